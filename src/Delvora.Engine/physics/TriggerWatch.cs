/*
 * Keeps the pairs of trigger and visitor that overlap from one step to the next, and raises events
 * when a pair forms or parts. Between steps, Add and Changed only collect colliders in a set. Step
 * then ends old visits, begins new ones and raises the events, in that order: ending relies on
 * WatchedVersion still lagging behind Version, and beginning brings the two level.
 */
namespace Delvora.Engine.Physics;

/// <summary>
/// Tells triggers what enters and leaves them. Only colliders changed since the last step are tested: against the triggers,
/// and, if a trigger itself has changed, against the colliders near it.
/// </summary>
internal sealed class TriggerWatch
{
    /// <summary>
    /// Holds the same pairs as the set below: the list keeps their order and absence counts, the
    /// set rejects duplicates.
    /// </summary>
    private readonly List<Visit> _visits = [];
    private readonly HashSet<(Collider Trigger, Collider Visitor)> _inside = [];
    private readonly List<ConvexCollider> _triggers = [];
    private readonly List<ConvexCollider> _stillTriggers = [];
    private readonly HashSet<ConvexCollider> _touched = [];
    private readonly List<ConvexCollider> _changed = [];
    private readonly List<Collider> _near = [];
    private readonly List<Visit> _ended = [];

    public void Add(Collider collider)
    {
        if (collider is not ConvexCollider convex)
            return;

        if (convex.IsTrigger)
            _triggers.Add(convex);
        _touched.Add(convex);
    }

    public void Remove(Collider collider)
    {
        if (collider is ConvexCollider { IsTrigger: true } trigger)
            _triggers.Remove(trigger);
    }

    public void Changed(Collider collider)
    {
        if (collider is ConvexCollider convex)
            _touched.Add(convex);
    }

    public void Step(CellGrid<Collider> colliders)
    {
        EndVisits();
        // BeginVisits only appends, so the visits from this index on are the new ones.
        var firstNew = _visits.Count;
        BeginVisits(colliders);

        // Listeners come last, since they may enable and disable colliders.
        foreach (var visit in _ended)
            visit.Trigger.Exited.Raise(visit.Visitor);
        for (var i = firstNew; i < _visits.Count; i++)
            _visits[i].Trigger.Entered.Raise(_visits[i].Visitor);
    }

    private static bool HasChanged(ConvexCollider collider) => collider.WatchedVersion != collider.Version;

    private static bool Overlap(ConvexCollider a, ConvexCollider b) => a.Bounds.Overlaps(b.Bounds) && a.Shape.Overlaps(b.Shape);

    private void EndVisits()
    {
        _ended.Clear();
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = _visits.Count - 1; i >= 0; i--)
        {
            var (trigger, visitor, absences) = _visits[i];
            // A sum that differs from the one noted at the start ends the visit even if the two
            // still overlap; BeginVisits may then start it afresh in the same step.
            var wasInterrupted = absences != trigger.Absences + visitor.Absences;
            if (!wasInterrupted && (!(HasChanged(trigger) || HasChanged(visitor)) || Overlap(trigger, visitor)))
                continue;

            _ended.Add(_visits[i]);
            _inside.Remove((trigger, visitor));
            _visits.RemoveAt(i);
        }
    }

    private void BeginVisits(CellGrid<Collider> colliders)
    {
        // In the order in which they were enabled, as every list of colliders is.
        _changed.Clear();
        foreach (var touched in _touched)
        {
            // A collider removed since it was touched has a null Joined, which the sort below
            // could not read.
            if (touched.Joined is not null && HasChanged(touched))
                _changed.Add(touched);
        }

        _touched.Clear();
        _changed.Sort(static (a, b) => a.Joined!.Value.CompareTo(b.Joined!.Value));
        // Must be filled before the versions are levelled, or changed triggers would pass for
        // still ones.
        _stillTriggers.Clear();
        foreach (var trigger in _triggers)
        {
            if (!HasChanged(trigger))
                _stillTriggers.Add(trigger);
        }

        foreach (var changed in _changed)
            changed.WatchedVersion = changed.Version;

        foreach (var changed in _changed)
        {
            foreach (var stillTrigger in _stillTriggers)
                TryBegin(stillTrigger, changed);
            if (!changed.IsTrigger)
                continue;

            colliders.Gather(changed.Bounds, _near);
            foreach (var collider in _near)
            {
                if (collider is ConvexCollider visitor)
                    TryBegin(changed, visitor);
            }
        }
    }

    private void TryBegin(ConvexCollider trigger, ConvexCollider visitor)
    {
        // The set comes last, so that only pairs that truly overlap enter it; a lasting visit is
        // already there and is not begun twice.
        if (trigger.Meets(visitor) && Overlap(trigger, visitor) && _inside.Add((trigger, visitor)))
            _visits.Add(new(trigger, visitor, trigger.Absences + visitor.Absences));
    }

    private readonly record struct Visit(ConvexCollider Trigger, ConvexCollider Visitor, int Absences);
}
