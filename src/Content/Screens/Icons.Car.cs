/*
 * Draws the icons for the car's body, parts, liquids, pedals, switches and stereo. Each property
 * runs its initialiser once and keeps the resulting Sprite, which Line makes by joining its path
 * strings and stroking the whole. Coordinates are units on the 24 by 24 grid with y growing
 * downwards; in the paths a capital letter takes absolute positions and a small one takes steps
 * from the current point. Outlines with a name of their own are constants, or a computed property
 * where a method has to build them.
 */
using Engine.UI;

namespace Torquin.Content.Screens;

// The car: its liquids, doors, controls and stereo.
public static partial class Icons
{
    /// <summary>
    /// Glass 19 wide at the top, from x 2.5 to 21.5, and 12 wide at the bottom, from 6 to 18. The
    /// sweep flags differ because the bottom edge is drawn from right to left; both curves bulge
    /// upwards.
    /// </summary>
    private const string Windscreen = "M2.5 8a20 20 0 0 1 19 0L18 18a13 13 0 0 0-12 0z";
    /// <summary>
    /// Ends at x 11.5, so the sound waves that Volume adds from x 15 stay clear of it.
    /// </summary>
    private const string Loudspeaker = "M3 9.5v5h3.5l5 4.5V5l-5 4.5z";
    /// <summary>
    /// Open on its left side, between (13, 4) and (13, 20), so the arrows of EnterCar and ExitCar
    /// can pass there without crossing a line.
    /// </summary>
    private const string CarSeat = "M13 4h3l5 8v8H13";

    /// <summary>
    /// The outline stops for the wheels: they span x 4.6 to 9.4 and 14.6 to 19.4 (centres 7 and 17,
    /// radius 2.4), and the lines at y 16.5 end at 4.5, run from 9.5 to 14.5 and start again at
    /// 19.5. Moving the wheels means moving these breaks, in Truck as well.
    /// </summary>
    public static Sprite Car { get; } = Line("M4.5 16.5H2V12l3-1 3-4.5h7l3.5 4.5 3.5 1v4.5h-2.5M9.5 16.5h5M5 11h13.5M11.5 6.5V11", Wheels);
    public static Sprite Truck { get; } = Line("M4.5 16.5H2V12h11V6.5h5l4 5.5v4.5h-2.5M9.5 16.5h5M10 12L4 4v4", Wheels);
    public static Sprite Engine { get; } = Line("M5 9h2.5l1.5-2h6l2 3h2V8.5h2.5V17H19v-1.5h-2L15 19H9.5l-2-2.5H5zM2 10v6M2 13h3M12 7V4",
                                                "M9 4h6");
    public static Sprite Piston { get; } = Line(Box(6, 2.5f, 12, 8.5f, 1.5f), "M6 6h12M10.5 11v5M13.5 11v5", Circle(12, 18.7f, 3));
    /// <summary>
    /// Five spokes run from radius 1 to 5.5, the radius of the inner ring, so they end on it; the
    /// first points straight up.
    /// </summary>
    public static Sprite Wheel { get; } = Line(Circle(12, 12, 9.3f), Circle(12, 12, 5.5f), Rays(5, 1, 5.5f));
    public static Sprite Battery { get; } = Line(Box(2.5f, 7, 19, 13, 2), "M6 7V4.5h3V7M15 7V4.5h3V7M6 13.5h3.5M14.5 13.5h4M16.5 11.5v4");
    public static Sprite Canister { get; } = Line("M5 9l5-6h7a2 2 0 0 1 2 2v14a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2zM6.5 6.5L4 4.5M12 6.5h3.5",
                                                  "M9 11l6 6.5M15 11l-6 6.5");
    public static Sprite Fuel { get; } = Line("M4.5 21V5a2 2 0 0 1 2-2h6a2 2 0 0 1 2 2v16M3 21h13M4.5 10h10",
                                              "M14.5 13h1.5l1 1v3a2 2 0 0 0 4 0V9l-3-3");
    public static Sprite Oil { get; } = Line("M5 10h7l2 2 7.5-3.5L14.5 18H5zM5 13.5L2 12V8.5L5 10M9 10V7M6.5 7h5M21 14v2");
    /// <summary>
    /// The stem runs from y 3 to 13, where the bulb begins (14.7 - 1.7). In the last wave each t
    /// mirrors the control point before it, so crest and trough alternate over four pieces of 4.5,
    /// from x 3 to 21.
    /// </summary>
    public static Sprite Antifreeze { get; } = Line("M11 3v10M11 5h4M11 9h4", Circle(11, 14.7f, 1.7f),
                                                    "M3 16q2-2 4 0M15 16q3-2.5 6 0M3 20.5q2.25-2 4.5 0t4.5 0 4.5 0 4.5 0");
    public static Sprite Washer { get; } = Line("M3 13a20 20 0 0 1 18 0l-3 8a14 14 0 0 0-12 0zM12 16V7c0-4-4.5-4.5-6-2",
                                                "M12 7c0-4 4.5-4.5 6-2");

    public static Sprite CarDoor { get; } = Line("M3 12l8-8h10v16H5.5L3 17zM3 12h18M15 15.5h3");
    /// <summary>
    /// The sill breaks at x 5 and 10, the edges of the wheel (7.5 ± 2.5). Trunk mirrors the wheel
    /// to 24 - 7.5 = 16.5 and breaks at 14 and 19.
    /// </summary>
    public static Sprite Hood { get; } = Line("M22 6h-5l-4 5.5L2.5 13v4.5H5M10 17.5h12M13 11.5L5 4.5", Circle(7.5f, 17.5f, 2.5f));
    public static Sprite Trunk { get; } = Line("M2 6h5l4 5.5h10.5v6H19M14 17.5H2M11 11.5l6-7 2.5 2", Circle(16.5f, 17.5f, 2.5f));
    public static Sprite FuelCap { get; } = Line(Box(3, 3, 18, 18, 4), Circle(12, 12, 5), "M9.5 14.5l5-5");
    /// <summary>
    /// The shaft is the same in both directions, from x 3 to 15; only the head moves, here to (15,
    /// 12) and in ExitCar to (3, 12).
    /// </summary>
    public static Sprite EnterCar { get; } = Line(CarSeat, "M3 12h12M11 8l4 4-4 4");
    public static Sprite ExitCar { get; } = Line(CarSeat, "M15 12H3M7 8l-4 4 4 4");

