namespace Delvora.Engine.Modelling;

/// <summary>The shapes that are cut from a block or a plate.</summary>
public static class CutShapes
{
    public static MeshBuilder Box(
        this MeshBuilder model, Paint paint, Triple at, Triple size, float bevel = 0, Triple turn = default)
    {
        var (shell, half) = (new Shell(), size.Vector / 2);
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        var inner = half - new Vector3(bevel);
        int[][] loops = bevel > 0
            ? [Loop(0, -half.Z), Loop(bevel, -inner.Z), Loop(bevel, inner.Z), Loop(0, half.Z)]
            : [Loop(0, -half.Z), Loop(0, half.Z)];
        return model.Add(shell.CappedSkin(loops), paint, at, turn);

        // Two points at each corner, which are one where the loop does not reach out over the bevel.
        int[] Loop(float reach, float z) => shell.Row(8, i =>
        {
            var corner = new Vector2(i is < 2 or >= 6 ? inner.X : -inner.X, i < 4 ? inner.Y : -inner.Y);
            return (corner + Polygons.Direction((i + 1) / 2 * 90) * reach).WithZ(z);
        });
    }

    /// <summary>A plate cut to an outline in the xy plane, which may be concave and run either way round.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder model, Paint paint, (float X, float Y)[] outline, float depth, Triple at = default, float bevel = 0,
        Triple turn = default)
    {
        var (shell, edge, half) = (new Shell(), Polygons.Anticlockwise(outline), depth / 2);
        var face = Polygons.Inset(edge, bevel);
        int[][] loops = bevel > 0
            ? [Loop(face, -half), Loop(edge, bevel - half), Loop(edge, half - bevel), Loop(face, half)]
            : [Loop(edge, -half), Loop(edge, half)];
        foreach (var (a, b, c) in Polygons.Triangulate(face))
        {
            shell.Face(loops[0][c], loops[0][b], loops[0][a]);
            shell.Face(loops[^1][a], loops[^1][b], loops[^1][c]);
        }

        return model.Add(shell.Skin(loops), paint, at, turn);

        int[] Loop(Vector2[] points, float z) => shell.Row(points.Length, i => points[i].WithZ(z));
    }

    /// <summary>A curved plate given by a function of two fractions. Its thickness runs from back to front.</summary>
    public static MeshBuilder Sheet(
        this MeshBuilder model, Paint paint, int columns, int rows, Func<float, float, Triple> pointAt, Triple thickness)
    {
        var shell = new Shell();
        var middle = pointAt(0.5f, 0.5f).Vector;
        var facing = Vector3.Cross(pointAt(0.6f, 0.5f) - middle, pointAt(0.5f, 0.6f) - middle);
        var offset = thickness.Vector * (Vector3.Dot(facing, thickness) > 0 ? -0.5f : 0.5f);
        var loops = Enumerable.Range(0, rows + 1).Select(row => shell.Row(2 * columns + 2, i => i <= columns
            ? pointAt((float)i / columns, (float)row / rows) - offset
            : pointAt((float)(2 * columns + 1 - i) / columns, (float)row / rows) + offset)).ToArray();
        for (var i = 0; i < columns; i++)
        {
            shell.Face(loops[0][i + 1], loops[0][i], loops[0][^(i + 1)], loops[0][^(i + 2)]);
            shell.Face(loops[^1][i], loops[^1][i + 1], loops[^1][^(i + 2)], loops[^1][^(i + 1)]);
        }

        return model.Add(shell.Skin(loops), paint);
    }

    /// <summary>A cut stone, flat top up and widest at the origin. Its facets vary in shade, to sparkle.</summary>
    public static MeshBuilder Gem(
        this MeshBuilder model, Paint paint, Triple at, float radius, Triple turn = default, int sides = 8)
    {
        var shell = new Shell();
        var (culet, girdle, table) = (Loop(0, -1, 0), Loop(1, 0, 0), Loop(0.6f, 0.42f, 0.5f));
        shell.Bridge(culet, girdle);
        shell.Face(table);
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            shell.Face(girdle[i], girdle[next], table[i]);
            shell.Face(table[i], girdle[next], table[next]);
        }

        return model.Group(gem => gem.Faceted().Add(shell, paint).Recolour(Sparkle), at, turn, new Vector3(radius));

        int[] Loop(float reach, float y, float shift) => shell.Row(sides, i =>
        {
            var spoke = Polygons.Direction(360 * (i + shift) / sides) * reach;
            return new(spoke.Y, y, spoke.X);
        });
    }

    /// <summary>Lightens or darkens a facet by the way it faces; for <see cref="MeshBuilder.Recolour"/>.</summary>
    public static Color Sparkle(Vertex vertex)
    {
        var shade = MathF.Sin(Vector3.Dot(vertex.Normal, new(9, 7, 13)));
        return shade > 0 ? vertex.Paint.Color.Lighter(shade * 0.35f) : vertex.Paint.Color.Darker(-shade * 0.15f);
    }
}
