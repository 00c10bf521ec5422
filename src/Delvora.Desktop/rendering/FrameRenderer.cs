namespace Delvora.Desktop.Rendering;

/// <summary>Draws a whole frame into the window: the world, then the interface.</summary>
public sealed class FrameRenderer(Gpu gpu) : IDisposable
{
    public WorldRenderer World { get; } = new(gpu);

    public OverlayRenderer Overlay { get; } = new(gpu);

    public void Draw(Host host)
    {
        Overlay.Collect(host.Display);
        if (!Overlay.HidesWorld)
            World.Draw(host);
        Overlay.Draw();
    }

    public void Dispose()
    {
        Overlay.Dispose();
        World.Dispose();
    }
}
