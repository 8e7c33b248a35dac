/*
 * Holds the line drawings for hand states, tools, work on the car, household things, body poses
 * and emotes. Icons that come in sets share a named piece: Palm serves three hands, the two ring
 * arrows serve nuts and valves, Socket, Television and SmallFunnel each carry two opposite
 * actions, and Face carries three moods. Line joins the pieces into a single path, so a piece that
 * begins with M stands by itself, and one that begins with another letter goes on from where the
 * last one stopped. UiDatabase attaches many of these sprites to commands.
 */
using Engine.UI;

namespace Torquin.Content.Screens;

// What the player can do: the command buttons, the guidance markers and the emotes.
public static partial class Icons
{
    /// <summary>
    /// Begins at (19.5, 13), where the little fingers of the three hands come down, and ends at (6,
    /// 17.5), where their thumb strokes start. A new hand has to meet both points, or its outline
    /// will gape.
    /// </summary>
    private const string Palm = "M19.5 13v2a6.5 6.5 0 0 1-6.5 6.5h-1c-3 0-4.5-1.5-6-4";
    /// <summary>
    /// Goes the long way round from (20.5, 12) to (17.5, 5.5), then on to the arrowhead's corner at
    /// (20.5, 8.5). Sweep flag 1 makes it clockwise on a grid where y points down.
    /// </summary>
    private const string Clockwise = "M20.5 12a8.5 8.5 0 1 1-3-6.5L20.5 8.5M20.5 3.5v5h-5";
    /// <summary>
    /// The mirror image of Clockwise: each x becomes 24 - x, so 20.5 turns into 3.5, and the sweep
    /// flag goes from 1 to 0. Change both together.
    /// </summary>
    private const string Anticlockwise = "M3.5 12a8.5 8.5 0 1 0 3-6.5L3.5 8.5M3.5 3.5v5h5";
    /// <summary>
    /// A hexagon around (12, 12), 8 high and 7 wide, which fits well inside the arrow ring of
    /// radius 8.5.
    /// </summary>
    private const string Nut = "M12 8l3.5 2v4L12 16l-3.5-2v-4z";
    /// <summary>
    /// A block with a notch from x 8 to 16 and y 13 to 17, towards which Install's arrow points and
    /// from which Uninstall's rises.
    /// </summary>
    private const string Socket = "M3 13v8h18v-8h-5v4H8v-4z";
    private const string Television = "M5 7h14a2 2 0 0 1 2 2v10a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2zM8 3l4 4 4-4";
    /// <summary>
    /// Reaches no further right than x 16.5, which leaves the column around x 18.5 free for the
    /// arrows of PutFunnel and TakeFunnel.
    /// </summary>
    private const string SmallFunnel = "M2.5 5h14L11 13v6l-3 2v-8z";

