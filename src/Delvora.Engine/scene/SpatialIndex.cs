using System.Runtime.InteropServices;

namespace Delvora.Engine.Scenes;

/// <summary>
/// Components filed by where their objects stand, in cubes of space, so that a question about a place looks only at what
/// is near it. One whose object moves is filed again before the next question. Answers come in the order of joining.
/// </summary>
public sealed class SpatialIndex<T>(float cellSize) where T : Component
{
    private readonly float _cellSize = cellSize;
    private readonly Dictionary<(int X, int Y, int Z), List<Entry>> _cells = [];
    private readonly Dictionary<T, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _moved = [];
    private readonly List<Entry> _found = [];
    private long _joins;

    public int Count => _entries.Count;

    /// <summary>The widest reach given by any member that has joined.</summary>
    public float WidestReach { get; private set; }

    /// <summary>Files a member, with how far from its object it heeds a question and a mark for the one who asks.</summary>
    public void Add(T member, float reach = 0, int mark = 0)
    {
        var entry = new Entry(this, member, _joins++, mark);
        _entries.Add(member, entry);
        WidestReach = MathF.Max(WidestReach, reach);
        member.Owner.WatchPose(entry);
        File(entry);
    }

    public void Remove(T member)
    {
        if (!_entries.Remove(member, out var entry))
            return;

        member.Owner.StopWatchingPose(entry);
        Unfile(entry);
        entry.IsGone = true;
    }

    /// <summary>
    /// Adds to <paramref name="found"/> the members whose objects stand within the widest reach, and
    /// <paramref name="margin"/> more, of a point on each axis: at least all that may heed it. <paramref name="skip"/> leaves
    /// out those filed with a given mark.
    /// </summary>
    public void Near(Vector3 point, float margin, List<T> found, Func<int, bool>? skip = null)
    {
        foreach (var moved in CollectionsMarshal.AsSpan(_moved))
        {
            moved.IsMoved = false;
            if (moved.IsGone)
                continue;

            Unfile(moved);
            File(moved);
        }

        _moved.Clear();
        var reach = new Vector3(WidestReach + margin);
        var (low, high) = (CellOf(point - reach), CellOf(point + reach));
        _found.Clear();
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (_cells.TryGetValue((x, y, z), out var cell))
                        _found.AddRange(cell);
                }
            }
        }

        _found.Sort(static (a, b) => a.Joined.CompareTo(b.Joined));
        foreach (var entry in CollectionsMarshal.AsSpan(_found))
        {
            if (skip is null || !skip(entry.Mark))
                found.Add(entry.Member);
        }
    }

    private (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var cell = point / _cellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    private void File(Entry entry)
    {
        entry.Cell = CellOf(entry.Member.Owner.Position);
        if (!_cells.TryGetValue(entry.Cell, out var cell))
            _cells.Add(entry.Cell, cell = []);
        cell.Add(entry);
    }

    private void Unfile(Entry entry)
    {
        var cell = _cells[entry.Cell];
        cell.Remove(entry);
        if (cell.Count == 0)
            _cells.Remove(entry.Cell);
    }

    private sealed class Entry(SpatialIndex<T> index, T member, long joined, int mark) : IPoseWatcher
    {
        public T Member { get; } = member;
        public long Joined { get; } = joined;
        public int Mark { get; } = mark;
        public (int X, int Y, int Z) Cell { get; set; }
        public bool IsMoved { get; set; }
        public bool IsGone { get; set; }

        public void PoseChanged()
        {
            if (IsMoved || IsGone)
                return;

            IsMoved = true;
            index._moved.Add(this);
        }
    }
}
