using System.Runtime.InteropServices;

namespace Delvora.Engine.Audio;

/// <summary>Turns the running game's audio sources into stereo samples that never clip.</summary>
public sealed class Mixer
{
    public const int Channels = 2;

    internal const int MaxVoices = 32;

    private const float Ceiling = 0.98f;
    private const float Knee = 0.75f;
    private const float DuckSeconds = 0.001f;
    private const float RecoverSeconds = 0.2f;

    private readonly List<Voice> _voices = new(2 * MaxVoices);
    private float _level;

    internal int VoiceCount => _voices.Count;

    /// <summary>Fills the buffer with what comes next, left and right interleaved, at the clips' sample rate.</summary>
    public void Mix(Span<float> buffer)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        frames.Clear();
        var listener = Host.Current.Scene.Find<AudioListener>();
        StartNewVoices(listener);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(frames, listener))
                _voices.RemoveAt(i);
        }

        Limit(frames);
    }

    private static float RoundOff(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    private void StartNewVoices(AudioListener? listener)
    {
        foreach (var source in Host.Current.Scene.All<AudioSource>())
        {
            foreach (var playback in source.Playbacks)
            {
                if (!playback.IsNoticed && !playback.IsOver)
                    Start(playback, listener);
                playback.IsNoticed = true;
            }
        }
    }

    // The oldest one-off sound gives way. Loops never do, since nothing would bring them back.
    private void Start(Playback playback, AudioListener? listener)
    {
        if (_voices.Count >= MaxVoices)
        {
            var oldest = _voices.Find(static voice => !voice.IsFadingOut && !voice.Playback.Loops);
            if (!playback.Loops && (oldest is null || _voices.Count >= 2 * MaxVoices))
                return;
            oldest?.IsDismissed = true;
        }

        _voices.Add(new Voice(playback, listener));
    }

    // A loud passage turns the whole mix down for a moment; the few peaks that outrun that are rounded off.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            _level += (peak - _level) * Wave.Step / (peak > _level ? DuckSeconds : RecoverSeconds);
            var gain = Knee / MathF.Max(Knee, _level);
            frame = new Vector2(RoundOff(frame.X * gain), RoundOff(frame.Y * gain));
        }
    }
}
