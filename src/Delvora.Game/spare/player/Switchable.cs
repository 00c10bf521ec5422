namespace Delvora.Game.Spare;

/// <summary>The base of things that the player can switch.</summary>
public class Switchable : Component
{
    /// <summary>Seconds within which a second use is ignored.</summary>
    public const float MinDelayBetweenSwitching = 0.3f;
    private const float LoadDelay = 1;

    private float _lastSwitchTime = float.MinValue;

    public void Switch()
    {
        if (Host.Clock.Now - _lastSwitchTime < MinDelayBetweenSwitching)
            return;

        _lastSwitchTime = Host.Clock.Now;
        Disable();
        VibrateSystem.TryToHaptic(VibrationKinds.Light);
    }

    public virtual void Enable() { }

    public virtual void Disable() { }

    public virtual void LoadStatus() { }

    public virtual void TryToDestroy() { }

    protected override void OnEnable() => Tween.Delay(this, LoadDelay, LoadStatus);
}
