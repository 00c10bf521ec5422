/*
 * Switches the canvas, the pause button and the saved notice in answer to signals from the pause
 * menu, the mini games and the save system, and to the calls of the tutorial. The canvas goes off
 * on a pause click and comes back when the pause menu is left, while the pause button alone is
 * hidden for a mini game or the tutorial. OnStart has to store the notice's colours before it
 * makes the notice transparent, because their alphas are what each later fade-in returns to.
 */
namespace Delvora.Game.UI;

/// <summary>The root of the game screen: the pause button, the version and the saved notice.</summary>
public sealed class GameUI(Canvas gameUICanvas, SceneObject pauseButton, Text appVersion, Image savePanelBack, Text savePanelText)
    : Component, ITutoriable
{
    public static readonly Signal OnPauseClick = new();

    /// <summary>Seconds from a saved notice to the next one: it fades in, stays and fades out within this.</summary>
    public const float NoticeTime = 1.63f;

    private const float NoticeFadeTime = 0.3f;
    private const float NoticeFadeOutDelay = 1.3f;

    private readonly Canvas _gameUICanvas = gameUICanvas;
    private readonly SceneObject _pauseButton = pauseButton;
    private readonly Text _appVersion = appVersion;
    private readonly Image _savePanelBack = savePanelBack;
    private readonly Text _savePanelText = savePanelText;
    private Color _savePanelBackColor;
    private Color _savePanelTextColor;
    private bool _isSaveMessageShowed;

    public static void OnPauseButtonPressed() => OnPauseClick.Raise();

    public static void OnShopButtonPressed() => VibrateSystem.TryToHaptic(VibrationKinds.Light);

    public void OnStartTutorial(TutorialStateSetting setting) => _pauseButton.Active = false;

    public void OnUpdateTutorialState(TutorialStateSetting setting) => _pauseButton.Active = false;

    public void OnFinishTutorial() => _pauseButton.Active = true;

    protected override void OnEnable()
    {
        Listen(OnPauseClick, () => _gameUICanvas.Enabled = false);
        Listen(PauseUI.OnExitPauseUI, () => _gameUICanvas.Enabled = true);
        Listen(MiniGame.OnStartMiniGame, _ => _pauseButton.Active = false);
        // A mini game left in the middle of the tutorial keeps the button hidden; OnFinishTutorial
        // brings it back.
        Listen(MiniGame.OnExitMiniGame, _ => _pauseButton.Active = !Tutorial.IsActive);
        Listen(SaveSystem.OnSave, OnSaveGame);
    }

    protected override void OnStart()
    {
        _appVersion.Value = "v. " + Host.Options.Version;
        (_savePanelBackColor, _savePanelTextColor) = (_savePanelBack.Color, _savePanelText.Color);
        _savePanelBack.Alpha = _savePanelText.Alpha = 0;
        _savePanelText.Value = Localization.Get("Pause_SaveDone");
    }

    private void OnSaveGame(bool shouldShowMessage)
    {
        // A save that comes while a notice is running gets no notice of its own: it is dropped
        // rather than queued, which keeps a second set of fades from starting over the first.
        if (!shouldShowMessage || _isSaveMessageShowed)
            return;

        _isSaveMessageShowed = true;
        Run(QuorLibrary.ChangeImageAlpha(_savePanelBack, _savePanelBackColor.A, NoticeFadeTime));
        Run(QuorLibrary.ChangeImageAlphaDelay(_savePanelBack, 0, NoticeFadeTime, NoticeFadeOutDelay));
        Run(QuorLibrary.TextAlphaToValue(_savePanelText, NoticeFadeTime, _savePanelTextColor.A));
        Run(QuorLibrary.TextAlphaToValueDelay(_savePanelText, NoticeFadeTime, 0, NoticeFadeOutDelay));
        // The fade-out is over after about 1.3 + 0.3 = 1.6 seconds, so at 1.63 the next notice
        // starts from a transparent panel.
        CallLater(ReadyToShowSaveMessage, NoticeTime);
    }

    private void ReadyToShowSaveMessage() => _isSaveMessageShowed = false;
}
