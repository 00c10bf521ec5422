/*
 * Checks the rope that brings the player out of a hole: where it runs, when it is offered, and how
 * a ride goes, ends or is cancelled. Most tests start in a freshly dug shaft, while others carve
 * old tunnels straight into the terrain and let the player fall in. A ride begins when the player
 * grabs the rope and is followed to the top, where the player must stand in the middle of the
 * deck. Several tests watch through a callback that runs after each frame.
 */
namespace Delvora.Game.Tests;

public sealed class RopeTests
{
    private static readonly Vector3 Spot = new(-4, 0, -3);

    [Fact]
    public void A_ride_from_the_end_of_a_tunnel_stays_in_the_open_and_ends_on_the_deck()
    {
        using var game = InAShaft(10);
        game.Player.DigTunnel(yaw: 90, length: 6);
        var (ground, camera) = (game.Find<DiggableTerrain>().Field, game.Find<Camera>());
        var (closest, longestStep, last) = (float.MaxValue, 0f, camera.View.Position);
        // Set only after the digging, so that the ride alone is measured. Each frame keeps the
        // smallest distance to the earth and the longest move of the view since the frame before.
        game.AfterFrame = () =>
        {
            closest = MathF.Min(closest, ground.Distance(camera.View.Position));
            (longestStep, last) = (MathF.Max(longestStep, Vector3.Distance(last, camera.View.Position)), camera.View.Position);
        };

        game.Player.GrabRope();
        Assert.False(game.Player.CanPress(Keys.Look));
        FinishRide(game);

        Assert.True(closest > 0.1f, $"the view came within {closest} of the earth");
        Assert.True(longestStep < 0.3f, $"the view jumped {longestStep}");
        AssertOnDeck(game);
        // On the deck the rope can no longer be entered, and a save made now holds no points of
        // it.
        Assert.False(game.Find<RopeMiniGame>().TryToEnterMiniGame());
        SaveSystem.Save(showMessageAboutSave: false);
        Assert.Empty(game.Save.Ropes.Points);
    }

