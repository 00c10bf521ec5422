using static Delvora.Engine.Audio.Synth;

namespace Delvora.Game.Art;

/// <summary>Layers that several recipes share.</summary>
internal static class Foley
{
    /// <summary>A soft, heavy impact. Its overtones carry it on speakers that have no bass.</summary>
    public static Wave Thud(float seconds, float hz) => Glide(seconds, hz, hz * 0.4f, 1, 0.35f, 0.12f).Strike(0.003f);

    /// <summary>Grit giving way or crumbs landing, depending on how many there are to the second.</summary>
    public static Wave Crunch(float seconds, int count, float hz, Random random) =>
        Grains(seconds, count, random, () => Burst(random.Near(0.02f, 0.7f), random.Near(hz, 1), random, q: 2.5f));

    public static Wave Whoosh(float seconds, float fromHz, float toHz, Random random) =>
        Noise(seconds, random).Sweep(fromHz, toHz, q: 2).LowPass(4500).Swell(0.4f).Normalise();

    public static Wave Bubble(float seconds, float hz) => Glide(seconds, hz, hz * 2.4f).Strike(0.004f);

    public static Wave Knock(float seconds, float hz) =>
        Ring(seconds, hz, (1, 0.6f), (1.7f, 0.4f), (2.9f, 0.25f), (4.6f, 0.12f));

    public static Wave Clink(float seconds, float hz) =>
        Ring(seconds, hz, (1, 0.6f), (1.52f, 0.3f), (2.31f, 0.2f), (3.2f, 0.08f));

    public static Wave Jingle(float seconds, int coins, Random random) =>
        Grains(seconds, coins, random, () => Clink(0.16f, random.Near(3000, 0.3f)));

    public static Wave Sparkle(float seconds, int count, Random random)
    {
        string[] notes = ["G6", "A6", "C7", "D7", "E7", "G7"];
        return Grains(seconds, count, random, () => Bell(0.25f, Note(notes[random.Next(notes.Length)])));
    }

    /// <summary>A blown note: it scoops up to its pitch, and wavers more the longer it is held.</summary>
    public static Wave Waver(float seconds, float hz, params ReadOnlySpan<float> harmonics) =>
        Tone(seconds, t => hz * (1 - 0.025f * MathF.Exp(-50 * t) + 0.009f * t * MathF.Sin(34 * t)), harmonics);

    /// <summary>Plays the space-separated notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public static Wave Play(this Wave wave, string notes, Func<float, Wave> voice, float gap, float gain = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            wave.Add(voice(Note(note)), gain, at + index * gap);
        return wave;
    }
}
