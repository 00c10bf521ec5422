/*
 * Plays visits to the selling stall through a driven game and checks the takings, the saved money
 * and the rows left on show. Each test starts from a save seeded with finds, acts through
 * game.Player, and reads results from game.Save or the screen. Static events record what was sold
 * and when. Delayed results, such as the video sale and the sliding list, have to be waited for
 * before they are read.
 */
namespace Delvora.Game.Tests;

public sealed class SellingTests
{
    // Worth 20, 15 and 60 apiece.
    private const string Boot = "OldBoot", Can = "TinCan", Coin = "LuckyCoin";

    /// <summary>
    /// Seeds three boots (60), one can (15) and two coins (120), so the total must come to 195.
    /// </summary>
    [Fact]
    public void A_row_and_then_the_rest_are_sold_for_what_they_show_and_leaving_saves()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFinds(Boot, 3).WithFinds(Can, 1).WithFinds(Coin, 2));
        var sales = new List<(int Takings, int Money)>();
        // Both handlers note the saved money at the moment of the event, which pins the order of
        // payment and announcement as well as the amounts.
        SellProductObject.OnSell.Add(takings => sales.Add((takings, game.Save.Resources.Money)));
        SellProductsWindow.OnSellAll.Add(takings => sales.Add((takings, game.Save.Resources.Money)));

        // The last row is the first that the rebuild fills with another kind.
        game.Player.Open(MiniGames.Sell).SellRow(2);
        Assert.Equal([60, 15], game.Player.Rows.Select(row => row.TotalPrice));

        game.Player.SellAll();
        // A row is announced after it is paid, so the money already reads 120. The sale of the
        // rest is announced before its 75 is added, so the money still reads 120.
        Assert.Equal([(120, 120), (75, 120)], sales);
        Assert.Empty(game.Player.Rows);
        Assert.True(game.Shows("Sell_Nothing"));

        game.Player.Leave();
        // The relaunch shows that the 195 and the emptied backpack were stored, not just held in
        // memory.
        game.Relaunch();
        Assert.Equal((195, 0), (game.Save.Resources.Money, game.Save.Resources.Collectables.Count));
    }

    [Fact]
    public void The_portraits_of_what_the_backpack_holds_are_asked_for_ahead_of_a_visit()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFinds(Boot, 1).WithFinds(Can, 2));
        var upcoming = game.Host.Display.Upcoming;
        // The first argument is the required subset: other sprites may be waiting too, so only the
        // two portraits are demanded and the coin's is ruled out separately.
        Assert.Superset(Portraits(Boot, Can), upcoming);
        Assert.DoesNotContain(TreasureModels.Portrait(Coin), upcoming);

        // The renderer takes out what it has painted; a find already asked for is not asked for again.
        upcoming.Clear();
        game.Save.Resources.AddCollectable(game.Settings.Treasures.GetCollectableByKey(Coin)!);
        // Equality is strict here because the set was emptied. A repeated request for the boot or
        // the can would fail it.
        Assert.Equal(Portraits(Coin), upcoming);
    }

    private static HashSet<Sprite> Portraits(params string[] kinds) => [.. kinds.Select(TreasureModels.Portrait)];

    [Fact]
    public void A_single_kind_has_no_sell_all_and_a_later_visit_lists_it_again()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFinds(Boot, 1).WithFinds(Can, 2));

        game.Player.Open(MiniGames.Sell).SellRow();
        // With one kind left there is neither a sell-all offer nor the empty message, so both
        // texts must be absent.
        Assert.False(game.Shows("Sell_SellAllFor") || game.Shows("Sell_Nothing"));

        game.Player.Leave().Open(MiniGames.Sell).SellRow();
        // One boot (20) and two cans (30) make 50, so the kind left behind on the first visit was
        // listed and sold on the second.
        Assert.Equal(50, game.Save.Resources.Money);
    }

    [Fact]
    public void Dragging_a_long_list_by_a_button_sells_nothing_and_brings_up_the_last_row()
    {
        string[] kinds = [Boot, Can, "Bottle", "DinosaurSkull", "Crown", Coin];
        using var game = TestGame.AfterTutorial(save => Array.ForEach(kinds, kind => save.WithFinds(kind, 1)));
        game.Player.Open(MiniGames.Sell);
        var touches = game.Host.Touches;
        // The grip lies on a row's own button, so a drag mistaken for a click would sell that row
        // and upset the final sum.
        var grip = touches.Locate(game.Player.Rows[3].Owner.GetInChildren<Button>().Single())!.Value;

        touches.Press(1, grip);
        // Twelve moves of 20 pixels with a frame after each make a gradual drag of 240 pixels
        // rather than one jump.
        for (var pulled = 20; pulled <= 240; pulled += 20)
        {
            touches.Move(1, grip + new Vector2(0, pulled));
            game.Step();
        }

        touches.Release(1);
        // A row still sliding has no settled place to tap, so the sale waits for the last row to
        // stop.
        WaitUntilAtRest(game, (UiRect)game.Player.Rows[^1].Owner);
        game.Player.SellRow(kinds.Length - 1);

        // Only the coin, last in the list, is worth 60. Any sale set off by the drag would add to
        // it.
        Assert.Equal(60, game.Save.Resources.Money);
    }

    /// <summary>
    /// Five boots are worth 100 and the offer is 125, a bonus of a quarter. For 150 boots, worth
    /// 3000, a quarter would be 750, but the offer stops at 3500.
    /// </summary>
    [Theory]
    [InlineData(5, 125)]
    [InlineData(150, 3500)] // the bonus is capped
    public void The_video_offer_follows_the_total_and_pays_what_it_shows(int boots, int paid)
    {
        using var game = TestGame.AfterTutorial(
            save => save.WithFinds(Coin, 1).WithFinds(Boot, boots),
            new() { Phone = new() { LoadedAds = AdTypes.RewardedVideo } });

        // Selling the coin first brings in 60 and leaves only boots, so the offer must be worked
        // out from the remaining total.
        game.Player.Open(MiniGames.Sell).SellRow();
        Assert.Contains(game.ShownTexts(), text => text.Value.EndsWith($" {paid}$"));

        game.Player.TapLabel("Rewarded_SellAll");
        // The finished notice is sent only once the delay before showing the video has passed.
        game.WaitOut(AdsSystem.ShowDelay);
        game.Phone.Notify(AdTypes.RewardedVideo, AdNotice.Finished);
        game.WaitUntil(() => game.Save.Resources.Collectables.Count == 0, "the video's sale is made");
        game.WaitOut(ResourcePanel.SettleTime);

        Assert.Equal((60 + paid, 0), (game.Save.Resources.Money, game.Save.Resources.Collectables.Count));
    }

    [Theory]
    [InlineData(MiniGames.Sell)]
    [InlineData(MiniGames.Buy)]
    public void A_double_click_on_exit_leaves_once_and_only_the_first_visit_asks_for_a_review(MiniGames station)
    {
        using var game = TestGame.AfterTutorial();
        var exits = 0;
        MiniGame.OnExitMiniGame.Add(_ => exits++);

        // Each visit comes after the store's own pause between two prompts.
        game.Skip(301);
        // Back is pressed and then Leave asks again, so the first visit gets two exit requests but
        // may raise the event once. With the second visit that makes two.
        game.Player.Open(station);
        Assert.False(game.Player.CanPress(Keys.Look));
        game.Player.Press(Keys.Back).Leave();
        game.Skip(301);
        game.Player.Open(station).Leave();

        Assert.Equal(2, exits);
        Assert.Single(game.Phone.CallsOf("review"), "request");
    }

    /// <summary>Waits until a row of the list has stopped sliding after a drag.</summary>
    private static void WaitUntilAtRest(TestGame game, UiRect row)
    {
        // Pixels in a frame.
        const float Still = 0.5f;
        // NaN makes the first comparison false, so rest is never reported before two positions
        // have been compared.
        var last = float.NaN;
        game.WaitUntil(IsStill, "the list comes to rest");

        bool IsStill()
        {
            var now = row.ScreenArea.Min.Y;
            var isStill = MathF.Abs(now - last) < Still;
            last = now;
            return isStill;
        }
    }
}
