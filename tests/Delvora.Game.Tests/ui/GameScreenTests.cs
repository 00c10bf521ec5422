/*
 * Checks what the game screen tells the player: the saved notice, the thought bubble, the status
 * bars and the applied quality. The tests act through the test player, or raise the handlers'
 * static events to bring about a state directly. They then wait out the constants of the tested
 * classes, so changed timings carry over to the tests.
 */
namespace Delvora.Game.Tests;

public sealed class GameScreenTests
{
    [Fact]
    public void The_saved_notice_shows_when_asked_for_and_is_not_restarted_while_it_runs()
    {
        using var game = TestGame.AfterTutorial();

        // Whether the save asks for the notice, the wait after it, and whether the notice is then up: halfway through the
        // first, a second save must not restart it.
        var half = GameUI.NoticeTime / 2;
        // The third row ends 0.1 seconds after the notice's full time; a restarted notice would
        // still be up. The fourth shows that a later save can bring it back.
        foreach (var (asks, wait, isShown) in new[] { (false, half, false), (true, half, true), (true, half + 0.1f, false), (true, half, true) })
        {
            SaveSystem.Save(asks);
            game.Wait(wait);
            Assert.Equal(isShown, game.Shows("Pause_SaveDone"));
        }
    }

    /// <summary>
    /// A battery has one thought whether or not it sells itself, so the fourth combination is left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_pick_up_is_thought_about(bool isBattery, bool sellsItself)
    {
        using var game = TestGame.AfterTutorial();
        var settings = game.Settings;
        TreasureTemplates.Assign(settings);
        var kind = settings.Treasures.Collectables
            .First(each => each.IsBattery == isBattery && (isBattery || each.AutoSell == sellsItself));

        game.Host.Scene.Spawn(kind.Prefab!).Collect();
        game.WaitOut(ThoughtBubble.PopTime);

        var thought = isBattery ? "A battery! The drill will love this."
            : sellsItself ? $"Straight into my pocket: +{kind.SellPrice}$!"
            : $"Into the backpack: {kind.GetLocalizedName()}";
        Assert.Contains(game.ShownTexts(), text => text.Value == thought);
    }

    [Fact]
    public void A_thought_stays_for_its_length_and_drops_any_that_comes_meanwhile()
    {
        using var game = TestGame.AfterTutorial();
        // The time a thought stays grows with the length of its text in the current language.
        var hidesAt = ThoughtBubble.PopTime + ThoughtBubble.ReadingTimePerLetter * Localization.Get("OnFullStamina").Length;
        Assert.False(game.Shows("OnEmptyStamina") || game.Shows("OnFullBackpack") || game.Shows("OnEmptyDrillStamina"));

        game.Player.WalkTo(MiniGames.Stamina).PressAction();
        game.WaitOut(hidesAt);
        // Comes while the first thought is still up. It must be dropped and not queued, which the
        // check after the pause shows.
        BackpackHandler.OnChangeBackpackStatus.Raise(false);
        Assert.True(game.Shows("OnFullStamina"));
        game.WaitOut(MainMessage.PauseBeforeNext * ThoughtBubble.HideTime);
        Assert.False(game.Shows("OnFullStamina") || game.Shows("OnFullBackpack"));

        StaminaHandler.OnChangeStaminaStatus.Raise(false);
        game.WaitOut(ThoughtBubble.PopTime);
        Assert.True(game.Shows("OnEmptyStamina"));
    }

    [Fact]
    public void The_backpack_is_thought_full_when_it_fills_not_while_its_finds_are_sold()
    {
        // These forty finds fill the backpack from the start, so its first thought has to pass
        // before the sale is watched.
        using var game = TestGame.AfterTutorial(save => save.WithFinds("OldBoot", 20).WithFinds("TinCan", 20));
        game.WaitUntil(() => !game.Shows("OnFullBackpack"), "the thought of the full backpack at the start has passed");
        game.WaitOut(MainMessage.PauseBeforeNext * ThoughtBubble.HideTime);

        game.Player.Open(MiniGames.Sell).SellAll().Leave();
        game.WaitOut(ThoughtBubble.PopTime);

        Assert.Empty(game.Save.Resources.Collectables);
        Assert.False(game.Shows("OnFullBackpack"));

        // Proves that the bubble was able to show the thought, so its absence after the sale means
        // something.
        BackpackHandler.OnChangeBackpackStatus.Raise(false);
        game.WaitOut(ThoughtBubble.PopTime);
        Assert.True(game.Shows("OnFullBackpack"));
    }

    [Fact]
    public void A_bar_hidden_at_a_station_leaves_no_gap_under_the_money()
    {
        using var game = TestGame.AfterTutorial();
        var (stamina, backpack) = ((UiRect)game.Find<StaminaPanel>().Owner, (UiRect)game.Find<BackpackPanel>().Owner);
        // Taken before the station opens, since the backpack bar moves up into the stamina bar's
        // place there.
        var (staminaPlace, backpackPlace) = (stamina.ScreenArea, backpack.ScreenArea);

        game.Player.Open(MiniGames.Sell);
        Assert.Equal(staminaPlace, backpack.ScreenArea);

        game.Player.Leave();
        Assert.Equal(backpackPlace, backpack.ScreenArea);
    }

    [Fact]
    public void The_saved_quality_level_is_applied_and_announced_after_the_start()
    {
        using var game = TestGame.Launched();
        var announced = new List<QualityTypes>();
        QualitySystem.OnSetQualityLevel.Add(announced.Add);
        // Written while the agreement is still waiting, so that the start that follows acceptance
        // finds High in the save.
        game.Host.Saves.Save(SaveSystem.FileName, new SaveData().With(save => save.Settings.Quality = QualityTypes.High));
        game.WaitUntil(() => game.Player.CanPress(Keys.Accept), "the agreement can be accepted");

        game.Player.Press(Keys.Accept);
        game.WaitForYard();

        // The level is announced twice on the way to the yard, so listeners must bear a repeat.
        Assert.Equal([QualityTypes.High, QualityTypes.High], announced);
        Assert.Equal(1, game.Host.Display.RenderScale);
    }
}
