/*
 * Goes from the first agreement to the exit questions in one game, so each menu is reached from
 * the one before. The memory folder is shared with the test, which first stores a save there and
 * later makes it refuse changes. Shoot waits until the menus are at rest.
 */
namespace Delvora.Desktop.Tests;

/// <summary>Walks through every menu in a real window. Each picture fails on a text that does not fit.</summary>
public sealed class MenuPictureTests
{
    // Each shot waits for the menu, its windows and its sliding buttons to come to rest.
    private static readonly float Settling =
        MathF.Max(Delvora.Game.UI.Window.AnimationTime, MathF.Max(PauseUI.PopTime, PausePopups.ButtonAnimationTime));

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Russian, 1280, 720)]
    [InlineData(Languages.Portuguese, 960, 540)]
    [InlineData(Languages.English, 2560, 1080)]
    [InlineData(Languages.Russian, 1024, 768)]
    public void Every_menu_fits(Languages language, int width, int height)
    {
        var folder = new MemoryFolder();
        using var photographer = new Photographer(width, height);
        using var game = TestGame.Launched(new() { Folder = folder, Language = language, ScreenSize = new(width, height) });
        Shoot("agreement");
        game.Player.Press(Keys.Accept);
        // Stored before the yard loads, so that the game goes there with the tutorial already
        // done.
        game.Host.Saves.Save(SaveSystem.FileName, new SaveData { Tutorial = new() { IsCompleted = true } });
        Shoot("loading");
        game.WaitForYard();

        game.Player.Press(Keys.Back);
        Shoot("pause");
        game.Player.TapLabel("Pause_Settings").TapLabel("Settings_Vibrate");
        Shoot("settings");
        game.Player.TapLabel("Pause_Save").TapLabel("Menu_Main_AboutGame");
        Shoot("about");
        game.Player.TapLabel("Pause_ImStucked");
        Shoot("stuck");
        game.Player.Press(Keys.Back);
        // The window that Back closes must be gone before the button behind it is tapped.
        game.WaitOut(Settling);
        game.Player.TapLabel("Pause_Exit");
        Shoot("exit");

        // From here on the folder takes no changes, so saving on exit fails and leads to the
        // notice.
        folder.ChangesLeft = 0;
        game.Player.Press(Keys.Accept);
        Shoot("notice");
        game.Player.Press(Keys.Accept);
        Shoot("exit-unsaved");

        void Shoot(string name)
        {
            game.WaitOut(Settling);
            // English and Russian run at two sizes each, so the name needs the size as well.
            photographer.Shoot(game, $"menu-{name}-{language}-{width}x{height}");
        }
    }
}
