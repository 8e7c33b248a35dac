/*
 * Picks the single reward an ad break offers and later applies it to the player or the car.
 * MostNeeded checks the player's needs first and hands over to ForCar only when none is pressing.
 * The popup shows the choice through TextKey or NextMoney, then passes the same reward and amount
 * to GiveNormalReward. Relief and Tank translate a reward into the thing it changes, and return
 * nothing for rewards outside their group.
 */
using static Torquin.CoreData.AdBreakRewardType;

namespace Torquin.Gameplay;

/// <summary>What an ad break offers, and gives: the most urgent need, else the nearest car's emptiest tank, else money.</summary>
public static class AdBreakRewards
{
    private const float ColdDegrees = 5f, WarmDegrees = 28f;
    private const float Low = 0.2f, Bursting = 0.95f, Drowsy = 0.8f;
    private const float HalfATank = 0.5f;

    /// <summary>A car that is built no further than this has no use for liquids yet.</summary>
    private const float NearlyBuilt = 0.7f;

    /// <summary>
    /// MinBy keeps the first of equal values, so this order settles ties: four tanks at 0.2 give
    /// Fuel.
    /// </summary>
    private static readonly AdBreakRewardType[] Liquids = [Fuel, Oil, WashingFluid, AntiFreeze];

    /// <summary>
    /// The first matching arm wins, so the order is the ranking: a player who is both freezing and
    /// starving is offered warmth.
    /// </summary>
    public static AdBreakRewardType MostNeeded(PlayerController player) => player.state switch
    {
        { needTemperature.Value: < ColdDegrees } => NeedCold,
        { needFood.Value: <= Low } => NeedFood,
        { needDrink.Value: <= Low } => NeedDrink,
        { needToilet1.Value: >= Bursting } => NeedToilet1,
        { needToilet2.Value: >= Bursting } => NeedToilet2,
        { needSleep.Value: >= Drowsy } => NeedSleep,
        { needHp.Value: <= Low } => Health,
        _ => RecordOf(player.closestCar) is { } car ? ForCar(car, player.closestCar!.type) : DefaultMoney,
    };

    public static AdBreakRewardType ForCar(CarData car, ECarType type)
    {
        if (type == ECarType.Full && car.progress <= NearlyBuilt && !car.hasBeenAssembled)
            return DefaultMoney;

        // Only a Full car has four tanks compared; for other types fuel alone counts.
        AdBreakRewardType emptiest = type == ECarType.Full ? Liquids.MinBy(liquid => Tank(car, liquid)!.amount01) : Fuel;
        // A tank at exactly 0.5 is still offered, and the half tank granted then fills it to 1.
        return Tank(car, emptiest)!.amount01 > HalfATank ? DefaultMoney : emptiest;
    }

    /// <summary>Grows with each money reward of this run.</summary>
    public static int NextMoney(GameConfig config) =>
        config.adBreakRewardsByLevel[Math.Clamp(WorldState.AdBreakRewardLevel, 0, config.adBreakRewardsByLevel.Count - 1)];

    /// <summary>Null for money, which is shown as its amount.</summary>
    public static string? TextKey(AdBreakRewardType reward) => reward switch
    {
        Fuel => "reward_fuel",
        Oil => "reward_oil",
        WashingFluid => "reward_washing_fluid",
        AntiFreeze => "reward_antifreeze",
        Battery => "reward_recharge",
        NeedFood => "reward_ad_food",
        NeedDrink => "reward_ad_drink",
        NeedSleep => "reward_ad_sleep",
        NeedCold => "reward_ad_cold",
        NeedToilet1 => "reward_ad_toilet1",
        NeedToilet2 => "reward_ad_toilet2",
        Health => "reward_ad_health",
        Revive => "reward_ad_revive",
        BusStop => "reward_ad_travel",
        _ => null,
    };

    public static void GiveNormalReward(GameWorld world, AdBreakRewardType reward, int money)
    {
        if (reward == DefaultMoney)
        {
            // The money was fixed when the popup opened, so raising the level affects only the
            // next offer.
            WorldState.AdBreakRewardLevel++;
            world.Data.gpd.AddMoney(money);
        }
        else if (Relief(world.player.state, reward) is ({ } need, float value))
        {
            need.SetValue(value);
        }
        else if (RecordOf(world.player.closestCar) is { } car && Tank(car, reward) is { } tank)
        {
            // The car is looked up again here, so the tank belongs to whichever car is closest
            // when the reward is granted.
            tank.amount01 = Maths.Clamp01(tank.amount01 + HalfATank);
        }
    }

    private static CarData? RecordOf(CarView? car) => car.OrNull()?.Assembler?.graph.data;

    /// <summary>
    /// Food, drink and health are best at 1, sleep and toilet needs at 0, and temperature is in
    /// degrees. Other rewards give a null need, which makes the caller try the tanks.
    /// </summary>
    private static (NeedState? Need, float Value) Relief(PlayerState state, AdBreakRewardType reward) => reward switch
    {
        NeedFood => (state.needFood, 1f),
        NeedDrink => (state.needDrink, 1f),
        Health => (state.needHp, 1f),
        NeedSleep => (state.needSleep, 0f),
        NeedToilet1 => (state.needToilet1, 0f),
        NeedToilet2 => (state.needToilet2, 0f),
        NeedCold => (state.needTemperature, WarmDegrees),
        _ => default,
    };

    private static CarLiquidData? Tank(CarData car, AdBreakRewardType reward) => reward switch
    {
        Fuel => car.liquidFuel,
        Oil => car.liquidOil,
        WashingFluid => car.liquidWashingFluid,
        AntiFreeze => car.liquidAntifreeze,
        _ => null,
    };
}
