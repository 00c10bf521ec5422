using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Delvora.Engine.Physics;

/// <summary>The colliders within a moving body's reach during one step, and all that passes between it and them.</summary>
internal sealed class BodySurroundings(RigidBody body, SolverBody solved)
{
    // Surfaces this close count as touching.
    internal const float Skin = 0.01f;

    // Deeper than the solver lets a resting body sink; what goes further in is put back on the surface.
    private const float MaxDepth = 0.03f;
    private const float MinStride = 0.02f;
    private const float SurveyMargin = 0.25f;
    private const float WakingSpeed = 1;

    private readonly RigidBody _body = body;
    private readonly SolverBody _solved = solved;
    private readonly List<Collider> _near = [];
    private readonly ulong _firstContactId = Jitter2.World.RequestId(RoundedBox.MaxBalls).min;

    public void Survey(in RoundedBox shape, float seconds)
    {
        var reach = shape.OuterRadius + _body.Velocity.Length() * seconds + SurveyMargin;
        Host.Current.Physics.FindObstacles(_body.Collider!, Bounds.Around(shape.Centre, reach), _near);
    }

    public void ReportTouches(in RoundedBox shape)
    {
        _body.Contacts.BeginStep();
        var balls = shape.Balls(stackalloc Ball[RoundedBox.MaxBalls]);
        foreach (var other in _near)
        {
            foreach (var ball in balls)
            {
                if (!_body.ShouldMove || !other.IsRunning || !other.Probe(ball.Grown(Skin), out var contact))
                    continue;
                if (!_body.Contacts.Add(other))
                    break;

                if (_body.Velocity.Length() > WakingSpeed)
                    other.Body?.Wake();
                _body.Collider!.Touched.Raise(other, contact.Normal);
            }
        }
    }

    /// <summary>Hands the solver the contacts with all that stands still, and returns the greatest y of their normals.</summary>
    public float SupportBody(in RoundedBox shape)
    {
        var flattest = -1f;
        var balls = shape.Balls(stackalloc Ball[RoundedBox.MaxBalls]);
        var still = _solved.World.NullBody;
        foreach (var other in _near)
        {
            for (var i = 0; i < balls.Length; i++)
            {
                if (IsMoving(other) || !other.Probe(balls[i].Grown(Skin), out var contact))
                    continue;

                var onBody = balls[i].Centre - contact.Normal * balls[i].Radius;
                var onOther = onBody + contact.Normal * MathF.Min(contact.Depth - Skin, MaxDepth);
                _solved.World.RegisterContact(0, _firstContactId + (ulong)i, still, _solved, onOther, onBody, contact.Normal);
                flattest = MathF.Max(flattest, contact.Normal.Y);
            }
        }

        return flattest;
    }

    /// <summary>How far it gets towards a goal, in strides too short to cross anything; it never ends in earth.</summary>
    public Vector3 Travel(in RoundedBox shape, Vector3 goal)
    {
        foreach (var other in _near)
        {
            if (other is TerrainCollider { Field: var field } && field.Distance(shape.Centre) < 0)
                return field.NearestAir(shape.Centre, shape.OuterRadius);
        }

        var balls = shape.Balls(stackalloc Ball[RoundedBox.MaxBalls]);
        var path = goal - shape.Centre;
        var strides = 1 + (int)(path.Length() / MathF.Max(shape.InnerRadius / 2, MinStride));
        for (var stride = 1; stride <= strides; stride++)
        {
            var offset = path * stride / strides;
            if (DeepestContact(balls, offset) is { Depth: > MaxDepth } contact)
                return shape.Centre + offset + contact.Normal * contact.Depth;
        }

        return goal;
    }

    private static bool IsMoving(Collider collider) => collider.Body is { Motion: not null };

    private Contact DeepestContact(ReadOnlySpan<Ball> balls, Vector3 offset)
    {
        var deepest = default(Contact);
        foreach (var other in _near)
        {
            // A character or a body may come to overlap this one; the solver parts those gently.
            if (other.Body is not null || other.Owner.Has<Character>())
                continue;

            foreach (var ball in balls)
            {
                if (other.Probe(ball.Moved(offset), out var contact) && contact.Depth > deepest.Depth)
                    deepest = contact;
            }
        }

        return deepest;
    }
}
