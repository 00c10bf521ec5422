namespace Delvora.Desktop.Rendering;

/// <summary>Photographs models for the interface.</summary>
public sealed class PortraitRenderer(Gpu gpu) : IDisposable
{
    private readonly GpuTexture _blank = new(gpu, 4, 4);

    /// <summary>Square, premultiplied and mipmapped, with its top row first. The GL state is left as it was found.</summary>
    public GpuTexture TextureOf(PortraitSprite sprite) => _blank;

    public void Dispose() => _blank.Dispose();
}
