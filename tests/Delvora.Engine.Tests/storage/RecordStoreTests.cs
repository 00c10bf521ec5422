/*
 * Checks that a save made of two files, save.json and the terrain file staged beside it, is loaded
 * as one matching pair. The constructor makes two saves, and each test then blocks a file name or
 * harms the stored files. Load opens a new TestHost on the same MemoryFolder, as a relaunch would,
 * and returns the value, the terrain and the troubles in one tuple to compare.
 */
using System.Text;

namespace Delvora.Engine.Tests;

public sealed class RecordStoreTests
{
    private const string Key = "Record";
    private const string Terrain = DiggableTerrain.FileName;

    private readonly MemoryFolder _folder = new();

    /// <summary>
    /// Afterwards save 2 with B is current and save 1 with A lies in the .bak files. xUnit makes a
    /// new instance for each case, so no case sees the harm done by another.
    /// </summary>
    public RecordStoreTests()
    {
        Assert.True(Save(1, "A"));
        Assert.True(Save(2, "B"));
    }

    [Theory]
    [InlineData("terrain.bin.tmp")]
    [InlineData("terrain.bin.bak")]
    [InlineData("terrain.bin")]
    [InlineData("save.json.tmp")]
    [InlineData("save.json.bak")]
    [InlineData("save.json")]
    public void A_save_refused_at_any_one_file_leaves_the_save_before_whole_and_says_so(string refused)
    {
        _folder.Refused.Add(refused);
        using (var test = new TestHost(_folder))
        {
            Assert.False(Save(test, 3, "C"));
            // The trouble names save.json even when a terrain file was refused, because the save
            // fails as a whole.
            Assert.Contains(new("save.json", FileTroubleKind.NotWritten), test.Host.Storage.UntoldTroubles);
        }

        _folder.Refused.Clear();
        Assert.Equal((2, "B", ""), Load());
        Assert.DoesNotContain(_folder.Files.Keys, name => name.EndsWith(".tmp"));
    }

    [Theory]
    [InlineData("killed between the two files", 2, "B", "terrain.bin Restored")]
    [InlineData("terrain.bin deleted", 1, "A", "save.json Restored, terrain.bin Restored")]
    [InlineData("terrain.bin from the save before", 1, "A", "save.json Restored")]
    [InlineData("save.json deleted", 1, "A", "save.json Restored, terrain.bin Restored")]
    [InlineData("save.json damaged", 1, "A", "save.json Restored, terrain.bin Restored")]
    [InlineData("a file of elsewhere listed", 1, "A", "save.json Restored, terrain.bin Restored")]
    [InlineData("both terrains deleted", 2, null, "terrain.bin Lost")]
    [InlineData("saved before files were listed", 5, "B", "")]
    public void A_load_takes_the_newest_save_whose_files_match_and_tells_what_it_put_back(
        string happening, int value, string? terrain, string told)
    {
        var files = _folder.Files;
        switch (happening)
        {
            // The right side is read first, so B moves to the backup before C takes its place. The
            // record of save 2 matches B, not C, so only the terrain is put back.
            case "killed between the two files":
                (files[$"{Terrain}.bak"], files[Terrain]) = (files[Terrain], "C"u8.ToArray());
                break;
            // B is now gone everywhere, so save 2 can't be made whole and both files go back to
            // save 1.
            case "terrain.bin deleted":
                files.Remove(Terrain);
                break;
            // A matches the backup record, so only save.json has to change.
            case "terrain.bin from the save before":
                files[Terrain] = files[$"{Terrain}.bak"];
                break;
            case "save.json deleted":
                files.Remove("save.json");
                break;
            case "save.json damaged":
                files["save.json"] = files["save.json"][..^9];
                break;
            // The listed name leads out of the folder, so value 5 must not be taken and save 1
            // returns.
            case "a file of elsewhere listed":
                files["save.json"] = """{"Record": {"Value": 5}, "Files": {"../prefs.json": "00"}}"""u8.ToArray();
                break;
            case "both terrains deleted":
                files.Remove(Terrain);
                files.Remove($"{Terrain}.bak");
                break;
            // Without a list there is nothing to match, so value 5 is taken with the terrain as it
            // lies.
            case "saved before files were listed":
                files["save.json"] = """{"Record": {"Value": 5}}"""u8.ToArray();
                break;
        }

        Assert.Equal((value, terrain, told), Load());
        // A second load must give the same without restoring again, which shows that the first one
        // stored its repair. A lost terrain may be told again.
        Assert.True(Load() is var again && (again.Value, again.Terrain) == (value, terrain) && !again.Told.Contains("Restored"));
    }

    private bool Save(int value, string terrain)
    {
        using var test = new TestHost(_folder);
        return Save(test, value, terrain);
    }

    private static bool Save(TestHost test, int value, string terrain)
    {
        test.Host.Saves.Stage(Terrain, Encoding.ASCII.GetBytes(terrain));
        return test.Host.Saves.Save(Key, new Record { Value = value });
    }

    private (int Value, string? Terrain, string Told) Load()
    {
        using var test = new TestHost(_folder);
        var value = test.Host.Saves.Load(Key, new Record()).Value;
        // Read from the folder after the load, so that it shows what the load put back.
        var terrain = _folder.Files.TryGetValue(Terrain, out var bytes) ? Encoding.ASCII.GetString(bytes) : null;
        return (value, terrain, string.Join(", ", test.Host.Storage.UntoldTroubles.Select(told => $"{told.File} {told.Kind}")));
    }

    private sealed class Record
    {
        public int Value = 7;
    }
}
