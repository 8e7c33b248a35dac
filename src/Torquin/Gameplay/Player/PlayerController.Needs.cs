/*
 * Moves the player's needs with time and turns bad ones into lost health. UpdateNeeds works in
 * fixed amounts per call: it digests food and drink into toilet urges, then lets UpdateHealth
 * judge the new levels, and then restores stamina and adds to sleep. UpdateTemperature runs on its
 * own elapsed time, and the body temperature it leaves is what the cold checks read. Food, drink,
 * stamina and health are best at 1, while the toilet urges do harm at 1. Damage goes through
 * Suffer, which notes its source and kills at zero health.
 */
namespace Torquin.Gameplay.Player;

// How the needs change with time, and what they do to health.
public sealed partial class PlayerController
{
    /// <summary>The share of what is digested that fills the toilet needs.</summary>
    private const float WasteShare = 0.5f;

    /// <summary>
    /// Just under the level of 1 at which UpdateHealth starts to take health, so the shaking comes
    /// as a warning.
    /// </summary>
    private const float UrgeThatShakes = 0.99f;
    private const float ClothesPromptSeconds = 2f;

    private bool IsStarving => state.needFood.Value <= LowThreshold;
    private bool IsParched => state.needDrink.Value <= LowThreshold;
    private bool IsChilled => state.needTemperature.Value <= GameConstants.TempMaxCold;

    public void AddFoodPoints(float addedFood, float addedDrink)
    {
        // Food feeds needToilet2 and drink feeds needToilet1, the same pairs that UpdateNeeds
        // digests.
        Swallow(Maths.Clamp01(addedFood), state.needFood, state.needToilet2);
        Swallow(Maths.Clamp01(addedDrink), state.needDrink, state.needToilet1);
    }

    private void Swallow(float amount, NeedState supply, NeedState urge)
    {
        // Only what does not fit goes to the urge: 0.5 swallowed at a supply of 0.8 leaves 0.3
        // over, which is then scaled. This must come before the supply is raised, or the excess
        // would be counted from the wrong level.
        urge.AddValue01(MathF.Max(supply.Value + amount - 1f, 0f) * config.extraFoodToToiletStat);
        supply.AddValue01(amount);
    }

    /// <summary>Once a second.</summary>
    private void UpdateNeeds()
    {
        if (world.State.IgnorePlayerNeeds)
        {
            HoldNeedsSteady();
            return;
        }

        // Reading for travel suspends everything below, damage and recovery included.
        if (state.flags.isTravelReading)
            return;

        // In the tutorial hunger, thirst and sleepiness stand still, but health and stamina are
        // still worked out.
        float pace = WorldState.IsTutorial ? 0f : 1f;
        Digest(pace * config.playerDrinkDropPerSec, state.needDrink, state.needToilet1);
        Digest(pace * config.playerFoodDropPerSec, state.needFood, state.needToilet2);
        UpdateHealth();
        RecoverStamina();
        state.needSleep.AddValue01(pace * config.playerSleepGainSpeed);
        state.flags.isSleepy = state.needSleep.Value > config.sleepyThreshold;
        coldShake.ToggleState(IsChilled || state.needToilet1.Value > UrgeThatShakes || state.needToilet2.Value > UrgeThatShakes);
    }

    private void HoldNeedsSteady()
    {
        foreach (NeedState full in (ReadOnlySpan<NeedState>)[state.needDrink, state.needFood, state.needStamina, state.needHp])
            full.SetValue(1f);

        // Low enough to cause neither shaking nor damage. Temperature, unlike the others, is in
        // degrees and not a share of 1.
        state.needToilet1.SetValue(0.2f);
        state.needToilet2.SetValue(0.2f);
        state.needTemperature.SetValue(20f);
        state.needSleep.SetValue(0.4f);
        coldShake.ToggleState(false);
    }

    private static void Digest(float amount, NeedState supply, NeedState urge)
    {
        supply.AddValue01(-amount);
        // Checked after the drop, so an empty supply makes no waste, nor does the step that
        // empties it. Otherwise a drop of 0.01 adds 0.005 to the urge.
        if (supply.Value > 0f)
            urge.AddValue01(amount * WasteShare);
    }

