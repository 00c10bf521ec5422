namespace Delvora.Game.Scenes;

/// <summary>Trails the rider up the rope, a little to one side of it, looking ahead and keeping out of the earth.</summary>
public sealed class RideCamera(VirtualCamera camera, Spline rope, SplineFollower rider, Vector3 wayOut) : Component
{
    private const float Clearance = 0.35f;
    private const float LookAhead = 4;
    private const float LookBehind = 1;

    // The pull towards the rider builds up over this time, so that the ride sets off without a jerk.
    private const float SetOffSeconds = 0.7f;
    private const float FollowRate = 10;
    private const float TurnRate = 3.5f;
    private const float SteepestPitch = 62;

    // A glide goes straight, so it is kept short wherever there is earth that it could cut through.
    private const float GlideUnderground = 0.12f;
    private const float GlideInTheOpen = 1.2f;

    // Over the last stretch the view ducks under the rope, to miss the pulley, and turns to the way off the deck.
    private const float DuckFrom = 7;
    private const float DuckedBy = 2.5f;

    private static readonly Vector3 OverTheRope = new(0.3f, 0.45f, 0);
    private static readonly Vector3 UnderTheRope = new(0.4f, -0.75f, 0);

    private readonly VirtualCamera _camera = camera;
    private readonly Spline _rope = rope;
    private readonly SplineFollower _rider = rider;
    private readonly Vector3 _wayOut = wayOut;
    private TerrainField _ground = null!;
    private SceneObject _eye = null!;
    private float _seconds;

    protected override void OnStart() =>
        (_ground, _eye) = (Host.Scene.Find<DiggableTerrain>()!.Field, PlayerManager.Instance.CameraPoint);

    protected override void OnFrame()
    {
        if (_camera.Enabled && _rope.Length > 0)
            Follow(Host.Clock.Delta);
    }

    // Between rides it waits at the eye, so that each ride sets off from there.
    protected override void OnLateFrame()
    {
        if (!_camera.Enabled)
            (Owner.Position, Owner.Rotation, _seconds) = (_eye.Position, _eye.Rotation, 0);
        _camera.GlideTime = _camera.Enabled && Owner.Position.Y > Clearance ? GlideInTheOpen : GlideUnderground;
    }

    private void Follow(float seconds)
    {
        _seconds += seconds;
        var grip = Scalar.SmoothStep(_seconds / SetOffSeconds);
        var left = _rider.Percent * _rope.Length;
        var arrival = Scalar.SmoothStep(Scalar.InverseLerp(DuckFrom, DuckedBy, left));
        var way = (At(left - LookAhead) - At(left + LookBehind)).Normalized();
        Turn(Vector3.Lerp(way, _wayOut, arrival).Normalized(), Scalar.Damp(TurnRate * grip, seconds));

        var offset = Vector3.Lerp(OverTheRope, UnderTheRope, arrival);
        var goal = _ground.NearestAir(_rider.Owner.Position + Owner.Rotation.Apply(offset), Clearance);
        var next = Vectors.Lerp(Owner.Position, goal, Scalar.Damp(FollowRate * grip, seconds));
        Owner.Position = _ground.NearestAir(next, Clearance);
    }

    private Vector3 At(float distance) => _rope.Evaluate(distance / _rope.Length);

    // A way that leads straight up has no heading worth turning to.
    private void Turn(Vector3 way, float share)
    {
        var (now, wanted) = (Owner.Euler, Rotations.LookAlong(way).ToEuler());
        var pitch = Math.Clamp(Scalar.SignedAngle(wanted.X), -SteepestPitch, SteepestPitch);
        var yaw = Scalar.LerpAngle(now.Y, wanted.Y, share * way.Flat().LengthSquared());
        Owner.Euler = new(Scalar.LerpAngle(now.X, pitch, share), yaw, 0);
    }
}
