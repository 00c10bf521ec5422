/*
 * Builds the sounds of finds by adding synthesised layers to a wave that the caller supplies,
 * whose length is set where Sounds lists the clip. Pop is a factory that returns a recipe for the
 * given notes, while the other public methods are recipes themselves. Common, Rare, Epic,
 * Legendary and Lamp lay down Pocket first and put their own notes over it. Where there is reverb
 * it comes last, so that it covers every layer.
 */
using static Delvora.Engine.Audio.Synth;
using static Delvora.Game.Art.Foley;

namespace Delvora.Game.Art;

/// <summary>Finds popping out and being picked up. The rarer the find, the longer and higher its phrase climbs.</summary>
internal static class FindRecipes
{
    /// <summary>
    /// The bubble glides from 0.6 to 1.44 times the note, since Bubble ends at 2.4 times its start:
    /// for C5, roughly 314 to 753 Hz.
    /// </summary>
    public static SoundRecipe Pop(string note, string glint) => (wave, random) => wave
        .Add(Bubble(0.12f, Note(note) * 0.6f))
        .Add(Burst(0.02f, 1200, random), 0.25f)
        .Play(glint, hz => Bell(0.4f, hz), gap: 0.06f, gain: 0.16f, at: 0.08f)
        .Reverb(0.4f, 0.2f);

    public static void Common(Wave wave, Random random) => Pocket(wave, random)
        .Play("G5 C6", hz => Mallet(0.36f, hz), gap: 0.07f, gain: 0.7f);

    public static void Rare(Wave wave, Random random) => Pocket(wave, random)
        .Play("G5 C6 E6", hz => Bell(0.7f, hz), gap: 0.07f, gain: 0.6f)
        .Reverb(0.7f, 0.2f);

    public static void Epic(Wave wave, Random random) => Pocket(wave, random)
        .Play("E5 G5 C6 E6 G6", hz => Bell(1, hz), gap: 0.065f, gain: 0.55f)
        .Play("C4 G4", hz => Pluck(1.2f, hz), gap: 0.02f, gain: 0.35f)
        .Add(Sparkle(0.8f, 7, random), 0.2f, at: 0.35f)
        .Reverb(1, 0.25f);

    /// <summary>
    /// The plucked run starts its last note at 0.3 s, just before the chord at 0.36 s and the bells
    /// at 0.4 s. The last bell ends at 2.18 s, barely inside the clip's 2.2 s.
    /// </summary>
    public static void Legendary(Wave wave, Random random) => Pocket(wave, random)
        .Play("G4 B4 D5 G5 A5 B5 D6", hz => Pluck(0.6f, hz), gap: 0.05f, gain: 0.45f)
        .Play("C5 G5 C6 E6 C7", hz => Bell(1.7f, hz), gap: 0.02f, gain: 0.45f, at: 0.4f)
        .Play("C3 C4 E4 G4", hz => Tone(1.5f, _ => hz, 1, 0.4f, 0.15f).Swell(0.1f), gap: 0, gain: 0.13f, at: 0.36f)
        .Add(Sparkle(1.4f, 16, random), 0.3f, at: 0.55f)
        .Reverb(1.4f, 0.3f);

    public static void Coins(Wave wave, Random random) => wave
        .Add(Jingle(0.55f, 11, random), 0.8f)
        .Play("C6 G6", hz => Bell(0.6f, hz), gap: 0.08f, gain: 0.45f);

    /// <summary>
    /// The shaping swings between 0.4 and 1, 38 times a second, which makes the rising glide buzz.
    /// The bells enter at 0.22 s, before the glide ends at 0.26 s.
    /// </summary>
    public static void Battery(Wave wave, Random random) => wave
        .Add(Burst(0.02f, 2200, random), 0.4f)
        .Add(Glide(0.26f, 200, 790, 1, 0.2f, 0.3f, 0, 0.12f)
            .Shape(t => 0.7f + 0.3f * MathF.Sin(MathF.Tau * 38 * t)).Swell(0.7f), 0.4f)
        .Play("G5 G6", hz => Bell(0.32f, hz), gap: 0.05f, gain: 0.5f, at: 0.22f);

    public static void Lamp(Wave wave, Random random) => Pocket(wave, random)
        .Add(Clink(0.12f, 900), 0.5f)
        .Add(Clink(0.36f, Note("A6")), 0.6f, at: 0.07f);

    /// <summary>The soft plop of something dropping into the backpack, which every pick-up starts with.</summary>
    private static Wave Pocket(Wave wave, Random random) => wave
        .Add(Bubble(0.08f, 240), 0.5f)
        .Add(Burst(0.08f, 1500, random, attack: 0.01f), 0.1f);
}
