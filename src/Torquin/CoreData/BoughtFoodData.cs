using Orvik;

namespace Torquin.CoreData;

/// <summary>Food that came out of a vending machine: no scene holds it, so the save says what it was and where it lies.</summary>
public class BoughtFoodData : ISavedEntry
{
    public EGameShopItemType type;
    public string uid = "";
    public SVector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public SVector3 rotation;

    public BoughtFoodData()
    {
    }

    public BoughtFoodData(BoughtFoodData other)
    {
        RecordFields.CopyValues(this, other);
    }

    public bool CanExist() => type != EGameShopItemType.None && Enum.IsDefined(type);
}
