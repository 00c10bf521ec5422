namespace Delvora.Game.Services;

/// <summary>In the order of the device's <see cref="HapticPattern"/>s.</summary>
public enum VibrationKinds
{
    Light,
    Medium,
    Heavy,
    Click,
    VeryLight,
    VeryVeryLight,
    Explode,
    Ringtone,
}

/// <summary>Plays haptics, never two close together, unless the vibration switch is off.</summary>
public sealed class VibrateSystem(float minTimeBwHaptic) : SingletonBehaviourDontDestroy<VibrateSystem>
{
    private readonly float _minTimeBwHaptic = minTimeBwHaptic;
    private float _lastHapticTime;

    public static void TryToHaptic(VibrationKinds kind)
    {
        if (!Settings.Vibrate || Host.Clock.Now - Instance._lastHapticTime <= Instance._minTimeBwHaptic)
            return;

        Host.Phone.Device.Vibrate((HapticPattern)kind);
        Instance._lastHapticTime = Host.Clock.Now;
    }

    protected override void OnEnable() => Listen(Collectable.OnCollect, _ => TryToHaptic(VibrationKinds.Light));
}
