/*
 * Checks the tool bar, the picker of lamp and bomb kinds above it, and the auto-dig switch against
 * what the player owns. A save sets up the stock, the player helper takes up, throws, buys or
 * visits a station, and the tests compare the keys that can be pressed, the counts shown in the
 * picker and the amounts in the save. The picker skips kinds that are out of stock, so a slot
 * number is a place in the list and not the number of a kind. Reloading and fading take time,
 * which must be waited out before the result is read.
 */
namespace Delvora.Game.Tests;

public sealed class ToolBarTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData(ShopCategories.Hoovers, "1")]
    [InlineData(ShopCategories.Drills, "12")]
    [InlineData(ShopCategories.Lamps, "13")]
    [InlineData(ShopCategories.Bombs, "14")]
    public void The_bar_offers_what_the_player_owns_besides_the_shovel(ShopCategories? owned, string keys)
    {
        // Lamps and bombs are set by amount and have their own arms; any other category falls to
        // the general one, which grants its first model. The discard turns the switch into a
        // statement, as its value is not needed.
        using var game = TestGame.AfterTutorial(save => _ = owned switch
        {
            ShopCategories.Lamps => save.WithLamps(0, 1),
            ShopCategories.Bombs => save.WithBombs(1),
            { } category => save.WithModel(category, 0),
            null => save,
        });

        // Joins the keys that can be pressed, in bar order, so a wrong order fails as well. With
        // the shovel alone the bar offers nothing, and the expected string is empty.
        Assert.Equal(keys, string.Concat(Keys.Tools.Where(game.Player.CanPress)));
    }

    [Fact]
    public void The_picker_lists_the_kinds_in_stock_without_gaps_and_a_kind_that_runs_out_gives_way_to_the_shovel()
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(0, 7, 1));

        game.Player.TakeUp(HandObjectsTypes.Bomb);
        Assert.Equal(["7", "1"], PickerCounts(game));

        // Kind 0 is out of stock, so the second slot holds kind 2, of which there is one. Throwing
        // it leaves 0, 7, 0 and a single entry.
        game.Player.Press(Keys.Slots[1]).Throw();
        Assert.Equal(["7"], PickerCounts(game));
        Assert.Equal([0, 7, 0], game.Save.Shop.Bombs.Amounts[..3]);

        // The hand stays on bombs during the reload, and the picker needs its fade before its
        // texts are gone.
        game.WaitOut(ThrowableToolHandler.ReloadSeconds + ToolsContextInventoryUI.FadeSeconds);
        Assert.Equal(HandObjectsTypes.Shovel, game.Player.Tool);
        Assert.Empty(PickerCounts(game));
    }

    [Theory]
    [InlineData(HandObjectsTypes.Lamp, false)]
    [InlineData(HandObjectsTypes.Bomb, true)] // until the next station is left
    public void Only_the_lamp_button_goes_out_with_the_last_throw(HandObjectsTypes tool, bool staysOn)
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1).WithBombs(1));

        game.Player.TakeUp(tool, 0).Throw();
        game.WaitOut(ThrowableToolHandler.ReloadSeconds);

        Assert.Equal(staysOn, game.Player.CanPress(TestPlayer.KeyOf(tool)));
    }

    [Fact]
    public void A_second_tap_closes_the_picker_and_keeps_one_lamp_in_the_hand()
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(2));

        // The first call opens the picker and takes a lamp in hand; the second, without a slot, is
        // the repeated tap that closes it.
        game.Player.TakeUp(HandObjectsTypes.Lamp, 0).TakeUp(HandObjectsTypes.Lamp);

        Assert.Empty(PickerCounts(game));
        // One lamp exists in the scene while the stock still reads 2, so holding a lamp does not
        // use it up; throwing does.
        Assert.Equal((1, 2), (game.Host.Scene.All<Throwable>().Length, game.Save.Shop.Lamps.Amounts[0]));
    }

    [Fact]
    public void The_bar_alone_brings_up_the_kind_last_thrown_or_else_the_first_in_stock()
    {
        using var game = TestGame.AfterTutorial(save => save.WithBombs(0, 7, 2).At(YardLayout.Start.Position, yaw: 215, pitch: -25));
        // Slicing copies the array, so the amounts are those at the moment of the call.
        int[] Stock() => game.Save.Shop.Bombs.Amounts[..3];

        // Nothing has been thrown yet, so the first kind in stock comes up: kind 1 goes from 7 to
        // 6.
        game.Player.TakeUp(HandObjectsTypes.Bomb).Throw();
        Assert.Equal([0, 6, 2], Stock());

        game.Player.Press(Keys.Slots[1]).Throw();
        // Slot 1 has just taken kind 2 from 2 to 1. Coming back from the shovel brings up that
        // last thrown kind again, which drops to 0.
        game.Player.TakeUp(HandObjectsTypes.Shovel).TakeUp(HandObjectsTypes.Bomb).Throw();
        Assert.Equal([0, 6, 0], Stock());

        game.WaitOut(ThrowableToolHandler.ReloadSeconds);
        // The last thrown kind has run out, so the choice falls back to the first in stock, and
        // kind 1 goes from 6 to 5.
        game.Player.TakeUp(HandObjectsTypes.Bomb).Throw();
        Assert.Equal([0, 5, 0], Stock());
    }

    [Fact]
    public void The_bar_and_the_picker_follow_a_lamp_that_is_picked_up()
    {
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1, 3).At(Vectors.Forward, pitch: 50));
        var lantern = game.Player.TakeUp(HandObjectsTypes.Lamp, 0).Throw();
        game.WaitUntil(() => lantern.Owner.Get<RigidBody>()!.IsKinematic, "the lamp sticks");
        game.WaitUntil(() => game.Player.Tool == HandObjectsTypes.Shovel, "the last lantern gives way to the shovel");
        game.WaitOut(ToolsContextInventoryUI.FadeSeconds);
        game.Player.Face(0, 0).TakeUp(HandObjectsTypes.Lamp);
        // The only lamp of the first kind is stuck in the ground, so the picker lists the second
        // kind alone.
        Assert.Equal(["3"], PickerCounts(game));

        game.Player.LookAt(lantern.Owner.Position).PressAction();

        // The picker was open all along; the lamp picked up returns to its place at the front and
        // not at the end.
        Assert.Equal(["1", "3"], PickerCounts(game));
    }

    [Theory]
    [InlineData(HandObjectsTypes.Drill)]
    [InlineData(HandObjectsTypes.Lamp)]
    [InlineData(HandObjectsTypes.Bomb)]
    public void Choosing_a_model_in_the_shop_leaves_the_shovel_alone_in_hand(HandObjectsTypes before)
    {
        using var game = TestGame.AfterTutorial(save => save
            .WithBombs(1).WithLamps(1).WithModel(ShopCategories.Drills, 0).WithModel(ShopCategories.Shovels, 1));
        var drillBar = game.Find<DrillStaminaUI>().Owner.Get<Canvas>()!;
        game.Player.WalkTo(MiniGames.Buy).TakeUp(before);
        // For lamps and bombs the tap on the bar is followed by a slot, to have one in hand; the
        // drill has no kinds to pick from.
        if (before != HandObjectsTypes.Drill)
            game.Player.TakeUp(before, 0);
        Assert.Equal(before == HandObjectsTypes.Drill, drillBar.Enabled);

        game.Player.Open(MiniGames.Buy).PickTab(ShopCategories.Shovels).Choose(0).Leave();

        Assert.Equal(HandObjectsTypes.Shovel, game.Player.Tool);
        // A lamp or bomb that was in the hand must be gone from the scene, not just out of use.
        Assert.Null(game.Host.Scene.Find<Throwable>());
        Assert.Empty(PickerCounts(game));
        Assert.False(drillBar.Enabled);
    }

    [Fact]
    public void An_open_picker_hides_in_the_shop_and_comes_back_with_what_was_bought()
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(1000).WithBombs(0, 0, 1));
        game.Player.WalkTo(MiniGames.Buy).TakeUp(HandObjectsTypes.Bomb).Open(MiniGames.Buy).Buy(ShopCategories.Bombs, 0);
        Assert.Empty(PickerCounts(game));

        game.Player.Leave();

        // The bought kind is listed first, as kinds keep their order. Its count is read from the
        // save, so the test does not depend on how many one purchase gives.
        Assert.Equal([$"{game.Save.Shop.Bombs.Amounts[0]}", "1"], PickerCounts(game));
    }

    [Fact]
    public void Auto_dig_digs_until_stamina_is_gone_and_cannot_be_switched_on_without_it()
    {
        using var game = TestGame.AfterTutorial(save => save.WithStamina(0.1f).At(Vectors.Forward, pitch: 80));
        var autoDig = game.Find<AutoDiggingButton>();

        game.Player.SwitchAutoDig();
        game.WaitUntil(() => !autoDig.IsOn, "auto-dig turns itself off", 60);
        // Tried again with no stamina left; the switch has to stay off.
        game.Player.SwitchAutoDig();

        Assert.Equal((0, false), (game.Save.Stamina, autoDig.IsOn));
        // Sinking below the lawn proves that digging took place, and that stamina did not just run
        // down.
        Assert.True(game.Player.Position.Y < -0.3f);
    }

    [Fact]
    public void The_auto_dig_switch_is_off_and_out_of_reach_until_the_shovel_is_back()
    {
        using var game = TestGame.AfterTutorial(save => save.WithModel(ShopCategories.Drills, 0));
        game.Player.SwitchAutoDig().TakeUp(HandObjectsTypes.Drill);
        Assert.False(game.Player.CanPress(Keys.AutoDig));

        // Raised directly, as if a station had been visited, with the drill still in hand: leaving
        // a station must not bring the switch back.
        MiniGame.OnStartMiniGame.Raise(MiniGames.Sell);
        MiniGame.OnExitMiniGame.Raise(MiniGames.Sell);
        game.Step();
        Assert.False(game.Player.CanPress(Keys.AutoDig));

        game.Player.TakeUp(HandObjectsTypes.Shovel);
        // The switch can be reached again but is off, although it was on before the drill was
        // taken up.
        Assert.Equal((true, false), (game.Player.CanPress(Keys.AutoDig), game.Find<AutoDiggingButton>().IsOn));
    }

    /// <summary>
    /// Keeps the texts inside the picker that begin with a digit, in the order they are shown. The
    /// first character is read only for texts inside the picker, and those must not be empty.
    /// </summary>
    private static string[] PickerCounts(TestGame game) =>
    [
        .. game.ShownTexts()
            .Where(text => text.Owner.GetInParents<ToolsContextInventoryUI>() is not null && char.IsDigit(text.Value[0]))
            .Select(text => text.Value),
    ];
}
