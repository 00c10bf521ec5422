namespace Delvora.Engine.Physics;

/// <summary>
/// Lets its object fall, bounce and roll, in the shape of the sphere, box or capsule collider on the same object. The object's
/// pose is the truth: setting it teleports the body. While that collider is disabled the body takes no part.
/// </summary>
public sealed class RigidBody : Component
{
    // A solid sphere's moment of inertia, over mass times radius squared.
    private const float InertiaShare = 0.4f;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>A kinematic body has no velocity and goes only where its object is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
            Wake();
            if (!value && IsRunning)
                Host.Physics.Bodies.Watch(this);
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    public float Mass { get; set; } = 1;

    public Vector3 Velocity
    {
        get => _velocity;
        set => Drive(ref _velocity, value);
    }

    /// <summary>In degrees a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Drive(ref _angularVelocity, value);
    }

    /// <summary>It has come to rest, and costs nothing until it is disturbed.</summary>
    public bool IsSleeping { get; private set; }

    internal ConvexCollider? Collider { get; private set; }

    /// <summary>Its place in the simulation, which it has only while it moves.</summary>
    internal MovingBody? Motion { get; set; }

    internal BodyContacts Contacts { get; } = new();

    /// <summary>When it joined the simulation, which steps the bodies in that order.</summary>
    internal long Joined { get; set; }

    /// <summary>The simulation looks at it each step: it is free to move, or has only just been made kinematic.</summary>
    internal bool IsWatched { get; set; }

    internal bool ShouldMove => IsRunning && !IsKinematic && !IsSleeping && Collider is { IsRunning: true };

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(Vector3 impulse)
    {
        if (Collider is { Shape.OuterRadius: > 0 and var radius })
            AngularVelocity += Vector3.RadiansToDegrees(impulse / (InertiaShare * Mass * radius * radius));
    }

    internal void Wake() => IsSleeping = false;

    internal void Sleep()
    {
        Halt();
        IsSleeping = true;
        Contacts.Remember(Collider!);
    }

    protected override void OnEnable()
    {
        Collider = Owner.Components.OfType<ConvexCollider>().FirstOrDefault(collider => !collider.IsTrigger)
            ?? throw new InvalidOperationException($"The rigid body on {Owner.Name} has no solid collider.");
        Collider.Body = this;
        Wake();
        Host.Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Halt();
        Host.Physics.Bodies.Remove(this);
    }

    private void Halt() => (_velocity, _angularVelocity) = (Vector3.Zero, Vector3.Zero);

    private void Drive(ref Vector3 velocity, Vector3 value)
    {
        if (IsKinematic)
            return;

        velocity = value;
        Wake();
    }
}
