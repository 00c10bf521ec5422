using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Delvora.Engine.Terrain;

/// <summary>A reusable copy of a box of samples in one flat array, so that algorithms need not know about blocks.</summary>
internal sealed class TerrainPatch
{
    /// <summary>How many samples <see cref="Run"/> reads at once.</summary>
    public const int RunLength = TerrainBlock.Size;

    public GridBox Box { get; private set; }

    public int StrideY { get; private set; }

    public int StrideZ { get; private set; }

    /// <summary>Rows are padded, so that a whole run can be read from any sample.</summary>
    public sbyte[] Samples { get; private set; } = [];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int IndexOf(GridPoint point) =>
        (point.Z - Box.Min.Z) * StrideZ + (point.Y - Box.Min.Y) * StrideY + point.X - Box.Min.X;

    /// <summary>The samples from an index on along x. Their top bits tell earth from air.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector128<sbyte> Run(int index) => Vector128.Create(Samples, index);

    /// <summary>One bit for each sample of a run, from its first up to the one at <paramref name="lastOffset"/>.</summary>
    public static uint RunMask(int lastOffset) => (2u << Math.Min(lastOffset, RunLength - 1)) - 1;

    /// <summary>Makes room for a box, leaving its samples undefined.</summary>
    public void Cover(GridBox box)
    {
        Box = box;
        StrideY = box.Width + RunLength;
        StrideZ = StrideY * box.Height;
        var length = StrideZ * (box.Max.Z - box.Min.Z + 1);
        if (Samples.Length < length)
            Samples = new sbyte[length];
    }

    /// <summary>Copies a box of samples. Any that lie outside the grid are untouched ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Read(TerrainGrid grid, GridBox box)
    {
        Cover(box);
        if (box.Intersect(grid.Box) != box)
        {
            foreach (var start in box.RowStarts)
                Samples.AsSpan(IndexOf(start), box.Width).Fill(grid.Untouched(start.Y));
        }

        var target = Samples.AsSpan();
        foreach (var at in grid.BlocksOver(box))
        {
            var block = grid.BlockAt(at);
            var part = block.Box.Intersect(box);
            var source = block.Samples;
            var width = part.Width;
            for (var z = part.Min.Z; z <= part.Max.Z; z++)
            {
                var from = TerrainBlock.IndexOf(part.Min.X, part.Min.Y, z);
                var to = IndexOf(part.Min with { Z = z });
                for (var rows = part.Height; rows > 0; rows--, from += TerrainBlock.Size, to += StrideY)
                    source.Slice(from, width).CopyTo(target[to..]);
            }
        }
    }

    /// <summary>Stores part of the patch, and returns the box of the samples that this changed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GridBox Write(TerrainGrid grid, GridBox box)
    {
        var changed = GridBox.Empty;
        foreach (var at in grid.BlocksOver(box))
        {
            var block = grid.BlockAt(at);
            var part = block.Box.Intersect(box);
            foreach (var start in part.RowStarts)
            {
                var row = Samples.AsSpan(IndexOf(start), part.Width);
                var index = TerrainBlock.IndexOf(start.X, start.Y, start.Z);
                var stored = block.Samples.Slice(index, row.Length);
                var first = stored.CommonPrefixLength(row);
                if (first == row.Length)
                    continue;

                var last = row.Length - 1;
                while (row[last] == stored[last])
                    last--;
                changed = changed.Including(start with { X = start.X + first }).Including(start with { X = start.X + last });
                row.CopyTo(block.EditSamples()[index..]);
            }

            block.Compact();
        }

        return changed;
    }
}
