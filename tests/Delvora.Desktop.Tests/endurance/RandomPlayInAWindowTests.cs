/*
 * Plays at random from a fixed seed, drawing one frame in 60, then checks that the renderer used
 * throughout holds few more graphics objects than a new one that draws the same scene. CountAfter
 * takes both counts and disposes the renderer it is given. The played renderer has to be counted
 * and gone before the fresh one is made, since the count covers the whole graphics device.
 */
using Xunit.Abstractions;

namespace Delvora.Desktop.Tests;

[Trait("Category", Endurance.Trait)]
public sealed class RandomPlayInAWindowTests(ITestOutputHelper output)
{
    // Long enough for the renderer to sweep its caches twice.
    private const int FramesToForget = 3600;
    private const int FramesPerPicture = 60;

    // A portrait for each kind of treasure and gear that has been shown.
    private const int KeptForGood = 64;

    [Fact]
    public void Random_play_piles_nothing_up_on_the_graphics_card()
    {
        using var window = new GameWindow(960, 540);
        using var game = TestGame.AfterTutorial(
            save => save.Rich(), new() { Services = phone => phone with { Ads = HouseAdScreens.Network() } });
        var (player, renderer) = (new RandomPlayer(game, seed: 5), new FrameRenderer(window.Gpu));
        game.AfterFrame = () =>
        {
            game.CheckFrame();
            if (game.Host.Clock.Frame % FramesPerPicture == 0)
                renderer.Draw(game.Host);
        };

        while (game.Host.Clock.Now < Endurance.Size(2, 40) * 60)
            player.Play();
        game.CheckAtRest();
        var played = CountAfter(FramesToForget, renderer, game, window.Gpu);
        var fresh = CountAfter(FramesPerPicture, new(window.Gpu), game, window.Gpu);

        output.WriteLine($"{played} objects after play, {fresh} in a fresh renderer.");
        // If the fresh renderer holds 50 objects, up to 50 + 64 = 114 pass. The lower bound keeps
        // a count of zero from passing.
        Assert.InRange(played, 1, fresh + KeptForGood);
    }

    private static int CountAfter(int frames, FrameRenderer renderer, TestGame game, Gpu gpu)
    {
        // A tiny picture makes the wait short.
        game.Host.Display.Size = new(16, 9);
        // Draws without stepping the game, so both renderers are counted on the same scene.
        for (var frame = 0; frame < frames; frame++)
            renderer.Draw(game.Host);
        var count = gpu.LiveObjects;
        renderer.Dispose();
        Assert.Equal(0, gpu.LiveObjects);
        return count;
    }
}
