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

    /// <summary>What stands in the way while the tank is shown on its own: hidden then, and shown again after.</summary>
    public List<SceneObject> disabledObjects = [];

    /// <summary>Parts hidden while the tank is shown on its own; afterwards those on the car come back, tight or not.</summary>
    public List<MainCarPart> disabledParts = [];

    /// <summary>Whether a canister set here to pour takes the canister point to its own offset from the cap.</summary>
    public bool doAutoPlaceCanister = true;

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

    /// <summary>The offset is from the cap, or from the filler when the tank has none.</summary>
    public void MoveCanisterPoint(Vector3 offset) => canisterPoint.Position = (cap.IsAlive() ? cap.Transform : Transform).TransformPoint(offset);

    public void Show()
    {
        Object.SetActive(true);
        disabledObjects.ForEach(static thing => thing.SetActive(false));
        disabledParts.ForEach(static part => part.Object.SetActive(false));
        canisterPoint.OrNull()?.Object.SetActive(true);
    }

    public void Hide()
    {
        Object.SetActive(false);
        disabledObjects.ForEach(static thing => thing.SetActive(true));
        foreach (MainCarPart part in disabledParts)
        {
            if (part.state.data.IsInstalled())
                part.Object.SetActive(true);
        }
    }

    public void ShowAndReset()
    {
        ResetState();
        Show();
        if (cap.IsAlive())
            cap.collider.Enabled = true;
    }

    public void ShowOutline(bool active)
    {
        outline.Object.SetActive(active);
        outline.Show(active);
    }

    /// <summary>Its filler is drawn by the part that carries it, and is not there until that part is on the car.</summary>
    public bool IsShown => requiredCarParts.TrueForAll(static part => part.state.data.IsInstalled());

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
