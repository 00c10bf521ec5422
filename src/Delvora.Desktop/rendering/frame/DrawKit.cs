using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>The texture units that the world's shaders read from.</summary>
internal static class Units
{
    public const int Picture = 0, Bumps = 1, Patterns = 2, HeightMap = 3, ShadowMap = 4;

    /// <summary>
    /// Read by none of them. A driver compiles a shader for what every unit that it reads holds, and a draw that reads a unit
    /// without binding it meets whatever was left there; what is bound here is left in no one's way.
    /// </summary>
    public const int Aside = 15;
}

/// <summary>
/// What every pass draws with: programs and meshes, made when first needed, the frame's uniforms and the patterns.
/// </summary>
internal sealed class DrawKit : IDisposable
{
    private readonly Owned _owned = new();
    private readonly Dictionary<(string, string, bool), ShaderProgram> _programs = [];
    private readonly UniformBuffer<FrameUniforms> _frame;
    private readonly GpuTexture _patterns;
    private readonly GpuMesh _noVertices;

    public DrawKit(Gpu gpu)
    {
        Gpu = gpu;
        Meshes = _owned.Add(new GpuCache<Mesh, UploadedMesh>(mesh => new(gpu, mesh)));
        _frame = _owned.Add(new UniformBuffer<FrameUniforms>(gpu));
        _patterns = _owned.Add(Patterns.Upload(gpu));
        _noVertices = _owned.Add(new GpuMesh(gpu));
    }

    public Gpu Gpu { get; }
    public GL GL => Gpu.GL;
    public GpuCache<Mesh, UploadedMesh> Meshes { get; }
    public QualityPreset Quality { get; set; } = QualityPreset.Lowest;

    /// <summary>The frame is a rehearsal, unseen: passes draw with every shader that they may need soon, in sight or not.</summary>
    public bool IsRehearsal { get; set; }

    /// <param name="variant">The names to define, with spaces between them.</param>
    public ShaderProgram Use(string name, string variant = "")
    {
        var softShadows = Quality.ShadowBlur > 0;
        if (Gpu.Rehearsal is { } rehearsal)
            rehearsal.IsHolding = false;
        if (_programs.TryGetValue((name, variant, softShadows), out var program))
            return program.Use();

        // Any program stands in for one that a rehearsal has no time left to link in this frame, since nothing is drawn with it.
        if (Gpu.Rehearsal?.MayLink() == false && _programs.Count > 0)
        {
            Gpu.Rehearsal.IsHolding = true;
            return _programs.Values.First().Use();
        }

        var defines = $"{variant} {(softShadows ? "SOFT_SHADOWS" : "")}".Split(' ', StringSplitOptions.RemoveEmptyEntries);
        program = _programs[(name, variant, softShadows)] = _owned.Add(new ShaderProgram(Gpu, name, defines)).Use();
        program.Set("bumps", Units.Bumps);
        program.Set("patterns", Units.Patterns);
        program.Set("heightMap", Units.HeightMap);
        program.Set("shadowMap", Units.ShadowMap);
        return program;
    }

    public void SetFrame(in FrameUniforms frame)
    {
        _frame.Set(frame);
        _patterns.Bind(Units.Patterns);
    }

    /// <summary>For solid things: tested against depth and writing it, outsides only.</summary>
    public void BeginSolids()
    {
        GL.Enable(EnableCap.DepthTest);
        GL.DepthFunc(DepthFunction.Lequal);
        GL.DepthMask(true);
        GL.Enable(EnableCap.CullFace);
        GL.FrontFace(FrontFaceDirection.CW);
        GL.Disable(EnableCap.Blend);
    }

    /// <summary>For premultiplied things that are laid over the solids.</summary>
    public void BeginBlending()
    {
        BeginSolids();
        GL.DepthMask(false);
        GL.Enable(EnableCap.Blend);
        GL.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>For whole pictures: no test, no culling and no blending.</summary>
    public void BeginFlat()
    {
        GL.DepthMask(true);
        GL.Disable(EnableCap.DepthTest);
        GL.Disable(EnableCap.CullFace);
        GL.Disable(EnableCap.Blend);
    }

    /// <summary>Runs the program in use over the whole target; it must include <c>screen.glsl</c>.</summary>
    public void CoverTarget() => _noVertices.DrawUnindexed(0, 3);

    public void Dispose() => _owned.Dispose();
}
