namespace Delvora.Engine.Physics;

/// <summary>A capsule along its object's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : ConvexCollider
{
    public float Radius { get; } = radius;
    public float Height { get; } = height;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale)
    {
        var scaledRadius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vectors.Up * MathF.Max(Height * scale.Y / 2 - scaledRadius, 0), scaledRadius);
    }
}
