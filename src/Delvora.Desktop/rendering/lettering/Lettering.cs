using SkiaSharp;

namespace Delvora.Desktop.Rendering;

/// <summary>A sign's text, which paints itself as large as its box allows.</summary>
internal readonly record struct Lettering(string Text, Vector2 Box, Color Color, Color Outline)
{
    private const float LongSide = 512;
    private const float OutlineWidth = 0.18f;

    public GpuTexture Paint(Gpu gpu) => Upload(gpu, PaintPixels());

    /// <summary>Takes the bitmap, which is then of no more use.</summary>
    public static GpuTexture Upload(Gpu gpu, SKBitmap bitmap)
    {
        using (bitmap)
        {
            var texture = new GpuTexture(gpu, bitmap.Width, bitmap.Height);
            texture.UploadWithMipmaps<byte>(bitmap.GetPixelSpan());
            return texture;
        }
    }

    /// <summary>Touches nothing that the game's thread changes, so it may run on another.</summary>
    public SKBitmap PaintPixels()
    {
        var pixels = Vector2.Max(Box * (LongSide / MathF.Max(Box.X, Box.Y)), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var layout = Fit(pixels);
        using var font = Typeface.Of(FontWeight.ExtraBold).At(layout.FontSize);
        var lines = layout.Lines.Select(line => layout.Value.Substring(line.Start, line.Length)).ToList();

        canvas.Clear();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = font.Size * OutlineWidth;
        foreach (var (style, color) in new[] { (SKPaintStyle.Stroke, Outline), (SKPaintStyle.Fill, Color) })
        {
            (paint.Style, paint.ColorF) = (style, new(color.R, color.G, color.B, color.A));
            for (var i = 0; i < lines.Count; i++)
            {
                var middle = pixels.Y / 2 + (i - (lines.Count - 1) / 2f) * font.Size * TextLayout.LineHeight;
                canvas.DrawText(lines[i], pixels.X / 2, middle + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
            }
        }

        return bitmap;
    }

    // The first fit tells how much room the outline needs.
    private TextLayout Fit(Vector2 pixels)
    {
        var layout = new TextLayout(new(pixels.Y, Color, FontWeight.ExtraBold));
        layout.Fit(Text, pixels);
        layout.Fit(Text, pixels - new Vector2(layout.FontSize * OutlineWidth));
        return layout;
    }
}
