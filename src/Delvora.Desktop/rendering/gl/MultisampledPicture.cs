/*
 * Builds a framebuffer over its own multisampled colour and depth-stencil textures and enters all
 * three in the Gpu's records. The constructor attaches the textures and then asks the driver
 * whether the result is complete, which IsUsable reports. BindTarget directs drawing here,
 * BindTexture afterwards offers the colour to a shader, and Delete withdraws the records along
 * with the GL objects.
 */
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// A framebuffer with four samples to a pixel, with depth and stencil; a shader reads its colour sample by sample.
/// </summary>
internal sealed class MultisampledPicture : GpuObject
{
    private const uint Samples = 4;
    private const TextureTarget Kind = TextureTarget.Texture2DMultisample;

    private readonly uint _framebuffer, _color, _depth;
    private readonly uint _width, _height;

    public MultisampledPicture(Gpu gpu, int width, int height) : base(gpu)
    {
        (_width, _height, _framebuffer) = ((uint)width, (uint)height, GL.GenFramebuffer());
        // Attach works on whichever framebuffer is bound, so this one has to be bound first.
        BindTarget();
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        // Both lookups rely on Attach having entered the shapes just before.
        gpu.Targets[_framebuffer] = new(gpu.Shapes[_color], gpu.Shapes[_depth]);
        IsUsable = GL.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }

    /// <summary>False if the driver has no such framebuffer.</summary>
    public bool IsUsable { get; }

    public void BindTarget()
    {
        GL.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        GL.Viewport(0, 0, _width, _height);
    }

    public void BindTexture()
    {
        GL.BindTexture(Kind, _color);
        // This binding bypasses Gpu.BindUnit, so the entry for unit 0 gets -1 where a GpuTexture
        // would leave its Kind.
        Gpu.Textures[0] = -1;
    }

    protected override void Delete()
    {
        Gpu.Targets.Remove(_framebuffer);
        Gpu.Shapes.Remove(_color);
        Gpu.Shapes.Remove(_depth);
        GL.DeleteFramebuffer(_framebuffer);
        GL.DeleteTextures([_color, _depth]);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var texture = GL.GenTexture();
        GL.BindTexture(Kind, texture);
        GL.TexImage2DMultisample(Kind, Samples, format, _width, _height, true);
        Gpu.Shapes[texture] = new(Kind, format, (int)_width, (int)_height, (int)Samples);
        GL.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Kind, texture, 0);
        return texture;
    }
}
