/*
 * Checks how digging uses up stamina and drill stamina, how the snack and charging stations
 * restore them, and how the drill bar, charger and radio react to events. Stamina is a fraction
 * from 0 to 1 kept in the save, and the expected cost of a dig is computed from the settings. Some
 * tests walk and dig through game.Player, while others raise the game's static events directly and
 * read the result at once.
 */
namespace Delvora.Game.Tests;

public sealed class StaminaTests
{
    private static readonly Vector3 MidPlot = new(0, 0.05f, 1);

    [Fact]
    public void A_tired_player_cannot_dig_until_a_snack()
    {
        // The stamina left is less than one dig costs, and the money covers one snack with 4 to
        // spare.
        using var game = TestGame.AfterTutorial(save => save.At(MidPlot, pitch: 40).WithStamina(0.005f).WithMoney(14));
        var digs = 0;
        TerrainDigExecutor.OnDig.Add((_, _, _, _) => digs++);
        // The length of a swing depends on the shovel's speed at its level, so the wait is derived
        // from the settings.
        var swing = ShovelInHand.SwingSeconds / game.Settings.Shovels[0].Speed[0];

        game.Player.Dig();
        game.WaitOut(swing);
        game.Player.PressAction();
        game.WaitOut(swing);
        // The first dig is allowed on whatever stamina is left and stops at 0 instead of going
        // below. The second press digs nothing.
        Assert.Equal((1, 0), (digs, game.Save.Stamina));
        Assert.True(game.Shows("Stamina_Warning"));

        game.Player.WalkTo(MiniGames.Stamina).PressAction();
        game.WaitUntil(() => game.Save.Stamina == 1, "the snack restores stamina");
        game.WaitOut(ResourcePanel.SettleTime);
        Assert.False(game.Shows("Stamina_Warning"));
        Assert.Contains(game.ShownTexts(), text => text.Value.EndsWith(" 4$"));

        game.Player.WalkTo(new Vector3(-7, 0, 5)).LookDown().Dig();
        // Digging works again after the snack and costs one share of a full bar, which also shows
        // that the bar was filled completely.
        Assert.Equal(1 - 1f / game.Settings.Stamina.EnoughToDigs, game.Save.Stamina, 0.0001f);
    }

    /// <summary>
    /// A snack costs 10 and fills the bar: 25 becomes 15. A charge costs 50 and adds a quarter: 0.5
    /// becomes 0.75 and 80 becomes 30. Too little money, even none, still buys the refill, and a
    /// full bar is refused without charge.
    /// </summary>
    [Theory]
    [InlineData(MiniGames.Stamina, 0.2f, 25, 1, 15)]
    [InlineData(MiniGames.Stamina, 0.999f, 7, 1, 0)] // short of money: it takes what is left
    [InlineData(MiniGames.Stamina, 1, 25, 1, 25)]
    [InlineData(MiniGames.DrillStamina, 0.5f, 80, 0.75f, 30)]
    [InlineData(MiniGames.DrillStamina, 0.9f, 0, 1, 0)]
    [InlineData(MiniGames.DrillStamina, 1, 80, 1, 80)]
    public void A_refill_restores_stamina_for_what_the_player_can_pay(
        MiniGames station, float before, int money, float after, int left)
    {
        using var game = TestGame.AfterTutorial(save => save.At(MidPlot).WithMoney(money).WithModel(ShopCategories.Drills, 0)
            .With(s => s.Stamina = s.DrillStamina = before));
        var refusals = 0;
        var refused = station == MiniGames.Stamina ? StaminaStation.OnFullStamina : DrillStaminaStation.OnFullDrillStamina;
        refused.Add(() => refusals++);

        game.Player.WalkTo(station).PressAction();

        var expected = station == MiniGames.Stamina ? (after, before) : (before, after);
        Assert.Equal(expected, (game.Save.Stamina, game.Save.DrillStamina));
        Assert.Equal((left, before == 1 ? 1 : 0), (game.Save.Resources.Money, refusals));
    }

