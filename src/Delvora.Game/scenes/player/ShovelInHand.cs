namespace Delvora.Game.Scenes;

/// <summary>The shovels in a gloved hand, and their swing.</summary>
public static class ShovelInHand
{
    private const string Idle = nameof(Idle);
    private const string Swing = nameof(Swing);
    /// <summary>Seconds of a swing at a pace of one, and the part of it at which the blade bites.</summary>
    public const float SwingSeconds = 0.66f;

    /// <inheritdoc cref="SwingSeconds"/>
    public const float Bite = 0.36f;

    // The poses are those of the hand, which holds the shaft this far along.
    private const float Grip = 0.24f;

    private static readonly HandPose Rest = new(0, new(0.46f, -0.4f, 1.02f), new(-11, -2, 14));

    // It starts and ends at rest, so that swings join each other and the pause between them at any pace.
    private static readonly HandMotion Stroke = new(
        Rest,
        new(0.21f, new(0.55f, -0.27f, 0.8f), new(-26, -10, -2), Ease.OutQuad), // drawn back
        new(Bite, new(0.3f, -0.27f, 1.14f), new(-7, -19, 8), Ease.InQuad), // driven in
        new(0.44f, new(0.31f, -0.29f, 1.1f), new(-7, -19, 11), Ease.OutQuad), // stopped by the earth
        new(0.63f, new(0.36f, -0.47f, 1.02f), new(-24, -15, 16)), // levered
        new(0.8f, new(0.5f, -0.38f, 0.94f), new(-22, 0, -20)), // tipped aside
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
        new MeshView(GearModels.RightFist),
        new SceneObject("Shovel", -Vectors.Forward * Grip) { new MeshView(GearModels.Shovel(model).Mesh) },
    }.Inactive();
}
