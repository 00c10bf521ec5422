/*
 * Mixes a 36-second background of chords, wind and birdsong into the wave it is given. Paint lays
 * down the pads first, then steady noise with four gusts over it, and last the bird calls at fixed
 * times. The bird methods supply single syllables to Song, which spaces them and adds the echo.
 * Pitches and noise draw on one Random in turn, so changing the order of calls changes the sound
 * that a given seed makes.
 */
using static Delvora.Engine.Audio.Synth;

namespace Delvora.Game.Art;

/// <summary>A summer afternoon in the yard: a breeze, three kinds of bird and a slow, warm pad.</summary>
internal static class AmbienceRecipe
{
    public const float Seconds = 36;

    private static readonly string[] Chords = ["C3 G3 E4", "A2 G3 C4", "F3 A3 C4", "G3 A3 D4"];
    private static readonly float[] Gusts = [1, 11.5f, 19, 28];

    public static void Paint(Wave wave, Random random)
    {
        // Four chords get 9 seconds apiece, but their pads last 12.6, so each fades out beneath
        // the next one's rise.
        var chordSeconds = Seconds / Chords.Length;
        foreach (var (index, chord) in Chords.Index())
            wave.Play(chord, hz => Pad(chordSeconds * 1.4f, hz), gap: 0.4f, gain: 0.075f, at: index * chordSeconds);

        // The steady breeze is made as circular noise, so that its end can run into its beginning.
        wave.Add(Noise(Seconds, random, isCircular: true).BandPass(380, 0.6f).LowPass(1400), 0.25f);
        foreach (var at in Gusts)
        {
            var gust = Noise(7, random).Sweep(random.Near(600, 0.4f), random.Near(1400, 0.5f));
            wave.Add(gust.LowPass(3500).Swell(0.4f), 0.28f, at);
        }

        wave.Add(Whistler(random), 0.13f, at: 2.5f)
            .Add(Chirper(3, random), 0.1f, at: 7.2f)
            .Add(Triller(random), 0.05f, at: 12.4f)
            .Add(Whistler(random), 0.07f, at: 17.8f)
            .Add(Chirper(5, random), 0.07f, at: 23.1f)
            .Add(Chirper(2, random), 0.11f, at: 25)
            .Add(Triller(random), 0.035f, at: 31.3f);
    }

    /// <summary>
    /// The pitch sways by 0.4 Hz at a speed that grows with the note, about once in 4.3 seconds for
    /// C3, so the notes of a chord drift against each other.
    /// </summary>
    private static Wave Pad(float seconds, float hz) =>
        Tone(seconds, t => hz + 0.4f * MathF.Sin(t * hz / 90), 1, 0.3f, 0.1f).Fade(seconds * 0.35f, seconds * 0.4f);

    private static Wave Whistler(Random random) => Song(5, 0.21f, _ =>
    {
        var hz = random.Near(2300, 0.25f);
        return Glide(random.Near(0.14f, 0.4f), hz, random.Near(hz, 0.4f), 1, 0.04f);
    });

    private static Wave Chirper(int chirps, Random random) =>
        Song(chirps, 0.17f, _ => Glide(0.07f, random.Near(4300, 0.05f), 2700));

    /// <summary>
    /// Later syllables start and end lower: the first rises from 3000 to about 4000, the thirteenth
    /// from 2580 to about 3400.
    /// </summary>
    private static Wave Triller(Random random) =>
        Song(13, 0.062f, syllable => Glide(0.04f, 3000 - syllable * 35, random.Near(4000, 0.03f) - syllable * 50));

    private static Wave Song(int syllables, float gap, Func<int, Wave> syllable)
    {
        const float echo = 0.9f;
        // The extra 0.9 seconds leave room for the echo after the last syllable; five whistles
        // take 5 * 0.21 + 0.9 = 1.95.
        var song = new Wave(syllables * gap + echo);
        for (var i = 0; i < syllables; i++)
            song.Add(syllable(i).Swell(0.35f), at: i * gap);
        return song.Reverb(echo, 0.3f);
    }
}
