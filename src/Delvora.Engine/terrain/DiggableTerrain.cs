namespace Delvora.Engine.Terrain;

/// <summary>The ground of a scene: a field that can be edited, the meshes that show it, and the file that keeps it.</summary>
public sealed class DiggableTerrain(TerrainBounds bounds) : Component
{
    public const string FileName = "terrain.bin";

    // Blending and falling crumbs move the surface up to this far beyond a brush.
    private const float EditFringe = 1;

    private readonly TerrainBounds _bounds = bounds;
    private TerrainSurface? _surface;

    /// <summary>Raised with the centre and radius of each edit that changed something, once the field has changed.</summary>
    public Signal<Vector3, float> Edited { get; } = new();

    /// <summary>Read from the file at creation, or sooner if another component asks first.</summary>
    public TerrainField Field =>
        field ??= Host.Storage.File(FileName).Read(bytes => TerrainFile.Read(bytes, _bounds)) ?? new TerrainField(_bounds);

    /// <summary>The block meshes that have triangles.</summary>
    public IReadOnlyList<TerrainBlockMesh> Meshes => Surface.Meshes;

    public TerrainHeightMap HeightMap => Surface.HeightMap;

    private TerrainSurface Surface => _surface ??= new TerrainSurface(Field);

    /// <summary>Changes the field at once. A buffered edit leaves its meshes to the frame's late step.</summary>
    public void Modify(in TerrainEdit edit, bool buffered)
    {
        var changed = Field.Apply(edit);
        if (!buffered)
            Surface.Refresh();
        if (changed)
            Edited.Raise(edit.Point, edit.Reach + EditFringe);
    }

    /// <summary>
    /// Stores every edit so far, buffered ones too, as part of the next save: the file takes its place with the record.
    /// False, with the trouble reported, if that failed.
    /// </summary>
    public bool Persist() => Host.Saves.Stage(FileName, TerrainFile.Write(Field));

    protected override void OnCreate() => Surface.Refresh();

    protected override void OnLateFrame() => Surface.Refresh();
}
