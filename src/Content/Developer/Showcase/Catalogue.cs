/*
 * Gathers sample models into arrays by theme, with three buildings of its own that exercise the
 * building kit. Each array is a property that puts a new list together whenever it is read, so a
 * caller should keep the result rather than read it in a loop. Pieces that would show their backs
 * go through FrontOn, which turns them by 180 degrees and keeps their name.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
using Torquin.Content.Models.Outskirts;

namespace Torquin.Content.Developer.Showcase;

/// <summary>One of everything that the scenery kits make, for the model sheets.</summary>
public static class Catalogue
{
    /// <summary>
    /// Four kinds of spruce get the same argument, 3, and stand side by side so that they can be
    /// compared as one tree.
    /// </summary>
    public static Model[] Nature =>
    [
        Trees.Spruce(0), Trees.Spruce(3), Trees.MiddleSpruce(3), Trees.DistantSpruce(3), Trees.FarSpruce(3),
        Trees.Birch(0), Trees.FarBirch(0), Trees.Shrub(0),
        Rocks.Boulder(0), Rocks.Boulder(2), Rocks.Stump, Snow.Drift(0), Reeds.Clump(0), Reeds.Clump(1),
    ];

    /// <summary>
    /// Pieces made to measure appear in one sample size and colour; the sofa, armchair, bed and
    /// dresser have the colours that Cabin gives them.
    /// </summary>
    public static Model[] Furniture =>
    [
        Seating.Sofa(Palette.Teal), Seating.Armchair(Palette.Ochre), Seating.Chair, Seating.Stool, Seating.Bench(),
        Seating.Bed(Palette.Navy),
        Tables.Dining, Tables.Side, Cabinets.Dresser(Palette.Moss), Cabinets.Wardrobe, Cabinets.Bookcase, Cabinets.Counter(3, Palette.Teal),
        Cabinets.WallShelf(), Fixtures.Sink, Fixtures.Washbasin, Fixtures.Bathtub, Workshop.Bench(), Workshop.Rack(),
        Workshop.Barrel(Palette.Blue), Workshop.Crate, Hearths.Fireplace(2.4f), Hearths.Woodpile(6, 4), Lamps.Standing, Lamps.Table,
        Lamps.Pendant, Lamps.Lantern, Decor.Rug(2, 1.4f, Palette.Teal), Decor.Curtains(1.2f, 1.2f, Palette.Ochre), Decor.Painting,
        Decor.PotPlant, Decor.Calendar, GarageGear.CableReel,
    ];

    /// <summary>What furnishes the places beyond home.</summary>
    public static Model[] Fittings =>
    [
        FrontOn(ShopFittings.Shelves(Palette.Red, 0)), FrontOn(ShopFittings.Cooler(Palette.Red)), ShopFittings.Till, ShopFittings.CoffeeMachine,
        ShopFittings.OilStand(Palette.Red), FrontOn(ShopFittings.PriceBoard(Palette.Red)), FrontOn(ShopFittings.NoticeBoard), Lighting.Dome, Freight.PalletTruck, Freight.Forklift, IceFishing.Camp,
        IceFishing.Holes, IceFishing.Jetty,
    ];

    /// <summary>
    /// The shed and the shop are turned to show their fronts, while the cabin, garage and village
    /// house stand as they were drawn.
    /// </summary>
    public static Model[] Buildings =>
        [Cabin.Outside, FrontOn(Cabin.Shed), Garage, VillageHouse, FrontOn(Shop), Doors.Boarded(Palette.BarnRed), Doors.Panelled(Palette.Trim)];

    /// <summary>A fitting that stands against a wall faces away from the sheet's eye: turned round, it shows its front.</summary>
    private static Model FrontOn(Model fitting) => Model.Make(m => m.Add(fitting, default, 180), fitting.Name);

    /// <summary>
    /// A sheet-metal garage split into two rooms, with a wide door in front and a narrow one at the
    /// side.
    /// </summary>
    private static Model Garage => Model.Once(m =>
    {
        var plan = new Building(6, 7)
        {
            Height = 3,
            Cladding = Cladding.SheetMetal,
            Colour = Palette.Teal,
            Roof = RoofShape.GableToFront,
            Pitch = 0.35f,
            Lining = Lining.Workshop,
            Front = [Opening.Door(0, 4, 2.5f)],
            Right = [Opening.Window(-1.5f, sill: 1.3f, rows: 1), Opening.Door(2)],
        };
        plan.Draw(m.Bake(1.3f, ground: -Building.Plinth));
        // The building is 6 wide, so the partition's 5.6 leaves 0.2 at each end for the outer
        // walls. At z -1 it cuts the depth of 7 into 2.5 and 4.5.
        m.Partition((-2.8, -1), (2.8, -1), plan.Height, Lining.Plastered, Lining.Workshop, Opening.Door(0));
    });

    /// <summary>
    /// Sets only colour and openings, so the sheet also shows what the kit's defaults give for
    /// height, cladding and roof.
    /// </summary>
    private static Model VillageHouse => Model.Once(m =>
    {
        var plan = new Building(8, 5.5f)
        {
            Colour = Palette.Ochre,
            Front = [Opening.Window(-2.6f), Opening.Door(0), Opening.Window(2.6f)],
            Left = [Opening.Window(0)],
            Right = [Opening.Window(0)],
        };
        plan.Draw(m.Bake(1.3f, ground: -Building.Plinth));
        // The steps rise by Building.Plinth, the same amount by which the bake's ground lies below
        // the floor, so they reach from one to the other.
        m.Chimney((1.5, 3.9, 0), 1.6f).Paint(Palette.Concrete).Steps(plan.OnWall(Side.Front, default), 1.4f, Building.Plinth);
    });

    /// <summary>
    /// The wide window spans x -3.6 to 0.4 on a front that runs from -4.5 to 4.5, which leaves room
    /// for the door at 2.4.
    /// </summary>
    private static Model Shop => Model.Once(m => new Building(9, 6)
    {
        Height = 3,
        Cladding = Cladding.Bricks,
        Colour = Palette.Plaster,
        Trim = Palette.Red,
        Roof = RoofShape.Flat,
        Front = [Opening.Window(-1.6f, 4, 0.6f, 2.4f, columns: 3, rows: 1), Opening.Door(2.4f)],
    }.Draw(m.Bake(1.3f, ground: -Building.Plinth)));
}
