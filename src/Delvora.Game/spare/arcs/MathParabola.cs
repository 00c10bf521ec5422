namespace Delvora.Game.Spare;

/// <summary>An upright arc that rises by its height above the middle of a line. Past either end it only drops.</summary>
public static class MathParabola
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vectors.Lerp(start, end, t) + Vectors.Up * (4 * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(start.WithZ(), end.WithZ(), height, t).XY();
}
