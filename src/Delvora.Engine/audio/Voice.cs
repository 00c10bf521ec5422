namespace Delvora.Engine.Audio;

/// <summary>
/// The mixer's place in one playing clip, on the mixing thread. Its gain only ever slides, so starts, stops and mutes do not
/// click. Voices are kept and used again, so that mixing allocates nothing.
/// </summary>
internal sealed class Voice
{
    private const float RampSeconds = 0.015f;

    private static readonly Vector2 RampStep = new(Wave.Step / RampSeconds);

    private Half[] _samples = [];
    private double _position;
    private Vector2 _gain;
    private Vector2 _target;
    private float _pitch;
    private bool _loops;

    public long Id { get; private set; }

    /// <summary>Set once the game no longer wants it heard: it fades out and ends.</summary>
    public bool IsReleased { get; private set; }

    public float Loudness => MathF.Max(_gain.X, _gain.Y);

    public void Begin(in VoiceOrder order)
    {
        (Id, _samples, _loops, _position, IsReleased) = (order.Id, order.Samples, order.Loops, 0, false);
        Follow(order);

        // Other clips begin in silence by themselves, and a ramp would blunt their attack.
        _gain = order.EasesIn ? Vector2.Zero : _target;
    }

    public void Follow(in VoiceOrder order) => (_pitch, _target) = (order.Pitch, order.Gain);

    public void Release() => (IsReleased, _target) = (true, Vector2.Zero);

    /// <summary>Lets go of the clip, so that an idle voice holds no samples.</summary>
    public void End() => _samples = [];

    /// <summary>Adds the next stretch to the stereo frames, and says whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        var samples = _samples;
        foreach (ref var frame in frames)
        {
            if (_position >= samples.Length)
            {
                if (!_loops || samples.Length == 0)
                    return false;
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = (float)samples[index + 1 < samples.Length ? index + 1 : 0];
            _gain = Vector2.Clamp(_target, _gain - RampStep, _gain + RampStep);
            frame += _gain * float.Lerp((float)samples[index], next, (float)(_position - index));
            _position += _pitch;
        }

        return !IsReleased || _gain != Vector2.Zero;
    }
}
