using Engine.Modelling;
using Torquin.Content.Gameplay;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.Content.Sounds;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Torquin.Utils.Occlusion;

namespace Torquin.Content.Home;

/// <summary>The house, the garage, the sauna and the yard. They are loaded with the world and stay.</summary>
public static class HomeScene
{
    public const string Name = "home";

    /// <summary>Above the outdoors; a fire's zone must be above this.</summary>
    public const int IndoorPriority = 1;

    /// <summary>Metres, on the lowest quality.</summary>
    private const int FurnitureDistance = 20;

    /// <summary>
    /// Metres across a cell of a room's walls and furniture, each culled by itself: a room is mostly seen from within, where a view takes
    /// in a part of it, and through its windows, which show less. Smaller cells leave out more triangles but cost more draws.
    /// </summary>
    private const float RoomCell = 3f;

    /// <summary>Metres across a cell of the buildings' outsides, which are mostly seen whole, from the yard.</summary>
    private const float OutsideCell = 6f;

    /// <summary>
    /// Metres across a cell of the yard's fixtures, which stand close about the buildings: from within one, its doorway and windows
    /// show only a few of the cells outside, and from the yard those in view side by side still go as one draw.
    /// </summary>
    private const float YardCell = 3f;

    /// <summary>
    /// Metres across a cell of the snow's drifts and tracks: few triangles over the whole yard, so cells big enough to cost few draws
    /// from the yard, and small enough that a room's window shows only a few of them.
    /// </summary>
    private const float SnowCell = 12f;

    public static readonly Room[] Rooms =
        [House.Hall, House.LivingRoom, House.Kitchen, House.Bedroom, House.Bathroom, Garage.Room, BathHouse.Room];

    private static readonly int[] MoneyAmounts = [10, 15, 20];

    public static void Install()
    {
        Scenes.Define(Name, Build);
        Scenes.Define(HomeLighting.On, HomeLighting.BuildOn);
        Scenes.Define(HomeLighting.Off, HomeLighting.BuildOff);
    }

    /// <summary>What the gameplay scene itself keeps of home: the spawn, the warm place and the money.</summary>
    public static void AddTo(Stage stage)
    {
        HomeLayout.Spawn.Put(stage.Loader.playerPositionTest);
        HomeLayout.WarmPoint.Put(stage.Loader.warmPoint!);
        MoneyInHouseSpawner spawner = stage.Loader.reviver.moneySpawner;
        spawner.points = [.. HomeLayout.Money.Select(place => place.Create("Money place").Transform)];
        spawner.pool = [.. MoneyAmounts.Select(Money)];
    }

    /// <summary>A temperature zone over a building's floor.</summary>
    public static TemperatureArea Zone(string name, Anchor building, Building plan, float temperature, int priority = IndoorPriority) =>
        Zone(name, building, new Vector2(plan.Width, plan.Depth), temperature, priority);

    public static TemperatureArea Zone(string name, Anchor middle, Vector2 size, float temperature, int priority) =>
        middle.Create(name).Add(new TemperatureArea
        {
            positions = [.. Outline.Rectangle(size.X, size.Y).Select(corner => middle.Offset(corner.On(Axis.Y, 0)).Position.XZ)],
            temperature = temperature,
            priority = priority,
        });

    /// <summary>The buildings, the rooms, the yard and the fixtures, side by side on workers: most of the wait for home.</summary>
    internal static void MakeModels() => Parallel.Invoke(
    [
        HomeFixtures.MakeModels, () => House.Outside.Cut(OutsideCell), () => Garage.Outside.Cut(OutsideCell),
        () => BathHouse.Outside.Cut(OutsideCell), () => Yard.Fixtures.Cut(YardCell), () => Yard.SnowDrifts.Cut(SnowCell),
        () => Yard.Tracks.Cut(SnowCell),
        .. Rooms.Select(room => (Action)(() => Array.ForEach([room.Models.Walls, room.Models.Furniture], model => model.Cut(RoomCell)))),
    ]);

