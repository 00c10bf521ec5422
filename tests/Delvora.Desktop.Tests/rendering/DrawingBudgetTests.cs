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
}
