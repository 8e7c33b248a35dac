/// <summary>Marks a siren model.</summary>
public sealed class Vexo_VehicleUpgrade_Siren : Component;
