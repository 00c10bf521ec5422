/*
 * Checks the yard's layout against play: the fence holds a player who is thrown at it, footsteps
 * sound like the ground being walked on, and no scenery mesh reaches over the diggable plot. The
 * first two drive a running game, while the last reads only the static scenery data.
 */
namespace Delvora.Game.Tests;

public sealed class YardTests
{
    [Fact]
    public void No_blast_throws_the_player_out_of_the_yard()
    {
        using var game = TestGame.AfterTutorial();
        var character = game.Find<Character>();
        var (min, max) = YardLayout.Fence;

        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            var outward = Rotations.Euler(0, yaw, 0).Apply(Vectors.Forward);
            // A point 40 out is clamped to the fence, then moved 2 back inward and 7 up, so the
            // launch starts close to the fence and heads straight at it.
            character.Place(Vector3.Clamp(outward * 40, min, max).Flat() - outward * 2 + Vectors.Up * 7);
            character.Launch(outward * 40 + Vectors.Up * 10);
            // The player must first be seen off the ground, or the next wait could be met by the
            // standing before the launch.
            game.WaitUntil(() => !game.Player.IsStanding, "the player flies");
            game.WaitUntil(() => game.Player.IsStanding, "the player lands");

            Assert.InRange(game.Player.Position.X, min.X, max.X);
            Assert.InRange(game.Player.Position.Z, min.Z, max.Z);
        }
    }

    [Fact]
    public void Footsteps_follow_the_path_the_planks_and_the_pond()
    {
        using var game = TestGame.AfterTutorial();
        IReadOnlyList<AudioClip>? steps = null;
        // Only the latest clips are kept, so each stop is checked against the last surface change.
        SurfaceHandler.OnChangeSurface.Add(clips => steps = clips);
        (Vector3 Place, Footing Footing)[] walk =
        [
            (new(-12.2f, 0, 5), Footing.Concrete),
            (Vector3.Zero, Footing.Lawn),
            (YardLayout.RopeGantry.At(0, 0, 1.5f), Footing.Wood),
            (new(0.5f, 0, 14.5f), Footing.Concrete),
            (YardLayout.House.At(0, 0, 1), Footing.Wood),
            (Vector3.Zero, Footing.Lawn),
            (YardLayout.Pond.Position, Footing.Water),
        ];

        foreach (var (place, footing) in walk)
        {
            game.Player.WalkTo(place);
            Assert.Equal(Sounds.Footsteps(footing), steps);
        }
    }

    [Fact]
    public void No_scenery_is_left_hanging_when_the_plot_is_dug_away()
    {
        // The plot is a square about the origin, so the larger of the two horizontal distances
        // decides whether a vertex is over it.
        var overPlot = YardScenery.Areas.SelectMany(area => area.Mesh.Vertices, (_, vertex) => vertex.Position)
            .Where(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < YardLayout.PlotHalfWidth);

        Assert.Empty(overPlot);
    }
}
