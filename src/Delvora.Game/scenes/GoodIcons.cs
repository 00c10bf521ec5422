/*
 * Walks the goods of the catalogue and sets each one's icon to the portrait of the gear model
 * picked by its category and model number.
 */
namespace Delvora.Game.Scenes;

/// <summary>Gives each good of the catalogue the portrait of its model.</summary>
public static class GoodIcons
{
    public static void Assign(Catalogue catalogue)
    {
        foreach (var good in catalogue.Goods)
            good.Icon = ModelOf(good).Portrait;
    }

    /// <summary>
    /// Lamps and bombs carry their number in Good, the other gear in Upgrade. A category with no
    /// arm of its own gets a bomb's portrait.
    /// </summary>
    private static GearModel ModelOf(GoodData good) => good.Category switch
    {
        ShopCategories.Shovels => GearModels.Shovel(good.Upgrade.ModelNumber),
        ShopCategories.Drills => GearModels.Drill(good.Upgrade.ModelNumber),
        ShopCategories.Hoovers => GearModels.Hoover(good.Upgrade.ModelNumber),
        ShopCategories.Backpacks => GearModels.Backpack(good.Upgrade.ModelNumber),
        ShopCategories.Lamps => GearModels.Lamp(good.Good.ModelNumber),
        _ => GearModels.Bomb(good.Good.ModelNumber),
    };
}
