/*
 * Draws the icons for bodily needs, food and rest, clothes, house doors and appliances, and things
 * to carry. Strings are joined by Line into one stroked Sprite, with Circle, Ellipse, Box, Rays
 * and Dot supplying the round and regular shapes. Steam is the one helper written here, and Food
 * and Sauna share it. UiDatabase uses a good part of these sprites for doors, item types and
 * causes of death.
 */
using Engine.UI;
using static System.FormattableString;

namespace Torquin.Content.Screens;

// The needs, what serves them, the house's doors and what goes into the bags.
public static partial class Icons
{
    /// <summary>
    /// Starts at the tip, widens to x 5 and 19 at y 14.5 and closes with a half circle of radius 7,
    /// so its lowest point is y 21.5.
    /// </summary>
    private const string Droplet = "M12 2.5c4 5 7 8.5 7 12a7 7 0 0 1-14 0c0-3.5 3-7 7-12z";

    /// <summary>
    /// The steam begins at y 8.5 and rises to 3.5, clear of the bowl's rim at y 12.
    /// </summary>
    public static Sprite Food { get; } = Line("M3 12h18a9 8 0 0 1-5.5 7v1.5h-7V19A9 8 0 0 1 3 12z", Steam(8.5f));
    public static Sprite Drink { get; } = Line("M5.5 3.5h13L17 20.5H7zM6.2 10c4-2.5 7 2.5 11.7 0");
    /// <summary>
    /// The large arc joins the tube's walls, x 8 and 13, the long way round below. Its centre lies
    /// at y 14 + √(4.2² - 2.5²) ≈ 17.4, which is where the small inner circle is placed.
    /// </summary>
    public static Sprite Temperature { get; } = Line("M8 14V5a2.5 2.5 0 0 1 5 0v9a4.2 4.2 0 1 1-5 0zM16.5 5.5h3M16.5 9.5h3",
                                                     Circle(10.5f, 17.4f, 0.8f));
    public static Sprite Sleep { get; } = Line("M3 12h8l-8 9h8M14.5 3.5h6l-6 7h6");
    public static Sprite Toilet1 { get; } = Line(Droplet, "M8.5 14.5A3.5 3.5 0 0 0 12 18");
    /// <summary>
    /// The roll's end is an ellipse of two half arcs, down to (7, 17) and back up. The current
    /// point is then (7, 4) again, and from there the paper runs to the right.
    /// </summary>
    public static Sprite Toilet2 { get; } = Line("M7 4a4 6.5 0 0 0 0 13A4 6.5 0 0 0 7 4h10c2.2 0 4 3 4 6.5V21H11V10.5M7 17h4M7 9.5v2");
    public static Sprite Health { get; } = Line("M12 20.5C6 16 3 13 3 9a4.7 4.7 0 0 1 9-2 4.7 4.7 0 0 1 9 2c0 4-3 7-9 11.5z");
    public static Sprite Stamina { get; } = Line("M13.5 2.5l-9 11.5h7l-1 7.5 9-11.5h-7z");
    /// <summary>
    /// With inner radius 0 the six arms all start in the centre. The strings add one chevron to
    /// each arm, three in each string.
    /// </summary>
    public static Sprite Cold { get; } = Line(Rays(6, 0, 9.5f), "M9.5 4L12 6.5 14.5 4M9.5 20l2.5-2.5 2.5 2.5M3.8 10.2l3.4-1-.9-3.4",
                                                     "M20.2 10.2l-3.4-1 .9-3.4M3.8 13.8l3.4 1-.9 3.4M20.2 13.8l-3.4 1 .9 3.4");
    public static Sprite Sauna { get; } = Line("M5 12h14l-1.5 9h-11zM5.7 16h12.6", Steam(8.5f));
    public static Sprite Bed { get; } = Line("M2.5 5v15M2.5 16.5h19M21.5 20v-8a3 3 0 0 0-3-3H11v7.5", Circle(6.8f, 12.3f, 1.7f));
    public static Sprite Toilet { get; } = Line("M5 12V3h5.5v9M4 12h16a6.5 6 0 0 1-5.5 5.5L15.5 21h-8l.5-4A5.5 5.5 0 0 1 4 12z");
    public static Sprite Coat { get; } = Line("M8.5 3.5L12 7l3.5-3.5L20 6l2 11h-3l-1.5-7v11h-11V10L5 17H2L4 6zM8.5 3.5h7M12 7v14");
    public static Sprite Hat { get; } = Line(Box(3, 16, 18, 5, 1.5f), "M4.5 16c0-12 15-12 15 0M8 16v5M12 16v5M16 16v5",
                                             Circle(12, 4.8f, 2));
    public static Sprite Utensils { get; } = Line("M5 3v5a3 3 0 0 0 6 0V3M8 3v18M19 21V3c-3 1.5-4 6-4 11h4");
    public static Sprite Pizza { get; } = Line("M3.5 6a17 17 0 0 1 17 0L12 21.5zM5.3 9.3a14 14 0 0 1 13.4 0", Dot(10.3f, 11.5f),
                                               Dot(13, 14.7f));
    /// <summary>
    /// The straight edges at y 6 and 18 touch the top and bottom of the cut end, an ellipse around
    /// (17, 12) that is 6 tall each way. The far end is half an ellipse with the same radii.
    /// </summary>
    public static Sprite Log { get; } = Line("M17 6H6.5a3.5 6 0 0 0 0 12H17", Ellipse(17, 12, 3.5f, 6), Ellipse(17, 12, 1.3f, 2.3f),
                                             "M7.5 10h5M9 14.5h4.5");
    public static Sprite Cone { get; } = Line("M10 3h4l4.5 15h-13zM8.3 9h7.4M6.7 14h10.6M3 18h18v3H3z");
    public static Sprite Bear { get; } = Line(Circle(12, 13.5f, 7), Circle(6.3f, 6.8f, 2.5f), Circle(17.7f, 6.8f, 2.5f),
                                              Ellipse(12, 16.2f, 3, 2.3f), Dot(9.3f, 11.5f), Dot(14.7f, 11.5f), Dot(12, 15.5f));
    public static Sprite Sack { get; } = Line("M9 7.5C5 10 4 14.5 5 18.5a2.5 2.5 0 0 0 2.5 2h9a2.5 2.5 0 0 0 2.5-2c1-4 0-8.5-4-11z",
                                              "M9 7.5L7.5 3.5h9L15 7.5M10.5 5.5h3");
    public static Sprite Parcel { get; } = Line("M12 2.5L20.5 7v10L12 21.5 3.5 17V7zM3.5 7l8.5 4.5L20.5 7M12 11.5v10M7.7 4.8l8.6 4.4");
    public static Sprite Bulb { get; } = Line("M9 17.5c0-3-3.5-4-3.5-8.5a6.5 6.5 0 0 1 13 0c0 4.5-3.5 5.5-3.5 8.5zM10 21h4");
    public static Sprite Spruce { get; } = Line("M12 2.5l5 7h-2.5l5.5 8H4l5.5-8H7zM12 17.5v4");

