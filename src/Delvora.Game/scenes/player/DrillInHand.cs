/*
 * Builds the drills' scene objects and wires them to one handler. The flag that IsWanted reads
 * moves the animator between idling and drilling; both states drive the motor, and drilling also
 * sends the dig signal. The models hang on the arm that the motor moves, so they share its motion.
 */
namespace Delvora.Game.Scenes;

/// <summary>The drills in a gloved hand, and the beat at which they bite.</summary>
public static class DrillInHand
{
    private const string Idle = nameof(Idle);
    private const string Drilling = nameof(Drilling);
    /// <summary>Seconds between two bites of a running drill at a pace of one.</summary>
    public const float BeatSeconds = 0.3f;
    /// <summary>
    /// A share of the beat, not seconds: at a pace of one the bite comes 0.8 × 0.3 = 0.24 seconds
    /// in.
    /// </summary>
    private const float Bite = 0.8f;

    public static DrillsHandler Build(GameSettings settings, OverlayCamera camera)
    {
        // Made before the models, since each bit goes both into its model and to the motor that
        // spins it; the index pairs them.
        var bits = settings.Drills.Select((_, model) => Bit(GearModels.Drill(model))).ToArray();
        ToolData[] tools = [.. settings.Drills.Select((config, model) => new ToolData(Model(model, bits[model]), config))];
        var motor = new DrillMotor(bits);
        var signal = new DrillAnimationHandler();
        // Idle turns the motor too, so that thrust and spin ease down once the flag drops instead
        // of freezing.
        var animator = new Animator(
            new(Idle, 1, _ => motor.Turn(isDrilling: false))
            {
                Interruptible = true,
                Next = state => IsWanted(state) ? Drilling : null,
            },
            new(Drilling, BeatSeconds, _ => motor.Turn(isDrilling: true))
            {
                Interruptible = true,
                Events = [(Bite, signal.DigSignal), (Bite, motor.Jolt)],
                Next = state => IsWanted(state) ? null : Idle,
            });
        var hum = new AudioSource { Clip = Sounds.DrillIdle, Loop = true, PlayOnEnable = true, Enabled = false };
        var arm = new SceneObject("Arm") { motor, tools.Select(tool => tool.Object) };
        return new SceneObject("Drill") { signal, animator, hum, arm }
            .Add(new DrillsHandler(new(camera, new(tools), animator), hum));
    }

    private static bool IsWanted(Animator animator) => animator.GetFlag(DrillsHandler.DrillAnimatorActiveState);

    private static SceneObject Bit(DrillModel drill) => new("Bit", drill.BitMount) { new MeshView(drill.Bit) };

    private static SceneObject Model(int model, SceneObject bit) => new SceneObject("Model")
    {
        new MeshView(GearModels.Drill(model).Mesh),
        new SceneObject("Right hand") { new MeshView(GearModels.RightFist) },
        bit,
    }.Inactive();
}
