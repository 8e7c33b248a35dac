/*
 * Builds the vending machine's window, hidden at first, and returns the menu component that runs
 * it. AddTo lays out a panel with a heading, a grid and an exit button, then adds VendorMenu to
 * the screen's own object with references to those pieces. Cell makes one tile of the grid.
 */
using Engine.UI;
using Torquin.Content.Places;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>A vending machine's window.</summary>
public static class VendingScreen
{
    /// <summary>
    /// Twelve cells over four columns make three rows, and the whole pool is made when the screen
    /// is built.
    /// </summary>
    private const int Columns = 4, Cells = 12;

    public static VendorMenu AddTo(Component parent)
    {
        Image screen = parent.Blocker().Named("Vending").Hidden();
        StackLayout panel = screen.Panel(554);
        StackLayout heading = panel.Row();
        heading.Title("vending_machine").Translated().Flexible();
        Label money = heading.Heading(align: Align.Right).Wide(110).Tinted(Theme.Accent);
        GridLayout window = panel.Grid(Columns, 120, 146);
        return screen.Object.Add(new VendorMenu
        {
            prefabsRepo = Goods.Repository(),
            moneyUI = money.Object.Add(new MoneyUI { text = money }),
            cellsPool = [.. Enumerable.Range(0, Cells).Select(_ => Cell(window))],
            btnExit = panel.Button("return", Icons.Back).Translated().Primary().WithKey("Esc"),
        });
    }

    private static ShopCell Cell(Component window)
    {
        Button cell = window.Control<Button>("Goods", Theme.Control, Theme.ControlColors);
        // Measured from the cell's middle, this icon spans -26 to -6 and the 44 wide text 0 to 44,
        // so they stand side by side.
        cell.Icon(Icons.Money, 20).At(Align.Bottom, -16, 10).Tinted(Theme.Accent);
        return cell.Object.Add(new ShopCell
        {
            btn = cell,
            icon = cell.Icon(null, 60).At(Align.Top, 0, 8),
            // Two lines, so that a long name wraps rather than shrinks, and every name is written at one size.
            nameTxt = cell.Label(size: Theme.SmallSize, align: Align.Centre).Sized(112, 37).At(Align.Bottom, 0, 38),
            text = cell.Heading().Sized(44, 28).At(Align.Bottom, 22, 6),
            adsIcon = cell.Icon(Icons.Advert, 22).At(Align.TopRight, 7, 7).Object,
        });
    }
}
