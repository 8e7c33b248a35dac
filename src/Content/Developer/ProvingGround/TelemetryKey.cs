namespace Torquin.Content.Developer.ProvingGround;

/// <summary>F3 shows or hides the read-out, which starts hidden so that the view of the car is clear.</summary>
public sealed class TelemetryKey : Component
{
    public const Key Toggle = Key.F3;

    public SceneObject plate = null!;
    public Vexo_Telemetry telemetry = null!;

    protected override void OnStart() => Show(false);

    protected override void Update()
    {
        if (Input.WasPressed(Toggle))
            Show(!plate.ActiveSelf);
    }

    private void Show(bool shown)
    {
        plate.SetActive(shown);
        telemetry.Enabled = shown;
    }
}
