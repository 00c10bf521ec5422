/*
 * Holds the shop's goods and checks that they agree with the gear models. A good's place among
 * those of its own category serves as its model number, so the order of the array carries meaning.
 * Validation first looks at each good through FaultOf, then compares the size of each category
 * with the number of models.
 */
using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>The shop's goods, in the order of their cards.</summary>
public sealed class Catalogue : IValidatableObject
{
    /// <summary>The cards that a tab has room for.</summary>
    public const int CardSlots = 4;

    public required GoodData[] Goods { get; init; }

    /// <summary>
    /// Keeps the order of Goods, on which the model numbers rest.
    /// </summary>
    public GoodData[] In(ShopCategories category) => Array.FindAll(Goods, good => good.Category == category);

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        foreach (var (index, good) in Goods.Index())
        {
            if (FaultOf(good) is { } fault)
                yield return new(fault, [$"{nameof(Goods)}[{index}]"]);
        }

        foreach (var category in Enum.GetValues<ShopCategories>())
        {
            if (In(category).Length != GearModels.CountOf(category))
                yield return new($"must hold {GearModels.CountOf(category)} {category}, one for each model", [nameof(Goods)]);
        }
    }

    private string? FaultOf(GoodData good)
    {
        // Counted within the category: the third shovel must have the number 2, wherever it stands
        // in Goods.
        var position = Array.IndexOf(In(good.Category), good);
        var isConsumable = good.Category.IsConsumable();
        // A consumable carries its number in Good, a model in Upgrade.
        if ((isConsumable ? good.Good.ModelNumber : good.Upgrade.ModelNumber) != position)
            return $"must have the model number {position}, its place among the {good.Category}";

        // GameCurrency falls to the last case, so it fits no category.
        var fitsCategory = good.Good.Type switch
        {
            GoodTypes.None => good.Category.IsUpgradable(),
            GoodTypes.Lamp1 or GoodTypes.Lamp2 => good.Category == ShopCategories.Lamps,
            GoodTypes.Bomb1 or GoodTypes.Bomb2 or GoodTypes.Bomb3 => good.Category == ShopCategories.Bombs,
            _ => false,
        };
        if (!fitsCategory)
            return $"a good of type {good.Good.Type} cannot be among the {good.Category}";

        return isConsumable && good.Good.Amount == 0 ? "must have an amount" : null;
    }
}
