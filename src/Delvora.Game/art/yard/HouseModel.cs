/*
 * Builds the player's house as one mesh and wraps it in a prop with boxes for the porch and its
 * railings. The front wall is at z = 0, with the body behind it and the porch in front. Build sets
 * Gable, Window, Door and Railing in place with Group, each drawn round its own origin, and Mirror
 * repeats the +x side at -x. Static initialisers run from top to bottom, so the paints and Porch
 * must stay above Mesh, and Mesh above Prop.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The player's house. Its origin is the foot of the front wall, and the porch reaches into the yard.</summary>
public static class HouseModel
{
    /// <summary>
    /// PicketFence reads this too, to leave out the panels that the house replaces.
    /// </summary>
    public const float HalfWidth = 6;

    private const float Depth = 7;
    private const float Eaves = 5.6f;

    private static readonly Paint Siding = Color.Hex(0xFBE3AE);
    private static readonly Paint Tiles = Color.Hex(0xD65A3C);
    private static readonly Paint Shutter = Color.Hex(0x2FA3A0);
    private static readonly Paint Brick = new(Color.Hex(0xB5654A), Grain: Grain.Stone);

    // Just under the porch's roof.
    private const float PorchHeadroom = 2.7f;

    /// <summary>
    /// The deck is drawn from this and Garden keeps weeds off it, but the porch's roof, posts and
    /// railings have numbers of their own and do not follow a change here.
    /// </summary>
    public static Bounds Porch { get; } = Prop.Solid(0, 1.15f, 6.6f, 0.15f, 2.3f);

    // After the porch, which it is built round.
    private static readonly Mesh Mesh = Build();

    /// <summary>
    /// The narrow boxes match the railings: centred on x = 2.2 and 2.2 wide, one runs from 1.1 to
    /// 3.3, which leaves the middle open toward the door.
    /// </summary>
    public static Prop Prop { get; } = new(
        Mesh, Porch, Prop.Solid(2.2f, 2.15f, 2.2f, 3, 0.2f), Prop.Solid(-2.2f, 2.15f, 2.2f, 3, 0.2f),
        Prop.Overhead(Mesh, PorchHeadroom));

    private static Mesh Build() => new MeshBuilder()
        .Planks(Siding, (0, Eaves / 2, -Depth / 2), (HalfWidth * 2, Eaves, Depth), Vectors.Up, 14)
        .Box(Brick, (0, 0.25f, -Depth / 2), (HalfWidth * 2 + 0.12f, 0.5f, Depth + 0.12f))
        .Extrude(Siding, [(-Depth / 2, 0), (Depth / 2, 0), (0, 2.7f)], HalfWidth * 2, (0, Eaves, -Depth / 2), turn: (0, 90, 0))
        .Roof(Tiles, (0, Eaves + 2.8f, -Depth / 2), Depth / 2 + 0.6f, 3.15f, HalfWidth * 2 + 1.2f, 7, 90)
        .Group(Gable, (0, 3.55f, 0.22f))
        .Box(Brick, (-3.8f, 8.2f, -2.6f), (1, 2.6f, 1))
        .Box(Stone, (-3.8f, 9.5f, -2.6f), (1.25f, 0.25f, 1.25f))
        .Cone(Tiles, (-3.8f, 9.6f, -2.6f), (-3.8f, 10.1f, -2.6f), 0.28f, 0.2f, 6)
        .Mirror(side => side
            .Box(White, (HalfWidth, Eaves / 2, 0), (0.26f, Eaves, 0.26f))
            .Group(Window, (4.55f, 1.9f, 0))
            .Group(Window, (3.9f, 4.3f, 0), scale: new Vector3(0.85f))
            .Group(Window, (2.05f, 1.75f, 0), scale: new Vector3(0.8f))
            .Group(Window, (HalfWidth, 4, -Depth / 2), (0, 90, 0))
            .Group(Railing, (0, 0, 2.15f)))
        .Group(Door)
        .Planks(Oak, Porch.Centre, Porch.Size, Vectors.Right, 12)
        .Box(White, (0, 2.85f, 1.15f), (6.7f, 0.22f, 2.3f))
        .Repeat(3, (house, i) => house.Box(
            Tiles.Weathered(i), (0, 3.52f - i * 0.23f, 0.45f + i * 0.86f), (7.1f, 0.14f, 1), turn: (9, 0, 0)))
        .Build();

    private static void Gable(MeshBuilder gable) => gable
        .Extrude(Siding.Shade(0.3f), [(-2, 0), (2, 0), (2, 2.3f), (0, 4), (-2, 2.3f)], 3.6f, (0, 0, -1.1f))
        .Roof(Tiles, (0, 4.1f, -1.1f), 2.55f, 2.15f, 4.4f, 5)
        .Group(Window, (0, 1.3f, 0.7f))
        .Cylinder(White, (0, 2.85f, 0.6f), (0, 2.85f, 0.76f), 0.42f)
        .Cylinder(Glass, (0, 2.85f, 0.6f), (0, 2.85f, 0.78f), 0.3f);

    /// <summary>
    /// The parts share a centre and differ in depth, so that each shows in front of the last: 0.16
    /// for the frame, 0.19 for the glass, 0.23 and 0.22 for the bars. Equal depths would put two
    /// faces in one plane and make them flicker.
    /// </summary>
    private static void Window(MeshBuilder window) => window
        .Box(White, default, (1.3f, 1.5f, 0.16f))
        .Box(Glass, default, (1.06f, 1.26f, 0.19f))
        .Box(White, default, (0.07f, 1.3f, 0.23f))
        .Box(White, default, (1.1f, 0.07f, 0.22f))
        .Mirror(side => side.Box(Shutter, (0.88f, 0, 0), (0.42f, 1.44f, 0.12f)))
        .Box(Walnut, (0, -0.86f, 0.15f), (1.4f, 0.24f, 0.3f))
        .Faceted()
        .Blob(Leaf, (0, -0.72f, 0.18f), (0.72f, 0.16f, 0.18f), 1, detail: 1)
        .Repeat(4, (_, i) => window.Box(
            i % 2 == 0 ? Red : Pink, (i * 0.3f - 0.45f, -0.62f, 0.26f), new Vector3(0.14f), turn: (40, 30 * i, 45)));

    private static void Door(MeshBuilder door) => door
        .Box(White, (0, 1.3f, 0), (1.5f, 2.5f, 0.16f))
        .Box(Shutter, (0, 1.25f, 0), (1.2f, 2.3f, 0.22f))
        .Box(Glass, (0, 1.85f, 0), (0.7f, 0.6f, 0.25f))
        .Box(Shutter.Shade(-0.18f), (0, 0.75f, 0), (0.8f, 0.8f, 0.25f))
        .Ball(Brass, (-0.47f, 1.25f, 0.16f), 0.06f, 6)
        .Box(Red.Shade(-0.15f), (0, 0.16f, 0.55f), (1.2f, 0.03f, 0.65f));

    /// <summary>
    /// Only the +x half, with posts at x = 1.2 and 3.2. Moving them means moving the boxes given to
    /// Prop.
    /// </summary>
    private static void Railing(MeshBuilder rail) => rail
        .Repeat(2, (_, i) => rail.Box(White, (1.2f + i * 2, 1.45f, 0), (0.2f, 2.7f, 0.2f)))
        .Box(White, (2.2f, 1.05f, 0), (2, 0.09f, 0.13f))
        .Repeat(5, (_, i) => rail.Box(White, (1.54f + i * 0.33f, 0.6f, 0), (0.08f, 0.9f, 0.06f)));
}
