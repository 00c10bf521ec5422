namespace Delvora.Game.Tests;

public sealed class PointerTests
{
    private static readonly Vector3 Lawn = new(5, 0, -5);

    [Theory]
    [InlineData(QualityTypes.Low, 1280, 720)]
    [InlineData(QualityTypes.Middle, 2560, 1080)]
    [InlineData(QualityTypes.High, 960, 540)]
    public void The_marker_sits_on_its_target_or_at_the_edge_to_turn_to(QualityTypes quality, int width, int height)
    {
        using var game = TestGame.AfterTutorial(save => save.WithStamina(0).At(Lawn).Settings.Quality = quality);
        var (marker, target) = (game.Find<PointerCanvas>().TaskPointer, GameController.StaminaPointer.Position);
        game.Host.Display.Size = new(width, height);
        game.Wait(5);
        var ahead = game.Player.LookAt(target).Yaw;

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
            game.Player.Face(ahead + turn, pitch);

            var gap = Vector2.Dot(edge * game.Host.Display.Size - marker.Icon.Position.XY(), arrow) / Canvas.ScaleFactor;
            Assert.Equal(arrow.X == 0 ? 42 : 56, gap, tolerance: 0.5);
            Assert.Equal(1, Vector2.Dot(marker.Rotate.Up.XY(), arrow), tolerance: 0.01);
        }
    }

    [Fact]
    public void The_marker_ducks_under_the_lesson_line()
    {
        using var game = TestGame.InYard();
        game.Player.FollowLessonsUntil(TutorialStates.GoToDigZone).LookAt(YardLayout.FirstDig).LookDown();
        game.Wait(0.5f);

        var line = (UiRect)game.Find<TutorialTaskPanel>().Owner;
        Assert.Equal(line.ScreenArea.Min.Y, game.Find<PointerCanvas>().Pointer.Icon.Position.Y, tolerance: 1);
    }

    [Fact]
    public void A_marker_off_to_the_upper_right_stays_below_the_menu_button()
    {
        using var game = TestGame.AfterTutorial(save => save.WithStamina(0).At(Lawn));
        var marker = game.Find<PointerCanvas>().TaskPointer;
        game.Wait(1);

        game.Player.Face(game.Player.LookAt(GameController.StaminaPointer.Position).Yaw - 60, FirstPersonCharacter.PitchLimit);

        var pause = game.Host.Touches.Locate(Keys.Back)!.Value;
        var buttonBottom = pause.Y - HudLayout.Pause.Size.Y / 2 * Canvas.ScaleFactor;
        Assert.True(marker.Icon.Position.X > pause.X - HudLayout.Pause.Size.X, "The marker is not in the corner.");
        Assert.InRange(marker.Icon.Position.Y, 0, buttonBottom + 1);
    }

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
        Assert.NotEqual(0, marker.Alpha);
        game.Player.WalkTo(MiniGames.Stamina).PressAction();
        game.Wait(0.3f);
        Assert.Equal(0, marker.Alpha);
    }
}
