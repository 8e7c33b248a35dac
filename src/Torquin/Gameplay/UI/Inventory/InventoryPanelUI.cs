/*
 * Follows one drag at a time, from the cell it began in to the cell or drop area where it ends.
 * BeginDrag records the grid, the index and the pointer, and later events count only if they come
 * from that pointer. A drop asks the player to move or drop the item, and Finish then forgets the
 * drag and redraws the grids. Toggle sets up the handlers on the first opening and hands over the
 * player's inventories on each one.
 */
namespace Torquin.Gameplay.UI.Inventory;

/// <summary>The two bags and the equipment, side by side. It follows the drags; the player makes the moves.</summary>
public sealed class InventoryPanelUI : Component
{
    /// <summary>
    /// Stands for no drag at all, so that events arriving between drags match nothing.
    /// </summary>
    private const int NoPointer = int.MinValue;

    public DraggedItemUI draggedItemUI = null!;
    public List<DropArea> dropAreas = [];
    public SubInventoryUI foodInventory = null!, carPartsInventory = null!, playerEquipment = null!;

    private bool _initialized;
    private SubInventoryUI? _source;
    private int _sourceIndex = -1;
    private int _dragPointerId = NoPointer;

    private bool _isDragging => _source is not null;
    private SubInventoryUI[] Grids => [foodInventory, carPartsInventory, playerEquipment];

    public void Toggle() => Toggle(!Object.ActiveSelf);

    public void Toggle(bool value)
    {
        Object.SetActive(value);
        if (!value)
            return;

        Init();
        SetData(GameWorld.Self.player.state);
    }

    public void Init()
    {
        // Opening the panel calls this each time; without the guard the handlers would pile up and
        // one drop would move an item twice.
        if (_initialized)
            return;

        _initialized = true;
        foreach (SubInventoryUI grid in Grids)
        {
            grid.Init();
            grid.OnSlotBeginDrag += BeginDrag;
            grid.OnSlotDrag += Drag;
            grid.OnSlotDrop += DropOnCell;
            grid.OnSlotEndDrag += EndDrag;
        }

        dropAreas.ForEach(area => area.OnDropEvent += OnDropArea);
    }

    public void SetData(PlayerState state)
    {
        foodInventory.SetData(state.PropsInventory);
        carPartsInventory.SetData(state.CarPartsInventory);
        playerEquipment.SetData(state.Equipment);
    }

    public void UpdateVisual() => Array.ForEach(Grids, grid => grid.UpdateVisual());

    public void CancelDragging()
    {
        (_source, _sourceIndex, _dragPointerId) = (null, -1, NoPointer);
        draggedItemUI.Toggle(false);
        Array.ForEach(Grids, grid => grid.OffSlotHighlights());
    }

    // A hidden cell hears of no end to its drag, and no other drag could ever begin.
    protected override void OnDisable() => CancelDragging();

    private void BeginDrag(SubInventoryUI grid, int index, PointerEvent pointer)
    {
        // A second finger cannot take over a drag that is under way, and an empty cell starts
        // none.
        if (_isDragging || grid.CurrentData?.Get(index) is not { } item)
            return;

        (_source, _sourceIndex, _dragPointerId) = (grid, index, pointer.PointerId);
        draggedItemUI.iconImg.Sprite = grid.slots[index].icon.Sprite;
        draggedItemUI.Toggle(true);
        if (item.IsAlive())
            Array.ForEach(Grids, each => each.HighlightSuitableSlots(item));
    }

    private void Drag(InventorySlotUI slot, PointerEvent pointer)
    {
        if (pointer.PointerId == _dragPointerId)
            draggedItemUI.Transform.Position = pointer.Position.WithZ(0f);
    }

    private void DropOnCell(SubInventoryUI grid, int index, PointerEvent pointer)
    {
        // The move must come before Finish, which clears the source and the index it needs.
        if (pointer.PointerId == _dragPointerId && _source?.CurrentData is { } from && grid.CurrentData is { } to)
            GameWorld.Self.player.MoveItemsInInventory(_sourceIndex, index, from, to);
        Finish(pointer);
    }

    private void OnDropArea(DropArea area, PointerEvent pointer)
    {
        // The item leaves from the cell where the drag began; the area only tells that it was let
        // go outside the grids.
        if (pointer.PointerId == _dragPointerId && _source?.CurrentData is { } from)
            GameWorld.Self.player.DropItem(from, _sourceIndex);
        Finish(pointer);
    }

    /// <summary>
    /// Covers a drag let go over nothing that takes it. After a successful drop the pointer has
    /// already been forgotten, so an end event that follows is ignored.
    /// </summary>
    private void EndDrag(SubInventoryUI grid, int index, PointerEvent pointer) => Finish(pointer);

    private void Finish(PointerEvent pointer)
    {
        if (pointer.PointerId != _dragPointerId)
            return;

        // Highlights and the dragged icon go first, then the grids are redrawn from what the move
        // left in them.
        CancelDragging();
        UpdateVisual();
    }
}
