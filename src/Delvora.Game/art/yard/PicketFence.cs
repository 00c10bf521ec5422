/*
 * Makes the fence from repeated two-unit panels, one of them swapped for the gate, and gives the
 * spots of three notices. Panels walks the four sides of YardLayout.Fence and yields a placement
 * for each panel, with local +z toward the yard. Whitewash must stay above the props that use it,
 * and NoticeSign above Notice, because static initialisers run in order.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The white fence round the yard, its gate, and the notices that hang on it.</summary>
public static class PicketFence
{
    private const float PanelWidth = 2;
    private const int Pickets = 5;

    /// <summary>A little self-lit, so that the sides turned from the sun still read as white.</summary>
    private static readonly Paint Whitewash = White with { Glow = 0.25f };

    /// <summary>
    /// Has a post at its +x end only, since the next panel along supplies the other. The i - 2
    /// centres five pickets and must change with Pickets.
    /// </summary>
    private static readonly Prop Panel = new(new MeshBuilder()
        .Repeat(Pickets, (panel, i) => panel.Group(picket => Picket(picket, Whitewash.Weathered(i, 0.04f), 1.25f),
            ((i - 2) * PanelWidth / (Pickets + 0.4f), 0, 0.05f)))
        .Repeat(2, (panel, i) => panel.Box(Whitewash.Shade(-0.14f), (0, 0.35f + i * 0.55f, 0), (PanelWidth, 0.1f, 0.06f)))
        .Lathe(Whitewash, [(0.12f, 0), (0.12f, 1.38f), (0, 1.5f)], (PanelWidth / 2, 0, 0), sides: 4)
        .DarkenDownward(0.1f)
        .Build());

    // Above the fence's own height there is only the arch and its roses.
    private const float OverGate = 1.5f;

    private static readonly Prop Gate = new Prop(new MeshBuilder()
        .Repeat(7, (gate, i) => gate.Group(picket => Picket(picket, Green.Weathered(i), 1.5f - (i - 3) * (i - 3) * 0.035f),
            ((i - 3) * 0.26f, 0.06f, 0.05f)))
        .Beam(Green.Shade(-0.25f), (-0.85f, 0.3f, 0.09f), (0.85f, 0.95f, 0.09f), 0.04f, 0.11f)
        .Ball(Brass, (0.76f, 0.75f, 0.12f), 0.06f, 6)
        .Mirror(side => side.Box(Whitewash, (1, 1.05f, 0), (0.2f, 2.1f, 0.2f)))
        .Arc(Whitewash, (0, 2.1f, 0), 1, 0.1f)
        .Repeat(8, (gate, i) => gate.Faceted()
            .Blob(Leaf.Weathered(i), (Polygons.Direction(i * 27 - 15) + new Vector2(0, 2.1f)).WithZ(), (0.34f, 0.32f, 0.3f), i,
                detail: 1)
            .Blob(Pink, (Polygons.Direction(i * 27 - 9) * (0.9f + i % 2 * 0.2f) + new Vector2(0, 2.1f)).WithZ(0.25f),
                new Vector3(0.11f), i, detail: 1))
        .Build()).WithOverhead(OverGate);

    public static SignBoard NoticeSign { get; } = new(new(0, 1.25f, 0.3f), new(1.5f, 0.72f), Color.Hex(0x5A3418), Color.Clear);

    public static Prop Notice { get; } =
        new(new MeshBuilder().Board(NoticeSign, Pine.Shade(0.4f) with { Glow = 0.4f }, Oak).Build());

    public static IReadOnlyList<Spot> Notices { get; } =
    [
        new(new(YardLayout.Fence.Max.X, 0, 3), 270),
        new(new(1, 0, YardLayout.Fence.Min.Z), 0),
        new(new(YardLayout.Fence.Min.X, 0, 1), 90),
    ];

    /// <summary>Every panel, facing the yard, except where the house stands in the fence's line.</summary>
    public static IEnumerable<Placement> Panels()
    {
        var (min, max) = (YardLayout.Fence.Min, YardLayout.Fence.Max.Flat());
        // This order goes with the yaw of -90 * side: it turns each panel's +x along the walk and
        // its front inward. Max is flattened and Min is not, so the fence must start at y = 0 for
        // level corners.
        Vector3[] corners = [min, min with { X = max.X }, max, max with { X = min.X }, min];
        for (var side = 0; side < 4; side++)
        {
            // Panels are not stretched, so they meet exactly only if a side is a multiple of
            // PanelWidth long.
            var count = (int)MathF.Round(Vector3.Distance(corners[side], corners[side + 1]) / PanelWidth);
            for (var i = 0; i < count; i++)
            {
                var spot = new Spot(Vector3.Lerp(corners[side], corners[side + 1], (i + 0.5f) / count), -90 * side);
                // The limit is 6 - 1 = 5. A panel 5 from the house's middle spans 4 to 6 and is
                // left out; one at 7 starts where the wall ends and stays. The gate replaces the
                // panel whose centre is less than 1 from YardLayout.Gate.
                if (Vector3.Distance(spot.Position, YardLayout.House.Position) > HouseModel.HalfWidth - PanelWidth / 2)
                    yield return new(Vector3.Distance(spot.Position, YardLayout.Gate) < PanelWidth / 2 ? Gate : Panel, spot);
            }
        }
    }

    /// <summary>There are hundreds, so each is only two faces and two edges.</summary>
    private static void Picket(MeshBuilder picket, Paint paint, float height)
    {
        var (x, y, z) = (0.115f, height - 0.14f, 0.02f);
        // The half turn supplies the back and the other edge, ten triangles in all. The sloping
        // top is left open.
        picket.Around(2, half => half
            .Facet(paint, new(-x, 0, z), new(x, 0, z), new(x, y, z), new(0, height, z), new(-x, y, z))
            .Facet(paint, new(x, 0, z), new(x, 0, -z), new(x, y, -z), new(x, y, z)));
    }
}
