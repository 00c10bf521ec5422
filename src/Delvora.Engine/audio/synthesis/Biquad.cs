namespace Delvora.Engine.Audio;

/// <summary>A two-pole filter. A higher <c>q</c> makes it ring at its frequency.</summary>
internal struct Biquad
{
    /// <summary>The <c>q</c> that gives the flattest pass band.</summary>
    public const float Flat = 0.707f;

    /// <summary>An inaudible offset that keeps fading feedback out of the processor's very slow denormal range.</summary>
    public const float Floor = 1e-18f;

    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public static Biquad LowPass(float hz, float q = Flat)
    {
        var (cos, alpha) = Angle(hz, q);
        return new Biquad().Tune((1 - cos) / 2, 1 - cos, (1 - cos) / 2, cos, alpha);
    }

    public static Biquad HighPass(float hz, float q = Flat)
    {
        var (cos, alpha) = Angle(hz, q);
        return new Biquad().Tune((1 + cos) / 2, -1 - cos, (1 + cos) / 2, cos, alpha);
    }

    public static Biquad BandPass(float hz, float q) => new Biquad().MoveBand(hz, q);

    /// <summary>Retunes as a band-pass without losing what is ringing in the filter.</summary>
    public Biquad MoveBand(float hz, float q)
    {
        var (cos, alpha) = Angle(hz, q);
        return Tune(alpha, 0, -alpha, cos, alpha);
    }

    public float Next(float input)
    {
        var output = _b0 * input + _b1 * _x1 + _b2 * _x2 + Floor - _a2 * _y2 - _a1 * _y1;
        (_x2, _x1, _y2, _y1) = (_x1, input, _y1, output);
        return (float)output;
    }

    private static (double Cos, double Alpha) Angle(float hz, float q)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hz / AudioClip.SampleRate);
        return (cos, sin / (2 * q));
    }

    private Biquad Tune(double b0, double b1, double b2, double cos, double alpha)
    {
        var a0 = 1 + alpha;
        (_b0, _b1, _b2, _a1, _a2) = (b0 / a0, b1 / a0, b2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        return this;
    }
}
