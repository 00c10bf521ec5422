namespace Delvora.Game.UI;

/// <summary>The sprites of a switch in one of its two states.</summary>
public sealed record SwitchLook(Sprite Back, Sprite Handle);

/// <summary>An on-off switch whose handle slides. The handle is declared to the left of the middle by its whole travel.</summary>
public sealed class SwitchButton(
    Toggle toggle,
    Image backgroundImage,
    Image handleImage,
    SwitchLook offLook,
    SwitchLook onLook,
    float timeToMove) : Component
{
    private readonly Toggle _toggle = toggle;
    private readonly Image _backgroundImage = backgroundImage;
    private readonly Image _handleImage = handleImage;
    private readonly UiRect _uiHandleRectTransform = handleImage.Rect;
    private readonly Sprite _backOffSprite = offLook.Back;
    private readonly Sprite _backOnSprite = onLook.Back;
    private readonly Sprite _handleOffSprite = offLook.Handle;
    private readonly Sprite _handleOnSprite = onLook.Handle;
    private readonly float _timeToMove = timeToMove;
    private Vector2 _handlePosition;

    /// <summary>Raised whenever the toggle changes, by a tap or by <see cref="SetState"/>.</summary>
    public Signal Click { get; } = new();

    public void SetState(bool on)
    {
        ShowSprites(on);
        _uiHandleRectTransform.LocalPosition = HandleSpot(on);
        _toggle.IsOn = on;
    }

    public void ChangeState()
    {
        ShowSprites(_toggle.IsOn);
        if (Owner.ActiveInScene)
            Run(QuorLibrary.LocalLinearMovement(_uiHandleRectTransform, HandleSpot(_toggle.IsOn), _timeToMove));
        else
            _uiHandleRectTransform.LocalPosition = HandleSpot(_toggle.IsOn);
        Click.Raise();
    }

    protected override void OnCreate()
    {
        _handlePosition = _uiHandleRectTransform.AnchoredPosition;
        _toggle.Changed.Add(ChangeState);
    }

    // Closing the popup cuts a slide short.
    protected override void OnEnable() => _uiHandleRectTransform.LocalPosition = HandleSpot(_toggle.IsOn);

    private Vector3 HandleSpot(bool on) => (_handlePosition * (on ? -0.5f : 0.5f)).WithZ();

    private void ShowSprites(bool on)
    {
        _backgroundImage.Sprite = on ? _backOnSprite : _backOffSprite;
        _handleImage.Sprite = on ? _handleOnSprite : _handleOffSprite;
    }
}
