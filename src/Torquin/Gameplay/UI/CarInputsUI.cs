namespace Torquin.Gameplay.UI;

/// <summary>The pedals and buttons shown in a car.</summary>
public sealed class CarInputsUI : Component
{
    public ProperButton btnGas = null!, btnStop = null!, btnEBrake = null!, btnLeft = null!, btnRight = null!;
    public Button btnCarMenu = null!;
    public ExtendedButton btnEngine = null!;

    public PlayerController? player { get; private set; }

    public void Init(PlayerController player) => this.player = player;

    public void Show() => this.Engage(true);

    public void Hide() => this.Engage(false);
}
