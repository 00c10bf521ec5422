namespace Delvora.Desktop.Tests;

public sealed class DrawingBudgetTests
{
    [Theory]
    [InlineData(10, 10, false)] // hitches, however many
    [InlineData(3, 1, true)]
    [InlineData(50, 500, true)] // the quick frames that follow are the cheaper picture's
    public void Only_lasting_slowness_exceeds_the_budget(int slowFrames, int quickFrames, bool exceeded)
    {
        var budget = new DrawingBudget(TimeSpan.FromMilliseconds(10));

        for (var frame = 0; frame < 500; frame++)
            budget.Record(TimeSpan.FromMilliseconds(frame % (slowFrames + quickFrames) < slowFrames ? 400 : 9));

        Assert.Equal(exceeded, budget.IsExceeded);
    }

    [Theory]
    [InlineData(new[] { 400, 30, 25 }, true)] // the first drawing's uploads are forgiven, but not a machine that is slow throughout
    [InlineData(new[] { 400, 30, 9 }, false)]
    [InlineData(new[] { 9, 9 }, false)] // too few to judge by
    public void Unseen_trial_frames_judge_the_machine_before_anything_is_shown(int[] trialsMs, bool exceeded)
    {
        var budget = new DrawingBudget(TimeSpan.FromMilliseconds(10));

        foreach (var trial in trialsMs)
            budget.RecordTrial(TimeSpan.FromMilliseconds(trial));

        Assert.Equal(exceeded, budget.IsExceeded);
        Assert.Equal(trialsMs.Length >= 3, budget.IsTried);
    }
}
