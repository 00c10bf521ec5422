/*
 * Writes numbers into texts, frame by frame or once. ChangeNumberSmooth runs a counter towards its
 * goal, while TimeToText and ReloadingTimer share CountDown and differ in the format they give it.
 * NumberToExponent stands alone and returns its string directly.
 */
namespace Delvora.Game.Foundation;

/// <summary>Counters, countdowns and short numbers.</summary>
public static partial class QuorLibrary
{
    private const string ThousandsSuffixes = "KMBTQ";
    private const double CounterSnap = 2;
    private const string ClockFormat = "{0:00}:{1:00}";

    /// <summary>Each frame closes one <paramref name="del"/>th of the gap, and 1 more.</summary>
    public static IEnumerable<Wait> ChangeNumberSmooth(SceneObject t, double from, double to, int del) =>
        EachFrame(() => from != to, () =>
        {
            // From 0 to 100 with a del of 10, the first frame adds 10 + 1 and the second 8.9 + 1.
            // The extra 1 keeps the last stretch from crawling. It can overshoot by at most 1,
            // which the snap below catches.
            from += (to - from) / Math.Max(del, 1) + Math.Sign(to - from);
            if (Math.Abs(to - from) < CounterSnap)
                from = to;
            Part<Text>(t).Value = $"{(long)from}";
        });

    /// <summary>Minutes and seconds; whole hours are left out.</summary>
    public static IEnumerable<Wait> TimeToText(Text s, float time) => CountDown(s, time, left =>
    {
        // Minutes run from 0 to 59, so 3700 seconds show as 01:40.
        var span = TimeSpan.FromSeconds(left);
        return string.Format(ClockFormat, span.Minutes, span.Seconds);
    });

    public static IEnumerable<Wait> ReloadingTimer(Text s, float time) => CountDown(s, time, left => $"{left:F0}");

    /// <summary>1500 is "1.5K".</summary>
    public static string NumberToExponent(double i)
    {
        // Numbers up to and including 1000, negative ones, infinities and NaN are written plainly;
        // the logarithm below needs a finite number above 1000.
        if (i <= 1000 || !double.IsFinite(i))
            return $"{i:F0}";

        // The cast cuts the logarithm to a whole number before the division: 25000000 gives 7,
        // then 2, so 25.0 and the second suffix, M.
        var thousands = (int)Math.Log10(i) / 3;
        var mantissa = $"{i / Math.Pow(1000, thousands):F1}";
        return thousands <= ThousandsSuffixes.Length ? mantissa + ThousandsSuffixes[thousands - 1] : mantissa;
    }

    private static IEnumerable<Wait> CountDown(Text text, float time, Func<float, string> format)
    {
        for (var left = time; left > 0;)
        {
            // Written before the time is taken off, so the first text shows the full time. A time
            // of zero or less writes nothing.
            text.Value = format(left);
            left -= FrameTime;
            yield return Wait.Frame;
        }
    }
}
