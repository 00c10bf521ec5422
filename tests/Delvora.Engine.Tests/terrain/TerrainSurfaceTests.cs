/*
 * Checks the meshes and height map that TerrainSurface draws from a field. RefreshedAfterEach
 * applies edits one at a time and refreshes the surface after each, as opposed to building it once
 * from the finished field, and one test demands that both ways agree. Random edits test rules that
 * hold for any shape, while fixed digs test roundness, shading and heights against known numbers.
 */
using CsCheck;
using static Delvora.Engine.Tests.TestPlot;

namespace Delvora.Engine.Tests;

public sealed class TerrainSurfaceTests
{
    /// <summary>
    /// Hole painting is left out because it opens the surface on purpose.
    /// </summary>
    [Fact]
    public void Any_edits_leave_one_closed_surface_that_ends_flat_at_the_rim() =>
        AnyEdit.Where(edit => edit.Action != BrushAction.PaintHoles).Array[1, 25].Sample(iter: 60, threads: 1, assert: edits =>
        {
            // An edge that two triangles share is walked once each way.
            Dictionary<(Vector3 From, Vector3 To), int> walks = [];
            foreach (var (a, b, c) in Triangles(RefreshedAfterEach(edits).Surface.Meshes))
            {
                // Edges are matched by exact position, so triangles from neighbouring meshes must
                // place their shared corners identically.
                foreach (var edge in new[] { (a.Position, b.Position), (b.Position, c.Position), (c.Position, a.Position) })
                    walks[edge] = walks.GetValueOrDefault(edge) + 1;
            }

            var open = walks.Keys.Where(edge => walks[edge] != walks.GetValueOrDefault((edge.To, edge.From))).ToList();
            Assert.All(open, edge => Assert.Equal((Plot.MeshedHalfWidth, 0), (SquareRadius(edge.From), edge.From.Y)));
            // The open edges must make up the whole rim: four sides, each twice MeshedHalfWidth
            // long.
            Assert.Equal(8 * Plot.MeshedHalfWidth, open.Sum(edge => Vector3.Distance(edge.From, edge.To)), 0.001);
        });

    [Fact]
    public void Keeping_up_with_edits_gives_the_same_as_starting_afresh() =>
        AnyEdit.Array[1, 15].Sample(iter: 30, threads: 1, assert: edits =>
        {
            var (field, surface) = RefreshedAfterEach(edits);
            var fresh = new TerrainSurface(field);

            // Compared as sets, so the order of triangles and meshes doesn't matter, but
            // positions, normals, shading and paint must be equal.
            Assert.True(Corners(surface).SetEquals(Corners(fresh)));
            Assert.Equal(fresh.HeightMap.Heights, surface.HeightMap.Heights);
            Assert.DoesNotContain(surface.Meshes, mesh => mesh.Indices.IsEmpty);
        });

    [Fact]
    public void A_hollow_is_round_faces_its_air_and_is_shaded()
    {
        var centre = new Vector3(0.3f, -4.1f, 1.9f);
        var field = With(TerrainEdit.Dig(centre, 1.2f));

        // The hollow's top is at -4.1 + 1.2 = -2.9, so a limit of -1 keeps the lawn out.
        var hollow = Triangles(new TerrainSurface(field).Meshes).Where(triangle => triangle.A.Position.Y < -1).ToList();

        Assert.NotEmpty(hollow);
        Assert.All(hollow, triangle =>
        {
            var (a, b, c) = triangle;
            Assert.Equal(1.2, Vector3.Distance(a.Position, centre), 0.03);
            Assert.True(Vector3.Dot(a.Normal, Vector3.Normalize(centre - a.Position)) > 0.99f);
            // The corners must run so that the triangle faces the same way as its normal. Zero is
            // let through for triangles without area.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) >= 0);
            Assert.InRange(a.Occlusion, 0.1f, 0.9f);
        });
        Assert.Equal(0, VertexNear(field, Vector3.Zero).Occlusion);
    }

    [Fact]
    public void The_height_map_drops_in_a_pit_but_not_over_a_tunnel()
    {
        // The three digs at X 0 overlap into a shaft open from the lawn down to -5 - 1 = -6. The
        // one at X 2 branches off below, with its roof at -3.5, so the lawn above it stays at 0.
        var (_, surface) =
            RefreshedAfterEach([Dig(0, -5, 0, 1), Dig(2, -5, 0, 1.5f), Dig(0, -3, 0, 1.5f), Dig(0, -0.5f, 0, 1.5f)]);

        Assert.Equal(-6, surface.HeightMap.HeightAt(Vector3.Zero), 0.1);
        Assert.Equal(0, surface.HeightMap.HeightAt(new Vector3(2.5f, -5, 0)), 0.01);
    }

    /// <summary>
    /// The larger of the two offsets is the same all along a square around the origin, so one
    /// number tells whether a point is on the rim.
    /// </summary>
    private static float SquareRadius(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));

    private static HashSet<(Vector3, Vector3, float, float)> Corners(TerrainSurface surface) =>
    [
        .. Triangles(surface.Meshes).SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Select(vertex => (vertex.Position, vertex.Normal, vertex.Occlusion, vertex.PaintWeight)),
    ];

    private static (TerrainField Field, TerrainSurface Surface) RefreshedAfterEach(TerrainEdit[] edits)
    {
        var field = With();
        var surface = new TerrainSurface(field);
        foreach (var edit in edits)
        {
            field.Apply(edit);
            surface.Refresh();
        }

        return (field, surface);
    }
}
