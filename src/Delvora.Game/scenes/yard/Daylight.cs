namespace Delvora.Game.Scenes;

/// <summary>The sun, the sky that takes its colours from it, and their fading with depth.</summary>
public static class Daylight
{
    // Places along the sky's gradients.
    private const float Day = 0.2f;
    private const float Sunset = 0.5f;
    private const float Night = 0.65f;

    /// <summary>From the south, so that it lights the fronts of the house and of all five stations.</summary>
    private static readonly Vector3 SunEuler = new(48, -14, 0);

    public static SceneObject Build(SceneLightSettingsSO settings, SceneObject player, SceneObject ropeCameraTarget)
    {
        // The depth light leaves both alone until the player first goes below the lawn.
        var sun = new Light(LightKind.Sun) { Intensity = settings.LightIntensity.X };
        Host.Current.Lighting.Ambient = settings.FromColor;
        return new("Sun", euler: SunEuler) { sun, Sky(), new SceneLightController(settings, sun, player, ropeCameraTarget) };
    }

    /// <summary>It leaves the ambient colour to the depth light.</summary>
    private static SkyController Sky() => new()
    {
        overrideSkyColors = true,
        topColor = Through(0x3D93EE, 0x4A5FB0, 0x0C1330),
        middleColor = Through(0xC4E8FC, 0xFFB680, 0x1E2A52),
        bottomColor = Through(0xA9CFC0, 0x9A7A6A, 0x10161F),
        overrideSunColor = true,
        sunColor = Through(0xFFF6D0, 0xFF9A4D, 0x1E2A52),
        overrideLightColor = true,
        lightColor = Through(0xFFF4DC, 0xFFAE70, 0x30406A),
        overrideCloudsColor = true,
        cloudsColor = Through(0xFFFFFF, 0xFFD0B8, 0x39446A),
    };

    private static Gradient Through(uint day, uint sunset, uint night) =>
        new((Day, Color.Hex(day)), (Sunset, Color.Hex(sunset)), (Night, Color.Hex(night)));
}
