namespace Delvora.Game.Tests;

public sealed class MoneyLoopTests
{
    private static readonly Vector3 FirstHole = new(0, 0, 5);
    private static readonly Vector3 SecondHole = new(-6, 0, 5);

    [Fact]
    public void Finds_become_money_and_gear_and_all_of_it_is_there_after_a_relaunch()
    {
        // Two finds from an earlier trip, of kinds that cannot turn up among a hole's first ones, and room for whatever does:
        // the stall then has a row to sell by itself and two more to sell at once.
        using var game = TestGame.AfterTutorial(save => save.WithMoney(5000).WithFinds("Ruby", 1).WithFinds("Diamond", 1)
            .WithModel(ShopCategories.Backpacks, 0, level: 4).At(FirstHole));
        var (player, save) = (game.Player, game.Save);

        FillTheBackpack(game);

        player.RideUp().Open(MiniGames.Sell);
        var (rows, money) = (player.Rows.Length, save.Resources.Money);
        player.SellRow();
        Assert.True(player.Rows.Length == rows - 1 && save.Resources.Money > money);
        player.SellAll().Leave();
        Assert.Empty(save.Resources.Collectables);

        money = save.Resources.Money;
        player.Open(MiniGames.Buy).Buy(ShopCategories.Shovels, 0).Buy(ShopCategories.Backpacks, 1).Leave();
        Assert.True(save.Shop is { Shovels.Levels: [1, ..], Backpacks.IsOpen: [true, true, ..] } && save.Resources.Money < money);

        player.WalkTo(YardLayout.SellStall.At(0, 0, 3)).WalkTo(SecondHole).LookDown().SwitchAutoDig();
        game.WaitUntil(HasDugToExhaustion, "the stamina runs out", 300);
        player.RideUp().WalkTo(YardLayout.SellStall.At(4, 0, 3)).WalkTo(MiniGames.Stamina).PressAction();
        Assert.Equal(1, save.Stamina);

        player.WalkTo(SecondHole);
        game.WaitUntil(() => player.IsStanding, "the player lands at the bottom of the hole");
        Assert.True(player.Position.Y < -1, $"the player stands at {player.Position}, not in the hole");
        player.WaitForTheRope();
        player.Press(Keys.Back);
        game.WaitOut(PauseUI.PopTime);
        player.TapLabel("Pause_Save");
        var before = game.Belongings();
        var rope = game.Find<Spline>().Length;
        game.Relaunch();

        Assert.Equal(before, game.Belongings());

        // The rope comes back hanging straight over its first point, which moves its top a little.
        Assert.Equal(rope, game.Find<Spline>().Length, 0.5f);
        player.RideUp();

        bool HasDugToExhaustion()
        {
            if (player.Offer == InteractionTypes.Collect)
                player.PressAction();
            return save.Stamina == 0;
        }
    }

    private static void FillTheBackpack(TestGame game)
    {
        // Whether the backpack fills before the stamina ends is a matter of luck, which this part of the story leaves out.
        game.AfterFrame = () => game.Save.Stamina = 1;
        var find = game.Player.DigDownTo(3).DigUntilAFindIsFree();
        while (game.Player.LookAt(find) is var player && !game.Shows("Collectable_FullBackpack"))
            find = player.Collect(find).DigUntilAFindIsFree();

        var held = game.Save.Resources.Collectables.Values.Sum();
        game.Player.PressAction();
        Assert.Equal(held, game.Save.Resources.Collectables.Values.Sum());
        game.AfterFrame = null;
    }
}
