namespace Delvora.Desktop.Rendering;

/// <summary>Reads the sun, the ambient light and the sky of a scene into a frame.</summary>
internal static class DaylightReader
{
    private const float SunStrength = 0.8f;

    // A flat ambient colour is tilted towards the sky above and the warm ground below, so that shaded shapes keep their form.
    private static readonly Vector3 SkyTilt = new(1.02f, 1.06f, 1.12f);
    private static readonly Vector3 EquatorTilt = new(1.25f, 1.12f, 0.98f);
    private static readonly Vector3 GroundTilt = new(0.95f, 0.8f, 0.55f);

    public static void Read(Host host, ref FrameUniforms frame)
    {
        frame.ToSun = Vectors.Up;
        foreach (var light in host.Scene.All<Light>())
        {
            if (light.Kind != LightKind.Sun)
                continue;

            frame.ToSun = -light.Owner.Forward;
            frame.Sunlight = FrameUniforms.LightOf(light.Color) * light.Intensity * SunStrength;
        }

        var lighting = host.Lighting;
        var ambient = FrameUniforms.LightOf(lighting.Ambient);
        (frame.SkyLight, frame.EquatorLight, frame.GroundLight) = lighting.Mode == AmbientMode.Flat
            ? (ambient * SkyTilt, ambient * EquatorTilt, ambient * GroundTilt)
            : (ambient, FrameUniforms.LightOf(lighting.AmbientEquator), FrameUniforms.LightOf(lighting.AmbientGround));
        frame.ZenithColor = lighting.Sky.Colors.GetValueOrDefault("_ColorTop", Color.Hex(0x3D93EE)).Rgb;
        frame.HorizonColor = lighting.Sky.Colors.GetValueOrDefault("_ColorMiddle", Color.Hex(0xC4E8FC)).Rgb;
    }
}
