namespace Delvora.Game.Art;

/// <summary>Everything that stands still in and around the yard, merged into wedges that can be culled as the view turns.</summary>
public static class YardScenery
{
    private const float WedgeDegrees = 45;

    public static IReadOnlyList<Placement> Props { get; } = [.. Garden.Props(), .. Countryside.Surroundings()];

    public static IReadOnlyList<SceneryArea> Areas { get; } =
    [
        .. Merge(Props, castsShadow: true),
        .. Merge(Garden.GroundCover(), castsShadow: false),
        .. Merge(Countryside.Distance(), castsShadow: false),
        new(Landscape.Mesh, CastsShadow: false),
    ];

    private static IEnumerable<SceneryArea> Merge(IEnumerable<Placement> placements, bool castsShadow) => placements
        .GroupBy(placement => (int)(Rotations.LookAlong(placement.Spot.Position).ToEuler().Y / WedgeDegrees))
        .Select(wedge => wedge.Aggregate(new MeshBuilder(), (area, placement) =>
            area.Add(placement.Prop.Mesh, placement.Spot.Position, placement.Spot.Euler, new Vector3(placement.Scale))))
        .Select(area => new SceneryArea(area.Build(), castsShadow));
}
