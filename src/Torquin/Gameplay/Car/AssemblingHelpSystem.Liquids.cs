/*
 * Guides the player through filling a car's tanks, with one marker for each of four liquids.
 * UpdateLiquidMarkers chooses the car, works out which liquids it needs, and then updates the
 * markers one after another. Each marker shows the next missing step: order a canister, fetch the
 * funnel, set it on the tank, open the cap, pour. The liquids share one funnel, so the first
 * marker to send the player for it claims it for that pass through pointingToGrabFunnel.
 */
namespace Torquin.Gameplay.Car;

// The way to a full tank: a canister, the funnel, the cap, the pour.
public sealed partial class AssemblingHelpSystem
{
    private const float ProgressForLiquids = 0.9f, EnoughFuelInPickup = 0.5f;
    private const float TankNeedsUpTo = 0.9f, TankDone = 0.99f, CanisterEmptyUpTo = 0.02f;

    /// <summary>Which liquids the car wants, as of this frame.</summary>
    public bool needPourOil, needPourFuel, needPourAntifreeze, needPourWashingFluid;

    /// <summary>Within a frame, the liquid whose marker already sends the player to fetch the funnel.</summary>
    public ECarLiquidType pointingToFunnelGrabType;

    private bool pointingToGrabFunnel;
    private Phone? _cachedPhoneEntity;

    private void UpdateLiquidMarkers()
    {
        CarView? car = world.player.closestCar.OrNull();
        // A Simple car with more than half a tank of fuel gives way to the player's own car, so
        // standing beside it does not hide that car's needs.
        if (car is { type: ECarType.Simple } && car.Assembler.graph.data.liquidFuel.amount01 > EnoughFuelInPickup)
            car = world.player.car.OrNull();
        if (car is null)
            return;

        needPourFuel = Needs(car, ECarLiquidType.Fuel);
        needPourOil = Needs(car, ECarLiquidType.Oil);
        needPourWashingFluid = Needs(car, ECarLiquidType.WashingFluid);
        needPourAntifreeze = Needs(car, ECarLiquidType.AntiFreeze);
        (pointingToGrabFunnel, pointingToFunnelGrabType) = (false, ECarLiquidType.None);
        // The order of these calls is a ranking: if fuel and oil both need a funnel that nobody
        // holds, fuel gets the marker and oil's is switched off.
        UpdateLiquidMarker(liquidFuelMarker, car, ECarLiquidType.Fuel, needPourFuel);
        UpdateLiquidMarker(liquidOilMarker, car, ECarLiquidType.Oil, needPourOil);
        UpdateLiquidMarker(liquidWashingFluidMarker, car, ECarLiquidType.WashingFluid, needPourWashingFluid);
        UpdateLiquidMarker(liquidAntifreezeMarker, car, ECarLiquidType.AntiFreeze, needPourAntifreeze);
    }

    private bool Needs(CarView car, ECarLiquidType liquid) => car.GetLiquidTank(liquid) is { } tank && NeedsFilling(car, tank);

    /// <summary>
    /// The branches run from the earliest missing step to the last, so each may rely on what the
    /// ones before it have ruled out. A canister at 0.02 or less counts as empty here and leads to
    /// the phone.
    /// </summary>
    private void UpdateLiquidMarker(AssemblingHelpMarker marker, CarView car, ECarLiquidType liquid, bool needed)
    {
        if (!needed || car.GetLiquidTank(liquid) is not { } tank)
            marker.Off();
        else if (FindCanister(liquid, CanisterEmptyUpTo) is not { } canister)
            PointAtPhone(marker, liquid);
        else if (world.fuelFunnel.OrNull() is not { } funnel || IsWantedElsewhere(funnel, tank))
            marker.Off();
        else if (funnel.tank != tank)
            PointAtFunnelStep(marker, funnel, tank);
        else
            PointAtPouringStep(marker, funnel, canister);
    }

    /// <summary>
    /// A Simple car takes only fuel, while others must be at least 0.9 built. The last condition
    /// accepts even an empty canister, so a liquid is asked for only once the world holds a
    /// canister of its kind. A tank at 0.9 still needs filling; one at 0.91 does not.
    /// </summary>
    private bool NeedsFilling(CarView car, CarLiquidTank tank) =>
        (car.type == ECarType.Simple ? tank.liquidType == ECarLiquidType.Fuel : car.Assembler.graph.Progress >= ProgressForLiquids)
        && tank.GetAmount01() <= TankNeedsUpTo
        && tank.AllCarPartsInstalled()
        && FindCanister(tank.liquidType, float.NegativeInfinity) is not null;

    private LiquidCanister? FindCanister(ECarLiquidType liquid, float fullerThan)
    {
        foreach (LiquidCanister canister in world.canisters)
        {
            if (canister.IsAlive() && canister.liquidType == liquid && canister.LeftAmount01() > fullerThan)
                return canister;
        }

        return null;
    }

    /// <summary>
    /// A funnel sitting on another tank stays reserved until that tank reaches 0.99, so the player
    /// is not told to move it in the middle of pouring.
    /// </summary>
    private bool IsWantedElsewhere(FuelFunnel funnel, CarLiquidTank tank) =>
        pointingToGrabFunnel || (funnel.tank.IsAlive() && funnel.tank != tank && funnel.tank.GetAmount01() < TankDone);

    private void PointAtPhone(AssemblingHelpMarker marker, ECarLiquidType liquid)
    {
        // The props are searched only when the remembered phone is gone, not on each update.
        if (!_cachedPhoneEntity.IsAlive())
            _cachedPhoneEntity = (Phone?)world.props.Find(static prop => prop is Phone && prop.IsAlive());
        if (_cachedPhoneEntity is not null)
            marker.PointAtNamed(_cachedPhoneEntity.Transform, EStepHint.Phone, "marker_order", CarAssembler.GetCanisterName(liquid));
    }

    private void PointAtFunnelStep(AssemblingHelpMarker marker, FuelFunnel funnel, CarLiquidTank tank)
    {
        // Once the funnel is in hand nothing is claimed, so several needy tanks can show where to
        // put it at the same time.
        pointingToGrabFunnel = !State.IsHolding(funnel);
        if (pointingToGrabFunnel)
        {
            pointingToFunnelGrabType = tank.liquidType;
            marker.PointAtNamed(funnel.Transform, EStepHint.Grab, "marker_pickup", funnel.nameId, metresUp: 0.1f);
        }
        else
            marker.PointAt(tank.funnelPoint, EStepHint.PourLiquid, RLM.Translate("marker_pour"), metresUp: 0.05f);
    }

    private void PointAtPouringStep(AssemblingHelpMarker marker, FuelFunnel funnel, LiquidCanister canister)
    {
        // A cap that still exists has not been taken off, and it comes before both grabbing and
        // pouring.
        if (canister.cap.IsAlive())
        {
            marker.PointAt(canister.cap.Transform, EStepHint.Open, RLM.Translate("marker_open_cap"));
            return;
        }

        marker.showOffscreen = true;
        // With the canister in hand the target is the funnel's mouth; otherwise it is the canister
        // itself.
        if (State.IsHolding(canister))
            marker.PointAt(funnel.pourPoint, EStepHint.PourLiquid, RLM.Translate("marker_pour"), metresUp: 0.25f);
        else
            marker.PointAt(canister.capPoint, EStepHint.Grab, RLM.Translate("marker_pour"), metresUp: 0.15f);
    }
}
