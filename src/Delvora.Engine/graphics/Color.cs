/*
 * Holds an immutable colour whose operations return new values, computed directly on the stored
 * sRGB channels with no conversion to linear light.
 */
namespace Delvora.Engine.Graphics;

/// <summary>A colour as it appears on screen (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>
    /// Alpha multiplies too, so a factor with alpha 0.5 halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Bits above the low 24 are ignored; 0x8E9BB0 gives 142, 155 and 176, each over 255.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction) => new(
        Scalar.Lerp(from.R, to.R, fraction),
        Scalar.Lerp(from.G, to.G, fraction),
        Scalar.Lerp(from.B, to.B, fraction),
        Scalar.Lerp(from.A, to.A, fraction));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black first takes this colour's alpha, so only the channels darken: share 0.25 turns 0.8
    /// into 0.6.
    /// </summary>
    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);
}
