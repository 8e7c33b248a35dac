/*
 * Checks how a bag finds room for items and moves them, with each bag written as a string. Bag
 * turns the string into an InventoryData, a test calls TryAdd or TryMove, and Cells turns the
 * slots back into a string to compare. A refused call must leave the string as it was, so before
 * != after is also the expected result.
 */
using Torquin.Gameplay.Inventory;
using Torquin.Gameplay.Props;

namespace Game.Tests.Carrying;

/// <summary>A bag is written as its cells: a letter for each item, a dot for an empty cell.</summary>
public sealed class BagTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(".a..b.", 2, ".axxb.")]
    [InlineData("a.bb.c", 2, "abbcxx")]
    [InlineData("a.bb.c", 3, "a.bb.c")]
    public void AnItemTakesTheFirstGapAndGapsAreClosedIfNoneFits(string before, int size, string after)
    {
        // Two free cells apart are joined for an item of two, as in "a.bb.c", but for an item of
        // three the bag is not even tidied.
        InventoryData bag = Bag(before);
        Assert.Equal(before != after, bag.TryAdd(Item('x', size)));
        Assert.Equal(after, Cells(bag));
    }

    [Theory]
    [InlineData("aa.b..", 0, 1, ".aab..")]
    [InlineData("aa.b..", 1, 4, "...baa")]
    [InlineData("aa.b..", 1, 0, "aa.b..")]
    [InlineData("aa.b..", 1, 2, "aa.b..")]
    [InlineData("aa.b..", 0, 5, "aa.b..")]
    [InlineData("aa.b..", 2, 4, "aa.b..")]
    [InlineData("aa.b..", -1, 6, "aa.b..")]
    public void AnItemMovesWholeByAnyOfItsCellsOrStaysPut(string before, int from, int to, string after)
    {
        InventoryData bag = Bag(before);
        // The target is the item's new first cell, whichever of its cells was taken: from 1 to 4
        // puts "aa" in cells 4 and 5.
        Assert.Equal(before != after, bag.TryMove(from, to));
        Assert.Equal(after, Cells(bag));
    }

    private static GenericHeldProp Item(char name, int size) =>
        new SceneObject($"{name}").Add(new GenericHeldProp { sizeInInventory = size });

    private static string Cells(InventoryData bag) => string.Concat(bag.Slots.Select(slot => slot?.entity.Name ?? "."));

    /// <summary>
    /// A letter's count is the item's size and its first index the place, so the cells of one item
    /// must be adjacent and two items need different letters.
    /// </summary>
    private static InventoryData Bag(string cells)
    {
        var bag = new InventoryData(cells.Length, null);
        foreach (var item in cells.Where(char.IsLetter).GroupBy(name => name))
            bag.Insert(cells.IndexOf(item.Key), Item(item.Key, item.Count()));

        return bag;
    }
}
