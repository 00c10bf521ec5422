namespace Delvora.Game.Player;

public enum ThrowableType
{
    Bomb,
    Lamp,
}

/// <summary>The parts of a throwable. Collider and body are on its own object; the model is inside the container.</summary>
public sealed record ThrowableView(SphereCollider Collider, RigidBody Body, SceneObject ModelContainer, SceneObject Model);

/// <summary>Something pooled that is held in the hand and then thrown along the player's aim.</summary>
public abstract class Throwable(ThrowableType type, GoodData data, ConsumableSettingsSO config, ThrowableView view) : Component
{
    public static readonly Signal<Throwable> OnThrow = new();

    private const float Speed = 15;
    /// <summary>Seconds that a thing that sticks takes to stand up on what it stuck to.</summary>
    public const float OrientSeconds = 0.2f;

    // Degrees a second.
    private static readonly Vector3 Spin = new(0, 0, 180);

    protected readonly GoodData _data = data;
    protected readonly ConsumableSettingsSO _config = config;
    protected readonly SphereCollider _collider = view.Collider;
    protected readonly RigidBody _rigidbody = view.Body;
    protected readonly SceneObject _model = view.Model;

    private readonly ThrowableType _type = type;
    private readonly SceneObject _modelContainer = view.ModelContainer;

    public ThrowableType Type => _type;

    public virtual void Throw()
    {
        Owner.Detach();
        PullOutOfWall();
        ActivatePhysic();
        _rigidbody.Velocity = (PlayerManager.Instance.ThrowPoint.Position - Owner.Position).Normalized() * Speed;
        _rigidbody.AngularVelocity = Spin;
        OnThrow.Raise(this);
    }

    public void ActivateCollider() => _collider.Enabled = true;

    /// <summary>Every copy leaves the pool alike, however it went in.</summary>
    protected override void OnEnable()
    {
        _collider.Enabled = false;
        Freeze();
        _modelContainer.Active = _model.Active = true;
        Listen(_collider.Touched, OnContact);
    }

    protected virtual void ActivatePhysic()
    {
        // A turn that is still under way would hold the body in place.
        Owner.KillTweens();
        ActivateCollider();
        (_rigidbody.IsKinematic, _rigidbody.UsesGravity) = (false, true);
    }

    protected virtual void OnContact(Collider other, Vector3 normal)
    {
        if (!other.Owner.Has<PlayerManager>())
            CheckStickyEffect(normal);
    }

    protected virtual void CheckStickyEffect(Vector3 normal)
    {
        if (_config.HasStickyEffect)
            ApplyStickyEffect(normal);
    }

    protected virtual void ApplyStickyEffect(Vector3 normal)
    {
        Freeze();
        if (_config.HasAutoOrientationOnSticky)
            Owner.RotateTo(Rotations.FromTo(Owner.Up, normal) * Owner.Rotation, OrientSeconds).Eased(Ease.Linear);
    }

    protected void Freeze() => (_rigidbody.IsKinematic, _rigidbody.UsesGravity) = (true, false);

    // The hand is drawn over the world and reaches further than the player's body, so it may well be inside or behind a wall.
    private void PullOutOfWall()
    {
        var eye = PlayerManager.Instance.CameraPoint.Position;
        var arm = Owner.Position - eye;
        if (Host.Physics.Raycast(eye, arm, arm.Length() + _collider.Radius, _collider.Touches, out var hit))
            Owner.Position = eye + arm.Normalized() * MathF.Max(hit.Distance - _collider.Radius, 0);
    }
}
