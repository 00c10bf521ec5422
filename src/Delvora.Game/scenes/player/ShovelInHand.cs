namespace Delvora.Game.Scenes;

// SHELL
public static class ShovelInHand
{
    public static ShovelsHandler Build(GameSettings settings, OverlayCamera camera)
    {
        var signal = new ShovelAnimationHandler();
        static bool Wanted(Animator a) => a.GetFlag(ShovelsHandler.ShovelAnimatorActiveState);
        var animator = new Animator(
            new AnimationState("Idle", 1, _ => { }) { Interruptible = true, Next = a => Wanted(a) ? "Swing" : null },
            new AnimationState("Swing", 0.8f, _ => { })
            {
                SpeedParameter = ShovelsHandler.ShovelAnimatorInteractionSpeed,
                Events = [(0.4f, signal.DigSignal)],
                Next = a => Wanted(a) ? null : "Idle",
            });
        ToolData[] tools = [.. settings.Shovels.Select((config, i) => new ToolData(new SceneObject("Model") { new MeshView(GearModels.Shovel(i).Mesh) }.Inactive(), config))];
        var handler = new ShovelsHandler(new(camera, new(tools), animator), settings.Ads);
        _ = new SceneObject("Shovel", new(0.28f, -0.3f, 0.6f), new(-20, -18, 0)) { signal, animator, handler, tools.Select(tool => tool.Object) };
        return handler;
    }
}
