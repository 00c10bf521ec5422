/*
 * Checks that the interface and the view fit windows of different shapes, from tall 720 by 1280 to
 * wide 2560 by 1080. Most checks start the game after the tutorial at a given size, bring up a
 * screen and compare areas in screen pixels, where Y grows upwards from the bottom edge. World
 * objects are first projected through the camera that draws them. The control checks share
 * ShownControls, which picks what can be touched, and Describe, which names it in failure
 * messages.
 */
namespace Delvora.Game.Tests;

public sealed class WindowShapeTests
{
    [Fact]
    public void A_window_on_its_side_draws_the_interface_as_large()
    {
        using var game = TestGame.AfterTutorial();
        var wide = Canvas.ScaleFactor;

        // The two sides are swapped while the game runs, and the factor is read without a frame in
        // between, so it must follow the size at once.
        game.Host.Display.Size = new(720, 1280);

        Assert.Equal(wide, Canvas.ScaleFactor);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void The_shovel_in_hand_stays_in_the_picture(int width, int height)
    {
        using var game = TestGame.AfterTutorial(launch: new() { ScreenSize = new(width, height) });
        var overlay = game.Find<OverlayCamera>();
        // The first mesh active in the scene under the overlay camera stands for the tool in hand;
        // inactive models are passed over.
        var blade = overlay.Owner.GetInChildren<MeshView>().First(view => view.Owner.ActiveInScene).Owner.Position;

        // The overlay camera's own place and field of view are used, since the hand is drawn by it
        // and not by the main camera.
        var seen = new Viewpoint(overlay.Owner.Position, overlay.Owner.Rotation, overlay.FieldOfView)
            .ToScreen(blade, game.Host.Display.Size);

        // The blade belongs right of the middle: in a window 720 wide, between 396 and 684.
        Assert.InRange(seen.X, 0.55f * width, 0.95f * width);
    }

    [Theory]
    [InlineData(MiniGames.Sell)]
    [InlineData(MiniGames.Buy)]
    public void In_a_tall_window_a_station_stands_over_its_window_along_the_bottom(MiniGames station)
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(500), new() { ScreenSize = new(720, 1280) });

        game.Player.Open(station);

        // Single also proves that just one fitted window lies on the stations' canvas.
        var window = game.Host.Scene.All<FitWithin>().ToArray()
            .Single(fit => fit.Owner.GetInParents<Canvas>()!.Order == CanvasOrder.Stations).Rect.ScreenArea;
        var sign = game.Host.Scene.All<WorldText>().ToArray()
            .Single(text => text.Value == Localization.Get(station == MiniGames.Sell ? "Sell_Header" : "Shop_Header"));
        var (camera, size) = (game.Find<Camera>().View, game.Host.Display.Size);
        var signOnScreen = camera.ToScreen(sign.Owner.Position, size);

