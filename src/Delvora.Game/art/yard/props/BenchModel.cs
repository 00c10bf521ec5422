/*
 * Builds the bench once as a single mesh, with one hand-written solid that does not follow changes
 * to the mesh.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>A slatted garden bench.</summary>
internal static class BenchModel
{
    /// <summary>
    /// Indices 0 to 2 shade the seat and 3 to 5 the back, so no two slats share an index.
    /// </summary>
    public static Prop Prop { get; } = new(new MeshBuilder()
        .Repeat(3, (bench, i) => bench
            .Box(Pine.Weathered(i), (0, 0.47f, i * 0.17f - 0.15f), (1.9f, 0.05f, 0.15f))
            .Box(Pine.Weathered(i + 3), (0, 0.63f + i * 0.16f, -0.25f - i * 0.03f), (1.9f, 0.13f, 0.04f), turn: (-10, 0, 0)))
        .Mirror(side => side
            .Beam(Iron, (0.8f, 0, -0.2f), (0.8f, 1, -0.36f), 0.06f)
            .Box(Iron, (0.8f, 0.34f, 0.22f), (0.06f, 0.68f, 0.06f))
            .Box(Iron, (0.8f, 0.68f, -0.02f), (0.08f, 0.05f, 0.58f)))
        .Build(), Prop.Solid(0, -0.05f, 1.9f, 0.6f, 0.6f));
}
