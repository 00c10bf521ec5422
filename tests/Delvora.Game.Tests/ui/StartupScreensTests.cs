/*
 * Launches the game on an in-memory folder and checks what stands between the launch and the yard:
 * the agreement, the loading screen and the notices about damaged files. The files put in the
 * folder choose the path. An empty folder brings up the agreement, while a prefs.json with
 * AcceptAds set to 1 goes straight on to loading. Tests then step or wait on the game's own clock
 * and look at what is shown and which keys can be pressed.
 */
namespace Delvora.Game.Tests;

public sealed class StartupScreensTests
{
    [Fact]
    public void The_agreement_holds_the_first_launch_and_no_other()
    {
        var folder = new MemoryFolder();
        using (var first = TestGame.Launched(new() { Folder = folder }))
        {
            // Twice as long as the yard would take to come once it is answered.
            first.Wait(2 * SceneLoader.LeastLoadingTime);
            Assert.True(first.Shows("FTUE_Description"));
            Assert.False(GameController.Exists);

            first.Player.Press(Keys.Accept);
            Assert.False(first.Shows("FTUE_Description"));
            first.WaitForYard();
        }

        // The same folder is handed on, so the answer given in the first launch is what lets this
        // one pass without the agreement.
        using var second = TestGame.Launched(new() { Folder = folder });
        Assert.False(second.Player.CanPress(Keys.Accept));
        second.WaitForYard();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Loading_always_shows_a_tip_over_a_bar_that_only_grows_and_keeps_touches_from_the_yard(int seed)
    {
        var folder = new MemoryFolder { Files = { ["prefs.json"] = """{"AcceptAds": 1}"""u8.ToArray() } };
        using var game = TestGame.Launched(new() { Folder = folder, Seed = seed });
        const int FramesBetweenLooks = 5;
        var (startupTips, filled) = (new HashSet<int>(), 0f);

        // The clock limit ends the loop if the loading screen never goes; the last assertion, that
        // the yard can be touched, then fails.
        while (game.Host.Scene.Find<InitUI>() is { } screen && game.Host.Clock.Now < 10)
        {
            // Assert.Single fails on no tip as well as on two at once, and hands back the number
            // of the one shown.
            var tip = Assert.Single(Enumerable.Range(1, 15), number => game.Shows($"Init_Loading_Tip_{number}"));
            if (!GameController.Exists)
                startupTips.Add(tip);

            // The lowest fill among the screen's images is taken as the bar's.
            var bar = screen.Owner.GetInChildren<Image>().Min(image => image.FillAmount);
            // The lower bound is the fill at the last look, so a bar that slips back from 0.5 to
            // 0.4 fails here.
            Assert.InRange(bar, filled, 1);
            Assert.False(game.Player.CanPress(Keys.Look));
            filled = bar;
            game.Step(FramesBetweenLooks);
        }

        // Only tips seen before the GameController existed were gathered, so two different ones
        // must have come up in that first stretch.
        Assert.Equal(2, startupTips.Count);
        Assert.InRange(filled, 0.95f, 1);
        Assert.True(game.Player.CanPress(Keys.Look));
    }

    [Fact]
    public void The_loading_screen_stays_for_as_long_as_the_world_is_readied_for_its_first_sight()
    {
        var folder = new MemoryFolder { Files = { ["prefs.json"] = """{"AcceptAds": 1}"""u8.ToArray() } };
        using var game = TestGame.Launched(new() { Folder = folder });
        game.Host.Display.IsReadyingWorld = true;
        game.Wait(10);
        Assert.NotNull(game.Host.Scene.Find<InitUI>());

        game.Host.Display.IsReadyingWorld = false;
        game.WaitForYard();
    }

    [Fact]
    public void Each_kind_of_damage_is_told_once_and_waits_through_the_scene_change()
    {
        // The cut-off prefs.json has a whole backup beside it and can be restored; save.json has
        // none and is lost. This gives one notice of either kind.
        var folder = new MemoryFolder
        {
            Files =
            {
                ["prefs.json"] = "{"u8.ToArray(),
                ["prefs.json.bak"] = """{"AcceptAds": 1}"""u8.ToArray(),
                ["save.json"] = "not a record"u8.ToArray(),
            },
        };
        using var game = TestGame.Launched(new() { Folder = folder });
        game.WaitForYard();

        // The order matters: the lost save is told only after the restored prefs have been
        // accepted.
        foreach (var (notice, file) in new[] { ("Notice_Restored", "prefs.json"), ("Notice_Lost", "save.json") })
        {
            Assert.True(game.Shows(notice));
            Assert.Contains(game.ShownTexts(), text => text.Value == file);
            game.Player.Press(Keys.Accept);
            game.WaitOut(Window.AnimationTime);
        }

        Assert.False(game.Shows("Notice_Lost"));
        Assert.True(game.Player.CanPress(Keys.Look));
    }
}
