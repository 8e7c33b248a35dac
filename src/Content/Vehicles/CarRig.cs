using Torquin.Content.Tuning;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car.View;

namespace Torquin.Content.Vehicles;

/// <summary>Describes a four-wheeled car in a few numbers, and fits a body with the wheels and drive line that make it one.</summary>
public sealed record CarRig
{
    /// <summary>Radians a second at which the body bobs on its springs.</summary>
    private const float Bounce = 9f;

    private const float DampingRatio = 0.45f;

    /// <summary>Newton metres of full brake on an axle, for each kilogram of car and metre of wheel radius.</summary>
    private const float Braking = 5.2f;

    public static readonly ECarSocket[] Sockets = [ECarSocket.WheelFL, ECarSocket.WheelFR, ECarSocket.WheelRL, ECarSocket.WheelRR];

    /// <summary>
    /// The wheels' models where they rest: front left, front right, rear left, rear right. On a car with a <c>CarView</c> the right-hand
    /// ones must be turned half round.
    /// </summary>
    public required Transform[] Wheels { get; init; }

    public required float WheelRadius { get; init; }
    public float WheelWidth { get; init; } = 0.2f;
    public float Travel { get; init; } = 0.2f;

    /// <summary>From the body's origin, which is on the ground between the axles.</summary>
    public Vector3 CentreOfMass { get; init; } = new(0f, 0.4f, 0.05f);

    /// <summary>Newton metres.</summary>
    public float Torque { get; init; } = 250f;

    /// <summary>Km/h at the engine's highest speed in top gear.</summary>
    public float TopSpeed { get; init; } = 160f;

    /// <summary>
    /// Four wide gears, each left near 6000 rpm at about 37, 73 and 111 km/h: few shifts, each one felt, and a first gear short
    /// enough to pull away on snow without a slipping clutch.
    /// </summary>
    public float[] GearRatios { get; init; } = [3.72f, 1.88f, 1.24f, 1f];

    public bool AllWheelDrive { get; init; }

    /// <summary>Whether it stands on its wheels from the start, or waits for each to be fitted.</summary>
    public bool WheelsFitted { get; init; } = true;

    public void Apply(CarView car)
    {
        car.vexo = Apply(car.rb);
        car.steeringAxle = car.vexo.GetAllInChildren<Vexo_Axle>(includeInactive: true).First(axle => axle.isSteer);
        car.vexo_wheels = car.vexo.GetAllInChildren<Vexo_WheelCollider>(includeInactive: true);
    }

    public Vexo_CarController Apply(Body body)
    {
        body.FixedCenterOfMass = CentreOfMass;
        Transform root = body.Transform;
        var car = body.Object.Add(new Vexo_CarController { autoInit = false });
        car.AxleManager = Part(root, "Axles", new Vexo_AxlesManager());
        Vexo_Axle front = Axle(body, car.AxleManager, isFront: true), rear = Axle(body, car.AxleManager, isFront: false);
        FitDriveLine(car, AllWheelDrive ? [rear, front] : [rear]);
        car.Inputs = Part(root, "Inputs", new Vexo_Input());
        var assists = new Vexo_Stability { engageTCSThreshold = 0.2f, TCSIntensity = 1.5f, ESPIntensity = 0.5f };
        car.Stability = Part(root, "Stability", assists);
        car.AeroDynamics = Part(root, "Aerodynamics", new Vexo_AeroDynamics { COM = new SceneObject("COM", root).Transform });
        car.AeroDynamics.COM.LocalPosition = CentreOfMass;
        car.OtherAddonsManager = Part(root, "Add-ons", new Vexo_OtherAddons());
        return car;
    }

    private static T Part<T>(Transform parent, string name, T part) where T : Component
    {
        part.Enabled = false;
        return new SceneObject(name, parent).Add(part);
    }

    private void FitDriveLine(Vexo_CarController car, Vexo_Axle[] driven)
    {
        car.Engine = Part(car.Transform, "Engine", new Vexo_Engine { maximumTorqueAsNM = Torque });
        car.Clutch = Part(car.Transform, "Clutch", new Vexo_Clutch());
        car.Gearbox = Part(car.Transform, "Gearbox", new Vexo_Gearbox
        {
            gearRatios = [.. GearRatios],
            shiftUpRPM = 5200f,
            shiftDownRPM = 2500f,

            // Each gear may be left from an even share of the top speed.
            shiftThreshold = 0.92f,
        });
        car.Engine.outputEvent.listeners.Add(car.Clutch.ReceiveOutput);
        car.Clutch.outputEvent.listeners.Add(car.Gearbox.ReceiveOutput);

        float topWheelRpm = TopSpeed / Vexo_CarController.KmhPerMetreASecond / (MathF.Tau * WheelRadius) * 60f;
        float finalDrive = car.Engine.maxEngineRPM / car.Gearbox.gearRatios[^1] / topWheelRpm;
        foreach (Vexo_Axle axle in driven)
        {
            axle.isPower = true;
            var differential = new Vexo_Differential { connectedAxle = axle, finalDriveRatio = finalDrive };
            Part(car.Transform, "Differential", differential);
            car.Gearbox.outputEvent.listeners.Add(differential.ReceiveOutput);
        }
    }

    private Vexo_Axle Axle(Body body, Vexo_AxlesManager manager, bool isFront)
    {
        Vexo_Axle axle = Part(manager.Transform, isFront ? "Vexo_Axle_Front" : "Vexo_Axle_Rear", new Vexo_Axle
        {
            axleManager = manager,
            isSteer = isFront,
            isBrake = true,
            isHandbrake = !isFront,
            maxBrakeTorque = Braking * body.Mass * WheelRadius,
            brakeMultiplier = isFront ? 1f : 0.4f,
            antirollForce = body.Mass * (isFront ? 2f : 1f),
        });
        axle.leftWheelCollider = Wheel(body, axle, isFront ? 0 : 2);
        axle.rightWheelCollider = Wheel(body, axle, isFront ? 1 : 3);
        return axle;
    }

    private Vexo_WheelCollider Wheel(Body body, Vexo_Axle axle, int index)
    {
        float frontShare = Maths.InverseLerp(Along(2), Along(0), CentreOfMass.Z);
        float share = (axle.isSteer ? frontShare : 1f - frontShare) / 2f;
        Vexo_WheelCollider wheel = Part(axle.Transform, Sockets[index].ToString(), new Vexo_WheelCollider
        {
            socket = Sockets[index],
            wheelModel = Wheels[index],
            width = WheelWidth,
        });
        wheel.Object.Layer = Layers.Wheel;
        wheel.Transform.Position = Wheels[index].Position;
        wheel.Object.Add(new RayWheel
        {
            Enabled = WheelsFitted,
            Radius = WheelRadius,
            SuspensionDistance = Travel,
            Center = Vector3.Up * Travel / 2f,
            WeightShare = share,
            Spring = body.Mass * share * Bounce * Bounce,
            Damper = body.Mass * share * 2f * DampingRatio * Bounce,

            // Holds a car that has never been started.
            BrakeTorque = axle.maxBrakeTorque,
        });
        return wheel;

        float Along(int other) => body.Transform.InverseTransformPoint(Wheels[other].Position).Z;
    }
}
