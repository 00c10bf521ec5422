namespace Delvora.Game.UI;

/// <summary>The pieces of the task panel.</summary>
public sealed record TaskPanelView(CanvasGroup Group, SceneObject MainPanel, Text Text, Image CheckBox, Image Mark, Image Filler);

/// <summary>Says what to do. It comes up after the tutorial, and makes way for stations and the pause menu.</summary>
public sealed partial class TaskPanel(TaskPanelView view) : Component
{
    /// <summary>Seconds that the panel takes to come up or go.</summary>
    public const float FadeTime = 0.5f;

    private readonly CanvasGroup _canvasGroup = view.Group;
    // The yard has no building mode and no tractor lesson, so these two never hold the panel back.
    private readonly bool _isConstructionActive = false;
    private readonly bool _isTractorTutorialActive = false;
    private bool _isMiniGameActive;
    private bool _isAllTaskCompleted;

    protected override void OnEnable()
    {
        ListenToTasks();
        Listen(PauseUI.OnEnterPauseUI, Hide);
        Listen(PauseUI.OnExitPauseUI, Show);
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(Tutorial.OnFinishTutorial, Show);
        Hide();
    }

    private void Show()
    {
        if (!(_isMiniGameActive || _isConstructionActive || Tutorial.IsActive || _isAllTaskCompleted || _isTractorTutorialActive))
            _canvasGroup.FadeTo(1, FadeTime);
    }

    private void Hide() => _canvasGroup.FadeTo(0, FadeTime);

    private void OnStartMiniGame(MiniGames station)
    {
        _isMiniGameActive = true;
        Hide();
    }

    private void OnExitMiniGame(MiniGames station)
    {
        _isMiniGameActive = false;
        Show();
    }
}
