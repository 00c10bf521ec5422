/*
 * Checks digging with the shovel and the drill: when they bite, how much, what it costs in stamina
 * or charge, and what the screen says when they cannot. LookingDown gives many of the tests a
 * player who faces the ground, and a list that grows by the size of each dig as
 * TerrainDigExecutor.OnDig is raised. Other tests set up their own save, or only read the tool
 * settings of a launched game. Waits are measured in swings of the shovel or beats of the drill,
 * so they follow the settings.
 */
using System.Globalization;

namespace Delvora.Game.Tests;

public sealed class DiggingTests
{
    private static readonly Vector3 Spot = new(-4, 0, -3);

    [Fact]
    public void A_deep_shaft_a_side_tunnel_the_place_and_the_view_survive_a_relaunch()
    {
        using var game = TestGame.AfterTutorial(save => save.Tireless());
        game.Player.WalkTo(Spot).DigDownTo(20).DigTunnel(yaw: 90, length: 5);
        game.Player.Face(-90, 20);
        // The place is noted only once the player stands, since a fall still going on would make
        // it differ after the relaunch.
        game.WaitUntil(() => game.Player.IsStanding, "the player stands");
        var place = game.Player.Position;

        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        game.Relaunch();

        Assert.True(Vector3.Distance(place, game.Player.Position) < 0.05f);
        // The view was turned to -90, which reads as 270. The tunnel was dug towards +X, so
        // walking ahead now leads back along it towards -X.
        Assert.Equal(270, game.Player.Yaw, 0.3f);
        Assert.Equal(20, game.Player.Pitch, 0.3f);
        game.Player.Walk(Vector2.UnitY, 0.5f);
        Assert.True(game.Player.Position.X < place.X - 1, "walking did not follow the view back along the tunnel");
    }

    [Fact]
    public void Each_release_is_one_swing_that_bites_promptly_and_holding_is_none()
    {
        using var game = LookingDown(out var digs);
        // A faster tool has a shorter swing: at speed 2 it takes half of SwingSeconds.
        var swing = ShovelInHand.SwingSeconds / game.Settings.Shovels[0].Speed[0];

        game.Host.Touches.Press(1, game.Host.Touches.Locate(Keys.Action)!.Value);
        // Two swings' time with the finger held down must bring no dig, because the release is
        // what sets off the swing.
        game.Wait(2 * swing);
        Assert.Empty(digs);

        game.Host.Touches.Release(1);
        // Bite is the share of the swing after which the shovel cuts in, so the dig must come by
        // then and not only at the end.
        game.WaitOut(ShovelInHand.Bite * swing);
        Assert.Single(digs);
        game.Wait(3 * swing);
        Assert.Single(digs);
        // The press and release on the button must not turn the view either.
        Assert.Equal(FirstPersonCharacter.PitchLimit, game.Player.Pitch, 0.3f);
    }

    /// <summary>
    /// The value is a percentage: "50" halves the bite and "150" makes it half as large again.
    /// Text, zero, negative and huge values fall back to a factor of 1, and the drill keeps 1
    /// whatever the value.
    /// </summary>
    [Theory]
    [InlineData("50", false, 0.5f)]
    [InlineData("150", false, 1.5f)]
    [InlineData("lots", false, 1)]
    [InlineData("-20", false, 1)]
    [InlineData("0", false, 1)]
    [InlineData("100000", false, 1)] // a bite that size would stall the frame
    [InlineData("50", true, 1)]
    public void The_remote_dig_force_scales_the_shovel_alone(string force, bool withDrill, float factor)
    {
        var launch = new Launch { Phone = { RemoteValues = { ["DigForce"] = force } } };
        using var game = LookingDown(out var digs, save => save.WithModel(ShopCategories.Drills, 0), launch);
        var settings = game.Settings;

        // The drill starts by itself once it is in hand, while the shovel needs a press.
        _ = withDrill ? game.Player.TakeUp(HandObjectsTypes.Drill) : game.Player.PressAction();
        game.WaitUntil(() => digs.Count > 0, "the first bite");

        Assert.Equal((withDrill ? settings.Drills : settings.Shovels)[0].Size[0] * factor, digs[0], 0.001f);
    }

    [Fact]
    public void Every_level_of_a_tool_bites_wider_and_faster_than_the_one_before()
    {
        using var game = TestGame.Launched();
        var settings = game.Settings;
        foreach (var models in new[] { settings.Shovels, settings.Drills })
        {
            // The levels of the models are laid end to end, so the last level of one model is also
            // compared with the first of the next.
            var levels = models.SelectMany(model => model.Size.Zip(model.Speed)).ToArray();
            // Zipping the list with itself shifted by one pairs neighbours. In each pair the first
            // part is the size and the second the speed.
            Assert.All(levels.Zip(levels.Skip(1)), step => Assert.True(step.Second.First > step.First.First));
            Assert.All(levels.Zip(levels.Skip(1)), step => Assert.True(step.Second.Second > step.First.Second));
        }
    }

