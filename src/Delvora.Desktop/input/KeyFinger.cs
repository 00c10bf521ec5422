namespace Delvora.Desktop.Input;

/// <summary>The finger with which a key holds the control that carries its shortcut, while that can be reached.</summary>
internal sealed class KeyFinger(TouchRouter touches, int id, string shortcut)
{
    private Control? _control;

    /// <summary>Where it came down; null while it is up.</summary>
    public Vector2? Point { get; private set; }

    public void Hold(bool isKeyDown)
    {
        if (_control is not null && touches.Locate(_control) is null)
            Cancel();

        if (isKeyDown && Point is null && touches.Locate(shortcut) is { } point)
        {
            (_control, Point) = (touches.ControlAt(point), point);
            touches.Press(id, point);
        }
        else if (!isKeyDown && Point is not null)
        {
            (_control, Point) = (null, null);
            touches.Release(id);
        }
    }

    public void Slide(Vector2 offset)
    {
        if (Point is { } point)
            touches.Move(id, point + offset);
    }

    public void Cancel()
    {
        (_control, Point) = (null, null);
        touches.Cancel(id);
    }
}
