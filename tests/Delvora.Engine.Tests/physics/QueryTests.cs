/*
 * Checks rays and sphere overlaps against colliders, earth and bedrock. Each test has a fresh
 * ground of its own, places shapes on it and asks at once, often without a step in between,
 * because the answers must follow the shapes' present pose and size. The expected distances follow
 * from the geometry of the shapes.
 */
namespace Delvora.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestGround _ground = new();

    public static Collider Shape(string name) => name switch
    {
        "sphere" => new SphereCollider(0.2f),
        "box" => new BoxCollider(new(0.4f, 0.3f, 0.5f)),
        _ => new CapsuleCollider(0.15f, 0.6f),
    };

    public void Dispose() => _ground.Dispose();

    [Theory]
    [InlineData("sphere", 0, 0, 4.6f)]
    [InlineData("sphere", 0, 0.39f, 4.911f)]
    [InlineData("sphere", 0, 0.41f, null)]
    [InlineData("box", 0, 0.29f, 4.5f)]
    [InlineData("box", 0, 0.31f, null)]
    [InlineData("box", 90, 0.45f, 4.7f)]
    [InlineData("capsule", 0, 0.25f, 4.7f)]
    [InlineData("capsule", 90, 0, 4.4f)]
    [InlineData("capsule", 90, 0.31f, null)]
    public void A_ray_meets_a_shape_as_it_was_posed_this_frame(string shape, float pitch, float height, float? expected)
    {
        // The pose is set after the step, so the ray must use it without waiting for another. The
        // scale of 2 doubles each size: the sphere's radius becomes 0.4, and a ray through its
        // middle meets it at 5 - 0.4 = 4.6.
        var target = _ground.Add(Shape(shape)).Owner;
        _ground.Step();
        (target.Position, target.Euler, target.LocalScale) = (new(0, 5, 5), new(pitch, 0, 0), new(2));

        var origin = new Vector3(0, 5 + height, 0);
        // The direction is 3 long, yet the distance must come out in world units.
        var found = _ground.Physics.Raycast(origin, Vectors.Forward * 3, float.PositiveInfinity, LayerMask.All, out var hit);

        Assert.Equal(expected is not null, found);
        // A miss must leave a distance of 0.
        Assert.Equal(expected ?? 0, hit.Distance, 0.002f);
    }

    [Fact]
    public void A_ray_takes_the_nearest_solid_in_its_mask_but_not_the_one_that_it_starts_in()
    {
        // The ray starts inside this sphere. Below it come a trigger, a disabled collider and one
        // on a layer outside the mask, and the ray must pass them all.
        _ground.Add(new SphereCollider(0.5f), new(0, 9, 0));
        _ground.Add(new SphereCollider(0.5f) { IsTrigger = true }, new(0, 7.5f, 0));
        _ground.Add(new SphereCollider(0.5f) { Enabled = false }, new(0, 6, 0));
        _ground.Add(new SphereCollider(0.5f) { Layer = 31 }, new(0, 4.5f, 0));
        // The offset lifts the centre to 3 and so the top to 3.5, which is 5.5 below the start.
        // Touching nothing must not hide it from a ray.
        var wanted = _ground.Add(new SphereCollider(0.5f) { Touches = default, Offset = Vectors.Up }, new(0, 2, 0));

        Assert.True(_ground.Physics.Raycast(new(0, 9, 0), Vectors.Down, 20, LayerMask.All.Except(31), out var hit));
        Assert.Equal(new(wanted, new(0, 3.5f, 0), Vectors.Up, 5.5f), hit);
        // This ray ends at a height of 4, so it gets only as far as the sphere on layer 31, which
        // its mask leaves out.
        Assert.False(_ground.Physics.Raycast(new(0, 9, 0), Vectors.Down, 5, LayerMask.Of(0), out _));
    }

    [Fact]
    public void Queries_find_a_shape_where_it_is_now_after_it_or_its_parent_moved_or_it_grew()
    {
        var sphere = new SphereCollider(0.3f);
        var carrier = new SceneObject("Carrier", new(0, 5, 0)) { new SceneObject("Sphere") { sphere } };
        _ground.Host.Scene.Add(carrier);
        var far = _ground.Add(new BoxCollider(Vector3.One), new(0, 5, 300));
        Assert.Single(_ground.Physics.OverlapSphere(new(0, 5, 0), 0.1f));

        // Only the parent is moved, and no step follows, so the queries themselves must notice
        // that the child has moved along.
        carrier.Position = new(40, 6, -40);
        Assert.Empty(_ground.Physics.OverlapSphere(new(0, 5, 0), 0.1f));
        Assert.Equal([sphere], _ground.Physics.OverlapSphere(new(40, 6, -40), 0.1f));
        Assert.False(_ground.Physics.CheckSphere(new(0, 5, 0), 0.1f, LayerMask.All));
        Assert.True(_ground.Physics.CheckSphere(new(40, 6, -40), 0.1f, LayerMask.All));

        // Now the sphere reaches to Z = -37. The point at -37.5 was far outside its old radius of
        // 0.3.
        sphere.Radius = 3;
        Assert.Equal([sphere], _ground.Physics.OverlapSphere(new(40, 6, -37.5f), 0.1f));
        Assert.True(_ground.Physics.CheckSphere(new(40, 6, -37.5f), 0.1f, LayerMask.All));
        Assert.True(_ground.Physics.Raycast(new(0, 5, 0), Vectors.Forward, 1000, LayerMask.All, out var hit));
        // The ray runs through the place that the sphere has left and meets the far box at its
        // near face, 300 - 0.5.
        Assert.Equal((far, 299.5f), (hit.Collider, hit.Distance));

        far.Enabled = false;
        Assert.False(_ground.Physics.Raycast(new(0, 5, 0), Vectors.Forward, 1000, LayerMask.All, out _));
    }

    [Fact]
    public void Queries_keep_up_with_a_shape_that_creeps_over_the_edges_of_the_broad_phase_and_grows_past_its_reach()
    {
        var sphere = _ground.Add(new SphereCollider(0.3f), new(-1, 5, 0));
        for (var x = -1f; x < 9; x += 0.05f)
        {
            sphere.Owner.Position = new(x, 5, 0);
            // The first point lies inside the radius of 0.3. The second is 0.5 away, beyond the
            // 0.4 that both radii reach together.
            Assert.Equal([sphere], _ground.Physics.OverlapSphere(new(x + 0.25f, 5, 0), 0.1f));
            Assert.Empty(_ground.Physics.OverlapSphere(new(x - 0.5f, 5, 0), 0.1f));
        }

        // Growing, shrinking and growing again are each queried near the new edge, the last time
        // on the opposite side.
        foreach (var (radius, reach) in new[] { (30f, 29.5f), (0.3f, 0.25f), (30f, -29.5f) })
        {
            sphere.Radius = radius;
            Assert.Equal([sphere], _ground.Physics.OverlapSphere(sphere.Owner.Position + Vectors.Right * reach, 0.1f));
        }
    }

    /// <summary>
    /// The second case starts within the earth and is reported at distance 0, unlike a ray that
    /// starts inside a sphere.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, 2)]
    [InlineData(0, -3, false, 0)]
    [InlineData(15, 2, true, 2)]
    public void A_ray_tells_earth_from_bedrock(float x, float y, bool bedrock, float distance)
    {
        Assert.True(_ground.Physics.Raycast(new(x, y, 0), Vectors.Down, 5, LayerMask.All, out var hit));

        Assert.Same(bedrock ? _ground.Bedrock : _ground.Earth, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.02f);
    }

    [Theory]
    [InlineData(0, 0, 0.5f, true, false)] // deep inside the earth
    [InlineData(9, -5, 0.5f, false, false)]
    [InlineData(9.7f, -5, 0.5f, false, true)]
    [InlineData(9.7f, -5, 2.5f, true, true)]
    [InlineData(9.7f, -3.2f, 0.5f, true, true)]
    [InlineData(12, -5, 0.5f, false, true)]
    public void An_overlap_reports_earth_only_where_some_is_left(float x, float z, float radius, bool earth, bool bedrock)
    {
        // The hole has a radius of 2 around Z = -5. At X = 9.7 a query of 0.5 there finds only
        // bedrock, but one of 2.5 reaches past the hole into earth, as does one of 0.5 at Z =
        // -3.2, which is 1.8 from the centre.
        _ground.Dig(new(9.5f, -5, -5), 2);
        // This trigger surrounds all the queries and must not turn up in any of them.
        _ground.Add(new SphereCollider(30) { IsTrigger = true });

        var found = _ground.Physics.OverlapSphere(new(x, -5, z), radius);

        // Remove tells whether the collider was in the list. The tuple is evaluated from left to
        // right, so the count at the end shows whether anything else was found.
        Assert.Equal((earth, bedrock, false), (found.Remove(_ground.Earth), found.Remove(_ground.Bedrock), found.Count > 0));
    }

    [Fact]
    public void A_long_tube_is_hit_along_its_whole_path_and_blocks_nobody()
    {
        var tube = _ground.Add(new TubeCollider(0.2f));
        tube.SetPath([.. Enumerable.Range(0, 100).Select(i => new Vector3(0, i, 2))]);
        var character = _ground.AddCharacter();

        character.MovementDirection = Vectors.Forward;
        _ground.Wait(1);

        Assert.True(character.Owner.Position.Z > 4);
        for (var y = 0.5f; y < 99; y++)
        {
            // The rays pass halfway between the path's points, so the stretches that join them
            // must be solid too. The axis is 2 away and the radius 0.2, hence 1.8.
            Assert.True(_ground.Physics.Raycast(new(0, y, 0), Vectors.Forward, 3, LayerMask.All, out var hit));
            Assert.Equal(1.8f, hit.Distance, 0.001f);
        }

        // The tube's surface is 1 - 0.2 = 0.8 from this point, between the two radii.
        Assert.Equal([tube], _ground.Physics.OverlapSphere(new(0, 50, 1), 0.9f));
        Assert.Empty(_ground.Physics.OverlapSphere(new(0, 50, 1), 0.7f));
    }
}
