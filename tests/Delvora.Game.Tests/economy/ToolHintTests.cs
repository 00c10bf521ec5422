/*
 * Checks when the hint on choosing tools appears after a purchase, and how it is confirmed.
 * Purchases go through the shop, because the hint follows from buying a kind of tool not owned
 * before.
 */
namespace Delvora.Game.Tests;

public sealed class ToolHintTests
{
    [Theory]
    [InlineData(ShopCategories.Shovels, false, false)]
    [InlineData(ShopCategories.Bombs, false, false)] // some are in stock already
    [InlineData(ShopCategories.Lamps, false, true)]
    [InlineData(ShopCategories.Hoovers, false, true)]
    [InlineData(ShopCategories.Drills, false, true)]
    [InlineData(ShopCategories.Drills, true, false)]
    public void A_new_kind_of_tool_brings_the_hint_unless_confirmed(ShopCategories bought, bool wasConfirmed, bool isShown)
    {
        // One bomb is in stock from the start, so buying more brings no new kind and no hint.
        using var game = TestGame.AfterTutorial(save =>
            save.WithMoney(100_000).WithBombs(1).InventoryTutorialCompleted = wasConfirmed);
        var firstDrills = 0;
        InventoryTutorialWindow.OnOpenFirstDrill.Add(() => firstDrills++);

        game.Player.Open(MiniGames.Buy).Buy(bought, 0).Leave();

        Assert.Equal(isShown, game.Shows("HowToChooseTools"));
        // The first drill is announced even when the hint was confirmed earlier and stays hidden.
        Assert.Equal(bought == ShopCategories.Drills ? 1 : 0, firstDrills);
    }

    [Fact]
    public void The_hint_can_be_confirmed_only_after_time_to_read_it()
    {
        using var game = TestGame.AfterTutorial(save => save.WithMoney(100_000));
        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Lamps, 0).Press(Keys.Back);
        game.WaitUntil(() => game.Shows("HowToChooseTools"), "the hint shows");
        // Stops 0.2 seconds before the reading time ends, when the accept key must still be
        // refused.
        game.Wait(InventoryTutorialWindow.ReadingTime - 0.2f);
        Assert.False(game.Player.CanPress(Keys.Accept));

        game.WaitOut(0.2f);
        game.Player.Press(Keys.Accept);
        game.WaitOut(InventoryTutorialWindow.FadeTime);

        // Confirming both removes the hint and marks it in the save, which keeps it from
        // returning.
        Assert.Equal((false, true), (game.Shows("HowToChooseTools"), game.Save.InventoryTutorialCompleted));
    }
}
