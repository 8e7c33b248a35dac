/*
 * Builds the saloon in the garage as a bare shell, with a socket and a loose part for each table
 * row, and the CarConfig that describes them. Build is a coroutine that waits for the models,
 * makes the shell, walks the rows, and then adds tanks, wipers, stereo, tool slots, wheel rig and
 * instruments. The CarView carries the state from step to step: later steps look up sockets and
 * parts in its lists, so the shell must precede the loop and the loop must precede the rest.
 */
using Engine.Modelling;
using Torquin.Content.Cars.Saloon;
using Torquin.Content.Home;
using Torquin.Content.Models.Tools;
using Torquin.Content.Stereo;
using Torquin.Content.Tuning;
using Torquin.Content.Vehicles;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Cars;

/// <summary>The saloon's bare shell in the garage, and all its parts. Everything here is derived from <see cref="CarOne.Rows"/>.</summary>
public static class CarOneScene
{
    public const string Name = "car-one";

    /// <summary>What is fitted this near the middle of a front wheel turns with it.</summary>
    private const float HubReach = 0.16f;

    /// <summary>Metres out from the middle where a creeper at the side rests, and behind the front axle where it rolls in, clear of the wheel.</summary>
    private const float SideTrackOut = 1.45f, SideTrackClear = 0.45f;

    /// <summary>
    /// The saloon's own rows come first, then the stereo's. Build and Config both walk this
    /// sequence, so the sockets in the view and in the config are listed in the same order.
    /// </summary>
    private static IEnumerable<PartRow> WithStereo => CarOne.Rows.Concat(StereoKit.Rows());

    /// <summary>The car's table, its shell and the stereo's parts, made on workers.</summary>
    internal static void MakeModels() => Parallel.Invoke(
        [() => _ = CarOne.Rows, () => _ = Shell.Body, .. StereoKit.Variants.Select(variant => (Action)(() => _ = variant.Model))]);

    public static IEnumerator Build()
    {
        // Yielding the task gives control back to whoever drives the coroutine while the models
        // are made. Rows is lazy and keeps its result, so the loop below finds the table ready.
        yield return Task.Run(MakeModels);
        var root = new SceneObject("Saloon");
        CarView car = BareShell(root.Transform);
        var container = root.Add(new CarSceneContainer { carConfig = Config(), carView = car });
        var store = new PartStore();
        foreach (PartRow row in WithStereo)
        {
            // The socket, the part and the resting place are added once per row, so the loop puts
            // matching entries at the same index in each list. Dial below relies on that.
            car.socketsList.Add(Socket(row, car));
            MainCarPart part = CarParts.Create(row, root.Transform);
            Transform place = store.PlaceFor(row, part.uid, root.Transform);
            part.Transform.SetPose(place.Position, place.Rotation);
            car.parts.Add(part);
            container.detachedPlaces.Add(place);
        }

        // Gathered only after the loop, because the front doors get their frosted panes while
        // CarParts.Create makes them.
        car.windowsFrost = [.. root.GetAllInChildren<WindowFrost>()];
        container.gridPlaces = container.detachedPlaces;
        // The tanks look up their carrying parts in car.parts, so they too have to wait for the
        // loop.
        car.tankFuel = Tank(car, ECarLiquidType.Fuel);
        car.tankOil = Tank(car, ECarLiquidType.Oil);
        car.tankAntifreeze = Tank(car, ECarLiquidType.AntiFreeze);
        car.tankWashingFluid = Tank(car, ECarLiquidType.WashingFluid);
        car.wipers = car.visualRoot.Object.Add(new CarWipers { Enabled = false, wipers = [Wiper(car, ECarSocket.WiperL), Wiper(car, ECarSocket.WiperR)] });
        CarStereo.AddTo(container, Shown(car, Shell.Body), Shown(car, Shell.RearWindow));
        StereoTracks.ScatterRecords();
        AddToolSlots(car);
        Rig(car);
        Instruments.Fit(car, Anchor(car, ECarSocket.SteeringWheel), Dial(ECarSocket.Speedometer), Dial(ECarSocket.Tahometer));

        // Finds a part by the index of its socket, which holds only while the loop adds one of
        // each per row. A socket that is not in the list gives -1, which is no valid index.
        Transform Dial(ECarSocket socket) => car.parts[car.socketsList.FindIndex(place => place.place == socket)].Transform;
    }

