namespace Delvora.Game.UI;

/// <summary>A message line's parts, its times in seconds, and the share of the screen's height by which it rises.</summary>
public sealed record MessageView(Text Text, CanvasGroup Group, float PanelScaleTime, float PercentUpScreen, float HideTime);

/// <summary>A line that pops in, stays for a while, and fades as it rises.</summary>
public class MainMessage(MessageView view) : Component
{
    protected readonly Text _messageText = view.Text;
    protected bool _readyToShow = true;

    /// <summary>In hiding times, counted from the start of the hiding: how long the line stays shut to a new message.</summary>
    public const float PauseBeforeNext = 1.5f;

    private readonly CanvasGroup _messageGroup = view.Group;
    private readonly float _panelScaleTime = view.PanelScaleTime;
    private readonly float _percentUpScreen = view.PercentUpScreen;
    private readonly float _hideTime = view.HideTime;
    private Vector3 _panelStartPosition;

    private SceneObject Panel => _messageGroup.Owner;

    public void ShowMessage(float showTime)
    {
        _readyToShow = false;
        Panel.LocalPosition = _panelStartPosition;
        _messageGroup.FadeTo(1, _panelScaleTime);
        Run(QuorLibrary.PopScaleFromZero(Panel, _panelScaleTime));
        CallLater(HideMessage, _panelScaleTime + showTime);
    }

    public void HideMessage()
    {
        var above = _panelStartPosition + Vectors.Up * _percentUpScreen * Host.Display.Size.Y;
        _messageGroup.FadeTo(0, _hideTime);
        Run(QuorLibrary.LocalLinearMovement(Panel, above, _hideTime));
        CallLater(ReadyToShowNextMessage, _hideTime * PauseBeforeNext);
    }

    public void ReadyToShowNextMessage() => _readyToShow = true;

    protected override void OnStart() => _panelStartPosition = Panel.LocalPosition;
}
