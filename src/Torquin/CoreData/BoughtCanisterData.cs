namespace Torquin.CoreData;

/// <summary>A canister that was paid for, at a machine or by phone: no scene holds it, so the save says where it lies and what is in it.</summary>
public class BoughtCanisterData
{
    public string uid = "";
    public SVector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public SVector3 rotation;

    public CarLiquidData liquid = new();

    public BoughtCanisterData()
    {
    }

    public BoughtCanisterData(BoughtCanisterData other)
    {
        RecordFields.CopyValues(this, other);
        liquid = new CarLiquidData(other.liquid);
    }
}
