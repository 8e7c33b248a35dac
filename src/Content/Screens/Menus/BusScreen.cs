using Engine.UI;
using Torquin.Content.Places;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The timetable, and the ride, which hides the world while the far end of it loads.</summary>
public static class BusScreen
{
    private const int Markers = 4;

    public static TravelStopsMenu AddTo(Component parent)
    {
        Image screen = parent.Blocker().Named("Bus").Hidden();
        StackLayout timetable = screen.Panel(500);
        StackLayout heading = timetable.Row();
        heading.Icon(Icons.Bus, 34).Tinted(Theme.Accent);
        heading.Title("bus_title").Translated().Flexible();

        Image night = screen.Picture().Named("Ride").Stretched().Tinted(Look.Palette.Night).Hidden();
        night.Picture(LoadingScreen.Forest).Spanning(Vector2.Zero, new Vector2(1, 0.46f));
        StackLayout ride = night.Panel(560);
        ride.Row(align: Align.Centre).Icon(Icons.Bus, 84).Tinted(Theme.Accent);
        StackLayout route = ride.Row();
        Slider way = ride.Meter(height: 10);
        StackLayout figures = ride.Row();
        return screen.Object.Add(new TravelStopsMenu
        {
            assembleSprite = Icons.Wrench,
            questSprite = Icons.Quest,
            rootCells = timetable.Object,
            cells = [.. Sites.All.Select(_ => Stop(timetable))],
            exitBtn = timetable.Button("return", Icons.Back).Translated().Primary().WithKey("Esc"),
            markerIcons = [.. Enumerable.Range(0, Markers).Select(_ => screen.Icon(null).Tinted(Theme.Accent).Hidden())],
            rootProgress = night.Object,
            currentLoc = route.Heading().Flexible(),
            nextLoc = route.Heading(align: Align.Right).Flexible(),
            slider = way,
            progressTxt = figures.Caption().Flexible(),
            distanceTxt = figures.Caption(align: Align.Right).Flexible(),
        });
    }

    private static TravelStopCellUI Stop(Component timetable)
    {
        Button row = timetable.Control<Button>("Stop", Theme.Control, Theme.ControlColors).Tall(46);
        Image here = row.Picture(Theme.Frame).Stretched().Tinted(Theme.Accent);
        here.Icon(Icons.Pin).At(Align.Right, 100).Tinted(Theme.Accent);
        return row.Object.Add(new TravelStopCellUI
        {
            btn = row,
            arrow = here.Object,
            icon = row.Icon(null).At(Align.Left, 14),
            text = row.Label().Wide(190).At(Align.Left, 52),
            markersSection = row.Row(gap: 2).At(Align.Right, 128).Transform,
            txtName = row.Caption(align: Align.Right).Wide(80).At(Align.Right, 14),
        });
    }
}
