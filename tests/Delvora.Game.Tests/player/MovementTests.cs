/*
 * Checks where the player may be and how touches turn into turning, walking and jumping. The tests
 * press, move and release a finger through the host's touches or use the player helper, let the
 * game run for some frames or seconds, then read position, yaw or an event count. Places that
 * cannot be stood in lead back to YardLayout.Start, and entering a station stops a joystick that
 * is still held. A finger must be pressed before it is moved, and controls are found by the key
 * they stand for.
 */
namespace Delvora.Game.Tests;

public sealed class MovementTests
{
    private const int Finger = 9;

    // How long a finger stays on a control, in frames on the look pad and in seconds on the joystick, for the view or the
    // player to show what the touch did, and that it does it once.
    private const int FramesHeld = 5;
    private const float Held = 0.5f;

    [Theory]
    [InlineData(0, -30, 0)] // buried
    [InlineData(60, 0, 0)] // beyond the fence
    [InlineData(0, -500, 0)]
    public void A_stored_place_that_cannot_be_stood_in_gives_way_to_the_start(float x, float y, float z)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(x, y, z)));

        Assert.True(Vector3.Distance(YardLayout.Start.Position, game.Player.Position) < 0.1f);
    }

    [Fact]
    public void Someone_who_falls_out_of_the_world_is_put_back_at_the_start()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(3, 0, 3)));
        var body = game.Find<Character>();

        // A running character would climb out of the rock by itself.
        body.Enabled = false;
        body.Owner.Position = Ground.NetCentre;

        var start = YardLayout.Start.Position;
        // The short limit is part of the check: being put back much later than a tenth of a second
        // fails.
        game.WaitUntil(() => Vector3.Distance(start, game.Player.Position) < 0.1f, "the player is put back", seconds: 0.1f);
    }

    [Fact]
    public void Running_and_jumping_in_any_direction_never_leaves_the_yard()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)));
        // Steps of 40 degrees give nine directions, and eight jumps in each make 72 attempts at
        // the fence.
        for (var yaw = 0; yaw < 360; yaw += 40)
        {
            // Back to the middle before each direction, or a run would begin at the fence the last
            // one ended at.
            game.Find<Character>().Place(Vector3.Zero);
            game.Player.Face(yaw, 0);
            for (var jump = 0; jump < 8; jump++)
                game.Player.Press(Keys.Jump).Walk(Vector2.UnitY, 1.05f);

            var place = game.Player.Position.Flat();
            // Clamp returns its input unchanged only when no component lies outside the bounds, so
            // equality means the player is within the fence. Height is left out by Flat.
            Assert.Equal(Vector3.Clamp(place, YardLayout.Fence.Min, YardLayout.Fence.Max), place);
        }
    }

    [Fact]
    public void A_jump_locks_its_button_for_a_second()
    {
        using var game = TestGame.AfterTutorial();

        // Near the top of the jump.
        game.Player.Press(Keys.Jump);
        game.Wait(0.3f);
        Assert.True(game.Player.Position.Y > 1);
        // With the 0.3 s already waited this comes to 0.1 s before the lock ends, so the button
        // must still refuse. The 0.1 s that follows reaches the end: for a lock of one second the
        // checks fall at 0.3, 0.9 and 1.0.
        game.Wait(FirstPersonCharacterInput.JumpRecoveryTime - 0.4f);
        Assert.False(game.Player.CanPress(Keys.Jump));
        game.WaitOut(0.1f);
        Assert.True(game.Player.CanPress(Keys.Jump));
    }

    /// <summary>
    /// The rows at level 5 work out at 0.2 degrees per unit of travel (40 gives 8, 850 gives 170),
    /// and level 9 at 0.28.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 2, false)]
    [InlineData(5, 40, 8, true)] // a brisk swipe counts as turning
    [InlineData(5, 850, 170, true)] // a flick is not cut short
    [InlineData(9, 10, 2.8f, false)]
    public void A_swipe_turns_the_view_once_by_the_stored_sensitivity(int level, float travel, float degrees, bool isAnnounced)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)).Settings.SensivityLevel = level);
        var (touches, turns) = (game.Host.Touches, 0);
        FirstPersonCharacterLookInput.OnRotate.Add(_ => turns++);

        touches.Press(Finger, new(400, 400));
        touches.Move(Finger, new(400 + travel, 400));
        // The finger rests for several frames after its one move. Were the same travel applied in
        // each of them, 10 units would turn the view by far more than 2 degrees.
        game.Step(FramesHeld);

        Assert.Equal(degrees, game.Player.Yaw, 0.01f);
        Assert.Equal(isAnnounced ? 1 : 0, turns);
    }

    /// <summary>
    /// At 0.2 degrees per canvas unit, the cut 2000 units make 400 degrees, which reads as 40; the
    /// full 3000 make 600, which reads as 240.
    /// </summary>
    [Theory]
    [InlineData(false, 40)] // a finger is cut at the look pad's rim, 2000 units from its middle: one turn and 40 degrees
    [InlineData(true, 240)] // a locked mouse is not
    public void Only_a_finger_swipe_is_cut_at_the_rim_of_the_look_pad(bool isLockedPointer, float degrees)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)));
        var touches = game.Host.Touches;

        touches.Press(Finger, new(400, 400), isLockedPointer);
        touches.Move(Finger, new(400 + 3000 * Canvas.ScaleFactor, 400));
        game.Step(FramesHeld);

        Assert.Equal(degrees, game.Player.Yaw, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floating_joystick_starts_under_the_finger_and_a_fixed_one_measures_from_its_place(bool isFloating)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)).Settings.Joystick = isFloating);
        var touches = game.Host.Touches;
        var stick = (VariableJoystick)touches.ControlAt(touches.Locate(Keys.Move)!.Value)!;

        // The finger lands 100 pixels right of the ring. A floating stick centres itself there and
        // reads zero, while a fixed one reads full right.
        touches.Press(Finger, stick.RingCentre + new Vector2(100, 0));
        game.Wait(Held);

        Assert.Equal(isFloating ? 0 : 1, stick.Direction.X, 0.001f);
        // The player starts at X = 1, so staying below 1.01 means not having walked to the right.
        Assert.Equal(isFloating, game.Player.Position.X < 1.01f);
        touches.Release(Finger);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Full_deflection_counts_as_walking_in_every_direction()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)));
        var (moves, angle) = (0, 0);
        FirstPersonCharacterInput.OnMovement.Add(_ => moves++);

        // Cos is evaluated before the increment inside Sin, so both use the same angle. The angles
        // are whole radians, which never repeat a direction, and rounding can leave a vector
        // slightly shorter than one; all 360 must still count as movement. After them the stick
        // returns to zero.
        game.Player.Steer(() => angle < 360 ? new(MathF.Cos(angle), MathF.Sin(angle++)) : Vector2.Zero, 10);

        Assert.Equal(360, moves);
    }

    [Fact]
    public void Inside_a_station_the_player_stands_still_and_a_second_entry_or_exit_click_does_nothing()
    {
        using var game = TestGame.AfterTutorial();
        var (touches, events) = (game.Host.Touches, new List<string>());
        MiniGame.OnStartMiniGame.Add(_ => events.Add("in"));
        MiniGame.OnExitMiniGame.Add(_ => events.Add("out"));
        // The finger is never lifted, so the stick is still pushed when the station opens and
        // standing still cannot come from a released control.
        touches.Press(Finger, touches.Locate(Keys.Move)!.Value);
        touches.Move(Finger, new(150, 400));
        game.Wait(Held);

        Assert.True(game.Find<ShopStation>().TryToEnterMiniGame());
        Assert.False(game.Find<ShopStation>().TryToEnterMiniGame());
        game.Player.WaitForTheStation();
        var place = game.Player.Position;
        game.Wait(2 * Held);
        Assert.Equal(0, Vector3.Distance(place, game.Player.Position), 0.001f);
        Assert.False(game.Player.CanPress(Keys.Action));

        // Located before the first tap, so that the second lands on the same spot even if the
        // button has gone by then.
        var exit = touches.Locate(Keys.Back)!.Value;
        game.Player.Tap(exit).Tap(exit);
        // Gives a second exit event time to arrive before the list is compared.
        game.WaitOut(TradingStation.AdDelay);
        Assert.Equal(["in", "out"], events);
    }
}
