using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Delvora.Engine.Terrain;

/// <summary>
/// Measures distances afresh from the surface. Without it the air would remember earth that has been dug away, and bodies
/// would bump into the memory. The surface is taken as a small disc in each cell that it crosses.
/// </summary>
internal sealed class DistanceRepair
{
    /// <summary>How many cells a distance reaches.</summary>
    public const int Reach = 4;

    /// <summary>How many samples around a moved surface the patch must hold.</summary>
    public const int Support = 2 * Reach + 1;

    private const float DiscRadius = 0.5f; // cells
    private const float StepsPerCell = TerrainGrid.StepsPerUnit * TerrainGrid.CellSize;

    // A sample this close to its measure stays: the brush's own distances are smoother than the discs'.
    private const int Tolerance = 3;

    private readonly SurfacePoints _discs = new();

    // In cells, over the box widened along x so that a disc's whole row of eight always fits.
    private float[] _squaredDistances = [];
    private GridBox _measured;

    public void Run(TerrainPatch patch, GridBox box)
    {
        _measured = new GridBox(box.Min with { X = box.Min.X - 2 * Reach }, box.Max with { X = box.Max.X + 2 * Reach });
        if (_squaredDistances.Length < _measured.Volume)
            _squaredDistances = new float[_measured.Volume];
        _squaredDistances.AsSpan(0, _measured.Volume).Fill(Reach * Reach);

        FindDiscs(patch, box.Grow(Reach).Intersect(patch.Box with { Max = patch.Box.Max + -1 }));
        for (var i = 0; i < _discs.Count; i++)
            MeasureFrom(_discs.Position(i), _discs.Normal(i));
        Correct(patch, box);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindDiscs(TerrainPatch patch, GridBox cells)
    {
        _discs.Clear();
        foreach (var start in cells.RowStarts)
        {
            for (var x = start.X; x <= cells.Max.X; x += TerrainPatch.RunLength)
                _discs.AddRun(patch, start with { X = x }, TerrainPatch.RunMask(cells.Max.X - x));
        }

        _discs.Solve();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureFrom(Vector3 centre, Vector3 normal)
    {
        var cell = GridPoint.Floor(centre);
        var near = new GridBox(cell + (1 - Reach), cell + Reach).Intersect(_measured);
        if (near.Width < 2 * Reach)
            return;

        var dx = Vector256.CreateSequence(near.Min.X - centre.X, 1);
        var (heightsAlongX, squaresAlongX) = (dx * normal.X, dx * dx);
        var width = _measured.Width;
        for (var z = near.Min.Z; z <= near.Max.Z; z++)
        {
            var dz = z - centre.Z;
            var dy = near.Min.Y - centre.Y;
            var index = _measured.IndexOf(near.Min with { Z = z });
            for (var rows = near.Height; rows > 0; rows--, dy++, index += width)
            {
                var height = heightsAlongX + Vector256.Create(dy * normal.Y + dz * normal.Z);
                var squaredHeight = height * height;
                var sideways = Vector256.Sqrt(Vector256.Abs(squaresAlongX + Vector256.Create(dy * dy + dz * dz) - squaredHeight));
                var pastRim = Vector256.MaxNative(sideways - Vector256.Create(DiscRadius), Vector256<float>.Zero);
                var row = _squaredDistances.AsSpan(index, 2 * Reach);
                Vector256.MinNative(Vector256.Create<float>(row), squaredHeight + pastRim * pastRim).CopyTo(row);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Correct(TerrainPatch patch, GridBox box)
    {
        var samples = patch.Samples;
        var (strideY, strideZ) = (patch.StrideY, patch.StrideZ);
        foreach (var start in box.RowStarts)
        {
            var i = patch.IndexOf(start) - 1;
            foreach (var squared in _squaredDistances.AsSpan(_measured.IndexOf(start), box.Width))
            {
                int old = samples[++i];
                var steps = float.ConvertToIntegerNative<int>(MathF.Sqrt(squared) * StepsPerCell + 0.5f);
                var measured = Math.Clamp(steps, 1, TerrainGrid.MaxSample);
                if (Math.Abs(measured - Math.Abs(old)) <= (measured == TerrainGrid.MaxSample ? 0 : Tolerance))
                    continue;

                // The samples on either side of the surface are what places it, so they stay.
                var crossings = (old ^ samples[i - 1]) | (old ^ samples[i + 1]) | (old ^ samples[i - strideY])
                    | (old ^ samples[i + strideY]) | (old ^ samples[i - strideZ]) | (old ^ samples[i + strideZ]);
                if (crossings >= 0)
                    samples[i] = (sbyte)(old < 0 ? -measured : measured);
            }
        }
    }
}
