namespace Delvora.Engine.Audio;

/// <summary>The raw sounds that recipes layer: tones, noise, struck and plucked things, showers of grains.</summary>
public static class Synth
{
    private const int CycleLength = 1024;
    private const int SamplesPerPitchChange = 8;
    private const float HighestPartialHz = 12000;

    /// <summary>The frequency of a note such as "A4" or "C#5".</summary>
    public static float Note(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        const int concertA = 57;
        return 440 * MathF.Pow(2, (semitone - concertA) / 12f);
    }

    /// <summary>An oscillator whose pitch is a function of time: a sine, or the given strengths of harmonics.</summary>
    public static Wave Tone(float seconds, Func<float, float> hz, params ReadOnlySpan<float> harmonics)
    {
        var cycle = Cycle(harmonics.IsEmpty ? [1] : harmonics);
        var wave = new Wave(seconds);
        double phase = 0, step = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % SamplesPerPitchChange == 0)
                step = (double)hz(i * Wave.Step) * CycleLength / AudioClip.SampleRate;
            var index = (int)phase;
            wave.Samples[i] = float.Lerp(cycle[index], cycle[index + 1], (float)(phase - index));
            phase += step;
            if (phase >= CycleLength)
                phase -= CycleLength;
        }

        return wave;
    }

    /// <summary>A tone that slides evenly, to the ear, from one pitch to another.</summary>
    public static Wave Glide(float seconds, float fromHz, float toHz, params ReadOnlySpan<float> harmonics) =>
        Tone(seconds, t => fromHz * MathF.Pow(toHz / fromHz, t / seconds), harmonics);

    public static Wave Noise(float seconds, Random random, bool isCircular = false)
    {
        var wave = new Wave(seconds, isCircular);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>A short puff of noise around a frequency: a tap, a crumb, a scuff.</summary>
    public static Wave Burst(float seconds, float hz, Random random, float q = 1, float attack = 0.001f) =>
        Noise(seconds, random).BandPass(hz, q).Strike(attack).Normalise();

    /// <summary>A struck body. Each mode rings at a ratio of the pitch, and the higher ones die sooner.</summary>
    public static Wave Ring(float seconds, float hz, params ReadOnlySpan<(float Ratio, float Gain)> modes)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, gain) in modes)
        {
            if (hz * ratio > HighestPartialHz)
                continue;
            var fall = Math.Exp(-Wave.DecayToSilence * Math.Sqrt(ratio) / wave.Samples.Length);
            var turn = Complex.FromPolarCoordinates(fall, Math.Tau * hz * ratio / AudioClip.SampleRate);
            Complex swing = gain;
            foreach (ref var sample in wave.Samples.AsSpan())
            {
                sample += (float)swing.Imaginary;
                swing *= turn;
            }
        }

        return wave.Fade(0.001f, seconds / 10);
    }

    /// <summary>A small, sweet bell.</summary>
    public static Wave Bell(float seconds, float hz) =>
        Ring(seconds, hz, (1, 0.8f), (1.003f, 0.2f), (2, 0.25f), (3.01f, 0.1f), (5.4f, 0.05f));

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Wave Mallet(float seconds, float hz) => Ring(seconds, hz, (1, 1), (4, 0.22f), (9.2f, 0.05f));

    /// <summary>A soft string, plucked near its end.</summary>
    public static Wave Pluck(float seconds, float hz) =>
        Ring(seconds, hz, (1, 0.6f), (2, 0.42f), (3, 0.26f), (4, 0.13f), (6, 0.07f), (7, 0.05f));

    /// <summary>A shower of little sounds that thins out and fades; on a circular wave it falls evenly.</summary>
    public static Wave Grains(float seconds, int count, Random random, Func<Wave> grain, bool isCircular = false)
    {
        var wave = new Wave(seconds, isCircular);
        for (var i = 0; i < count; i++)
        {
            var place = (i + random.NextSingle()) / count;
            var gain = 0.25f + 0.75f * random.NextSingle() * random.NextSingle();
            if (isCircular)
                wave.Add(grain(), gain, place * seconds);
            else
                wave.Add(grain(), gain * (1 - 0.85f * place), place * MathF.Sqrt(place) * seconds * 0.9f);
        }

        return isCircular ? wave.Normalise() : wave.Fade(0, seconds / 10).Normalise();
    }

    /// <summary>A frequency within <paramref name="octaves"/> either side of <paramref name="hz"/>.</summary>
    public static float Near(this Random random, float hz, float octaves) =>
        hz * MathF.Pow(2, (random.NextSingle() * 2 - 1) * octaves);

    private static float[] Cycle(ReadOnlySpan<float> harmonics)
    {
        var cycle = new float[CycleLength + 1];
        for (var h = 0; h < harmonics.Length; h++)
        {
            for (var i = 0; i < cycle.Length; i++)
                cycle[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / CycleLength);
        }

        return cycle;
    }
}
