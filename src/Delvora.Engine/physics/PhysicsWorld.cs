using System.Runtime.InteropServices;

namespace Delvora.Engine.Physics;

/// <summary>All running colliders: it answers queries about them, moves the rigid bodies and watches the triggers.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];

    // The same colliders by layer, so that a question about a few layers need not look at a crowd on another.
    private readonly List<Collider>[] _layers = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];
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

    /// <summary>Whether a solid collider on one of the layers reaches into a sphere. The inside of the ground counts.</summary>
    public bool CheckSphere(Vector3 centre, float radius, LayerMask mask)
    {
        for (var layer = 0; layer < _layers.Length; layer++)
        {
            if (mask.Contains(layer) && _layers[layer].Exists(solid => !solid.IsTrigger && solid.OverlapsSphere(centre, radius)))
                return true;
        }

        return false;
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        _layers[collider.Layer].Add(collider);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _layers[collider.Layer].Remove(collider);
    }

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
