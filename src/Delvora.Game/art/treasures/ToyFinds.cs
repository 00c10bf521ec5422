/*
 * Builds a duck, a gnome, a car, a cassette and a battery from plain solids, mostly in bright
 * plastic. Each method extends the builder it gets and hands it back to TreasureModels, which fits
 * it to a length. Paired parts are written once for +x and mirrored, and parts that lie on a
 * surface carry hand-set positions, so resizing a body means moving them too.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Toys, ornaments and what they ran on.</summary>
internal static class ToyFinds
{
    /// <summary>
    /// The eye lies √(7.6² + 4² + 10.8²) ≈ 13.8 from the centre of the head, whose radius is 14.
    /// Its turn of 35 degrees matches atan(7.6 / 10.8), so it looks straight out of the ball; move
    /// or resize the head and both must follow.
    /// </summary>
    public static MeshBuilder RubberDuck(MeshBuilder model) => model
        .Ellipsoid(Yellow, default, (20, 15, 24), sides: 14)
        .Tube(Yellow, [(0, 1, -12, 12), (0, 7, -23, 7), (0, 16, -28, 0.5f)], 8, 2)
        .Ball(Yellow, (0, 22, 10), 14, 14)
        .Ellipsoid(Orange, (0, 20, 24), (8, 2.6f, 8), (-12, 0, 0))
        .Ellipsoid(Orange.Darker(0.15f), (0, 17, 22), (6.5f, 2.2f, 7), (12, 0, 0), 8)
        .Cone(Yellow, (0, 34, 10), (0, 40, 6), 3, sides: 6)
        .Mirror(side => side
            .Eye((7.6f, 26, 20.8f), 2.8f, (-16, 35, 0))
            .Ellipsoid(Plastic(0xFFBB1F), (17.5f, 3, -3), (4.5f, 8, 14), (15, 0, 8)));

    /// <summary>
    /// The white ellipsoid is set back to z −3.5, so its front ends at 6.5 and the face, which
    /// reaches 12.5, stays free of hair. The beard tapers to a tip at y 17, just above the buckle.
    /// </summary>
    public static MeshBuilder Gnome(MeshBuilder model)
    {
        var skin = Plastic(0xFFC49E);
        return model
            .Lathe(Blue, [(0, 5), (16, 5), (17, 12), (15, 24), (9, 33), (0, 34)])
            .Lathe(Rubber, [(17, 9), (17.6f, 10), (17.4f, 14), (16, 15)])
            .Box(Gold, (0, 12, 17), (7, 6, 2), 0.7f)
            .Ball(skin, (0, 39, 1), 11.5f)
            .Ellipsoid(White, (0, 38, -3.5f), (12, 9.5f, 10))
            .Tube(White, [(0, 37, 5, 9), (0, 30, 9, 9.5f), (0, 23, 14, 5.5f), (0, 17, 17, 0.5f)], 8)
            .Ball(Plastic(0xFF8F7A), (0, 38, 13.5f), 3.6f, 8)
            .Tube(Red, [(0, 45, 0, 13), (0, 55, -1, 9), (1, 65, -2, 5), (8, 73, -3, 0.6f)], 10, 2)
            .Mirror(side => side
                .Eye((4.6f, 41.8f, 10.9f), 1.7f, (0, 22, 0))
                .Ellipsoid(Leather, (8, 3, 5), (6.5f, 5, 11), (0, 15, 0), 8)
                .Tube(Blue, [(9, 29, 0, 5), (19, 22, 2, 4.5f), (17, 17, 8, 4)])
                .Ball(skin, (15.5f, 16, 11), 4, 6));
    }

    /// <summary>
    /// The car is a side view extruded along z, so it drives towards +x, where the only lamps are.
    /// Panes 28.6 deep in a body of 28 show on both sides. The windscreen lies on the edge from
    /// (13, 17) to (6, 30), which leans by atan(7 / 13) ≈ 28 degrees, hence its turn. Nested
    /// mirrors, one along x and one along z, make four wheels from one.
    /// </summary>
    public static MeshBuilder ToyCar(MeshBuilder model)
    {
        var window = Plastic(0xA8E4FF);
        return model
            .Extrude(
                Red, [(-30, 0), (30, 0), (31, 9), (27, 15), (13, 17), (6, 30), (-16, 30), (-24, 17), (-31, 14)], 28, bevel: 3)
            .Extrude(window, [(8, 18), (3.5f, 26), (-4, 26), (-4, 18)], 28.6f)
            .Extrude(window, [(-7, 18), (-7, 26), (-14, 26), (-19, 18)], 28.6f)
            .Box(window, (9.6f, 23.4f, 0), (1, 11, 20), turn: (0, 0, 28))
            .Box(White, (-5, 30, 0), (20, 2, 20), 0.9f)
            .Mirror(end => end.Box(Steel, (31, 2, 0), (5, 4.5f, 29), 1.8f))
            .Mirror(
                side => side
                    .Dot(Lit(0xFFF0A0), (30, 10, 8), 3.4f, (-10, 90, 0))
                    .Dot(White, (0, 10, 13.5f), 5)
                    .Mirror(wheel => wheel.Cylinder(Rubber, (17, 1, 9), (17, 1, 17), 8.5f, 12, 2).Dot(Yellow, (17, 1, 17), 4.2f)),
                Vectors.Forward);
    }

    /// <summary>
    /// Each layer is deeper than the one it lies on, from 9 for the case to 11.4 for the tape, so
    /// all show on both faces without sharing a plane. The blue zigzag stays between the window's
    /// top at y 8 and the label's at 16.5, and is on the front only.
    /// </summary>
    public static MeshBuilder Cassette(MeshBuilder model) => model
        .Box(Purple, default, (62, 40, 9), 2)
        .Box(Ivory, (0, 4, 0), (53, 25, 9.6f))
        .Box(Orange, (0, -1, 0), (53.2f, 5, 10))
        .Box(Pink, (0, -6, 0), (53.2f, 5.2f, 10))
        .Box(Ink, (0, 2, 0), (38, 12, 11), 1)
        .Box(Leather, (0, 2, 0), (11, 6, 11.4f))
        .Extrude(Purple.Darker(0.3f), Polygons.Symmetric([(19, -20.3f), (15, -11)]), 11, bevel: 0.6f)
        .Tube(Blue, [.. Enumerable.Range(0, 8).Select(i => (i * 5f - 18, 11.5f + i % 2 * 2.5f, 5f, 0.7f))], 4)
        .Mirror(side => side
            .Extrude(Ink, Polygons.Star(6, 3, 1.8f), 12.6f, (12, 2, 0))
            .Cylinder(White, (12, 2, -6), (12, 2, 6), 4.6f)
            .Dot(Ink, (9, -16, 5.3f), 1.8f)
            .Dot(Steel, (26.5f, -15.5f, 4.5f), 1.5f));

    /// <summary>
    /// Neighbouring cylinders overlap by at least 1 in y, so no gap shows between them. The plus
    /// sign is two crossed bars at y 42.5, the middle of the gold cap from 37 to 48.
    /// </summary>
    public static MeshBuilder Battery(MeshBuilder model) => model
        .Cylinder(Jewel(0x45D94A), (0, 2, 0), (0, 38, 0), 15, 16)
        .Cylinder(Rubber, default, (0, 6, 0), 15.8f, 16, 1.5f)
        .Cylinder(Gold, (0, 37, 0), (0, 48, 0), 15.8f, 16, 1.5f)
        .Cylinder(Steel, (0, 47, 0), (0, 54, 0), 6, 12, 1.2f)
        .Around(2, face => face
            .Bolt(Lit(0xFFF58A), (0, 21.5f, 14), 26)
            .Box(Rubber, (0, 42.5f, 15.5f), (6, 1.8f, 1.4f))
            .Box(Rubber, (0, 42.5f, 15.5f), (1.8f, 6, 1.4f)));
}
