using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>Every kind of treasure. A kind's place here is its number in saved games: append, never reorder.</summary>
public sealed class CollectablesList : IValidatableObject
{
    public required CollectableSO[] Collectables { get; init; }

    public static bool SignCheck(bool can, CollectableSO item) => can || !item.IsSignWithText;

    public static bool BatteryCheck(bool canBeBattery, CollectableSO item) => canBeBattery || !item.IsBattery;

    public CollectableSO? GetCollectableByKey(string key) => Array.Find(Collectables, kind => kind.CollectableKey == key);

    public int GetCollectableNumber(CollectableSO config) => Math.Max(0, Array.IndexOf(Collectables, config));

    /// <summary>A random kind of this rarity; a recent one only if there is no other. Every kind is found at any depth.</summary>
    public CollectableSO GetCollectableWithRarityAndDepth(
        CollectableRarity rarity,
        List<Collectable> lastSpawnedCollectables,
        bool canBeSignWithText,
        bool canBeBattery,
        float depth)
    {
        var allowed = Allowed(rarity, canBeSignWithText, canBeBattery);
        var fresh = Array.FindAll(
            allowed, kind => !lastSpawnedCollectables.Exists(find => find.Item.CollectableKey == kind.CollectableKey));
        return Host.Current.Random.Pick(fresh.Length > 0 ? fresh : allowed);
    }

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext) => Enum.GetValues<CollectableRarity>()
        .Where(rarity => Allowed(rarity, signs: false, batteries: false).Length == 0)
        .Select(rarity => new ValidationResult($"needs a {rarity} kind that is no sign or battery", [nameof(Collectables)]));

    private CollectableSO[] Allowed(CollectableRarity rarity, bool signs, bool batteries) =>
        Array.FindAll(Collectables, kind => kind.Rarity == rarity && SignCheck(signs, kind) && BatteryCheck(batteries, kind));
}
