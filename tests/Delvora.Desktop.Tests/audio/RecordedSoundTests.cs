namespace Delvora.Desktop.Tests;

/// <summary>The real executable with an audio driver that writes what the sound card is sent to a file.</summary>
public sealed class RecordedSoundTests : IDisposable
{
    /// <summary>
    /// Far steeper than anything that the yard's ambience, its music or a footstep make from one sample to the next, and
    /// less steep than sound that is cut off at full strength.
    /// </summary>
    private const float HardCut = 0.15f;

    private const double LongestGapMs = 5;

    // The audio driver says on every start that it writes to a file, and where.
    private static readonly string[] DriverNotices = ["ERROR: You are using the SDL disk i/o audio driver", "ERROR:  Writing to file"];

    private readonly RealGame _game = new();

    private string Recording => Path.Combine(_game.DataFolder, "sound.raw");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void From_launch_through_the_yard_opening_and_a_walk_the_sound_has_no_gap_and_no_click()
    {
        using (var host = new Host(new() { DataFolder = new DiskFolder(_game.DataFolder) }))
        {
            var save = new SaveData().At(new(-4, 0, -3));
            save.Tutorial = new() { CurrentState = TutorialStates.FinishTutorial, IsCompleted = true };
            host.Prefs.SetInt(GlobalGamePrefs.AcceptAds, 1);
            host.Saves.Save(SaveSystem.FileName, save);
        }

        (_game.Variables["SDL_AUDIO_DRIVER"], _game.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", Recording);
        _game.Launch();
        RealGame.WaitUntil(IsSounding, "the yard to sound");
        _game.Wait(1);
        RealGame.Tool("xdotool keydown w");
        _game.Wait(2);
        RealGame.Tool("xdotool keyup w");
        _game.Wait(1);
        _game.Close(DriverNotices);

        var heard = new SoundRecording(Recording);
        Assert.InRange(heard.Seconds, 3, double.MaxValue);
        Assert.InRange(heard.LongestGapMs, 0, LongestGapMs);
        Assert.InRange(heard.SteepestStep, 0, HardCut);
        Assert.InRange(heard.Peak, 0.02f, 0.99f);
    }

    // The recording grows by a third of a megabyte a second, so it is not read again at once.
    private bool IsSounding()
    {
        Thread.Sleep(200);
        return File.Exists(Recording) && new SoundRecording(Recording).Seconds > 0;
    }
}
