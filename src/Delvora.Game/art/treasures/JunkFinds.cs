/*
 * Adds discarded objects to a builder supplied by the caller and returns it for finishing. Bodies
 * are extruded or lathed, and labels, patches and openings are thin pieces standing slightly out
 * of the surface rather than cuts or textures. These offsets are fractions of a unit, so a change
 * to a body's thickness or radius has to be carried over to whatever lies on it.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Things that somebody once threw away.</summary>
internal static class JunkFinds
{
    /// <summary>
    /// The dark box ends at y 47, half a unit above the cuff, and so passes for the boot's opening.
    /// The front of the sole is turned -20 degrees to hang loose, with the red piece in the gap.
    /// The first two laces follow the instep, at (11, 22) and (3, 26.5) with turns of 85 and 40
    /// degrees; the other two lie upright on the shaft at x 0, y 32 and 37.5.
    /// </summary>
    public static MeshBuilder OldBoot(MeshBuilder model)
    {
        var hide = Matt(0xEBA93F);
        (float, float)[] upper = [(-27, 4), (-28, 14), (-25, 26), (-26, 44), (-1, 44), (0, 30), (6, 22), (21, 22), (21, 4)];
        return model
            .Extrude(hide, upper, 25, bevel: 3.5f)
            .Ellipsoid(hide.Darker(0.15f), (21, 13, 0), (15, 11.5f, 14), sides: 14)
            .Box(Leather, (-13.5f, 43, 0), (29, 7, 27), 3)
            .Box(Ink, (-13.5f, 45.5f, 0), (20, 3, 18), 1.4f)
            .Box(Ivory, (-8, 4, 0), (43, 5, 27.5f), 2)
            .Box(Rubber, (-19, -1, 0), (19, 7, 26), 2)
            .Box(Ivory, (22, -0.5f, 0), (27, 5, 27), 2, (0, 0, -20))
            .Ellipsoid(Red, (27, 3, 0), (9, 3, 8), sides: 8)
            .Arc(Leather, (-28, 46, 0), 4, 1.4f, -90, 200, steps: 6)
            .Repeat(4, (laces, i) => laces.Group(
                lace => lace.Mirror(cross => cross.Cylinder(Red, (0, -2.2f, -7), (0, 2.2f, 7), 1.3f, 6), Vectors.Up),
                (i < 2 ? 11 - i * 8 : 0, i < 2 ? 22 + i * 4.5f : 21 + i * 5.5f, 0), (0, 0, i < 2 ? 85 - i * 45 : 0)))
            .Mirror(side => side.Box(Teal, (-14, 21, 12.4f), (11, 11, 2), 0.6f, (0, 0, 15)), Vectors.Forward)
            .Tube(Red, [(0, 39, 6, 1.2f), (6, 40, 10, 1.2f), (7, 32, 13, 1.2f), (10, 27, 15, 1.2f)], steps: 2);
    }

    /// <summary>
    /// The wall has radius 16 and the label's layers 16.4 and 16.7, all with 16 sides, so their
    /// flats stay parallel and don't cut through one another. The lid's group has its origin at the
    /// back rim, which makes the turn of -52 degrees swing it open like a hinge.
    /// </summary>
    public static MeshBuilder TinCan(MeshBuilder model) => model
        .Lathe(Steel, [(0, 0), (17, 0), (17, 2), (16, 3), (16, 39), (17, 40), (17, 42), (15, 42), (15, 36), (0, 36)], sides: 16)
        .Lathe(Red, [(16.4f, 6), (16.4f, 36)], sides: 16)
        .Lathe(Ivory, [(16.7f, 13), (16.7f, 29)], sides: 16)
        .Dot(Red, (0, 20.5f, 16), 7)
        .Extrude(Green, Polygons.Star(5, 4.5f, 1.6f), 2, (0, 26, 17.5f))
        .Cylinder(Orange, (0, 36, 0), (0, 38, 0), 15, 12)
        .Around(6, beans => beans.Ellipsoid(Orange.Lighter(0.2f), (8, 39, 0), (4, 2.5f, 2.6f), (0, 40, 0), 6))
        .Group(
            lid => lid
                .Cylinder(Steel, (0, 0, 14), (0, 1, 14), 15, 16)
                .Torus(Iron, (0, 0, 14), 10, 0.7f)
                .Torus(Steel, (0, 2, 28), 4, 1.1f, sides: 8),
            (0, 42, -15), (-52, 0, 0));

    /// <summary>
    /// The gold bands cover y 8 to 10 and 29 to 31, hiding the label's edges at 9 and 30, and their
    /// radius of 13.7 keeps them outside the label's 13.4.
    /// </summary>
    public static MeshBuilder Bottle(MeshBuilder model)
    {
        var glass = Jewel(0x27B56B) with { Glow = 0.2f };
        return model
            .Lathe(glass, [(0, 0), (11, 0), (13, 3), (13, 34), (11, 41), (5.5f, 48), (5, 60), (6.5f, 61), (6.5f, 65), (0, 65)])
            .Cone(PaleWood, (0, 65, 0), (0, 72, 0), 4, 5)
            .Lathe(Ivory, [(13.4f, 9), (13.4f, 30)])
            .Repeat(2, (bands, i) => bands.Lathe(Gold, [(13.7f, 8 + i * 21), (13.7f, 10 + i * 21)]))
            .Mirror(cross => cross.Box(Red, (0, 19.5f, 13), (3, 13, 1.6f), turn: (0, 0, 42)))
            .Torus(Cord, (0, 56, 0), 5.5f, 1.1f, sides: 10)
            .Tube(Cord, [(4, 56, 4, 0.8f), (9, 54, 5, 0.8f), (12, 49, 6, 0.8f)])
            .Box(Ivory, (15, 45, 7), (7, 11, 1), 0.4f, (0, 0, 35));
    }

    /// <summary>
    /// The half outline follows the outer arc from the bottom up to the heel and the inner arc back
    /// down, so mirroring it closes the shoe and leaves the top open. The nail holes lie at radius
    /// 22, midway between 16 and 28; they are dark boxes 8.4 deep in a shoe 8 thick, so 0.2 shows
    /// on either face.
    /// </summary>
    public static MeshBuilder Horseshoe(MeshBuilder model) => model
        .Extrude(Steel, Polygons.Symmetric(
            [.. Polygons.Arc(0, 0, 28, -90, 25), (20, 25), (24, 27), (23, 32), (11, 30), (11, 24),
                .. Polygons.Arc(0, 0, 16, 25, -90)]),
            8, bevel: 1.6f)
        .Mirror(side => side.Repeat(4, (holes, i) =>
            holes.Box(Rubber, (Polygons.Direction(22 - i * 30) * 22).WithZ(), (2.6f, 4.4f, 8.4f), turn: (0, 0, 22 - i * 30))))
        .Group(
            clover => clover.Around(
                4, leaf => leaf.Extrude(
                    Green, Polygons.Symmetric([(0, 0), (5, 6.5f), (4.6f, 10), (2, 11), (0, 9)]), 2.4f, bevel: 0.7f),
                Vectors.Forward),
            (0, -22, 5), (0, 0, 45));

    /// <summary>
    /// The bit's outline starts at x 0, inside the shaft, so the two join; its notch between y -21
    /// and -26 leaves two teeth. The dot covers the point where the three loops of the bow meet.
    /// </summary>
    public static MeshBuilder DoorKey(MeshBuilder model) => model
        .Group(bow => bow.Around(3, loop => loop.Torus(Brass, (0, 9, 0), 7.5f, 3, Frontward, 12), Vectors.Forward), (0, 24, 0))
        .Cylinder(Brass, (0, 18, 0), (0, -36, 0), 3.8f, bevel: 1.5f)
        .Torus(Teal, (0, 8, 0), 4, 2.2f, sides: 10)
        .Torus(Brass, (0, 3, 0), 3.8f, 1.8f, sides: 10)
        .Extrude(Brass, [(0, -15), (17, -15), (17, -21), (11, -21), (11, -26), (17, -26), (17, -32), (0, -32)], 5, bevel: 1)
        .Dot(Teal, (0, 24, 2.5f), 3.5f);
}
