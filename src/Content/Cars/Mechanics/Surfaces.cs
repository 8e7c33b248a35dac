/*
 * Names the paints and finishes that parts are made of, so that a model picks a material with one
 * call. Steel, alloy and polished go through Metal and black goes through Enamel, so a finish
 * changed there reaches them too.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Cars.Mechanics;

/// <summary>What machinery is made of.</summary>
internal static class Surfaces
{
    public static ModelBuilder Enamel(this ModelBuilder m, Color colour) => m.Paint(colour, Finishes.Gloss);
    public static ModelBuilder Metal(this ModelBuilder m, Color colour) => m.Paint(colour, Finishes.Metal);
    public static ModelBuilder Steel(this ModelBuilder m) => m.Metal(Palette.Steel);
    public static ModelBuilder Alloy(this ModelBuilder m) => m.Metal(Palette.Aluminium);
    public static ModelBuilder Polished(this ModelBuilder m) => m.Metal(Palette.Chrome);
    public static ModelBuilder Black(this ModelBuilder m) => m.Enamel(Palette.Slate);
    public static ModelBuilder Rubber(this ModelBuilder m) => m.Paint(Palette.Rubber, Finishes.Rubber);

    /// <summary>A dark disc that reads as an opening, lying on a surface that faces the given way.</summary>
    public static ModelBuilder Hole(this ModelBuilder m, Xyz at, Xyz facing, float radius, int sides = 8)
    {
        // Raises the disc 0.8 mm the way it faces; level with the surface, the two would flicker
        // through each other.
        const float lift = 0.0008f;
        using (m.Along(at, facing))
            return m.Paint(Palette.Soot, Finishes.Matte).Face(Outline.Circle(radius, sides).On(Axis.Z, lift));
    }
}
