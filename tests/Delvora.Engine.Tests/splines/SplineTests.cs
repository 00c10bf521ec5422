/*
 * Checks the curve through a set of points and what is built on it: a follower, a rope mesh and a
 * tube collider. Evaluate turns a percent of the curve into a position and Project goes the other
 * way, so the tests often use one to check the other. The shared spline starts with unevenly
 * spaced points, and tests that replace them call Rebuild on what depends on it.
 */
namespace Delvora.Engine.Tests;

public sealed class SplineTests : IDisposable
{
    /// <summary>
    /// The straight distances are 3, 0.2, 30 and about 5.3, some 38.5 in total. Such a short piece
    /// beside a long one is where a smooth curve tends to overshoot.
    /// </summary>
    private static readonly Vector3[] Uneven = [new(0, 3, 0), new(0, 0, 0), new(0.2f, 0, 0), new(0.2f, -30, 0), new(5, -31, 2)];

    private readonly TestHost _test = new();
    private readonly Spline _spline;

    public SplineTests()
    {
        _spline = _test.Add(new Spline());
        _spline.SetPoints(Uneven);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_curve_passes_through_uneven_points_without_swinging_wide()
    {
        Assert.All(Uneven, point => Assert.InRange(Vector3.Distance(point, _spline.Evaluate(_spline.Project(point))), 0, 0.01f));
        for (var percent = 0f; percent <= 1; percent += 0.01f)
        {
            Assert.InRange(_spline.Evaluate(percent).X, -0.3f, 5);
            Assert.Equal(percent, _spline.Project(_spline.Evaluate(percent)), 0.002f);
        }

        // Percent goes by length: half of 38.5 is about 19, well inside the long drop. Counting by
        // points would give the middle point at its top instead.
        Assert.True(_spline.Direction(0.5f).Y < -0.99f);
    }

    [Fact]
    public void A_follower_travels_back_evenly_and_reports_the_end_once()
    {
        var follower = _test.Add(new SplineFollower(_spline) { Backward = true, Speed = 6 });
        follower.Percent = 0.8f;
        var ends = 0;
        follower.EndReached.Add(() => ends++);
        _test.Step();

        for (var frame = 0; frame < 250; frame++)
        {
            var before = follower.Owner.Position;
            _test.Step();
            // A speed of 6 gives 0.1 a frame. Starting at 0.8, about 31 in, 250 frames use up 25
            // and stop short of the end.
            Assert.Equal(0.1f, Vector3.Distance(before, follower.Owner.Position), 0.005f);
        }

        var midway = follower.Owner.Position;
        _spline.SetPoints([.. Uneven, new(5, -60, 2)]);
        // The added point makes the curve about 29 longer. At an unchanged percent the follower
        // would jump from about 6 to about 10 units in, so rebuilding has to keep its place and
        // not its percent.
        follower.Rebuild();
        Assert.InRange(Vector3.Distance(midway, follower.Owner.Position), 0, 0.05f);

        // Three seconds cover 18 units, more than what is left, so the follower spends many frames
        // at the end and must still report it once.
        _test.Wait(3);
        Assert.Equal((Uneven[0], 1), (follower.Owner.Position, ends));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_curve_without_length_draws_nothing_and_ends_a_ride_at_once(int points)
    {
        var view = _test.Add(new MeshView(null));
        var follower = _test.Add(new SplineFollower(_spline));
        var ended = false;
        follower.EndReached.Add(() => ended = true);

        // The points are all zero, so three of them give a curve with no length, just as one or
        // none does.
        _spline.SetPoints(new Vector3[points]);
        _test.Add(new SplineMesh(_spline, view)).Rebuild();
        follower.Rebuild();
        _test.Step();

        Assert.Equal((null, true, Vector3.Zero, 0), (view.Mesh, ended, follower.Owner.Position, _spline.Project(Vector3.One)));
    }

    [Fact]
    public void The_rope_and_its_collider_lie_along_the_curve_wherever_their_objects_are()
    {
        var view = _test.Add(new MeshView(null), new(7, 7, 7));
        var tube = _test.Add(new TubeCollider(0.2f), new(7, 7, 7));

        _test.Add(new SplineMesh(_spline, view) { Radius = 0.05f }).Rebuild();
        _test.Add(new SplineColliderMesh(_spline, tube)).Rebuild();

        // The ray starts 1 to the side of the curve and is 1 long, so it should meet a tube of
        // radius 0.2 after about 0.8.
        Assert.True(_test.Host.Physics.Raycast(_spline.Evaluate(0.5f) + Vectors.Right, -Vectors.Right, 1, LayerMask.All, out _));
        var (vertices, indices) = (view.Mesh!.Vertices, view.Mesh.Indices);
        var points = vertices.Select(vertex => view.Owner.ToWorldPoint(vertex.Position));
        // Vertices are stored relative to the view, which stands at (7, 7, 7), so they are brought
        // to world space first. The bound is the radius of 0.05 plus 0.03 for the curve's bends.
        Assert.All(points, at => Assert.InRange(Vector3.Distance(at, _spline.Evaluate(_spline.Project(at))), 0, 0.08f));
        // Counts triangles whose winding gives a plane normal on the same side as their first
        // vertex's normal.
        var outward = indices.Chunk(3).Select(corners => corners.Select(i => vertices[i]).ToArray())
            .Count(t => Plane.DotNormal(Plane.CreateFromVertices(t[0].Position, t[1].Position, t[2].Position), t[0].Normal) > 0);
        Assert.True(outward > 0.98f * indices.Length / 3);
    }
}
