namespace Torquin.Gameplay.UI;

/// <summary>A screen that switches its own canvas on and off.</summary>
public class CanvasUI : Component
{
    public Canvas? canvas;

    public void ToggleCanvas(bool state) => canvas.OrNull()?.Enabled = state;
}
