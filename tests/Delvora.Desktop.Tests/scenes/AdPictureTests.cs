/*
 * Sets up a player with empty stamina, an empty drill and long playtime, then brings up the
 * advertising screens one after another in a single game. Offers are tapped and accepted in turn,
 * while toasts and the last popup are raised directly. The order matters, since each picture shows
 * what the steps before it left on the screen. Shoot lets the game run before it takes a picture.
 */
namespace Delvora.Desktop.Tests;

/// <summary>Every offer, ad and toast in a real window. Each picture fails on a text that does not fit.</summary>
public sealed class AdPictureTests
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Russian)]
    [InlineData(Languages.Portuguese)]
    public void Every_offer_ad_and_toast_fits(Languages language)
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(
            save => save.WithStamina(0).WithFinds("OldBoot", 12).WithFinds("TinCan", 3).WithModel(ShopCategories.Drills, 0)
                .With(record => (record.DrillStamina, record.Analytics.Playtime) = (0, 4000)),
            LocalServicesTests.OnDesktop(new MemoryFolder()) with { Language = language });
        for (var dig = 0; dig < 10; dig++)
            TerrainDigExecutor.OnDig.Raise(HandObjectsTypes.Shovel, Vector3.UnitY, Vector3.Zero, 0.5f);
        Shoot("offers", after: 1.5f);

        // The two lowest values are left out and the rest go from the highest down, so offers[0]
        // is the highest.
        RewardedPlacementTypes[] offers = [.. Enum.GetValues<RewardedPlacementTypes>().Skip(2).Reverse()];
        foreach (var offer in offers)
        {
            game.Player.TapLabel($"Rewarded_{offer}");
            Shoot($"card-{offer}", after: offer == offers[0] ? 2 : 5.5f);
            // Accept is pressed only when the countdown's full time has passed.
            game.Wait(RewardCountdown.Seconds);
            game.Player.Press(Keys.Accept);
        }

        PlayStoreServicesHandler.OnAnnounceAchievement.Raise(AchievementNames.ExperiencedCollector);
        Shoot("boosts");
        game.Player.TakeUp(HandObjectsTypes.Drill);
        Shoot("boosts-drill");
        game.Player.TakeUp(HandObjectsTypes.Shovel);
        game.Player.Open(MiniGames.Sell);
        Shoot("stall");
        game.Player.Leave();

        game.Skip(367);
        Shoot("pause");
        game.Player.Press(Keys.Accept);
        Shoot("interstitial");
        game.Player.Press(Keys.Back);

        var popup = game.Host.Scene.Spawn(AdScreens.NotReadyPopup).Owner;
        // The test fills in the text itself, through the game's localization, so it is measured in
        // the language under test.
        popup.GetInChildren<Text>().First().Value = Localization.Get("Menu_AdNotReady");
        Shoot("not-ready");

        // Toasts are drawn and measured without keeping a picture. Each gets 4.5 seconds in all
        // before the next is announced.
        foreach (var achievement in Enum.GetValues<AchievementNames>())
        {
            PlayStoreServicesHandler.OnAnnounceAchievement.Raise(achievement);
            game.Skip(1);
            photographer.Renderer.Draw(game.Host);
            Assert.Empty(photographer.Renderer.Overlay.MisfitTexts);
            game.Skip(3.5f);
        }

        void Shoot(string name, float after = 1)
        {
            game.Wait(after);
            photographer.Shoot(game, $"ads-{name}-{language}");
        }
    }
}
