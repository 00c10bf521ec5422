using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>The real game in a real window, uncapped, with the test player at its controls.</summary>
internal sealed class WindowGame : IDisposable
{
    private readonly GameWindow _window = new();
    private readonly DesktopGame _desktop;

    public WindowGame(IDataFolder folder)
    {
        _desktop = new(_window, folder, (level, line) =>
        {
            if (level == LogLevel.Error)
                Console.Error.WriteLine(line);
        });
        _window.SetVSync(false);
        Game = new(_desktop.Host, RunFrame);
    }

    public TestGame Game { get; }

    /// <summary>How long the last frame took, from its input to its swap.</summary>
    public TimeSpan LastFrame { get; private set; }

    public void OpenAudio() => _desktop.OpenAudio();

    public void Dispose()
    {
        _desktop.Dispose();
        _window.Dispose();
    }

    private void RunFrame(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        _desktop.Frame(seconds);
        LastFrame = Stopwatch.GetElapsedTime(start);
    }
}
