namespace Delvora.Game.Economy;

/// <summary>The two families of goods, and what the player's record says about a good.</summary>
public static class ShopGoods
{
    public static bool IsUpgradable(this ShopCategories category) =>
        category is ShopCategories.Shovels or ShopCategories.Drills or ShopCategories.Hoovers or ShopCategories.Backpacks;

    public static bool IsConsumable(this ShopCategories category) => category is ShopCategories.Lamps or ShopCategories.Bombs;

    /// <summary>The progress in the good's line of models; nothing for a good that cannot be upgraded.</summary>
    public static ShopCategoryData? LineIn(this GoodData good, ShopData owned) =>
        good.Category.IsUpgradable() ? (ShopCategoryData?)owned.GetData(good.Category) : null;

    public static bool IsOpenIn(this GoodData good, ShopData owned) =>
        good.LineIn(owned) is { } line && (good.OpenFromStart || line.GetIsOpenForModel(good.Upgrade.ModelNumber));
}
