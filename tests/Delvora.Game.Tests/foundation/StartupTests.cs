/*
 * Checks how a game starts: which language it shows and stores, when the parts of its scenes come
 * up, how a second service gives way, and how faulty settings stop it. Stored preferences have to
 * be in the memory folder as prefs.json before the launch, because the start reads them from
 * there. Some tests go through TestGame, while those that need their own startup settings or
 * content build a Host by hand. StartWithSettings serves the tests of the settings files and hands
 * back the exception instead of letting it escape.
 */
namespace Delvora.Game.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Each case gives the system's code, the stored name, the language shown and the name left in
    /// the preferences. With nothing stored, "uk" gives Russian and "pt" gives English. A stored "
    /// portuguese" is matched despite its space and small letter, yet stays stored as typed.
    /// "Klingon" matches nothing, so the system's "ru" decides what is shown.
    /// </summary>
    [Theory]
    [InlineData("uk", null, "Russian", "Russian")]
    [InlineData("ru", null, "Russian", "Russian")]
    [InlineData("pt", null, "English", "English")]
    [InlineData("ru", "Portuguese", "Portuguese", "Portuguese")]
    [InlineData("en", " portuguese", "Portuguese", " portuguese")] // as a player may type it
    [InlineData("ru", "Klingon", "Russian", "Klingon")] // left for the player to correct
    public void The_stored_language_wins_over_the_systems(string system, string? stored, string shown, string kept)
    {
        var folder = new MemoryFolder();
        // With null no file is written at all, which is the first launch of a new player.
        if (stored is not null)
            folder.Write("prefs.json", System.Text.Encoding.UTF8.GetBytes($$"""{"Language": "{{stored}}"}"""));

        using var game = TestGame.Launched(new() { Folder = folder, Phone = new() { Language = system } });

        Assert.Equal((shown, kept), (Localization.Language, game.Host.Prefs.GetString("Language")));
    }

    [Fact]
    public void A_forced_language_is_shown_but_the_systems_is_what_is_stored()
    {
        // The stored English has to lose twice: to the forced Portuguese on the screen, and to the
        // Russian that "uk" leads to in the preferences.
        var folder = new MemoryFolder { Files = { ["prefs.json"] = """{"Language": "English"}"""u8.ToArray() } };
        var phone = new RecordingPhone { Language = "uk" };
        using var host = new Host(new() { DataFolder = folder, Phone = phone.Services });

        var forced = new StartupSettings { OverrideLanguage = true, Language = Languages.Portuguese };
        host.Scene.Add(new("Initializer") { new Initializer(forced) });

        Assert.Equal(("Portuguese", "Russian"), (Localization.Language, host.Prefs.GetString("Language")));
    }

    [Fact]
    public void The_game_controller_is_the_last_of_its_scene_to_start_and_the_services_outlive_the_first_scene()
    {
        using var game = TestGame.Launched(new() { Folder = Agreed() });
        var (saves, initializer) = (SaveSystem.Instance, Initializer.Instance);
        // Stays at -1 if loading never reports its end, so the zero expected below also proves
        // that the handler ran.
        var unstarted = -1;
        SaveSystem.OnFinishLoading.Add(
            _ => unstarted = game.Host.Scene.All<Component>().ToArray().Count(part => !part.IsStarted));

        // Stops a tenth of a second short of the least loading time, when the controller must not
        // exist yet.
        game.Wait(SceneLoader.LeastLoadingTime - 0.1f);
        Assert.False(GameController.Exists);
        game.WaitForYard();

        Assert.Equal(0, unstarted);
        Assert.Equal((true, true), (saves.IsRunning, initializer.IsDestroyed));
    }

    [Fact]
    public void A_second_copy_of_a_service_removes_itself()
    {
        using var game = TestGame.Launched();
        // The new instance is not in a scene yet, so the first is still the one in charge. Only
        // the step after adding it lets it find that out.
        var (first, second) = (Settings.Instance, new Settings());

        game.Host.Scene.Add(new("Copy") { second });
        game.Step();

        Assert.Equal((first, true), (Settings.Instance, second.IsDestroyed));
    }

    /// <summary>
    /// The expected text is only part of the message, mostly the path of the field at fault. In [1,
    /// 9] the 9 is the second entry, so the path ends in [1]. A bare "$" is the root, used where
    /// the JSON breaks off.
    /// </summary>
    [Theory]
    [InlineData("stamina", """{"EnoughToDigs": 0}""", "$.EnoughToDigs: 0 is out of range")]
    [InlineData("stamina", """{"EnoughToDigs": "many"}""", "$.EnoughToDigs: ")]
    [InlineData("stamina", """{"EnoughToDig": 5}""", "EnoughToDig")]
    [InlineData("stamina", """{"EnoughToDigs": 5""", "$")]
    [InlineData("controls", """{"HeadBobFloatingCurve": [1, 9]}""", "$.HeadBobFloatingCurve[1]: 9 is out of range")]
    [InlineData("controls", """{"HeadBobFloatingCurve": [1]}""", "$.HeadBobFloatingCurve: ")]
    [InlineData("catalogue", """
        {"Goods": [{"Category": "Drills", "Name": "", "Desc": "", "Price": {}, "Upgrade": {"ModelNumber": 1}}]}
        """, "$.Goods[0]: must have the model number 0")]
    [InlineData("catalogue", """
        {"Goods": [{"Category": "Drills", "Name": "", "Desc": "", "Price": {}, "Good": {"Type": "Lamp1"}}]}
        """, "$.Goods[0]: a good of type Lamp1")]
    [InlineData("catalogue", """{"Goods": []}""", "$.Goods: must hold 4 Shovels")]
    [InlineData("drills", "[]", "must hold 4 models")]
    public void A_bad_setting_stops_the_start_naming_the_file_and_the_field(string file, string json, string expected)
    {
        // The change runs once for each shipped file but ignores which one it is given, so it
        // writes the same bad file each time.
        var fault = StartWithSettings((settings, _) => File.WriteAllText(Path.Combine(settings, $"{file}.json"), json));

        Assert.StartsWith($"settings/{file}.json: ", Assert.IsType<ContentException>(fault).Message);
        Assert.Contains(expected, fault.Message);
    }

    /// <summary>
    /// Here the change does use the file it is given, so each copy gets the mark exactly once. Null
    /// means that the start threw nothing.
    /// </summary>
    [Fact]
    public void Settings_that_an_editor_began_with_a_byte_order_mark_are_read_as_they_are() =>
        Assert.Null(StartWithSettings((_, shipped) =>
            File.WriteAllBytes(shipped, [.. System.Text.Encoding.UTF8.Preamble, .. File.ReadAllBytes(shipped)])));

    /// <summary>
    /// Minutes are not folded into hours: 6000 seconds are 100 minutes and read "100:00".
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    public void Countdowns_read_as_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, GlobalFunctions.GetFormattedTimeString(seconds));

    private static MemoryFolder Agreed() => new() { Files = { ["prefs.json"] = """{"AcceptAds": 1}"""u8.ToArray() } };

    /// <summary>Starts a game on a copy of the shipped settings, each changed first, and returns what the start threw.</summary>
    private static Exception? StartWithSettings(Action<string, string> change)
    {
        var (root, content) = (Directory.CreateTempSubdirectory(), Path.Combine(AppContext.BaseDirectory, "content"));
        // The other content folders are only linked, which spares copying them. The settings are
        // left out here because they get real copies, so that a change cannot reach the shipped
        // files.
        foreach (var folder in Directory.GetDirectories(content).Where(folder => Path.GetFileName(folder) != "settings"))
            Directory.CreateSymbolicLink(Path.Combine(root.FullName, Path.GetFileName(folder)), folder);
        var settings = root.CreateSubdirectory("settings").FullName;
        foreach (var shipped in Directory.GetFiles(Path.Combine(content, "settings")))
            File.Copy(shipped, Path.Combine(settings, Path.GetFileName(shipped)));
        foreach (var copy in Directory.GetFiles(settings))
            change(settings, copy);

        using var host = new Host(new() { DataFolder = new MemoryFolder(), ContentRoot = root.FullName });
        // The exception is caught rather than thrown on, so that the temporary folder is deleted
        // after a failed start too.
        var fault = Record.Exception(() => DelvoraGame.Start(host));
        // Deleting removes the links themselves and not the content folders they point to.
        root.Delete(recursive: true);
        return fault;
    }
}
