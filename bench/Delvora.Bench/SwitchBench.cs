/*
 * Fills the deep world with 8000 objects of one component each, then times switching them all off,
 * all on again, and stepping one frame. The step belongs to the timed work, so whatever the
 * switching leaves for the next frame is counted.
 */
using System.Diagnostics;

namespace Delvora.Bench;

/// <summary>What it costs to switch many components off and on in the deep world, where many kinds are asked for.</summary>
internal static class SwitchBench
{
    private const int Components = 8000;

    public static void Run()
    {
        using var folder = Worlds.Deep();
        using var game = TestGame.InYard(launch: new() { Folder = folder.Files });
        var crowd = new SceneObject("Crowd");
        for (var i = 0; i < Components; i++)
            crowd.Add(new SceneObject($"Member {i}") { new Member() });
        game.Host.Scene.Add(crowd);
        // Takes the newcomers through their first frame before the clock starts.
        game.Step();

        var members = crowd.Children;
        var time = Figures.Median(runs: 11, () =>
        {
            foreach (var member in members)
                member.Active = false;
            // A second pass, so the whole crowd is off before the first member comes back on.
            foreach (var member in members)
                member.Active = true;
            game.Step();
        });
        Figures.Print("switch_8000_ms", time.TotalMilliseconds);
    }

    private sealed class Member : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }
}
