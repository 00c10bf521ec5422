/*
 * Builds poles, line and clothes as one mesh. Knot gives the height of the sagging line at any x,
 * and both the line and Hang use it, so the clothes follow the line when the sag changes.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The week's washing between two poles.</summary>
internal static class WashingLineModel
{
    private const float Reach = 3;
    private const float CrossBars = 2.1f;

    /// <summary>
    /// Only the right half, from neck to hem; Symmetric adds the other. Zero is the height of the
    /// line, and cloth hangs below it.
    /// </summary>
    private static readonly (float, float)[] Shirt =
        Polygons.Symmetric([(0, -0.07f), (0.1f, 0), (0.28f, 0), (0.48f, -0.2f), (0.36f, -0.32f), (0.26f, -0.23f),
            (0.26f, -0.75f)]);

    private static readonly (float, float)[] Trousers = Polygons.Symmetric([(0.24f, 0), (0.3f, -1), (0.07f, -1), (0, -0.32f)]);
    private static readonly (float, float)[] Sock =
        [(0, 0), (0.12f, 0), (0.12f, -0.24f), (0.23f, -0.3f), (0.19f, -0.39f), (0, -0.31f)];

    // The washing hangs almost to the knees, so there is no walking through it, and the line is over every head.
    private static readonly Bounds Washing = Prop.Solid(0, 0, Reach * 2, 2.25f, 0.3f);

    /// <summary>
    /// The crossbars at both ends lie above CrossBars, so the overhead solid is one slab from pole
    /// to pole, as deep as the bars.
    /// </summary>
    public static Prop Prop { get; } = new Prop(new MeshBuilder()
        .Mirror(side => side
            .Box(Oak, (Reach, 1.15f, 0), (0.13f, 2.3f, 0.13f))
            .Box(Oak, (Reach, 2.18f, 0), (0.09f, 0.09f, 0.9f)))
        .Tube(White, [Knot(-Reach), Knot(-1.5f), Knot(0), Knot(1.5f), Knot(Reach)], 3)
        .Group(line => Hang(line, Red, Shirt, -2.1f))
        .Group(line => Hang(line, Blue, Trousers, -1.15f))
        .Group(line => Hang(line, White, [(-0.55f, 0), (0.55f, 0), (0.6f, -1.1f), (-0.5f, -1.15f)], -0.05f))
        .Group(line => Hang(line, Yellow, Shirt, 1.2f))
        .Repeat(2, (line, i) => Hang(line, Pink, Sock, 1.95f + i * 0.33f))
        .Build(), Prop.Solid(Reach, 0, 0.15f, 2.3f, 0.15f), Prop.Solid(-Reach, 0, 0.15f, 2.3f, 0.15f), Washing)
        .WithOverhead(CrossBars);

    private static (float X, float Y, float Z, float Radius) Knot(float x) => (x, 1.98f + x * x * 0.024f, 0, 0.018f);

    /// <summary>
    /// The tilt follows the slope of Knot, 0.048 * x, which is about 2.7 degrees for each unit of
    /// x. At x -2.1 that is -5.7 degrees. Change 2.7 together with the 0.024 in Knot.
    /// </summary>
    private static void Hang(MeshBuilder line, Paint cloth, (float, float)[] outline, float x) =>
        line.Extrude(cloth with { Glow = 0.25f }, outline, 0.03f, (x, Knot(x).Y + 0.02f, 0), turn: (-12, 0, x * 2.7f));
}
