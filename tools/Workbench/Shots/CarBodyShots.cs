/*
 * Photographs car models without starting the game. Most shots name a model, a viewpoint and a
 * target, and the private Show builds the sky, the snow, the model and the camera around them. The
 * sheet of parts goes to ModelSheet instead.
 */
using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Cars.Saloon;
using Torquin.Content.Look;
using Torquin.CoreData.Cars;

namespace Torquin.Workbench.Shots;

/// <summary>The cars' bodies, standing in the snow.</summary>
internal static class CarBodyShots
{
    [Shot("car-shell")]
    private static void Bare(Studio studio) => Show(studio, Shell.Body, (3, 2.6, 3.6), (0, 0.5, 0.2));

    [Shot("car-complete")]
    private static void Front(Studio studio) => Show(studio, CarOne.Finished, (3.1, 1.5, 4.6), (0, 0.6, 0.3));

    [Shot("car-behind")]
    private static void Behind(Studio studio) => Show(studio, CarOne.Finished, (-3.6, 1.7, -4.2), (0, 0.6, -0.2));

    /// <summary>
    /// The camera sits at the driver's eye and looks ahead and slightly down. It needs a far wider
    /// field than the default 32, since the surfaces are so near.
    /// </summary>
    [Shot("car-interior")]
    private static void Interior(Studio studio) => Show(studio, CarOne.Finished, Cabin.Eye, Cabin.Eye + (0.15, -0.25, 1), 65f);

    [Shot("pickup-model", 3.6f, 1.9f, 5.6f)]
    [Shot("pickup-behind", -4f, 3f, -5.4f)]
    private static void Pickup(Studio studio, float x, float y, float z) => Show(studio, Model.Make(m =>
    {
        // The mirrors are nested: the inner one doubles the wheel along Z and the outer one
        // doubles that pair again, so one wheel becomes four, while each lamp becomes two.
        m.Add(PickupModels.Body).Add(PickupModels.Glass).Mirror(() => m
            .Add(PickupModels.Headlamp, PickupModels.HeadlampAt).Add(PickupModels.TailLamp, PickupModels.TailLampAt)
            .Mirror(() => m.Add(PickupModels.Wheel, (PickupModels.WheelX, PickupModels.WheelRadius, PickupModels.Axle)), Axis.Z));
    }), (x, y, z), (0, 0.8, 0));

    /// <summary>
    /// Takes the rows from the clutch pedal onwards, so the order of CarOne.Rows decides what is on
    /// the sheet. Distinct leaves one cell for a model that several rows use. The second list names
    /// the models to be turned round.
    /// </summary>
    [Shot("sheet-body-parts")]
    private static void Parts(Studio studio) => ModelSheet.Show(
        [.. CarOne.Rows.SkipWhile(row => row.Socket != ECarSocket.ClutchPedal).Select(row => row.Model).Distinct()],
        [Cabin.Dashboard, Cabin.Speedometer, Cabin.RevCounter, Cabin.GloveBox, Cabin.RearViewMirror, Panels.TailLamp(-1), Panels.TailLamp(1)]);

    private static void Show(Studio studio, Model car, Xyz from, Xyz at, float fieldOfView = 32f)
    {
        WinterSky.Create(hour: 10.5f);
        // The slab is 1 high and centred at -0.5, which puts its top at height 0, where the car
        // stands.
        Model.Make(m => m.Paint(Palette.Snow, Finishes.Snow).Tessellate(8).Box((0, -0.5, 0), (200, 1, 200))).Place();
        car.Place();
        studio.Look(from, at, fieldOfView).Object.Add<PostProcessVolume>();
    }
}
