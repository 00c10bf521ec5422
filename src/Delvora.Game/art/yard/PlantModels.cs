/*
 * Builds the low plants and rocks once, as shared props that Garden places many times. Flower is
 * the common part of the wildflowers and the clumps. Sunlight must stay above the props, whose
 * initialisers read it.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>What grows low: bushes, flowers and tufts of grass, and the rocks among them.</summary>
internal static class PlantModels
{
    private static readonly Color Sunlight = Color.Hex(0xB6DE58);

    /// <summary>
    /// Garden picks from these with i % 3, so it counts on three.
    /// </summary>
    public static Prop[] Bushes { get; } = [Bush(0x3F9A45, null), Bush(0x58A93E, White), Bush(0x3B8F4E, Pink)];

    /// <summary>
    /// Garden steps through these by two, which reaches them all only while their number is odd.
    /// </summary>
    public static Prop[] Flowers { get; } = [.. new[] { Red, Yellow, White, Pink, Purple }.Select(Clump)];

    public static Prop Daisy { get; } = Wildflower(White);

    public static Prop Buttercup { get; } = Wildflower(Yellow);

    public static Prop Tuft { get; } = new(new MeshBuilder()
        .Repeat(4, (tuft, i) => tuft.Group(
            blade => blade.Blade(Grass, Sunlight, (-0.06f, 0, 0.03f), (0.06f, 0, 0.03f),
                (0.02f, 0.2f + i % 3 * 0.06f, 0.14f)),
            turn: (0, i * 97, 0)))
        .Build());

    public static Prop Rock { get; } = new(new MeshBuilder()
        .Faceted()
        .Blob(Stone, (0, 0.15f, 0), (0.6f, 0.45f, 0.48f), 7, 0.35f, 1)
        .Blob(Stone.Shade(-0.1f), (0.6f, 0.05f, 0.25f), (0.28f, 0.22f, 0.25f), 8, 0.35f, 1)
        .Build(), Prop.Solid(0, 0, 0.8f, 0.5f, 0.7f));

    /// <summary>
    /// The petals are single faces seen from above, tilted with the head by 18 degrees. Yellow
    /// petals get an orange middle, as a yellow one would not show.
    /// </summary>
    public static void Flower(MeshBuilder flower, Paint petals, float height) => flower
        .Blade(Leaf, Leaf, (-0.02f, 0, 0), (0.02f, 0, 0), (0, height, 0))
        .Group(head => head
            .Around(5, petal => petal.Facet(
                petals with { Glow = 0.2f },
                default, new(-0.055f, 0.02f, 0.09f), new(0, 0.03f, 0.135f), new(0.055f, 0.02f, 0.09f)))
            .Lathe(petals == Yellow ? Orange : Yellow, [(0.045f, 0.012f), (0, 0.04f)], sides: 4), (0, height, 0), (18, 0, 0));

    private static Prop Wildflower(Paint petals) =>
        new(new MeshBuilder().Group(flower => Flower(flower, petals, 0.2f), scale: new Vector3(0.7f)).Build());

    /// <summary>
    /// Sunlit recolours what is there so far, so it comes before the leaves and flowers, which keep
    /// their own paints.
    /// </summary>
    private static Prop Clump(Paint petals) => new(new MeshBuilder()
        .Faceted()
        .Blob(Leaf, (0, 0.1f, 0), (0.3f, 0.22f, 0.3f), 4, 0.3f, 1)
        .Sunlit(Sunlight)
        .Around(5, leaf => leaf.Blade(Leaf, Grass, (-0.1f, 0.05f, 0.16f), (0.1f, 0.05f, 0.16f), (0, 0.3f, 0.44f)))
        .Around(3, ring => ring.Group(flower => Flower(flower, petals, 0.36f), (0, 0, 0.1f), (24, 0, 0)))
        .Group(flower => Flower(flower, petals, 0.48f))
        .Build());

    /// <summary>
    /// Blossoms come after Sunlit to keep their colour. Without a blossom the repeat count is 0, so
    /// its Value is not read. Turns of 137 degrees keep the nine from lining up.
    /// </summary>
    private static Prop Bush(uint leaves, Paint? blossom) => new(new MeshBuilder()
        .Faceted()
        .Blob(Foliage(leaves), (0, 0.5f, 0), (0.85f, 0.72f, 0.8f), (int)leaves)
        .Mirror(side => side.Blob(Foliage(leaves).Shade(0.05f), (0.75f, 0.28f, 0.1f), (0.55f, 0.5f, 0.55f), 2, detail: 1))
        .Sunlit(Sunlight)
        .Repeat(blossom is null ? 0 : 9, (bush, i) => bush.Group(
            bud => bud.Lathe(blossom!.Value with { Glow = 0.2f }, [(0.11f, 0.74f), (0, 0.86f)], sides: 5),
            (0, 0.45f, 0), (25 + i * 7, i * 137, 0)))
        .Build(), Prop.Solid(0, 0, 1.6f, 1, 1));
}
