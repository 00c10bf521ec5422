namespace Delvora.Game.Art;

/// <summary>Shapes without thickness, for what is too small or too numerous to be worth a solid.</summary>
internal static class Facets
{
    /// <summary>A convex face, seen from the side on which its corners run clockwise.</summary>
    public static MeshBuilder Facet(this MeshBuilder model, Paint paint, params Vector3[] corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
        return model.Add(Fan(Array.ConvertAll(corners, corner => new Vertex(corner, normal, paint))));
    }

    /// <summary>A triangle seen from both sides and lit like the ground, so that neither side is ever black.</summary>
    public static MeshBuilder Blade(this MeshBuilder model, Paint root, Paint tip, Triple left, Triple right, Triple point)
    {
        Vertex[] corners = [new(left, Vectors.Up, root), new(right, Vectors.Up, root), new(point, Vectors.Up, tip)];
        return model.Add(new Mesh(corners, [0, 1, 2, 2, 1, 0]));
    }

    /// <summary>Colours what has been added from shade below to the highlight on top, each facet a little different.</summary>
    public static MeshBuilder Sunlit(this MeshBuilder model, Color highlight) => model
        .Recolour(vertex => Color.Lerp(vertex.Paint.Color, highlight, MathF.Max(vertex.Normal.Y, 0) * 0.4f))
        .Recolour(vertex => Color.Lerp(vertex.Paint.Color, CutShapes.Sparkle(vertex), 0.22f))
        .DarkenDownward(0.16f);

    /// <summary>The point on the ground at a bearing in degrees from +z.</summary>
    public static Vector3 Bearing(float degrees, float distance) =>
        Rotations.Euler(0, degrees, 0).Apply(Vectors.Forward) * distance;

    private static Mesh Fan(Vertex[] corners) =>
        new(corners, [.. Enumerable.Range(1, corners.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })]);
}
