/*
 * Draws a car's switches and turns presses into commands. Show stores the car, the player and a
 * closing callback, and Update then redraws the buttons from the car's state for as long as the
 * car is alive. A press only leaves a command in the player's input state; the next Refresh shows
 * whatever the car's state has become.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The car's switches. Each shows its state and queues a command for the player.</summary>
public sealed class CarMenuUI : Component
{
    public Color passiveColor = Color.White, activeColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public ExtendedButton btnEngine = null!, btnDoors = null!, btnTrunk = null!, btnLights = null!, btnHeating = null!, btnWipers = null!;
    public MyButton? btnCamera;
    public Button btnExit = null!;

    private CarView? car;
    private PlayerController player = null!;
    private Action? closedCallback;

    public void Show(CarView car, PlayerController player, Action? closedCallback)
    {
        (this.car, this.player, this.closedCallback) = (car, player, closedCallback);
        Refresh(car);
        this.Engage(true);
    }

    /// <summary>
    /// Closes without calling the callback: only Exit reports the closing to whoever opened the
    /// menu.
    /// </summary>
    public void Hide() => Object.SetActive(Enabled = false);

    public void Exit()
    {
        Object.SetActive(false);
        closedCallback?.Invoke();
        // Dropped after its one call, so a second Exit before the next Show reports nothing.
        closedCallback = null;
    }

    protected override void OnStart()
    {
        btnEngine.onClick.Add(Queueing(ECommand.ToggleEngine));
        btnDoors.onClick.Add(Queueing(ECommand.ToggleStateCarAllDoors));
        btnTrunk.onClick.Add(Queueing(ECommand.ToggleStateCarTrunk));
        btnLights.onClick.Add(Queueing(ECommand.ToggleStateCarLights));
        btnWipers.onClick.Add(Queueing(ECommand.ToggleStateCarWipers));
        btnHeating.onClick.Add(Queueing(ECommand.ToggleStateCarHeating));
        btnCamera?.AddMainCallback(Queueing(ECommand.ToggleCarCamera));
        btnExit.Clicked.Add(Exit);
    }

    protected override void Update()
    {
        if (car.IsAlive())
            Refresh(car);
    }

    private static void SetButtonState(ExtendedButton button, bool state, bool interactable = true, bool visible = true)
    {
        button.SetInteractable(interactable);
        button.Object.SetActive(visible);
        // A button that cannot be pressed keeps its last pressed look, whatever the state.
        if (interactable)
            button.SetPressed(state);
    }

    /// <summary>
    /// The player is read at the press, not here, so handlers added once in OnStart serve whichever
    /// player Show was last given. The slot holds one command: a later press replaces one still
    /// waiting there.
    /// </summary>
    private Action Queueing(ECommand command) => () => player.inputState.otherQueuedCommand = command;

    private void Refresh(CarView car)
    {
        CarState state = car.State;
        (bool hasAssembler, bool hasDoors) = (car.Assembler is not null, car.type != ECarType.Simple);
        SetButtonState(btnEngine, state.engineRunning);
        SetButtonState(btnDoors, state.allSideDoorsClosed, hasAssembler, hasDoors);
        SetButtonState(btnTrunk, state.trunkDoorOpen, hasAssembler, hasDoors);
        SetButtonState(btnLights, state.lightsOn);
        SetButtonState(btnHeating, state.isHeatingOn);
        SetButtonState(btnWipers, state.isWindshieldWiping, hasAssembler, car.wipers.IsAlive());
        // Returns early when the camera button is missing or already right, so updates for other
        // buttons belong above this.
        if (btnCamera is null || btnCamera.state == player.state.flags.CarFPSMode)
            return;

        btnCamera.state = player.state.flags.CarFPSMode;
        btnCamera.color = btnCamera.state ? activeColor : passiveColor;
    }
}
