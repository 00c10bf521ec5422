namespace Delvora.Engine.Physics;

/// <summary>Tells triggers what enters and leaves them. Only colliders changed since the last step are tested.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Visit> _visits = [];
    private readonly HashSet<(Collider Trigger, Collider Visitor)> _inside = [];
    private readonly List<ConvexCollider> _triggers = [];
    private readonly List<ConvexCollider> _changed = [];
    private readonly List<Visit> _ended = [];

    public void Step(ReadOnlySpan<Collider> colliders)
    {
        EndVisits();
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
        for (var i = _visits.Count - 1; i >= 0; i--)
        {
            var (trigger, visitor, absences) = _visits[i];
            var wasInterrupted = absences != trigger.Absences + visitor.Absences;
            if (!wasInterrupted && (!(HasChanged(trigger) || HasChanged(visitor)) || Overlap(trigger, visitor)))
                continue;

            _ended.Add(_visits[i]);
            _inside.Remove((trigger, visitor));
            _visits.RemoveAt(i);
        }
    }

    private void BeginVisits(ReadOnlySpan<Collider> colliders)
    {
        _triggers.Clear();
        _changed.Clear();
        foreach (var collider in colliders)
        {
            if (collider is not ConvexCollider convex)
                continue;

            if (HasChanged(convex))
                _changed.Add(convex);
            else if (convex.IsTrigger)
                _triggers.Add(convex);
            convex.WatchedVersion = convex.Version;
        }

        foreach (var changed in _changed)
        {
            foreach (var stillTrigger in _triggers)
                TryBegin(stillTrigger, changed);
            if (!changed.IsTrigger)
                continue;

            foreach (var collider in colliders)
            {
                if (collider is ConvexCollider visitor)
                    TryBegin(changed, visitor);
            }
        }
    }

    private void TryBegin(ConvexCollider trigger, ConvexCollider visitor)
    {
        if (trigger.Meets(visitor) && Overlap(trigger, visitor) && _inside.Add((trigger, visitor)))
            _visits.Add(new(trigger, visitor, trigger.Absences + visitor.Absences));
    }

    private readonly record struct Visit(ConvexCollider Trigger, ConvexCollider Visitor, int Absences);
}
