namespace Delvora.Engine.UI;

/// <summary>Reports the press and release of any finger on its rectangle.</summary>
public sealed class TouchArea : Control
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();

    /// <summary>Where the last finger on it was, in pixels.</summary>
    public Vector2 Pointer { get; private set; }

    public override void OnPress(Touch touch)
    {
        Pointer = touch.Position;
        Pressed.Raise();
    }

    public override void OnDrag(Touch touch) => Pointer = touch.Position;

    public override void OnRelease(Touch? touch) => Released.Raise();
}
