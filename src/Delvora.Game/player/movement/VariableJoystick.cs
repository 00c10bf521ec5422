namespace Delvora.Game.Player;

public enum JoystickType
{
    Fixed,

    /// <summary>The ring jumps under the finger at each press.</summary>
    Floating,

    /// <summary>As floating, and the ring trails after the finger.</summary>
    Dynamic,

    /// <summary>The input is the finger's travel since its last drag.</summary>
    Swipe,
}

/// <summary>A joystick whose behaviour is chosen by a mode: both the move joystick and the look pad.</summary>
public sealed class VariableJoystick(UiRect background, UiRect handle, JoystickType joystickType, bool hide = false)
    : Joystick(background, handle)
{
    private const int NoDrag = -1;

    private float moveThreshold = 1;
    private JoystickType joystickType = joystickType;
    private Vector2 fixedPosition;
    private int drop = NoDrag;
    private int frameInd;

    public float MoveThreshold { get => moveThreshold; set => moveThreshold = MathF.Abs(value); }

    /// <summary>Where the ring rests, in pixels.</summary>
    public Vector2 RingCentre =>
        background.Position.XY() + (fixedPosition - background.AnchoredPosition) * Canvas.ScaleFactor;

    public void SetMode(JoystickType type)
    {
        joystickType = type;
        background.Active = type == JoystickType.Fixed || !hide;
        background.AnchoredPosition = fixedPosition;
    }

    public override void OnPress(Touch touch)
    {
        if (joystickType != JoystickType.Fixed)
            PutRingAt(touch.Position);
        if (joystickType is JoystickType.Floating or JoystickType.Dynamic)
            background.Active = true;
        base.OnPress(touch);
    }

    public override void OnDrag(Touch touch)
    {
        // Measured from where this finger was, not from the ring: a second finger on the action button moves the ring too.
        if (joystickType == JoystickType.Swipe)
            PutRingAt(touch.Position - touch.Delta);
        base.OnDrag(touch);
        drop = frameInd;
    }

    protected override void OnStart()
    {
        base.OnStart();
        fixedPosition = background.AnchoredPosition;
        SetMode(joystickType);
    }

    protected override void OnFrame()
    {
        if (joystickType == JoystickType.Swipe && drop != NoDrag && drop != frameInd)
        {
            HandleInput(0, Vector2.Zero, Vector2.Zero);
            drop = NoDrag;
        }

        frameInd = (frameInd + 1) % 2;
        if (pointerDown && Host.Touches.Count == 0)
            OnRelease(null);
    }

    // A finger's swipe is cut at the rim, but a locked mouse has no rim: cut, a flick would turn less than a slow sweep.
    protected override bool TakesWhole(Touch touch) => joystickType == JoystickType.Swipe && touch.IsLockedPointer;

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (joystickType == JoystickType.Dynamic)
            PullRing(moveThreshold, magnitude, normalised, radius);
        base.HandleInput(magnitude, normalised, radius);
    }
}
