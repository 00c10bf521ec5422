/*
 * Adds fossils to a builder supplied by the caller and returns the builder, so finishing the mesh
 * is left to the caller. The models lie in the xy plane, centred near the origin and some tens of
 * units across, with their face towards positive z. Flat outlines give the fish and the skull
 * their bodies, while the ammonite is a chain of lathed chambers. Details on a flat side are
 * mirrored along z to show from behind as well.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>What is left of animals.</summary>
internal static class FossilFinds
{
    /// <summary>
    /// The three dots lie at x -8, -3.5 and 1, partly sunk in the shaft, whose radius there is 5.6.
    /// </summary>
    public static MeshBuilder Bone(MeshBuilder model) => model
        .Tube(Ivory, [(-27, 0, 0, 8), (-14, 0, 0, 5.6f), (14, 0, 0, 5.6f), (27, 0, 0, 8)], 10, 2)
        .Mirror(end => end.Ball(Ivory, (28, 7, 0), 9.5f, 12).Ball(Ivory, (27, -7, 0), 9, 12))
        .Repeat(3, (bites, i) => bites.Dot(Matt(0xBFA678), (i * 4.5f - 8, i % 2, 4.9f), 1.2f));

    /// <summary>
    /// The head and tail outlines overlap the ends of the spine, which runs from x 14 to -28, so
    /// the pieces hold together.
    /// </summary>
    public static MeshBuilder FishSkeleton(MeshBuilder model)
    {
        var scales = Plastic(0x6CC4DC);
        return model
            .Extrude(
                scales, [(14, 17), (24, 15), (34, 8), (39, 1), (29, -2), (36, -7), (25, -14), (14, -16), (11, 0)],
                10, bevel: 2.5f)
            .Extrude(scales, [(-25, 3), (-33, 13), (-41, 16), (-36, 0), (-41, -16), (-33, -13), (-25, -3)], 5, bevel: 1.3f)
            .Cone(Ivory, (14, 0, 0), (-28, 0, 0), 3.2f, 2.4f, 8)
            .Repeat(4, (ribs, i) =>
            {
                // Ribs stand at x 6, -2, -10 and -18 and shrink towards the tail, reaching 18,
                // 15.2, 12.4 and 9.6 to either side; their tips are swept back by 5.
                var (x, reach) = (6f - i * 8, 18 - i * 2.8f);
                ribs.Tube(
                    Ivory, [(x - 5, reach, 0, 1), (x, reach / 2, 0, 2.3f), (x, -reach / 2, 0, 2.3f), (x - 5, -reach, 0, 1)],
                    6, 2);
            })
            .Mirror(
                side => side
                    .Dot(White, (22, 5, 4.6f), 5)
                    .Group(eye => eye.Mirror(cross => cross.Box(Ink, default, (1.4f, 6.5f, 1), turn: (0, 0, 45))), (22, 5, 6.4f)),
                Vectors.Forward);
    }

    public static MeshBuilder Ammonite(MeshBuilder model)
    {
        // The last index is also the shell's mouth, so a longer spiral moves the mouth along with
        // it.
        const int chambers = 33;
        return model.Ball(Teal, default, 2.6f, 6).Repeat(chambers, (shell, i) =>
        {
            // A logarithmic spiral: each step turns 22 degrees and multiplies the distance by
            // e^0.062, from 3.2 at the first chamber to about 23.3 at the last, after nearly two
            // turns.
            var (reach, angle) = (3.2f * MathF.Exp(i * 0.062f), i * 22 + 235);
            // The blend starts at chamber 8 and is complete at chamber 26.
            var paint = Teal with { Color = Color.Lerp(Teal.Color, Color.Hex(0xFFDDA6), (i - 8f) / 18) };
            // Size is tied to distance, so chambers widen at the rate the spiral does and keep
            // overlapping; the turn points each one along the curve.
            shell.Group(Chamber, (Polygons.Direction(angle) * reach).WithZ(), (0, 0, angle), new Vector3(reach / 10));

            void Chamber(MeshBuilder part)
            {
                // Odd chambers are darker, which makes the ribs visible. Both ends are open and
                // hidden by the neighbours; the small inner chambers make do with 7 sides.
                part.Lathe(paint.Darker(i % 2 * 0.14f), [(3, -4), (4.9f, -1), (5, 1), (4, 2.4f)], sides: i < 16 ? 7 : 10);
                // Nothing follows the last chamber, so its open end is closed here with a hollow
                // that starts on the same edge, (4, 2.4).
                if (i == chambers - 1)
                    part.Lathe(Matt(0xC2566B), [(4, 2.4f), (2.5f, 1.4f), (0, 1)], sides: 10);
            }
        });
    }

    /// <summary>
    /// The eye and the other hollows are dark, flattened ellipsoids standing slightly out of the
    /// sides at z 14, not holes. The jaw is drawn from its hinge and turned -17 degrees to open the
    /// mouth. Deform comes last so that teeth and hollows narrow with the bone: z is scaled by
    /// about 0.76 at the snout (x 38) and 1.23 at the back (x -36).
    /// </summary>
    public static MeshBuilder DinosaurSkull(MeshBuilder model)
    {
        var (bone, hollow) = (Plastic(0xEDD9A8), Matt(0x4A3324));
        return model
            .Extrude(
                bone,
                [(-34, -4), (-36, 12), (-28, 25), (-12, 28), (0, 22), (26, 18), (36, 12), (38, 0), (10, -2), (-12, 0), (-22, -8)],
                28, bevel: 4)
            .Group(
                jaw => jaw
                    .Extrude(bone.Darker(0.08f), [(-6, 5), (14, 0), (58, 0), (57, -8), (20, -12), (-2, -9)], 24, bevel: 3)
                    .Mirror(row => row.Repeat(4, (teeth, i) => teeth.Cone(
                        White, (27 + i * 8, -1, 7), (27 + i * 8, 7, 7), 2.6f, sides: 6)),
                        Vectors.Forward),
                (-26, -7, 0), (0, 0, -17))
            .Mirror(
                side => side
                    .Repeat(6, (teeth, i) => teeth.Cone(
                        White, (32 - i * 7.5f, 1, 9.5f), (31 - i * 7.5f, -11 + i % 2 * 3, 10), 3.2f, sides: 6))
                    .Ellipsoid(hollow, (-14, 14, 13.2f), (6.5f, 7, 2))
                    .Ellipsoid(hollow, (5, 10, 13.4f), (8, 4, 1.6f), (0, 0, -8), 8)
                    .Ellipsoid(hollow, (27, 10, 13.2f), (3.6f, 2.4f, 1.6f), (0, 0, -25), 6)
                    .Ellipsoid(hollow, (-27, 8, 13.4f), (2.8f, 6, 1.6f), sides: 6)
                    .Tube(bone, [(-24, 20, 11, 2), (-15, 24, 12.5f, 4), (-4, 18, 12, 2)], steps: 2),
                Vectors.Forward)
            .Deform(point => point with { Z = point.Z * (1 - point.X / 160) });
    }
}
