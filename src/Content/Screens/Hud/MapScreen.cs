using Engine.UI;
using Torquin.Content.Places;
using Torquin.Content.Valley;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>The printed map of the valley, with its places named.</summary>
public static class MapScreen
{
    private const float Side = 600;

    // Half the width of a long place name: a pin nearer than this to a side has its name run inwards, to stay on the sheet.
    private const float HalfAName = 110;

    public static BigMapUI AddTo(Component parent, Texture valley)
    {
        Image screen = parent.Blocker().Named("Map screen").Hidden();
        Image frame = screen.Picture(Theme.Panel).Sized(Side + 28).KeepingDirection();
        Image sheet = frame.Picture(new Sprite(valley)).Sized(Side);
        foreach (Site site in Sites.All)
            Mark(sheet, site);

        // On the sheet's corner, where the forest has nothing to name, clear of the clock beside the frame.
        Button close = frame.IconButton(Icons.Close, 44).Named("Close map").At(Align.TopRight, 26, 26).WithKey(Keys.Map);
        return screen.Object.Add(new BigMapUI { btnClose = close });
    }

    private static void Mark(Image sheet, Site site)
    {
        bool isHome = site == Sites.Home;
        Vector2 at = (ValleyMap.Locate(site.Plot.Centre) - new Vector2(0.5f)) * Side;
        Image pin = sheet.Icon(Theme.Disc, 30).Tinted(isHome ? Theme.Accent : Look.Palette.Night).At(Align.Centre, at.X, at.Y);
        pin.Icon(site.Icon, 19).Tinted(isHome ? Theme.OnAccent : Theme.Text);
        Align side = at.X > Side / 2 - HalfAName ? Align.Right : at.X < HalfAName - Side / 2 ? Align.Left : Align.Centre;
        StackLayout name = pin.Row().Backed(Theme.Plate, 8, 2).At(side, 0, -29);
        name.Label(site.NameKey, 13).Translated().Fitted();
    }
}
