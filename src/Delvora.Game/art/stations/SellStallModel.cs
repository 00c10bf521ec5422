/*
 * Builds the market stall's mesh once, as the class is initialised, and offers it as a station
 * with a sign and solids, along with a camera view. Build works in the stall's own space, with the
 * ground at y 0 and the customer towards positive z. The smaller goods come from helpers that draw
 * round their own origin, which Build's Group calls then move into place.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The buyer's market stall, under a green striped awning and a great gold coin.</summary>
public static class SellStallModel
{
    /// <summary>
    /// Height of the counter's upper face: the slab is 0.1 thick and centred 0.05 below it, and the
    /// goods stand at exactly this height.
    /// </summary>
    private const float Counter = 1;

    /// <summary>
    /// Must stay above Model: static initialisers run in the order they are written, and Model's
    /// reads it.
    /// </summary>
    private static readonly SignBoard Sign = new(new(0, 3.2f, 0.75f), new(2.1f, 0.6f), Green);

    /// <summary>
    /// The solids are given by hand as x, z, width, height and depth, for the stall, the barrel and
    /// the crates. Moving one of these in Build means moving its solid here too.
    /// </summary>
    public static StationModel Model { get; } = StationModel.Roofed(
        Build(), Sign, Prop.Solid(0, -0.1f, 3.1f, 2.9f, 2.1f), Prop.Solid(-1.95f, 0.3f, 0.7f, 0.9f, 0.7f),
        Prop.Solid(2, 0.1f, 0.8f, 1.2f, 0.8f));

    public static Viewpoint View { get; } = StationModel.LeftThirdView(new(-0.6f, 1.9f, 8.6f), new(0, 2, 0.5f));

    /// <summary>
    /// The coin's centre at 3.92 less its radius of 0.42 is 3.5, the sign's upper edge, so the coin
    /// stands on the board.
    /// </summary>
    private static Mesh Build() => new MeshBuilder()
        .Planks(Oak, (0, 0.47f, 0.55f), (2.9f, 0.94f, 0.6f), Vectors.Right, 9)
        .Box(Pine, (0, Counter - 0.05f, 0.58f), (3.1f, 0.1f, 0.85f), 0.03f)
        .Box(Green, (0, Counter - 0.045f, 0.6f), (1.1f, 0.11f, 0.84f))
        .Extrude(Green, [(-0.55f, 0), (0.55f, 0), (0.55f, -0.45f), (0, -0.7f), (-0.55f, -0.45f)], 0.03f, (0, Counter, 1.02f))
        .Extrude(Brass, Polygons.Star(5, 0.2f, 0.09f), 0.03f, (0, 0.68f, 1.04f))
        .Planks(Pine with { Glow = 0.15f }, (0, 1.45f, -1.05f), (2.9f, 2.9f, 0.08f), Vectors.Right, 8)
        .Mirror(side => side
            .Box(Walnut, (1.45f, 1.35f, 0.85f), (0.14f, 2.7f, 0.14f))
            .Box(Walnut, (1.45f, 1.55f, -1.05f), (0.14f, 3.1f, 0.14f))
            .Beam(Walnut, (1.45f, 3.02f, -1.05f), (1.45f, 2.6f, 1.25f), 0.1f)
            .Box(Oak, (1.44f, 0.45f, -0.4f), (0.06f, 0.9f, 1.3f))
            .Box(Walnut, (0.8f, 2.95f, 0.56f), (0.09f, 0.5f, 0.09f)))
        .Awning(Green, (0, 3.14f, -1.2f), 3.4f, 2.55f, 0.48f, 9)
        .Board(Sign, Green, Pine)
        .Group(Coin, (0, 3.92f, 0.6f))
        .Add(Villager.Buyer(), (0, 0, -0.1f))
        .Group(Scales, (0.95f, Counter, 0.6f))
        .Group(CashBox, (-1, Counter, 0.65f), (0, 15, 0))
        .Group(Curios, (0, 1.7f, -0.85f))
        .Barrel(Oak, (-1.95f, 0, 0.3f))
        .Gem(Pink with { Gloss = 0.6f }, (-1.95f, 0.98f, 0.3f), 0.22f, (20, 0, 15), 6)
        .Crate((2, 0, 0.1f), 0.75f, 12)
        .Crate((1.98f, 0.75f, 0.05f), 0.5f, -15)
        .Build();

    /// <summary>
    /// The turn lays the lathe's axis along z, so the coin faces the customer. Its face is sunk to
    /// 0.04 behind a rim at 0.08, and the star reaches 0.09, just proud of the rim.
    /// </summary>
    private static void Coin(MeshBuilder coin) => coin
        .Smooth(30)
        .Lathe(Brass, [(0, -0.06f), (0.42f, -0.06f), (0.42f, 0.08f), (0.35f, 0.08f), (0.33f, 0.04f), (0, 0.04f)],
            turn: (90, 0, 0), sides: 16)
        .Extrude(Brass.Shade(0.45f), Polygons.Star(5, 0.26f, 0.12f), 0.08f, (0, 0, 0.05f));

    private static void Scales(MeshBuilder scales) => scales
        .Lathe(Brass, [(0.15f, 0), (0.03f, 0.07f), (0.02f, 0.6f), (0.045f, 0.63f), (0, 0.68f)], sides: 6)
        .Box(Brass, (0, 0.56f, 0), (0.56f, 0.03f, 0.03f))
        .Mirror(side => side
            .Lathe(Brass, [(0, 0), (0.09f, 0.01f), (0.14f, 0.06f), (0, 0.04f)], (0.26f, 0.15f, 0), sides: 8)
            .Beam(Iron, (0.26f, 0.56f, 0), (0.38f, 0.2f, 0), 0.01f)
            .Beam(Iron, (0.26f, 0.56f, 0), (0.14f, 0.2f, 0), 0.01f))
        .Gem(Glass, (0.26f, 0.27f, 0), 0.08f, sides: 5);

    /// <summary>
    /// The lid is tilted back 15 degrees about its middle, which brings its lower edge to the box's
    /// upper back edge.
    /// </summary>
    private static void CashBox(MeshBuilder box) => box
        .Box(Red, (0, 0.1f, 0), (0.46f, 0.2f, 0.3f), 0.02f)
        .Box(Red.Shade(-0.2f), (0, 0.33f, -0.18f), (0.46f, 0.3f, 0.04f), turn: (-15, 0, 0))
        .Blob(Brass, (0, 0.2f, 0), (0.2f, 0.08f, 0.12f), 1, detail: 1)
        .Box(Brass, (0, 0.14f, 0.15f), (0.07f, 0.08f, 0.02f))
        .Cylinder(Brass, (0.34f, 0, 0.12f), (0.34f, 0.14f, 0.12f), 0.055f, 7)
        .Cylinder(Brass, (0.43f, 0, 0.2f), (0.43f, 0.07f, 0.2f), 0.055f, 7);

    /// <summary>
    /// The origin is on the shelf's upper face. The three blocks at the right step by 0.11 and are
    /// 0.09 wide, which leaves gaps of 0.02.
    /// </summary>
    private static void Curios(MeshBuilder shelf) => shelf
        .Box(Walnut, (0, -0.03f, 0), (2.8f, 0.06f, 0.34f))
        .Lathe(Blue, [(0.08f, 0), (0.17f, 0.2f), (0.06f, 0.38f), (0.11f, 0.47f), (0, 0.44f)], (-1.12f, 0, 0), sides: 8)
        .Lathe(Brass, [(0.1f, 0), (0.02f, 0.06f), (0.03f, 0.16f), (0.13f, 0.24f), (0.14f, 0.38f), (0, 0.3f)], (0.62f, 0, 0),
            sides: 8)
        .Repeat(3, (_, i) => shelf.Box(Festive[i], (0.98f + i * 0.11f, 0.17f, 0), (0.09f, 0.34f + i % 2 * 0.06f, 0.24f)));
}
