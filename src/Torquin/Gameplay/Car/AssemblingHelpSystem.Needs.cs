/*
 * Points the markers for food, drink, toilet, bed, warmth and errands, worked out afresh on each
 * call from the player's state and from what HeroUtils finds in the world. UpdateNeedMarkers takes
 * the needs in turn, and most of them end in Guide, which points a marker or turns it off. The
 * toilet and the bed may then be swapped for a bus stop, which has to follow Guide because it
 * starts from the place just set. The errand's marker is written by the errand's own logic, so two
 * remembered texts carry over from call to call.
 */
namespace Torquin.Gameplay.Car;

// The markers for the player's own needs, and for errands.
public sealed partial class AssemblingHelpSystem
{
    /// <summary>
    /// Toilet and sleep press as their values rise, so they count from 0.8 up; food and drink run
    /// down instead and count below PlayerController.NeedMarkerThreshold.
    /// </summary>
    private const float UrgentNeed = 0.8f;

    /// <summary>Degrees of the body's temperature.</summary>
    private const float FreezingBelow = 5f;

    /// <summary>
    /// Made in Init and moved to the warm place whenever the player is freezing, since a marker
    /// needs a transform to point at and houseWarmPlace is a bare position.
    /// </summary>
    private Transform coldMarkerTransform = null!;

    /// <summary>What the errand's marker says at the goal, and what it says instead while the goal is a bus ride away.</summary>
    private string questMessage = "", questBusMessage = "";

    private void UpdateNeedMarkers()
    {
        UpdateFoodMarker();

        bool thirsty = State.needDrink.Value < PlayerController.NeedMarkerThreshold;
        Guide(drinkMarker, thirsty ? HeroUtils.FindAvailableFood(world, EFoodType.Drink) : null, EStepHint.Drink, "marker_drink");

        bool pressed = State.needToilet1.Value >= UrgentNeed || State.needToilet2.Value >= UrgentNeed;
        Guide(toiletMarker, pressed ? HeroUtils.FindToilet(world) : null, EStepHint.Toilet, "marker_toilet", metresUp: 0.5f);
        DetourByBus(toiletMarker);

        // While movement is blocked the bed is not offered, however tired the player is.
        bool tired = State.needSleep.Value >= UrgentNeed && !State.flags.movementBlocked;
        Guide(sleepMarker, tired ? HeroUtils.FindBed(world) : null, EStepHint.Sleep, "marker_sleep");
        DetourByBus(sleepMarker);

        UpdateQuestMarker();

        // Both must hold: a body at 4 degrees gets no marker once the player has left the cold
        // surroundings.
        bool freezing = State.flags.IsInColdEnv && State.needTemperature.Value < FreezingBelow;
        if (freezing)
            coldMarkerTransform.Position = world.houseWarmPlace;
        Guide(coldMarker, freezing ? coldMarkerTransform : null, EStepHint.GetWarm, "damage_cold", metresUp: 0.4f);
    }

    /// <summary>Without a target the marker goes off.</summary>
    private static void Guide(AssemblingHelpMarker marker, Component? target, EStepHint step, string textKey, float metresUp = 0f)
    {
        if (target.IsAlive())
            marker.PointAt(target.Transform, step, RLM.Translate(textKey), metresUp);
        else
            marker.Off();
    }

    private void DetourByBus(AssemblingHelpMarker marker)
    {
        // A marker that Guide has just turned off is left alone, as there is no goal to measure a
        // bus ride to.
        if (marker.active && marker.worldTransform.IsAlive())
            HeroUtils.TryMoveMarkerToBusStopIfNeeded(world, marker, marker.worldTransform.Position, PlayerPosition);
    }

