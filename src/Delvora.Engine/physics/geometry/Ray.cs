namespace Delvora.Engine.Physics;

/// <summary>A stretch of a line; its direction has unit length.</summary>
internal readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length)
{
    public Bounds Bounds => new Bounds(Origin, Origin).Including(At(MathF.Min(Length, float.MaxValue)));

    public Vector3 At(float distance) => Origin + Direction * distance;
}
