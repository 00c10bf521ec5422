namespace Delvora.Game.Player;

/// <summary>A volume that puts a player who falls into it back on safe ground.</summary>
public sealed class SafetyTeleport(Collider volume, SceneObject safetyPoint) : Component
{
    private readonly SceneObject _safetyPoint = safetyPoint;

    protected override void OnEnable() =>
        Listen(volume.Entered, other => other.Owner.Get<PlayerManager>()?.Controller.Controller.Place(_safetyPoint.Position));
}
