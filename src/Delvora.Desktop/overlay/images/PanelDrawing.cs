using SkiaSharp;

namespace Delvora.Desktop.Overlay;

/// <summary>
/// A panel with its plain middle cut short, so that one small picture serves many sizes. Lengths are in texels.
/// <paramref name="CapShare"/> is the share of the gradient that lies above the middle, and again below it.
/// </summary>
internal readonly record struct PanelDrawing(PanelSprite Sprite, float Scale, Vector2 Box, float Radius, float CapShare)
    : IDrawing
{
    private const float MiddleLength = 16;
    private const float CapShareSteps = 32;
    private const float LipShade = 0.22f;
    private const float ShadowStrength = 0.35f;
    private const float ShadowDrop = 0.35f;
    private const float ShadowBlur = 0.4f;

    public SKSizeI Size => new((int)(Box.X + 2 * Margin), (int)(Box.Y + 2 * Margin));

    /// <summary>The room around the box for its shadow and its smoothed edge.</summary>
    public float Margin => MathF.Ceiling(Sprite.Shadow * Scale * (ShadowDrop + 2.5f * ShadowBlur)) + 1;

    /// <summary>How far in from its sides the box turns plain.</summary>
    public float Cap => MathF.Ceiling(MathF.Max(MathF.Max(Radius, BorderWidth) + Sprite.Lip * Scale, Radius + Margin / 2)) + 1;

    private float BorderWidth => Sprite.BorderWidth > 0 ? MathF.Max(1, MathF.Round(Sprite.BorderWidth * Scale)) : 0;

    public static PanelDrawing For(PanelSprite sprite, float scale, Vector2 size)
    {
        var whole = new PanelDrawing(sprite, scale, size, MathF.Min(sprite.Radius * scale, MathF.Min(size.X, size.Y) / 2), 0);
        var box = Vector2.Min(size, new(2 * whole.Cap + MiddleLength));
        var capShare = sprite.FillBottom is null ? 0 : MathF.Min(whole.Cap / size.Y, 0.5f);
        return whole with { Box = box, CapShare = MathF.Round(capShare * CapShareSteps) / CapShareSteps };
    }

    /// <summary>The fill at a share of the way down.</summary>
    public Color FillAt(float share) => Color.Lerp(Sprite.Fill, Sprite.FillBottom ?? Sprite.Fill, share);

    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        using var outer = new SKRoundRect(new(0, 0, Box.X, Box.Y), Radius);
        using var inner = new SKRoundRect(outer);
        inner.Deflate(BorderWidth, BorderWidth);

        PaintFill(canvas, inner);

        // Adding the border to the fill leaves no seam between their smoothed edges.
        using var border = new SKPaint { IsAntialias = true, ColorF = ToSkia(Sprite.Border), BlendMode = SKBlendMode.Plus };
        if (BorderWidth > 0)
            canvas.DrawRoundRectDifference(outer, inner, border);
        if (Sprite.Shadow > 0)
            PaintShadow(canvas, outer);
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private void PaintFill(SKCanvas canvas, SKRoundRect inner)
    {
        var cap = MathF.Min(Cap / Box.Y, 0.5f);
        SKColorF[] colours = [ToSkia(FillAt(0)), ToSkia(FillAt(CapShare)), ToSkia(FillAt(1 - CapShare)), ToSkia(FillAt(1))];
        using var gradient = SKShader.CreateLinearGradient(
            default, new(0, Box.Y), colours, null, [0, cap, 1 - cap, 1], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(inner, fill);
        if (Sprite.Lip <= 0)
            return;

        using var face = new SKRoundRect(inner);
        face.Offset(0, -MathF.Round(Sprite.Lip * Scale));
        using var shade = new SKPaint { ColorF = new(0, 0, 0, LipShade), BlendMode = SKBlendMode.SrcATop };
        PaintOutside(canvas, face, () => canvas.DrawPaint(shade));
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect outer)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sprite.Shadow * Scale * ShadowBlur);
        using var paint = new SKPaint { ColorF = new(0, 0, 0, ShadowStrength), MaskFilter = blur, BlendMode = SKBlendMode.Plus };
        using var fallen = new SKRoundRect(outer);
        fallen.Offset(0, Sprite.Shadow * Scale * ShadowDrop);
        PaintOutside(canvas, outer, () => canvas.DrawRoundRect(fallen, paint));
    }

    private static void PaintOutside(SKCanvas canvas, SKRoundRect shape, Action paint)
    {
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        paint();
        canvas.Restore();
    }
}
