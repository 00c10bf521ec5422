using System.Diagnostics;

namespace Delvora.Desktop.Rendering;

/// <summary>Draws one terrain.</summary>
internal sealed class TerrainPass : IDisposable
{
    // The turf and its shading end above this depth, and a block flatter than the other is untouched lawn.
    private const float TurfDepth = 0.5f;
    private const float Flat = 0.004f;

    private const int PaintTextures = 16;

    // A painted texture shows its stratum as it is this far below its top.
    private const float PaintInset = 0.5f;

    private const string Lawn = "TURF", Rim = "EARTH TURF", Shallow = "EARTH", Deep = "EARTH SUNLESS";

    private readonly Owned _owned = new();
    private readonly BlockSimplifier _simplifier = new();
    private readonly List<(float Distance, TerrainBlockMesh Block)> _inSight = [];
    private readonly DrawKit _kit;
    private readonly TerrainLook _look;
    private readonly TerrainBounds _bounds;
    private readonly Vector4[] _paintDepths;
    private readonly GpuTexture _strata;
    private readonly GpuTexture _heights;
    private int _heightsVersion = -1;

    public TerrainPass(DrawKit kit, DiggableTerrain terrain, TerrainLook look)
    {
        (_kit, Terrain, _look, _bounds) = (kit, terrain, look, terrain.Field.Bounds);
        Blocks = _owned.Add(new GpuCache<TerrainBlockMesh, UploadedBlock>(block => new(kit.Gpu, block)));
        _strata = _owned.Add(StrataTable.Upload(kit.Gpu, look, _bounds.SurfaceY - _bounds.FloorY));
        _heights = _owned.Add(new GpuTexture(kit.Gpu, terrain.HeightMap.Size, terrain.HeightMap.Size, TexelFormat.RedFloat));
        _paintDepths = [.. Enumerable.Range(0, PaintTextures).Select(PaintDepth)];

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
            if (sight.Sees(blocks[i].Bounds))
                _inSight.Add((Vector3.Distance(sight.Eye, blocks[i].Bounds.Centre), blocks[i]));
        }

        _inSight.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void Draw(Occlusion occlusion)
    {
        _kit.BeginSolids();
        _strata.Bind();
        string? inUse = null;
        foreach (var (distance, block) in _inSight)
        {
            if (!occlusion.Admits(block, block.Bounds))
                continue;

            if (VariantFor(block) is var variant && variant != inUse)
                Use(inUse = variant);
            if (distance < _kit.Quality.FullDetail || block.Bounds.Max.Y > _bounds.SurfaceY - TurfDepth)
                Blocks[block].Draw();
            else
                Blocks[block].DrawSimplified(_simplifier);
        }

        if (_kit.IsRehearsal && _inSight.Count > 0)
            DrawWithEveryVariant(_inSight[0].Block);
    }

    /// <summary>Uploads the blocks that are not yet, for about as long as given.</summary>
    /// <returns>Whether all are uploaded.</returns>
    public bool Upload(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var block in Terrain.Meshes)
        {
            if (Blocks.Has(block))
                continue;
            if (Stopwatch.GetElapsedTime(start) >= budget)
                return false;

            _ = Blocks[block];
        }

        return true;
    }

    public void Dispose() => _owned.Dispose();

    /// <summary>Software GL runs both sides of every branch, so a block gets a shader with only what it can show.</summary>
    private string VariantFor(TerrainBlockMesh block) => (_bounds.SurfaceY - block.Bounds.Max.Y) switch
    {
        > FrameUniforms.SunReach => Deep,
        > TurfDepth => Shallow,
        > -Flat when block.Bounds.Min.Y > _bounds.SurfaceY - Flat && !Blocks[block].IsPainted => Lawn,
        _ => Rim,
    };

    /// <summary>Lets a rehearsal compile the shaders of the ground that is not in sight yet, such as the deep earth's.</summary>
    private void DrawWithEveryVariant(TerrainBlockMesh block)
    {
        foreach (var variant in (string[])[Lawn, Rim, Shallow, Deep])
        {
            Use(variant);
            Blocks[block].Draw();
        }
    }

    private void Use(string variant)
    {
        var program = _kit.Use("terrain", _kit.Quality.FineEarth ? $"{variant} FINE_EARTH" : variant);
        program.Set("plot", new Vector3(_bounds.HalfWidth, _bounds.FloorY, _bounds.SurfaceY - _bounds.FloorY));
        program.Set("lawnColor", _look.Lawn.Rgb);
        program.Set("bedrockColor", _look.Bedrock.Rgb);
        program.Set("paintDepths", _paintDepths);
    }
}
