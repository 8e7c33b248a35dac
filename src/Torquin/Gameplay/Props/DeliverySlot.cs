namespace Torquin.Gameplay.Props;

/// <summary>A spot to which an item of one kind is delivered.</summary>
public sealed class DeliverySlot : Entity
{
    public bool hasPlaced;
    public bool allowOnlyOne;

    /// <summary><see cref="EntityType.None"/> takes any kind.</summary>
    public EntityType targetEntity;

    public Entity? placedEntity;
    public SceneObject? visibleEffects;
    public Collider coll = null!;

    public event Action<DeliverySlot>? OnPlaced;

    /// <summary>When set, it decides in place of the kind.</summary>
    public Predicate<Entity>? CustomFilterDelegate { get; set; }

    public bool CanPlace(Entity entity) => !(allowOnlyOne && hasPlaced)
        && (CustomFilterDelegate?.Invoke(entity) ?? (targetEntity == EntityType.None || targetEntity == entity.entityType));

    /// <summary>Answers whether the hand that held the item is now empty.</summary>
    public bool Place(Entity? entity)
    {
        bool handIsEmpty = true;
        if (entity is PizzaStack stack)
        {
            handIsEmpty = UnloadOne(stack);
        }
        else
        {
            hasPlaced = true;
            (entity as GenericHeldProp)?.PlaceAnimated(Transform);
            placedEntity = entity;
        }

        OnPlaced?.Invoke(this);
        return handIsEmpty;
    }

    public void TurnOffVisibleAndTrigger()
    {
        visibleEffects.OrNull()?.SetActive(false);
        coll.Enabled = false;
    }

    private bool UnloadOne(PizzaStack stack)
    {
        if (stack.TakeFromTop() is { } pizza)
        {
            hasPlaced = true;
            pizza.PlaceAnimated(Transform);
        }

        if (stack.HasAnyMore())
            return false;

        stack.Hide();
        stack.Transform.SetParent(null);
        return true;
    }
}