    [Fact]
    public void Every_level_of_a_tool_clears_noticeably_more_earth_a_second_than_the_one_before()
    {
        using var game = TestGame.Launched();
        foreach (var models in new[] { game.Settings.Shovels, game.Settings.Drills })
        {
            // Volume per bite times bites per time gives the rate, so a wider but slower level
            // could still fail here. Each rate must beat the one before by more than five per
            // cent.
            var rates = models.SelectMany(model => model.Speed.Select((speed, level) => Cleared(model, level) * speed)).ToArray();
            Assert.All(rates.Zip(rates.Skip(1)), step => Assert.True(step.Second > 1.05f * step.First, $"{step}"));
        }

        // The earth that one bite takes out of the flat lawn, counted on a fine grid.
        static float Cleared(ToolSettingsSO model, int level)
        {
            const float Cell = 0.05f;
            // A fresh field for each bite, so that earlier holes do not count.
            var field = new TerrainField(new(HalfWidth: 4, SurfaceY: 0, FloorY: -8));
            var bite = new TerrainEdit(
                Vector3.Zero, model.BrushType, model.ActionType, 1, model.Opacity[level], model.Size[level]);
            field.Apply(bite);
            // The reach in cells, rounded up so that the edge of the bite stays within the grid.
            var reach = (int)MathF.Ceiling(bite.Reach / Cell);
            var cells = 0;
            for (var x = -reach; x <= reach; x++)
            {
                // Only the layers below 0 are counted, since above the lawn there is air that
                // nobody dug.
                for (var y = -reach; y < 0; y++)
                {
                    // A positive distance is open space, so each such point counts as one cell
                    // cleared. With a cell of 0.05, 8000 of them make one cubic unit.
                    for (var z = -reach; z <= reach; z++)
                        cells += field.Distance(new Vector3(x, y, z) * Cell) > 0 ? 1 : 0;
                }
            }

            return cells * Cell * Cell * Cell;
        }
    }

    [Theory]
    [InlineData(HandObjectsTypes.Shovel, ShopCategories.Shovels)]
    [InlineData(HandObjectsTypes.Drill, ShopCategories.Drills)]
    public void An_upgrade_reaches_the_tool_in_hand_at_once(HandObjectsTypes tool, ShopCategories category)
    {
        // The drill has to be owned beforehand so that it can be taken up. The money is plenty, so
        // the price cannot be what stops the upgrade.
        using var game = TestGame.AfterTutorial(save => save.WithMoney(99_999).WithModel(ShopCategories.Drills, 0));
        var announced = 0f;
        ShovelsHandler.OnChangeActiveShovel.Add(data => announced = data.Size);
        DrillsHandler.OnChangeActiveDrill.Add(data => announced = data.Size);
        game.Player.TakeUp(tool);

        // The model is already owned, so buying it raises its level from 0 to 1.
        game.Player.Open(MiniGames.Buy).Buy(category, 0).Leave();

        var models = tool == HandObjectsTypes.Shovel ? game.Settings.Shovels : game.Settings.Drills;
        // The size announced must be that of level 1, which shows that the tool in hand was told
        // without being put away and taken up again.
        Assert.Equal((1, models[0].Size[1]), (((ShopCategoryData)game.Save.Shop.GetData(category)!).Levels[0], announced));
    }

    [Fact]
    public void The_drill_runs_by_itself_until_its_charge_is_spent()
    {
        using var game = LookingDown(out var digs, save => save.WithModel(ShopCategories.Drills, 0));
        // Charge for two and a half digs. The third takes the half that is left, and the charge
        // then stands at 0 and not below.
        game.Save.DrillStamina = 2.5f / game.Settings.Drills[0].DigsToStamina[0];

        game.Player.TakeUp(HandObjectsTypes.Drill);
        game.WaitUntil(() => game.Save.DrillStamina == 0, "the charge is spent");
        // Three more beats give the empty drill time to dig again, which it must not do.
        game.Wait(3 * DrillInHand.BeatSeconds);

        Assert.Equal((3, 0), (digs.Count, game.Save.DrillStamina));
    }

