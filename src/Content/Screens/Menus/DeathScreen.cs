/*
 * Builds the hidden screen that names a death's cause, and returns its DeathUI with the icon, the
 * reason text and both buttons already filled in.
 */
using Engine.UI;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The cause of death, and the two ways back.</summary>
public static class DeathScreen
{
    public static DeathUI AddTo(Component parent)
    {
        Image screen = parent.Blocker().Named("Death").Hidden();
        screen.Picture(LoadingScreen.Forest).Spanning(Vector2.Zero, new Vector2(1, 0.46f));
        StackLayout panel = screen.Panel(460);
        StackLayout emblem = panel.Row(align: Align.Centre);
        Image ring = emblem.Icon(Theme.Ring, 104).Tinted(Theme.Danger);
        panel.Title("death_title", Align.Centre).Translated();
        // Initialisers run from top to bottom, and the last three each add a row to the panel, so
        // their order here is their order on the screen.
        return screen.Object.Add(new DeathUI
        {
            deathIcon = ring.Icon(null, 56),
            reasonTxt = panel.Label(align: Align.Top).Tall(52).Tinted(Theme.Muted),
            btnReviveInPlace = panel.Button("death_revive_here", Icons.Advert).Translated().Tall(50).Primary(),
            btnReviveNewDay = panel.Button("death_revive_home", Icons.Bed).Translated().Tall(50),
        });
    }
}
