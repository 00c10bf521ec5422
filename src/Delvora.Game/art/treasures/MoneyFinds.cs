/*
 * Builds a large coin, a pile of coins, a purse and a gold bar for TreasureModels, which fits each
 * to its final length. The pile and the purse both place the small private coin through groups, so
 * a change to it shows in both. The large coin is modelled separately and stands upright, facing
 * z.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Money, in the forms in which it gets lost.</summary>
internal static class MoneyFinds
{
    /// <summary>
    /// The rim's profile is open on the inside, at radius 23, and the disc of radius 24 closes it.
    /// The star is 11 thick, so it stands 0.5 proud of the rim on both faces.
    /// </summary>
    public static MeshBuilder LuckyCoin(MeshBuilder model) => model.Smooth(35)
        .Lathe(
            Gold, [(23, -3), (24.5f, -5), (28.5f, -5), (30, -3.5f), (30, 3.5f), (28.5f, 5), (24.5f, 5), (23, 3)],
            turn: Frontward, sides: 24)
        .Cylinder(DeepGold, (0, 0, -3), (0, 0, 3), 24, 24)
        .Extrude(Gold.Lighter(0.2f), Polygons.Star(5, 18, 8.5f), 11, bevel: 2)
        .Around(15, beads => beads.Cylinder(Gold, (0, -20.5f, -4), (0, -20.5f, 4), 1.2f, 6), Vectors.Forward);

    /// <summary>
    /// The tall stack shifts x with period 2 and z with period 3, so no two of its six coins have
    /// the same offset.
    /// </summary>
    public static MeshBuilder Coins(MeshBuilder model) => model
        .Repeat(6, (stack, i) => stack.Group(Coin, (-9 + i % 2 * 1.6f, i * 4.4f, -7 + i % 3)))
        .Repeat(3, (stack, i) => stack.Group(Coin, (15 - i % 2 * 2, i * 4.4f, -2)))
        .Group(Coin, (-3, 9, 12), (66, 0, 0));

    /// <summary>
    /// The note's layers are 1, 1.4 and 1.8 thick, so each shows on both sides of the one before.
    /// </summary>
    public static MeshBuilder Purse(MeshBuilder model)
    {
        var cloth = Plastic(0xE0407E);
        return model
            .Ellipsoid(cloth, default, (27, 20, 14), sides: 14)
            .Ellipsoid(cloth.Darker(0.12f), (0, 9, 0), (20, 19, 8), sides: 12)
            .Arc(Gold, (0, 7, 0), 22, 2.6f, 10, 170, steps: 10)
            .Mirror(side => side.Ball(Gold, (3, 34, 0), 3.8f, 8))
            .Group(flower => flower
                .Around(5, petal => petal.Dot(White, (0, 5, -0.4f), 3.4f), Vectors.Forward)
                .Dot(Yellow, (0, 0, 0.6f), 3),
                (0, 0, 13.6f))
            .Group(
                note => note
                    .Box(Green, default, (15, 26, 1))
                    .Box(Green.Lighter(0.5f), default, (11.5f, 22.5f, 1.4f))
                    .Cylinder(Green, (0, 4.5f, -0.9f), (0, 4.5f, 0.9f), 3.8f),
                (-15, 27, -3), (0, 0, 30))
            .Group(Coin, (19, -11, 13), (75, 25, 0), (0.75f, 0.75f, 0.75f));
    }

    /// <summary>
    /// The taper comes last so that star and stamps follow the bar. At the top, y 9.5, the width
    /// shrinks from 32 to about 27; at the bottom it grows to about 37.
    /// </summary>
    public static MeshBuilder GoldBar(MeshBuilder model) => model.Smooth(30)
        .Box(Gold, default, (62, 19, 32), 2)
        .Box(DeepGold, (0, 9.2f, 0), (50, 1, 21), 0.4f)
        .Extrude(Gold.Lighter(0.25f), Polygons.Star(5, 8.5f, 4), 2.6f, (0, 10, 0), 0.6f, (-90, 0, 0))
        .Mirror(side => side.Repeat(3, (stamp, i) => stamp.Box(Gold, (16, 10, i * 5 - 5), (10, 1.2f, 2))))
        .Deform(point => point * new Vector3(1 - point.Y / 110, 1, 1 - point.Y / 60));

    /// <summary>
    /// Lies flat around its own centre, from y −2 to 2. Only the upper face has a star, set in the
    /// hollow and level with the rim, so callers tilt the coin about x to show it.
    /// </summary>
    private static void Coin(MeshBuilder model) => model.Smooth(35)
        .Lathe(Gold, [(0, -2), (11, -2), (12, -1), (12, 1), (11, 2), (9.5f, 2)])
        .Lathe(DeepGold, [(9.5f, 2), (9, 1), (0, 1)])
        .Extrude(Gold, Polygons.Star(5, 7, 3.2f), 1, (0, 1.5f, 0), turn: (-90, 0, 0));
}
