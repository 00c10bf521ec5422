namespace Delvora.Desktop.Input;

/// <summary>The fingers of the mouse and of a touch screen. All that one moves within a frame becomes a single drag.</summary>
internal sealed class Fingers(TouchRouter touches)
{
    private readonly List<Finger> _down = [];

    /// <summary>Null while it is up.</summary>
    public Vector2? PositionOf(int id) => Find(id)?.Position;

    /// <summary>Whether it came down or moved in a way that the game has had no frame to notice.</summary>
    public bool IsFresh(int id) => Find(id) is { IsFresh: true };

    public void Press(int id, Vector2 position, bool isLockedPointer = false)
    {
        Cancel(id);
        _down.Add(new(id, position));
        touches.Press(id, position, isLockedPointer);
    }

    public void MoveTo(int id, Vector2 position)
    {
        if (Find(id) is { } finger && finger.Position != position)
            (finger.Position, finger.IsFresh) = (position, true);
    }

    public void MoveBy(int id, Vector2 motion)
    {
        if (Find(id) is { } finger)
            MoveTo(id, finger.Position + motion);
    }

    public void Release(int id)
    {
        _down.Remove(Find(id)!);
        touches.Release(id);
    }

    public void Cancel(int id)
    {
        _down.Remove(Find(id)!);
        touches.Cancel(id);
    }

    public void CancelAll()
    {
        while (_down.Count > 0)
            Cancel(_down[^1].Id);
    }

    public void EndFrame()
    {
        foreach (var finger in _down)
        {
            finger.IsFresh = false;
            touches.Move(finger.Id, finger.Position);
        }
    }

    private Finger? Find(int id)
    {
        foreach (var finger in _down)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private sealed class Finger(int id, Vector2 start)
    {
        public int Id { get; } = id;
        public Vector2 Position { get; set; } = start;
        public bool IsFresh { get; set; } = true;
    }
}
