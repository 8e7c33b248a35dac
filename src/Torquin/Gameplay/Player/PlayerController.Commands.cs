/*
 * Turns the requests of the input state into calls. DispatchCommand chooses a request, and
 * ExecuteCommand finds its handler in CommandsMap, which AddCommandsToMap has to fill beforehand.
 * A command that lasts over several frames is kept in currentContinuousCommand and goes ahead of
 * the other requests until both main buttons are up or StopCurrentContinuousCommand is called. On
 * the creeper board a path of its own handles moving, the queued command and taps.
 */
namespace Torquin.Gameplay.Player;

// Which request is carried out in a frame, and what each command does.
public sealed partial class PlayerController
{
    /// <summary>A command that is not listed does nothing.</summary>
    private readonly Dictionary<ECommand, Action> CommandsMap = new(128);

    public void ExecuteCommand(ECommand command)
    {
        // While the player eats, a command is dropped and not postponed, because DispatchCommand
        // has already taken the request. A command without a handler yields null and is skipped.
        if (!state.flags.isEating)
            CommandsMap.GetValueOrDefault(command)?.Invoke();
    }

    /// <summary>
    /// Pouring has to be ended by its own method before the command is forgotten. With nothing
    /// going on this only writes None again, so DispatchCommand can call it frame after frame.
    /// </summary>
    public void StopCurrentContinuousCommand()
    {
        if (state.currentContinuousCommand == ECommand.PourLiquidToTank)
            StopPouringIntoTank();

        state.currentContinuousCommand = ECommand.None;
    }

    /// <summary>
    /// PourLiquidToTank has two handlers: StartPourIntoTank in the map answers the request, and
    /// this one serves the frames in which it is the current continuous command.
    /// </summary>
    private void ExecuteContinuousCommand(ECommand command)
    {
        if (command == ECommand.PourLiquidToTank)
            ContinuePouringCanisterToTank();
        else if (command == ECommand.TurnOpen)
            ContinuousTurnOpen();
        else if (command == ECommand.TurnClose)
            ContinuousTurnClose();
    }

    /// <summary>One command a frame at most: a held one, then a queued one, then the main, alternative and generic buttons.</summary>
    private void DispatchCommand()
    {
        if (state.flags.isLayingOnRoller)
        {
            DispatchOnRoller();
            return;
        }

        // The flags are read here but not taken, and either one keeps the continuous command
        // alive. Stopping comes before the choice below, so a queued or generic request can be
        // served in the very frame the buttons are let go.
        if (!inputState.doMainCommand && !inputState.doAltCommand)
            StopCurrentContinuousCommand();

        // Only the branch that wins takes its request. If main and alternative are both raised,
        // the main command runs now and the alternative flag stays up for the next frame, unless
        // something else lowers it.
        if (state.currentContinuousCommand != ECommand.None)
            ExecuteContinuousCommand(state.currentContinuousCommand);
        else if (inputState.otherQueuedCommand != ECommand.None)
            ExecuteQueuedCommand();
        else if (TakeRequest(ref inputState.doMainCommand))
            ExecuteCommand(inputState.mainCommand);
        else if (TakeRequest(ref inputState.doAltCommand))
            ExecuteCommand(inputState.altCommand);
        else if (TakeRequest(ref inputState.doGenericCommand))
            ExecuteCommand(inputState.genericCommand);
    }

    /// <summary>
    /// The main, alternative and generic requests are not looked at here. Moving, the queued
    /// command and a tap do not exclude each other and can all happen in one frame.
    /// </summary>
    private void DispatchOnRoller()
    {
        if (state.roller.IsAlive() && state.roller.CanMove())
        {
            // The sign gives the direction: below zero moves outside, above zero inside, and zero
            // leaves the board where it is.
            if (inputState.rollerMoveCommand < 0)
                state.roller.MoveOutside();
            else if (inputState.rollerMoveCommand > 0)
                state.roller.MoveInside();
        }

        // Called without a check, since a queued None has no handler in the map and so does
        // nothing.
        ExecuteQueuedCommand();
        if (TakeRequest(ref inputState.doRaycast))
            TapFromRoller(inputState.screenRaycastPoint);
    }

    private void ExecuteQueuedCommand()
    {
        ECommand queued = inputState.otherQueuedCommand;
        // Cleared before the command runs, so that a command which queues another one does not
        // have it wiped out afterwards.
        inputState.otherQueuedCommand = ECommand.None;
        ExecuteCommand(queued);
    }

