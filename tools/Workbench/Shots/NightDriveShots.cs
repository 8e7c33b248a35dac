/*
 * Stands the fully assembled saloon on the ring road at 23 o'clock with its lamps switched on.
 * Night and AtTheBank both assemble the car, fill its oil tank, warp it and place the view, then
 * leave the engine and lamps to Light. The view is worked out from place and heading, the same
 * values that pose the car, so the two stay in step when the spot on the road changes.
 */
using Torquin.Content.Valley;
using Torquin.CoreData;
using Torquin.Gameplay.Car.View;

namespace Torquin.Workbench.Shots;

/// <summary>The saloon's lamps and exhaust, on the ring road after dark.</summary>
internal static class NightDriveShots
{
    private const float Along = 300f;

    [Shot("saloon-night", -3.5f, 6f, false)]
    [Shot("saloon-night-rear", 2.5f, -6f, false)]
    [Shot("saloon-real-lights", 2.5f, -6f, true)]
    private static void Night(Studio studio, float x, float z, bool realLights)
    {
        CarView car = studio.Play(23f).cars.Single(view => view.type == ECarType.Full);
        car.Assembler.AssembleFullNow();
        car.tankOil!.SetAmount01(1f);
        Vector3 place = Geography.OnGround(Geography.RingRoad.At(Along, 1.5f));
        Quaternion heading = Quaternion.Euler(0f, Geography.RingRoad.YawAt(Along), 0f);
        car.WarpTo(place + Vector3.Up * 0.2f, heading);
        // The sign of z chooses the aim. From the front, z = 6 looks at the car itself; from
        // behind, z = -6 looks at a point 8 ahead of it, so the lit road comes into view.
        studio.Visit(place + heading * new Vector3(x, 2f, z), place + heading * new Vector3(0f, 0.8f, z > 1f ? 0f : 8f));

        Light(studio, car, realLights);
    }

    /// <summary>Turned off the road in the cutting, its lamps on the bank that rises beside it.</summary>
    [Shot("saloon-night-bank", false)]
    [Shot("saloon-night-bank-real", true)]
    private static void AtTheBank(Studio studio, bool realLights)
    {
        const float along = 1610f;
        CarView car = studio.Play(23f).cars.Single(view => view.type == ECarType.Full);
        car.Assembler.AssembleFullNow();
        car.tankOil!.SetAmount01(1f);
        Vector3 place = Geography.OnGround(Geography.RingRoad.At(along, 1.5f));
        Quaternion heading = Quaternion.Euler(0f, Geography.RingRoad.YawAt(along) - 60f, 0f);
        car.WarpTo(place + Vector3.Up * 0.2f, heading);
        studio.Visit(place + heading * new Vector3(1.5f, 2.2f, -6f), place + heading * new Vector3(0f, 0.8f, 10f));
        Light(studio, car, realLights);
    }

    /// <summary>
    /// Both switches are toggles, so this expects a car with engine and lamps off and must be
    /// called once. The realtime flag is set before the run, so the whole 2.5 seconds use it.
    /// </summary>
    private static void Light(Studio studio, CarView car, bool realLights)
    {
        car.ToggleEngine();
        car.ToggleFrontLights();
        car.vexo.Lights.Flags.realtime = realLights;
        studio.Host.Run(2.5f);
    }
}
