/*
 * Follows a buried find from the earth to the backpack: when it comes free, when it may be
 * collected, what it gives and when it is refused. Most tests place one find through the save,
 * then open the earth with Carve, which changes the terrain and announces the dig, or let the
 * player dig. A freed find passes through two delays, FreeingDelay until it pops and
 * DelayToReadyToCollect until it can be taken, so tests wait these out in that order before they
 * look.
 */
namespace Delvora.Game.Tests;

public sealed class FindTests
{
    /// <summary>
    /// Numbers by which WithFindAt picks the kind of find. The backpack's contents go by key
    /// instead, such as "OldBoot".
    /// </summary>
    private const int OldBoot = 1;
    private const int Coins = 33;
    private const int Battery = 36;

    private static readonly Vector3 Stance = new(0, 0.05f, -2);
    private static readonly Vector3 OnTheLawn = new(0, 0.3f, 0);

    [Fact]
    public void The_player_digs_up_finds_until_the_backpack_refuses()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Stance).With(s => s.InfiniteStamina = true));

        // Goes on until the warning is up and the weight carried has reached the backpack's size.
        // Needing both catches a warning that comes too early or not at all.
        while (!game.Shows("Backpack_Warning") || HasRoom())
            game.Player.Collect(game.Player.DigUntilAFindIsFree());
        Collectable spare;
        // Finds that need no room can still be taken with a full backpack, so they are cleared
        // away until one turns up that has to be refused.
        while (!(spare = game.Player.DigUntilAFindIsFree()).NeedsRoom)
            game.Player.Collect(spare);
        game.Player.LookAt(spare).PressAction();

        Assert.True(game.Shows("Collectable_FullBackpack"));
        // The refused find must still lie there, and be the only one out of the earth.
        Assert.Equal([spare], game.Find<CollectablesGenerator>().Placed.Where(find => !find.IsBuried));

        // The weight is worked out from the save and the kinds' own weights, independently of the
        // handler's status events.
        bool HasRoom() => game.Find<BackpackHandler>().BackpackSize
            > game.Save.Resources.Collectables.Sum(held => Kind(held.Key).Weight * held.Value);
    }

    [Fact]
    public void A_find_pops_once_when_the_earth_round_it_is_gone_and_is_ready_soon_after()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(new(0, -5, 0)));
        var (find, pops, readyDelay) = (game.Find<Collectable>(), 0, game.Settings.Finds.DelayToReadyToCollect);
        Collectable.OnFreeCollectable.Add(() => pops++);

        // This sphere reaches down to -5.1, just past the find's centre at -5, so earth is still
        // left round its lower side and it must stay buried.
        game.Carve(new(0, -3.9f, 0), 1.2f);
        game.Wait(Collectable.FreeingDelay + readyDelay);
        Assert.True(find.IsBuried);

        // The second dig in the same place reaches a find that is already coming free, and must
        // not make it pop again.
        game.Carve(new(0, -5, 0), 1);
        game.Carve(new(0, -5, 0), 1);
        game.WaitOut(Collectable.FreeingDelay);
        Assert.Equal((1, false, false), (pops, find.IsBuried, find.IsReadyToCollect));

        // Stops two frames short of the delay, then goes over it, which pins the moment to within
        // a few frames.
        game.Wait(readyDelay - 2 * TestGame.FrameTime);
        Assert.False(find.IsReadyToCollect);
        game.Wait(2 * TestGame.FrameTime);
        Assert.True(find.IsReadyToCollect);
    }

    [Fact]
    public void A_find_uncovered_over_a_deep_shaft_comes_free()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(new(0, -5, 0)));

        // Dug from the bottom up, so the shaft is already open far below when the spheres reach
        // the find. The one at depth 6 spans 4.5 to 7.5 and is the first to take in its centre at
        // 5.
        for (var depth = 70; depth >= 5; depth--)
            game.Carve(new(0, -depth, 0), 1.5f);
        game.WaitOut(Collectable.FreeingDelay);

        Assert.False(game.Find<Collectable>().IsBuried);
    }

    [Fact]
    public void The_widest_scoop_that_the_remote_dig_force_allows_frees_every_find_it_uncovers()
    {
        // The weak top shovel's brush is held far above the floor, and clears the walls round the player well above it.
        var phone = new RecordingPhone { RemoteValues = { ["DigForce"] = "400" } };
        using var game = TestGame.AfterTutorial(
            save => save.Tireless().WithModel(ShopCategories.Shovels, 3, level: 5).WithFindAt(new(7, -16, 0), OldBoot),
            new() { Phone = phone });
        var find = game.Find<Collectable>();

        game.InCave(new(0, -20, 0), radius: 1.5f).Player.LookDown().Dig();
        game.WaitOut(Collectable.FreeingDelay);

        // Makes sure that the dig did uncover the find; otherwise the next check would say nothing
        // about freeing.
        Assert.True(game.Clearance(find.Owner.Position) > find.Item.Size);
        Assert.False(find.IsBuried);
    }

    [Fact]
    public void A_find_saved_as_it_pops_comes_back_loose()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(new(0, -5, 0)));
        game.Carve(new(0, -5, 0), 0.5f);
        game.WaitUntil(() => !game.Find<Collectable>().IsBuried, "it pops");
        // Two frames before it would be ready: the find has popped, but the save catches it in
        // between.
        game.Wait(game.Settings.Finds.DelayToReadyToCollect - 2 * TestGame.FrameTime);

        Assert.False(game.Find<Collectable>().IsReadyToCollect);
        SaveSystem.Save(showMessageAboutSave: false);
        game.Relaunch();

        // No wait comes before this, so the loaded find must be ready at once instead of starting
        // its delay again.
        Assert.True(game.Find<Collectable>().IsReadyToCollect);
    }

    [Fact]
    public void A_find_against_the_bedrock_wall_comes_free()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(new(9.5f, -5, 9.5f)));

        // The centre is about 0.28 from the find, well within the radius of 1, so the diggable
        // earth round it goes and only the wall is left close by.
        game.Carve(new(9.3f, -5, 9.3f), 1);
        game.WaitOut(Collectable.FreeingDelay + game.Settings.Finds.DelayToReadyToCollect);

        Assert.True(game.Find<Collectable>().IsReadyToCollect);
    }

    [Fact]
    public void A_find_is_drawn_only_once_digging_comes_near()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(new(0, -5, 0)));
        var model = game.Find<Collectable>().Owner.GetInChildren<MeshView>().Single();
        Assert.False(model.IsRunning);

        // Spans -2.6 to -4.6, which ends 0.4 above the find's centre: near enough to have it drawn
        // without reaching the centre.
        game.Carve(new(0, -3.6f, 0), 1);

        Assert.True(model.IsRunning);
    }

    /// <summary>
    /// The columns after the number are what the save must hold afterwards. The drill starts at
    /// 0.5, so only the battery moves it, to 0.55.
    /// </summary>
    [Theory]
    [InlineData(OldBoot, 1, 0, 0.5f)]
    [InlineData(Coins, 0, 25, 0.5f)]
    [InlineData(Battery, 0, 0, 0.55f)]
    public void A_find_gives_what_its_kind_promises_once(int number, int held, int money, float charge)
    {
        using var game = TestGame.AfterTutorial(
            save => save.At(Stance).WithFindAt(OnTheLawn, number, loose: true).With(s => s.DrillStamina = 0.5f));
        var find = game.Find<Collectable>();

        game.Player.Collect(find);
        // Collected again while it is still being put away; a second reward would double the
        // amounts checked below.
        find.Collect();
        game.WaitUntil(() => !find.Owner.Active, "the find is put away");

        var resources = game.Save.Resources;
        Assert.Equal((held, money, charge), (resources.Collectables.Values.Sum(), resources.Money, game.Save.DrillStamina));
        Assert.False(find.Owner.Active);
        Assert.Empty(game.Find<CollectablesGenerator>().Placed);
    }

    [Theory]
    [InlineData(OldBoot, false)]
    [InlineData(Coins, true)] // straight into the pocket
    [InlineData(Battery, true)] // into the drill
    public void A_full_backpack_refuses_only_the_finds_that_would_go_into_it(int number, bool taken)
    {
        using var game = TestGame.AfterTutorial(
            save => save.At(Stance).WithFinds("OldBoot", 100).WithFindAt(OnTheLawn, number, loose: true));
        var find = game.Find<Collectable>();

        game.Player.LookAt(find).PressAction();
        // Waits for either outcome, so a wrong one fails at the comparison below and not as a
        // timeout.
        game.WaitUntil(() => !find.IsActive || game.Shows("Collectable_FullBackpack"), "the find is taken or refused");

        Assert.Equal((taken, !taken), (!find.IsActive, game.Shows("Collectable_FullBackpack")));
    }

    [Fact]
    public void A_find_with_no_room_for_it_hides_only_itself_from_a_player_who_digs_beside_it()
    {
        using var game = TestGame.AfterTutorial(
            save => save.At(Stance).WithFinds("OldBoot", 100).WithFindAt(OnTheLawn, OldBoot, loose: true));
        var find = game.Find<Collectable>();

        game.Player.LookAt(find);
        Assert.Equal((InteractionTypes.Empty, true), (game.Player.Offer, game.Shows("Collectable_FullBackpack")));

        // Aims at the ground 0.3 to the side, where the refusal must give way to the offer to dig.
        game.Player.LookAt(find.Owner.Position with { X = 0.3f, Y = 0 });
        Assert.Equal((InteractionTypes.Dig, false), (game.Player.Offer, game.Shows("Collectable_FullBackpack")));
    }

    [Fact]
    public void Walking_through_a_find_neither_stops_the_player_nor_moves_it()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Stance).WithFindAt(OnTheLawn, loose: true));
        var find = game.Find<Collectable>();
        game.Player.LookAt(find);
        var resting = find.Owner.Position;

        // The goal lies as far beyond the find as the stance lies before it, so the straight way
        // there leads through it.
        game.Player.WalkTo(resting + (resting - Stance).Flat());

        Assert.Equal(resting, find.Owner.Position);
    }

    [Fact]
    public void A_find_that_drops_down_a_shaft_is_brought_to_the_player()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(new(0, -2, 0)));

        // Spheres of radius 2 set 2 apart overlap into one open shaft. Modify alone announces
        // nothing, so the find hears of the dig only once the whole shaft is there.
        for (var depth = 2; depth < 20; depth += 2)
            game.Find<DiggableTerrain>().Modify(TerrainEdit.Dig(new(0, -depth, 0), 2), buffered: false);
        Digs.Announce(new(0, -2, 0));

        game.WaitUntil(
            () => Vector3.Distance(game.Find<Collectable>().Owner.Position, game.Player.Position) < 1.5f, "it is brought up");
    }

    [Fact]
    public void A_find_that_leaves_the_world_lands_in_the_backpack()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(OnTheLawn, loose: true));
        var find = game.Find<Collectable>().Owner;

        // A moving body would be pushed out of the bedrock before the net noticed it.
        (find.Get<RigidBody>()!.IsKinematic, find.Position) = (true, Ground.NetCentre);

        game.WaitUntil(() => game.Save.Resources.Collectables.GetValueOrDefault("OldBoot") == 1, "it lands in the backpack");
    }

    /// <summary>
    /// Loads are counted in full backpacks of the given model and level. With the boost one such
    /// load fills only half, and without a limit nine of them count as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, false, 0, true)]
    [InlineData(1, 0, 0, false, false, 1, false)]
    [InlineData(1, 0, 0, true, false, 0.5f, true)]
    [InlineData(1, 1, 2, false, false, 1, false)]
    [InlineData(9, 0, 0, false, true, 0, true)]
    public void The_load_is_weighed_against_the_model_its_level_and_the_boost(
        int loads, int model, int level, bool boosted, bool unlimited, float share, bool hasRoom)
    {
        using var game = TestGame.AfterTutorial(save =>
            save.WithModel(ShopCategories.Backpacks, model, level).InfiniteBackpack = unlimited);
        var size = game.Settings.Backpacks.Backpacks[model].Size[level];
        // The cast drops any part of a can, so the load never goes over the amount asked for.
        game.Save.WithFinds("TinCan", (int)(loads * size / Kind("TinCan").Weight));
        (float? Share, bool? HasRoom) heard = default;
        // Both values start as null, so an event that is not raised fails the comparison below.
        BackpackHandler.OnChangeBackpackLoad.Add(value => heard.Share = value);
        BackpackHandler.OnChangeBackpackStatus.Add(value => heard.HasRoom = value);

        // The finds were written straight into the save; raising the boost's status is what makes
        // the handler report the load anew, even when the boost is off.
        AdsSystem.OnChangeExtraBackpackStatus.Raise(boosted);

        Assert.Equal((share, hasRoom), heard);
        Assert.Equal(!hasRoom, game.Shows("Backpack_Warning"));
    }

    /// <summary>
    /// Reads the kinds from the running host's content. The key must exist there, since the result
    /// is used without a null check.
    /// </summary>
    private static CollectableSO Kind(string key) => new GameSettings(Host.Current.Content).Treasures.GetCollectableByKey(key)!;
}
