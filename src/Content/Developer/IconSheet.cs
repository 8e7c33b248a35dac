/*
 * Fills the screen with a grid of 17 columns, one cell for each entry of Icons.All, with the icon
 * at the cell's top and its name centred at the bottom.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer;

/// <summary>Every icon with its name.</summary>
public static class IconSheet
{
    public static void Build()
    {
        var grid = Ui.Screen("Icons").Picture().Stretched().Tinted(Palette.Night).Grid(columns: 17, 74, 78, gap: 0);
        foreach (var (name, icon) in Icons.All())
        {
            var cell = grid.Group(name);
            cell.Icon(icon, 44).At(Align.Top, 0, 8);
            cell.Label(name, 11, Align.Centre).Tinted(Theme.Muted).Wide(74).At(Align.Bottom, 0, 6);
        }
    }
}
