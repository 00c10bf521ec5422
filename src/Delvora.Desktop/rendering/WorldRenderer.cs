using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Draws a host's scene into the window, pass by pass. It only reads the scene.</summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>In units ahead of the eye. Its corners keep inside the eye's share of the body, clear of every wall.</summary>
    public const float NearPlane = 0.08f;

    private const float OverlayNearPlane = 0.02f;
    private const float OverlayPullToEye = 0.8f;

    private const int Trials = 8, LastPreparation = 9;

    // Each rehearsal compiles a shader or two; if ever they did not end, the loading screen would not wait for more. A frame that
    // only waits for the compiler does not count: the compiler's patience bounds those.
    private const int MostRehearsals = 150;

    private static readonly TimeSpan PreparationBudget = TimeSpan.FromMilliseconds(12);

    private readonly Owned _owned = new();
    private readonly Sight _sight = new();
    private readonly MeshQueue _queue = new();
    private readonly LampChooser _lamps = new();
    private readonly DrawKit _kit;
    private readonly Occlusion _occlusion;
    private readonly MeshPass _meshes;
    private readonly SkyPass _sky;
    private readonly LetteringPass _lettering;
    private readonly OutlinePass _outlines;
    private readonly ParticlePass _particles;
    private WorldPicture? _picture;
    private TerrainPass? _terrain;
    private ShadowPass? _shadows;
    private FrameUniforms _frame;
    private Camera? _preparedFor;
    private DrawRehearsal _rehearsal = new();
    private DrawRehearsal? _dryRun;
    private int _preparation, _rehearsals;

    public WorldRenderer(Gpu gpu)
    {
        _kit = _owned.Add(new DrawKit(gpu));
        _occlusion = _owned.Add(new Occlusion(_kit, _sight));
        _meshes = _owned.Add(new MeshPass(_kit));
        _sky = new(_kit);
        _lettering = _owned.Add(new LetteringPass(_kit));
        _outlines = new(_kit);
        _particles = _owned.Add(new ParticlePass(_kit));
    }

    /// <summary>How long the world may take to draw before multisampling is given up, if not the quality level's.</summary>
    internal TimeSpan? DrawingBudget { get; set; }

    /// <summary>Fills the window, and leaves it bound with depth, stencil, culling and blending off.</summary>
    public void Draw(Host host)
    {
        _kit.GL.Disable(EnableCap.ScissorTest);
        if (host.Scene.Find<Camera>() is not { } camera || host.Display.Size is not { X: >= 1, Y: >= 1 })
        {
            ClearWindow(host.Display);
            return;
        }

        host.Display.IsReadyingWorld = false;
        DrawWhole(host, camera, trial: false);
    }

    /// <summary>
    /// Does the next piece of the work that the first sight of a new scene takes, while something hides the world. The frame in
    /// which the scene starts is left alone; then come the passes, the wait for the compiler to ready the sun's depth map, the
    /// first patch of that map, the signs' lettering and the meshes, a little a frame; then rehearsals, which draw unseen frames
    /// into the picture and into the plain one that a slow machine falls back on, each compiling one new shader or having the
    /// compiler do so; then whole drawings that time the machine, so that a picture it cannot keep up with is given up before
    /// anyone sees it; and last one whole drawing, unseen, in the picture that will be shown. Each piece has a frame of its own,
    /// so that what is shown over the world keeps moving. Meanwhile the display is told that the world is being readied.
    /// </summary>
    public void Prepare(Host host)
    {
        if (host.Scene.Find<Camera>() is not { } camera || host.Display.Size is not { X: >= 1, Y: >= 1 })
        {
            host.Display.IsReadyingWorld = false;
            return;
        }

        if (camera != _preparedFor)
            (_preparedFor, _preparation, _rehearsal, _dryRun, _rehearsals) = (camera, 0, new(), null, 0);
        host.Display.IsReadyingWorld = _preparation <= LastPreparation;
        var stage = _preparation++;
        switch (stage)
        {
            case 0:
                return;
            case 1:
                FitPicture(host.Display);
                FitPasses(host);
                ClearWindow(host.Display);
                return;
            case 2:
                if (!RehearseShadows(host))
                    _preparation--;
                ClearWindow(host.Display);
                return;
            case 3:
                PrepareFrame(host, camera);
                ClearWindow(host.Display);
                return;
            case 4:
                if (!_lettering.Prepare(host.Scene, PreparationBudget))
                    _preparation--;
                ClearWindow(host.Display);
                return;
            case 5:
                if (!UploadMeshes(host.Scene))
                    _preparation--;
                return;
            case 6 or 7:
                if (!Rehearse(host, camera, fallback: stage == 7) && (_rehearsal.HasDrawn ? ++_rehearsals : _rehearsals) < MostRehearsals)
                    _preparation--;
                return;
            case Trials:
                _picture?.DropStandIn();
                DrawWhole(host, camera, trial: true);
                if (!_picture.IsTried)
                    _preparation--;
                return;
            case LastPreparation:
                Draw(host);
                return;
            default:
                _preparation--;
                return;
        }
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _terrain?.Dispose();
        _shadows?.Dispose();
        _owned.Dispose();
    }

    /// <summary>
    /// The sun's depth map is first drawn whole, in the frame after this, with shaders that the compiler can ready first: until
    /// it has, this draws nothing and only tells it what the drawing needs.
    /// </summary>
    /// <returns>Whether the compiler has drawn all that the map's drawing needs, or there is none.</returns>
    private bool RehearseShadows(Host host)
    {
        if (_kit.Gpu.Compiler is null || _shadows is null)
            return true;

        return InRehearsal(_dryRun ??= new() { IsDry = true }, () =>
        {
            var frame = FrameUniforms.OpenAir;
            _terrain?.Describe(ref frame);
            _shadows.Rehearse(host.Scene, _terrain, frame.SurfaceHeight);
        });
    }

    /// <returns>Whether the rehearsals in this picture are over.</returns>
    private bool Rehearse(Host host, Camera camera, bool fallback)
    {
        FitPicture(host.Display);
        PrepareFrame(host, camera, isRehearsal: true);
        return InRehearsal(_rehearsal, () =>
        {
            _picture.BeginRehearsal(_frame.CaveColor, fallback);
            DrawFrame(host, camera, _picture);
        });
    }

    /// <summary>Does a frame's drawing as one frame of the rehearsal, which lets through only what it admits.</summary>
    /// <returns>Whether the rehearsal is over.</returns>
    private bool InRehearsal(DrawRehearsal rehearsal, Action drawing)
    {
        (_kit.Gpu.Rehearsal, _kit.IsRehearsal) = (rehearsal, true);
        rehearsal.BeginFrame(PreparationBudget);
        try
        {
            drawing();
        }
        finally
        {
            (_kit.Gpu.Rehearsal, _kit.IsRehearsal) = (null, false);
            rehearsal.EndFrame();
        }

        return rehearsal.IsOver;
    }

    [MemberNotNull(nameof(_picture))]
    private void DrawWhole(Host host, Camera camera, bool trial)
    {
        FitPicture(host.Display);
        PrepareFrame(host, camera);
        _picture.Begin(_frame.CaveColor, trial);
        DrawFrame(host, camera, _picture);
    }

    private void DrawFrame(Host host, Camera camera, WorldPicture picture)
    {
        DrawWorld(host);
        var world = _frame;
        if (camera.ShowsOwnView && host.Scene.Find<OverlayCamera>() is { } overlay)
            DrawOverlay(host, overlay);
        picture.Show(camera.ImageEffect);
        if (picture.BeforeScaling is { } finished)
            _lettering.DrawPostponed(finished, world);
        _meshes.EndFrame();
        _kit.Meshes.Drop(static mesh => mesh.IsSuperseded);
        _kit.Meshes.EndFrame();
    }

    /// <summary>Uploads the scene's meshes and the terrain's blocks, for about as long as a piece of preparation may take.</summary>
    /// <returns>Whether all are uploaded.</returns>
    private bool UploadMeshes(Scene scene)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var view in scene.All<MeshView>())
        {
            if (view.Mesh is not { } mesh || _kit.Meshes.Has(mesh))
                continue;
            if (Stopwatch.GetElapsedTime(start) >= PreparationBudget)
                return false;

            _ = _kit.Meshes[mesh];
        }

        return _terrain is null || _terrain.Upload(PreparationBudget - Stopwatch.GetElapsedTime(start));
    }

    [MemberNotNull(nameof(_picture))]
    private void FitPicture(Display display)
    {
        if (_picture?.Suits(display) == true)
            return;

        _picture?.Dispose();
        _picture = new(_kit, display, DrawingBudget ?? TimeSpan.FromMilliseconds(QualityPreset.Of(display).Milliseconds));
    }

    private void ClearWindow(Display display)
    {
        _kit.BeginFlat();
        _kit.Gpu.BindWindow((int)display.Size.X, (int)display.Size.Y);
        _kit.GL.ClearColor(0, 0, 0, 1);
        _kit.GL.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Makes the passes that belong to the quality level and to the scene's terrain, if they are not made yet.</summary>
    [MemberNotNull(nameof(_shadows))]
    private void FitPasses(Host host)
    {
        var quality = _kit.Quality = QualityPreset.Of(host.Display);
        if (_shadows?.Quality != quality)
        {
            _shadows?.Dispose();
            _shadows = new(_kit, quality);
        }

        var terrain = host.Scene.Find<DiggableTerrain>();
        if (_terrain?.Terrain != terrain)
        {
            _terrain?.Dispose();
            _terrain = terrain?.Owner.Get<TerrainLook>() is { } look ? new(_kit, terrain, look) : null;
        }
    }

    private void PrepareFrame(Host host, Camera camera, bool isRehearsal = false)
    {
        FitPasses(host);
        var quality = _kit.Quality;
        _frame = FrameUniforms.OpenAir with { Time = host.Clock.Now, CaveSight = quality.CaveSight };
        DaylightReader.Read(host, ref _frame);
        _terrain?.Describe(ref _frame);
        _sight.Aim(camera.View, host.Display.Size.X / host.Display.Size.Y, NearPlane, ref _frame);
        _lamps.Choose(host.Scene, _sight, quality.Lamps, ref _frame);
        _shadows.Update(host.Scene, _terrain, _sight, ref _frame, isRehearsal);
    }

    private void DrawWorld(Host host)
    {
        _kit.SetFrame(_frame);
        _queue.Fill(host.Scene, _sight, overlay: null, wholeScene: _kit.IsRehearsal);
        _terrain?.Gather(_sight);
        _occlusion.BeginFirstRound();
        DrawSolids();
        _occlusion.BeginSecondRound();
        DrawSolids();
        _sky.Draw(host.Lighting.Sky, _sight, _terrain?.Terrain.Field.Bounds.HalfWidth ?? 0);
        _lettering.Draw(host.Scene, _sight, isScaled: _picture?.BeforeScaling is not null);
        _outlines.Draw(_queue, _sight);
        _particles.Draw(host, _sight, overlay: null);
    }

    private void DrawSolids()
    {
        _terrain?.Draw(_occlusion);
        _meshes.Draw(_queue, _occlusion);
    }

    private void DrawOverlay(Host host, OverlayCamera overlay)
    {
        _frame.PullToEye = OverlayPullToEye;
        var view = new Viewpoint(overlay.Owner.Position, overlay.Owner.Rotation, overlay.FieldOfView);
        _sight.Aim(view, _sight.Aspect, OverlayNearPlane, ref _frame);
        _kit.SetFrame(_frame);
        _kit.BeginSolids();
        _kit.GL.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _queue.Fill(host.Scene, _sight, overlay);
        _meshes.Draw(_queue);
        _particles.Draw(host, _sight, overlay);
    }
}
