/*
 * Plays the real game to check two things a player sees. Digging must take away the plants near
 * the hole, and the look hint must come and go with the look lesson. Plants are compared by
 * position, read afresh after each step, so the save must come before the relaunch.
 */
namespace Delvora.Game.Tests;

/// <summary>What the scene shows beside the rules.</summary>
public sealed class DressingTests
{
    [Fact]
    public void Plants_go_with_the_turf_under_them_and_stay_gone_after_a_relaunch()
    {
        using var game = TestGame.AfterTutorial();
        var before = Plants();
        // The hole is centred on a plant, so at least that one, at distance 0, has to go.
        var hole = before[0];

        game.Find<DiggableTerrain>().Modify(TerrainEdit.Dig(hole, 2), buffered: false);
        var after = Plants();
        SaveSystem.Save(true);
        game.Relaunch();

        // With a dig of radius 2, losses must lie within 2.5 and survivors at 1.9 or more; either
        // outcome passes in between.
        Assert.All(before.Except(after), plant => Assert.InRange(Vector3.Distance(plant, hole), 0, 2.5f));
        Assert.DoesNotContain(after, plant => Vector3.Distance(plant, hole) < 1.9f);
        Assert.Equal(after, Plants());

        Vector3[] Plants() => [.. game.Find<PlotGrowth>().Plants.Select(plant => plant.Spot.Position)];
    }

    [Fact]
    public void The_hint_on_looking_waits_for_the_look_lesson_goes_with_practice_and_is_not_shown_to_a_returning_player()
    {
        using (var newcomer = TestGame.InYard())
        {
            // The lesson says the same meanwhile.
            newcomer.Player.ReadLesson();
            Assert.False(newcomer.Shows("Hint_Look"));
            newcomer.Player.FollowLesson();
            newcomer.WaitUntil(() => newcomer.Shows("Hint_Look"), "the hint follows the lesson");
            Assert.True(newcomer.Shows("Hint_Look"));

            // The cap of 600 swipes makes a hint that never goes fail the assertion below instead
            // of looping for ever.
            for (var swipe = 0; swipe < 600 && newcomer.Shows("Hint_Look"); swipe++)
                newcomer.Player.Swipe(new(5, 0));
            Assert.False(newcomer.Shows("Hint_Look"));
        }

        using var returning = TestGame.AfterTutorial();
        Assert.False(returning.Shows("Hint_Look"));
    }
}
