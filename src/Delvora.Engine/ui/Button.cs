namespace Delvora.Engine.UI;

/// <summary>Clicks when a finger that came down on it is lifted while it can still be reached.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    public bool IsPressed { get; private set; }

    protected internal override bool YieldsDrags => true;

    public override void OnPress(Touch touch) => IsPressed = true;

    public override void OnRelease(Touch? touch)
    {
        IsPressed = false;
        if (touch is { } lifted && Host.Touches.ControlAt(lifted.Position) == this)
            OnClick();
    }

    protected virtual void OnClick() => Clicked.Raise();
}
