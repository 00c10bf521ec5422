namespace Delvora.Engine.Physics;

/// <summary>Gives its object a shape that rays hit and that others bump into or, as a trigger, only notices them.</summary>
public abstract class Collider : Component
{
    public int Layer { get; init; }

    public bool IsTrigger { get; init; }

    /// <summary>Two colliders meet only if each one's mask holds the other's layer. Queries ignore it.</summary>
    public LayerMask Touches { get; set; } = LayerMask.All;

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>On a trigger: another collider has begun to overlap it, by moving, growing or being enabled.</summary>
    public Signal<Collider> Entered { get; } = new();

    /// <summary>On a trigger: an overlap has ended, also because either side was disabled or destroyed.</summary>
    public Signal<Collider> Exited { get; } = new();

    /// <summary>On a rigid body's collider: a contact has begun. The normal points away from the other collider.</summary>
    public Signal<Collider, Vector3> Touched { get; } = new();

    internal RigidBody? Body { get; set; }

    /// <summary>Counts the times it was disabled, so that one undone between two physics steps is still noticed.</summary>
    internal int Absences { get; private set; }

    internal abstract Bounds Bounds { get; }

    /// <summary>Orders the colliders by when they were last enabled; while disabled it is null.</summary>
    internal long? Joined { get; set; }

    internal bool Meets(Collider other) => other != this && Touches.Contains(other.Layer) && other.Touches.Contains(Layer);

    internal abstract bool Cast(in Ray ray, out RayHit hit);

    internal abstract bool Probe(Ball ball, out Contact contact);

    internal virtual bool OverlapsSphere(Vector3 centre, float radius) => Probe(new(centre, radius), out _);

    protected override void OnEnable() => Host.Physics.Add(this);

    protected override void OnDisable()
    {
        Absences++;
        Host.Physics.Remove(this);
    }
}
