using Engine.Modelling;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Home;

/// <summary>Where everything at home stands, in world space. A loose thing's anchor lies on the surface that carries it.</summary>
public static class HomeLayout
{
    /// <summary>The saved flag that says the power has been switched on.</summary>
    public const string PowerFlag = "house_power";

    public const float RackLength = 2.2f, TableLength = 2.4f, BenchLength = 3;
    public const int RackShelves = 4;

    // The middle of each building's floor. All three have their door towards +z.
    public static readonly Anchor House = new((-13, Building.Plinth, -6));
    public static readonly Anchor Garage = new((7, 0.02, -8));
    public static readonly Anchor Sauna = new((-3, 0.12, -19));

    public static readonly Anchor Spawn = InHouse(2.5, 0, -1.3, -70), WarmPoint = InHouse(-2.1, 0, -2.2, -140);
    public static readonly Anchor Car = InGarage(0, 0, 0.4), Pickup = new((-3.6, 0, 5), 12);

    // The hall and the porch.
    public static readonly Anchor PowerLever = InHouse(1.04, 1.35, 3.42, 90);
    public static readonly Anchor PhoneTable = InHouse(-0.78, 0, 0.7, -90), Phone = PhoneTable.Offset((0, Tables.SideHeight, 0));
    public static readonly Anchor CoatHooks = InHouse(1.04, 1.7, 0.65, 90);
    public static readonly Anchor Coat = CoatHooks.Offset((-0.15, 0, -0.1)), Hat = CoatHooks.Offset((0.2, 0.16, -0.12));
    public static readonly Anchor Thermometer = InHouse(-0.95, 1.5, 4.21, 180);

    // The living room.
    public static readonly Anchor Fireplace = InHouse(-3.4, 0, -4, 180), Television = InHouse(-1.72, 0, -3.35, 140);
    public static readonly Anchor Tree = InHouse(-4.45, 0, 3.05), Decorations = InHouse(-3.1, 0, 3.45);
    public static readonly Anchor Armchair = InHouse(-4.72, 0, -2.2, -75), CoffeeTable = InHouse(-3.3, 0, -1.85);
    public static readonly Anchor Lighter = Fireplace.Offset((-0.3, Hearths.MantelHeight, -0.6));
    public static readonly Anchor Candle = CoffeeTable.Offset((-0.1, Tables.CoffeeHeight, 0));
    public static readonly Anchor Firewood = InHouse(-4.7, 0, -3.2);

    // The kitchen.
    public static readonly Anchor Fridge = InHouse(1.95, 0, 0.4, 180), Microwave = InHouse(2.78, Cabinets.CounterHeight, 0.32, 180);
    public static readonly Anchor KitchenTable = InHouse(3.2, 0, 3), WallClock = InHouse(1.18, 1.9, 3.4, -90);
    public static readonly Anchor Note = KitchenTable.Offset((-0.45, Tables.DiningHeight, -0.2), 70);
    public static readonly Shelf Worktop = new(InHouse(5.05, Cabinets.CounterHeight, 1, 90), 1.1f, 0.45f, 0.5f);
    public static readonly Shelf TableTop = new(KitchenTable.Offset((0.15, Tables.DiningHeight, -0.15)), 0.9f, 0.45f, 1);

    // The bedroom and the bathroom.
    public static readonly Anchor Bed = InHouse(3.8, 0, -2.92, 180), Nightstand = InHouse(2.8, 0, -3.75, 180);
    public static readonly Anchor Wardrobe = InHouse(3.7, 0, -0.36), Dresser = InHouse(1.4, 0, -2.7, -90);
    public static readonly Anchor Torch = Dresser.Offset((0.05, Cabinets.DresserHeight, -0.08), 60);
    public static readonly Anchor Key = Dresser.Offset((0.3, Cabinets.DresserHeight, -0.1)), Bat = InHouse(4.9, 0, -1.2, 20);
    public static readonly Anchor Toilet = InHouse(1.04, 0, -2.6, 90);

    public static readonly Anchor[] Money =
    [
        CoffeeTable.Offset((0.3, Tables.CoffeeHeight, -0.12), 25), KitchenTable.Offset((-0.4, Tables.DiningHeight, 0.22), -15),
        Fireplace.Offset((0.25, Hearths.MantelHeight, -0.6), 10), InHouse(3.35, Cabinets.CounterHeight, 0.5, 40),
        Nightstand.Offset((0.1, Tables.SideHeight, -0.13), 15),
    ];

