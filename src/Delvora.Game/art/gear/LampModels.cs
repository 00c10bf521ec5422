/*
 * Builds the lamps as a body and a separate glass, so that the glass can be tinted without
 * touching the body. The two meshes share one space and need no offset. Finish keeps them apart
 * for the world and joins them for the shop picture, where a function from the lamp's method
 * colours the white glass.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The two lamps. Each stands on a foot at its -y end, by which it sticks to a wall.</summary>
internal static class LampModels
{
    private static readonly Paint Glass = Lit(0xFFFFFF);

    /// <summary>
    /// The glass is an open tube from -10 to 5; the foot and the cap meet it at those heights and
    /// close its ends.
    /// </summary>
    public static LampModel Lantern() => Finish(
        new MeshBuilder()
            .Lathe(Red, [(0, -17), (9.5f, -17), (10, -15.5f), (9, -11.5f), (6, -10), (0, -10)], sides: 14)
            .Lathe(Red, [(0, 5), (9, 5), (9, 6.2f), (5, 9.5f), (3.5f, 10), (3.5f, 12), (0, 13)], sides: 14)
            .Torus(Brass, (0, -10, 0), 6.2f, 1)
            .Arc(Brass, (0, 10.5f, 0), 6.5f, 0.7f, -15, 195)
            .Dot(Brass, (0, -13.5f, 9.4f), 1.7f)
            .Around(4, cage => cage.Tube(Brass, [(4.6f, -11, 4.6f, 0.6f), (6, -3, 6, 0.6f), (4.8f, 5, 4.8f, 0.6f)], steps: 3)),
        new MeshBuilder().Lathe(Glass, [(5, -10), (7, -6.5f), (7.6f, -3), (7, 1), (5, 5)], sides: 14),
        _ => Color.Hex(0xFFE27A));

    /// <summary>
    /// Bulbs stand 45 degrees apart and repeat four colours, so opposite ones match. For unit
    /// normals the portrait's colour stays within 0 to 1: red, for example, runs from 0.3 on the
    /// left to 1 on the right.
    /// </summary>
    public static LampModel Party() => Finish(
        new MeshBuilder()
            .Lathe(Purple, [(0, -17), (10, -17), (10.5f, -15), (8, -11), (6, -8), (0, -8)], sides: 14)
            .Torus(Gold, (0, -8.5f, 0), 6.4f, 1.2f)
            .Repeat(8, (bulbs, i) => bulbs.Ball(new[] { Ruby, Yellow, Emerald, Ice }[i % 4],
                Rotations.Euler(0, i * 45, 0).Apply(new(0, -13, 9.2f)), 1.8f, 6))
            .Cone(Gold, (0, 10.5f, 0), (0, 13, 0), 3.4f, 1, 8)
            .Extrude(Gold, Polygons.Star(5, 4, 1.9f), 1.8f, (0, 15, 0), 0.4f),
        new MeshBuilder().Faceted().Ball(Glass.Darker(0.15f), (0, 1, 0), 11, 12).Recolour(CutShapes.Sparkle),
        vertex => new(0.65f + vertex.Normal.X * 0.35f, 0.6f - vertex.Normal.Y * 0.4f, 0.8f - vertex.Normal.X * 0.2f));

    private static LampModel Finish(MeshBuilder bodyModel, MeshBuilder glassModel, Func<Vertex, Color> portraitLight)
    {
        var (body, glass) = (bodyModel.InMetres(), glassModel.InMetres());
        // Recolour runs before the body is added, so only the glass takes the portrait's light.
        return new(body, glass, new MeshBuilder().Add(glass).Recolour(portraitLight).Add(body).Build().Portrait(10, 10, 8));
    }
}