    public static Sprite Door { get; } = Line("M2.5 20.5H5v-16h3M19 20.5h2.5M19 20.5v-16h-4M5 4.5l10-2v19l-10-1", Dot(12, 12.3f));
    public static Sprite Closet { get; } = Line(Box(4, 2.5f, 16, 17, 1.5f), "M12 2.5v17M9.3 10v2.5M14.7 10v2.5M6.5 19.5v2M17.5 19.5v2");
    public static Sprite Fridge { get; } = Line(Box(5.5f, 2.5f, 13, 19, 2), "M5.5 10h13M8.8 5.5V7M8.8 13v3");
    public static Sprite Microwave { get; } = Line(Box(2, 5, 20, 14, 2), Box(5.3f, 8.5f, 9.5f, 7, 1), Dot(18.4f, 9.5f), Dot(18.4f, 14));

    /// <summary>
    /// Three wisps at x 8, 12 and 16, each a curve from y up to y - 5; for 8.5 the first is M8
    /// 8.5c-2-2 2-3 0-5. Invariant matters here: in a culture with a decimal comma 8.5 would be
    /// written 8,5, which a path reads as two numbers.
    /// </summary>
    private static string Steam(float y) => string.Concat(new[] { 8, 12, 16 }.Select(x => Invariant($"M{x} {y}c-2-2 2-3 0-5")));
}