    /// <summary>
    /// Describes the car as data from the same rows that Build uses. The sockets and parts include
    /// the stereo's, while the assembly sequence takes the saloon's rows alone.
    /// </summary>
    public static CarConfig Config()
    {
        var parts = new PartsConfig
        {
            sockets = [.. WithStereo.Select(row => new CarSocketData { socket = row.Socket, allowedPart = row.Kind, parents = [.. row.Parents] })],
            partsList = [.. WithStereo.Select(row => CarParts.Record(CarParts.UidOf(row), row.Kind)), .. CarStereo.KitRecords()],
        };
        // Both updates run after the initializer has filled the sockets and the parts list.
        parts.UpdateChildrenList();
        parts.UpdateAllowedPlaces();
        return new CarConfig
        {
            Name = "Saloon",
            mainConfig = parts,
            sequence = [.. CarOne.Rows.Select(row => row.Socket)],
            volumeFuel = 20f,
            fuelWasteSpeed = 0.006f,
            oilWasteSpeed = 0.0002f,
            antiFreezeWasteSpeed = 0.0001f,
            washingFluidWasteSpeed = 0.002f,
        };
    }

    /// <summary>What a wheel's anchor hangs from, and what spins and steers it.</summary>
    public static Transform Hub(CarView car, ECarSocket wheel) => Anchor(car, wheel).Parent!;

    /// <summary>
    /// Throws if no socket has been made for the place, so it can be called only once Build's loop
    /// has passed that row.
    /// </summary>
    internal static CarSocket SocketAt(CarView car, ECarSocket place) => car.socketsList.First(socket => socket.place == place);

    private static Transform Anchor(CarView car, ECarSocket place) => SocketAt(car, place).Transform;

    /// <summary>
    /// Finds the object by the model's name, so it works only for models that BareShell has already
    /// placed under the visual root.
    /// </summary>
    private static SceneObject Shown(CarView car, Model model) => car.visualRoot.Transform.Find(model.Name)!.Object;

    private static CarView BareShell(Transform parent)
    {
        SceneObject hull = HomeLayout.Car.Create("Car", parent);
        hull.Layer = Layers.CarHull;
        // The lower box spans the shell from floor to belt, its centre being the mean of the two
        // heights. The box after it covers the cabin, from 0.91 to 1.41 up and from -0.98 to 0.42
        // along z.
        hull.Add(new BoxCollider { Center = new(0f, (Shell.Floor + Shell.Belt) / 2f, -0.03f), Size = new(1.56f, Shell.Belt - Shell.Floor, 3.86f) });
        hull.Add(new BoxCollider { Center = new(0f, 1.16f, -0.28f), Size = new(1.26f, 0.5f, 1.4f) });
        Transform visual = Child("Visual", hull.Transform, default);
        foreach (Model model in (Model[])[Shell.Body, Shell.Windscreen, Shell.RearWindow, Shell.QuarterLights])
        {
            // Placed without being solid, since AddSurface gives the same mesh a collider on a
            // layer of its own.
            model.Place(visual, solid: false);
            AddSurface(model, visual);
        }

        var car = hull.Add(new CarView
        {
            carId = ECarID.CarOne,
            type = ECarType.Full,
            rb = hull.Add(new Body { Mass = 1050f, Drag = 0.01f, AngularDrag = 0.25f, Interpolates = true, RiderLayers = LayerMask.Of(Layers.CarShell) }),
            visualRoot = visual.Object.Add(new CarPartVisualRoot { baseMaterial = CarFittings.Paintwork }),
            trunkLookAtPoint = Child("View into the boot", visual, (0, 1.7, -2.2), (63, 0, 0)),
            ignition = Child("Ignition", visual, Cabin.ColumnAt + (0.2, 0.03, -0.08)).Object.Add<CarIgnition>(),
        });
        // The seat point is the eye point lowered by the seated eye height, so a player seated
        // there looks out from Cabin.Eye. The way out lies at x -1.45, well clear of the hull's
        // half width of 0.78.
        car.playerSeatPoints.Add(ECarSocket.SeatL, new CarSeat
        {
            playerPoint = Child("Driver", visual, Cabin.Eye - (0, Player.PlayerScene.SeatedEyeHeight, 0)),
            exitPoint = Child("Way out", visual, (-1.45, 0.05, -0.3)),
        });
        foreach (int side in (int[])[-1, 1])
        {
            // The knuckles stand at the front wheels' centres, x -0.67 and 0.67, and must exist
            // before any socket is made, because Socket measures its distance to them.
            Transform knuckle = Child("Knuckle", visual, (side * CarOne.WheelX, CarOne.WheelRadius, CarOne.AxleZ));
            car.steeringSockets.Add(knuckle.Object.Add(new SteeringSocket { isLeft = side < 0 }));
        }

        return car;
    }

