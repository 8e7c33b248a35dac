/*
 * Gives the saloon's car view its lights, tailpipe, bodywork list and radiator steam, using
 * renderers of parts already on the car. Lamp positions come from the anchors in Panels, so light
 * and lens stay together. Once the dressing is applied, the vehicle's lights are grouped by the
 * socket that SocketOf assigns them.
 */
using Torquin.Content.Cars.Saloon;
using Torquin.Content.Vehicles;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car.View;

namespace Torquin.Content.Cars;

/// <summary>The saloon's lamps and panels are parts that the player fits, so its dressing reaches out to them wherever they lie.</summary>
internal static class SaloonDressing
{
    public static void Apply(CarView car)
    {
        // Finds a fitted part by its socket's uid. First throws when there is none, so the car's
        // parts must be in place before Apply runs.
        MeshRenderer Part(ECarSocket socket) =>
            car.parts.First(part => part.uid == CarParts.UidOf(CarOne.Row(socket))).Require<MeshRenderer>();

        new CarDressing
        {
            HeadlampAt = Panels.HeadlampAt,
            TailLampAt = Panels.TailLampAt,
            ReverseLampAt = Panels.TailLampAt - (0.09, 0, 0),
            TailpipeAt = (0.52, 0.285, -2.06),
            FrontIndicatorAt = Panels.IndicatorAt,
            RearIndicatorAt = Panels.TailLampAt + (0.03, 0.085, 0),
            Headlamps = [Part(ECarSocket.LightFL1), Part(ECarSocket.LightFR1)],
            TailLamps = [Part(ECarSocket.LightsBackL), Part(ECarSocket.LightsBackR)],
            Bodywork =
            [
                car.visualRoot.GetAllInChildren<MeshRenderer>(includeInactive: true).First(renderer => renderer.Mesh == Shell.Body.Mesh),
                .. CarOne.Rows.Where(row => row.Kind != ECarPart.Wheel).Select(row => Part(row.Socket)),
            ],
        }.Apply(car);

        // One SocketLamps for each socket that has lights, so a rear indicator shares its
        // component with the tail lamp on its side.
        foreach (IGrouping<ECarSocket, Vexo_Light> lamps in car.vexo.Lights.lights.GroupBy(SocketOf))
            car.Object.Add(new SocketLamps { car = car, socket = lamps.Key, lamps = [.. lamps] });

        // The turn of -90 about x points the object's forward axis straight up, under the bonnet.
        SceneObject radiator = CarOneScene.Child("Steam", car.visualRoot.Transform, (0, 0.85, 1.5), (-90, 0, 0)).Object;
        car.overheatFx = radiator.Add(new StateParticles { particles = radiator.Add(VehicleEffects.Steam()) });
    }

    /// <summary>
    /// The order of the cases matters: front indicators are taken out by type before position
    /// decides the rest. A left indicator at z -1.9 misses the first case and falls to LightsBackL
    /// by its negative x.
    /// </summary>
    private static ECarSocket SocketOf(Vexo_Light lamp) => (lamp.lightType, lamp.Transform.LocalPosition) switch
    {
        (Vexo_Light.LightType.IndicatorLeftLight, { Z: > 0f }) => ECarSocket.TurnLightL,
        (Vexo_Light.LightType.IndicatorRightLight, { Z: > 0f }) => ECarSocket.TurnLightR,
        (_, { Z: > 0f, X: < 0f }) => ECarSocket.LightFL1,
        (_, { Z: > 0f }) => ECarSocket.LightFR1,
        (_, { X: < 0f }) => ECarSocket.LightsBackL,
        _ => ECarSocket.LightsBackR,
    };
}
