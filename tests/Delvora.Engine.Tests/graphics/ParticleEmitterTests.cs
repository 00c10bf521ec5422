/*
 * Checks how many particles an emitter has alive, when it rests and how it throws. The tests step
 * a host by hand and compare the live particles with what rate, life and burst size predict. Puff
 * gives its particles one fixed life, and each test changes only what it needs.
 */
namespace Delvora.Engine.Tests;

public sealed class ParticleEmitterTests
{
    private static readonly ParticleRecipe Puff = new(ParticleShape.Puff, Color.White) { Life = (0.5f, 0.5f) };

    [Fact]
    public void A_stream_keeps_its_rate_and_dies_away_once_stopped_without_using_the_games_dice()
    {
        using var test = new TestHost();
        var emitter = test.Add(new ParticleEmitter(Puff with { Rate = 100 }) { PlayOnEnable = true });

        // At 100 a second and half a second of life, about 50 are alive once the stream is steady.
        test.Wait(2);
        Assert.InRange(emitter.Particles.Length, 48, 52);

        emitter.Stop();
        // Half a life after the stop, only the younger half, about 25, is left.
        test.Wait(0.25f);
        Assert.InRange(emitter.Particles.Length, 23, 27);
        Assert.False(emitter.IsPlaying);
        // Fresh dice with the same seed give the same first number only if nothing has drawn from
        // the host's dice.
        Assert.Equal(new Dice(test.Host.Options.Seed).Fraction(), test.Host.Random.Fraction());
    }

    [Fact]
    public void A_slow_stream_wakes_only_to_throw_not_as_each_particle_dies_and_still_keeps_its_rate()
    {
        using var test = new TestHost();
        var emitter = test.Add(new ParticleEmitter(Puff with { Rate = 2.5f, Life = (0.6f, 0.6f) }) { PlayOnEnable = true });
        // A throw is due every 0.4 s and a particle lives 0.6 s, so one or two are alive at a
        // time, but never three.
        var (restingFrames, most) = (0, 0);

        for (var frame = 0; frame < 240; frame++)
        {
            test.Step();
            restingFrames += emitter.IsIdle ? 1 : 0;
            most = Math.Max(most, emitter.Particles.Length);
        }

        // Ten throws in four seconds, each due within a frame of a rest's end; a wake for each death would cost a few more.
        Assert.InRange(restingFrames, 236, 240);
        Assert.Equal(2, most);
        // The newest particle may be at most one gap of 0.4 s old, with a little room for frame
        // steps.
        Assert.InRange(emitter.Particles.ToArray().Max(particle => particle.Birth), test.Host.Clock.Now - 0.45f, test.Host.Clock.Now);
    }

    [Fact]
    public void A_burst_is_thrown_within_its_spread_in_the_colour_of_the_earth_there()
    {
        using var test = new TestHost();
        var clay = Color.Hex(0xC07040);
        Stratum Layer(float depth, Color earth) => new(depth, earth, default, default, 0);
        // The emitter is placed at a height of -6, between the layers at depths 5 and 9, so its
        // dust must be clay and not black.
        test.Add(new TerrainLook(default, default, default, [Layer(0, Color.Black), Layer(5, clay), Layer(9, Color.Black)]));
        var dust = Puff with { Burst = 50, Speed = (1, 1), Spread = 30, Tinted = true };
        var emitter = test.Add(new ParticleEmitter(dust), new(0, -6, 0));
        // The turn points the throw along X. At speed 1, X is the cosine of the angle, and a
        // spread of 30 degrees keeps it above 0.866.
        emitter.Owner.Euler = new(0, 90, 0);

        emitter.Play();

        Assert.Equal(50, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), particle =>
            Assert.Equal((true, clay), (particle.Throw.X > 0.86f, particle.ColorAt(0))));
    }

    [Fact]
    public void A_burst_dies_away_one_particle_at_a_time_and_plays_again_after_resting()
    {
        using var test = new TestHost();
        var emitter = test.Add(new ParticleEmitter(Puff with { Burst = 20, Life = (0.2f, 0.6f) }));

        emitter.Play();
        test.Wait(0.4f);
        var survivors = emitter.Particles.ToArray();
        Assert.InRange(survivors.Length, 1, 19);
        // After 0.4 s only particles with a longer life may remain; 0.38 leaves room for about one
        // frame.
        Assert.All(survivors, particle => Assert.True(particle.Life > 0.38f));

        // Now 0.7 s have passed, more than the longest life of 0.6 s.
        test.Wait(0.3f);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        Assert.Equal(20, emitter.Particles.Length);
        test.Wait(0.7f);
        Assert.Empty(emitter.Particles.ToArray());
    }
}
