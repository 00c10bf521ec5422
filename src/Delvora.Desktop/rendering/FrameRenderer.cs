namespace Delvora.Desktop.Rendering;

/// <summary>Draws a whole frame into the window: the world, then the interface.</summary>
public sealed class FrameRenderer(Gpu gpu) : IDisposable
{
    private WorldRenderer? _world;
    private Camera? _lastCamera;

    /// <summary>Made when it is first needed, which spares the start-up screens the wait.</summary>
    public WorldRenderer World => _world ??= new(gpu);

    public OverlayRenderer Overlay { get; } = new(gpu);

    public void Draw(Host host)
    {
        Overlay.Collect(host.Display);

        // A new scene is drawn once even behind its loading screen, where nobody sees how slow that first frame is.
        var camera = host.Scene.Find<Camera>();
        if (!Overlay.HidesWorld || camera != _lastCamera)
            World.Draw(host);
        _lastCamera = camera;
        Overlay.Draw();
    }

    public void Dispose()
    {
        Overlay.Dispose();
        _world?.Dispose();
    }
}
