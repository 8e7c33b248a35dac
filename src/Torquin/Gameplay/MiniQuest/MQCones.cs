/*
 * Shows its cones and delivery slots in Init, lets the slots accept only those cones, and
 * completes when every slot is filled. The slots drive the progress through OnPlaced, while Guide
 * works out from the player's hands whether to point at a cone or at a slot.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>A traffic cone is to be stood on each marked spot.</summary>
public sealed class MQCones : MiniQuestLogic
{
    private const float Lift = 0.2f;

    public List<GenericHeldProp> cones = [];
    public List<DeliverySlot> slots = [];

    public override void Init(MQActiveState activeState)
    {
        base.Init(activeState);
        foreach (DeliverySlot slot in slots)
        {
            slot.Object.SetActive(true);
            // Without this filter another item could fill a slot and count as a cone.
            slot.CustomFilterDelegate = IsCone;
            slot.OnPlaced += CountCones;
        }

        cones.ForEach(cone => cone.Object.SetActive(true));
    }

    public override void StopAndDestroy() => StopAndReclaim(cones);

    protected override void Guide(AssemblingHelpMarker marker)
    {
        Entity? held = Player.GetSingleHeldEntity();
        // IsCone is false for null, so held is certain to be there in the branch that reads its
        // name.
        if (!IsCone(held))
            PointToPickUp(marker, FirstLooseCone(), Lift);
        else if (slots.Find(static slot => slot.Object.ActiveSelf && !slot.hasPlaced) is { } free)
            marker.PointAtNamed(free.Transform, EStepHint.Put, "marker_put", held!.nameId, Lift);
        else
            marker.Off();
    }

    private bool IsCone(Entity? item) => item is GenericHeldProp prop && cones.Contains(prop);

    private GenericHeldProp? FirstLooseCone()
    {
        foreach (GenericHeldProp cone in cones)
        {
            // A cone standing in a slot must be skipped, or the marker would send the player to
            // take it out again.
            if (cone.Object.ActiveSelf && !IsPlaced(cone))
                return cone;
        }

        return null;
    }

    private bool IsPlaced(GenericHeldProp cone)
    {
        foreach (DeliverySlot slot in slots)
        {
            if (slot.placedEntity == cone)
                return true;
        }

        return false;
    }

    private void CountCones(DeliverySlot filled)
    {
        filled.TurnOffVisibleAndTrigger();
        // Counted from the slots, not added up, so a repeated report for one slot cannot push the
        // count too far.
        currentCount = slots.Count(slot => slot.hasPlaced);
        if (currentCount == slots.Count)
            Complete();
    }
}
