/*
 * Keeps the on/off state of automatic digging, draws it on a button and announces it through
 * OnAutoDigStatusChanged, which ShovelsHandler follows. Signals about stamina, the tool in hand,
 * rope rides and mini-games set flags or switch the state off, and UpdateView works out the look
 * from the state and the flags for place and tool. Hiding touches just the canvas group, so a
 * hidden switch can still be on, as during a mini-game.
 */
namespace Delvora.Game.Player;

/// <summary>How the auto-dig switch looks in one of its two states.</summary>
public readonly record struct AutoDigLook(Sprite Sprite, float Alpha);

/// <summary>The switch that makes the shovel swing by itself. It turns off whenever the shovel cannot go on.</summary>
public sealed class AutoDiggingButton(
    CanvasGroup canvasGroup, Button button, Image buttonImage, Text autoDigText, AutoDigLook off, AutoDigLook on)
    : Component, ITutoriable
{
    public static readonly Signal<bool> OnAutoDigStatusChanged = new();

    private const float PunchSize = 0.05f;
    private const float PunchSeconds = 0.2f;
    private const float DelayAfterTutorial = 1;

    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly float _offStateAlpha = off.Alpha;
    private readonly float _onStateAlpha = on.Alpha;
    private readonly Image _buttonImage = buttonImage;
    private readonly Sprite _offAutoDigSprite = off.Sprite;
    private readonly Sprite _onAutoDigSprite = on.Sprite;
    private readonly Button _button = button;
    private readonly Text _autoDigText = autoDigText;
    private bool _autoDigStatus;
    /// <summary>
    /// Starts true, so the button can show before the first OnActivateToolType arrives.
    /// </summary>
    private bool _isShovelHeld = true;
    private bool _isEnoughStamina = true;
    private bool _isInStation;

    public bool IsOn => _autoDigStatus;

    public void OnStartTutorial(TutorialStateSetting setting) => Hide();

    public void OnUpdateTutorialState(TutorialStateSetting setting) => Hide();

    /// <summary>
    /// UpdateView reads the flags when the second is over, so a mini-game begun in the meantime
    /// keeps the button hidden.
    /// </summary>
    public void OnFinishTutorial() => Tween.Delay(this, DelayAfterTutorial, UpdateView);

    protected override void OnEnable()
    {
        Listen(_button.Clicked, OnAutoDigButtonClick);
        Listen(RopeMiniGame.OnStartRope, OnStartRope);
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnFinishMiniGame);
        Listen(StaminaHandler.OnChangeStaminaStatus, OnChangeStaminaStatus);
        Listen(ToolHandler.OnActivateToolType, OnActivateToolType);
    }

    protected override void OnStart()
    {
        _autoDigText.Value = Localization.Get("AutoDigButton");
        UpdateView();
    }

    private void OnAutoDigButtonClick()
    {
        // Without stamina the shovel would ignore it, and the switch would show on for nothing.
        _autoDigStatus = !_autoDigStatus && _isEnoughStamina;
        // Ends a punch that is still running, so quick clicks do not stack their scale changes.
        Owner.KillTweens();
        Owner.PunchScale(PunchSize, PunchSeconds);
        UpdateView();
        OnAutoDigStatusChanged.Raise(_autoDigStatus);
    }

    private void DisableAutoDig()
    {
        // The state changes before the view and the signal, so both carry the new value. With
        // another tool in hand UpdateView ends in Hide.
        _autoDigStatus = false;
        UpdateView();
        OnAutoDigStatusChanged.Raise(false);
    }

    private void OnStartRope()
    {
        if (_autoDigStatus)
            DisableAutoDig();
    }

    private void OnChangeStaminaStatus(bool status)
    {
        // Recovered stamina just allows the next click; it does not turn the switch back on.
        _isEnoughStamina = status;
        if (!status)
            DisableAutoDig();
    }

    private void OnActivateToolType(HandObjectsTypes type)
    {
        // The shovel is announced again when it is reactivated in the hand, for instance by an
        // upgrade; auto-dig then stays as it was.
        _isShovelHeld = type == HandObjectsTypes.Shovel;
        if (_isShovelHeld)
            UpdateView();
        else
            DisableAutoDig();
    }

    private void OnStartMiniGame(MiniGames type)
    {
        _isInStation = true;
        Hide();
    }

    private void OnFinishMiniGame(MiniGames type)
    {
        _isInStation = false;
        UpdateView();
    }

    private void UpdateView()
    {
        if (Tutorial.IsActive || _isInStation || !_isShovelHeld)
        {
            Hide();
            return;
        }

        _buttonImage.Sprite = _autoDigStatus ? _onAutoDigSprite : _offAutoDigSprite;
        _canvasGroup.Alpha = _autoDigStatus ? _onStateAlpha : _offStateAlpha;
        _canvasGroup.AcceptInput(true);
    }

    private void Hide()
    {
        // Alpha alone would leave an invisible button that still takes clicks.
        _canvasGroup.Alpha = 0;
        _canvasGroup.AcceptInput(false);
    }
}
