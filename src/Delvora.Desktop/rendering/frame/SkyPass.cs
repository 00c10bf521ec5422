/*
 * Covers the whole target with the "sky" program, handing it the view as three vectors and the
 * material's colours.
 */
namespace Delvora.Desktop.Rendering;

/// <summary>Draws the sky wherever nothing solid has been drawn.</summary>
internal sealed class SkyPass(DrawKit kit)
{
    private readonly DrawKit _kit = kit;

    public void Draw(Material sky, Sight sight, float plotHalfWidth)
    {
        // A rehearsal draws the other variant too, so that going above or below ground later meets
        // a shader already compiled.
        if (_kit.IsRehearsal)
            Draw(sky, sight, plotHalfWidth, !sight.IsUnderground);
        Draw(sky, sight, plotHalfWidth, sight.IsUnderground);
    }

    private void Draw(Material sky, Sight sight, float plotHalfWidth, bool isUnderground)
    {
        // Half the view's height at distance one: a field of 90 degrees gives 1, so an aspect of 2
        // scales right by 2 and up by 1.
        var halfHeight = MathF.Tan(float.DegreesToRadians(sight.View.FieldOfView / 2));
        _kit.BeginSolids();
        _kit.GL.DepthMask(false);
        var program = _kit.Use("sky", isUnderground ? "UNDERGROUND" : "");
        program.Set("plotHalfWidth", plotHalfWidth);
        program.Set("ahead", sight.View.Forward);
        program.Set("right", sight.Right * halfHeight * sight.Aspect);
        program.Set("up", sight.Up * halfHeight);
        program.Set("nadirColor", sky.Colors.GetValueOrDefault("_ColorBottom", Color.Hex(0xA9CFC0)).Rgb);
        program.Set("sunColor", sky.Colors.GetValueOrDefault("_SunColor", Color.Hex(0xFFF6D0)).Rgb);
        program.Set("cloudColor", sky.Colors.GetValueOrDefault("_CloudsColor", Color.White).Rgb);
        _kit.CoverTarget();
    }
}