    [Fact]
    public void The_rope_never_takes_the_button_from_someone_digging_down_or_ahead()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Spot).Tireless());
        var offers = new HashSet<InteractionTypes>();
        // Gathers the offers of every frame, since a rope offered for a single frame would already
        // take the button.
        game.AfterFrame = () => offers.Add(game.Player.Offer);

        game.Player.DigDownTo(8).DigTunnel(yaw: 0, length: 4);
        game.Player.Walk(-Vector2.UnitY, 0.6f).DigDownTo(11);

        Assert.DoesNotContain(InteractionTypes.Rope, offers);
    }

    [Fact]
    public void Looking_from_the_rope_back_to_the_earth_offers_digging_again()
    {
        // No finds, as one lying underfoot could offer collecting in place of digging.
        using var game = InAShaft(5, withFinds: false);

        Assert.True(game.Player.TryLookAtRope());
        game.Player.LookDown();
        // The outcome is left to the assertion below, which names the offer that stood there
        // instead.
        game.TryWaitUntil(() => game.Player.Offer == InteractionTypes.Dig, seconds: 1);

        Assert.Equal(InteractionTypes.Dig, game.Player.Offer);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.1f)]
    [InlineData(1.6f)]
    [InlineData(2.1f)]
    [InlineData(3.2f)]
    public void Every_pit_can_be_left_by_the_rope_or_by_a_jump(float depth)
    {
        using var game = InAShaft(depth);

        // A shallow pit may have no rope within reach, and then a jump with a walk forward must
        // do. Either way the player has to end at ground level.
        if (game.Player.TryLookAtRope())
            game.Player.RideUp();
        else
            game.Player.Press(Keys.Jump).Walk(Vector2.UnitY, 1.5f);

        Assert.True(game.Player.Position.Y > -0.1f, $"still at {game.Player.Position}");
    }

    [Fact]
    public void The_rope_can_be_reached_after_a_long_fall_down_an_old_shaft()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Spot));
        // Carved under a player who already stands there, so the fall is the whole 60 and no rope
        // was laid by digging.
        Carve(game, Spot, Spot with { Y = -60 });

        game.WaitUntil(() => game.Player.Position.Y < -60, "the player lands");
        game.Player.GrabRope();
        FinishRide(game);

        AssertOnDeck(game);
    }

    [Fact]
    public void A_dead_end_that_the_player_has_left_is_no_part_of_the_rope()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Spot));
        var fork = Spot with { Y = -8 };
        var (deadEnd, otherEnd) = (fork + new Vector3(9, 0, 0), fork + new Vector3(0, 0, 9));
        // All three passages start at the fork: the shaft up to the surface and two tunnels of 9
        // at right angles.
        Array.ForEach([Spot, deadEnd, otherEnd], end => Carve(game, fork, end));
        game.WaitUntil(() => game.Player.Position.Y < fork.Y && game.Player.IsStanding, "the player lands at the fork");

        game.Player.WalkTo(deadEnd).WalkTo(fork).WalkTo(otherEnd);

        var (rope, ground) = (game.Find<Spline>(), game.Find<DiggableTerrain>().Field);
        // Samples the rope at every hundredth of its length; a distance above 0 means open space.
        Assert.All(Enumerable.Range(0, 101), percent => Assert.True(ground.Distance(rope.Evaluate(percent / 100f)) > 0));
        // The fork is 9 away from this end and the dead end nearly 13, so a rope that stopped at
        // either would fail.
        Assert.True(Vector3.Distance(rope.Evaluate(1), otherEnd) < 4.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // a record from deep down that holds no rope
    public void After_a_relaunch_the_rope_leads_to_the_deck(bool keepsPoints)
    {
        using var game = InAShaft(9);
        var end = game.Find<Spline>().Evaluate(1);
        SaveSystem.Save(showMessageAboutSave: false);
        // Overwrites the save just made, so that the relaunch finds the same hole but no rope
        // points.
        if (!keepsPoints)
            game.Host.Saves.Save(SaveSystem.FileName, game.Save.With(save => save.Ropes.Points.Clear()));

        game.Relaunch();

        // A rope kept in the save must end where it did, while one laid anew may end up to 3 away.
        Assert.Equal(0, Vector3.Distance(end, game.Find<Spline>().Evaluate(1)), keepsPoints ? 0.02f : 3);
        game.Player.GrabRope();
        FinishRide(game);
        AssertOnDeck(game);
    }

    [Theory]
    [InlineData(-10, true)]
    [InlineData(1, false)]
    public void A_cancelled_ride_sets_the_player_down_and_leaves_a_rope_only_in_the_hole(float height, bool leavesRope)
    {
        using var game = InAShaft(16);
        game.Player.GrabRope();
        var rider = game.Find<SplineFollower>().Owner;
        Assert.False(game.Player.CanPress(Keys.Back));

        // Height alone is not enough, as the button for leaving is still barred when the ride
        // begins.
        game.WaitUntil(() => rider.Position.Y > height && game.Player.CanPress(Keys.Back), "the rider gets that far");

        // Where the ride stopped: once the player is out of the hole, the rope is taken in and the rider with it.
        var stop = Vector3.Zero;
        // Added before the press, so that it catches the rider's place at the moment the ride
        // ends.
        RopeMiniGame.OnFinishRope.Add(() => stop = rider.Position);
        game.Player.Press(Keys.Back);

        Assert.True(Vector3.Distance(stop + Vectors.Up, game.Player.Position) < 0.6f);
        Assert.False(game.Find<Character>().IsInsideEarth(game.Player.Position));
        game.WaitOut(MiniGame.ColliderReturnDelay);
        var station = game.Find<RopeMiniGame>();
        // Stopped at -10 the rope stays and can be taken again; stopped at 1, above the ground, it
        // is gone. The collider is only looked at after its delay.
        Assert.Equal(leavesRope, station.Owner.Get<TubeCollider>()!.Enabled);
        Assert.Equal(leavesRope, station.TryToEnterMiniGame());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winch_follows_the_sound_switch_and_a_held_drill_rests_during_the_ride(bool sound)
    {
        using var game = InAShaft(4, save => save.WithModel(ShopCategories.Drills, 0).Settings.Sound = sound);
        game.Player.TakeUp(HandObjectsTypes.Drill).GrabRope();
        var digs = 0;
        // Counts from here on, so the digging of the shaft is not included.
        TerrainDigExecutor.OnDig.Add((_, _, _, _) => digs++);

        // Beats in which a drill at work would bite, all of them on the rope.
        game.Wait(3 * DrillInHand.BeatSeconds);
        // Had the ride ended already, silence and a resting drill would prove nothing.
        Assert.True(game.Find<RopeMiniGame>().IsOpen);

        Assert.Equal(sound, game.Find<RopeSoundSystem>().Owner.Get<AudioSource>()!.IsPlaying);
        Assert.Equal(0, digs);
    }

    [Fact]
    public void A_ride_turns_auto_dig_off_and_hides_its_switch_until_the_top()
    {
        using var game = InAShaft(4);
        Assert.True(game.Player.TryLookAtRope());

        // Auto-dig goes on just before the action button takes the rope, so it is the ride that
        // turns it off.
        game.Player.SwitchAutoDig().PressAction();
        Assert.Equal((false, false), (game.Player.CanPress(Keys.AutoDig), game.Find<AutoDiggingButton>().IsOn));

        FinishRide(game);
        // The switch is back at the top, but auto-dig stays off until the player asks for it.
        Assert.Equal((true, false), (game.Player.CanPress(Keys.AutoDig), game.Find<AutoDiggingButton>().IsOn));
    }

    /// <summary>
    /// Digs to the depth and returns once the rope is there. The caller's using only takes over a
    /// game that is returned, so a failure on the way has to dispose of it here.
    /// </summary>
    private static TestGame InAShaft(float depth, Action<SaveData>? prepare = null, bool withFinds = true)
    {
        var game = TestGame.AfterTutorial(save => save.At(Spot).Tireless().With(prepare ?? (_ => { })));
        try
        {
            if (!withFinds)
                game.WithoutNewFinds();
            game.Player.DigDownTo(depth).WaitForTheRope();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void Carve(TestGame game, Vector3 from, Vector3 to)
    {
        // Two digs for each unit of length, so those of radius 1.3 overlap into one passage: 60
        // down takes 121. The ends must be at least half a unit apart, or there are no steps to
        // divide by.
        var steps = (int)(2 * Vector3.Distance(from, to));
        for (var i = 0; i <= steps; i++)
            game.Find<DiggableTerrain>().Modify(TerrainEdit.Dig(Vector3.Lerp(from, to, (float)i / steps), 1.3f), buffered: true);
    }

    private static void FinishRide(TestGame game) => game.Player.WaitForTheTop();

    private static void AssertOnDeck(TestGame game)
    {
        var middle = YardLayout.RopeGantry.At(0, RopeGantryModel.Deck.Max.Y, RopeGantryModel.Pulley.Z);
        Assert.True(Vector3.Distance(middle, game.Player.Position) < 0.1f, $"ended at {game.Player.Position}");
    }
}
