/*
 * Holds the trees as ready-made props, built once by static initialisers, so Sunlight and Trunk
 * must stay above the trees that use them. Broadleaf makes the shared shape of Oak, Maple, Cherry
 * and Apple, which differ in colours and seed and get an overhead solid from Crown upward. Fir and
 * Poplar have only the trunk as a solid, and the Distant trees have none. Inside this class Oak
 * means the tree and hides the paint of that name.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The trees: full ones for the yard and its surroundings, and plain ones for the hills.</summary>
internal static class TreeModels
{
    private static readonly Color Sunlight = Color.Hex(0xC4E45C);
    private static readonly Bounds Trunk = Prop.Solid(0, 0, 0.55f, 3, 0.55f);

    // Where the lowest leaves and boughs begin: a jump under a tree meets them, not the inside of the crown.
    private const float Crown = 2.2f;

    public static Prop Oak { get; } = new Prop(Broadleaf(0x4BA23E, Sunlight, 1).Build(), Trunk).WithOverhead(Crown);
    public static Prop Maple { get; } = new Prop(Broadleaf(0xFA9A32, Color.Hex(0xFFDA55), 5).Build(), Trunk).WithOverhead(Crown);
    public static Prop Cherry { get; } = new Prop(Broadleaf(0xF79BBE, Color.Hex(0xFFE6EE), 9).Build(), Trunk).WithOverhead(Crown);

    /// <summary>
    /// Broadleaf returns an unfinished builder, so the fruit can be added before Build. Steps of 67
    /// degrees give each of the 12 apples its own bearing, and i % 3 spreads them over heights 3.3,
    /// 3.9 and 4.5.
    /// </summary>
    public static Prop Apple { get; } = new Prop(Broadleaf(0x62B03F, Sunlight, 13)
        .Smooth()
        .Repeat(12, (tree, i) => tree.Blob(Red, Facets.Bearing(i * 67, 1.95f - i % 3 * 0.1f) + Vectors.Up * (3.3f + i % 3 * 0.6f),
            new Vector3(0.16f), i, 0, 1))
        .Build(), Trunk).WithOverhead(Crown);

    /// <summary>
    /// Each tier is narrower and starts 1.3 higher than the last, but is taller than that step: the
    /// lowest spans 1.1 to 3.6 and the next starts at 2.4, so no gap shows between them.
    /// </summary>
    public static Prop Fir { get; } = new(new MeshBuilder()
        .Faceted()
        .Repeat(4, (tree, i) => tree.Lathe(Foliage(0x2C8456).Shade(i * 0.03f),
            [(0, 0.3f), (2 - i * 0.4f, 0), (0, 2.5f - i * 0.15f)], (0, 1.1f + i * 1.3f, 0), (0, i * 25, 0), 7))
        .Sunlit(Color.Hex(0x6DBE62))
        .Cone(Walnut, (0, -0.5f, 0), (0, 1.6f, 0), 0.32f, 0.2f, 5)
        .Build(), Trunk);

    public static Prop Poplar { get; } = new(new MeshBuilder()
        .Faceted()
        .Blob(Foliage(0x7DBB40), (0, 4.6f, 0), (1.35f, 3.2f, 1.35f), 3, 0.18f)
        .Sunlit(Sunlight)
        .Cone(White.Shade(-0.1f), (0, -0.5f, 0), (0, 2, 0), 0.22f, 0.14f, 5)
        .Build(), Trunk);

    public static Prop[] Distant { get; } =
    [
        DistantBroadleaf(0x489A40), DistantBroadleaf(0x6AAE40),
        new(new MeshBuilder().Faceted()
            .Repeat(2, (tree, i) => tree.Lathe(
                Foliage(0x2F8558), [(2.1f - i * 0.6f, 0), (0, 4.6f - i)], (0, i * 2.8f - 0.3f, 0), sides: 6))
            .Build()),
    ];

    /// <summary>
    /// One large blob with three smaller ones below it, 120 degrees apart. The lowest is centred at
    /// 3.3 with a half height of 1.05, so it ends near 2.25, just above Crown; lower leaves would
    /// need a lower Crown. The blobs use seed to seed + 2, so seeds at least 3 apart share no
    /// shapes.
    /// </summary>
    private static MeshBuilder Broadleaf(uint leaves, Color highlight, int seed) => new MeshBuilder()
        .Faceted()
        .Blob(Foliage(leaves), (0, 4.6f, 0), (1.9f, 1.65f, 1.9f), seed)
        .Repeat(3, (tree, i) => tree.Blob(
            Foliage(leaves).Weathered(i + 1), Facets.Bearing(i * 120 + 20, 1.3f) + Vectors.Up * (3.3f + i * 0.25f),
            (1.3f, 1.05f, 1.3f), seed + i))
        .Sunlit(highlight)
        .Tube(Walnut, [(0, -0.3f, 0, 0.52f), (0, 0.4f, 0, 0.3f), (0.1f, 1.7f, 0, 0.24f), (-0.05f, 3.4f, 0, 0.18f)])
        .Around(2, bough => bough.Cone(Walnut, (0.05f, 1.7f, 0), (0.5f, 3, 1), 0.17f, 0.08f, 4));

    /// <summary>
    /// The trunk starts 1 below the origin, so it still meets the ground on a slope.
    /// </summary>
    private static Prop DistantBroadleaf(uint leaves) => new(new MeshBuilder()
        .Faceted()
        .Blob(Foliage(leaves), (0, 3, 0), (2.4f, 2.4f, 2.4f), 2, detail: 1)
        .Blob(Foliage(leaves), (1.5f, 2, 0.5f), (1.7f, 1.5f, 1.7f), 3, detail: 1)
        .Sunlit(Sunlight)
        .Lathe(Walnut, [(0.4f, -1), (0.25f, 1.4f)], sides: 3)
        .Build());
}
