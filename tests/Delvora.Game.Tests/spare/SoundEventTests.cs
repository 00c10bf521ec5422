/*
 * Plays sound events on a controller in a running game and checks, through the source or the
 * static Played event, which of them are heard. The constructor puts the source and the controller
 * on one scene object, and time passes for them through the game's Wait.
 */
using Sound;

namespace Delvora.Game.Tests;

public sealed class SoundEventTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();
    private readonly AudioSource _source = new();
    private readonly SoundController _controller;

    public SoundEventTests()
    {
        _controller = new(_source);
        _game.Host.Scene.Add(new SceneObject("Creature") { _source, _controller });
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, 0.5f, "second")]
    [InlineData(1, 0.5f, "first")]
    [InlineData(0, 0.5f, "first")]
    [InlineData(0, 1.5f, "second")] // the first is over
    public void Only_a_higher_priority_interrupts(int priority, float after, string heard)
    {
        _controller.PlayEvent(new SoundEvent(Clip("first")) { Priority = 1 });
        _game.Wait(after);
        // An equal priority does not interrupt. Clips last 1 second, so after 1.5 even priority 0
        // gets its turn.
        _controller.PlayEvent(new SoundEvent(Clip("second")) { Priority = priority });

        Assert.Equal(heard, _source.Clip?.Name);
    }

    [Fact]
    public void A_controller_that_is_wound_down_lets_its_loop_run_out_and_starts_nothing()
    {
        const float RunsOutAfter = 2;
        _controller.PlayEvent(new SoundEvent(Clip("loop")) { IsLooped = true, LoopedStopTime = RunsOutAfter });
        // Winding down right after the start leaves the loop playing: at 1.9 seconds the 1 second
        // clip is in its second round. The late event gets a high priority, so that its silence is
        // due to the controller.
        _controller.DisableWithoutInterruption();
        _game.Wait(RunsOutAfter - 0.1f);
        Assert.True(_source.IsPlaying);

        _game.WaitOut(0.1f);
        _controller.PlayEvent(new SoundEvent(Clip("late")) { Priority = 9 });
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_timed_player_plays_its_registered_event_at_its_intervals_unless_it_is_paused()
    {
        var (source, plays) = (new AudioSource(), 0);
        var controller = new SoundController(source, new([new(SoundEventType.Idle, new(Clip("idle")))]));
        var player = new TimedSoundPlayer(controller, (2, 3), soundEventType: SoundEventType.Idle);
        _game.Host.Scene.Add(new SceneObject("Idler") { source, controller, player });
        AudioSource.Played.Add((_, clip) => plays += clip.Name == "idle" ? 1 : 0);

        // The calls run from left to right and each moves the game on, so these are running totals
        // at 1.9, 2.2 and 4.2 seconds. After Resume the next play again takes more than 1.9
        // seconds.
        Assert.Equal([0, 1, 2], [PlaysAfter(1.9f), PlaysAfter(0.3f), PlaysAfter(2)]);
        player.Pause();
        Assert.Equal(2, PlaysAfter(5));
        player.Resume();
        Assert.Equal([2, 3], [PlaysAfter(1.9f), PlaysAfter(0.3f)]);

        int PlaysAfter(float seconds)
        {
            _game.Wait(seconds);
            return plays;
        }
    }

    private static AudioClip Clip(string name) => AudioClip.Once(name, 1, -20, (_, _) => { });
}
