namespace Delvora.Game.Economy;

/// <summary>The lesson line: what to do now, and a check mark that pops in once it is done.</summary>
public sealed class TutorialTaskPanel(CanvasGroup canvasGroup, SceneObject mark, Text tutorialText) : Component
{
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly SceneObject _mark = mark;
    private readonly Text _tutorialText = tutorialText;
    private string _lesson = "";
    private Tween? _showing;

    public float AnimationTime { get; init; } = 0.2f;

    /// <summary>Shows the lesson once the one before has had time to leave.</summary>
    public void ShowDelay(string lesson)
    {
        (_tutorialText.Value, _lesson) = ("", lesson);
        _showing?.Kill();
        _showing = Tween.Delay(this, 2 * AnimationTime, Show);
    }

    public void Show()
    {
        _tutorialText.Value = _lesson;
        _mark.KillTweens();
        _mark.LocalScale = Vector3.Zero;
        _canvasGroup.FadeTo(1, AnimationTime);
    }

    public void Hide()
    {
        // A lesson that was done before it could appear stays away.
        _showing?.Kill();
        _mark.KillTweens();
        _mark.ScaleTo(1, AnimationTime).Eased(Ease.OutBack);
        Tween.Delay(this, AnimationTime, () => _canvasGroup.FadeTo(0, AnimationTime));
    }
}
