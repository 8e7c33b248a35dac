/// <summary>Shows one of several models, or none, and keeps the choice in the loadout.</summary>
public abstract class Vexo_VehicleUpgrade_Selector : Vexo_CustomizationPart
{
    public int selectedIndex { get; private set; } = Vexo_CustomizationLoadout.None;

    protected abstract IReadOnlyList<Component> Models { get; }
    protected abstract ref int StoredIndex { get; }

    /// <summary>
    /// Shows the stored choice without saving, unlike Upgrade.
    /// </summary>
    public void Initialize() => Show(StoredIndex);

    public void Upgrade(int index)
    {
        Show(index);
        // Stores the checked index and not the argument, so a request that is out of range is
        // saved as None.
        StoredIndex = selectedIndex;
        ModApplier.SaveLoadout();
    }

    /// <summary>
    /// Hides all models if nothing has been chosen yet, and keeps the choice if Initialize ran
    /// before.
    /// </summary>
    protected override void OnCreate() => Show(selectedIndex);

    private void Show(int index)
    {
        // With three models, 0 to 2 are valid, and 3 or -1 becomes None, which matches no model
        // and hides them all.
        selectedIndex = index >= 0 && index < Models.Count ? index : Vexo_CustomizationLoadout.None;
        for (int i = 0; i < Models.Count; i++)
            Models[i].Object.SetActive(i == selectedIndex);
    }
}