    private void UpdateHealth()
    {
        // Cleared first so that, by the end, it tells whether anything hurt in this pass; health
        // grows back only if nothing did.
        state.dirtyFlags.HasBeenDamaged = false;
        if (GameConstants.IsCold(state.needTemperature.Value))
        {
            state.flags.IsInColdEnv = true;
            Suffer(config.coldHpDamageSpeed, GameConstants.DAMAGE_COLD, DeathReason.KilledByCold);
        }

        string want = IsStarving ? GameConstants.DAMAGE_FOOD : GameConstants.DAMAGE_DRINK;
        // Being starved and parched at once hurts a single time, with food named as the source.
        if (IsStarving || IsParched)
            Suffer(config.hungerHpDamageSpeed, want, GetDeathReasonInternal());

        if (state.needToilet1.Value >= 1f || state.needToilet2.Value >= 1f)
            Suffer(config.toiletHpDamage, GameConstants.DAMAGE_TOILET, DeathReason.KilledByToilet);

        if (!state.dirtyFlags.HasBeenDamaged)
            state.needHp.AddValue01(config.hpGainSpeed);
    }

    /// <summary>
    /// Causes in one pass add up, and the last one to hurt leaves its id in damageSourceId.
    /// </summary>
    private void Suffer(float damage, string sourceId, DeathReason reason)
    {
        state.needHp.AddValue01(-damage);
        state.damageSourceId = sourceId;
        state.dirtyFlags.HasBeenDamaged = true;
        if (state.needHp.Value <= 0f)
            Kill(reason);
    }

    private DeathReason GetDeathReasonInternal() =>
        IsChilled ? DeathReason.KilledByCold : IsParched ? DeathReason.KilledByThirst : DeathReason.KilledByHunger;

    private void RecoverStamina()
    {
        // Walking with a light load still counts as rest. The weight limit is the one above which
        // SpendStamina charges for carrying.
        bool resting = state.HeldWeight <= WeightThresholdToLowerStamina && !state.flags.IsRunning;
        if (!resting || IsStarving || IsParched || state.needTemperature.Value <= GameConstants.TempMaxFreezing)
            return;

        state.needStamina.AddValue01(config.staminaGainSpeed);
        state.needStamina.instantUpdate = false;
    }

    /// <summary>The body follows its surroundings. Clothes slow the cooling, and speed the warming by as much.</summary>
    private void UpdateTemperature(float deltaTime)
    {
        float around = SurroundingTemperature(), body = state.needTemperature.Value;
        // Comes before the early returns, so cold breath follows the surroundings even in a sauna
        // buff or the tutorial.
        NoticeCold(around <= 0f);
        if (state.saunaBuffTimeout > 0f)
        {
            state.saunaBuffTimeout -= deltaTime;
            // Lifts a cold body to normal at once but leaves a hotter one as it is.
            state.needTemperature.SetValue(MathF.Max(body, GameConstants.TempMaxNormal));
            return;
        }

        if (Maths.Approximately(body, around) || WorldState.IsTutorial)
            return;

        float shelter = (state.WearingWarmCloth ? config.warmClothsColdResist : 0f)
            + (state.WearingWarmHat ? config.warmHatColdResist : 0f);
        // Cooling quickens with the gap. With shelter 0.5, speed 0.1, a gap of 20 and a multiplier
        // of 0.1 it is 0.5 * 0.1 * 3 = 0.15 degrees a second. Warming ignores the gap.
        float rate = body > around
            ? (1f - shelter) * config.playerTempCoolingSpeed * ((body - around) * config.coldTempMultiplier + 1f)
            : (1f + shelter) * config.playerTempHeatingSpeed;
        state.needTemperature.SetValue(Maths.MoveTowards(body, around, rate * deltaTime));
    }

    private float SurroundingTemperature()
    {
        // A car outside any temperature area counts as warm by itself; inside one its heating must
        // be on. With no closest car the comparison is false and the area's temperature holds.
        bool heated = state.flags.IsInCar && (!state.temperatureArea.IsAlive() || closestCar.OrNull()?.State.isHeatingOn == true);
        return heated ? GameConstants.TempMaxNormal : state.GetTemperature();
    }

    private void NoticeCold(bool isCold)
    {
        // Acts only on a change, so the breath and the clothes prompt are not started again on
        // each call.
        if (isCold == state.flags.IsInColdEnv)
            return;

        state.flags.IsInColdEnv = isCold;
        ToggleColdBreath(isCold);
        if (isCold && state.clothesWorn.Count <= 1)
            MessagesUI.Replace(Messages.PutYourClothes, PromptIconType.Warning, ClothesPromptSeconds);
    }
}
