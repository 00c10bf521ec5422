/*
 * Checks lamps through throwing, sticking, falling, picking up, blasts and relaunches. A lamp
 * counts as stock while it is in the hand and moves to the placed ones when thrown, so Tally gives
 * the same total before and after a throw. Most tests stand the player in a carved cave, call
 * Place to throw a lamp and let it settle, then disturb it and compare. Rest is read from the
 * rigid body: a kinematic one is held or stuck, any other is in flight.
 */
namespace Delvora.Game.Tests;

public sealed class LampTests
{
    /// <summary>
    /// Model numbers, which match the order of the amounts given to WithLamps: WithLamps(0, 1)
    /// stocks a single Party.
    /// </summary>
    private const int Lantern = 0, Party = 1;

    private static readonly Vector3 Cave = new(0, -20, 0);

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(2.5f, 85)] // past the thrower's own feet
    [InlineData(2.5f, -85)]
    [InlineData(0.95f, -45)] // so tight that the hand is in the earth
    public void A_lamp_sticks_near_the_crosshair_and_stands_on_the_surface(float caveRadius, float pitch)
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1)).InCave(Cave, caveRadius);
        var eye = game.Player.Face(0, pitch).Eye;
        // The aim is taken before the throw, from the same eye, as the mark that the landing place
        // is measured against.
        game.Host.Physics.Raycast(eye.Position, eye.Forward, 10, Layers.Ground, out var aim);

        var lamp = Place(game, Lantern).Owner;

        Assert.InRange(Vector3.Distance(aim.Point, lamp.Position), 0, 0.6f);
        // The lamp's origin stands a little off the surface; less would mean it is sunk in the
        // earth, more that it floats.
        Assert.InRange(game.Clearance(lamp.Position), 0.15f, 0.25f);
        // In a round cave the way to the centre is the way out of the wall. A product above 0.9
        // allows a tilt of about 26 degrees.
        Assert.True(Vector3.Dot(lamp.Up, (Cave - lamp.Position).Normalized()) > 0.9f);
    }

    [Fact]
    public void Lamps_come_back_after_a_relaunch_in_their_places_and_colours_and_one_in_flight_lands()
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(2, 4)).InCave(Cave, 3);
        // Five throws, 60 degrees apart, use up the four Party lamps and one of the two Lanterns.
        // The last Lantern is left to be caught in flight.
        foreach (var (turn, kind) in ((int[])[Party, Party, Lantern, Party, Party]).Index())
        {
            game.Player.Face(turn * 60, 0);
            Place(game, kind);
        }

        var before = Describe(game);
        var flying = game.Player.Face(0, -60).TakeUp(HandObjectsTypes.Lamp, Lantern).Throw();
        game.WaitUntil(() => IsFlying(flying), "the lamp flies");

        SaveSystem.Save(showMessageAboutSave: false);
        game.Relaunch();
        WaitUntilAllRest(game);

        // The lamp that was in flight is the last placed and had no resting place before, so it is
        // left out here and checked on its own below.
        Assert.Equal(before, Describe(game)[..^1]);
        Assert.InRange(game.Clearance(Placed(game)[^1].Owner.Position), 0.15f, 0.25f);
        Assert.Equal((0, 6), Tally(game));
    }

    [Fact]
    public void A_lamp_is_picked_up_by_name_with_the_backpack_full_and_returns_from_the_pool_as_new()
    {
        // It goes back into the stock, and needs no room in the backpack.
        using var game = TestGame.AfterTutorial(
            save => save.WithLamps(0, 1).WithFinds("OldBoot", 100).At(Vectors.Forward, pitch: 50));
        var heard = new List<AudioClip>();
        AudioSource.Played.Add((_, clip) => heard.Add(clip));
        var lamp = Place(game, Party);
        var colour = lamp.ColorNumber;

        game.Player.LookAt(lamp.Owner.Position);
        Assert.True(game.Shows(lamp.Data.Name));
        game.Player.PressAction();
        game.WaitOut(Collectable.DeactivateDelay);
        // The stock is back to one and nothing is placed, although the backpack is full.
        Assert.Equal((1, 0), Tally(game));
        Assert.Contains(Sounds.CollectLamp, heard);

        game.Player.TakeUp(HandObjectsTypes.Lamp, Party);
        // Collecting a lamp that is in the hand must do nothing; otherwise the stock would rise to
        // 2.
        lamp.Owner.Get<LampCollectable>()!.Collect();
        // The very same object comes back with its colour unchanged, which shows that it was
        // reused and not built anew.
        Assert.Equal((lamp, colour, (1, 0)), (game.Find<Lamp>(), lamp.ColorNumber, Tally(game)));
        var light = lamp.Owner.GetInChildren<Light>().Single();
        Assert.True(light is { IsRunning: true, Owner.Parent.LocalScale.X: 1 });

        // Turned low in the hand, and up again once it stands, however long it burnt as it was before.
        game.Wait(2);
        Assert.InRange(light.Intensity, 0, 0.3f);
        game.Player.Throw();
        game.WaitUntil(() => light.Intensity > 1.1f, "the lamp burns bright where it stands");
    }

    [Theory]
    [InlineData(HandObjectsTypes.Shovel, 1.2f, true)] // too far to shake it, but its wall is gone
    [InlineData(HandObjectsTypes.Bomb, 1.2f, true)]
    [InlineData(HandObjectsTypes.Shovel, 2, false)]
    public void A_lamp_falls_when_the_earth_that_holds_it_is_dug_away(HandObjectsTypes tool, float depth, bool falls)
    {
        // At 1.2 above the lamp this sphere reaches 0.2 below its centre and takes away the
        // ceiling that holds it. At 2 it ends 0.6 above, and earth is left between.
        const float Size = 1.4f;
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1)).InCave(Cave, 3);
        game.Player.Face(0, -85);
        var lamp = Place(game, Lantern).Owner;
        var (height, point) = (lamp.Position.Y, lamp.Position + Vectors.Up * depth);

        game.Find<DiggableTerrain>().Modify(TerrainEdit.Dig(point, Size), buffered: false);
        // Modify changes the earth silently, so the dig is announced by hand. The digger's place
        // is given as the middle of the cave, away from the lamp.
        TerrainDigExecutor.OnDig.Raise(tool, Cave, point, Size);
        WaitUntilAllRest(game);

        // A drop of more than 4 can only be a fall to the floor of this cave, which is about 6
        // high; settling or turning would not go so far.
        Assert.Equal(falls, lamp.Position.Y < height - 4);
        Assert.InRange(game.Clearance(lamp.Position), 0.15f, 0.25f);
    }

    [Fact]
    public void A_lamp_in_the_hand_is_never_taken_for_a_buried_find()
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1)).InCave(Cave, 5);
        var held = game.Player.Face(0, 0).TakeUp(HandObjectsTypes.Lamp, Lantern);
        var (lamp, pickUp) = (game.Find<Lamp>(), game.Find<LampCollectable>());

        // The dig is announced right on the held lamp, as near as one can come to freeing it like
        // a find.
        TerrainDigExecutor.OnDig.Raise(HandObjectsTypes.Shovel, game.Player.Eye.Position, lamp.Owner.Position, 2);
        game.WaitOut(Collectable.FreeingDelay + game.Settings.Finds.DelayToReadyToCollect);

        // A lamp freed by mistake would have lost its hold or become ready to collect.
        Assert.Equal((true, false), (lamp.Owner.Get<RigidBody>()!.IsKinematic, pickUp.IsReadyToCollect));
        Assert.Same(lamp, held.Throw());
    }

    [Fact]
    public void A_blast_destroys_only_the_lamps_near_it()
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(2).WithBombs(0, 1).At(Vectors.Forward));
        // The first lamp goes behind the player and the second in front, on the side to which the
        // bomb is then thrown.
        game.Player.Face(180, 15);
        var far = Place(game, Lantern);
        game.Player.Face(0, 30);
        Place(game, Lantern);

        var blasts = 0;
        // Only digs made by a bomb are counted, so the wait below ends at the blast itself.
        TerrainDigExecutor.OnDig.Add((tool, _, _, _) => blasts += tool == HandObjectsTypes.Bomb ? 1 : 0);
        game.Player.Face(40, 20).TakeUp(HandObjectsTypes.Bomb, 1).Throw();
        game.WaitUntil(() => blasts > 0, "the bomb goes off");
        game.Step();

        Assert.Equal([far], Placed(game));
        // The scene is searched as well as the list of placed lamps, so a destroyed lamp may not
        // linger in only one of them.
        Assert.Equal([far], game.Host.Scene.All<Lamp>().ToArray());
    }

    [Fact]
    public void A_lamp_thrown_over_the_fence_goes_back_into_the_stock()
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1).At(YardLayout.Start.Position, yaw: 270, pitch: -30));

        game.Player.TakeUp(HandObjectsTypes.Lamp, Lantern).Throw();
        // Counted as placed as soon as it leaves the hand, before it is known where it will land.
        Assert.Equal((0, 1), Tally(game));
        game.WaitUntil(() => game.Host.Scene.Find<Lamp>() is null, "the lamp is gone");

        Assert.Equal((1, 0), Tally(game));
        Assert.Null(game.Host.Scene.Find<Lamp>());
        // The lamp key works again, since the stock is no longer empty.
        Assert.True(game.Player.CanPress(TestPlayer.KeyOf(HandObjectsTypes.Lamp)));
    }

    [Fact]
    public void Hammering_the_keys_through_blasts_and_relaunches_never_makes_or_loses_a_lamp_nor_leaves_a_ghost_in_the_hand()
    {
        const int Owned = 60;
        using var game = TestGame.AfterTutorial(save => save
            .WithLamps(Owned / 2, Owned / 2).WithBombs(5, 5, 5).At(Vectors.Forward, pitch: 30));
        // Keys listed twice are drawn twice as often, which favours the third tool and the action
        // key.
        string[] keys = [Keys.Tools[0], Keys.Tools[2], Keys.Tools[2], Keys.Tools[3], .. Keys.Slots, Keys.Action, Keys.Action];
        // The fixed seed makes the draws repeat from run to run, so a failure can be played again.
        var (dice, blownUp, relaunches, lastRelaunch) = (new Dice(5), 0, 0, 0);
        LampCollectable.OnDestroyLamp.Add(_ => blownUp++);

        // Until a blast has taken lamps and lamps have been carried over relaunches, within reason.
        for (var press = 0; press < 600 || ((blownUp == 0 || relaunches < 2) && press < 3000); press++)
        {
            if (dice.Pick(keys) is var key && game.Player.CanPress(key))
                game.Player.Press(key).Swipe(new(100, 0));
            game.Step(dice.Next(0, 10));
            // Relaunches are kept more than 100 presses apart and wait for a placed lamp, so that
            // there is something to carry over.
            if (press - lastRelaunch > 100 && Placed(game).Length > 0)
            {
                (relaunches, lastRelaunch) = (relaunches + 1, press);
                SaveSystem.Save(showMessageAboutSave: false);
                game.Relaunch();
                // Listens anew in the new launch, while blownUp keeps its count, so the sum below
                // still includes lamps lost in earlier launches.
                LampCollectable.OnDestroyLamp.Add(_ => blownUp++);
            }

            var (stock, placed) = Tally(game);
            var inHand = game.Find<OverlayCamera>().Owner.GetInChildren<Throwable>().Count();
            // A lamp in the hand is still part of the stock and is not added separately; with 60
            // owned, 50 in stock and 7 placed must mean 3 blown up.
            Assert.Equal(Owned, stock + placed + blownUp);
            // At most one throwable may hang under the overlay camera, and none while another tool
            // is out.
            Assert.InRange(inHand, 0, game.Player.Tool is HandObjectsTypes.Lamp or HandObjectsTypes.Bomb ? 1 : 0);
        }

        Assert.True(blownUp > 0 && relaunches >= 2, $"{blownUp} lamps blown up, {relaunches} relaunches");
    }

    private static Lamp Place(TestGame game, int kind)
    {
        var lamp = (Lamp)game.Player.TakeUp(HandObjectsTypes.Lamp, kind).Throw();
        // The wait for rest passes at once when no lamp is placed, so this one has to be listed
        // first.
        game.WaitUntil(() => Placed(game).Contains(lamp), "the lamp is thrown");
        WaitUntilAllRest(game);
        return lamp;
    }

    // One in the hand, or one that has stuck, is held still.
    private static bool IsFlying(Throwable thrown) => !thrown.Owner.Get<RigidBody>()!.IsKinematic;

    /// <summary>Waits until every placed lamp has stuck and stood up on where it stuck.</summary>
    private static void WaitUntilAllRest(TestGame game)
    {
        game.WaitUntil(() => Placed(game).All(lamp => lamp.Owner.Get<RigidBody>()!.IsKinematic), "the lamps rest", 5);
        game.WaitOut(Throwable.OrientSeconds);
    }

    /// <summary>
    /// Builds a new array, so a result kept from earlier does not change as lamps come and go.
    /// </summary>
    private static Lamp[] Placed(TestGame game) => [.. game.Find<LampsSaveHandler>().Placed];

    private static (int Stock, int Placed) Tally(TestGame game) => (game.Save.Shop.Lamps.Amounts.Sum(), Placed(game).Length);

    /// <summary>
    /// Positions go through LightVector3 and back, so those taken before and after a relaunch have
    /// had the same conversion and can be compared exactly.
    /// </summary>
    private static (int, Color, Vector3)[] Describe(TestGame game) => Array.ConvertAll(Placed(game), lamp =>
        (lamp.ModelNumber, lamp.Owner.GetInChildren<Light>().Single().Color, new LightVector3(lamp.Owner.Position).ToVector3()));
}
