namespace Delvora.Game.Player;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>
/// Turns a finger's offset from the middle of a ring into an input no longer than 1, and shows it with a handle.
/// </summary>
public class Joystick(UiRect background, UiRect handle, bool snapX = false, bool snapY = false) : Control
{
    // Degrees from straight up that divide the circle into eight directions.
    private const float NearUp = 22.5f;
    private const float NearSide = 67.5f;

    protected readonly UiRect background = background;
    protected bool pointerDown;

    private readonly UiRect handle = handle;
    private float handleRange = 1;
    private float deadZone;
    private AxisOptions axisOptions;
    private Vector2 _currentPosition;
    private Vector2 _radius;
    private Canvas? _controlCanvas;
    private Vector2 _input;

    /// <summary>How far the handle travels, in radii of the ring.</summary>
    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }

    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }

    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }

    public float Horizontal => snapX ? Snap(_input.X, AngleFromUp is < NearUp or > 180 - NearUp) : _input.X;

    public float Vertical => snapY ? Snap(_input.Y, AngleFromUp is > NearSide and < 180 - NearSide) : _input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    protected UiRect baseRect => Rect;

    private float AngleFromUp => float.RadiansToDegrees(MathF.Abs(MathF.Atan2(_input.X, _input.Y)));

    public override void OnPress(Touch touch)
    {
        pointerDown = true;
        OnDrag(touch with { Delta = default });
    }

    public override void OnDrag(Touch touch)
    {
        if (_controlCanvas is null)
            return;

        _currentPosition = background.Position.XY();
        _radius = background.Size / 2;
        _input = (touch.Position - _currentPosition) / (_radius * Canvas.ScaleFactor);
        if (!TakesWhole(touch))
            HandleInput(_input.Length(), _input.Normalized(), _radius);
        handle.AnchoredPosition = _input * _radius * handleRange;
    }

    public override void OnRelease(Touch? touch)
    {
        pointerDown = false;
        handle.AnchoredPosition = _input = Vector2.Zero;
    }

    protected override void OnStart()
    {
        _controlCanvas = Owner.GetInParents<Canvas>();
        if (_controlCanvas is null)
            Log.Error("The Joystick is not placed inside a canvas");

        background.Pivot = handle.Pivot = handle.AnchorMin = handle.AnchorMax = new(0.5f);
        handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Whether this drag is passed on as it is, with no dead zone and no cut at the rim.</summary>
    protected virtual bool TakesWhole(Touch touch) => false;

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= deadZone)
            _input = Vector2.Zero;
        else if (magnitude > 1)
            _input = normalised;
    }

    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        baseRect.FromScreen(screenPoint) + (baseRect.Pivot - background.AnchorMax) * baseRect.Size;

    protected void PutRingAt(Vector2 screenPoint) => background.AnchoredPosition = ScreenPointToAnchoredPosition(screenPoint);

    /// <summary>
    /// Drags the ring along behind a finger that has gone more than <paramref name="threshold"/> radii from it.
    /// </summary>
    protected void PullRing(float threshold, float magnitude, Vector2 normalised, Vector2 radius) =>
        background.AnchoredPosition += normalised * MathF.Max(0, magnitude - threshold) * radius;

    private float Snap(float value, bool isAcrossAxis) => axisOptions == AxisOptions.Both && isAcrossAxis ? 0 : MathF.Sign(value);
}
