namespace Delvora.Engine.Audio;

/// <summary>Plays one clip of its own and any one-shots on top. Disabling it silences them all.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Raised for every clip that starts, muted or not.</summary>
    public static readonly Signal<AudioSource, AudioClip> Played = new();

    private const int MaxPlaybacks = 16;
    private const float WidestPan = 0.7f;

    private Playback? _own;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                _own?.IsStopped = true;
            field = value;
        }
    }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>A muted source keeps its place in the clip.</summary>
    public bool Mute { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>Whether it fades with distance from the listener and is heard from its side.</summary>
    public bool IsPositional { get; set; }

    /// <summary>A positional source is at full volume this near.</summary>
    public float MinDistance { get; set; } = 2;

    /// <summary>A positional source is silent this far away.</summary>
    public float MaxDistance { get; set; } = 25;

    /// <summary>Goes by the game's clock, so it holds without an audio device. One-shots count.</summary>
    public bool IsPlaying => Playbacks.Exists(static playback => !playback.IsOver);

    internal List<Playback> Playbacks { get; } = [];

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _own?.IsStopped = true;
        Begin(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Begin(clip, volumeScale, isOneShot: true);

    public void Stop()
    {
        foreach (var playback in Playbacks)
            playback.IsStopped = true;
        Playbacks.Clear();
    }

    /// <summary>How loud the source is in the left (x) and right (y) ear.</summary>
    internal Vector2 GainAt(AudioListener? listener)
    {
        var gain = new Vector2(Mute ? 0 : Volume);
        if (!IsPositional || listener is null)
            return gain;

        var offset = Owner.Position - listener.Owner.Position;
        var distance = offset.Length();
        var nearness = Math.Clamp((MaxDistance - distance) / MathF.Max(MaxDistance - MinDistance, float.Epsilon), 0, 1);

        // The pan narrows close by, so that a sound does not jump from ear to ear as the listener passes through it.
        var pan = WidestPan * Vector3.Dot(offset, listener.Owner.Right) / MathF.Max(distance, 1);
        return gain * nearness * nearness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Begin(AudioClip? clip, float volumeScale, bool isOneShot)
    {
        if (clip is null || !IsRunning)
            return;

        Playbacks.RemoveAll(static playback => playback.IsOver);
        if (Playbacks.Count >= MaxPlaybacks)
            Playbacks.Find(static playback => playback.IsOneShot)?.IsStopped = true;

        Playbacks.Add(new Playback(this, clip, volumeScale, isOneShot));
        if (!isOneShot)
            _own = Playbacks[^1];
        Played.Raise(this, clip);
    }
}
