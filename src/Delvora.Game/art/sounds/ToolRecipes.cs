/*
 * Paints the sounds of digging, drilling, blasting and riding the rope. Most recipes are one-shots
 * with layers at fixed times, but DrillIdle, Fuse and RopeRide are played as loops, so they take
 * their lengths from the wave and use circular noise to hide the seam. The three explosions share
 * Blast, which also saturates and filters whatever the wave already holds, so their own layers go
 * in before it. Creak supplies the rope noises of RopeRide.
 */
using static Delvora.Engine.Audio.Synth;
using static Delvora.Game.Art.Foley;

namespace Delvora.Game.Art;

/// <summary>The shovel, the drill, the bombs and the winch.</summary>
internal static class ToolRecipes
{
    /// <summary>The blade slices in and thumps home, the earth cracks, the clod tears loose and crumbs patter down.</summary>
    public static void Dig(Wave wave, Random random)
    {
        // One draw scales the blade, thump and main cracks together, so a variant shifts as a
        // whole. The late crumbs do not follow it.
        var pitch = random.Near(1, 0.2f);
        wave.Add(Noise(0.17f, random).Sweep(3800 * pitch, 1300, q: 1.4f).Strike(0.008f).Normalise(), 0.55f)
            .Add(Clink(0.12f, 1150 * pitch), 0.09f)
            .Add(Thud(0.2f, 150 * pitch), 0.8f, at: 0.012f)
            .Add(Burst(0.2f, 330 * pitch, random, attack: 0.006f), 0.7f, at: 0.01f)
            .Add(Crunch(0.2f, 70, 1400 * pitch, random), 0.9f, at: 0.008f)
            .Add(Crunch(0.2f, 36, 700 * pitch, random).Fade(0.03f, 0), 0.5f, at: random.Near(0.11f, 0.2f))
            .Add(Crunch(0.42f, 16, 2000, random), 0.22f, at: 0.24f)
            .Add(Grains(0.36f, 4, random, () => Burst(0.06f, random.Near(300, 0.5f), random, q: 2)), 0.2f, at: 0.29f)
            .Saturate(1.5f)
            .LowPass(7000);
    }

    public static void DrillDig(Wave wave, Random random)
    {
        var hz = random.Near(125, 0.12f);
        // The shaping comes after all three layers, so they throb together between 0.5 and 1, 30
        // times a second. A cosine starts at its peak, which gives the bite full strength at once.
        wave.Add(Glide(0.4f, hz, hz * 0.85f, 0.5f, 0.6f, 0.4f, 0.3f, 0.2f, 0.2f, 0.1f), 0.22f)
            .Add(Crunch(0.4f, 150, 1100, random))
            .Add(Burst(0.4f, 400, random), 0.5f)
            .Shape(t => 0.75f + 0.25f * MathF.Cos(MathF.Tau * 30 * t))
            .Saturate(7)
            .LowPass(4500)
            .Fade(0.008f, 0.2f);
    }

    // Every frequency here fits a whole number of cycles into the loop.
    public static void DrillIdle(Wave wave, Random random) => wave
        .Add(Tone(wave.Duration, _ => 84, 0.6f, 0.7f, 0.45f, 0.35f, 0.2f, 0.18f, 0.08f, 0.08f))
        .Add(Tone(wave.Duration, t => 588 + 5 * MathF.Sin(MathF.Tau * 3 * t), 1, 0.3f), 0.09f)
        .Add(Noise(wave.Duration, random, isCircular: true).BandPass(1300, 1.5f), 0.7f)
        .Shape(t => 0.8f + 0.2f * MathF.Sin(MathF.Tau * 21 * t))
        .LowPass(3000);

    /// <summary>
    /// The rising sweep is overtaken at 0.08 s by a falling one, like an arm swinging past.
    /// </summary>
    public static void Throw(Wave wave, Random random) => wave
        .Add(Whoosh(0.2f, 350, 1700, random))
        .Add(Whoosh(0.24f, 1400, 500, random), 0.55f, at: 0.08f);

