/*
 * Turns its canvas and its own updates on when given a data source, and off when the prop is
 * thrown or put down; in between, Update polls the source.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Shows the temperature while it is held.</summary>
public sealed class Thermometer : GenericHeldProp
{
    public Canvas canvas = null!;
    public Label thermText = null!;

    private ITemperatureData? dataSrc;
    private int? shown;

    public void ShowTemperature(ITemperatureData dataSrc)
    {
        this.dataSrc = dataSrc;
        canvas.Enabled = Enabled = true;
        Update();
    }

    public override void OnThrownOrPut()
    {
        canvas.Enabled = Enabled = false;
        base.OnThrownOrPut();
    }

    protected override void Update()
    {
        // shown starts as null, so the first reading is written; going from 20.6 to 21.4 stays at
        // 21 and leaves the text alone.
        if (dataSrc is null || Maths.RoundToInt(dataSrc.GetTemperature()) == shown)
            return;

        shown = Maths.RoundToInt(dataSrc.GetTemperature());
        thermText.Text = $"{shown:00}°C";
    }
}
