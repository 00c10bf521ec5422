using SkiaSharp;

namespace Delvora.Desktop.Overlay;

/// <summary>A white letter of a size in texels, or the thicker shape of its outline and drop shadow.</summary>
internal readonly record struct LetterDrawing(FontWeight Weight, char Character, float FontSize, bool IsOutline) : IDrawing
{
    /// <summary>Extra columns let a letter start between two pixels and stay sharp, which keeps the spacing even.</summary>
    private const int ColumnsPerTexel = 2;

    // As shares of the font size.
    private const float OutlineWidth = 0.095f;
    private const float ShadowDrop = 0.075f;

    public SKSizeI Size => new((int)Box.Size.X * ColumnsPerTexel, (int)Box.Size.Y);

    /// <summary>The whole texels that it covers, from its origin on the baseline.</summary>
    public Rect Box
    {
        get
        {
            var bounds = Typeface.Of(Weight)[Character].Bounds;
            var (reach, drop) = IsOutline ? (new Vector2(OutlineWidth), new Vector2(0, ShadowDrop)) : default;
            var min = Vector2.Round((bounds.Min - reach - drop) * FontSize) - Vector2.One;
            return new(min, Vector2.Round((bounds.Max + reach) * FontSize) + Vector2.One - min);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        var shape = Typeface.Of(Weight)[Character].Shape;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Scale(ColumnsPerTexel, 1);
        canvas.Translate(-Box.Min.X, Box.Max.Y);
        canvas.Scale(FontSize);
        canvas.DrawPath(shape, paint);
        if (!IsOutline)
            return;

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * OutlineWidth, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
        canvas.Translate(0, ShadowDrop);
        canvas.DrawPath(shape, paint);
    }
}
