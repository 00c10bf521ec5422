using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>How the light fades between the surface and the deep.</summary>
public sealed class SceneLightSettingsSO : ConsumableSettingsSO
{
    /// <summary>The depth at which the darkening is complete.</summary>
    [Range(1f, 1000f)]
    public float MaxDepth { get; init; } = 100;

    /// <summary>The sun's intensity at the surface (x) and at <see cref="MaxDepth"/> and below (y).</summary>
    public Vector2 LightIntensity { get; init; } = new(1, 0.5f);

    public Color FromColor { get; init; }
    public Color ToColor { get; init; }
}
