namespace Delvora.Engine.Graphics;

/// <summary>Where a picture is taken from. The field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public Vector3 Forward => Rotation.Apply(Vectors.Forward);

    private float HalfHeightAtUnitDepth => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public static Viewpoint Lerp(Viewpoint from, Viewpoint to, float fraction) => fraction >= 1 ? to : new(
        Vector3.Lerp(from.Position, to.Position, fraction),
        Quaternion.Slerp(from.Rotation, to.Rotation, fraction),
        float.Lerp(from.FieldOfView, to.FieldOfView, fraction));

    /// <summary>Pixels from the lower left corner of a picture of that size, and in z the depth ahead of the eye.</summary>
    public Vector3 ToScreen(Vector3 world, Vector2 size)
    {
        var seen = Quaternion.Conjugate(Rotation).Apply(world - Position);
        var pixelsPerUnit = size.Y / 2 / (HalfHeightAtUnitDepth * MathF.Max(MathF.Abs(seen.Z), 1e-5f));
        return new(size / 2 + seen.XY() * pixelsPerUnit, seen.Z);
    }

    /// <summary>Writes the left, right, bottom and top planes of the view volume, their normals pointing inward.</summary>
    public void GetSidePlanes(float aspect, Span<Plane> planes)
    {
        var (height, width) = (HalfHeightAtUnitDepth, HalfHeightAtUnitDepth * aspect);
        ReadOnlySpan<Vector3> normals = [new(1, 0, width), new(-1, 0, width), new(0, 1, height), new(0, -1, height)];
        for (var i = 0; i < normals.Length; i++)
        {
            var normal = Rotation.Apply(normals[i].Normalized());
            planes[i] = new(normal, -Vector3.Dot(normal, Position));
        }
    }
}
