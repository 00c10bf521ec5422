namespace Delvora.Engine.UI;

/// <summary>The game's only input. A touch goes to the topmost control under it and stays with that control.</summary>
public sealed class TouchRouter
{
    private const float SlideThreshold = 12;

    // Shares of a control's area at which a key tries to reach it: a badge or a neighbour may cover its middle.
    private static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.75f, 0.6f), new(0.25f, 0.6f), new(0.5f, 0.2f)];

    private readonly CanvasTree _tree = new();
    private readonly List<Finger> _fingers = [];
    private Control? _hovered;

    public int Count => _fingers.Count;

    /// <summary>The fingers on the screen, oldest first.</summary>
    public Touch this[int index] => _fingers[index].Touch;

    public void Press(int id, Vector2 position, bool isLockedPointer = false)
    {
        Cancel(id);
        var touch = new Touch(id, position) { IsLockedPointer = isLockedPointer };
        var finger = new Finger(touch, position, ControlAt(position));
        _fingers.Add(finger);
        Log.Guard(finger, static pressed => pressed.Control?.OnPress(pressed.Touch));
    }

    public void Move(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0 || _fingers[index].Touch.Position == position)
            return;

        var finger = _fingers[index];
        finger = finger with { Touch = finger.Touch with { Position = position, Delta = position - finger.Touch.Position } };
        if (finger.Control is { YieldsDrags: true } control
            && Vector2.Distance(finger.Start, position) > SlideThreshold * Canvas.ScaleFactor
            && control.Owner.GetInParents<ScrollView>() is { } list)
        {
            control.OnRelease(null);
            finger = finger with { Control = list };
        }

        _fingers[index] = finger;
        if (finger.Control is { IsRunning: true })
            Log.Guard(finger, static moved => moved.Control!.OnDrag(moved.Touch));
    }

    public void Release(int id) => Lift(id, cancelled: false);

    /// <summary>Takes a finger off without completing its tap.</summary>
    public void Cancel(int id) => Lift(id, cancelled: true);

    public void CancelAll()
    {
        while (_fingers.Count > 0)
            Cancel(_fingers[^1].Touch.Id);
    }

    /// <summary>Turns a wheel over a point; positive notches move a list towards its top.</summary>
    public void Scroll(Vector2 position, float notches) =>
        TopmostAt(_tree.Collect(), position)?.Rect.GetInParents<ScrollView>()?.Scroll(notches);

    /// <summary>Where a free pointer rests, if there is one.</summary>
    public void Hover(Vector2? position)
    {
        _hovered?.IsHovered = false;
        _hovered = position is { } point ? ControlAt(point) : null;
        _hovered?.IsHovered = true;
    }

    /// <summary>The live control that a touch at the point would reach.</summary>
    public Control? ControlAt(Vector2 position) => LiveControl(TopmostAt(_tree.Collect(), position));

    /// <summary>A point on the topmost control with this shortcut; null while all are hidden, covered or locked.</summary>
    public Vector2? Locate(string shortcut) => Locate(shortcut, static (control, name) => control.Shortcuts.Contains(name));

    /// <summary>A point that touches the control; null while it is hidden, covered or locked.</summary>
    public Vector2? Locate(Control control) => Locate(control, static (candidate, wanted) => candidate == wanted);

    private Vector2? Locate<T>(T wanted, Func<Control, T, bool> matches)
    {
        var shown = _tree.Collect();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Alpha <= 0 || shown[i].Rect.Get<Control>() is not { } control || !matches(control, wanted))
                continue;

            var area = control.Rect.ScreenArea;
            foreach (var probe in Probes)
            {
                var point = area.Min + area.Size * probe;
                if (LiveControl(TopmostAt(shown, point)) == control)
                    return point;
            }
        }

        return null;
    }

    private void Lift(int id, bool cancelled)
    {
        var index = IndexOf(id);
        if (index < 0)
            return;

        var finger = _fingers[index];
        _fingers.RemoveAt(index);
        Touch? touch = cancelled ? null : finger.Touch;
        if (finger.Control is { IsDestroyed: false } control)
            Log.Guard((control, touch), static lift => lift.control.OnRelease(lift.touch));
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < _fingers.Count; i++)
        {
            if (_fingers[i].Touch.Id == id)
                return i;
        }

        return -1;
    }

    private static Control? LiveControl(ShownRect? hit) =>
        hit is { Interactable: true, Rect: var rect }
        && rect.GetInParents<Control>() is { IsRunning: true, Interactable: true } control
            ? control
            : null;

    private static ShownRect? TopmostAt(List<ShownRect> shown, Vector2 point)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (rect, _, clip, _, touchable) = shown[i];
            var takesTouches = rect.Get<Control>() is { Enabled: true }
                || rect.Get<Graphic>() is { Enabled: true, TakesTouches: true };
            if (touchable && takesTouches && clip.Contains(point) && rect.ScreenArea.Contains(point))
                return shown[i];
        }

        return null;
    }

    private readonly record struct Finger(Touch Touch, Vector2 Start, Control? Control);
}
