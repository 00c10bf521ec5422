namespace Delvora.Game.Tests;

public sealed class MoneyLoopTests
{
    [Fact]
    public void What_a_round_of_the_stations_leaves_is_there_after_a_relaunch()
    {
        using var game = TestGame.AfterTutorial(save => save.At(new(-4, 0, -3)).WithMoney(500).WithFinds("LuckyCoin", 1));
        var player = game.Player.DigDownTo(2);

        player.RideUp().Open(MiniGames.Sell).SellRow().Leave();
        Assert.True(game.Save.Resources.Money > 500);
        Assert.True(game.Save.Stamina < 1);
        player.WalkTo(MiniGames.Stamina).PressAction();
        player.Open(MiniGames.Buy).Buy(ShopCategories.Shovels, 0).Leave();
        var (money, finds) = (game.Save.Resources.Money, game.Find<CollectablesGenerator>().Placed.Count());

        game.Relaunch();

        Assert.Equal((money, 1f, 1), (game.Save.Resources.Money, game.Save.Stamina, game.Save.Shop.Shovels.Levels[0]));
        Assert.Equal(finds, game.Find<CollectablesGenerator>().Placed.Count());
    }
}
