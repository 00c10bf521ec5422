namespace Delvora.Game.Scenes;

/// <summary>Keeps a lamp turned low while it is in the hand, where its full glare would hide it.</summary>
public sealed class LampWick(Light light, Collectable pickUp) : Component
{
    private const float LowIntensity = 0.25f;
    private const float FullIntensity = 1.15f;
    private const float EaseRate = 10;

    // Closer than this to its goal, the flame is set there and rests until the lamp is taken up or put down again.
    private const float SettledIntensity = 0.002f;

    protected override void OnEnable()
    {
        (light.Intensity, IsIdle) = (LowIntensity, false);
        Listen(pickUp.ActiveChanged, () => IsIdle = false);
    }

    protected override void OnFrame()
    {
        var goal = pickUp.IsActive ? FullIntensity : LowIntensity;
        light.Intensity = float.Lerp(light.Intensity, goal, Scalar.Damp(EaseRate, Host.Clock.Delta));
        if (MathF.Abs(light.Intensity - goal) < SettledIntensity)
            (light.Intensity, IsIdle) = (goal, true);
    }
}
