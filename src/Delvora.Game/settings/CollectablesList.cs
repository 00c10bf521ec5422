namespace Delvora.Game.Designer;

/// <summary>Every kind of treasure. A kind's place here is its number in saved games: append, never reorder.</summary>
public sealed class CollectablesList
{
    public required CollectableSO[] Collectables { get; init; }

    public CollectableSO? GetCollectableByKey(string key) => Array.Find(Collectables, kind => kind.CollectableKey == key);

    public int GetCollectableNumber(CollectableSO config) => Math.Max(0, Array.IndexOf(Collectables, config));
}
