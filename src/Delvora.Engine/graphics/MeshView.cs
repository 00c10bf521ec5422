namespace Delvora.Engine.Graphics;

/// <summary>Draws a mesh at its object, once for each of its materials.</summary>
public sealed class MeshView(Mesh? mesh, Material? material = null) : Component
{
    public Mesh? Mesh { get; set; } = mesh;

    public List<Material> Materials { get; } = [material ?? new()];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public bool CastsShadow { get; set; } = true;
}
