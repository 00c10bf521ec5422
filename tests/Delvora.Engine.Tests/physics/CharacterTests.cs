/*
 * Walks, jumps, drops and digs a character through small test grounds and checks the path that it
 * takes. Most tests build the ground first, add the character, set a movement direction that stays
 * in force until changed, and let Track step the ground while recording positions. Others step
 * with Wait and look only at where the character ends. ShelfWithBox and AssertStandsStill hold the
 * setup and the check that several tests share.
 */
namespace Delvora.Engine.Tests;

public sealed class CharacterTests
{
    private static readonly Vector3 Eye = new(0, 1.55f, 0);

    // Two seconds at sixty frames a second.
    private const int MaxFrames = 120;

    private const float ShelfEdge = 0.3f;
    private const float ShelfHeight = 1.3f;
    private const float BoxSize = 0.4f;

    // How far the box reaches into the character's way, and what the solver may leave of that once it has parted them.
    private const float Overlap = 0.1f;
    /// <summary>
    /// This bounds both box tests: the box must be moved by at least this much, or may reach into
    /// the character by no more than this.
    /// </summary>
    private const float MaxOverlap = 0.03f;

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Walking_and_jumping_are_the_same_at_any_frame_rate(int rate)
    {
        using var ground = new TestGround();
        var character = ground.AddCharacter();

        character.AddYawInput(90);
        character.MovementDirection = character.Owner.Forward;
        // The yaw of 90 degrees makes forward the X axis, so a second of walking shows up in X.
        Assert.Equal(4.3f, ground.Track(character, 1, 1f / rate)[^1].X, 0.06f);

        character.Jump();
        ground.Track(character, 0.1f, 1f / rate);
        character.StopJumping();
        // A second jump would carry the character above the expected peak of 1.25.
        character.Jump(); // there is no second jump in the air
        var flight = ground.Track(character, 0.8f, 1f / rate);
        Assert.Equal(1.25f, flight.Max(at => at.Y), 0.02f);
        Assert.All(flight, at => Assert.True(at.Y > -0.01f));
        Assert.True(character.IsGrounded);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void It_eases_over_a_low_deck_without_leaving_the_ground(float height, bool passes)
    {
        using var ground = new TestGround();
        // The deck spans Z from 1 to 3 and its top is at the given height. A character that passes
        // ends at 4.3, so it has stepped down again too, while a blocked one stops at 0.72, a
        // radius short of the face.
        ground.AddBox(new(0, height / 2, 2), new(4, height, 2));
        var character = ground.AddCharacter();

        character.MovementDirection = Vectors.Forward;
        var path = ground.Track(character, 1);

        Assert.Equal(passes ? 4.3f : 0.72f, path[^1].Z, 0.1f);
        Assert.Equal(passes ? height : 0, path.Max(at => at.Y), 0.01f);
        // Limits the rise or fall between two recorded positions, so a sudden snap onto the deck
        // fails even if the end position is right.
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(pair.Second.Y - pair.First.Y, -0.07f, 0.07f));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(62, true)]
    [InlineData(70, false)]
    public void It_climbs_stands_on_and_descends_a_slope_unless_too_steep(float degrees, bool climbs)
    {
        using var ground = new TestGround();
        // The offset puts the slab's top face through its pivot, so the slope starts from the lawn
        // at Z = 1 whatever the angle.
        ground.Add(new BoxCollider(new(6, 1, 30)) { Offset = Vectors.Down / 2 }, new(0, 0, 1)).Owner.Euler = new(-degrees, 0, 0);
        var character = ground.AddCharacter();

        character.MovementDirection = Vectors.Forward;
        Assert.Equal(climbs, ground.Track(character, 2).Max(at => at.Y) > 0.05f);
        character.MovementDirection = Vector3.Zero;
        ground.Wait(0.3f);
        Assert.Equal(climbs, character.Owner.Position.Y > 3);
        AssertStandsStill(ground, character);

        character.MovementDirection = -Vectors.Forward;
        // On the way down it must keep to the slope in each frame instead of hopping off it.
        for (var frame = 0; frame < 130; frame++)
        {
            ground.Step();
            Assert.True(character.IsGrounded);
        }
    }

    [Fact]
    public void It_slides_along_a_fence_that_even_a_blast_cannot_push_it_through_and_ignores_bodies()
    {
        using var ground = new TestGround();
        ground.AddBox(new(0, 1, 1), new(40, 2, 0.04f));
        // This block stands in the way along the fence. As a body, it must not hold the character
        // up.
        ground.AddBody(new BoxCollider(Vector3.One), new(2, 1, 0.3f)).IsKinematic = true;
        var character = ground.AddCharacter();

        // At 30 a second, a frame of 1/60 s covers 0.5, far more than the fence's thickness of
        // 0.04. Checking only the end of each step could miss the fence.
        character.Launch(new(0, 1, 30));
        character.MovementDirection = new(1, 0, 1);
        var path = ground.Track(character, 2);

        Assert.All(path, at => Assert.True(at.Z < 0.69f));
        // Along the fence only the sideways part of the diagonal is left: 4.3 × 0.71 × 2 s ≈ 6.1.
        Assert.InRange(path[^1].X, 5, 6.4f);
    }

