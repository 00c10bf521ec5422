/*
 * Plays through the pause menu as a player would, finding entries by the keys of their labels.
 * OpenMenu, Answer and DismissFailureNotice press the keys and wait out the animations, and
 * Overhear records the menu's static events in the order they come. What must last is checked
 * after a relaunch, which starts from the save. Failed writes are brought about with a
 * MemoryFolder that accepts no more changes.
 */
namespace Delvora.Game.Tests;

public sealed class PauseMenuTests
{
    /// <summary>
    /// The vibration switch announces nothing, and the joystick switch passes its new state along.
    /// </summary>
    [Theory]
    [InlineData("Settings_Sound", nameof(SettingsData.Sound), "sound")]
    [InlineData("Settings_Music", nameof(SettingsData.Music), "music")]
    [InlineData("Settings_Vibrate", nameof(SettingsData.Vibrate), "")]
    [InlineData("Pause_DynamicJoystick", nameof(SettingsData.Joystick), "joystick False")]
    public void A_switch_turns_off_its_own_setting_and_no_other(string label, string setting, string announced)
    {
        using var game = TestGame.AfterTutorial();
        var heard = Overhear();
        var expected = new SettingsData();
        // Looks for a field: were the setting turned into a property, this would find null and
        // throw.
        typeof(SettingsData).GetField(setting)!.SetValue(expected, false);

        OpenMenu(game).TapLabel("Pause_Settings").TapLabel(label);
        Assert.Equal(announced, string.Join(", ", heard));
        game.Player.TapLabel("Pause_Save");
        game.Relaunch();
        OpenMenu(game).TapLabel("Pause_Settings");

        // Compares the settings as a whole, so a switch that also changed a neighbour's setting
        // fails here.
        Assert.True(expected.IsEqual(game.Save.Settings));
        var (shown, toggles) = (game.Player.ButtonsLabelled(label).Single(), game.Host.Scene.All<Toggle>().ToArray());
        // Among the switches, the tapped one alone may show as off after the relaunch.
        Assert.Equal([shown], toggles.Where(toggle => toggle.Owner.Has<SwitchButton>() && !toggle.IsOn));
    }

    [Fact]
    public void A_switch_whose_popup_closes_in_mid_slide_still_shows_its_state()
    {
        using var game = TestGame.AfterTutorial();
        OpenMenu(game).TapLabel("Pause_Settings");
        var handle = game.Player.ButtonsLabelled("Settings_Sound").Single().Owner.GetInChildren<Image>().Last().Rect;
        var onSpot = handle.AnchoredPosition;

        // No wait between the taps, so the popup closes while the handle is still sliding and is
        // then opened again.
        game.Player.TapLabel("Settings_Sound").TapLabel("Menu_Main_AboutGame").TapLabel("Pause_Settings");
        game.WaitOut(SettingsPage.SwitchTime);

        // At zero, the mirrored position would be the same spot and the next check would prove
        // nothing.
        Assert.True(onSpot.X > 0);
        Assert.Equal(-onSpot, handle.AnchoredPosition);
    }

    [Fact]
    public void Quality_applies_at_once_and_sensitivity_when_the_game_is_continued()
    {
        using var game = TestGame.AfterTutorial();
        var heard = Overhear();
        OpenMenu(game).TapLabel("Pause_Settings").TapLabel("Settings_QualityHigh");
        var track = game.Find<Slider>().Rect.ScreenArea;
        // A tap near the right end of the track, which gives level 9.
        game.Player.Tap(track.Min + track.Size * new Vector2(0.98f, 0.5f));

        Assert.Equal((2, 9), (game.Host.Display.QualityLevel, game.Save.Settings.SensivityLevel));
        Assert.Empty(game.Player.ButtonsLabelled("Settings_QualityHigh"));
        Assert.Single(game.Player.ButtonsLabelled("Settings_QualityLow"));
        // The sensitivity is already in the settings but not yet announced; that comes on closing,
        // before the closing itself.
        Assert.Empty(heard);

        game.Player.Press(Keys.Back);
        Assert.Equal(["sensitivity", "closed"], heard);
    }

