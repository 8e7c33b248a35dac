namespace Torquin.CoreTypes;

/// <summary>The base of everything that the player can look at and use.</summary>
public abstract class Entity : Component
{
    /// <summary>The look ray never picks this object, and stops at it.</summary>
    public bool ignoreRaycast;

    public EntityType entityType = EntityType.Prop;
    public EntityInventoryType inventoryType;

    /// <summary>The key under which the object's state is saved.</summary>
    public string uid = "";

    /// <summary>The text key of its name.</summary>
    public string nameId = "";

    /// <summary>Kilograms.</summary>
    public float weight = 1f;

    /// <summary>How many cells of a bag it takes.</summary>
    public int sizeInInventory { get; internal set; } = 1;

    public void MakeNewUid() => uid = Guid.NewGuid().ToString();

    public virtual void OnLookedAt()
    {
    }

    public virtual void OnLookedAway()
    {
    }
}
