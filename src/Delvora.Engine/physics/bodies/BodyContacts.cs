namespace Delvora.Engine.Physics;

/// <summary>What a rigid body touches: it tells new contacts from lasting ones, and notices when a sleeper's support goes.</summary>
internal sealed class BodyContacts
{
    private readonly List<(Collider Other, int Version)> _restingOn = [];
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

    public void Remember(Collider own)
    {
        _restingVersion = own.Version;
        _restingOn.Clear();
        foreach (var other in _touching)
            _restingOn.Add((other, other.Version));
    }

    /// <summary>Whether the body, or anything that it touched, has changed since <see cref="Remember"/>.</summary>
    public bool IsDisturbed(Collider own)
    {
        foreach (var (other, version) in _restingOn)
        {
            if (other.Version != version)
                return true;
        }

        return own.Version != _restingVersion;
    }
}
