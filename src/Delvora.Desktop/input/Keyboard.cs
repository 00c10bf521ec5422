using SDL;
using static SDL.SDL_Scancode;

namespace Delvora.Desktop.Input;

/// <summary>Turns keys into fingers. Keys are known by their place, so they work under any layout.</summary>
internal sealed class Keyboard(TouchRouter touches)
{
    /// <summary>Stands for the left button of a locked pointer; no real key has this code.</summary>
    public const SDL_Scancode LockedClick = SDL_SCANCODE_COUNT;

    /// <summary>In pixels: so far that the joystick is at full deflection and points true wherever its ring is.</summary>
    private const float JoystickReach = 100_000;

    private static readonly (string Shortcut, SDL_Scancode[] Keys)[] Bindings =
    [
        (Keys.Action, [SDL_SCANCODE_E, LockedClick]),
        (Keys.Jump, [SDL_SCANCODE_SPACE]),
        (Keys.AutoDig, [SDL_SCANCODE_Q]),
        (Keys.Tools[0], [SDL_SCANCODE_1]),
        (Keys.Tools[1], [SDL_SCANCODE_2]),
        (Keys.Tools[2], [SDL_SCANCODE_3]),
        (Keys.Tools[3], [SDL_SCANCODE_4]),
        (Keys.Slots[0], [SDL_SCANCODE_Z]),
        (Keys.Slots[1], [SDL_SCANCODE_X]),
        (Keys.Slots[2], [SDL_SCANCODE_C]),
        (Keys.Back, [SDL_SCANCODE_ESCAPE]),
        (Keys.Accept, [SDL_SCANCODE_RETURN, SDL_SCANCODE_KP_ENTER]),
    ];

    // Fingers of keys count down from -1, out of the way of the real ones.
    private readonly KeyFinger[] _buttons =
        [.. Bindings.Select((binding, i) => new KeyFinger(touches, -2 - i, binding.Shortcut))];

    private readonly KeyFinger _joystick = new(touches, -1, Keys.Move);
    private readonly HashSet<SDL_Scancode> _held = [];
    private readonly HashSet<SDL_Scancode> _pressedThisFrame = [];
    private int _tremble;

    public bool IsFresh(SDL_Scancode key) => _pressedThisFrame.Contains(key);

    public void Press(SDL_Scancode key)
    {
        if (!_held.Add(key))
            return;

        _pressedThisFrame.Add(key);
        HoldButtons();
    }

    public void Release(SDL_Scancode key)
    {
        if (_held.Remove(key))
            HoldButtons();
    }

    public void EndFrame()
    {
        _pressedThisFrame.Clear();
        HoldButtons();

        var direction = new Vector2(
            Pull(SDL_SCANCODE_D, SDL_SCANCODE_RIGHT) - Pull(SDL_SCANCODE_A, SDL_SCANCODE_LEFT),
            Pull(SDL_SCANCODE_W, SDL_SCANCODE_UP) - Pull(SDL_SCANCODE_S, SDL_SCANCODE_DOWN));
        _joystick.Hold(direction != Vector2.Zero);

        // Like a thumb it never rests, so that a joystick that the game has let go of picks it up again.
        _tremble ^= 1;
        _joystick.Slide(direction.Normalized() * (JoystickReach + _tremble));
    }

    public void Cancel()
    {
        _held.Clear();
        _joystick.Cancel();
        foreach (var button in _buttons)
            button.Cancel();
    }

    private int Pull(SDL_Scancode letter, SDL_Scancode arrow) => _held.Contains(letter) || _held.Contains(arrow) ? 1 : 0;

    private void HoldButtons()
    {
        for (var i = 0; i < Bindings.Length; i++)
        {
            var isDown = false;
            foreach (var key in Bindings[i].Keys)
                isDown |= _held.Contains(key);
            _buttons[i].Hold(isDown);
        }
    }
}
