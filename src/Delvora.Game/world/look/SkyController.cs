/*
 * Maps one position from 0 to 1 onto several gradients and writes the results to the sky material,
 * the light and the ambient colours. The position comes from the object's direction on each frame,
 * or from scrub while useSrub is set. Each override flag gates its own group, so colours whose
 * flag is off are left untouched.
 */
namespace Delvora.Game.World;

/// <summary>
/// Colours the sky and the light from gradients by the elevation of the sun that carries it: 0 is noon, 0.5 the horizon.
/// </summary>
public sealed class SkyController : Component
{
    public bool overrideSkyColors;
    public Gradient topColor = new();
    public Gradient middleColor = new();
    public Gradient bottomColor = new();
    public bool overrideSunColor;
    public Gradient sunColor = new();
    public bool overrideLightColor;
    public Gradient lightColor = new();
    public bool overrideAmbientSkyColor;
    public Gradient ambientSkyColor = new();
    public bool overrideCloudsColor;
    public Gradient cloudsColor = new();

    /// <summary>While this is set the sun is ignored, and the sky shows whatever <see cref="scrub"/> is set to.</summary>
    public bool useSrub;

    public float scrub
    {
        get;
        set
        {
            field = value;
            if (useSrub && IsRunning)
                Apply(value);
        }
    }

    /// <summary>
    /// Looked up on first use, so an object without a light throws only once overrideLightColor is
    /// on.
    /// </summary>
    private Light sun => field ??= Owner.Get<Light>() ?? throw new InvalidOperationException($"{Owner} carries no light.");

    private Material skyMaterial => field ??= Host.Lighting.Sky;

    protected override void OnFrame()
    {
        // Maps the height of the forward direction from -1..1 to 0..1: straight down gives 0,
        // level gives 0.5 and straight up gives 1.
        if (!useSrub)
            Apply(Owner.Forward.Normalized().Y * 0.5f + 0.5f);
    }

    private void Apply(float position)
    {
        if (overrideSkyColors)
        {
            skyMaterial.Colors["_ColorTop"] = topColor.At(position);
            skyMaterial.Colors["_ColorMiddle"] = middleColor.At(position);
            skyMaterial.Colors["_ColorBottom"] = bottomColor.At(position);
        }

        if (overrideSunColor)
            skyMaterial.Colors["_SunColor"] = sunColor.At(position);
        if (overrideLightColor)
            sun.Color = lightColor.At(position);
        if (overrideAmbientSkyColor)
            ApplyAmbient(Host.Lighting, position);
        if (overrideCloudsColor)
            skyMaterial.Colors["_CloudsColor"] = cloudsColor.At(position);
    }

    private void ApplyAmbient(Lighting lighting, float position)
    {
        // Flat mode has a single ambient colour, so only here is ambientSkyColor read. Other modes
        // take three colours from the sky gradients, even when overrideSkyColors is off.
        if (lighting.Mode == AmbientMode.Flat)
        {
            lighting.Ambient = ambientSkyColor.At(position);
            return;
        }

        lighting.Ambient = topColor.At(position);
        lighting.AmbientEquator = middleColor.At(position);
        lighting.AmbientGround = bottomColor.At(position);
    }
}
