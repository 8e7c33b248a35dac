/// <summary>Marks a vehicle as offering wheels. The loadout applies none: <see cref="Vexo_Customization.ChangeWheels"/> fits them.</summary>
public sealed class Vexo_VehicleUpgrade_WheelManager : Vexo_CustomizationPart;
