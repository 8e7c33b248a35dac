namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A car's tank for one liquid. It reads and writes the car's saved record directly.</summary>
public sealed class CarLiquidTank : Entity
{
    public ECarLiquidType liquidType;

    /// <summary>All must be assembled before it can be filled.</summary>
    public List<MainCarPart> requiredCarParts = [];

    /// <summary>Marks it as a place for the funnel. It needs an object of its own, which is switched off with it.</summary>
    public OutlineEffect outline = null!;

    public CanisterCap? cap;
    public Transform canisterPoint = null!, funnelPoint = null!;

    private CarLiquidData data = new();

    public float capacityLiters { get; private set; }
    public FuelFunnel? setFunnel { get; private set; }

    public void InitData(CarLiquidData data, float maxLiters)
    {
        this.data = data;
        capacityLiters = maxLiters;
        ResetState();
    }

    public void ResetState() => cap.OrNull()?.ResetState();

    public void ShowOutline(bool active)
    {
        outline.Object.SetActive(active);
        outline.Show(active);
    }

    public bool AllCarPartsInstalled() => requiredCarParts.TrueForAll(static part => part.state.data.status == CarPartStatus.Assembled);

    public bool HasFunnel() => setFunnel.IsAlive();

    public bool CanPour() => HasFunnel() && AllCarPartsInstalled();

    public bool CanPlaceNewFunnel() => !HasFunnel() && AllCarPartsInstalled();

    public void SetFunnel(FuelFunnel funnel)
    {
        setFunnel = funnel;
        funnel.PlaceAtTank(this, funnelPoint);
    }

    public void RemoveFunnel(FuelFunnel funnel)
    {
        if (setFunnel == funnel)
            setFunnel = null;
    }

    public float GetAmount01() => data.amount01;

    /// <summary>Litres.</summary>
    public float GetSpaceLeft() => MathF.Max(0f, (1f - data.amount01) * capacityLiters);

    public float GetCurrentAmountLiters() => data.amount01 * capacityLiters;

    public void SetAmount01(float total01) => data.amount01 = Maths.Clamp01(total01);

    /// <summary>Returns how full it then is.</summary>
    public float AddAmountLiters(float added)
    {
        SetAmount01(data.amount01 + added / capacityLiters);
        return data.amount01;
    }
}
