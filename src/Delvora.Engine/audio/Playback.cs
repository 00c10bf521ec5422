namespace Delvora.Engine.Audio;

/// <summary>One playing of a clip on a source. It holds no samples, so it is cheap while no mixer gives it a voice.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
{
    private readonly double _startedAt = Now;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public float VolumeScale { get; } = volumeScale;

    public bool IsOneShot { get; } = isOneShot;

    public bool IsStopped { get; set; }

    /// <summary>Whether the mixer has come across it yet.</summary>
    public bool IsNoticed { get; set; }

    public bool Loops => !IsOneShot && Source.Loop;

    public bool IsOver => IsStopped || (!Loops && (Now - _startedAt) * Source.Pitch >= Clip.Duration);

    private static double Now => Host.Current.Clock.RealElapsed;
}
