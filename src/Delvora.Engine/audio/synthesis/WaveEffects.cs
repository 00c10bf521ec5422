namespace Delvora.Engine.Audio;

/// <summary>Filters and reverberation. On a circular wave they first run over its end, so that no seam appears.</summary>
public static class WaveEffects
{
    private const float FilterRunUp = 0.25f;
    private const int SamplesPerRetune = 16;
    private const float WallSoftness = 0.45f;

    // Lengths with no common factor, so that the echoes never line up into a pitch.
    private static readonly int[] EchoSamples = [1049, 1277, 1493, 1721, 1951, 2203];

    public static Wave LowPass(this Wave wave, float hz, float q = Biquad.Flat) => wave.Filter(Biquad.LowPass(hz, q));

    public static Wave HighPass(this Wave wave, float hz, float q = Biquad.Flat) => wave.Filter(Biquad.HighPass(hz, q));

    public static Wave BandPass(this Wave wave, float hz, float q = 1) => wave.Filter(Biquad.BandPass(hz, q));

    /// <summary>A band-pass that slides from one frequency to another. Not for circular waves.</summary>
    public static Wave Sweep(this Wave wave, float fromHz, float toHz, float q = 1)
    {
        var samples = wave.Samples;
        var filter = new Biquad();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
                filter.MoveBand(fromHz * MathF.Pow(toHz / fromHz, (float)i / samples.Length), q);
            samples[i] = filter.Next(samples[i]);
        }

        return wave;
    }

    /// <summary>Adds the echoes of a room in which a sound takes <paramref name="seconds"/> to die away.</summary>
    public static Wave Reverb(this Wave wave, float seconds, float wet)
    {
        var echoes = new Wave(wave.Duration);
        foreach (var length in EchoSamples)
            AddEcho(wave, echoes.Samples, length, seconds);
        return wave.Add(echoes, wet / MathF.Sqrt(EchoSamples.Length));
    }

    private static void AddEcho(Wave wave, float[] echoes, int length, float seconds)
    {
        var dry = wave.Samples;
        var line = new float[length];
        var feedback = MathF.Exp(-Wave.DecayToSilence * length * Wave.Step / seconds);
        var dulled = 0f;
        for (int i = -RunUp(wave, seconds), head = 0; i < dry.Length; i++)
        {
            dulled = dulled * WallSoftness + line[head] * (1 - WallSoftness);
            line[head] = dry[i < 0 ? i + dry.Length : i] + dulled * feedback + Biquad.Floor;
            head = head + 1 == length ? 0 : head + 1;
            if (i >= 0)
                echoes[i] += dulled;
        }
    }

    private static Wave Filter(this Wave wave, Biquad filter)
    {
        foreach (var sample in wave.Samples.AsSpan(^RunUp(wave, FilterRunUp)))
            filter.Next(sample);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = filter.Next(sample);
        return wave;
    }

    private static int RunUp(Wave wave, float seconds) =>
        wave.IsCircular ? Math.Min(Wave.SamplesIn(seconds), wave.Samples.Length) : 0;
}
