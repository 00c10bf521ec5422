namespace Delvora.Engine.Physics;

/// <summary>A box, given by the full length of its sides.</summary>
public sealed class BoxCollider(Vector3 size) : ConvexCollider
{
    public Vector3 Size { get; } = size;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
