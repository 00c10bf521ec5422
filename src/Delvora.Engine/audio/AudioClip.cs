namespace Delvora.Engine.Audio;

/// <summary>Paints a sound onto a silent wave. The random source is seeded by the clip's name.</summary>
public delegate void SoundRecipe(Wave wave, Random random);

/// <summary>
/// A mono sound, synthesised from its recipe the first time that its samples are read, on whichever thread. It is kept at half
/// precision, which is finer than the ear can tell and halves what the game's sounds weigh.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const float RumbleHz = 28;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutShare = 0.15f;

    private readonly Lazy<Half[]> _samples;

    private AudioClip(string name, float duration, bool isSeamless, float loudness, SoundRecipe recipe)
    {
        Name = name;
        Duration = duration;
        IsSeamless = isSeamless;
        _samples = new Lazy<Half[]>(() => Synthesise(recipe, loudness));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>Whether the end runs straight into the beginning.</summary>
    public bool IsSeamless { get; }

    public ReadOnlySpan<Half> Samples => _samples.Value;

    /// <summary>The samples themselves, to hand to the mixing thread, which only reads them.</summary>
    internal Half[] SampleArray => _samples.Value;

    /// <summary>A clip that starts and ends in silence, levelled to <paramref name="loudness"/> decibels.</summary>
    public static AudioClip Once(string name, float seconds, float loudness, SoundRecipe recipe) =>
        new(name, seconds, false, loudness, recipe);

    /// <summary>A clip painted on a circular wave, so that it repeats without a seam.</summary>
    public static AudioClip Seamless(string name, float seconds, float loudness, SoundRecipe recipe) =>
        new(name, seconds, true, loudness, recipe);

    /// <summary>Synthesises the samples now, so that playing them later does not have to.</summary>
    public void Prepare() => _ = _samples.Value;

    public override string ToString() => Name;

    private Half[] Synthesise(SoundRecipe recipe, float loudness)
    {
        var wave = new Wave(Duration, IsSeamless);

        // A string's own hash code differs from run to run.
        recipe(wave, new Random(Name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter))));
        wave.HighPass(RumbleHz);
        if (!IsSeamless)
            wave.Fade(FadeInSeconds, Duration * FadeOutShare);
        return [.. wave.Level(loudness).Samples.Select(sample => (Half)sample)];
    }
}
