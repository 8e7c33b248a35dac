/*
 * Fills its cells from one container and turns their pointer events into events of the whole grid,
 * most of them naming the grid and the cell's index. Init has to run before any of those events
 * get through. SetData stores the container and draws it; nothing here watches it for changes, so
 * UpdateVisual has to be called after its contents change.
 */
namespace Torquin.Gameplay.UI.Inventory;

/// <summary>The grid of cells that shows one container.</summary>
public sealed class SubInventoryUI : Component
{
    public List<InventorySlotUI> slots = [];

    private bool _initialized;

    public event Action<SubInventoryUI, int, PointerEvent>? OnSlotBeginDrag, OnSlotDrop, OnSlotEndDrag;
    public event Action<InventorySlotUI, PointerEvent>? OnSlotDrag;

    public IInventoryContainer? CurrentData { get; private set; }

    public void Init()
    {
        // A second run would subscribe again, and each drag or drop would then be raised twice.
        if (_initialized)
            return;

        _initialized = true;
        foreach ((int index, InventorySlotUI slot) in slots.Index())
        {
            slot.Index = index;
            slot.OnBeginDragEvent += (cell, pointer) => OnSlotBeginDrag?.Invoke(this, cell.Index, pointer);
            slot.OnDragEvent += (cell, pointer) => OnSlotDrag?.Invoke(cell, pointer);
            slot.OnDropEvent += (cell, pointer) => OnSlotDrop?.Invoke(this, cell.Index, pointer);
            slot.OnEndDragEvent += (cell, pointer) => OnSlotEndDrag?.Invoke(this, cell.Index, pointer);
        }
    }

    public void SetData(IInventoryContainer container)
    {
        CurrentData = container;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        if (CurrentData is null)
            return;

        // The shorter side bounds the loop: with 12 container slots and 10 cells, indexes 0 to 9
        // are drawn.
        for (int i = 0; i < Math.Min(CurrentData.TotalSlots, slots.Count); i++)
        {
            if (CurrentData.Slots[i] is { } cell)
                slots[i].SetData(GameWorld.Self.uiDB.GetInventoryIcon(cell.entity), cell.entity.nameId, !cell.isOrigin);
            else
                slots[i].Clear();
        }
    }

    public void HighlightSuitableSlots(Entity entity)
    {
        // Without a container the loop ends before its first step, and no highlight changes.
        for (int i = 0; CurrentData is not null && i < slots.Count; i++)
            slots[i].SetHighlighted(CurrentData.CheckIfPossibleToInsert(entity, i));
    }

    public void OffSlotHighlights() => slots.ForEach(slot => slot.SetHighlighted(false));
}
