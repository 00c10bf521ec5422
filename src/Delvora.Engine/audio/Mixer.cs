using System.Runtime.InteropServices;

namespace Delvora.Engine.Audio;

/// <summary>
/// Turns the running game's audio sources into stereo samples that never clip. It has two sides that never wait for each
/// other: <see cref="Follow"/> reads the scene on the host's thread after each step and hands over a plan of what is to be
/// heard, and <see cref="Mix"/> plays the newest plan on the one thread that feeds the speakers. A slow frame only leaves the
/// mixer on its last plan: loops go on and one-shots play out.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    internal const int MaxVoices = 32;

    private const float Ceiling = 0.98f;
    private const float Knee = 0.75f;
    private const float DuckSeconds = 0.001f;
    private const float RecoverSeconds = 0.2f;

    /// <summary>
    /// How long a one-shot stays in the plan after the game's clock says it is over. The mixing side starts it a moment after
    /// the game does, and ends it by itself when its samples run out.
    /// </summary>
    private const double Linger = 0.1;

    // The host's side.
    private readonly List<Heard> _heard = new(2 * MaxVoices);
    private readonly PlanHandoff _handoff = new();
    private long _lastId;

    // The mixing side.
    private readonly List<Voice> _voices = new(2 * MaxVoices);
    private readonly Stack<Voice> _spareVoices = new(Enumerable.Range(0, 2 * MaxVoices).Select(_ => new Voice()));
    private long _planCarriedOut;
    private long _lastStarted;
    private float _level;

    /// <summary>The voices that are sounding or fading out; read it on the mixing thread.</summary>
    internal int VoiceCount => _voices.Count;

    /// <summary>Takes in what the running game plays now. On the host's thread, after each step.</summary>
    public void Follow()
    {
        var host = Host.Current;
        var listener = host.Scene.Find<AudioListener>();
        var now = host.Clock.RealElapsed;
        for (var i = _heard.Count - 1; i >= 0; i--)
        {
            if (_heard[i].IsDone(now))
                _heard.RemoveAt(i);
        }

        foreach (var source in host.Scene.All<AudioSource>())
        {
            foreach (var playback in source.Playbacks)
            {
                if (!playback.IsNoticed && !playback.IsOver)
                    Start(playback);
                playback.IsNoticed = true;
            }
        }

        var plan = _handoff.Draft;
        plan.Clear();
        foreach (var heard in _heard)
            plan.Add(heard.Order(listener));
        _handoff.Publish();
    }

    /// <summary>
    /// Fills the buffer with what comes next, left and right interleaved, at the clips' sample rate. It reads nothing of the
    /// scene, so it may run on a thread of its own, one thread at a time.
    /// </summary>
    public void Mix(Span<float> buffer)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        frames.Clear();
        var plan = _handoff.Latest();
        if (plan.Number != _planCarriedOut)
            CarryOut(plan);

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(frames))
                Retire(i);
        }

        Limit(frames);
    }

    private static float RoundOff(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    // The oldest one-off sound gives way. Loops never do, since nothing would bring them back.
    private void Start(Playback playback)
    {
        if (_heard.Count >= MaxVoices)
        {
            var oldest = _heard.FindIndex(static heard => !heard.Playback.Loops);
            if (oldest < 0 && !playback.Loops)
                return;
            if (oldest >= 0)
                _heard.RemoveAt(oldest);
        }

        // Samples are made here, on the host's thread, if they were not made ahead: the mixing side never waits for them.
        _heard.Add(new Heard(++_lastId, playback, playback.Clip.SampleArray));
    }

    /// <summary>Brings the voices in line with a newer plan: the ones left out fade away, and new ones begin.</summary>
    private void CarryOut(VoicePlan plan)
    {
        var orders = plan.Orders;
        var next = 0;
        foreach (var voice in _voices)
        {
            while (next < orders.Length && orders[next].Id < voice.Id)
                next++;
            if (next < orders.Length && orders[next].Id == voice.Id)
                voice.Follow(orders[next]);
            else
                voice.Release();
        }

        foreach (ref readonly var order in orders)
        {
            if (order.Id <= _lastStarted)
                continue;

            _lastStarted = order.Id;
            if (_spareVoices.Count > 0 || MakeRoom())
                Begin(order);
        }

        _planCarriedOut = plan.Number;
    }

    private void Begin(in VoiceOrder order)
    {
        var voice = _spareVoices.Pop();
        voice.Begin(order);
        _voices.Add(voice);
    }

    /// <summary>Cuts short the quietest voice that is fading out anyway; there is no room while none is.</summary>
    private bool MakeRoom()
    {
        var quietest = -1;
        for (var i = 0; i < _voices.Count; i++)
        {
            if (_voices[i].IsReleased && (quietest < 0 || _voices[i].Loudness < _voices[quietest].Loudness))
                quietest = i;
        }

        if (quietest >= 0)
            Retire(quietest);
        return quietest >= 0;
    }

    private void Retire(int index)
    {
        var voice = _voices[index];
        voice.End();
        _voices.RemoveAt(index);
        _spareVoices.Push(voice);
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

    /// <summary>A playback that the mixer has given a voice, as the host's side keeps it.</summary>
    private sealed class Heard(long id, Playback playback, Half[] samples)
    {
        private double _overSince = double.NaN;

        public Playback Playback { get; } = playback;

        public bool IsDone(double now)
        {
            if (Playback.IsStopped)
                return true;
            if (!Playback.IsOver)
                return false;

            if (double.IsNaN(_overSince))
                _overSince = now;
            return now - _overSince >= Linger;
        }

        public VoiceOrder Order(AudioListener? listener) => new(
            id, samples, Playback.Loops, Playback.Clip.IsSeamless, Playback.Source.Pitch,
            Playback.Source.GainAt(listener) * Playback.VolumeScale);
    }
}
