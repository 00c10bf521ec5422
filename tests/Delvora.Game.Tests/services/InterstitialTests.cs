/*
 * Checks when ads between play may appear, by skipping the game clock to just before and just
 * after each due time. The simulated phone records the ad calls it receives, and the tests send it
 * the notices that a real network would send. Play starts a game past the tutorial with ads
 * loaded, and AssertReadyJustAfter pins a due time to a single frame. The later tests cover the ad
 * pause, a screen that interrupts play, offers a reward and comes back at intervals.
 */
using static Delvora.Game.Services.InterstitialPlacementTypes;

namespace Delvora.Game.Tests;

/// <summary>The shipped pacing: nothing for 300 s, then gaps of 480, 300 or 240 s as the play time grows.</summary>
public sealed class InterstitialTests
{
    /// <summary>
    /// Enough play time to reach the shortest gap, 240 s, which the due times below build on.
    /// </summary>
    private const int Veteran = 4000;

    /// <summary>
    /// A mark counts only once it is exceeded: 600 still gives the default 180, 601 gives 120, and
    /// 1801, past both marks, gives 90.
    /// </summary>
    [Theory]
    [InlineData(600, 180)]
    [InlineData(601, 120)]
    [InlineData(1801, 90)]
    public void The_gap_follows_the_last_mark_that_the_play_time_has_passed(int playtime, int gap)
    {
        var table = new InterstitialCooldownPerPlaytimeSO { DefaultCooldown = 180, Playtime = [600, 1800], Cooldown = [120, 90] };

        Assert.Equal(gap, table.GetCooldown(playtime));
    }

    [Fact]
    public void The_first_waits_out_the_start_and_a_gap_and_the_next_a_gap_from_its_closing()
    {
        using var game = Play();
        AssertReadyJustAfter(game, 300 + 240);

        // The first Back opens the pause menu and the second leaves it, which is the moment that
        // asks for the ad.
        game.Player.Press(Keys.Back);
        game.WaitOut(PauseUI.PopTime);
        game.Player.Press(Keys.Back);
        game.WaitOut(PauseUI.InterstitialDelay + AdsSystem.ShowDelay);
        Assert.Equal(["TopBanner Banner_Default", "Interstitial OnExitPause"], game.Phone.CallsOf("ad"));

        // A gap counted from the showing would have ended long before, near 780 s, so the open ad
        // must be what holds the next one back.
        game.SkipTo(899.75f);
        Assert.False(AdsSystem.IsReadyToShowInterstitial(), "one is still showing");
        game.Phone.Notify(AdTypes.Interstitial, AdNotice.Closed);
        // The quarter-second frame brings the clock to 900 as the closing is booked, so the next
        // is due at 1140.
        AssertReadyJustAfter(game, 900 + 240, firstFrame: 0.25f);
        Assert.Equal(1, game.Save.Analytics.InterstitialCount);
    }

    /// <summary>
    /// Half of the 480 s gap after 200 s gives 440; half of the 240 s gap after 400 s gives 520.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 440)]
    [InlineData(Veteran, 400, 520)]
    public void The_end_of_the_tutorial_leaves_half_a_gap(int playtime, int finishedAt, int due)
    {
        using var game = Play(playtime);
        game.SkipTo(finishedAt);

        Tutorial.OnFinishTutorial.Raise();

        AssertReadyJustAfter(game, due);
    }

    [Fact]
    public void A_quick_tutorial_does_not_cut_into_the_first_five_minutes()
    {
        // Half a gap from here would end at about 240 s, so the 300 s start has to be the later
        // limit.
        using var game = Play(playtime: 0);
        Tutorial.OnFinishTutorial.Raise();

        game.SkipTo(299.75f);
        Assert.False(AdsSystem.IsReadyToShowInterstitial());
        game.SkipTo(300);
        Assert.True(AdsSystem.IsReadyToShowInterstitial());
    }

    /// <summary>
    /// The failure counts from 600 s, when it is reported; the finished video counts from the end
    /// of the one-second frame that books it, hence 601.
    /// </summary>
    [Theory]
    [InlineData(AdTypes.Interstitial, AdNotice.ShowFailed, 600 + 240)]
    [InlineData(AdTypes.RewardedVideo, AdNotice.Finished, 601 + 240)]
    public void A_failed_interstitial_or_a_finished_video_costs_one_gap(AdTypes type, AdNotice notice, int due)
    {
        using var game = Play();
        game.SkipTo(600);
        if (type == AdTypes.Interstitial)
            AdsSystem.TryToShowInterstitial(OnCollect);

        game.Phone.Notify(type, notice);

        AssertReadyJustAfter(game, due, firstFrame: 1);
        Assert.Equal(0, game.Save.Analytics.InterstitialCount);
    }

    [Theory]
    [InlineData(MiniGames.Stamina, OnRefresh)]
    [InlineData(MiniGames.DrillStamina, OnRefreshDrill)]
    [InlineData(MiniGames.Sell, OnExitSell)]
    [InlineData(MiniGames.Buy, OnExitSell)]
    public void One_that_is_due_follows_a_second_after_a_station(MiniGames station, InterstitialPlacementTypes placement)
    {
        // One save suits all four stations: there is a drill, and both stamina and charge are half
        // empty, leaving something to refill.
        using var game = Play(prepare: save => save.WithModel(ShopCategories.Drills, 0).WithStamina(0.5f).DrillStamina = 0.5f);
        game.SkipTo(560);

        if (station is MiniGames.Sell or MiniGames.Buy)
            game.Player.Open(station).Press(Keys.Back);
        else
            game.Player.WalkTo(station).PressAction();

        game.WaitOut(station is MiniGames.Sell or MiniGames.Buy ? TradingStation.AdDelay : RefillStation.AdDelay);
        // The single call so far is the banner's; the ad itself waits for ShowDelay as well.
        Assert.Single(game.Phone.CallsOf("ad"));
        game.WaitOut(AdsSystem.ShowDelay);
        Assert.Equal($"Interstitial {placement}", game.Phone.CallsOf("ad")[^1]);
        Assert.Empty(game.Phone.CallsOf("review"));
    }

