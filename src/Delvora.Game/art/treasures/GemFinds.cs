using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Precious stones, rough and cut.</summary>
internal static class GemFinds
{
    public static MeshBuilder Geode(MeshBuilder model) => model.Faceted()
        .Lathe(Matt(0x8D93A3), [(0, -24), (15, -20), (26, -10), (30, 2), (28, 7)], turn: Frontward, sides: 11)
        .Lathe(Plastic(0xF1E8FF), [(28, 7), (24, 8)], turn: Frontward, sides: 11)
        .Lathe(Jewel(0xD3A6FF), [(24, 8), (21, 7)], turn: Frontward, sides: 11)
        .Lathe(Jewel(0x5A2AA8), [(21, 7), (15, -6), (0, -10)], turn: Frontward, sides: 11)
        .Deform(point => point * (1 + 0.06f * MathF.Sin(point.X / 7 + point.Y / 11)))
        .Around(11, ring => ring.Crystal(Amethyst, (0, 20, 0), 13, (128, 0, 0)), Vectors.Forward)
        .Around(5, ring => ring.Crystal(Jewel(0xE07CFF), (0, 5, -9), 21, (72, 0, 0)), Vectors.Forward)
        .Crystal(Jewel(0xF0C4FF), (0, 0, -9), 27, (86, 0, 0));

    public static MeshBuilder HeartRuby(MeshBuilder model) => model.Faceted()
        .Extrude(Ruby, Polygons.Symmetric([(0, -28), (22, -8), (29, 7), (26, 20), (14, 26), (0, 17)]), 20, bevel: 8.5f)
        .Recolour(CutShapes.Sparkle)
        .Extrude(Lit(0xFFFFFF), Polygons.Star(4, 6, 1.3f), 0.6f, (13, 11, 10.3f));

    public static MeshBuilder Diamond(MeshBuilder model) => model
        .Gem(Ice, default, 30, sides: 10)
        .Extrude(Lit(0xFFFFFF), Polygons.Star(4, 8, 1.6f), 1, (12, 9, 23));
}
