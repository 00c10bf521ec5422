/*
 * Builds the backpacks' meshes and shop pictures from simple solids measured in centimetres. A
 * pack starts with Straps, which returns a builder already holding both shoulder straps, chains
 * its own shapes onto that and ends in Finish, which shades, scales and portrays it. GearModels
 * wraps these methods in Lazy values, so a pack is made when first asked for and then kept.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The four backpacks, their pockets toward +z.</summary>
internal static class BackpackModels
{
    public static GearModel Sack()
    {
        var hessian = Matt(0xD2A566);
        // The lathe profile climbs to 27 and dips back to 21 on the axis, which hollows the sack's
        // mouth. On the patch, Mirror makes two stitches and Around repeats them on four edges,
        // giving eight.
        return Finish(Straps(Leather, 4)
            .Lathe(
                hessian, [(0, -22), (13, -21), (19, -14), (19.5f, -3), (15, 9), (6, 18), (7, 21), (11, 27), (7, 26), (0, 21)],
                sides: 14)
            .Torus(Leather, (0, 18.5f, 0), 6.5f, 1.6f)
            .Mirror(side => side.Tube(Leather, [(0, 18, 7, 1.1f), (3, 14, 12.5f, 1.1f), (5, 7, 16, 1.4f)], steps: 2))
            .Group(
                patch => patch
                    .Box(Teal, default, (11, 11, 2.4f), 0.8f)
                    .Around(
                        4, edge => edge.Mirror(stitch => stitch.Box(Ivory, (2, 5, 0.8f), (0.8f, 3, 1.4f))), Vectors.Forward),
                (4, -8, 18.2f), (0, 12, 12)));
    }

    public static GearModel School() => Finish(Straps(Rubber, 8)
        .Extrude(Blue, [(-18, -22), (18, -22), .. Polygons.Arc(0, 6, 18, 0, 180, 8)], 20, bevel: 3.5f)
        .Box(Leather, (0, -19, 0), (37, 8, 21), 3)
        .Box(Yellow, (0, -8, 11), (26, 17, 9), 3)
        .Box(Rubber, (0, -3.5f, 15.4f), (19, 1.2f, 1))
        .Box(Red, (6, -6, 16), (2, 5, 1), 0.4f)
        .Extrude(White, Polygons.Star(5, 6, 2.8f), 2, (0, 11, 10), 0.4f)
        .Arc(Yellow, (0, 23, 0), 5.5f, 1.4f)
        .Mirror(side => side.Box(Red, (18.5f, -9, 0), (6, 14, 12), 2.2f)));

    public static GearModel Hiking()
    {
        var canvas = Matt(0x4F9E4A);
        // The bedroll's underside at 23.5 sinks 2 into the lid, whose top is at 25.5, so no gap
        // shows. The bottle stands outside the Mirror, so only the +x pocket holds one.
        return Finish(Straps(Leather, 10)
            .Box(canvas, default, (38, 48, 24), 6)
            .Box(canvas.Darker(0.25f), (0, 16, 1.5f), (39, 19, 25), 5)
            .Box(canvas.Lighter(0.18f), (0, -13, 13), (27, 15, 8), 2.5f)
            .Cylinder(Orange, (-24, 32, 0), (24, 32, 0), 8.5f, 14, 2)
            .Mirror(side => side
                .Torus(Orange.Darker(0.35f), (23.8f, 32, 0), 3.6f, 0.8f, Sideways, 10)
                .Cylinder(Leather, (8, 32, 0), (12, 32, 0), 9, 14)
                .Box(Leather, (10, 9, 13.6f), (4, 24, 2), 0.6f)
                .Box(Gold, (10, 4, 14.6f), (6, 5, 2), 0.7f)
                .Box(canvas.Darker(0.15f), (21, -11, 0), (9, 19, 15), 3))
            .Cylinder(Steel, (21.5f, -4, 0), (21.5f, 8, 0), 4, 10, 1.5f)
            .Cylinder(Red, (21.5f, 8, 0), (21.5f, 11, 0), 2.2f, 8));
    }

    /// <summary>
    /// The glowing disc ends at 15.3, just ahead of the steel at 15, because flush faces would
    /// flicker or hide it.
    /// </summary>
    public static GearModel Vault() => Finish(Straps(Rubber, 11)
        .Box(Purple, default, (42, 54, 26), 6)
        .Mirror(end => end.Box(Gold, (0, 21, 0), (43.5f, 5, 27.5f), 2), Vectors.Up)
        .Cylinder(Steel, (0, 0, 10), (0, 0, 15), 15, 18, 1.5f)
        .Cylinder(Lit(0x45E6FF), (0, 0, 10), (0, 0, 15.3f), 11.5f, 18)
        .Torus(Gold, (0, 0, 18), 7, 1.4f, Frontward)
        .Around(6, wheel => wheel.Cylinder(Gold, (0, 0, 18), (0, 11, 18), 1.2f, 6), Vectors.Forward)
        .Ball(DeepGold, (0, 0, 17), 3.4f, 8)
        .Arc(Gold, (0, 26, 0), 8, 2)
        .Mirror(side => side
            .Lathe(Steel, [(0, -22), (6, -24), (4, -18), (6.5f, -15), (6.5f, 9), (4, 15), (0, 17)], (25, 0, 0))
            .Cylinder(Lit(0x45E6FF), (25, -6, 0), (25, 2, 0), 6.8f, 12)));

    /// <summary>
    /// Keep back a little under half the pack's depth so that the strap ends are buried: Hiking's
    /// rear face is at -12 and its straps end at -10.
    /// </summary>
    private static MeshBuilder Straps(Paint paint, float back) => new MeshBuilder().Mirror(side =>
        side.Tube(
            paint, [(5, 14, -back, 2), (12, 13, -back - 11, 2.4f), (15, -4, -back - 13, 2.4f), (10, -17, -back, 1.6f)],
            steps: 3));

    private static GearModel Finish(MeshBuilder model)
    {
        // InMetres yields the finished mesh, so shading has to come before it.
        var mesh = model.DarkenDownward(0.12f).InMetres();
        return new(mesh, mesh.Portrait(18, 12));
    }
}
