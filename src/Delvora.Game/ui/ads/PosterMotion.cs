namespace Delvora.Game.UI;

/// <summary>Keeps a house ad's poster alive: its rays turn and its picture sways.</summary>
public sealed class PosterMotion(SceneObject rays, SceneObject icon) : Component
{
    private const float RaysSpeed = 10; // degrees a second
    private const float SwaySpeed = 2; // radians a second
    private const float SwayAngle = 5; // degrees

    private readonly SceneObject _rays = rays;
    private readonly SceneObject _icon = icon;

    protected override void OnFrame()
    {
        _rays.LocalEuler = new(0, 0, Host.Clock.Now * RaysSpeed % 360);
        _icon.LocalEuler = new(0, 0, MathF.Sin(Host.Clock.Now * SwaySpeed) * SwayAngle);
    }
}
