namespace Delvora.Game.Economy.Tasks;

/// <summary>The ids of tasks, a chain to a line. Any other number up to the last may be used as an id too.</summary>
public enum TaskTypes
{
    Task0, Task1, Task2, Task3, Task4,
    Task10 = 10, Task11, Task12, Task13, Task14,
    Task20 = 20, Task21, Task22, Task23, Task24, Task25, Task26, Task27,
    Task28, Task29, Task30, Task31, Task32, Task33, Task34, Task35,
    Task50 = 50,
    Task60 = 60,
    Task100 = 100, Task101, Task102, Task103, Task104, Task105, Task106, Task107, Task108, Task109, Task110,
    Task450 = 450,
    Task1900 = 1900, Task1901, Task1902, Task1903, Task1904, Task1905, Task1906, Task1907,
    Task2000 = 2000,
}

/// <summary>What the player can do to complete a task.</summary>
public enum TaskActionTypes
{
    Walk,
    Collect,
    Gather,
    EnoughMoney,
    OpenStation,
    PlaceDynamite,
    Explode,
    FindOre,
    MoveAwayToExplode,
    CloseConstruction,
    DestroyFenceWithTractor,
    MoveRocksWithTractor,
    DestroyBushWithTractor,
    FillTractorFuel,
    HelpRelative,
    BuyWheelbarrow,
    ControlWheelbarrow,
    PlaceOreInWheelbarrow,
    CleanCoin,
    PlaceCoin,
    SellOre = 25,
    BuyShovel = 27,
    EnoughResources = 48,
    PlaySlotMachine = 51,
    PlaceDynamiteRockArea2 = 55,
    DigOre = 77,
}

public enum OpenByTaskTypes
{
    ConstructionButton,
    SortingReceipt,
    OpenAllConstructionReceipts,
    RepairExcavator,
}

public enum CollectableTypes
{
    Gem,
    Chest,
    Money1,
    etc,
}
