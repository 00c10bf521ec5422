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
            new SceneObject("Framing")
            {
                new Framing(),
                new SceneObject("Sway") { new HandSway(), shovels.Owner, drills.Owner, bombs.Owner, lamps.Owner },
            },
        };
    }

    /// <summary>
    /// Brings the hands in toward the middle as the screen narrows from the widescreen that they are posed for, so that what is
    /// held stays in the picture.
    /// </summary>
    private sealed class Framing : Component
    {
        private const float PosedAspect = 16 / 9f;

        // Across from the middle of the view, at rest.
        private const float PosedReach = 0.46f;

        protected override void OnLateFrame()
        {
            var narrowing = MathF.Min(Host.Display.Size.X / Host.Display.Size.Y, PosedAspect) / PosedAspect;
            Owner.LocalPosition = new(-PosedReach * (1 - narrowing), 0, 0);
        }
    }
}
