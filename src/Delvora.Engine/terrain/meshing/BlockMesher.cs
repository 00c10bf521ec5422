using System.Runtime.CompilerServices;

namespace Delvora.Engine.Terrain;

/// <summary>Turns a block into a finished mesh: its surface, shaded and painted, without holes and cut off at the rim.</summary>
internal sealed class BlockMesher(TerrainGrid grid)
{
    /// <summary>How many samples beyond a block its mesh depends on.</summary>
    public const int Support = CreaseStep + 1;

    private const int CreaseStep = 2;
    private const float CreaseStrength = 4.5f;
    private const float RimSlack = 0.01f;

    private readonly TerrainGrid _grid = grid;
    private readonly TerrainPatch _patch = new();
    private readonly SurfaceNets _nets = new();
    private readonly bool[] _hidden = new bool[ushort.MaxValue];

    /// <summary>The results are valid until the next call.</summary>
    public void Build(TerrainBlock block, out ReadOnlySpan<TerrainVertex> vertices, out ReadOnlySpan<ushort> indices)
    {
        vertices = default;
        indices = default;

        // The surface cannot come within a sample of a block whose distances are all out of range.
        if (block.IsUniform)
            return;

        _patch.Read(_grid, block.Box.Grow(1));
        _nets.Build(_patch, _grid.Origin);
        vertices = _nets.Vertices;
        indices = Finish(_nets.Vertices) ? WithoutHiddenQuads(_nets.Indices) : _nets.Indices;
    }

    /// <summary>Shades and paints the vertices, and tells whether any is hidden.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Finish(Span<TerrainVertex> vertices)
    {
        var bounds = _grid.Bounds;
        var rim = bounds.MeshedHalfWidth + RimSlack;
        var min = new Vector3(-rim, bounds.FloorY - TerrainGrid.CellSize, -rim);
        var max = new Vector3(rim, bounds.CeilingY + TerrainGrid.CellSize, rim);
        var anyHidden = false;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            var paint = new PaintSample(0, 0, IsHole: true);
            vertex.Occlusion = 0;
            if (Vector3.ClampNative(vertex.Position, min, max) == vertex.Position)
            {
                var at = GridPoint.Floor(_grid.ToGrid(vertex.Position) + new Vector3(0.5f));
                paint = _grid.BlockOf(at.X, at.Y, at.Z).Paint?[TerrainBlock.IndexOf(at.X, at.Y, at.Z)] ?? default;
                vertex.Occlusion = float.ClampNative(-_grid.Bend(at, CreaseStep) * CreaseStrength, 0, 1);
            }

            vertex.PaintWeight = paint.Weight * (1f / byte.MaxValue);
            vertex.PaintTexture = paint.Texture;
            anyHidden |= _hidden[i] = paint.IsHole;
        }

        return anyHidden;
    }

    private Span<ushort> WithoutHiddenQuads(Span<ushort> indices)
    {
        var kept = 0;
        for (var i = 0; i < indices.Length; i += 6)
        {
            var quad = indices.Slice(i, 6);
            if (_hidden[quad[0]] || _hidden[quad[1]] || _hidden[quad[2]] || _hidden[quad[5]])
                continue;

            quad.CopyTo(indices[kept..]);
            kept += 6;
        }

        return indices[..kept];
    }
}
