/*
 * Adds gems to a builder supplied by the caller and returns it for finishing. The models are
 * centred near the origin and show their best side towards positive z, where both cut stones carry
 * a small lit star as a glint.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Precious stones, rough and cut.</summary>
internal static class GemFinds
{
    /// <summary>
    /// The right half, from the bottom point up to the notch; HeartRuby uses the mirrored outline
    /// for both its layers.
    /// </summary>
    private static readonly (float, float)[] Heart =
        Polygons.Symmetric([(0, -28), (21, -10), (29, 4), (28, 17), (20, 25), (9, 25), (0, 18)]);

    /// <summary>
    /// Each lathe starts on the point where the last one ended, with the same 11 sides, so the
    /// shell closes without gaps. The remainders vary the ring of crystals in a fixed pattern:
    /// sizes 12, 15, 18, 13.5, 16.5 and tilts 118, 128, 138. Deform scales by 0.89 to 1.11
    /// according to position, so joined points stay joined.
    /// </summary>
    public static MeshBuilder Geode(MeshBuilder model) => model.Faceted()
        .Lathe(Matt(0x8D93A3), [(0, -24), (15, -20), (26, -10), (30, 2), (28, 7)], turn: Frontward, sides: 11)
        .Lathe(Plastic(0xF1E8FF), [(28, 7), (24, 8)], turn: Frontward, sides: 11)
        .Lathe(Jewel(0xD3A6FF), [(24, 8), (21, 7)], turn: Frontward, sides: 11)
        .Lathe(Jewel(0x5A2AA8), [(21, 7), (15, -6), (0, -10)], turn: Frontward, sides: 11)
        .Repeat(11, (ring, i) => ring.Group(
            spoke => spoke.Crystal(Amethyst, (0, 20, 0), 12 + i * 7 % 5 * 1.5f, (118 + i % 3 * 10, 0, 0)), turn: (0, 0, i * 33)))
        .Around(5, ring => ring.Crystal(Jewel(0xE07CFF), (0, 5, -9), 23, (70, 12, 0)), Vectors.Forward)
        .Crystal(Jewel(0xF0C4FF), (0, 0, -9), 30, (80, 0, 0))
        .Around(3, back => back.Crystal(Amethyst, (0, 5, -20), 16, (-55, 0, 0)), Vectors.Forward)
        .Deform(point => point * new Vector3(0.92f, 1, 1) * (1 + 0.11f * MathF.Sin(point.X / 7 + point.Y / 9)));

    /// <summary>
    /// The smaller, thicker heart ends at z 12 and forms the raised table, on which the star lies.
    /// The star is added after Recolour to keep its plain white.
    /// </summary>
    public static MeshBuilder HeartRuby(MeshBuilder model) => model.Faceted()
        .Extrude(Ruby, Heart, 14, bevel: 5)
        .Group(table => table.Extrude(Ruby, Heart, 24, bevel: 6), (0, 0.6f, 0), scale: (0.76f, 0.72f, 1))
        .Recolour(CutShapes.Sparkle)
        .Extrude(Lit(0xFFFFFF), Polygons.Star(4, 6, 1.3f), 0.6f, (12, 10, 12.3f));

    public static MeshBuilder Diamond(MeshBuilder model) => model
        .Gem(Ice, default, 30, sides: 10)
        .Extrude(Lit(0xFFFFFF), Polygons.Star(4, 8, 1.6f), 1, (12, 9, 23));
}
