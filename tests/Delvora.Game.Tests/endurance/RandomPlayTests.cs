/*
 * Lets random players loose for a number of simulated minutes per seed, checking each frame, and
 * fails if the game breaks, repairs its own files or holds more after play than after a fresh
 * launch. Play splits a seed's time into lives that end in a relaunch, and
 * CheckAgainstAFreshLaunch compares the two sides of some of them. TakeNotes tallies events in
 * _seen, which the test reads at the end to prove that the play was varied enough.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Delvora.Game.Tests;

[Trait("Category", Endurance.Trait)]
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private readonly ConcurrentDictionary<string, int> _seen = [];

    [Fact]
    public void No_way_of_playing_breaks_the_game_or_makes_anything_pile_up()
    {
        var (seeds, minutes) = (Endurance.Size(8, 32), Endurance.Size(6, 30));

        Endurance.ForSeeds(seeds, seed => Play(seed, minutes * 60));

        output.WriteLine($"{seeds * minutes} minutes: {string.Join(", ", _seen.OrderBy(seen => seen.Key))}");

        // A player that only pottered about on the lawn would prove nothing.
        string[] expected =
            ["Shovel", "Drill", "Bomb", "Lamp", "Find", "Deep", "Rope", "Sell", "Buy", "Snack", "Save", "Tutorial", "Video"];
        Assert.Empty(expected.Except(_seen.Keys));
    }

    private void Play(int seed, float seconds)
    {
        using var game = Launch(seed);
        var (player, dice) = (new RandomPlayer(game, seed), new Dice(seed));
        game.AfterFrame = game.CheckFrame;
        // The relaunch also follows the last life, so the check on repairs below covers the files
        // which that life left behind.
        for (; seconds > 0; game.Relaunch())
        {
            TakeNotes();
            // Clock.Now is taken as the time since the launch. With 360 seconds left and a draw of
            // 900, the life lasts 360.
            var life = MathF.Min(seconds, dice.Between(30, 900));
            while (game.Host.Clock.Now < life && !game.Host.QuitRequested)
                player.Play();
            seconds -= game.Host.Clock.Now;

            // The others end as in a crash, and go back to whichever save came last.
            if (!Tutorial.IsActive && (seconds <= 0 || dice.Fraction() < 0.7f))
                CheckAgainstAFreshLaunch(game);
        }

        // The game must never have to repair what it wrote itself.
        Assert.Empty(game.Repairs);
    }

    /// <summary>
    /// Multiples of four play the tutorial, odd seeds start rich and tireless, and the remaining
    /// even ones are only rich.
    /// </summary>
    private static TestGame Launch(int seed) => seed % 4 == 0
        ? TestGame.InYard(launch: new() { Seed = seed })
        : TestGame.AfterTutorial(save => _ = seed % 2 == 1 ? save.Rich().Tireless() : save.Rich(), new() { Seed = seed });

    private void CheckAgainstAFreshLaunch(TestGame game)
    {
        game.CheckAtRest();
        SaveSystem.Save(showMessageAboutSave: false);
        // Taken after the save and before the relaunch, so that both sides describe the same
        // moment.
        var (played, saved, place) = (new Census(game.Host), game.Belongings(), game.Player.Position);

        game.Relaunch();

        Assert.Equal(saved, game.Belongings());
        game.Require(Vector3.Distance(place, game.Player.Position) < 1, $"was saved at {place}");
        TakeNotes();
        game.CheckAtRest();
        var growth = string.Join(", ", played.GrowthOver(new(game.Host)));
        game.Require(growth == "", $"had left {growth}");
    }

    private void TakeNotes()
    {
        MiniGame.OnStartMiniGame.Add(station => Note(station));
        // A hit at -120 is noted as "Bottom" and not as "Deep", so the expected "Deep" needs a dig
        // between the two limits.
        TerrainDigExecutor.OnDig.Add((tool, _, hit, _) => Note(tool, hit.Y < -100 ? "Bottom" : hit.Y < -30 ? "Deep" : "Shallow"));
        Lamp.OnThrowLamp.Add(_ => Note("Lamp"));
        Collectable.OnCollect.Add(_ => Note("Find"));
        SaveSystem.OnSave.Add(_ => Note("Save"));
        StaminaStation.OnRestoreStamina.Add(() => Note("Snack"));
        DrillStaminaStation.OnRestoreDrillStamina.Add(() => Note("Charge"));
        Tutorial.OnFinishTutorial.Add(() => Note("Tutorial"));
        AdsSystem.OnShowInterstitial.Add(_ => Note("Interstitial"));
        AdsSystem.OnShowRewarded.Add(_ => Note("Video"));
    }

    private void Note(params object[] events)
    {
        foreach (var seen in events)
            _seen.AddOrUpdate($"{seen}", 1, (_, count) => count + 1);
    }
}
