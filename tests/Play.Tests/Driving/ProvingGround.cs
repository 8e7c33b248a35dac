/*
 * Gives derived test classes a car built from code and a slab, flat or tilted, to drive it on. A
 * test calls Start first, which builds the slab and the car, lets the fit callback change the car,
 * starts the engine and runs a few seconds of play; Car and Slide can be used only after that.
 * Pedals is the input record of the shared input manager, so a throttle or steering value set
 * there stays until something changes it.
 */
using Torquin.Content.Tuning;
using Torquin.Content.Vehicles;

namespace Play.Tests.Driving;

/// <summary>A bare rigged car, running, on an endless slab.</summary>
public abstract class ProvingGround : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

    protected Vexo_CarController Car { get; private set; } = null!;
    protected HeadlessHost Host => game.Host;
    protected static Vexo_Inputs Pedals => Vexo_InputManager.Instance.inputs;

    /// <summary>Degrees between where the car points and where it goes.</summary>
    protected float Slide => Vector3.Angle(Car.Transform.Forward, Car.RB.Velocity);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(PhysicsMaterial ground, Vector3 tilt = default, bool allWheelDrive = false, Action<Vexo_CarController>? fit = null)
    {
        var slab = new SceneObject("Slab") { Layer = Layers.Environment };
        slab.Transform.SetPose(Vector3.Up * 500f, Quaternion.Euler(tilt));
        // Two thick and centred one below the origin, so the top face passes through the slab's
        // origin, which is where the hull is set down.
        slab.Add(new BoxCollider { Center = Vector3.Down, Size = new(3000f, 2f, 3000f), Material = ground });

        var hull = new SceneObject("Car") { Layer = Layers.CarHull };
        // Inactive while it is put together, so that the wheels, the body and whatever fit adds
        // are there before the car is activated.
        hull.SetActive(false);
        hull.Transform.SetPose(slab.Transform.Position, slab.Transform.Rotation);
        hull.Add(new BoxCollider { Center = new(0f, 0.75f, 0f), Size = new(1.56f, 1.1f, 3.86f) });
        Transform[] wheels = [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)];
        var body = hull.Add(new Body { Mass = 1050f, Drag = 0.01f, Interpolates = true });
        Car = new CarRig { Wheels = wheels, WheelRadius = 0.3f, AllWheelDrive = allWheelDrive }.Apply(body);
        fit?.Invoke(Car);
        hull.SetActive(true);
        Car.Init(true);
        Car.StartEngine();
        Host.Run(4f);

        Transform Wheel(int side, int end)
        {
            Transform model = new SceneObject("Wheel", hull.Transform).Transform;
            // The height equals the wheel radius of 0.3, so the wheels just touch the slab.
            model.LocalPosition = new Vector3(side * 0.67f, 0.3f, end * 1.21f);
            return model;
        }
    }

    /// <summary>Returns the seconds that it took.</summary>
    protected float AccelerateTo(float kmh)
    {
        float start = Time.Now;
        Pedals.throttleInput = 1f;
        Host.RunUntil(() => Car.speed >= kmh, 40f);
        Pedals.throttleInput = 0f;
        return Time.Now - start;
    }
}
