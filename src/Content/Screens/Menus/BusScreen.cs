/*
 * Builds the bus stop's hidden screen: a timetable with one row for each site and, stretched over
 * the same screen, a night picture with the road, the bus and the progress of the ride. AddTo
 * makes the widgets, hands them to a TravelStopsMenu and returns that component, while Stop makes
 * one row with its TravelStopCellUI. No travel logic sits here. One slider goes to both the menu
 * and RideBus, so the bar and the bus share a single value.
 */
using Engine.UI;
using Torquin.Content.Places;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The timetable, and the ride, which hides the world while the far end of it loads.</summary>
public static class BusScreen
{
    /// <summary>
    /// How many marker icons AddTo makes in advance, hidden and without a sprite, for the menu to
    /// draw on.
    /// </summary>
    private const int Markers = 4;

    /// <summary>The road along the foot of the ride screen, with its centre line.</summary>
    private static readonly Sprite Road = new(new Vector2(1280, 40),
        new VectorShape("M0 0H1280V40H0z", Color.Hex(0x1B2744)),
        new VectorShape(string.Concat(Enumerable.Range(0, 32).Select(dash => VectorShape.Box(dash * 40 + 8, 18, 22, 3, 1.5f))), Color.Hex(0x3A4A70)));

    /// <summary>The bus from its side at night, lamps lit, heading right.</summary>
    private static readonly Sprite NightBus = new(new Vector2(330, 80),
        new VectorShape("M196 40L330 26V74L196 50z", Look.Palette.Lamp.WithAlpha(0.3f)),
        new VectorShape(VectorShape.Box(0, 6, 198, 54, 10), Color.Hex(0x2E4472)),
        new VectorShape(string.Concat(Enumerable.Range(0, 6).Select(pane => VectorShape.Box(12 + pane * 25, 14, 20, 17, 3))), Look.Palette.Lamp),
        new VectorShape(VectorShape.Box(164, 14, 22, 38, 3), Look.Palette.Lamp.WithAlpha(0.7f)),
        new VectorShape(VectorShape.Box(190, 40, 8, 7, 2), Color.White),
        new VectorShape(VectorShape.Circle(42, 62, 12) + VectorShape.Circle(154, 62, 12), Color.Hex(0x0A1122)),
        new VectorShape(VectorShape.Circle(42, 62, 5) + VectorShape.Circle(154, 62, 5), Color.Hex(0x5A6788)))
    {
        // It drives the way the ride's bar fills, which is the way one reads.
        FollowsReading = true,
    };

    public static TravelStopsMenu AddTo(Component parent)
    {
        Image screen = parent.Blocker().Named("Bus").Hidden();
        StackLayout timetable = screen.Panel(500);
        StackLayout heading = timetable.Row();
        heading.Icon(Icons.Bus, 34).Tinted(Theme.Accent);
        heading.Title("bus_title").Translated().Flexible();

        // Hidden separately from the screen and passed on as rootProgress, so the ride can be
        // shown or hidden while the timetable's widgets stay as they are.
        Image night = screen.Picture().Named("Ride").Stretched().Tinted(Look.Palette.Night).Hidden();
        // The spans are fractions of the night picture, measured from the bottom: the forest takes
        // the lower 46 percent and the road the lower 5.5 percent, over the forest's foot.
        night.Picture(LoadingScreen.Forest).Spanning(Vector2.Zero, new Vector2(1, 0.46f));
        night.Picture(Road).Spanning(Vector2.Zero, new Vector2(1, 0.055f));
        // 264 by 64 is NightBus's 330 by 80 times 0.8 both ways, so the picture keeps its
        // proportions.
        Image bus = night.Picture(NightBus).Sized(264, 64).At(Align.BottomLeft, 0, 8);
        StackLayout ride = night.Panel(560);
        ride.Row(align: Align.Centre).Icon(Icons.Bus, 84).Tinted(Theme.Accent);
        // Made before the meter although its texts are only added further down: the moment a row
        // is made fixes its place, so route sits above the bar and figures below it.
        StackLayout route = ride.Row();
        Slider way = ride.Meter(height: 10);
        night.Object.Add(new RideBus { bus = bus.RectTransform, way = way });
        StackLayout figures = ride.Row();
        // An object initialiser runs from top to bottom, and these assignments also create
        // widgets, so sorting them would rearrange the screen. The spread in cells runs its Select
        // at once, which puts the stop rows ahead of the return button.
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

    /// <summary>
    /// Takes no site, because AddTo uses Sites.All only for the number of rows; the row comes back
    /// without icon or texts.
    /// </summary>
    private static TravelStopCellUI Stop(Component timetable)
    {
        Button row = timetable.Control<Button>("Stop", Theme.Control, Theme.ControlColors).Tall(46);
        // The frame covers the row and holds the pin as its child, so the one object passed on as
        // arrow stands for both.
        Image here = row.Picture(Theme.Frame).Stretched().Tinted(Theme.Accent);
        here.Icon(Icons.Pin).At(Align.Right, 100).Tinted(Theme.Accent);
        // The offsets keep the columns apart: from the right edge the name takes 14 to 94, the pin
        // starts at 100 and the markers at 128.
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
