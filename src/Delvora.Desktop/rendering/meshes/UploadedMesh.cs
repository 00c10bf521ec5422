namespace Delvora.Desktop.Rendering;

/// <summary>A mesh in GL's memory. It follows the one thing that a mesh may gain later: its smooth normals.</summary>
internal sealed class UploadedMesh : IDisposable
{
    private readonly Mesh _mesh;
    private readonly GpuMesh _buffer;
    private readonly int _mattIndices;
    private Vector3[]? _smoothNormals;

    public UploadedMesh(Gpu gpu, Mesh mesh)
    {
        _mesh = mesh;
        _buffer = MeshVertex.CreateBuffer(gpu);
        _buffer.SetIndices<int>(MattFirst(mesh, out _mattIndices));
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

    private static int[] MattFirst(Mesh mesh, out int mattIndices)
    {
        List<int> matt = new(mesh.Indices.Length), glossy = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            (mesh.Vertices[mesh.Indices[i]].Paint.Gloss > 0 ? glossy : matt).AddRange(mesh.Indices.AsSpan(i, 3));
        mattIndices = matt.Count;
        return [.. matt, .. glossy];
    }

    private void UploadVertices()
    {
        _smoothNormals = _mesh.SmoothNormals;
        var axes = FindWoodAxes();
        var vertices = new MeshVertex[_mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, paint) = _mesh.Vertices[i];
            var finish = Rgba32.From(new(paint.Gloss, paint.Glow, 0, 0)) with { B = (byte)paint.Grain, A = axes[i].Axis };
            var outward = (_smoothNormals?[i] ?? normal) / 2 + new Vector3(0.5f);
            vertices[i] = new(position, normal, paint.Color, finish, Rgba32.From(new(outward, 0)));
        }

        _buffer.SetVertices<MeshVertex>(vertices);
    }

    /// <summary>Grain runs the long way of a plank: along the greatest extent of the triangles that meet at a vertex.</summary>
    private (float Length, byte Axis)[] FindWoodAxes()
    {
        var (vertices, indices) = (_mesh.Vertices, _mesh.Indices);
        var axes = new (float Length, byte Axis)[vertices.Length];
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
