namespace Delvora.Engine.Timing;

/// <summary>Curves that map a fraction of the time to a fraction of the way.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.70158f;
        var left = t - 1;
        return 1 + left * left * ((Overshoot + 1) * left + Overshoot);
    }
}
