/*
 * Paints the interface and celebration sounds as layers on a wave supplied by the caller. The
 * recipes keep no state: each places its layers by start time, and the clip lengths in Sounds must
 * leave room for the last of them. Filters and reverb close a chain, because they work on what has
 * already been added. Fanfare gets its brass from Horn, the one voice defined here.
 */
using static Delvora.Engine.Audio.Synth;
using static Delvora.Game.Art.Foley;

namespace Delvora.Game.Art;

/// <summary>Buttons, purchases, the snack and the celebrations.</summary>
internal static class ScreenRecipes
{
    public static void Click(Wave wave, Random random) => wave
        .Add(Glide(0.07f, 880, 560, 1, 0.15f).Strike())
        .Add(Burst(0.012f, 2600, random, q: 2), 0.3f);

    /// <summary>
    /// Two knocks, the second higher and louder, so that it sounds like one thing put away and
    /// another clicking into place.
    /// </summary>
    public static void Swap(Wave wave, Random random) => wave
        .Add(Whoosh(0.12f, 700, 2200, random), 0.4f)
        .Add(Knock(0.06f, 420), 0.5f, at: 0.03f)
        .Add(Knock(0.1f, 620), 0.8f, at: 0.11f);

    /// <summary>The key goes down, the drawer slides out, the bell rings and the coins settle.</summary>
    public static void Till(Wave wave, Random random) => wave
        .Add(Knock(0.07f, 380), 0.7f)
        .Add(Crunch(0.1f, 12, 2400, random), 0.5f)
        .Add(Thud(0.1f, 190), 0.4f, at: 0.09f)
        .Play("G6 C7", hz => Bell(0.85f, hz), gap: 0.012f, gain: 0.45f, at: 0.1f)
        .Add(Jingle(0.45f, 8, random), 0.35f, at: 0.14f)
        .Reverb(0.5f, 0.12f);

    /// <summary>Kept low and wooden, because it sounds together with the till.</summary>
    public static void Parcel(Wave wave, Random random) => wave
        .Add(Thud(0.14f, 170), 0.6f)
        .Add(Crunch(0.15f, 20, 2800, random), 0.15f)
        .Play("C5 E5 G5", hz => Mallet(0.6f, hz), gap: 0.08f, gain: 0.6f);

    /// <summary>
    /// The voice runs once per note, so each of the two clinks draws its own burst of noise. The
    /// last bell starts at 0.42 s and ends at 1.17 s, just inside the 1.2 s clip.
    /// </summary>
    public static void Upgrade(Wave wave, Random random) => wave
        .Play("C5 E5", hz => Clink(0.2f, hz).Add(Burst(0.02f, 2500, random), 0.4f), gap: 0.11f, gain: 0.6f)
        .Add(Whoosh(0.4f, 500, 3500, random), 0.2f, at: 0.1f)
        .Play("G5 A5 C6 E6", hz => Bell(0.75f, hz), gap: 0.06f, gain: 0.45f, at: 0.24f)
        .Add(Sparkle(0.6f, 6, random), 0.15f, at: 0.48f)
        .Reverb(0.8f, 0.2f);

    public static void Snack(Wave wave, Random random)
    {
        for (var bite = 0; bite < 3; bite++)
        {
            // Each bite is duller than the one before: 2300, 1700, then 1100 Hz. A fifth bite
            // would ask for a negative frequency. Saturating the munch here distorts each bite by
            // itself and leaves the gulp clean.
            var munch = Crunch(0.16f, 40, 2300 - bite * 600, random).Add(Thud(0.1f, 210), 0.35f).Saturate(1.5f);
            wave.Add(munch, 1 - bite * 0.15f, at: bite * 0.2f);
        }

        // The gulp waits for the last munch, which ends at 0.56 s. Its falling half lasts from
        // 0.66 to 0.75 s, exactly where the rising half begins.
        wave.Add(Glide(0.09f, 330, 150, 1, 0.3f).Swell(0.25f), 0.25f, at: 0.66f)
            .Add(Glide(0.16f, 180, 620, 1, 0.2f).Strike(0.02f), 0.9f, at: 0.75f)
            .Play("E5 A5", hz => Mallet(0.3f, hz), gap: 0.07f, gain: 0.22f, at: 0.92f)
            .LowPass(6500);
    }

    /// <summary>
    /// A gap of 0 turns a list of notes into a chord. The gain per note drops as chords grow, from
    /// 0.6 for single notes to 0.34 for the final four, because their levels add up.
    /// </summary>
    public static void Fanfare(Wave wave, Random random) => wave
        .Play("G4 C5 E5", hz => Horn(0.12f, hz), gap: 0.12f, gain: 0.6f)
        .Play("C5 G5", hz => Horn(0.22f, hz), gap: 0, gain: 0.45f, at: 0.36f)
        .Play("A4 F5", hz => Horn(0.11f, hz), gap: 0, gain: 0.4f, at: 0.6f)
        .Play("B4 G5", hz => Horn(0.11f, hz), gap: 0, gain: 0.4f, at: 0.72f)
        .Play("C4 G4 E5 C6", hz => Horn(1, hz), gap: 0, gain: 0.34f, at: 0.86f)
        .Add(Thud(0.4f, 130), 0.6f, at: 0.86f)
        .Add(Burst(1.2f, 6000, random), 0.1f, at: 0.86f)
        .Add(Sparkle(1.1f, 10, random), 0.2f, at: 0.95f)
        .Reverb(1.1f, 0.22f);

    /// <summary>
    /// The first three notes are spread out at 0.1 s; the next three, only 0.01 s apart, are heard
    /// as one chord over their ringing.
    /// </summary>
    public static void Chime(Wave wave, Random random) => wave
        .Play("D5 A5 D6", hz => Bell(0.6f, hz), gap: 0.1f, gain: 0.5f)
        .Play("G5 B5 G6", hz => Bell(1.2f, hz), gap: 0.01f, gain: 0.4f, at: 0.34f)
        .Add(Sparkle(0.7f, 5, random), 0.1f, at: 0.45f)
        .Reverb(1.2f, 0.3f);

    /// <summary>A toy trumpet.</summary>
    private static Wave Horn(float seconds, float hz) =>
        Waver(seconds, hz, 0.6f, 0.45f, 0.3f, 0.16f, 0.08f).Fade(0.018f, seconds * 0.55f);
}
