/*
 * Holds counts and weights of gold and silver and counts of four gems. Copying, clearing and
 * comparing go through All, a tuple of the eight fields, so they agree on what belongs to the
 * record. The optimised counts thin out a large heap and leave the stored numbers alone.
 */
namespace Delvora.Game.Spare;

/// <summary>Pieces of precious metal and gems that wait to be sorted.</summary>
public sealed class UnsortedTreasuresData()
{
    private const int MostShownOneForOne = 70;
    /// <summary>
    /// A power below 1 makes the shown number grow ever more slowly: 70 pieces are shown as 70,
    /// 1000 as 161 and 10000 as 300.
    /// </summary>
    private const float ThinningFactor = 25;
    private const float ThinningPower = 0.27f;

    public int GoldenPiecesCount;
    public float GoldenPiecesWeight;
    public int SilverPiecesCount;
    public float SilverPiecesWeight;
    public int Diamonds;
    public int Emeralds;
    public int Sapphires;
    public int Rubies;

    public UnsortedTreasuresData(UnsortedTreasuresData other) : this() => All = other.All;

    /// <summary>
    /// A new field has to be added to both the getter and the setter, in the same place, or copies
    /// and comparisons will miss it.
    /// </summary>
    private (int, float, int, float, int, int, int, int) All
    {
        get => (GoldenPiecesCount, GoldenPiecesWeight, SilverPiecesCount, SilverPiecesWeight,
            Diamonds, Emeralds, Sapphires, Rubies);
        set => (GoldenPiecesCount, GoldenPiecesWeight, SilverPiecesCount, SilverPiecesWeight,
            Diamonds, Emeralds, Sapphires, Rubies) = value;
    }

    /// <summary>How many pieces stand for a heap of <paramref name="count"/>.</summary>
    public static int GetOptimizedCount(int count) =>
        count <= MostShownOneForOne ? count : (int)(ThinningFactor * MathF.Pow(count, ThinningPower));

    public int GetOptimizedGoldenPiecesCount() => GetOptimizedCount(GoldenPiecesCount);

    public int GetOptimizedSilverPiecesCount() => GetOptimizedCount(SilverPiecesCount);

    public void Clear() => All = default;

    /// <summary>
    /// Gold and gems keep their values.
    /// </summary>
    public void ClearSilver() => (SilverPiecesCount, SilverPiecesWeight) = (0, 0);

    /// <summary>Gold does not count.</summary>
    public bool IsEmpty() => (SilverPiecesCount, Diamonds, Emeralds, Sapphires, Rubies) == default;

    public int GemsCount() => Diamonds + Emeralds + Sapphires + Rubies;

    /// <summary>
    /// The weights are compared exactly, with no tolerance for rounding.
    /// </summary>
    public bool IsEqual(UnsortedTreasuresData other) => All == other.All;
}
