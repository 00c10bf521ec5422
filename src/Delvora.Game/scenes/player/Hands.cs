namespace Delvora.Game.Scenes;

/// <summary>What the player holds, drawn over the world. It hangs on the camera.</summary>
public static class Hands
{
    public static SceneObject Build(GameSettings settings)
    {
        var camera = new OverlayCamera();
        var shovels = ShovelInHand.Build(settings, camera);
        var drills = DrillInHand.Build(settings, camera);
        return new("Hands") { camera, new SceneObject("Sway") { new HandSway(), shovels.Owner, drills.Owner } };
    }
}
