namespace Delvora.Game.UI;

/// <summary>The settings and about popups. One is open at a time, and its button leans out towards it.</summary>
public sealed class PausePopups(Button settingsButton, SceneObject settingsWindow, Button aboutButton, SceneObject aboutWindow)
{
    private const float ButtonOffsetX = 50;
    /// <summary>Seconds that an entry takes to lean out as its popup opens, or back as it closes.</summary>
    public const float ButtonAnimationTime = 0.3f;

    private readonly Button _settingsButton = settingsButton;
    private readonly SceneObject _settingsWindow = settingsWindow;
    private readonly Button _aboutButton = aboutButton;
    private readonly SceneObject _aboutWindow = aboutWindow;
    private Vector3 _defaultSettingPos;
    private Vector3 _defaultAboutPos;

    public void Start()
    {
        _defaultSettingPos = _settingsButton.Owner.LocalPosition;
        _defaultAboutPos = _aboutButton.Owner.LocalPosition;
        CloseBoth();
    }

    public void AddListeners()
    {
        _settingsButton.Clicked.Add(OnOpenSettingsPopup);
        _aboutButton.Clicked.Add(OnOpenAboutPopup);
    }

    public void CloseBoth()
    {
        _settingsWindow.Active = _aboutWindow.Active = false;
        PutBack(_settingsButton.Owner, _defaultSettingPos);
        PutBack(_aboutButton.Owner, _defaultAboutPos);
    }

    private static void PutBack(SceneObject button, Vector3 rest)
    {
        // A slide that is still running would carry it out again.
        button.KillTweens();
        button.LocalPosition = rest;
    }

    private static void Slide(SceneObject button, Vector3 rest, bool isOpen)
    {
        button.CompleteTweens();
        button.MoveLocalTo(isOpen ? rest + Vectors.Right * ButtonOffsetX : rest, ButtonAnimationTime);
    }

    private void OnOpenSettingsPopup() => Open(_settingsWindow);

    private void OnOpenAboutPopup() => Open(_aboutWindow);

    private void Open(SceneObject window)
    {
        _settingsWindow.Active = window == _settingsWindow;
        _aboutWindow.Active = window == _aboutWindow;
        Slide(_settingsButton.Owner, _defaultSettingPos, _settingsWindow.Active);
        Slide(_aboutButton.Owner, _defaultAboutPos, _aboutWindow.Active);
        Feedback.Tap();
    }
}
