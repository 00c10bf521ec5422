/*
 * Builds the snack cart's mesh once, as the class is initialised, and wraps it as a roofed station
 * with one solid round the cart. Build draws the cart itself and calls the helpers for what stands
 * on it, using Burger twice at different scales. The radio's position is public and is also what
 * Build uses to place the set, so the two can't drift apart.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The snack stand: a red and yellow cart with a giant burger on its roof and a radio on its counter.</summary>
public static class SnackStandModel
{
    /// <summary>
    /// Upper face of the counter, from which the goods, the roof posts and the radio take their
    /// height.
    /// </summary>
    private const float Counter = 1.15f;

    private static readonly Paint Bun = new(Color.Hex(0xEDA650), Glow: 0.2f);
    private static readonly SignBoard Sign = new(new(0, 2.86f, 0.72f), new(1.7f, 0.44f), Red);

    /// <summary>
    /// The middle of the set, not its foot: the case is 0.4 high, so 0.2 above the counter makes it
    /// stand there. It must stay above Model, whose initialiser runs Build; read any earlier, it
    /// would still be zero and the radio would land at the cart's origin.
    /// </summary>
    public static Vector3 Radio { get; } = new(0.62f, Counter + 0.2f, 0.2f);

    public static StationModel Model { get; } = StationModel.Roofed(Build(), Sign, Prop.Solid(0, 0, 2.5f, 2.6f, 1.5f));

    /// <summary>
    /// The outer Mirror copies front to back, and the one nested in it left to right, so a single
    /// post becomes four and the awning hangs on both long sides. The wheels' centre height equals
    /// their radius, 0.46, which puts them on the ground.
    /// </summary>
    private static Mesh Build() => new MeshBuilder()
        .Box(Red, (0, 0.72f, 0), (2.3f, 0.76f, 1.2f), 0.08f)
        .Box(Yellow, (0, 0.8f, 0), (2.32f, 0.16f, 1.22f), 0.06f)
        .Box(White, (0, Counter - 0.04f, 0), (2.5f, 0.08f, 1.4f), 0.03f)
        .Mirror(side => side
            .Wheel(Black, Yellow, (0.62f, 0.46f, 0.67f), 0.46f)
            .Box(Iron, (-0.9f, 0.2f, 0.45f), (0.09f, 0.4f, 0.09f))
            .Beam(Steel, (-1.1f, 0.85f, 0.4f), (-1.6f, 1.05f, 0.4f), 0.05f)
            .Mirror(end => end.Cylinder(White, (1.1f, Counter, 0.55f), (1.1f, 2.6f, 0.55f), 0.04f, 6))
            .Awning(Red, (0, 2.72f, 0.3f), 2.7f, 0.7f, 0.26f, 9), Vectors.Forward)
        .Cylinder(Walnut, (-1.6f, 1.05f, -0.5f), (-1.6f, 1.05f, 0.5f), 0.045f, 6)
        .Box(Yellow, (0, 2.75f, 0), (2.74f, 0.2f, 0.7f), 0.04f)
        .Board(Sign, Red, Yellow)
        .Cylinder(White, (0, 2.8f, 0), (0, 3.45f, 0), 0.3f, 8)
        .Group(Burger, (0, 3.38f, 0), (14, 0, -5), new Vector3(0.85f))
        .Group(Burger, (-0.1f, Counter, 0.4f), scale: new Vector3(0.17f))
        .Group(RadioSet, Radio, (0, -12, 0))
        .Group(Drink, (-0.5f, Counter, 0.3f))
        .Repeat(2, (cart, i) => cart.Lathe(Festive[i], [(0.06f, 0), (0.06f, 0.22f), (0.02f, 0.26f), (0, 0.36f)],
            (-0.78f - i * 0.16f, Counter, 0.35f - i * 0.1f), sides: 6))
        .Build();

    /// <summary>
    /// Layers are stacked from y 0, each starting slightly inside the one below: the bottom bun
    /// ends at 0.26 and the next layer starts at 0.25. Changing one thickness means shifting all
    /// that lies above it, or a gap opens. The red band is a bare wall without ends, hidden between
    /// its neighbours.
    /// </summary>
    private static void Burger(MeshBuilder burger) => burger
        .Lathe(Bun, [(0, 0), (0.8f, 0), (0.95f, 0.12f), (0.93f, 0.26f), (0, 0.26f)])
        .Lathe(Color.Hex(0x6B3620), [(0.85f, 0.25f), (1.02f, 0.32f), (1.02f, 0.44f), (0.85f, 0.51f)])
        .Box(Yellow, (0, 0.52f, 0), (1.68f, 0.06f, 1.68f), turn: (0, 40, 0))
        .Lathe(Red, [(0.93f, 0.54f), (0.93f, 0.67f)])
        .Extrude(Color.Hex(0x6CCB3C), Polygons.Star(9, 1.12f, 0.9f), 0.09f, (0, 0.7f, 0), turn: (90, 0, 0))
        .Lathe(Bun, [(0, 0.74f), (0.97f, 0.74f), (0.98f, 0.92f), (0.8f, 1.2f), (0.45f, 1.38f), (0, 1.43f)])
        .Around(7, seeds => seeds
            .Box(White, (0, 1.1f, 0.84f), (0.07f, 0.04f, 0.13f), turn: (55, 0, 0))
            .Box(White, (0.27f, 1.29f, 0.55f), (0.12f, 0.04f, 0.07f), turn: (28, 26, 0)));

    /// <summary>
    /// The front of the case is at z 0.11. The round pieces start behind it, at 0.1, and end at
    /// different depths, so that no two faces coincide and flicker.
    /// </summary>
    private static void RadioSet(MeshBuilder radio) => radio
        .Box(Color.Hex(0x35BDB8), default, (0.62f, 0.4f, 0.22f), 0.05f)
        .Cylinder(White, (0.13f, 0, 0.1f), (0.13f, 0, 0.12f), 0.14f)
        .Cylinder(Black, (0.13f, 0, 0.1f), (0.13f, 0, 0.13f), 0.11f)
        .Box(Yellow with { Glow = 0.7f }, (-0.15f, 0.08f, 0.11f), (0.2f, 0.08f, 0.02f))
        .Cylinder(White, (-0.15f, -0.07f, 0.1f), (-0.15f, -0.07f, 0.15f), 0.05f, 6)
        .Arc(Black, (0, 0.16f, 0), 0.14f, 0.02f, steps: 3)
        .Beam(Steel, (-0.22f, 0.2f, -0.04f), (-0.42f, 0.72f, -0.04f), 0.018f);

    private static void Drink(MeshBuilder cup) => cup
        .Cone(Blue, default, (0, 0.28f, 0), 0.07f, 0.1f, 8)
        .Cylinder(White, (0, 0.28f, 0), (0, 0.31f, 0), 0.11f, 8)
        .Beam(Red, (0, 0.3f, 0), (0.05f, 0.48f, 0), 0.02f);
}
