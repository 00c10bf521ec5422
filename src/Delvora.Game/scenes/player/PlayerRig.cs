namespace Delvora.Game.Scenes;

/// <summary>The player: body, head, camera, look probe and hands.</summary>
public sealed class PlayerRig
{
    public const float EyeHeight = 1.55f;

    // The eye's ball of the character's trunk is as wide, and keeps the near plane out of walls.
    private const float HeadClearance = 0.27f;

    private const float DigReach = 4.3f;
    private const float StationReach = 4.5f;

    private static readonly Bounds PlayArea = new(
        YardLayout.Fence.Min with { Y = YardLayout.BedrockFloor - 1 }, YardLayout.Fence.Max with { Y = 10 });

    public PlayerRig(GameSettings settings, ControlsScreen controls, PlayerScreens screens)
    {
        Screens = screens;
        var camera = new Camera();
        var executor = new TerrainDigExecutor();
        var eye = new SceneObject("Eye") { camera, new AudioListener(), executor, new DigHandler(executor), new DigKick(camera) };
        eye.Add(new BrightContrastEffect(camera) { on = true, brightness = 1, contrast = 3 });
        var throwPoint = new SceneObject("Throw point", new(0, 0.8f, 8));
        eye.Add([throwPoint, Hands.Build(settings)]);
        var head = new SceneObject("Head", new(0, EyeHeight, 0)) { eye };
        var dropPoint = new SceneObject("Drop point", new(0, 1, 0.5f));

        var character = new FirstPersonCharacter(head);
        var lookInput = new FirstPersonCharacterLookInput(settings.Controls);
        var moveInput = new FirstPersonCharacterInput(settings.Controls, head);
        var controller = new MobileController(
            StartPoint, PlayArea, character, lookInput, moveInput, eye, controls.MoveJoystick, controls.LookPad);

        // The station ray is cast second, so that a station wins over the ground behind it.
        var interaction = new InteractionHandler();
        var vision = new Vision(
            interaction,
            camera,
            new(VisionTypes.Dig, Layers.DigRay, VisionRayFrequencyTypes.VeryOften, DigReach),
            new(VisionTypes.MiniGame, Layers.StationRay, VisionRayFrequencyTypes.VeryOften, StationReach));

        Root = new("Player", YardLayout.Start.Position, YardLayout.Start.Euler)
        {
            new CapsuleCollider(Character.Radius, Character.Height)
            {
                Offset = Vectors.Up * Character.Height / 2,
                Layer = Layers.Player,
            },

            // Finds that come down on the player rest this far from the eye, beyond where the near plane would cut into them.
            new SphereCollider(HeadClearance)
            {
                Offset = Vectors.Up * EyeHeight,
                Layer = Layers.Player,
                Touches = LayerMask.Of(Layers.Finds),
            },
            new PlayerManager(controller, vision, interaction, new(throwPoint, eye, dropPoint, throwPoint), screens),
            lookInput,
            moveInput,
            controller,
            character,
            interaction,
            vision,
            head,
            dropPoint,
            OutlineSphere.Build(),
            GameSounds.Feet(),
        };
    }

    public SceneObject Root { get; }

    public SceneObject StartPoint { get; } = new("Start point", YardLayout.Start.Position);

    public PlayerScreens Screens { get; }
}
