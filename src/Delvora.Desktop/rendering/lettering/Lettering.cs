using SkiaSharp;

namespace Delvora.Desktop.Rendering;

/// <summary>A sign's text, which paints itself as large as its box allows.</summary>
internal readonly record struct Lettering(string Text, Vector2 Box, Color Color, Color Outline)
{
    private const float LongSide = 512;
    private const float LineHeight = 1.15f;
    private const float OutlineWidth = 0.18f;
    private const float Shrink = 0.94f;
    private const float SmallestSize = 6;

    private static readonly SKTypeface Typeface =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf"));

    public GpuTexture Paint(Gpu gpu)
    {
        var pixels = Vector2.Max(Box * (LongSide / MathF.Max(Box.X, Box.Y)), Vector2.One);
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Typeface, pixels.Y / LineHeight) { Subpixel = true, Hinting = SKFontHinting.None };
        var lines = Fit(font, pixels);

        canvas.Clear();
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = font.Size * OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (style, color) in new[] { (SKPaintStyle.Stroke, Outline), (SKPaintStyle.Fill, Color) })
        {
            (paint.Style, paint.ColorF) = (style, new(color.R, color.G, color.B, color.A));
            for (var i = 0; i < lines.Count; i++)
            {
                var middle = pixels.Y / 2 + (i - (lines.Count - 1) / 2f) * font.Size * LineHeight;
                canvas.DrawText(lines[i], pixels.X / 2, middle + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
            }
        }

        var texture = new GpuTexture(gpu, bitmap.Width, bitmap.Height);
        texture.Upload<byte>(bitmap.GetPixelSpan());
        texture.BuildMipmaps();
        return texture;
    }

    /// <summary>Shrinks the font until the wrapped text fits, and gives its lines.</summary>
    private List<string> Fit(SKFont font, Vector2 pixels)
    {
        for (; ; font.Size *= Shrink)
        {
            var width = pixels.X - font.Size * OutlineWidth * 2;
            var lines = Text.Split('\n').SelectMany(paragraph => Wrap(paragraph, font, width)).ToList();
            var fits = lines.Count * font.Size * LineHeight <= pixels.Y && lines.All(line => font.MeasureText(line) <= width);
            if (fits || font.Size <= SmallestSize)
                return lines;
        }
    }

    private static List<string> Wrap(string paragraph, SKFont font, float width)
    {
        List<string> lines = [];
        foreach (var word in paragraph.Split(' '))
        {
            if (lines is [.., var last] && font.MeasureText($"{last} {word}") <= width)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
        }

        return lines;
    }
}
