/*
 * Builds dishes, food and cutlery, with food that goes in a dish or on a bone kept as its own
 * model. Such pairs share one origin, so a filling is placed by using the same position as its
 * dish, and its sizes must go on fitting the dish's inside: Soup in SoupBowl, Beans in Tin,
 * Drumstick on DrumstickBone. The cutlery shares Handle, which leaves metal paint set for the part
 * that follows.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>Food and cutlery, each standing on its origin. What is eaten is a model apart from its dish, so that it can vanish.</summary>
public static class Meals
{
    private static readonly Color Crust = Palette.Ochre.Shade(0.9f);

    public static Model SoupBowl => Model.Once(m =>
    {
        // The profile climbs the outside to the rim at 0.068 and comes back down the inside to
        // 0.014, which gives the bowl a thickness. Soup depends on that inner wall.
        m.Paint(Palette.White, Finishes.Gloss).Lathe(default, Xyz.Up,
            [(0, 0), (0.04, 0), (0.043, 0.008), (0.072, 0.03), (0.086, 0.068), (0.081, 0.068), (0.066, 0.032), (0, 0.014)]);
        m.Paint(Palette.Blue).Torus((0, 0.066, 0), Xyz.Up, 0.084f, 0.004f, 16, 4);
        m.Mirror(() => m.Torus((0.09, 0.052, 0), Xyz.Up, 0.015f, 0.004f, 8, 4));
    });

    public static Model Soup => Model.Once(m =>
    {
        // The surface is 0.077 in radius where the bowl's inner wall is about 0.076, so the soup's
        // edge ends within the china and leaves no gap.
        m.Paint(Palette.Flame.Shade(0.85f), Finishes.Gloss).Cone((0, 0.034, 0), (0, 0.056, 0), 0.064f, 0.077f, 16);
        Color[] pieces = [Palette.Cream, Palette.Green, Palette.Yellow];
        // The nine pieces take the colours in turn, three of each. Their centres lie just above
        // the surface at 0.056, so they look half sunk.
        m.Ring(9, Axis.Y, i => m.Paint(pieces[i % 3]).Box((0.015 + 0.045 * Noise.Cell(i), 0.057, 0), (0.014, 0.009, 0.012), turn: (0, i * 50, 12)));
    });

    public static Model Plate => Model.Once(m =>
    {
        m.Paint(Palette.White, Finishes.Gloss).Lathe(default, Xyz.Up,
            [(0, 0), (0.07, 0), (0.115, 0.018), (0.113, 0.022), (0.072, 0.008), (0, 0.007)], 20);
        m.Paint(Palette.Teal).Torus((0, 0.019, 0), Xyz.Up, 0.106f, 0.002f, 20, 3);
    });

    public static Model MeatballsAndMash => Model.Once(m =>
    {
        m.Paint(Palette.Cream).Ellipsoid((-0.035, 0.02, 0.01), (0.042, 0.024, 0.045), 8).Sphere((-0.035, 0.04, 0.01), 0.016f, 6);
        // The shift holds for the next statement alone, so the berries after it are placed from
        // the plate's centre again. The four lower meatballs sit about 0.033 apart with a width of
        // 0.034, so they just touch, and the fifth rests on top.
        using (m.At((0.033, 0.023, 0)))
            m.Paint(Palette.Leather, Finishes.Gloss).Ring(4, Axis.Y, _ => m.Sphere((0.023, 0, 0), 0.017f, 7)).Sphere((0, 0.022, 0), 0.017f, 7);
        m.Paint(Palette.Red).Row(5, (0.009, 0, 0), i => m.Sphere((-0.03, 0.016, -0.052 - i % 2 * 0.009), 0.007f, 5));
    });

    public static Model Loaf => Model.Once(m =>
    {
        m.Paint(Palette.Timber).Ellipsoid((0, 0.045, 0), (0.062, 0.048, 0.13), 12).Box((0, 0.018, 0), (0.1, 0.036, 0.19), 0.016f);
        // The two outer cuts are set lower because the crust falls away towards the ends of the
        // loaf.
        m.Paint(Palette.Cream).Row(4, (0, 0, 0.042), i =>
            m.Ellipsoid((0, i is 0 or 3 ? 0.079 : 0.086, -0.063), (0.036, 0.009, 0.008), 6, (0, 25, 0)));
    });

    public static Model Sausage => Model.Once(m =>
    {
        // The arc covers 290 degrees and leaves a gap of 70 facing -z. Its ends are at about x
        // 0.04 either way and z -0.057, where the spheres below close them off.
        m.Paint(Palette.BarnRed.Shade(1.15f), Finishes.Gloss).Smooth().Tube(Outline.Arc(default, 0.07f, -55, 235, 12).On(Axis.Y, 0.02f), 0.02f);
        m.Mirror(() => m.Paint(Palette.BarnRed.Shade(1.15f)).Sphere((0.04, 0.02, -0.057), 0.02f, 8)
            .Paint(Palette.Cream).Cylinder((0.03, 0.02, -0.065), (0, 0.012, -0.085), 0.002f, 4));
    });

    public static Model Cheese => Model.Once(m =>
    {
        // The wedge's point is also the centre of the arc that forms its rind, so its sides are
        // straight and its angle is 50 degrees.
        m.Paint(Palette.Yellow).Extrude([(0, -0.07), .. Outline.Arc((0, -0.07), 0.14f, 65, 115, 4)], Axis.Y, 0, 0.06f, 0.003f);
        // The x offsets come out as 0, 0.02 and -0.02, which staggers the holes. They rise 0.0005
        // above the top so as to show.
        m.Paint(Palette.Ochre).Row(3, (0, 0, 0.035), i => m.Cylinder((i % 2 * 0.03 - 0.01 * i, 0.05, -0.025), (i % 2 * 0.03 - 0.01 * i, 0.0605, -0.025), 0.008f, 8));
        m.Mirror(() => m.Sphere((0.024, 0.035, 0), 0.011f, 6).Sphere((0.041, 0.018, 0.03), 0.008f, 6));
    });

    /// <summary>An opened tin; see <see cref="Beans"/>.</summary>
    public static Model Tin => Model.Once(m =>
    {
        m.Paint(Palette.Aluminium, Finishes.Metal).Pipe(default, (0, 0.1, 0), 0.04f, 0.037f, 14).Cylinder(default, (0, 0.004, 0), 0.039f, 14);
        // The lid stands nearly upright behind the tin, its lower edge at about 0.102, just over
        // the rim.
        m.Cylinder((0, 0.134, 0.049), (0, 0.1345, 0.048), 0.036f, 14);
        m.Paint(Palette.Teal, Finishes.Matte).Pipe((0, 0.01, 0), (0, 0.09, 0), 0.0408f, 0.039f, 14);
        m.Paint(Palette.Accent).Row(3, (0.011, 0.013, 0), i => m.Ellipsoid((-0.011, 0.037, i == 1 ? -0.04 : -0.038), (0.011, 0.006, 0.004), 6));
    });

    /// <summary>
    /// The radius of 0.0365 fits inside the tin's 0.037, and the top stays below its rim at 0.1.
    /// </summary>
    public static Model Beans => Model.Once(m => m.Paint(Palette.Rust, Finishes.Gloss).Cylinder((0, 0.01, 0), (0, 0.088, 0), 0.0365f, 14)
        .Paint(Palette.Flame).Ring(11, Axis.Y, i => m.Ellipsoid((0.008 + i % 3 * 0.01, 0.09, 0), (0.005, 0.004, 0.008), 5)));

    public static Model Porridge => Model.Once(m => m.Paint(Palette.Cream).Ellipsoid((0, 0.05, 0), (0.074, 0.016, 0.074), 14)
        .Paint(Palette.Yellow).Box((0, 0.066, 0), (0.02, 0.01, 0.02), 0.003f)
        .Paint(Palette.Navy).Ring(6, Axis.Y, i => m.Sphere((0.03 + i % 2 * 0.018, 0.065, 0), 0.007f, 5)));

    /// <summary>
    /// The axis is raised by 0.035, the greatest radius of the meat, so it rests on the ground.
    /// </summary>
    public static Model Drumstick => Model.Once(m => m.Paint(Palette.Copper, Finishes.Rubber).Smooth()
        .Lathe((0, 0.035, 0), Xyz.Forward, [(0, -0.035), (0.012, -0.03), (0.018, 0), (0.035, 0.04), (0.03, 0.072), (0, 0.085)], 9));

    /// <summary>
    /// The bone runs on inside the meat to z 0.06, so it is whole once the Drumstick model is gone.
    /// </summary>
    public static Model DrumstickBone => Model.Once(m => m.Paint(Palette.Trim).Capsule((0, 0.035, -0.07), (0, 0.035, 0.06), 0.007f, 6)
        .Mirror(() => m.Sphere((0.007, 0.035, -0.075), 0.01f, 6)));

    public static Model Chocolate => Model.Once(m =>
    {
        m.Paint(Palette.Blue, Finishes.Gloss).Box((0, 0.008, -0.03), (0.074, 0.016, 0.1), 0.003f);
        m.Paint(Palette.Cream).Cylinder((0, 0.01, -0.03), (0, 0.0165, -0.03), 0.022f);
        m.Paint(Palette.Chrome).Box((0, 0.008, 0.024), (0.072, 0.015, 0.012));
        m.Paint(Palette.DarkTimber).Row(3, (0.022, 0, 0), _ => m.Row(2, (0, 0, 0.022), _ => m.Box((-0.022, 0.007, 0.04), (0.023, 0.013, 0.023), 0.004f)));
    });

    public static Model Bun => Model.Once(m =>
    {
        m.Paint(Palette.Leather).Cylinder(default, (0, 0.028, 0), 0.044f);
        // Thirty points at 0.55 radians make about two and a half turns, while the radius shrinks
        // from 0.045 to 0.0015 and the height climbs from 0.016 to 0.036.
        Xyz[] coil = [.. Enumerable.Range(0, 30).Select(i =>
            (MathF.Cos(i * 0.55f) * (0.045 - i * 0.0015), 0.016 + i * 0.0007, MathF.Sin(i * 0.55f) * (0.045 - i * 0.0015)))];
        m.Paint(Crust, Finishes.Rubber).Tube(coil, 0.014f, 6, 0.008f);
        m.Paint(Palette.White).Ring(7, Axis.Y, i => m.Box((0.008 + i * 0.004, 0.045 - i * 0.0015, 0), (0.004, 0.004, 0.004)));
    });

    /// <summary>Cutlery lies along z, with its handle behind the origin.</summary>
    public static Model Spoon => Model.Once(m => Handle(m).Ellipsoid((0, 0.008, 0.06), (0.02, 0.005, 0.03), 10));

    public static Model Fork => Model.Once(m => Handle(m).Box((0, 0.007, 0.042), (0.025, 0.003, 0.022), 0.001f)
        .Row(4, (0.007, 0, 0), _ => m.Beam((-0.0105, 0.007, 0.05), (-0.0105, 0.013, 0.095), 0.0035f, 0.0025f)));

    public static Model Knife => Model.Once(m =>
        Handle(m).Extrude([(-0.006, 0.015), (0.013, 0.025), (0.012, 0.09), (0.004, 0.112), (-0.006, 0.118)], Axis.Y, 0.005f, 0.007f));

    public static Model PizzaBox => Model.Once(m =>
    {
        m.Paint(Palette.Cream).Box((0, 0.02, 0), (0.32, 0.04, 0.32)).Paint(Palette.White).Box((0, 0.036, 0), (0.326, 0.018, 0.326), 0.003f);
        // Crust, cheese and topping end at 0.0455, 0.046 and 0.0465, each just above the last and
        // the lid's 0.045, so they read as a picture printed on it.
        m.Paint(Crust).Cylinder((0, 0.04, 0), (0, 0.0455, 0), 0.125f, 18).Paint(Palette.Yellow).Cylinder((0, 0.04, 0), (0, 0.046, 0), 0.105f, 18);
        m.Paint(Palette.Red).Ring(7, Axis.Y, i => m.Cylinder((0.04 + i % 2 * 0.035, 0.04, 0), (0.04 + i % 2 * 0.035, 0.0465, 0), 0.017f, 8));
        m.Ring(4, Axis.Y, i => m.Paint(i % 2 == 0 ? Palette.Red : Palette.Green).Box((0, 0.036, 0.163), (0.26, 0.009, 0.001)));
    });

    /// <summary>
    /// Call this first: it ends with chrome paint in force, and the bowl, tines or blade chained
    /// after it get their colour from that.
    /// </summary>
    private static ModelBuilder Handle(ModelBuilder m) => m
        .Paint(Palette.Timber).Box((0, 0.006, -0.05), (0.016, 0.011, 0.09), 0.004f)
        .Paint(Palette.Chrome, Finishes.Metal).Box((0, 0.006, 0.014), (0.007, 0.004, 0.045));
}