    /// <summary>
    /// The first is due at 540 s, so at 560 the pick-up brings it, while at 310 the review prompt
    /// takes its place.
    /// </summary>
    [Theory]
    [InlineData(560, true)]
    [InlineData(310, false)]
    public void A_pick_up_brings_the_one_that_is_due_or_else_the_review_prompt(int time, bool isDue)
    {
        using var game = Play(prepare: save => save.At(new(0, 0.1f, 0)).WithFindAt(new(0, 0.3f, 2), loose: true));
        game.SkipTo(time);

        game.Player.Collect(game.Find<CollectablesGenerator>().Placed.First(find => !find.IsBuried));
        game.WaitOut(AdsSystem.ShowDelay);

        Assert.Equal(isDue, game.Phone.Calls.Contains("ad Interstitial OnCollect"));
        Assert.Equal(!isDue, game.Phone.Calls.Contains("review launch"));
    }

    [Fact]
    public void Nothing_is_ready_during_the_tutorial()
    {
        // Ads are loaded and 700 s is past the usual due times, so the unfinished tutorial is what
        // holds everything back.
        using var game = TestGame.InYard(save => save.Analytics.Playtime = Veteran, WithAds());

        game.SkipTo(700);

        Assert.False(AdsSystem.IsReadyToShowInterstitial() || AdsSystem.IsReadyToShowRewarded() || game.Shows("AdPause_Header"));
    }

    [Fact]
    public void With_ads_off_only_rewarded_videos_remain()
    {
        using var game = TestGame.AfterTutorial(save => save.Ads.IsAdsEnabled = false, WithAds());
        game.SkipTo(900);

        AdsSystem.TryToShowInterstitial(OnCollect);
        AdsSystem.TryToShowRewarded(RewardedPlacementTypes.FreeMoney, null);
        game.WaitOut(AdsSystem.ShowDelay);

        // The whole list is compared, so this also shows that no banner was requested.
        Assert.Equal(["RewardedVideo FreeMoney"], game.Phone.CallsOf("ad"));
        Assert.False(game.Shows("AdPause_Header"));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void The_ad_pause_saves_and_pays_only_for_an_ad_that_it_can_show(bool isStillLoaded, int pay)
    {
        using var game = Play();
        var saves = new List<bool>();
        SaveSystem.OnSave.Add(saves.Add);
        // The ad pause is due 360 s after the 300 s start: not yet up at 660, but up and blocking
        // the controls by 667.
        game.SkipTo(300 + 360);
        Assert.False(game.Shows("AdPause_Header"));
        game.Skip(7);
        Assert.False(game.Player.CanPress(Keys.Look));

        // The ad is missing only while Accept is pressed. Loading it again at once shows that the
        // pause does not try later.
        game.Phone.LoadedAds = isStillLoaded ? AdTypes.Interstitial : 0;
        game.Player.Press(Keys.Accept);
        game.Phone.LoadedAds = AdTypes.Interstitial;
        game.Skip(10);

        Assert.Equal((pay, isStillLoaded), (game.Save.Resources.Money, game.Phone.Calls.Contains("ad Interstitial AdPause")));
        // Exactly one save, raised with false, is made whether or not the ad could be shown.
        Assert.Equal([false], saves);
        Assert.True(game.Player.CanPress(Keys.Look));
    }

    [Fact]
    public void The_ad_pause_comes_back_six_minutes_after_it_was_continued_even_without_an_ad()
    {
        using var game = Play();
        game.SkipTo(300 + 367);
        game.Phone.LoadedAds = 0;
        game.Player.Press(Keys.Accept);
        game.Phone.LoadedAds = AdTypes.Interstitial;

        // Continued at 667, the pause is due again at about 1027: absent at 1022, back by 1032.
        game.Skip(355);
        Assert.False(game.Shows("AdPause_Header"));
        game.Skip(10);
        Assert.True(game.Shows("AdPause_Header"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_pause_keeps_out_of_stations_and_the_pause_menu(bool isInStation)
    {
        using var game = Play();
        _ = isInStation ? game.Player.Open(MiniGames.Buy) : game.Player.Press(Keys.Back);

        game.SkipTo(700);

        Assert.False(game.Shows("AdPause_Header"));
    }

    private static Launch WithAds() => new() { Phone = { LoadedAds = AdTypes.Interstitial | AdTypes.RewardedVideo } };

    /// <summary>
    /// The play time is set after prepare has run, so a play time set in prepare would be
    /// overwritten.
    /// </summary>
    private static TestGame Play(int playtime = Veteran, Action<SaveData>? prepare = null) =>
        TestGame.AfterTutorial(save => save.With(prepare ?? (_ => { })).Analytics.Playtime = playtime, WithAds());

    // The first frame is the one in which a notice is booked.
    private static void AssertReadyJustAfter(TestGame game, float time, float firstFrame = 0)
    {
        game.Step(1, firstFrame);
        // The clock stops exactly on the due time, which is still too soon; one more frame must
        // tip it over.
        game.SkipTo(time);
        Assert.False(AdsSystem.IsReadyToShowInterstitial(), "ready too soon");
        game.Step();
        Assert.True(AdsSystem.IsReadyToShowInterstitial(), "not ready in time");
    }
}
