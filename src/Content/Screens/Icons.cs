/*
 * Turns short path strings into the white Sprites used as icons. Initialisers call Line for
 * strokes, or Solid where an area is filled, and the shape helpers return path text that can be
 * joined to literal strings. C# doesn't define the order in which a partial class's static
 * initialisers run across its files, so icons are built from constants, methods and computed
 * properties, not from a stored value of another file. All finds the icons by reflection and casts
 * each public static property to Sprite, so a public property of another type would make it throw.
 */
using System.Reflection;
using Engine.UI;
using static System.FormattableString;

namespace Torquin.Content.Screens;

/// <summary>The game's icons: white line drawings of one stroke weight on a grid of 24, y down. This file has the general ones.</summary>
public static partial class Icons
{
    /// <summary>
    /// Sets the size of the sprites and, halved, the centre that Polar turns around. The literal
    /// coordinates in the paths don't follow it, so changing this number alone would leave the
    /// drawings out of place.
    /// </summary>
    private const float Grid = 24;
    private const float Stroke = 1.7f;

    public static Sprite Close { get; } = Line("M6 6l12 12M18 6L6 18");
    public static Sprite Check { get; } = Line("M4.5 12.5l5 5L19.5 7");
    public static Sprite Plus { get; } = Line("M12 5v14M5 12h14");
    /// <summary>
    /// Left, Right and Back go through Reading, since they point along the line of text; Up and
    /// Down mean the same in either reading direction and do without it.
    /// </summary>
    public static Sprite Left { get; } = Reading(Line("M15 5l-7 7 7 7"));
    public static Sprite Right { get; } = Reading(Line("M9 5l7 7-7 7"));
    public static Sprite Up { get; } = Line("M5 15l7-7 7 7");
    public static Sprite Down { get; } = Line("M5 9l7 7 7-7");
    public static Sprite Back { get; } = Reading(Line("M9 4L4 9l5 5M4 9h10.5a5.5 5.5 0 0 1 0 11H9"));
    public static Sprite Menu { get; } = Line("M4 6h16M4 12h16M4 18h16");
    public static Sprite Settings { get; } = Line(Cog(teeth: 8, inner: 7.3f, outer: 9.8f) + Circle(12, 12, 3));
    public static Sprite Home { get; } = Line("M2.5 12L12 3.5l9.5 8.5M5 10v10.5h14V10M10 20.5v-6h4v6");
    public static Sprite Map { get; } = Line("M3 6.5l6-2.5 6 2.5 6-2.5v13.5l-6 2.5-6-2.5-6 2.5zM9 4v13.5M15 6.5V20");
    public static Sprite Pin { get; } = Line("M12 21.5c-4.5-4.5-7-8-7-12a7 7 0 0 1 14 0c0 4-2.5 7.5-7 12z" + Circle(12, 9.5f, 2.5f));
    public static Sprite Backpack { get; } = Line("M5 19v-8a5 5 0 0 1 5-5h4a5 5 0 0 1 5 5v8a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2zM9.5 6V3h5v3",
                                                    "M8.5 21v-6.5h7V21M10 10.5h4");
    public static Sprite Money { get; } = Line(Box(2, 6, 20, 12, 2), Circle(12, 12, 2.7f), Dot(6, 12), Dot(18, 12));
    public static Sprite Clock { get; } = Line(Circle(12, 12, 9), "M12 7v5l3.5 2");
    /// <summary>
    /// The rays start at radius 7, a gap of 3 from the disc's edge at 4, and end at 9.5, inside the
    /// 12 that the grid allows.
    /// </summary>
    public static Sprite Sun { get; } = Line(Circle(12, 12, 4), Rays(8, 7, 9.5f));
    public static Sprite Moon { get; } = Line("M20.5 14A8.7 8.7 0 1 1 10 3.5 7.5 7.5 0 0 0 20.5 14z");
    public static Sprite Advert { get; } = Line(Box(2.5f, 5, 19, 14, 3), "M10 9v6l5-3z");
    /// <summary>
    /// The last string starts at (17, 6), the very point where the one before it ends, so the two
    /// halves of the bow meet; both come back to the knot at (12, 8).
    /// </summary>
    public static Sprite Gift { get; } = Line(Box(3, 8, 18, 4, 1),
                                              "M5 12v9h14v-9M12 8v13M12 8C11 2 6 2.5 7 6c.5 1.5 3 2 5 2 2 0 4.5-.5 5-2",
                                              "M17 6c1-3.5-4-4-5 2");
    public static Sprite Star { get; } = Line("M12 3l2.8 6 6.4.8-4.7 4.4 1.2 6.4-5.7-3.2-5.7 3.2 1.2-6.4L2.8 9.8 9.2 9z");
    public static Sprite Lock { get; } = Line(Box(5, 10.5f, 14, 10.5f, 2), "M8 10.5V7a4 4 0 0 1 8 0v3.5M12 14.5v2.5");
    public static Sprite Warning { get; } = Line("M12 3.5L22 20.5H2zM12 10v4.5", Dot(12, 17.5f));
    public static Sprite Quest { get; } = Line("M12 2l10 10-10 10L2 12zM12 7.5V13", Dot(12, 16.2f));
    public static Sprite Target { get; } = Line(Circle(12, 12, 7), Rays(4, 7, 10), Circle(12, 12, 1.5f));
    public static Sprite Person { get; } = Line(Circle(12, 7.5f, 4), "M4.5 21a7.5 6.5 0 0 1 15 0");
    public static Sprite Speech { get; } = Line("M5 4h14a2 2 0 0 1 2 2v9a2 2 0 0 1-2 2h-8l-4.5 4v-4H5a2 2 0 0 1-2-2V6a2 2 0 0 1 2-2z",
                                                "M8 9h8M8 12.5h5");
    public static Sprite Language { get; } = Line(Circle(12, 12, 9), "M3 12h18M12 3c-5.5 5-5.5 13 0 18 5.5-5 5.5-13 0-18");
    public static Sprite Screen { get; } = Line(Box(3, 4, 18, 12.5f, 2), "M12 16.5v4M8 20.5h8");
    public static Sprite Offline { get; } = Line("M2.5 9.5a14 14 0 0 1 19 0M6 13a9 9 0 0 1 12 0M9.3 16.3a4.5 4.5 0 0 1 5.4 0M4 3l16 18");
    public static Sprite Shop { get; } = Line("M2.5 4h3L8 16h10.5L21 7.5H6.3", Circle(9.5f, 19.8f, 1), Circle(17, 19.8f, 1));
    public static Sprite Mouse { get; } = Line(MouseBody);
    /// <summary>
    /// Fills the left button, x 4.5 to 12 and y 1.5 to 13. Its arc of radius 7.5 is the body's own
    /// corner, so these numbers have to change along with MouseBody.
    /// </summary>
    public static Sprite MouseLeft { get; } = Solid("M12 1.5a7.5 7.5 0 0 0-7.5 7.5v4H12z", MouseBody);
    public static Sprite MouseRight { get; } = Solid("M12 1.5a7.5 7.5 0 0 1 7.5 7.5v4H12z", MouseBody);

