namespace Delvora.Game.Scenes;

/// <summary>Keeps a lamp turned low while it is in the hand, where its full glare would hide it.</summary>
public sealed class LampWick(Light light, Collectable pickUp) : Component
{
    private const float LowIntensity = 0.25f;
    private const float FullIntensity = 1.15f;
    private const float EaseRate = 10;

    protected override void OnEnable() => light.Intensity = LowIntensity;

    protected override void OnFrame() => light.Intensity =
        float.Lerp(light.Intensity, pickUp.IsActive ? FullIntensity : LowIntensity, Scalar.Damp(EaseRate, Host.Clock.Delta));
}