    public static Sprite Steering { get; } = Line(Circle(12, 12, 9), Circle(12, 12.5f, 2.3f), "M3.2 10.5L9.7 12M20.8 10.5L14.3 12M12 15v6");
    public static Sprite Gas { get; } = Line(Box(7.5f, 2.5f, 9, 16, 2.5f), "M10.5 6.5h3M10.5 10.5h3M10.5 14.5h3M12 18.5v3");
    public static Sprite Brake { get; } = Line(Box(3, 9, 18, 11, 2.5f), "M8 12.5v4M12 12.5v4M16 12.5v4M12 9V6l3-3");
    public static Sprite Handbrake { get; } = Line(Circle(12, 12, 7), "M4 5.5a10.5 10.5 0 0 0 0 13M20 5.5a10.5 10.5 0 0 1 0 13",
                                                   "M10.3 15.5v-7h2.2a2 2 0 0 1 0 4h-2.2");
    /// <summary>
    /// Large-arc flag 1 with sweep 0 takes the long way round below, from (7, 6) to (17, 6), and
    /// leaves the gap at the top for the bar.
    /// </summary>
    public static Sprite Power { get; } = Line("M12 3v9M7 6a8 8 0 1 0 10 0");
    public static Sprite Lights { get; } = Line("M12 5.5c12.5 0 12.5 13 0 13-1.3-4-1.3-9 0-13zM2.5 7H8M2.5 12h5M2.5 17H8");
    public static Sprite Wipers { get; } = Line(Windscreen, "M12 20.5L8.5 10");
    public static Sprite Heating { get; } = Line("M6 20c-4-6 4-10 0-16M12 20c-4-6 4-10 0-16M18 20c-4-6 4-10 0-16");
    public static Sprite Camera { get; } = Line(Box(2.5f, 6.5f, 13.5f, 11.5f, 2), "M16 11l5.5-3v8.5L16 13.5");
    public static Sprite Gauge { get; } = Line("M5 19.5a9.5 9.5 0 1 1 14 0M13 12.5l3.5-4", Circle(12, 13.7f, 1.5f));

    public static Sprite Music { get; } = Line("M9 18V5.5L20 3v13M9 9.5L20 7", Circle(6.3f, 18, 2.7f), Circle(17.3f, 16, 2.7f));
    public static Sprite Play { get; } = Line("M7 4v16l13-8z");
    public static Sprite Pause { get; } = Line(Box(6, 4.5f, 4, 15, 1), Box(14, 4.5f, 4, 15, 1));
    public static Sprite Stop { get; } = Line(Box(5.5f, 5.5f, 13, 13, 2));
    public static Sprite Loop { get; } = Line("M4 11.5V10a3.5 3.5 0 0 1 3.5-3.5H20M17 3.5l3 3-3 3M20 12.5V14a3.5 3.5 0 0 1-3.5 3.5H4",
                                              "M7 14.5l-3 3 3 3");
    public static Sprite Shuffle { get; } = Line("M3 7h2c6 0 6 10 12 10h4M3 17h2c6 0 6-10 12-10h4M18 4l3 3-3 3M18 14l3 3-3 3");
    public static Sprite Minimise { get; } = Line("M20.5 3.5L14 10M14 4.5V10h5.5M3.5 20.5L10 14M4.5 14H10v5.5");
    public static Sprite Playlist { get; } = Line("M3 6h11M3 11h11M3 16h6M18 17.5V5l3.5 1.5", Circle(15.3f, 17.5f, 2.7f));
    /// <summary>
    /// One outline cut in two: the second string starts with an arc and has no M, so it goes on
    /// from (4.5, 19.5), where the first ends. The two must stay adjacent and in this order.
    /// </summary>
    public static Sprite Folder { get; } = Line("M3 18V6a1.5 1.5 0 0 1 1.5-1.5H9l2.5 3h8A1.5 1.5 0 0 1 21 9v9a1.5 1.5 0 0 1-1.5 1.5h-15",
                                                "A1.5 1.5 0 0 1 3 18z");
    public static Sprite Volume { get; } = Line(Loudspeaker, "M15 9a4.5 4.5 0 0 1 0 6M18 6a8.5 8.5 0 0 1 0 12");
    public static Sprite Speaker { get; } = Line(Box(5, 2.5f, 14, 19, 2), Circle(12, 14.5f, 3.7f), Circle(12, 6.8f, 0.7f), Dot(12, 14.5f));
    public static Sprite Equalizer { get; } = Line("M4 20v-6M8 20V8M12 20V4M16 20v-9M20 20v-4");
    public static Sprite Plug { get; } = Line("M9 2.5V7M15 2.5V7M6 7h12v4a6 6 0 0 1-12 0zM12 17v4.5");

    /// <summary>
    /// Computed at each read, not stored. Static initialisers run in textual order, so a stored
    /// string placed down here would still be null when Car and Truck are built above, and
    /// string.Concat takes null as empty: the wheels would go missing without an error.
    /// </summary>
    private static string Wheels => Circle(7, 16.7f, 2.4f) + Circle(17, 16.7f, 2.4f);
}
