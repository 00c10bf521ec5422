/*
 * Builds the ground as rings of vertices joined by triangles. VertexAt places and colours each
 * one, taking its height from HeightAt, which is also open to callers. Mesh is built on first use
 * of the class, so Rings and the colours must stay above it.
 */
namespace Delvora.Game.Art;

/// <summary>The ground: the lawn from the plot's rim outward, and the hills that close the view.</summary>
public static class Landscape
{
    private const int Spokes = 64;
    private const float FlatReach = 44;
    private const float HillsReach = 150;

    /// <summary>The first ring is square and tucked under the plot's edging; the outer ones are round.</summary>
    private static readonly float[] Rings = [10.5f, 15, 22, 32, FlatReach, 53, 63, 74, 86, 100, 115, 132, HillsReach, 175];

    private static readonly Color Meadow = Color.Hex(0xA9CF52);
    private static readonly Color FarHills = Color.Hex(0x4C9C6E);

    public static Mesh Mesh { get; } = Build();

    public static float HeightAt(Vector3 point)
    {
        var (x, z, reach) = (point.X, point.Z, point.Flat().Length());
        var swell = MathF.Sin(x * 0.052f + 1) * MathF.Cos(z * 0.047f - 0.6f) + 0.45f * MathF.Sin(x * 0.021f - z * 0.085f + 2);
        var foothills = Scalar.SmoothStep(Scalar.InverseLerp(FlatReach, 85, reach));
        var range = Scalar.SmoothStep(Scalar.InverseLerp(95, HillsReach, reach));
        // Foothills rise from 44 to 85 and the range from 95 to 150; with both full, the height is
        // 21 + 10.5 * swell.
        return foothills * (6 + 4.5f * swell) + range * (15 + 6 * swell);
    }

    private static Mesh Build()
    {
        var vertices = Rings.SelectMany(ring => Enumerable.Range(0, Spokes).Select(spoke => VertexAt(ring, spoke)));
        var indices = Enumerable.Range(0, (Rings.Length - 1) * Spokes).SelectMany(inner =>
        {
            // The last spoke joins the first of its own ring: 127 gives 127 - 63 + 0 = 64.
            var next = inner - inner % Spokes + (inner + 1) % Spokes;
            return new[] { inner, inner + Spokes, next + Spokes, inner, next + Spokes, next };
        });
        return new([.. vertices], [.. indices]);
    }

    private static Vertex VertexAt(float ring, int spoke)
    {
        var round = Facets.Bearing(360f * spoke / Spokes, 1);
        // Pushes the circle out to a square, so 45 degrees lands on (1, 1). Spokes must be a
        // multiple of 8 to hit the corners.
        var square = round / MathF.Max(MathF.Abs(round.X), MathF.Abs(round.Z));
        var point = Vector3.Lerp(square, round, Scalar.InverseLerp(Rings[0], FlatReach, ring)) * ring;
        var height = HeightAt(point);
        // The height lost over one step along x and z tilts the normal downhill.
        var normal = new Vector3(height - HeightAt(point + Vectors.Right), 1, height - HeightAt(point + Vectors.Forward));

        var patch = 0.5f + 0.5f * MathF.Sin(point.X * 0.11f + 2 * MathF.Sin(point.Z * 0.09f));
        var colour = Color.Lerp(YardPaints.Grass.Color, Meadow, patch * Scalar.InverseLerp(22, 60, ring));
        colour = Color.Lerp(colour, FarHills, Scalar.InverseLerp(90, 132, ring));
        return new(point with { Y = height }, normal.Normalized(), YardPaints.Grass with { Color = colour });
    }
}
