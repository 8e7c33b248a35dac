namespace Torquin.Gameplay.Player;

// Pouring, and turning caps, jacks and cranks.
public sealed partial class PlayerController
{
    private void CommandPutFunnel()
    {
    }

    private void CommandRemoveFunnel()
    {
    }

    private void CommandPutOnCap()
    {
    }

    private void StartPourIntoTank()
    {
    }

    private void CommandTurnOpen()
    {
    }

    private void CommandTurnClose()
    {
    }

    private void ContinuePouringCanisterToTank()
    {
    }

    private void StopPouringIntoTank()
    {
    }

    private void ContinuousTurnOpen()
    {
    }

    private void ContinuousTurnClose()
    {
    }
}
