/*
 * Reads both joysticks each frame and passes their directions to the look and move inputs, once
 * Init has been called and while the controller is active. Clearing the active flag stops this
 * feed altogether, whereas a mini-game leaves it running and pauses the two inputs instead.
 * Signals from menus, ads, the shop and mini-games switch these states and the move joystick's
 * visibility. It also places the player, from a stored position or at the start point.
 */
namespace Delvora.Game.Player;

/// <summary>Feeds the two joysticks to the character every frame, and puts the player in place.</summary>
public sealed class MobileController(
    SceneObject startPoint,
    Bounds playArea,
    FirstPersonCharacter controller,
    FirstPersonCharacterLookInput lookInput,
    FirstPersonCharacterInput moveInput,
    SceneObject camera,
    VariableJoystick moveJoystick,
    VariableJoystick touchField) : Component
{
    /// <summary>Seconds from hiding the joysticks to the look pad's going.</summary>
    public const float LookPadHideDelay = 0.3f;

    private readonly SceneObject _startPoint = startPoint;
    private readonly Bounds _playArea = playArea;
    private readonly FirstPersonCharacter _controller = controller;
    private readonly FirstPersonCharacterLookInput _lookInput = lookInput;
    private readonly FirstPersonCharacterInput _moveInput = moveInput;
    private readonly SceneObject _camera = camera;
    private readonly VariableJoystick _moveJoystick = moveJoystick;
    private readonly VariableJoystick _touchField = touchField;
    private bool _isActive = true;
    private bool _isInitialized;
    private readonly bool _isAiming = false;
    /// <summary>
    /// Slots and the shop each keep their own flag, so Resume brings the move joystick back only
    /// when neither is open.
    /// </summary>
    private bool _isSlotsActive;
    private bool _isShopActive;

    public FirstPersonCharacter Controller => _controller;
    public SceneObject CameraTransform => _camera;
    public bool IsActive => _isActive;

    public void Init() => _isInitialized = true;

    /// <summary>Takes up a stored place and view; one that is buried or outside the yard gives way to the start point.</summary>
    public void Restore(Vector3 position, float yaw, float pitch)
    {
        // Clamping changes a position only if some axis is out of bounds: with a maximum X of 10,
        // an X of 12 becomes 10, differs, and is rejected.
        if (Vector3.Clamp(position, _playArea.Min, _playArea.Max) != position || _controller.IsInsideEarth(position))
        {
            StoredRepair.Report("place", position, "the start point", $"The stored place {position} cannot be stood in; using the start point.");
            // Only the place is replaced here; the stored yaw and pitch are dropped along with the
            // bad position.
            ReturnToStart();
            return;
        }

        _controller.Place(position);
        _controller.Face(yaw, pitch);
    }

    public void Pause()
    {
        _isActive = false;
        SetMoveJoystickShown(false);
    }

    // Nothing in the game calls these six: stations and the pause menu hide and show the joysticks by their own signals.
    public void Resume() => Wake(showMoveJoystick: !_isAiming && !_isSlotsActive && !_isShopActive);

    public void ShowJoystick() => Wake(showMoveJoystick: true);

    public void HideJoystick(bool disableTouchField)
    {
        Pause();
        if (disableTouchField)
            return;

        // Releasing the pad zeroes its input at once, while its object stays until the delay has
        // run.
        _touchField.OnRelease(null);
        Run(QuorLibrary.ChangeActiveState(_touchField.Owner, LookPadHideDelay, false));
    }

    public void OnEnterSlots() => _isSlotsActive = true;

    public void OnExitSlots()
    {
        _isSlotsActive = false;
        ShowJoystick();
    }

    public void Enable() { }

    public void Disable() { }

    protected override void OnEnable()
    {
        Listen(GameController.OnTransite, Pause);
        Listen(PauseUI.OnChangeJoystick, SetJoystickMode);
        Listen(GameController.OnLoadScene, _ => SetJoystickMode(Settings.Joystick));
        // An ad can cover the screen while a finger is still down, so the joystick is let go to
        // keep the last direction from lasting.
        Listen(AdsSystem.OnShowInterstitial, _ => _moveJoystick.OnRelease(null));
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(Shop.OnOpenShop, () => _isShopActive = true);
        Listen(Shop.OnCloseShop, () => _isShopActive = false);
        Listen(PauseUI.OnPlayerStuck, ReturnToStart);
    }

    protected override void OnFrame()
    {
        // Init must come first, so that no input reaches the character before the game is ready
        // for it.
        if (!_isInitialized || !_isActive)
            return;

        _lookInput.MobileInput(_touchField.Direction);
        _moveInput.MobileInput(_moveJoystick.Direction);
    }

    private void ReturnToStart() => _controller.Place(_startPoint.Position);

    private void SetJoystickMode(bool floating) => _moveJoystick.SetMode(floating ? JoystickType.Floating : JoystickType.Fixed);

    private void OnStartMiniGame(MiniGames type)
    {
        // The active flag is left alone, so OnFrame goes on calling the paused move input, which
        // then sends a zero direction and halts the character.
        SetMoveJoystickShown(false);
        _lookInput.Pause();
        _moveInput.Pause();
    }

    private void OnExitMiniGame(MiniGames type)
    {
        SetMoveJoystickShown(true);
        _lookInput.Continue();
        _moveInput.Continue();
    }

    private void SetMoveJoystickShown(bool shown)
    {
        // The release must come before the object is switched off, because Direction is still read
        // while hidden during a mini-game and would otherwise keep its last value.
        if (!shown)
            _moveJoystick.OnRelease(null);
        _moveJoystick.Owner.Active = shown;
    }

    private void Wake(bool showMoveJoystick)
    {
        // False leaves the move joystick as it is rather than hiding it; the look pad comes back
        // either way.
        if (showMoveJoystick)
            SetMoveJoystickShown(true);
        _touchField.Owner.Active = true;
        // Input left from before the pause is cleared before the feed restarts, so the view does
        // not turn by itself on waking.
        _touchField.OnRelease(null);
        _isActive = true;
    }
}