    /// <summary>The metal and glass themselves, so that the eye cannot reach through a wing or a window as the hull's boxes would let it.</summary>
    private static void AddSurface(Model model, Transform visual)
    {
        var surface = new SceneObject(model.Name + " surface", visual) { Layer = Layers.CarShell };
        surface.Add(new MeshCollider { Mesh = model.Mesh });
        surface.Add<Torquin.CoreTypes.Occluder>();
    }

    /// <summary>
    /// Makes the anchor where the row says and chooses what it hangs from, so that it follows a
    /// hub, a lid or a knuckle rather than the body.
    /// </summary>
    private static CarSocket Socket(PartRow row, CarView car)
    {
        // The cases below are tried in order. A wheel gets a hub of its own, turned half round on
        // the right side, and so never hangs from a knuckle here. A MusicDoorDynamic hangs from
        // its first parent's anchor, whose row must therefore come earlier. Of the rest, whatever
        // lies within HubReach of a knuckle steers with it.
        Transform anchor = Child(row.Socket.ToString(), car.visualRoot.Transform, row.At, row.Turn);
        if (row.Kind == ECarPart.Wheel)
            anchor.SetParent(Child("Hub", car.visualRoot.Transform, row.At, (0, row.At.X > 0 ? 180 : 0, 0)));
        else if (row.Kind == ECarPart.MusicDoorDynamic)
            anchor.SetParent(Anchor(car, row.Parents[0]));
        else if (car.steeringSockets.Find(knuckle => Vector3.Distance(knuckle.Transform.Position, anchor.Position) < HubReach) is { } knuckle)
            anchor.SetParent(knuckle.Transform);

        // Only a row with Opens gets a door. Its opening turn is multiplied on the right of the
        // closed one, so it is measured in the part's own turned axes.
        var socket = anchor.Object.Add(new CarSocket { place = row.Socket });
        if (row.Opens is { } opens)
            socket.door = anchor.Object.Add(new GenericDoor { closedAngle = row.Turn.Rotation, openAngle = row.Turn.Rotation * opens.Rotation });
        return socket;
    }

    /// <summary>
    /// Ties a filler from the table to the part that carries it: the filler's socket leads to its
    /// row, the row to a uid, and the uid to the part already in car.parts. First throws if a link
    /// is missing.
    /// </summary>
    private static CarLiquidTank Tank(CarView car, ECarLiquidType liquid)
    {
        Filler filler = CarOne.FillerOf(liquid);
        return Tank(car, liquid, filler.At, car.parts.First(part => part.uid == CarParts.UidOf(CarOne.Row(filler.Socket))));
    }

