namespace Delvora.Game.Player;

/// <summary>The points on the player that other systems aim at.</summary>
public sealed record PlayerAnchors(
    SceneObject Pipe, SceneObject Camera, SceneObject FallingCollectableTeleport, SceneObject Throw);

/// <summary>The three screens that the player switches on.</summary>
public sealed record PlayerScreens(ControlUI Controls, GameUI Game, PauseUI Pause);

/// <summary>
/// The root of the player. Its object carries the player's collider, which is how trigger volumes know the player.
/// </summary>
public sealed class PlayerManager(
    MobileController controller, Vision vision, InteractionHandler interaction, PlayerAnchors anchors, PlayerScreens screens)
    : SingletonBehaviour<PlayerManager>
{
    private const int SiblingIndex = 2;
    private const float MaxPushLift = 1;

    private readonly MobileController _controller = controller;
    private readonly Vision _vision = vision;
    private readonly InteractionHandler _interaction = interaction;
    private readonly FirstPersonCharacter _character = controller.Controller;
    private readonly SceneObject _pipePoint = anchors.Pipe;
    private readonly SceneObject _cameraPoint = anchors.Camera;
    private readonly SceneObject _fallingCollectableTeleportPoint = anchors.FallingCollectableTeleport;
    private readonly SceneObject _throwPoint = anchors.Throw;
    private readonly ControlUI _controlUI = screens.Controls;
    private readonly PauseUI _pauseUI = screens.Pause;
    private readonly GameUI _gameUI = screens.Game;

    public MobileController Controller => _controller;
    public SceneObject PipePoint => _pipePoint;
    public SceneObject CameraPoint => _cameraPoint;
    public SceneObject FallingCollectableTeleportPoint => _fallingCollectableTeleportPoint;
    public SceneObject ThrowPoint => _throwPoint;
    public ControlUI ControlUI => _controlUI;
    public PauseUI PauseUI => _pauseUI;

    /// <summary>Blasts the player away from a point: never downward, and only a little upward.</summary>
    public void Push(Vector3 forcePosition, float force)
    {
        var velocity = (_cameraPoint.Position - forcePosition).Normalized() * force;
        _character.Launch(velocity with { Y = Math.Clamp(velocity.Y, 0, MaxPushLift) });
    }

    public void DisableActivity() => _vision.Pause();

    public void EnableActivity() => _vision.Resume();

    public void Pause() => DisableActivity();

    public void Resume() => EnableActivity();

    protected override void AfterInit()
    {
        _controlUI.Owner.Active = true;
        _gameUI.Owner.Active = true;
        _pauseUI.Owner.Active = true;
        Owner.MoveAmongSiblings(SiblingIndex);
        _controller.Init();
        _interaction.Init(_controlUI.Owner.GetInChildren<InteractionView>().First(), _vision);
    }
}
