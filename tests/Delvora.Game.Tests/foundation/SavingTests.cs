/*
 * Checks that a save is written whole or not at all, and that a launch mends, restores or cuts
 * what it finds in the files. Most tests run a TestGame over a MemoryFolder, whose files they
 * refuse, delete or edit before a relaunch reads them again. The tests of stray values go through
 * Load, which starts a game on a single hand-written record, and then compare the save, the log
 * lines and the list of repairs. Stored looks up one field of the record by its path. The last few
 * tests need no running game and try the stored types directly.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Delvora.Game.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and the record keeps its values in
    /// them. Enums are written by name to match expectations such as "Low".
    /// </summary>
    private static readonly JsonSerializerOptions EveryField =
        new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };
    private static readonly Vector3 Crater = new(0, -12, 0);

    [Fact]
    public void What_was_saved_comes_back_and_what_came_after_does_not()
    {
        using var game = TestGame.AfterTutorial(
            save => save.WithMoney(70).WithBombs(0, 2).WithModel(ShopCategories.Drills, 1, 3));
        Settings.UpdateQuality(QualityTypes.High);

        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        // Earned after the save, so the relaunch must bring back 70 and not 570.
        game.Save.Resources.AddMoney(500);
        game.Relaunch();

        var shop = game.Save.Shop;
        Assert.Equal((70, 2, 3), (game.Save.Resources.Money, shop.Bombs.GetCount(1), shop.Drills.GetActualLevel()));
        Assert.Equal(2, game.Host.Display.QualityLevel);
        var stored = JsonNode.Parse(game.Folder.Read("save.json"))!["DelvoraGame.kestrowe"]!;
        Assert.Equal(("High", 70), ((string?)stored["Settings"]!["Quality"], (int)stored["Resources"]!["Resources"]!["Money"]!));
    }

    [Fact]
    public void The_player_comes_back_where_they_stood_facing_the_same_way()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(2, 0, 3)));
        game.Player.Face(-90, -20);
        var (position, yaw, pitch) = (game.Player.Position, game.Player.Yaw, game.Player.Pitch);

        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        var stored = game.Save.Location;
        // Angles are stored from 0 to 360, so -90 becomes 270 and -20 becomes 340. The heading is
        // kept with the character and the pitch with the camera, which leaves the other four at
        // zero.
        Assert.Equal((270, 340), (MathF.Round(stored.CharacterRotationY), MathF.Round(stored.CameraRotationX)));
        Assert.Equal(
            (0, 0, 0, 0), (stored.CharacterRotationX, stored.CharacterRotationZ, stored.CameraRotationY, stored.CameraRotationZ));
        game.Relaunch();

        Assert.Equal(0, Vector3.Distance(position, game.Player.Position), 0.05f);
        Assert.Equal(yaw, game.Player.Yaw, 0.5f);
        Assert.Equal(pitch, game.Player.Pitch, 0.5f);
    }

    [Fact]
    public void A_save_is_announced_only_once_it_is_written_and_a_failed_one_keeps_the_old_record()
    {
        var folder = new MemoryFolder();
        using var game = TestGame.AfterTutorial(save => save.WithMoney(5), new() { Folder = folder });
        var announced = new List<int>();
        // Reads the stored record and not the one in memory, so a handler that uses it learns what
        // had been written when the save was announced.
        int StoredMoney() => game.Host.Saves.Load(SaveSystem.FileName, new SaveData()).Resources.Money;
        SaveSystem.OnSave.Add(_ => announced.Add(StoredMoney()));
        game.Save.Resources.AddMoney(1);

        // Each round allows the folder one more change than the last, so the save is cut short at
        // every point in turn until one goes through. That save's announcement ends the loop.
        for (var steps = 0; announced.Count == 0; steps++)
        {
            folder.ChangesLeft = steps;
            var succeeded = SaveSystem.Save(showMessageAboutSave: true);
            Assert.Equal(succeeded ? 6 : 5, StoredMoney());
            Assert.Equal(succeeded, announced.Count > 0);
        }

        Assert.Equal([6], announced);
    }

    [Theory]
    [InlineData("terrain.bin.tmp")]
    [InlineData("terrain.bin")]
    [InlineData("save.json.tmp")]
    [InlineData("save.json")]
    public void A_save_refused_at_any_of_its_files_keeps_the_whole_save_before_and_says_so(string refused)
    {
        var folder = new MemoryFolder();
        using var game = TestGame.AfterTutorial(save => save.WithMoney(5), new() { Folder = folder });
        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        game.Save.Resources.AddMoney(1);
        // Both the money and the ground change after the good save, so a half-written one would
        // show up as a crater without its price or the reverse.
        game.InCave(Crater, radius: 2);

        folder.Refused.Add(refused);
        Assert.False(SaveSystem.Save(showMessageAboutSave: true));
        game.Step();
        Assert.True(game.Shows("Notice_NotWritten_Header"));
        // Lifted before the relaunch, so that the launch is judged only by what the refused save
        // left in the folder.
        folder.Refused.Clear();
        game.Relaunch();

        Assert.Equal(5, game.Save.Resources.Money);
        // A negative clearance means that the spot is inside solid ground, so the crater is gone
        // along with the money.
        Assert.True(game.Clearance(Crater) < 0, "The crater came back without the money that it cost.");
        Assert.False(game.Shows("Notice_Restored_Header"));
    }

    [Fact]
    public void A_part_of_the_world_that_fails_to_store_itself_fails_the_save_and_leaves_the_files_as_they_were()
    {
        var folder = new MemoryFolder();
        using var game = TestGame.AfterTutorial(launch: new() { Folder = folder });
        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        var before = folder.Files.ToDictionary();
        var announced = false;
        SaveSystem.OnSave.Add(_ => announced = true);
        // Thrown while the world is being gathered for the save, so the failure has to come back
        // as false and a single logged error, with the files untouched.
        SaveSystem.OnPrepareToSave.Add(() => throw new InvalidOperationException("A lamp has lost its place."));
        game.Save.Resources.AddMoney(1);

        Assert.False(SaveSystem.Save(showMessageAboutSave: true));
        Assert.Contains("A lamp has lost its place.", Assert.Single(game.TakeErrors()));
        game.Step();

        Assert.Equal(before, folder.Files);
        Assert.True(game.Shows("Notice_NotWritten_Header") && !announced);
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("terrain.bin")]
    public void A_deleted_file_brings_back_the_whole_save_before_from_the_backups_and_says_so(string deleted)
    {
        var folder = new MemoryFolder();
        using var game = TestGame.AfterTutorial(save => save.WithMoney(5), new() { Folder = folder });
        game.InCave(Crater, radius: 2);
        // This first save, with 5 money and the upper crater, is the one that must return. The
        // second, with 6 money and a deeper cave, loses one of its files, and its other file must
        // not be mixed with the older backup.
        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        game.Save.Resources.AddMoney(1);
        game.InCave(Crater + new Vector3(0, -6, 0), radius: 2);
        Assert.True(SaveSystem.Save(showMessageAboutSave: false));

        folder.Files.Remove(deleted);
        game.Relaunch();

        Assert.Equal(5, game.Save.Resources.Money);
        Assert.True(game.Clearance(Crater) > 0 && game.Player.Position.Y < Crater.Y, "The player is not in the crater.");
        Assert.True(game.Shows("Notice_Restored_Header") && folder.Files.ContainsKey(deleted));
    }

    /// <summary>
    /// The second string lists the fields to check, parted by spaces, each as a path, an equals
    /// sign and the JSON expected there; a # after the path asks for the number of entries. In the
    /// first row level 99 is held at 5 and -3 at 0. In the second the chosen drill 9 becomes 1, the
    /// one model still open once entry 5 has been closed.
    /// </summary>
    [Theory]
    [InlineData(
        """{"Shop": {"Shovels": {"ChoosenModel": 40, "Levels": [99, -3], "IsOpen": []}}}""",
        "Shop.Shovels.ChoosenModel=0 Shop.Shovels.Levels[0]=5 Shop.Shovels.Levels[1]=0 Shop.Shovels.IsOpen[0]=true")]
    [InlineData(
        """
        {"Shop": {"Drills": {"ChoosenModel": 9, "IsOpen": [false, true, false, false, false, true]},
        "Backpacks": null}}
        """,
        "Shop.Drills.ChoosenModel=1 Shop.Drills.IsOpen[5]=false Shop.Backpacks.ChoosenModel=0 Shop.Backpacks.IsOpen[0]=true")]
    [InlineData(
        """{"Shop": {"Bombs": {"Amounts": [-1, null, 2, 7, 7]}, "Lamps": {"Amounts": null}}}""",
        "Shop.Bombs.Amounts[0]=0 Shop.Bombs.Amounts[2]=2 Shop.Bombs.Amounts[3]=0 Shop.Bombs.Amounts#=16 Shop.Lamps.Amounts#=16")]
    [InlineData(
        """{"Tutorial": {"CurrentState": 99}, "Settings": {"Quality": "Ultra", "SensivityLevel": 1e30}}""",
        "Settings.Quality=\"Low\" Settings.SensivityLevel=9")]
    [InlineData(
        """{"Location": {"Scene": 4, "PositionX": "NaN", "PositionY": 1e999}, "Stamina": -2, "DrillStamina": 7}""",
        "Location.Scene=\"Game\" Location.PositionX=0 Location.PositionY=0 Stamina=0 DrillStamina=1")]
    [InlineData(
        """
        {"Collectables": {"Collectables": [null, {"Number": 999}, {"Number": -1},
        {"Pos": null}, {"Pos": {"x": "NaN"}}, {"Number": 2, "Pos": {"x": 1}}]}}
        """,
        "Collectables.Collectables#=1 Collectables.Collectables[0].Number=2")]
    [InlineData(
        """
        {"Lamps": {"Lamps": [{"ModelNumber": 7}, {"ColorNumber": 99}, {"ColorNumber": -5}, 3]},
        "Ropes": {"Points": [{"y": 1e30}, {"y": -3}]}}
        """,
        "Lamps.Lamps#=2 Lamps.Lamps[1].ColorNumber=-5 Ropes.Points#=1 Ropes.Points[0].y=-3")]
    [InlineData(
        """{"Ads": {"InfiniteStaminaTimer": -5, "InfiniteDrillStaminaTimer": 1e12}, "Analytics": {"DigCount": 1e12}}""",
        "Ads.InfiniteStaminaTimer=0 Analytics.DigCount=2147483647")]
    public void Stray_stored_values_are_mended_with_a_log_line_and_the_rest_is_kept(string record, string mended)
    {
        var json = JsonNode.Parse(record)!;
        // Sound values and an unknown key go in beside the stray ones, to show that mending one
        // part does not cost the player the rest.
        json["Resources"] = JsonNode.Parse("""{"Resources": {"Money": 321}, "Collectables": {"LuckyCoin": 2}, "Unknown": 1}""");

        using var game = Load(json);

        Assert.Equal((321, 2), (game.Save.Resources.Money, game.Save.Resources.Collectables["LuckyCoin"]));
        // Splitting on spaces means that no expected value may contain one. The path stands on
        // both sides of the comparison so that a failure names the field.
        foreach (var field in mended.Split(' ').Select(field => field.Split('=')))
            Assert.Equal((field[0], field[1]), (field[0], Stored(game.Save, field[0])));
        Assert.Contains(game.LogLines, line => line.StartsWith("Stored ", StringComparison.Ordinal));
        Assert.NotEmpty(game.Repairs);
        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
    }

    /// <summary>
    /// The first number is too large for an int, yet it must end at the limit and not fall back to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("999999999999", PlayerResourceData.MaxMoney)]
    [InlineData("2147483647", PlayerResourceData.MaxMoney)]
    [InlineData("1000000001", 1_000_000_001)]
    [InlineData("-7", 0)]
    public void Stored_money_beyond_the_limit_is_held_at_the_limit(string stored, int money)
    {
        using var game = Load(JsonNode.Parse("""{"Resources": {"Resources": {"Money": STORED}}}""".Replace("STORED", stored))!);

        Assert.Equal(money, game.Save.Resources.Money);
        var isTold = game.LogLines.Exists(line => line.Contains("money", StringComparison.OrdinalIgnoreCase));
        // A log line about money is expected just when the value in use differs from the stored
        // text: -7 becomes 0 and is told, 1000000001 is kept in silence.
        Assert.Equal(money.ToString(CultureInfo.InvariantCulture) != stored, isTold);
    }

    [Fact]
    public void Files_that_an_editor_began_with_a_byte_order_mark_are_read_as_they_are()
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(77), new() { Language = Languages.Russian });
        Assert.True(SaveSystem.Save(showMessageAboutSave: false));
        // Puts the UTF-8 mark before the bytes already there. A JSON reader that took it for
        // content would reject the file, so both the preferences and the record are tried.
        foreach (var name in new[] { "prefs.json", "save.json" })
            game.Folder.Write(name, [.. Encoding.UTF8.Preamble, .. game.Folder.Read(name)]);

        game.Relaunch();

        Assert.Equal((77, "Russian"), (game.Save.Resources.Money, game.Host.Prefs.GetString(GlobalGamePrefs.Language)));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("damaged"));
    }

    [Fact]
    public void A_stored_list_longer_than_play_makes_is_cut_and_the_player_told()
    {
        // Five points over the limit, each a hundredth lower than the one before: the first lies
        // at -3 and the one with index 100 at -4.
        var points = Enumerable.Range(0, RopePointsSaveData.MostPoints + 5)
            .Select(i => (JsonNode)new JsonObject { ["y"] = -3 - (i / 100f) });

        using var game = Load(new JsonObject { ["Ropes"] = new JsonObject { ["Points"] = new JsonArray([.. points]) } });

        Assert.Equal(RopePointsSaveData.MostPoints, game.Save.Ropes.Points.Count);
        Assert.True(game.Shows("Notice_Cut_Header"));
        Assert.Contains(game.LogLines, line => line.Contains($"holds {RopePointsSaveData.MostPoints + 5} entries"));
    }

    [Fact]
    public void A_mended_model_is_named_by_its_category_and_number()
    {
        using var game = Load(JsonNode.Parse("""{"Shop": {"Drills": {"Levels": [0, 0, 9]}}}""")!);

        Assert.Contains(game.LogLines, line => line.Contains("Stored Shop.Drills.Levels[2] was 9; using 5."));
        Assert.Contains(new("Shop.Drills.Levels[2]", "9", "5"), game.Repairs);
    }

    [Fact]
    public void A_mended_value_is_named_by_the_fields_and_entries_that_lead_to_it()
    {
        using var game = Load(JsonNode.Parse(
            """{"Lamps": {"Lamps": [{}, {"Position": {"x": "far"}}]}, "Shop": {"Bombs": {"Amounts": [1, 1e20]}}}""")!);

        Assert.Contains(game.Repairs, repair => repair.Field == "SaveData.Lamps.Lamps[1].Position.x");
        // The number is too large for an int and is held at the largest one. Values that cannot be
        // read as their field's type are named from SaveData down, whereas a level that is merely
        // out of range is named from Shop.
        Assert.Contains(game.Repairs, repair => repair.Field == "SaveData.Shop.Bombs.Amounts[1]" && repair.Used == "2147483647");
    }

    [Fact]
    public void A_stray_lamp_colour_is_clamped_with_a_log_line()
    {
        using var game = Load(JsonNode.Parse("""{"Lamps": {"Lamps": [{"ModelNumber": 1, "ColorNumber": 99}]}}""")!);

        Assert.Contains(game.LogLines, line => line.StartsWith("Stored lamp colour was 99; using ", StringComparison.Ordinal));
    }

    [Fact]
    public void Unknown_and_empty_backpack_entries_are_dropped()
    {
        // One entry has an unknown key and the other a count below zero; neither may stay in the
        // backpack. The missing money reads as 0.
        using var game = Load(
            JsonNode.Parse("""{"Resources": {"Resources": {}, "Collectables": {"Yeti": 1, "LuckyCoin": -4}}}""")!);

        Assert.Empty(game.Save.Resources.Collectables);
        Assert.Equal(0, game.Save.Resources.Money);
    }

    [Fact]
    public void A_whole_record_reads_back_as_it_was_written()
    {
        using var test = new TestHost();
        // Values other than the defaults go into many parts of the record, since a field lost on
        // the way would otherwise come back looking right. Entry 15 is the last of the shop's
        // lists, so a list cut short would show as well.
        var save = new SaveData { Stamina = 0.25f, Tutorial = new() { CurrentState = TutorialStates.GoToDigZone } };
        (save.Resources.Collectables["LuckyCoin"], save.Resources.Collectables["OldBoot"]) = (3, 1);
        save.Collectables.Collectables.AddRange(
            [new(new(1, -2, 3), new(0, 90, 0), 4, true, false), new(default, default, 1, false, true)]);
        save.Lamps.Lamps.AddRange([new(new(5, -1, 0), default, 1, 2), new(Vectors.Up, Vectors.Right, 0, 1)]);
        save.Ropes.Points.AddRange([new(new(0, -1, 0)), new(new(0.5f, -2, 0))]);
        (save.Shop.Drills.IsOpen[15], save.Shop.Drills.Levels[15], save.Shop.Bombs.Amounts[15]) = (true, 3, 7);
        (save.Location.Scene, save.Location.PositionY, save.Analytics.MaxPlayerDepth) = (SceneNames.Game, -4.5f, 12.75f);

        Assert.True(test.Host.Saves.Save(SaveSystem.FileName, save));
        var back = test.Host.Saves.Load(SaveSystem.FileName, new SaveData());

        // Comparing the JSON text compares the nested values without needing equality on each
        // type. Without IncludeFields the fields would be missing from both texts, and a loss
        // would go unseen.
        var everyField = new JsonSerializerOptions { IncludeFields = true };
        Assert.Equal(JsonSerializer.Serialize(save, everyField), JsonSerializer.Serialize(back, everyField));
    }

    /// <summary>
    /// Two decimals are kept. 0.125 and 0.375 are exact halves in binary, so they go to the even
    /// digits and give 0.12 and 0.38, while 1.234 simply rounds down.
    /// </summary>
    [Fact]
    public void Stored_vectors_round_halves_to_the_even_digit() =>
        Assert.Equal(new(1.23f, 0.12f, 0.38f), new LightVector3(new(1.234f, 0.125f, 0.375f)).ToVector3());

    [Fact]
    public void Stock_is_listed_without_gaps_and_never_goes_below_nothing()
    {
        var stock = new ShopConsumableData { Amounts = { [1] = 3, [3] = 2 } };
        // Positions 0 and 1 skip the empty kinds and give 1 and 3; position 2 is past the end of
        // the stock and gives 0.
        Assert.Equal([1, 3, 0], Enumerable.Range(0, 3).Select(stock.GetOrderedNotEmptyNumber));

        // Using 5 of 3 stops at 0, which leaves kind 3 as the only one in stock.
        stock.Use(1, 5);
        Assert.Equal((0, 1), (stock.GetCount(1), stock.GetNotEmptyCount()));
    }

    /// <summary>A field of the record as it would be stored, or with <c>#</c> after it the number of its entries.</summary>
    private static string Stored(SaveData save, string path)
    {
        var node = JsonSerializer.SerializeToNode(save, EveryField);
        // Each match is a name with an optional index, and the dots between them are passed over:
        // Shop.Shovels.Levels[0] steps through Shop, Shovels and Levels, then takes entry 0.
        foreach (Match step in Regex.Matches(path.TrimEnd('#'), @"(\w+)(?:\[(\d+)\])?"))
        {
            node = node![step.Groups[1].Value];
            if (step.Groups[2].Success)
                node = node![int.Parse(step.Groups[2].Value, CultureInfo.InvariantCulture)];
        }

        // Values come back as JSON text, so strings keep their quotes and the expectations have to
        // include them.
        return path.EndsWith('#') ? node!.AsArray().Count.ToString(CultureInfo.InvariantCulture) : node!.ToJsonString();
    }

    /// <summary>
    /// Wraps the record under the key that the save system looks for and makes save.json the only
    /// file in the folder, so the launch has neither a terrain nor a backup to turn to. The caller
    /// disposes the game.
    /// </summary>
    private static TestGame Load(JsonNode record)
    {
        var file = new JsonObject { [SaveSystem.FileName] = record }.ToJsonString();
        var folder = new MemoryFolder { Files = { ["save.json"] = Encoding.UTF8.GetBytes(file) } };
        return TestGame.InYard(launch: new() { Folder = folder });
    }
}
