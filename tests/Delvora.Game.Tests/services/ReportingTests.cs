/*
 * Plays a game, or raises the static events that play would raise, and compares the calls the
 * phone recorded with the exact list expected. Phone.Calls holds them in order with their kind in
 * front, and CallsOf gives those of one kind without it. Other checks read the counters in
 * Save.Analytics, whose starting values go in through the save. Tests of achievements begin with
 * SignedIn, so that the platform is ready, and mostly end with AssertReported.
 */
using static Delvora.Game.Services.AchievementNames;

namespace Delvora.Game.Tests;

/// <summary>What the game tells the analytics service and the platform.</summary>
public sealed class ReportingTests
{
    private const int Crown = 25;

    [Fact]
    public void A_stretch_of_play_is_counted_and_reported_in_order()
    {
        // Four finds are already counted, so the crown is the fifth and brings both the Collect_5
        // line and the collector's achievement.
        using var game = SignedIn(save => save.WithMoney(100).WithFindAt(new(0, 0.3f, 2), Crown, loose: true)
            .At(new(0, 0.1f, 0)).With(record => record.Analytics.CollectedCount = 4));
        var crown = game.Host.Scene.All<Collectable>().ToArray().First(find => !find.IsBuried);

        game.Player.Collect(crown).Face(180, 45).Dig(1);
        game.Player.Open(MiniGames.Sell).SellRow().Leave().Open(MiniGames.Buy).Buy(ShopCategories.Backpacks, 0).Leave();

        var price = crown.Item.SellPrice;
        // Comparing whole lists checks order and absence together: the purchase is missing here
        // and shows in MoneySpend below. Ads and haptics are filtered out first.
        Assert.Equal(
            [
                "analytics start", "access True", "design Stats:Collect:Collect_5 1", "achievement delvora.legendary",
                "achievement delvora.beginner-collector", "design Stats:Digs:Digs_1 1",
                $"resource Source Money {price} Money Money",
            ],
            game.Phone.Calls.Where(call => !call.StartsWith("ad ") && !call.StartsWith("haptic ")));
        var spent = 100 + price - game.Save.Resources.Money;
        // Without this, a purchase that did not go through would pass below with 0 on both sides.
        Assert.NotEqual(0, spent);
        Assert.Equal((price, spent), (game.Save.Analytics.MoneyEarned, game.Save.Analytics.MoneySpend));
    }

    [Fact]
    public void Money_and_counters_stop_at_their_limit_rather_than_turn_negative()
    {
        // Five below the limit, because int.MaxValue - 5 + 100 would wrap to a negative number.
        // MoneySpend starts on the limit itself, where the purchase would wrap it.
        using var game = TestGame.AfterTutorial(save => save.WithMoney(PlayerResourceData.MaxMoney - 5)
            .With(record => (record.Analytics.MoneyEarned, record.Analytics.MoneySpend) = (int.MaxValue - 5, int.MaxValue)));

        SellProductObject.OnSell.Raise(100);
        game.Save.Resources.AddMoney(100);
        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Backpacks, 1).Leave();

