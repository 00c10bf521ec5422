/*
 * Keeps the backpack's load and capacity up to date and raises both signals after each
 * recalculation. Loading, an upgrade or a new choice of model takes the full path through
 * OnFinishLoading, which reads the capacity before it weighs the contents. A change of contents or
 * of the extra backpack from an ad needs only the weighing.
 */
namespace Delvora.Game.World;

/// <summary>Weighs the backpack's contents against the capacity of the chosen model, and announces the result.</summary>
public sealed class BackpackHandler(CollectablesList collectables, BackpacksListSO backpacks, AdsSettings adsSettings) : Component
{
    /// <summary>The load as a share of the capacity; the last find may take it past 1.</summary>
    public static readonly Signal<float> OnChangeBackpackLoad = new();

    /// <summary>Whether there is still room.</summary>
    public static readonly Signal<bool> OnChangeBackpackStatus = new();

    private readonly CollectablesList _collectables = collectables;
    private readonly BackpacksListSO _backpacks = backpacks;
    private readonly AdsSettings _adsSettings = adsSettings;
    private float _lastCollectablesWeight;
    /// <summary>
    /// Multiplies the model's capacity; 1 leaves it unchanged.
    /// </summary>
    private float _adBackpackSize = 1;
    /// <summary>
    /// Multiplies the weight and not the capacity: 0 for an infinite backpack makes any contents
    /// weigh nothing, so the load stays at 0.
    /// </summary>
    private float _infiniteBackpackCoefficient = 1;
    private float _backpackSize;

    public float BackpackSize => _backpackSize * _adBackpackSize;

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        Listen(PlayerResourceData.OnChangeCollectables, OnChangeCollectables);
        Listen(ShopData.OnUpgradeBackpack, OnUpgradeBackpack);
        Listen(ShopUpgradePanel.OnChoosenClick, OnChooseClick);
        Listen(AdsSystem.OnChangeExtraBackpackStatus, OnChangeExtraBackpackStatus);
    }

    private void OnUpgradeBackpack() => OnFinishLoading(SaveSystem.Data);

    private void OnChooseClick() => OnFinishLoading(SaveSystem.Data);

    private void OnFinishLoading(SaveData data)
    {
        _infiniteBackpackCoefficient = data.InfiniteBackpack ? 0 : 1;
        // Must come before the weighing, which divides by the capacity set here.
        UpdateBackpack(data.Shop.Backpacks);
        OnChangeCollectables(data.Resources.Collectables);
    }

    /// <summary>
    /// The chosen model and its actual level are used as indexes, so the list needs an entry for
    /// both.
    /// </summary>
    private void UpdateBackpack(ShopCategoryData backpackData) =>
        _backpackSize = _backpacks.Backpacks[backpackData.ChoosenModel].Size[backpackData.GetActualLevel()];

    private void OnChangeExtraBackpackStatus(bool status)
    {
        _adBackpackSize = status ? _adsSettings.ExtraBackpackSize : 1;
        // The signal carries just the status, so the contents are taken from the save to weigh
        // them against the new capacity.
        OnChangeCollectables(SaveSystem.Resources.Collectables);
    }

    private void OnChangeCollectables(Dictionary<string, int> contents)
    {
        // Sums unit weight times count, which gives 0 for an empty backpack. Each key must be
        // known to the list of collectables.
        var weight = contents.Sum(entry => _collectables.GetCollectableByKey(entry.Key)!.Weight * entry.Value);
        _lastCollectablesWeight = weight * _infiniteBackpackCoefficient;
        OnChangeBackpackLoad.Raise(_lastCollectablesWeight / BackpackSize);
        // Exactly full counts as no room. With a capacity of 20, a weight of 15 gives a load of
        // 0.75 and true, while 20 gives 1 and false.
        OnChangeBackpackStatus.Raise(_lastCollectablesWeight < BackpackSize);
    }
}
