using Jitter2;
using Jitter2.Collision.Shapes;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Delvora.Engine.Physics;

/// <summary>One unbroken spell of a rigid body's motion. It ends when the body sleeps, is stopped or is teleported.</summary>
internal sealed class MovingBody
{
    private const float Friction = 0.8f;
    private const float Bounciness = 0.15f;

    // Radians a second.
    private const float MaxSpin = 12;

    // Units a second lost each second on ground flatter than the given normal: soft earth stops a rolling thing soon.
    private const float RollingResistance = 4;
    private const float MinRollingNormalY = 0.5f;

    internal const float RestSeconds = 0.4f;
    private const float RestRadius = 0.04f;

    // The cosine of half the turn that still counts as lying still: about six degrees.
    private const float RestAlignment = 0.9986f;

    // The same test over a quarter of the time, for a body that touches something all the while and gathers no pace: most
    // finds woken by a dig only settle by a hair, and each step that a body spends in the solver costs as much as a falling
    // one's. Whatever begins to slide, roll or tip gathers pace, and is judged by the longer test.
    internal const float StillSeconds = RestSeconds / 4;
    private const float StillRadius = RestRadius / 4;

    // About a degree and a half.
    private const float StillAlignment = 0.99991f;

    // Units and degrees a second gained since the body began to lie still.
    private const float GainedSpeed = 0.01f;
    private const float GainedSpin = 2;

    private readonly RigidBody _body;
    private readonly ConvexCollider _collider;
    private readonly SolverBody _solved;
    private readonly BodySurroundings _surroundings;
    private readonly Vector3 _centreOffset;
    private RoundedBox _shape;
    private RoundedBox _previous;
    private RoundedBox _restShape;
    private (Vector3 Position, Quaternion Rotation) _shown;
    private float _restTime;
    private RoundedBox _stillShape;
    private (float Speed, float Spin) _stillPace;
    private float _stillTime;

    public MovingBody(RigidBody body, World solver)
    {
        (_body, _collider) = (body, body.Collider!);
        _shape = _previous = _restShape = _stillShape = _collider.Shape;
        _shown = (Owner.Position, Owner.Rotation);
        _centreOffset = Quaternion.Conjugate(_shape.Rotation).Apply(_shape.Centre - Owner.Position);
        _solved = solver.CreateRigidBody();
        (_solved.Position, _solved.Orientation) = (_shape.Centre, _shape.Rotation);
        (_solved.Friction, _solved.Restitution, _solved.Tag) = (Friction, Bounciness, _collider);
        _solved.AddShape(SolverShape(_shape));
        _solved.SetMassInertia(body.Mass);
        _surroundings = new(body, _solved);
    }

    /// <summary>False once the body has stopped, or someone else has moved its object.</summary>
    public bool IsCurrent => _body.Motion == this && _body.ShouldMove && _shown == (Owner.Position, Owner.Rotation);

    private SceneObject Owner => _body.Owner;

    public void Leave() => _solved.World.Remove(_solved);

    public void ForgetRest()
    {
        _restTime = 0;
        BeginStillness();
        _solved.ClearContactCache();
    }

    public void ReportTouches(float seconds)
    {
        if (!IsCurrent)
            return;

        Show(1);
        _surroundings.Survey(_shape, seconds);
        _surroundings.ReportTouches(_shape);
    }

    public void BeginStep(float seconds)
    {
        var velocity = _body.Velocity;
        var spin = Vector3.DegreesToRadians(_body.AngularVelocity).Limited(MaxSpin);
        _surroundings.Survey(_shape, seconds);
        if (_surroundings.SupportBody(_shape) > MinRollingNormalY)
        {
            velocity = Vectors.MoveTowards(velocity, Vector3.Zero, RollingResistance * seconds);
            spin = Vectors.MoveTowards(spin, Vector3.Zero, RollingResistance * seconds / _shape.OuterRadius);
        }

        (_solved.Velocity, _solved.AngularVelocity, _solved.AffectedByGravity) = (velocity, spin, _body.UsesGravity);
    }

    public void EndStep(float seconds)
    {
        _previous = _shape;
        _shape = _shape with { Rotation = _solved.Orientation };
        _shape = _shape with { Centre = _surroundings.Travel(_shape, _solved.Position) };
        if (_shape.Centre != (Vector3)_solved.Position)
            _solved.Position = _shape.Centre;

        (_body.Velocity, _body.AngularVelocity) = (_solved.Velocity, Vector3.RadiansToDegrees(_solved.AngularVelocity));
        Show(1);
        SleepIfAtRest(seconds);
    }

    public void Show(float blend)
    {
        var rotation = Quaternion.Lerp(_previous.Rotation, _shape.Rotation, blend);
        Owner.Rotation = rotation;
        Owner.Position = Vectors.Lerp(_previous.Centre, _shape.Centre, blend) - rotation.Apply(_centreOffset);
        _shown = (Owner.Position, Owner.Rotation);
    }

    private static RigidBodyShape SolverShape(in RoundedBox shape) => shape switch
    {
        { Radius: 0 } => new BoxShape(shape.Half * 2),
        { Half.Y: 0 } => new SphereShape(shape.Radius),
        _ => new CapsuleShape(shape.Radius, shape.Half.Y * 2),
    };

    /// <summary>Judged by how far it gets rather than by its speed, so that a body trembling in a crease sleeps too.</summary>
    private void SleepIfAtRest(float seconds)
    {
        _restTime += seconds;
        if (HasLeft(_restShape, RestRadius, RestAlignment))
            (_restShape, _restTime) = (_shape, 0);

        _stillTime += seconds;
        var touches = !_body.Contacts.IsEmpty;
        if (!touches || HasLeft(_stillShape, StillRadius, StillAlignment) || IsGatheringPace())
            BeginStillness();

        if (touches && (_restTime > RestSeconds || _stillTime > StillSeconds))
            _body.Sleep();
    }

    private bool IsGatheringPace() => _body.Velocity.Length() > _stillPace.Speed + GainedSpeed
        || _body.AngularVelocity.Length() > _stillPace.Spin + GainedSpin;

    private void BeginStillness() =>
        (_stillShape, _stillPace, _stillTime) = (_shape, (_body.Velocity.Length(), _body.AngularVelocity.Length()), 0);

    private bool HasLeft(in RoundedBox rest, float radius, float alignment) =>
        Vector3.Distance(_shape.Centre, rest.Centre) > radius
        || MathF.Abs(Quaternion.Dot(_shape.Rotation, rest.Rotation)) < alignment;
}
