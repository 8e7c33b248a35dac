namespace Torquin.Gameplay.UI;

/// <summary>The pedals and buttons shown in a car. They write straight into the vehicles' shared input.</summary>
public sealed class CarInputsUI : Component
{
    /// <summary>The share of its way to the ignition that the start button goes in a frame.</summary>
    private const float Glide = 0.4f;

    /// <summary>The start button keeps within this share of the screen, around its middle, wherever the driver looks.</summary>
    private const float GlideArea = 0.6f;

    public ProperButton btnGas = null!, btnStop = null!, btnEBrake = null!, btnLeft = null!, btnRight = null!;
    public Button btnCarMenu = null!;
    public CarMenuUI carMenu = null!;
    public ExtendedButton btnEngine = null!;

    /// <summary>The menu's two most used toggles, kept in view so that a key can press them without opening it.</summary>
    public Button btnCamera = null!, btnStopEngine = null!;

    private PlayerController player = null!;
    private CarView? car;
    private Vexo_Inputs input = null!;

    public void Init(PlayerController player) => (this.player, car, input) = (player, player.closestCar, Vexo_InputManager.Instance.inputs);

    public void Show() => this.Engage(true);

    public void Hide() => Object.SetActive(Enabled = false);

    protected override void OnStart()
    {
        Hold(btnGas, held => input.throttleInput = held ? 1f : 0f);
        Hold(btnStop, held => input.brakeInput = held ? 1f : 0f);
        Hold(btnLeft, held => input.steerInput = held ? -1f : 0f);
        Hold(btnRight, held => input.steerInput = held ? 1f : 0f);

        // Let go on the way out, it must not undo the handbrake that leaving has pulled.
        Hold(btnEBrake, held => input.handbrakeInput = held || !player.state.flags.IsInCar ? 1f : 0f);

        btnEngine.onClick.Add(() => Queue(ECommand.ToggleEngine));
        btnStopEngine.Clicked.Add(() => Queue(ECommand.ToggleEngine));
        btnCamera.Clicked.Add(() => Queue(ECommand.ToggleCarCamera));
        btnCarMenu.Clicked.Add(OpenMenu);
        btnEngine.Object.SetActive(false);
        carMenu.Hide();
    }

    protected override void OnDisable()
    {
        btnCarMenu.Object.SetActive(true);
        carMenu.Hide();
    }

    protected override void Update()
    {
        car = player.closestCar;
        if (!car.IsAlive())
            return;

        btnStopEngine.Object.SetActive(car.State.engineRunning);
        btnEngine.Object.SetActive(!car.State.engineRunning);
        if (!car.State.engineRunning && car.ignition.IsAlive())
            GlideTo(player.cam.renderCamera.WorldToScreen(car.ignition.Transform.Position));
    }

    private static void Hold(ProperButton button, Action<bool> write)
    {
        button.OnDown += () => Write(true);
        button.OnUp += () => Write(false);

        void Write(bool held)
        {
            WorldState.PlayerGaveInputThisFrame = true;
            write(held);
        }
    }

    private void GlideTo(Vector3 screenPoint)
    {
        Vector2 margin = Screen.Size * (1f - GlideArea) / 2f;
        Vector2 target = Vector2.Clamp(screenPoint.XY, margin, Screen.Size - margin);
        if (screenPoint.Z > 0f)
            btnEngine.Transform.Position = Maths.Lerp(btnEngine.Transform.Position, target.WithZ(0f), Glide);
    }

    private void Queue(ECommand command)
    {
        WorldState.PlayerGaveInputThisFrame = true;
        player.inputState.otherQueuedCommand = command;
    }

    private void OpenMenu()
    {
        ShowMenuButton(false);
        carMenu.Show(car!, player, () => ShowMenuButton(true));
    }

    private void ShowMenuButton(bool shown)
    {
        WorldState.PlayerGaveInputThisFrame = true;
        btnCarMenu.Object.SetActive(shown);
    }
}
