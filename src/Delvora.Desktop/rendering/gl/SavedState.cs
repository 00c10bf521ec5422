/*
 * Reads a caller's GL state in the constructor and writes it back in Dispose, so that drawing done
 * between the two may change it. Create it before the first such change, and dispose it with the
 * same context current. Just the state held in the fields comes back.
 */
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>What a caller in the middle of its own drawing has bound and switched on; disposing puts it back.</summary>
internal sealed class SavedState : IDisposable
{
    private static readonly EnableCap[] Switches =
        [EnableCap.Blend, EnableCap.ScissorTest, EnableCap.DepthTest, EnableCap.CullFace];

    private readonly GL _gl;
    private readonly bool[] _switches;
    private readonly int[] _viewport = new int[4];
    private readonly uint _framebuffer, _program, _vertexArray, _vertexBuffer, _texture;

    public SavedState(GL gl)
    {
        _gl = gl;
        // The answers keep the order of Switches, which Dispose relies on when it zips the two.
        _switches = Array.ConvertAll(Switches, cap => gl.IsEnabled(cap));
        gl.GetInteger(GetPName.Viewport, _viewport);
        _framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _program = (uint)gl.GetInteger(GetPName.CurrentProgram);
        _vertexArray = (uint)gl.GetInteger(GetPName.VertexArrayBinding);
        _vertexBuffer = (uint)gl.GetInteger(GetPName.ArrayBufferBinding);
        // This asks about the texture unit active now, so the same unit must be active when
        // Dispose binds the texture again.
        _texture = (uint)gl.GetInteger(GetPName.TextureBinding2D);
    }

    public void Dispose()
    {
        foreach (var (cap, wasOn) in Switches.Zip(_switches))
        {
            if (wasOn)
                _gl.Enable(cap);
            else
                _gl.Disable(cap);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(_viewport[0], _viewport[1], (uint)_viewport[2], (uint)_viewport[3]);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }
}
