/*
 * Makes the pond's water surface, its planted stone bank and the looping textures for the light on
 * it. Shore gives the outline to both water and stones, so the two stay together. Ripples and
 * RippleNormals sample the same Swell at the same phases through Loop, so their frames match one
 * for one. Reach must stay above Water and Bank, which use it while they are initialised.
 */
using static Delvora.Game.Art.YardPaints;

namespace Delvora.Game.Art;

/// <summary>The pond: ankle-deep water inside a rim of stones, with lilies, reeds and a duck.</summary>
public static class PondModel
{
    private const float Level = 0.06f;
    /// <summary>
    /// Counts the water's edge vertices as well, so a stone sits on each. Bank turns its stones by
    /// i * 12 degrees, which is 360 / 30 and must change with this.
    /// </summary>
    private const int RimStones = 30;
    private const int RippleFrames = 24;
    private const int RippleSize = 64;

    /// <summary>Half the water's width and length.</summary>
    public static Vector2 Reach { get; } = new(2.4f, 3.3f);

    /// <summary>Deep blue in the middle, paling toward the shore.</summary>
    public static Mesh Water { get; } = new(
        [
            new(Vectors.Up * Level, Vectors.Up, Color.Hex(0x1F86C9)),
            .. Enumerable.Range(0, RimStones).Select(i => new Vertex(Shore(i), Vectors.Up, Color.Hex(0x5FD0DC))),
        ],
        [.. Enumerable.Range(0, RimStones).SelectMany(i => new[] { 0, i + 1, (i + 1) % RimStones + 1 })]);

    /// <summary>
    /// The three reed boxes repeat the positions and scale of the Reeds groups and must be moved
    /// with them.
    /// </summary>
    public static Prop Bank { get; } = new(new MeshBuilder()
        .Faceted()
        .Repeat(RimStones, (bank, i) => bank.Blob(
            Stone.Weathered(i, 0.16f), Shore(i), (0.42f + i % 3 * 0.04f, 0.15f + i % 4 * 0.03f, 0.3f), i, 0.3f, 1,
                (0, i * 12, 0)))
        .Group(Lily, (-0.9f, Level, 1.4f))
        .Group(Lily, (0.7f, Level, -1.7f), (0, 130, 0))
        .Group(Reeds, (1.5f, 0, 1.9f))
        .Group(Reeds, (1.9f, 0, -0.6f), (0, 70, 0))
        .Group(Reeds, (-0.4f, 0, -2.7f), (0, 170, 0), new Vector3(0.8f))
        .Group(Duck, (-0.2f, Level, -0.1f), (0, -60, 0))
        .Build(), ReedClump(1.5f, 1.9f, 1), ReedClump(1.9f, -0.6f, 1), ReedClump(-0.4f, -2.7f, 0.8f));

    /// <summary>One loop of the light that plays on the water.</summary>
    public static IReadOnlyList<Texture> Ripples { get; } = Loop((point, phase) =>
        Color.Lerp(new(0.82f, 0.88f, 0.92f), Color.White, Scalar.SmoothStep(1 - MathF.Abs(Swell(point, phase)) * 3)));

    /// <summary>The slopes of the same loop.</summary>
    public static IReadOnlyList<Texture> RippleNormals { get; } = Loop((point, phase) =>
    {
        const float step = 0.01f;
        var here = Swell(point, phase);
        // Positive where the swell falls away, so the normal leans downhill. The difference is not
        // divided by step, so a larger step also steepens the normals.
        var slope = new Vector2(Fall(Vector2.UnitX), Fall(Vector2.UnitY));
        // Packs the range -1 to 1 into 0 to 1 for a colour; level water gives (0.5, 0.5, 1).
        var normal = (slope * 2).WithZ(1).Normalized() / 2 + new Vector3(0.5f);
        return new(normal.X, normal.Y, normal.Z);

        float Fall(Vector2 way) => here - Swell(point + way * step, phase);
    });

