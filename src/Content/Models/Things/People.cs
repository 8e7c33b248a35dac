/*
 * Builds a neighbour from three models, so that the head and right arm can move apart from the
 * body. Body is modelled standing on the origin; HeadPiece and RightArm are written in the same
 * whole-figure coordinates and then shifted, so that Neck and Shoulder become their origins.
 * Putting them back at those two points completes the figure. Colours travel as tuples, because
 * the static lambdas capture nothing.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>The people of the valley, dressed for the cold. They face +z.</summary>
public static class People
{
    public const float Height = 1.85f;

    /// <summary>Where the head turns, and where the right arm swings, on a figure of full height.</summary>
    public static readonly Xyz Neck = (0, 1.47, 0), Shoulder = (0.21, 1.37, 0);

    /// <summary>A neighbour in the three pieces that move: the body, the head about the neck and the right arm about the shoulder.</summary>
    public readonly record struct Figure(Model Body, Model Head, Model Arm);

    /// <summary>Hat, scarf and mittens are of one wool.</summary>
    public static Figure Neighbour(Color coat, Color wool, bool bearded) =>
        new(Body((coat, wool)), HeadPiece((wool, bearded)), RightArm((coat, wool)));

    private static Model Body((Color Coat, Color Wool) look) => Model.Once(look, static (m, look) =>
    {
        // The one obstacle of the figure is here; the head and the moving arm have none.
        m.Obstacle((0, 0.85, 0), (0.5, 1.7, 0.36));
        m.Mirror(() =>
        {
            m.Paint(Palette.Leather).Box((0.11, 0.055, 0.04), (0.13, 0.11, 0.29), 0.035f);
            m.Cylinder((0.11, 0.05, 0), (0.11, 0.3, 0), 0.075f, 8);
            m.Paint(Palette.Cream).Torus((0.11, 0.3, 0), Xyz.Up, 0.07f, 0.022f, 8, 4);
            m.Paint(Palette.Slate).Cone((0.11, 0.3, 0), (0.1, 0.85, 0), 0.07f, 0.1f, 8);
        });
        Coat(m, look.Coat);
        // The left arm is fixed to the body. Its points are those of RightArm with x negated, so a
        // change to the pose must be made in both.
        Arm(m, look.Coat, look.Wool, (-0.21, 1.37, 0), (-0.31, 1.12, -0.02), (-0.29, 0.91, 0.07));
        // The scarf belongs to the body and covers the joint at the neck, so it stays still while
        // the head turns.
        m.Paint(look.Wool).Torus(Neck, Xyz.Up, 0.085f, 0.045f, 10, 6);
        m.Box((0.07, 1.3, 0.165), (0.09, 0.32, 0.03), 0.01f, (-9, 0, 4));
    });

    private static Model HeadPiece((Color Wool, bool Bearded) look) => Model.Once(look, static (m, look) =>
    {
        // This brings the neck to the origin: the eyes, written at 1.635, end up 0.165 above it.
        using (m.At(-Neck.Vector))
        {
            Head(m, look.Bearded);
            m.Paint(look.Wool).Lathe((0, 1.68, 0), Xyz.Up, [(0, 0), (0.115, 0), (0.105, 0.07), (0.06, 0.125), (0, 0.14)], 10);
            m.Paint(Palette.White).Torus((0, 1.69, 0), Xyz.Up, 0.108f, 0.022f, 10, 4).Sphere((0, 1.845, 0), 0.038f, 6);
        }
    });

    /// <summary>Hanging; the figure's motions raise it.</summary>
    private static Model RightArm((Color Coat, Color Wool) look) => Model.Once(look, static (m, look) =>
    {
        using (m.At(-Shoulder.Vector))
            Arm(m, look.Coat, look.Wool, Shoulder, (0.31, 1.12, -0.02), (0.29, 0.91, 0.07));
    });

    private static void Coat(ModelBuilder m, Color colour)
    {
        // Depth is squeezed to 0.74, which makes the round coat oval: a radius of 0.26 becomes
        // about 0.19 at the front. Pockets and buttons come after this block, so their z values
        // are real distances.
        using (m.At(default, default(Xyz), new Xyz(1, 1, 0.74f)))
        {
            m.Paint(colour).Lathe(default, Xyz.Up,
                [(0, 0.72), (0.26, 0.72), (0.245, 0.95), (0.225, 1.05), (0.24, 1.25), (0.215, 1.4), (0.09, 1.48), (0, 1.48)], 12);
            m.Paint(Palette.Cream).Torus((0, 0.73, 0), Xyz.Up, 0.25f, 0.028f, 12, 4);
        }

        m.Paint(colour.Shade(0.75f)).Mirror(() => m.Box((0.13, 0.9, 0.155), (0.11, 0.12, 0.03), 0.008f, (0, 24, 0)));
        m.Paint(Palette.Brass).Row(4, (0, 0.14, -0.003), _ => m.Sphere((0, 0.87, 0.18), 0.014f, 5));
    }

    private static void Arm(ModelBuilder m, Color sleeve, Color mitten, Xyz shoulder, Xyz elbow, Xyz wrist)
    {
        // The hand carries on along the forearm by 0.4 of its length. For the right arm that gives
        // about (0.282, 0.826, 0.106).
        Xyz hand = wrist + (wrist - elbow) * 0.4f;
        m.Paint(sleeve).Capsule(shoulder, elbow, 0.07f, 8).Capsule(elbow, wrist, 0.06f, 8);
        // The sign of x puts the thumb on the side towards the body for either arm. It needs
        // whole-figure coordinates, in which left and right differ in sign; at x 0 the thumb would
        // stay in the middle of the hand.
        m.Paint(mitten).Ellipsoid(hand, (0.05, 0.07, 0.035), 8).Sphere(hand - new Xyz(Math.Sign(hand.Vector.X) * 0.05f, 0, 0), 0.024f, 6);
    }

    private static void Head(ModelBuilder m, bool bearded)
    {
        m.Paint(Palette.Skin).Ellipsoid((0, 1.61, 0.005), (0.103, 0.12, 0.105), 10);
        m.Paint(Palette.Skin.Shade(0.88f)).Sphere((0, 1.6, 0.11), 0.021f, 6);
        m.Paint(Palette.Soot).Mirror(() => m.Sphere((0.04, 1.635, 0.095), 0.012f, 6));
        m.Paint(Palette.BarnRed).Tube([(-0.03, 1.566, 0.098), (0, 1.555, 0.104), (0.03, 1.566, 0.098)], 0.006f, 4);
        // The hair is wider than the face but set back, so the face shows in front. The beard
        // below has no Paint of its own and takes its colour from this line.
        m.Paint(bearded ? Palette.Smoke : Palette.Timber).Ellipsoid((0, 1.61, -0.03), (0.11, 0.1, 0.095), 8);
        if (bearded)
            m.Ellipsoid((0, 1.525, 0.06), (0.085, 0.065, 0.07), 8);
    }
}
