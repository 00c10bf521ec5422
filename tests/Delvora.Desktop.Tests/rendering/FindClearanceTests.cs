namespace Delvora.Desktop.Tests;

/// <summary>Finds that fall into the hole that the player stands in make way for them, and never fill the picture from inside.</summary>
public sealed class FindClearanceTests
{
    private const float Depth = 20;
    private const int MinFreed = 5;

    // Seconds, for auto-dig to get that deep.
    private const float SinkingTime = 90;
    private const int MaxStops = 40;

    // Few models reach the corners of their bounds, but all of them fill the middle.
    private const float CoreShare = 0.8f;

    // Nothing is taken on the way down, so every find that comes free stays in the shaft.
    private static readonly Vector3 Spot = new(-4, 0, -3);

    [Fact]
    public void Digging_straight_down_with_a_full_backpack_never_brings_the_eye_into_a_find()
    {
        using var game = TestGame.AfterTutorial(save => save.At(Spot).WithFinds("OldBoot", 99)
            .With(s => s.InfiniteStamina = true));
        var (sight, queue, camera) = (new Sight(), new MeshQueue(), game.Find<Camera>());
        var (faults, frames) = (new List<string>(), 0);
        game.AfterFrame = () =>
        {
            frames++;
            var frame = FrameUniforms.OpenAir;
            sight.Aim(camera.View, EyeClearanceTests.WidestAspect, WorldRenderer.NearPlane, ref frame);
            queue.Fill(game.Host.Scene, sight, overlay: null);
            foreach (var (view, _, _, _) in queue.Meshes)
            {
                if (view.Owner.GetInParents<Collectable>() is { } find && Holds(view, sight.Eye, sight.NearReach))
                    faults.Add($"At {sight.Eye}, the eye is within {sight.NearReach:F3} of the {find.Owner.Name} at {find.Owner.Position}.");
            }
        };

        // Auto-dig stops for what it could take, coins say, and for a find that there is no room for under the crosshair: the
        // one is taken, the other left where it lies while the player turns to dig past it.
        game.Player.LookDown().SwitchAutoDig().PressAction();
        for (var stops = 0; game.Player.Position.Y > -Depth && stops <= MaxStops; stops++)
        {
            var start = game.Player.Position.Y;
            game.TryWaitUntil(() => game.Player.Position.Y < -Depth || game.Player.Offer == InteractionTypes.Collect
                || (game.Player.Offer != InteractionTypes.Dig && game.Player.Position.Y >= start), SinkingTime);
            if (game.Player.Offer == InteractionTypes.Collect)
                game.Player.PressAction();
            game.Player.Face(game.Player.Yaw + 90, FirstPersonCharacter.PitchLimit).PressAction();
        }

        Assert.True(faults.Count == 0, $"{faults.Count} of {frames} frames:\n" + string.Join("\n", faults.Take(10)));
        Assert.True(game.Player.Position.Y < -Depth, $"The finds in the shaft stopped the digging at {game.Player.Position}.");
        Assert.True(game.Find<CollectablesGenerator>().Placed.Count(find => !find.IsBuried) > MinFreed, "Too few finds came free.");
    }

    /// <summary>Whether a point lies inside a model, or so near its surface that the near plane would cut into it.</summary>
    private static bool Holds(MeshView view, Vector3 point, float reach)
    {
        var (local, bounds) = (view.Owner.ToLocalPoint(point), view.Mesh!.Bounds);
        var core = Bounds.Around(bounds.Centre, 0).Including(bounds.Centre - bounds.Size * CoreShare / 2)
            .Including(bounds.Centre + bounds.Size * CoreShare / 2);
        return core.Contains(new Bounds(local, local)) || DrawnSurfaces.Distance(view, point) < reach;
    }
}
