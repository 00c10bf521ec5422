namespace Delvora.Engine.Graphics;

/// <summary>Draws a mesh at its object, once for each of its materials.</summary>
public sealed class MeshView(Mesh? mesh, Material? material = null) : Component
{
    private Mesh? _mesh = mesh;
    private Mesh? _built;
    private Func<Mesh?>? _build;

    public Mesh? Mesh
    {
        get => _build is null ? _mesh : Mesh = Build(_build);
        set => (_mesh, _build) = (value, null);
    }

    public List<Material> Materials { get; } = [material ?? new()];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A loose thing that may come to lie where the eye is. It is left out of the picture while the eye is so near that the
    /// near plane would cut into it and show its inside.
    /// </summary>
    public bool GivesWayToEye { get; set; }

    /// <summary>Replaces the mesh with one of this view's own, built only when it is first asked for.</summary>
    public void BuildOnDemand(Func<Mesh?> build) => _build = build;

    private Mesh? Build(Func<Mesh?> build)
    {
        _built?.IsSuperseded = true;
        return _built = build();
    }
}
