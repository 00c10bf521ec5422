namespace Delvora.Desktop.Input;

/// <summary>The finger with which a key holds the control that carries its shortcut, while that can be reached.</summary>
internal sealed class KeyFinger(TouchRouter touches, int id, string shortcut)
{
    private Control? _control;
    private Vector2? _point;

    public void Hold(bool isKeyDown)
    {
        if (_control is not null && touches.Locate(_control) is null)
            Cancel();

        if (isKeyDown && _point is null && touches.Locate(shortcut) is { } point)
        {
            _control = touches.ControlAt(point);

            // A floating ring jumps to the finger, so the finger goes to where the ring rests.
            if (_control is VariableJoystick { RingCentre: var centre } && touches.ControlAt(centre) == _control)
                point = centre;
            _point = point;
            touches.Press(id, point);
        }
        else if (!isKeyDown && _point is not null)
        {
            (_control, _point) = (null, null);
            touches.Release(id);
        }
    }

    public void Slide(Vector2 offset)
    {
        if (_point is { } point)
            touches.Move(id, point + offset);
    }

    public void Cancel()
    {
        (_control, _point) = (null, null);
        touches.Cancel(id);
    }
}
