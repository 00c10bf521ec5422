using System.Runtime.CompilerServices;

namespace Delvora.Engine.Terrain;

/// <summary>The height of the topmost ground over a square of columns that covers the plot: what lies below is roofed.</summary>
public sealed class TerrainHeightMap
{
    public const float Spacing = SamplesPerColumn * TerrainGrid.CellSize;

    private const int SamplesPerColumn = 2;

    private readonly TerrainGrid _grid;
    private readonly float[] _heights;

    internal TerrainHeightMap(TerrainGrid grid)
    {
        _grid = grid;
        Size = grid.Box.Width / SamplesPerColumn;
        _heights = new float[Size * Size];
        Array.Fill(_heights, grid.Bounds.SurfaceY);
    }

    /// <summary>Columns along each side.</summary>
    public int Size { get; }

    /// <summary>The world x and z of the first column.</summary>
    public Vector2 Origin => new(_grid.Origin.X, _grid.Origin.Z);

    /// <summary>World heights, at [z * Size + x].</summary>
    public ReadOnlySpan<float> Heights => _heights;

    /// <summary>Goes up whenever a height changes.</summary>
    public int Version { get; private set; }

    /// <summary>The height of the column nearest to a point.</summary>
    public float HeightAt(Vector3 point)
    {
        var column = Vector2.Round((new Vector2(point.X, point.Z) - Origin) / Spacing);
        return _heights[Math.Clamp((int)column.Y, 0, Size - 1) * Size + Math.Clamp((int)column.X, 0, Size - 1)];
    }

    /// <summary>Follows a change within one block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Refresh(GridBox block)
    {
        var bottom = _grid.ToWorld(block.Min).Y - TerrainGrid.CellSize;
        var top = _grid.ToWorld(block.Max).Y + TerrainGrid.CellSize;
        for (var z = block.Min.Z; z <= block.Max.Z; z += SamplesPerColumn)
        {
            for (var x = block.Min.X; x <= block.Max.X; x += SamplesPerColumn)
            {
                ref var height = ref _heights[z / SamplesPerColumn * Size + x / SamplesPerColumn];
                if (height > top)
                    continue;

                // Ground known to lie below this block need not be looked for again.
                var lowestY = height < bottom ? block.Min.Y : 0;
                var found = FindTop(x, z, Math.Min(block.Max.Y + 1, _grid.Box.Max.Y - 1), lowestY) ?? height;
                Version += found == height ? 0 : 1;
                height = found;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float? FindTop(int x, int z, int fromY, int toY)
    {
        for (var y = fromY; y >= toY; y--)
        {
            float below = _grid[x, y, z];
            if (below >= 0)
                continue;

            var above = Math.Max(_grid[x, y + 1, z], 0);
            return _grid.Origin.Y + (y + below / (below - above)) * TerrainGrid.CellSize;
        }

        return null;
    }
}
