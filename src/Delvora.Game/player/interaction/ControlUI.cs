/*
 * Two flags, one for the tutorial and one for a mini-game, decide what the overlay may show.
 * Starting a mini-game hides the cursor, jump button and joystick; leaving it or finishing the
 * tutorial calls Show, which restores the last two only when neither flag is set. The cursor text
 * follows the look signals independently of both.
 */
namespace Delvora.Game.Player;

/// <summary>The control overlay: the cursor with its prompt, the jump button, and whether the move joystick shows.</summary>
public sealed class ControlUI(Button jumpButton, SceneObject cursor, Text cursorText, SceneObject moveJoystick)
    : Component, ITutoriable
{
    public static readonly Signal OnJumpButtonClick = new();

    private const float PunchSize = 0.05f;
    private const float PunchTime = 0.3f;

    private readonly Button _jumpButton = jumpButton;
    private readonly SceneObject _cursor = cursor;
    private readonly Text _cursorText = cursorText;
    private readonly SceneObject _moveJoystick = moveJoystick;
    private bool _isTutorialActive;
    private bool _isMiniGameActive;

    public void OnStartTutorial(TutorialStateSetting setting) => _isTutorialActive = true;

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        HideJumpButton();
        _isTutorialActive = true;
    }

    public void OnFinishTutorial()
    {
        // Must be cleared before Show, which would otherwise stop after the cursor.
        _isTutorialActive = false;
        Show();
    }

    protected override void OnEnable()
    {
        Listen(_jumpButton.Clicked, OnJumpButtonClicked);
        Listen(FirstPersonCharacterInput.OnJump, OnJump);
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(InteractionHandler.OnStartLookAtSomething, OnStartLookAtSomething);
        Listen(InteractionHandler.OnStopLookAtSomething, OnStopLookAtSomething);
        Listen(Vision.OnLookAtCollectable, OnStartLookAtSomething);
    }

    /// <summary>
    /// Receives text that is ready to display. A kind without a prompt, such as Throw, raises
    /// neither look signal in InteractionHandler, so the previous text stays.
    /// </summary>
    private void OnStartLookAtSomething(string text) => _cursorText.Value = text;

    private void OnStopLookAtSomething() => _cursorText.Value = "";

    private void OnStartMiniGame(MiniGames type)
    {
        _isMiniGameActive = true;
        Hide();
    }

    private void OnExitMiniGame(MiniGames type)
    {
        _isMiniGameActive = false;
        Show();
    }

    private void Show()
    {
        _cursor.Active = true;
        // Leaving a mini-game during the tutorial brings back the cursor alone; the joystick
        // hidden on entry waits for OnFinishTutorial.
        if (_isTutorialActive || _isMiniGameActive)
            return;

        ShowJumpButton();
        _moveJoystick.Active = true;
    }

    private void Hide()
    {
        _cursor.Active = _moveJoystick.Active = false;
        HideJumpButton();
    }

    private void ShowJumpButton() => _jumpButton.Owner.Active = true;

    private void HideJumpButton() => _jumpButton.Owner.Active = false;

    private void OnJumpButtonClicked()
    {
        _jumpButton.Owner.PunchScale(PunchSize, PunchTime);
        VibrateSystem.TryToHaptic(VibrationKinds.Light);
        OnJumpButtonClick.Raise();
    }

    /// <summary>
    /// The lock follows the jump signal, not the click, so a click alone leaves the button usable.
    /// It lasts for the recovery time the signal carries.
    /// </summary>
    private void OnJump(float jumpRecoveryTime)
    {
        _jumpButton.Interactable = false;
        Run(this.DoAfterSeconds(() => _jumpButton.Interactable = true, jumpRecoveryTime));
    }
}