    [Fact]
    public void Closing_the_menu_at_once_puts_its_popups_and_their_buttons_back()
    {
        using var game = TestGame.AfterTutorial();
        var button = OpenMenu(game).ButtonsLabelled("Pause_Settings").Single().Owner;
        var rest = button.LocalPosition;

        // Back follows the tap without a wait, so the button is caught in the middle of its
        // animation.
        game.Player.TapLabel("Pause_Settings").Press(Keys.Back);
        OpenMenu(game);

        Assert.Equal(rest, button.LocalPosition);
        Assert.False(game.Shows("Settings_Sound"));
    }

    [Fact]
    public void The_entry_of_an_open_popup_leans_out_and_stays_on_its_panel()
    {
        using var game = TestGame.AfterTutorial();
        var entry = (UiRect)OpenMenu(game).ButtonsLabelled("Pause_Settings").Single().Owner;
        var (rest, panel) = (entry.ScreenArea, ((UiRect)entry.Parent!).ScreenArea);

        game.Player.TapLabel("Pause_Settings");
        game.WaitOut(PausePopups.ButtonAnimationTime);

        // The entry moves to the right, but its right edge must stay inside the panel that is its
        // parent.
        Assert.True(entry.ScreenArea.Min.X > rest.Min.X);
        Assert.True(entry.ScreenArea.Max.X < panel.Max.X, $"{entry.ScreenArea} sticks out of {panel}");
    }

    [Fact]
    public void The_saved_message_follows_only_a_save_that_succeeded()
    {
        var folder = new MemoryFolder();
        using var game = TestGame.AfterTutorial(launch: new() { Folder = folder });
        // Set after the launch, so that the start itself is not disturbed; from here on writes
        // fail.
        folder.ChangesLeft = 0;

        OpenMenu(game).TapLabel("Pause_Save");
        DismissFailureNotice(game);
        Assert.False(game.Shows("Pause_SaveDone"));

        folder.ChangesLeft = int.MaxValue;
        game.Player.TapLabel("Pause_Save");
        Assert.True(game.Shows("Pause_SaveDone"));
        // The message takes the place of the save entry, which has to be back when the menu is
        // next opened.
        Assert.Empty(game.Player.ButtonsLabelled("Pause_Save"));

        game.Player.Press(Keys.Back);
        Assert.Single(OpenMenu(game).ButtonsLabelled("Pause_Save"));
        Assert.False(game.Shows("Pause_SaveDone"));
    }

    [Fact]
    public void The_rescue_needs_a_yes_and_an_exit_that_was_refused_does_not_ride_along()
    {
        using var game = TestGame.AfterTutorial();
        var start = game.Player.Position;
        var heard = Overhear();
        // Away from the start, so that the rescue has a distance to bring the player back over.
        game.Player.Walk(Vector2.UnitY, 1);

        OpenMenu(game);
        // Refused, but a question that kept its old action would quit along with the yes to the
        // rescue below.
        Answer(game, "Pause_Exit", Keys.Back);
        Answer(game, "Pause_ImStucked", Keys.Back);
        Assert.Empty(heard);
        Answer(game, "Pause_ImStucked", Keys.Accept);

        Assert.Equal(["sensitivity", "closed", "stuck"], heard);
        Assert.InRange(Vector3.Distance(start, game.Player.Position), 0, 0.1f);
        Assert.False(game.Host.QuitRequested);
    }

    [Fact]
    public void Exit_saves_and_quits()
    {
        using var game = TestGame.AfterTutorial();
        // Not saved by hand, so the music can be off after the relaunch only if the exit wrote it.
        OpenMenu(game).TapLabel("Pause_Settings").TapLabel("Settings_Music");

        Answer(game, "Pause_Exit", Keys.Accept);

        Assert.True(game.Host.QuitRequested);
        game.Relaunch();
        Assert.False(game.Save.Settings.Music);
    }

