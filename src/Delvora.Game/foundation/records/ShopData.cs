/*
 * Groups the player's goods by shop category. GetData maps a category to its stock or model
 * record, and adding, opening and upgrading all start from that lookup. An upgrade also raises the
 * static signal of its category.
 */
namespace Delvora.Game.Foundation;

/// <summary>The value is also the index of the category's tab in the shop.</summary>
public enum ShopCategories
{
    Shovels,
    Drills,
    Hoovers,
    Lamps,
    Ropes,
    Bombs,
    Backpacks,
    Money,
}

/// <summary>What the player owns, by shop category.</summary>
public sealed class ShopData
{
    public static readonly Signal OnUpgradeShovel = new();
    public static readonly Signal OnUpgradeDrill = new();
    public static readonly Signal OnUpgradeHoover = new();
    public static readonly Signal OnUpgradeBackpack = new();

    public ShopCategoryData Shovels = ShopCategoryData.WithFirstModel();
    public ShopCategoryData Drills = new();
    public ShopCategoryData Hoovers = new();
    public ShopCategoryData Backpacks = ShopCategoryData.WithFirstModel();
    public ShopConsumableData Lamps = new();
    public ShopConsumableData Bombs = new();
    public ShopCategoryData Ropes = new();

    /// <summary>A <see cref="ShopCategoryData"/> or a <see cref="ShopConsumableData"/>; nothing for money.</summary>
    public object? GetData(ShopCategories category) => category switch
    {
        ShopCategories.Shovels => Shovels,
        ShopCategories.Drills => Drills,
        ShopCategories.Hoovers => Hoovers,
        ShopCategories.Lamps => Lamps,
        ShopCategories.Ropes => Ropes,
        ShopCategories.Bombs => Bombs,
        ShopCategories.Backpacks => Backpacks,
        _ => null,
    };

    /// <summary>
    /// Only lamps and bombs are kept as stock; for other categories the cast gives null and nothing
    /// is added. Add does not clamp, so the model number must lie within the stock array.
    /// </summary>
    public void AddConsumable(ShopCategories category, GoodData data, int count) =>
        (GetData(category) as ShopConsumableData)?.Add(data.Good.ModelNumber, count);

    /// <summary>
    /// Marks the model as owned without choosing it; lamps, bombs and money are passed over.
    /// </summary>
    public void OpenGood(ShopCategories category, GoodData data) =>
        (GetData(category) as ShopCategoryData)?.SetIsOpenForModel(data.Upgrade.ModelNumber, true);

    public void UpgradeGood(ShopCategories category, GoodData data)
    {
        var upgraded = category switch
        {
            ShopCategories.Shovels => OnUpgradeShovel,
            ShopCategories.Drills => OnUpgradeDrill,
            ShopCategories.Hoovers => OnUpgradeHoover,
            ShopCategories.Backpacks => OnUpgradeBackpack,
            _ => null,
        };
        // Ropes have a model record but no signal, so they leave here with their levels unchanged,
        // as do lamps, bombs and money. The four categories that go on all have a
        // ShopCategoryData, which the cast below relies on.
        if (upgraded is null)
            return;

        ((ShopCategoryData)GetData(category)!).Levels[data.Upgrade.ModelNumber]++;
        // Raised after the increment, so that a listener reads the new level.
        upgraded.Raise();
    }
}
