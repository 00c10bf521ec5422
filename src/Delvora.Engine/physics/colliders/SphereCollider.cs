namespace Delvora.Engine.Physics;

/// <summary>A sphere, which grows with its object's largest scale.</summary>
public sealed class SphereCollider(float radius) : ConvexCollider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = radius;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
