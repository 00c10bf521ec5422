/*
 * Converts between Euler angles in degrees and quaternions, and builds rotations from directions,
 * with special cases where an angle or axis is undefined.
 */
namespace Delvora.Engine.Maths;

/// <summary>Rotations from and to Euler angles in degrees, applied z, x, y. Positive pitch looks down.</summary>
public static class Rotations
{
    private const float StraightUpOrDown = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>Each angle in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // M32 is minus the sine of the pitch; the clamp keeps rounding from making Asin return
        // NaN.
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Near the vertical, yaw and roll turn about the same axis, so yaw takes the whole turn
        // and roll is 0.
        var (yaw, roll) = MathF.Abs(m.M32) < StraightUpOrDown
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Scalar.PositiveAngle(float.RadiansToDegrees(radians));
    }

    /// <summary>Faces <paramref name="direction"/> without rolling.</summary>
    public static Quaternion LookAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        var dot = Vector3.Dot(a, b);
        // At 90 degrees the cross product has length 1 and w is 1, which normalise to 0.707 each.
        // A zero vector gives no turn.
        if (dot > -StraightUpOrDown)
            return Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + dot));

        // Opposite directions have no cross product to turn about, so a perpendicular is made from
        // whichever axis is not nearly parallel to a.
        var aside = MathF.Abs(a.X) < 0.9f ? Vectors.Right : Vectors.Up;
        return About(Vector3.Cross(a, aside).Normalized(), 180);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
