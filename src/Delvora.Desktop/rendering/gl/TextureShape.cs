using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// What a driver compiles a shader's reading of a texture for, or a draw's writing into one: all but the texels. A software
/// driver reads a side whose length is a power of two with other code, and a mipmapped texture with other code again.
/// </summary>
internal readonly record struct TextureShape(
    TextureTarget Kind, InternalFormat Format, int Width, int Height, int Samples = 0, bool Tiles = false, GLEnum Filter = 0,
    bool Compares = false)
{
    private const int LargestLikeness = 64;

    public bool IsMipmapped => Filter is GLEnum.LinearMipmapLinear or GLEnum.LinearMipmapNearest;

    /// <summary>One as small as may be that the driver compiles for alike.</summary>
    public TextureShape Smallest() => this with { Width = Shrunk(Width), Height = Shrunk(Height) };

    private static int Shrunk(int side) =>
        side <= LargestLikeness ? side : int.IsPow2(side) ? LargestLikeness : LargestLikeness - 1;
}

/// <summary>What a framebuffer draws into: a colour texture, a depth one, or both.</summary>
internal sealed record TargetShape(TextureShape? Color, TextureShape? Depth)
{
    public FramebufferAttachment DepthAttachment => Depth?.Format == InternalFormat.Depth24Stencil8
        ? FramebufferAttachment.DepthStencilAttachment
        : FramebufferAttachment.DepthAttachment;
}
