/*
 * Plays the tutorial from its first lesson to its last and photographs each lesson before
 * following it, since following it moves the game on. Afterwards it sets up the ordinary game
 * screen and photographs that too.
 */
namespace Delvora.Desktop.Tests;

/// <summary>Every lesson, and the game screen's hints after them. Each picture fails on a text that does not fit.</summary>
public sealed class TutorialPictureTests
{
    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Russian, 1280, 720)]
    [InlineData(Languages.Portuguese, 960, 540)]
    [InlineData(Languages.English, 2560, 1080)]
    public void Every_lesson_fits(Languages language, int width, int height)
    {
        using var photographer = new Photographer(width, height);
        using var game = TestGame.InYard(launch: new() { Language = language, ScreenSize = new(width, height) });

        while (Tutorial.IsActive)
        {
            var lesson = game.Player.ReadLesson();
            // Two digits keep the pictures in lesson order when sorted by name: lesson 3 becomes
            // tutorial-03, ahead of tutorial-10.
            Shoot($"tutorial-{(int)lesson:00}");
            game.Player.FollowLesson();
        }

        // The money must come before the purchase, which pays for the lamp with it.
        game.Save.Resources.AddMoney(1000);
        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Lamps, 0).Leave().Face(200, 15);
        StaminaHandler.OnChangeStaminaStatus.Raise(false);
        Shoot("game-screen");

        void Shoot(string name)
        {
            game.Wait(0.8f);
            photographer.Shoot(game, $"{name}-{language}-{width}x{height}");
        }
    }
}
