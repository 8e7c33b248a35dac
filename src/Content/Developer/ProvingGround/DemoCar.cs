using Torquin.Content.Cars;
using Torquin.Content.Home;
using Torquin.Content.Tuning;
using Torquin.Content.Vehicles;
using static Torquin.Content.Cars.CarOneScene;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>The pickup as a bare vehicle, without fuel, seats or a save: it starts by itself, running.</summary>
public static class DemoCar
{
    /// <summary>Add-ons go under its <c>OtherAddonsManager</c>, before its first frame.</summary>
    /// <param name="tune">Changes the drive line and the tyres.</param>
    /// <param name="dress">Adds to the car's visual root, whose body panel comes with it.</param>
    public static Vexo_CarController Create(
        string name, Anchor place, Func<CarRig, CarRig>? tune = null, Action<Vexo_CarController, Transform, MeshRenderer>? dress = null)
    {
        SceneObject hull = place.Create(name);
        hull.Layer = Layers.CarHull;
        PickupScene.AddCollision(hull.Transform, PickupModels.Body, Layers.CarHull);
        Transform visual = Child("Visual", hull.Transform, default);
        var bodywork = PickupModels.Body.Place(visual, solid: false).Require<MeshRenderer>();
        PickupModels.Glass.Place(visual, solid: false);

        CarRig rig = (tune ?? (stock => stock))(PickupScene.Chassis(Hub));
        Vexo_CarController car = rig.Apply(hull.Add(PickupScene.NewBody()));
        car.maximumSpeed = rig.TopSpeed;
        PickupScene.Dressing(visual, [bodywork], lowBeams: true).Apply(car, visual).Init(car);
        dress?.Invoke(car, visual, bodywork);
        car.cameraHeight = PickupScene.CameraHeight;
        car.autoInit = true;
        car.StartEngine();
        return car;

        Transform Hub(int side, float z)
        {
            Transform hub = Child("Hub", visual, (side * PickupModels.WheelX, PickupModels.WheelRadius, z));
            PickupModels.Wheel.Place(hub, yaw: side < 0 ? 180 : 0, solid: false);
            return hub;
        }
    }
}