    // The garage.
    public static readonly Anchor Bench = InGarage(0, 0, -4.6, 180), ToolWall = InGarage(0, 1.6, -5, 180);
    public static readonly Anchor Vice = Bench.Offset((-1.25, Workshop.BenchHeight, -0.2)), Stove = InGarage(-4.8, 0, -4.3, -135);
    public static readonly Anchor Jack = InGarage(-2.9, 0, 3.6, 20), Creeper = InGarage(2.9, 0, 3.6, -10);
    public static readonly Anchor Scraper = InGarage(2.4, 0.06, 4.6, 70), Brush = InGarage(3, 0.08, 4.65, 95);

    public static readonly Anchor[] Racks =
        [.. new[] { -3.45, -1.15, 1.15, 3.45 }.Select(z => InGarage(5.15, 0, z, 90)), InGarage(-5.15, 0, -2.2, -90)];

    public static readonly Anchor[] PartTables = [InGarage(-5.1, 0, 0.45, -90), InGarage(3.05, 0, -4.6, 180)];

    /// <summary>For the wrenches, the screwdriver and the funnel.</summary>
    public static readonly Shelf BenchTop = new(Bench.Offset((0.2, Workshop.BenchHeight, -0.08)), 2.3f, 0.5f, 1);

    /// <summary>For the trays of screws: the table beside the bench.</summary>
    public static readonly Shelf ScrewTable = TopOf(PartTables[1]);

    /// <summary>For parts: every board of every rack from the floor up, then the table under the window.</summary>
    public static readonly Shelf[] PartShelves = [.. Racks.SelectMany(Boards), TopOf(PartTables[0])];

    /// <summary>For the leads: the boards under the two tables, between their legs.</summary>
    public static readonly Shelf[] UnderTables = [.. PartTables.Select(table =>
        new Shelf(table.Offset(Xyz.Up * Workshop.UnderBoard), TableLength - 0.5f, 0.58f, Workshop.BenchHeight - 0.19f - Workshop.UnderBoard))];

    /// <summary>For panels, seats, wheels and the block: strips of floor that leave the way round the car free.</summary>
    public static readonly Shelf[] FloorBays = [new(InGarage(3.3, 0, -0.4, 90), 6, 1.3f, 3), new(InGarage(-3.3, 0, -0.6, -90), 5, 1.3f, 3)];

    /// <summary>For the panels that the garage has no room for: the snow along its outer wall.</summary>
    public static readonly Shelf LeanTo = new(InGarage(7, 0, 0, -90), 10, 1.9f, 3);

    /// <summary>For the canisters: the floor inside the front wall.</summary>
    public static readonly Shelf CanisterRow = new(InGarage(-3.4, 0, 4.7), 2, 0.4f, 1);

    // The sauna and the yard.
    public static readonly Anchor SaunaStove = Sauna.Offset((1.35, 0, -0.9), 180), SaunaLighter = Sauna.Offset((1.6, 0.46, 1.1));
    public static readonly Anchor Cupboard = Sauna.Offset((1.55, 0, 2.25), 180);
    public static readonly Anchor WoodShed = new((-8.2, 0, -18.5), 180), ChoppingBlock = new((-7.4, 0, -15));
    public static readonly Anchor Axe = ChoppingBlock.Offset((0.7, 0, 0.2), 40), Logs = ChoppingBlock.Offset((-1.3, 0, -0.6));
    public static readonly Anchor Hoop = new((16, 0, 2), 90), Basketball = new((13.5, 0, 1.2));
    public static readonly Anchor Mailbox = new((4.4, 0, 21), 90), YardLamp = new((-7, 0, 7), -90);

    private static Anchor InHouse(double x, double y, double z, float yaw = 0) => House.Offset((x, y, z), yaw);

    private static Anchor InGarage(double x, double y, double z, float yaw = 0) => Garage.Offset((x, y, z), yaw);

    private static Shelf TopOf(Anchor table) => new(table.Offset(Xyz.Up * Workshop.BenchHeight), TableLength - 0.1f, 0.65f, 1);

    private static IEnumerable<Shelf> Boards(Anchor rack) => Enumerable.Range(0, RackShelves).Select(board => new Shelf(
        rack.Offset(Xyz.Up * (Workshop.LowestShelf + Workshop.ShelfSpacing * board)), RackLength - 0.1f, 0.55f, 0.48f));
}
