namespace Delvora.Game.Foundation;

public enum ResourceTypes
{
    Money,
}

/// <summary>The player's money, and the backpack's contents as counts by treasure key.</summary>
public sealed class PlayerResourceData
{
    /// <summary>The most money that a player can hold, in play and in a stored record alike.</summary>
    public const int MaxMoney = int.MaxValue;

    /// <summary>The kind, and its exact new total.</summary>
    public static readonly Signal<ResourceTypes, int> OnChangeResource = new();
    public static readonly Signal<Dictionary<string, int>> OnChangeCollectables = new();

    public Dictionary<ResourceTypes, int> Resources = new() { [ResourceTypes.Money] = 0 };
    public Dictionary<string, int> Collectables = [];

    public int Money => Resources[ResourceTypes.Money];

    public void AddMoney(int value) => Change(ResourceTypes.Money, value);

    public bool IsEnoughMoney(int value) => Money >= value;

    public bool TryToRemoveMoney(int value)
    {
        if (!IsEnoughMoney(value))
            return false;

        RemoveMoney(ResourceTypes.Money, value);
        return true;
    }

    public void RemoveMoney(ResourceTypes type, int value) => Change(type, -(long)value);

    public void AddCollectable(CollectableSO collectable)
    {
        Collectables[collectable.CollectableKey] = Collectables.GetValueOrDefault(collectable.CollectableKey) + 1;
        OnChangeCollectables.Raise(Collectables);
    }

    /// <summary>Removes every item of the kind.</summary>
    public void RemoveCollectable(CollectableSO collectable)
    {
        Collectables.Remove(collectable.CollectableKey);
        OnChangeCollectables.Raise(Collectables);
    }

    public void ClearCollectables()
    {
        Collectables.Clear();
        OnChangeCollectables.Raise(Collectables);
    }

    private void Change(ResourceTypes type, long amount)
    {
        Resources[type] = (int)Math.Clamp(Resources[type] + amount, int.MinValue, MaxMoney);
        OnChangeResource.Raise(type, Resources[type]);
    }
}
