namespace Torquin.Gameplay.Car.View;

/// <summary>The root of all that is seen of a car.</summary>
public sealed class CarPartVisualRoot : Component
{
    /// <summary>The paint, which all its panels share.</summary>
    public Material? baseMaterial;

    /// <summary>The small details, which are the first to go with distance.</summary>
    public List<Renderer> cullRenderers = [];

    public bool AreSmallDetailsVisible { get; private set; } = true;

    public void ToggleRenderers(bool value)
    {
        if (AreSmallDetailsVisible == value)
            return;

        AreSmallDetailsVisible = value;
        foreach (Renderer detail in cullRenderers)
            detail.Enabled = value;
    }

    public void SetBaseColor(Color color)
    {
        if (baseMaterial is null)
            Log.Warning($"Material for car '{Name}' is null");
        baseMaterial?.Color = color;
    }
}
