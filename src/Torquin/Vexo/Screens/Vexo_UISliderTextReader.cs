/*
 * Takes a slider from its parents and a label from its children where none is assigned, then
 * rewrites the label in every frame.
 */
using System.Globalization;

/// <summary>Shows a slider's value beside it, to one decimal.</summary>
public sealed class Vexo_UISliderTextReader : Component
{
    public Slider? slider;
    public Label? text;

    protected override void OnCreate()
    {
        slider ??= GetInParent<Slider>();
        text ??= GetInChildren<Label>();
    }

    protected override void Update()
    {
        if (slider.IsAlive() && text.IsAlive())
            text.Text = slider.Value.ToString("F1", CultureInfo.InvariantCulture);
    }
}
