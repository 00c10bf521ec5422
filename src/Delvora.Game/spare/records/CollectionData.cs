/*
 * Keeps finds in a fixed row of slots until they are sorted, and marks collected models in an
 * array indexed by model number. A free slot holds Empty, and UnsortedCount follows the adds and
 * removals, so it need not point at the first free slot. Sorting a find takes two calls from
 * outside: AddCollectionModel and RemoveUnsortedModel.
 */
namespace Delvora.Game.Spare;

/// <summary>A collection book: the models that are in it, and the finds that wait to be sorted.</summary>
public sealed class CollectionData
{
    /// <summary>
    /// Model numbers index Collection and so start at 0, which leaves -1 free to mark a gap.
    /// </summary>
    private const int Empty = -1;

    public CollectionData(int size)
    {
        UnsortedModels = [.. Enumerable.Repeat(Empty, size)];
        Collection = new bool[size];
    }

    public CollectionData(CollectionData other, int size) : this(size)
    {
        // Copies as many entries as both books have room for. In a larger book the added slots
        // stay Empty and the added models uncollected.
        Array.Copy(other.UnsortedModels, UnsortedModels, Math.Min(size, other.UnsortedModels.Length));
        Array.Copy(other.Collection, Collection, Math.Min(size, other.Collection.Length));
        UnsortedCount = other.UnsortedCount;
    }

    public int UnsortedCount { get; private set; }
    public int[] UnsortedModels { get; }
    public bool[] Collection { get; }
    public int CollectionSize => Collection.Length;

    /// <summary>
    /// With 5, 7 and 9 in the slots, removing 5 leaves a count of 2 while slot 2 still holds 9. The
    /// next find then goes into slot 0.
    /// </summary>
    public void AddUnsortedObject(int model)
    {
        // One slot is kept free: a book of size 10 takes 9 finds.
        if (UnsortedCount >= UnsortedModels.Length - 1)
        {
            Log.Warning("Не хватает памяти о неотсортированных коллекционных объектах. Новый объект не будет зачислен");
            return;
        }

        // A removal leaves a gap, and the slot at the count may then still hold a find.
        var slot = UnsortedModels[UnsortedCount] == Empty ? UnsortedCount : Array.IndexOf(UnsortedModels, Empty);
        UnsortedModels[slot] = model;
        UnsortedCount++;
        Log.Info($"Добавили запись о неотсортированном коллекционном объекте в слот памяти {UnsortedCount}: модель #{model}");
    }

    /// <summary>A model that the book has no place for counts as collected.</summary>
    public bool CheckUnsortedObjectIsAlreadyInCollection(int model)
    {
        if (model < 0 || model >= CollectionSize)
        {
            Log.Warning("Добавляемая в коллекцию модель выходит за границы коллекции!");
            return true;
        }

        Log.Info($"Проверяем модель #{model} на наличие в коллекции: {Collection[model]}");
        return Collection[model];
    }

    /// <summary>
    /// The number is used as an index, so it must lie from 0 to CollectionSize - 1.
    /// </summary>
    public void AddCollectionModel(int model) => Collection[model] = true;

    public void RemoveUnsortedModel(int model)
    {
        var slot = Array.IndexOf(UnsortedModels, model);
        // Looking for -1 would find a gap, and the count would drop with no find removed. Of
        // several equal models, one call removes the first.
        if (slot < 0 || model == Empty)
            return;

        UnsortedModels[slot] = Empty;
        UnsortedCount--;
    }

    /// <summary>
    /// Last by slot, not by time: a find that filled an earlier gap is passed over for one further
    /// along. Gives -1 when there is none.
    /// </summary>
    public int GetLastUnsortedModelNumber() => UnsortedModels.LastOrDefault(model => model != Empty, Empty);

    public void SellCollection() => Array.Clear(Collection);

    public int GetCurrentCollectedCount() => Collection.Count(isCollected => isCollected);

    public bool CheckHaveSomethingInCollection() => Collection.Contains(true);

    public bool CheckHaveSomethingInUnsorted() => UnsortedModels.Any(model => model != Empty);

    public bool CheckHaveSomething() => CheckHaveSomethingInCollection() || CheckHaveSomethingInUnsorted();

    /// <summary>
    /// Slots are compared in order, so the same finds in different slots make two books unequal.
    /// </summary>
    public bool IsEqual(CollectionData other) => UnsortedCount == other.UnsortedCount
        && UnsortedModels.SequenceEqual(other.UnsortedModels)
        && Collection.SequenceEqual(other.Collection);
}
