/*
 * Builds the boards for signs, either planked or framed, each with its own ornament.
 * TreasureModels keeps them at modelled size, so the coordinates here decide directly where
 * lettering fits. The scribble is added to a finished sign for its portrait alone.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Blank signs. Each leaves 80 by 45 around the origin clear for lettering, on faces 4 to either side.</summary>
internal static class SignFinds
{
    private static readonly Paint Board = PaleWood.Lighter(0.25f);

    public static MeshBuilder Arrow(MeshBuilder model) => model
        .Group(Planks)
        .Box(Red, (0, -28, 0), (10, 12, 6), 1)
        .Extrude(Red, [(-16, -32), (16, -32), (0, -48)], 7, bevel: 1.5f);

    /// <summary>
    /// The frame bounds the clear area exactly: the posts' inner edges lie at 42.5 − 2.5 = 40 and
    /// the rails' at 25 − 2.5 = 22.5.
    /// </summary>
    public static MeshBuilder Framed(MeshBuilder model) => model
        .Box(Board, default, (82, 47, 8))
        .Mirror(side => side.Box(Red, (42.5f, 0, 0), (5, 54, 10), 1.4f))
        .Mirror(side => side
            .Box(Red, (0, 25, 0), (90, 5, 11), 1.4f)
            .Mirror(nail => nail.Dot(Steel, (42, 25, 5.5f), 1.6f)), Vectors.Up)
        .Extrude(DarkWood, Polygons.Symmetric([(4.5f, -26), (4.5f, -40), (0, -48)]), 6, bevel: 1);

    /// <summary>
    /// The mole's body is 3.9 deep to either side and the planks 4, so the board hides all of it
    /// below the top edge.
    /// </summary>
    public static MeshBuilder WithMole(MeshBuilder model) => model
        .Group(Planks)
        .Ellipsoid(Matt(0x5E5670), (0, 25, 0), (13, 14, 3.9f))
        .Ball(Pink, (0, 29, 5), 3, 8)
        .Mirror(side => side
            .Eye((5, 32.5f, 3), 1.7f)
            .Ellipsoid(Pink.Lighter(0.3f), (15, 24, 2), (4.5f, 2.4f, 3.6f), sides: 8)
            .Tube(Cord, [(32, 21, 0, 1.3f), (18, 37, 0, 1.3f), (0, 45, 0, 1.3f)], steps: 2));

    /// <summary>Stands in for the lettering in a portrait, which has no language.</summary>
    public static MeshBuilder Scribble(MeshBuilder model) => model.Repeat(2, (lines, row) => lines.Tube(
        Leather.Darker(0.4f),
        [.. Enumerable.Range(0, 9 - row * 2).Select(i => (28f - row * 7 - i * 7, 6f - row * 17 + i % 2 * 5, 4f, 2f))],
        steps: 2));

    /// <summary>
    /// Boards 16 high at steps of 15.5 overlap by 0.5 and fill y −23.5 to 23.5. The middle one is
    /// shifted to +1, the others to −1.
    /// </summary>
    private static void Planks(MeshBuilder model) => model
        .Repeat(3, (planks, i) => planks.Box(
            Board.Darker(i % 2 * 0.06f), (i % 2 * 2 - 1, i * 15.5f - 15.5f, 0), (86, 16, 8), 0.8f))
        .Around(2, face => face.Mirror(side => side.Dot(Iron, (39.5f, 19, 4), 1.4f).Dot(Iron, (39.5f, -19, 4), 1.4f)));
}
