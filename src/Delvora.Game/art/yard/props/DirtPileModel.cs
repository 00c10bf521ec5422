/*
 * Builds the heap and bucket as one mesh whose solid covers only the middle of the heap, not the
 * bucket.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>A heap of spoil with a bucket beside it.</summary>
internal static class DirtPileModel
{
    /// <summary>
    /// The bucket's profile climbs the outside, crosses the rim and drops to an inner floor at 0.1.
    /// </summary>
    public static Prop Prop { get; } = new(new MeshBuilder()
        .Lathe(Steel, [(0.15f, 0), (0.21f, 0.36f), (0.19f, 0.36f), (0, 0.1f)], (-1.15f, 0, 0.1f), sides: 8)
        .Arc(Iron, (-1.15f, 0.34f, 0.1f), 0.2f, 0.012f, turn: (25, 0, 0), steps: 4)
        .Faceted()
        .Blob(Soil, (0, 0, 0), (0.85f, 0.68f, 0.66f), 5, 0.25f)
        .Blob(Soil.Shade(0.08f), (0.55f, 0, 0.15f), (0.5f, 0.35f, 0.45f), 6, detail: 1)
        .Gem(Glass, (0.15f, 0.55f, 0.35f), 0.13f, (40, 20, 0), 5)
        .Build(), Prop.Solid(0, 0, 1.2f, 0.55f, 0.9f));
}
