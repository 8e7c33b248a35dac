/*
 * Keeps four single cells, whose indexes are the values of EquipmentType. CellFor decides from an
 * item's kind where it belongs, and Validate compares that with the cell asked about. TryInsert
 * and TryMove look only at whether the target is free, so a caller that cares about the right cell
 * asks CheckIfPossibleToInsert first.
 */
namespace Torquin.Gameplay.Inventory;

/// <summary>What the player holds and wears: one cell for each <see cref="EquipmentType"/>.</summary>
public sealed class PlayerEquipmentInventory : IInventoryContainer
{
    public SlotData?[] Slots { get; } = new SlotData?[4];

    public int TotalSlots => Slots.Length;

    public bool IsValidIndex(int index) => index >= 0 && index < Slots.Length;

    /// <summary>
    /// The index is not checked: one outside 0 to 3 throws, here as in Set and Remove.
    /// </summary>
    public Entity? Get(int index) => Slots[index]?.entity.OrNull();

    public Entity? Get(EquipmentType type) => Get((int)type);

    /// <summary>
    /// A null or dead entity empties the cell.
    /// </summary>
    public void Set(int index, Entity? entity) => Slots[index] = entity.IsAlive() ? new SlotData(entity, isOrigin: true) : null;

    public void Set(EquipmentType type, Entity? entity) => Set((int)type, entity);

    public bool TryInsert(int index, Entity? entity)
    {
        if (Get(index) is not null)
            return false;

        Set(index, entity);
        return true;
    }

    /// <summary>
    /// The item is inserted before it is removed, so an occupied target leaves the source
    /// untouched. Moving to the same cell fails too, because that cell is occupied.
    /// </summary>
    public bool TryMove(int fromIndex, int targetIndex) =>
        IsValidIndex(fromIndex) && IsValidIndex(targetIndex) && Get(fromIndex) is { } moved && TryInsert(targetIndex, moved)
        && Remove(fromIndex);

    public bool Remove(int index)
    {
        bool wasOccupied = Slots[index] is not null;
        Slots[index] = null;
        return wasOccupied;
    }

    /// <summary>
    /// Clothing other than WinterCloths, for example, maps to Hat and is valid only at index 2.
    /// </summary>
    public bool Validate(Entity? entity, int slotIndex) => CellFor(entity) == (EquipmentType)slotIndex;

    public bool CheckIfPossibleToInsert(Entity? entity, int slotIndex) => Validate(entity, slotIndex) && Get(slotIndex) is null;

    /// <summary>Every item belongs in exactly one cell.</summary>
    public static EquipmentType CellFor(Entity? entity) => entity switch
    {
        Cloths { clothsType: ClothType.WinterCloths } => EquipmentType.Cloth,
        Cloths => EquipmentType.Hat,
        GenericHeldProp { prop.isLeftHand: true } => EquipmentType.Left,
        _ => EquipmentType.Right,
    };
}
