namespace Delvora.Desktop.Rendering;

/// <summary>A model's vertex as it is uploaded.</summary>
/// <param name="Finish">Gloss, glow, grain, and the axis along which wood is grained.</param>
/// <param name="Outward">The direction in which an outline widens the mesh, mapped to 0..1.</param>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Rgba32 Color, Rgba32 Finish, Rgba32 Outward)
{
    public static GpuMesh CreateBuffer(Gpu gpu) => new(gpu, 3, 3, VertexField.Rgba, VertexField.Rgba, VertexField.Rgba);
}
