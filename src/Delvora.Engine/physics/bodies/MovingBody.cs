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

    private const float RestSeconds = 0.4f;
    private const float RestRadius = 0.04f;

    // The cosine of half the turn that still counts as lying still: about six degrees.
    private const float RestAlignment = 0.9986f;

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

    public MovingBody(RigidBody body, World solver)
    {
        (_body, _collider) = (body, body.Collider!);
        _shape = _previous = _restShape = _collider.Shape;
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
        var hasMoved = Vector3.Distance(_shape.Centre, _restShape.Centre) > RestRadius
            || MathF.Abs(Quaternion.Dot(_shape.Rotation, _restShape.Rotation)) < RestAlignment;
        if (hasMoved)
            (_restShape, _restTime) = (_shape, 0);
        else if (_restTime > RestSeconds && !_body.Contacts.IsEmpty)
            _body.Sleep();
    }
}
