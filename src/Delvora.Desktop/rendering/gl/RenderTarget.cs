/*
 * Joins existing textures into a framebuffer, picking each attachment point from the texture's
 * format, and records their shapes in Gpu.Targets under its handle. The shapes come from
 * Gpu.Shapes, which the GpuTexture constructor fills, so the textures must still be undisposed.
 * The first texture gives the size, hence at least one is needed.
 */
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>A framebuffer that draws into textures of one size, which stay their maker's to dispose.</summary>
public sealed class RenderTarget : GpuObject
{
    private readonly uint _handle;

    public RenderTarget(Gpu gpu, params ReadOnlySpan<GpuTexture> textures) : base(gpu)
    {
        (Width, Height) = (textures[0].Width, textures[0].Height);
        _handle = GL.GenFramebuffer();
        Bind();
        TextureShape? color = null, depth = null;
        foreach (var texture in textures)
        {
            if (texture.Format is TexelFormat.Depth or TexelFormat.DepthStencil)
                depth = gpu.Shapes[texture.Handle];
            else
                color = gpu.Shapes[texture.Handle];

            var attachment = texture.Format switch
            {
                TexelFormat.Depth => FramebufferAttachment.DepthAttachment,
                TexelFormat.DepthStencil => FramebufferAttachment.DepthStencilAttachment,
                _ => FramebufferAttachment.ColorAttachment0,
            };
            GL.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        }

        // With a depth texture alone there is no colour to write or read, so both colour buffers
        // are switched off.
        if (textures is [{ Format: TexelFormat.Depth }])
        {
            GL.DrawBuffer(DrawBufferMode.None);
            GL.ReadBuffer(ReadBufferMode.None);
        }

        gpu.Targets[_handle] = new(color, depth);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        GL.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        // GL keeps the viewport apart from the framebuffer, so each bind has to set it again.
        GL.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    protected override void Delete()
    {
        Gpu.Targets.Remove(_handle);
        GL.DeleteFramebuffer(_handle);
    }
}