    [Fact]
    public void It_walks_through_a_resting_body_and_shoulders_it_aside()
    {
        using var ground = ShelfWithBox(out var box, out var character);
        var start = box.Owner.Position;

        character.MovementDirection = Vectors.Forward;
        var path = ground.Track(character, 1);

        Assert.True(path[^1].Z > 2, $"The box stopped it at {path[^1]}.");
        // The box must have been pushed, but no further than it stood in the way.
        Assert.InRange(box.Owner.Position.X - start.X, MaxOverlap, Overlap);
    }

    [Fact]
    public void A_resting_body_that_it_is_put_into_makes_way_for_it()
    {
        using var ground = ShelfWithBox(out var box, out var character);

        character.Place(character.Owner.Position with { Z = box.Owner.Position.Z });
        ground.Wait(2);

        // The distance from the character's side to the near face of the box; it is negative while
        // they overlap.
        var gap = box.Owner.Position.X - BoxSize / 2 - (character.Owner.Position.X + Character.Radius);
        Assert.True(gap > -MaxOverlap, $"The box reaches {-gap} into the character at {character.Owner.Position}.");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 8)]
    [InlineData(35, 8)]
    [InlineData(45, 2)]
    [InlineData(45, 8)]
    [InlineData(55, 8)]
    public void It_walks_to_the_end_of_a_lumpy_tunnel_and_out_again(float degrees, int bites)
    {
        using var ground = new TestGround();
        // The yaw of 17 degrees keeps the tunnel off the axes of the ground.
        var down = Rotations.Euler(degrees, 17, 0).Apply(Vectors.Forward);
        ground.DigLine(Vector3.Zero, down, bites);
        var heading = down.Flat().Normalized();
        var character = ground.AddCharacter(-heading * 2);

        character.MovementDirection = heading;
        // The last bite is centred bites - 1 along the line, and its floor lies 1 below that.
        // Eight bites straight down would give 7 + 1 = 8.
        var end = down * (bites - 1) + Vectors.Down;
        Assert.Contains(ground.Track(character, 4), at => Vector3.Distance(at, end) < 0.5f);

        character.Place(end);
        character.MovementDirection = -heading;
        // The time grows with the tunnel: 1.8 s for two bites and 4.2 s for eight.
        var path = ground.Track(character, 1 + bites * 0.4f);
        // It must have come out of the mouth and be standing on the lawn at least 1.5 beyond it.
        Assert.True(Vector3.Dot(path[^1], heading) < -1.5f && MathF.Abs(path[^1].Y) < 0.02f, $"{path[^1]}");
    }

    [Fact]
    public void It_drops_down_a_shaft_as_it_is_dug_and_can_jump_out_only_while_that_is_shallow()
    {
        using var ground = new TestGround();
        var character = ground.AddCharacter();

        // Both rounds use the same ground, so the second deepens the first shaft. The character is
        // put back at the top and stopped before each dig.
        foreach (var bites in new[] { 2, 5 })
        {
            character.MovementDirection = Vector3.Zero;
            character.Place(Vector3.Zero);
            ground.DigLine(Vector3.Zero, Vectors.Down, bites);
            ground.Wait(1);
            Assert.Equal(-bites, character.Owner.Position.Y, 0.05f);

            character.MovementDirection = Vectors.Forward;
            ground.Wait(0.5f);
            character.Jump();
            ground.Wait(2);
            Assert.Equal(bites == 2, character.Owner.Position.Y > -0.1f);
        }
    }

    [Fact]
    public void It_lands_on_the_floor_of_the_deepest_shaft()
    {
        using var ground = new TestGround(depth: 124);
        // Bites of radius 2 at every 2 units overlap into one open shaft. The last reaches below
        // the ground's depth of 124, yet the character must land at -124.
        for (var depth = 0; depth <= 124; depth += 2)
            ground.Dig(Vectors.Down * depth, 2);
        var character = ground.AddCharacter();

        Assert.Equal(-124, ground.Track(character, 5).Min(at => at.Y), 0.03f);
        AssertStandsStill(ground, character);
    }

    [Fact]
    public void Wedged_in_a_steep_crease_it_keeps_still_and_can_walk_along_and_jump()
    {
        using var ground = new TestGround();
        // The two slabs cross at a height of 2 and form a V along Z. At 75 degrees each side is
        // steeper than the 70 degrees that the slope test finds too steep, so neither would hold
        // the character alone.
        foreach (var side in new[] { -1, 1 })
        {
            var wall = ground.Add(new BoxCollider(new(12, 1, 20)) { Offset = Vectors.Down / 2 }, new(0, 2, 0));
            wall.Owner.Euler = new(0, 0, 75 * side);
        }

        var character = ground.AddCharacter(new(0.1f, 5, 0));
        ground.Wait(1);
        AssertStandsStill(ground, character);

        character.MovementDirection = Vectors.Forward;
        var wedged = ground.Track(character, 1)[^1];
        character.Jump();

        Assert.True(wedged.Z > 4);
        Assert.True(ground.Track(character, 1).Max(at => at.Y) > wedged.Y + 1);
    }

    [Theory]
    [InlineData(-0.2f, false, 0)]
    [InlineData(-1.5f, true, 0)]
    [InlineData(-6, true, -9.5f)] // a cave is nearer than the lawn
    public void Placed_in_earth_it_ends_standing_in_the_nearest_air(float y, bool buried, float floor)
    {
        using var ground = new TestGround();
        // The cave reaches from -6.5 down to -9.5. From -6 its roof is 0.5 away and the lawn 6, so
        // the character ends on the cave floor; from -1.5 the lawn is nearer.
        ground.Dig(new(0, -8, 0), 1.5f);
        var character = ground.AddCharacter();
        Assert.Equal(buried, character.IsInsideEarth(new(0, y, 0)));

        character.Place(new(0, y, 0));
        Assert.False(character.IsInsideEarth(character.Owner.Position));

        ground.Wait(1);
        Assert.Equal(floor, character.Owner.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Digging_and_running_about_at_random_never_buries_jerks_or_shakes_it(int seed)
    {
        using var ground = new TestGround(depth: 30);
        // The seed makes each run repeatable, so a failing case can be run again.
        var dice = new Dice(seed);
        var character = ground.AddCharacter();

        for (var turn = 0; turn < 300; turn++)
        {
            var aim = (dice.InUnitSphere() + Vectors.Down * 0.4f).Normalized();
            if (ground.Physics.Raycast(character.Owner.Position + Eye, aim, 3, LayerMask.All, out var hit))
                ground.Dig(hit.Point, dice.Between(0.6f, 1.4f));
            // The second term pulls towards the centre and grows with distance. At 15 away it is 1
            // long, as much as the aim can ever contribute, which keeps the character from
            // straying far.
            character.MovementDirection = (aim.Flat() - character.Owner.Position.Flat() / 15).Normalized();
            if (turn % 7 == 0)
                character.Jump();

            for (var frame = 0; frame < 25; frame++)
            {
                var (before, speed) = (character.Owner.Position, character.Velocity.Length());
                ground.Step();
                // The lower limit catches eyes that are in the earth or nearly so.
                Assert.InRange(ground.Terrain.Field.Distance(character.Owner.Position + Eye), 0.25f, 2);
                // No frame may move it further than its speed before the step allows, plus 0.2 for
                // being pushed clear or eased over a step.
                Assert.InRange(Vector3.Distance(before, character.Owner.Position), 0, speed * TestHost.FrameTime + 0.2f);
            }

            character.MovementDirection = Vector3.Zero;
            ground.Wait(2.5f);
            AssertStandsStill(ground, character);
        }
    }

    /// <summary>A box asleep at head height on a shelf beside the character's way, reaching into it.</summary>
    private static TestGround ShelfWithBox(out RigidBody box, out Character character)
    {
        // The shelf's edge is at X = 0.3 and the box's centre at 0.35, so it rests on the shelf
        // with its near face at 0.15. The character's side is at 0.25: clear of the shelf by 0.05
        // and 0.1 into the box's reach.
        var ground = new TestGround();
        ground.AddBox(new(ShelfEdge + 0.5f, ShelfHeight / 2, 1), new(1, ShelfHeight, 1));
        box = ground.AddBody(new BoxCollider(new(BoxSize)), new(ShelfEdge + 0.05f, ShelfHeight + BoxSize / 2, 1));
        character = ground.AddCharacter(new(ShelfEdge - Character.Radius - Overlap + 0.05f, 0, -1));
        ground.Wait(2);
        // The tests are about a body at rest, so a box still settling would spoil them.
        Assert.True(box.IsSleeping);
        return ground;
    }

    private static void AssertStandsStill(TestGround ground, Character character)
    {
        var start = character.Owner.Position;
        // Positions are compared exactly, so even the slightest tremble fails.
        Assert.All(ground.Track(character, 0.2f), at => Assert.Equal(start, at));
        Assert.True(character.IsGrounded);
    }
}