    /// <summary>
    /// The second string begins with a relative arc, so it must directly follow the V4 that ends
    /// the first: from (10.5, 4) it rounds the middle fingertip to (13.5, 4). That finger shows how
    /// far the hand is closed: its tip's arc starts at y 4 here, at 7 in HandHalf and at 9.5 in
    /// HandClosed.
    /// </summary>
    public static Sprite HandOpen { get; } = Line(Palm, "M6 17.5L3.3 13a1.5 1.5 0 0 1 2.5-1.6L7.5 14V5.5a1.5 1.5 0 0 1 3 0V11V4",
                                                  "a1.5 1.5 0 0 1 3 0v7", "M13.5 5a1.5 1.5 0 0 1 3 0v6.5V8a1.5 1.5 0 0 1 3 0v5");
    public static Sprite HandHalf { get; } = Line(Palm, "M6 17.5L4 13.5a1.5 1.5 0 0 1 2.5-1.6L7.5 14V8a1.5 1.5 0 0 1 3 0v3V7",
                                                  "a1.5 1.5 0 0 1 3 0v4", "M13.5 7.5a1.5 1.5 0 0 1 3 0v4V9.5a1.5 1.5 0 0 1 3 0V13");
    /// <summary>
    /// After V12 the bare 9.5 repeats the V command, so the stroke goes down to y 12 and back up to
    /// 9.5 for the next finger.
    /// </summary>
    public static Sprite HandClosed { get; } = Line(Palm,
                                                    "M6 17.5C4 14.5 4.5 12 7.5 12v3-4.5a1.5 1.5 0 0 1 3 0V12 9.5a1.5 1.5 0 0 1 3 0V12",
                                                    "M13.5 10a1.5 1.5 0 0 1 3 0v2-1a1.5 1.5 0 0 1 3 0v2");
    public static Sprite Drop { get; } = Line(Box(8, 2.5f, 8, 7, 1.5f), "M12 12.5v5M9 15l3 3 3-3M4 21.5h16");
    public static Sprite Place { get; } = Line(Box(7.5f, 11.5f, 9, 7, 1.5f), "M12 2.5v5M9 5l3 3 3-3M3 21.5h18");
    public static Sprite Install { get; } = Line(Socket, "M12 3v9M8.5 8.5L12 12l3.5-3.5");
    public static Sprite Uninstall { get; } = Line(Socket, "M12 13V3M8.5 6.5L12 3l3.5 3.5");
    /// <summary>
    /// Clockwise stands for tightening and closing, anticlockwise for loosening and opening, so
    /// swapping the ring in one of these four icons would contradict the others.
    /// </summary>
    public static Sprite Tighten { get; } = Line(Clockwise, Nut);
    public static Sprite Loosen { get; } = Line(Anticlockwise, Nut);
    public static Sprite TurnClose { get; } = Line(Clockwise);
    public static Sprite TurnOpen { get; } = Line(Anticlockwise);
    public static Sprite Screw { get; } = Line(Box(6, 3, 12, 5, 1), "M10 3v5M14 3v5M9 8v11l1.5 2h3l1.5-2V8M8 13l8-2M8 17l8-2");
    /// <summary>
    /// The arc that opens the second string is relative and starts from (13.5, 13.7), the end of
    /// the handle, so the strings can't be swapped or parted. In -3.3-.7-.7-3.3 the signs alone
    /// separate the four numbers.
    /// </summary>
    public static Sprite Wrench { get; } = Line("M16.5 3.2a5.5 5.5 0 0 0-6.2 7.3L3.6 17.2a2.2 2.2 0 0 0 3.2 3.2l6.7-6.7",
                                                     "a5.5 5.5 0 0 0 7.3-6.2L17.5 10.5l-3.3-.7-.7-3.3z");
    public static Sprite Key { get; } = Line(Circle(7.5f, 16.5f, 4.5f), "M10.8 13.2L20.5 3.5M18 6l3 3M15 9l2.2 2.2");
    public static Sprite Pour { get; } = Line("M11 4l3-1.5 7.5 7.5-6 6L8 8.5zM9.5 6.2L5 6v3", "M5 13c-4 5-2.5 8 0 8s4-3 0-8z");
    public static Sprite PutFunnel { get; } = Line(SmallFunnel, "M18.5 12v8M16 17.5l2.5 2.5 2.5-2.5");
    public static Sprite TakeFunnel { get; } = Line(SmallFunnel, "M18.5 20v-8M16 14.5l2.5-2.5 2.5 2.5");
    public static Sprite Cap { get; } = Line(Box(4, 12, 16, 8, 2), "M8 15v5M12 15v5M16 15v5M12 2.5v6M9 5.5l3 3 3-3");
    public static Sprite Lever { get; } = Line("M3 21h18M6 21a6 6 0 0 1 12 0M12.5 15l3.5-7", Circle(17, 5.5f, 2.6f));
    public static Sprite Switch { get; } = Line(Box(4, 3, 16, 18, 3), Box(9, 7, 6, 10, 1), "M9 12h6");
    /// <summary>
    /// In 2.5-5.5.3 the second point starts a new number, so it reads 2.5, -5.5 and .3, and the .3
    /// opens another curve of the same c command. The second string carries on from (9.5, 12) and
    /// returns to the tip at (12, 2.5).
    /// </summary>
    public static Sprite Flame { get; } = Line("M12 2.5c.5 4.5 7 7 7 12.5a7 6.5 0 0 1-14 0c0-2.5 1-4 2.5-5.5.3 1.5 1 2.3 2 2.5",
                                               "C9 8.5 10 5 12 2.5z");
    public static Sprite Axe { get; } = Line("M3.5 20.5L13 11M10.5 7.5l4-4 3 3c1.5 1 2.5 1 4 1a8 8 0 0 1-7 7c0-1.5 0-2.5-1-4z");
    public static Sprite Flare { get; } = Line("M3 7h13v5H10l-1.5 8H4l1.5-8H3zM9.5 15.5H13V12M19.5 9.5H22M19 6.5l2-2M19 12.5l2 2");
    public static Sprite Ball { get; } = Line(Circle(12, 12, 9),
                                              "M12 3v18M3 12h18M5.7 5.6c4 3.5 4 9.3 0 12.8M18.3 5.6c-4 3.5-4 9.3 0 12.8");
    public static Sprite Scraper { get; } = Line("M4 3h16l-1 5-5 5v6.5a2 2 0 0 1-4 0V13L5 8zM5 7h14");
    public static Sprite Brush { get; } = Line("M2.5 5.5L8 10", Box(7, 10, 14.5f, 4, 1.5f),
                                               "M9 14l-1 5.5M12.5 14l-.3 5.5M16 14l.3 5.5M19.5 14l1 5.5");
    public static Sprite Creeper { get; } = Line("M2 15.5h20M8.5 12H15l3-3.5 3 3.5", Circle(4.5f, 10.5f, 2), Circle(6, 19, 1.5f),
                                                 Circle(18, 19, 1.5f));
    public static Sprite Hoist { get; } = Line("M3 21h15M6 21V6l12-3v7M6 12l6-7.5M18 10a2.5 2.5 0 1 1-2.5 2.5");
    public static Sprite Chair { get; } = Line("M7 3v18M7 14h11v7M7 10.5h8");
    public static Sprite Flush { get; } = Line("M12 13a1.5 1.5 0 0 1 0-3 3.5 3.5 0 0 1 0 7 5.5 5.5 0 0 1 0-11M12 6a7.5 7.5 0 0 1 6 12.5",
                                               "M21.5 18.5H18V15");
    /// <summary>
    /// The set's body spans y 7 to 21, so the triangle from y 11 to 17 is centred on its middle, y
    /// 14, as is the cross of TvOff.
    /// </summary>
    public static Sprite TvOn { get; } = Line(Television, "M10 11v6l5-3z");
    public static Sprite TvOff { get; } = Line(Television, "M9.5 11.5l5 5M14.5 11.5l-5 5");
    public static Sprite Note { get; } = Line("M5 3h9l5 5v13H5zM14 3v5h5M8.5 13h7M8.5 17h5");
    /// <summary>
    /// The second string goes on from (19, 20.5). Its single A holds two arcs of seven numbers
    /// each: a wide one of radius 16 to (3.5, 5), then the corner of radius 1.5 back to the start
    /// at (5, 3.5).
    /// </summary>
    public static Sprite Phone { get; } = Line("M5 3.5h3.5l2 5L8 10.5a12 12 0 0 0 5.5 5.5l2-2.5 5 2V19a1.5 1.5 0 0 1-1.5 1.5",
                                               "A16 16 0 0 1 3.5 5 1.5 1.5 0 0 1 5 3.5z");
    public static Sprite Bus { get; } = Line(Box(4.5f, 3, 15, 15.5f, 2.5f),
                                             "M4.5 12h15M4.5 6.5h15M7.5 18.5V21M16.5 18.5V21M2 7.5v3M22 7.5v3", Dot(8, 15.3f),
                                             Dot(16, 15.3f));
    public static Sprite Vending { get; } = Line(Box(4, 2.5f, 16, 19, 2), Box(7, 5.5f, 6.5f, 9, 0.5f), "M7 10h6.5M16.8 6v2.5M7 18h6.5",
                                                 Dot(16.8f, 12));