    // The buttons take more than half the body, so that on a key cap the pressed one is the first thing seen.
    private static string MouseBody => Box(4.5f, 1.5f, 15, 21, 7.5f) + "M12 1.5V13M4.5 13h15";

    /// <summary>Every icon with its name, in the order written.</summary>
    public static IEnumerable<(string Name, Sprite Icon)> All() =>
        typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(icon => (icon.Name, (Sprite)icon.GetValue(null)!));

    /// <summary>
    /// Joins the strings without a separator, so each has to start with a command letter; a leading
    /// digit would run into the number before it. The whole drawing becomes a single shape.
    /// </summary>
    private static Sprite Line(params string[] paths) => new(new Vector2(Grid), Stroked(string.Concat(paths)));

    /// <summary>An arrow that turns round where the screen reads from the right.</summary>
    private static Sprite Reading(Sprite arrow) => new(arrow.Size, [.. arrow.Shapes]) { FollowsReading = true };

    /// <summary>
    /// Gives two shapes, the filled area and then the strokes. The filled path is stroked as well,
    /// so its edge has the same weight as the other lines.
    /// </summary>
    private static Sprite Solid(string filled, string lines = "") =>
        new(new Vector2(Grid), new VectorShape(filled, Color.White), Stroked(filled + lines));

