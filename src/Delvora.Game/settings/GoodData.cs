using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Delvora.Game.Designer;

/// <summary>A shop good: a model to open and upgrade, or a consumable sold by the piece. Texts are localisation keys.</summary>
public sealed class GoodData
{
    public const int MaxPrice = 1_000_000;

    public required ShopCategories Category { get; init; }
    public required string Name { get; init; }
    public required string Desc { get; init; }
    public required Price Price { get; init; }
    public Good Good { get; init; } = new();
    public UpgradeData Upgrade { get; init; } = new();
    public bool OpenFromStart { get; init; }
    public bool CanBeChoosen { get; init; }

    /// <summary>Set when the scene is built.</summary>
    [JsonIgnore]
    public Sprite? Icon { get; set; }
}

/// <summary>What opening a model, or one buy of a consumable, costs.</summary>
public sealed class Price
{
    [Range(0, GoodData.MaxPrice)]
    public int CurrencyPrice { get; init; }

    public string DescForOpen { get; init; } = "";
}

public enum GoodTypes
{
    None,
    GameCurrency,
    Lamp1,
    Lamp2,
    Bomb1,
    Bomb2,
    Bomb3,
}

/// <summary>The kind of a consumable, and the pieces that one buy adds.</summary>
public sealed class Good
{
    public GoodTypes Type { get; init; }

    [Range(0, ShopConsumableData.MaxLimit - 1)]
    public int ModelNumber { get; init; }

    [Range(0, 100)]
    public int Amount { get; init; }
}

/// <summary>The number of a model and the price of each of its upgrades.</summary>
public sealed class UpgradeData
{
    private const int PriceWhenUnlisted = 9999;

    public string DescForUpgrade { get; init; } = "";

    [Range(0, ShopCategoryData.MaxLimit - 1)]
    public int ModelNumber { get; init; }

    [Range(0, GoodData.MaxPrice)]
    public int[] UpgradePrices { get; init; } = [];

    [Range(1, GlobalConstants.ToolsMaxUpgradeLevel)]
    public int MaxLevel { get; init; } = GlobalConstants.ToolsMaxUpgradeLevel;

    public int GetPriceForLevel(int level) =>
        UpgradePrices.Length == 0 ? PriceWhenUnlisted : UpgradePrices[Math.Clamp(level, 0, UpgradePrices.Length - 1)];
}
