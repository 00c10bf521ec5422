/*
 * Plays a real window flat out and prints frames per second for a new and a deep world, first at
 * the default quality and then on High. Each measurement waits for the yard, starts the
 * auto-digger, spends a warm-up whose rate is dropped, and only then counts frames.
 */
using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>Frames a second in a 1280x720 window while auto-digging, each frame lasting as long as the one before took.</summary>
internal static class FrameRateBench
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    // One full turn.
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(6);

    public static void Run()
    {
        Figures.Print("fps_low_yard", Measure(Worlds.New()));
        Figures.Print("fps_low_deep", Measure(Worlds.Deep()));
        Figures.Print("fps_high_yard", Measure(Worlds.New(save => save.Settings.Quality = QualityTypes.High)));
        Figures.Print("fps_high_deep", Measure(Worlds.Deep(QualityTypes.High)));
    }

    private static double Measure(ScratchFolder world)
    {
        using var folder = world;
        using var window = new WindowGame(folder.Files);
        window.Game.WaitForYard();
        var digging = new AutoDigging(window.Game);
        // The cap of 0.1 s keeps a long hitch from becoming one huge game step: after a 0.4 s
        // frame the game advances 0.1 s.
        window.Game.UnevenFrameTime = () => (float)Math.Min(window.LastFrame.TotalSeconds, 0.1);
        FramesPerSecond(WarmUp);
        var rate = FramesPerSecond(Measured);
        // Checked after the timing, and it covers the digs of the warm-up too.
        digging.ThrowIfIdle();
        return rate;

        double FramesPerSecond(TimeSpan duration)
        {
            var (frames, clock) = (0, Stopwatch.StartNew());
            for (; clock.Elapsed < duration; frames++)
                digging.Turn();
            return frames / clock.Elapsed.TotalSeconds;
        }
    }
}
