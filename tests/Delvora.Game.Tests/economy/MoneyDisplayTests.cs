/*
 * Checks that the money label, which counts towards a new amount over time, ends on the exact
 * figure. Changes are added while it is still counting: 1000 with 50 and then 20 must end on 1070.
 * Amounts too fine for a float and the cap at the largest int are covered too.
 */
namespace Delvora.Game.Tests;

public sealed class MoneyDisplayTests
{
    [Theory]
    [InlineData(1000, "1021 $", 21)]
    [InlineData(1000, "0 $", -1000)]
    [InlineData(1000, "1070 $", 50, 20)]
    [InlineData(1000, "1000 $", 50, -50)]
    [InlineData(1_000_006_000, "1000006086 $", 86)] // beyond what a float holds exactly
    [InlineData(PlayerResourceData.MaxMoney - 5, "2147483647 $", 100)]
    public void The_count_ends_on_the_true_amount(int money, string shown, params int[] changes)
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(money));
        // Single also fails if the panel ever gets a second text.
        var amount = game.Find<ResourcePanel>().Owner.GetInChildren<Text>().Single();
        Assert.Equal($"{money} $", amount.Value);

        foreach (var change in changes)
        {
            // The next change comes in mid-count.
            game.Save.Resources.AddMoney(change);
            game.Wait(ResourcePanel.AnimationTime / 2);
        }

        game.WaitOut(ResourcePanel.SettleTime);
        Assert.Equal(shown, amount.Value);
    }
}
