namespace Delvora.Engine.Audio;

/// <summary>The mixer's place in one playback. Its gain only ever slides, so starts, stops and mutes do not click.</summary>
internal sealed class Voice(Playback playback, AudioListener? listener)
{
    private const float RampSeconds = 0.015f;

    private static readonly Vector2 RampStep = new(Wave.Step / RampSeconds);

    private double _position;

    // Other clips begin in silence by themselves, and a ramp would blunt their attack.
    private Vector2 _gain = playback.Clip.IsSeamless ? Vector2.Zero : GainOf(playback, listener);

    public Playback Playback { get; } = playback;

    /// <summary>Set when the voice has to make room for a newer one.</summary>
    public bool IsDismissed { get; set; }

    public bool IsFadingOut => IsDismissed || Playback.IsStopped;

    /// <summary>Adds the next stretch to the stereo frames, and says whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> frames, AudioListener? listener)
    {
        var samples = Playback.Clip.Samples;
        var target = IsFadingOut ? Vector2.Zero : GainOf(Playback, listener);
        var (loops, pitch) = (Playback.Loops, Playback.Source.Pitch);
        foreach (ref var frame in frames)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = (float)samples[index + 1 < samples.Length ? index + 1 : 0];
            _gain = Vector2.Clamp(target, _gain - RampStep, _gain + RampStep);
            frame += _gain * float.Lerp((float)samples[index], next, (float)(_position - index));
            _position += pitch;
        }

        return !IsFadingOut || _gain != Vector2.Zero;
    }

    private static Vector2 GainOf(Playback playback, AudioListener? listener) =>
        playback.Source.GainAt(listener) * playback.VolumeScale;
}
