namespace Delvora.Engine.Physics;

/// <summary>What a body touches: it tells new contacts from lasting ones, and notices when a sleeper's support goes.</summary>
internal sealed class BodyContacts
{
    // A neighbour that only trembles must not keep the whole heap awake.
    private const float NoticedShift = 0.05f;

    private readonly List<(Collider Other, int Absences, Bounds Bounds)> _restingOn = [];
    private List<Collider> _touching = [];
    private List<Collider> _touchedBefore = [];
    private int _restingVersion;

    public bool IsEmpty => _touching.Count == 0;

    public void BeginStep()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
    }

    /// <summary>Notes a contact, and tells whether it has only just begun.</summary>
    public bool Add(Collider other)
    {
        if (_touching.Contains(other))
            return false;

        _touching.Add(other);
        return !_touchedBefore.Contains(other);
    }

    public void Clear() => _touching.Clear();

    public void Remember(ConvexCollider own)
    {
        _restingVersion = own.Version;
        _restingOn.Clear();
        foreach (var other in _touching)
            _restingOn.Add((other, other.Absences, other.Bounds));
    }

    /// <summary>Whether the body, or anything that it touched, has changed since <see cref="Remember"/>.</summary>
    public bool IsDisturbed(ConvexCollider own)
    {
        foreach (var (other, absences, bounds) in _restingOn)
        {
            if (other.Absences != absences || !bounds.Grown(NoticedShift).Contains(other.Bounds))
                return true;
        }

        return own.Version != _restingVersion;
    }
}
