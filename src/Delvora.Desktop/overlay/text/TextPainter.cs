/*
 * Places a text's fitted lines as letter pictures from the atlas, on whole texels. Draw takes the
 * layout from LayoutOf, turns its font-size measures into texels and anchors the resulting block
 * in the pen's area; DrawLines then walks the lines once for the outline and once for the letters,
 * and DrawLetter looks up each picture. Layouts are kept from one draw to the next, so a text is
 * wrapped anew when its value or the size of its rectangle changes.
 */
using System.Runtime.CompilerServices;

namespace Delvora.Desktop.Overlay;

/// <summary>Draws a text in the pen's rectangle: its backing, then its outline, then its letters.</summary>
internal sealed class TextPainter(Pen pen, Atlas atlas, PanelPainter panels)
{
    /// <summary>Sizes are rounded to this many texels, so that texts share their letters.</summary>
    private const float SizeStep = 0.5f;

    /// <summary>
    /// The keys are held weakly, so a layout can be collected along with its text.
    /// </summary>
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = [];

    public TextLayout LayoutOf(Text text)
    {
        var layout = _layouts.GetValue(text, static added => new(added.Style));
        layout.Fit(text.Value, text.Rect.Size);
        return layout;
    }

    public void Draw(Text text, Color tint)
    {
        var (style, layout) = (text.Style, LayoutOf(text));
        if (layout.Lines.Count == 0)
            return;

        // Rounding down keeps the text within its fit: a size of 20 units at 1.33 texels each is
        // 26.6, drawn at 26.5.
        var size = MathF.Max(1, MathF.Floor(layout.FontSize * pen.TexelsPerUnit / SizeStep) * SizeStep);
        var extent = Vector2.Round(layout.Extent * size);
        var block = new Rect(Vector2.Round((pen.Area.Size - extent) * AnchorOf(style.Align)), extent);
        if (style.Backing is { } backing)
            panels.Draw(backing, block, Color.White.WithAlpha(tint.A));
        // All outlines go down before any letter, or the outline of one letter would cover its
        // neighbour. The two alphas multiply, so the outline fades with the text.
        if (style.Outline.A > 0)
            DrawLines(layout, style, block, size, style.Outline.WithAlpha(style.Outline.A * tint.A), isOutline: true);
        DrawLines(layout, style, block, size, tint, isOutline: false);
    }

    private static Vector2 AnchorOf(TextAlign align) => align switch
    {
        TextAlign.Left => new(0, 0.5f),
        TextAlign.Right => new(1, 0.5f),
        TextAlign.TopLeft => new(0, 1),
        _ => new(0.5f),
    };

    private void DrawLines(TextLayout layout, TextStyle style, Rect block, float size, Color tint, bool isOutline)
    {
        var face = Typeface.Of(style.Weight);
        var padding = layout.Padding * size;

        // It is the capitals that look centred, not the font's full height.
        var firstBaseline = block.Max.Y - padding.Y - (1 + Typeface.CapHeight) / 2 * size;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            // The anchor shares out the spare width: a line of 100 in a block of 200 with padding
            // of 10 leaves 80, so it starts at 10, 50 or 90 for left, centre or right.
            var indent = padding.X + (block.Size.X - 2 * padding.X - line.Width * size) * AnchorOf(style.Align).X;
            var origin = Vector2.Round(new(block.Min.X + indent, firstBaseline - i * TextLayout.LineHeight * size));
            foreach (var character in layout.Value.AsSpan(line.Start, line.Length))
            {
                if (!char.IsWhiteSpace(character))
                    DrawLetter(new(style.Weight, character, size, isOutline), origin, tint);
                // The advance is added unrounded, so that rounding errors do not pile up along the
                // line.
                origin.X += face[character].Advance * size;
            }
        }
    }

    private void DrawLetter(LetterDrawing letter, Vector2 origin, Color tint)
    {
        var box = letter.Box;
        pen.Draw(box with { Min = origin + box.Min }, atlas.PictureOf(letter), tint);
    }
}
