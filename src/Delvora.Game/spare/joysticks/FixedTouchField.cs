namespace Delvora.Game.Spare;

/// <summary>Reports how far the first finger on it has moved in each frame, in pixels.</summary>
public sealed class FixedTouchField : Control
{
    public Vector2 TouchDist { get; private set; }
    public Vector2 OldPointerPosition { get; private set; }
    public int PointerId { get; private set; }
    public bool Pressed { get; private set; }

    public override void OnPress(Touch touch)
    {
        Log.Info($"{Host.Clock.Now:F2}: pressed at {touch.Position} by pointer {touch.Id}");
        if (!Pressed)
            (PointerId, OldPointerPosition, Pressed) = (touch.Id, touch.Position, true);
    }

    public override void OnRelease(Touch? touch)
    {
        if (touch is { } lifted ? lifted.Id == PointerId : Finger() is null)
            UnPress();
    }

    public void UnPress() => Pressed = false;

    protected override void OnFrame()
    {
        if (!Pressed)
            TouchDist = Vector2.Zero;
        else if (Finger() is { Position: var position })
            (TouchDist, OldPointerPosition) = (position - OldPointerPosition, position);
    }

    // Found by its id: its place in the list changes whenever an older finger lifts.
    private Touch? Finger()
    {
        for (var i = 0; i < Host.Touches.Count; i++)
        {
            if (Host.Touches[i].Id == PointerId)
                return Host.Touches[i];
        }

        return null;
    }
}
