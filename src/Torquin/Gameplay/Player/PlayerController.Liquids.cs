/*
 * Handles funnels, canister caps and pouring, and the turning of window controls, vices and jacks.
 * Held actions work through state: a start method sets currentContinuousCommand, and the
 * continuing methods then act on continuousTarget. Turning sets that target itself, but pouring
 * expects it to be set before StartPourIntoTank is called. Caps bypass this and are turned
 * directly.
 */
namespace Torquin.Gameplay.Player;

// Pouring, and turning caps, jacks and cranks.
public sealed partial class PlayerController
{
    private void CommandPutFunnel()
    {
        if (state.HeldInRight is not FuelFunnel funnel || LookAt is not CarLiquidTank tank || !tank.CanPlaceNewFunnel())
            return;

        tank.SetFunnel(funnel);
        OnEntityTakenAwayFromHands(funnel);
        HideFunnelPoints();
    }

    private void CommandRemoveFunnel()
    {
        if (LookAt is FuelFunnel funnel && CanTake(funnel))
            Take(funnel);
    }

    private void CommandPutOnCap()
    {
        if (state.Held<CanisterCap>() is not { } cap || LookAt is not LiquidCanister canister || canister.HasCap())
            return;

        cap.PutOnCanister(canister);
        OnEntityTakenAwayFromHands(cap);
    }

    private void StartPourIntoTank()
    {
        if (state.continuousTarget is not CarLiquidTank tank || state.HeldInRight is not LiquidCanister canister)
            return;

        if (!canister.HasCap())
        {
            state.currentContinuousCommand = ECommand.PourLiquidToTank;
            canister.StartPouring();
            // Pours the first portion at once instead of waiting for the next continuing call.
            canister.UpdatePouring(tank);
        }
        else if (MessagesUI.Self is { IsShown: false })
        {
            // Shown only while no other message is up, so repeated attempts do not keep replacing
            // it.
            MessagesUI.Replace(Messages.CanisterIsClosed, PromptIconType.Info);
        }
    }

    private void ContinuePouringCanisterToTank()
    {
        // Both ends are checked on each call, so pouring pauses if the canister leaves the right
        // hand.
        if (state.continuousTarget is CarLiquidTank tank && state.HeldInRight is LiquidCanister canister)
            canister.UpdatePouring(tank);
    }

    private void StopPouringIntoTank()
    {
        // The tank is not asked for, so pouring can be stopped even after the target is lost.
        if (state.HeldInRight is not LiquidCanister canister)
            return;

        canister.StopPouring();
        canister.prop.PickUpAnimated(holdPointRight.Transform);
    }

    private void CommandTurnOpen() => StartTurning(ECommand.TurnOpen);

    private void CommandTurnClose() => StartTurning(ECommand.TurnClose);

    /// <summary>A cap is never the continuous target: the held button repeats the command in every frame.</summary>
    private void StartTurning(ECommand command)
    {
        if (LookAt is CanisterCap cap)
        {
            // Scaled by frame time to turn evenly at any frame rate: at a speed of 90, a frame of
            // 0.02 seconds gives 1.8 degrees, negated for closing.
            float degrees = Time.Delta * world.gameConfig.canisterCapRotSpeed;
            cap.Turn(command == ECommand.TurnOpen ? degrees : -degrees);
            if (cap.isOpen)
                cap.DropOpen();
        }
        else if (LookAt is WindowControl or TorquinVice or TorquinJack)
        {
            state.continuousTarget = LookAt;
            state.currentContinuousCommand = command;
        }
    }

    /// <summary>
    /// A target of another type, or none, is passed over without effect.
    /// </summary>
    private void ContinuousTurnOpen()
    {
        (state.continuousTarget as WindowControl)?.RotateRight();
        (state.continuousTarget as TorquinVice)?.RotateRight();
        (state.continuousTarget as TorquinJack)?.Raise();
    }

    private void ContinuousTurnClose()
    {
        (state.continuousTarget as WindowControl)?.RotateLeft();
        (state.continuousTarget as TorquinVice)?.RotateLeft();
        (state.continuousTarget as TorquinJack)?.Lower();
    }
}
