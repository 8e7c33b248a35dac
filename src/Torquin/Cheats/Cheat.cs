/*
 * Changes the running game on request: money, quests, car assembly, liquids, needs and buffs. Most
 * methods take no arguments, so that a button can call them directly. The player, its state and
 * its cars are looked up anew on each call and never kept, so nothing here needs resetting when
 * they change. The liquid buttons all end in ChangeLiquidType, which edits the data of up to two
 * cars.
 */
namespace Torquin.Cheats;

/// <summary>What the developer's panel can do. Whatever needs a player or a car does nothing without one.</summary>
public sealed class Cheat : Component
{
    /// <summary>
    /// A liquid step is a share of the tank, so four presses fill an empty one. The two
    /// temperatures are degrees: -20 lies below GameConstants.TempMaxFreezing, and 15 between
    /// TempMaxCold and TempMaxNormal.
    /// </summary>
    private const float LiquidStep = 0.25f, SleepStep = 0.5f, BuffSeconds = 60f, Freezing = -20f, Mild = 15f;

    public int addedMoneyAmount = 1000;

    /// <summary>
    /// The ?. operator tests only the reference itself, so OrNull is asked first whether the object
    /// still counts as present.
    /// </summary>
    private static PlayerController? Player => GameWorld.Self?.player.OrNull();
    private static PlayerState? State => Player?.state;

    public void AddMoney() => GameWorld.Self?.Data.gpd?.AddMoney(addedMoneyAmount);

    public void CheatAssemble() => Player?.car.OrNull()?.Assembler.AssembleFullNow();

    public void CompleteCurrentQuest() => GameWorld.Self?.questManager.OrNull()?.ForceCompleteCurrent();

    public void PutPartsOnGrid()
    {
        if (Player is not { } player)
            return;
        // Here a missing car or assembler is logged, where the other methods pass over it in
        // silence.
        if (!player.car.IsAlive())
            Clog.Log("car is null");
        else if (player.assembler is null)
            Clog.Log("assembler is null");
        else
            player.assembler.PutDetachedOntoGrid();
    }

    public void AddFuel() => ChangeLiquidType(ECarLiquidType.Fuel, LiquidStep);
    public void AddOil() => ChangeLiquidType(ECarLiquidType.Oil, LiquidStep);
    public void AddAntifreeze() => ChangeLiquidType(ECarLiquidType.AntiFreeze, LiquidStep);
    public void AddWashingFluid() => ChangeLiquidType(ECarLiquidType.WashingFluid, LiquidStep);
    public void RemoveFuel() => ChangeLiquidType(ECarLiquidType.Fuel, -LiquidStep);
    public void RemoveOil() => ChangeLiquidType(ECarLiquidType.Oil, -LiquidStep);
    public void RemoveAntifreeze() => ChangeLiquidType(ECarLiquidType.AntiFreeze, -LiquidStep);
    public void RemoveWashingFluid() => ChangeLiquidType(ECarLiquidType.WashingFluid, -LiquidStep);

    public void AddNeedFood() => State?.needFood.AddValue01(1f);
    public void AddNeedDrink() => State?.needDrink.AddValue01(1f);
    public void AddNeedToilet1() => State?.needToilet1.AddValue01(1f);
    public void AddNeedToilet2() => State?.needToilet2.AddValue01(1f);
    /// <summary>
    /// Sleep moves by half a unit a press, where food, drink and both toilet needs move by a whole
    /// one.
    /// </summary>
    public void AddNeedSleep() => State?.needSleep.AddValue01(SleepStep);
    /// <summary>
    /// Temperature is set outright and not shifted, so pressing again has no further effect.
    /// </summary>
    public void AddNeedTemperature() => State?.needTemperature.SetValue(Freezing);
    public void RemoveNeedFood() => State?.needFood.AddValue01(-1f);
    public void RemoveNeedDrink() => State?.needDrink.AddValue01(-1f);
    public void RemoveNeedToilet1() => State?.needToilet1.AddValue01(-1f);
    public void RemoveNeedToilet2() => State?.needToilet2.AddValue01(-1f);
    public void RemoveNeedSleep() => State?.needSleep.AddValue01(-SleepStep);
    public void RemoveNeedTemperature() => State?.needTemperature.SetValue(Mild);

    /// <summary>
    /// Presses add up: three of them put 180 seconds on the timeout. Without a player nothing is
    /// assigned.
    /// </summary>
    public void AddBuffEnergy() => State?.energyBuffTimeout += BuffSeconds;
    public void AddBuffSauna() => State?.saunaBuffTimeout += BuffSeconds;
    public void AddHealth() => State?.needHp.SetValue(1f);
    public void AddStamina() => State?.needStamina.SetValue(1f);
    public void SetPlayerSpeedMod(bool value) => Player?.DevSpeedModOn = value;

    /// <summary>In the car being built and in the nearest one, once each.</summary>
    public void ChangeLiquidType(ECarLiquidType type, float delta)
    {
        // OfType drops a car that was not found, and Distinct keeps a car that is both the current
        // and the closest from getting the step twice, 0.5 in place of 0.25.
        foreach (CarData car in new[] { GetCurrentCarData(), GetClosestCarData() }.OfType<CarData>().Distinct())
        {
            CarLiquidData[] tanks = [car.liquidFuel, car.liquidOil, car.liquidAntifreeze, car.liquidWashingFluid];
            // Tanks are matched by their own type and not by the field that holds them. The result
            // stays from 0 to 1: 0.9 plus 0.25 gives 1, and 0.1 less 0.25 gives 0.
            foreach (CarLiquidData tank in tanks.Where(tank => tank.type == type))
                tank.amount01 = Maths.Clamp01(tank.amount01 + delta);
        }
    }

    /// <summary>
    /// A missing player, car or assembler ends the whole chain with null, which ChangeLiquidType
    /// filters out.
    /// </summary>
    private static CarData? GetCurrentCarData() => Player?.car.OrNull()?.Assembler?.graph.data;

    private static CarData? GetClosestCarData() => Player?.closestCar.OrNull()?.Assembler?.graph.data;
}
