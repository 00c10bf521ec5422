/*
 * Builds the box colliders that go with the yard's scenery. Solids and Boundary hold things in,
 * and share Walls for their four sides; Surfaces only marks floors with triggers that carry a
 * surface type. Positions come from the same layout and model data as the visible yard, so the
 * shapes follow when that data changes.
 */
namespace Delvora.Game.Scenes;

/// <summary>The yard's unseen shapes.</summary>
internal static class YardColliders
{
    /// <summary>
    /// Walls also uses this to find the inner face of the boundary, so a change here moves both
    /// sets of walls.
    /// </summary>
    private const float FenceThickness = 0.3f;
    private const float BoundaryThickness = 4;
    private const float BoundaryHeight = 200;
    private const float SurfaceHeight = 0.3f;

    /// <summary>
    /// With this mask the boundary leaves thrown things alone, and they meet only the real fence.
    /// </summary>
    private static readonly LayerMask PlayerOnly = LayerMask.Of(Layers.Player);

    /// <summary>The real fence and the props, which stop thrown things as well as the player.</summary>
    public static IEnumerable<SceneObject> Solids() =>
    [
        Walls("Fence", FenceThickness, YardLayout.Fence.Max.Y, Layers.Scenery, LayerMask.All),
        .. YardScenery.Props.Where(placement => placement.Prop.Solids.Length > 0).Select(Solid),
    ];

    /// <summary>Walls over the fence that no jump or blast carries the player across.</summary>
    public static SceneObject Boundary() =>
        Walls("Boundary", BoundaryThickness, BoundaryHeight, Layers.Boundary, PlayerOnly);

    public static IEnumerable<SceneObject> Surfaces() =>
    [
        .. StonePath.Stretches.Select(path => Surface(SurfaceType.Concrete, path.Middle, Patch(StonePath.Width, path.Length))),
        Surface(SurfaceType.Wood, YardLayout.House, HouseModel.Porch),
        Surface(SurfaceType.Wood, YardLayout.RopeGantry, RopeGantryModel.Deck),

        // Two crossed boxes come close enough to the oval.
        Surface(SurfaceType.Water, YardLayout.Pond, Patch(PondModel.Reach.X * 1.5f, PondModel.Reach.Y * 0.9f)),
        Surface(SurfaceType.Water, YardLayout.Pond, Patch(PondModel.Reach.X * 0.8f, PondModel.Reach.Y * 1.6f)),
    ];

    private static Bounds Patch(float width, float length) => Prop.Solid(0, 0, width, 0, length);

    private static SceneObject Solid(Placement placement)
    {
        // The scale sits on the object, so the boxes below can stay in the prop's own unscaled
        // units.
        var solid = new SceneObject("Prop", placement.Spot.Position, placement.Spot.Euler) { LocalScale = new(placement.Scale) };
        foreach (var box in placement.Prop.Solids)
            solid.Add(new BoxCollider(box.Size) { Offset = box.Centre, Layer = Layers.Scenery });
        return solid;
    }

    private static SceneObject Walls(string name, float thickness, float height, int layer, LayerMask touches)
    {
        var walls = new SceneObject(name, YardLayout.Fence.Centre.Flat());
        // Both sets of walls share this inner face, whatever their thickness. With a fence 20
        // wide, inside is 19.7 and the face is 9.85 from the centre: the fence fills 9.85 to
        // 10.15, the boundary 9.85 to 13.85.
        var inside = YardLayout.Fence.Size.Flat() - new Vector3(FenceThickness, 0, FenceThickness);
        foreach (var outward in (Vector3[])[Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward])
        {
            // The thickness is added to the length too, so that neighbouring walls overlap at the
            // corners and leave no gap.
            var size = inside * (Vector3.One - Vector3.Abs(outward)) + new Vector3(thickness, height, thickness);
            var centre = outward * (inside + new Vector3(thickness)) / 2 + Vectors.Up * height / 2;
            walls.Add(new BoxCollider(size) { Offset = centre, Layer = layer, Touches = touches });
        }

        return walls;
    }

    private static SceneObject Surface(SurfaceType type, Spot spot, Bounds floor)
    {
        // The box is centred on the floor's top, reaching 0.15 above and below it, so that feet
        // standing there are inside the trigger.
        var (size, centre) = (floor.Size with { Y = SurfaceHeight }, floor.Centre with { Y = floor.Max.Y });
        return new($"{type} surface", spot.Position, spot.Euler)
        {
            new BoxCollider(size) { Offset = centre, IsTrigger = true, Layer = Layers.Triggers },
            new Surface(type),
        };
    }
}
