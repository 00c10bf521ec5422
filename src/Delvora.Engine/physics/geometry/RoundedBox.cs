using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Delvora.Engine.Physics;

/// <summary>All points within a radius of a box: a box (no radius), a sphere (no box) or a capsule (a line).</summary>
internal readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    public const int MaxBalls = 9;

    private const int MaxRaySteps = 24;
    private const float OnSurface = 1e-4f;

    // Of a box's smallest half size: how round its corners feel to what it rests on.
    private const float CornerShare = 0.3f;

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public float OuterRadius => Radius + Half.Length();

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Rotation.Apply(Vectors.Right * Half.X))
                + Vector3.Abs(Rotation.Apply(Vectors.Up * Half.Y))
                + Vector3.Abs(Rotation.Apply(Vectors.Forward * Half.Z));
            return new Bounds(Centre - reach, Centre + reach).Grown(Radius);
        }
    }

    public static RoundedBox Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Rotations.FromTo(Vectors.Up, to - from), Vectors.Up * Vector3.Distance(from, to) / 2, radius);

    /// <summary>The distance from the surface, negative inside, and the direction in which it grows.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var local = Quaternion.Conjugate(Rotation).Apply(point - Centre);
        var beyond = Vector3.Abs(local) - Half;
        var outward = Vector3.Max(beyond, Vector3.Zero);
        var distance = outward.Length();
        if (distance > 0)
        {
            outward /= distance;
        }
        else
        {
            distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            outward = distance == beyond.Y ? Vectors.Up : distance == beyond.X ? Vectors.Right : Vectors.Forward;
        }

        normal = Rotation.Apply(Vector3.CopySign(outward, local));
        return distance - Radius;
    }

    /// <summary>Steps from tangent plane to tangent plane, never past a convex surface. A ray from inside misses.</summary>
    public bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0;
        var gap = Distance(ray.Origin, out normal);
        if (gap < 0)
            return false;

        for (var i = 0; i < MaxRaySteps; i++)
        {
            var approach = -Vector3.Dot(normal, ray.Direction);
            if (approach <= 0)
                return false;

            distance += gap / approach;
            if (distance > ray.Length)
                return false;

            gap = Distance(ray.At(distance), out normal);
            if (gap < OnSurface)
                return true;
        }

        return false;
    }

    public bool Overlaps(in RoundedBox other)
    {
        if (Half == Vector3.Zero)
            return other.Distance(Centre, out _) < Radius;

        return other.Half == Vector3.Zero
            ? other.Overlaps(this)
            : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Centre - Centre);
    }

    /// <summary>The balls that stand in for the shape when it moves: one in the middle, and one in each end or corner.</summary>
    public Span<Ball> Balls(Span<Ball> buffer)
    {
        var count = 0;
        buffer[count++] = new(Centre, InnerRadius);
        if (Radius == 0)
        {
            var rounding = InnerRadius * CornerShare;
            for (var corner = 0; corner < 8; corner++)
            {
                var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
                buffer[count++] = new(Centre + Rotation.Apply(side * (Half - new Vector3(rounding))), rounding);
            }
        }
        else if (Half != Vector3.Zero)
        {
            buffer[count++] = new(Centre + Rotation.Apply(Half), Radius);
            buffer[count++] = new(Centre - Rotation.Apply(Half), Radius);
        }

        return buffer[..count];
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Half, direction) + (Vector3)JVector.NormalizeSafe(direction) * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
