/*
 * Plays whole games without a person. One test runs a scripted player through several seeds,
 * checks each game by itself and then the middle pace of them all. The other strands a player
 * without money or stamina, relaunches from the save and sees that digging can start again.
 */
using Xunit.Abstractions;

namespace Delvora.Game.Tests;

/// <summary>The game as a whole: that it can be played to the end, and that the designer's figures pace it well.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    // One game's pace swings by minutes with what lies in the earth, so the pace is that of the middle one of a few.
    private static readonly int[] Seeds = [1, 2, 3, 4, 5];

    [Fact]
    public void A_keen_player_gets_from_a_new_record_to_100_m_at_the_intended_pace()
    {
        var games = Seeds.Select(PlayToTheGoal).ToArray();

        // The middle is taken for each milestone separately, so the two figures may come from
        // different games.
        Assert.InRange(Middle(games, minutes => minutes.Drill), 10, 25);
        Assert.InRange(Middle(games, minutes => minutes.HundredMetres), 25, 60);
    }

    /// <summary>
    /// Five sorted games give index 2, the third.
    /// </summary>
    private static float Middle(Milestones[] games, Func<Milestones, float> minutes) =>
        games.Select(minutes).Order().ElementAt(games.Length / 2);

    private Milestones PlayToTheGoal(int seed)
    {
        using var playthrough = new Playthrough(seed);

        var minutes = playthrough.Play();

        var (trips, save) = (playthrough.Trips, playthrough.Game.Save);
        output.WriteLine($"seed {seed}: {minutes}\n{string.Join('\n', trips)}");
        // The lower bound of 0 also demands that the find comes no earlier than the tutorial's
        // end.
        Assert.InRange(minutes.FirstFind - minutes.Tutorial, 0, 1);
        Assert.InRange(minutes.NextUpgrade - minutes.Tutorial, 0, 4);
        // At least half the trips must allow an upgrade: of 7, that is 4.
        Assert.True(trips.Count(trip => trip.CouldUpgrade) * 2 >= trips.Count, "most trips paid for no upgrade");

        Assert.Contains(HandObjectsTypes.Bomb, playthrough.ToolsThatDug);
        Assert.Contains(HandObjectsTypes.Drill, playthrough.ToolsThatDug);
        Assert.NotEmpty(playthrough.Game.Find<LampsSaveHandler>().Placed);
        Assert.Equal(0, save.Analytics.RewardedCount);
        Assert.True(save.Analytics.InterstitialCount > 0);
        return minutes;
    }

    [Fact]
    public void A_player_with_no_money_and_no_stamina_at_the_bottom_of_a_hole_gets_going_again()
    {
        using var game = TestGame.AfterTutorial(save => save.At(YardLayout.FirstDig).Tireless());
        game.Player.DigDownTo(12);
        // Infinite stamina has to go as well, or the player would not be stranded after the
        // relaunch.
        game.Save.WithMoney(0).WithStamina(0).With(save => save.InfiniteStamina = false).Resources.ClearCollectables();
        SaveSystem.Save(showMessageAboutSave: false);
        game.Relaunch();
        Assert.True(game.Player.LookDown().Position.Y < -11 && game.Shows("Stamina_Warning"));

        game.Player.RideUp().WalkTo(YardLayout.SellStall.At(0, 0, 3)).WalkTo(MiniGames.Stamina).PressAction();
        // Stamina is full again while the money is still 0, so this way out costs nothing.
        Assert.Equal((1, 0), (game.Save.Stamina, game.Save.Resources.Money));

        game.Player.WalkTo(new Vector3(-7, 0, 7)).LookDown().Dig();
        // Less than full shows that the dig was made and used stamina.
        Assert.True(game.Save.Stamina < 1);
    }
}
