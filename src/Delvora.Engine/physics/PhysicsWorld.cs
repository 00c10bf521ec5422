using System.Runtime.InteropServices;

namespace Delvora.Engine.Physics;

/// <summary>All running colliders: it answers queries about them, moves the rigid bodies and watches the triggers.</summary>
public sealed class PhysicsWorld
{
    private const float CellSize = 4;

    private readonly TriggerWatch _triggers = new();

    // Cubes of about a terrain block: a query looks only at the colliders in those that it reaches into.
    private readonly CellGrid<Collider> _broadPhase;
    private readonly List<Collider> _near = [];
    private readonly List<Collider> _wide = [];
    private readonly List<RayHit> _wideHits = [];

    // The same colliders by layer, so that a question about a few layers need not look at a crowd on another, such as a pile
    // of lamps asking whether the earth still holds them.
    private readonly List<Collider>[] _layers = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];

    private long _joins;

    public PhysicsWorld() => _broadPhase = new(CellSize, static collider => collider.Bounds, _triggers.Changed);

    internal BodySimulation Bodies { get; } = new();

    /// <summary>Finds the nearest solid collider. A shape that holds the origin is ignored; the ground is hit at once.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        var ray = new Ray(origin, direction.Normalized(), maxDistance);
        if (ray.Direction == Vector3.Zero)
            return false;

        // What reaches far, the ground above all, is cast first: it shortens the ray, and so the region searched for the rest.
        _broadPhase.GatherWide(_wide);
        _wideHits.Clear();
        var reach = maxDistance;
        foreach (var collider in _wide)
        {
            if (IsCastable(collider, mask) && collider.Cast(ray, out var wideHit))
            {
                _wideHits.Add(wideHit);
                reach = MathF.Min(reach, wideHit.Distance);
            }
        }

        _broadPhase.Gather(new Ray(ray.Origin, ray.Direction, reach).Bounds, _near);
        foreach (var collider in _near)
        {
            if (!IsCastable(collider, mask))
                continue;

            if (_wide.Contains(collider))
            {
                foreach (var wideHit in _wideHits)
                {
                    if (wideHit.Collider == collider && wideHit.Distance <= ray.Length)
                        (hit, ray) = (wideHit, ray with { Length = wideHit.Distance });
                }
            }
            else if (collider.Cast(ray, out var nearer))
            {
                (hit, ray) = (nearer, ray with { Length = nearer.Distance });
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>The solid colliders of every layer that reach into a sphere. The inside of the ground counts.</summary>
    public List<Collider> OverlapSphere(Vector3 centre, float radius)
    {
        _broadPhase.Gather(Bounds.Around(centre, radius), _near);
        return _near.FindAll(collider => !collider.IsTrigger && collider.OverlapsSphere(centre, radius));
    }

    /// <summary>Whether a solid collider on one of the layers reaches into a sphere. The inside of the ground counts.</summary>
    public bool CheckSphere(Vector3 centre, float radius, LayerMask mask)
    {
        // A collider lies within its bounds, which are quick to test: the yard's props are many, and a pile of lamps asks
        // about them once a lamp. The ground's bounds are everywhere.
        var reach = Bounds.Around(centre, radius);
        for (var layer = 0; layer < _layers.Length; layer++)
        {
            if (!mask.Contains(layer))
                continue;

            foreach (var solid in CollectionsMarshal.AsSpan(_layers[layer]))
            {
                if (!solid.IsTrigger && solid.Bounds.Overlaps(reach) && solid.OverlapsSphere(centre, radius))
                    return true;
            }
        }

        return false;
    }

    internal void Add(Collider collider)
    {
        collider.Joined = _joins;
        _broadPhase.Add(collider, collider.Owner, _joins++);
        _layers[collider.Layer].Add(collider);
        _triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Joined = null;
        _broadPhase.Remove(collider);
        _layers[collider.Layer].Remove(collider);
        _triggers.Remove(collider);
    }

    internal void Resized(Collider collider) => _broadPhase.Resized(collider);

    /// <summary>Fills a list with the solid colliders in a region that <paramref name="mover"/> can run into.</summary>
    internal void FindObstacles(Collider mover, Bounds region, List<Collider> obstacles)
    {
        _broadPhase.Gather(region, _near);
        obstacles.Clear();
        foreach (var collider in _near)
        {
            if (!collider.IsTrigger && collider.Meets(mover) && collider.Bounds.Overlaps(region))
                obstacles.Add(collider);
        }
    }

    private static bool IsCastable(Collider collider, LayerMask mask) => !collider.IsTrigger && mask.Contains(collider.Layer);

    internal void Step(float seconds)
    {
        Bodies.Step(seconds);
        _triggers.Step(_broadPhase);
    }
}
