using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>What a frame costs without its drawing, and what a whole frame allocates.</summary>
internal static class StepBench
{
    private const int Frames = 3600;
    private const int WindowFrames = 300;

    public static void Run()
    {
        // The first go gives the runtime time to recompile the hot code, which would otherwise favour the later world.
        StepTimes(Worlds.Deep(), endFrame: () => { });

        // By turns, or a machine that others share would be busier for one world than for the other.
        var (newWorld, deepWorld) = (Worlds.New(), Worlds.Deep());
        var played = Turns.Play(endFrame => StepTimes(newWorld, endFrame), endFrame => StepTimes(deepWorld, endFrame));
        var (fresh, deep) = (played[0], played[1]);
        Figures.Print("step_p99_ms", deep[Frames * 99 / 100].TotalMilliseconds);
        Figures.Print("step_deep_over_new", deep[Frames / 2] / fresh[Frames / 2]);
        Figures.Print("alloc_bytes_per_frame", Math.Max(BytesPerFrame(Worlds.New()), BytesPerFrame(Worlds.Deep())));
    }

    /// <summary>A minute of auto-digging, shortest frame first. <paramref name="endFrame"/> is called after each step.</summary>
    private static List<TimeSpan> StepTimes(ScratchFolder world, Action endFrame)
    {
        using var folder = world;
        using var launched = TestGame.InYard(launch: new() { Folder = folder.Files });
        List<TimeSpan> times = [];
        var digging = new AutoDigging(new(launched.Host, seconds =>
        {
            var start = Stopwatch.GetTimestamp();
            launched.Host.Step(seconds);
            times.Add(Stopwatch.GetElapsedTime(start));
            endFrame();
        }));
        times.Clear();
        while (times.Count < Frames)
            digging.Turn();
        digging.ThrowIfIdle();
        times.Sort();
        return times;
    }

    /// <summary>In the window, walking in a circle and so looking all round. Input, step and drawing all count.</summary>
    private static double BytesPerFrame(ScratchFolder world)
    {
        const int LookFinger = 9;
        const float SwipePerFrame = 12;

        using var folder = world;
        using var window = new WindowGame(folder.Files);
        var (game, touches) = (window.Game, window.Game.Host.Touches);
        game.WaitForYard();
        var finger = touches.Locate(Keys.Look)!.Value;
        touches.Press(LookFinger, finger);
        game.AfterFrame = () => touches.Move(LookFinger, finger += new Vector2(SwipePerFrame, 0));

        game.Player.Walk(Vector2.UnitY, WindowFrames * TestGame.FrameTime);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Player.Walk(Vector2.UnitY, WindowFrames * TestGame.FrameTime);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / WindowFrames;
    }
}
