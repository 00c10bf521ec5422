/*
 * Checks the questions a TerrainField answers: distance, ray, sphere overlap and the way to the
 * nearest air. Most tests only query Cave, a ball of air of radius 2 around (0, -4, 0) under a
 * flat lawn at height 0, so the expected numbers follow from plain geometry. The first two tests
 * build fields of their own from many digs, where leftovers of earlier edits could spoil the
 * distances. Distances are negative in earth and positive in air.
 */
using CsCheck;
using static Delvora.Engine.Tests.TestPlot;

namespace Delvora.Engine.Tests;

public sealed class TerrainFieldTests
{
    private static readonly TerrainField Cave = With(Dig(0, -4, 0, 2));

    [Fact]
    public void Air_keeps_no_memory_of_the_earth_dug_out_of_it()
    {
        // 343 overlapping digs of radius 0.5, half a unit apart, clear a block bit by bit. Each
        // leaves earth close by that a later one removes, so distances stored near it must grow
        // again.
        var nibbles = from x in Enumerable.Range(-3, 7)
                      from z in Enumerable.Range(-3, 7)
                      from y in Enumerable.Range(0, 7)
                      select Dig(x * 0.5f, y * -0.5f, z * 0.5f, 0.5f);
        var field = With(nibbles);

        for (var y = 1f; y > -2.2f; y -= 0.1f)
            Assert.True(field.Distance(new Vector3(0.25f, y, 0.25f)) > TerrainField.TrustedRange);
    }

    [Fact]
    public void Distances_agree_with_the_drawn_surface()
    {
        // The fixed seed repeats the same digs and points on each run. X and Z fall between -4 and
        // 4, and Y between -8 and 0.
        var random = new Random(1);
        Vector3 Somewhere() => new Vector3(random.NextSingle() - 0.5f, -random.NextSingle(), random.NextSingle() - 0.5f) * 8;
        var field = With(Enumerable.Range(0, 60).Select(_ => TerrainEdit.Dig(Somewhere(), 0.7f + random.NextSingle())));
        var surface = Triangles(new TerrainSurface(field).Meshes)
            .SelectMany(t => new[] { t.A.Position, (t.A.Position + t.B.Position + t.C.Position) / 3 }).ToArray();

        for (var i = 0; i < 500; i++)
        {
            var point = Somewhere();
            // Both sides are capped at TrustedRange, since beyond it the field need only say that
            // the ground is at least that far.
            var nearest = MathF.Min(surface.Min(other => Vector3.Distance(other, point)), TerrainField.TrustedRange);
            Assert.Equal(nearest, MathF.Min(MathF.Abs(field.Distance(point)), TerrainField.TrustedRange), 0.16);
        }
    }

    /// <summary>
    /// The long ray falls 3 over 400 across, sqrt(400² + 3²) = 400.011. The one from (-40, 30)
    /// moves 4 across for 3 down and lands at the origin after 50. A null means no hit, with a
    /// distance of 0.
    /// </summary>
    [Theory]
    [InlineData(0, -4, 0, 1, 0, 0, 2000, 2.0)] // the cave's wall
    [InlineData(0, -4, 0, 1, 0, 0, 1.9, null)]
    [InlineData(0, -7, 0, 0, 1, 0, 2000, 0.0)] // from inside the earth
    [InlineData(300, -50, 0, 0, 1, 0, 2000, 0.0)]
    [InlineData(0, 900, 0, 0, -1, 0, 2000, 900.0)]
    [InlineData(0, 3, 0, 400, -3, 0, 2000, 400.011)] // out over the wall to the distant lawn
    [InlineData(-40, 30, 0, 4, -3, 0, 2000, 50.0)] // from afar into the plot
    [InlineData(-100, 0.01, 0, 1, 0, 0, float.PositiveInfinity, null)]
    [InlineData(0, 1, 0, 0, 1, 0, float.PositiveInfinity, null)]
    public void A_ray_meets_the_first_ground(
        float x, float y, float z, float dx, float dy, float dz, float reach, double? expected)
    {
        var hit = Cave.Raycast(new Vector3(x, y, z), Vector3.Normalize(new Vector3(dx, dy, dz)), reach, out var distance);

        Assert.Equal(expected is not null, hit);
        Assert.Equal(expected ?? 0, distance, 0.02);
    }

    /// <summary>
    /// At X 1.5 the cave's wall is 0.5 away, so a radius of 0.4 stays clear and 0.6 touches.
    /// </summary>
    [Theory]
    [InlineData(0, -4, 1.85, false)]
    [InlineData(0, -4, 2.1, true)]
    [InlineData(1.5, -4, 0.4, false)]
    [InlineData(1.5, -4, 0.6, true)]
    [InlineData(0, -7.5, 0.01, true)]
    [InlineData(0, 10, 9.8, false)]
    [InlineData(0, 10, 10.2, true)]
    [InlineData(500, 100, 99, false)]
    [InlineData(500, 100, 101, true)]
    public void A_sphere_of_any_size_overlaps_the_ground_it_reaches(float x, float y, float radius, bool overlaps) =>
        Assert.Equal(overlaps, Cave.OverlapsSphere(new Vector3(x, y, 0), radius));

    [Fact]
    public void The_way_out_of_the_earth_leads_to_the_nearest_air() =>
        Point.Sample(iter: 300, threads: 1, assert: point =>
        {
            const float clearance = 0.3f;
            var air = Cave.NearestAir(point, clearance);

            // The nearer of the lawn and the cave's wall. From (0, -6.5, 0) the lawn is 6.5 away
            // and the cave 2.5 - 2 = 0.5, so the way is 0.5 + 0.3 = 0.8. In open air the sum may
            // fall below zero, and then the point must stay put.
            var toAir = MathF.Min(-point.Y, Vector3.Distance(point, new Vector3(0, -4, 0)) - 2);
            Assert.True(Cave.Distance(air) >= clearance);
            Assert.Equal(MathF.Max(toAir + clearance, 0), Vector3.Distance(point, air), 0.25);
        });

    [Fact]
    public void The_search_for_air_ends_even_from_a_height_that_is_not_a_number() =>
        Assert.True(Cave.Distance(Cave.NearestAir(new(0, float.NaN, 0), 0.3f)) >= 0.3f);

    [Fact]
    public void Queries_allocate_nothing()
    {
        // The point lies 1.5 behind the cave's wall, so NearestAir has a real way to search.
        var inWall = new Vector3(3.5f, -4, 0);

        Assert.Equal(0, Allocation.LeastOf(() =>
        {
            Cave.Raycast(new Vector3(0, -4, 0), Cave.Normal(inWall), 10, out var _);
            Cave.OverlapsSphere(Cave.NearestAir(inWall, 0.3f), 1.5f);
        }));
    }
}
