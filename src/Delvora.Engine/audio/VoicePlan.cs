namespace Delvora.Engine.Audio;

/// <summary>What one voice should sound like now: decided by the game, carried out by the mixing thread.</summary>
internal readonly record struct VoiceOrder(long Id, Half[] Samples, bool Loops, bool EasesIn, float Pitch, Vector2 Gain);

/// <summary>Every voice that the game wants heard, oldest first, as it stood after one step.</summary>
internal sealed class VoicePlan
{
    private VoiceOrder[] _orders = new VoiceOrder[Mixer.MaxVoices];

    /// <summary>Counts the hand-overs, so that the mixing side can tell a newer plan from one it has seen.</summary>
    public long Number { get; set; }

    public int Count { get; private set; }

    public ReadOnlySpan<VoiceOrder> Orders => _orders.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in VoiceOrder order)
    {
        if (Count == _orders.Length)
            Array.Resize(ref _orders, 2 * Count);
        _orders[Count++] = order;
    }
}

/// <summary>
/// Passes plans from the game's thread to the mixing thread through three buffers, so that neither ever waits for the other:
/// the game fills its draft and swaps it for the one in the middle; the mixer swaps its own for the middle one when that is newer.
/// </summary>
internal sealed class PlanHandoff
{
    private VoicePlan _middle = new();
    private VoicePlan _front = new();
    private long _published;

    /// <summary>The plan that the game is writing. Only the game's thread touches it.</summary>
    public VoicePlan Draft { get; private set; } = new();

    public void Publish()
    {
        Draft.Number = ++_published;
        Draft = Interlocked.Exchange(ref _middle, Draft);
    }

    /// <summary>The newest plan that the game has handed over; only the mixing thread calls it.</summary>
    public VoicePlan Latest()
    {
        if (Volatile.Read(ref _middle).Number > _front.Number)
            _front = Interlocked.Exchange(ref _middle, _front);
        return _front;
    }
}
