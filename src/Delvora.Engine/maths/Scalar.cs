namespace Delvora.Engine.Maths;

/// <summary>Number helpers that the base library lacks. Angles are in degrees.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never overshoots, and gives exactly <paramref name="to"/> at a fraction of 1.</summary>
    public static float Lerp(float from, float to, float fraction) =>
        fraction >= 1 ? to : from + (to - from) * MathF.Max(fraction, 0);

    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>Turns the short way round.</summary>
    public static float LerpAngle(float from, float to, float fraction) => from + SignedAngle(to - from) * Clamp01(fraction);

    public static float SmoothStep(float fraction)
    {
        var x = Clamp01(fraction);
        return x * x * (3 - 2 * x);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The share of a gap to close this frame so that the approach does not depend on the frame rate.</summary>
    public static float Damp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The same angle in [0, 360).</summary>
    public static float PositiveAngle(float angle)
    {
        var wrapped = angle - MathF.Floor(angle / 360) * 360;
        return wrapped is >= 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The same angle in (-180, 180].</summary>
    public static float SignedAngle(float angle)
    {
        var wrapped = PositiveAngle(angle);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }
}
