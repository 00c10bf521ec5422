/*
 * Builds an amphora, a compass, a helmet, a sword and a lamp for TreasureModels, which gives each
 * its final size. Bodies are mostly stacks of lathes, one for each change of paint, where a
 * profile begins at or inside the end of the one before. Such joints must be moved on both sides
 * at once or a gap opens. Details that stand on front and back alike are made once and turned
 * round by Around(2).
 */
using static Delvora.Game.Art.ItemPaints;

namespace Delvora.Game.Art;

/// <summary>Things that a museum would be glad of.</summary>
internal static class RelicFinds
{
    /// <summary>
    /// The lathes also share 16 sides, since with unequal counts their corners would no longer meet
    /// at the joints. The last profile turns back down from y 69 to 62 and so makes a hollow mouth.
    /// The ivory rings lie over the joints at y 25 and 39, and the handles start and end inside the
    /// wall.
    /// </summary>
    public static MeshBuilder Amphora(MeshBuilder model)
    {
        var (clay, glaze) = (Plastic(0xF0803C), Plastic(0x23305C));
        return model
            .Lathe(glaze, [(0, 0), (11, 0), (10, 3), (6, 6)], sides: 16)
            .Lathe(clay, [(6, 6), (13, 14), (18, 25)], sides: 16)
            .Lathe(glaze, [(18, 25), (20, 32), (20, 39)], sides: 16)
            .Lathe(clay, [(20, 39), (16, 47), (8, 52), (7, 62), (11, 66)], sides: 16)
            .Lathe(glaze, [(11, 66), (11.5f, 69), (8, 69), (5, 62), (0, 62)], sides: 16)
            .Torus(Ivory, (0, 39.5f, 0), 19.5f, 1, sides: 16)
            .Torus(Ivory, (0, 24.5f, 0), 17.6f, 1, sides: 16)
            .Around(10, frieze => frieze.Extrude(Ivory, Polygons.Star(2, 5, 3.6f), 2, (0, 32, 19.2f), turn: (7, 0, 0)))
            .Mirror(side => side.Tube(
                clay, [(6, 60, 0, 2.4f), (17, 62, 0, 2.4f), (22, 55, 0, 2.4f), (17, 43, 0, 2.4f)], steps: 3));
    }

    /// <summary>
    /// The needle is two triangles that share a base on the centre, so both need the same turn of
    /// 28 degrees. It starts at z 4.3, clear of the rose, which ends at 3.8.
    /// </summary>
    public static MeshBuilder Compass(MeshBuilder model) => model
        .Lathe(Brass, [(0, -6), (22, -6), (26, -2), (26, 3), (24, 6), (21, 6), (20, 3)], turn: Frontward, sides: 20)
        .Lathe(Plastic(0x1F4E8C), [(20.2f, 3), (16, 3)], turn: Frontward, sides: 20)
        .Lathe(Ivory, [(16, 3), (0, 3)], turn: Frontward, sides: 20)
        .Around(12, dial => dial.Box(Ivory, (0, 18, 3), (1.2f, 2.4f, 0.8f)), Vectors.Forward)
        .Extrude(Brass, Polygons.Star(4, 11, 3), 0.6f, (0, 0, 3.2f), turn: (0, 0, 45))
        .Extrude(Teal, Polygons.Star(4, 15.5f, 3.5f), 1.2f, (0, 0, 3.2f))
        .Extrude(Red, [(-4, 0), (4, 0), (0, 19)], 1.4f, (0, 0, 5), turn: (0, 0, 28))
        .Extrude(Iron, [(-4, 0), (4, 0), (0, -19)], 1.4f, (0, 0, 5), turn: (0, 0, 28))
        .Dot(Gold, (0, 0, 6), 2.6f)
        .Extrude(Teal, Polygons.Star(8, 17, 7), 1.6f, (0, 0, -6))
        .Cylinder(Brass, (0, 24, 0), (0, 31, 0), 4, 8, 1)
        .Torus(Brass, (0, 36, 0), 7, 1.7f, Frontward, 12);

