/*
 * Turns each row of Places into a scene and a marker, tied together by the site's name, so Install
 * has to run before a marker asks for its scene. On loading, Build makes a fresh Lot, has a worker
 * fill it through List, and then raises it. MakeModels runs the same List beforehand for places
 * within reach of the spawn, only for the models this leaves made. AddTo puts the stops, vending
 * machines and markers on the stage, outside those scenes.
 */
using Engine.Modelling;
using Torquin.Content.Gameplay;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using static Torquin.Content.Models.Outskirts.Dwellings;
using static Torquin.Content.Models.Outskirts.Freight;

namespace Torquin.Content.Places;

/// <summary>The six places beyond home. Each is a scene, which its marker loads as the player comes near.</summary>
public static class PlaceScenes
{
    /// <summary>
    /// Metres of margin: a place is loaded as soon as its farthest corner comes within sight, so that it is there before anything of it
    /// can be drawn.
    /// </summary>
    private const float LoadedAhead = 15;

    /// <summary>
    /// A new place needs a row here to get its scene, machine and marker. The plan may only list
    /// things on the lot, as it runs on a worker.
    /// </summary>
    private static readonly (Site Site, Action<Lot> Plan)[] Places =
    [
        (Sites.WestStation, WestStation), (Sites.EastStation, EastStation), (Sites.Village, Village),
        (Sites.TrailerPark, TrailerPark), (Sites.ContainerYard, ContainerYard), (Sites.IndustrialPark, IndustrialPark),
    ];

    /// <summary>
    /// The village and the trailer park index this directly by doorstep, so neither may have more
    /// doorsteps than there are colours here. The container yard wraps round instead.
    /// </summary>
    private static readonly Color[] Paints = [Palette.BarnRed, Palette.Ochre, Palette.Teal, Palette.Blue, Palette.Moss, Palette.Rust];

    public static void Install()
    {
        Goods.Install();
        foreach ((Site site, Action<Lot> plan) in Places)
            Scenes.Define(site.Name, () => Build(site, plan));
    }

    /// <summary>What never unloads: stops, markers, and the machines, lest something bought be lost from a tray.</summary>
    public static void AddTo(Stage stage)
    {
        stage.Loader.travelStopsList = BusStops.Create();
        foreach ((Site site, _) in Places)
        {
            Goods.Machine(site);
            SceneObject middle = site.Origin.Create($"Marker {site.Name}");
            // The scene's name must be the one Install defined, and the radius is the one
            // LoadedAtHome tests, so that both agree on what loads at the spawn.
            stage.Container.placeMarkers.Add(middle.Add(new PlaceMarker
            {
                centers = [new() { p = middle.Transform, radius = LoadedWithin(site) }],
                doLoadScene = true,
                sceneName = site.Name,
            }));
        }
    }

    /// <summary>
    /// Half times the root of two is the way from the middle of a square plot to its corner: a Half
    /// of 40 gives 56.6, so the place loads 71.6 m beyond the farthest sight.
    /// </summary>
    private static float LoadedWithin(Site site) => PlayerController.FarthestSight + site.Plot.Half * MathF.Sqrt(2f) + LoadedAhead;

    /// <summary>
    /// Makes the models of the places that load as soon as the player is at home, which the first view would otherwise wait for on every
    /// core. Listing a lot only makes its models: the lots are thrown away, and the scenes list theirs again from what is made.
    /// </summary>
    internal static void MakeModels() => Parallel.Invoke([.. Places
        .Where(place => LoadedAtHome.Contains(place.Site))
        .Select(place => (Action)(() => List(new Lot(place.Site), place.Plan)))]);

    /// <summary>The places whose markers hold the player's spawn, as they judge it.</summary>
    public static IEnumerable<Site> LoadedAtHome => Places.Select(place => place.Site)
        .Where(site => Vector2.Distance(HomeLayout.Spawn.Position.XZ, site.Origin.Position.XZ) < LoadedWithin(site));

    /// <summary>
    /// Each load needs a new Lot: steps are only ever appended, so listing twice on one lot would
    /// raise everything twice.
    /// </summary>
    private static IEnumerator Build(Site site, Action<Lot> plan)
    {
        var lot = new Lot(site);
        // Raise must wait for this task, because the worker is still adding to the list of steps
        // that Raise goes through. Yielding lets frames go on meanwhile.
        yield return Task.Run(() => List(lot, plan));
        lot.Raise();
    }

    private static void List(Lot lot, Action<Lot> plan)
    {
        // The board stands one metre inside the plot's edge on the road side, which is +z, and its
        // lettering 5 cm in front of it.
        Anchor board = lot.Site.At((-6, lot.Site.Plot.Half - 1), 180);
        plan(lot.Put(NameBoard, board).Lettering(lot.Site.NameKey, board.Offset((0, 2.1, -0.05)), 3, 0.6f));
    }

    /// <summary>
    /// The repair bay is more than a model, so it goes through With and is placed only when the lot
    /// is raised.
    /// </summary>
    private static void WestStation(Lot lot) => FillingStation.LayOut(lot, Palette.Red, "sign_west_station")
        .Put(Shed(Palette.Steel, 9, 7, 3.6f), (17, -11), 180).Put(Drums, (12, -6)).Put(Pallet, (20, -5), 20)
        .With(_ => Vehicles.RepairBay.Place(lot.Site.At((15, 7)))).Put(GarageGear.Tyres(5), (15.5, -6.6), 30)
        .Put(Snow.Drift(1), (-17, 3), 80).Put(Snow.Drift(2), (-15.5, -5.5), 100).Put(Snow.Drift(3), (22.5, 1), 100)
        .Grove((-14, -14), (-20, -8), (-11, -20), (4, -21), (23, 4));