    [Fact]
    public void Exit_after_a_failed_save_warns_and_asks_again_every_time()
    {
        var folder = new MemoryFolder();
        using var game = TestGame.AfterTutorial(launch: new() { Folder = folder });
        folder.ChangesLeft = 0;
        OpenMenu(game);

        // The first round goes back and the second quits. That the second meets the notice and the
        // question again shows that the first answer was not remembered.
        foreach (var secondAnswer in new[] { Keys.Back, Keys.Accept })
        {
            Answer(game, "Pause_Exit", Keys.Accept);
            DismissFailureNotice(game);
            Assert.True(game.Shows("Menu_ExitUnsaved"));
            Assert.False(game.Host.QuitRequested);

            game.Player.Press(secondAnswer);
            game.WaitOut(PauseUI.QuitDelay);
        }

        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void Feedback_saves_and_opens_a_letter_and_the_pages_open_their_addresses()
    {
        // The playtime is in seconds: 5400 / 3600 gives the 1.5 hours in the letter. ADB comes out
        // one above the saved banner count of 2, while ADI and ADR match the saved 4 and 3.
        using var game = TestGame.AfterTutorial(
            save => save.Analytics = new() { Playtime = 5400, BannerCount = 2, InterstitialCount = 4, RewardedCount = 3 },
            new() { Language = Languages.Russian });

        OpenMenu(game).TapLabel("Pause_Feedback").TapLabel("Menu_Main_AboutGame");
        game.Player.TapLabel("Settings_Privacy").TapLabel("Settings_Terms");

        var opened = game.Phone.CallsOf("url");
        Assert.True(game.Shows("Pause_SaveDone"));
        Assert.Equal(["https://example.com/privacy.html", "https://example.com/terms.html"], opened[1..]);
        // The Russian subject, the spaces and the line breaks must be escaped, so plain letters,
        // digits, dots and percent signs are what may remain.
        Assert.Matches(@"^mailto:feedback@example\.com\?subject=[A-Za-z0-9%]+&body=[A-Za-z0-9%.]+$", opened[0]);
        Assert.EndsWith(
            $"subject=Отзыв об игре Delvora&body={Localization.Get("Mail_Feedback_Template")}\n\n\n\nService info:\n" +
            $"v. {DelvoraGame.Version}\nOS: Test OS\nDevice: Test rig\nProcessor: Test CPU\nMemory: 4096\n" +
            $"Graphic: Test GPU 512\nHRS: 1.5\nADB: 3\nADI: 4\nADR: 3",
            Uri.UnescapeDataString(opened[0]));
    }

    [Fact]
    public void Rate_us_asks_for_a_review()
    {
        using var game = TestGame.AfterTutorial();
        game.SkipTo(300);

        OpenMenu(game).TapLabel("Pause_RateUs");

        // One tap makes both calls, and the request has to come before the launch.
        Assert.Equal(["request", "launch"], game.Phone.CallsOf("review"));
    }

    /// <summary>
    /// The same key closes an open menu, so call this only while it is closed.
    /// </summary>
    private static TestPlayer OpenMenu(TestGame game)
    {
        game.Player.Press(Keys.Back);
        game.WaitOut(PauseUI.PopTime);
        return game.Player;
    }

    /// <summary>Answers an entry's question, then waits as long as the game would take to quit.</summary>
    private static void Answer(TestGame game, string entry, string key)
    {
        game.Player.TapLabel(entry);
        // The question takes a moment to appear, and a key pressed before that would not answer
        // it. The wait gives up after one second.
        game.WaitUntil(() => game.Player.CanPress(key), "the question can be answered", 1);
        game.Player.Press(key);
        game.WaitOut(PauseUI.QuitDelay);
    }

    private static void DismissFailureNotice(TestGame game)
    {
        game.WaitUntil(() => game.Shows("Notice_NotWritten"), "the notice tells of the failed write");
        game.Player.Press(Keys.Accept);
        // The notice has to be gone before the next tap or key is meant for what lies beneath it.
        game.WaitOut(Window.AnimationTime);
    }

    /// <summary>
    /// Call it before the actions to be heard: the list it returns keeps filling as events come,
    /// and earlier ones are not in it.
    /// </summary>
    private static List<string> Overhear()
    {
        var heard = new List<string>();
        PauseUI.OnChangeSound.Add(() => heard.Add("sound"));
        PauseUI.OnChangeMusic.Add(() => heard.Add("music"));
        PauseUI.OnChangeJoystick.Add(floating => heard.Add($"joystick {floating}"));
        PauseUI.OnChangeSensitivity.Add(() => heard.Add("sensitivity"));
        PauseUI.OnExitPauseUI.Add(() => heard.Add("closed"));
        PauseUI.OnPlayerStuck.Add(() => heard.Add("stuck"));
        return heard;
    }
}
