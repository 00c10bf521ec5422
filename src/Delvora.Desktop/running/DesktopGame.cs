using System.Diagnostics;
using static SDL.SDL3;

namespace Delvora.Desktop.Running;

/// <summary>The game running in a window, with everything that the desktop lends it.</summary>
public sealed class DesktopGame : IDisposable
{
    // After the frame in which a world's scene starts and the one in which its passes are made.
    private const int SceneMemoryFrame = 2;

    private readonly WindowInput _input;
    private AudioDevice? _audio;
    private bool _wasReadyingWorld, _isTrimDue;
    private int _framesReadying;

    // The worker's log reaches no host, so what went wrong there is told from here.
    private Task? _precompiling;
    private readonly BackgroundCompiler? _compiler;

    /// <exception cref="ContentException">A shipped file is unusable.</exception>
    public DesktopGame(GameWindow window, IDataFolder folder, Action<LogLevel, string> log)
    {
        _precompiling = Precompiler.Start();
        Window = window;
        _compiler = window.Gpu.Compiler = BackgroundCompiler.Start(window);
        _compiler?.Rehearse(PortraitRenderer.Rehearse);
        Host = new(new()
        {
            DataFolder = folder,
            Phone = new(
                new DesktopDevice(window), HouseAdScreens.Network(), new LocalAnalytics(folder),
                new LocalProfile(folder), new LocalStore()),
            Version = DelvoraGame.Version,
            Seed = Random.Shared.Next(),
            LogSink = log,
        });
        FitWindow();
        DelvoraGame.Start(Host);
        Renderer = new(window.Gpu);
        _input = new(window, Host);
    }

    public GameWindow Window { get; }
    public Host Host { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>Takes input, steps the game by <paramref name="seconds"/>, and plays and shows the result.</summary>
    public void Frame(float seconds)
    {
        _input.Poll();
        FitWindow();
        Host.Step(seconds);
        _audio?.Follow();
        if (Window.IsMinimised)
            return;

        if (_framesReadying == SceneMemoryFrame)
        {
            // A frame of its own, without drawing: what the loading screen shows stays up meanwhile.
            _framesReadying++;
            GiveBackSceneMemory();
            return;
        }

        Renderer.Draw(Host);
        Window.Swap();
        if (_wasReadyingWorld && !Host.Display.IsReadyingWorld)
            GiveBackLoadingMemory();
        _framesReadying = Host.Display.IsReadyingWorld ? _framesReadying + 1 : 0;
        _wasReadyingWorld = Host.Display.IsReadyingWorld;
        if (_isTrimDue && _compiler?.HasEnded != false)
        {
            _isTrimDue = false;
            NativeHeap.Trim();
        }
        if (_precompiling is { IsCompleted: true } precompiled)
            ReportPrecompiled(precompiled);
        if (Window.Gpu.Compiler?.Fault is { } fault)
        {
            // Only the head start is lost: each shader is compiled in the frame that first needs it.
            Log.Warning($"Shaders are not compiled ahead: {fault.Message}");
            Window.Gpu.Compiler = null;
        }
    }

    /// <summary>
    /// The world is ready: the compiler's context goes, as it has done its work, and then the C library's heap gives the system
    /// back the pages that loading freed.
    /// </summary>
    private void GiveBackLoadingMemory()
    {
        _compiler?.Retire();
        Window.Gpu.Compiler = null;
        _isTrimDue = true;
    }

    /// <summary>
    /// A new scene has replaced the old, whose objects are garbage now, before the world's first sight takes its own memory:
    /// collected and given back here, they add nothing to the most that loading holds.
    /// </summary>
    private static void GiveBackSceneMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void ReportPrecompiled(Task precompiled)
    {
        _precompiling = null;
        if (precompiled.Exception?.InnerException is { } fault)
        {
            // Only the head start is lost: play compiles the rest when it first comes to it.
            Log.Warning($"The code for the first moments of play was not compiled ahead: {fault.Message}");
        }
    }

    /// <summary>Starts the sound, if there is a device to play it on. The first frame does without it.</summary>
    public void OpenAudio() => _audio ??= AudioDevice.TryOpen();

    /// <summary>Plays at the game's frame rate until it quits or the window is closed.</summary>
    public void Run()
    {
        // What the first frame can do without comes after it.
        Frame(1f / Host.Display.TargetFrameRate);
        var startUp = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame after {startUp.TotalMilliseconds:F0} ms, in {Localization.Language}.");
        Window.SetIcon(IconLibrary.Paint("app", side: 128));
        OpenAudio();

        var hasVSync = Window.SetVSync(true);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(start: 0);
        while (!Host.QuitRequested)
        {
            pacer.Aim(Host.Display.TargetFrameRate, hasVSync ? Window.RefreshRate : 0);
            SDL_DelayNS((ulong)(pacer.EndFrame(clock.Elapsed.TotalSeconds) * SDL_NS_PER_SECOND));
            Frame(pacer.StartFrame(clock.Elapsed.TotalSeconds));
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        Renderer.Dispose();
        Window.Gpu.Compiler = null;
        _compiler?.Dispose();
        Host.Dispose();
    }

    private void FitWindow()
    {
        if (Window.PixelSize is ( > 0, > 0) and var (width, height))
            Host.Display.Size = new(width, height);
    }
}
