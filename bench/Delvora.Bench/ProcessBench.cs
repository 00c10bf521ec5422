using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>The real executable, watched from outside: how soon it shows something, and the most memory that it holds.</summary>
internal static class ProcessBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(9);
    private static readonly TimeSpan DiggingTime = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        var waits = Enumerable.Range(0, Launches).Select(_ => FirstFrame()).Order();
        Figures.Print("first_frame_ms", waits.ElementAt(Launches / 2).TotalMilliseconds);
        Figures.Print("peak_rss_mb", PeakMemory() / 1e6);
    }

    private static TimeSpan FirstFrame()
    {
        using var folder = new ScratchFolder();
        var clock = Stopwatch.StartNew();
        return Launch(folder, _ => clock.Elapsed);
    }

    /// <summary>On High, which needs the most.</summary>
    private static long PeakMemory()
    {
        using var folder = Worlds.Deep(QualityTypes.High);
        return Launch(folder, game =>
        {
            Thread.Sleep(LoadingTime);
            // Without a pattern of its own, the search would take the next command for one.
            Operate($"search --onlyvisible --pid {game.Id} --name . windowfocus --sync mousemove 640 300 key Tab q");
            Operate("sleep 0.3 mousemove_relative 0 100");
            for (var digging = Stopwatch.StartNew(); digging.Elapsed < DiggingTime;)
                Operate("mousemove_relative 30 0 sleep 0.1");
            game.Refresh();
            return game.PeakWorkingSet64;
        });
    }

    /// <summary>Starts the game, takes a reading once it has logged its first frame, and ends it.</summary>
    private static T Launch<T>(ScratchFolder folder, Func<Process, T> read)
    {
        var log = Path.Combine(folder.Path, "log.txt");
        using var game = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder.Path]);
        try
        {
            for (var waited = Stopwatch.StartNew(); !File.Exists(log) || !File.ReadAllText(log).Contains("First frame");)
            {
                if (game.WaitForExit(milliseconds: 2) || waited.Elapsed > Patience)
                    throw new PlayFault("The game showed no frame.");
            }

            return read(game);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void Operate(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new PlayFault($"The window did not take \"{commands}\".");
    }
}
