namespace Delvora.Game.Scenes;

// SHELL
public static class DrillInHand
{
    public static DrillsHandler Build(GameSettings settings, OverlayCamera camera)
    {
        var signal = new DrillAnimationHandler();
        static bool Wanted(Animator a) => a.GetFlag(DrillsHandler.DrillAnimatorActiveState);
        var animator = new Animator(
            new AnimationState("Idle", 1, _ => { }) { Interruptible = true, Next = a => Wanted(a) ? "Drill" : null },
            new AnimationState("Drill", 0.3f, _ => { }) { Interruptible = true, Events = [(0.8f, signal.DigSignal)], Next = a => Wanted(a) ? null : "Idle" });
        var idle = new AudioSource { Clip = Sounds.DrillIdle, Loop = true, PlayOnEnable = true, Enabled = false };
        ToolData[] tools = [.. settings.Drills.Select((config, i) => new ToolData(new SceneObject("Model") { new MeshView(GearModels.Drill(i).Mesh) }.Inactive(), config))];
        var handler = new DrillsHandler(new(camera, new(tools), animator), idle);
        _ = new SceneObject("Drill", new(0.34f, -0.27f, 0.6f), new(-10, -22, 0)) { signal, animator, idle, handler, tools.Select(tool => tool.Object) };
        return handler;
    }
}
