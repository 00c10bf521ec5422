/*
 * Builds a teapot, an alarm clock and a frying pan from simple solids, each in one chain of calls
 * on the mesh builder it is handed. TreasureModels passes in a new builder and afterwards fits the
 * result to a length, so only the proportions matter here. The methods share no state and can be
 * changed one at a time.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Things that went missing around breakfast time.</summary>
internal static class KitchenFinds
{
    /// <summary>
    /// The handle's arc runs from 50 to 300 degrees, so its gap of 110 degrees is turned towards
    /// the body at +x.
    /// </summary>
    public static MeshBuilder Teapot(MeshBuilder model) => model
        .Ellipsoid(Blue, default, (22, 18, 22), sides: 16)
        .Cone(White, (0, -19, 0), (0, -14, 0), 14, 12, 14)
        .Lathe(White, [(13, 14), (13.5f, 17), (9, 20), (2, 22), (2, 24)], sides: 14)
        .Ball(Gold, (0, 26, 0), 4, 8)
        .Tube(Blue, [(16, -7, 0, 7), (27, -3, 0, 5.5f), (31, 8, 0, 4), (37, 14, 0, 3.2f)], 8, 2)
        .Arc(White, (-24, 1, 0), 10, 2.8f, 50, 300)
        .Around(7, spots => spots.Dot(White, (0, 5, 20.7f), 3.2f, (-18, 0, 0)).Dot(White, (8.9f, -5, 18.6f), 3.2f, (18, 26, 0)));

    /// <summary>
    /// The long hand reaches √(11² + 8²) ≈ 13.6, just to the inner ends of the hour marks at 15 −
    /// 1.6 = 13.4.
    /// </summary>
    public static MeshBuilder AlarmClock(MeshBuilder model) => model
        .Cylinder(Red, (0, 0, -9), (0, 0, 8), 23, 18, 3)
        .Torus(Steel, (0, 0, 8), 20, 2, Frontward, 18)
        .Cylinder(White, default, (0, 0, 8.5f), 19, 18)
        .Around(12, dial => dial.Box(Ink, (0, 15, 8.5f), (1.4f, 3.2f, 0.8f)), Vectors.Forward)
        .Cone(Ink, (0, 0, 9), (7, 6, 9), 1.8f, 0.8f, 6)
        .Cone(Ink, (0, 0, 9), (-11, 8, 9), 1.5f, 0.6f, 6)
        .Dot(Red, (0, 0, 10), 2.4f)
        .Cylinder(Steel, (0, 0, -10), default, 15, 12)
        .Mirror(key => key.Ellipsoid(Gold, (4, 0, -14), (4.5f, 1.4f, 5), sides: 6))
        .Arc(Steel, (0, 27, 0), 12, 1.3f, 10, 170, steps: 6)
        .Cylinder(Steel, (0, 20, 0), (0, 28, 0), 1, 6)
        .Cylinder(Steel, (-3, 29, 0), (3, 29, 0), 1.8f, 6)
        .Mirror(side => side
            .Lathe(Gold, [(0, -3), (2, -3), (2, 0), (10, 0), (9, 4), (5.5f, 7), (0, 8)], (13, 20, 0), (0, 0, -33))
            .Cone(Steel, (11, -17, 0), (17, -27, 0), 3.5f, 2, 8));

    /// <summary>
    /// Frontward turns the lathes' axis from y to z. The handle spans z −1 to 5 and the dark
    /// cylinder −1.2 to 5.2, so it shows on both faces as a hole without any cutting.
    /// </summary>
    public static MeshBuilder FryingPan(MeshBuilder model) => model
        .Lathe(Teal, [(0, -4), (20, -4), (25, 4), (25, 5)], turn: Frontward, sides: 18)
        .Lathe(Steel, [(25, 5), (23, 5)], turn: Frontward, sides: 18)
        .Lathe(Rubber, [(23, 5), (19, -1), (0, -1)], turn: Frontward, sides: 18)
        .Box(Steel, (0, -28, 2), (6, 12, 3), 1)
        .Box(Red, (0, -44, 2), (9, 26, 6), 2.5f)
        .Cylinder(Ink, (0, -52, -1.2f), (0, -52, 5.2f), 1.8f, 8)
        .Ellipsoid(White, (1, 2, -0.5f), (13, 12, 2.4f), sides: 12)
        .Ellipsoid(White, (-5, -5, -0.5f), (10, 9, 2.3f), sides: 12)
        .Ellipsoid(Plastic(0xFFB515), (1, 1, 1.5f), (6.5f, 6.5f, 4));
}
