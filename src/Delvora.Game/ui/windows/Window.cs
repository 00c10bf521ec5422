namespace Delvora.Game.UI;

/// <summary>The base of the modal windows: a canvas group, on the window's own object, that fades in and out.</summary>
public abstract class Window : Component
{
    /// <summary>Seconds a window takes to fade in or out.</summary>
    public const float AnimationTime = 0.4f;

    private CanvasGroup? _canvasGroup;
    private Tween? _fadeTween;

    public virtual void Show()
    {
        PauseGame();
        ShowUI();
    }

    public virtual void Hide()
    {
        ResumeGame();
        HideUI();
    }

    protected override void OnCreate()
    {
        _canvasGroup = Owner.Get<CanvasGroup>();
        if (_canvasGroup is null)
            Log.Error($"{Owner.Name} needs a canvas group");
    }

    protected virtual void ShowUI() => Fade(visible: true);

    protected virtual void HideUI() => Fade(visible: false);

    protected virtual void PauseGame() => GameController.EnableCursor();

    protected virtual void ResumeGame() => GameController.DisableCursor();

    private void Fade(bool visible)
    {
        _canvasGroup?.AcceptInput(visible);
        _fadeTween?.Kill();
        _fadeTween = _canvasGroup?.FadeTo(visible ? 1 : 0, AnimationTime);
    }
}
