namespace Delvora.Game.World;

/// <summary>Passes the camera's picture through a brightness and contrast material while it is on.</summary>
public sealed class BrightContrastEffect(Camera camera) : Component
{
    public bool on;
    public int brightness;
    public int contrast;

    private readonly Camera _camera = camera;
    private readonly Material material = new(Shading.BrightContrast);

    protected override void OnFrame()
    {
        _camera.ImageEffect = on ? material : null;
        if (!on)
            return;

        material.Numbers["_Brightness"] = brightness;
        material.Numbers["_Contrast"] = contrast;
    }

    protected override void OnDisable() => _camera.ImageEffect = null;
}
