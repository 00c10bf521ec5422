/*
 * Runs the game with its built-in ad network and handles the ads through the screen: a rewarded
 * card, a card between play, and the banner. The checks cover when a card pays, which input it
 * blocks, and whether the banner gets in the way of any control. The last test concerns
 * achievement announcements, which use a simulated phone instead of the ad network.
 */
namespace Delvora.Game.Tests;

/// <summary>The game's own ads, which stand in where there is no ad network: played through the screen, as a player meets them.</summary>
public sealed class HouseAdTests
{
    /// <summary>
    /// A new Launch is built on each read, so a test can vary it using "with" without touching
    /// another test's.
    /// </summary>
    private static Launch WithHouseAds => new() { Services = phone => phone with { Ads = HouseAdScreens.Network() } };

    /// <summary>
    /// Half a second before the countdown ends, Back closes the card for nothing; half a second
    /// after, Back pays the same 400 as Accept.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, Keys.Back, 0)]
    [InlineData(0.5f, Keys.Back, 400)]
    [InlineData(0.5f, Keys.Accept, 400)]
    public void A_rewarded_card_pays_only_once_its_five_seconds_are_up(float fromTheEnd, string key, int money)
    {
        using var game = Play();
        game.Player.Open(MiniGames.Buy).TapLabel("Rewarded_FreeMoney");

        game.Wait(RewardCountdown.Seconds + fromTheEnd);
        Assert.Equal(money > 0, game.Player.CanPress(Keys.Accept));
        game.Player.Press(key);

        Assert.Equal((money, false), (game.Save.Resources.Money, game.Shows("Ad_Snacks_Sponsor")));
    }

    [Fact]
    public void A_card_takes_the_fingers_off_and_keeps_all_input_from_the_game_until_it_is_closed()
    {
        using var game = Play(save => save.Analytics.Playtime = 4000);
        string[] controls = [Keys.Look, Keys.Move, Keys.Jump];
        // At this play time the first card is due after 300 + 240 = 540 s, so 541 is just past it.
        game.SkipTo(541);
        // A finger is already down on the look pad, so the zero count below shows that the card
        // lifted it.
        game.Host.Touches.Press(9, game.Host.Touches.Locate(Keys.Look)!.Value);

        AdsSystem.TryToShowInterstitial(InterstitialPlacementTypes.OnCollect);
        game.WaitUntil(() => game.Player.ButtonsLabelled("Ad_Close").Length > 0, "the card can be closed");
        Assert.Equal(0, game.Host.Touches.Count);
        Assert.DoesNotContain(controls, game.Player.CanPress);

        game.Player.Press(Keys.Back);
        Assert.All(controls, control => Assert.True(game.Player.CanPress(control)));
        Assert.Equal(1, game.Save.Analytics.InterstitialCount);
    }

    [Fact]
    public void The_banner_outlives_the_first_scene_and_takes_no_touches()
    {
        // This starts at the launch, not in the yard, because the banner has to live through the
        // scene change.
        using var game = TestGame.Launched(WithHouseAds);
        WaitForTheBanner(game);
        // The object found here is the one inspected after the change, so a banner destroyed and
        // rebuilt would not do.
        var banner = game.Find<AdBanner>();

        game.Player.Press(Keys.Accept);
        game.WaitForYard();

        Assert.True(game.Shows("Ad_Mark"));
        Assert.Empty(banner.Owner.GetInChildren<Control>());
        Assert.DoesNotContain(banner.Owner.GetInChildren<Graphic>(), graphic => graphic.TakesTouches);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_banner_covers_no_control_on_any_screen(int width, int height)
    {
        using var game = TestGame.AfterTutorial(
            save => save.WithFinds("OldBoot", 2).WithFinds("TinCan", 1),
            WithHouseAds with { ScreenSize = new(width, height) });
        WaitForTheBanner(game);
        var banner = game.Find<AdBanner>().Owner.GetInChildren<Graphic>().First().Rect;

        game.Player.VisitEveryScreen(AssertNothingUnderTheBanner);

        // The look pad lies under the whole screen, and a drag that starts on the banner still turns the view.
        void AssertNothingUnderTheBanner(string screen)
        {
            // The area is read again on each screen, as the check runs once for every screen
            // visited.
            var area = banner.ScreenArea;
            for (var x = 0; x < 12; x++)
            {
                for (var y = 0; y < 3; y++)
                {
                    // Samples the centres of a grid of 12 by 3 cells: x runs from 1/24 to 23/24 of
                    // the width, y through 1/6, 1/2 and 5/6 of the height.
                    var point = area.Min + area.Size * new Vector2((x + 0.5f) / 12, (y + 0.5f) / 3);
                    var control = game.Host.Touches.ControlAt(point);
                    var isClear = control is null || control.Shortcuts.Contains(Keys.Look);
                    Assert.True(isClear, $"A {control?.GetType().Name} lies under the banner on {screen}.");
                }
            }
        }
    }

    [Fact]
    public void Achievements_reached_for_the_first_time_are_announced_in_turn()
    {
        using var game = TestGame.AfterTutorial(launch: new() { Phone = new() { AnnouncesAchievements = true } });
        game.WaitUntil(() => game.Host.Phone.Games.IsSignedIn, "the player is signed in");

        // Each stays for its slide in, its reading time and its slide out before the next comes.
        const float Turn = 2 * Toast.SlideTime + Toast.ReadingTime;
        // One footstep at depth 5 earns both achievements at once, which is what makes them queue.
        FirstPersonCharacter.OnFootStep.Raise(new(0, -5, 0));
        game.WaitOut(Toast.SlideTime);
        Assert.Equal((true, false), (game.Shows("Achievement_SmallPuddle"), game.Shows("Achievement_BumpInTheRoad")));
        // Together with the slide already waited, this makes one full turn, so the first has gone
        // and the second is up.
        game.WaitOut(Turn - Toast.SlideTime);
        Assert.Equal((false, true), (game.Shows("Achievement_SmallPuddle"), game.Shows("Achievement_BumpInTheRoad")));
        game.WaitOut(Turn);
        Assert.False(game.Shows("Achievement_BumpInTheRoad"));

        // A deeper step meets the condition again, but an achievement already reached must not be
        // announced twice.
        FirstPersonCharacter.OnFootStep.Raise(new(0, -6, 0));
        game.WaitOut(Toast.SlideTime);
        Assert.False(game.Shows("Achievement_BumpInTheRoad"));
    }

    private static TestGame Play(Action<SaveData>? prepare = null) => TestGame.AfterTutorial(prepare, WithHouseAds);

    private static void WaitForTheBanner(TestGame game) =>
        game.WaitUntil(() => game.Host.Scene.Find<AdBanner>() is not null, "the banner is up");
}
