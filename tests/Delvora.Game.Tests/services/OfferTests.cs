/*
 * Checks the offers that appear when the player runs short of something, and the boosts a finished
 * video grants. Needing brings about the shortage and waits for the offer, then Watch taps it and
 * reports how the video ended. Digs are raised as events rather than carried out, so their number
 * and spacing are exact. Boost time is then read from the save or from the events the ad system
 * raises.
 */
using static Delvora.Game.Services.RewardedPlacementTypes;

namespace Delvora.Game.Tests;

/// <summary>The game screen's offers, and the boosts that they grant.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// The three numbers are the seconds expected on the stamina, drill and shovel timers; the
    /// backpack boost has a flag and no timer.
    /// </summary>
    [Theory]
    [InlineData(InfiniteStamina, "Endless stamina  2 min", 120, 0, 0, false)]
    [InlineData(InfiniteDrillStamina, "Endless charge  1 min", 0, 60, 0, false)]
    [InlineData(ExtraShovelPower, "X2 shovel speed  2 min", 0, 0, 120, false)]
    [InlineData(ExtraBackpackSize, "X2  backpack space", 0, 0, 0, true)]
    public void An_offer_comes_when_it_is_needed_and_pays_once(
        RewardedPlacementTypes offer, string label, int stamina, int drill, int shovel, bool backpack)
    {
        using var game = Needing(offer);
        Assert.Contains(label, game.ShownTexts().Select(text => text.Value));

        Watch(game, offer, AdNotice.Finished);
        // Watch has already reported the finish, so this repeat must not pay again.
        game.Phone.Notify(AdTypes.RewardedVideo, AdNotice.Finished);
        game.Step();

        var ads = game.Save.Ads;
        // A timer may have lost up to a second by now: 119 left of 120 gives 1 and passes, while a
        // double payment of 240 gives -120 and fails.
        Assert.InRange(stamina - ads.InfiniteStaminaTimer, 0, 1);
        Assert.InRange(drill - ads.InfiniteDrillStaminaTimer, 0, 1);
        Assert.InRange(shovel - ads.ExtraShovelTimer, 0, 1);
        Assert.Equal((backpack, 1, false), (ads.X2BackpackEnabled, game.Save.Analytics.RewardedCount, Shows(game, offer)));
        Assert.Contains($"RewardedVideo {offer}", game.Phone.CallsOf("ad"));
    }

    [Theory]
    [InlineData(AdNotice.Closed)]
    [InlineData(AdNotice.ShowFailed)]
    public void A_video_that_is_not_finished_pays_nothing(AdNotice ending)
    {
        using var game = Needing(InfiniteStamina);

        Watch(game, InfiniteStamina, ending);

        Assert.Equal((0f, 0), (game.Save.Stamina, game.Save.Analytics.RewardedCount));
    }

    [Fact]
    public void An_offer_whose_video_has_gone_apologises_for_two_seconds_and_only_once()
    {
        using var game = Needing(InfiniteStamina);
        // The ad disappears after the offer is made, so the tap finds nothing to show.
        game.Phone.LoadedAds = 0;

        game.Player.TapLabel("Rewarded_InfiniteStamina");
        game.Wait(AdsSystem.NotReadyTime - 0.2f);
        // A second request while the apology is up must neither add another nor extend the first,
        // which still ends on time below.
        AdsSystem.TryToShowRewarded(FreeMoney, null);
        Assert.Single(game.ShownTexts(), text => text.Value == Localization.Get("Menu_AdNotReady"));
        game.WaitOut(0.2f);

        Assert.False(game.Shows("Menu_AdNotReady") || Shows(game, InfiniteStamina));
    }

    [Fact]
    public void An_offer_goes_with_its_need()
    {
        using var game = Needing(InfiniteStamina);

        game.Player.WalkTo(MiniGames.Stamina).PressAction();
        game.WaitUntil(() => game.Save.Stamina == 1, "stamina is full again");

        Assert.False(Shows(game, InfiniteStamina));
    }

    /// <summary>
    /// Nine gaps of 2.2 s make 19.8 s and earn the offer, while nine of 2.3 s make 20.7 s and do
    /// not. The bomb case takes only 4.5 s, but the fifth dig breaks the row.
    /// </summary>
    [Theory]
    [InlineData(2.2f, HandObjectsTypes.Shovel, true)] // ten digs span nine gaps: 19.8 s
    [InlineData(2.3f, HandObjectsTypes.Shovel, false)]
    [InlineData(0.5f, HandObjectsTypes.Bomb, false)]
    public void The_fast_shovel_is_offered_for_ten_brisk_digs_in_a_row(float gap, HandObjectsTypes fifthDig, bool isOffered)
    {
        using var game = Play();

        for (var dig = 1; dig <= 10; dig++)
        {
            // Checked before every dig, so an offer after nine or fewer would fail here.
            Assert.False(Shows(game, ExtraShovelPower));
            game.Skip(gap);
            Dig(1, dig == 5 ? fifthDig : HandObjectsTypes.Shovel);
        }

        Assert.Equal(isOffered, Shows(game, ExtraShovelPower));
    }

    [Fact]
    public void The_fast_shovel_is_not_offered_again_until_ten_seconds_after_it_ends()
    {
        using var game = Needing(ExtraShovelPower);
        Watch(game, ExtraShovelPower, AdNotice.Finished);

        // The boost lasts 120 s and the offer rests for 10 more. At 129 s ten digs bring nothing,
        // though the timer is at 0; 2 s later they do.
        game.Skip(129);
        Dig(10);
        Assert.Equal((0, false), (game.Save.Ads.ExtraShovelTimer, Shows(game, ExtraShovelPower)));
        game.Skip(2);
        Dig(10);

        Assert.True(Shows(game, ExtraShovelPower));
    }

    [Fact]
    public void A_second_video_lengthens_a_boost_which_ticks_down_to_its_end()
    {
        using var game = Play();
        // Status and seconds go into one list, so their order relative to each other is checked
        // too.
        var heard = new List<object>();
        AdsSystem.OnChangeInfiniteStaminaStatus.Add(status => heard.Add(status));
        AdsSystem.OnChangeInfiniteStaminaTimer.Add(seconds => heard.Add(seconds));

        AdsSystem.Instance.ActivateInfiniteStamina();
        AdsSystem.Instance.ActivateInfiniteStamina();
        game.Skip(245);

        // Two boosts of 120 s add up to 240. Each raises true at once, then the count runs from
        // 239 down to 1, and the end is told by false instead of a 0.
        Assert.Equal([true, true, .. Enumerable.Range(1, 239).Reverse().Cast<object>(), false], heard);
    }

    [Fact]
    public void Boosts_survive_a_relaunch_and_the_backpack_s_ends_at_a_sale()
    {
        using var game = Play(save => save.WithFinds("OldBoot", 1));
        // Read before the boost, as the baseline for both the doubled size and the return to
        // normal.
        var plainSize = game.Find<BackpackHandler>().BackpackSize;
        AdsSystem.Instance.ActivateInfiniteStamina();
        AdsSystem.Instance.ActivateExtraShovel();
        AdsSystem.ActivateExtraBackpack();
        game.Skip(60);
        SaveSystem.Save(false);

        game.Relaunch();
        Dig(3);

        Assert.Equal((1f, 2 * plainSize), (game.Save.Stamina, game.Find<BackpackHandler>().BackpackSize));
        // About 60 of the 120 s are left after the skip; the range also keeps the number at two
        // digits, as the countdown text below needs.
        Assert.InRange(game.Save.Ads.ExtraShovelTimer, 50, 59);
        var countdown = game.ShownTexts().Single(text => text.Owner.GetInParents<ExtraShovelTimerPanel>() is not null);
        Assert.Equal($"00:{game.Save.Ads.ExtraShovelTimer}", countdown.Value);

        // The boot put in the save provides the row to sell, and that sale ends the backpack
        // boost.
        game.Player.Open(MiniGames.Sell).SellRow();
        Assert.Equal((false, plainSize), (game.Save.Ads.X2BackpackEnabled, game.Find<BackpackHandler>().BackpackSize));
    }

    private static TestGame Play(Action<SaveData>? prepare = null) =>
        TestGame.AfterTutorial(prepare, new() { Phone = { LoadedAds = AdTypes.RewardedVideo } });

    /// <summary>
    /// Each offer gets its own shortage: empty stamina, a drill without charge, 99 boots, or ten
    /// digs in a row. The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Needing(RewardedPlacementTypes offer)
    {
        var game = Play(save => _ = offer switch
        {
            InfiniteStamina => save.WithStamina(0),
            InfiniteDrillStamina => save.WithModel(ShopCategories.Drills, 0).With(record => record.DrillStamina = 0),
            ExtraBackpackSize => save.WithFinds("OldBoot", 99),
            _ => save,
        });
        Dig(offer == ExtraShovelPower ? 10 : 0);
        game.WaitUntil(() => Shows(game, offer), "the offer is made");

        // An offer is laid out, and can be tapped where it is drawn, in the frame after it is made.
        game.Step();
        return game;
    }

    /// <summary>
    /// No time passes between the digs, so ten in one call always count as brisk; zero raises
    /// nothing.
    /// </summary>
    private static void Dig(int times, HandObjectsTypes tool = HandObjectsTypes.Shovel)
    {
        for (var i = 0; i < times; i++)
            TerrainDigExecutor.OnDig.Raise(tool, Vector3.UnitY, Vector3.Zero, 0.5f);
    }

    private static bool Shows(TestGame game, RewardedPlacementTypes offer) => game.Shows($"Rewarded_{offer}");

    /// <summary>
    /// The offer must already be on screen. The extra frame at the end lets the game act on the
    /// notice before the caller checks anything.
    /// </summary>
    private static void Watch(TestGame game, RewardedPlacementTypes offer, AdNotice ending)
    {
        game.Player.TapLabel($"Rewarded_{offer}");
        game.WaitOut(AdsSystem.ShowDelay);
        game.Phone.Notify(AdTypes.RewardedVideo, ending);
        game.Step();
    }
}
