/*
 * Sends the player at points all over the yard from eight sides, walking and jumping, and records
 * a fault whenever the eye comes within the near plane's reach of a drawn surface. Targets
 * supplies the points, NearPlaneReach turns the camera's field of view into the distance to keep,
 * and the callback handed to Steer measures while the player moves. The first test ties that same
 * distance to the character's radius.
 */
namespace Delvora.Desktop.Tests;

/// <summary>What is drawn and what stops the player agree: the eye never gets so near a model that the picture cuts into it.</summary>
public sealed class EyeClearanceTests
{
    // The widest window that the game is made for.
    public const float WidestAspect = 2560 / 1080f;

    private const int Headings = 8;
    private const float RunUp = 3;
    private const float FenceStep = 4;

    [Fact]
    public void The_near_plane_lies_inside_the_body()
    {
        using var game = TestGame.AfterTutorial();

        Assert.InRange(NearPlaneReach(game.Find<Camera>()), 0, Character.Radius / 2);
    }

    [Fact]
    public void Running_and_jumping_at_anything_in_the_yard_never_brings_the_eye_into_what_is_drawn()
    {
        using var game = TestGame.AfterTutorial();
        var (drawn, reach) = (new DrawnSurfaces(game.Host.Scene), NearPlaneReach(game.Find<Camera>()));
        var character = game.Find<Character>();
        var (min, max) = (YardLayout.Fence.Min + new Vector3(0.5f, 0, 0.5f), YardLayout.Fence.Max - new Vector3(0.5f, 0, 0.5f));
        var faults = new List<string>();

        foreach (var target in Targets(game))
        {
            for (var heading = 0; heading < Headings; heading++)
            {
                var along = Rotations.Euler(0, heading * 360f / Headings, 0).Apply(Vectors.Forward);
                // Clamping keeps the start half a unit inside the fence, so a target on the fence
                // is approached from within even when the heading would start beyond it.
                character.Place(Vector3.Clamp(target - along * RunUp, min, max));
                // The yaw is taken from where the player now stands, since clamping may have moved
                // the start off the planned line.
                game.Player.Face(Rotations.LookAlong((target - game.Player.Position).Flat()).ToEuler().Y, 0);
                for (var leap = 0; leap < 4; leap++)
                {
                    if (leap % 2 == 1 && game.Player.CanPress(Keys.Jump))
                        game.Player.Press(Keys.Jump);
                    // Check always returns true, so the player keeps walking; it is called for the
                    // faults it adds.
                    game.Player.Steer(() => Check(target) ? Vector2.UnitY : Vector2.Zero, 0.6f);
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(10)));

        bool Check(Vector3 target)
        {
            var eye = game.Player.Eye.Position;
            // The pattern matches only a result that is not null, so nothing within reach adds no
            // fault.
            if (drawn.Nearest(eye, reach) is var (model, point))
                faults.Add($"Going for {target}, the eye at {eye} is within {reach:F3} of {model} at {point}.");
            return true;
        }
    }

    /// <summary>How far the corners of the near plane are from the eye, at the widest window.</summary>
    private static float NearPlaneReach(Camera camera)
    {
        // At distance 1 a corner lies halfHeight up and halfHeight × aspect across. For 60° that
        // is 0.577 and 1.369, so the reach is about 1.79 times the near distance.
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return WorldRenderer.NearPlane * MathF.Sqrt(1 + halfHeight * halfHeight * (1 + WidestAspect * WidestAspect));
    }

    /// <summary>Every solid's middle, and points along the fence.</summary>
    private static IEnumerable<Vector3> Targets(TestGame game)
    {
        var (min, max) = YardLayout.Fence;
        foreach (var box in game.Host.Scene.All<BoxCollider>().ToArray())
        {
            if (box is { Layer: Layers.Scenery, IsTrigger: false } && box.Owner.Name != "Fence")
                yield return box.Owner.ToWorldPoint(box.Offset).Flat();
        }

        for (var x = min.X + 1; x < max.X; x += FenceStep)
        {
            yield return new(x, 0, min.Z);
            yield return new(x, 0, max.Z);
        }

        for (var z = min.Z + 1; z < max.Z; z += FenceStep)
        {
            yield return new(min.X, 0, z);
            yield return new(max.X, 0, z);
        }
    }
}
