/*
 * Checks windows, a line chart and a test panel inside a running game. Each test builds its parts
 * around the shared button, or without it, and raises events or clicks in place of a player. The
 * test class is created anew for each test, so the game and the button are never carried over.
 */
using Delvora.Game.Economy.Tasks;
using Delvora.Game.Spare;

namespace Delvora.Game.Tests;

public sealed class SpareScreensTests : IDisposable
{
    private readonly TestGame _game = TestGame.AfterTutorial();
    private readonly Button _button = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_congratulations_show_until_they_have_been_thanked_for()
    {
        var (group, header) = (CanvasGroup.Hidden(), Label());
        Add(group, new AllTaskCompletedWindow(header, Label(), Label(), Label(), Label(), Label(), _button));

        TaskSystem.OnAllTaskCompleted.Raise();
        _game.WaitOut(Window.AnimationTime);
        Assert.Equal((1, "All done!"), (group.Alpha, header.Value));

        _button.Clicked.Raise();
        // Raised again straight after the thanks: zero alpha then proves both that the window
        // closed and that it did not reopen.
        TaskSystem.OnAllTaskCompleted.Raise();
        _game.WaitOut(Window.AnimationTime);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void A_typed_window_announces_each_opening_and_closing_once()
    {
        var (header, heard) = (Label(), new List<string>());
        var window = new UIWindow(UIWindowTypes.Shop, header, Label(), Label(), _button);
        Add(window);
        UIWindow.OnOpenWindow.Add(type => heard.Add($"open {type}"));
        UIWindow.OnCloseWindow.Add(type => heard.Add($"close {type}"));

        window.Initialize();
        _button.Clicked.Raise();
        // Neither switching the closed window off nor another click may announce a second closing.
        window.Enabled = false;
        _button.Clicked.Raise();

        Assert.Equal(["open Shop", "close Shop"], heard);
        Assert.Equal(Localization.Get("Shop_Header"), header.Value);
    }

    [Fact]
    public void A_chart_s_line_follows_the_dot_before_it_until_the_chart_is_cleaned_up()
    {
        var chart = new LineGraphVisual(new(Place.Fill()), Icons.Coin, Color.White);
        var first = chart.CreateGraphVisualObject(new(0, 0), 1, "");
        var line = chart.CreateGraphVisualObject(new(30, 40), 1, "").GetLine()!;
        // The line lies at the midpoint of its two dots and is as long as their distance: 30
        // across and 40 up make 50. Its thickness is 3.
        Assert.Equal((new(15, 20), new(50, 3)), (line.AnchoredPosition, line.SizeDelta));

        // Moving the earlier dot must redraw the line that belongs to the later one. From (30, 60)
        // to (30, 40) it is upright and 20 long.
        first.SetGraphVisualObjectInfo(new(30, 60), 1, "");
        Assert.Equal((new(30, 50), new(20, 3)), (line.AnchoredPosition, line.SizeDelta));
        Assert.Equal(90, line.LocalEuler.Z, 0.01f);

        chart.CleanUp();
        Assert.Null(chart.CreateGraphVisualObject(new(5, 5), 1, "").GetLine());
    }

    [Fact]
    public void The_test_panel_s_gift_is_kept_by_its_save()
    {
        var panel = new TestUIButtons();

        panel.AddCurrencyButton();
        panel.SaveButton();
        // Starts again from what was written, so money that was merely in memory would be lost.
        _game.Relaunch();

        Assert.Equal(5000, _game.Save.Resources.Money);
    }

    private static Text Label() => new(Theme.Body(12));

    /// <summary>
    /// Puts the parts on one owner, so a window shares its object with the canvas group passed
    /// beside it.
    /// </summary>
    private void Add(params Component[] parts) => _game.Host.Scene.Add(new UiRect(Place.Fill()).With(parts));
}
