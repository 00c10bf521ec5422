namespace Delvora.Game.World;

/// <summary>The parts of a find. The collider and the kinematic body are on its own object, the container is a child.</summary>
public sealed record CollectableView(SceneObject Container, Collider Collider, RigidBody Body)
{
    /// <summary>A roomier shape that only rays meet; it is switched together with the collider.</summary>
    public Collider? AimCollider { get; init; }

    /// <summary>The square of the distance within which a dig may free it.</summary>
    public float DistanceToCheck { get; init; }

    public Outline? Outline { get; init; }
    public required CollectableRarityColorsSO RarityColors { get; init; }
    public required Func<ParticleEmitter> CollectFx { get; init; }
    public required AudioClip CollectSound { get; init; }
}