    /// <summary>
    /// Phase runs from 0 to 23/24. A frame at 1 would repeat the first and make the loop stall.
    /// </summary>
    private static Texture[] Loop(Func<Vector2, float, Color> recipe) =>
    [
        .. Enumerable.Range(0, RippleFrames).Select(
            i => new Texture(RippleSize, point => recipe(point, (float)i / RippleFrames))),
    ];

    /// <summary>Whole numbers of waves across the tile and through the loop, so that neither shows a seam.</summary>
    private static float Swell(Vector2 p, float phase) =>
        (Wave(2 * p.X + p.Y + phase) + Wave(2 * p.Y - p.X - phase + 0.3f) + 0.6f * Wave(3 * p.X - 2 * p.Y + phase + 0.6f)) / 2.6f;

    /// <summary>
    /// One full wave for each whole turn, so whole-number steps in the argument change nothing.
    /// </summary>
    private static float Wave(float turns) => float.SinPi(2 * turns);

    private static Vector3 Shore(int stone)
    {
        var turns = (float)stone / RimStones;
        // Three gentle bulges take the distance from 0.92 to 1.08, and whole waves let the outline
        // close. Scaling by Reach makes it an oval: stone 0 lands at (0, 0.06, 3.3).
        return Facets.Bearing(turns * 360, 1 + 0.08f * Wave(3 * turns)) * new Vector3(Reach.X, 0, Reach.Y) + Vectors.Up * Level;
    }

    /// <summary>
    /// The pads are discs with a 40 degree notch, laid flat by the turn of 90. They shrink from
    /// 0.32 to 0.2 as they move out, leaving the flower on the largest.
    /// </summary>
    private static void Lily(MeshBuilder lily) => lily
        .Repeat(3, (_, i) => lily.Extrude(
            Leaf.Shade(i * 0.08f), [(0, 0), .. Polygons.Arc(0, 0, 0.32f - i * 0.06f, 20, 340, 7)], 0.03f,
            Facets.Bearing(i * 110, i * 0.4f), turn: (90, i * 140, 0)))
        .Around(6, petal => petal.Blade(White, Pink, (-0.07f, 0.04f, 0.03f), (0.07f, 0.04f, 0.03f), (0, 0.17f, 0.17f)))
        .Lathe(Yellow, [(0.06f, 0.04f), (0, 0.12f)], sides: 5);

    // The reeds are too tall to wade through without a face full of them.
    private static Bounds ReedClump(float x, float z, float size) => Prop.Solid(x, z, 0.9f * size, 1.6f * size, 0.9f * size);

    /// <summary>
    /// Each stem starts 0.13 lower than the last, so that the three tops differ in height.
    /// </summary>
    private static void Reeds(MeshBuilder reeds) => reeds
        .Around(7, leaf => leaf.Blade(Leaf.Shade(-0.2f), Grass, (-0.06f, 0, 0.12f), (0.06f, 0, 0.12f), (0.05f, 0.95f, 0.42f)))
        .Repeat(3, (_, i) => reeds.Group(stem => stem
            .Lathe(Leaf, [(0.022f, 0), (0, 1.6f)], sides: 3)
            .Cylinder(Walnut, (0, 1.08f, 0), (0, 1.36f, 0), 0.045f, 5), (0, -0.13f * i, 0), (10, i * 120, 0)));

    /// <summary>
    /// Its origin is the waterline, so the lower part of the body is under water.
    /// </summary>
    private static void Duck(MeshBuilder duck) => duck
        .Smooth()
        .Ellipsoid(White, (0, 0.08f, 0), (0.2f, 0.17f, 0.29f), sides: 8)
        .Cone(White, (0, 0.1f, -0.16f), (0, 0.28f, -0.4f), 0.12f, sides: 5)
        .Ball(White, (0, 0.33f, 0.18f), 0.13f, 8)
        .Ellipsoid(Orange, (0, 0.3f, 0.32f), (0.065f, 0.028f, 0.09f), sides: 5)
        .Mirror(side => side.Ball(Black, (0.09f, 0.37f, 0.255f), 0.022f, 4));
}
