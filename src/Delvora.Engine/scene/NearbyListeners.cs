namespace Delvora.Engine.Scenes;

/// <summary>
/// Hands on what an event says about a place to the members that stand near it, as though each listened from its joining on:
/// in the order of joining, and not during the raise in which it joined. However many join, the event has one handler, the
/// relay, which is there while anyone is.
/// </summary>
public sealed class NearbyListeners<T, THandler>(Event<THandler> signal, THandler relay, float cellSize)
    where T : Component
    where THandler : Delegate
{
    private readonly Event<THandler> _signal = signal;
    private readonly THandler _relay = relay;
    private readonly CellGrid<T> _members = new(cellSize, static member => Bounds.Around(member.Owner.Position, 0));
    private readonly Dictionary<T, int> _joinedDuring = new(ReferenceEqualityComparer.Instance);
    private readonly List<T> _near = [];
    private long _joins;
    private float _widestReach;

    public int Count => _members.Count;

    public Event<THandler> Signal => _signal;

    /// <summary>Adds a member that heeds what happens within <paramref name="reach"/> of its object.</summary>
    public void Join(T member, float reach)
    {
        if (_members.Count == 0)
            _signal.Add(_relay);
        _members.Add(member, member.Owner, _joins++);
        _joinedDuring[member] = _signal.Raises;
        _widestReach = MathF.Max(_widestReach, reach);
    }

    public void Leave(T member)
    {
        _members.Remove(member);
        _joinedDuring.Remove(member);
        if (_members.Count == 0)
            _signal.Remove(_relay);
    }

    /// <summary>
    /// From the relay: calls <paramref name="tell"/> on each member that may stand within its reach, and
    /// <paramref name="margin"/> more, of a point; it makes the exact test itself. One that throws is logged and the rest go on.
    /// </summary>
    public void Tell<TState>(Vector3 point, float margin, TState state, Action<T, TState> tell)
    {
        var raise = _signal.Raises;
        _members.Gather(Bounds.Around(point, _widestReach + margin), _near);
        List<T> near = [.. _near.Where(member => _joinedDuring[member] != raise)];
        foreach (var member in near)
        {
            try
            {
                tell(member, state);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
