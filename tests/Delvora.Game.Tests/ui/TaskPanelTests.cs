/*
 * Checks when the task panel shows its line: after the tutorial, outside the pause menu and
 * stations, and until its own task is completed. Some tests drive the player through screens;
 * another raises the TaskSystem events directly, to control which task starts and ends. Visibility
 * is read only after the panel's fade has been waited out.
 */
using Delvora.Game.Economy.Tasks;

namespace Delvora.Game.Tests;

public sealed class TaskPanelTests
{
    private const string Line = "Task_Line";

    [Fact]
    public void The_panel_waits_for_the_end_of_the_tutorial()
    {
        using var game = TestGame.InYard();
        // Runs after every frame, so even a single frame with the line up during the tutorial
        // fails.
        game.AfterFrame = () => Assert.False(Tutorial.IsActive && game.Shows(Line));

        game.Player.FinishTutorial();

        Assert.True(IsUp(game));
    }

    [Fact]
    public void The_panel_comes_up_after_a_pause_and_makes_way_for_a_station()
    {
        using var game = TestGame.AfterTutorial();
        Assert.False(IsUp(game));

        game.Player.Press(Keys.Back);
        Assert.False(IsUp(game));
        game.Player.Press(Keys.Back);
        Assert.True(IsUp(game));

        game.Player.WalkTo(MiniGames.Sell).Open(MiniGames.Sell);
        Assert.False(IsUp(game));
        game.Player.Leave();
        Assert.True(IsUp(game));
    }

    [Fact]
    public void A_task_is_typed_in_and_fades_only_when_it_is_the_one_completed()
    {
        using var game = TestGame.AfterTutorial();
        var task = new MoneyTask(50) { TaskText = Line, ActionType = TaskActionTypes.EnoughMoney };
        TaskSystem.OnStartTask.Raise(task, 0);
        // Another task completed under another number must leave the line standing.
        TaskSystem.OnCompleteTask.Raise(new SellOreTask(), 1);
        game.WaitOut(TaskPanel.AnimationTime + TaskPanel.FadeOutTime);
        Assert.Contains(game.ShownTexts(), text => text.Value == Localization.Get(Line) + " 50$");

        TaskSystem.OnCompleteTask.Raise(task, 0);
        game.WaitOut(TaskPanel.AnimationTime + TaskPanel.FadeOutTime);
        Assert.False(game.Shows(Line));
    }

    private static bool IsUp(TestGame game)
    {
        // Without this wait a panel halfway through its fade would still count as shown.
        game.WaitOut(TaskPanel.FadeTime);
        return game.Shows(Line);
    }
}
