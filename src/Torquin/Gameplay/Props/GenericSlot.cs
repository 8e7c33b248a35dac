namespace Torquin.Gameplay.Props;

/// <summary>A place that takes any number of items, and lays them out at its points in turn.</summary>
public class GenericSlot : Entity
{
    public bool allowedToRemove;
    public SceneObject? activeVisuals;
    public Collider triggerAreaCollider = null!;
    public List<Entity> entitiesPlaced = [];
    public List<Transform> slots = [];

    private int slotIndex;

    public event Action<GenericSlot>? OnPlaced;
    public event Action<GenericSlot>? OnRemoved;

    public Predicate<Entity>? CustomFilterDelegate { get; set; }

    /// <summary>What <see cref="TakeAwayEntity"/> would hand back.</summary>
    public virtual Entity? NextOut => entitiesPlaced is [.., Entity last] ? last : null;

    public virtual bool IsEmpty() => entitiesPlaced.Count == 0;

    public virtual bool PlaceEntity(GenericHeldProp prop) => Accept(prop, prop.PlaceAnimated);

    public virtual bool PlaceEntity(Entity entity, PlaceableProp prop) => Accept(entity, prop.PlaceAnimated);

    /// <summary>Hands back the item that came last, without moving it.</summary>
    public virtual Entity? TakeAwayEntity()
    {
        if (!allowedToRemove || NextOut is not { } last)
            return null;

        entitiesPlaced.Remove(last);
        OnRemoved?.Invoke(this);
        return last;
    }

    public Transform GetPoint()
    {
        if (slots.Count == 0)
            return Transform;

        int index = Maths.Clamp(slotIndex, 0, slots.Count - 1);
        slotIndex = (index + 1) % slots.Count;
        return slots[index];
    }

    public void TurnOffVisibleAndTrigger()
    {
        activeVisuals.OrNull()?.SetActive(false);
        triggerAreaCollider.Enabled = false;
    }

    private bool Accept(Entity entity, Action<Transform> moveTo)
    {
        if (CustomFilterDelegate?.Invoke(entity) == false)
            return false;

        // An item picked straight off the pile is still listed.
        entitiesPlaced.Remove(entity);
        entitiesPlaced.Add(entity);
        moveTo(GetPoint());
        OnPlaced?.Invoke(this);
        return true;
    }
}
