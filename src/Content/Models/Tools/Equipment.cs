using Engine.Modelling;
using Torquin.Content.Cars.Mechanics;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Tools;

/// <summary>The jack, the creeper board and the vice. Each stands on its origin; a moving piece has its origin at its own pivot.</summary>
public static class Equipment
{
    /// <summary>Where the jack's lever and handle turn on its frame, and the pad on the lever.</summary>
    public static readonly Xyz LeverPivot = (0, 0.1, -0.4), HandlePivot = (0, 0.1, -0.52), PadPivot = (0, 0, 0.4);

    /// <summary>The lever's pitch when lowered and raised.</summary>
    public static readonly Vector2 LeverAngles = new(0, -40);

    /// <summary>The jaw's place on the vice when shut and wide open, and the handle's on the jaw.</summary>
    public static readonly Xyz JawShut = (0, 0.09, 0), JawOpen = (0, 0.09, -0.1), ViceHandlePivot = (0, -0.015, -0.085);

    /// <summary>A trolley jack whose lowered pad is over the origin; the handle is towards -z.</summary>
    public static Model JackFrame => Model.Once(m =>
    {
        Xy[] cheek = [(-0.56, 0.025), (0.07, 0.025), (0.07, 0.06), (-0.2, 0.08), (-0.38, 0.14), (-0.56, 0.13)];
        m.Enamel(Palette.Red).Obstacle((0, 0.05, -0.245), (0.22, 0.1, 0.63)).Mirror(() =>
        {
            m.Extrude(cheek, Axis.X, 0.06f, 0.072f);
            m.Row(2, (0, 0, -0.52), _ => Castor(m, (0.092, 0.036, 0.03), 0.036f));
        });
        m.Steel().Row(2, (0, 0, -0.52), _ => m.Cylinder((-0.11, 0.036, 0.03), (0.11, 0.036, 0.03), 0.008f, 6));
        m.Cylinder(LeverPivot with { X = -0.08f }, LeverPivot with { X = 0.08f }, 0.012f, 6);
        m.Black().Cylinder((0, 0.055, -0.5), (0, 0.055, -0.28), 0.028f, 8);
    });

    public static Model JackLever => Model.Once(m => m.Enamel(Palette.Yellow)
        .Extrude([(-0.025, -0.02), (0.41, -0.015), (0.41, 0.008), (0.05, 0.035), (-0.025, 0.025)], Axis.X, -0.045f, 0.045f, 0.005f));

    public static Model JackPad => Model.Once(m =>
    {
        m.Steel().Cone(default, (0, 0.028, 0), 0.025f, 0.055f, 10).Obstacle((0, 0.02, 0), (0.1, 0.04, 0.1));
        m.Rubber().Cylinder((0, 0.028, 0), (0, 0.04, 0), 0.052f, 10);
    });

    public static Model JackHandle => Model.Once(m =>
    {
        m.Black().Cylinder((-0.06, 0, 0), (0.06, 0, 0), 0.018f, 8).Cylinder(default, (0, 0.1, 0), 0.019f, 8);
        m.Polished().Cylinder((0, 0.1, 0), (0, 0.5, 0), 0.012f, 8).Rubber().Capsule((0, 0.5, 0), (0, 0.62, 0), 0.017f, 8);
    });

    /// <summary>Its head rest is towards +z.</summary>
    public static Model Creeper => Model.Once(m =>
    {
        m.Paint(Palette.Pine).Extrude(Outline.Rectangle(0.44f, 1).Rounded(0.06f), Axis.Y, 0.06f, 0.078f,
            holes: [Outline.Rectangle(0.12f, 0.03f, (0, -0.455)).Rounded(0.012f, 2)]);
        m.Paint(Palette.Red, Finishes.Rubber).Row(3, (0, 0, 0.22), _ => m.Box((0, 0.086, -0.3), (0.36, 0.024, 0.21), 0.01f));
        m.Rubber().Box((0, 0.105, 0.37), (0.28, 0.06, 0.17), 0.025f).Obstacle((0, 0.05, 0), (0.44, 0.1, 1));
        m.Mirror(() => m.Row(3, (0, 0, 0.4), _ =>
        {
            m.Steel().Box((0.19, 0.045, -0.4), (0.04, 0.03, 0.04));
            Castor(m, (0.215, 0.029, -0.4), 0.029f);
        }));
    });

    /// <summary>The fixed half; the moving jaw opens towards -z.</summary>
    public static Model Vice => Model.Once(m =>
    {
        m.Enamel(Palette.Blue).Cylinder((0, 0, 0.06), (0, 0.025, 0.06), 0.085f, 12, 0.006f).Obstacle((0, 0.09, 0.04), (0.14, 0.18, 0.22));
        m.Box((0, 0.07, 0.075), (0.075, 0.1, 0.14), 0.012f).Steel().Box((0, 0.124, 0.11), (0.06, 0.01, 0.06));
        m.Mirror(() => m.Cylinder((0.062, 0.025, 0.06), (0.062, 0.035, 0.06), 0.011f, 6));
        using (m.At(JawShut, 180))
            Jaw(m);
    });

    public static Model ViceJaw => Model.Once(m =>
    {
        Jaw(m);
        m.Enamel(Palette.Blue).Box((0, -0.015, -0.042), (0.07, 0.07, 0.06), 0.01f).Steel().Box((0, -0.02, 0.05), (0.04, 0.04, 0.16));
    });

    /// <summary>Turns about z.</summary>
    public static Model ViceHandle => Model.Once(m =>
    {
        m.Polished().Cylinder((0, 0, 0.015), (0, 0, -0.02), 0.015f, 8).Cylinder((-0.08, 0, -0.008), (0.08, 0, -0.008), 0.005f, 6);
        m.Mirror(() => m.Sphere((0.08, 0, -0.008), 0.01f, 6));
    });

    private static void Jaw(ModelBuilder m)
    {
        m.Enamel(Palette.Blue).Extrude([(-0.07, 0), (-0.015, 0), (-0.008, 0.05), (-0.008, 0.085), (-0.03, 0.082), (-0.06, 0.05)], Axis.X,
            -0.05f, 0.05f, 0.005f);
        m.Polished().Box((0, 0.072, -0.005), (0.125, 0.028, 0.01));
    }

    private static void Castor(ModelBuilder m, Xyz at, float radius) =>
        m.Rubber().Cylinder(at with { X = at.X - 0.014f }, at with { X = at.X + 0.014f }, radius, 10, 0.004f);
}
