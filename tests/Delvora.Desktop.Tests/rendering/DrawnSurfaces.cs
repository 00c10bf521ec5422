namespace Delvora.Desktop.Tests;

/// <summary>The triangles of every model that stands still in a scene, in world space, sorted into cells for near look-ups.</summary>
public sealed class DrawnSurfaces
{
    private const float Cell = 0.5f;

    // As high as anyone can get by jumping off the highest thing in the yard, and a little beyond the fence.
    private static readonly Bounds Reachable = new(YardLayout.Fence.Min - new Vector3(1, 0, 1), YardLayout.Fence.Max + new Vector3(1, 5, 1));

    private readonly List<(Vector3 A, Vector3 B, Vector3 C, string Model)> _triangles = [];
    private readonly Dictionary<(int, int, int), List<int>> _cells = [];

    /// <summary>All but what the player holds and what comes and goes, such as finds.</summary>
    public DrawnSurfaces(Scene scene)
    {
        foreach (var view in scene.All<MeshView>().ToArray())
        {
            if (view.Owner.GetInParents<PlayerManager>() is not null || view.Owner.GetInParents<Collectable>() is not null
                || view.Mesh is not { } mesh)
                continue;

            var (world, name) = (view.Owner.ToWorld, view.Owner.Parent?.Name ?? view.Owner.Name);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                Add(new(
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, world),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, world),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, world),
                    name));
            }
        }
    }

    /// <summary>
    /// The model and the point of a triangle nearer than <paramref name="reach"/>, which is at most a cell; null if there is none.
    /// </summary>
    public (string Model, Vector3 Point)? Nearest(Vector3 point, float reach)
    {
        var (x, y, z) = CellOf(point);
        for (var i = x - 1; i <= x + 1; i++)
        {
            for (var j = y - 1; j <= y + 1; j++)
            {
                for (var k = z - 1; k <= z + 1; k++)
                {
                    foreach (var index in _cells.GetValueOrDefault((i, j, k)) ?? [])
                    {
                        var (a, b, c, model) = _triangles[index];
                        var closest = Closest(point, a, b, c);
                        if (Vector3.Distance(point, closest) < reach)
                            return (model, closest);
                    }
                }
            }
        }

        return null;
    }

    /// <summary>How far a point is from the nearest triangle of one model as it is drawn now.</summary>
    public static float Distance(MeshView view, Vector3 point)
    {
        var (mesh, world, nearest) = (view.Mesh!, view.Owner.ToWorld, float.PositiveInfinity);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var closest = Closest(
                point,
                Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, world),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, world),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, world));
            nearest = MathF.Min(nearest, Vector3.Distance(point, closest));
        }

        return nearest;
    }

    private static (int, int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));

    /// <summary>The point of the triangle nearest to <paramref name="p"/>, by the regions of its corners and edges.</summary>
    private static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return a;

        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return b;

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + d1 / (d1 - d3) * ab;

        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return c;

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + d2 / (d2 - d6) * ac;

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (c - b);

        var scale = 1 / (va + vb + vc);
        return a + ab * vb * scale + ac * vc * scale;
    }

    private void Add((Vector3 A, Vector3 B, Vector3 C, string Model) triangle)
    {
        var (low, high) = (Vector3.Min(triangle.A, Vector3.Min(triangle.B, triangle.C)),
            Vector3.Max(triangle.A, Vector3.Max(triangle.B, triangle.C)));
        if (!Reachable.Overlaps(new(low, high)))
            return;

        _triangles.Add(triangle);
        var (min, max) = (CellOf(Vector3.Clamp(low, Reachable.Min, Reachable.Max)), CellOf(Vector3.Clamp(high, Reachable.Min, Reachable.Max)));
        for (var i = min.Item1; i <= max.Item1; i++)
        {
            for (var j = min.Item2; j <= max.Item2; j++)
            {
                for (var k = min.Item3; k <= max.Item3; k++)
                {
                    if (!_cells.TryGetValue((i, j, k), out var cell))
                        _cells[(i, j, k)] = cell = [];
                    cell.Add(_triangles.Count - 1);
                }
            }
        }
    }
}
