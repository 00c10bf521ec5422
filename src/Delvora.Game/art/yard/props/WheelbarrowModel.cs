/*
 * Builds the wheelbarrow as one mesh with a single box as its solid, from which the handle ends
 * stick out at the back.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>A red wheelbarrow full of earth.</summary>
internal static class WheelbarrowModel
{
    /// <summary>
    /// The wheel's centre height equals its radius, 0.26, and the legs end at 0, so both touch the
    /// ground. The tray is a four-sided lathe stretched along z.
    /// </summary>
    public static Prop Prop { get; } = new(new MeshBuilder()
        .Wheel(Black, Yellow, (0, 0.26f, 0.7f), 0.26f, 90)
        .Mirror(side => side
            .Beam(Pine, (0.08f, 0.27f, 0.72f), (0.32f, 0.62f, -1), 0.06f)
            .Beam(Iron, (0.24f, 0.5f, -0.35f), (0.27f, 0, -0.45f), 0.05f))
        .Faceted()
        .Group(tray => tray.Lathe(
            Red with { Gloss = 0.3f }, [(0, 0), (0.36f, 0), (0.56f, 0.32f), (0.6f, 0.35f), (0.52f, 0.35f), (0, 0.1f)], sides: 4),
            (0, 0.44f, 0.08f), (4, 0, 0), (1, 1, 1.35f))
        .Blob(Soil, (0, 0.74f, 0.08f), (0.36f, 0.22f, 0.5f), 3, detail: 1)
        .Build(), Prop.Solid(0, 0, 0.8f, 0.8f, 1.7f));
}
