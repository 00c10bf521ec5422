/*
 * Renders a looping tune from a table of bars. Paint adds melody, backing and drums to one wave
 * and then filters the mix, while Seconds tells Sounds how long that wave must be. Every part
 * counts in quavers from the start of the tune and turns them into seconds through TimeOf, which
 * keeps them in step. The table is flattened before it is read, so a bar without exactly eight
 * words or two chords would shift everything after it.
 */
using static Delvora.Engine.Audio.Synth;

namespace Delvora.Game.Art;

/// <summary>The snack stand's tune: sixteen swung bars for whistle, ukulele, bass and brushes, through a small speaker.</summary>
internal static class RadioRecipe
{
    private const float BeatSeconds = 60f / 112;
    /// <summary>
    /// The share of a beat that passes before its second quaver; 0.5 would play straight.
    /// </summary>
    private const float Swing = 0.6f;
    private const int QuaversPerBar = 8;

    // One word to a quaver: a note, "-" to hold it or "." to rest. Each chord lasts half a bar.
    private static readonly (string Melody, string Chords)[] Bars =
    [
        ("E5 G5 .  G5 A5  G5 E5 -", "C C"),
        ("C5 E5 .  E5 -   D5 C5 -", "Am Am"),
        ("A4 C5 .  C5 D5  C5 F5 E5", "F F"),
        ("D5 -  -  .  G4  A4 C5 D5", "G G"),
        ("E5 G5 .  G5 A5  G5 E5 -", "C C"),
        ("C5 E5 .  A5 -   G5 E5 -", "Am Am"),
        ("F5 E5 D5 A4 B4  -  D5 -", "Dm G"),
        ("C5 -  -  -  .   C5 D5 E5", "C C"),
        ("A5 -  -  F5 -   G5 A5 -", "F F"),
        ("B5 -  A5 G5 -   -  D5 F5", "G G"),
        ("G5 -  -  E5 -   F5 G5 -", "Em Em"),
        ("A5 -  G5 E5 -   -  C5 E5", "Am Am"),
        ("F5 -  .  F5 E5  D5 A5 -", "Dm Dm"),
        ("A5 -  F5 C5 G#5 -  F5 -", "F Fm"),
        ("G5 -  E5 C5 C#5 E5 A5 G5", "C A7"),
        ("F5 -  D5 -  G5  .  D5 D#5", "Dm G"),
    ];

    /// <summary>
    /// Every chord named in Bars needs an entry here, or the lookup in AddBacking throws.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string Strings)> Chords = new()
    {
        ["C"] = ("C3", "G2", "G4 C4 E4 C5"),
        ["Dm"] = ("D3", "A2", "A4 D4 F4 A4"),
        ["Em"] = ("E3", "B2", "G4 E4 G4 B4"),
        ["F"] = ("F2", "C3", "A4 C4 F4 A4"),
        ["Fm"] = ("F2", "C3", "G#4 C4 F4 C5"),
        ["G"] = ("G2", "D3", "G4 D4 G4 B4"),
        ["Am"] = ("A2", "E3", "A4 C4 E4 A4"),
        ["A7"] = ("A2", "E3", "G4 C#4 E4 A4"),
    };

    public static float Seconds => TimeOf(Bars.Length * QuaversPerBar);

    public static void Paint(Wave wave, Random random)
    {
        AddMelody(wave);
        AddBacking(wave);
        AddDrums(wave, random);
        // Runs after all three parts, because a part added later would miss the small-speaker
        // sound.
        wave.Reverb(0.6f, 0.12f).HighPass(190).Saturate(0.8f).LowPass(4200, q: 1);
    }

    /// <summary>
    /// The integer division finds the beat and the remainder adds the swing. Quaver 3 falls at 1.6
    /// beats, about 0.86 s.
    /// </summary>
    private static float TimeOf(int quaver) => (quaver / 2 + quaver % 2 * Swing) * BeatSeconds;

    private static void AddMelody(Wave wave)
    {
        // The table pads its columns with extra spaces, and the empty words they produce would
        // otherwise count as quavers.
        string[] words = [.. Bars.SelectMany(bar => bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        foreach (var (quaver, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            // Counts the dashes that follow: in the first bar the E5 on quaver 6 has one, so it
            // lasts two quavers, from beat 3 to beat 4.
            var length = 1 + words.Skip(quaver + 1).TakeWhile(next => next == "-").Count();
            var at = TimeOf(quaver);
            wave.Add(Whistle(TimeOf(quaver + length) - at, Note(word)), 0.28f, at).Add(Bell(0.5f, 2 * Note(word)), 0.1f, at);
        }
    }

    private static void AddBacking(Wave wave)
    {
        // Each chord is rendered once and reused. Its last string starts at 0.027 s and ends at
        // 0.577 s, within the 0.6 s wave.
        var strums = Chords.ToDictionary(
            chord => chord.Key, chord => new Wave(0.6f).Play(chord.Value.Strings, hz => Pluck(0.55f, hz), gap: 0.009f));
        string[] names = [.. Bars.SelectMany(bar => bar.Chords.Split(' '))];
        foreach (var (half, name) in names.Index())
        {
            var quaver = half * QuaversPerBar / 2;
            // A chord kept for the whole bar moves its bass to the fifth: "C C" plays C3 then G2,
            // but "Dm G" plays two roots. The odd-half test also keeps the index from going below
            // zero.
            var isHeld = half % 2 == 1 && name == names[half - 1];
            var bass = Note(isHeld ? Chords[name].Fifth : Chords[name].Root);
            wave.Add(Pluck(1.3f, bass).Fade(0.005f, 0.8f), 0.8f, TimeOf(quaver))
                .Add(strums[name], 0.07f, TimeOf(quaver))
                .Add(strums[name], 0.17f, TimeOf(quaver + 2))
                .Add(strums[name], 0.09f, TimeOf(quaver + 3));
        }
    }

    private static void AddDrums(Wave wave, Random random)
    {
        var kick = Foley.Thud(0.14f, 170);
        var brush = Burst(0.14f, 2000, random, q: 0.7f).Add(Foley.Knock(0.05f, 820), 0.5f);
        for (var quaver = 0; quaver < Bars.Length * QuaversPerBar; quaver++)
        {
            wave.Add(Burst(0.07f, 4500, random, q: 1.5f, attack: 0.01f), quaver % 2 == 0 ? 0.08f : 0.12f, TimeOf(quaver));
            // Kick on beats one and three, brush on two and four.
            if (quaver % 2 == 0)
                wave.Add(quaver % 4 == 0 ? kick : brush, 0.25f, TimeOf(quaver));
        }
    }

    private static Wave Whistle(float seconds, float hz) => Foley.Waver(seconds, hz, 1, 0.16f, 0.09f).Fade(0.02f, seconds * 0.4f);
}
