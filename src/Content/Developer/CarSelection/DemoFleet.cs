using Torquin.Content.Cars;
using Torquin.Content.Home;
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Vehicles;
using Torquin.Content.Developer.ProvingGround;

namespace Torquin.Content.Developer.CarSelection;

/// <summary>The vehicles that the demonstrations offer: the pickup as it comes, on all four wheels, and tuned for speed, each with its driver.</summary>
public static class DemoFleet
{
    public static void Install()
    {
        Resources.Define(Vexo_DemoVehicles.ResourceName, () => new Vexo_DemoVehicles
        {
            vehicles =
            [
                Pickup("Pickup", null, rig => rig),
                Pickup("Pickup 4x4", Palette.BarnRed, rig => rig with { AllWheelDrive = true }),
                Pickup("Pickup Sport", Palette.Slate, rig => rig with { Torque = rig.Torque * 1.6f, TopSpeed = 160f }),
            ],
        });
        Resources.Define(Vexo_DemoMaterials.ResourceName, () => new Vexo_DemoMaterials
        {
            demoMaterials = [Finishes.Gloss, Finishes.Metal, Finishes.Chrome, Finishes.Matte],
        });
    }

    private static Vexo_CarController Pickup(string name, Color? paint, Func<CarRig, CarRig> tune)
    {
        Vexo_CarController car = DemoCar.Create(name, new Anchor((0, 0, 0)), tune, (car, visual, body) =>
        {
            if (paint is { } colour)
                Paint(body, colour);
            DriverFigure.Seat(car, visual);
            Beacon(car.Transform);
        });
        if (car.GetInChildren<Vexo_Nos>(includeInactive: true) is null)
            car.OtherAddonsManager!.Object.Add<Vexo_Nos>();
        return car;
    }

    /// <summary>A point that aims down at the car, read as a marker from the side as well as from above.</summary>
    private static Model Marker => Model.Once(m => m.Paint(Palette.Accent, Finishes.Glow).Cone((0, 0.32, 0), (0, 0, 0), 0.16f, 0, 12)
        .Cylinder((0, 0.32, 0), (0, 0.36, 0), 0.16f, 12));

    /// <summary>A marker that floats above the cab and stays level when the car rolls or pitches.</summary>
    private static void Beacon(Transform car)
    {
        SceneObject marker = Marker.Place(car, (0, 2.5, 0), solid: false);
        marker.Add<Vexo_UI_Element_DontRotate>();
    }

    private static void Paint(MeshRenderer body, Color colour)
    {
        body.Mesh = PickupModels.PrimedBody.Mesh;
        body.SetColor(Material.ColorName, colour, Array.IndexOf(body.Materials, Finishes.Gloss));
    }
}