    private void UpdateQuestMarker()
    {
        // With no errand under way the marker leads to the nearest giver of one instead, or goes
        // off when there is none.
        if (world.questManager.OrNull()?.activeQuestState.activeLogic.OrNull() is not { } logic)
        {
            // A marker left over from the last errand may still be on its way to a bus stop.
            if (questMarker.busTravel)
                questMarker.Off();

            MQMultiTrigger? giver = HeroUtils.FindClosestQuestMultiTrigger(world, PlayerPosition);
            Guide(questMarker, giver, EStepHint.Quest, "marker_quest_take", metresUp: 0.35f);
            return;
        }

        logic.UpdateQuestMarker(questMarker);
        questMarker.showOffscreen |= questMarker.active;
        // A text that differs from the last bus text is the errand's own and is kept for later.
        // Say the errand wrote "Mend the pump" and the detour put "Village" over it: on the next
        // call "Village" equals questBusMessage, so "Mend the pump" stays remembered, and it is
        // put back once no detour is needed.
        if (questMarker.message != questBusMessage)
            questMessage = questMarker.message;

        // An errand's own words name what to do at its place, so on the way there the marker names the place instead.
        string? place = world.questManager.State.config?.areaId is { Length: > 0 } area ? RLM.Translate(area) : null;
        if (questMarker.active && questMarker.worldTransform.IsAlive()
            && HeroUtils.TryMoveMarkerToBusStopIfNeeded(world, questMarker, questMarker.worldTransform.Position, PlayerPosition, place))
            questBusMessage = questMarker.message;
        else if (questMarker.message != questMessage)
            (questMarker.message, questMarker.isDirty) = (questMessage, true);
    }

    private void UpdateFoodMarker()
    {
        // The left hand is looked at first, and the right one when the left holds no food.
        ConsumableFood? held = State.HeldInLeft as ConsumableFood ?? State.HeldInRight as ConsumableFood;
        bool holdsMeal = held?.HasAnyToEat() == true;
        ConsumableFood? food = null;
        // Food in hand with something left to eat keeps its marker even when the player is not
        // hungry, so that a meal once begun is guided to its end.
        if (holdsMeal && held!.data.foodType == EFoodType.Food)
            food = held;
        else if (holdsMeal || State.needFood.Value < PlayerController.NeedMarkerThreshold)
            food = HeroUtils.FindAvailableFood(world, EFoodType.Food);

        if (food is null)
        {
            foodMarker.Off();
            return;
        }

        Microwave? microwave = HeroUtils.FindMicrowave(world);
        // The tests run in the order of the meal: fetch it, heat it, get the utensil, eat. Food
        // standing in the microwave is shown at the microwave's own marker point. Without a
        // microwave the heating step is passed over, and food that needs no utensil loses its
        // marker once it is in the hand.
        if (!State.IsHoldingOrInInventory(food))
            GuideToFood(microwave?.placedEntity == food ? microwave.markerPoint : food, metresUp: 0.1f);
        else if (food.mustHeatBeforeEat && !food.didHeat && microwave is not null)
            GuideToFood(microwave.markerPoint, "marker_heat_food");
        else if (food.replacementUtensil.OrNull() is not { } needed)
            GuideToFood(State.IsHolding(food) ? null : food);
        else if (State.Held<EatingUtensil>()?.type == needed.type)
            GuideToFood(food);
        else
            GuideToUtensil(needed.type);
    }

    private void GuideToFood(Component? target, string textKey = "marker_food", float metresUp = 0f) =>
        Guide(foodMarker, target, EStepHint.FoodEat, textKey, metresUp);

    private void GuideToUtensil(UtensilType type)
    {
        EatingUtensil? utensil = HeroUtils.FindUtensils(world, type);
        // A utensil that is already carried, or that cannot be found, gives no target, so the food
        // marker goes off.
        GuideToFood(utensil is null || State.IsHoldingOrInInventory(utensil) ? null : utensil, type switch
        {
            UtensilType.Fork => "marker_take_fork",
            UtensilType.Spoon => "marker_take_spoon",
            _ => "marker_take_utensil",
        });
    }
}
