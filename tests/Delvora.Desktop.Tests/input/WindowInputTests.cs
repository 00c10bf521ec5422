/*
 * Sends real input with xdotool to a window that holds a look pad and an action button, and checks
 * that it arrives through WindowInput. Send runs a command, then polls the input and steps the
 * host until the expected outcome shows. The steps of the test build on each other, as clicks and
 * travel are running totals.
 */
namespace Delvora.Desktop.Tests;

/// <summary>Real key and mouse events, sent through the X server to a window in this process.</summary>
public sealed class WindowInputTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly WindowInput _input;
    private readonly Pad _pad = new() { Shortcuts = [Keys.Look] };
    private readonly Button _button = new() { Shortcuts = [Keys.Action] };
    private readonly string _window;
    private int _clicks;

    public WindowInputTests()
    {
        _input = new(_stage.Window, _stage.Host);
        _button.Clicked.Add(() => _clicks++);
        _stage.Add(new UiRect(Place.Fill(), new Canvas(), new Raycaster(), _pad)
        {
            new UiRect(Place.TopLeft(0, 0, 100, 100), _button),
        });
        _window = RealGame.WindowOf(Environment.ProcessId);
        // Puts the pointer on the middle of the button and waits for the hover, so that the test
        // starts from a known place.
        Send($"windowfocus --sync {_window} mousemove --window {_window} 50 50", () => _button.IsHovered);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Clicks_keys_and_a_locked_pointer_reach_their_controls()
    {
        Send("click 1", () => _clicks == 1);
        Send("key e", () => _clicks == 2);

        Send("key Tab", () => !_button.IsHovered);
        // Every move must arrive whole and once, or the total never matches. The sign of y turns
        // round: -10 is sent and 10 is heard.
        for (var i = 1; i <= 4; i++)
            Send("mousemove_relative -- 500 -10", () => _pad.Travel == new Vector2(500, 10) * i);
        // The pointer is locked, yet the click still reaches the action button.
        Send("click 1", () => _clicks == 3);

        Send("click 3", () => _stage.Host.Touches.Count == 0);
    }

    /// <summary>
    /// The window may get the events some time after the tool was started, so input is polled on
    /// each try instead of once.
    /// </summary>
    private void Send(string commands, Func<bool> outcome)
    {
        RealGame.Tool($"xdotool {commands}");
        RealGame.WaitUntil(() =>
        {
            _input.Poll();
            _stage.Host.Step(TestHost.FrameTime);
            return outcome();
        }, $"the outcome of {commands}");
    }

    private sealed class Pad : Control
    {
        public Vector2 Travel { get; private set; }

        public override void OnDrag(Touch touch) => Travel += touch.Delta;
    }
}
