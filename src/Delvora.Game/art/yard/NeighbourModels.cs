/*
 * Builds the distant windmill and three cottages that differ only in their wall and roof colours.
 * Walls start at y = -2 while doors start at 0, so a prop is placed with its origin at ground
 * level.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The buildings beyond the fence. Their walls run on below the ground, so that they can stand on a slope.</summary>
internal static class NeighbourModels
{
    public static Prop[] Cottages { get; } =
        [Cottage(0xF7D0C4, 0x5A6FA8), Cottage(0xCFE6F2, 0xC7533B), Cottage(0xFFF1D2, 0x8A5A44)];

    /// <summary>
    /// The sails hang at z = 2.9 to clear the tower, and a spar of 6.8 from a hub at 9.4 reaches no
    /// lower than 2.6, above the door's 2.4.
    /// </summary>
    public static Prop Windmill { get; } = new(new MeshBuilder()
        .Faceted()
        .Cone(White, (0, -2, 0), (0, 9, 0), 3.2f, 1.9f, 8)
        .Lathe(Red, [(0, 9), (2.4f, 9), (1.8f, 10.6f), (0, 11.8f)], sides: 8)
        .Box(Walnut, (0, 1.2f, 2.5f), (1.3f, 2.4f, 0.6f))
        .Group(sails => sails.Around(4, sail => sail
            .Box(Walnut, (0, 3.4f, 0), (0.3f, 6.8f, 0.3f))
            .Box(White, (0.85f, 4.3f, 0), (1.5f, 4.8f, 0.1f)), Vectors.Forward), (0, 9.4f, 2.9f), (0, 0, 32))
        .Build());

    private static Prop Cottage(uint walls, uint roof) => new(new MeshBuilder()
        .Extrude(new(Color.Hex(walls), Glow: 0.2f), [(-3.4f, -2), (3.4f, -2), (3.4f, 3.4f), (0, 6.2f), (-3.4f, 3.4f)], 8)
        .Roof(Color.Hex(roof), (0, 6.35f, 0), 4, 3.3f, 8.9f, 4)
        .Box(Color.Hex(0xB5654A), (1.6f, 6, -1), (0.9f, 2.2f, 0.9f))
        .Box(Color.Hex(roof), (0, 1.1f, 4), (1.1f, 2.2f, 0.2f))
        .Group(Window, (0, 4.1f, 4))
        .Mirror(side => side
            .Group(Window, (2, 1.9f, 4))
            .Repeat(2, (_, i) => side.Group(Window, (3.4f, 1.9f, i * 3.6f - 1.8f), (0, 90, 0))))
        .Build());

    /// <summary>
    /// The panes are single faces 0.03 in front of the white box, which shows through the 0.08 gaps
    /// as glazing bars. Their corner order points them to +z, out of the wall.
    /// </summary>
    private static void Window(MeshBuilder window) => window
        .Box(White, default, (1.3f, 1.4f, 0.14f))
        .Repeat(4, (_, i) => window.Group(
            pane => pane.Facet(Glass.Shade(-0.15f), new(0, 0, 0), new(0.48f, 0, 0), new(0.48f, 0.53f, 0), new(0, 0.53f, 0)),
            (i % 2 * 0.56f - 0.52f, i / 2 * 0.61f - 0.57f, 0.1f)));
}
