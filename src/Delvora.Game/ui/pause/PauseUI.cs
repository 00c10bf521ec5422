namespace Delvora.Game.UI;

/// <summary>The menu behind the pause button. It hides the game screen, but the world runs on behind it.</summary>
public sealed class PauseUI(
    Canvas canvas,
    Raycaster raycaster,
    PauseMenuView view,
    PausePopups popups,
    PauseSettings settings,
    ConfirmationWindow confirmationWindow,
    LinkSettings links) : Window
{
    private const float ListenersDelay = Initializer.LocalizeDelay_PauseUI * 1.5f;
    private const float PopTime = 0.3f;
    private const float SavePunch = 0.1f;
    private const float InterstitialDelay = 1;
    private const float QuitDelay = 1;

    public static readonly Signal OnEnterPauseUI = new();
    public static readonly Signal OnExitPauseUI = new();
    public static readonly Signal OnChangeSound = new();
    public static readonly Signal OnChangeMusic = new();
    public static readonly Signal<bool> OnChangeJoystick = new();
    public static readonly Signal OnChangeSensitivity = new();
    public static readonly Signal OnPlayerStuck = new();
    public static readonly Signal OnQualityButtonClick = new();

    private readonly Canvas _canvas = canvas;
    private readonly Raycaster _raycaster = raycaster;
    private readonly PauseMenuView _view = view;
    private readonly PausePopups _popups = popups;
    private readonly PauseSettings _settings = settings;
    private readonly ConfirmationWindow _confirmationWindow = confirmationWindow;
    private readonly LinkSettings _links = links;
    private bool _isActive;
    private bool _isWarnedOfFailedSave;

    public bool IsActive => _isActive;

    public override void Show()
    {
        if (_isActive)
            return;

        _canvas.Enabled = _raycaster.Enabled = true;
        base.Show();
        Initialize();
        OnEnterPauseUI.Raise();
    }

    public override void Hide()
    {
        if (!_isActive)
            return;

        base.Hide();
        _view.SaveDoneMessage.Active = false;
        _isActive = false;
        _canvas.Enabled = _raycaster.Enabled = false;
        _popups.CloseBoth();
        OnExitPauseUI.Raise();
    }

    protected override void OnEnable() => Listen(GameUI.OnPauseClick, Show);

    protected override void OnStart()
    {
        CallLater(DelayedLocalize, Initializer.LocalizeDelay_PauseUI);
        CallLater(DelayedAddListeners, ListenersDelay);
        _canvas.Enabled = _raycaster.Enabled = false;
        _popups.Start();
    }

    private static void OnRateUsButtonClick() => PlayStoreServicesHandler.CallRateUs();

    private void DelayedLocalize() => _view.Labels.Localize();

    private void DelayedAddListeners()
    {
        _settings.AddListeners(() => _isActive);
        _popups.AddListeners();
        _view.SaveButton.Clicked.Add(OnSaveButtonClick);
        _view.ContinueButton.Clicked.Add(OnContinueButtonClick);
        _view.ContinueButtonShort.Clicked.Add(OnContinueButtonClick);
        _view.FeedbackButton.Clicked.Add(OnFeedbackButtonClick);
        _view.StuckButton.Clicked.Add(OnStuckButtonClick);
        _view.RateButton.Clicked.Add(OnRateUsButtonClick);
        _view.ExitButton.Clicked.Add(OnExitButtonClick);
        _view.PrivacyButton.Clicked.Add(OnPrivacyButtonClick);
        _view.TermsButton.Clicked.Add(OnTermsButtonClick);
    }

    private void Initialize()
    {
        _view.SaveButton.Owner.Active = true;
        _settings.ShowStored();
        _view.LeaderboardButton.UpdateLeaderboardScore();
        _isActive = true;
    }

    private void OnSaveButtonClick()
    {
        if (!_isActive || !_view.SaveButton.Interactable)
            return;

        var button = _view.SaveButton.Owner;
        button.KillTweens();
        button.PunchScale(SavePunch, PopTime, vibrato: 0, elasticity: 0);
        var isSaved = SaveSystem.Save(true);
        _view.SaveDoneMessage.Active = isSaved;
        button.Active = !isSaved;
        SoundSystem.TryToClick();
    }

    private void OnContinueButtonClick()
    {
        if (!_isActive)
            return;

        OnChangeSensitivity.Raise();
        Hide();
        Pop(_view.ContinueButton);
        SoundSystem.TryToClick();
        Tween.Delay(this, InterstitialDelay,
            static () => AdsSystem.TryToShowInterstitial(InterstitialPlacementTypes.OnExitPause));
    }

    private void OnFeedbackButtonClick()
    {
        Feedback.Tap();
        OnSaveButtonClick();
        var device = Host.Phone.Device;
        device.OpenUrl(FeedbackMail.Link(_links.FeedbackMailAddress, device.Description, SaveSystem.Data.Analytics));
    }

    private void OnPrivacyButtonClick() => Host.Phone.Device.OpenUrl(_links.PrivacyPolicyUrl);

    private void OnTermsButtonClick() => Host.Phone.Device.OpenUrl(_links.TermsOfUseUrl);

    private void OnStuckButtonClick() => Ask(ConfirmationTypes.Stuck, _view.StuckButton, ApproveTeleport, CancelTeleport);

    private void OnExitButtonClick()
    {
        _isWarnedOfFailedSave = false;
        Ask(ConfirmationTypes.Exit, _view.ExitButton, ApproveExit, CancelExit);
    }

    private void Ask(ConfirmationTypes question, Button pressed, Action approve, Action cancel)
    {
        _popups.CloseBoth();
        _confirmationWindow.Owner.Active = true;
        _confirmationWindow.OnApprove.Add(approve);
        _confirmationWindow.OnCancel.Add(cancel);
        _confirmationWindow.Init(question);
        Pop(pressed);
        Feedback.Tap();
    }

    private void StopAsking(Action approve, Action cancel)
    {
        _confirmationWindow.OnApprove.Remove(approve);
        _confirmationWindow.OnCancel.Remove(cancel);
    }

    private void ApproveTeleport()
    {
        StopAsking(ApproveTeleport, CancelTeleport);
        OnContinueButtonClick();
        OnPlayerStuck.Raise();
    }

    private void CancelTeleport() => StopAsking(ApproveTeleport, CancelTeleport);

    private void ApproveExit()
    {
        if (SaveSystem.Save(true) || _isWarnedOfFailedSave)
        {
            Tween.Delay(this, QuitDelay, Host.Quit);
            return;
        }

        _isWarnedOfFailedSave = true;
        _confirmationWindow.Init(ConfirmationTypes.ExitUnsaved);
    }

    private void CancelExit()
    {
        SoundSystem.TryToClick();
        StopAsking(ApproveExit, CancelExit);
    }

    private void Pop(Button button) => Run(QuorLibrary.PopScale(button.Owner, PopTime, oneAsNormal: true));
}
