/*
 * Tracks ownership and upgrade levels in two arrays that share the model number as their index,
 * with the chosen index beside them.
 */
namespace Delvora.Game.Foundation;

/// <summary>Which models of one category are owned, their upgrade levels, and the one in use.</summary>
public sealed class ShopCategoryData
{
    public const int MaxLimit = 16;
    public const int NoModel = -1;

    public bool[] IsOpen = new bool[MaxLimit];
    public int[] Levels = new int[MaxLimit];
    public int ChoosenModel = NoModel;

    public static ShopCategoryData WithFirstModel() => new() { IsOpen = { [0] = true }, ChoosenModel = 0 };

    /// <summary>
    /// Needs a chosen model: NoModel is -1, and indexing with it throws.
    /// </summary>
    public int GetActualLevel() => Levels[ChoosenModel];

    public int GetLevelForModel(int modelNumber) => Levels[Clamp(modelNumber)];

    public bool IsModelOnMax(int modelNumber) => GetLevelForModel(modelNumber) == GlobalConstants.ToolsMaxUpgradeLevel;

    public bool GetIsOpenForModel(int modelNumber) => IsOpen[Clamp(modelNumber)];

    public void SetIsOpenForModel(int modelNumber, bool status) => IsOpen[Clamp(modelNumber)] = status;

    public bool HasSomethingOpen() => IsOpen.Contains(true);

    /// <summary>
    /// Keeps a lookup within the array limit: -1 becomes slot 0, and 20 becomes slot 15.
    /// </summary>
    private static int Clamp(int modelNumber) => Math.Clamp(modelNumber, 0, MaxLimit - 1);
}
