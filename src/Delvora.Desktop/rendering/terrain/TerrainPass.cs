namespace Delvora.Desktop.Rendering;

/// <summary>Draws one terrain.</summary>
internal sealed class TerrainPass : IDisposable
{
    private const int PaintTextures = 16;

    // A painted texture shows its stratum as it is this far below its top.
    private const float PaintInset = 0.5f;

    private readonly Owned _owned = new();
    private readonly DrawKit _kit;
    private readonly TerrainLook _look;
    private readonly TerrainBounds _bounds;
    private readonly GpuTexture _strata;
    private readonly GpuTexture _heights;
    private readonly List<(float Distance, TerrainBlockMesh Block)> _inSight = [];
    private int _heightsVersion = -1;

    public TerrainPass(DrawKit kit, DiggableTerrain terrain, TerrainLook look)
    {
        (_kit, Terrain, _look, _bounds) = (kit, terrain, look, terrain.Field.Bounds);
        var height = _bounds.SurfaceY - _bounds.FloorY;
        Blocks = _owned.Add(new GpuCache<TerrainBlockMesh, UploadedBlock>(block => new(kit.Gpu, block)));
        _strata = _owned.Add(StrataTable.Upload(kit.Gpu, look, height));
        _heights = _owned.Add(new GpuTexture(kit.Gpu, terrain.HeightMap.Size, terrain.HeightMap.Size, TexelFormat.RedFloat));

        var program = kit.Use("terrain");
        program.Set("plot", new Vector3(_bounds.HalfWidth, _bounds.FloorY, height));
        program.Set("lawnColor", look.Lawn.Rgb);
        program.Set("bedrockColor", look.Bedrock.Rgb);
        program.Set("paintDepths", [.. Enumerable.Range(0, PaintTextures).Select(PaintDepth)]);

        Vector4 PaintDepth(int texture) => new(look.Strata[texture % look.Strata.Count].Depth + PaintInset);
    }

    public DiggableTerrain Terrain { get; }

    public GpuCache<TerrainBlockMesh, UploadedBlock> Blocks { get; }

    /// <summary>Tells the frame where the ground is, which decides how everything is lit.</summary>
    public void Describe(ref FrameUniforms frame)
    {
        var map = Terrain.HeightMap;
        if (_heightsVersion != map.Version)
            _heights.Upload(map.Heights);
        _heightsVersion = map.Version;
        _heights.Bind(Units.HeightMap);

        frame.SurfaceHeight = _bounds.SurfaceY;
        frame.CaveColor = _look.Darkness.Rgb;
        frame.HeightMapScale = 1 / (map.Size * TerrainHeightMap.Spacing);
        frame.HeightMapShift = (TerrainHeightMap.Spacing / 2 - map.Origin.X) * frame.HeightMapScale;
    }

    /// <summary>Lists the blocks in sight, nearest first.</summary>
    public void Gather(Sight sight)
    {
        Blocks.EndFrame();
        _inSight.Clear();
        var blocks = Terrain.Meshes;
        for (var i = 0; i < blocks.Count; i++)
        {
            var box = blocks[i].Bounds;
            if (sight.Sees(box))
                _inSight.Add((Vector3.DistanceSquared(sight.Eye, box.Centre), blocks[i]));
        }

        _inSight.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void Draw(Occlusion occlusion)
    {
        _kit.BeginSolids();
        _kit.Use("terrain");
        _strata.Bind();
        foreach (var (_, block) in _inSight)
        {
            if (occlusion.Admits(block, block.Bounds))
                Blocks[block].Draw();
        }
    }

    public void Dispose() => _owned.Dispose();
}
