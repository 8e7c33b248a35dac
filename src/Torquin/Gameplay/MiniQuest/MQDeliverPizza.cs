/*
 * Sets up a delivery round in Init, which puts the pizza stack at the player's feet and opens
 * doorsteps drawn at random, up to the first task's target or until no slots are left. Each
 * placement comes back through CountDeliveries, which counts the served doors and completes the
 * quest at the target. Guide leads the marker to the stack first and, once the player has it, to
 * the nearest door that still waits.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Hands the player a stack of pizzas, one for each of some doorsteps drawn by lot.</summary>
public sealed class MQDeliverPizza : MiniQuestLogic
{
    private const float Lift = 0.1f;

    public List<DeliverySlot> slots = [];
    public PizzaStack pizza = null!;

    private readonly List<DeliverySlot> activeSlots = [];
    private PlaceableProp[] pizzas = [];

    public override void Init(MQActiveState activeState)
    {
        base.Init(activeState);
        // StopAndDestroy reclaims the pizzas from this copy, so it reaches each of them whatever
        // later happens to the stack's own list.
        pizzas = [.. pizza.pizzas];
        pizza.Object.SetActive(true);
        pizza.prop.SetKinematic();
        pizza.Transform.Position = PlayerPosition + Vector3.UnitY * Lift;
        foreach (DeliverySlot slot in slots)
        {
            slot.Object.SetActive(false);
            (slot.targetEntity, slot.allowOnlyOne) = (EntityType.PizzaStack, true);
            slot.OnPlaced += CountDeliveries;
        }

        while (activeSlots.Count < Config.tasks[0].targetNum && slots.Count > 0)
        {
            DeliverySlot drawn = slots[Rng.Range(0, slots.Count)];
            // A drawn slot leaves the list, so no door is drawn twice and the loop ends even when
            // the target exceeds the number of slots.
            slots.Remove(drawn);
            drawn.Object.SetActive(true);
            activeSlots.Add(drawn);
        }
    }

    public override void StopAndDestroy()
    {
        Reclaim(pizza);
        Array.ForEach(pizzas, Reclaim);
        slots.ForEach(Reclaim);
        base.StopAndDestroy();
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        if (!Player.IsHoldingOrInInventory(pizza))
        {
            PointToPickUp(marker, pizza, Lift);
        }
        else if (NearestWaitingDoor() is { } door)
        {
            marker.PointAtNamed(door.Transform, EStepHint.Put, "marker_deliver", pizza.nameId, Lift);
            marker.showOffscreen = true;
        }
        else
        {
            Clog.Log("Slot not found");
            marker.Off();
        }
    }

    private DeliverySlot? NearestWaitingDoor()
    {
        (DeliverySlot? nearest, float least) = (null, float.MaxValue);
        foreach (DeliverySlot slot in activeSlots)
        {
            // Height is dropped, so that a door up some stairs is not ranked as farther; squared
            // lengths are enough for comparing.
            float distance = ((slot.Transform.Position - PlayerPosition) with { Y = 0f }).LengthSquared();
            if (!slot.hasPlaced && distance < least)
                (nearest, least) = (slot, distance);
        }

        return nearest;
    }

    private void CountDeliveries(DeliverySlot served)
    {
        served.TurnOffVisibleAndTrigger();
        // Counting afresh from hasPlaced, instead of adding one, keeps a repeated report from the
        // same door from counting twice.
        currentCount = activeSlots.Count(slot => slot.hasPlaced);
        if (currentCount >= Config.tasks[0].targetNum)
            Complete();
    }
}
