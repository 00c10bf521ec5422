namespace Delvora.Engine.Physics;

/// <summary>What a body touches: it tells new contacts from lasting ones, and notices when a sleeper's support goes.</summary>
internal sealed class BodyContacts
{
    // A neighbour that only trembles must not keep the whole heap awake.
    private const float NoticedShift = 0.05f;

    // A sleeper whose every ball meets the ground within these of how it did when it fell asleep has lost no footing to a dig:
    // the distances round a dig are measured afresh, which moves untouched ground by a hair.
    private const float NoticedSink = 0.002f;
    private const float NoticedTilt = 0.9999f;

    private readonly List<(Collider Other, int Absences, Bounds Bounds)> _restingOn = [];
    private readonly List<(Collider Other, int Ball, Contact Contact)> _footing = [];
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

        _footing.Clear();
        var balls = own.Shape.Balls(stackalloc Ball[RoundedBox.MaxBalls]);
        foreach (var other in _touching)
        {
            for (var ball = 0; ball < balls.Length; ball++)
            {
                if (other.Probe(balls[ball].Grown(BodySurroundings.Skin), out var contact))
                    _footing.Add((other, ball, contact));
            }
        }
    }

    /// <summary>Whether each ball of a sleeper meets what it rests on just as when it fell asleep, after the earth changed.</summary>
    public bool StandsAsBefore(ConvexCollider own)
    {
        var balls = own.Shape.Balls(stackalloc Ball[RoundedBox.MaxBalls]);
        var met = 0;
        foreach (var (other, _, _) in _restingOn)
        {
            for (var ball = 0; ball < balls.Length; ball++)
            {
                if (!other.Probe(balls[ball].Grown(BodySurroundings.Skin), out var contact))
                    continue;
                if (!WasMet(other, ball, contact))
                    return false;
                met++;
            }
        }

        return met == _footing.Count;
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

    private bool WasMet(Collider other, int ball, Contact contact)
    {
        foreach (var (before, beforeBall, then) in _footing)
        {
            if (before == other && beforeBall == ball)
            {
                return MathF.Abs(then.Depth - contact.Depth) < NoticedSink
                    && Vector3.Dot(then.Normal, contact.Normal) > NoticedTilt;
            }
        }

        return false;
    }
}
