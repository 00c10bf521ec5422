/*
 * Checks how one record file outlives interrupted writes, damage and loss. Store saves records in
 * turn, which leaves the last in save.json and the one before in save.json.bak. A test then harms
 * a file, or sets ChangesLeft to limit how many changes the MemoryFolder still takes. Load opens a
 * new host on that folder, as a relaunch would, and returns the value with the first untold
 * trouble. Two tests use a temporary directory on the real disk instead.
 */
using System.ComponentModel.DataAnnotations;
using System.Text;

namespace Delvora.Engine.Tests;

public sealed class SafeFileTests
{
    private const string Key = "Record";

    private readonly MemoryFolder _folder = new();

    [Fact]
    public void A_write_cut_short_at_any_step_leaves_the_old_record_and_says_so()
    {
        Store(1, 2);
        var steps = 0;
        // Each round allows one change more than the last until the save succeeds, so the write is
        // cut at each of its steps without the test knowing their number.
        for (; ; steps++)
        {
            using (var test = new TestHost(_folder))
            {
                _folder.ChangesLeft = steps;
                if (test.Host.Saves.Save(Key, new Record { Value = 3 }))
                    break;
                Assert.Equal(FileTroubleKind.NotWritten, Assert.Single(test.Host.Storage.UntoldTroubles).Kind);
            }

            // Load lifts the limit only after reading, so the old record must be found while the
            // folder still refuses changes.
            Assert.Equal((2, null), Load());
        }

        Assert.Equal((3, null), Load());
        // Guards against a loop that proves little: the save must have failed with 0, 1 and 2
        // changes allowed.
        Assert.True(steps > 2);
    }

    [Theory]
    [InlineData("save.json.tmp", 2, null)] // killed between the two renames of a write
    [InlineData("elsewhere.json", 1, FileTroubleKind.Restored)] // lost, while its backup is sound
    public void A_missing_file_is_finished_from_an_unfinished_write_or_put_back_from_its_backup(
        string movedTo, int loaded, FileTroubleKind? told)
    {
        Store(1, 2);
        // Under the .tmp name the newest record is still at hand, so 2 is loaded and nothing is
        // told. Under an unrelated name it is lost, and the backup gives 1.
        _folder.Replace("save.json", movedTo);

        Assert.Equal((loaded, told), Load());
        Assert.Equal((loaded, null), Load());
    }

    /// <summary>
    /// The load may run out of changes before it has moved the damaged file away. The save after it
    /// would normally turn the current file into the backup, and must not do so with damaged bytes.
    /// </summary>
    [Fact]
    public void A_damaged_file_that_could_not_be_set_aside_never_becomes_the_backup()
    {
        for (var steps = 0; steps < 8; steps++)
        {
            _folder.Files.Clear();
            Store(1, 2);
            _folder.Files["save.json"] = [0xFF, 0xFE];

            using (var test = new TestHost(_folder))
            {
                _folder.ChangesLeft = steps;
                test.Host.Saves.Load(Key, new Record());
                _folder.ChangesLeft = int.MaxValue;
                Assert.True(test.Host.Saves.Save(Key, new Record { Value = 3 }));
            }

            // With the current file gone, the next load has only the backup to go by, and that
            // must still hold 1.
            _folder.Files.Remove("save.json");
            // The step count stands on both sides so that a failure shows which round it was.
            Assert.Equal((steps, 1), (steps, Load().Value));
        }
    }

    [Theory]
    [InlineData(true, 1, FileTroubleKind.Restored)]
    [InlineData(false, 7, FileTroubleKind.Lost)]
    public void A_folder_in_a_files_place_is_damage_that_is_set_aside_and_told(
        bool hasBackup, int loaded, FileTroubleKind told)
    {
        var directory = Directory.CreateTempSubdirectory();
        var folder = new DiskFolder(directory.FullName);
        using (var test = new TestHost(folder))
            Assert.True(test.Host.Saves.Save(Key, new Record { Value = 1 }));
        // Either the only record becomes the backup, or none is left and the default 7 is
        // expected.
        if (hasBackup)
            folder.Replace("save.json", "save.json.bak");
        else
            folder.Delete("save.json");
        Directory.CreateDirectory(Path.Combine(directory.FullName, "save.json", "inside"));

        using (var test = new TestHost(folder))
        {
            var found = test.Host.Saves.Load(Key, new Record()).Value;
            // This save can succeed only if the folder no longer occupies the name save.json.
            Assert.True(test.Host.Saves.Save(Key, new Record { Value = 2 }));
            Assert.Equal((loaded, told), (found, test.Host.Storage.UntoldTroubles.Single().Kind));
        }

        // The result is kept in a variable so that the directory is deleted before the assertion
        // can fail.
        var kept = Directory.Exists(Path.Combine(directory.FullName, "save.json.damaged-1", "inside"));
        directory.Delete(recursive: true);
        Assert.True(kept);
    }

    /// <summary>
    /// The cases include text cut off inside a name, sound JSON that is not an object, and an
    /// object without the Record key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Record\": {\"Val")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Recorb\": {}}")]
    public void A_damaged_file_is_kept_aside_its_backup_is_used_and_the_player_is_told_once(string damage)
    {
        Store(1, 2);
        var damaged = _folder.Files["save.json"] = Encoding.UTF8.GetBytes(damage);

        Assert.Equal((1, FileTroubleKind.Restored), Load());
        Assert.Equal((1, null), Load());
        Assert.Equal(damaged, _folder.Files["save.json.damaged-1"]);
    }

