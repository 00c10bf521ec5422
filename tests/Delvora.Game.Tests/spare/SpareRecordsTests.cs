/*
 * Checks the bookkeeping of finds and treasure heaps on plain data objects, without a host or
 * frames. The records are changed through their own methods, then compared by contents, by count
 * and against copies. In the slot arrays, -1 marks an empty place.
 */
using Delvora.Game.Spare;

namespace Delvora.Game.Tests;

public sealed class SpareRecordsTests
{
    /// <summary>
    /// A positive number adds that model and a negative one removes it, so model 0 cannot be used
    /// here. In the second row, 3 goes into the slot that 1 left, and the last model is then 2, by
    /// slot and not by time of adding.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 1, 2, 3, -1 })] // the last slot is never filled
    [InlineData(new[] { 1, 2, -1, 3 }, new[] { 3, 2, -1, -1 })] // a find must not overwrite another
    [InlineData(new[] { 1, -2 }, new[] { 1, -1, -1, -1 })]
    public void Unsorted_finds_are_added_and_removed_without_loss(int[] changes, int[] slots)
    {
        var book = new CollectionData(4);
        foreach (var model in changes)
        {
            if (model > 0)
                book.AddUnsortedObject(model);
            else
                book.RemoveUnsortedModel(-model);
        }

        Assert.Equal(slots, book.UnsortedModels);
        Assert.Equal(slots.Count(model => model > 0), book.UnsortedCount);
        Assert.Equal(slots.Last(model => model > 0), book.GetLastUnsortedModelNumber());
    }

    [Fact]
    public void A_larger_copy_of_a_book_keeps_its_contents_and_adds_empty_places()
    {
        var book = new CollectionData(2);
        book.AddUnsortedObject(0);
        book.AddCollectionModel(1);

        var larger = new CollectionData(book, 3);

        Assert.Equal([0, -1, -1], larger.UnsortedModels);
        // Asks for -1 to 3: model 1 is collected, 0 is merely unsorted, 2 is new, and the numbers
        // outside the book count as collected.
        Assert.Equal(
            [true, false, true, false, true], Enumerable.Range(-1, 5).Select(larger.CheckUnsortedObjectIsAlreadyInCollection));
        // Books of different sizes are unequal, but shrinking the copy to 2 makes it equal again.
        Assert.Equal((false, true), (book.IsEqual(larger), book.IsEqual(new(larger, 2))));
    }

    [Fact]
    public void A_heap_with_only_gold_left_counts_as_empty_and_its_copy_is_its_own()
    {
        var heap = new UnsortedTreasuresData { GoldenPiecesCount = 3, SilverPiecesCount = 2, SilverPiecesWeight = 0.5f };
        var copy = new UnsortedTreasuresData(heap);
        Assert.Equal((true, false), (copy.IsEqual(heap), copy.IsEmpty()));

        copy.ClearSilver();

        // The inequality shows that the original heap still has its silver.
        Assert.Equal((false, true, 3), (copy.IsEqual(heap), copy.IsEmpty(), copy.GoldenPiecesCount));
    }

    [Theory]
    [InlineData(70, 70)]
    [InlineData(71, 79)]
    [InlineData(1000, 161)]
    public void Large_heaps_are_thinned(int count, int shown) =>
        Assert.Equal(shown, UnsortedTreasuresData.GetOptimizedCount(count));
}
