namespace Delvora.Desktop.Rendering;

/// <summary>A model's vertex as it is uploaded.</summary>
/// <param name="Finish">Gloss, glow and grain.</param>
/// <param name="Outward">The direction in which an outline widens the mesh, mapped to 0..1.</param>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Rgba32 Color, Rgba32 Finish, Rgba32 Outward)
{
    public static GpuMesh Upload(Gpu gpu, Mesh mesh)
    {
        var vertices = new MeshVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, paint) = mesh.Vertices[i];
            var finish = Rgba32.From(new(paint.Gloss, paint.Glow, 0, 0)) with { B = (byte)paint.Grain };
            var outward = (mesh.SmoothNormals?[i] ?? normal) / 2 + new Vector3(0.5f);
            vertices[i] = new(position, normal, paint.Color, finish, Rgba32.From(new(outward, 0)));
        }

        var uploaded = new GpuMesh(gpu, 3, 3, VertexField.Rgba, VertexField.Rgba, VertexField.Rgba);
        uploaded.SetVertices(vertices);
        uploaded.SetIndices(mesh.Indices);
        return uploaded;
    }
}
