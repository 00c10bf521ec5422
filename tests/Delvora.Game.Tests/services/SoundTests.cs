/*
 * Collects the clips, footsteps and haptics that a running game gives off while its player acts,
 * and compares them with what should be noticed. Listen attaches to the static AudioSource.Played
 * event, so a test calls it before the first act whose sound it checks.
 */
namespace Delvora.Game.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Digs_take_their_clips_in_turn_from_the_second_unless_the_sound_is_off(bool sound)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(1, 0, 1)).Settings.Sound = sound);
        var heard = Listen();

        game.Player.LookDown().Dig(Sounds.Digs.Count);

        // The turn wraps round: as many digs as there are clips start with the second and end with
        // the first. With the sound off the filter lets every clip through, so that any sound at
        // all fails.
        Assert.Equal(
            sound ? [.. Sounds.Digs.Skip(1), Sounds.Digs[0]] : [], heard.Where(clip => !sound || Sounds.Digs.Contains(clip)));
        Assert.Equal(!sound, game.Find<MusicSystem>().Owner.Get<AudioSource>()!.Mute);
    }

    [Fact]
    public void Footsteps_count_level_travel_only_and_change_under_the_lawn()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(-4, 0, -3)).Tireless());
        var heard = Listen();
        int Steps(Footing footing) => heard.Count(Sounds.Footsteps(footing).Contains);

        // The walk of 0.7 gives one step; going down 5 must not add another, as it is not level
        // travel.
        game.Player.Walk(Vector2.UnitY, 0.7f).DigDownTo(5);
        Assert.Equal((1, 0), (Steps(Footing.Lawn), Steps(Footing.Underground)));

        game.Player.DigTunnel(yaw: 0, length: 3);
        Assert.Equal((1, 1), (Steps(Footing.Lawn), Steps(Footing.Underground)));
    }

    [Fact]
    public void Only_walking_makes_footsteps_not_the_yard_opening_a_rescue_or_a_ride()
    {
        // The opening of the yard has to be listened to as well, so a host of its own writes the
        // save and is closed before the game starts from the same folder. The handlers go in
        // between the launch and WaitForYard.
        var folder = new MemoryFolder();
        using (var host = new Host(new() { DataFolder = folder }))
        {
            var save = new SaveData().At(new(-4, 0, -3)).Tireless();
            save.Tutorial = new() { CurrentState = TutorialStates.FinishTutorial, IsCompleted = true };
            host.Prefs.SetInt(GlobalGamePrefs.AcceptAds, 1);
            host.Saves.Save(SaveSystem.FileName, save);
        }

        using var game = TestGame.Launched(new() { Folder = folder });
        var steps = new List<Vector3>();
        FirstPersonCharacter.OnFootStep.Add(steps.Add);
        var heard = Listen();
        game.WaitForYard();
        var player = game.Player;

        Assert.Empty(steps);

        // Long enough for a landing, or a slide off the deck, to take a step.
        const float Quiet = 1;
        player.DigDownTo(5).GrabRope().WaitForTheTop(120);
        game.Wait(Quiet);
        Assert.Empty(steps);

        PauseUI.OnPlayerStuck.Raise();
        game.Wait(Quiet);
        Assert.Empty(steps);

        // Shows that the handler works: without this step the empty lists above would prove
        // nothing.
        player.Walk(Vector2.UnitY, 0.7f);
        Assert.Single(steps);
        Assert.Single(heard, clip => clip.Name.StartsWith("Step", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "LightImpact", "Selection")]
    [InlineData(false)]
    public void Haptics_keep_their_distance_and_follow_their_switch(bool vibrate, params string[] felt)
    {
        using var game = TestGame.AfterTutorial(save => save.Settings.Vibrate = vibrate);

        VibrateSystem.TryToHaptic(VibrationKinds.Light);
        // Follows the light one at once and is dropped; the click is felt because the spacing has
        // passed by then.
        VibrateSystem.TryToHaptic(VibrationKinds.Heavy);
        game.WaitOut(StartupScene.HapticSpacing);
        VibrateSystem.TryToHaptic(VibrationKinds.Click);

        Assert.Equal(felt, game.Phone.CallsOf("haptic"));
    }

    private static List<AudioClip> Listen()
    {
        var heard = new List<AudioClip>();
        AudioSource.Played.Add((_, clip) => heard.Add(clip));
        return heard;
    }
}
