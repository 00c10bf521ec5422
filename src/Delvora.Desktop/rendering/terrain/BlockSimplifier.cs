using System.Runtime.InteropServices;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// Makes fewer triangles of a block's own vertices, by letting one vertex stand for all that share its coarse cell and face
/// its way. Those at the block's sides stay, so that it still meets its neighbours however they are drawn.
/// </summary>
internal sealed class BlockSimplifier
{
    private const float CoarseCell = 0.75f;
    private const float SideWidth = 0.25f;

    private readonly Dictionary<(Vector3 Cell, bool FacesUp), ushort> _leaders = [];
    private readonly ushort[] _leaderOf = new ushort[ushort.MaxValue];
    private readonly List<ushort> _indices = [];

    /// <summary>The block's own indices followed by the simplified ones; valid until the next call.</summary>
    public ReadOnlySpan<ushort> Append(TerrainBlockMesh block)
    {
        var inside = new Bounds(block.Bounds.Min + new Vector3(SideWidth), block.Bounds.Max - new Vector3(SideWidth));
        var vertices = block.Vertices;
        _leaders.Clear();
        for (ushort i = 0; i < vertices.Length; i++)
        {
            var position = vertices[i].Position;
            var key = (Vector3.Round(position / CoarseCell), vertices[i].Normal.Y > 0);
            var stays = !Vector3.GreaterThanAll(position, inside.Min) || !Vector3.LessThanAll(position, inside.Max);
            _leaderOf[i] = stays || _leaders.TryAdd(key, i) ? i : _leaders[key];
        }

        var full = block.Indices;
        _indices.Clear();
        _indices.AddRange(full);
        for (var i = 0; i < full.Length; i += 3)
        {
            var (a, b, c) = (_leaderOf[full[i]], _leaderOf[full[i + 1]], _leaderOf[full[i + 2]]);
            if (a == b || b == c || c == a)
                continue;

            _indices.Add(a);
            _indices.Add(b);
            _indices.Add(c);
        }

        return CollectionsMarshal.AsSpan(_indices);
    }
}
