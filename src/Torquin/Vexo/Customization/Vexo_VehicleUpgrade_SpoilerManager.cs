/// <summary>A vehicle's choice of spoilers.</summary>
public sealed class Vexo_VehicleUpgrade_SpoilerManager : Vexo_VehicleUpgrade_Selector
{
    public Vexo_VehicleUpgrade_Spoiler[] spoilers = [];
    public bool paintSpoilers;

    protected override IReadOnlyList<Component> Models => spoilers;
    /// <summary>
    /// Returned by reference, so that writing to it changes the loadout itself.
    /// </summary>
    protected override ref int StoredIndex => ref Loadout.spoiler;

    public void Paint(Color color)
    {
        // Each spoiler in the array is painted, whichever one the loadout names.
        foreach (Vexo_VehicleUpgrade_Spoiler spoiler in spoilers)
            spoiler.UpdatePaint(color);
    }
}