    /// <summary>
    /// The third argument makes this a line of that weight; without it, as in Solid, the path is
    /// filled. Callers such as BusScreen colour the white drawing with Tinted.
    /// </summary>
    private static VectorShape Stroked(string path) => new(path, Color.White, Stroke);

    private static string Circle(float x, float y, float radius) => VectorShape.Circle(x, y, radius);

    /// <summary>
    /// Two half turns, since an arc that ends where it starts draws nothing. Ellipse(17, 12, 3.5,
    /// 6) gives M13.5 12a3.5 6 0 1 0 7 0a3.5 6 0 1 0 -7 0z, from the leftmost point to the
    /// rightmost and back.
    /// </summary>
    private static string Ellipse(float x, float y, float radiusX, float radiusY) =>
        Invariant($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0z");

    private static string Box(float x, float y, float width, float height, float radius) => VectorShape.Box(x, y, width, height, radius);

    /// <summary>
    /// A stroke only 0.3 long, centred on y, which passes for a dot because the line is far thicker
    /// than it is long. Dot(12, 17.5) runs from y 17.35 to 17.65.
    /// </summary>
    private static string Dot(float x, float y) => Invariant($"M{x} {y - 0.15f}v.3");

    /// <summary>
    /// Ray i stands at i / count of a turn; the cast to float keeps that division from being cut to
    /// 0. Rays(4, 7, 10) begins with M12.00 5.00L12.00 2.00 and M19.00 12.00L22.00 12.00. Plain
    /// interpolation will do, as Polar returns finished text.
    /// </summary>
    private static string Rays(int count, float inner, float outer) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"M{Polar((float)i / count, inner)}L{Polar((float)i / count, outer)}"));

    /// <summary>
    /// Each tooth has four corners, given as a share of the pitch and a radius: it rises from -0.29
    /// to -0.16, is flat to 0.16 and falls to 0.29. The shares must ascend, or the outline would
    /// cross itself. What is left, from 0.29 to the next tooth's -0.29, is a valley 0.42 of a pitch
    /// wide.
    /// </summary>
    private static string Cog(int teeth, float inner, float outer)
    {
        (float Along, float Radius)[] tooth = [(-0.29f, inner), (-0.16f, outer), (0.16f, outer), (0.29f, inner)];
        // Eight teeth give 32 corners. The first lies at -0.29 / 8 ≈ -0.036 of a turn, a little
        // left of the top; sine and cosine take negative turns as well.
        var corners = Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner => Polar((i + corner.Along) / teeth, corner.Radius)));
        // The L between the corners draws the straight edges, and z closes the valley between the
        // last tooth and the first.
        return $"M{string.Join('L', corners)}z";
    }

    /// <summary>
    /// Counts turns clockwise from the top: sine moves x, and cosine is subtracted because y grows
    /// downwards. A quarter turn at radius 8 gives 20.00 12.00.
    /// </summary>
    private static string Polar(float turns, float radius) =>
        Invariant($"{Grid / 2 + radius * MathF.Sin(turns * MathF.Tau):F2} {Grid / 2 - radius * MathF.Cos(turns * MathF.Tau):F2}");
}
