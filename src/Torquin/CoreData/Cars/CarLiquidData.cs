namespace Torquin.CoreData.Cars;

/// <summary>The saved content of a tank or a canister.</summary>
public class CarLiquidData
{
    public ECarLiquidType type;
    [Within(0, 1)] public float amount01;
    public bool isOld;

    public CarLiquidData()
    {
    }

    public CarLiquidData(ECarLiquidType type, float amount01)
    {
        this.type = type;
        this.amount01 = amount01;
    }

    public CarLiquidData(CarLiquidData other) : this(other.type, other.amount01)
    {
        isOld = other.isOld;
    }

    public void SetDrained()
    {
        amount01 = 0f;
        isOld = false;
    }

    /// <summary>An empty tank forgets that its liquid was old.</summary>
    public bool CheckIsOld()
    {
        if (amount01 <= 0f)
            isOld = false;

        return isOld;
    }
}
