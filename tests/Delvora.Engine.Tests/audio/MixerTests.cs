/*
 * Judges the mixer by the samples that it puts out, for loops, one-shots, placed sources, crowds
 * of sounds and a separate mixing thread. Most tests add sources to the host and call Record,
 * which steps the host, lets the mixer follow and then mixes one frame of sound, over and over
 * until enough is heard. Peak then reduces the recording to the loudest value on each side. The
 * hum at half volume peaks near 0.475, and many of the expected numbers rest on that.
 */
using System.Diagnostics;

namespace Delvora.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    // A full-scale hum, slow enough that any click stands out from its own slope.
    private static readonly AudioClip Hum = AudioClip.Seamless("Hum", 1, 0, (wave, _) => wave.Add(Synth.Tone(1, _ => 101)));
    private static readonly AudioClip Beep = AudioClip.Once("Beep", 0.5f, -6, (wave, _) => wave.Add(Synth.Tone(0.5f, _ => 440)));

    private readonly TestHost _host = new();
    private readonly Mixer _mixer = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("mute")]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("clear the clip")]
    public void A_loop_plays_on_until_it_is_silenced_and_never_clicks(string how)
    {
        var source = _host.Add(Humming());
        // This outlasts the one-second clip, so the recording includes the seam where the loop
        // starts again.
        var before = Record(1.5f);

        // Each case silences the source by one of these steps. The others just write the playing
        // state: unmuted, enabled and with the hum as its clip.
        source.Mute = how == "mute";
        source.Enabled = how != "disable";
        source.Clip = how == "clear the clip" ? null : Hum;
        if (how == "stop")
            source.Stop();
        var after = Record(0.1f);

        // The leading zero makes the jump from silence to the first sample count as a possible
        // click. Joining both recordings covers the moment of silencing as well.
        Vector2[] all = [Vector2.Zero, .. before, .. after];
        Assert.InRange(Peak(before[^1000..]).X, 0.47f, 0.48f);
        // The first 1000 samples may hold the fade; from there on there must be silence.
        Assert.Equal(Vector2.Zero, Peak(after[1000..]));
        Assert.InRange(all.Zip(all[1..], (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.01f);
        // A muted loop goes on playing unheard, while the other three ways end it.
        Assert.Equal(how == "mute", source.IsPlaying);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void A_one_shot_lasts_as_long_as_the_source_says_it_is_playing(float pitch, float seconds)
    {
        var source = _host.Add(new AudioSource { Pitch = pitch });
        // With game time at a standstill, the sound must still run its full length.
        _host.Host.Clock.TimeScale = 0;

        source.PlayOneShot(Beep, 0.5f);

        // Recording stops 0.05 s before the expected end, and the next 0.1 s goes past it. At
        // pitch 2 the half-second beep is thus checked at about 0.2 s and 0.3 s.
        Assert.Equal(Beep.Samples.ToArray().Max(sample => MathF.Abs((float)sample)) / 2, Peak(Record(seconds - 0.05f)).X, 0.005f);
        Assert.True(source.IsPlaying);
        Record(0.1f);
        Assert.Equal((false, 0), (source.IsPlaying, _mixer.VoiceCount));
    }

    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(0, 7, 0.25f, 0.25f)]
    [InlineData(0, 13, 0, 0)]
    [InlineData(2, 0, 0.55f, 1.3f)]
    [InlineData(-2, 0, 1.3f, 0.55f)]
    public void A_placed_source_fades_with_distance_and_comes_from_its_side(float right, float ahead, float inLeft, float inRight)
    {
        // The listener stands off the origin and is turned, so the expected sides come out only if
        // both its position and its heading are taken into account.
        var ears = _host.Add(new AudioListener(), new(5, 0, 5)).Owner;
        ears.Euler = new(0, 90, 0);
        var source = _host.Add(Humming(), ears.ToWorldPoint(new(right, 0, ahead)));
        (source.IsPositional, source.MinDistance, source.MaxDistance) = (true, 2, 12);

        // Dividing by the hum's plain peak leaves the gain. At distance 7, halfway from 2 to 12, a
        // gain of 0.25 is expected: the square of the remaining half.
        var heard = Peak(Record(0.1f)) / 0.475f;

        Assert.Equal(inLeft, heard.X, 0.02f);
        Assert.Equal(inRight, heard.Y, 0.02f);
    }

    [Fact]
    public void A_din_neither_clips_nor_drives_out_a_loop()
    {
        _host.Add(Humming());
        for (var round = 0; round < 10; round++)
        {
            // Ten rounds start 400 beeps in all, far quicker than half-second beeps can end.
            for (var i = 0; i < 40; i++)
                _host.Add(new AudioSource()).PlayOneShot(Beep);

            Assert.InRange(Peak(Record(TestHost.FrameTime)).X, 0.5f, 1);
            Assert.InRange(_mixer.VoiceCount, Mixer.MaxVoices, 2 * Mixer.MaxVoices);
        }

        // After two seconds the beeps have run out, and the hum must be back at its own level.
        Record(2);
        Assert.InRange(Peak(Record(0.1f)).X, 0.46f, 0.48f);
    }

    [Fact]
    public void Unmixed_sounds_are_not_synthesised_and_do_not_pile_up()
    {
        // The callback that would make the samples fails the test, so merely creating or playing
        // the clip must not run it.
        var clip = AudioClip.Once("Unheard", 1, 0, (_, _) => Assert.Fail("The clip was synthesised."));
        var source = _host.Add(new AudioSource());

        for (var i = 0; i < 1000; i++)
            source.PlayOneShot(clip);
        // This outlasts the one-second clip, so its sounds are over before Record mixes for the
        // first time.
        _host.Wait(1.1f);

        Assert.InRange(source.Playbacks.Count, 0, 20);
        Assert.Equal(Vector2.Zero, Peak(Record(0.1f)));
    }

    [Fact]
    public void Handing_over_and_mixing_allocate_nothing()
    {
        _host.Add(Humming());
        var buffer = new float[1024];
        // The hum is handed over before measuring, so that the counts are those of a mixer already
        // at work.
        _mixer.Follow();

        Assert.Equal(0, Allocation.LeastOf(_mixer.Follow));
        Assert.Equal(0, Allocation.LeastOf(() => _mixer.Mix(buffer)));
    }

    [Fact]
    public void A_mixing_thread_plays_on_through_a_stalled_game_and_takes_in_what_the_game_plays()
    {
        var source = _host.Add(Humming());
        // The mixing thread alone writes this list, and the test reads it only after Join, so it
        // needs no lock.
        var heard = new List<float>();
        var isPlaying = true;
        _mixer.Follow();
        // Like a sound card, it takes the samples as fast as they are played.
        var mixing = new Thread(() =>
        {
            var (buffer, clock) = (new float[2 * 256], Stopwatch.StartNew());
            while (Volatile.Read(ref isPlaying))
            {
                // One channel is kept, so the count is in samples per channel and can be compared
                // with the time gone by. While ahead of the clock, the thread sleeps.
                if (heard.Count > clock.Elapsed.TotalSeconds * AudioClip.SampleRate)
                {
                    Thread.Sleep(1);
                    continue;
                }

                _mixer.Mix(buffer);
                heard.AddRange(buffer.Where((_, i) => i % 2 == 0));
            }
        });
        mixing.Start();

        for (var frame = 0; frame < 120; frame++)
        {
            _host.Step();
            source.PlayOneShot(Beep, 0.01f);
            _mixer.Follow();
            // The game stands still for half a second while the other thread goes on mixing. The
            // hum must not drop out meanwhile.
            if (frame == 60)
                Thread.Sleep(500);
        }

        source.Mute = true;
        _mixer.Follow();
        // Gives the mixing thread time to take in the mute and finish the fade before it is told
        // to end.
        Thread.Sleep(100);
        Volatile.Write(ref isPlaying, false);
        mixing.Join();

        // Each stretch of two of the hum's cycles reaches its peak, until the mute fades it away without a click.
        var cycles = heard.Chunk(2 * AudioClip.SampleRate / 101).ToArray();
        var loud = cycles.TakeWhile(cycle => cycle.Max() > 0.46f).Count();
        var fading = cycles.Skip(loud).TakeWhile(cycle => cycle.Max(MathF.Abs) > 0).Count();
        Assert.InRange(fading, 0, 2);
        Assert.All(cycles.Skip(loud + fading), cycle => Assert.Equal(0, cycle.Max(MathF.Abs)));
        Assert.InRange(heard.Count, Wave.SamplesIn(0.5f), int.MaxValue); // at least the stall, played through
        Assert.Equal(0, heard[^100..].Max(MathF.Abs));
        Assert.InRange(heard.Zip(heard[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    private static AudioSource Humming() => new() { Clip = Hum, Loop = true, PlayOnEnable = true, Volume = 0.5f };

    private static Vector2 Peak(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private Vector2[] Record(float seconds)
    {
        // The buffer holds one frame with the channels interleaved. Recording goes by whole
        // frames, so the result may run slightly past the time asked for.
        var buffer = new float[Wave.SamplesIn(TestHost.FrameTime) * Mixer.Channels];
        List<Vector2> heard = [];
        while (heard.Count < Wave.SamplesIn(seconds))
        {
            _host.Step();
            _mixer.Follow();
            _mixer.Mix(buffer);
            heard.AddRange(buffer.Chunk(Mixer.Channels).Select(pair => new Vector2(pair)));
        }

        return [.. heard];
    }
}
