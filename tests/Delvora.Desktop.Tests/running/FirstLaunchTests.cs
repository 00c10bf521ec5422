/*
 * Starts the real game, accepts its first agreement once by mouse and once by keyboard, and takes
 * prefs.json as proof that the answer was stored.
 */
namespace Delvora.Desktop.Tests;

public sealed class FirstLaunchTests : IDisposable
{
    private readonly RealGame _game = new();

    private bool HasAccepted => _game.Read("prefs.json").Contains("AcceptAds");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_agreement_is_accepted_by_a_click_in_a_resized_window()
    {
        var (width, height) = (1024, 768);
        var button = AcceptButtonAt(new(width, height));
        _game.Launch();
        _game.Resize(width, height);

        // The located point counts Y from the bottom and the click counts it from the top, so Y is
        // flipped: 200 in a window 768 high is clicked at 568.
        Accept(() => _game.Click((int)button.X, height - (int)button.Y), "real-agreement-4x3");
    }

    [Fact]
    public void The_agreement_is_in_the_systems_language_and_is_accepted_by_Enter()
    {
        _game.Variables["LANG"] = "ru_RU.UTF-8";
        _game.Launch();

        Accept(() => _game.Tap("Return"), "real-agreement-russian");
        Assert.Contains("in Russian", _game.Read("log.txt"));
    }

    /// <summary>
    /// Asks a game inside the test process, laid out at the same size, where the button is, so no
    /// coordinates are written down here.
    /// </summary>
    private static Vector2 AcceptButtonAt(Vector2 screen)
    {
        using var game = TestGame.Launched(new() { ScreenSize = screen });
        game.Wait(1);
        return game.Host.Touches.Locate(Keys.Accept)!.Value;
    }

    private void Accept(Action press, string picture)
    {
        _game.Shoot(picture);
        // Without this check, an answer left from before would pass as the work of the press.
        Assert.False(HasAccepted);

        // Like a player, it tries again if the window was not ready.
        RealGame.WaitUntil(() =>
        {
            press();
            return HasAccepted;
        }, "the agreement to be stored");
        _game.Close();
    }
}
