using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>A GL context, and a count of what lives in it.</summary>
public sealed class Gpu(GL gl)
{
    public GL GL { get; } = gl;

    /// <summary>Programs, textures, framebuffers and buffers not yet disposed; it must not creep up during play.</summary>
    public int LiveObjects { get; internal set; }

    /// <summary>While set, draws are held back as it decides.</summary>
    public DrawRehearsal? Rehearsal { get; set; }

    /// <summary>Whether a query is counting what the draws pass, which drivers compile for too.</summary>
    internal bool IsCounting { get; set; }

    /// <summary>Draws each setting of a rehearsal ahead, on a context and thread of its own; null if there is none.</summary>
    public BackgroundCompiler? Compiler { get; set; }

    // The context's textures, framebuffers and programs by handle, so that a draw can be read back and drawn alike elsewhere.
    internal readonly Dictionary<uint, TextureShape> Shapes = [];
    internal readonly Dictionary<uint, TargetShape> Targets = [];
    internal readonly Dictionary<uint, ShaderProgram> Programs = [];

    /// <summary>What kind of texture each unit holds, as far as a driver compiles for it: see <see cref="GpuTexture"/>.</summary>
    internal TextureKinds Textures;

    /// <summary>Leaves a texture unit holding nothing; unit 0 stays the active one.</summary>
    internal void EmptyUnit(int unit) => BindUnit(unit, handle: 0, kind: 0);

    /// <summary>Binds a texture of that kind to a unit, and leaves unit 0 the active one.</summary>
    internal void BindUnit(int unit, uint handle, int kind)
    {
        GL.ActiveTexture(TextureUnit.Texture0 + unit);
        GL.BindTexture(TextureTarget.Texture2D, handle);
        GL.ActiveTexture(TextureUnit.Texture0);
        if (unit < TextureKinds.Units)
            Textures[unit] = kind;
    }

    /// <summary>
    /// Puts back GL's own defaults for the fixed state that the world's passes change, with every test and blending off, so that
    /// what is drawn next meets one setting whatever came before it: a driver compiles for more of it than the tests that are on.
    /// </summary>
    internal void SettleFixedState()
    {
        foreach (var cap in (ReadOnlySpan<EnableCap>)[EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.StencilTest,
                     EnableCap.ScissorTest, EnableCap.PolygonOffsetFill])
            GL.Disable(cap);
        GL.DepthFunc(DepthFunction.Less);
        GL.DepthMask(true);
        GL.CullFace(TriangleFace.Back);
        GL.FrontFace(FrontFaceDirection.Ccw);
        GL.StencilFunc(StencilFunction.Always, 0, uint.MaxValue);
        GL.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        GL.StencilMask(uint.MaxValue);
        GL.PolygonOffset(0, 0);
        GL.ColorMask(true, true, true, true);
        GL.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }

    /// <summary>Directs drawing at the window itself.</summary>
    public void BindWindow(int width, int height)
    {
        GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        GL.Viewport(0, 0, (uint)width, (uint)height);
    }
}