    /// <summary>
    /// A shovel tires the player, a drill uses both bars and a bomb uses neither. Each mode,
    /// temporary or permanent, spares only its own bar, so a drill under "boost" still drains its
    /// charge.
    /// </summary>
    [Theory]
    [InlineData(HandObjectsTypes.Shovel, "", true, false)]
    [InlineData(HandObjectsTypes.Drill, "", true, true)]
    [InlineData(HandObjectsTypes.Bomb, "", false, false)]
    [InlineData(HandObjectsTypes.Drill, "boost", false, true)]
    [InlineData(HandObjectsTypes.Drill, "ended boost", true, true)]
    [InlineData(HandObjectsTypes.Drill, "drill boost", true, false)]
    [InlineData(HandObjectsTypes.Drill, "permanent", false, true)]
    [InlineData(HandObjectsTypes.Drill, "permanent drill", true, false)]
    public void A_dig_costs_what_its_tool_and_the_modes_say(HandObjectsTypes tool, string mode, bool tires, bool drains)
    {
        using var game = TestGame.AfterTutorial(save => save.WithModel(ShopCategories.Drills, 1, level: 2)
            .With(s => (s.InfiniteStamina, s.InfiniteDrillStamina) = (mode == "permanent", mode == "permanent drill")));
        // The two raises give "ended boost" an on followed by an off. For "boost" both are on, and
        // for the other modes both are off.
        AdsSystem.OnChangeInfiniteStaminaStatus.Raise(mode is "boost" or "ended boost");
        AdsSystem.OnChangeInfiniteStaminaStatus.Raise(mode == "boost");
        AdsSystem.OnChangeInfiniteDrillStaminaStatus.Raise(mode == "drill boost");

        Digs.Announce(new(0, -20, 0), tool);

        var settings = game.Settings;
        var digsWhenFull = tool == HandObjectsTypes.Drill ? settings.Stamina.EnoughToDrills : settings.Stamina.EnoughToDigs;
        Assert.Equal(tires ? 1 - 1f / digsWhenFull : 1, game.Save.Stamina, 1e-6f);
        // The drain depends on the drill owned: model 1 at level 2 picks the entry from the
        // settings.
        Assert.Equal(drains ? 1 - 1f / settings.Drills[1].DigsToStamina[2] : 1, game.Save.DrillStamina, 1e-6f);
    }

    [Fact]
    public void The_charger_appears_with_the_first_drill()
    {
        using var game = TestGame.AfterTutorial(save => save.At(MidPlot));
        // Before the first drill the spot offers no charging, even when the player stands at it.
        Assert.NotEqual(InteractionTypes.DrillStamina, game.Player.WalkTo(MiniGames.DrillStamina).Offer);

        InventoryTutorialWindow.OnOpenFirstDrill.Raise();
        // The player has not moved since the event, so looking again is enough to get the new
        // offer.
        game.Player.Glance();

        Assert.Equal(InteractionTypes.DrillStamina, game.Player.Offer);
        // The charger is now a solid body, so its own position can no longer be walked to.
        Assert.False(game.Player.TryWalkTo(YardLayout.Charger.Position));
    }

    [Fact]
    public void The_drill_bar_goes_when_a_choice_in_the_shop_puts_the_drill_away()
    {
        using var game = TestGame.AfterTutorial(
            save => save.WithModel(ShopCategories.Drills, 0).With(s => s.InventoryTutorialCompleted = true));
        var bar = game.Find<DrillStaminaUI>().Owner.Get<Canvas>()!;

        game.Player.TakeUp(HandObjectsTypes.Drill);
        Assert.True(bar.Enabled);

        // No frame passes between the event and the check, so the bar must be hidden by the
        // event's handler itself.
        ShopUpgradePanel.OnChoosenClick.Raise();
        Assert.False(bar.Enabled);
    }

    [Fact]
    public void The_radio_follows_the_music_switch()
    {
        using var game = TestGame.AfterTutorial(save => save.Settings.Music = false);
        var radio = game.Find<StaminaStation>().Owner.GetInChildren<AudioSource>().Single();
        Assert.True(radio.Mute);

        game.Save.Settings.Music = true;
        // The event carries no value, so the setting must be changed in the save before it is
        // raised.
        PauseUI.OnChangeMusic.Raise();

        Assert.False(radio.Mute);
    }
}
