/*
 * Builds the inventory menu: a full-screen blocker with a card on it, holding one grid for
 * equipment, two for bags and a strip for dropping things. AddTo gathers the parts in an
 * InventoryPanelUI, which gets the slots in order, the drop area and the picture that follows a
 * drag. It also stores the map button on the HUD and gives the closing button to the caller, since
 * the key table binds both later.
 */
using Engine.UI;
using Torquin.Gameplay.UI;
using Torquin.Gameplay.UI.Inventory;

namespace Torquin.Content.Screens;

/// <summary>What the player holds and wears, his two bags, and a strip to drop things on.</summary>
public static class InventoryScreen
{
    private const float Cell = 96, CellHeight = 108, CellGap = 8;
    private const int BagCells = 6;

    /// <summary>
    /// The position in this array is the position of the slot: AddTo pairs names and slots by
    /// index, so reordering the names alone would put them on the wrong cells.
    /// </summary>
    private static readonly string[] EquipmentCells = ["inv_right_hand", "inv_left_hand", "inv_head", "inv_body"];

    /// <summary>The rim is bright, because a cell that can take the dragged item is only tinted.</summary>
    private static readonly Sprite CellLook = new(new Vector2(Cell, CellHeight),
        new VectorShape(VectorShape.Box(1, 1, Cell - 2, CellHeight - 2, 10), Theme.Faint),
        new VectorShape(VectorShape.Box(1, 1, Cell - 2, CellHeight - 2, 10), Color.Hex(0xC9D6EE, 0.85f), Stroke: 1.5f));

    public static InventoryPanelUI AddTo(Component parent, FirstPersonUI hud, out Button close)
    {
        Image screen = parent.Blocker().Named("Inventory screen").Hidden();
        StackLayout card = screen.Panel(920);
        StackLayout head = card.Row(gap: 14);
        head.Title("inv_title").Translated().Flexible();
        // Must be set before KeyTable.Build runs, as that binds the button without checking for
        // null. The key's cap is hung here, so the table doesn't add one.
        hud.openInventoryBigMapBtn = head.IconButton(Icons.Map, 42).Named("Inventory's map").WithKey(Keys.Map);
        close = head.IconButton(Icons.Close, 42).Named("Close inventory").WithKey(Keys.Inventory);
        card.Caption("inv_hint").Translated();

        // 2 * 108 + 8 = 224 for two rows of cells, and 52 more for a title of 34, the gap of 8
        // below it and 10 to spare. The grids' widths, 200 + 304 + 304 with two gaps of 34, come
        // to 876 and fit the panel's 920.
        StackLayout grids = card.Row(gap: 34, Align.Top).Tall(2 * CellHeight + CellGap + 52);
        var panel = new InventoryPanelUI
        {
            playerEquipment = Grid(grids, "inv_equipment", Icons.Person, EquipmentCells.Length),
            foodInventory = Grid(grids, "inv_things", Icons.Backpack, BagCells),
            carPartsInventory = Grid(grids, "inv_car_parts", Icons.Piston, BagCells),
            dropAreas = [DropStrip(card)],
            draggedItemUI = Dragged(screen),
        };
        // The panel has to exist before its method can be bound, so this can't be done where the
        // button is made.
        close.Clicked.Bind(panel.Toggle);
        // Zip stops at the shorter sequence, but both have the same length here because the grid
        // was made with EquipmentCells.Length slots.
        foreach ((InventorySlotUI slot, string key) in panel.playerEquipment.slots.Zip(EquipmentCells))
            slot.Label(key, Theme.SmallSize, Align.Centre).Translated().Tinted(Theme.Muted).Wide(Cell - 8).At(Align.Top, 0, 3);
        return screen.Object.Add(panel);
    }

    private static SubInventoryUI Grid(Component parent, string titleKey, Sprite icon, int cells)
    {
        // Every grid has two rows: 4 cells give 2 columns and 6 give 3. The count must be even, as
        // 5 would give 2 columns and a third row that the height above has no room for.
        int columns = cells / 2;
        StackLayout column = parent.Column(columns * (Cell + CellGap) - CellGap, gap: 8).Named(titleKey);
        StackLayout title = column.Row(gap: 8).Tall(34);
        title.Icon(icon, 22).Tinted(Theme.Accent);
        title.Label(titleKey, bold: true).Translated().Flexible();
        GridLayout grid = column.Grid(columns, Cell, CellHeight, CellGap);
        return column.Object.Add(new SubInventoryUI { slots = [.. Enumerable.Range(0, cells).Select(_ => Slot(grid))] });
    }

    private static InventorySlotUI Slot(Component grid)
    {
        Image cell = grid.Picture(CellLook).Named("Cell");
        // The cell has to receive the pointer itself for items to be dragged from it or dropped on
        // it.
        cell.TakesHits = true;
        return cell.Object.Add(new InventorySlotUI
        {
            bg = cell,
            icon = cell.Icon(null, 44).At(Align.Centre, 0, 7),
            nameTmp = cell.Label("", 13, Align.Centre).Sized(Cell - 8, 34).At(Align.Bottom, 0, 3),
        });
    }

    private static DropArea DropStrip(Component card)
    {
        StackLayout strip = card.Row(align: Align.Centre).Named("Drop area").Backed(Theme.Well, 0, 20);
        // The image comes from Backed, so this must follow it. It makes the whole strip a target,
        // not just its icon and text.
        strip.Require<Image>().TakesHits = true;
        strip.Icon(Icons.Drop, 28).Tinted(Theme.Muted);
        strip.Label("inv_drop").Translated().Tinted(Theme.Muted).Fitted();
        return strip.Object.Add<DropArea>();
    }

    /// <summary>
    /// A child of the screen and not of the card, so it is free to go anywhere on the screen; it is
    /// also made after the card.
    /// </summary>
    private static DraggedItemUI Dragged(Component screen)
    {
        Image disc = screen.Icon(Theme.RoundControl, 72).Named("Dragged item").Hidden();
        return disc.Object.Add(new DraggedItemUI { iconImg = disc.Icon(null, 44).Tinted(Theme.Accent) });
    }
}
