/*
 * Keeps a world-space rounded box, and the bounds around it, for a collider shaped as a sphere,
 * box or capsule. Both are worked out on demand by FollowOwner and kept until Version changes. A
 * subclass gives its measurements through Measure and changes a size through Resize, which also
 * moves Version on.
 */
namespace Delvora.Engine.Physics;

/// <summary>A sphere, box or capsule that follows its object's position, rotation and scale.</summary>
public abstract class ConvexCollider : Collider
{
    private RoundedBox _shape;
    private Bounds _bounds;
    private int _shapeVersion = -1;
    private int _resizes;

    /// <summary>The <see cref="Version"/> that the triggers last looked at.</summary>
    internal int WatchedVersion { get; set; } = -1;

    /// <summary>Changes whenever the space that the collider fills may have.</summary>
    internal int Version => Absences + _resizes + Owner.PoseVersion;

    internal ref readonly RoundedBox Shape
    {
        get
        {
            FollowOwner();
            return ref _shape;
        }
    }

    internal override Bounds Bounds
    {
        get
        {
            FollowOwner();
            return _bounds;
        }
    }

    internal override bool Cast(in Ray ray, out RayHit hit)
    {
        hit = default;
        // Reading Bounds also brings _shape up to date, so it has to come before the cast, which
        // uses the field directly.
        if (!Bounds.Overlaps(ray.Bounds) || !_shape.Cast(ray, out var distance, out var normal))
            return false;

        hit = new(this, ray.At(distance), normal, distance);
        return true;
    }

    internal override bool Probe(Ball ball, out Contact contact)
    {
        var distance = Shape.Distance(ball.Centre, out var normal);
        // A ball of radius 0.5 whose centre is 0.3 off the surface is 0.2 deep.
        contact = new(normal, ball.Radius - distance);
        return contact.Depth > 0;
    }

    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private protected void Resize(ref float size, float value)
    {
        size = value;
        _resizes++;
        if (IsRunning)
            Host.Physics.Resized(this);
    }

    private void FollowOwner()
    {
        if (_shapeVersion == Version)
            return;

        _shapeVersion = Version;
        ref readonly var toWorld = ref Owner.ToWorld;
        // The lengths of the world axes serve as the scale: with lengths 1, 2 and 1, a sphere of
        // radius 0.5 measures 1.
        var (half, radius) = Measure(new(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length()));
        _shape = new(Owner.ToWorldPoint(Offset), Owner.Rotation, half, radius);
        _bounds = _shape.Bounds;
    }
}
