/*
 * Runs the pause menu from the pause click to the return to the game. Show switches the canvas on,
 * fills the controls from the stored settings and then marks the menu active; Hide reverses this
 * and closes the popups. The buttons get their handlers once, after a delay from the start.
 * Leaving the game and freeing a stuck player first go through the shared confirmation window,
 * whose answers come back through handlers added for that one question. The static signals tell
 * the rest of the game what happened.
 */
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
    /// <summary>Seconds after the start before the buttons answer: after the texts are in the chosen language.</summary>
    public const float ListenersDelay = Initializer.LocalizeDelay_PauseUI * 1.5f;

    /// <summary>Seconds that the menu's buttons take to pop up.</summary>
    public const float PopTime = 0.3f;

    /// <summary>Seconds from the last answer to the game's end, so that the parting sound is heard.</summary>
    public const float QuitDelay = 1;

    private const float SavePunch = 0.1f;

    /// <summary>Seconds from continuing the game to trying an interstitial, once the menu is out of the way.</summary>
    public const float InterstitialDelay = 1;

    /// <summary>
    /// The signals are static, so listeners need no reference to the menu, and handlers added to
    /// them outlive any one instance unless they are removed.
    /// </summary>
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
    private readonly Button _saveButton = view.SaveButton;
    private readonly Button _continueButton = view.ContinueButton;
    private readonly Button _continueButtonShort = view.ContinueButtonShort;
    private readonly Button _feedbackButton = view.FeedbackButton;
    private readonly Button _stuckButton = view.StuckButton;
    private readonly Button _rateButton = view.RateButton;
    private readonly Button _exitButton = view.ExitButton;
    private readonly Button _privacyButton = view.PrivacyButton;
    private readonly Button _termsButton = view.TermsButton;
    private readonly SceneObject _saveDoneMessage = view.SaveDoneMessage;
    private readonly LeaderboardButton _leaderboardButton = view.LeaderboardButton;
    private readonly PauseLabels _labels = view.Labels;
    private readonly PausePopups _popups = popups;
    private readonly PauseSettings _settings = settings;
    private readonly ConfirmationWindow _confirmationWindow = confirmationWindow;
    private readonly LinkSettings _links = links;
    /// <summary>
    /// Show and Hide return at once if this already has the state they lead to, so the enter and
    /// exit signals alternate, starting with enter.
    /// </summary>
    private bool _isActive;
    /// <summary>
    /// Set once the player has been told that the save failed, so that the next yes quits
    /// regardless.
    /// </summary>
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
        _saveDoneMessage.Active = false;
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
        // Only the canvas and its raycaster go off, not the object, so the delayed calls above and
        // the pause listener can still reach the menu.
        _canvas.Enabled = _raycaster.Enabled = false;
        _popups.Start();
    }

    private static void OnRateUsButtonClick() => PlayStoreServicesHandler.CallRateUs();

    private void DelayedLocalize() => _labels.Localize();

    private void DelayedAddListeners()
    {
        // Handed over as a function, so that the state is read at each event and not just once
        // here.
        _settings.AddListeners(() => _isActive);
        _popups.AddListeners();
        _saveButton.Clicked.Add(OnSaveButtonClick);
        _continueButton.Clicked.Add(OnContinueButtonClick);
        _continueButtonShort.Clicked.Add(OnContinueButtonClick);
        _feedbackButton.Clicked.Add(OnFeedbackButtonClick);
        _stuckButton.Clicked.Add(OnStuckButtonClick);
        _rateButton.Clicked.Add(OnRateUsButtonClick);
        _exitButton.Clicked.Add(OnExitButtonClick);
        _privacyButton.Clicked.Add(OnPrivacyButtonClick);
        _termsButton.Clicked.Add(OnTermsButtonClick);
    }

    private void Initialize()
    {
        // A successful save hides this button, so it has to be brought back for the next opening.
        _saveButton.Owner.Active = true;
        _settings.ShowStored();
        _leaderboardButton.UpdateLeaderboardScore();
        // Comes last, so that what the controls report while ShowStored sets them is ignored.
        _isActive = true;
    }

    private void OnSaveButtonClick()
    {
        // The feedback entry calls this method directly, so the button's own state has to be
        // checked here too.
        if (!_isActive || !_saveButton.Interactable)
            return;

        var button = _saveButton.Owner;
        button.KillTweens();
        button.PunchScale(SavePunch, PopTime, vibrato: 0, elasticity: 0);
        // On success the message takes the button's place. On failure the button stays, so the
        // player can try again.
        var isSaved = SaveSystem.Save(true);
        _saveDoneMessage.Active = isSaved;
        button.Active = !isSaved;
        SoundSystem.TryToClick();
    }

    private void OnContinueButtonClick()
    {
        if (!_isActive)
            return;

        // The slider just writes its value to Settings; this announces it once, on the way back to
        // the game, whether or not it was moved.
        OnChangeSensitivity.Raise();
        Hide();
        Pop(_continueButton);
        SoundSystem.TryToClick();
        Tween.Delay(this, InterstitialDelay,
            static () => AdsSystem.TryToShowInterstitial(InterstitialPlacementTypes.OnExitPause));
    }

    private void OnFeedbackButtonClick()
    {
        Feedback.Tap();
        // Saves before the letter is put together. The mail opens whatever the save returns.
        OnSaveButtonClick();
        var device = Host.Phone.Device;
        device.OpenUrl(FeedbackMail.Link(_links.FeedbackMailAddress, device.Description, SaveSystem.Data.Analytics));
    }

    private void OnPrivacyButtonClick() => Host.Phone.Device.OpenUrl(_links.PrivacyPolicyUrl);

    private void OnTermsButtonClick() => Host.Phone.Device.OpenUrl(_links.TermsOfUseUrl);

    private void OnStuckButtonClick() => Ask(ConfirmationTypes.Stuck, _stuckButton, ApproveTeleport, CancelTeleport);

    private void OnExitButtonClick()
    {
        // A new attempt to leave starts unwarned, even if an earlier one was cancelled at the
        // warning about the failed save.
        _isWarnedOfFailedSave = false;
        Ask(ConfirmationTypes.Exit, _exitButton, ApproveExit, CancelExit);
    }

    /// <summary>
    /// Both questions share one window, so its signals must hold just the handlers of the question
    /// being asked. The same pair has to be passed to StopAsking once the matter is settled, or a
    /// leftover handler would also run at the answer to a later question.
    /// </summary>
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
        // Takes the ordinary way out of the menu, including the delayed try at an interstitial.
        // The menu is therefore closed by the time the stuck signal goes out.
        OnContinueButtonClick();
        OnPlayerStuck.Raise();
    }

    private void CancelTeleport() => StopAsking(ApproveTeleport, CancelTeleport);

    private void ApproveExit()
    {
        // The save is tried first on each yes. If it fails the first time, the warning replaces
        // the question and both handlers stay in place, so the next yes returns here: the save
        // gets a second try, and the game quits even if that fails too.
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
        // Serves a no to either exit question, since the warning reuses the handlers of the first.
        StopAsking(ApproveExit, CancelExit);
    }

    private void Pop(Button button) => Run(QuorLibrary.PopScale(button.Owner, PopTime, oneAsNormal: true));
}
