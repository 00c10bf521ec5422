namespace Delvora.Engine.Maths;

/// <summary>Directions and small vector helpers: y is up, z forward and x right.</summary>
public static class Vectors
{
    private const float NoLength = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;

    /// <summary>The unit direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > NoLength ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > NoLength ? v / length : Vector2.Zero;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        fraction >= 1 ? to : from + (to - from) * MathF.Max(fraction, 0);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).Limited(step);

    public static Vector3 Limited(this Vector3 v, float maxLength) =>
        v.Length() is var length && length > maxLength ? v * (maxLength / length) : v;

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}
