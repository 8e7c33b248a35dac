/*
 * Wires the buttons and touch areas to the player's input, and polls those that act for as long as
 * they are held. Init runs the three Connect methods; their handlers either call world.input or
 * leave a request in Commands. In each frame UpdateCommands first refreshes the commands on offer,
 * then copies the held buttons into Commands. The handlers are added and not taken off here, so a
 * second Init would make one press act twice.
 */
namespace Torquin.Gameplay.UI;

// The buttons and the touch areas.
public sealed partial class FirstPersonUI
{
    public CommandActionUI mainCommand = null!, genericCommand = null!, inCarMainCommand = null!, inCarGenericCommand = null!;
    public PoweredCommandActionUI altCommand = null!, inCarAltCommand = null!;
    public CommandActionUI crouchButton = null!;
    public CommandActionUI? jumpButton;
    public ProperButton rollInBtn = null!, rollOutBtn = null!, btnEmotions = null!;
    public Button btnEnterCar = null!, btnExitCar = null!, btnSettings = null!;
    public Button? openInventoryBtn, openBigMapBtn, openInventoryBigMapBtn;
    public TwoSideTouchInputUI inputUI = null!;
    public JoystickInputUI joystickUI = null!;

    /// <summary>
    /// The finger that last came down on the right side. Only its movement turns the view, so a
    /// second finger takes over from the first instead of adding to it.
    /// </summary>
    private int _ptrIndex;
    private EGameMode gameModeBeforeSettings;

    /// <summary>
    /// Chosen by _flags, the copy the layout was last made from, and not by the live flags.
    /// UpdateCommands runs before FollowFlags, so in the frame the player gets into a car it still
    /// reads the buttons that are on screen.
    /// </summary>
    public CommandActionUI curMainCommandBtn => _flags.IsInCar ? inCarMainCommand : mainCommand;
    public PoweredCommandActionUI curAltCommandBtn => _flags.IsInCar ? inCarAltCommand : altCommand;
    public CommandActionUI curGenericCommandBtn => _flags.IsInCar ? inCarGenericCommand : genericCommand;

    /// <summary>
    /// These commands go on while the button is down, so UpdateCommands polls them instead of
    /// waiting for the click.
    /// </summary>
    private static bool ActsWhileHeld(ECommand command) => command is ECommand.PourLiquidToTank or ECommand.TurnOpen or ECommand.TurnClose;

    private void ConnectCommands()
    {
        mainCommand.Clicked.Add(() => ClickMainCommand(mainCommand));
        inCarMainCommand.Clicked.Add(() => ClickMainCommand(inCarMainCommand));
        genericCommand.Clicked.Add(world.input.InputGenericCommand);
        inCarGenericCommand.Clicked.Add(world.input.InputGenericCommand);
        altCommand.OnUp += FireAltCommand;
        inCarAltCommand.OnUp += FireAltCommand;
        crouchButton.Clicked.Add(() => Queue(State.flags.isLayingOnRoller ? ECommand.StandUp : ECommand.Crouch));
        jumpButton?.Clicked.Add(() => Queue(ECommand.Jump));
        btnEnterCar.Clicked.Add(() => Queue(ECommand.SitIntoCar));
        btnExitCar.Clicked.Add(() => Queue(ECommand.ExitCar));
    }

    private void ConnectTouch()
    {
        joystickUI.JoystickOutputEvent += world.input.InputMovement;
        inputUI.OnDownRight += (_, pointerId) => _ptrIndex = pointerId;
        inputUI.OnDeltaRight += OnDeltaRotationReceived;
        inputUI.OnUpRight += (_, _) => Commands.stoppedRotation = true;
        inputUI.OnDownAnyArea += OnPointerDownAnyArea;
    }

    private void ConnectMenus()
    {
        openBigMapBtn?.Clicked.Add(OpenMap);
        openInventoryBigMapBtn?.Clicked.Add(OpenMap);
        openInventoryBtn?.Clicked.Add(inventoryPanelUI.Toggle);
        btnSettings.Clicked.Add(OpenSettings);
        // Opens on the press and not on the release, so that the same hold can go on to point at
        // an emote.
        btnEmotions.OnDown += () => emoteMenu?.Show(world.player, null);
        emoteMenu?.Hide();
    }

