/*
 * Drives rigid bodies through short physics scenes and checks where they come to rest, when they
 * sleep and wake, and what they may pass through. Most tests build a TestGround, whose lawn lies
 * at y = 0, add bodies to it, let frames pass and compare positions with bounds worked out from
 * radii and hole depths. Sleeping is the usual sign that a scene has settled, so positions are
 * mostly read after waiting for it. The heap test runs its scene several times through PourHeap
 * and compares the results.
 */
namespace Delvora.Engine.Tests;

public sealed class RigidBodyTests
{
    public static TheoryData<string> Shapes => ["sphere", "box", "capsule"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_popped_body_soon_sleeps_close_by_sleeps_through_a_dig_beside_it_and_drops_when_dug_under(string shape)
    {
        using var ground = new TestGround();
        var body = ground.AddBody(QueryTests.Shape(shape), new(0, 1, 0));
        body.AddImpulse(new(1, 1, 0));
        body.AddAngularImpulse(Vector3.One);

        ground.WaitUntil(() => body.IsSleeping, "the popped body sleeps", 2.5f);
        var rest = body.Owner.Position;
        Assert.InRange(rest.Y, 0.13f, 0.31f);
        // The lower bound also guards the next dig, which normalizes this offset to get a
        // direction: a body that came down where it started would give it none.
        Assert.InRange(rest.Flat().Length(), 0.3f, 1.6f);

        // Near enough to have woken it, but the earth under it is as it was.
        ground.Dig(rest with { Y = 0 } + rest.Flat().Normalized() * 1.8f);
        // The hole has the default radius of 1 and its centre is 1.8 away, so its edge stops about
        // 0.8 short of the point under the body.
        ground.Step();
        Assert.True(body.IsSleeping);

        ground.Dig(rest with { Y = 0 });
        ground.Wait(3);
        Assert.True(body.IsSleeping);
        // A hole of radius 1 centred at y = 0 has its floor at -1, so this range puts the body's
        // centre 0.1 to 0.4 above that floor.
        Assert.InRange(body.Owner.Position.Y, -0.9f, -0.6f);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_body_woken_where_it_lies_still_leaves_the_solver_well_before_a_trembling_one_would(string shape)
    {
        using var ground = new TestGround();
        var body = ground.AddBody(QueryTests.Shape(shape), new(0, 0.5f, 0));
        ground.WaitUntil(() => body.IsSleeping, "the dropped body sleeps", 2.5f);
        ground.Wait(0.5f);
        var rest = body.Owner.Position;

        // Set going at no speed, as a dig beside it that changes its footing by a hair wakes it.
        body.Velocity = Vector3.Zero;
        // Assigning a velocity wakes the body even when the value is zero. Without this check the
        // wait below could end at once on a body that had stayed asleep.
        Assert.False(body.IsSleeping);
        ground.WaitUntil(() => body.IsSleeping, "the woken body sleeps again", MovingBody.RestSeconds / 2);

        Assert.Equal(0, Vector3.Distance(rest, body.Owner.Position), 0.01f);
    }

    [Fact]
    public void A_ball_let_go_on_a_steep_wall_rolls_down_it_although_it_starts_slowly()
    {
        using var ground = new TestGround();
        const float Ball = 0.2f, Gap = 0.005f;
        var centre = new Vector3(0, -4, 0);
        ground.Dig(centre, 3);

        // Steep enough to roll down, though barely faster at first than a body that only creeps as it settles.
        var slope = float.DegreesToRadians(45);
        var wall = new Vector3(MathF.Sin(slope), -MathF.Cos(slope), 0);
        Assert.True(ground.Terrain.Field.Raycast(centre, wall, 4, out var reach));
        // With a reach near 3 the ball's centre starts about 2.795 from the hole's centre, near x
        // = 1.98 and y = -5.98. The hole's floor is at -7, so a ball at the very bottom has its
        // centre at -6.8, a drop of about 0.8, of which the last check asks for 0.5.
        var start = centre + wall * (reach - Ball - Gap);
        var body = ground.AddBody(new SphereCollider(Ball), start);

        ground.WaitUntil(() => body.IsSleeping, "the ball sleeps", 10);

        // Down to where the wall is gentle enough for soft earth to stop it.
        var end = body.Owner.Position;
        Assert.True(start.Y - end.Y > 0.5f && start.X - end.X > 0.5f, $"from {start} to {end}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Hard_throws_cross_neither_a_fence_nor_a_thin_wall_of_earth(string shape)
    {
        using var ground = new TestGround();
        var dice = new Dice(1);
        // The fence spans z from 2.98 to 3.02. At a speed of 15 a body covers about 0.25 in a
        // sixtieth of a second, six times that thickness, so testing for overlap at the end of a
        // move could miss it.
        ground.AddBox(new(0, 5, 3), new(60, 10, 0.04f));
        ground.Dig(new(0, -6, 0), 2.8f);
        // The two holes end at z = 2.8 and begin again at z = 3.2, which leaves 0.4 of earth
        // between them at the thinnest point.
        ground.Dig(new(0, -6, 6), 2.8f);

        for (var i = 0; i < 40; i++)
        {
            // Even throws start above the lawn and meet the fence, odd ones start in the first
            // hole and meet the wall of earth.
            var start = new Vector3(0, i % 2 == 0 ? 1 : -6, 0) + dice.InUnitCube() / 2;
            var aim = (Vectors.Forward + dice.InUnitCube() / 4).Normalized();
            var body = ground.AddBody(QueryTests.Shape(shape), start, aim * 15);
            body.AngularVelocity = dice.InUnitCube() * 500;

            // The check covers the position after each frame, so a body that crosses and comes
            // back is caught too. The distance must stay positive and above 0.08, which also rules
            // out a centre sunk in the earth.
            Assert.All(ground.Track(body, 1), at => Assert.True(at.Z < 3 && ground.Terrain.Field.Distance(at) > 0.08f, $"{at}"));
            // Thrown bodies are removed so that they don't lie in the way of the next throw.
            body.Owner.Destroy();
        }
    }

    [Fact]
    public void A_body_stuck_from_its_touch_stays_on_the_wall_until_let_go()
    {
        using var ground = new TestGround();
        var wall = ground.AddBox(new(0, 2, 3.5f), new(4, 4, 1));
        var collider = new SphereCollider(0.2f);
        var body = ground.AddBody(collider, new(0, 2, 0), new(0, 0, 15));
        var touches = new List<(Collider, Vector3)>();
        collider.Touched.Add((other, normal) =>
        {
            // Rounding turns a nearly straight contact normal into whole components, so it can be
            // compared exactly below.
            touches.Add((other, Vector3.Round(normal)));
            // The touch is added to the list before the count is read, so the first one sees a
            // count of 1. Later touches set the flag to false, which lets the body go on falling
            // once it has been released.
            body.IsKinematic = other == wall && touches.Count == 1;
        });

        ground.Wait(2);
        Assert.Equal([(wall, -Vectors.Forward)], touches);
        // The wall's near face is at z = 3 and the radius is 0.2, so the centre stops at 2.8. The
        // height range allows for the 0.1 to 0.3 it falls on the way.
        Assert.Equal(2.8f, body.Owner.Position.Z, 0.031f);
        Assert.InRange(body.Owner.Position.Y, 1.7f, 1.9f);

        body.IsKinematic = false;
        ground.Wait(2);
        Assert.Equal((ground.Earth, Vectors.Up), touches[^1]);
    }

    [Fact]
    public void A_flight_glides_evenly_between_physics_steps_and_obeys_a_teleport()
    {
        using var ground = new TestGround();
        var body = ground.AddBody(new SphereCollider(0.2f) { Offset = Vectors.Up }, new(0, 5, 0), new(6, 0, 0));
        body.UsesGravity = false;
        ground.Step(3);

        var path = ground.Track(body, 0.3f);
        // Pairing the path with itself shifted by one gives the distance covered per frame: a
        // speed of 6 over a sixtieth of a second is 0.1.
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.Equal(0.1f, Vector3.Distance(pair.First, pair.Second), 0.006f));

        for (var frame = 0; frame < 6; frame++)
        {
            body.Owner.Position = new(0, 50 + frame, 0);
            ground.Step();
            // The bound leaves room for one frame of flight, 0.1, and a little more. A body still
            // gliding from its old place would be far outside it.
            Assert.InRange(Vector3.Distance(new(0, 50 + frame, 0), body.Owner.Position), 0, 0.13f);
        }
    }

    [Fact]
    public void A_body_takes_no_part_without_its_collider_and_leaves_the_earth_with_it()
    {
        using var ground = new TestGround();
        var collider = new SphereCollider(0.2f) { Enabled = false };
        var body = ground.AddBody(collider, new(0, -3, 0));
        ground.Wait(1);
        // Exact equality is meant: neither gravity nor the surrounding earth may move the body at
        // all while its collider is off.
        Assert.Equal(new(0, -3, 0), body.Owner.Position);

        collider.Enabled = true;
        ground.WaitUntil(() => body.Owner.Position.Y > 0 && body.IsSleeping, "the body rests on the lawn", 2);
        Assert.Equal(0.2f, body.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void A_stack_settles_when_its_lower_body_is_taken_away()
    {
        using var ground = new TestGround();
        // The boxes start with gaps of 0.1 under each. Settled, the lower one fills 0 to 0.4 and
        // the upper one, also 0.4 high, has its centre at 0.6.
        var lower = ground.AddBody(new BoxCollider(new(1, 0.4f, 1)), new(0, 0.3f, 0));
        var upper = ground.AddBody(new BoxCollider(new(0.4f)), new(0, 0.8f, 0));
        ground.WaitUntil(() => lower.IsSleeping && upper.IsSleeping, "the stack sleeps", 3);
        Assert.Equal(0.6f, upper.Owner.Position.Y, 0.04f);

        // The upper body is asleep at this point, so losing its support has to wake it, or it
        // would hang at 0.6 instead of coming down to 0.2.
        lower.Owner.Active = false;
        ground.Wait(1);
        Assert.Equal(0.2f, upper.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void A_body_that_the_solver_refuses_is_logged_and_the_frame_goes_on()
    {
        using var test = new TestHost();
        var flat = new SceneObject("Flat") { new BoxCollider(Vector3.Zero), new RigidBody() };
        test.Host.Scene.Add(flat);
        // The destruction is delayed, so it comes about only if frames keep running after the
        // solver has failed on the box of no size.
        flat.Destroy(0.1f);

        test.WaitUntil(() => flat.IsDestroyed, "the flat body is gone", 1);

        Assert.NotEmpty(test.TakeErrors());
    }

    [Fact]
    public void A_heap_comes_to_the_same_rest_in_games_that_run_at_once()
    {
        var heaps = new Vector3[4][];

        Parallel.For(0, heaps.Length, i => heaps[i] = PourHeap());

        // The arrays are compared element by element with no tolerance, so a difference in the
        // last bit of one coordinate fails the test.
        Assert.All(heaps, heap => Assert.Equal(heaps[0], heap));
    }

    [Fact]
    public void Walking_among_falling_and_resting_bodies_allocates_nothing()
    {
        using var ground = new TestGround();
        var character = ground.AddCharacter();
        // A trigger of radius 30 around the character takes in both balls, so the work of tracking
        // overlaps is part of what is measured.
        character.Owner.Add(new SphereCollider(30) { IsTrigger = true });
        character.MovementDirection = Vectors.Forward;
        ground.AddBody(new SphereCollider(0.2f), new(3, 0.2f, 0));
        ground.AddBody(new SphereCollider(0.2f), new(5, 0.2f, -9), new(0, 0, 12));
        // Start-up and the first contacts happen in this second, outside the measured stretch.
        ground.Wait(1);

        Assert.Equal(0, Allocation.LeastOf(() => ground.Wait(0.1f)));
    }

    private static Vector3[] PourHeap()
    {
        using var ground = new TestGround();
        var dice = new Dice(2);
        ground.DigLine(Vector3.Zero, Vectors.Down, 4);
        string[] shapes = ["sphere", "box", "capsule"];
        // The list is built at once because the query adds bodies as it runs: enumerating it again
        // in the checks below would pour new ones. Bodies start 0.7 apart in height, from 0 up to
        // 16.1, and draw their sideways offsets in index order.
        var bodies = Enumerable.Range(0, 24)
            .Select(i => ground.AddBody(QueryTests.Shape(shapes[i % 3]), dice.InUnitCube().Flat() / 2 + Vectors.Up * i * 0.7f))
            .ToList();

        ground.WaitUntil(() => bodies.All(body => body.IsSleeping), "the heap sleeps", 8);

        Assert.All(bodies, body => Assert.True(ground.Terrain.Field.Distance(body.Owner.Position) > 0.1f));
        return [.. bodies.Select(body => body.Owner.Position)];
    }
}
