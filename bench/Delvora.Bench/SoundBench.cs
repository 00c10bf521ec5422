using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>
/// The longest silence in what the sound card is sent while a freshly started game does what once broke its sound: loading,
/// the first visits to the stall and the shop, a save, a frame that stalls for half a second, a ride and a bomb. The game runs
/// in a process of its own, whose audio driver writes to a file.
/// </summary>
internal static class SoundBench
{
    public const string RecordFlag = "--record-sound";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(TestGame.FrameTime);
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(0.5);

    public static void Run()
    {
        using var folder = new ScratchFolder();
        var file = Path.Combine(folder.Path, "sound.raw");
        var start = new ProcessStartInfo("dotnet", [typeof(SoundBench).Assembly.Location, RecordFlag]);
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", file);
        start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience) || game.ExitCode != 0)
        {
            game.Kill();
            throw new PlayFault($"The recorded game failed: {errors.Result}");
        }

        Figures.Print("audio_gap_ms", new SoundRecording(file).LongestGapMs);
    }

    /// <summary>Plays the session at sixty frames a second, with the sound on.</summary>
    public static void Record()
    {
        using var folder = Worlds.New(save => save
            .WithMoney(500).WithFinds("OldBoot", 1).WithFinds("Gnome", 1).WithBombs(2, 2, 2));
        using var window = new WindowGame(folder.Files);
        var (game, player) = (window.Game, window.Game.Player);
        game.Step();
        window.OpenAudio();
        var stalls = 0;
        game.AfterFrame = () =>
        {
            if (stalls > 0 && --stalls == 0)
                Thread.Sleep(Stall);
            if (window.LastFrame < Period)
                Thread.Sleep(Period - window.LastFrame);
        };

        game.WaitUntil(() => GameController.Exists && game.Host.Scene.Find<InitUI>() is null, "it loads", 60);
        game.Wait(2);
        player.WalkTo(new Vector3(0, 0, 8)).Open(MiniGames.Sell).SellAll().Leave();
        player.Open(MiniGames.Buy).PickTab(ShopCategories.Bombs).Leave();

        // The pause menu mutes the music on purpose, so the save is the one that the tutorial makes at its milestones.
        SaveSystem.Save(showMessageAboutSave: true);
        stalls = 1;
        game.Wait(1);
        player.WalkTo(Vector3.Zero).DigDownTo(3).RideUp();
        player.Face(0, 60).TakeUp(HandObjectsTypes.Bomb, kind: 0).Throw();
        game.Wait(5);
    }
}