    /// <summary>
    /// The order within a grove picks the trees, as every third is a birch: here the one at (21,
    /// -18). Adding a place in the middle changes the trees after it.
    /// </summary>
    private static void EastStation(Lot lot) => FillingStation.LayOut(lot, Palette.Teal, "sign_east_station")
        .Put(Cottage(Palette.Ochre, RoofShape.GableToFront), (-17, -13), 180).Put(Trailer(Palette.Teal), (18, -8), 140)
        .Put(Brazier, (17, 2))
        .Grove((10, -19), (-4, -21), (21, -18), (-23, 2));

    private static void Village(Lot lot)
    {
        // Each cottage is set 5.5 m behind its doorstep and turned to face it, so moving a
        // doorstep moves the house. Cottages 0 and 3 have their gables to the front.
        foreach ((int i, Anchor step) in lot.Site.Doorsteps.Index())
            lot.Put(Cottage(Paints[i], i % 3 == 0 ? RoofShape.GableToFront : RoofShape.EavesToFront), step.Offset((0, 0, -5.5), 180));
        lot.Yard((0, 16), (9, 38)).Put(Chapel, (0, -34), 180).Put(Festoon, (0, -3))
            .PutAll(StreetLamp, 90, (5.5, 40), (5.5, 13), (5.5, -20)).PutAll(StreetLamp, -90, (-5.5, 23.5))
            .Put(Shed(Palette.BarnRed, 12, 8, 4), (-20, -12), -90).Put(Brazier, (12, -10))
            .Grove((14, 45), (-16, 46), (22, 27), (-22, 13), (21, 12), (-23, 28), (-11, -27), (12, -28), (20, -16), (24, -4));
    }

    private static void TrailerPark(Lot lot)
    {
        // Colours are taken from the end of Paints, so the first trailer is Rust. The slight turn
        // depends on the index alone.
        foreach ((int i, Anchor step) in lot.Site.Doorsteps.Index())
            lot.Put(Trailer(Paints[^(i + 1)]), step.Offset((0, 0, -3), 180 + 5 * Noise.Signed(i)));
        lot.Yard((0, 12), (9, 27)).PutAll(Festoon, 0, (0, 25), (0, 13), (0, -7)).Put(Brazier, (0, -12))
            .Put(Shed(Palette.Moss, 7, 5, 2.6f), (0, -21), 180).Put(Drums, (-6, -17))
            .Grove((13, 31), (-14, 32), (16, 15), (-16, 4), (17, 2), (-16, 16), (9, -17), (-10, -19), (5, -28), (-15, -10));
    }

    private static void IndustrialPark(Lot lot)
    {
        // The hall comes first because the sign is placed from the floor anchor that Enterable
        // returns. No inside model is passed, so nothing here is shown in cells.
        Anchor hall = lot.Enterable(Hall, HallPlan, (0, -6), temperature: 8);
        lot.Yard((0, 24), (22, 25)).Lettering("sign_works", hall.Offset((0, 5.2, -7.12)), 6, 0.9f).Put(Smokestack, (-16, -8))
            .Put(Shed(Palette.Blue, 20, 12, 5.5f), (-21, 20), -90).PutAll(Tank, 90, (20, 10), (20, 19), (20, 28))
            .PutAll(StreetLamp, 90, (9, 32), (12, 8)).PutAll(StreetLamp, -90, (-10, 8), (-10, 32))
            .PutAll(Pallet, 12, (-7, 4), (-9.5, 3.5), (-13, 26)).PutAll(Drums, 0, (13, 23), (14, 2))
            .Put(Container(Palette.Rust, snowed: true), (19, -5)).Put(Forklift, (-4, 8), 215).Grove((-22, 40), (22, 42), (-30, -4));
    }

    private static void ContainerYard(Lot lot)
    {
        (Xy At, int High)[] stacks =
        [
            ((9.5, 18), 2), ((12.2, 18), 1), ((9.5, 10), 1), ((12.2, 10), 3), ((9.5, 1), 2), ((12.2, 1), 2), ((-9.5, 15), 1),
            ((-12.2, 15), 2), ((-9.5, 6), 3), ((-12.2, 6), 2), ((-9.5, -3), 2), ((-6, -17), 2), ((-3.2, -17), 3), ((-0.4, -17), 1),
            ((2.4, -17), 2), ((8, -17), 3),
        ];
        // The index sets both colour and turn, so inserting a stack repaints and turns those after
        // it.
        foreach ((int i, (Xy at, int high)) in stacks.Index())
        {
            for (int level = 0; level < high; level++)
            {
                // Two colours on per level keeps a stack of three varied: stack 3 is Blue, Rust,
                // then Ochre. A fourth level would repeat the bottom colour, as 2 * 3 wraps round
                // the six. Only the top container has snow.
                Model container = Container(Paints[(i + 2 * level) % Paints.Length], snowed: level == high - 1);
                // Level 0 rests on the ground, and each one above is raised by a whole container's
                // height.
                lot.Put(container, lot.Site.At(at, 180 + Noise.Signed(i + level)).Offset(Xyz.Up * level * ContainerHeight));
            }
        }

        lot.Yard((0, 10), (20, 29)).Put(Gantry, (0, -7), 180).Put(Shed(Palette.Ochre, 8, 4, 2.7f), (-9.5, 27), -90)
            .PutAll(StreetLamp, 90, (7, 23), (7, -6)).PutAll(StreetLamp, -90, (-7, 10)).Put(Pallet, (10, 25), 30).Put(Drums, (-6.5, 19))
            .Put(Forklift, (12.6, 24.6), 200);
    }
}
