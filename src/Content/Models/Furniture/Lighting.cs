using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Models.Furniture;

/// <summary>Plain working lights. Like <see cref="Lamps"/>, each marks where its light belongs.</summary>
public static class Lighting
{
    /// <summary>Hangs from its origin.</summary>
    public static Model CeilingBowl => Model.Once(m =>
    {
        m.Paint(Palette.Brass).Cylinder(default, (0, -0.03, 0), 0.19f).Mark(Lamps.LightMark, (0, -0.55, 0));
        m.Paint(Palette.Cream, Finishes.LampShade).Ellipsoid((0, -0.03, 0), (0.17, 0.1, 0.17));
    });

    /// <summary>A twin tube on chains, along x; hangs from its origin.</summary>
    public static Model Tubes => Model.Once(m =>
    {
        m.Paint(Palette.Aluminium).Box((0, -0.27, 0), (1.4, 0.05, 0.24), 0.015f).Mark(Lamps.LightMark, (0, -0.75, 0));
        m.Paint(Palette.Iron).Mirror(() => m.Tube([(0.5, 0, 0), (0.5, -0.26, 0)], 0.008f, 4));
        m.Paint(Palette.White, Finishes.LampShade).Mirror(() => m.Cylinder((-0.65, -0.32, 0.06), (0.65, -0.32, 0.06), 0.025f, 6), Axis.Z);
    });

    /// <summary>An enamel shade on a rod, for a hall; hangs from its origin.</summary>
    public static Model Dome => Model.Once(m =>
    {
        m.Paint(Palette.Iron).Cylinder(default, (0, -0.62, 0), 0.015f, 4).Mark(Lamps.LightMark, (0, -1.2, 0));
        m.Paint(Palette.Slate, Finishes.Gloss).TwoSided().Lathe((0, -0.88, 0), Xyz.Up, [(0.42, 0), (0.3, 0.1), (0.1, 0.23), (0.04, 0.27)], 12);
        m.TwoSided(false).Paint(Palette.Cream, Finishes.LampShade).Sphere((0, -0.82, 0), 0.09f, 8);
    });

    /// <summary>A tarred pole whose lamp reaches out towards -z.</summary>
    public static Model YardLamp => Model.Once(m =>
    {
        Xyz[] arm = [(0, 4.2, 0), (0, 5, -0.35), (0, 5, -1.2), (0, 4.8, -1.2)];
        m.Paint(Palette.DarkTimber).Cone((0, -0.2, 0), (0, 4.9, 0), 0.12f, 0.08f, 8).Obstacle((0, 2.4, 0), (0.22, 4.8, 0.22));
        m.SnowCap((0, 4.9, 0), 0.18f, 0.18f, 0.08f).Paint(Palette.Iron, Finishes.Matte).Tube(arm.Rounded(0.18f), 0.025f, 5);
        m.Paint(Palette.Spruce).Cone((0, 4.66, -1.2), (0, 4.84, -1.2), 0.32f, 0.05f, 10).Mark(Lamps.LightMark, (0, 4.3, -1.2));
        m.Paint(Palette.Cream, Finishes.LampShade).Sphere((0, 4.63, -1.2), 0.12f, 8);
    });
}