    /// <summary>
    /// There is one place in the queue: a second request made before the first is taken replaces
    /// it.
    /// </summary>
    private void Queue(ECommand command) => Commands.otherQueuedCommand = command;

    /// <summary>
    /// A press that turned a cap or poured for as long as it was held has done its work: letting go would otherwise give the
    /// command on offer by then, such as taking the canister whose cap has just come off.
    /// </summary>
    private void ClickMainCommand(CommandActionUI button)
    {
        if (!button.actedWhileHeld)
            world.input.InputMainCommand();
    }

    private void FireAltCommand()
    {
        if (!curAltCommandBtn.actedWhileHeld)
            world.input.InputAltCommand(curAltCommandBtn.LastPower);
    }

    private void OnDeltaRotationReceived(Vector2 delta, int pointerId)
    {
        if (pointerId == _ptrIndex)
            world.input.InputRotation(delta);
    }

    /// <summary>
    /// Only under the car does a touch choose what to aim at; elsewhere it asks for no raycast.
    /// </summary>
    private void OnPointerDownAnyArea(Vector3 point)
    {
        if (!State.flags.isLayingOnRoller)
            return;

        Commands.doRaycast = true;
        Commands.screenRaycastPoint = point.XY;
    }

    private void OpenMap()
    {
        SetShown(true, bigMap);
        ESoundFX.OpenMap.Play();
    }

    private void OpenSettings()
    {
        if (settings is null)
            return;

        // The mode is remembered before it is overwritten, and the callback given to the menu puts
        // it back.
        gameModeBeforeSettings = WorldState.GameMode;
        WorldState.GameMode = EGameMode.Settings;
        settings.Show(() => WorldState.GameMode = gameModeBeforeSettings);
    }

    private void ShowOfferedCommands()
    {
        if (State.flags.isLayingOnRoller)
            ShowOfferAtPointer();
        else
            ShowOffers(curMainCommandBtn, curAltCommandBtn, curGenericCommandBtn);
    }

    private void ShowOffers(CommandActionUI main, CommandActionUI alt, CommandActionUI generic)
    {
        main.UpdateType(Commands.mainCommand, State);
        alt.UpdateType(Commands.altCommand, State);
        generic.UpdateType(Commands.genericCommand, State);
    }

    private void UpdateCommands()
    {
        // One command may show a different icon for a different thing, as putting on shows the hat or the coat.
        if (State.dirtyFlags.CommandDirtyUI || State.dirtyFlags.LookAtDirtyUI)
            ShowOfferedCommands();
        if (State.dirtyFlags.LookAtDirtyUI)
            UpdateLookAtText(State);
        // Cleared only after both readers above have run, since a change of what is looked at
        // refreshes the offer as well as the name.
        State.dirtyFlags.CommandDirtyUI = State.dirtyFlags.LookAtDirtyUI = false;

        bool continuing = State.currentContinuousCommand != ECommand.None;
        // The inner assignment follows the button, so letting go stops the command. The outer one
        // only ever adds: the mark outlasts the release, and ClickMainCommand can still see that
        // this press has done its work.
        if (continuing || ActsWhileHeld(Commands.mainCommand))
            curMainCommandBtn.actedWhileHeld |= Commands.doMainCommand = curMainCommandBtn.IsDown;
        if (continuing || ActsWhileHeld(Commands.altCommand))
            Commands.doAltCommand = curAltCommandBtn.IsDown;
        // Marked under a narrower condition than the line above it: when some other continuous
        // command is running, the alt button is polled but not marked, and its release still
        // reaches InputAltCommand.
        if (ActsWhileHeld(Commands.altCommand))
            curAltCommandBtn.actedWhileHeld |= curAltCommandBtn.IsDown;
        // 1 rolls in, -1 rolls out and 0 stays put. With both buttons down the first test wins,
        // giving 1. During a continuous command the value is left untouched.
        if (!continuing && State.flags.isLayingOnRoller)
            Commands.rollerMoveCommand = rollInBtn.IsDown ? 1 : rollOutBtn.IsDown ? -1 : 0;
    }
}
