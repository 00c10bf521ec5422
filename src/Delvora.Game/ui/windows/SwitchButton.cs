namespace Delvora.Game.UI;

/// <summary>An on-off switch whose handle slides. The handle is declared to the left of the middle by its whole travel.</summary>
public sealed class SwitchButton(Toggle toggle, Image backgroundImage, Image handleImage, float timeToMove) : Component
{
    private readonly Toggle _toggle = toggle;
    private readonly Image _backgroundImage = backgroundImage;
    private readonly Image _handleImage = handleImage;
    private readonly float _timeToMove = timeToMove;
    private Vector2 _handlePosition;

    public required (Sprite Off, Sprite On) BackSprites { private get; init; }
    public required (Sprite Off, Sprite On) HandleSprites { private get; init; }

    /// <summary>Raised whenever the toggle changes, by a tap or by <see cref="SetState"/>.</summary>
    public Signal Click { get; } = new();

    private UiRect Handle => _handleImage.Rect;

    public void SetState(bool on)
    {
        ShowSprites(on);
        Handle.LocalPosition = HandleSpot(on);
        _toggle.IsOn = on;
    }

    public void ChangeState()
    {
        ShowSprites(_toggle.IsOn);
        if (Owner.ActiveInScene)
            Run(QuorLibrary.LocalLinearMovement(Handle, HandleSpot(_toggle.IsOn), _timeToMove));
        else
            Handle.LocalPosition = HandleSpot(_toggle.IsOn);
        Click.Raise();
    }

    protected override void OnCreate()
    {
        _handlePosition = Handle.AnchoredPosition;
        _toggle.Changed.Add(ChangeState);
    }

    // Closing the popup cuts a slide short.
    protected override void OnEnable() => Handle.LocalPosition = HandleSpot(_toggle.IsOn);

    private Vector3 HandleSpot(bool on) => (_handlePosition * (on ? -0.5f : 0.5f)).WithZ();

    private void ShowSprites(bool on)
    {
        _backgroundImage.Sprite = on ? BackSprites.On : BackSprites.Off;
        _handleImage.Sprite = on ? HandleSprites.On : HandleSprites.Off;
    }
}
