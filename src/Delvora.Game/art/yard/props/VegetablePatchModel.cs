/*
 * Builds the bed and its plants as one mesh, from small methods that each model a plant with its
 * origin at the soil. Groups set the plants out at Top, so a change to Top lifts the soil and the
 * plants, but not the boards, which have their own heights.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>A raised bed of cabbages, carrots and pumpkins, with sunflowers along its back.</summary>
internal static class VegetablePatchModel
{
    private const float Top = 0.3f;

    // Above this, only sunflowers: a hedge of them, not a way through.
    private const float SunflowerLeaves = 0.9f;

    /// <summary>
    /// Remainder and quotient of i give column and row: cabbage 3 goes to column 1, row 1, at x
    /// -1.3 and z 0.5. Odd sunflowers start 0.3 lower, so their heads stand at 1.7 between others
    /// at 2.0. The low solid ends at 0.9, where the overhead one begins.
    /// </summary>
    public static Prop Prop { get; } = new Prop(new MeshBuilder()
        .Box(Soil.Shade(-0.15f), (0, Top / 2, 0), (5.4f, Top, 2))
        .Mirror(side => side.Box(Oak, (2.7f, 0.19f, 0), (0.14f, 0.38f, 2.2f)))
        .Mirror(side => side.Box(Oak, (0, 0.18f, 1), (5.4f, 0.36f, 0.12f)), Vectors.Forward)
        .Faceted()
        .Repeat(4, (bed, i) => bed.Group(Cabbage, (i % 2 * 0.8f - 2.1f, Top, i / 2 * 0.75f - 0.25f), (0, i * 50, 0)))
        .Repeat(6, (bed, i) => bed.Group(Carrot, (i % 3 * 0.4f - 0.45f, Top, i / 3 * 0.6f - 0.1f), (0, i * 50, 0)))
        .Group(Pumpkin, (1.3f, Top, 0.35f))
        .Group(Pumpkin, (2.1f, Top, 0), (0, 20, 8), new Vector3(0.75f))
        .Repeat(5, (bed, i) => bed.Group(Sunflower, (i * 1.1f - 2.2f, Top - i % 2 * 0.3f, -0.75f), (0, i * 12 - 24, 0)))
        .Build(), Prop.Solid(0, 0, 5.5f, 0.9f, 2.1f)).WithOverhead(SunflowerLeaves);

    private static void Cabbage(MeshBuilder plant) => plant
        .Blob(Color.Hex(0xB4E07A), (0, 0.16f, 0), new Vector3(0.22f), 1, detail: 1)
        .Around(5, leaf => leaf.Blade(Leaf, Grass, (-0.22f, 0.04f, 0.12f), (0.22f, 0.04f, 0.12f), (0, 0.22f, 0.4f)));

    /// <summary>
    /// Only the top 0.13 of the root is modelled. The leaves are wide at the top and come to a
    /// point in the root.
    /// </summary>
    private static void Carrot(MeshBuilder plant) => plant
        .Lathe(Orange, [(0.06f, 0), (0.075f, 0.1f), (0, 0.13f)], sides: 5)
        .Around(3, leaf => leaf.Blade(Grass, Leaf, (-0.06f, 0.45f, 0.13f), (0.06f, 0.42f, 0.13f), (0, 0.1f, 0)));

    /// <summary>
    /// The profile ends at 0.42, below the shoulder at 0.47, which leaves a hollow for the stem.
    /// </summary>
    private static void Pumpkin(MeshBuilder plant) => plant
        .Lathe(Orange, [(0.2f, 0), (0.38f, 0.14f), (0.38f, 0.34f), (0.2f, 0.47f), (0, 0.42f)], sides: 9)
        .Cone(Leaf, (0, 0.4f, 0), (0.05f, 0.6f, 0), 0.06f, 0.03f, 4);

    /// <summary>
    /// The petals circle the z axis, not the upright one, so the flower faces forward.
    /// </summary>
    private static void Sunflower(MeshBuilder plant) => plant
        .Lathe(Leaf, [(0.04f, 0), (0.025f, 1.7f)], sides: 3)
        .Repeat(2, (_, i) => plant.Blade(
            Leaf, Grass, (0, 0.7f + i * 0.3f, 0), (0, 0.95f + i * 0.3f, 0), (i * 0.8f - 0.4f, 1 + i * 0.3f, 0.1f)))
        .Group(head => head
            .Around(9, petal => petal.Blade(Orange, Yellow, (-0.1f, 0.08f, 0), (0.1f, 0.08f, 0), (0, 0.38f, 0.02f)),
                Vectors.Forward)
            .Cone(Walnut, (0, 0, -0.02f), (0, 0, 0.06f), 0.16f, 0.1f, 7), (0, 1.7f, 0.05f), (-15, 0, 0));
}
