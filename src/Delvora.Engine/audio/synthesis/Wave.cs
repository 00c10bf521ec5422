namespace Delvora.Engine.Audio;

/// <summary>
/// A stretch of sound under construction; every operation changes it in place and returns it. Times are in seconds.
/// On a circular wave, whatever runs past the end comes back in at the beginning.
/// </summary>
public sealed class Wave(float seconds, bool isCircular = false)
{
    /// <summary>The time from one sample to the next.</summary>
    public const float Step = 1f / AudioClip.SampleRate;

    /// <summary>How many time constants an exponential decay takes to fall by 60 decibels.</summary>
    internal const float DecayToSilence = 6.9f;

    private const float Ceiling = 0.95f;
    private const float LoudnessWindow = 0.1f;
    private const float FaintBassHz = 120;

    public float[] Samples { get; } = new float[SamplesIn(seconds)];

    public float Duration { get; } = seconds;

    public bool IsCircular { get; } = isCircular;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    public Wave Add(Wave layer, float gain = 1, float at = 0)
    {
        var from = layer.Samples.AsSpan();
        for (var start = SamplesIn(at); from.Length > 0 && (IsCircular || start < Samples.Length);)
        {
            var into = Samples.AsSpan(start % Samples.Length);
            var count = Math.Min(from.Length, into.Length);
            for (var i = 0; i < count; i++)
                into[i] += from[i] * gain;
            from = from[count..];
            start += count;
        }

        return this;
    }

    /// <summary>Multiplies by a gain that is a function of time.</summary>
    public Wave Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(i * Step);
        return this;
    }

    /// <summary>The envelope of something struck: a rise, then a decay that reaches silence at the end.</summary>
    public Wave Strike(float attack = 0.001f)
    {
        var fall = MathF.Exp(-DecayToSilence / Samples.Length);
        var gain = 1f;
        for (var i = 0; i < Samples.Length; i++, gain *= fall)
            Samples[i] *= gain;
        return Fade(attack, 0);
    }

    /// <summary>Swells from silence and back, loudest at the given share of the duration.</summary>
    public Wave Swell(float peak = 0.5f) => Fade(Duration * peak, Duration * (1 - peak));

    public Wave Fade(float fadeIn, float fadeOut)
    {
        var rise = Math.Min(SamplesIn(fadeIn), Samples.Length);
        var fall = Math.Min(SamplesIn(fadeOut), Samples.Length);
        for (var i = 0; i < rise; i++)
            Samples[i] *= Scalar.SmoothStep((float)i / rise);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Scalar.SmoothStep((float)i / fall);
        return this;
    }

    /// <summary>Rounds off the peaks, which thickens the sound. A drive of 1 is gentle and 4 is gritty.</summary>
    public Wave Saturate(float drive)
    {
        var gain = drive / Peak();
        foreach (ref var sample in Samples.AsSpan())
            sample = sample * gain / MathF.Sqrt(1 + sample * gain * sample * gain);
        return this;
    }

    /// <summary>Scales the peak to 1, so that layers can be balanced whatever their filters took away.</summary>
    public Wave Normalise() => Scale(1 / Peak());

    /// <summary>Brings the loudest moment to the given decibels below full scale, or as near as it gets unclipped.</summary>
    public Wave Level(float decibels) => Scale(MathF.Min(MathF.Pow(10, decibels / 20) / Loudness(), Ceiling / Peak()));

    private Wave Scale(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    private float Peak()
    {
        var peak = 1e-9f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    // Deep bass is left out of the measure, as the ear and small speakers make little of it.
    private float Loudness()
    {
        var ear = Biquad.HighPass(FaintBassHz);
        double power = 0, loudest = 1e-18;
        foreach (var sample in Samples)
        {
            var heard = ear.Next(sample);
            power += (heard * heard - power) * (Step / LoudnessWindow);
            loudest = Math.Max(loudest, power);
        }

        return (float)Math.Sqrt(loudest);
    }
}
