namespace Delvora.Engine.Timing;

/// <summary>What a timed routine waits for before its next step: always at least one frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    /// <summary>Game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
