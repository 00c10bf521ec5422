namespace Delvora.Desktop.Running;

/// <summary>Decides when each frame starts and how long it counts as. Times are in seconds on any steady clock.</summary>
public sealed class FramePacer(double start)
{
    /// <summary>After a stall the game runs slow for a frame rather than leaping.</summary>
    public const double LongestFrame = 0.1;

    /// <summary>A frame within this share of the period counts as exactly one: the difference is the timer's jitter.</summary>
    private const double Jitter = 0.1;

    /// <summary>When the display sets the pace, sleeping aims a little early so that it never costs a refresh.</summary>
    private const double DisplayLead = 0.98;

    private double _period, _interval;
    private double _lastStart = start;
    private double _due = start;

    /// <summary>With a <paramref name="refreshRate"/> above 0, each frame is shown for the same number of refreshes.</summary>
    public void Aim(int frameRate, float refreshRate)
    {
        var refreshes = Math.Max(1, Math.Floor(refreshRate / frameRate + 0.25));
        _period = refreshRate > 0 ? refreshes / refreshRate : 1.0 / frameRate;
        _interval = refreshRate > 0 && refreshes == 1 ? _period * DisplayLead : _period;
    }

    /// <summary>How long to sleep before the next frame. A late frame is not made up for with hurried ones.</summary>
    public double EndFrame(double now)
    {
        _due = Math.Max(_due + _interval, now);
        return _due - now;
    }

    /// <summary>The time that the frame starting now covers.</summary>
    public float StartFrame(double now)
    {
        var elapsed = now - _lastStart;
        _lastStart = now;
        return (float)(Math.Abs(elapsed - _period) < _period * Jitter ? _period : Math.Min(elapsed, LongestFrame));
    }
}
