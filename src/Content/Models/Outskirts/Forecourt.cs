/*
 * Builds a filling station: the shop with its fittings, the canopy, pumps, oil tank, price sign
 * and vending machine. The shop is drawn by two routines, DrawShop for the building and FitOut for
 * its contents, and Baked joins them twice with the roles swapped, so that either model carries
 * the other's shade. The smaller pieces are single lambdas given to Model.Once, with the brand
 * colour as key where they have one. Builder state such as paint and solidity carries on from
 * shape to shape, so calls cannot be reordered freely.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Models.Outskirts;

/// <summary>What a filling station is made of. Fronts face -z.</summary>
public static class Forecourt
{
    /// <summary>
    /// The canopy's pillars, lamps, icicles and light mark are all reckoned from this height.
    /// </summary>
    public const float CanopyHeight = 4.4f;
    /// <summary>
    /// Names of the points marked on Pump, OilTank and VendingMachine, in that order.
    /// </summary>
    public const string HolsterMark = "holster", DrainMark = "Drain", TrayMark = "tray";

    /// <summary>
    /// Makes a new plan at each call. Walls lie at x = 6 and z = 4 either side of the middle, and
    /// the positions in DrawShop and FitOut are written out to suit, so they must be moved by hand
    /// if the size changes.
    /// </summary>
    public static Building ShopPlan(Color brand) => new(12, 8)
    {
        Height = 3.1f,
        Cladding = Cladding.Bricks,
        Colour = Palette.Plaster,
        Trim = brand,
        Roof = RoofShape.Flat,
        Lining = new Lining(Palette.Cream, Finishes.Matte, Palette.Concrete, Finishes.Tiles),
        Front = [Opening.Window(-2.7f, 2.8f, 0.7f, 2.4f, 2, 1), Opening.Door(0), Opening.Window(2.5f, 2.6f, 0.7f, 2.4f, 2, 1)],
        Left = [Opening.Window(0, 2.4f, 1, 2.4f, 2, 1)],
    };

    /// <summary>The shop's building, lined within and lit; what stands in it is <see cref="ShopFittingsIn"/>, baked in each other's shade.</summary>
    public static Model Shop(Color brand) => Model.Once(brand, static (m, paint) =>
        Baked(m, Model.Make(part => DrawShop(part, paint)), Model.Make(part => FitOut(part, paint))));

    /// <summary>
    /// The counter, shelves and all else that stands in the shop: a model of its own, so that from afar, where the windows show a lit
    /// room a few pixels across, it can be left out and the room's walls kept.
    /// </summary>
    public static Model ShopFittingsIn(Color brand) => Model.Once(brand, static (m, paint) =>
        Baked(m, Model.Make(part => FitOut(part, paint)), Model.Make(part => DrawShop(part, paint))));

    /// <summary>Bakes what is shown in the shade of the rest of the shop, which is left out; only what is shown collides and is marked.</summary>
    private static void Baked(ModelBuilder m, Model shown, Model shade)
    {
        // The order counts: baking is switched on before anything is added, and solidity is
        // switched off before the shade goes in. Marks are then copied from the shown part alone,
        // so the shop's light mark reaches Shop and not ShopFittingsIn.
        m.Bake(1.2f, ground: 0).Solid().Add(shown).Solid(false).Unseen().Add(shade);
        foreach ((string name, Vector3 at) in shown.Marks)
            m.Mark(name, at);
    }

    private static void DrawShop(ModelBuilder m, Color paint)
    {
        ShopPlan(paint).Draw(m);
        // One mirror inside another, across x and across z, turns a single ceiling lamp into four.
        m.Mirror(() => m.Mirror(() =>
        {
            m.Paint(Palette.Aluminium, Finishes.Metal).Box((2.6, 3.07, 1.7), (1.3, 0.05, 0.5));
            m.Paint(Palette.Cream, Finishes.Glow).Box((2.6, 3.04, 1.7), (1.2, 0.02, 0.4));
        }, Axis.Z));
        // The band runs along the back and both sides, just off the inner faces, and leaves out
        // the front with its door and windows.
        m.Paint(paint, Finishes.Gloss).Box((0, 2.75, 3.79), (11.6, 0.16, 0.02)).Mirror(() => m.Box((5.79, 2.75, 0), (0.02, 0.16, 7.6)));
        m.Mark(Lamps.LightMark, (0, 2, -0.5));
        // The sign's back lies on the front wall's plane, z = -4, and its top at 3.95 + 0.55 = 4.5
        // is where the snow begins.
        m.Paint(paint, Finishes.Gloss).Box((0, 3.95, -4.1), (6.4, 1.1, 0.2), 0.05f).SnowCap((0, 4.5, -4.1), 6.4f, 0.25f, 0.12f);
    }

    private static void FitOut(ModelBuilder m, Color paint)
    {
        // Solid is set once here and not cleared again in this method.
        m.Solid().Add(Cabinets.Counter(4, paint), (3.4, 0, 1.4)).Add(Workshop.Barrel(paint), (-5.1, 0, -2.9));
        m.Add(Seating.Stool, (3.4, 0, 2.4)).Add(ShopFittings.Cooler(paint), (5.42, 0, -0.9), 90);
        // The height 0.92 is the counter's top, shared by the mug, coffee machine and till. A
        // change to the counter means moving all three.
        m.Add(GarageGear.Tyres(4), (5, 0, -2.9)).Add(Decor.Mug(Palette.Red), (2.7, 0.92, 1.3));
        m.Add(GarageGear.Poster, (1.9, 1.7, 3.78)).Add(Cabinets.WallShelf(2), (4.3, 1.5, 3.78)).Add(Decor.PotPlant, (1.3, 0, 3.3));
        m.Add(ShopFittings.CoffeeMachine, (2.45, 0.92, 1.45)).Add(Clutter.Doormat, (0, 0, -3.3)).Add(Tables.Dining, (3, 0, -2));
        m.Add(Seating.Stool, (3, 0, -1.1)).Add(ShopFittings.Till, (4.1, 0.92, 1.4)).Add(ShopFittings.PriceBoard(paint), (3.4, 2.35, 3.8));
        // The jars stand at 1.5, the height of the wall shelf hung above.
        m.Add(ShopFittings.OilStand(paint), (-2.7, 0, -3.5)).Add(Clutter.Jars(4), (3.95, 1.5, 3.68));
        m.Add(ShopFittings.NoticeBoard, (-5.8, 1.6, -2.5), -90).Add(Decor.Calendar, (2.95, 1.62, 3.78));
        // A ribbed runner from the door to the counter, where the snow comes in on boots.
        m.Paint(Palette.Rubber, Finishes.Rubber).Box((1.2, 0.004, -0.9), (1.1, 0.008, 3.6));
        // Nine ribs from x = 0.72 to 1.68, evenly about the runner's middle at 1.2, rise 0.003
        // above its surface.
        m.Row(9, (0.12, 0, 0), _ => m.Box((0.72, 0.009, -0.9), (0.04, 0.004, 3.5)));
        m.Row(3, (2.1, 0, 0), i => m.Add(ShopFittings.Shelves(paint, i), (-4.5, 0, 3.4)));
        // Adding 3 carries on from the row behind, which used 0 to 2, so no two of the five units
        // get the same number.
        m.Row(2, (2.1, 0, 0), i => m.Add(ShopFittings.Shelves(paint, i + 3), (-4.3, 0, 0.2)));
    }

    public static Model Canopy(Color brand) => Model.Once(brand, static (m, paint) =>
    {
        m.FlatRoof((0, CanopyHeight, 0), 13, 8, paint).Icicles((-6.7, CanopyHeight, -4.3), (6.7, CanopyHeight, -4.3));
        m.Mirror(() =>
        {
            // The mirrored drawing switches Solid off further down, so it has to be set again at
            // the start of the lambda for the second pass.
            m.Solid().Paint(Palette.Concrete, Finishes.Concrete).Box((3.6, 0.07, 0), (1.3, 0.16, 5.4), 0.05f);
            m.Paint(Palette.White, Finishes.Gloss);
            m.Mirror(() => m.Box((3.6, CanopyHeight / 2, 2), (0.32, CanopyHeight, 0.32), 0.03f), Axis.Z);
            // The painted sleeve is 0.015 wider than the pillar on each side and stands on the
            // island's top, at 0.15. It needs no collision of its own, as the pillar within has
            // it.
            m.Solid(false).Paint(paint).Mirror(() => m.Box((3.6, 0.7, 2), (0.35, 1.1, 0.35), 0.03f), Axis.Z);
            m.Paint(Palette.Cream, Finishes.Glow).Row(2, (3.6, 0, 0), _ => m.Box((1.6, CanopyHeight - 0.04, 0), (0.4, 0.08, 4)));
        });
        m.Mark(Lamps.LightMark, (0, CanopyHeight - 0.7, 0));
    });

    public static Model Pump(Color brand) => Model.Once(brand, static (m, paint) =>
    {
        m.Solid().Paint(paint, Finishes.Gloss).Box((0, 0.55, 0), (0.8, 1.1, 0.5), 0.04f).Solid(false);
        // The dark display is deeper than the white head, 0.56 against 0.54, and the digits are
        // deeper still at 0.57, so single boxes show on both faces.
        m.Paint(Palette.White).Box((0, 1.4, 0), (0.86, 0.62, 0.54), 0.08f).Paint(Palette.Soot).Box((0, 1.42, 0), (0.62, 0.38, 0.56));
        m.Paint(Palette.Accent, Finishes.Glow);
        m.Row(2, (0, 0.16, 0), _ => m.Row(4, (0.12, 0, 0), _ => m.Box((-0.18, 1.34, 0), (0.08, 0.11, 0.57))));
        m.Paint(Palette.Cream).Ellipsoid((0, 1.9, 0), (0.22, 0.22, 0.1));
        m.Paint(Palette.Rubber, Finishes.Rubber).Box((0.43, 1, 0), (0.08, 0.26, 0.14), 0.02f);
        m.Tube([(0.42, 1.5, 0.1), (0.58, 1.35, 0.14), (0.62, 0.5, 0.12), (0.58, 0.28, 0.06), (0.54, 0.45, 0), (0.53, 0.85, 0)], 0.02f, 6);
        // A Nozzle set here reaches down to about 0.83, so its foot covers the hose's end at 0.85.
        // Move the mark and the hose together.
        m.Mark(HolsterMark, (0.53, 1, 0));
    });

    /// <summary>On legs, so that it can be drained from below.</summary>
    public static Model OilTank(Color brand) => Model.Once(brand, static (m, paint) =>
    {
        // The legs are 1 m high although the tank's underside is at 0.8, so their tops are buried
        // in it.
        m.Solid().Paint(Palette.Steel, Finishes.Metal).Mirror(() => m.Box((0.5, 0.5, 0), (0.08, 1, 0.7)));
        m.Paint(paint, Finishes.Gloss).Capsule((-0.6, 1.25, 0), (0.6, 1.25, 0), 0.45f).Solid(false);
        m.Paint(Palette.Soot).Box((0, 0.8, 0), (0.12, 0.08, 0.12), 0.02f).Box((0.3, 1.72, 0), (0.16, 0.1, 0.16), 0.02f);
        // A DrainPlug set here has its head at 0.74 to 0.77, which meets the underside of the boss
        // at 0.76.
        m.Mark(DrainMark, (0, 0.72, 0));
    });

    public static Model DrainPlug => Model.Once(m =>
        m.Paint(Palette.Aluminium, Finishes.Metal).Capsule((0, -0.03, 0), (0, 0.02, 0), 0.02f).Box((0, 0.035, 0), (0.07, 0.03, 0.07), 0.008f));

    public static Model Nozzle => Model.Once(m =>
    {
        m.Paint(Palette.Green, Finishes.Gloss).Capsule((0, -0.14, 0), (0, 0.06, 0), 0.03f);
        m.Paint(Palette.Aluminium, Finishes.Metal).Tube([(0, 0.06, 0), (-0.03, 0.15, 0), (-0.13, 0.19, 0)], 0.013f, 6);
        m.Paint(Palette.Soot).Tube([(0, 0.03, 0), (-0.06, 0, 0), (-0.06, -0.1, 0), (0, -0.13, 0)], 0.007f, 4);
    });

    public static Model Pylon(Color brand) => Model.Once(brand, static (m, paint) =>
    {
        m.Solid().Paint(Palette.Steel, Finishes.Metal).Mirror(() => m.Box((0.9, 2.5, 0), (0.16, 5, 0.16))).Solid(false);
        m.Paint(paint, Finishes.Glow).Box((0, 5.8, 0), (2.3, 2, 0.3), 0.1f).Paint(Palette.Cream);
        // A drop: the arc goes from 150 degrees round the bottom to 390, which is 30, and the tip
        // closes it. Those ends are where lines from the tip just touch the circle, since 0.48 /
        // 0.95 is the cosine of about 60 degrees, so the flanks join without a kink. A new radius
        // or tip needs new angles.
        m.Extrude([(0, 6.55), .. Outline.Arc((0, 5.6), 0.48f, 150, 390, 10)], Axis.Z, -0.17f, 0.17f);
        // The second price panel lies 0.75 below the first, at 3.55, and the row's number picks
        // its colour.
        m.Row(2, (0, -0.75, 0), row =>
        {
            m.Paint(Palette.Soot, Finishes.Matte).Box((0, 4.3, 0), (2, 0.6, 0.2));
            m.Paint(row == 0 ? Palette.Green : Palette.Yellow, Finishes.Glow).Box((0, 4.3, 0), (1.6, 0.2, 0.22));
        });
        m.SnowCap((0, 6.8, 0), 2.2f, 0.3f, 0.15f);
    });

    public static Model VendingMachine => Model.Once(m =>
    {
        m.Solid().Paint(Palette.Red, Finishes.Gloss).Box((0, 0.98, 0), (1.05, 1.96, 0.7), 0.04f);
        m.Paint(Palette.Steel, Finishes.Metal).Box((0, 0.4, -0.55), (0.8, 0.06, 0.45));
        m.Mirror(() => m.Box((0.4, 0.46, -0.55), (0.03, 0.14, 0.45))).Box((0, 0.45, -0.77), (0.8, 0.1, 0.03)).Solid(false);
        m.Paint(Palette.Soot, Finishes.Matte).Box((0, 0.58, -0.35), (0.74, 0.28, 0.02)).Box((0.38, 1.3, -0.35), (0.16, 0.7, 0.02));
        m.Paint(Palette.Cream, Finishes.Glow).Box((-0.11, 1.32, -0.35), (0.7, 1, 0.02));
        m.Paint(Palette.Accent).Row(5, (0, 0.11, 0), _ => m.Box((0.38, 1.08, -0.36), (0.09, 0.05, 0.02)));
        m.Row(4, (0, 0.24, 0), row =>
        {
            m.Paint(Palette.Slate).Box((-0.11, 0.86, -0.37), (0.7, 0.02, 0.04));
            // Halving i in whole numbers puts equal tins side by side, and each row starts two
            // colours on: row 0 asks for 0, 0, 1, 1, 2 and row 1 for 2, 2, 3, 3, 4.
            m.Row(5, (0.13, 0, 0), i => m.Paint(Wrapper(row * 2 + i / 2)).Cylinder((-0.37, 0.87, -0.36), (-0.37, 1.03, -0.36), 0.04f, 6));
        });
        // The mark floats 0.07 above the floor of the tray, whose top is at 0.43.
        m.SnowCap((0, 1.96, 0), 1.05f, 0.7f, 0.14f).Mark(TrayMark, (0, 0.5, -0.56));
    });

    /// <summary>
    /// The remainder wraps larger numbers round the five colours: the machine asks for up to 8,
    /// which gives Green. A negative number would fall outside the array.
    /// </summary>
    private static Color Wrapper(int i) => new[] { Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Accent }[i % 5];
}
