namespace Sound;

public enum SoundEventType
{
    Undefined = -1,
    Death,
    Idle,
    SpottedVictim,
    ReadyForAttack,
    Attack,
    Whining,
}

/// <summary>A sound with a rank: it interrupts only those of a lower priority.</summary>
public sealed class SoundEvent(params AudioClip[] audioClips)
{
    private readonly AudioClip[] _audioClips = audioClips;

    public AudioClip? Clip => _audioClips.FirstOrDefault();
    public bool IsLooped { get; init; }

    /// <summary>The seconds after which a loop is stopped.</summary>
    public float LoopedStopTime { get; init; } = 5;

    public int Priority { get; init; }
}

/// <summary>A row of a <see cref="SoundEventRegistry"/>.</summary>
public sealed record SoundEventTypePair(SoundEventType Type, SoundEvent Event);
