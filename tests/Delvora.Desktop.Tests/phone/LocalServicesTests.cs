using System.Text;

namespace Delvora.Desktop.Tests;

/// <summary>The desktop's own ad network and profile, under the whole game.</summary>
public sealed class LocalServicesTests
{
    private readonly MemoryFolder _folder = new();

    public static Launch OnDesktop(IDataFolder folder) => new()
    {
        Folder = folder,
        Services = phone => phone with { Ads = new LocalAds(), Games = new LocalProfile(folder), Store = new LocalStore() },
    };

    [Theory]
    [InlineData(4.5f, Keys.Back, 0)]
    [InlineData(5.5f, Keys.Back, 400)]
    [InlineData(5.5f, Keys.Accept, 400)]
    public void A_rewarded_card_pays_only_once_its_five_seconds_are_up(float watched, string key, int money)
    {
        using var game = Play();
        game.Player.Open(MiniGames.Buy).TapLabel("Rewarded_FreeMoney");

        game.Wait(watched);
        Assert.Equal(money > 0, game.Player.CanPress(Keys.Accept));
        game.Player.Press(key);

        Assert.Equal((money, false), (game.Save.Resources.Money, game.Shows("Ad_Snacks_Sponsor")));
    }

    [Fact]
    public void A_card_takes_the_fingers_off_and_keeps_all_input_from_the_game_until_it_is_closed()
    {
        using var game = Play(save => save.Analytics.Playtime = 4000);
        string[] controls = [Keys.Look, Keys.Move, Keys.Jump];
        game.SkipTo(541);
        game.Host.Touches.Press(9, game.Host.Touches.Locate(Keys.Look)!.Value);

        AdsSystem.TryToShowInterstitial(InterstitialPlacementTypes.OnCollect);
        game.Wait(0.6f);
        Assert.Equal(0, game.Host.Touches.Count);
        Assert.DoesNotContain(controls, game.Player.CanPress);

        game.Player.Press(Keys.Back);
        Assert.All(controls, control => Assert.True(game.Player.CanPress(control)));
        Assert.Equal(1, game.Save.Analytics.InterstitialCount);
    }

    [Fact]
    public void The_banner_outlives_the_first_scene_and_takes_no_touches()
    {
        using var game = TestGame.Launched(OnDesktop(_folder));
        game.Wait(2);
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
            OnDesktop(_folder) with { ScreenSize = new(width, height) });
        game.Wait(2);
        var banner = game.Find<AdBanner>().Owner.GetInChildren<Graphic>().First().Rect;

        AssertNothingUnderTheBanner("the game screen");
        game.Player.Open(MiniGames.Sell);
        AssertNothingUnderTheBanner("the stall");
        game.Player.Leave().Open(MiniGames.Buy);
        AssertNothingUnderTheBanner("the shop");
        game.Player.Leave().Press(Keys.Back);
        game.Wait(0.5f);
        AssertNothingUnderTheBanner("the pause menu");

        // The look pad lies under the whole screen, and a drag that starts on the banner still turns the view.
        void AssertNothingUnderTheBanner(string screen)
        {
            var area = banner.ScreenArea;
            for (var x = 0; x < 12; x++)
            {
                for (var y = 0; y < 3; y++)
                {
                    var point = area.Min + area.Size * new Vector2((x + 0.5f) / 12, (y + 0.5f) / 3);
                    var control = game.Host.Touches.ControlAt(point);
                    var isClear = control is null || control.Shortcuts.Contains(Keys.Look);
                    Assert.True(isClear, $"A {control?.GetType().Name} lies under the banner on {screen}.");
                }
            }
        }
    }

    [Fact]
    public void Achievements_are_announced_in_turn_and_never_again()
    {
        using var game = Play();

        StepAtDepth(game, 5);
        Assert.Equal((true, false), (game.Shows("Achievement_SmallPuddle"), game.Shows("Achievement_BumpInTheRoad")));
        game.Wait(4);
        Assert.True(game.Shows("Achievement_BumpInTheRoad"));
        game.Wait(4);
        Assert.False(game.Shows("Achievement_BumpInTheRoad"));

        game.Relaunch();
        StepAtDepth(game, 10);
        Assert.True(game.Shows("Achievement_Ravine"));
    }

    [Theory]
    [InlineData("{\"delvora.sm", true)]
    [InlineData("null", true)]
    [InlineData("{}", false)]
    public void A_damaged_or_unwritable_file_does_not_get_in_the_player_s_way(string content, bool isWritable)
    {
        _folder.Files[LocalProfile.AchievementsFile] = Encoding.UTF8.GetBytes(content);
        using var game = Play();
        game.SkipTo(6);
        _folder.ChangesLeft = isWritable ? int.MaxValue : 0;

        StepAtDepth(game, 1);

        Assert.True(game.Shows("Achievement_SmallPuddle") && game.Player.CanPress(Keys.Look));
        Assert.Equal(isWritable, Encoding.UTF8.GetString(_folder.Files[LocalProfile.AchievementsFile]).Contains("small-puddle"));
    }

    [Fact]
    public void Only_a_rating_that_the_player_asks_for_is_thanked()
    {
        using var game = Play(save => save.Ads.IsAdsEnabled = false);
        game.SkipTo(300);
        PlayStoreServicesHandler.CallRateUs();
        Assert.False(game.Shows("Review_Thanks"));

        game.SkipTo(600);
        game.Player.Press(Keys.Back);
        game.Wait(0.5f);
        game.Player.TapLabel("Pause_RateUs");

        Assert.True(game.Shows("Review_Thanks"));
    }

    private static void StepAtDepth(TestGame game, float depth)
    {
        game.WaitUntil(() => game.Host.Phone.Games.IsSignedIn, "the player is signed in");
        FirstPersonCharacter.OnFootStep.Raise(new(0, -depth, 0));
        game.Wait(0.5f);
    }

    private TestGame Play(Action<SaveData>? prepare = null) => TestGame.AfterTutorial(prepare, OnDesktop(_folder));
}
