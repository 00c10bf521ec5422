/*
 * Checks the player's resources and the shop's data on their own, without launching a game,
 * including the events that report a change.
 */
namespace Delvora.Game.Tests;

public sealed class ProgressRecordsTests
{
    [Fact]
    public void Money_is_paid_whole_or_not_at_all_and_a_sold_row_empties_its_kind()
    {
        using var test = new TestHost();
        var (resources, told) = (new PlayerResourceData(), new List<string>());
        var coin = new CollectableSO { CollectableKey = "LuckyCoin" };
        PlayerResourceData.OnChangeResource.Add((_, total) => told.Add($"money {total}"));
        PlayerResourceData.OnChangeCollectables.Add(backpack => told.Add($"kinds {backpack.Count}"));

        resources.AddMoney(30);
        // Asking for 31 of 30 takes nothing and raises no event; asking for exactly 30 is granted
        // and leaves 0.
        Assert.False(resources.TryToRemoveMoney(31));
        Assert.True(resources.TryToRemoveMoney(30));
        resources.AddCollectable(coin);
        resources.AddCollectable(coin);
        Assert.Equal(2, resources.Collectables["LuckyCoin"]);
        resources.RemoveCollectable(coin);
        resources.RemoveCollectable(coin);

        // The events count kinds, not pieces, so the second coin still reports 1. The first
        // removal takes both coins and reports 0, and the second finds none but reports again.
        Assert.Equal(["money 30", "money 0", "kinds 1", "kinds 1", "kinds 0", "kinds 0"], told);
    }

    [Fact]
    public void A_new_shop_owns_the_first_shovel_and_backpack_and_reads_stray_models_as_the_nearest()
    {
        var shop = new ShopData();
        var shovels = (ShopCategoryData)shop.GetData(ShopCategories.Shovels)!;
        (shovels.Levels[0], shovels.Levels[15]) = (GlobalConstants.ToolsMaxUpgradeLevel, 6);

        Assert.Equal((0, 0, false, null), (shovels.ChoosenModel, shop.Backpacks.ChoosenModel, shop.Drills.HasSomethingOpen(),
            shop.GetData(ShopCategories.Money)));
        // Numbers outside the list read the nearest end: -1 gives the 5 of model 0, and 20 gives
        // the 6 of model 15.
        Assert.Equal((5, 6, true, false), (shovels.GetLevelForModel(-1), shovels.GetLevelForModel(20), shovels.IsModelOnMax(0),
            shovels.IsModelOnMax(15)));
        // Likewise -3 reads model 0, which a new shop owns, and 99 reads model 15, which is
        // closed.
        Assert.Equal((true, false), (shovels.GetIsOpenForModel(-3), shovels.GetIsOpenForModel(99)));
    }
}
