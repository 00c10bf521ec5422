namespace Delvora.Game.Art;

/// <summary>A prop where it stands.</summary>
public readonly record struct Placement(Prop Prop, Spot Spot, float Scale = 1)
{
    public Placement(Prop prop, float x, float z, float yaw = 0, float scale = 1) : this(prop, new(new(x, 0, z), yaw), scale) { }
}

/// <summary>Neighbouring props merged into one mesh in world space.</summary>
public readonly record struct SceneryArea(Mesh Mesh, bool CastsShadow);
