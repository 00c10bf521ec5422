namespace Delvora.Game.Services;

/// <summary>What nearly every button does besides its job.</summary>
public static class Feedback
{
    public static void Tap(VibrationKinds kind = VibrationKinds.Light)
    {
        VibrateSystem.TryToHaptic(kind);
        SoundSystem.TryToClick();
    }
}
