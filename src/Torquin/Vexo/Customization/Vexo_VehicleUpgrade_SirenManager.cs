/// <summary>A vehicle's choice of sirens.</summary>
public sealed class Vexo_VehicleUpgrade_SirenManager : Vexo_VehicleUpgrade_Selector
{
    /// <summary>
    /// The loadout stores a position in this array, so reordering it changes which siren a saved
    /// choice shows.
    /// </summary>
    public Vexo_VehicleUpgrade_Siren[] sirens = [];

    protected override IReadOnlyList<Component> Models => sirens;
    protected override ref int StoredIndex => ref Loadout.siren;
}
