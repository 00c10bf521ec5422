namespace Delvora.Engine.Terrain;

/// <summary>The ground of a scene: a field that can be edited, the meshes that show it, and the file that keeps it.</summary>
public sealed class DiggableTerrain(TerrainBounds bounds) : Component
{
    public const string FileName = "terrain.bin";

    // Blending and falling crumbs move the surface up to this far beyond a brush.
    private const float EditFringe = 1;

    private readonly TerrainBounds _bounds = bounds;
    private TerrainField? _field;
    private TerrainSurface? _surface;
    private Task<(TerrainField Field, TerrainSurface Surface)>? _ahead;

    /// <summary>Raised with the centre and radius of each edit that changed something, once the field has changed.</summary>
    public Signal<Vector3, float> Edited { get; } = new();

    /// <summary>Read from the file at creation, or sooner if another component asks first, unless it was read ahead.</summary>
    public TerrainField Field => _field ??= TakeAhead() ?? Read(bytes => TerrainFile.Read(bytes, _bounds)) ?? new(_bounds);

    /// <summary>The block meshes that have triangles.</summary>
    public IReadOnlyList<TerrainBlockMesh> Meshes => Surface.Meshes;

    public TerrainHeightMap HeightMap => Surface.HeightMap;

    private TerrainSurface Surface
    {
        get
        {
            var ready = Field; // which brings its surface along if it was read ahead
            return _surface ??= new TerrainSurface(ready);
        }
    }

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

    /// <summary>
    /// Has a worker unpack the field and mesh its surface while the scene waits to be shown, so that its creation finds them
    /// done rather than spending a long frame on a deep world. The file is read and checked here, so that a damaged one still
    /// gives way to its backup.
    /// </summary>
    public void ReadAhead()
    {
        if (_field is not null || _ahead is not null)
            return;

        var file = Read(bytes => TerrainFile.Checked(bytes, _bounds));
        _ahead = Task.Run(() =>
        {
            var read = file is null ? new TerrainField(_bounds) : TerrainFile.Read(file, _bounds);
            return (read, new TerrainSurface(read));
        });
    }

    protected override void OnCreate() => Surface.Refresh();

    protected override void OnLateFrame() => Surface.Refresh();

    private T? Read<T>(Func<byte[], T> parse) where T : class => Host.Storage.File(FileName).Read(parse);

    private TerrainField? TakeAhead()
    {
        if (_ahead is not { } ahead)
            return null;

        _ahead = null;
        try
        {
            (var read, _surface) = ahead.GetAwaiter().GetResult();
            return read;
        }
        catch (InvalidDataException)
        {
            // Damaged past what its checksum shows: read again here, where the file can give way to its backup.
            return null;
        }
    }
}