    internal static CarLiquidTank Tank(CarView car, ECarLiquidType liquid, Xyz at, params List<MainCarPart> required)
    {
        Transform neck = Child($"{liquid} filler", car.visualRoot.Transform, at);
        neck.Object.Layer = Layers.NoPhysics;
        neck.Object.Add(new SphereCollider { Radius = 0.06f, IsTrigger = true });

        // The canister stands on the side from which the filler is reached, with its mouth over the funnel.
        Xyz turn = (0, at.X >= 0 ? 180 : 0, 0), foot = liquid == ECarLiquidType.Fuel ? (0.04, -0.02, 0) : (0, -0.03, 0);
        // The point, relative to the neck, where the canister's mouth belongs: the funnel's mouth
        // raised by 70% of the stream's length.
        Vector3 overFunnel = foot + Canisters.Funnel.Marks[Canisters.Mouth] + Vector3.Up * Toolbox.Liquids.StreamLength * 0.7f;
        // Subtracting the turned mouth mark from overFunnel places the canister so that its mouth,
        // not its origin, lands on that point. Oil, with its filler at x 0, counts as the right
        // side and is turned by 180 degrees; washing fluid at x -0.42 is not turned.
        return neck.Object.Add(new CarLiquidTank
        {
            entityType = EntityType.LiquidTank,
            nameId = "tank_" + liquid.ToString().ToLowerInvariant(),
            liquidType = liquid,
            requiredCarParts = required,
            outline = Canisters.Cap(liquid).Place(neck, solid: false).Add(new OutlineEffect { Enabled = false }),
            funnelPoint = Child("Funnel", neck, foot),
            canisterPoint = Child("Canister", neck, overFunnel - turn.Rotation * Canisters.Of(liquid).Marks[Canisters.Mouth], turn),
        });
    }

    /// <summary>
    /// The blade swings 85 degrees from rest about an axis leaning forwards from upright, 0.8 along
    /// z to 0.6 up.
    /// </summary>
    private static CarWipers.Wiper Wiper(CarView car, ECarSocket place) =>
        new(Anchor(car, place), Quaternion.Identity, Quaternion.AngleAxis(-85f, Vector3.Normalize(new(0f, 0.6f, 0.8f))));

    private static void AddToolSlots(CarView car)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Turning by -90 degrees on the right and 90 on the left points the slot's z axis at
            // the middle of the car.
            Xyz inwards = (0, -90 * side, 0);
            foreach (float z in (float[])[-0.7f, 0.7f])
            {
                Transform point = Child("Jacking point", car.Transform, (side * 0.66, 0, z), inwards);
                car.jackSlots.Add(point.Object.Add(new TorquinJackSlot { localPosCached = point.LocalPosition }));
            }
        }

        // From the front, head first, to under the oil pan.
        AddCreeperTrack(car, (0, 0, 2.85), (0, 180, 0), 2.2f);

        // From either side, just behind the front wheel, across to the middle: the rear bolts of the sump, which its wall hides
        // from the front track, are seen from there.
        foreach (int side in (int[])[-1, 1])
            AddCreeperTrack(car, (side * SideTrackOut, 0, CarOne.AxleZ - SideTrackClear), (0, -90 * side, 0), SideTrackOut - 0.2f);
    }

    /// <summary>
    /// The end point is a child of the start, so the turn alone sets which way the track runs. From
    /// the front it goes from z 2.85 to 0.65; from the sides, from 1.45 out to 0.2 out, at z 0.76.
    /// </summary>
    private static void AddCreeperTrack(CarView car, Xyz at, Xyz turn, float length)
    {
        Transform start = Child("Creeper track", car.Transform, at, turn);
        car.rollerSlots.Add(start.Object.Add(new TorquinRollerSlot
        {
            localPosCached = start.LocalPosition,
            pointOut = start,
            pointMaxIn = Child("Under the car", start, (0, 0, length)),
        }));
    }

    private static void Rig(CarView car)
    {
        // Each hub is the parent that Socket gave the wheel's anchor, so every wheel's socket must
        // exist by now. The order follows CarRig.Sockets.
        Transform[] hubs = [.. CarRig.Sockets.Select(socket => Hub(car, socket))];
        new CarRig { Wheels = hubs, WheelRadius = CarOne.WheelRadius, WheelWidth = CarOne.WheelWidth, WheelsFitted = false }.Apply(car);
        SaloonDressing.Apply(car);
    }

    /// <summary>
    /// The pose is relative to the parent, and a turn left out means none.
    /// </summary>
    internal static Transform Child(string name, Transform parent, Xyz at, Xyz turn = default)
    {
        Transform child = new SceneObject(name, parent).Transform;
        child.SetLocalPose(at, turn.Rotation);
        return child;
    }
}
