using System.Buffers;

namespace Delvora.Desktop.Rendering;

/// <summary>A mesh in GL's memory. It follows the one thing that a mesh may gain later: its smooth normals.</summary>
internal sealed class UploadedMesh : IDisposable
{
    // A model first comes into view in the middle of play, so what is laid out for GL is lent. These pools, unlike the shared
    // ones, keep their arrays through collections.
    private static readonly ArrayPool<int> Indices = ArrayPool<int>.Create();
    private static readonly ArrayPool<MeshVertex> Vertices = ArrayPool<MeshVertex>.Create();
    private static readonly ArrayPool<(float Length, byte Axis)> Axes = ArrayPool<(float, byte)>.Create();

    private readonly Mesh _mesh;
    private readonly GpuMesh _buffer;
    private readonly int _mattIndices;
    private Vector3[]? _smoothNormals;

    public UploadedMesh(Gpu gpu, Mesh mesh)
    {
        _mesh = mesh;
        _buffer = MeshVertex.CreateBuffer(gpu);
        var ordered = Indices.Rent(mesh.Indices.Length);
        _mattIndices = Gather(mesh, ordered, 0, glossy: false);
        _buffer.SetIndices<int>(ordered.AsSpan(0, Gather(mesh, ordered, _mattIndices, glossy: true)));
        Indices.Return(ordered);
        UploadVertices();
    }

    public void Draw()
    {
        if (_smoothNormals != _mesh.SmoothNormals)
            UploadVertices();
        _buffer.Draw();
    }

    /// <summary>Draws only the glossy triangles, which need a dearer shader, or only the others.</summary>
    public void Draw(bool glossy) =>
        _buffer.Draw(glossy ? _mattIndices : 0, glossy ? _buffer.IndexCount - _mattIndices : _mattIndices);

    public void Dispose() => _buffer.Dispose();

    /// <summary>Copies the glossy triangles, or the matt ones, to <paramref name="into"/> from an index on; where they end.</summary>
    private static int Gather(Mesh mesh, int[] into, int from, bool glossy)
    {
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (mesh.Vertices[indices[i]].Paint.Gloss > 0 != glossy)
                continue;

            indices.AsSpan(i, 3).CopyTo(into.AsSpan(from));
            from += 3;
        }

        return from;
    }

    private void UploadVertices()
    {
        _smoothNormals = _mesh.SmoothNormals;
        var count = _mesh.Vertices.Length;
        var (axes, vertices) = (FindWoodAxes(), Vertices.Rent(count));
        for (var i = 0; i < count; i++)
        {
            var (position, normal, paint) = _mesh.Vertices[i];
            var finish = Rgba32.From(new(paint.Gloss, paint.Glow, 0, 0)) with { B = (byte)paint.Grain, A = axes[i].Axis };
            var outward = (_smoothNormals?[i] ?? normal) / 2 + new Vector3(0.5f);
            vertices[i] = new(position, normal, paint.Color, finish, Rgba32.From(new(outward, 0)));
        }

        _buffer.SetVertices<MeshVertex>(vertices.AsSpan(0, count));
        Vertices.Return(vertices);
        Axes.Return(axes);
    }

    /// <summary>
    /// Grain runs the long way of a plank: along the greatest extent of the triangles that meet at a vertex. The array is lent,
    /// and may be longer than the vertices.
    /// </summary>
    private (float Length, byte Axis)[] FindWoodAxes()
    {
        var (vertices, indices) = (_mesh.Vertices, _mesh.Indices);
        var axes = Axes.Rent(vertices.Length);
        axes.AsSpan(0, vertices.Length).Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (vertices[indices[i]] is not { Paint.Grain: Grain.Wood, Position: var first })
                continue;

            var (second, third) = (vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var size = new Bounds(first, first).Including(second).Including(third).Size;
            var axis = size.Y >= MathF.Max(size.X, size.Z) ? 1 : size.X >= size.Z ? 0 : 2;
            foreach (var corner in indices.AsSpan(i, 3))
            {
                if (size[axis] > axes[corner].Length)
                    axes[corner] = (size[axis], (byte)axis);
            }
        }

        return axes;
    }
}