    /// <summary>
    /// The dark lathe is a groove all the way round, from y 22 to 29. The half disc of radius 20.4,
    /// from y 21 to 30, covers it at the back, which leaves a slit for the eyes in front only. The
    /// vents stand at 18, 31 and 44 degrees on either side.
    /// </summary>
    public static MeshBuilder KnightHelmet(MeshBuilder model) => model
        .Lathe(Steel, [(0, 0), (22, 0), (18, 6), (20, 14), (20, 22)], sides: 14)
        .Lathe(Ink, [(20, 22), (19, 23), (19, 28), (20, 29)], sides: 14)
        .Lathe(Steel, [(20, 29), (19, 37), (14, 45), (7, 49), (0, 50)], sides: 14)
        .Extrude(Steel, Polygons.Arc(0, 0, 20.4f, 175, 365, 8), 9, (0, 25.5f, 0), turn: Frontward)
        .Torus(Gold, (0, 30.5f, 0), 20, 1.7f)
        .Torus(Gold, (0, 0.5f, 0), 21.5f, 1.7f)
        .Tube(Gold, [(0, 5, 18.5f, 2), (0, 16, 21, 2.4f), (0, 32, 20.5f, 2.4f), (0, 44, 14.5f, 2), (0, 50, 2, 2)])
        .Mirror(side => side
            .Dot(Gold, (20, 25, 0), 5, (0, 90, 0))
            .Repeat(3, (vents, i) => vents.Group(
                vent => vent.Box(Ink, (0, 16, 19.5f), (1.8f, 7, 1.4f)), turn: (0, 18 + i * 13, 0))))
        .Cone(Gold, (0, 48, 0), (0, 54, 0), 3, 4, 8)
        .Tube(Red, [(0, 52, 0, 2.5f), (0, 62, -4, 6.5f), (0, 62, -17, 7.5f), (0, 50, -28, 5), (0, 38, -29, 0.5f)], 8, 2);

    /// <summary>
    /// The blade is a four-sided lathe, and its group flattens it to 0.4 along z after the turn of
    /// 45 degrees. At the highest rune, y 29, its radius is about 8.04, which leaves 3.2 to either
    /// side. The runes reach 3.3 and so just break through both faces; a thicker blade would
    /// swallow them.
    /// </summary>
    public static MeshBuilder Sword(MeshBuilder model) => model
        .Group(blade => blade
            .Faceted()
            .Lathe(Steel.Lighter(0.3f), [(0, 0), (7, 0), (8.5f, 42), (0, 56)], turn: (0, 45, 0), sides: 4),
            scale: (1, 1, 0.4f))
        .Repeat(3, (runes, i) => runes.Extrude(Lit(0x4FD8FF), Polygons.Star(2, 3.4f, 1.5f), 6.6f, (0, 11 + i * 9, 0)))
        .Mirror(side => side
            .Tube(Gold, [(0, -1, 0, 4.5f), (10, -1, 0, 3.2f), (17, 3, 0, 2.4f)], 8, 2)
            .Ball(Gold, (17.5f, 4, 0), 3.8f, 8))
        .Cylinder(Plastic(0x3B3FA8), (0, -20, 0), default, 3.2f, 8)
        .Repeat(3, (wire, i) => wire.Torus(Gold, (0, -8 - i * 4, 0), 3, 0.7f, (0, 0, 12), 8))
        .Ball(Gold, (0, -22, 0), 5)
        .Around(2, face => face.SetStone(Ruby, (0, 0, 4.2f), 3.8f));

    /// <summary>
    /// The vapour starts at (40, 31, 0), the very point where the spout ends, so the two tubes must
    /// be moved together. The lid starts at y 26, inside the body, whose edge is at 27.
    /// </summary>
    public static MeshBuilder GenieLamp(MeshBuilder model) => model
        .Lathe(Gold, [(0, 0), (13, 0), (12, 2), (5, 5), (4, 8), (14, 12), (20, 18), (19, 23), (11, 27), (0, 27)], sides: 16)
        .Lathe(Purple, [(11, 26), (10, 30), (6, 33), (2, 35), (0, 35)])
        .Torus(DeepGold, (0, 27, 0), 11, 1.4f)
        .Ball(Gold, (0, 37, 0), 3, 8)
        .Tube(Gold, [(10, 17, 0, 7), (25, 19, 0, 5.5f), (34, 25, 0, 3.4f), (40, 31, 0, 2.8f)], 8, 2)
        .Tube(DeepGold, [(-15, 23, 0, 2), (-24, 32, 0, 2.2f), (-33, 27, 0, 2.4f), (-28, 16, 0, 2), (-13, 13, 0, 1.8f)], steps: 3)
        .Tube(
            Jewel(0x6FE0FF), [(40, 31, 0, 1), (42, 37, 0, 2), (36, 42, 0, 3.2f), (37, 48, 0, 2.4f), (42, 51, 0, 0.3f)], steps: 2)
        .Around(2, face => face.SetStone(Emerald, (0, 20, 19.5f), 3.4f));
}
