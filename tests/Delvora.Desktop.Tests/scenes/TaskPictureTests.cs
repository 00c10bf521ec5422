/*
 * Photographs the task line, which comes up after a visit to the sell station.
 */
namespace Delvora.Desktop.Tests;

public sealed class TaskPictureTests
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Russian)]
    [InlineData(Languages.Portuguese)]
    public void The_task_line_fits(Languages language)
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(launch: new() { Language = language });

        game.Player.WalkTo(MiniGames.Sell).Open(MiniGames.Sell).Leave();
        // Fading and moving may take different times, so the longer one is waited out.
        game.WaitOut(MathF.Max(TaskPanel.FadeTime, TaskPanel.AnimationTime));

        Assert.True(game.Shows("Task_Line"));
        photographer.Shoot(game, $"task-{language}");
    }
}
