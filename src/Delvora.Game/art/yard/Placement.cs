namespace Delvora.Game.Art;

/// <summary>A prop where it stands.</summary>
public readonly record struct Placement(Prop Prop, Spot Spot, float Scale = 1)
{
    public Placement(Prop prop, float x, float z, float yaw = 0, float scale = 1) : this(prop, new(new(x, 0, z), yaw), scale) { }

    /// <summary>One mesh of them all, in world space.</summary>
    public static Mesh Merge(IEnumerable<Placement> placements) => placements
        .Aggregate(new MeshBuilder(), (all, one) =>
            all.Add(one.Prop.Mesh, one.Spot.Position, one.Spot.Euler, new Vector3(one.Scale)))
        .Build();
}

/// <summary>Neighbouring props merged into one mesh in world space.</summary>
public readonly record struct SceneryArea(Mesh Mesh, bool CastsShadow);
