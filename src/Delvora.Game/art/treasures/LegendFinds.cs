/*
 * Builds the most fanciful finds, from an idol to an open treasure chest. Each method adds its
 * solids to the given builder and returns it, and TreasureModels then fits the result to a length,
 * so coordinates count only in relation to one another. Repeated details are computed from a loop
 * index, while pieces that must move as one are put in a group and placed or turned together.
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>The finds that nobody will believe.</summary>
internal static class LegendFinds
{
    /// <summary>
    /// The plumes turn about (0, 43, 0) by i * 24 − 48, which gives −48, −24, 0, 24 and 48 degrees,
    /// a fan centred on the head. The teeth are centred likewise, at x −5.1, −1.7, 1.7 and 5.1.
    /// </summary>
    public static MeshBuilder GoldenIdol(MeshBuilder model) => model
        .Box(Teal, (0, 3, 0), (34, 6, 26), 1.5f)
        .Ellipsoid(Gold, (0, 18, 0), (13, 15, 10))
        .Box(Gold, (0, 41, 1), (28, 26, 22), 5)
        .Box(DeepGold, (0, 52, 1), (30, 5, 24), 1.5f)
        .Repeat(5, (plumes, i) => plumes.Group(
            plume => plume.Extrude(
                i % 2 == 0 ? Gold : Teal, Polygons.Symmetric([(2.5f, 8), (5.5f, 23), (0, 30)]), 5, bevel: 1.2f),
            (0, 43, 0), (0, 0, i * 24 - 48)))
        .Extrude(DeepGold, Polygons.Symmetric([(4, 38), (1.5f, 47)]), 6, (0, 0, 12), 1)
        .Box(Matt(0x5C2E0E), (0, 34, 11.5f), (16, 5, 2), 0.9f)
        .Repeat(4, (teeth, i) => teeth.Box(Ivory, (i * 3.4f - 5.1f, 35, 12.4f), (2.6f, 2.6f, 1)))
        .SetStone(Ruby, (0, 20, 9.8f), 3.2f)
        .Mirror(side => side
            .SetStone(Emerald, (7, 44, 12.4f), 3.2f)
            .Torus(DeepGold, (16.5f, 37, 1), 3.6f, 1.6f, Frontward, 8)
            .Tube(Gold, [(10, 26, 0, 4), (16, 19, 3, 3.6f), (8, 15, 10, 3)])
            .Ellipsoid(DeepGold, (8, 9, 6), (6, 4.5f, 7), sides: 8));

    /// <summary>
    /// Everything round the rim keeps to steps of 60 degrees. The dark spots sit at atan(13.4 /
    /// 23.2) = 30 degrees, midway between two points. Three turns of a sapphire with an emerald
    /// opposite make six stones that alternate, one below each point. A point 21 tall, tilted by 14
    /// degrees, ends near y 34.4 and z 26.7, where its ivory ball sits.
    /// </summary>
    public static MeshBuilder Crown(MeshBuilder model) => model
        .Ellipsoid(Matt(0xC21F45), (0, 17, 0), (21, 18, 21), sides: 12)
        .Lathe(Gold, [(0, 2), (23, 2), (24.5f, 16), (21, 16)], sides: 18)
        .Torus(White, (0, 2, 0), 23, 4.2f, sides: 18)
        .Around(6, point => point
            .Extrude(Gold, Polygons.Symmetric([(12, 0), (5, 7), (0, 21)]), 3, (0, 14, 21.6f), 0.8f, (14, 0, 0))
            .Ball(Ivory, (0, 35, 27), 3, 7)
            .Ellipsoid(Ink, (13.4f, 2, 23.2f), (1, 2, 1), sides: 4))
        .Around(3, stones => stones
            .SetStone(Sapphire, (0, 12, 24.4f), 3.8f)
            .SetStone(Emerald, (0, 12, -24.4f), 3.8f, (0, 180, 0)))
        .Ball(Gold, (0, 37, 0), 4, 8)
        .Extrude(Gold, Polygons.Star(4, 7, 2.6f), 3, (0, 45, 0));

    public static MeshBuilder DragonEgg(MeshBuilder model)
    {
        // The rows are staggered by 18 degrees, half the 36 between neighbouring scales, so a new
        // count needs a turn of 180 / count further down.
        const int count = 10;
        (float Radius, float Y)[] shell = [(0, -27), (12, -24), (20, -15), (23, -3), (21, 9), (16, 20), (9, 28), (0, 31)];
        // The scales are laid out from the same profile that forms the shell, so they follow it
        // when its points are moved.
        return model
            .Lathe(Lit(0xFFB52E), shell)
            .Ellipsoid(Jewel(0x19D6B0), (0, 24, 0), (13, 10, 13), sides: 10)
            .Repeat(5, (rows, i) =>
            {
                // Rows 0 to 4 use the segments from point 1 to point 6 and leave the lowest and
                // the topmost segment bare. A sixth row would still find its points, a seventh
                // would run past the end of the array.
                var (low, high) = (shell[i + 1], shell[i + 2]);
                // Degrees by which the wall leans outward as it rises: about 41.6 for the first
                // row, from (12, −24) to (20, −15), and negative above the widest point.
                var slope = float.RadiansToDegrees(MathF.Atan2(high.Radius - low.Radius, high.Y - low.Y));
                var middle = (low.Radius + high.Radius) / 2;
                // Half a scale's width: half its share of the circumference, 2π * middle / count /
                // 2, plus 0.6 so that neighbours overlap. The first row has middle 16 and so gets
                // about 5.6.
                var width = middle * MathF.PI / count + 0.6f;
                var outline = Polygons.Symmetric([(width * 0.7f, 6), (width, -2), (width / 2, -7), (0, -8.5f)]);
                var paint = new Paint(Color.Lerp(Color.Hex(0x7A2BD6), Color.Hex(0x19D6B0), i / 5f), Gloss: 0.8f, Glow: 0.2f);
                // Taking 9 degrees off the slope tips the upper edge of each scale inward, so its
                // pointed lower end stands off the shell over the row beneath.
                rows.Group(
                    row => row.Around(count, scale => scale.Extrude(
                        paint, outline, 2, (0, (low.Y + high.Y) / 2, middle + 0.8f), turn: (slope - 9, 0, 0))),
                    turn: (0, i * 18, 0));
            });
    }

    /// <summary>
    /// The three lathes meet at (38, 0) and (27, 6), so these points must be changed in pairs. The
    /// lamps turn by −68 degrees to face straight out of the purple slope, which falls 4 over a run
    /// of 10.
    /// </summary>
    public static MeshBuilder FlyingSaucer(MeshBuilder model)
    {
        var alien = Jewel(0x7BE83C);
        return model
            .Lathe(Steel, [(0, -10), (16, -9), (36, -2), (38, 0)], sides: 20)
            .Lathe(Purple, [(38, 0), (37, 2), (27, 6)], sides: 20)
            .Lathe(Steel, [(27, 6), (17, 9), (0, 9)], sides: 20)
            .Torus(Ice, (0, 9, 0), 15, 2.6f)
            .Around(10, rim => rim.Dot(Lit(0xFFE65C), (0, 3.8f, 32), 2.8f, (-68, 0, 0)))
            .Around(3, leg => leg.Cylinder(Iron, (0, -7, -16), (0, -17, -22), 1.5f, 6).Ball(Red, (0, -18, -22.5f), 3, 6))
            .Cone(Ice, (0, -9, 0), (0, -13, 0), 10, 6)
            .Cone(alien, (0, 8, 0), (0, 16, 0), 7, 4, 8)
            .Ellipsoid(alien, (0, 22, 0), (12, 9.5f, 10))
            .Mirror(side => side
                .Eye((5, 22, 8.6f), 3.6f, (0, 28, 0))
                .Cylinder(alien, (4, 29, 0), (8, 37, 0), 0.9f, 5)
                .Ball(Lit(0xFF7AC8), (8, 37, 0), 2.2f, 6));
    }

    /// <summary>
    /// The lid is modelled with its hinge at its own origin and reaches forward to z 34. The group
    /// then flattens it, swings it open by 42 degrees and sets the hinge on the chest's back edge
    /// at (0, 28, −17). Moving the lid's parts off that origin would make it swing about the wrong
    /// line.
    /// </summary>
    public static MeshBuilder TreasureChest(MeshBuilder model)
    {
        var wood = DarkWood with { Color = Color.Hex(0xB0502A) };
        return model
            .Repeat(3, (planks, i) => planks.Box(wood, (0, 4.5f + i * 8.5f, 0), (54, 9, 34), 1))
            .Box(Gold, (0, 26, 0), (56, 3.5f, 36), 1)
            .Mirror(side => side.Box(Gold, (19, 13, 0), (6, 26.4f, 36), 1).Torus(Gold, (28, 14, 0), 5, 1.2f, Sideways, 8))
            .Box(Gold, (0, 19, 17.5f), (11, 13, 3), 1.2f)
            .Extrude(Ink, Polygons.Symmetric([(0, 4), (2, 2), (0.8f, 0), (1.8f, -4)]), 1, (0, 19, 19))
            .Group(heap => heap.Faceted().Blob(DeepGold, (0, 27, 0), (24, 8, 15), 3))
            .Repeat(7, (coins, i) => coins.Group(
                coin => coin.Cylinder(Gold, default, (0, 1.5f, 0), 4.4f, 8),
                (i * 6.5f - 19.5f, 33.5f - Math.Abs(i - 3) * 0.9f - i % 2 * 2.5f, i % 2 * 11), (20 + i % 2 * 25, 0, 24 - i * 8)))
            .Gem(Ruby, (-11, 34, 10), 5.5f, (40, 0, 20), 6)
            .Gem(Emerald, (13, 33, 10), 4.5f, (40, 0, -20), 6)
            .Gem(Sapphire, (2, 37, 4), 4.5f, (30, 0, 0), 6)
            .Group(
                lid => lid
                    .Extrude(wood, Polygons.Arc(0, 0, 17, 0, 180), 54, (0, 0, 17), 1, (0, 90, 0))
                    .Box(Matt(0x7A1730), (0, 0, 17), (48, 1.6f, 28))
                    .Box(Gold, (0, 1, 34), (56, 3.5f, 3), 1)
                    .Mirror(side => side.Extrude(Gold, Polygons.Arc(0, 0.2f, 18.2f, 0, 180), 6, (19, 0, 17), turn: (0, 90, 0))),
                (0, 28, -17), (-42, 0, 0), (1, 0.75f, 1));
    }
}
