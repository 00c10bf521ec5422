namespace Delvora.Desktop.Overlay;

/// <summary>Draws a panel in nine slices: the corners as they are, the rest stretched.</summary>
internal sealed class PanelPainter(Pen pen, Atlas atlas)
{
    /// <summary>A middle of more texels than this is worth a draw call of its own, without a texture.</summary>
    private const float LargeMiddle = 128 * 128;

    public void Draw(PanelSprite sprite, Rect box, Color tint)
    {
        if (box.Size.X < 1 || box.Size.Y < 1)
            return;

        var drawing = PanelDrawing.For(sprite, pen.TexelsPerUnit, box.Size);
        var picture = atlas.PictureOf(drawing);
        var margin = new Vector2(drawing.Margin);
        var (source, target) = (drawing.Box + 2 * margin, box.Size + 2 * margin);
        var corner = Vector2.Min(new(drawing.Cap), drawing.Box / 2) + margin;
        ReadOnlySpan<Vector2> from = [Vector2.Zero, corner, source - corner, source];
        ReadOnlySpan<Vector2> to = [Vector2.Zero, corner, target - corner, target];

        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var start = new Vector2(to[x].X, to[y].Y);
                var slice = new Rect(box.Min - margin + start, new Vector2(to[x + 1].X, to[y + 1].Y) - start);
                var (lower, upper) = (new Vector2(from[x].X, from[y].Y), new Vector2(from[x + 1].X, from[y + 1].Y));
                if (x == 1 && y == 1 && slice.Size.X * slice.Size.Y > LargeMiddle && pen.Gleam is null)
                    pen.Fill(slice, drawing.FillAt(drawing.CapShare) * tint, drawing.FillAt(1 - drawing.CapShare) * tint);
                else
                    pen.Draw(slice, picture.Part(lower / source, upper / source), tint);
            }
        }
    }
}
