namespace Delvora.Game.Foundation;

/// <summary>A one-shot action as a timed routine, which says so in the log if it is cut short.</summary>
public static class DelayedActionExtensions
{
    public static IEnumerable<Wait> DoAfterSeconds(this Component host, Action action, float seconds, string? nameOfClass = null)
    {
        var hasRun = false;
        try
        {
            yield return Wait.Seconds(seconds);
            hasRun = true;
            action();
        }
        finally
        {
            if (!hasRun)
                Log.Info($"{nameOfClass} action cant start".TrimStart());
        }
    }
}
