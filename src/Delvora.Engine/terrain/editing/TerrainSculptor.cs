using System.Runtime.CompilerServices;

namespace Delvora.Engine.Terrain;

/// <summary>Carries out edits: moves the surface, sweeps up the crumbs, then makes the distances around it true again.</summary>
internal sealed class TerrainSculptor(TerrainGrid grid)
{
    // Edges are rounded over this width, which also wears away the fins left between neighbouring digs.
    private const float Blend = 0.35f;

    // The brush sets samples this far beyond its own surface: enough for every cell that the new surface crosses.
    private const float Skirt = 0.5f;

    // A shallower bite could fall between two samples and leave no mark.
    private const float MinBite = TerrainGrid.CellSize;

    // Keeps the work away from the grid's unchanging rim.
    private const int GridRim = CrumbSweeper.Reach + 2;

    private readonly TerrainGrid _grid = grid;
    private readonly TerrainPatch _patch = new();
    private readonly DistanceRepair _repair = new();

    /// <summary>Returns the samples whose shape or paint changed.</summary>
    public GridBox Apply(in TerrainEdit edit, Vector3 surfaceNormal)
    {
        var opacity = Math.Clamp(edit.Opacity, 0, 1);
        var brush = new TerrainBrush(edit, edit.Point + surfaceNormal * Lift(edit, opacity));
        var box = brush.SamplesWithin(_grid, Skirt).Intersect(_grid.Box.Grow(-GridRim));
        var isPaint = edit.Action is BrushAction.Paint or BrushAction.PaintHoles;
        if (box.IsEmpty || (opacity == 0 && !(isPaint && edit.OpacityIsTarget)))
            return GridBox.Empty;

        var painted = isPaint || edit.Action == BrushAction.Reset
            ? TerrainPainter.Apply(_grid, box, brush, edit with { Opacity = opacity })
            : GridBox.Empty;
        if (isPaint)
            return painted;

        _patch.Read(_grid, box.Grow(CrumbSweeper.Reach + DistanceRepair.Support).Intersect(_grid.Box));
        var moved = Reshape(box, brush, edit.Action, opacity);
        if (moved.IsEmpty)
            return painted;

        moved = CrumbSweeper.Sweep(_patch, moved);
        var band = moved.Grow(DistanceRepair.Reach).Intersect(_grid.Box.Grow(-1));
        _repair.Run(_patch, band);
        var changed = _patch.Write(_grid, band);
        return painted.IsEmpty ? changed : changed.Including(painted.Min).Including(painted.Max);
    }

    /// <summary>How far a weak brush is held off the surface, so that it takes a wide, shallow scoop.</summary>
    private static float Lift(in TerrainEdit edit, float opacity)
    {
        var lift = MathF.Max(edit.Size - MathF.Max(edit.Size * opacity, MinBite), 0);
        return edit.Action switch
        {
            BrushAction.Dig => lift,
            BrushAction.Add => -lift,
            _ => 0,
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SmoothMax(float a, float b)
    {
        var overlap = float.MaxNative(Blend - MathF.Abs(a - b), 0);
        return float.MaxNative(a, b) + overlap * overlap * (0.25f / Blend);
    }

    /// <summary>Returns the box in which the surface has moved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private GridBox Reshape(GridBox box, in TerrainBrush brush, BrushAction action, float opacity)
    {
        var bounds = _grid.Bounds;
        var samples = _patch.Samples;
        var moved = GridBox.Empty;
        foreach (var at in box)
        {
            var point = _grid.ToWorld(at);
            var outside = brush.Distance(point);
            if (outside > Skirt)
                continue;

            ref var sample = ref samples[_patch.IndexOf(at)];
            var old = TerrainGrid.ToDistance(sample);
            var wanted = action switch
            {
                BrushAction.Dig => SmoothMax(old, -outside),
                BrushAction.Add => -SmoothMax(-old, -outside),
                BrushAction.Reset => float.Lerp(old, Restored(old, outside, point.Y - bounds.SurfaceY), opacity),
                BrushAction.Smooth => old + Bump(at, outside) * opacity,
                _ => old - Bump(at, outside) * opacity,
            };

            // The limits only ever hold a sample back: they are rough distances, and must not replace a true one.
            var lowest = float.MinNative(old, bounds.FilledDistance(point));
            var highest = float.MaxNative(old, bounds.EmptiedDistance(point));
            var result = TerrainGrid.ToSample(float.ClampNative(wanted, lowest, highest));
            if (result == sample)
                continue;

            sample = result;
            moved = moved.Including(at);
        }

        return moved;
    }

    private static float Restored(float old, float outside, float untouched) =>
        Math.Clamp(untouched, MathF.Min(old, outside), MathF.Max(old, -outside));

    /// <summary>How far a stored sample is from the mean of its neighbours, fading out towards the brush's edge.</summary>
    private float Bump(GridPoint at, float outside) =>
        _grid.Bend(at, 1) * Math.Clamp(-outside / TerrainGrid.CellSize, 0, 1);
}
