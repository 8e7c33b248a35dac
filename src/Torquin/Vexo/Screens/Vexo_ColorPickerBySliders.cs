/// <summary>A colour mixed on three sliders.</summary>
public sealed class Vexo_ColorPickerBySliders : Component
{
    public Slider redSlider = null!, greenSlider = null!, blueSlider = null!;

    public Color color => new(redSlider.Value, greenSlider.Value, blueSlider.Value);
}
