namespace Torquin.Gameplay.Inventory;

/// <summary>A row of cells. It only keeps references: showing, hiding and moving the objects is up to the caller.</summary>
public interface IInventoryContainer
{
    int TotalSlots { get; }

    SlotData?[] Slots { get; }

    Entity? Get(int index);

    /// <summary>Asks only for room; <see cref="Validate"/> says whether the item belongs here.</summary>
    bool TryInsert(int index, Entity? entity);

    bool TryMove(int fromIndex, int targetIndex);

    bool Remove(int index);

    bool Validate(Entity? entity, int slotIndex);

    bool CheckIfPossibleToInsert(Entity? entity, int slotIndex);
}
