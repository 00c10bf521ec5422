using SDL;

namespace Delvora.Desktop.Input;

public enum InputKind
{
    KeyDown,
    KeyUp,
    Down,
    Move,
    Up,

    /// <summary>A finger was taken away by the system, or the pointer left the window.</summary>
    Leave,
    Wheel,
    ToggleLock,
    FocusLost,
}

/// <summary>Something that the player did. Positions are in pixels from the lower left corner.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default)
{
    public const int Pointer = 0;

    public SDL_Scancode Key { get; init; }

    /// <summary><see cref="Pointer"/> for the mouse, and from 1 up on a touch screen.</summary>
    public int Finger { get; init; }

    /// <summary>How far the mouse itself moved, or how many notches its wheel turned; y is up.</summary>
    public Vector2 Motion { get; init; }
}
