/*
 * Builds a texture, if wanted a depth-stencil one of equal size, and a RenderTarget over them, all
 * owned together.
 */
namespace Delvora.Desktop.Rendering;

/// <summary>A texture and the framebuffer that draws into it.</summary>
internal sealed class Picture : IDisposable
{
    private readonly Owned _owned = new();

    public Picture(Gpu gpu, int width, int height, TexelFormat format = TexelFormat.Rgba, bool withDepth = false)
    {
        Texture = _owned.Add(new GpuTexture(gpu, width, height, format));
        // The depth texture is added while the arguments are evaluated, so disposal runs target,
        // depth, texture.
        Target = _owned.Add(withDepth
            ? new RenderTarget(gpu, Texture, _owned.Add(new GpuTexture(gpu, width, height, TexelFormat.DepthStencil)))
            : new RenderTarget(gpu, Texture));
    }

    public GpuTexture Texture { get; }
    public RenderTarget Target { get; }

    public void Dispose() => _owned.Dispose();
}
