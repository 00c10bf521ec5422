/*
 * Builds the tool shop's mesh once, as the class is initialised, and offers it as a roofed station
 * with solids for the shed and the rack, along with a camera view. Build raises the walls round an
 * open hatch and fills it with the shopkeeper, tools and wares. Spade and Pickaxe draw a tool
 * upright with the grip at the origin, so each Group call can turn, scale and reuse it on the
 * gable, inside the shed or, for the spade, on the rack.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The tool shop: a blue shed with a serving hatch, crossed tools on its gable and more on a rack.</summary>
public static class ToolShopModel
{
    /// <summary>
    /// The z of the front wall. The hatch, counter, sign and gable tools follow it, but the gable,
    /// the roof and the solids have depths of their own and must be changed along with it.
    /// </summary>
    private const float Front = 0.9f;

    private static readonly Paint Siding = Wood(0x4A9BE8);
    private static readonly SignBoard Sign = new(new(0, 2.78f, Front + 0.42f), new(2.1f, 0.56f), Blue);

    public static StationModel Model { get; } =
        StationModel.Roofed(Build(), Sign, Prop.Solid(0, -0.1f, 3.3f, 3.2f, 2.6f), Prop.Solid(-2.3f, 0.4f, 1.3f, 1.4f, 0.6f));

    public static Viewpoint View { get; } = StationModel.LeftThirdView(new(0.6f, 1.9f, 9), new(0, 2.05f, 0.7f));

    /// <summary>
    /// The gable tools start at x 0.55 and -0.55 and lean 42 degrees inwards, so they cross at x 0,
    /// about 0.61 above their grips; the pickaxe is 0.04 further out and passes in front. The
    /// glowing panel at z -0.7 is the backdrop for the tools hung at z -0.6.
    /// </summary>
    private static Mesh Build() => new MeshBuilder()
        .Planks(Siding, (0, 0.48f, Front), (3.1f, 0.96f, 0.1f), Vectors.Up, 3)
        .Planks(Siding, (0, 1.35f, -1.3f), (3.1f, 2.7f, 0.1f), Vectors.Up, 8)
        .Box(Wood(0xBFE3F5) with { Glow = 0.3f }, (0, 1.35f, -0.7f), (3, 2.7f, 0.05f))
        .Extrude(Siding, [(-1.55f, 2.35f), (1.55f, 2.35f), (1.55f, 2.7f), (0, 3.85f), (-1.55f, 2.7f)], 2.3f, (0, 0, -0.2f))
        .Mirror(side => side
            .Planks(Siding, (1.52f, 1.35f, -0.2f), (0.1f, 2.7f, 2.2f), Vectors.Up, 8)
            .Box(White, (1.52f, 1.35f, Front), (0.2f, 2.7f, 0.2f))
            .Box(White, (1.52f, 1.35f, -1.3f), (0.2f, 2.7f, 0.2f))
            .Beam(White, (1.2f, 0.62f, Front), (1.2f, 0.93f, Front + 0.3f), 0.07f))
        .Box(White, (0, 2.36f, Front), (2.9f, 0.14f, 0.16f))
        .Box(Pine, (0, 0.98f, Front - 0.05f), (2.9f, 0.1f, 0.85f), 0.03f)
        .Roof(Color.Hex(0x2C4F8F), (0, 3.9f, -0.2f), 1.9f, 1.38f, 2.7f, 5)
        .Board(Sign, Blue.Shade(-0.2f), White)
        .Group(Spade, (0.55f, 3.1f, Front + 0.3f), (0, 0, 42), new Vector3(1.05f))
        .Group(Pickaxe, (-0.55f, 3.1f, Front + 0.34f), (0, 0, -42), new Vector3(1.2f))
        .Add(Villager.Shopkeeper(), (0, 0, 0.2f))
        .Group(Pickaxe, (0.95f, 1.05f, -0.6f), (0, 0, 8), new Vector3(0.85f))
        .Group(Spade, (-1.1f, 2.3f, -0.6f), (0, 0, 180), new Vector3(0.75f))
        .Group(Wares, (0, 1.03f, Front))
        .Group(Rack, (-2.3f, 0, 0.4f))
        .Build();

    /// <summary>
    /// Gives Group the one-argument form it takes, with a steel blade; Rack picks the paint through
    /// the other overload.
    /// </summary>
    private static void Spade(MeshBuilder tool) => Spade(tool, Steel);

    /// <summary>
    /// The blade is given as its right half and mirrored. It starts at 0.92 while the handle runs
    /// on to 1.05, so the two overlap.
    /// </summary>
    private static void Spade(MeshBuilder tool, Paint blade) => tool
        .Cylinder(Pine, (0, 0, 0), (0, 1.05f, 0), 0.035f, 5)
        .Box(Red, (0, 0, 0), (0.22f, 0.07f, 0.08f))
        .Extrude(blade, Polygons.Symmetric([(0, 0.92f), (0.19f, 0.98f), (0.19f, 1.26f), (0.12f, 1.41f), (0, 1.5f)]), 0.05f);

    private static void Pickaxe(MeshBuilder tool) => tool
        .Cylinder(Pine, (0, 0, 0), (0, 1.2f, 0), 0.033f, 5)
        .Extrude(Steel, Polygons.Symmetric([(0, 1.04f), (0.22f, 1.02f), (0.44f, 0.92f), (0.25f, 1.11f), (0, 1.17f)]), 0.08f);

    /// <summary>
    /// The origin is on the counter's upper face: the slab's centre at 0.98 plus half its thickness
    /// of 0.1 gives the 1.03 used in Build.
    /// </summary>
    private static void Wares(MeshBuilder counter) => counter
        .Box(Red, (0.95f, 0.12f, 0), (0.55f, 0.24f, 0.26f), 0.04f)
        .Box(Steel, (0.95f, 0.16f, 0), (0.08f, 0.1f, 0.28f))
        .Arc(Black, (0.95f, 0.23f, 0), 0.1f, 0.018f, steps: 3)
        .Cone(Iron, (-1.05f, 0, 0.1f), (-1.05f, 0.07f, 0.1f), 0.13f, 0.1f, 6)
        .Cylinder(Yellow with { Glow = 0.9f }, (-1.05f, 0.07f, 0.1f), (-1.05f, 0.27f, 0.1f), 0.085f, 6)
        .Cone(Iron, (-1.05f, 0.27f, 0.1f), (-1.05f, 0.39f, 0.1f), 0.14f, 0.02f, 6);

    private static void Rack(MeshBuilder rack)
    {
        // One paint for each spade on the rack; Repeat below indexes it with 0 to 2, so a higher
        // count needs more paints here.
        Paint[] blades = [Steel, Brass, Red with { Gloss = 0.4f }];
        // The spades stand at x -0.42, 0 and 0.42, head down and leaning 12 degrees. A blade's tip
        // is 1.5 from the grip, which brings it to about 0.08, inside the base board that reaches
        // up to 0.14.
        rack.Mirror(side => side.Box(Walnut, (0.6f, 0.65f, -0.17f), (0.08f, 1.3f, 0.08f)))
            .Box(Walnut, (0, 1.15f, -0.12f), (1.3f, 0.1f, 0.05f))
            .Box(Oak, (0, 0.07f, 0), (1.3f, 0.14f, 0.55f))
            .Repeat(3, (_, i) => rack.Group(tool => Spade(tool, blades[i]), (0.42f * (i - 1), 1.55f, -0.13f), (-12, 0, 180)));
    }
}
