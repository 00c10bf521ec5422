namespace Delvora.Game.Spare;

/// <summary>Holds the sphere within which veins of gold would be outlined.</summary>
public sealed class OutlineGoldenOreHandler(SphereCollider collider) : Component
{
    public SphereCollider Collider { get; } = collider;
}
