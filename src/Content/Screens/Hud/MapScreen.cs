using Engine.UI;
using Torquin.Content.Valley;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>The printed map of the valley, with its places named.</summary>
public static class MapScreen
{
    private const float Side = 600;

    /// <summary>In the order of <see cref="Geography.Places"/>.</summary>
    private static readonly Sprite[] PlaceIcons =
        [Icons.Home, Icons.Fuel, Icons.Shop, Icons.Truck, Icons.Settings, Icons.Parcel, Icons.Fuel];

    public static BigMapUI AddTo(Component parent, Texture valley)
    {
        Image screen = parent.Blocker().Named("Map screen").Hidden();
        Image frame = screen.Picture(Theme.Panel).Sized(Side + 28);
        Image sheet = frame.Picture(new Sprite(valley)).Sized(Side);
        foreach ((Place place, Sprite icon) in Geography.Places.Zip(PlaceIcons))
            Mark(sheet, place, icon);

        Button close = frame.IconButton(Icons.Close, 44).Named("Close map").At(Align.TopRight, -58).WithKey(Keys.Map);
        return screen.Object.Add(new BigMapUI { btnClose = close });
    }

    private static void Mark(Image sheet, Place place, Sprite icon)
    {
        bool isHome = place == Geography.Home;
        Vector2 at = (ValleyMap.Locate(place.Centre) - new Vector2(0.5f)) * Side;
        Image pin = sheet.Icon(Theme.Disc, 30).Tinted(isHome ? Theme.Accent : Look.Palette.Night).At(Align.Centre, at.X, at.Y);
        pin.Icon(icon, 19).Tinted(isHome ? Theme.OnAccent : Theme.Text);
        StackLayout name = pin.Row().Backed(Theme.Plate, 8, 2).At(Align.Centre, 0, -29);
        name.Label($"place_{place.Name.Replace('-', '_')}", 13).Translated().Fitted();
    }
}
