/*
 * Builds the bombs' meshes, fuse points and shop pictures, working in centimetres. A bomb's method
 * models the body alone and tells Finish the height at which the fuse leaves it. Finish adds the
 * same bent fuse to whichever body it gets, then makes a picture with sparks that the world mesh
 * lacks.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The three bombs, fuse upward.</summary>
internal static class BombModels
{
    /// <summary>
    /// Stick centres 4.7 from the axis lie 8.1 apart, a little under two radii of 4.2, so the
    /// bundle holds together without gaps. The three short cords meet at height 17 on the axis,
    /// just above the shared fuse's root at 16.5.
    /// </summary>
    public static BombModel Dynamite() => Finish(
        new MeshBuilder()
            .Around(3, stick => stick
                .Cylinder(Red, (0, -14, -4.7f), (0, 13, -4.7f), 4.2f, 12, 0.7f)
                .Cylinder(Ivory, (0, -14.2f, -4.7f), (0, 13.2f, -4.7f), 3, 10)
                .Tube(Cord, [(0, 13, -4.7f, 0.6f), (0, 15.5f, -3.4f, 0.6f), (0, 17, 0, 0.6f)], steps: 2)
                .Mirror(
                    tape => tape
                        .Cylinder(Rubber, (0, 5, -4.7f), (0, 8.5f, -4.7f), 4.55f, 12)
                        .Box(Rubber, (0, 6.75f, 4.6f), (8.2f, 3.5f, 4.4f)),
                    Vectors.Up)),
        fuseRoot: 16.5f);

    public static BombModel Sticky()
    {
        var goo = Jewel(0x74E02A) with { Glow = 0.25f };
        // The remainder i % 3 gives drips three lengths, ending at -4, -6 or -8, and draws the
        // longer ones inward to follow the ball as it narrows.
        return Finish(
            new MeshBuilder()
                .Ball(Plastic(0x4B3A78), default, 12, 14)
                .Blob(goo, (0, 3.4f, 0), (12.8f, 10, 12.8f), seed: 4, 0.08f, detail: 3)
                .Repeat(7, (drips, i) => drips.Group(
                    drip => drip
                        .Tube(goo, [(0, 4, 9, 4), (0, -1.5f, 11, 2.8f), (0, -4 - i % 3 * 2, 11.2f - i % 3, 1.8f)], 8, 2)
                        .Ball(goo, (0, -4.6f - i % 3 * 2, 11 - i % 3), 2.4f)
                        .Ball(goo.Lighter(0.3f), (3, 9.5f - i % 2 * 3, 8 + i % 2 * 2.6f), 2.2f),
                    turn: (0, i * 360f / 7, 0)))
                .Cylinder(Steel, (0, 11, 0), (0, 15.5f, 0), 3.2f, 10, 0.7f),
            fuseRoot: 15);
    }

    /// <summary>
    /// The skull is modelled flat, then Deform pushes it out onto the ball of radius 17: a bone end
    /// at (-9, -8) moves forward by the root of 289 - 145, which is 12. Points must stay within 17
    /// of the axis, or the root is not a number.
    /// </summary>
    public static BombModel Big() => Finish(
        new MeshBuilder()
            .Ball(Plastic(0x363B52) with { Gloss = 0.55f }, default, 17, 20)
            .Cylinder(Brass, (0, 15, 0), (0, 20.5f, 0), 5, 12, 1)
            .Around(2, face => face
                .Group(
                    skull => skull
                        .Mirror(side => side.Tube(
                            Ivory, [(-9, -8, 0, 1.8f), (-7, -6.4f, 0, 1), (0, -1, 0, 1), (7, 4.4f, 0, 1), (9, 6, 0, 1.8f)]))
                        .Ellipsoid(Ivory, (0, 1, 0.6f), (6, 5.5f, 1.8f), sides: 12)
                        .Box(Ivory, (0, -4.6f, 0.8f), (6, 4, 2), 0.7f)
                        .Mirror(side => side.Dot(Ink, (2.3f, 0.4f, 2), 1.7f).Box(Ink, (0.9f, -5.5f, 1.6f), (0.4f, 2, 0.6f)))
                        .Deform(point => point with { Z = point.Z + MathF.Sqrt(17 * 17 - point.XY().LengthSquared()) }))),
        fuseRoot: 20);

    private static BombModel Finish(MeshBuilder model, float fuseRoot)
    {
        // Both the cord's end and the reported fuse point come from tip, so they can't drift
        // apart. Dynamite's root of 16.5 puts it at height 23.5.
        var tip = new Vector3(6, fuseRoot + 7, 0);
        var mesh = model
            .Tube(
                Cord, [(0, fuseRoot, 0, 1), (0.6f, fuseRoot + 4, 0, 0.9f), (4, fuseRoot + 5, 0, 0.9f), (tip.X, tip.Y, 0, 0.9f)],
                steps: 3)
            .InMetres();
        // The sparks are scaled here because the mesh added to them is already in metres.
        var sparking = new MeshBuilder()
            .Extrude(Lit(0xFF8A1F), Polygons.Star(7, 5, 2.4f), 2, tip)
            .Extrude(Lit(0xFFF08A), Polygons.Star(7, 2.8f, 1.5f), 2.6f, tip)
            .Scale(Centimetre);
        return new(mesh, tip * Centimetre, sparking.Add(mesh).Build().Portrait(8, 10, -18));
    }
}
