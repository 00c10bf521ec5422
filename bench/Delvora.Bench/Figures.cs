using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>Measures and prints the bench's figures.</summary>
internal static class Figures
{
    // Long enough for the runtime to have recompiled the hot code.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>The warm median time of some work. <paramref name="prepare"/> runs before each go, untimed.</summary>
    public static TimeSpan Median(int runs, Action work, Action? prepare = null)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            Time(work, prepare);

        return MedianOfWarm(runs, work, prepare);
    }

    /// <summary>The median time of work that has run before, and must not be repeated more than asked.</summary>
    public static TimeSpan MedianOfWarm(int runs, Action work, Action? prepare = null) =>
        Enumerable.Range(0, runs).Select(_ => Time(work, prepare)).Order().ElementAt(runs / 2);

    private static TimeSpan Time(Action work, Action? prepare)
    {
        prepare?.Invoke();
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
