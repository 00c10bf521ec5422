namespace Delvora.Playtest;

/// <summary>Counts what could pile up. A fresh launch of the same save tells how much of it the placed things explain.</summary>
public sealed class Census
{
    // For what is in the hand, a boost's timer or a thought that happens to be showing.
    private const int Allowance = 15;

    // The pool keeps, switched off, as many bombs, lamps and rows of the stall as were ever out at once.
    private const int MostSpares = 80;

    private readonly Dictionary<string, int> _counts;
    private readonly int _spares;

    public Census(Host host)
    {
        // The listeners of a dead object's own signals only go when it is collected.
        GC.Collect();
        var inUse = host.Scene.Root.Children.Where(root => root.Active).ToList();
        _spares = host.Scene.Root.Children.Count - inUse.Count;
        _counts = inUse.SelectMany(root => root.SelfAndDescendants()).CountBy(member => $"'{member}' objects").ToDictionary();
        _counts["listeners"] = host.ListenerCount;
        _counts["tweens"] = host.Tweens.Count;
        _counts["calls"] = host.Scheduler.Count;
    }

    public IEnumerable<string> GrowthOver(Census fresh) => _counts
        .Select(count => (Kind: count.Key, Surplus: count.Value - fresh._counts.GetValueOrDefault(count.Key) - Allowance))
        .Append((Kind: "spares", Surplus: _spares - MostSpares))
        .Where(growth => growth.Surplus > 0)
        .Select(growth => $"{growth.Surplus} {growth.Kind} too many");
}
