/*
 * Checks which control a finger, a wheel or a shortcut reaches, and what the control makes of it.
 * Tests build layers of buttons, lists and sliders, then drive the router directly with presses,
 * moves, releases and scrolling. Buttons write their names into a shared list when clicked, which
 * shows both who was clicked and in what order.
 */
namespace Delvora.Engine.Tests;

public sealed class TouchRouterTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestHost _host = new();
    private readonly List<string> _clicks = [];

    /// <summary>
    /// What stands between a tap and the upper button. Some cases let the touch fall through to the
    /// lower button, while a locked or covered one swallows it and nothing is clicked.
    /// </summary>
    public enum Obstacle
    {
        None,
        Inactive,
        CanvasOff,
        RaycasterOff,
        GroupLetsThrough,
        Clipped,
        Locked,
        GroupLocked,
        Covered,
    }

    private TouchRouter Touches => _host.Host.Touches;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Obstacle.None, "upper")]
    [InlineData(Obstacle.Inactive, "lower")]
    [InlineData(Obstacle.CanvasOff, "lower")]
    [InlineData(Obstacle.RaycasterOff, "lower")]
    [InlineData(Obstacle.GroupLetsThrough, "lower")]
    [InlineData(Obstacle.Clipped, "lower")]
    [InlineData(Obstacle.Locked, "")]
    [InlineData(Obstacle.GroupLocked, "")]
    [InlineData(Obstacle.Covered, "")]
    public void A_tap_and_a_key_reach_the_topmost_live_control(Obstacle obstacle, string clicked)
    {
        var upper = Button("upper", Place.Centre(0, 0, 100, 100));
        var group = new CanvasGroup();
        // The offsets of 200 and -200 cancel out, which puts the button in the middle of the
        // screen but well outside its holder. A clip on the holder therefore cuts it off entirely.
        var holder = new UiRect(Place.Centre(200, 0, 10, 10), group) { new UiRect(Place.Centre(-200, 0, 0, 0)) { upper } };
        var layer = Show(order: 2, holder, new UiRect(Place.Fill(), new Image { TakesTouches = obstacle == Obstacle.Covered }));
        // Added last but with a lower order, so it is the order and not the time of adding that
        // puts it underneath.
        Show(order: 1, Button("lower", Place.Fill()));
        group.BlocksTouches = obstacle != Obstacle.GroupLetsThrough;
        group.Interactable = obstacle != Obstacle.GroupLocked;
        upper.Active = obstacle != Obstacle.Inactive;
        upper.Get<Button>()!.Interactable = obstacle != Obstacle.Locked;
        layer.Get<Canvas>()!.Enabled = obstacle != Obstacle.CanvasOff;
        layer.Get<Raycaster>()!.Enabled = obstacle != Obstacle.RaycasterOff;
        if (obstacle == Obstacle.Clipped)
            holder.Add(new Clip());

        Swipe(Middle);

        Assert.Equal(clicked, string.Concat(_clicks));
        // The shortcut must find the button only when a tap would click it, even where the touch
        // is merely swallowed.
        Assert.Equal(obstacle == Obstacle.None, Touches.Locate("upper") is not null);
    }

    [Fact]
    public void A_finger_clicks_only_what_it_came_down_on_and_is_lifted_from()
    {
        var first = Button("first", Place.Centre(0, 0, 100, 100));
        var aside = Middle + new Vector2(200, 0);
        Show(order: 0, first, Button("second", Place.Centre(200, 0, 100, 100)));

        // Neither sliding from one button to the other nor a cancelled press may click.
        Swipe(Middle, aside);
        Touches.Press(1, Middle);
        Touches.CancelAll();
        Assert.Empty(_clicks);

        // Leaving the button and coming back still counts as a click. Of the two fingers that
        // follow, only the second clicks, since the first one's button is gone before it lifts.
        Swipe(Middle, aside, Middle);
        Touches.Press(1, Middle);
        Touches.Press(2, aside);
        first.Destroy();
        _host.Step();
        Touches.Release(1);
        Touches.Release(2);
        Assert.Equal(["first", "second"], _clicks);
    }

    [Fact]
    public void A_list_takes_over_a_sliding_finger_and_stops_at_its_ends()
    {
        var content = new UiRect(Place.TopRow(0, 500)) { Button("row", Place.Fill()) };
        Show(order: 0, new UiRect(Place.Centre(0, 0, 200, 200), new Clip(), new ScrollView(content)) { content });
        // The view's top edge is at 460, where the content's top rests, so the difference is how
        // far the list has moved. The second's wait comes first so that the list is read at rest.
        float Scrolled()
        {
            _host.Wait(1);
            return MathF.Round(content.ScreenArea.Max.Y - 460);
        }

        // A slip of 5 is still a click and moves nothing, while one of 60 belongs to the list and
        // clicks nothing.
        Swipe(Middle, Middle + new Vector2(0, 5));
        Assert.Equal((1, 0), (_clicks.Count, Scrolled()));

        Swipe(Middle, Middle + new Vector2(0, 60));
        Assert.Equal((1, 60), (_clicks.Count, Scrolled()));

        Touches.Scroll(Middle, notches: -50);
        // Content of 500 in a view of 200 leaves 300 to scroll.
        Assert.Equal(300, Scrolled());

        Touches.Scroll(Middle, notches: 50);
        Assert.Equal(0, Scrolled());
    }

    [Fact]
    public void A_slider_follows_its_finger_in_whole_steps_and_tells_each_change_once()
    {
        var handle = new UiRect(Place.Centre(0, 0, 20, 20));
        var slider = new Slider(1, 5, handle);
        Show(order: 0, new UiRect(Place.Centre(0, 0, 400, 40), slider) { handle });
        Assert.Equal(440, handle.ScreenArea.Centre.X);
        var values = new List<int>();
        slider.Changed.Add(() => values.Add(slider.Value));

        // Values lie 100 apart from 440 to 840. The press at 640 gives 3, 660 is still 3, 700
        // rounds to 4 although the finger has left the bar, and 5000 is held at 5.
        Swipe(Middle, new(660, 360), new(700, 100), new(5000, 360));

        Assert.Equal([3, 4, 5], values);
        Assert.Equal(840, handle.ScreenArea.Centre.X);
    }

    /// <summary>
    /// Release takes no position, so the finger lifts at the last point of the path. A single point
    /// makes a tap.
    /// </summary>
    private void Swipe(params Vector2[] path)
    {
        Touches.Press(0, path[0]);
        foreach (var point in path)
            Touches.Move(0, point);
        Touches.Release(0);
    }

    private UiRect Button(string name, Place place)
    {
        var button = new Button { Shortcuts = [name] };
        button.Clicked.Add(() => _clicks.Add(name));
        return new(place, button);
    }

    /// <summary>
    /// The step lays the new layer out, without which touches would have no areas to meet.
    /// </summary>
    private UiRect Show(int order, params UiRect[] rects)
    {
        var layer = new UiRect(Place.Fill(), new Canvas(order), new Raycaster()) { rects };
        _host.Host.Scene.Add(layer);
        _host.Step();
        return layer;
    }
}
