/*
 * Starts from an icosahedron, two poles and a belt of ten corners, and splits each triangle in
 * four until the detail runs out.
 */
namespace Delvora.Engine.Modelling;

/// <summary>Unit spheres of evenly sized triangles.</summary>
internal static class Geodesic
{
    /// <summary>Twenty triangles at a detail of 1, and four times as many for each step above.</summary>
    public static Shell Sphere(int detail)
    {
        var shell = new Shell();
        var middles = new Dictionary<(int, int), int>();
        var poles = shell.Row(2, i => i == 0 ? Vectors.Forward : -Vectors.Forward);
        var belt = shell.Row(10, i => Polygons.Direction(36 * i).WithZ(i % 2 == 0 ? 0.5f : -0.5f).Normalized());
        // Each pass adds one triangle at each pole and two in the belt, so five passes give
        // twenty; the modulo closes the ring.
        for (var i = 0; i < belt.Length; i += 2)
        {
            var (a, b, c, d) = (belt[i], belt[i + 1], belt[(i + 2) % 10], belt[(i + 3) % 10]);
            Split(poles[0], a, c, detail);
            Split(a, b, c, detail);
            Split(b, d, c, detail);
            Split(poles[1], d, b, detail);
        }

        return shell;

        void Split(int a, int b, int c, int level)
        {
            if (level <= 1)
            {
                shell.Face(a, b, c);
                return;
            }

            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            Split(a, ab, ca, level - 1);
            Split(b, bc, ab, level - 1);
            Split(c, ca, bc, level - 1);
            Split(ab, bc, ca, level - 1);
        }

        int Middle(int a, int b)
        {
            // Sorted ends give both triangles on an edge the same key, so they share one vertex.
            // The index stored is the count before the point is added.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, shell.Points.Count))
                shell.Points.Add((shell.Points[a] + shell.Points[b]).Normalized());
            return middles[edge];
        }
    }
}
