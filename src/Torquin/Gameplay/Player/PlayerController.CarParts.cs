namespace Torquin.Gameplay.Player;

// Fitting parts and screws, and the creeper board.
public sealed partial class PlayerController
{
    private void CommandInstall()
    {
    }

    private void CommandUninstall()
    {
    }

    private void CommandInstallScrew()
    {
    }

    private void CommandRemoveScrew()
    {
    }

    private void CommandPutScrew()
    {
    }

    private void CommandLayOntoRoller()
    {
    }

    private void StandUpFromRoller()
    {
    }

    private void ApplyToolToScrew(Wrench wrench, ScrewView screw, bool tighten)
    {
    }
}