    public static Sprite Stand { get; } = Line(Circle(12, 4.3f, 2), "M12 8.5V14l-2.5 7.5M12 14l2.5 7.5M7.5 14l1.5-5h6l1.5 5");
    public static Sprite Crouch { get; } = Line(Circle(14, 7, 2), "M12 10.5L8 16l7 .5-3 5h3.5M12 10.5l3 3h4");
    /// <summary>
    /// The feet end at y 18.5 and the ground line lies at y 22; this gap of 3.5 is what shows the
    /// jump.
    /// </summary>
    public static Sprite Jump { get; } = Line(Circle(12, 4.5f, 2), "M5.5 4.5L9 9h6l3.5-4.5M12 9v4.5l-4 2 1 3M12 13.5l4 2-1 3M6 22h12");
    public static Sprite Run { get; } = Line(Circle(15.5f, 4.3f, 2), "M6.5 11l3-3 4 .8 2.5 3.7h4M13.5 8.8L11 14l4 3-1 4.5M11 14l-2 4H4");

    /// <summary>
    /// Drawn from left to right with sweep flag 0 the arc sags, which makes a smile; Angry uses
    /// flag 1 for its mouth, so that one arches upwards.
    /// </summary>
    public static Sprite Smile { get; } = Line(Face, "M8 14.5a4.7 4.7 0 0 0 8 0");
    public static Sprite Angry { get; } = Line(Face, "M8.5 16.5a4.5 4.5 0 0 1 7 0M7.5 7.5l3 1.5M16.5 7.5l-3 1.5");
    public static Sprite Taunt { get; } = Line(Face, "M7.5 14h9M11 14v2a2 2 0 0 0 4 0v-2");
    public static Sprite Wave { get; } = Line(Circle(10, 8, 3), "M3.5 21v-2a5 5 0 0 1 5-5h5l4.5-3V5M14 17v4M21 4c.8 1.3.8 2.7 0 4");
    public static Sprite Dance { get; } = Line(Circle(11, 4.3f, 2), "M19 3.5L14.5 9h-5L6 12l3 2M12 9l1 5-4 7.5M13 14l4.5 2.5-1 5");
    public static Sprite Clap { get; } = Line("M3 18l3-3 2-6.5c.5-1.5 4-2.5 4 1V17l-5 5M21 18l-3-3-2-6.5c-.5-1.5-4-2.5-4 1V17l5 5",
                                              "M12 2v2M6.5 3L8 4.5M17.5 3L16 4.5");

    /// <summary>
    /// A ring with two eyes, each 3 from the middle line, to which the emotes add a mouth and Angry
    /// also brows. Like Wheels it is computed at each read, so its place below its users does no
    /// harm.
    /// </summary>
    private static string Face => Circle(12, 12, 9) + Dot(9, 10.3f) + Dot(15, 10.3f);
}
