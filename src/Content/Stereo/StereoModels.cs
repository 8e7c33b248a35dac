/*
 * Builds the stereo's visible parts from boxes, extrusions and turned profiles. Subwoofers and
 * door speakers share Driver, which makes one round cone at the builder's current position. Paint
 * stays in force until the next Paint, so the order of the calls decides the colours. Sizes that
 * vary are passed in as a tuple, because the static builders cannot capture parameters.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Stereo;

/// <summary>The stereo's parts, each standing on its origin.</summary>
public static class StereoModels
{
    /// <summary>Its face is at the origin, looking backwards.</summary>
    public static Model Controls => Model.Once(m =>
    {
        m.Paint(Palette.Steel, Finishes.Metal).Box((0, 0, 0.06), (0.18, 0.05, 0.12));
        m.Paint(Palette.Soot, Finishes.Gloss).Box(default, (0.2, 0.062, 0.016), 0.004f);
        m.Paint(Palette.Accent).Box((0, 0.011, -0.008), (0.11, 0.02, 0.003));
        m.Paint(Palette.Chrome, Finishes.Chrome).Mirror(() => m.Cylinder((0.078, 0, -0.024), (0.078, 0, 0), 0.014f, 10));
        // Five buttons from x -0.044 to 0.044, still in the chrome set for the knobs.
        m.Row(5, (0.022, 0, 0), _ => m.Box((-0.044, -0.016, -0.01), (0.017, 0.011, 0.008)));
    });

    /// <summary>A carpeted wedge whose cones look up and backwards.</summary>
    public static Model Subwoofer(int cones, Color color) => Model.Once((cones, color), static (m, look) =>
    {
        const float Pitch = 0.27f;
        // Each cone takes 0.27 of width, plus a margin of 0.02 at either end: half is 0.155 for
        // one cone and 0.29 for two.
        float half = look.cones * Pitch / 2f + 0.02f;
        m.Paint(Palette.Slate, Finishes.Matte).Extrude([(-0.17, 0), (0.15, 0), (0.15, 0.27), (0.05, 0.27), (-0.17, 0.05)], Axis.X, -half, half, 0.008f);
        for (int i = 0; i < look.cones; i++)
        {
            // The point (0.16, -0.06) is the middle of the wedge's sloping face, which rises at 45
            // degrees, so the cone lies flat on it. Change the outline and this must follow. Two
            // cones sit at x -0.135 and 0.135.
            using (m.At(((i - (look.cones - 1) / 2f) * Pitch, 0.16, -0.06), (-45, 0, 0)))
                Driver(m, 0.125f, look.color, spokes: 0);
        }
    });

    public static Model Amplifier(int fins, Color color) => Model.Once((fins, color), static (m, look) =>
    {
        m.Paint(look.color, Finishes.Gloss).Box((0, 0.03, 0), (0.19, 0.06, 0.28), 0.008f);
        // The fins fill a span of 0.15 whatever their number: five stand 0.0375 apart. The
        // division needs at least two.
        m.Paint(Palette.Aluminium, Finishes.Metal).Row(look.fins, (0.15 / (look.fins - 1), 0, 0), _ => m.Box((-0.075, 0.068, 0.02), (0.006, 0.02, 0.2)));
        m.Paint(Palette.Brass, Finishes.Metal).Row(6, (0.026, 0, 0), _ => m.Cylinder((-0.065, 0.03, -0.155), (-0.065, 0.03, -0.13), 0.007f, 6));
    });

    /// <summary>Looking up.</summary>
    public static Model DoorSpeaker(int spokes, Color color) =>
        Model.Once((spokes, color), static (m, look) => Driver(m, 0.08f, look.color, look.spokes));

    private static void Driver(ModelBuilder m, float radius, Color color, int spokes)
    {
        // All heights derive from the radius, so a driver of any size keeps its proportions; 0.08
        // gives a rim 0.02 high.
        float rim = radius * 0.25f;
        m.Paint(Palette.Soot, Finishes.Rubber).Lathe(default, Xyz.Up, [(0, 0), (radius, 0), (radius, rim), (radius * 0.78, rim)], 16);
        m.Paint(color, Finishes.Gloss).Lathe(default, Xyz.Up, [(0, 0), (radius * 0.78, 0), (radius * 0.78, rim), (radius * 0.25, rim * 0.3), (0, rim * 0.3)], 16);
        m.Paint(Palette.Chrome, Finishes.Chrome).Torus((0, rim, 0), Xyz.Up, radius * 0.94f, radius * 0.05f, 16, 4);
        m.Lathe(default, Xyz.Up, [(radius * 0.27, rim * 0.2), (radius * 0.18, rim * 0.8), (0, rim)], 10);
        for (int i = 0; i < spokes; i++)
        {
            using (m.At(default, 360f * i / spokes))
                m.Box((0, rim, radius * 0.47), (0.006, 0.004, radius * 0.94));
        }
    }
}
