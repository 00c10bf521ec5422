/*
 * Checks how the stall and the shop behave during, after and ahead of their tutorial lessons. Each
 * test starts in the yard at a chosen tutorial step with 1000 money and one coin, then compares
 * exit and pointing finger through Guidance. A PlayFault from the player helper stands for a deed
 * the station does not allow.
 */
namespace Delvora.Game.Tests;

public sealed class TradingLessonTests
{
    [Fact]
    public void In_its_lesson_the_stall_has_no_exit_until_the_sale()
    {
        using var game = At(TutorialStates.OpenSellStation);

        game.Player.Open(MiniGames.Sell);
        Assert.Equal((false, true), Guidance(game));

        game.Player.SellRow();
        WaitForTheNextLesson(game);
        Assert.Equal((true, false), Guidance(game));
    }

    [Theory]
    [InlineData("100")]
    [InlineData("150")] // the remote percentage is for the prices of the game beyond the lesson
    public void In_its_lesson_the_shop_sells_one_upgrade_at_its_own_price_and_has_no_exit_before_it(string pricePercent)
    {
        using var game = At(TutorialStates.OpenShopStation, new() { RemoteValues = { ["PriceCoef"] = pricePercent } });
        // Waits for the remote percentage to reach the ordinary prices first: 1000 becomes 999 at
        // 100 percent and 1499 at 150. Otherwise the lesson's price could pass only because the
        // change had not arrived.
        game.WaitUntil(() => PriceSystem.GetActualPrice(1000) == int.Parse(pricePercent) * 10 - 1, "the remote prices apply");

        game.Player.Open(MiniGames.Buy);
        Assert.Equal((false, true), Guidance(game));
        // During the lesson neither another card nor another tab can be used.
        Assert.Throws<PlayFault>(() => game.Player.Buy(1));
        Assert.Throws<PlayFault>(() => game.Player.PickTab(ShopCategories.Lamps));

        game.Player.Buy(0);
        WaitForTheNextLesson(game);
        Assert.Equal((true, false), Guidance(game));
        Assert.Throws<PlayFault>(() => game.Player.Buy(0));
        // The upgrade costs 50 at either percentage, and the refused second purchase takes nothing
        // more.
        Assert.Equal((950, 1), (game.Save.Resources.Money, game.Save.Shop.Shovels.Levels[0]));
    }

    [Theory]
    [InlineData(MiniGames.Sell, TutorialStates.GoToSellStation)]
    [InlineData(MiniGames.Buy, TutorialStates.GoToSellStation)]
    [InlineData(MiniGames.Buy, TutorialStates.GoToShopStation)]
    public void Ahead_of_its_lesson_a_station_can_be_left_and_trades_nothing(MiniGames station, TutorialStates step)
    {
        using var game = At(step);

        // Enters the station directly, without walking the player to it.
        game.Host.Scene.All<MiniGame>().ToArray().Single(candidate => candidate.Type == station).TryToEnterMiniGame();
        game.Player.WaitForTheStation();

        Assert.Equal((true, false), Guidance(game));
        Assert.Throws<PlayFault>(() => station == MiniGames.Sell ? game.Player.SellRow() : game.Player.Buy(0));
        game.Player.Leave();
        // An early visit must not move the tutorial on, or the lesson itself would be skipped.
        Assert.Equal(step, Tutorial.State!.State);
    }

    private static TestGame At(TutorialStates step, RecordingPhone? phone = null) => TestGame.InYard(
        save => save.WithMoney(1000).WithFinds("LuckyCoin", 1).Tutorial.CurrentState = step, new() { Phone = phone ?? new() });

    /// <summary>
    /// The exit and finger change only after the pause between lessons, so Guidance is read after
    /// this wait.
    /// </summary>
    private static void WaitForTheNextLesson(TestGame game) => game.WaitOut(TutorialSteps.Pause + Tutorial.ShortDelay);

    private static (bool HasExit, bool HasFinger) Guidance(TestGame game) =>
        (game.Player.CanPress(Keys.Back), game.Find<MiniGameUI>().Owner.GetInChildren<TappingFinger>().Single().IsRunning);
}
