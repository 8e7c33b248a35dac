using Torquin.Content.Cars;
using Torquin.Gameplay.Car.View;

namespace Torquin.Content.Vehicles;

/// <summary>Makes a car's steering wheel turn and its dials read.</summary>
internal static class Instruments
{
    private const float Sweep = 260f, FullScaleKmh = 120f, FullScaleRpm = 7000f;

    /// <summary>For a car that has its rig. The wheel turns about its own z; the dials face -z.</summary>
    public static void Fit(CarView car, Transform steeringWheel, Transform speedometer, Transform revCounter)
    {
        Transform addOns = car.vexo.GetInChildren<Vexo_OtherAddons>(includeInactive: true)!.Transform;
        new SceneObject("Dashboard", addOns).Add(new Vexo_Visual_Dashboard
        {
            steeringWheel = steeringWheel,
            steeringAngleMultiplier = 2f,
            steeringAngleSign = 1f,
            speedDial = { dial = Needle(speedometer), multiplier = Sweep / FullScaleKmh },
            rPMDial = { dial = Needle(revCounter), multiplier = Sweep / FullScaleRpm },
        });
    }

    private static Transform Needle(Transform dial)
    {
        Transform needle = CarOneScene.Child("Needle", dial, default, (0, 0, Sweep / 2f));
        CarFittings.Needle.ShowOn(needle.Object);
        return needle;
    }
}
