namespace Delvora.Game.Scenes;

/// <summary>Lets a thrown thing hit the player only once it has flown clear: it may leave the hand inside their shape.</summary>
public sealed class ThrowerClearance(SphereCollider collider) : Component
{
    private const float Gap = 0.05f;

    private readonly SphereCollider _collider = collider;
    private readonly LayerMask _obstacles = collider.Touches;

    protected override void OnEnable() => _collider.Touches = _obstacles;

    protected override void OnPhysicsStep()
    {
        if (_collider.Enabled && _collider.Touches == _obstacles && IsClearOf(PlayerManager.Instance.Owner.Position))
            _collider.Touches = _obstacles.With(Layers.Player);
    }

    private bool IsClearOf(Vector3 feet)
    {
        var height = Math.Clamp(Owner.Position.Y - feet.Y, Character.Radius, Character.Height - Character.Radius);
        return Vector3.Distance(Owner.Position, feet + Vectors.Up * height) > Character.Radius + _collider.Radius + Gap;
    }
}
