namespace Delvora.Desktop.Rendering;

/// <summary>Keeps what was built for a key, and frees it once nobody has asked for it between two sweeps.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> build) : IDisposable where TKey : notnull where TValue : IDisposable
{
    private const int FramesPerSweep = 1800;

    private readonly Func<TKey, TValue> _build = build;
    private Dictionary<TKey, TValue> _used = [];
    private Dictionary<TKey, TValue> _idle = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_used.TryGetValue(key, out var value))
                _used.Add(key, value = _idle.Remove(key, out var kept) ? kept : _build(key));
            return value;
        }
    }

    /// <summary>Whether something has been built for the key and is still kept.</summary>
    public bool Has(TKey key) => _used.ContainsKey(key) || _idle.ContainsKey(key);

    public void EndFrame()
    {
        if (++_frame % FramesPerSweep == 0)
            Sweep();
    }

    /// <summary>Frees at once what is known to be of no more use.</summary>
    public void Drop(Func<TKey, bool> isSpent)
    {
        foreach (var (key, value) in _used)
        {
            if (isSpent(key) && _used.Remove(key))
                value.Dispose();
        }
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (_, value) in _idle)
            value.Dispose();
        _idle.Clear();
        (_used, _idle) = (_idle, _used);
    }
}
