using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Delvora.Game.Designer;

public enum CollectableRarity
{
    Default,
    Rare,
    Epic,
    Legendary,
}

/// <summary>One kind of treasure.</summary>
public sealed class CollectableSO
{
    private readonly string _collectableKey = "";

    /// <summary>Names the kind in the stored backpack.</summary>
    [MinLength(1)]
    public string CollectableKey { get => _collectableKey; init => _collectableKey = value; }

    public CollectableRarity Rarity { get; init; }
    public string LocalizedName { get; init; } = "ENTER LOCALIZATION CODE";
    public string LocalizedDesc { get; init; } = "ENTER LOCALIZATION CODE";

    [Range(0, 100_000)]
    public int SellPrice { get; init; } = 1;

    /// <summary>Pays on pick-up instead of going into the backpack.</summary>
    public bool AutoSell { get; init; }

    /// <summary>Multiplies how far beyond a dig it is placed.</summary>
    [Range(0.1, 3)]
    public float OffsetOnSpawn { get; init; } = 1;

    [Range(0, 100.0)]
    public float Weight { get; init; } = 1;

    /// <summary>The radius that must be clear of earth before it comes free.</summary>
    [Range(0.05, 2)]
    public float Size { get; init; } = 1;

    public bool IsSignWithText { get; init; }
    public bool IsBattery { get; init; }
    public float RequiredDepth { get; init; } = 1;

    /// <summary>Set when the scene is built, as is <see cref="Prefab"/>.</summary>
    [JsonIgnore]
    public Sprite? Icon { get; set; }

    [JsonIgnore]
    public Func<Collectable>? Prefab { get; set; }

    public string GetLocalizedName() => Localization.Get(LocalizedName);

    public string GetLocalizedDesc() => Localization.Get(LocalizedDesc);
}
