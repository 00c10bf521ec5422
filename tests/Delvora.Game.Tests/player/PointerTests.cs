/*
 * Checks where the markers that lead the player to a target are drawn: on the target while it is
 * in view, otherwise near the edge the player should turn to, and clear of controls, hints, words
 * and the ad banner. Most tests take the yaw that faces the target, turn away from it by known
 * amounts, and compare screen rectangles in pixels, with Y growing upwards. Sizes given in canvas
 * units are multiplied by Canvas.ScaleFactor first. The helpers at the end decide which areas
 * count as drawn, so the overlap tests depend on them.
 */
namespace Delvora.Game.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// The distance label expected below, 23.4 m, holds for this place, so moving it means working
    /// that text out again.
    /// </summary>
    private static readonly Vector3 Lawn = new(5, 0, -5);

    [Theory]
    [InlineData(QualityTypes.Low, 1280, 720)]
    [InlineData(QualityTypes.Middle, 2560, 1080)]
    [InlineData(QualityTypes.High, 960, 540)]
    public void The_marker_sits_on_its_target_or_at_the_edge_to_turn_to(QualityTypes quality, int width, int height)
    {
        using var game = TestGame.AfterTutorial(save => save.WithStamina(0).At(Lawn).Settings.Quality = quality);
        var (marker, target) = (game.Find<PointerCanvas>().TaskPointer, GameController.StaminaPointer.Position);
        // Set after the game has started, so the marker has to follow a change of window size and
        // not just the size it began with.
        game.Host.Display.Size = new(width, height);
        WaitForTheMarker(game, marker);
        // The yaw that faces the target is the zero from which the turns below are counted.
        var ahead = game.Player.LookAt(target).Yaw;

        // The player looks straight at the target, so the marker belongs within five pixels of the
        // middle of the window.
        Assert.InRange(Vector2.Distance(marker.Icon.Position.XY(), game.Host.Display.Size / 2), 0, 5);
        Assert.Contains(game.ShownTexts(), text => text.Value == "23.4 m");

        // The turn away from the target and the pitch; then the edge as a share of the window, and the arrow's direction.
        foreach (var (turn, pitch, edge, arrow) in new (float, float, Vector2, Vector2)[]
        {
            (80, 0, new(0, 0.5f), -Vector2.UnitX),
            (170, 3, new(0, 0.5f), -Vector2.UnitX),
            (-170, 0, new(1, 0.5f), Vector2.UnitX),
            (0, 70, new(0.5f, 1), Vector2.UnitY),
            (0, -70, new(0.5f, 0), -Vector2.UnitY),
            (180, 30, new(0.5f, 0), -Vector2.UnitY),
        })
        {
            // A positive turn leaves the target on the left, and a positive pitch looks down,
            // which sends the target out through the top.
            game.Player.Face(ahead + turn, pitch);

            // Projecting on the arrow keeps just the distance to the edge it points at: 42 canvas
            // units at the top and bottom, 56 at the sides. Where the marker sits along that edge
            // is not measured.
            var gap = Vector2.Dot(edge * game.Host.Display.Size - marker.Icon.Position.XY(), arrow) / Canvas.ScaleFactor;
            Assert.Equal(arrow.X == 0 ? 42 : 56, gap, tolerance: 0.5);
            // The dot product of two unit directions is 1 only when they agree, so the arrow's up
            // side must point out of the view.
            Assert.Equal(1, Vector2.Dot(marker.Rotate.Up.XY(), arrow), tolerance: 0.01);
        }
    }

    [Fact]
    public void The_marker_ducks_under_the_lesson_line()
    {
        using var game = TestGame.InYard();
        // Looking down puts the target above the view, so the marker heads for the top edge, where
        // the lesson line is.
        game.Player.FollowLessonsUntil(TutorialStates.GoToDigZone).LookAt(YardLayout.FirstDig).LookDown();

        // The line waits for the one before it to leave, then fades in.
        game.WaitOut(3 * game.Find<TutorialTaskPanel>().AnimationTime);

        var line = (UiRect)game.Find<TutorialTaskPanel>().Owner;
        // Min.Y is the lower side of the line, since Y grows upwards.
        Assert.Equal(line.ScreenArea.Min.Y, game.Find<PointerCanvas>().Pointer.Icon.Position.Y, tolerance: 1);
    }

    [Fact]
    public void The_marker_and_its_distance_stay_clear_of_the_look_hint()
    {
        using var game = TestGame.InYard();
        game.Player.FollowLessonsUntil(TutorialStates.GoToDigZone);
        var (marker, hint) = (game.Find<PointerCanvas>().Pointer, (UiRect)game.Find<LookHint>().Owner);
        var ahead = game.Player.LookAt(YardLayout.FirstDig).Yaw;

        // Low and to the side, the joystick under the hint lifts the marker to the hint's height.
        var covered = new List<string>();
        // Eleven turns, from 30 to 330, with seven pitches each give 77 views.
        for (var turn = 30; turn < 360; turn += 30)
        {
            foreach (var pitch in new[] { -70, -45, -20, 0, 20, 45, 70 })
            {
                game.Player.Face(ahead + turn, pitch);
                var badge = BadgeOf(marker).ScreenArea;

                // About what "12.3 m" takes in the middle of its wider label.
                var distance = Around(marker.Icon.GetInChildren<Text>().Single().Rect.ScreenArea.Centre, 60, 20);
                // Asserted in each view, because keeping clear of a faded hint would prove
                // nothing.
                Assert.Equal(1, hint.Get<CanvasGroup>()!.Alpha);
                if (badge.Overlaps(hint.ScreenArea) || distance.Overlaps(hint.ScreenArea))
                    covered.Add($"turn {turn}, pitch {pitch}");
            }
        }

        // Overlaps are gathered first and reported together, so one failure shows the whole region
        // of views that is affected.
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [Fact]
    public void The_marker_stands_on_the_action_button_and_its_words_rather_than_under_them()
    {
        using var game = TestGame.InYard();
        game.Player.FollowLessonsUntil(TutorialStates.StartDigging);
        var badge = BadgeOf(game.Find<PointerCanvas>().Pointer);
        // Single throws unless exactly one text is active there, so a second line of words would
        // stop the test here.
        var words = game.Find<TutorialFinger>().Owner.GetInChildren<Text>().Single(text => text.Owner.ActiveInScene).Rect;
        var button = (UiRect)game.Find<ActionButtonLook>().Owner;
        var ahead = game.Player.LookAt(YardLayout.FirstDig).Yaw;

        // Looking up and to the left of the cross, the way to it leaves the view through the bottom edge, under the words.
        var wasUnder = false;
        for (var turn = -100; turn <= 0; turn += 4)
        {
            game.Player.Face(ahead + turn, -45);
            // A box of 240 by 36 canvas units around the centre stands for the words, in place of
            // the label's own rectangle.
            var line = Around(words.ScreenArea.Centre, 240, 36);
            var area = badge.ScreenArea;
            Assert.False(area.Overlaps(line) || area.Overlaps(button.ScreenArea), $"Turned {turn}");
            // True once the marker's horizontal span crosses that of the words. Without one such
            // view the checks above could pass simply because the marker was always off to the
            // side.
            wasUnder |= area.Min.X < line.Max.X && line.Min.X < area.Max.X;
        }

        Assert.True(wasUnder);
    }

    /// <summary>
    /// A pitch of 1 looks down as far as allowed, sending the target out at the top; -1 looks up
    /// and sends it out at the bottom. A turn of -60 leaves the target on the right, and 60 on the
    /// left. The last number is the control's side in canvas units.
    /// </summary>
    [Theory]
    [InlineData(-60, 1, Keys.Back, 64)] // the menu button, in the top right corner
    [InlineData(60, -1, Keys.Move, 148)] // the joystick, bottom left
    [InlineData(-60, -1, Keys.Action, 140)] // the action button, bottom right
    public void A_marker_in_a_corner_stays_clear_of_the_control_there(float turn, int pitch, string key, float side)
    {
        using var game = TestGame.AfterTutorial(save => save.WithStamina(0).At(Lawn));
        var marker = game.Find<PointerCanvas>().TaskPointer;
        WaitForTheMarker(game, marker);

        var ahead = game.Player.LookAt(GameController.StaminaPointer.Position).Yaw;
        game.Player.Face(ahead + turn, pitch * FirstPersonCharacter.PitchLimit);

        var (tip, control) = (marker.Icon.Position.XY(), game.Host.Touches.Locate(key)!.Value);
        // Half the control's side in pixels: at a scale of 1, a side of 64 gives 32.
        var reach = side / 2 * Canvas.ScaleFactor;
        // Proves that the marker reached this corner, since one far away would stay clear of the
        // control without effort.
        Assert.True(MathF.Abs(tip.X - control.X) < 2 * reach, $"The marker at {tip} is not in the corner of {control}.");
        // Multiplying by the pitch serves both cases: at the top the tip must be at least a reach
        // below the control's centre, at the bottom at least a reach above it, with one pixel to
        // spare.
        Assert.True(pitch * (tip.Y - control.Y) <= -reach + 1, $"The marker at {tip} is on the control at {control}.");
    }

    /// <summary>
    /// When both have run out, stamina wins; with both full, no marker is shown, which the null
    /// stands for.
    /// </summary>
    [Theory]
    [InlineData(0, 1, MiniGames.Stamina)] // the drill's report comes second, and must not undo the first
    [InlineData(0, 0, MiniGames.Stamina)]
    [InlineData(1, 0, MiniGames.DrillStamina)]
    [InlineData(1, 1, null)]
    public void The_task_marker_shows_the_way_to_what_has_run_out(float stamina, float charge, MiniGames? station)
    {
        using var game = TestGame.AfterTutorial(save =>
            save.WithModel(ShopCategories.Drills, 0).WithStamina(stamina).At(Lawn).DrillStamina = charge);
        var marker = game.Find<PointerCanvas>().TaskPointer;

        // Facing north, the snack stand is to the left and the charger to the right.
        var side = marker.Icon.Position.X < game.Host.Display.Size.X / 2 ? MiniGames.Stamina : MiniGames.DrillStamina;
        // The side means something only while the marker is visible; otherwise null is compared.
        Assert.Equal(station, marker.Group.Alpha > 0 ? side : null);
    }

    [Fact]
    public void The_task_marker_waits_outside_a_station_and_leaves_with_the_refill()
    {
        using var game = TestGame.AfterTutorial(save => save.WithStamina(0));
        var marker = game.Find<PointerCanvas>().TaskPointer.Group;

        game.Player.Open(MiniGames.Sell);
        Assert.Equal(0, marker.Alpha);
        game.Player.Leave();
        // Not compared with 1, because the marker may still be fading in right after the station
        // is left.
        Assert.NotEqual(0, marker.Alpha);
        game.Player.WalkTo(MiniGames.Stamina).PressAction();
        // The refill starts a fade, so the marker is gone only after the fade time.
        game.WaitOut(PointerCanvas.FadeTime);
        Assert.Equal(0, marker.Alpha);
    }

    /// <summary>
    /// Wide, upright, square and very wide windows, as each brings the controls and the edges
    /// together differently.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1080, 1080)]
    [InlineData(2560, 1080)]
    public void Wherever_the_way_leaves_the_view_the_marker_covers_no_control(int width, int height)
    {
        using var game = TestGame.AfterTutorial(
            save => save.WithStamina(0).At(Lawn).With(record => record.Analytics.Playtime = 4000),
            new() { ScreenSize = new(width, height) });
        var marker = game.Find<PointerCanvas>().TaskPointer;
        WaitForTheMarker(game, marker);
        // Makes sure a rewarded offer is on screen, or the sweep below would pass without having
        // tested its button.
        Assert.Contains(game.Host.Scene.All<RewardedButtonPanel>().ToArray(), offer => Shows((UiRect)offer.Owner));

        var covered = new List<string>();
        // Sixty yaws with five pitches each, 300 views in all. No target direction is needed,
        // because a full circle covers every side it can leave through.
        for (var yaw = 0; yaw < 360; yaw += 6)
        {
            foreach (var pitch in new[] { -70, -25, 0, 25, 70 })
            {
                game.Player.Face(yaw, pitch);
                var drawn = MarkerAreas(marker);
                // Read again for each view, so that a control which appears or goes as the player
                // turns is compared as it stands then.
                foreach (var (control, area) in ShownControls(game))
                {
                    // Touching is not covering.
                    var inside = new Rect(area.Min + Vector2.One, area.Size - 2 * Vector2.One);
                    if (drawn.Any(part => part.Overlaps(inside)))
                        covered.Add($"{control} at yaw {yaw}, pitch {pitch}");
                }
            }
        }

        // One control can be listed several times for a view, once per graphic, hence Distinct;
        // Take keeps the message short.
        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct().Take(12)));
    }

    [Fact]
    public void A_marker_on_a_target_high_in_view_stays_below_the_ad_banner()
    {
        using var game = TestGame.AfterTutorial(
            save => save.WithStamina(0).At(YardLayout.FirstDig), new() { Services = phone => phone with { Ads = HouseAdScreens.Network() } });
        var marker = game.Find<PointerCanvas>().TaskPointer;
        game.Wait(1);
        var banner = (UiRect)game.Find<AdBanner>().Owner.Children.Single();
        // An absent banner could not be covered, so its presence is checked before the sweep.
        Assert.True(Shows(banner));
        var ahead = game.Player.LookAt(GameController.StaminaPointer.Position).Yaw;

        var hidden = new List<string>();
        for (var turn = -30; turn <= 30; turn += 5)
        {
            // Looking further down lifts the target in the view towards the banner; 13 turns with
            // 11 pitches give 143 views.
            for (var pitch = 0; pitch <= 40; pitch += 4)
            {
                game.Player.Face(ahead + turn, pitch);
                if (MarkerAreas(marker).Any(part => part.Overlaps(banner.ScreenArea)))
                    hidden.Add($"turn {turn}, pitch {pitch}");
            }
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Take(12)));
    }

    /// <summary>The badge, the arrow and about what the distance takes in the middle of its wider label.</summary>
    /// <summary>Waits until the marker has faded in.</summary>
    private static void WaitForTheMarker(TestGame game, PointerMarker marker)
    {
        // Alpha above zero marks only the start of the fade, so a whole fade time follows before
        // positions are read.
        game.WaitUntil(() => marker.Group.Alpha > 0, "the marker shows the way");
        game.WaitOut(PointerCanvas.FadeTime);
    }

    /// <summary>
    /// Gives rectangles for the moment of the call, so it has to be called again after each turn.
    /// </summary>
    private static Rect[] MarkerAreas(PointerMarker marker) =>
    [
        .. marker.Icon.GetInChildren<Image>().Select(image => image.Rect.ScreenArea),
        Around(marker.Icon.GetInChildren<Text>().Single().Rect.ScreenArea.Centre, 60, 20),
    ];

    /// <summary>Every shown control of the screens over the world, with all that is drawn of it, its words included.</summary>
    private static IEnumerable<(string Name, Rect Area)> ShownControls(TestGame game) =>
        from control in game.Host.Scene.All<Control>().ToArray()
        where control is not VariableJoystick { Shortcuts: [Keys.Look] } && Shows(control.Rect)
        from graphic in control.Owner.GetInChildren<Graphic>()
        where Shows(graphic.Rect) && graphic.Alpha > 0 && graphic.Rect.ScreenArea.Size.X > 0
        select (control.Shortcuts is [var key, ..] ? key : control.GetType().Name, graphic.Rect.ScreenArea);

    /// <summary>
    /// Shown means active, under an enabled canvas, and without a fully transparent group on the
    /// object or above it. An object outside a canvas fails the pattern and counts as hidden; a
    /// half-faded one counts as shown.
    /// </summary>
    private static bool Shows(UiRect rect)
    {
        if (!rect.ActiveInScene || rect.GetInParents<Canvas>() is not { Enabled: true })
            return false;
        // Starts at the object itself and climbs to the root, because a group with zero alpha
        // hides what lies beneath it.
        for (SceneObject? part = rect; part is not null; part = part.Parent)
        {
            if (part.Get<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>
    /// Picked out by sprite, as the arrow is an image under the same icon; Single throws if the
    /// badge is missing or doubled.
    /// </summary>
    private static UiRect BadgeOf(PointerMarker marker) =>
        marker.Icon.GetInChildren<Image>().Single(image => image.Sprite == Icons.Pointer).Rect;

    /// <summary>In pixels, from a size in canvas units.</summary>
    private static Rect Around(Vector2 centre, float width, float height)
    {
        // The centre is already in pixels, so only the size is scaled: 60 by 20 at a scale of 2
        // becomes 120 by 40.
        var size = new Vector2(width, height) * Canvas.ScaleFactor;
        return new(centre - size / 2, size);
    }
}
