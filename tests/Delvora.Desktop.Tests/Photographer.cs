namespace Delvora.Desktop.Tests;

/// <summary>A real window that takes pictures of a test game as it is played.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow _window;

    public Photographer(int width = 1280, int height = 720)
    {
        _window = new(width, height);
        Renderer = new(_window.Gpu);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the game as it stands, keeps the picture, and fails if any text on it does not fit.</summary>
    public Screenshot Shoot(TestGame game, string name)
    {
        // Lamps and shadows settle over a few drawn frames.
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            Renderer.Draw(game.Host);
        }

        var shot = new Screenshot(_window);
        shot.Save(Stage.PathOf(name));
        _window.Swap();
        Assert.Empty(Renderer.Overlay.MisfitTexts);
        return shot;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
