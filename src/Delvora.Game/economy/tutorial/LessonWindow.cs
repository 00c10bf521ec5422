/*
 * Fills in and shows one lesson, then hides it on the OK click; _isActive makes a repeated call to
 * either method do nothing. Tutorial calls Init for its InfoPanel steps and listens to
 * OnHideLessonWindow to complete the last step.
 */
namespace Delvora.Game.Economy;

/// <summary>A lesson that takes the whole screen until the player has read it.</summary>
public sealed class LessonWindow(Text headerText, Text descriptionText, SceneObject button, Text buttonText) : Window
{
    public static readonly Signal OnShowLessondWindow = new();
    public static readonly Signal OnHideLessonWindow = new();

    private readonly Text _headerText = headerText;
    private readonly Text _descriptionText = descriptionText;
    private readonly SceneObject _button = button;
    private readonly Text _buttonText = buttonText;
    private bool _isActive;

    public void Init(TutorialStateSetting setting)
    {
        if (_isActive)
            return;
        _isActive = true;
        ShowUI();
        _button.LocalScale = Vector3.One;
        // Info must be set: a step shown through this window needs both text keys.
        _headerText.Value = Localization.Get(setting.Info!.Header);
        _descriptionText.Value = Localization.Get(setting.Info.Description);
        OnShowLessondWindow.Raise();
    }

    public void OnOKButtonClick()
    {
        if (!_isActive)
            return;
        Feedback.Tap(VibrationKinds.Click);
        // Cleared before the signal, so a listener can already call Init for another lesson.
        _isActive = false;
        Hide();
        OnHideLessonWindow.Raise();
    }

    protected override void OnStart() => _buttonText.Value = Localization.Get("Tutorial_GotIt");
}
