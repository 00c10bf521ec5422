namespace Delvora.Game.Player;

/// <summary>A volume that reports a player falling through the ground, and knows places to put one.</summary>
public sealed class StuckedTeleport(Collider volume, SceneObject[] teleportPoints, SceneObject[] transportTeleportPoints)
    : Component
{
    public static readonly Signal OnPlayerFallsThroughGround = new();

    private readonly SceneObject[] _teleportPoints = teleportPoints;
    private readonly SceneObject[] _transportTeleportPoints = transportTeleportPoints;

    public SceneObject GetClosestPoint(Vector3 currentPosition) => Closest(_teleportPoints, currentPosition);

    // The yard has no vehicle to rescue, so nothing asks for this.
    public SceneObject GetClosestTransportPoint(Vector3 carPosition) => Closest(_transportTeleportPoints, carPosition);

    protected override void OnEnable() => Listen(volume.Entered, OnEntered);

    private static void OnEntered(Collider other)
    {
        if (other.Owner.Has<PlayerManager>())
            OnPlayerFallsThroughGround.Raise();
    }

    private static SceneObject Closest(SceneObject[] points, Vector3 position) =>
        points.MinBy(point => Vector3.DistanceSquared(point.Position, position))!;
}