    private static IEnumerator Build()
    {
        yield return Task.Run(MakeModels);

        var root = new SceneObject("Home");
        Material bulbs = Finishes.LampShade.Copy();
        RaiseBuildings(root.Transform);
        foreach (Renderer renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Materials = [.. renderer.Materials.Select(finish => finish == Finishes.LampShade ? bulbs : finish)];

        TemperatureArea garageWarmth = Zone("Garage warmth", HomeLayout.Garage, Garage.Plan, 18);
        GenericDoorProp bathroomDoor = HomeDoors.Bathroom();
        HomeDoors.Gate(garageWarmth);
        CullAroundRooms(bathroomDoor);
        SceneContainer home = root.Add(new SceneContainer
        {
            id = Name,
            props = HomeKeepsakes.Create(),
            temperatureAreas =
            [
                Zone("House warmth", HomeLayout.House, House.Plan, 21), garageWarmth,
                Zone("Cold sauna", HomeLayout.Sauna, BathHouse.Plan, 8),
            ],
            doors = [HomeDoors.Front(), HomeDoors.Bedroom(), bathroomDoor, HomeDoors.GarageSide(), HomeDoors.Sauna()],
            houseLightSwitch = root.Add(new HouseLightingSwitch
            {
                flagId = HomeLayout.PowerFlag,
                sceneLightOn = HomeLighting.On,
                sceneLightOff = HomeLighting.Off,
                lever = HomeFixtures.PowerLever(),
                houseContext = root.Add<HouseContext>(),
                lightBulbsMat = bulbs,
            }),
        });
        HomeFixtures.Build(home);
    }

    private static void RaiseBuildings(Transform root)
    {
        Atmospherics.ChimneySmoke(House.Outside.Stand(HomeLayout.House, root, OutsideCell).Transform, House.Outside.Marks[Roofs.SmokeMark]);
        SceneObject garage = Garage.Outside.Stand(HomeLayout.Garage, root, OutsideCell);
        garage.Add(new FootstepSurface { steps = [.. Footsteps.Concrete] });
        garage.GetAllInChildren<Collider>(includeInactive: true).ForEach(solid => solid.Material = Vehicles.GroundMaterials.Concrete);
        Atmospherics.ChimneySmoke(garage.Transform, Garage.Outside.Marks[Roofs.SmokeMark]);
        BathHouse.Outside.Stand(HomeLayout.Sauna, root, OutsideCell);
        foreach (Room room in Rooms)
        {
            room.Plan.AddRoom(room.Models.Walls.Stand(room.Middle, root, RoomCell).Transform);
            room.Models.Furniture.Stand(room.Middle, root, RoomCell).Add(new OccludableGameObject { distance = FurnitureDistance }).Reset();
        }

        HomeLayout.Stove.Offset(GarageGear.Stove(Garage.Height).Marks[Hearths.FireMark]).Create("Stove glow", root)
            .Add(new Light { Color = Palette.Flame, Intensity = 0.6f, Range = 4 });
        Yard.Fixtures.Stand(default, root, YardCell);
        // They lie about the yard and into the garage; from a room, only the cells that its openings show are drawn.
        Yard.SnowDrifts.Stand(default, root, SnowCell);
        Yard.Tracks.Stand(default, root, SnowCell).GetAll<MeshRenderer>().ForEach(cell => cell.CastsShadows = false);
        Yard.PlantTrees();
    }

    private static void CullAroundRooms(GenericDoorProp bathroomDoor)
    {
        // The garage's back wall is the one without a window.
        Garage.Room.Middle.Create("Garage culling")
            .Add(new AutoOcclusionZone { size = Garage.Room.Size, openLeft = true, openRight = true, openForward = true });

        Room hall = House.Hall, bathroom = House.Bathroom;
        var behindTheDoor = new Bounds(bathroom.Middle.Within(hall.Middle).Position, new Vector3(bathroom.Size.X, 0, bathroom.Size.Y));
        var zone = hall.Middle.Create("Hall culling").Add(new ManualOcclusionZone
        {
            size = hall.Size,
            regionBounds = [new() { id = bathroom.Name, bounds = behindTheDoor, activeByDefault = false }],
        });
        DoorOcclusionLink link = zone.Object.Add(new DoorOcclusionLink { zone = zone, regionId = bathroom.Name });
        bathroomDoor.door!.onStateChange.Add(link.OnDoorStateChanged);
    }

    private static MoneyProp Money(int amount)
    {
        SceneObject notes = Belongings.Banknotes.Place(solid: false);
        notes.Layer = Layers.NoPhysics;
        notes.Add(new BoxCollider { Size = new Vector3(0.2f, 0.05f, 0.14f) });
        return notes.Add(new MoneyProp { nameId = "money", entityType = EntityType.Money, amount = amount });
    }
}