        // The gap under the window is scaled with the interface, so up to 40 interface units are
        // allowed at any resolution.
        Assert.InRange(window.Min.Y, 0, 40 * Canvas.ScaleFactor);
        Assert.InRange(window.Size.X, 0.9f * size.X, size.X);
        Assert.InRange(signOnScreen.X, 0.2f * size.X, 0.8f * size.X);
        // The sign must lie above the window's top edge, or the window would hide the station it
        // belongs to.
        Assert.InRange(signOnScreen.Y, window.Max.Y, size.Y);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_screen_keeps_its_controls_whole_on_the_screen_and_apart(int width, int height)
    {
        // The save is filled so that more appears on the screens: money and finds give the
        // stations something to list, and empty stamina brings up the rewarded offer awaited
        // below.
        using var game = TestGame.AfterTutorial(
            save => save.WithMoney(1234).WithStamina(0).WithFinds("OldBoot", 4).With(record => record.Analytics.Playtime = 4000),
            new() { ScreenSize = new(width, height) });
        game.WaitUntil(
            () => game.Host.Scene.All<RewardedButtonPanel>().ToArray().Any(offer => offer.Owner.ActiveInScene),
            "stamina is offered");
        // Faults are gathered rather than asserted one by one, so a single run reports up to
        // twelve different ones across the screens.
        var faults = new List<string>();

        game.Player.VisitEveryScreen(Check);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(12)));

        void Check(string screen)
        {
            var screenArea = new Rect(Vector2.Zero, game.Host.Display.Size);
            var shown = ShownControls(game);
            // With nothing to touch, the checks below would pass without testing anything.
            Assert.True(shown.Count > 2, $"Only {shown.Count} controls can be touched in {screen}.");
            foreach (var (control, area, _) in shown)
            {
                // Both corners are moved one pixel inwards, so an edge that rounding puts half a
                // pixel outside is let through.
                if (!screenArea.Contains(area.Min + Vector2.One) || !screenArea.Contains(area.Max - Vector2.One))
                    faults.Add($"In {screen} {control} at {area} leaves the screen.");
            }

            for (var i = 0; i < shown.Count; i++)
            {
                // Starting at i + 1 compares each pair once and never a control with itself.
                for (var j = i + 1; j < shown.Count; j++)
                {
                    // Touching is not covering.
                    var (a, b) = (shown[i].Area, shown[j].Area);
                    // A control inside another overlaps it by design, so such pairs are skipped in
                    // both directions. The second area is shrunk by a pixel on each side: one from
                    // 100 to 200 is tested as 101 to 199, and a neighbour that ends at 100 does
                    // not count.
                    if (!shown[i].Control.Owner.SelfAndDescendants().Contains(shown[j].Control.Owner)
                        && !shown[j].Control.Owner.SelfAndDescendants().Contains(shown[i].Control.Owner)
                        && a.Overlaps(new(b.Min + Vector2.One, b.Size - 2 * Vector2.One)))
                        faults.Add($"In {screen} {shown[i].Name} and {shown[j].Name} overlap.");
                }
            }
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void The_pause_menu_keeps_clear_of_the_ad_banner(int width, int height)
    {
        using var game = TestGame.AfterTutorial(launch: new()
        {
            ScreenSize = new(width, height),
            Services = phone => phone with { Ads = HouseAdScreens.Network() },
        });
        game.Wait(1);
        // The banner's area is taken before the menu opens, as the fixed place the menu has to
        // avoid.
        var banner = ((UiRect)game.Find<AdBanner>().Owner.Children.Single()).ScreenArea;

        game.Player.Press(Keys.Back);
        game.WaitOut(Window.AnimationTime);

        var menu = game.Find<PauseUI>().Owner;
        // Graphics as wide as the window, such as a backdrop, may lie behind the banner; only
        // narrower visible ones count. A parent's name is reported where there is one.
        var covered = menu.GetInChildren<Graphic>()
            .Where(graphic => graphic.Rect.ActiveInScene && graphic.Alpha > 0 && graphic.Rect.ScreenArea.Size.X < width)
            .Where(graphic => graphic.Rect.ScreenArea.Overlaps(banner))
            .Select(graphic => graphic.Rect.Parent?.Name ?? graphic.Rect.Name);
        Assert.Empty(covered);
    }

    /// <summary>The controls that can be touched now, at the size at which they are drawn.</summary>
    private static List<(string Name, Rect Area, Control Control)> ShownControls(TestGame game) =>
    [
        .. from control in game.Host.Scene.All<Control>().ToArray()
           where control is not VariableJoystick { Shortcuts: [Keys.Look] }
           let point = game.Host.Touches.Locate(control)
           where point is not null && control.Rect.ScreenArea.Size.X > 1
           select (Describe(control), control.Rect.ScreenArea, control),
    ];

    /// <summary>
    /// Prefers the first shortcut key, then the first text if it is not empty, then the parent's
    /// name, so that a failure message can be traced to a control.
    /// </summary>
    private static string Describe(Control control) =>
        control.Shortcuts is [var key, ..] ? key : control.Owner.GetInChildren<Text>().FirstOrDefault()?.Value is { Length: > 0 } label
            ? $"\"{label}\"" : control.Owner.Parent?.Name ?? "a control";
}
