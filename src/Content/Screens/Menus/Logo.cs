/*
 * Draws the game's name once as a vector sprite, and GameLogo puts it on a screen at any width,
 * with the height following from the art's proportions. Letters leaves a gap that Nut fills.
 */
using Engine.UI;
using Torquin.Content.Look;

namespace Torquin.Content.Screens.Menus;

/// <summary>The game's name: the O is a nut under a cap of snow, and the Q's tail runs out into a spanner.</summary>
public static class Logo
{
    private const string Letters =
        "M20 34h52M46 34v68" +
        "M196 102V34h26a19 19 0 0 1 0 38h-26m26 0l20 30" +
        "M268 68a34 35 0 1 0 68 0a34 35 0 1 0-68 0" +
        "M366 34v44a25 25 0 0 0 50 0V34" +
        "M450 34v68" +
        "M484 102V34l50 68V34";

    private const string Nut = "M90 68l19.5-34h39l19.5 34l-19.5 34h-39z";
    private const string Handle = "M308 82l26 38q6 9 17 9H504";
    /// <summary>
    /// The jaws' round back reaches to about 502 and the handle runs to 504, so the two overlap
    /// without a gap.
    /// </summary>
    private const string Jaws = "M538 121h-16l-5 8l5 8h16a19 19 0 1 1 0-16z";
    private const string SnowCap = "M96 44q3-22 18-24q14-5 30-1q14 1 18 20q-2 7-8 2q-4-4-8 1q-5 8-10 0q-5-6-12-1q-7 4-12-1q-8 13-16 4z";

    /// <summary>
    /// Must stay above Art, which reads it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Vector2 Size = new(560, 160);

    /// <summary>
    /// Later shapes cover earlier ones: the blurred shadow lies lowest, the handle passes under the
    /// white Q, and the snow lies over the nut.
    /// </summary>
    private static readonly Sprite Art = new(Size,
        new VectorShape(Letters + Nut + Handle, Palette.Night.WithAlpha(0.55f), Stroke: 18, Blur: 5),
        new VectorShape(Handle, Theme.Accent, Stroke: 11),
        new VectorShape(Jaws, Theme.Accent),
        new VectorShape(Letters, Color.White, Stroke: 14),
        new VectorShape(Nut, Theme.Accent),
        new VectorShape(Nut, Theme.Accent, Stroke: 12),
        new VectorShape(VectorShape.Circle(129, 70, 18), Palette.Night),
        new VectorShape(VectorShape.Circle(129, 70, 23), Palette.Lamp, Stroke: 3),
        new VectorShape(SnowCap, Color.White));

    public static Image GameLogo(this Component parent, float width) =>
        parent.Picture(Art).Named("Logo").Sized(width, width * Size.Y / Size.X);
}
