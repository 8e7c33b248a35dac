/*
 * Stores items as unbroken runs of cells in one array, the first cell of each run marked as its
 * origin. TryInsert checks a run with CanPlace and fills it with Insert; TryAdd searches for a
 * place and compacts if it must. Get, Remove and TryMove accept any cell of an item, since
 * GetOrigin leads back to the start of its run. Room and suitability are separate questions: only
 * Validate asks the validation function.
 */
namespace Torquin.Gameplay.Inventory;

/// <summary>A bag, in which an item takes as many neighbouring cells as its size.</summary>
public sealed class InventoryData(int slotCount, Predicate<Entity?>? validationFunc) : IInventoryContainer
{
    public SlotData?[] Slots { get; } = new SlotData?[slotCount];

    public int TotalSlots => Slots.Length;
    public int UsedSlots => Slots.Count(slot => slot is not null);
    public int FreeSlots => TotalSlots - UsedSlots;

    public bool IsValidIndex(int index) => index >= 0 && index < Slots.Length;

    public Entity? Get(int index) => IsValidIndex(index) ? Slots[index]?.entity : null;

    public bool Contains(Entity? entity)
    {
        foreach (SlotData? slot in Slots)
        {
            if (slot is not null && slot.entity == entity)
                return true;
        }

        return false;
    }

    public bool Validate(Entity? entity, int slotIndex) => validationFunc?.Invoke(entity) ?? true;

    public bool CheckIfPossibleToInsert(Entity? entity, int slotIndex) => Validate(entity, slotIndex) && CanPlace(slotIndex, entity);

    /// <summary>
    /// In a bag of 10 cells an item of size 3 can start at 7 at the latest. The bounds are tested
    /// first because FindIndex throws on a range that runs past the array.
    /// </summary>
    public bool CanPlace(int startIndex, Entity? entity) =>
        entity.IsAlive() && startIndex >= 0 && startIndex <= Slots.Length - SizeOf(entity)
        && Array.FindIndex(Slots, startIndex, SizeOf(entity), slot => slot is not null) < 0;

    /// <summary>Checks nothing.</summary>
    public void Insert(int startIndex, Entity entity)
    {
        // Each cell gets its own SlotData, so FindIndex, which compares references, finds the one
        // cell of a given origin.
        for (int cell = 0; cell < SizeOf(entity); cell++)
            Slots[startIndex + cell] = new SlotData(entity, isOrigin: cell == 0);
    }

    public bool TryInsert(int index, Entity? entity)
    {
        if (!CanPlace(index, entity))
            return false;

        Insert(index, entity!);
        return true;
    }

    /// <summary>Takes the first gap that fits, closing the gaps up if none does.</summary>
    public bool TryAdd(Entity? entity)
    {
        // Enough free cells in total does not mean they are neighbours, hence the search below.
        if (!entity.IsAlive() || FreeSlots < SizeOf(entity))
            return false;

        for (int start = 0; start < Slots.Length; start++)
        {
            if (TryInsert(start, entity))
                return true;
        }

        // Compacting leaves the free cells in one run from UsedSlots on, and the first check
        // proved it long enough. With four cells and single items in 0 and 2, an item of size 2
        // fits nowhere; afterwards they lie in 0 and 1 and it goes into 2.
        Compact();
        return TryInsert(UsedSlots, entity);
    }

    /// <summary>
    /// Keeps the cells in order, so each item's run stays whole with its origin in front.
    /// </summary>
    public void Compact()
    {
        SlotData[] occupied = [.. Slots.OfType<SlotData>()];
        Array.Clear(Slots);
        occupied.CopyTo(Slots, 0);
    }

    /// <summary>
    /// Runs have no gaps, so the last origin at or before the index is the item's own: for an item
    /// in cells 2 to 4, index 4 gives the origin at 2. An occupied cell with no origin before it
    /// means a broken array and throws.
    /// </summary>
    public SlotData? GetOrigin(int index) => Get(index) is null
        ? null
        : Slots.Take(index + 1).LastOrDefault(slot => slot is { isOrigin: true })
            ?? throw new InvalidOperationException($"No slot origin for {index}");

    public int FindIndex(SlotData origin) => Array.IndexOf(Slots, origin);

    public bool Remove(int index)
    {
        if (GetOrigin(index) is not { } origin)
            return false;

        Array.Clear(Slots, FindIndex(origin), SizeOf(origin.entity));
        return true;
    }

    public bool TryMove(int fromIndex, int targetIndex)
    {
        if (!IsValidIndex(targetIndex) || GetOrigin(fromIndex) is not { } origin || FindIndex(origin) == targetIndex)
            return false;

        int home = FindIndex(origin);
        // The item is lifted out first so that it may overlap its old place, as when one of size 3
        // moves from 2 to 3. If the target is refused, its old cells are still free and Insert
        // needs no check. Either way new SlotData objects are made, so a reference to the old ones
        // is stale.
        Remove(home);
        if (TryInsert(targetIndex, origin.entity))
            return true;

        Insert(home, origin.entity);
        return false;
    }

    /// <summary>
    /// Zero and negative sizes take one cell. The size is read afresh each time, so it must not
    /// change while the item is in a bag, or Remove would clear the wrong number of cells.
    /// </summary>
    private static int SizeOf(Entity entity) => Math.Max(entity.sizeInInventory, 1);
}
