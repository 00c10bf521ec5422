namespace Delvora.Game.Foundation;

/// <summary>The stock of one consumable category, by kind.</summary>
public sealed class ShopConsumableData
{
    public const int MaxLimit = 16;

    public int[] Amounts = new int[MaxLimit];

    public int GetCount(int number) => Amounts[Math.Clamp(number, 0, MaxLimit - 1)];

    public void Add(int number, int count) => Amounts[number] += count;

    public void Use(int number, int count) => Amounts[number] = Math.Max(0, Amounts[number] - count);

    public int GetNotEmptyCount() => Amounts.Count(amount => amount > 0);

    /// <summary>The kind in the given place among those in stock; 0 when there are fewer.</summary>
    public int GetOrderedNotEmptyNumber(int number) =>
        Enumerable.Range(0, MaxLimit).Where(kind => Amounts[kind] != 0).ElementAtOrDefault(number);
}
