/*
 * Checks bombs from the throw to the blast: what they cost, what they dig, whom they push, where
 * they stick, and how they come back from the pool. A test sets the stock and the player's place
 * in the save, throws through the player, and passes the bomb to Blast, which waits for that bomb
 * to go off and returns where it is. Craters are then measured by rays against the ground or by
 * Clearance, which is positive in the open and negative inside the earth.
 */
namespace Delvora.Game.Tests;

public sealed class BombTests
{
    /// <summary>
    /// These double as indexes into the stored amounts and as the order of the arguments of
    /// WithBombs.
    /// </summary>
    private const int Dynamite = 0, Sticky = 1, Big = 2;

    private static readonly Vector3 Cave = new(0, -20, 0);

    [Theory]
    [InlineData(Dynamite, 1.5f, 2.2f)]
    [InlineData(Sticky, 2.2f, 2.9f)]
    [InlineData(Big, 3.3f, 4)]
    public void Each_bomb_costs_one_piece_and_blasts_a_crater_of_its_own_depth(int kind, float least, float most)
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(2, 2, 2).At(new(0, 0, -9), pitch: 25));

        var place = Blast(game, game.Player.TakeUp(HandObjectsTypes.Bomb, kind).Throw());

        // The lawn lies at height 0, so the depth of the crater is the floor's height with its
        // sign turned.
        Assert.True(game.Host.Physics.Raycast(place, Vectors.Down, 10, Layers.Ground, out var floor));
        Assert.InRange(-floor.Point.Y, least, most);
        // Two of each kind make six. One throw leaves 1 of its own kind and 5 in all, so the other
        // kinds were not touched.
        Assert.Equal((1, 5), (game.Save.Shop.Bombs.Amounts[kind], game.Save.Shop.Bombs.Amounts.Sum()));
    }

    [Theory]
    [InlineData(false, 1)] // saved in flight: its crater was never stored, and the piece was never used
    [InlineData(true, 0)]
    public void A_bomb_saved_before_its_blast_is_back_in_stock_and_one_saved_after_leaves_its_crater(bool isBlown, int left)
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(1).At(new(0, 0, -9), pitch: 25));
        var bomb = game.Player.TakeUp(HandObjectsTypes.Bomb, Dynamite).Throw();

        // Just one of the two saves is made in each case, since the left side of the "or" skips
        // the call: before the blast when isBlown is false, after it when true.
        Assert.True(isBlown || SaveSystem.Save(showMessageAboutSave: false));
        var place = Blast(game, bomb);
        Assert.True(!isBlown || SaveSystem.Save(showMessageAboutSave: false));
        game.Relaunch();

        // The ray starts five above the place of the blast, because without a crater the lawn may
        // be whole again there and a ray from the place itself could start inside it.
        Assert.True(game.Host.Physics.Raycast(place + Vectors.Up * 5, Vectors.Down, 20, Layers.Ground, out var floor));
        Assert.Equal((left, isBlown), (game.Save.Shop.Bombs.Amounts[Dynamite], floor.Point.Y < -1));
    }

    [Theory]
    [InlineData(-9.7f, 0)]
    [InlineData(9.7f, -9.7f)]
    [InlineData(2.2f, 9.7f)] // beside the deck
    public void A_blast_at_the_plots_edge_spares_the_lawn_beyond_and_leaves_a_way_out(float x, float z)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(x, 0, z)));
        game.AfterFrame = game.CheckFrame;

        // Carves the hole directly instead of throwing, so its place and size are exact. The
        // ground goes from under the player, who must first fall and then land.
        game.Carve(new(x, 0, z), 3.8f);
        game.WaitUntil(() => !game.Player.IsStanding, "the player falls");
        game.WaitUntil(() => game.Player.IsStanding, "the player lands");

        // Takes a point just outside the nearer edge: (2.2, 9.7) gives (2.2, 10.3), and (-9.7, 0)
        // gives (-10.3, 0). The clearance there must be about 0, which means that the lawn's
        // surface has not moved.
        var beyond = MathF.Abs(x) > MathF.Abs(z) ? new Vector3(MathF.Sign(x) * 10.3f, 0, z) : new(x, 0, MathF.Sign(z) * 10.3f);
        Assert.Equal(0, game.Clearance(beyond), 0.05f);
        Assert.True(game.Player.Position.Y < -2);
        game.Player.RideUp();
    }

    [Theory]
    [InlineData(35, 80, true)] // at the player's feet, beside the plot
    [InlineData(215, -25, false)] // over the fence
    public void A_bomb_on_bedrock_digs_nothing_pushes_only_from_close_by_and_is_cleared_away(float yaw, float pitch, bool pushes)
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(1).At(YardLayout.Start.Position, yaw, pitch));
        var (start, digs) = (game.Player.Position, 0);
        TerrainDigExecutor.OnDig.Add((_, _, _, _) => digs++);

        Blast(game, game.Player.TakeUp(HandObjectsTypes.Bomb, Dynamite).Throw());
        // The bomb stays in the scene for a while after its blast, so it can only be missed once
        // this delay has passed.
        game.WaitOut(Bomb.ReturnDelay);

        // Half a unit tells a real push from a small settling of the player.
        Assert.Equal((0, pushes), (digs, Vector3.Distance(start, game.Player.Position) > 0.5f));
        Assert.Null(game.Host.Scene.Find<Bomb>());
    }

    [Theory]
    [InlineData(3, 12)]
    [InlineData(4, 0)]
    public void A_blast_pushes_the_player_away_with_a_force_that_falls_off_with_the_squared_distance(float distance, float force)
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(1).At(new(0, 0, 4), pitch: 60));
        var bomb = game.Player.TakeUp(HandObjectsTypes.Bomb, Dynamite).Throw();
        var (player, body, lit) = (PlayerManager.Instance, bomb.Owner.Get<RigidBody>()!, false);
        // The first touch lights the fuse. The bomb must not be taken out of the air before that,
        // or no countdown would run.
        bomb.Owner.Get<Collider>()!.Touched.Add((_, _) => lit = true);
        game.WaitUntil(() => lit, "the fuse is lit");

        // Held beside the player, level with the player's root, until it goes off.
        (body.IsKinematic, body.UsesGravity) = (true, false);
        // Set after the fuse is lit and with the body kinematic, so the bomb keeps this distance
        // until the blast.
        bomb.Owner.Position = player.Owner.Position + new Vector3(distance, 0, 0);
        var (eye, character, pushed) = (player.CameraPoint.Position, game.Find<Character>(), Vector3.Zero);
        // The velocity is read during the explosion itself, before later frames can change it
        // through gravity or the ground.
        Bomb.OnExplode.Add((_, _) => pushed = character.Velocity);
        Blast(game, bomb);

        var away = Vector3.Normalize(eye - bomb.Owner.Position) * force;
        // The push points from the bomb to the eye, with its upward part held between 0 and 1. At
        // distance 3 the bomb is on the +X side, so the player is thrown towards -X; at distance 4
        // the force is 0 and so is the expected velocity.
        Assert.InRange(Vector3.Distance(away with { Y = Math.Clamp(away.Y, 0, 1) }, pushed), 0, 0.05f);
        Assert.True(force == 0 || pushed.X < -force / 2, "pushed away from the bomb");
    }

    [Fact]
    public void A_sticky_bomb_stays_on_the_roof_and_blasts_the_floor_beneath()
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(0, 1)).InCave(Cave, 3);

        var place = Blast(game, game.Player.Face(0, -70).TakeUp(HandObjectsTypes.Bomb, Sticky).Throw());

        // The cave reaches from -23 to -17. A bomb above -18 is at the roof, a clearance above 0
        // at -24 shows that the floor was blasted deeper, and earth must still be left one unit
        // above the bomb.
        Assert.True(place.Y > Cave.Y + 2);
        Assert.True(game.Clearance(place with { Y = Cave.Y - 4 }) > 0);
        Assert.True(game.Clearance(place + Vectors.Up) < 0);
    }

    [Fact]
    public void A_bomb_thrown_from_right_against_a_fence_stays_on_the_near_side()
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(0, 1).At(new(0, 0, -13), yaw: 180, pitch: 30));
        // Walking on towards the fence brings the player right up against it, so the throw starts
        // with hardly any room.
        game.Player.Walk(Vector2.UnitY, 1);

        var place = Blast(game, game.Player.TakeUp(HandObjectsTypes.Bomb, Sticky).Throw());

        Assert.InRange(place.Z, YardLayout.Fence.Min.Z + 0.15f, YardLayout.Fence.Min.Z + 0.5f);
    }

    [Theory]
    [InlineData(Dynamite)]
    [InlineData(Sticky)]
    public void A_bomb_that_falls_on_the_player_starts_its_countdown_and_does_not_stick(int kind)
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(1, 1).At(Vectors.Forward, pitch: -60));
        var bomb = game.Player.TakeUp(HandObjectsTypes.Bomb, kind).Throw();
        var (body, touched) = (bomb.Owner.Get<RigidBody>()!, new List<SceneObject>());
        var collider = bomb.Owner.Get<Collider>()!;
        collider.Touched.Add((other, _) => touched.Add(other.Owner));
        // At first the bomb's collider leaves the player out, so that it does not hit its own
        // thrower. Only when the player's layer is back among its touches can it be dropped on the
        // player.
        game.WaitUntil(() => collider.Touches.Contains(Layers.Player), "the bomb has flown clear of the thrower");

        (bomb.Owner.Position, body.Velocity) = (game.Player.Position + new Vector3(0.1f, 2.5f, 0), Vector3.Zero);
        game.WaitUntil(() => touched.Count > 0, "the bomb lands");
        // A bomb that sticks turns kinematic, so false here means that this one did not cling to
        // the player.
        Assert.Equal((PlayerManager.Instance.Owner, false), (touched[0], body.IsKinematic));

        (bomb.Owner.Position, body.UsesGravity) = (Vectors.Up * 100, false);
        // High up and without gravity the bomb meets nothing else, so this blast can only come
        // from the countdown that the player's touch began.
        Blast(game, bomb);
        Assert.Single(touched);
    }

    [Fact]
    public void A_bomb_from_the_pool_hisses_again_and_obeys_the_sound_switch()
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(1, 1).At(YardLayout.Start.Position, yaw: 215, pitch: -25));
        var first = game.Player.TakeUp(HandObjectsTypes.Bomb, Dynamite).Throw();
        Blast(game, first);
        // The bomb goes back to the pool only after this delay. A throw made sooner would not get
        // the same one.
        game.WaitOut(Bomb.ReturnDelay);
        // The only piece was used up by the first blast, so a second throw needs a new one.
        game.Save.Shop.Bombs.Add(Dynamite, 1);

        var second = game.Player.TakeUp(HandObjectsTypes.Bomb, Dynamite).Throw();
        var source = second.Owner.Get<AudioSource>()!;
        Assert.Same(first, second);
        Assert.Equal((Sounds.Fuse, true, false), (source.Clip, source.IsPlaying, source.Mute));
        // The views have to run again, since the bomb was out of use between its blast and this
        // throw.
        Assert.All(second.Owner.GetInChildren<MeshView>(), view => Assert.True(view.IsRunning));

        game.Save.Settings.Sound = false;
        // The stored setting alone is not what the source listens to here: raising the event is
        // what carries the change to it.
        PauseUI.OnChangeSound.Raise();
        Assert.True(source.Mute);
    }

    [Fact]
    public void Every_find_that_a_blast_at_a_shafts_floor_uncovers_falls_to_the_ground()
    {
        var floor = new Vector3(0, -14, 0);
        Vector3[] buried = [new(1.2f, -14.6f, 0), new(-1.1f, -15, 0.4f), new(0, -15.4f, 1.2f), new(0.5f, -16, -0.9f), new(0, -15.2f, 0)];
        // Starts with the four bombs and adds the finds to the same save one after another.
        using var game = TestGame.AfterTutorial(save => buried.Aggregate(save.WithBombs(4), (s, at) => s.WithFindAt(at)));
        var finds = game.Find<CollectablesGenerator>().Placed.ToArray();
        game.WithoutNewFinds();
        // Fifteen overlapping balls, one unit apart from 0 down to 14, make an open shaft to the
        // floor.
        for (var depth = 0f; depth <= -floor.Y; depth += 1)
            game.Carve(new(0, -depth, 0), 1.3f);
        game.InCave(floor, 1.3f);

        for (var throws = 0; throws < 3; throws++)
            Blast(game, game.Player.LookDown().TakeUp(HandObjectsTypes.Bomb, Dynamite).Throw());
        game.Wait(3);

        // A find counts as uncovered if the open space around its centre is larger than its own
        // size. The check that there is at least one keeps the loop below from passing on an empty
        // list.
        var uncovered = finds.Where(find => game.Clearance(find.Owner.Position) > find.Item.Size).ToArray();
        Assert.NotEmpty(uncovered);
        Assert.All(uncovered, find =>
        {
            Assert.False(find.IsBuried, $"{find.Item.CollectableKey} at {find.Owner.Position} is still held in the air");
            Assert.True(game.Host.Physics.Raycast(find.Owner.Position, Vectors.Down, find.Item.Size + 0.5f, Layers.Ground, out _),
                $"{find.Item.CollectableKey} at {find.Owner.Position} rests on nothing");
        });
    }

    /// <summary>
    /// Waits until this very bomb explodes and returns its position. Call it before the blast, as
    /// one that has already happened is not noticed. Handlers from earlier calls stay subscribed,
    /// so each compares the bomb and sets only its own flag.
    /// </summary>
    private static Vector3 Blast(TestGame game, Throwable bomb)
    {
        var hasExploded = false;
        Bomb.OnExplode.Add((exploded, _) => hasExploded |= exploded == bomb);
        game.WaitUntil(() => hasExploded, "the bomb explodes");
        return bomb.Owner.Position;
    }
}
