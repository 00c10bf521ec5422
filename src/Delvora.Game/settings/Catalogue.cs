namespace Delvora.Game.Designer;

/// <summary>The shop's goods, in the order of their cards.</summary>
public sealed class Catalogue
{
    public required GoodData[] Goods { get; init; }

    public GoodData[] In(ShopCategories category) => Array.FindAll(Goods, good => good.Category == category);
}