    /// <summary>
    /// Both flicker rates must fit the loop: in 2 s, 7 Hz makes 14 cycles and 11.5 Hz makes 23. In
    /// 3 s the second would make 34.5 and jump at the seam. The crackle is added after the shaping,
    /// so it does not flicker.
    /// </summary>
    public static void Fuse(Wave wave, Random random) => wave
        .Add(Noise(wave.Duration, random, isCircular: true).BandPass(4200, 1.2f), 0.4f)
        .Shape(t => 0.75f + 0.15f * MathF.Sin(MathF.Tau * 7 * t) + 0.1f * MathF.Sin(MathF.Tau * 11.5f * t))
        .Add(Grains(wave.Duration, 90, random, () => Burst(0.012f, random.Near(2500, 1), random, q: 2), isCircular: true))
        .LowPass(7000);

    public static void RopeRide(Wave wave, Random random)
    {
        // Must stay even: the knocks alternate between two pitches, and an odd count would put two
        // low ones side by side across the seam.
        const int teeth = 30;
        wave.Add(Tone(wave.Duration, _ => 98, 0.6f, 0.5f, 0.25f, 0.15f), 0.08f)
            .Add(Noise(wave.Duration, random, isCircular: true).BandPass(600), 0.22f)
            .Add(Creak(0.6f, 45, 90), 0.55f, at: 0.3f)
            .Add(Creak(0.5f, 80, 50), 0.45f, at: 1.8f);
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var pawl = Knock(0.06f, random.Near(tooth % 2 == 0 ? 620 : 780, 0.03f)).Add(Burst(0.015f, 2600, random), 0.4f);
            // The half-tooth offset centres each knock in its slot, so the spacing across the seam
            // equals the rest: 0.1 s in a 3 s loop.
            wave.Add(pawl, random.Near(0.4f, 0.3f), (tooth + 0.5f) * wave.Duration / teeth);
        }

        wave.LowPass(5000);
    }

    public static void SmallExplosion(Wave wave, Random random) => Blast(wave, random, 150);

    /// <summary>
    /// The bubbles and the squelching sweep go in first, so that Blast distorts them along with the
    /// explosion.
    /// </summary>
    public static void StickyExplosion(Wave wave, Random random)
    {
        wave.Add(Grains(0.6f, 14, random, () => Bubble(0.1f, random.Near(260, 0.8f))), 0.7f, at: 0.06f)
            .Add(Noise(0.45f, random).Sweep(2600, 260, q: 6).Strike().Normalise(), 0.9f);
        Blast(wave, random, 125);
    }

    public static void BigExplosion(Wave wave, Random random)
    {
        // A second, deeper hit about 0.13 s after the blast gives the big bomb its weight.
        wave.Add(Thud(0.9f, 75), 0.7f, at: 0.13f).Add(Burst(1.2f, 260, random, attack: 0.02f), 0.8f, at: 0.12f);
        Blast(wave, random, 100);
    }

    private static void Blast(Wave wave, Random random, float hz)
    {
        var seconds = wave.Duration;
        // Lengths scale with the clip, so a longer explosion also rumbles longer. At 2.2 s the
        // thud lasts 0.99 s and 79 crumbs start falling at 0.44 s. They are added after the
        // saturation, which would otherwise smear them into the roar.
        wave.Add(Burst(0.09f, 1800, random, q: 0.5f), 0.7f)
            .Add(Thud(seconds * 0.45f, hz))
            .Add(Noise(seconds * 0.7f, random).Sweep(hz * 8, hz * 0.6f, q: 0.7f).Strike(0.003f).Normalise(), 1.3f)
            .Add(Noise(seconds, random).LowPass(hz * 2).Strike(0.05f).Normalise(), 0.8f)
            .Saturate(3)
            .Add(Crunch(seconds * 0.7f, (int)(seconds * 36), 1200, random).Fade(0.1f, 0), 0.2f, at: seconds * 0.2f)
            .Reverb(seconds * 0.6f, 0.2f)
            .LowPass(5500);
    }

    /// <summary>Rope slipping over wood in tiny jerks, at a rate that slides.</summary>
    private static Wave Creak(float seconds, float fromHz, float toHz)
    {
        var wave = new Wave(seconds);
        // One jerk is rendered and reused. At 0.025 s it outlasts the gap at any rate above 40 Hz,
        // so jerks overlap and the sum needs normalising. Both rates must be positive for the loop
        // to move forward.
        var jerk = Knock(0.025f, 520);
        for (var t = 0f; t < seconds; t += 1 / float.Lerp(fromHz, toHz, t / seconds))
            wave.Add(jerk, at: t);
        return wave.Swell().Normalise();
    }
}
