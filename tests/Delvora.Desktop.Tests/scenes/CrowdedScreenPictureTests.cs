namespace Delvora.Desktop.Tests;

/// <summary>The game screen with all that can be on it at once. Each picture fails on a text that does not fit.</summary>
public sealed class CrowdedScreenPictureTests
{
    [Theory]
    [InlineData(Languages.Russian, 960, 540)]
    [InlineData(Languages.Portuguese, 1280, 720)]
    [InlineData(Languages.Russian, 1024, 768)]
    [InlineData(Languages.English, 2560, 1080)]
    public void Everything_fits_at_once(Languages language, int width, int height)
    {
        using var photographer = new Photographer(width, height);
        using var game = TestGame.AfterTutorial(
            save => save.WithMoney(123_456).WithStamina(0).WithFinds("OldBoot", 40).WithBombs(3, 12, 100)
                .WithModel(ShopCategories.Drills, 0).With(record => (record.DrillStamina, record.Analytics.Playtime) = (0, 4000)),
            LocalServicesTests.OnDesktop(new MemoryFolder()) with { Language = language, ScreenSize = new(width, height) });

        // A first lamp brings the hint on tools, and leaving the shop brings the task line.
        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Lamps, 0).Leave();
        game.InCave(new(0, -100, 0), 2).Player.TakeUp(HandObjectsTypes.Bomb, 0).LookDown();
        for (var dig = 0; dig < 10; dig++)
            TerrainDigExecutor.OnDig.Raise(HandObjectsTypes.Shovel, Vector3.UnitY, Vector3.Zero, 0.5f);
        game.Wait(1.5f);

        AdsSystem.OnChangeExtraShovelStatus.Raise(true);
        AdsSystem.OnChangeExtraShovelTimer.Raise(119);
        PlayStoreServicesHandler.OnAnnounceAchievement.Raise(AchievementNames.ExperiencedCollector);
        game.Find<Thought>().ShowThought(ThoughtTypes.OnEmptyStamina);
        game.Wait(1);

        photographer.Shoot(game, $"crowded-{language}-{width}x{height}");
    }
}
