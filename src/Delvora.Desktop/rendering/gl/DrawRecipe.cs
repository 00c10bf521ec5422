using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// A draw as a driver compiles for it, read from the context that is about to make it, so that another context can make one
/// like it: the program, its target, the vertices' layout, what each texture unit holds and the fixed state.
/// </summary>
internal sealed class DrawRecipe
{
    // Texture units read back; the shaders' samplers read from the first eight, and one picture waits aside on the last.
    private const int UnitCount = 16;

    private static readonly EnableCap[] Switches =
    [
        EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.StencilTest, EnableCap.ScissorTest,
        EnableCap.PolygonOffsetFill, EnableCap.Multisample, EnableCap.SampleAlphaToCoverage, EnableCap.DepthClamp,
        EnableCap.ProgramPointSize, EnableCap.FramebufferSrgb, EnableCap.RasterizerDiscard, EnableCap.PrimitiveRestart,
    ];

    private static readonly GetPName[] Values =
    [
        GetPName.BlendSrcRgb, GetPName.BlendDstRgb, GetPName.BlendSrcAlpha, GetPName.BlendDstAlpha, GetPName.BlendEquationRgb,
        GetPName.BlendEquationAlpha, GetPName.DepthFunc, GetPName.DepthWritemask, GetPName.CullFaceMode, GetPName.FrontFace,
        GetPName.StencilFunc, GetPName.StencilRef, GetPName.StencilValueMask, GetPName.StencilWritemask, GetPName.StencilFail,
        GetPName.StencilPassDepthFail, GetPName.StencilPassDepthPass, GetPName.StencilBackFunc, GetPName.StencilBackRef,
        GetPName.StencilBackValueMask, GetPName.StencilBackWritemask, GetPName.StencilBackFail,
        GetPName.StencilBackPassDepthFail, GetPName.StencilBackPassDepthPass,
    ];

    private readonly bool[] _switches = new bool[Switches.Length];
    private readonly int[] _values = new int[Values.Length];
    private readonly bool[] _colorMask = new bool[4];
    // Each unit holds a flat texture and a multisampled one, either of which the program may read.
    private readonly TextureShape?[] _units = new TextureShape?[UnitCount * 2];

    private DrawRecipe(ShaderProgram program, TargetShape? target, VertexField[] fields, DrawElementsType? indices)
    {
        (Program, Defines, Target, Fields, Indices) = (program.Name, program.Defines, target, fields, indices);
        WholeNumbers = new(program.WholeNumbers);
    }

    public string Program { get; }
    public string[] Defines { get; }
    public Dictionary<string, int> WholeNumbers { get; }

    /// <summary>Null for the window.</summary>
    public TargetShape? Target { get; }

    public VertexField[] Fields { get; }

    /// <summary>Null for a draw without indices.</summary>
    public DrawElementsType? Indices { get; }

    public bool IsCounting { get; private set; }
    public float OffsetFactor { get; private set; }
    public float OffsetUnits { get; private set; }
    /// <summary>What each unit holds, flat and multisampled by turns.</summary>
    public ReadOnlySpan<TextureShape?> Units => _units;

    /// <returns>Null if the program or the target is not one of the context's own.</returns>
    public static DrawRecipe? Read(Gpu gpu, VertexField[] fields, DrawElementsType? indices)
    {
        var gl = gpu.GL;
        var framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (!gpu.Programs.TryGetValue((uint)gl.GetInteger(GetPName.CurrentProgram), out var program)
            || (framebuffer != 0 && !gpu.Targets.ContainsKey(framebuffer)))
            return null;

        var recipe = new DrawRecipe(program, framebuffer == 0 ? null : gpu.Targets[framebuffer], fields, indices)
        {
            IsCounting = gpu.IsCounting,
            OffsetFactor = gl.GetFloat(GetPName.PolygonOffsetFactor),
            OffsetUnits = gl.GetFloat(GetPName.PolygonOffsetUnits),
        };
        for (var i = 0; i < Switches.Length; i++)
            recipe._switches[i] = gl.IsEnabled(Switches[i]);
        for (var i = 0; i < Values.Length; i++)
            recipe._values[i] = gl.GetInteger(Values[i]);
        gl.GetBoolean(GetPName.ColorWritemask, recipe._colorMask);

        var active = gl.GetInteger(GetPName.ActiveTexture);
        for (var unit = 0; unit < UnitCount; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            recipe._units[2 * unit] = ShapeOf(GetPName.TextureBinding2D);
            recipe._units[(2 * unit) + 1] = ShapeOf(GetPName.TextureBinding2DMultisample);
        }

        gl.ActiveTexture((TextureUnit)active);
        return recipe;

        TextureShape? ShapeOf(GetPName binding) =>
            gpu.Shapes.TryGetValue((uint)gl.GetInteger(binding), out var shape) ? shape : null;
    }


    /// <summary>Sets the fixed state in another context.</summary>
    public void Apply(GL gl)
    {
        for (var i = 0; i < Switches.Length; i++)
        {
            if (_switches[i])
                gl.Enable(Switches[i]);
            else
                gl.Disable(Switches[i]);
        }

        var v = _values;
        gl.BlendFuncSeparate((BlendingFactor)v[0], (BlendingFactor)v[1], (BlendingFactor)v[2], (BlendingFactor)v[3]);
        gl.BlendEquationSeparate((BlendEquationModeEXT)v[4], (BlendEquationModeEXT)v[5]);
        gl.DepthFunc((DepthFunction)v[6]);
        gl.DepthMask(v[7] != 0);
        gl.CullFace((TriangleFace)v[8]);
        gl.FrontFace((FrontFaceDirection)v[9]);
        gl.StencilFuncSeparate(TriangleFace.Front, (StencilFunction)v[10], v[11], (uint)v[12]);
        gl.StencilMaskSeparate(TriangleFace.Front, (uint)v[13]);
        gl.StencilOpSeparate(TriangleFace.Front, (StencilOp)v[14], (StencilOp)v[15], (StencilOp)v[16]);
        gl.StencilFuncSeparate(TriangleFace.Back, (StencilFunction)v[17], v[18], (uint)v[19]);
        gl.StencilMaskSeparate(TriangleFace.Back, (uint)v[20]);
        gl.StencilOpSeparate(TriangleFace.Back, (StencilOp)v[21], (StencilOp)v[22], (StencilOp)v[23]);
        gl.ColorMask(_colorMask[0], _colorMask[1], _colorMask[2], _colorMask[3]);
        gl.PolygonOffset(OffsetFactor, OffsetUnits);
    }
}
