namespace Delvora.Engine.Physics;

/// <summary>
/// Walks, jumps and falls, with its origin at the feet. The capsule collider on the same object is what others see of it, and
/// that collider's mask says what blocks it; rigid bodies never do, and those that meet it are pushed aside. It moves every
/// frame, so the view needs no smoothing.
/// </summary>
public class Character : Component
{
    public const float Height = 1.7f;
    public const float Radius = 0.3f;

    private const float Gravity = 20;
    private const float JumpHeight = 1.25f;
    private const float MaxFallSpeed = 40;
    private const float GroundAcceleration = 45;
    private const float AirAcceleration = 16;

    // A jump asked for this long before landing, or after walking off an edge, still happens.
    private const float JumpGrace = 0.12f;

    private const float MaxFrameSeconds = 0.1f;
    private const float MaxStepSeconds = 0.02f;
    private const float MaxStride = 0.1f;

    private Vector3 _velocity;
    private float _jumpWish;
    private float _jumpChance;

    /// <summary>Where it wants to go; a length of 1 or more is full speed.</summary>
    public Vector3 MovementDirection { get; set; }

    public float MaxSpeed { get; set; } = 4.5f;

    public bool IsGrounded { get; private set; }

    public Vector3 Velocity => _velocity;

    private CharacterTrunk Trunk => field ??= new(Owner.Get<CapsuleCollider>()
        ?? throw new InvalidOperationException($"The character on {Owner.Name} has no capsule collider."));

    private CharacterLegs Legs => field ??= new(Trunk);

    public void AddYawInput(float degrees) =>
        Owner.Rotation = Quaternion.Normalize(Rotations.About(Vectors.Up, degrees) * Owner.Rotation);

    public void Jump() => _jumpWish = JumpGrace;

    /// <summary>Withdraws a jump that has not begun; one under way keeps its full height.</summary>
    public void StopJumping() => _jumpWish = 0;

    /// <summary>Replaces both the lateral and the vertical velocity.</summary>
    public void Launch(Vector3 velocity) => (_velocity, IsGrounded, _jumpChance) = (velocity, false, 0);

    /// <summary>Teleports and stops the character. A spot without room for it gives way to the nearest with.</summary>
    public void Place(Vector3 position)
    {
        Owner.Position = Trunk.FindRoom(position);
        Launch(Vector3.Zero);
        OnPlaced();
    }

    /// <summary>Whether someone standing there would be buried, and not merely touch the ground.</summary>
    public bool IsInsideEarth(Vector3 feet) => CharacterTrunk.IsBuried(feet);

    /// <summary>Called after <see cref="Place"/> has set the character down.</summary>
    protected virtual void OnPlaced()
    {
    }

    protected override void OnFrame()
    {
        var seconds = MathF.Min(Host.Clock.Delta, MaxFrameSeconds);
        if (seconds <= 0)
            return;

        var feet = Owner.Position;
        var travel = (_velocity.Length() + MaxSpeed) * seconds;
        if (CharacterTrunk.IsBuried(feet))
            feet = Trunk.FindRoom(feet);
        Trunk.Survey(feet, travel);

        var steps = (int)MathF.Ceiling(MathF.Max(travel / MaxStride, seconds / MaxStepSeconds));
        for (var i = 0; i < steps; i++)
            Step(ref feet, seconds / steps);
        Owner.Position = feet;
        Trunk.Nudge(feet);
    }

    private void Step(ref Vector3 feet, float seconds)
    {
        var wish = MovementDirection.Flat().Limited(1);
        var acceleration = IsGrounded ? GroundAcceleration : AirAcceleration;
        _velocity = Vectors.MoveTowards(_velocity.Flat(), wish * MaxSpeed, acceleration * seconds) with { Y = _velocity.Y };
        JumpIfWanted(seconds);

        var height = feet.Y;
        if (IsGrounded)
            Trunk.Walk(ref feet, Legs.AlongGround(_velocity * seconds), ref _velocity);
        else
            Fly(ref feet, seconds);

        var stride = new CharacterLegs.Stride(wish.Normalized(), height, IsGrounded, seconds);
        IsGrounded = _velocity.Y <= 0 && Legs.Stand(ref feet, stride);
        if (IsGrounded)
            _velocity.Y = 0;
    }

    private void JumpIfWanted(float seconds)
    {
        _jumpChance = IsGrounded ? JumpGrace : _jumpChance - seconds;
        if (_jumpWish > 0 && _jumpChance > 0)
        {
            Launch(_velocity with { Y = MathF.Sqrt(2 * Gravity * JumpHeight) });
            StopJumping();
        }

        _jumpWish -= seconds;
    }

    private void Fly(ref Vector3 feet, float seconds)
    {
        var before = _velocity;
        _velocity.Y = MathF.Max(_velocity.Y - Gravity * seconds, -MaxFallSpeed);
        Trunk.Fly(ref feet, (before + _velocity) / 2 * seconds, ref _velocity);
    }
}
