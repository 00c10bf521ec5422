namespace Delvora.Playtest;

/// <summary>
/// What the keen player buys next: the cheapest step up for the backpack or the tool it digs with, a drill as soon as that is
/// little dearer than such a step, and after the drill a pack of lamps and one of bombs for every few upgrades.
/// </summary>
public sealed class ShoppingList(TestGame game)
{
    // It saves for the drill once that costs no more than this many of the cheapest upgrade.
    private const int UpgradesWorthADrill = 3;
    private const int UpgradesPerPack = 3;

    private readonly TestGame _game = game;
    private readonly Catalogue _catalogue = game.Settings.Catalogue;
    private int _upgradesSinceBombs = UpgradesPerPack;

    /// <summary>Whether any step up is within its means, wanted or not.</summary>
    public bool CanAffordAnUpgrade =>
        Steps(ShopCategories.Shovels, ShopCategories.Drills, ShopCategories.Backpacks).Any(CanAfford);

    private ShopData Owned => _game.Save.Shop;

    /// <summary>Nothing while it is saving up.</summary>
    public GoodData? Next() => Wish() is { } good && CanAfford(good) ? good : null;

    public void TickOff(GoodData good)
    {
        if (good.Category == ShopCategories.Bombs)
            _upgradesSinceBombs = 0;
        else if (good.Category.IsUpgradable() && Owned.Drills.HasSomethingOpen())
            _upgradesSinceBombs++;
    }

    private GoodData? Wish()
    {
        if (!Owned.Drills.HasSomethingOpen())
        {
            var drill = _catalogue.In(ShopCategories.Drills)[0];
            var step = CheapestStep(ShopCategories.Shovels);
            return step is null || CanAfford(drill) || PriceOf(drill) <= UpgradesWorthADrill * PriceOf(step) ? drill : step;
        }

        if (Owned.Lamps.GetCount(0) == 0)
            return _catalogue.In(ShopCategories.Lamps)[0];
        return _upgradesSinceBombs >= UpgradesPerPack
            ? _catalogue.In(ShopCategories.Bombs)[0]
            : CheapestStep(ShopCategories.Drills);
    }

    private GoodData? CheapestStep(ShopCategories tools) => Steps(tools, ShopCategories.Backpacks).MinBy(PriceOf);

    private IEnumerable<GoodData> Steps(params ShopCategories[] categories) => categories.Select(NextStep).OfType<GoodData>();

    private GoodData? NextStep(ShopCategories category)
    {
        var line = (ShopCategoryData)Owned.GetData(category)!;
        var isOutgrown = !line.HasSomethingOpen() || line.IsModelOnMax(line.ChoosenModel);
        return _catalogue.In(category).ElementAtOrDefault(line.ChoosenModel + (isOutgrown ? 1 : 0));
    }

    private bool CanAfford(GoodData good) => _game.Save.Resources.IsEnoughMoney(PriceOf(good));

    private int PriceOf(GoodData good) => PriceSystem.GetActualPrice(good.IsOpenIn(Owned)
        ? good.Upgrade.GetPriceForLevel(good.LineIn(Owned)!.GetLevelForModel(good.Upgrade.ModelNumber))
        : good.Price.CurrencyPrice);
}
