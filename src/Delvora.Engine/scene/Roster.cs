using System.Runtime.InteropServices;

namespace Delvora.Engine.Scenes;

/// <summary>
/// Members in the order in which they joined. Joining and leaving take constant time: a leaver leaves a gap, and the gaps are
/// closed, in one pass that keeps the order, when the roster is next read whole. While a pass over it is under way, a leaver
/// keeps its place until the pass ends, so that one switched off and on again during the pass is still met there.
/// A member may be marked as resting: a pass can skip it without reading the member itself.
/// </summary>
/// <param name="placeOf">
/// Where the member keeps its place in this roster, -1 while it is out. Without it the roster looks places up itself, which
/// costs a lookup in a table as large as the roster at every join and leave.
/// </param>
internal sealed class Roster<T>(PlaceOf<T>? placeOf = null) where T : class
{
    private readonly PlaceOf<T>? _placeOf = placeOf;
    private readonly List<T?> _slots = [];

    // Beside the slots rather than in the members, so that a pass over a crowd of resting members reads only this.
    private readonly List<bool> _resting = [];
    private readonly Dictionary<T, int>? _places = placeOf is null ? new(ReferenceEqualityComparer.Instance) : null;
    private readonly List<int> _leftDuringPass = [];
    private int _gaps;
    private bool _isPassing;

    public int Count { get; private set; }

    /// <summary>All members, oldest first.</summary>
    public ReadOnlySpan<T> Members
    {
        get
        {
            CloseGaps();
            return CollectionsMarshal.AsSpan(_slots)!;
        }
    }

    public void Add(T member, bool resting = false)
    {
        if (_placeOf is null)
        {
            _places!.Add(member, _slots.Count);
        }
        else
        {
            ref var place = ref _placeOf(member);
            if (place >= 0)
                throw new ArgumentException("It is in the roster already.", nameof(member));
            place = _slots.Count;
        }

        _slots.Add(member);
        _resting.Add(resting);
        Count++;
    }

    public void Remove(T member)
    {
        if (!TryLeave(member, out var place))
            return;

        Count--;
        _gaps++;
        _resting[place] = false;
        if (_isPassing)
            _leftDuringPass.Add(place);
        else
            _slots[place] = null;
    }

    public void Rest(T member, bool resting)
    {
        var place = _placeOf is null ? _places!.GetValueOrDefault(member, -1) : _placeOf(member);
        if (place >= 0)
            _resting[place] = resting;
    }

    /// <summary>Whether the member at a place in the pass was marked as resting; a leaver is not.</summary>
    public bool IsResting(int place) => _resting[place];

    /// <summary>
    /// Begins a pass over those who are members now, and tells how many they are: <see cref="this[int]"/> reads them in order.
    /// Leavers are still met, and the reader decides what to do with them; those who join during the pass are not.
    /// </summary>
    public int BeginPass()
    {
        CloseGaps();
        _isPassing = true;
        return _slots.Count;
    }

    public T this[int place] => _slots[place]!;

    public void EndPass()
    {
        _isPassing = false;
        foreach (var place in _leftDuringPass)
            _slots[place] = null;
        _leftDuringPass.Clear();
    }

    private void CloseGaps()
    {
        if (_gaps == 0 || _isPassing)
            return;

        var slots = CollectionsMarshal.AsSpan(_slots);
        var resting = CollectionsMarshal.AsSpan(_resting);
        var kept = 0;
        for (var place = 0; place < slots.Length; place++)
        {
            if (slots[place] is not { } member)
                continue;

            if (_placeOf is null)
                _places![member] = kept;
            else
                _placeOf(member) = kept;
            resting[kept] = resting[place];
            slots[kept++] = member;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
        _resting.RemoveRange(kept, _resting.Count - kept);
        _gaps = 0;
    }

    private bool TryLeave(T member, out int place)
    {
        if (_placeOf is null)
            return _places!.Remove(member, out place);

        ref var kept = ref _placeOf(member);
        (place, kept) = (kept, -1);
        return place >= 0;
    }
}
