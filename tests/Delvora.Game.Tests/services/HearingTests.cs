/*
 * Mixes the game's sound frame by frame and judges the peaks, so a sound counts only if it reaches
 * the output. An Ear hooks itself to the game's frames, and PeakOf reports the loudest sample
 * heard while an action runs. One trip through the game's events is made with sound on and off,
 * and the radio is measured at three distances with the sound setting off.
 */
namespace Delvora.Game.Tests;

/// <summary>What comes out of the mixer while the game is played.</summary>
public sealed class HearingTests
{
    private const float Audible = 0.02f;

    // How long the ear listens: for the background, for quiet before an act, after the act, and to the radio at each distance.
    private const float Background = 2;
    private const float Hush = 0.3f;
    private const float Echo = 0.5f;
    private const float RadioSample = 4;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_event_of_a_trip_is_heard_unclipped_unless_the_sound_is_off(bool sound)
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(-4, 0, -3)).Tireless().WithMoney(500).WithBombs(1)
            .WithModel(ShopCategories.Drills, 0).With(record => (record.Settings.Sound, record.Settings.Music) = (sound, false)));
        // The ear must be in place before the first wait, since it hears only frames that run
        // after it is made.
        var (player, ear) = (game.Player, new Ear(game));
        var hasExploded = false;
        Bomb.OnExplode.Add((_, _) => hasExploded = true);

        // The background would drown the question of whether anything else is heard.
        Assert.Equal(sound, ear.PeakOf(() => game.Wait(Background)) > 0);
        // With sound on, the music is silenced so that quiet can be reached; with sound off it
        // stays active and must still give nothing.
        game.Find<MusicSystem>().Owner.Active = !sound;

        Hear("footsteps", () => player.Walk(Vector2.UnitY, 1));
        Hear("a dig", () => player.LookDown().Dig());
        var find = player.DigUntilAFindIsFree();
        Hear("a pick-up", () => player.Collect(find));
        player.DigDownTo(5).TryLookAtRope();
        Hear("the rope", () => player.PressAction());
        player.WaitForTheTop();
        player.WalkTo(YardLayout.RopeGantry.At(0, 0, -2.6f)).Open(MiniGames.Sell);
        Hear("a sale", () => player.SellAll());
        player.Leave().Open(MiniGames.Buy);
        Hear("a click", () => player.PickTab(ShopCategories.Lamps));
        Hear("a purchase", () => player.Buy(0));
        player.Leave().WalkTo(new Vector3(7, 0, 7)).Face(180, 20);
        Hear("the drill", () => player.TakeUp(HandObjectsTypes.Drill));
        player.TakeUp(HandObjectsTypes.Shovel);
        Hear("a throw", () => player.TakeUp(HandObjectsTypes.Bomb, 0).Throw());
        // The throw's own half second may end before the blast, so the explosion is awaited and
        // then measured apart.
        game.WaitUntil(() => hasExploded, "the bomb explodes");
        Assert.Equal(sound, ear.PeakOf(() => game.Wait(Echo)) > 10 * Audible);
        // This covers the whole trip: below full scale with sound on, exactly zero with it off.
        Assert.InRange(ear.Loudest, 0, sound ? 0.99f : 0);

        void Hear(string what, Action act)
        {
            // Windows of 0.3 s are repeated until one peaks below 0.005, so the tail of an earlier
            // sound is not taken for this one.
            game.WaitUntil(() => ear.PeakOf(() => game.Wait(Hush)) < Audible / 4, $"it is quiet before {what}");
            var peak = ear.PeakOf(() =>
            {
                act();
                game.Wait(Echo);
            });
            Assert.True(sound ? peak > Audible : peak == 0, $"{what} peaks at {peak}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_radio_fades_with_distance_and_follows_the_music_switch_alone(bool music)
    {
        using var game = TestGame.AfterTutorial(save => (save.Settings.Sound, save.Settings.Music) = (false, music));
        var ear = new Ear(game);

        var peaks = Array.ConvertAll([3, 12, 26], distance =>
        {
            game.Player.WalkTo(YardLayout.SnackStand.At(0, 0, distance));
            return ear.PeakOf(() => game.Wait(RadioSample));
        });

        // With music off the peaks are 0 and each strict comparison is false, which matches three
        // times false. With music on, peaks of 0.3, 0.15 and 0.04 would pass: 0.3 > 0.1, 0.3 >
        // 0.225 and 0.15 > 0.12.
        Assert.Equal((music, music, music), (peaks[0] > 5 * Audible, peaks[0] > 1.5f * peaks[1], peaks[1] > 3 * peaks[2]));
        Assert.Equal(music, ear.Loudest > 0);
    }

    private sealed class Ear
    {
        private readonly Mixer _mixer = new();
        /// <summary>
        /// Holds a sixtieth of a second; dividing before multiplying by the channels keeps a whole
        /// number of samples for each.
        /// </summary>
        private readonly float[] _frame = new float[AudioClip.SampleRate / 60 * Mixer.Channels];
        private float _peak;

        /// <summary>
        /// This assigns the hook rather than adding to it, so a second Ear on the same game would
        /// replace the first.
        /// </summary>
        public Ear(TestGame game) => game.AfterFrame = Listen;

        public float Loudest { get; private set; }

        /// <summary>
        /// The action has to run frames itself, or the result is 0.
        /// </summary>
        public float PeakOf(Action act)
        {
            _peak = 0;
            act();
            return _peak;
        }

        private void Listen()
        {
            _mixer.Follow();
            _mixer.Mix(_frame);
            _peak = MathF.Max(_peak, _frame.Max(MathF.Abs));
            // Unlike the peak, this is not reset between measurements.
            Loudest = MathF.Max(Loudest, _peak);
        }
    }
}