    /// <summary>
    /// Reads the flag and lowers it in one go, so a request is served once: a raised flag gives
    /// true, and the next call gives false unless it was raised again.
    /// </summary>
    private static bool TakeRequest(ref bool request)
    {
        bool wasMade = request;
        request = false;
        return wasMade;
    }

    /// <summary>
    /// Must run before the first ExecuteCommand; with an empty map every command would pass without
    /// effect or error. Assigning by key means a second run replaces the entries and does not
    /// throw.
    /// </summary>
    private void AddCommandsToMap()
    {
        CommandsMap[ECommand.Crouch] = CommandToggleCrouch;
        CommandsMap[ECommand.StandUp] = CommandStandUp;
        CommandsMap[ECommand.Jump] = CommandJump;

        CommandsMap[ECommand.Grab] = CommandGrab;
        CommandsMap[ECommand.Drop] = CommandDropOrThrow;
        CommandsMap[ECommand.Place] = CommandPlace;

        CommandsMap[ECommand.Install] = CommandInstall;
        CommandsMap[ECommand.Uninstall] = CommandUninstall;
        CommandsMap[ECommand.ScrewInstall] = CommandInstallScrew;
        CommandsMap[ECommand.ScrewUninstall] = CommandRemoveScrew;
        CommandsMap[ECommand.PutScrewToSlot] = CommandPutScrew;
        CommandsMap[ECommand.LayOntoRoller] = CommandLayOntoRoller;

        CommandsMap[ECommand.PutFunnel] = CommandPutFunnel;
        CommandsMap[ECommand.RemoveFunnel] = CommandRemoveFunnel;
        CommandsMap[ECommand.PutOnCap] = CommandPutOnCap;
        CommandsMap[ECommand.PourLiquidToTank] = StartPourIntoTank;
        CommandsMap[ECommand.TurnOpen] = CommandTurnOpen;
        CommandsMap[ECommand.TurnClose] = CommandTurnClose;

        CommandsMap[ECommand.ToggleEngine] = CommandToggleCarEngine;
        CommandsMap[ECommand.SitIntoCar] = CommandSitIntoCar;
        CommandsMap[ECommand.ExitCar] = CommandExitCar;
        CommandsMap[ECommand.MusicControls] = CommandMusicControls;
        CommandsMap[ECommand.ToggleStateCarAllDoors] = CommandToggleCarDoors;
        CommandsMap[ECommand.ToggleStateCarTrunk] = CommandToggleCarTrunk;
        CommandsMap[ECommand.ToggleStateCarLights] = CommandToggleCarLights;
        CommandsMap[ECommand.ToggleStateCarWipers] = CommandToggleCarWipers;
        CommandsMap[ECommand.ToggleStateCarHeating] = CommandToggleCarHeating;
        CommandsMap[ECommand.ToggleCarCamera] = CommandToggleCarCamera;

        CommandsMap[ECommand.OpenClose] = CommandOpenClose;
        CommandsMap[ECommand.UnlockDoor] = CommandUnlockDoor;
        CommandsMap[ECommand.Eat] = CommandEat;
        CommandsMap[ECommand.PullLever] = CommandPullLever;
        CommandsMap[ECommand.MeleeAttack] = CommandMeleeAttack;
        CommandsMap[ECommand.LightUp] = CommandLightUp;
        CommandsMap[ECommand.DoToilet1] = CommandDoToilet1;
        CommandsMap[ECommand.DoToilet2] = CommandDoToilet2;
        CommandsMap[ECommand.FlushToilet] = CommandFlushToilet;
        CommandsMap[ECommand.Sleep] = CommandSleep;
        CommandsMap[ECommand.UseBrush] = CommandBrush;
        CommandsMap[ECommand.UseScraper] = CommandScraper;
        CommandsMap[ECommand.UseVendingMachineOrShop] = CommandUseShop;
        CommandsMap[ECommand.FireWeapon] = CommandFireGun;
        // Both television commands lead to the same toggle, so the command itself does not tell it
        // which state to reach.
        CommandsMap[ECommand.TurnOnTv] = ToggleTv;
        CommandsMap[ECommand.TurnOffTv] = ToggleTv;
        CommandsMap[ECommand.PutOnCloths] = CommandPutOnCloths;
        CommandsMap[ECommand.ReadNote] = ReadNote;
        CommandsMap[ECommand.ReadTravelStop] = ReadTravelStop;
        CommandsMap[ECommand.SitOnChair] = SitOnChair;
        CommandsMap[ECommand.PhoneServiceCall] = UserServicePhone;
    }
}
