using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Tuning;
using Torquin.Content.Vehicles;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using static Torquin.Content.Cars.CarOneScene;
using static Torquin.Content.Cars.PickupModels;

namespace Torquin.Content.Cars;

/// <summary>The pickup, which stands ready in the yard from the first day.</summary>
public static class PickupScene
{
    public const string Name = "pickup";
    internal const float CameraHeight = 1.9f;

    /// <summary>
    /// Metres across a cell of the body. Seen from the yard or from behind the wheel, the body crosses most of the strips that a
    /// software driver draws the screen in, and each strip would meet all of its triangles: in cells, each meets only those near it.
    /// </summary>
    private const float BodyCell = 1.2f;

    /// <summary>What the pickup is built of, made on workers.</summary>
    internal static void MakeModels() => Parallel.Invoke(() => _ = PickupModels.Body, () => _ = PickupModels.Glass,
        () => _ = PickupModels.Headlamp, () => _ = PickupModels.Wheel, () => _ = PickupModels.IgnitionKey);

    public static IEnumerator Build()
    {
        yield return Task.Run(MakeModels);
        var root = new SceneObject("Pickup");
        SceneObject hull = HomeLayout.Pickup.Create("Car", root.Transform);
        hull.Layer = Layers.CarHull;
        AddCollision(hull.Transform, PickupModels.Body, Layers.CarHull);
        Transform visual = Child("Visual", hull.Transform, default);

        // Stowed cargo is kinematic, and would hold the car fast if it touched the car's own body.
        AddCollision(visual, BedWalls, Layers.CargoBed).Add(new Body { IsKinematic = true });
        MeshRenderer[] bodywork = [.. PickupModels.Body.Place(visual, solid: false, cells: BodyCell).GetAll<MeshRenderer>()];
        Glass.Place(visual, solid: false);
        var car = hull.Add(new CarView
        {
            carId = ECarID.CarTwo,
            type = ECarType.Simple,
            rb = hull.Add(NewBody()),
            visualRoot = visual.Object.Add<CarPartVisualRoot>(),
            cargoHold = Hold(visual),
        });
        car.playerSeatPoints.Add(ECarSocket.SeatL, new CarSeat
        {
            playerPoint = Child("Driver", visual, Eye - (0, Player.PlayerScene.SeatedEyeHeight, 0)),
            exitPoint = Child("Way out", visual, (-1.5, 0.1, 0.2)),
        });

        Transform steeringWheel = Child("Steering wheel", Child("Steering column", visual, SteeringWheelAt, SteeringWheelTurn), default);
        CarFittings.SteeringWheel(Palette.Soot).Place(steeringWheel, solid: false);
        car.ignition = Ignition(visual, steeringWheel);
        car.tankFuel = Tank(car, ECarLiquidType.Fuel, FillerAt);
        Rig(car, bodywork, steeringWheel);
        root.Add(new CarSceneContainer { carView = car, carConfig = new CarConfig { Name = "Pickup", fuelWasteSpeed = 0.008f } });
    }

    internal static Body NewBody() => new() { Mass = 1350f, Drag = 0.01f, AngularDrag = 0.25f, Interpolates = true };

    internal static SceneObject AddCollision(Transform parent, Model model, int layer)
    {
        var solid = new SceneObject("Collision", parent) { Layer = layer };
        foreach (SolidBox box in model.Boxes)
            solid.Add(new BoxCollider { Center = box.Centre, Size = box.Size });
        return solid;
    }

    private static CargoHold Hold(Transform visual)
    {
        SceneObject hold = Child("Cargo hold", visual, Bed.Center).Object;
        hold.Layer = Layers.CargoTrigger;
        hold.Add(new BoxCollider { Size = Bed.Size, IsTrigger = true });
        return hold.Add<CargoHold>();
    }

    private static CarIgnition Ignition(Transform visual, Transform steeringWheel)
    {
        Transform barrel = Child("Ignition", visual, IgnitionAt);
        IgnitionKey.Place(barrel, solid: false);
        barrel.Object.Add(new SteeringWheelHandsTarget
        {
            leftTarget = Child("Left hand", steeringWheel, (-0.17, 0.03, 0)),
            rightTarget = Child("Right hand", steeringWheel, (0.17, 0.03, 0)),
        });
        return barrel.Object.Add<CarIgnition>();
    }

    /// <summary>The right-hand one is turned half round, so that both face outwards.</summary>
    private static Transform Hub(Transform visual, int side, float z)
    {
        Transform hub = Child("Hub", visual, (side * WheelX, WheelRadius, z), (0, side > 0 ? 180 : 0, 0));
        Wheel.Place(Child("Wheel", hub, default, (0, 180, 0)), solid: false);
        return hub;
    }

    private static MeshRenderer[] Pair(Model lamp, Transform visual, Xyz right) =>
        [.. new[] { right with { X = -right.X }, right }.Select(at => lamp.Place(visual, at, solid: false).Require<MeshRenderer>())];

    private static void Rig(CarView car, MeshRenderer[] bodywork, Transform steeringWheel)
    {
        Transform visual = car.visualRoot.Transform;
        Chassis((side, z) => Hub(visual, side, z)).Apply(car);
        car.vexo.cameraHeight = CameraHeight;
        Dressing(visual, bodywork).Apply(car);
        Instruments.Fit(car, steeringWheel, Child("Speedometer", visual, SpeedometerAt), Child("Rev counter", visual, RevCounterAt));
    }

    /// <summary><paramref name="hub"/> makes the wheel of a side (-1 is left) at a distance along the car.</summary>
    internal static CarRig Chassis(Func<int, float, Transform> hub) => new()
    {
        Wheels = [hub(-1, Axle), hub(1, Axle), hub(-1, -Axle), hub(1, -Axle)],
        WheelRadius = WheelRadius,
        WheelWidth = WheelWidth,
        CentreOfMass = new(0f, 0.45f, 0.05f),
        Torque = 310f,
    };

    /// <param name="lowBeams">Fits the dipped lamps in the bumper, for a car that switches them by its own keys.</param>
    internal static CarDressing Dressing(Transform visual, MeshRenderer[] bodywork, bool lowBeams = false) => new()
    {
        HeadlampAt = HeadlampAt,
        TailLampAt = TailLampAt,
        ReverseLampAt = TailLampAt - (0, 0.17, 0),
        TailpipeAt = ExhaustAt,
        FrontIndicatorAt = HeadlampAt - (0, 0.16, 0),
        RearIndicatorAt = TailLampAt + (0, 0.16, 0),
        Headlamps = Pair(Headlamp, visual, HeadlampAt),
        TailLamps = Pair(TailLamp, visual, TailLampAt),
        LowBeams = lowBeams ? Pair(LowBeamLamp, visual, LowBeamAt) : [],
        LowBeamAt = LowBeamAt,
        Bodywork = bodywork,
        Timbre = 0.85f,
    };
}
