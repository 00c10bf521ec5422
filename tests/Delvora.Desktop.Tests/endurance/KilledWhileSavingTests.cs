using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Delvora.Desktop.Tests;

[Trait("Category", Endurance.Trait)]
public sealed class KilledWhileSavingTests(ITestOutputHelper output) : IDisposable
{
    private const int Money = 4321;

    private static readonly Vector3 Cave = new(0, -20, 0);

    // Where in a save a kill falls: the system call on the file that the game is about to make.
    private static readonly (string File, string Call)[] KillPoints =
    [
        ("terrain.bin.tmp", "openat"),
        ("terrain.bin.tmp", "pwrite64"),
        ("terrain.bin.tmp", "fsync"),
        ("save.json.tmp", "pwrite64"),
        ("save.json.tmp", "fsync"),
        ("terrain.bin.tmp", "rename"),
        ("save.json.tmp", "rename"),
    ];

    private readonly RealGame _game = new();

    private Launch OnDisk => new() { Folder = new DiskFolder(_game.DataFolder) };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_game_killed_at_any_step_of_a_save_comes_back_with_a_whole_record_and_terrain_that_match()
    {
        var (kills, putBack) = (Endurance.Size(KillPoints.Length, 100), 0);
        var saveButton = PrepareFiles();

        for (var kill = 0; kill < kills; kill++)
        {
            KillAt(KillPoints[kill % KillPoints.Length], saveButton);
            putBack += AssertWhole() ? 1 : 0;
        }

        output.WriteLine($"{kills} kills; {putBack} times the terrain before was put back in place to match the record.");
        Assert.True(putBack > 0, "No kill fell between the terrain and the record.");
    }

    /// <summary>Stores a game that stands in a cave, and tells where its menu has the save button.</summary>
    private Vector2 PrepareFiles()
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(Money), OnDisk);
        game.InCave(Cave, radius: 3).Player.LookDown().OpenThePauseMenu();
        var button = game.Host.Touches.Locate(game.Player.ButtonsLabelled("Pause_Save")[0])!.Value;
        game.Player.Tap(button);
        return button with { Y = game.Host.Display.Size.Y - button.Y };
    }

    // A tracer kills the game as it is about to make the call. It spares the first save of the launch, before which the game
    // may not have dug yet, so that the save that is cut short has a terrain of its own.
    private void KillAt((string File, string Call) point, Vector2 saveButton)
    {
        var (file, call) = (Path.Combine(_game.DataFolder, point.File), point.Call);
        var launched = DateTime.UtcNow;
        _game.RunUnder = ["strace", "-f", "-qq", "-o", "/dev/null", "-P", file, "-e", $"trace={call}", "-e", $"inject={call}:signal=KILL:when=2"];
        try
        {
            _game.Launch();
            using var hasDied = new CancellationTokenSource();
            var clicking = Task.Run(() => KeepSaving(saveButton, hasDied.Token));
            RealGame.WaitUntil(() => _game.HasEnded, $"the kill at {call} of {point.File}");
            hasDied.Cancel();
            clicking.Wait();
        }
        finally
        {
            _game.RunUnder = [];
        }

        Assert.True(File.GetLastWriteTimeUtc(file) > launched || call == "openat", $"The kill at {call} came before the save.");
        Assert.DoesNotMatch("Error|Warning: .*(damaged|tored)", _game.Read("log.txt"));
    }

    // It cannot see the screen, so it opens and closes the menu until a click finds the button there. The action key digs
    // on the way, so each save has a terrain of its own: it leaves the swing time to bite before the menu opens, even on a
    // busy machine whose frames come slowly.
    private void KeepSaving(Vector2 button, CancellationToken stop)
    {
        Action[] steps =
        [
            () => _game.Tap("e"), Idle, Idle, Idle, Idle,
            () => _game.Tap("Escape"), () => _game.Click((int)button.X, (int)button.Y),
        ];
        for (var step = 0; !stop.WaitHandle.WaitOne(150); step++)
            steps[step % steps.Length]();

        static void Idle()
        {
        }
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