    [Fact]
    public void Ground_first_seen_with_another_tool_in_hand_can_be_shovelled()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Spot, pitch: -30).WithBombs(1));

        // The ground comes into view while the bomb is in hand. The change to the shovel must make
        // it diggable without the player looking away and back.
        game.Player.TakeUp(HandObjectsTypes.Bomb, 0).LookDown().TakeUp(HandObjectsTypes.Shovel).Dig();

        Assert.True(game.Save.Stamina < 1);
    }

    [Fact]
    public void Tiredness_is_told_when_ground_comes_into_view_and_digging_resumes_without_looking_away()
    {
        using var game = LookingDown(out var digs, save => save.WithStamina(0.001f));
        var swing = ShovelInHand.SwingSeconds / game.Settings.Shovels[0].Speed[0];

        // So little stamina is left that this one dig uses it up. The press after it must add no
        // second dig.
        game.Player.Dig();
        game.WaitUntil(() => game.Save.Stamina == 0, "the stamina runs out");
        game.Player.PressAction();
        game.Wait(2 * swing);
        Assert.Single(digs);
        // Looking up and down again makes the ground come into view anew, which is when the
        // message appears.
        game.Player.Face(0, -60).LookDown();
        Assert.True(game.Shows("Cursor_CantDigStamina"));

        StaminaStation.OnRestoreStamina.Raise();
        // Digs straight after the rest with the view unmoved, so the refusal must not outlast the
        // lack of stamina.
        game.Player.Dig().Glance();
        Assert.False(game.Shows("Cursor_CantDigStamina"));
    }

    [Fact]
    public void A_tired_player_is_not_offered_a_find_that_is_already_taken()
    {
        using var game = TestGame.AfterTutorial(
            save => save.At(Spot).WithStamina(0).WithFindAt(Spot + new Vector3(0, 0.3f, 1.5f), loose: true));

        // Collecting works without stamina. Once the find is gone, the ground behind it must bring
        // the message of tiredness and not the old offer.
        game.Player.Collect(game.Find<Collectable>());

        Assert.Equal(InteractionTypes.Empty, game.Player.Offer);
        Assert.True(game.Shows("Cursor_CantDigStamina"));
    }

    [Fact]
    public void A_find_on_offer_rests_the_drill_until_it_is_taken()
    {
        using var game = LookingDown(
            out var digs, save => save.WithModel(ShopCategories.Drills, 0).WithFindAt(Spot + new Vector3(0, 0.3f, 0.8f), loose: true));

        // The view goes to the find before the drill is taken up, as the drill would otherwise
        // start on the ground.
        game.Player.LookAt(game.Find<Collectable>()).TakeUp(HandObjectsTypes.Drill);
        game.Wait(3 * DrillInHand.BeatSeconds);
        Assert.Equal((InteractionTypes.Collect, 0, 1f), (game.Player.Offer, digs.Count, game.Save.Stamina));

        game.Player.PressAction().LookDown();
        // Whether the wait succeeds is left to the assertion on the next line.
        game.TryWaitUntil(() => digs.Count > 0, 3 * DrillInHand.BeatSeconds);
        Assert.NotEmpty(digs);
    }

    [Fact]
    public void Auto_dig_bites_the_earth_under_a_find_that_there_is_no_room_for()
    {
        using var game = LookingDown(out var digs, save => save.WithFinds("OldBoot", 2)
            .With(s => s.InfiniteStamina = true).WithFindAt(Spot + new Vector3(0, 0.3f, 1.2f), loose: true));
        var find = game.Find<Collectable>();
        game.Player.LookAt(find);
        // Makes sure that the two boots really leave no room, without which the press would simply
        // take the find.
        Assert.True(game.Shows("Collectable_FullBackpack"));

        game.Player.SwitchAutoDig().PressAction();
        // The find sinks only if the earth beneath it goes, so its height is the proof that the
        // digs landed under it.
        game.TryWaitUntil(() => find.Owner.Position.Y < -0.5f, 6);

        Assert.True(find.Owner.Position.Y < -0.5f, $"{digs.Count} digs left the {find.Owner} at {find.Owner.Position.Y}");
    }

    [Fact]
    public void Taking_the_top_find_of_a_heap_leaves_no_offer_to_take_one_that_there_is_no_room_for()
    {
        var heap = Spot + new Vector3(0, 0.3f, 1.2f);
        using var game = TestGame.AfterTutorial(save => save.At(Spot).WithFinds("OldBoot", 1)
            .WithFindAt(heap, loose: true).WithFindAt(heap + Vectors.Up * 0.4f, loose: true));
        // The finds are placed in the order they were saved, so the first is the lower one. With
        // one boot in the backpack there is room for one of the two.
        var (under, top) = (game.Find<CollectablesGenerator>().Placed[0], game.Find<CollectablesGenerator>().Placed[1]);

        game.Player.LookAt(top).PressAction();
        game.WaitUntil(() => !top.IsActive, "the top find is taken");

        // How the heap settled is a matter of luck, so the one left need not be under the crosshair.
        game.Player.LookAt(under).PressAction().Glance();

        Assert.Equal((false, true), (top.IsActive, under.IsActive));
        // Whichever way the heap fell, the find left behind may not be offered, and the screen
        // must say that the backpack is full.
        Assert.NotEqual(InteractionTypes.Collect, game.Player.Offer);
        Assert.True(game.Shows("Collectable_FullBackpack"));
    }

    [Fact]
    public void Running_out_of_stamina_in_front_of_earth_says_so_and_greys_the_dig()
    {
        using var game = LookingDown(out var digs, save => save.WithStamina(0.001f));

        game.Player.Dig().Glance();

        Assert.True(game.Shows("Cursor_CantDigStamina"));
        var disc = (PanelSprite)game.Find<InteractionView>().Owner.GetInChildren<Image>().First().Sprite!;
        // Here the dig stays on offer with the disc turned to stone, since the stamina ran out
        // after digging had been offered.
        Assert.Equal((InteractionTypes.Dig, Theme.Stone), (game.Player.Offer, disc.FillBottom));
    }

    [Fact]
    public void Someone_with_their_back_to_the_bedrock_can_still_dig()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(9.68f, 0, 0), yaw: 270));
        // Facing 270 puts the wall at the player's back, and walking backwards presses against it.
        // Looking up and level again makes the view find its target anew.
        game.Player.DigDownTo(4).Walk(-Vector2.UnitY, 1).Face(270, -60).Face(270, 0);
        var (eye, stamina) = (game.Player.Eye, game.Save.Stamina);
        // A negative distance a third of a unit behind the eye means solid wall there. Without
        // this check the dig could pass simply because the player stood clear of it.
        Assert.True(game.Find<DiggableTerrain>().Field.Distance(eye.Position - eye.Forward * 0.33f) < 0, "not against the wall");

        game.Player.Dig();

        Assert.True(game.Save.Stamina < stamina);
    }

    [Fact]
    public void Tool_and_bomb_rays_pass_the_player_and_the_rope_and_the_station_ray_sees_stations_alone()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Spot).Tireless());
        game.Player.DigDownTo(4);
        var colliders = game.Host.Scene.All<Collider>().ToArray();
        // The rope has to be in the scene, or the checks below would say nothing about it. That is
        // why the shaft is dug first.
        Assert.Contains(colliders, collider => collider.Owner.Has<RopeMiniGame>());

        var playerAndRope = colliders.Where(
            collider => collider.Owner.GetInParents<PlayerManager>() is not null || collider.Owner.Has<RopeMiniGame>());
        // Triggers are left out, and so may lie on a layer that the dig ray contains.
        Assert.All(playerAndRope, collider => Assert.False(
            !collider.IsTrigger && Layers.DigRay.Contains(collider.Layer), $"{collider.Owner.Name} stops a dig"));
        Assert.All(
            colliders.Where(collider => Layers.StationRay.Contains(collider.Layer)),
            collider => Assert.NotNull(collider.Owner.GetInParents<MiniGame>()));
        Assert.NotEqual(GlobalGameTags.GroundTag, game.Find<Bedrock>().Owner.Tag);
    }

    [Fact]
    public void The_gauge_reads_metres_below_the_lawn_only_with_a_point_on_any_system()
    {
        var culture = CultureInfo.CurrentCulture;
        // A copy, because the invariant culture itself cannot be changed. With its comma a
        // careless format would give "-4,6 m".
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var game = TestGame.AfterTutorial(save => save.At(Spot));
            string[] Readings() => [.. game.ShownTexts().Select(text => text.Value).Where(text => text.EndsWith(" m"))];
            // On the lawn there is no reading at all.
            Assert.Empty(Readings());

            game.Player.DigDownTo(3);
            game.WaitUntil(() => game.Player.IsStanding, "the player stands");

            // Heights are shown times 1.15 with one decimal: a player at -4 reads "-4.6 m".
            Assert.Equal([FormattableString.Invariant($"{game.Player.Position.Y * 1.15f:F1} m")], Readings());
        }
        finally
        {
            // Put back even if the test fails, as the culture belongs to the thread and would
            // carry over into other code on it.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <param name="digs">Collects the size of each dig.</param>
    private static TestGame LookingDown(out List<float> digs, Action<SaveData>? prepare = null, Launch? launch = null)
    {
        // The caller's changes come after the place and the pitch, so they can replace both.
        var game = TestGame.AfterTutorial(save => save.At(Spot, pitch: 80).With(prepare ?? (_ => { })), launch);
        // A lambda cannot capture an out parameter, so the handler adds to the same list through a
        // local.
        var sizes = digs = [];
        TerrainDigExecutor.OnDig.Add((_, _, _, size) => sizes.Add(size));
        return game;
    }
}
