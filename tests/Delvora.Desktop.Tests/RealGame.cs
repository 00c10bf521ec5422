using System.Diagnostics;

namespace Delvora.Desktop.Tests;

/// <summary>The real executable on a data folder of its own, driven from outside through the X server.</summary>
public sealed class RealGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private const double SettlingTime = 0.5;

    private Process? _process;
    private Task<string>? _errors;
    private string _window = "";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("delvora-").FullName;

    /// <summary>Changes to the environment of the next launch; null removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["LANG"] = "en_US.UTF-8",
        ["LANGUAGE"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    /// <summary>The folder that the executable is run from.</summary>
    public string Installation { get; set; } = AppContext.BaseDirectory;

    /// <summary>A command that runs the next launch, such as a tracer, followed by its flags; empty runs the game itself.</summary>
    public string[] RunUnder { get; set; } = [];

    public bool HasEnded => _process?.HasExited ?? true;

    public int ProcessId => _process?.Id ?? 0;

    public static void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            Thread.Sleep(10);
        }
    }

    /// <summary>Runs a command to its end, and gives what it printed.</summary>
    public static string Tool(string commandLine)
    {
        var words = commandLine.Split(' ', 2);
        using var tool = Process.Start(new ProcessStartInfo(words[0], words[1]) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Empty while the process shows no window.</summary>
    public static string WindowOf(int processId) => Tool($"xdotool search --onlyvisible --pid {processId}");

    private static int FirstChildOf(int processId) =>
        int.Parse(File.ReadAllText($"/proc/{processId}/task/{processId}/children").Split(' ')[0]);

    /// <summary>For a launch that is meant to end by itself.</summary>
    public (int ExitCode, string Output, string Errors) RunToEnd(params string[] flags)
    {
        var process = Start(flags);
        var output = process.StandardOutput.ReadToEndAsync();
        WaitUntil(() => process.HasExited, "the game to end");
        return (process.ExitCode, output.Result, _errors!.Result);
    }

    /// <summary>Returns once the first frame is on the screen.</summary>
    public void Launch()
    {
        File.Delete(Path.Combine(DataFolder, "log.txt"));
        var process = Start("--data-dir", DataFolder);
        WaitUntil(() => process.HasExited || Read("log.txt").Contains("First frame"), "the first frame");
        Assert.False(process.HasExited, process.HasExited ? _errors!.Result : null);

        // There is no window manager to hand it the keyboard.
        _window = WindowOf(RunUnder.Length == 0 ? process.Id : FirstChildOf(process.Id));
        Tool($"xdotool windowfocus {_window}");
    }

    /// <summary>Counted from the window's upper left corner, as in its pictures.</summary>
    public void Click(int x, int y) => Tool($"xdotool mousemove --window {_window} {x} {y} click 1");

    public void Tap(string key) => Tool($"xdotool key {key}");

    public void Resize(int width, int height) => Tool($"xdotool windowsize --sync {_window} {width} {height}");

    /// <summary>Waits in the game's own time, which on a busy machine falls behind the clock's.</summary>
    public void Wait(double seconds)
    {
        using var server = new XServer();
        while (seconds > 0)
        {
            var frame = Stopwatch.StartNew();
            server.Ping(nint.Parse(_window));
            WaitUntil(server.TakeAnswer, "the next frame");
            seconds -= Math.Min(frame.Elapsed.TotalSeconds, FramePacer.LongestFrame);
        }
    }

    /// <summary>Keeps a picture of the window under that name, for people to look at.</summary>
    public void Shoot(string name)
    {
        var path = Stage.PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Wait(SettlingTime);
        Tool($"import -silent -window {_window} \"PNG24:{path}\"");
    }

    /// <summary>One of the player's files; empty while there is none.</summary>
    public string Read(string file) =>
        Path.Combine(DataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>
    /// Closes the window, and checks that the game ends cleanly without having logged an error, other than lines that begin
    /// with one of <paramref name="expected"/>.
    /// </summary>
    public void Close(params string[] expected)
    {
        using var server = new XServer();
        server.AskToClose(nint.Parse(_window));
        WaitUntil(() => _process!.HasExited, "the game to close");
        var errors = _errors!.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !expected.Any(start => line.StartsWith(start, StringComparison.Ordinal)));
        Assert.Equal((0, ""), (_process!.ExitCode, string.Join('\n', errors)));
    }

    public void Kill()
    {
        _process?.Kill(entireProcessTree: true);
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
    }

    private Process Start(params string[] flags)
    {
        Kill();
        string[] command = [.. RunUnder, "dotnet", Path.Combine(Installation, "Delvora.dll"), .. flags];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        return _process;
    }
}
