/*
 * Changes the paint of the samples in a box, using the brush's distance as a soft mask. Apply
 * works out each sample's cover, picks the new paint by action and writes only where it differs;
 * Painted does the blending for plain paint. Actions other than the two paint ones wear paint
 * away, which is how TerrainSculptor's reset clears it.
 */
namespace Delvora.Engine.Terrain;

/// <summary>Carries out the edits that change the plot's paint layer.</summary>
internal static class TerrainPainter
{
    // Paint fades out over this width across the brush's edge.
    private const float Feather = 2 * TerrainGrid.CellSize;

    /// <summary>Returns the samples whose paint changed.</summary>
    public static GridBox Apply(TerrainGrid grid, GridBox box, in TerrainBrush brush, in TerrainEdit edit)
    {
        var changed = GridBox.Empty;
        foreach (var at in box)
        {
            var point = grid.ToWorld(at);
            // The brush's surface has a cover of 0.5. With a feather of 0.5 units, cover reaches 1
            // at 0.25 inside and 0 at 0.25 outside.
            var cover = MathF.Min(0.5f - brush.Distance(point) / Feather, 1);
            if (cover <= 0 || grid.Bounds.EmptiedDistance(point) < TerrainGrid.CellSize)
                continue;

            var block = grid.BlockOf(at.X, at.Y, at.Z);
            var index = TerrainBlock.IndexOf(at.X, at.Y, at.Z);
            var old = block.Paint?[index] ?? default;
            var paint = edit.Action switch
            {
                BrushAction.Paint => Painted(old, edit, cover),
                BrushAction.PaintHoles => cover < 0.5f ? old : old with { IsHole = edit.Opacity > 0 },
                _ => new PaintSample((byte)(old.Weight * (1 - cover * edit.Opacity)), old.Texture, old.IsHole && cover < 0.5f),
            };
            if (paint == old)
                continue;

            // EditPaint allocates the paint layer on first use and drops the packed copy, so it is
            // called only once a change is certain.
            block.EditPaint()[index] = paint;
            changed = changed.Including(at);
        }

        return changed;
    }

    private static PaintSample Painted(PaintSample old, in TerrainEdit edit, float cover)
    {
        var texture = byte.CreateSaturating(edit.TextureIndex);
        // A sample holds one texture, so a different one starts from weight 0.
        float weight = old.Texture == texture ? old.Weight : 0;
        var strength = edit.Opacity * byte.MaxValue;
        // From weight 100, with opacity and cover both 0.5, strength is 127.5: a target gives 114,
        // adding gives 164.
        weight = edit.OpacityIsTarget ? float.Lerp(weight, strength, cover) : weight + strength * cover;
        return old with { Weight = byte.CreateSaturating(MathF.Round(weight)), Texture = texture };
    }
}
