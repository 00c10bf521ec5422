using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Delvora.Desktop.Tests;

[Trait("Category", Endurance.Trait)]
public sealed class KilledWhileSavingTests(ITestOutputHelper output) : IDisposable
{
    private const int Money = 4321;
    private const int MostMissesPerKill = 4;

    private static readonly string[] Files = [DiggableTerrain.FileName, "save.json"];
    private static readonly Vector3 Cave = new(0, -20, 0);

    private readonly RealGame _game = new();
    private readonly Random _random = new(1);

    private Launch OnDisk => new() { Folder = new DiskFolder(_game.DataFolder) };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_game_killed_in_the_middle_of_a_save_comes_back_with_a_whole_record_and_terrain_that_match()
    {
        var (kills, inside, between, misses, putBack) = (Endurance.Size(3, 100), 0, 0, 0, 0);
        var saveButton = PrepareFiles();

        // Every third kill, the first among them, falls by the tracer's hand just after the terrain went in place and before
        // the record did. The others are timed: only one that leaves its temporary file behind counts, as it fell between the
        // first byte and the rename.
        while (inside + between < kills && misses < kills * MostMissesPerKill)
        {
            if ((inside + between) % 3 == 0)
            {
                KillBetweenTheFiles(saveButton);
                between++;
            }
            else
            {
                _ = KillWhileWriting(Files[inside % Files.Length], saveButton) ? inside++ : misses++;
            }

            putBack += AssertWhole() ? 1 : 0;
        }

        // On a fast disk or a busy machine a few timed kills may all come late, so only the long form insists on their hits.
        Assert.True(between > 0 && inside + between >= Endurance.Size(between, kills), "The kills keep missing the writes.");
        output.WriteLine($"{inside} kills fell inside a write, {between} between the two files, and {misses} just after a save.");
        output.WriteLine($"{putBack} times the terrain before was put back in place to match the record.");
    }

    /// <summary>Stores a game that stands in a cave, and tells where its menu has the save button.</summary>
    private Vector2 PrepareFiles()
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(Money), OnDisk);
        game.InCave(Cave, radius: 3).Player.LookDown().Press(Keys.Back);
        game.Wait(1);
        var button = game.Host.Touches.Locate(game.Player.ButtonsLabelled("Pause_Save")[0])!.Value;
        game.Player.Tap(button);
        return button with { Y = game.Host.Display.Size.Y - button.Y };
    }

    private bool KillWhileWriting(string file, Vector2 saveButton)
    {
        var path = Path.Combine(_game.DataFolder, file);
        var temporary = path + ".tmp";
        var (leftover, stored) = (File.GetLastWriteTimeUtc(temporary), File.GetLastWriteTimeUtc(path));
        var delay = TimeSpan.FromMicroseconds(_random.Next(300));
        _game.Launch();

        // A write lasts about a millisecond, so it is watched for without sleeping.
        using var hasKilled = new CancellationTokenSource();
        var clicking = Task.Run(() => KeepSaving(saveButton, hasKilled.Token));
        var clock = Stopwatch.StartNew();
        while (!HasBegunToWrite() && clock.Elapsed < RealGame.Patience)
            Thread.Yield();
        var seen = clock.Elapsed;
        while (clock.Elapsed < seen + delay)
            Thread.SpinWait(1);
        _game.Kill();
        hasKilled.Cancel();
        clicking.Wait();

        Assert.True(seen < RealGame.Patience, "The game never saved.");
        Assert.DoesNotMatch("Error|Warning: .*(damaged|tored)", _game.Read("log.txt"));
        return File.Exists(temporary);

        bool HasBegunToWrite() => File.GetLastWriteTimeUtc(temporary) > leftover || File.GetLastWriteTimeUtc(path) > stored;
    }

    // The tracer kills the game as it is about to rename the new record into place, the terrain being in place by then. It
    // spares the first save of the launch, before which the game may not have dug yet.
    private void KillBetweenTheFiles(Vector2 saveButton)
    {
        var record = Path.Combine(_game.DataFolder, "save.json");
        var launched = DateTime.UtcNow;
        string[] renames = ["-e", "trace=rename,renameat,renameat2", "-e", "inject=rename,renameat,renameat2:signal=KILL:when=2"];
        _game.RunUnder = ["strace", "-f", "-qq", "-o", "/dev/null", "-P", record + ".tmp", .. renames];
        try
        {
            _game.Launch();
            using var hasDied = new CancellationTokenSource();
            var clicking = Task.Run(() => KeepSaving(saveButton, hasDied.Token));
            RealGame.WaitUntil(() => _game.HasEnded, "the kill while saving");
            hasDied.Cancel();
            clicking.Wait();
        }
        finally
        {
            _game.RunUnder = [];
        }

        Assert.True(File.GetLastWriteTimeUtc(record + ".tmp") > launched, "The kill missed.");
    }

    // It cannot see the screen, so it opens and closes the menu until a click finds the button there. The action key digs
    // on the way, so each save has a terrain of its own.
    private void KeepSaving(Vector2 button, CancellationToken stop)
    {
        Action[] steps = [() => _game.Tap("e"), () => _game.Tap("Escape"), () => _game.Click((int)button.X, (int)button.Y)];
        for (var step = 0; !stop.WaitHandle.WaitOne(150); step++)
            steps[step % steps.Length]();
    }

    /// <summary>True if the terrain had to give way to its backup, to match the record.</summary>
    private bool AssertWhole()
    {
        bool putBack;
        using (var game = TestGame.InYard(launch: OnDisk))
        {
            Assert.DoesNotContain(game.LogLines, line => line.Contains("damaged"));
            putBack = game.LogLines.Exists(line => line.StartsWith($"{DiggableTerrain.FileName} cannot be used"));
            Assert.Equal(Money, game.Save.Resources.Money);
            Assert.True(game.Clearance(Cave) > 0 && game.Player.Position.Y < Cave.Y, "The cave, or the player in it, is gone.");
            game.CheckFrame();
        }

        var listed = JsonNode.Parse(_game.Read("save.json"))!["Files"]?[DiggableTerrain.FileName]?.GetValue<string>();
        var terrain = File.ReadAllBytes(Path.Combine(_game.DataFolder, DiggableTerrain.FileName));
        Assert.Equal(listed, Convert.ToHexStringLower(SHA256.HashData(terrain)));
        return putBack;
    }
}