    /// <summary>
    /// The first load may have no changes left for its repair and must still read 1 from the
    /// backup. It then lifts the limit, so the second load can finish what was begun.
    /// </summary>
    [Fact]
    public void A_repair_cut_short_at_any_step_loses_neither_the_backup_nor_the_damaged_file()
    {
        for (var steps = 0; steps < 8; steps++)
        {
            _folder.Files.Clear();
            Store(1, 2);
            _folder.Files["save.json"] = [0xFF, 0xFE];

            _folder.ChangesLeft = steps;
            Assert.Equal(1, Load().Value);

            Assert.Equal(1, Load().Value);
            // Searches the contents, not a name, because the step at which the repair stopped
            // decides where the damaged bytes lie.
            Assert.Contains(_folder.Files.Values, bytes => bytes is [0xFF, 0xFE]);
        }
    }

    [Fact]
    public void A_list_longer_than_its_field_keeps_is_cut_there_told_and_kept_aside_before_the_next_save()
    {
        Store(1);
        // Marks is limited to 3 entries by its attribute. Notes has none, so
        // RecordReader.MostEntries is its limit, and it gets two more than that.
        Store(new Record { Value = 5, Marks = [1, 2, 3, 4, 5], Notes = [.. Enumerable.Range(0, RecordReader.MostEntries + 2)] });
        var stored = _folder.Files["save.json"];

        using (var test = new TestHost(_folder))
        {
            var back = test.Host.Saves.Load(Key, new Record());
            Assert.Equal((5, "1 2 3", RecordReader.MostEntries), (back.Value, string.Join(' ', back.Marks), back.Notes.Count));
            Assert.Equal(FileTroubleKind.Cut, Assert.Single(test.Host.Storage.UntoldTroubles).Kind);
            Assert.Contains(test.Lines, line => line.StartsWith("Stored Record.Marks holds 5 entries", StringComparison.Ordinal));

            // The file still holds the entries that were cut, and saving the shorter record over
            // it would lose them. It is therefore set aside first, and the backup stays at 1.
            Assert.True(test.Host.Saves.Save(Key, back));
        }

        Assert.Equal(stored, _folder.Files["save.json.damaged-1"]);
        Assert.Equal((5, null), Load());
        Assert.Equal((1, null), Load(backup: true));
    }

    [Fact]
    public void A_file_larger_than_any_the_game_writes_is_damaged()
    {
        Store(1, 2);
        var huge = new byte[SafeFile.MostBytes + 1];
        _folder.Files["save.json"] = huge;

        Assert.Equal((1, FileTroubleKind.Restored), Load());
        Assert.Equal(huge.Length, _folder.Files["save.json.damaged-1"].Length);
    }

    [Fact]
    public void With_no_sound_backup_the_defaults_are_used_and_both_files_are_kept()
    {
        _folder.Files["save.json"] = [1];
        _folder.Files["save.json.bak"] = [2];

        Assert.Equal((7, FileTroubleKind.Lost), Load());
        // Two saves replace both the current file and the backup, so both damaged files must have
        // been moved aside by then.
        Store(1, 2);

        Assert.Equal([1], _folder.Files["save.json.damaged-1"]);
        Assert.Equal([2], _folder.Files["save.json.bak.damaged-1"]);
    }

    [Fact]
    public void On_a_real_disk_the_file_before_stays_as_the_backup()
    {
        var directory = Directory.CreateTempSubdirectory();
        var file = new FileStore(new DiskFolder(directory.FullName)).File("notes");

        file.Write("old"u8.ToArray());
        file.Write("new"u8.ToArray());

        // Lists the whole directory, so a leftover temporary file would fail the test too.
        var found = directory.GetFiles().Select(info => $"{info.Name}={File.ReadAllText(info.FullName)}").Order().ToList();
        directory.Delete(recursive: true);
        Assert.Equal(["notes.bak=old", "notes=new"], found);
    }

    private void Store(params int[] values) => Store([.. values.Select(value => new Record { Value = value })]);

    private void Store(params Record[] records)
    {
        using var test = new TestHost(_folder);
        foreach (var record in records)
            Assert.True(test.Host.Saves.Save(Key, record));
    }

    private (int Value, FileTroubleKind? Trouble) Load(bool backup = false)
    {
        using var test = new TestHost(_folder);
        // The backup is read by a store of its own that takes save.json.bak as its main file, on
        // the same storage, so its troubles show up below as well.
        var file = backup ? new RecordStore(test.Host.Storage, "save.json.bak") : test.Host.Saves;
        var value = file.Load(Key, new Record()).Value;
        _folder.ChangesLeft = int.MaxValue;
        return (value, test.Host.Storage.UntoldTroubles.TryPeek(out var trouble) ? trouble.Kind : null);
    }

    private sealed class Record
    {
        /// <summary>
        /// The default differs from the values the tests store, so reading 7 means that no stored
        /// record was used.
        /// </summary>
        public int Value = 7;

        [MaxLength(3)]
        public List<int> Marks = [];

        public List<int> Notes = [];
    }
}
