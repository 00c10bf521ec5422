using System.Runtime.InteropServices;

namespace Delvora.Engine.Scenes;

/// <summary>
/// Files things by the cubes of space that their bounds reach into, so that a question about a region looks only at what is
/// near it. The few that reach too far meet every question. One whose object moves, or whose bounds change otherwise and
/// who says so, is filed again before the next question. What is found comes in the order of joining.
/// </summary>
internal sealed class CellGrid<T>(float cellSize, Func<T, Bounds> boundsOf, Action<T>? changed = null) where T : class
{
    // A box wider than this many cells on any side is met by every question instead.
    private const int WidestFiling = 4;

    private readonly float _cellSize = cellSize;
    private readonly Func<T, Bounds> _boundsOf = boundsOf;
    private readonly Action<T>? _changed = changed;

    // A cell's members in no order: what is found is sorted, and so one leaves a crowded cell at once.
    private readonly Dictionary<(int X, int Y, int Z), HashSet<Entry>> _cells = [];
    private readonly Dictionary<T, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _everywhere = [];
    private readonly List<Entry> _moved = [];
    private readonly List<Entry> _found = [];
    private int _query;

    public int Count => _entries.Count;

    /// <summary>Files a member that stands on <paramref name="owner"/>, as the <paramref name="joined"/>th to come.</summary>
    public void Add(T member, SceneObject owner, long joined)
    {
        var entry = new Entry(this, member, owner, joined);
        _entries.Add(member, entry);
        owner.WatchPose(entry);
        File(entry);
    }

    public void Remove(T member)
    {
        if (!_entries.Remove(member, out var entry))
            return;

        entry.Owner.StopWatchingPose(entry);
        Unfile(entry);
        entry.IsGone = true;
    }

    /// <summary>Files a member again whose bounds have changed other than by a move of its object.</summary>
    public void Resized(T member)
    {
        if (_entries.TryGetValue(member, out var entry))
            entry.PoseChanged();
    }

    /// <summary>Those that every question meets, in order of joining.</summary>
    public void GatherWide(List<T> found)
    {
        found.Clear();
        FileMovedAgain();
        foreach (var entry in CollectionsMarshal.AsSpan(_everywhere))
            found.Add(entry.Member);
    }

    /// <summary>Fills <paramref name="found"/> with every member whose bounds may reach into a region.</summary>
    public void Gather(Bounds region, List<T> found)
    {
        found.Clear();
        FileMovedAgain();
        _query++;
        _found.Clear();
        _found.AddRange(_everywhere);
        var (low, high) = (CellOf(region.Min), CellOf(region.Max));
        if (Volume(low, high) > _cells.Count)
        {
            foreach (var (cell, entries) in _cells)
            {
                if (Within(cell, low, high))
                    Collect(entries);
            }
        }
        else
        {
            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        if (_cells.TryGetValue((x, y, z), out var entries))
                            Collect(entries);
                    }
                }
            }
        }

        _found.Sort(static (a, b) => a.Joined.CompareTo(b.Joined));
        foreach (var entry in CollectionsMarshal.AsSpan(_found))
            found.Add(entry.Member);
    }

    private (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var cell = Vector3.Clamp(point / _cellSize, new(int.MinValue / 2), new(int.MaxValue / 2));
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    private static long Volume((int X, int Y, int Z) low, (int X, int Y, int Z) high) =>
        Math.Max(0L, high.X - low.X + 1) * Math.Max(0L, high.Y - low.Y + 1) * Math.Max(0L, high.Z - low.Z + 1);

    private static bool Within((int X, int Y, int Z) cell, (int X, int Y, int Z) low, (int X, int Y, int Z) high) =>
        cell.X >= low.X && cell.X <= high.X && cell.Y >= low.Y && cell.Y <= high.Y && cell.Z >= low.Z && cell.Z <= high.Z;

    private void Collect(HashSet<Entry> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.Query == _query)
                continue;

            entry.Query = _query;
            _found.Add(entry);
        }
    }

    private void FileMovedAgain()
    {
        foreach (var moved in CollectionsMarshal.AsSpan(_moved))
        {
            moved.IsMoved = false;
            if (moved.IsGone)
                continue;

            // Most moves, a turn or a body settling, stay within the same cells: a wide trigger that follows the player
            // reaches into dozens of them, and filing it again each frame would cost more than the questions asked of it.
            var filing = FilingOf(moved);
            if (filing == moved.Filing)
                continue;

            Unfile(moved);
            File(moved, filing);
        }

        _moved.Clear();
    }

    private Filing FilingOf(Entry entry)
    {
        var bounds = _boundsOf(entry.Member);
        var (low, high) = (CellOf(bounds.Min), CellOf(bounds.Max));
        var isWide = !float.IsFinite(bounds.Min.X + bounds.Min.Y + bounds.Min.Z + bounds.Max.X + bounds.Max.Y + bounds.Max.Z)
            || high.X - low.X >= WidestFiling || high.Y - low.Y >= WidestFiling || high.Z - low.Z >= WidestFiling;
        return new(low, high, isWide);
    }

    private void File(Entry entry) => File(entry, FilingOf(entry));

    private void File(Entry entry, Filing filing)
    {
        entry.Filing = filing;
        var (low, high, isWide) = filing;
        if (isWide)
        {
            // In order of joining, as the others are once sorted.
            var place = _everywhere.Count;
            while (place > 0 && _everywhere[place - 1].Joined > entry.Joined)
                place--;
            _everywhere.Insert(place, entry);
            return;
        }

        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (!_cells.TryGetValue((x, y, z), out var entries))
                        _cells.Add((x, y, z), entries = new(ReferenceEqualityComparer.Instance));
                    entries.Add(entry);
                }
            }
        }
    }

    private void Unfile(Entry entry)
    {
        var (low, high, isWide) = entry.Filing;
        if (isWide)
        {
            _everywhere.Remove(entry);
            return;
        }

        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    // An emptied cell is kept for the next one to pass through, so that moving about allocates nothing.
                    _cells[(x, y, z)].Remove(entry);
                }
            }
        }
    }

    /// <summary>The cells that a member reaches into, or that it reaches too far to be filed in any.</summary>
    private readonly record struct Filing((int X, int Y, int Z) Low, (int X, int Y, int Z) High, bool IsWide);

    private sealed class Entry(CellGrid<T> grid, T member, SceneObject owner, long joined) : IPoseWatcher
    {
        public T Member { get; } = member;
        public SceneObject Owner { get; } = owner;
        public long Joined { get; } = joined;
        public Filing Filing { get; set; }
        public int Query { get; set; }
        public bool IsMoved { get; set; }
        public bool IsGone { get; set; }

        public void PoseChanged()
        {
            if (IsGone)
                return;

            grid._changed?.Invoke(Member);
            if (IsMoved)
                return;

            IsMoved = true;
            grid._moved.Add(this);
        }
    }
}
