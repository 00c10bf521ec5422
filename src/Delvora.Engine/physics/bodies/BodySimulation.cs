using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Delvora.Engine.Physics;

/// <summary>
/// Moves the rigid bodies. The solver holds only those in motion; the ground, props and resting bodies reach it as contacts.
/// </summary>
internal sealed class BodySimulation : IBroadPhaseFilter, IDisposable
{
    private readonly List<RigidBody> _bodies = [];

    // Those that may move, in the order in which they joined. A kinematic body, a buried find say, leaves once its last
    // motion has ended, so that a world full of them costs a step no more than the bodies that are free.
    private readonly List<RigidBody> _watched = [];
    private readonly List<MovingBody> _moving = [];
    private World? _solver;
    private long _joins;

    public void Add(RigidBody body)
    {
        body.Joined = _joins++;
        _bodies.Add(body);
        Watch(body);
    }

    public void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        if (body.IsWatched)
            _watched.Remove(body);
        body.IsWatched = false;
        body.Contacts.Clear();
        Stop(body);
    }

    /// <summary>Takes a body that has been set free back into the steps, in its place among the others.</summary>
    public void Watch(RigidBody body)
    {
        if (body.IsWatched)
            return;

        body.IsWatched = true;
        var place = _watched.FindLastIndex(other => other.Joined < body.Joined) + 1;
        _watched.Insert(place, body);
    }

    /// <summary>After the earth changed within <paramref name="reach"/> of a point: wakes the bodies whose footing it moved.</summary>
    public void WakeNear(Vector3 point, float reach)
    {
        foreach (var body in _bodies)
        {
            if (body.Collider!.Shape.Distance(point, out _) > reach
                || (body.IsSleeping && body.Contacts.StandsAsBefore(body.Collider)))
            {
                continue;
            }

            body.Wake();
            body.Motion?.ForgetRest();
        }
    }

    public void Step(float seconds)
    {
        FindMovingBodies();
        if (_moving.Count == 0)
            return;

        // A listener may stop, teleport or destroy any body, so who moves is asked again afterwards.
        foreach (var moving in _moving)
            moving.ReportTouches(seconds);
        FindMovingBodies();
        if (_moving.Count == 0)
            return;

        foreach (var moving in _moving)
            moving.BeginStep(seconds);
        _solver!.Step(seconds, multiThread: false);
        foreach (var moving in _moving)
            moving.EndStep(seconds);
    }

    /// <summary>Puts the moving objects between their last two steps, so that they glide at any frame rate.</summary>
    public void Show(float blend)
    {
        foreach (var moving in _moving)
        {
            if (moving.IsCurrent)
                moving.Show(blend);
        }
    }

    public void Dispose() => _solver?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape { RigidBody.Tag: Collider a }
        && proxyB is RigidBodyShape { RigidBody.Tag: Collider b }
        && a.Meets(b);

    private static void Stop(RigidBody body)
    {
        body.Motion?.Leave();
        body.Motion = null;
    }

    private void FindMovingBodies()
    {
        _moving.Clear();
        var kept = 0;
        for (var i = 0; i < _watched.Count; i++)
        {
            var body = _watched[i];

            // The solver may still hold the contacts that it rested on, which would keep it up on what has gone.
            if (body.IsSleeping && body.Contacts.IsDisturbed(body.Collider!))
            {
                body.Wake();
                body.Motion?.ForgetRest();
            }
            if (body.Motion is { IsCurrent: false })
                Stop(body);

            if (body.ShouldMove)
                _moving.Add(body.Motion ??= new(body, _solver ??= CreateSolver(this)));
            else if (!body.IsSleeping)
                body.Contacts.Clear();

            if (body.IsKinematic && body.Motion is null)
                body.IsWatched = false;
            else
                _watched[kept++] = body;
        }

        _watched.RemoveRange(kept, _watched.Count - kept);
    }

    internal static World CreateSolver(IBroadPhaseFilter? filter) =>
        new() { AllowDeactivation = false, SolveMode = SolveMode.Deterministic, BroadPhaseFilter = filter };
}
