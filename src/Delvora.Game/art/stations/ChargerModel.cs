/*
 * Builds the charger's mesh once, when the class is initialised, and joins it with its sign and
 * two solid boxes in Model. Build assembles the cabinet, the side box and the cables, and hands
 * the battery on top to Battery, which works in its own coordinates. Static initialisers run in
 * the order they are written, so the paints, Sign and Bolt must stay above Model, whose
 * initialiser reads them.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The drill's charger: a yellow and black cabinet with a giant battery on top.</summary>
public static class ChargerModel
{
    /// <summary>
    /// Half the casing's depth, and so the z of its front face; the details on the front are placed
    /// from it.
    /// </summary>
    private const float Front = 0.45f;

    private static readonly Paint Casing = Yellow with { Gloss = 0.25f, Glow = 0.2f };
    private static readonly Paint Charge = new(Color.Hex(0x6BFF6E), Glow: 1);
    private static readonly SignBoard Sign = new(new(0, 2.42f, Front + 0.2f), new(1.7f, 0.44f), Yellow.Color, Color.Clear);

    /// <summary>
    /// Corners in order around the outline, centred on the origin so that Build can tilt and place
    /// the bolt by its middle.
    /// </summary>
    private static readonly (float, float)[] Bolt =
        [(-0.1f, 0.5f), (0.3f, -0.08f), (0.05f, -0.08f), (0.12f, -0.5f), (-0.3f, 0.1f), (-0.04f, 0.1f)];

    /// <summary>
    /// The second solid stands at x 1.35, where Build puts the iron side box; move them together.
    /// </summary>
    public static StationModel Model { get; } =
        new(Build(), Sign, Prop.Solid(0, 0, 1.9f, 2.7f, 1.1f), Prop.Solid(1.35f, 0, 0.7f, 0.8f, 0.6f));

    /// <summary>
    /// Parts on the front reach slightly past the casing so that surfaces do not coincide: the
    /// stripes are 0.02 deeper than it, 0.01 on each side. The five charge bars climb from 0.89 to
    /// 1.81, within the black panel behind them.
    /// </summary>
    private static Mesh Build() => new MeshBuilder()
        .Box(Stone, (0, 0.03f, 0), (2, 0.2f, 1.2f), 0.04f)
        .Box(Casing, (0, 1.35f, 0), (1.7f, 2.5f, Front * 2), 0.1f)
        .Box(Black, (0, 2.62f, 0), (1.85f, 0.14f, 1.05f), 0.04f)
        .Board(Sign, Black, Casing)
        .Repeat(5, (cabinet, i) => cabinet.Extrude(
            Black, [(0, 0), (0.15f, 0), (0.33f, 0.3f), (0.18f, 0.3f)], Front * 2 + 0.02f, (-0.75f + i * 0.29f, 0.25f, 0)))
        .Cylinder(Black, (0.28f, 1.5f, 0), (0.28f, 1.5f, Front + 0.03f), 0.46f, 16)
        .Extrude(Yellow with { Glow = 0.8f }, Bolt, 0.08f, (0.28f, 1.5f, Front), turn: (0, 0, 8))
        .Box(Black, (-0.5f, 1.35f, Front), (0.42f, 1.25f, 0.08f), 0.03f)
        .Repeat(5, (cabinet, i) => cabinet.Box(Charge, (-0.5f, 0.89f + i * 0.23f, Front + 0.04f), (0.28f, 0.16f, 0.04f)))
        .Repeat(3, (cabinet, i) => cabinet.Cylinder(
            Festive[i] with { Glow = 0.4f }, (0.04f + i * 0.24f, 0.82f, 0), (0.04f + i * 0.24f, 0.82f, Front + 0.05f), 0.07f, 8))
        .Group(Battery, (0, 2.66f, -0.05f), (0, 0, -6))
        .Box(Iron, (-0.9f, 1.45f, 0), (0.16f, 0.5f, 0.34f), 0.03f)
        .Box(Red, (-1.05f, 1.4f, 0.05f), (0.18f, 0.34f, 0.16f), 0.04f, (0, 0, -15))
        .Tube(Black, [(-1.08f, 1.25f, 0.05f, 0.045f), (-1.3f, 0.5f, 0.2f, 0.045f), (-1.45f, 0.06f, 0.6f, 0.045f),
            (-1.7f, 0.05f, 0.1f, 0.045f), (-1.25f, 0.08f, -0.25f, 0.045f), (-0.8f, 0.5f, -0.2f, 0.045f)], 5, 3)
        .Box(Iron, (1.35f, 0.25f, 0), (0.62f, 0.5f, 0.55f), 0.04f)
        .Box(Charge, (1.35f, 0.27f, 0.27f), (0.36f, 0.1f, 0.03f))
        .Repeat(2, (cabinet, i) => cabinet.Tube(i == 0 ? Red : Blue, [(1.22f + i * 0.28f, 0.48f, 0.05f, 0.06f),
            (1.2f + i * 0.25f, 0.9f + i * 0.25f, 0.1f, 0.035f), (0.82f, 1.2f + i * 0.4f, 0.1f, 0.035f)], 5, 3))
        .Build();

    /// <summary>
    /// Stands on its own origin; Build lifts and tilts it as a group. The glowing bands lie 0.03
    /// outside the body, and the top one ends at 1.01, just under the brass cap at 1.05.
    /// </summary>
    private static void Battery(MeshBuilder battery) => battery
        .Cylinder(Black, default, (0, 0.25f, 0), 0.44f, 12, 0.04f)
        .Cylinder(Black, (0, 0.2f, 0), (0, 1.1f, 0), 0.38f, 12)
        .Repeat(3, (_, i) => battery.Lathe(Charge, [(0.41f, 0), (0.41f, 0.2f)], (0, 0.29f + i * 0.26f, 0)))
        .Cylinder(Brass, (0, 1.05f, 0), (0, 1.35f, 0), 0.44f, 12, 0.05f)
        .Cylinder(Steel, (0, 1.35f, 0), (0, 1.5f, 0), 0.16f, 8);
}
