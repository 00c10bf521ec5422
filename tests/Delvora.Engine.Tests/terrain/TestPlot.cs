/*
 * Supplies terrain tests with a small plot, random points and edits for property tests, and ways
 * to read the result. A test builds a field from edits, then inspects its surface by triangle, by
 * nearest vertex or by a ray from above.
 */
using CsCheck;

namespace Delvora.Engine.Tests;

/// <summary>A plot small enough that generated edits overlap each other, the walls and the floor.</summary>
internal static class TestPlot
{
    public static readonly TerrainBounds Plot = new(HalfWidth: 4, SurfaceY: 0, FloorY: -8);

    /// <summary>
    /// Whole hundredths: x and z reach 5 and y runs from -9 to 3, so points also fall outside the
    /// plot.
    /// </summary>
    public static readonly Gen<Vector3> Point =
        Gen.Select(Gen.Int[-500, 500], Gen.Int[-900, 300], Gen.Int[-500, 500], (x, y, z) => new Vector3(x, y, z) / 100);

    /// <summary>
    /// Half the draws are plain digs and half take any action. Opacity runs from 0.1 to 1 and size
    /// from 0.2 to 3.
    /// </summary>
    public static readonly Gen<TerrainEdit> AnyEdit = Gen.Select(
        Point, Gen.Enum<BrushShape>(), Gen.Frequency((1, Gen.Const(BrushAction.Dig)), (1, Gen.Enum<BrushAction>())),
        Gen.Int[1, 10], Gen.Int[2, 30], Gen.Bool,
        (point, shape, action, opacity, size, flip) =>
            new TerrainEdit(point, shape, action, 1, opacity / 10f, size / 10f, 8, flip));

    public static TerrainField With(params IEnumerable<TerrainEdit> edits)
    {
        var field = new TerrainField(Plot);
        foreach (var edit in edits)
            field.Apply(edit);
        return field;
    }

    public static TerrainEdit Dig(float x, float y, float z, float radius) => TerrainEdit.Dig(new Vector3(x, y, z), radius);

    /// <summary>
    /// Indices count within their own mesh, so each mesh's corners are looked up before the meshes
    /// are joined.
    /// </summary>
    public static IEnumerable<(TerrainVertex A, TerrainVertex B, TerrainVertex C)> Triangles(
        IEnumerable<TerrainBlockMesh> meshes) =>
        meshes.SelectMany(mesh => mesh.Indices.ToArray().Chunk(3)
            .Select(corners => (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]])));

    /// <summary>
    /// Only each triangle's first corner is measured, and a field without triangles makes MinBy
    /// throw.
    /// </summary>
    public static TerrainVertex VertexNear(TerrainField field, Vector3 point) =>
        Triangles(new TerrainSurface(field).Meshes).MinBy(triangle => Vector3.Distance(triangle.A.Position, point)).A;

    /// <summary>
    /// The ray starts at y = 20 and runs down, so a hit after 23 means ground at -3.
    /// </summary>
    public static float GroundHeight(this TerrainField field, float x, float z)
    {
        Assert.True(field.Raycast(new Vector3(x, 20, z), -Vector3.UnitY, 100, out var distance));
        return 20 - distance;
    }
}
