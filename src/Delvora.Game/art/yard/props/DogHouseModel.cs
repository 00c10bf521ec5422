/*
 * Builds the kennel, dog and bowl as one mesh, with a box for the body and the dog and a second
 * box for the roof.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>A kennel with its dog asleep in the doorway.</summary>
internal static class DogHouseModel
{
    private const float RoofEdge = 1.1f;

    private static readonly Paint Fur = Color.Hex(0xE0A35C);

    /// <summary>
    /// The doorway is a black panel, not a hole; it is 0.06 deep against the frame's 0.04, so it
    /// shows in front. The solid runs from z -0.75 to 1.25, past the front wall, to take in most of
    /// the dog.
    /// </summary>
    public static Prop Prop { get; } = new Prop(new MeshBuilder()
        .Extrude(Wood(0xDB5544), [(-0.65f, 0), (0.65f, 0), (0.65f, 0.95f), (0, 1.5f), (-0.65f, 0.95f)], 1.5f)
        .Roof(Color.Hex(0x4C5C80), (0, 1.53f, 0), 0.85f, 0.72f, 1.8f, 3)
        .Extrude(White, [(-0.44f, 0), (0.44f, 0), .. Polygons.Arc(0, 0.55f, 0.44f, 0, 180)], 0.04f, (0, 0, 0.75f))
        .Extrude(Black, [(-0.35f, 0), (0.35f, 0), .. Polygons.Arc(0, 0.55f, 0.35f, 0, 180)], 0.06f, (0, 0, 0.75f))
        .Group(Dog, (0, 0, 0.95f))
        .Lathe(Blue, [(0.22f, 0), (0.17f, 0.12f), (0.14f, 0.12f), (0, 0.03f)], (0.85f, 0, 1.2f), sides: 8)
        .Build(), Prop.Solid(0, 0.25f, 1.4f, 1.4f, 2)).WithOverhead(RoofEdge);

    /// <summary>
    /// Coordinates are the dog's own, with its nose toward +z. The group puts it at z 0.95, so the
    /// back of its body is hidden behind the front wall at 0.75.
    /// </summary>
    private static void Dog(MeshBuilder dog) => dog
        .Ellipsoid(Fur, (0, 0.2f, -0.2f), (0.28f, 0.24f, 0.3f), sides: 7)
        .Ball(Fur, (0, 0.25f, 0.12f), 0.21f, 8)
        .Ellipsoid(White, (0, 0.17f, 0.3f), (0.12f, 0.095f, 0.14f), sides: 6)
        .Ball(Black, (0, 0.22f, 0.42f), 0.042f, 5)
        .Mirror(side => side
            .Box(Black, (0.085f, 0.3f, 0.295f), (0.07f, 0.016f, 0.03f), turn: (0, 25, -10))
            .Ellipsoid(Fur.Shade(-0.45f), (0.21f, 0.25f, 0.1f), (0.05f, 0.16f, 0.1f), (0, 0, 18), 5)
            .Ellipsoid(White, (0.2f, 0.05f, 0.25f), (0.08f, 0.06f, 0.2f), sides: 5));
}
