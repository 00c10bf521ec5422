using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Delvora.Engine.Terrain;

/// <summary>
/// Meshes a block from its samples and one more all round: a vertex in each crossed cell, and a quad around each crossed
/// edge that starts in the block. Neighbours compute identical vertices for the cells that they share, so no crack shows.
/// </summary>
internal sealed class SurfaceNets
{
    private const int Side = TerrainBlock.Size + 2;
    private const int Cells = Side - 1;
    private const uint OwnSamples = ((1u << TerrainBlock.Size) - 1) << 1;
    private const uint AllCells = (1u << Cells) - 1;

    // Steps through the table of each cell's vertex.
    private const int StepX = 1, StepY = Cells, StepZ = Cells * Cells;

    private readonly SurfacePoints _points = new();
    private readonly uint[] _earthRows = new uint[Side * Side];
    private readonly ushort[] _vertexOfCell = new ushort[Cells * Cells * Cells];
    private readonly TerrainVertex[] _vertices = new TerrainVertex[Cells * Cells * Cells];
    private readonly ushort[] _indices = new ushort[TerrainBlock.Volume * 3 * 6];
    private int _indexCount;

    public Span<TerrainVertex> Vertices => _vertices.AsSpan(0, _points.Count);

    /// <summary>Six to a quad.</summary>
    public Span<ushort> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Builds positions, normals and indices from a patch of 18³ samples.</summary>
    /// <param name="origin">Where the grid's sample (0, 0, 0) lies in the world.</param>
    public void Build(TerrainPatch patch, Vector3 origin)
    {
        ReadSigns(patch);
        FindCells(patch);
        PlaceVertices(origin);
        JoinVertices();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ReadSigns(TerrainPatch patch)
    {
        for (int row = 0, index = 0; row < _earthRows.Length; row++, index += patch.StrideY)
        {
            _earthRows[row] = patch.Run(index).ExtractMostSignificantBits()
                | patch.Run(index + 2).ExtractMostSignificantBits() << 2;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindCells(TerrainPatch patch)
    {
        _points.Clear();
        var rows = _earthRows;
        var first = patch.Box.Min;
        for (var z = 0; z < Cells; z++)
        {
            for (int y = 0, row = z * Side; y < Cells; y++, row++)
            {
                var any = rows[row] | rows[row + 1] | rows[row + Side] | rows[row + Side + 1];
                var all = rows[row] & rows[row + 1] & rows[row + Side] & rows[row + Side + 1];
                var crossed = (any | any >> 1) & ~(all & all >> 1) & AllCells;
                if (crossed == 0)
                    continue;

                var vertex = _points.Count;
                for (var left = crossed; left != 0; left &= left - 1)
                    _vertexOfCell[z * StepZ + y * StepY + BitOperations.TrailingZeroCount(left)] = (ushort)vertex++;
                _points.Add(patch, new GridPoint(first.X, first.Y + y, first.Z + z), crossed);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlaceVertices(Vector3 origin)
    {
        _points.Solve();
        var vertices = Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position = origin + _points.Position(i) * TerrainGrid.CellSize;
            vertices[i].Normal = _points.Normal(i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void JoinVertices()
    {
        _indexCount = 0;
        for (var z = 1; z < Cells; z++)
        {
            for (var y = 1; y < Cells; y++)
            {
                var row = z * Side + y;
                var earth = _earthRows[row];
                var cell = z * StepZ + y * StepY;
                AddQuads(cell, earth, earth >> 1, StepY, StepZ);
                AddQuads(cell, earth, _earthRows[row + 1], StepZ, StepX);
                AddQuads(cell, earth, _earthRows[row + Side], StepX, StepY);
            }
        }
    }

    /// <summary>Adds a row's quads across one axis; u and v are the steps along the other two, in turning order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddQuads(int rowCell, uint earth, uint earthAhead, int u, int v)
    {
        for (var crossed = (earth ^ earthAhead) & OwnSamples; crossed != 0; crossed &= crossed - 1)
        {
            var x = BitOperations.TrailingZeroCount(crossed);
            var cell = rowCell + x;
            var (a, c) = (_vertexOfCell[cell - u - v], _vertexOfCell[cell]);
            var (b, d) = (_vertexOfCell[cell - v], _vertexOfCell[cell - u]);
            if ((earth >> x & 1) == 0)
                (b, d) = (d, b);

            // Splitting along the shorter diagonal keeps ridges from looking sawn.
            if (SquaredLength(b, d) < SquaredLength(a, c))
                (a, b, c, d) = (b, c, d, a);

            var quad = _indices.AsSpan(_indexCount, 6);
            (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (a, b, c, a, c, d);
            _indexCount += 6;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float SquaredLength(int from, int to) => Vector3.DistanceSquared(_vertices[from].Position, _vertices[to].Position);
}
