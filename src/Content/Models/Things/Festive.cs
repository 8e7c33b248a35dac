/*
 * Builds a Christmas tree, its ornaments and the presents. TreeRadiusAt ties the parts together:
 * Tree takes the reach of each tier from it, and because it is public, things can be hung at the
 * boughs' tips by the same rule. Star and TopStar share FacetedStar, which uses whatever paint the
 * caller has just set. Models that take a colour receive it as an argument, since their static
 * lambdas can't capture it.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>The living room's tree and what is hung on it.</summary>
public static class Festive
{
    public const float TreeHeight = 2f;

    public static Model Tree => Model.Once(m =>
    {
        m.Paint(Palette.Red).Cone(default, (0, 0.015, 0), 0.55f, 0.53f, 14).Paint(Palette.White).Torus((0, 0.01, 0), Xyz.Up, 0.55f, 0.018f, 14, 4);
        m.Paint(Palette.Iron, Finishes.Gloss).Cone(default, (0, 0.2, 0), 0.17f, 0.09f, 8);
        m.Paint(Palette.Bark, Finishes.Matte).Cone((0, 0.1, 0), (0, 1.7, 0), 0.045f, 0.02f, 6).Flat();
        for (int tier = 0; tier < 7; tier++)
        {
            // The reach shrinks evenly with height: the lowest tier, at 0.4, gets 0.7, and the
            // last, at 1.63, about 0.18.
            float foot = 0.4f + tier * 0.205f, radius = TreeRadiusAt(foot);
            // The division is between integers, so the number of points falls every second tier:
            // 11, 11, 10, 10, 9, 9, 8.
            Xy[] boughs = Outline.Star(radius, radius * 0.72f, 11 - tier / 2);
            // The turn of 47 degrees a tier keeps the tips from lining up. Each tier is 0.38 high
            // but the next starts 0.205 above it, so they overlap and hide the trunk.
            using (m.At(default, yaw: tier * 47))
                m.Paint(Color.Lerp(Palette.Spruce, Palette.Needles, 0.4f + tier * 0.1f))
                    .Loft([boughs.On(Axis.Y, foot), boughs.Scaled(0.55f, 0.55f).On(Axis.Y, foot + 0.15f), boughs.Scaled(0.04f, 0.04f).On(Axis.Y, foot + 0.38f)]);
        }

        // This covers the trunk and not the boughs, which reach up to 0.7 from it.
        m.Obstacle((0, 0.8, 0), (0.3, 1.6, 0.3));
    });

    /// <summary>About its centre.</summary>
    public static Model Bauble(Color colour) => Model.Once(colour, static (m, colour) => m
        .Paint(colour, Finishes.Gloss).Sphere(default, 0.048f).Paint(Palette.White).Torus(default, Xyz.Up, 0.047f, 0.004f, 12, 3)
        .Paint(Palette.Brass, Finishes.Metal).Cylinder((0, 0.044, 0), (0, 0.06, 0), 0.011f, 8).Torus((0, 0.069, 0), Xyz.Forward, 0.01f, 0.0015f, 8, 3));

    public static Model Star => Model.Once(m => FacetedStar(m.Paint(Palette.Chrome, Finishes.Metal), default, 0.07f));

    /// <summary>With the socket for the tree's tip at its origin.</summary>
    public static Model TopStar => Model.Once(m =>
        FacetedStar(m.Paint(Palette.Yellow, Finishes.Metal).Cone((0, -0.03, 0), (0, 0.09, 0), 0.022f, 0.008f, 8), (0, 0.15, 0), 0.125f));

    /// <summary>White, to be coloured by its renderer.</summary>
    public static Model FairyLight => Model.Once(m => m.Paint(Color.White, Finishes.Glow).Ellipsoid(default, (0.014, 0.022, 0.014), 6));

    /// <summary>
    /// The final 180 spreads the two ribbons over half a turn, so they cross at right angles. Over
    /// a full turn the second would lie on the first.
    /// </summary>
    public static Model Present(Color paper) => Model.Once(paper, static (m, paper) => m
        .Paint(paper, Finishes.Gloss).Box((0, 0.09, 0), (0.24, 0.18, 0.24), 0.005f).Paint(Palette.Cream)
        .Ring(2, Axis.Y, _ => m.Box((0, 0.091, 0), (0.244, 0.182, 0.035)), 180)
        .Mirror(() => m.Torus((0.034, 0.2, 0), (0, 0.5, 1), 0.028f, 0.008f, 8, 4)));

    /// <summary>How far the tips of the boughs reach from the trunk.</summary>
    public static float TreeRadiusAt(float height) => 0.7f * Maths.InverseLerp(TreeHeight + 0.05f, 0.4f, height);

    private static void FacetedStar(ModelBuilder m, Xyz at, float radius)
    {
        // The peaks are scaled copies of the star, so the three outlines have matching points for
        // the loft to join. The star is thickest at its middle and sharp at its rim.
        Xy[] points = Outline.Star(radius, radius * 0.45f), peak = points.Scaled(0.01f, 0.01f);
        using (m.At(at))
            m.Flat().Loft([peak.On(Axis.Z, -radius * 0.25f), points.On(Axis.Z, 0), peak.On(Axis.Z, radius * 0.25f)]);
    }
}