        var counters = game.Save.Analytics;
        Assert.Equal((int.MaxValue, int.MaxValue), (counters.MoneyEarned, counters.MoneySpend));
        Assert.True(game.Save.Resources.Money is > 0 and < PlayerResourceData.MaxMoney);
    }

    [Theory]
    [InlineData(true, 51, new[] { 1, 5, 10, 20, 30, 40, 50 })]
    [InlineData(false, 0, new int[0])]
    public void Digs_are_counted_only_after_the_tutorial(bool isAfterTutorial, int counted, int[] milestones)
    {
        using var game = isAfterTutorial ? TestGame.AfterTutorial() : TestGame.InYard();

        // The last round goes one past the milestone of 50 and must add to the count without a
        // report.
        for (var dig = 0; dig < 51; dig++)
            TerrainDigExecutor.OnDig.Raise(HandObjectsTypes.Bomb, Vector3.UnitY, Vector3.Zero, 1);

        Assert.Equal(milestones.Select(count => $"Stats:Digs:Digs_{count} 1"), game.Phone.CallsOf("design"));
        Assert.Equal(counted, game.Save.Analytics.DigCount);
    }

    [Fact]
    public void The_tutorial_s_steps_are_reported_by_number_and_its_end_is_an_achievement()
    {
        using var game = SignedIn();

        Tutorial.OnFinishTutorialStep.Raise(TutorialStates.FinishTutorial);
        Tutorial.OnFinishTutorial.Raise();

        Assert.Equal(["Complete 14"], game.Phone.CallsOf("progression"));
        AssertReported(game, TheBeginningOfTheHole);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_snapshot_is_sent_once_as_the_play_time_passes_its_mark(int minutes)
    {
        // Ten seconds short of the mark: for 30 minutes the play time runs from 1790 to 1820
        // seconds. In the 60 minute case the earlier mark lies behind already and must not be
        // reported.
        using var game = TestGame.AfterTutorial(
            save => save.Analytics = new() { Playtime = minutes * 60 - 10, MoneyEarned = 700, DigCount = 80 });

        game.Skip(30);

        Assert.Equal([$"Stats:Earn:{minutes}_min 700", $"Stats:Digs:{minutes}_min 80"], game.Phone.CallsOf("design"));
        Assert.Equal(DelvoraGame.Version, game.Host.Prefs.GetString(AnalyticsSystem.LastVersionKey));
    }

    [Fact]
    public void Selling_everything_at_once_earns_nothing_in_the_statistics()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFinds("OldBoot", 2).WithFinds("TinCan", 1)
            .With(record => record.Analytics.Playtime = 30 * 60 - 5));

        game.Player.Open(MiniGames.Sell).SellAll().Leave();
        game.Skip(5);

        Assert.Empty(game.Phone.CallsOf("resource"));
        Assert.Equal(["Stats:Earn:30_min 0", "Stats:Digs:30_min 0"], game.Phone.CallsOf("design"));
        // Shows that the finds were paid for, so the zero in the snapshot does not come from a
        // sale that failed.
        Assert.NotEqual(0, game.Save.Resources.Money);
    }

    [Theory]
    [InlineData(new[] { -12f, 0.9f }, new AchievementNames[0])]
    [InlineData(new[] { 12f, 11 }, new[] { SmallPuddle, BumpInTheRoad, Ravine })]
    [InlineData(new[] { 1.1f, 100.1f }, new[] { SmallPuddle, SmallPuddle, BumpInTheRoad, Ravine, Pit, Well, Bunker })]
    public void Each_deepest_footstep_reports_every_depth_reached(float[] metresDown, AchievementNames[] reported)
    {
        using var game = SignedIn();

        // Metres are turned into world units, and depth is negative y, so -12 is a step above
        // ground. The shallower 11 after 12 reports nothing, while a new deepest step reports the
        // list from the top again, so 100.1 repeats SmallPuddle.
        foreach (var metres in metresDown)
            FirstPersonCharacter.OnFootStep.Raise(new(0, -metres / GlobalConstants.MetersCoef, 0));

        AssertReported(game, reported);
    }

    [Theory]
    [InlineData(HandObjectsTypes.Bomb, 50, 0, new[] { BeginnerDetonator, ExperiencedDetonator })]
    [InlineData(HandObjectsTypes.Lamp, 49, 1, new[] { LightBulb })]
    public void Bombs_and_lamps_are_counted_apart(HandObjectsTypes thrown, int bombs, int lamps, AchievementNames[] reported)
    {
        // The thrown bomb is the fiftieth and brings both detonator names at once; a lamp must
        // leave the 49 as it is.
        using var game = SignedIn(save => save.WithBombs(1).WithLamps(1).With(record => record.Analytics.ThrowBombs = 49));

        game.Player.TakeUp(thrown, kind: 0).Throw();

        Assert.Equal((bombs, lamps), (game.Save.Analytics.ThrowBombs, game.Save.Analytics.ThrowLamps));
        AssertReported(game, reported);
    }

    [Fact]
    public void Owning_a_drill_is_reported_on_leaving_the_shop_but_not_the_stall()
    {
        using var game = SignedIn(save => save.WithModel(ShopCategories.Drills, 0));

        // One BigDaddy in the list covers both visits: a report from the stall as well would make
        // it two.
        game.Player.Open(MiniGames.Sell).Leave().Open(MiniGames.Buy).Leave();

        AssertReported(game, BigDaddy);
    }

    [Fact]
    public void A_review_is_asked_for_at_most_every_five_minutes()
    {
        using var game = TestGame.AfterTutorial();

        // The counts are running totals. At 599 the last request is 299 seconds old and nothing is
        // added; at 600 it is exactly 300, which is enough.
        foreach (var (time, requests) in new[] { (299, 0), (300, 1), (599, 1), (600, 2) })
        {
            game.SkipTo(time);
            PlayStoreServicesHandler.CallRateUs();
            Assert.Equal(requests, game.Phone.CallsOf("review").Count(step => step == "launch"));
        }
    }

    [Theory]
    [InlineData(true, "request", "start")]
    [InlineData(false)]
    public void An_update_is_asked_for_once_where_the_platform_has_them(bool offersUpdates, params string[] steps)
    {
        using var game = TestGame.AfterTutorial(launch: new() { Phone = { OffersUpdates = offersUpdates } });

        game.Skip(20);

        Assert.Equal(steps, game.Phone.CallsOf("update"));
    }

    [Fact]
    public void The_plain_feedback_mail_escapes_its_texts()
    {
        using var game = TestGame.Launched();

        // The last two arguments are keys of texts, not the texts. Spaces become %20 and the
        // exclamation mark %21, while the address keeps its @.
        new Spare.FeedBackButton("a@example.com", "Mail_Feedback_Header", "Ad_Watched").SendEmail();

        Assert.Equal(
            ["mailto:a@example.com?subject=Delvora%20feedback&body=Thanks%20for%20watching%21"], game.Phone.CallsOf("url"));
    }

    private static TestGame SignedIn(Action<SaveData>? prepare = null)
    {
        var game = TestGame.AfterTutorial(prepare);
        game.TryWaitUntil(() => game.Phone.IsSignedIn, 3);
        return game;
    }

    /// <summary>
    /// Compares the full sequence, so order and repeats count, and passing no names demands that
    /// nothing was reported. The settings turn names into the platform's identifiers.
    /// </summary>
    private static void AssertReported(TestGame game, params AchievementNames[] names)
    {
        var identifiers = game.Settings.Platform.AchievementIds;
        Assert.Equal(names.Select(name => identifiers[name]), game.Phone.CallsOf("achievement"));
    }
}
