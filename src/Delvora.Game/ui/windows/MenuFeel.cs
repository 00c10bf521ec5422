namespace Delvora.Game.UI;

/// <summary>What a tap in a menu sounds and feels like.</summary>
internal static class MenuFeel
{
    public static void Tap()
    {
        SoundSystem.TryToClick();
        VibrateSystem.TryToHaptic(HapticTypes.Light);
    }
}
