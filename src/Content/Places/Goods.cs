/*
 * Ties each thing for sale to its shop type, price, icon and template through two tables, Snacks
 * and Fluids. Install defines the snacks' templates by path, and Repository later loads those
 * paths, so Install has to come first. Machine turns the tables' prices into the stock of one
 * site's vending machine. A new snack needs only a row in Snacks, as the methods here all loop
 * over the table.
 */
using Engine.UI;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Outskirts;
using Torquin.Content.Models.Tools;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Props;
using static Torquin.CoreData.EGameShopItemType;

namespace Torquin.Content.Places;

/// <summary>What the vending machines sell, and the machines.</summary>
public static class Goods
{
    /// <summary>
    /// Outlines drawn within the 64-unit square that Picture gives its sprite.
    /// </summary>
    private const string Bottle = "M27 4h10v12l8 10v31l-3 3H22l-3-3V26l8-10z", Can = "M22 12h20l4 5v36l-4 5H22l-4-5V17z";
    private const string Cup = "M15 12h34l2 7h-3l-5 39H21L16 19h-3z", Carton = "M22 5h20v5l5 10v40H17V20l5-10z";
    private const string Dome = "M8 46C8 16 56 16 56 46l-3 6H11z";

    /// <summary>
    /// Kind is a function, so that filling the table makes no food model; MakeModels can then call
    /// it on a worker. The icons are made with the table. A type may stand in one row only, since
    /// PathOf derives the template's path from it.
    /// </summary>
    private static readonly (Func<FoodKind> Kind, EGameShopItemType Type, int Price, Sprite Icon)[] Snacks =
    [
        (() => Foods.WaterBottle, Water1, 4, Picture(Bottle, Palette.Ice, Palette.Blue)),
        (() => Foods.LemonadeBottle, Lemonade1, 3, Picture(Bottle, Palette.Yellow, Palette.Green)),
        // As the cans are painted: an orange soda, and a blue energy drink with a yellow bolt.
        (() => Foods.SodaCan, Soda1, 2, Picture(Can, Palette.Accent, Palette.White)),
        (() => Foods.EnergyDrink, Shaker1, 8, Picture(Can, Palette.Blue, Palette.Yellow)),
        (() => Foods.CoffeeCup, Coffee1, 4, Picture(Cup, Palette.Cream, Palette.Timber)),
        (() => Foods.Milk, Juice1, 4, Picture(Carton, Palette.White, Palette.Blue)),
        (() => Foods.Bun, Candy1, 3, Picture(Dome, Palette.Ochre, Palette.Cream)),
        (() => Foods.Bread, MainFood4, 9, Picture(Dome, Palette.Timber, Palette.Oak)),
    ];

    /// <summary>Sold only at the filling stations.</summary>
    private static readonly (ECarLiquidType Liquid, EGameShopItemType Type, int Price, Sprite Icon)[] Fluids =
    [
        (ECarLiquidType.Fuel, Fuel, 8, Screens.Icons.Fuel),
        (ECarLiquidType.Oil, Oil, 8, Screens.Icons.Oil),
        (ECarLiquidType.AntiFreeze, Antifreeze, 8, Screens.Icons.Antifreeze),
        (ECarLiquidType.WashingFluid, WashingFluid, 6, Screens.Icons.Washer),
    ];

    /// <summary>The machines and what they hold, made on workers.</summary>
    internal static void MakeModels() => Parallel.Invoke(
    [
        () => _ = Forecourt.VendingMachine,
        .. Snacks.Select(snack => (Action)(() => _ = snack.Kind())),
        .. Fluids.Select(fluid => (Action)(() => _ = (Canisters.Of(fluid.Liquid), Canisters.Cap(fluid.Liquid)))),
    ]);

    public static void Install()
    {
        // Only the way to make each snack is stored here; the lambda creates the object when it is
        // run.
        foreach (var snack in Snacks)
            Resources.Define(PathOf(snack.Type), () => snack.Kind().Create());
    }

    public static ShopItemsPrefabsRepo Repository()
    {
        var repository = new ShopItemsPrefabsRepo();
        foreach (var snack in Snacks)
            Stock(snack.Type, PathOf(snack.Type), snack.Icon);
        // A canister goes by the name that CarAssembler gives it and not by PathOf, so Install
        // does not define it and its template must come from elsewhere.
        foreach (var fluid in Fluids)
            Stock(fluid.Type, "Prefabs/" + CarAssembler.GetCanisterName(fluid.Liquid), fluid.Icon);
        return repository;

        void Stock(EGameShopItemType type, string template, Sprite icon)
        {
            // The template must be defined by now: the exclamation mark only quiets the compiler
            // and checks nothing at run time.
            repository.prefabs.Add(type, Resources.Load<SceneObject>(template)!);
            repository.icons.Add(type, icon);
        }
    }

    public static FoodVendor Machine(Site site)
    {
        // These queries run when the rows are built below. An ordinary machine gets the 8 snacks,
        // and one at a filling station 12 rows, with the 4 fluids last.
        var prices = Snacks.Select(snack => (snack.Type, snack.Price));
        if (site.Stop is ETravelStop.GasStation1 or ETravelStop.GasStation2)
            prices = prices.Concat(Fluids.Select(fluid => (fluid.Type, fluid.Price)));

        var machine = new Fixture(Forecourt.VendingMachine, site.Vendor, indoors: false);
        return machine.Object.Add(new FoodVendor
        {
            entityType = EntityType.VendingMachine,
            nameId = "vending_machine",
            itemSpawnPoint = machine.PointAt(Forecourt.TrayMark),
            soundFX = ESoundFX.UseVendingMachine,
            shopDb = new InGameShopDb { itemsList = [.. prices.Select(Row)] },
        });
    }

    private static InGameShopDb.ShopItemData Row((EGameShopItemType Type, int Price) goods) =>
        new() { shopItemType = goods.Type, moneyCost = goods.Price, amount = 1 };

    /// <summary>
    /// Install and Repository both use this, so the path defined and the path loaded cannot differ:
    /// Water1 gives Goods/Water1.
    /// </summary>
    private static string PathOf(EGameShopItemType type) => $"Goods/{type}";

    private static Sprite Picture(string outline, Color body, Color label) => new(new Vector2(64),
        new VectorShape(outline, body), new VectorShape(VectorShape.Box(23, 33, 18, 14, 5), label));
}
