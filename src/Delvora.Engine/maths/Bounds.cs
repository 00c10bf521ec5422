namespace Delvora.Engine.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Everywhere => new(Vector3.NegativeInfinity, Vector3.PositiveInfinity);

    /// <summary>Overlaps no finite box, and becomes the first point that it is made to include.</summary>
    public static Bounds Nowhere => new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public float Radius => Size.Length() / 2;

    public static Bounds Around(Vector3 centre, float reach) => new Bounds(centre, centre).Grown(reach);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest such box that holds this one after a move, turn or scaling.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), Size / 2);
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
