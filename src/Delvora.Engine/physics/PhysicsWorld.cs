using System.Runtime.InteropServices;

namespace Delvora.Engine.Physics;

/// <summary>All running colliders: it answers queries about them, moves the rigid bodies and watches the triggers.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly TriggerWatch _triggers = new();

    internal BodySimulation Bodies { get; } = new();

    private ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    /// <summary>Finds the nearest solid collider. A shape that holds the origin is ignored; the ground is hit at once.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        var ray = new Ray(origin, direction.Normalized(), maxDistance);
        if (ray.Direction == Vector3.Zero)
            return false;

        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && mask.Contains(collider.Layer) && collider.Cast(ray, out var nearer))
                (hit, ray) = (nearer, ray with { Length = nearer.Distance });
        }

        return hit.Collider is not null;
    }

    /// <summary>The solid colliders of every layer that reach into a sphere. The inside of the ground counts.</summary>
    public List<Collider> OverlapSphere(Vector3 centre, float radius) =>
        _colliders.FindAll(collider => !collider.IsTrigger && collider.OverlapsSphere(centre, radius));

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    /// <summary>Fills a list with the solid colliders in a region that <paramref name="mover"/> can run into.</summary>
    internal void FindObstacles(Collider mover, Bounds region, List<Collider> obstacles)
    {
        obstacles.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && collider.Meets(mover) && collider.Bounds.Overlaps(region))
                obstacles.Add(collider);
        }
    }

    internal void Step(float seconds)
    {
        Bodies.Step(seconds);
        _triggers.Step(Colliders);
    }
}
