/*
 * Drains a car's fuel, oil, antifreeze and washing fluid, moves the engine's temperature according
 * to what is left, and turns levels and heat into a torque limit. The full update and the simple
 * one both burn fuel through BurnFuel; every loss over time ends in Drain, which keeps a level
 * within 0 to 1. Levels are shares of a full tank, while pouring works in litres. Canisters are
 * loaded by liquid type, and only SpawnCanister hands its copy over to be kept.
 */
namespace Torquin.Gameplay.Car;

// The four liquids, the engine's temperature, and what they leave of its torque. All of it runs on unscaled time.
public sealed partial class CarAssembler
{
    public const float TemperatureCold = 40f, TemperatureNormal = 80f, TemperatureOverheat = 120f, TemperatureMax = 140f;
    public const float MotorLimitLowFuel = 0.1f, MotorLimitCriticalFuel = 0.04f;

    private const float TemperatureSmoking = 110f, LowLevel = 0.1f, CriticalLevel = 0.01f;

    public static void UpdateLiquidsAndTemperature(CarView carView)
    {
        (CarData data, CarConfig config, CarState state) = (carView.Assembler.graph.data, carView.Assembler.graph.config, carView.State);
        float change = Time.UnscaledDelta * config.engineTemperatureChangeSpeed;
        if (!state.engineRunning)
        {
            // The upper bound of 120 holds here too, so an engine stopped at 140 is at 120 after
            // one update.
            state.engineTemperature = Maths.Clamp(state.engineTemperature - change, TemperatureCold, TemperatureOverheat);
            return;
        }

        // Read before the drain, so the update that uses up the last antifreeze still counts as
        // cooled; oil is read after its drain.
        bool cooled = data.liquidAntifreeze.amount01 > 0f;
        BurnFuel(carView);
        // Dividing by the volume turns litres into a share of the tank; the antifreeze speed is
        // used as a share already.
        Drain(data.liquidOil, config.oilWasteSpeed / config.volumeOil);
        Drain(data.liquidAntifreeze, config.antiFreezeWasteSpeed);
        if (state.isWindshieldWiping)
            Drain(data.liquidWashingFluid, config.washingFluidWasteSpeed);

        // Empty oil is tested first and gives 120 with or without antifreeze. With oil, the
        // ceiling is 80 while cooled and 140 otherwise. A hotter engine drops to its ceiling at
        // once: 100 becomes 80 when antifreeze returns.
        float ceiling = data.liquidOil.amount01 <= 0f ? TemperatureOverheat : cooled ? TemperatureNormal : TemperatureMax;
        state.engineTemperature = Maths.Clamp(state.engineTemperature + change, TemperatureCold, ceiling);
    }

    public static void UpdateLiquidsAndTemperatureSimple(CarView carView, out float limit)
    {
        if (carView.State.engineRunning)
            BurnFuel(carView);
        limit = LimitFor(carView.Assembler.graph.data.liquidFuel.amount01);
    }

    /// <summary>
    /// The strictest limit wins. At 115 degrees with fuel at 0.5 and oil at 0.005, heat allows 0.1
    /// but the oil only 0.04, so the limit is 0.04.
    /// </summary>
    public static void CheckTorqueAndOverheat(CarData carData, float temperature, out float limit, out bool overheat)
    {
        float heatLimit = temperature >= TemperatureMax ? MotorLimitCriticalFuel : temperature >= TemperatureSmoking ? MotorLimitLowFuel : 1f;
        limit = MathF.Min(heatLimit, LimitFor(MathF.Min(carData.liquidFuel.amount01, carData.liquidOil.amount01)));
        overheat = carData.liquidOil.amount01 <= 0f || temperature >= TemperatureSmoking;
    }

    /// <summary>One frame of pouring. True once the tank is full or the canister empty.</summary>
    public static bool PourLiquid(CarLiquidTank tank, LiquidCanister canister)
    {
        float left = canister.GetLeftLiters();
        float added = MathF.Min(canister.pourSpeed * Time.UnscaledDelta, MathF.Min(left, tank.GetSpaceLeft()));
        canister.SetLeftLiters(MathF.Max(0f, left - added));
        tank.AddAmountLiters(added);
        // The small tolerance lets a tank count as full when rounding leaves a trace of space.
        return tank.GetSpaceLeft() <= 1e-5f || canister.GetLeftLiters() <= 0f;
    }

    public static float AddFuelPercent(float addedPercent, CarView? car)
    {
        if (!car.IsAlive())
            return 0f;

        CarLiquidData fuel = car.Assembler.graph.data.liquidFuel;
        // The amount is a share despite the name: 0.25 adds a quarter of a tank, and a negative
        // value takes fuel away.
        fuel.amount01 = Maths.Clamp01(fuel.amount01 + addedPercent);
        car.tankFuel?.SetAmount01(fuel.amount01);
        return fuel.amount01;
    }

    public static string GetCanisterName(ECarLiquidType type) => type switch
    {
        ECarLiquidType.Fuel => "canister_fuel",
        ECarLiquidType.Oil => "canister_oil",
        ECarLiquidType.AntiFreeze => "canister_antifreeze",
        ECarLiquidType.WashingFluid => "canister_washing_fluid",
        _ => "",
    };

    /// <summary>A full canister that was paid for, kept in the save.</summary>
    public static LiquidCanister? SpawnCanister(ECarLiquidType type, Vector3 position, Quaternion rotation)
    {
        if (MakeCanister(type, position, rotation) is not { } canister)
            return null;

        canister.MakeNewUid();
        BoughtCanisters.Keep(canister);
        return canister;
    }

    /// <summary>An empty copy of the liquid's canister, with no record yet.</summary>
    public static LiquidCanister? MakeCanister(ECarLiquidType type, Vector3 position, Quaternion rotation)
    {
        if (Resources.Load<LiquidCanister>("Prefabs/" + GetCanisterName(type))?.Clone(position, rotation) is { } canister)
            return canister;

        Clog.Log("Failed to load prefab for liquid canister");
        return null;
    }

    public bool HasFuel() => graph.data.liquidFuel.amount01 > LowLevel;

    public void ShowPossibleFunnelPointsOutlines()
    {
        foreach (CarLiquidTank tank in car.Tanks.Where(tank => tank.CanPlaceNewFunnel()))
            tank.ShowOutline(true);
    }

    public void HideAllFunnelPointsOutlines()
    {
        // Goes over all tanks without the filter, since a tank may have stopped taking funnels
        // after its outline was shown.
        foreach (CarLiquidTank tank in car.Tanks)
            tank.ShowOutline(false);
    }

    /// <summary>
    /// The lower threshold must be tested first, as a critical level is also a low one. The result
    /// never reaches 0.
    /// </summary>
    private static float LimitFor(float level) => level <= CriticalLevel ? MotorLimitCriticalFuel : level <= LowLevel ? MotorLimitLowFuel : 1f;

    private static void BurnFuel(CarView carView)
    {
        CarPartGraph graph = carView.Assembler.graph;
        if (carView.State.isAccelerating)
            Drain(graph.data.liquidFuel, graph.config.fuelWasteSpeed / graph.config.volumeFuel);
    }

    private static void Drain(CarLiquidData liquid, float sharePerSecond) =>
        liquid.amount01 = Maths.Clamp01(liquid.amount01 - sharePerSecond * Time.UnscaledDelta);
}
