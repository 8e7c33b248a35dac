/*
 * Reaches each view as a player does, by tapping a key so many times from the view the scene
 * starts in, so the counts depend on the order in which the views come round.
 */
using Torquin.Content.Developer.ProvingGround;

namespace Torquin.Workbench.Shots;

/// <summary>The views of a car on the proving ground.</summary>
internal static class VehicleCameraShots
{
    [Shot("camera-hood", Key.C, 1)]
    [Shot("camera-wheel", Key.C, 2)]
    [Shot("camera-fixed", Key.C, 3)]
    [Shot("camera-cinematic", Key.C, 4)]
    [Shot("camera-top", Key.C, 5)]
    [Shot("camera-rig", CameraTour.Next, 1)]
    [Shot("camera-showroom", CameraTour.Next, 2)]
    [Shot("camera-turntable", CameraTour.Next, 3)]
    private static void View(Studio studio, Key key, int presses)
    {
        studio.Load(ProvingGroundScene.Name);
        studio.Host.Run(2f);
        for (int i = 0; i < presses; i++)
        {
            studio.Host.Tap(key);
            studio.Host.Run(1.5f);
        }
    }
}
