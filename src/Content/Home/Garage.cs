/*
 * Gives the garage its shell, its room and its lamps, and fills the room with gear. Outside draws
 * the shell, the gate lantern, the flue and what stands in front; Furnish, handed to Room, draws
 * the interior. Two kinds of coordinates meet here: plain numbers are in the garage's own space,
 * while anchors from HomeLayout have to pass through Within, for furniture by way of Put.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Home;

/// <summary>The garage: a bay for the car in the middle, the bench behind it and racks along both sides.</summary>
public static class Garage
{
    public const float Height = 3.3f, WallX = 5.5f, WallZ = 5;

    public static readonly Gap Gate = Gap.Door((0, WallZ + Walls.Thickness / 2), 3.8f, 2.65f);
    public static readonly Gap SideDoor = Gap.Door((-WallX - Walls.Thickness / 2, 3), 1);

    /// <summary>
    /// Gate and SideDoor stand above this list, and the list above Plan and Room, because static
    /// fields are set in the order written and one read too early would still hold its default.
    /// </summary>
    private static readonly Gap[] Gaps =
    [
        Gate, SideDoor, Window((-3.7, WallZ), 1.2f), Window((3.7, WallZ), 1.2f), Window((-WallX, 0.45), 1.2f),
        Gap.Window((WallX, -2.3), 2.4f, 2.45f, 3, 4, 1), Gap.Window((WallX, 2.3), 2.4f, 2.45f, 3, 4, 1),
    ];

    /// <summary>Laid on the floor, where a car has dripped.</summary>
    private static readonly Material OilStain = new() { Name = nameof(OilStain), Gloss = 0.5f, Decal = true };

    private static readonly Lining Whitewashed = Lining.Workshop with { Wall = Palette.Trim, Ceiling = Palette.Plaster };

    public static readonly Building Plan = Gap.Cut(new Building((WallX + Walls.Thickness) * 2, (WallZ + Walls.Thickness) * 2)
    {
        Height = Height,
        Colour = Color.Lerp(Palette.Ochre, Palette.Copper, 0.4f),
        Roof = RoofShape.GableToFront,
        Pitch = 0.36f,
        Lining = Whitewashed,
    }, Gaps);

    /// <summary>
    /// Its place is on the outer face of the front wall, so Outside draws the model and the room's
    /// fittings leave it out.
    /// </summary>
    public static readonly Fitting GateLantern = new(Lamps.Lantern, new((-2.45, 2.4, WallZ + Walls.Thickness), 180), 1.1f, 11);

    public static readonly Room Room = new("Garage", HomeLayout.Garage, (-WallX, -WallZ), (WallX, WallZ))
    {
        Lining = Whitewashed,
        Height = Height,
        Gaps = Gaps,
        Furnish = Furnish,
        Gloom = 0.45f,
        Fittings = [Tubes(-2.7, -2.8), Tubes(2.7, -2.8), Tubes(-2.7, 2), Tubes(2.7, 2)],
    };

    public static Model Outside => Model.Once(m =>
    {
        Plan.DrawOutside(m.Bake(1.3f, ground: 0));
        // Taken from the stove's own anchor, so the pipe, which starts at ceiling height, stays
        // over the stove if the layout moves it.
        Xyz flue = HomeLayout.Stove.Within(HomeLayout.Garage).At;
        m.Add(GateLantern.Model, GateLantern.Place).Paint(Palette.Iron).Cylinder(flue + (0, Height, 0), flue + (0, 5, 0), 0.09f, 8);
        m.Cone(flue + (0, 5.05, 0), flue + (0, 5.2, 0), 0.2f, sides: 8).Mark(Roofs.SmokeMark, flue + (0, 5.1, 0));
        m.Solid().Add(Workshop.Barrel(Palette.Blue), (4.9, 0, 5.7)).Add(Workshop.Barrel(Palette.Rust), (4.2, 0, 5.65));
        m.Add(GarageGear.Tyres(3), (-4.9, 0, 5.75));
    }, "Garage");

    private static Gap Window(Xy at, float sill) => Gap.Window(at, 1.8f, sill, sill + 1.2f, 3, 2);

    private static Fitting Tubes(double x, double z) =>
        new(Lighting.Tubes, new((x, Height, z), 90), 0.55f, 9) { Colour = Color.Lerp(Palette.Lamp, Palette.White, 0.3f) };

    /// <summary>
    /// Turns an anchor of the home's layout into one of the garage's. With the garage at (10, 0, 0)
    /// and unturned, a rack at (12, 0, 1) lands at (2, 0, 1); Add alone would leave it at 12.
    /// </summary>
    private static ModelBuilder Put(this ModelBuilder m, Model model, Anchor anchor) => m.Add(model, anchor.Within(HomeLayout.Garage));

    private static void Furnish(ModelBuilder m)
    {
        foreach (Anchor rack in HomeLayout.Racks)
            m.Put(Workshop.Rack(HomeLayout.RackLength, HomeLayout.RackShelves), rack);
        foreach (Anchor table in HomeLayout.PartTables)
            m.Put(Workshop.Bench(HomeLayout.TableLength), table);
        m.Put(Workshop.Bench(HomeLayout.BenchLength), HomeLayout.Bench).Put(GarageGear.ToolWall, HomeLayout.ToolWall);
        m.Put(GarageGear.Stove(Height), HomeLayout.Stove).Add(Hearths.Woodpile(4, 4, 0.07f), (-3.95, 0, -4.75), 180);
        m.Add(Workshop.Crate, (-3.2, 0, -4.6)).Add(GarageGear.ToolChest, (-2.15, 0, -4.7), 180).Add(Seating.Stool, (-4, 0, -3.8));
        m.Add(Workshop.Barrel(Palette.Red), (-5.1, 0, 4.55)).Add(Clutter.Jars(5), (2.6, 1.6, -4.88))
            .Add(GarageGear.Tyres(2), (3.9, 0, 4.55));
        m.Add(Cabinets.WallShelf(2), (3.05, 1.6, -WallZ), 180).Add(GarageGear.Poster, (-2.6, 1.85, -WallZ), 180);
        m.Add(GarageGear.Extinguisher, (-WallX, 0.9, 2.05), -90).Solid(false);
        // In this turned frame x runs the other way, so -0.65 lands at 3.3 + 0.65 = 3.95.
        using (m.At((3.3, 1.6, -4.88), 180))
            m.Books((-0.65, 0, 0), 0.55f, 2);

        m.Add(Decor.Calendar, (-3.9, 1.9, -WallZ), 180).Add(GarageGear.CableReel, (5.05, 1.9, WallZ));
        m.Paint(Palette.Rubber, Finishes.Rubber).Box((0, 0.004, -3.85), (2.4, 0.008, 0.7));
        m.Row(12, (0.2, 0, 0), _ => m.Box((-1.1, 0.009, -3.85), (0.05, 0.006, 0.64)));
        m.Paint(Color.Lerp(Palette.Concrete, Palette.Soot, 0.22f), OilStain);
        foreach ((Xyz at, float size) in new (Xyz, float)[] { ((0.3, 0, -1.3), 0.28f), ((-0.35, 0, 1.6), 0.2f), ((0.9, 0, 2.9), 0.22f) })
        {
            // The group keeps the warp to one stain; otherwise it would carry on to the next stain
            // and to the beams.
            using (m.Group())
            {
                m.Warp(point => point + Noise.Offset(point * 9, 4) * new Vector3(size * 0.35f, 0, size * 0.35f));
                // Mirroring a circle keeps its shape and reverses its winding, which decides the
                // side that a face shows.
                using (m.At(at, default(Xyz), (size, 1, size * 0.75f)))
                    m.Face(Outline.Circle(1, 12).Scaled(-1, 1).On(Axis.Y, 0.003f)).Face(Outline.Circle(0.25f, 6).Scaled(-1, 1).Moved((1.2, 0.6)).On(Axis.Y, 0.003f));
            }
        }

        m.Tessellate(0.8f).Paint(Palette.Timber, Finishes.Matte);
        m.Row(5, (0, 0, 2), _ => m.Box((0, Height - 0.09, -4), (WallX * 2, 0.18, 0.14)));
        // Right is half the gate's width, 1.9, measured from the opening's own centre of 0. It
        // serves as an x here because the gate stands at x 0.
        m.Paint(Palette.Steel).Mirror(() => m.Block((Gate.Shape.Right, 2.8, 2.2), (Gate.Shape.Right + 0.05, 2.88, WallZ)));
        m.Paint(Palette.Yellow.Shade(0.85f)).Mirror(() => m.Block((1.5, 0, -2.4), (1.58, 0.004, 4.2)));
        // Drawn once, as it crosses the middle and joins the two mirrored lines.
        m.Block((-1.5, 0, -2.4), (1.5, 0.004, -2.32));
    }
}
