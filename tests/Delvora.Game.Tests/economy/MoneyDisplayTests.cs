namespace Delvora.Game.Tests;

public sealed class MoneyDisplayTests
{
    [Theory]
    [InlineData("1021 $", 21)]
    [InlineData("0 $", -1000)]
    [InlineData("1070 $", 50, 20)]
    [InlineData("1000 $", 50, -50)]
    public void The_count_ends_on_the_true_amount(string shown, params int[] changes)
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(1000));
        var amount = game.Find<ResourcePanel>().Owner.GetInChildren<Text>().Single();
        Assert.Equal("1000 $", amount.Value);

        foreach (var change in changes)
        {
            game.Save.Resources.AddMoney(change);
            game.Wait(0.15f);
        }

        game.Wait(0.4f);
        Assert.Equal(shown, amount.Value);
    }
}
