namespace Delvora.Game.Scenes;

/// <summary>The shovels in two gloved hands, and their swing.</summary>
public static class ShovelInHand
{
    private const string Idle = nameof(Idle);
    private const string Swing = nameof(Swing);
    private const float SwingSeconds = 0.66f;
    private const float Bite = 0.36f;

    private static readonly HandPose Rest = new(0, new(0.38f, -0.34f, 0.58f), new(-9, -10, 10));

    // It starts and ends at rest, so that swings join each other and the pause between them at any pace.
    private static readonly HandMotion Stroke = new(
        Rest,
        new(0.21f, new(0.44f, -0.22f, 0.4f), new(-24, -11, -4), Ease.OutQuad), // drawn back
        new(Bite, new(0.27f, -0.22f, 0.86f), new(-5, -17, 6), Ease.InQuad), // driven in
        new(0.44f, new(0.28f, -0.24f, 0.81f), new(-5, -17, 9), Ease.OutQuad), // stopped by the earth
        new(0.63f, new(0.3f, -0.46f, 0.7f), new(-21, -15, 14)), // levered
        new(0.8f, new(0.38f, -0.36f, 0.56f), new(-20, -3, -22)), // tipped aside
        Rest with { Fraction = 1 });

    public static ShovelsHandler Build(GameSettings settings, OverlayCamera camera)
    {
        var arms = new SceneObject("Arms", Rest.Position, Rest.Euler);
        var signal = new ShovelAnimationHandler();
        var animator = new Animator(
            new(Idle, 1, _ => Stroke.Apply(arms, 0)) { Interruptible = true, Next = state => IsWanted(state) ? Swing : null },
            new(Swing, SwingSeconds, fraction => Stroke.Apply(arms, fraction))
            {
                SpeedParameter = ShovelsHandler.ShovelAnimatorInteractionSpeed,
                Events = [(Bite, signal.DigSignal)],
                Next = state => IsWanted(state) ? null : Idle,
            });
        ToolData[] tools = [.. settings.Shovels.Select((config, model) => new ToolData(Model(model), config))];
        arms.Add(tools.Select(tool => tool.Object));
        return new SceneObject("Shovel") { signal, animator, arms }
            .Add(new ShovelsHandler(new(camera, new(tools), animator), settings.Ads));
    }

    private static bool IsWanted(Animator animator) => animator.GetFlag(ShovelsHandler.ShovelAnimatorActiveState);

    private static SceneObject Model(int model) => new SceneObject("Model")
    {
        new MeshView(GearModels.Shovel(model).Mesh),
        new SceneObject("Right hand") { new MeshView(GearModels.RightFist) },
        new SceneObject("Left hand", new(0, 0, 0.28f), new(0, 14, 12)) { new MeshView(GearModels.LeftFist) },
    }.Inactive();
}
