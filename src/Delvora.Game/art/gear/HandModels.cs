/*
 * Models the gloved right hand in two poses, a fist round a shaft and an open palm, for GearModels
 * to turn into shared meshes. Both poses place their own palm, fingers and thumb in centimetres
 * about the grip at the origin, and use Finger for the tapering digits and Forearm for the wrist
 * and sleeve. They only add to the builder they are given; scaling is left to the caller.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The digger's right hand in a work glove, its sleeved forearm reaching back toward the right shoulder.</summary>
internal static class HandModels
{
    private static readonly Paint Glove = Matt(0xFFC83D);
    private static readonly Paint Trim = Matt(0xD9762B);
    private static readonly Paint Sleeve = Matt(0x3F78C2);

    /// <summary>
    /// The joints curl round the z axis to fit a shaft of radius 2.1, as the shovels, drills and
    /// hoovers have. At (-3.4, 0) a finger of radius 1.4 comes within 2 of the axis and so just
    /// presses into it.
    /// </summary>
    public static void Fist(MeshBuilder model) => model
        .Ellipsoid(Glove, (4, -0.2f, -1.2f), (3.1f, 4.6f, 6.2f), sides: 14)
        .Repeat(4, (fingers, i) =>
        {
            // Spaces the fingers 2.5 apart along the shaft, from -3.8 to 3.7.
            var z = i * 2.5f - 3.8f;
            Finger(
                fingers,
                [(4.4f, -1, z, 1.5f), (2.2f, -3.4f, z, 1.6f), (-2, -3, z, 1.4f), (-3.4f, 0, z, 1.4f), (-2, 2.4f, z, 1.3f)]);
        })
        .Group(thumb => Finger(
            thumb, [(4.2f, 1.4f, -3.5f, 2.7f), (2.4f, 3.3f, 0.5f, 1.9f), (0.6f, 3.4f, 4, 1.65f), (0, 3.1f, 6, 1.5f)]))
        .Ball(Glove, (4.2f, 1.4f, -3.5f), 2.75f)
        .Ellipsoid(Trim, (5.9f, 0.2f, -0.6f), (1.6f, 3, 3.8f))
        .Group(Forearm, (4.8f, -0.4f, -4.5f), (-24, -30, 0));

    public static void Palm(MeshBuilder model) => model
        .Ellipsoid(Glove, (0, -2.2f, 0), (5.8f, 2.4f, 6.2f), sides: 14)
        .Repeat(4, (fingers, i) =>
        {
            // The middle two fingers reach further. The factors on x below fan the fingers out:
            // the last goes from 3.5 at its root to 5.5 at its tip.
            var (x, reach) = (i * 2.6f - 3.9f, i is 1 or 2 ? 12.5f : 11);
            Finger(fingers, [(x * 0.9f, -2.2f, 2.5f, 1.6f), (x * 1.2f, -1.4f, reach - 4, 1.45f), (x * 1.4f, 1.6f, reach, 1.35f)]);
        })
        .Group(thumb => Finger(thumb, [(2.5f, -2, -2.5f, 2.5f), (7, -1, -0.5f, 1.8f), (9.5f, 1.6f, 2.4f, 1.5f)]))
        .Ball(Glove, (2.5f, -2, -2.5f), 2.55f)
        .Group(Forearm, (0.4f, -2.6f, -4), (-28, -18, 0));

    /// <summary>
    /// The ball at the last joint is 3% wider than the tube, so it rounds off the end and covers
    /// its rim. There must be at least one joint.
    /// </summary>
    private static void Finger(MeshBuilder model, (float X, float Y, float Z, float Radius)[] joints) => model
        .Tube(Glove, joints, 8, 2)
        .Ball(Glove, (joints[^1].X, joints[^1].Y, joints[^1].Z), joints[^1].Radius * 1.03f, 8);

    /// <summary>From the wrist at the origin back along -z, long enough to leave the view.</summary>
    private static void Forearm(MeshBuilder model) => model
        .Lathe(Glove, [(0, -7), (4.7f, -7), (3.4f, -2.5f), (3, 1), (0, 2)], turn: Frontward, sides: 14)
        .Torus(Trim, (0, 0, -7), 4.3f, 0.8f, Frontward)
        .Cone(Sleeve, (0, 0, -7), (0, 0, -90), 4, 8.5f, 14)
        .Cylinder(Sleeve.Lighter(0.3f), (0, 0, -14), (0, 0, -9.5f), 5.1f, 14, 0.8f)
        .Dot(Ivory, (0, 5, -11.8f), 0.9f, (-90, 0, 0));
}
