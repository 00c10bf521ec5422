namespace Delvora.Game.Scenes;

/// <summary>What the player holds, drawn over the world. It hangs on the camera.</summary>
public static class Hands
{
    public static SceneObject Build(GameSettings settings)
    {
        var camera = new OverlayCamera();
        var shovels = ShovelInHand.Build(settings, camera);
        var drills = DrillInHand.Build(settings, camera);
        var bombs = ThrowingHand.ForBombs(settings, camera);
        var lamps = ThrowingHand.ForLamps(settings, camera);
        return new("Hands")
        {
            camera,
            new ToolsInventory(shovels, drills, bombs, lamps),
            new SceneObject("Sway") { new HandSway(), shovels.Owner, drills.Owner, bombs.Owner, lamps.Owner },
        };
    }
}
