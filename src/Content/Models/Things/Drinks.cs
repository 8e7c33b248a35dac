/*
 * Models cartons, bottles, cans, a flask and a cup from turned or extruded profiles, with a lambda
 * passed to Model.Once for each. Printing is real geometry: labels and emblems are bands or solids
 * slightly larger than the body, so a change to a body's radius must be carried into them. The two
 * cans share Can, then paint their emblems over what it returns.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>Things to drink from, each standing on its origin with its label towards -z.</summary>
public static class Drinks
{
    public static Model Milk => Model.Once(m =>
    {
        // The gabled section runs up the walls to 0.17, in to a thin ridge at 0.205 and on to
        // 0.222.
        m.Paint(Palette.White).Extrude([(0.036, 0), (0.036, 0.17), (0.002, 0.205), (0.002, 0.222), (-0.002, 0.222), (-0.002, 0.205), (-0.036, 0.17), (-0.036, 0)], Axis.X, -0.036f, 0.036f);
        // The cap's axis rises as much as it comes forward, which sets it square to the roof's
        // slope of about 45 degrees.
        m.Paint(Palette.Blue).Box((0, 0.03, 0), (0.073, 0.06, 0.073)).Cylinder((0, 0.185, -0.018), (0, 0.195, -0.028), 0.012f, 8);
        // The arc sweeps 240 degrees round the bottom, and the point above closes it into a drop.
        // Extruding it right through the carton shows it on front and back.
        m.Extrude([.. Outline.Arc((0, 0.1), 0.018f, 150, 390, 8), (0, 0.14)], Axis.Z, -0.0365f, 0.0365f);
    });

    public static Model WaterBottle => Model.Once(m =>
    {
        m.Paint(Palette.Ice, Finishes.Gloss).Lathe(default, Xyz.Up,
            [(0, 0), (0.032, 0), (0.037, 0.01), (0.037, 0.05), (0.034, 0.06), (0.037, 0.07), (0.037, 0.17), (0.014, 0.22), (0.014, 0.235), (0, 0.235)], 12);
        m.Paint(Palette.Blue).Cylinder((0, 0.228, 0), (0, 0.246, 0), 0.017f, 10).Cylinder((0, 0.085, 0), (0, 0.15, 0), 0.038f);
        // The peaks pass through the bottle and end 0.0005 outside the label's 0.038 radius.
        m.Paint(Palette.White).Extrude([(-0.014, 0.1), (0.014, 0.1), (0.003, 0.135), (-0.004, 0.118), (-0.008, 0.124)], Axis.Z, -0.0385f, 0.0385f);
    });

    /// <summary>Of glass, and so the one that breaks.</summary>
    public static Model Lemonade => Model.Once(m =>
    {
        m.Paint(Palette.Green.Shade(0.8f), Finishes.Gloss).Lathe(default, Xyz.Up,
            [(0, 0), (0.029, 0), (0.031, 0.006), (0.031, 0.12), (0.024, 0.145), (0.014, 0.165), (0.012, 0.22), (0, 0.22)], 12);
        m.Paint(Palette.Brass).Extrude(Outline.Gear(0.014f, 9, 0.002f), Axis.Y, 0.216f, 0.224f);
        m.Paint(Palette.Cream, Finishes.Matte).Cylinder((0, 0.035, 0), (0, 0.105, 0), 0.032f);
        // The lemon's front reaches z -0.034, past the label's 0.032; the rest is buried.
        m.Paint(Palette.Yellow).Ellipsoid((0, 0.07, -0.027), (0.019, 0.014, 0.007), 8, (0, 0, 25));
    });

    public static Model EnergyDrink => Model.Once(m => Can(m, Palette.Navy, 0.027f, 0.14f).Paint(Palette.Yellow).Extrude(
        [(0.008, 0.115), (-0.011, 0.066), (-0.001, 0.066), (-0.007, 0.025), (0.011, 0.078), (0.001, 0.078)], Axis.Z, -0.0278f, 0.0278f));

    public static Model Soda => Model.Once(m => Can(m, Palette.Accent, 0.033f, 0.115f)
        .Paint(Palette.White).Cylinder((0, 0.058, -0.0335), (0, 0.058, 0.0335), 0.014f).Cylinder((0, 0.02, 0), (0, 0.028, 0), 0.0335f));

    /// <summary>A flask of something hot.</summary>
    public static Model Flask => Model.Once(m =>
    {
        m.Paint(Palette.Red, Finishes.Gloss).Cylinder((0, 0.015, 0), (0, 0.2, 0), 0.042f, 14);
        m.Paint(Palette.Cream).Row(3, (0, 0.014, 0), _ => m.Cylinder((0, 0.09, 0), (0, 0.096, 0), 0.0425f, 14));
        m.Paint(Palette.Soot).Tube(Paths.Rounded([(0.04, 0.18, 0), (0.075, 0.18, 0), (0.075, 0.06, 0), (0.04, 0.06, 0)], 0.015f), 0.006f, 5);
        // The base and cup overlap the body's ends, and their wider 0.043 radius hides the joints.
        m.Paint(Palette.Aluminium, Finishes.Metal).Cylinder(default, (0, 0.018, 0), 0.043f, 14).Cone((0, 0.2, 0), (0, 0.26, 0), 0.043f, 0.033f, 14, 0.004f);
    });

    public static Model CoffeeCup => Model.Once(m =>
    {
        m.Paint(Palette.White).Cone(default, (0, 0.11, 0), 0.028f, 0.042f);
        // The sleeve follows the cup's taper: at y 0.03 the cup's radius is about 0.032 against
        // 0.033 here.
        m.Paint(Palette.Cardboard).Cone((0, 0.03, 0), (0, 0.08, 0), 0.033f, 0.0395f);
        m.Paint(Palette.DarkTimber).Ellipsoid((0, 0.055, -0.034), (0.009, 0.013, 0.004), 6, (0, 0, 20));
        // Only the finish changes, so the lid keeps the emblem's dark paint.
        m.Finish(Finishes.Gloss).Cylinder((0, 0.108, 0), (0, 0.116, 0), 0.045f).Cone((0, 0.116, 0), (0, 0.128, 0), 0.039f, 0.035f);
    });

    /// <summary>
    /// The metal body is 0.0005 narrower than the painted sleeve, which stops short of both ends to
    /// leave bare rims. A radius of 0.033 is thus the painted one, which emblems must exceed.
    /// </summary>
    private static ModelBuilder Can(ModelBuilder m, Color paint, float radius, float height) => m
        .Paint(Palette.Aluminium, Finishes.Metal).Cylinder(default, (0, height, 0), radius - 0.0005f, 12, 0.005f)
        .Torus((0, height, 0), Xyz.Up, radius - 0.005f, 0.002f, 12, 4).Torus((0, height + 0.001, 0.005), Xyz.Up, 0.006f, 0.0015f, 6, 3)
        .Paint(paint, Finishes.Gloss).Cylinder((0, 0.008, 0), (0, height - 0.01, 0), radius);
}
