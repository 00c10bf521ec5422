namespace Delvora.Engine.UI;

/// <summary>A finger on the screen, in pixels from the lower left corner, and how far it moved since its last report.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>It is a pointer held by the window, not a finger: no edge of the screen bounds how far it moves at once.</summary>
    public bool IsLockedPointer { get; init; }
}
