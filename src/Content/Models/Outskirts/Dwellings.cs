/*
 * Builds the homes, chapel and street furniture of a snowy settlement, each member handing
 * Model.Once a lambda that draws on a ModelBuilder. Cottage and Chapel describe their walls as a
 * Building and let it draw itself, while the others are put together shape by shape. Paint, finish
 * and shading set on the builder hold for the shapes that follow, so the order within a chain
 * matters. Marks name the points for smoke, light and fire.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Models.Outskirts;

/// <summary>Where the neighbours live, and what stands between their doors. Fronts face -z.</summary>
public static class Dwellings
{
    /// <summary>
    /// The lambda is static and can capture nothing, so whatever varies the look has to travel in
    /// the key tuple.
    /// </summary>
    public static Model Cottage(Color paint, RoofShape roof) => Model.Once((paint, roof), static (m, look) =>
    {
        // One array serves both side walls, which works because the windows lie evenly about the
        // middle, at -1.5 and 1.5.
        Opening[] pair = [Opening.Window(-1.5f), Opening.Window(1.5f)];
        var plan = new Building(8, 7)
        {
            Colour = look.paint,
            Roof = look.roof,
            Front = [Opening.Window(-2.4f), Opening.Door(0), Opening.Window(2.4f)],
            Left = pair,
            Right = pair,
        };
        // Only the house and what hangs on it are raised by the plinth. The fence, drifts and
        // woodpile come after this scope, so they stay on the ground.
        using (m.At((0, Building.Plinth, 0)))
        {
            plan.DrawOutside(m);
            m.Chimney((1.2, 3.6, 0.8), 2.2f).Paint(Palette.Timber, Finishes.Planks).Steps((0, 0, -3.5), 1.8f, Building.Plinth);
            m.Paint(Palette.Lamp, Finishes.Glow).Box((0.85, 2, -3.6), (0.16, 0.24, 0.16), 0.03f);
        }

        // The fence starts at x = 1.6 and is mirrored, which leaves a 3.2 m gap in front of the
        // door.
        m.Mirror(() => m.Fence((1.6, 0, -5.6), (5, 0, -5.6))).Drift((-3.2, 0, -4), (1.6, 0.5, 0.9)).Drift((4.2, 0, 1), (1, 0.7, 2.6), 1);
        m.Solid().Add(Hearths.Woodpile(8, 5, 0.1f), (-4.4, 0, 0), 90);
    });

    public static Model Chapel => Model.Once(m =>
    {
        Opening[] tall = [.. new[] { -4f, 0, 4 }.Select(at => Opening.Window(at, 1.2f, 1.3f, 3.8f, 2, 4))];
        var nave = new Building(9, 14) { Height = 4.6f, Colour = Palette.White, Roof = RoofShape.GableToFront, Pitch = 0.9f };
        (nave with { Left = tall, Right = tall }).DrawOutside(m);
        // Without a block of its own, this shift lasts to the end of the lambda, so all later
        // coordinates count from the tower's middle. The tower spans z from -10.5 to -6.7 and so
        // bites 0.3 m into the nave, whose front is at -7.
        using var tower = m.At((0, 0, -8.6));
        Opening[] belfry = [Opening.Window(0, 1, 8.4f, 10.2f, 2, 2)];
        new Building(3.8f, 3.8f)
        {
            Height = 11,
            Colour = Palette.White,
            Trim = Palette.Ochre,
            Roof = RoofShape.Flat,
            Front = [Opening.Door(0, 1.6f, 2.6f)],
            Left = belfry,
            Right = belfry,
        }.DrawOutside(m);
        // The spire's tip, 7.5 m above its foot at 11.3, comes to 18.8, where the brass ball is
        // centred. Smooth at the end undoes Flat for the ball.
        m.Paint(Palette.Teal, Finishes.Matte).Flat().Lathe((0, 11.3, 0), Xyz.Up, [(2.3, 0), (1.1, 1.6), (0, 7.5)], 8).Smooth();
        m.Paint(Palette.Brass, Finishes.Metal).Sphere((0, 18.8, 0), 0.25f, 8).Torus((0, 8.8, -1.92), Xyz.Forward, 0.95f, 0.07f);
        // The dial lies on the tower's front at z = -1.9 and ends at -1.95. The hands begin at
        // -1.96, so they stay clear of it.
        m.Paint(Palette.Cream, Finishes.Glow).Cylinder((0, 8.8, -1.9), (0, 8.8, -1.95), 0.92f, 16).Paint(Palette.Soot, Finishes.Matte);
        m.Box((0, 9.15, -1.97), (0.08, 0.75, 0.02)).Box((0.25, 8.8, -1.97), (0.55, 0.1, 0.02));
    });

    public static Model Trailer(Color stripe) => Model.Once(stripe, static (m, paint) =>
    {
        Xy[] side = new Xy[] { (-3.2, 0.5), (3.2, 0.5), (3.3, 1.6), (2.8, 2.7), (-2.9, 2.7), (-3.3, 1.6) }.Rounded(0.4f);
        // The body hangs 0.5 m up, but its obstacle reaches from the ground to 2.7 m, which closes
        // the space beneath.
        m.Paint(Palette.Cream, Finishes.Gloss).Extrude(side, Axis.Z, -1.2f, 1.2f, 0.1f).Obstacle((0, 1.35, 0), (6.5, 2.7, 2.4));
        m.Paint(paint).Box((0, 1.15, 0), (6.56, 0.3, 2.43), 0.04f).Box((0, 1.5, -1.21), (0.8, 1.85, 0.05), 0.02f);
        m.Mirror(() =>
        {
            // Stripe, frame and glass run right through the body, at depths of 2.43, 2.44 and 2.46
            // against its 2.4, so one box shows on both sides and no two faces coincide.
            m.Paint(Palette.Aluminium, Finishes.Metal).Box((1.75, 1.85, 0), (1.5, 0.8, 2.44), 0.03f);
            m.Paint(Palette.Night, Finishes.LitWindow).Row(2, (0.7, 0, 0), _ => m.Box((1.4, 1.85, 0), (0.64, 0.66, 2.46)));
            m.Paint(Palette.Concrete, Finishes.Concrete).Box((2.6, 0.25, 0), (0.3, 0.5, 1.9));
        });
        // A single cylinder through the floor shows as a wheel on either side. Its axle height
        // equals its radius, 0.36, so it touches the ground.
        m.Paint(Palette.Rubber, Finishes.Rubber).Cylinder((-1, 0.36, -1.25), (-1, 0.36, 1.25), 0.36f);
        m.Paint(Palette.Aluminium, Finishes.Metal).Cylinder((-1, 0.36, -1.27), (-1, 0.36, 1.27), 0.18f);
        m.Sphere((0.28, 1.45, -1.26), 0.04f, 6);
        m.Paint(Palette.Iron).Mirror(() => m.Beam((3, 0.55, 0.7), (4.5, 0.55, 0), 0.08f, 0.08f), Axis.Z);
        m.Box((4.4, 0.3, 0), (0.06, 0.6, 0.06));
        m.Cylinder((-2, 2.7, 0.4), (-2, 3.5, 0.4), 0.07f, 6).Mark(Roofs.SmokeMark, (-2, 3.5, 0.4));
        m.Paint(Palette.Accent, Finishes.Gloss).Capsule((3.6, 0.75, 0), (3.6, 1.05, 0), 0.16f);
        m.Paint(Palette.Timber, Finishes.Planks).Steps((0, 0.5, -1.2), 1.1f, 0.5f).SnowCap((0, 2.68, 0), 5.5f, 2.3f, 0.3f);
        // Six slats, 0.4 wide and 0.4 apart, make an awning without gaps from x = -1.2 to 1.2.
        m.Finish(Finishes.Matte).Row(6, (0.4, 0, 0), i =>
            m.Paint(i % 2 == 0 ? paint : Palette.White).Box((-1, 2.5, -1.75), (0.4, 0.03, 1.2), turn: (-12, 0, 0)));
        m.Drift((-3.2, 0, 0), (1, 0.7, 1.8));
    });

    /// <summary>Coloured bulbs slung across a lane, 14 m from pole to pole.</summary>
    public static Model Festoon => Model.Once(m =>
    {
        // A parabola stands in for the sag: 3.9 m in the middle and 3.9 + 49/55, about 4.8 m, at
        // the poles, which end at 4.85.
        Xyz[] wire = [.. Enumerable.Range(-7, 15).Select(x => new Xyz(x, 3.9f + x * x / 55f, 0))];
        Color[] colours = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Lamp];
        m.Solid().Paint(Palette.DarkTimber).Mirror(() => m.Box((7, 2.4, 0), (0.16, 4.9, 0.16))).Paint(Palette.Soot, Finishes.Wire).Smooth(150).Tube(wire, 0.012f, 3);
        // The first and last points are skipped, as they lie at the poles, which leaves 13 bulbs,
        // one a metre.
        for (int i = 1; i < wire.Length - 1; i++)
            m.Paint(colours[i % colours.Length], Finishes.Glow).Sphere(wire[i] - (0, 0.1, 0), 0.09f, 5);
        m.Mark(Lamps.LightMark, (0, 3.6, 0));
    });

    public static Model Brazier => Model.Once(m =>
    {
        m.Solid().Add(Workshop.Barrel(Palette.Rust)).Mark(Hearths.FireMark, (0, 0.85, 0));
        m.Ring(3, Axis.Y, _ => m.Add(Seating.Bench(1.6f), (0, 0, 2.1)), 240);
    });

    public static Model StreetLamp => Model.Once(m =>
    {
        m.Paint(Palette.Slate, Finishes.Metal).Cone(default, (0, 1, 0), 0.12f, 0.08f, 8).Obstacle((0, 2, 0), (0.2, 4, 0.2));
        m.Tube([(0, 1, 0), (0, 4.8, 0), (0, 5.3, -0.3), (0, 5.4, -1.1)], 0.055f, 6).Cone((0, 5.1, -1.1), (0, 5.4, -1.1), 0.38f, 0.08f, 8);
        // The mark sits at 4.8, just under the bulb, whose lowest point is 4.91, so that it is not
        // inside the glowing sphere.
        m.Paint(Palette.Lamp, Finishes.Glow).Sphere((0, 5.08, -1.1), 0.17f, 8).Mark(Lamps.LightMark, (0, 4.8, -1.1));
    });

    /// <summary>Blank, to be lettered.</summary>
    public static Model NameBoard => Model.Once(m =>
    {
        m.Solid().Paint(Palette.DarkTimber, Finishes.Matte).Mirror(() => m.Box((1.4, 1.3, 0.1), (0.14, 2.6, 0.14)));
        // The navy panel is 0.12 smaller each way and 0.01 further forward, which leaves a white
        // rim 0.06 wide.
        m.Paint(Palette.White).Box((0, 2.1, 0), (3.4, 0.9, 0.06)).Paint(Palette.Navy).Box((0, 2.1, -0.01), (3.28, 0.78, 0.06));
        m.SnowCap((0, 2.55, 0.04), 3.4f, 0.2f, 0.1f);
    });
}
