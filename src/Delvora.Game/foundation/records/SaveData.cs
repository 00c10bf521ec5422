namespace Delvora.Game.Foundation;

/// <summary>All of a player's progress. The public fields of this tree, under their own names, are the stored format.</summary>
public sealed class SaveData
{
    public PlayerLocationData Location = new();
    public PlayerResourceData Resources = new();
    public ShopData Shop = new();
    public AdsData Ads = new();
    public SettingsData Settings = new();
    public TutorialData Tutorial;
    public CollectablesSaveData Collectables = new();
    public RopePointsSaveData Ropes = new();
    public AnalyticsData Analytics = new();
    public float Stamina = 1;
    public float DrillStamina = 1;
    public LampSaveData Lamps = new();
    public bool InventoryTutorialCompleted;

    /// <summary>By kind, bombs that were thrown and had not gone off yet: they go back to the stock when this is read.</summary>
    public ShopConsumableData UnexplodedBombs = new();

    // The permanent unlimited modes.
    public bool InfiniteStamina;
    public bool InfiniteDrillStamina;
    public bool InfiniteBackpack;

    public void CreateClasses()
    {
        Location = new();
        Resources = new();
        Shop = new();
        Ads = new();
        Settings = new();
        Tutorial = default;
        Collectables = new();
        Ropes = new();
        Analytics = new();
        Lamps = new();
        UnexplodedBombs = new();
    }
}
