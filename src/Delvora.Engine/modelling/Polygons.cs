namespace Delvora.Engine.Modelling;

/// <summary>Flat outlines: ready-made ones to extrude, and the geometry that extruding needs. Angles are in degrees.</summary>
public static class Polygons
{
    /// <summary>The unit vector at an angle from +x toward +y; exact at the quarters, so that points meant to meet do.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => Direction(float.Lerp(from, to, (float)i / steps)) * radius)
            .Select(spoke => (x + spoke.X, y + spoke.Y)),
    ];

    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner))
            .Select(point => (point.X, point.Y)),
    ];

    /// <summary>The whole outline of which the right half is given.</summary>
    public static (float X, float Y)[] Symmetric((float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    internal static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = (point - points[(i + points.Length - 1) % points.Length]).Normalized();
            var after = (points[(i + 1) % points.Length] - point).Normalized();
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.2f);
            return point + new Vector2(-mitre.Y, mitre.X) * distance;
        }),
    ];

    /// <summary>Clips off one corner after another, each time one that has no other point inside it.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, tip, after) = Corner(i);
            var (a, b, c) = (points[before], points[tip], points[after]);
            return Turn(a, b, c) > 0 && !left.Except([before, tip, after]).Select(other => points[other])
                .Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
