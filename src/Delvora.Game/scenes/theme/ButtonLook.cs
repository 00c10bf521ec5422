namespace Delvora.Game.Scenes;

/// <summary>
/// Shows a button as hovered, pressed or disabled. It works on an inner face, which leaves the button's own scale to the rules.
/// </summary>
public sealed class ButtonLook(Button button, Image face, CanvasGroup content) : UiComponent
{
    private const float HoverScale = 1.04f;
    private const float PressedScale = 0.95f;
    private const float DisabledContentAlpha = 0.6f;
    private const float EaseRate = 30;

    private readonly Button _button = button;
    private readonly Image _face = face;
    private readonly CanvasGroup _content = content;
    private PanelSprite? _hovered;
    private PanelSprite? _pressed;

    public required PanelSprite Normal
    {
        get;
        set
        {
            field = value;
            _hovered = value with { Fill = value.Fill.Lighter(0.15f), FillBottom = value.FillBottom?.Lighter(0.15f) };
            _pressed = value with { Fill = value.Fill.Darker(0.14f), Lip = value.Lip / 3 };
        }
    }

    /// <summary>For a button that is dead because it is the chosen one of a set; without it, a dead button turns grey.</summary>
    public PanelSprite? Chosen { get; set; }

    public PanelSprite Disabled
    {
        get => field ??= Theme.Chunky(Theme.Stone, Normal.Radius) with { Shadow = 0 };
        set;
    }

    protected override void OnEnable() => Show(1);

    protected override void OnLateFrame() => Show(Scalar.Damp(EaseRate, Host.Clock.RealDelta));

    private void Show(float blend)
    {
        var (sprite, scale) = _button switch
        {
            { Interactable: false } => (Chosen ?? Disabled, 1),
            { IsPressed: true } => (_pressed, PressedScale),
            { IsHovered: true } => (_hovered, HoverScale),
            _ => (Normal, 1),
        };
        _face.Sprite = sprite;
        _content.Alpha = _button.Interactable || Chosen is not null ? 1 : DisabledContentAlpha;

        // Landing exactly on the scale lets the lettering rest on whole pixels.
        var gap = Rect.LocalScale.X - scale;
        Rect.LocalScale = new(MathF.Abs(gap) < 0.002f ? scale : scale + gap * (1 - blend));
    }
}
