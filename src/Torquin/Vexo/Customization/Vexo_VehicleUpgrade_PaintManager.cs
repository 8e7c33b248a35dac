/// <summary>Paints all of a vehicle's body panels.</summary>
public sealed class Vexo_VehicleUpgrade_PaintManager : Vexo_CustomizationPart
{
    public Vexo_VehicleUpgrade_Paint[] paints = [];

    public void Initialize()
    {
        // An unpainted loadout is skipped, so the materials keep the colours they came with.
        if (Loadout.IsPainted)
            Paint(Loadout.paint);
    }

    /// <summary>
    /// Each panel stores the colour and saves the loadout itself.
    /// </summary>
    public void Paint(Color color)
    {
        foreach (Vexo_VehicleUpgrade_Paint panel in paints)
            panel.UpdatePaint(color);
    }
}
