namespace Delvora.Engine.Physics;

/// <summary>A stretch of a line; its direction has unit length.</summary>
internal readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length)
{
    /// <summary>Holds the ray as it was made, and so also any shortened copy.</summary>
    public Bounds Bounds { get; } = new Bounds(Origin, Origin).Including(Origin + Direction * MathF.Min(Length, float.MaxValue));

    public Vector3 At(float distance) => Origin + Direction * distance;
}
