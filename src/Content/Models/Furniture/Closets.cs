using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>Furniture that opens. Its moving piece hangs on <see cref="Appliances.DoorMark"/>.</summary>
public static class Closets
{
    private const float Width = 0.8f, Height = 1.95f, PorchHeight = 1.3f, Plinth = 0.1f;

    public static Model Wardrobe => Model.Once(m =>
    {
        Appliances.Cabinet(m.Paint(Palette.Timber), (-Width / 2, 0.08, -0.25), (Width / 2, Height, 0.28), 0.03f);
        m.Box((0, Height + 0.03, 0), (Width + 0.1, 0.08, 0.6), 0.025f).Box((0, 0.04, 0), (Width + 0.05, 0.08, 0.57));
        m.Mark(Appliances.DoorMark, (-Width / 2, 0.08, -0.272)).Solid().Row(2, (0, 0.6, 0), _ => m.Box((0, 0.8, 0), (0.74, 0.025, 0.46)));
        m.Solid(false).Row(3, (0, 0.07, 0), i =>
            m.Paint(Color.Lerp(Palette.Cream, Palette.BarnRed, i / 2f)).Box((-0.12, 1.45, 0), (0.36, 0.07, 0.34), 0.025f));
    });

    public static Model WardrobeDoor => Buildings.Doors.Panelled(Palette.Oak, Width, Height - 0.09f);

    /// <summary>
    /// A plank cupboard for a porch, on a plinth and under a snowy lid: hip-high and red, so that beside a doorway it reads as a
    /// cupboard and not as a second door. Its shelf is at the wardrobe's height.
    /// </summary>
    public static Model PorchCupboard => Model.Once(m =>
    {
        m.Paint(Palette.DarkTimber).Solid().Block((-Width / 2 + 0.03, 0, -0.22), (Width / 2 - 0.03, Plinth, 0.26)).Solid(false);
        Appliances.Cabinet(m.Paint(Palette.BarnRed, Finishes.Planks), (-Width / 2, Plinth, -0.25), (Width / 2, PorchHeight, 0.28), 0.025f);
        m.Paint(Palette.DarkTimber, Finishes.Planks).Box((0, PorchHeight + 0.025, 0), (Width + 0.12, 0.05, 0.64), 0.012f);
        m.Paint(Palette.Snow, Finishes.Snow).Box((0, PorchHeight + 0.065, 0.02), (Width + 0.04, 0.03, 0.56), 0.012f);
        m.Paint(Palette.DarkTimber).Solid().Block((-Width / 2, 0.79, -0.22), (Width / 2, 0.8125, 0.26)).Solid(false);
        m.Mark(Appliances.DoorMark, (-Width / 2, Plinth, -0.272));
    });

    /// <summary>Boards on two ledges, with a lock plate where the key goes in and a knob beneath it.</summary>
    public static Model PorchCupboardDoor => Model.Once(m =>
    {
        const float height = PorchHeight - Plinth, half = 0.022f;
        m.Paint(Palette.BarnRed.Shade(1.12f), Finishes.Planks).Solid().Block((0.004, 0.006, -half), (Width - 0.004, height - 0.004, half)).Solid(false);
        m.Paint(Palette.BarnRed.Shade(0.9f));
        foreach (float y in (float[])[0.2f, height - 0.2f])
            m.Box((Width / 2, y, -half - 0.01f), (Width - 0.08, 0.1, 0.02), 0.006f);
        m.Paint(Palette.Iron, Finishes.Metal).Box((0.72, 0.88, -half - 0.004f), (0.05, 0.1, 0.008)).Box((0.72, 0.88, -half - 0.009f), (0.008, 0.026, 0.004));
        m.Paint(Palette.Brass, Finishes.Metal).Sphere((0.72, 0.74, -half - 0.02f), 0.022f, 8);
        foreach (float y in (float[])[0.2f, height - 0.2f])
            m.Box((0.16, y, -half - 0.022f), (0.3, 0.04, 0.006));
    });

    public static Model Nightstand => Model.Once(m =>
    {
        Appliances.Cabinet(m.Paint(Palette.Oak), (-0.23, 0.38, -0.2), (0.23, Tables.SideHeight, 0.2), 0.025f);
        m.Mirror(() => m.Mirror(() => m.Cone((0.2, 0, 0.17), (0.19, 0.38, 0.16), 0.014f, 0.026f, 6), Axis.Z));
        m.Mark(Appliances.DoorMark, (0, 0.41, -0.2));
    });

    /// <summary>Slides out along -z.</summary>
    public static Model NightstandDrawer => Model.Once(m =>
    {
        m.Paint(Palette.Trim).Solid().Block((-0.21, -0.01, -0.02), (0.21, 0.15, 0))
            .Paint(Palette.Pine).Block((-0.2, 0, 0), (0.2, 0.01, 0.35));
        m.Solid(false).Mirror(() => m.Block((0.19, 0, 0), (0.2, 0.12, 0.35))).Block((-0.2, 0, 0.34), (0.2, 0.12, 0.35));
        m.Paint(Palette.Brass).Sphere((0, 0.07, -0.035), 0.018f, 6);
    });
}
