namespace Delvora.Desktop.Rendering;

/// <summary>Draws a whole frame into the window: the world, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly Gpu _gpu;
    private WorldRenderer? _world;
    private bool _hasDrawn;

    public FrameRenderer(Gpu gpu)
    {
        (_gpu, Overlay) = (gpu, new(gpu));
        Patterns.PaintAhead();
    }

    /// <summary>Made when it is first needed, which spares the start-up screens the wait.</summary>
    public WorldRenderer World => _world ??= new(_gpu);

    public OverlayRenderer Overlay { get; }

    public void Draw(Host host)
    {
        Overlay.Collect(host.Display);

        // Behind a loading screen, a new scene is readied for its first sight a piece a frame, where nobody sees how slow that
        // is. The renderer itself is made then too, though not in the very first frame.
        if (!Overlay.HidesWorld)
            World.Draw(host);
        else if (_hasDrawn)
            World.Prepare(host);
        _hasDrawn = true;
        Overlay.Draw();
    }

    public void Dispose()
    {
        Overlay.Dispose();
        _world?.Dispose();
    }
}
