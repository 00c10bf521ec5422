using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Delvora.Engine.Terrain;

/// <summary>Removes the small pieces of earth that an edit leaves hanging in the air.</summary>
internal static class CrumbSweeper
{
    /// <summary>How many samples beyond an edit a crumb may extend.</summary>
    public const int Reach = 3;

    // Three samples each way span half a unit.
    private const int MaxSamples = 27;

    /// <summary>Returns the edited box, grown to hold the crumbs that were removed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static GridBox Sweep(TerrainPatch patch, GridBox edited)
    {
        var box = edited.Grow(Reach);
        Span<GridPoint> crumb = stackalloc GridPoint[MaxSamples];
        foreach (var start in box.RowStarts)
        {
            for (var x = start.X; x <= box.Max.X; x += TerrainPatch.RunLength)
            {
                // Every loose piece has a first sample, with air before it on all three axes. Walls have hardly any.
                var index = patch.IndexOf(start with { X = x });
                var before = patch.Run(index - 1) | patch.Run(index - patch.StrideY) | patch.Run(index - patch.StrideZ);
                var firsts = (patch.Run(index) & ~before).ExtractMostSignificantBits() & TerrainPatch.RunMask(box.Max.X - x);
                for (; firsts != 0; firsts &= firsts - 1)
                {
                    crumb[0] = start with { X = x + BitOperations.TrailingZeroCount(firsts) };
                    foreach (var at in crumb[..Gather(patch, box, crumb)])
                    {
                        patch.Samples[patch.IndexOf(at)] = TerrainGrid.ToSample(TerrainGrid.CellSize);
                        edited = edited.Including(at);
                    }
                }
            }
        }

        return edited;
    }

    /// <summary>Collects the earth joined to the first sample. Returns how much, or 0 if it is more than a crumb.</summary>
    private static int Gather(TerrainPatch patch, GridBox box, Span<GridPoint> crumb)
    {
        var count = 1;
        for (var i = 0; i < count; i++)
        {
            var (x, y, z) = crumb[i];
            ReadOnlySpan<GridPoint> neighbours =
                [new(x - 1, y, z), new(x + 1, y, z), new(x, y - 1, z), new(x, y + 1, z), new(x, y, z - 1), new(x, y, z + 1)];
            foreach (var next in neighbours)
            {
                if (patch.Samples[patch.IndexOf(next)] >= 0 || crumb[..count].Contains(next))
                    continue;
                if (count == crumb.Length || !box.Contains(next))
                    return 0;
                crumb[count++] = next;
            }
        }

        return count;
    }
}
