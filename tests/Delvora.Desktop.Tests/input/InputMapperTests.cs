/*
 * Posts made-up key, pointer and finger events to an InputMapper and checks what the controls of a
 * small test screen hear. Listener controls write their presses, drags and releases to the shared
 * _heard list. Frame empties that list, posts the events, applies the mapper, steps the host and
 * returns what was heard in that one frame. State carries over between the Frame calls of a test,
 * so held keys, the pointer lock and the cover act on later frames.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Delvora.Desktop.Tests;

public sealed class InputMapperTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly InputMapper _mapper;
    private readonly List<string> _heard = [];
    /// <summary>
    /// Filled by Control under each shortcut, so that a test can find where a control lies on the
    /// screen.
    /// </summary>
    private readonly Dictionary<string, Listener> _controls = [];
    /// <summary>
    /// While active, it fills the screen and takes touches itself, which puts the other controls
    /// out of reach, as an open screen would.
    /// </summary>
    private readonly UiRect _cover = new(Place.Fill(), new Image { TakesTouches = true }) { Active = false };

    public InputMapperTests()
    {
        _mapper = new(_host.Host.Touches);
        string[] shortcuts =
            [Keys.Move, Keys.Action, Keys.Jump, Keys.AutoDig, Keys.Back, Keys.Accept, .. Keys.Tools, .. Keys.Slots];
        // Order matters: the look pad fills the screen and comes first, the 50 wide buttons stand
        // on it 60 apart, and the cover comes last so that it lies over them all once active.
        _host.Host.Scene.Add(new UiRect(Place.Fill(), new Canvas(), new Raycaster())
        {
            Control(Keys.Look, Place.Fill()),
            shortcuts.Select((shortcut, i) => Control(shortcut, Place.BottomLeft(i * 60, 0, 50, 50))),
            _cover,
        });
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(SDL_SCANCODE_E, "E")]
    [InlineData(SDL_SCANCODE_SPACE, "Space")]
    [InlineData(SDL_SCANCODE_Q, "Q")]
    [InlineData(SDL_SCANCODE_1, "1")]
    [InlineData(SDL_SCANCODE_4, "4")]
    [InlineData(SDL_SCANCODE_Z, "Z")]
    [InlineData(SDL_SCANCODE_C, "C")]
    [InlineData(SDL_SCANCODE_ESCAPE, "Esc")]
    [InlineData(SDL_SCANCODE_KP_ENTER, "Enter")]
    public void A_tap_shorter_than_a_frame_holds_its_control_for_one(SDL_Scancode key, string control)
    {
        // The second Down stands for a repeat of a held key and must not press again. The Up comes
        // in the same frame, yet is heard only in the next, so the control is held for one whole
        // frame.
        Assert.Equal([$"{control} down"], Frame(Down(key), Down(key), Up(key)));
        Assert.Equal([$"{control} up"], Frame());
    }

    /// <summary>
    /// Keys of one direction do not add up (Left and A give -1, 0), opposite ones cancel out (W, S
    /// and Right give 1, 0), and a diagonal keeps length 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, SDL_SCANCODE_W)]
    [InlineData(-1, 0, SDL_SCANCODE_LEFT, SDL_SCANCODE_A)]
    [InlineData(0.7071f, -0.7071f, SDL_SCANCODE_DOWN, SDL_SCANCODE_D)]
    [InlineData(1, 0, SDL_SCANCODE_W, SDL_SCANCODE_S, SDL_SCANCODE_RIGHT)]
    public void Walking_keys_pull_the_joystick_all_the_way(float x, float y, params SDL_Scancode[] keys)
    {
        Frame([.. keys.Select(Down)]);

        // Measured from the control's corner, not from where the touch began. On a pull this long
        // the difference hardly turns the direction.
        var pull = _host.Host.Touches[0].Position - _controls[Keys.Move].Rect.ScreenArea.Min;
        Assert.True(pull.Length() > 1000 && Vector2.Distance(pull.Normalized(), new(x, y)) < 0.01f, $"Pulled {pull}");
        Assert.Equal(["WASD up"], Frame([.. keys.Select(Up)]));
    }

    [Fact]
    public void A_held_key_lets_go_of_a_covered_control_and_takes_it_up_again()
    {
        Frame(Down(SDL_SCANCODE_E));

        _cover.Active = true;
        // The covered E is cancelled, not released, and Q pressed under the cover reaches nothing.
        Assert.Equal(["E cancelled"], Frame(Down(SDL_SCANCODE_Q)));
        Assert.Empty(Frame(Up(SDL_SCANCODE_Q)));

        _cover.Active = false;
        // No new key event is posted: E is still held, so uncovering its control is enough to
        // press it again.
        Assert.Equal(["E down"], Frame());
    }

    [Fact]
    public void A_locked_pointer_looks_last_and_clicks_the_action_button()
    {
        _host.Host.Display.Size = new(2560, 1440);
        _host.Step();
        Frame(new InputEvent(InputKind.ToggleLock));

        // The motions add up to 7, -1 and are heard as a single drag of 14, -2, twice as far at
        // this display size. The press comes between them, yet the drag is heard last.
        var heard = Frame(Motion(3, 1), new(InputKind.Down), Motion(4, -2));

        Assert.Equal(("E down", "Mouse drag <14, -2>"), (heard[0], heard[^1]));
        Assert.Single(heard, line => line.Contains("drag"));
        Assert.Equal(["E up"], Frame(new InputEvent(InputKind.Up)));
    }

    [Fact]
    public void The_lock_lets_go_while_a_screen_needs_the_pointer()
    {
        Frame(new InputEvent(InputKind.ToggleLock));
        Frame(new InputEvent(InputKind.Down));

        _cover.Active = true;
        // With the cover up, this toggle does not undo the lock: the pointer is locked again as
        // soon as the cover goes. The Up does count, so only the look pad is pressed then, not the
        // action button.
        Frame(new(InputKind.ToggleLock), new(InputKind.Up));
        Assert.Equal((false, 0), (_mapper.IsLocked, _host.Host.Touches.Count));

        _cover.Active = false;
        Assert.Equal(["Mouse down"], Frame());
        Assert.True(_mapper.IsLocked);

        Frame(new InputEvent(InputKind.ToggleLock));
        Assert.Equal((false, 0), (_mapper.IsLocked, _host.Host.Touches.Count));
    }

    [Theory]
    [InlineData(InputEvent.Pointer)]
    [InlineData(7)]
    public void The_last_motion_before_a_release_gets_a_frame_of_its_own(int finger)
    {
        InputEvent At(InputKind kind, float x) => new(kind, new(x, 20)) { Finger = finger };
        Frame(At(InputKind.Down, 10));

        // Both moves join into one drag from 10 to 25, hence 15. The release waits for the next
        // frame, as otherwise the control would never hear of that last stretch.
        Assert.Equal(["WASD drag <15, 0>"], Frame(At(InputKind.Move, 20), At(InputKind.Move, 25), At(InputKind.Up, 25)));
        Assert.Equal(["WASD up"], Frame());
    }

    [Fact]
    public void Losing_focus_lifts_every_finger_for_good()
    {
        // The point 600, 400 lies above the row of buttons, so the pointer presses the look pad.
        Frame(Down(SDL_SCANCODE_W), Down(SDL_SCANCODE_E), new(InputKind.Down, new(600, 400)));

        Assert.Equal(["WASD cancelled", "E cancelled", "Mouse cancelled"], Frame(new InputEvent(InputKind.FocusLost)));
        // Unlike after a cover, W and E do not come back by themselves, although no key-up was
        // posted.
        Assert.Empty(Frame());
    }

    private static InputEvent Down(SDL_Scancode key) => new(InputKind.KeyDown) { Key = key };

    private static InputEvent Up(SDL_Scancode key) => new(InputKind.KeyUp) { Key = key };

    private static InputEvent Motion(float x, float y) => new(InputKind.Move) { Motion = new(x, y) };

    /// <summary>
    /// Apply comes before Step, so that the step already sees the new touches. The result is a
    /// copy, because the next call empties _heard.
    /// </summary>
    private string[] Frame(params InputEvent[] inputs)
    {
        _heard.Clear();
        foreach (var input in inputs)
            _mapper.Post(input);
        _mapper.Apply();
        _host.Step();
        return [.. _heard];
    }

    private UiRect Control(string shortcut, Place place) =>
        new(place, _controls[shortcut] = new(_heard) { Shortcuts = [shortcut] });

    private sealed class Listener(List<string> heard) : Control
    {
        public override void OnPress(Touch touch) => heard.Add($"{Shortcuts[0]} down");

        public override void OnDrag(Touch touch) => heard.Add($"{Shortcuts[0]} drag {touch.Delta}");

        /// <summary>
        /// A null touch means that the press was cancelled, not let go, and the tests tell the two
        /// apart by the word.
        /// </summary>
        public override void OnRelease(Touch? touch) => heard.Add($"{Shortcuts[0]} {(touch is null ? "cancelled" : "up")}");
    }
}
