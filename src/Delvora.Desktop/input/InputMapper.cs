namespace Delvora.Desktop.Input;

/// <summary>Turns keys, the mouse and a touch screen into the touches that are all the game knows. It needs no window.</summary>
public sealed class InputMapper(TouchRouter touches)
{
    private const int LockedPointer = int.MinValue;

    /// <summary>In pixels. A locked pointer's finger may leave the screen, but starts afresh before it loses precision.</summary>
    private const float FarthestStray = 20_000;

    private readonly Queue<InputEvent> _events = new();
    private readonly Keyboard _keyboard = new(touches);
    private readonly Fingers _fingers = new(touches);
    private Vector2? _pointer;
    private bool _wantsLock;

    /// <summary>Whether the pointer is to be hidden and held, its motion turning the view.</summary>
    public bool IsLocked { get; private set; }

    public void Post(InputEvent input) => _events.Enqueue(input);

    /// <summary>Makes the touches for the coming frame.</summary>
    public void Apply()
    {
        UpdateLock();
        while (_events.TryPeek(out var next) && !MustWait(next))
            Handle(_events.Dequeue());

        // Drags go last, since a press or release of the action button zeroes the look pad.
        _keyboard.EndFrame();
        _fingers.EndFrame();
        touches.Hover(IsLocked ? null : _pointer);
    }

    // The game gets a frame to see each press and each drag before the finger lifts, however quick the player was.
    private bool MustWait(InputEvent input) => input.Kind switch
    {
        InputKind.KeyUp => _keyboard.IsFresh(input.Key),
        InputKind.Up => _fingers.IsFresh(input.Finger) || _keyboard.IsFresh(Keyboard.LockedClick),
        _ => false,
    };

    private void Handle(InputEvent input)
    {
        var isMouse = input.Finger == InputEvent.Pointer;
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                _keyboard.Press(input.Key);
                break;
            case InputKind.KeyUp:
                _keyboard.Release(input.Key);
                break;
            case InputKind.Down when isMouse && IsLocked:
                _keyboard.Press(Keyboard.LockedClick);
                break;
            case InputKind.Down:
                _fingers.Press(input.Finger, input.Position);
                break;
            case InputKind.Move when isMouse:
                _pointer = input.Position;
                _fingers.MoveTo(input.Finger, input.Position);
                _fingers.MoveBy(LockedPointer, input.Motion * Canvas.ScaleFactor);
                break;
            case InputKind.Move:
                _fingers.MoveTo(input.Finger, input.Position);
                break;
            case InputKind.Up when isMouse && _fingers.PositionOf(input.Finger) is null:
                _keyboard.Release(Keyboard.LockedClick);
                break;
            case InputKind.Up:
                _fingers.Release(input.Finger);
                break;
            case InputKind.Leave when isMouse:
                _pointer = null;
                break;
            case InputKind.Leave:
                _fingers.Cancel(input.Finger);
                break;
            case InputKind.Wheel when !IsLocked:
                touches.Scroll(input.Position, input.Motion.Y);
                break;
            case InputKind.ToggleLock when touches.Locate(Keys.Look) is not null:
                _wantsLock = !_wantsLock;
                UpdateLock();
                break;
            case InputKind.FocusLost:
                _keyboard.Cancel();
                _fingers.CancelAll();
                break;
        }
    }

    private void UpdateLock()
    {
        var pad = _wantsLock ? touches.Locate(Keys.Look) : null;
        IsLocked = pad is not null;
        if (pad is null)
        {
            _fingers.Cancel(LockedPointer);
        }
        else if (_fingers.PositionOf(LockedPointer)?.Length() is null or > FarthestStray)
        {
            _fingers.Cancel(InputEvent.Pointer);
            _fingers.Press(LockedPointer, pad.Value, isLockedPointer: true);
        }
    }
}
