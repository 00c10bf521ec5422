namespace Delvora.Game.Tests;

public sealed class StaminaTests
{
    private static readonly Vector3 MidPlot = new(0, 0.05f, 1);

    [Fact]
    public void A_tired_player_cannot_dig_until_a_snack()
    {
        using var game = TestGame.AfterTutorial(save => save.At(MidPlot, pitch: 40).WithStamina(0.005f).WithMoney(14));

        game.Player.Dig().PressAction();
        Assert.False(game.TryWaitUntil(() => game.Find<DiggableTerrain>().Field.Distance(new(0, -1, 3.6f)) > 0, 2));
        Assert.Equal(0, game.Save.Stamina);
        Assert.True(game.Shows("Stamina_Warning"));

        game.Player.WalkTo(MiniGames.Stamina).PressAction();
        game.Wait(0.5f);
        Assert.False(game.Shows("Stamina_Warning"));
        Assert.Contains(game.ShownTexts(), text => text.Value.EndsWith(" 4$"));

        game.Player.WalkTo(new Vector3(-7, 0, 5)).LookDown().Dig();
        Assert.Equal(0.99f, game.Save.Stamina, 0.0001f);
    }

    [Theory]
    [InlineData(MiniGames.Stamina, 0.2f, 25, 1, 15)]
    [InlineData(MiniGames.Stamina, 0.999f, 7, 1, 0)] // short of money: it takes what is left
    [InlineData(MiniGames.Stamina, 1, 25, 1, 25)]
    [InlineData(MiniGames.DrillStamina, 0.5f, 80, 0.75f, 30)]
    [InlineData(MiniGames.DrillStamina, 0.9f, 0, 1, 0)]
    [InlineData(MiniGames.DrillStamina, 1, 80, 1, 80)]
    public void A_refill_restores_stamina_for_what_the_player_can_pay(MiniGames station, float before, int money, float after, int left)
    {
        using var game = TestGame.AfterTutorial(save => save.At(MidPlot).WithMoney(money).WithModel(ShopCategories.Drills, 0)
            .With(s => s.Stamina = s.DrillStamina = before));
        var refusals = 0;
        (station == MiniGames.Stamina ? StaminaStation.OnFullStamina : DrillStaminaStation.OnFullDrillStamina).Add(() => refusals++);

        game.Player.WalkTo(station).PressAction();

        var expected = station == MiniGames.Stamina ? (after, before) : (before, after);
        Assert.Equal(expected, (game.Save.Stamina, game.Save.DrillStamina));
        Assert.Equal((left, before == 1 ? 1 : 0), (game.Save.Resources.Money, refusals));
    }

    [Theory]
    [InlineData(HandObjectsTypes.Shovel, "", 0.01f, 0)]
    [InlineData(HandObjectsTypes.Drill, "", 0.02f, 1)]
    [InlineData(HandObjectsTypes.Bomb, "", 0, 0)]
    [InlineData(HandObjectsTypes.Drill, "boost", 0, 1)]
    [InlineData(HandObjectsTypes.Drill, "ended boost", 0.02f, 1)]
    [InlineData(HandObjectsTypes.Drill, "drill boost", 0.02f, 0)]
    [InlineData(HandObjectsTypes.Drill, "permanent", 0, 1)]
    [InlineData(HandObjectsTypes.Drill, "permanent drill", 0.02f, 0)]
    public void A_dig_costs_what_its_tool_and_the_unlimited_modes_say(HandObjectsTypes tool, string mode, float loss, int drillDigs)
    {
        using var game = TestGame.AfterTutorial(save => save.WithModel(ShopCategories.Drills, 1, level: 2)
            .With(s => (s.InfiniteStamina, s.InfiniteDrillStamina) = (mode == "permanent", mode == "permanent drill")));
        AdsSystem.OnChangeInfiniteStaminaStatus.Raise(mode is "boost" or "ended boost");
        AdsSystem.OnChangeInfiniteStaminaStatus.Raise(mode == "boost");
        AdsSystem.OnChangeInfiniteDrillStaminaStatus.Raise(mode == "drill boost");

        Digs.Announce(new(0, -20, 0), tool);

        Assert.Equal(1 - loss, game.Save.Stamina, 1e-6f);
        Assert.Equal(1 - (float)drillDigs / new GameSettings(game.Host.Content).Drills[1].DigsToStamina[2], game.Save.DrillStamina, 1e-6f);
    }

    [Fact]
    public void The_charger_appears_with_the_first_drill()
    {
        using var game = TestGame.AfterTutorial(save => save.At(MidPlot));
        Assert.NotEqual(InteractionTypes.DrillStamina, game.Player.WalkTo(MiniGames.DrillStamina).Offer);

        InventoryTutorialWindow.OnOpenFirstDrill.Raise();
        game.Wait(0.2f);

        Assert.Equal(InteractionTypes.DrillStamina, game.Player.Offer);
        Assert.False(game.Player.TryWalkTo(YardLayout.Charger.Position));
    }

    [Fact]
    public void The_drill_bar_goes_when_the_shovel_is_taken_up_without_the_tool_bar()
    {
        using var game = TestGame.AfterTutorial(save => save.WithModel(ShopCategories.Drills, 0));
        var bar = game.Find<DrillStaminaUI>().Owner.Get<Canvas>()!;

        ToolsInventoryUI.OnClickToolButton.Raise(HandObjectsTypes.Drill);
        Assert.True(bar.Enabled);

        ShopUpgradePanel.OnChoosenClick.Raise();
        Assert.Equal(game.Find<DrillsHandler>().IsHeld, bar.Enabled);
    }

    [Fact]
    public void The_radio_follows_the_music_switch()
    {
        using var game = TestGame.AfterTutorial(save => save.Settings.Music = false);
        var radio = game.Find<StaminaStation>().Owner.GetInChildren<AudioSource>().Single();
        Assert.True(radio.Mute);

        game.Save.Settings.Music = true;
        PauseUI.OnChangeMusic.Raise();

        Assert.False(radio.Mute);
    }
}
