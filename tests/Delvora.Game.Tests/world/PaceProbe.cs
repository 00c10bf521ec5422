/*
 * Digs up and collects nine finds per seed and shovel model, then prints which came at what dig,
 * how long each took to rest, and the final depth and time. It asserts nothing, so a run fails
 * only when play itself throws.
 */
namespace Delvora.Game.Tests;
public sealed class PaceProbe(Xunit.Abstractions.ITestOutputHelper o)
{
    [Theory][InlineData(1,0)][InlineData(2,0)][InlineData(3,0)][InlineData(4,3)]
    public void Pace(int seed,int model)
    {
        using var game = TestGame.AfterTutorial(s => { s.InfiniteStamina = s.InfiniteBackpack = true; s.At(new(0, 0.05f, 0.05f)).WithModel(ShopCategories.Shovels,model); }, new() { Seed = seed });
        var digs = 0; TerrainDigExecutor.OnDig.Add((_, _, _, _) => digs++);
        var line = "";
        for (var i = 0; i < 9; i++)
        {
            var f = game.Player.DigUntilAFindIsFree();
            var t = game.Host.Clock.Now;
            // The answer is dropped, so a find still moving after 8 seconds is timed at about 8
            // and collected anyway.
            game.TryWaitUntil(() => f.Owner.Get<RigidBody>()!.IsSleeping, 8);
            line += $"{f.Owner}@{digs} rest {game.Host.Clock.Now - t:F1}; ";
            game.Player.Collect(f);
        }
        o.WriteLine($"PACE {line} depth {game.Player.Position.Y} left {game.Find<CollectablesGenerator>().Placed.Count} time {game.Host.Clock.Now}");
    }
}
