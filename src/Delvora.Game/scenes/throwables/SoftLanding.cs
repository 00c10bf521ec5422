namespace Delvora.Game.Scenes;

/// <summary>Takes most of a body's speed at each impact, so that a bomb comes to rest near where it was aimed.</summary>
public sealed class SoftLanding(Collider collider, RigidBody body) : Component
{
    private const float SpeedKept = 0.4f;

    protected override void OnEnable() => Listen(collider.Touched, (_, _) => body.Velocity *= SpeedKept);
}
