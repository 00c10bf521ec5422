using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Keeps the sun's depth map of the yard, and redraws only the patches in which something has changed.</summary>
internal sealed class ShadowPass(DrawKit kit, QualityPreset quality) : IDisposable
{
    // Half the map's width, and half its depth, round the world's origin.
    private const float Reach = 31;
    private const float Depth = 90;

    // The map is first drawn whole, but later only in patches, whose clearing the driver compiles for apart; so a rehearsal
    // redraws a patch, this one, of the map's own space from -1 to 1.
    private static readonly Rect RehearsedPatch = new(Vector2.Zero, new(1 / 16f));

    private readonly DrawKit _kit = kit;
    private readonly Picture _map = new(kit.Gpu, quality.ShadowSize, quality.ShadowSize, TexelFormat.Depth);
    private readonly ShadowCasters _casters = new();
    private Vector3 _toSun;
    private Matrix4x4 _toClip;

    public QualityPreset Quality { get; } = quality;

    /// <summary>Redraws a patch over again, leaving every change to be redrawn later, for what the redrawing compiles.</summary>
    public void Rehearse(Scene scene, TerrainPass? terrain, float surfaceHeight)
    {
        _casters.Survey(scene, terrain?.Terrain, surfaceHeight);
        Redraw(RehearsedPatch, terrain);
    }

    /// <param name="isRehearsal">Whether a rehearsal follows, which is to meet every kind of redrawing.</param>
    public void Update(Scene scene, TerrainPass? terrain, Sight sight, ref FrameUniforms frame, bool isRehearsal = false)
    {
        if (_toSun != frame.ToSun)
        {
            _toSun = frame.ToSun;
            var up = Rotations.LookAlong(-_toSun).Apply(Vectors.Up);
            _toClip = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -_toSun, up)
                * Matrix4x4.CreateScale(1 / Reach, 1 / Reach, 1 / Depth);
            _casters.Reset(_toClip);
        }

        if (!sight.IsBuried)
        {
            _casters.Survey(scene, terrain?.Terrain, frame.SurfaceHeight);
            if (_casters.TakeStalePatch() is { } patch)
                Redraw(patch, terrain);
            else if (isRehearsal)
                Redraw(RehearsedPatch, terrain);
        }

        _map.Texture.Bind(Units.ShadowMap);
        frame.ToShadow = _toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        frame.ShadowBlur = Quality.ShadowBlur / Quality.ShadowSize;
        frame.ShadowStrength = 1;
    }

    public void Dispose() => _map.Dispose();

    private void Redraw(Rect patch, TerrainPass? terrain)
    {
        var gl = _kit.GL;
        var texelsPerUnit = Quality.ShadowSize / 2f;
        var corner = Vector2.Round((patch.Min + Vector2.One) * texelsPerUnit);
        var size = Vector2.Round((patch.Max + Vector2.One) * texelsPerUnit) - corner;
        _map.Target.Bind();
        _kit.BeginSolids();
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // The constant is in steps of the map's depth, a few millimetres each.
        gl.PolygonOffset(1.6f, 6);

        var program = _kit.Use("flat");
        program.Set("widen", Vector2.Zero);
        foreach (var (source, caster) in _casters.All)
        {
            if (!caster.Patch.Overlaps(patch))
                continue;

            program.Set("toClip", (source is MeshView view ? view.Owner.ToWorld : Matrix4x4.Identity) * _toClip);
            if (caster.Mesh is { } mesh)
                _kit.Meshes[mesh].Draw();
            else
                terrain?.Blocks[(TerrainBlockMesh)source].Draw();
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
