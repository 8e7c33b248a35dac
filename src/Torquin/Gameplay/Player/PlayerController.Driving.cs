namespace Torquin.Gameplay.Player;

// Getting into a car, working it and leaving it.
public sealed partial class PlayerController
{
    public void ExitCarNow() => state.flags.IsInCar = state.flags.CanExitCar = false;

    private void CommandToggleCarEngine()
    {
    }

    private void CommandSitIntoCar()
    {
    }

    private void CommandExitCar()
    {
    }

    private void CommandMusicControls()
    {
        if (LookAt is MainCarPart { state.data.carPart: ECarPart.MusicControls or ECarPart.Stereo })
            world.musicUI.OrNull()?.ShowControlsPanel();
    }

    private void CommandToggleCarDoors()
    {
    }

    private void CommandToggleCarTrunk()
    {
    }

    private void CommandToggleCarLights()
    {
    }

    private void CommandToggleCarWipers()
    {
    }

    private void CommandToggleCarHeating()
    {
    }

    private void CommandToggleCarCamera()
    {
    }
}
