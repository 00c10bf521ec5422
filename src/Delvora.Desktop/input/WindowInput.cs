/*
 * Empties SDL's event queue on each Poll, turns what matters into input events in pixels from the
 * lower left corner, and posts them to the mapper. Applying the mapper then makes the frame's
 * touches and settles whether the pointer is locked, so Poll belongs once before each frame. Only
 * a request to quit goes straight to the host.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Delvora.Desktop.Input;

/// <summary>Feeds the window's events to the input mapper, and holds the pointer while that asks for it.</summary>
public sealed unsafe class WindowInput
{
    private readonly GameWindow _window;
    private readonly Host _host;
    private readonly InputMapper _mapper;
    private bool _isLocked;

    public WindowInput(GameWindow window, Host host)
    {
        (_window, _host, _mapper) = (window, host, new(host.Touches));
        // Else SDL would also report a touch as a mouse event, and one finger would press twice:
        // as the pointer and under its own id.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Lets the click that brings the window into focus count as a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Poll()
    {
        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            if (raw.Type == SDL_EVENT_QUIT)
                _host.Quit();
            else if (Translate(raw) is { } input)
                _mapper.Post(input);
        }

        _mapper.Apply();
        if (_isLocked != _mapper.IsLocked)
            SDL_SetWindowRelativeMouseMode(_window.Handle, _isLocked = _mapper.IsLocked);
    }

    /// <summary>
    /// Null drops the event. The arms are tried in order, so Alt+Tab is dropped before Tab can
    /// toggle the lock. Key releases are not filtered by Alt, so a key that was held before Alt
    /// went down still comes up.
    /// </summary>
    private InputEvent? Translate(in SDL_Event raw) => raw.Type switch
    {
        SDL_EVENT_KEY_DOWN when raw.key.repeat || (raw.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 => null,
        SDL_EVENT_KEY_DOWN when raw.key.scancode == SDL_Scancode.SDL_SCANCODE_TAB => new(InputKind.ToggleLock),
        SDL_EVENT_KEY_DOWN => new(InputKind.KeyDown) { Key = raw.key.scancode },

        // A window that loses focus is told that its keys came up, which must not complete their taps.
        SDL_EVENT_KEY_UP when SDL_HasEvent(SDL_EVENT_WINDOW_FOCUS_LOST) => null,
        SDL_EVENT_KEY_UP => new(InputKind.KeyUp) { Key = raw.key.scancode },
        SDL_EVENT_MOUSE_BUTTON_DOWN when raw.button.Button == SDLButton.SDL_BUTTON_RIGHT => new(InputKind.ToggleLock),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(raw.button.down ? InputKind.Down : InputKind.Up, ToPixels(raw.button.x, raw.button.y)),
        SDL_EVENT_MOUSE_MOTION =>
            new(InputKind.Move, ToPixels(raw.motion.x, raw.motion.y)) { Motion = new(raw.motion.xrel, -raw.motion.yrel) },
        SDL_EVENT_MOUSE_WHEEL =>
            new(InputKind.Wheel, ToPixels(raw.wheel.mouse_x, raw.wheel.mouse_y)) { Motion = new(raw.wheel.x, raw.wheel.y) },
        SDL_EVENT_FINGER_DOWN => OnTouchScreen(InputKind.Down, raw.tfinger),
        SDL_EVENT_FINGER_MOTION => OnTouchScreen(InputKind.Move, raw.tfinger),
        SDL_EVENT_FINGER_UP => OnTouchScreen(InputKind.Up, raw.tfinger),
        SDL_EVENT_FINGER_CANCELED => OnTouchScreen(InputKind.Leave, raw.tfinger),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new(InputKind.Leave),
        SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
        _ => null,
    };

    /// <summary>
    /// SDL counts from the top in window units. At a density of 2 on a display 1440 pixels high,
    /// (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window.Handle);
        return new(x * density, _host.Display.Size.Y - y * density);
    }

    private InputEvent? OnTouchScreen(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        // Touch pads report fingers too, but those already move the pointer.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        // The remainder is at most int.MaxValue - 1, so the id runs from 1 to int.MaxValue without
        // overflow. It never meets the mouse's 0 or the negative ids of keys, and stays the same
        // from press to release.
        var id = 1 + (int)((ulong)finger.fingerID % int.MaxValue);
        return new(kind, new Vector2(finger.x, 1 - finger.y) * _host.Display.Size) { Finger = id };
    }
}
