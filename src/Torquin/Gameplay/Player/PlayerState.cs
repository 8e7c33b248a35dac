/*
 * Holds what the player sees, carries, needs and uses, for PlayerController to write and others to
 * read. The hands and the clothes are not fields of their own: HeldInRight, HeldInLeft and the two
 * Wearing properties all read Equipment. The questions about held things build on Held, and those
 * about possession add the bags. The needs exist from the start, but six of them get their data
 * only in BindNeeds.
 */
namespace Torquin.Gameplay.Player;

/// <summary>All that the game knows of the player while it runs. Screens, props and quests poll it; none of it is saved.</summary>
[Shared]
public sealed class PlayerState : ITemperatureData
{
    private const int BagCells = 6;

    /// <summary>
    /// A field and not a property, so that a single flag can be set in place; a property would hand
    /// out a copy of the struct.
    /// </summary>
    public PlayerFlags flags;
    public PLayerDirtyFlags dirtyFlags;

    // What is looked at.
    public Ray lastRay;
    public RayHit lastHit;
    public float DistanceToCastedObject;
    public Entity? entLookAt;
    public EDoorType lookAtDoorType;
    public string lookAtItemNameLocalized = "";

    // What is carried and worn.
    public readonly InventoryData PropsInventory =
        new(BagCells, item => item.IsAlive() && item is not (MainCarPart or Cloths or ScrewView));
    /// <summary>
    /// The pattern covers both types, so IsAlive is asked of a ScrewView as well as of a
    /// MainCarPart.
    /// </summary>
    public readonly InventoryData CarPartsInventory = new(BagCells, item => item.IsAlive() && item is MainCarPart or ScrewView);
    public readonly PlayerEquipmentInventory Equipment = new();
    /// <summary>
    /// Two is the room set aside at first, not a limit.
    /// </summary>
    public readonly List<string> clothesWorn = new(2);
    public float HeldWeight;
    public bool canThrowWithForce;
    public EFoodType foodInHands;

    public readonly NeedState needFood = new(EPlayerNeedType.Food);
    public readonly NeedState needDrink = new(EPlayerNeedType.Drink);
    public readonly NeedState needTemperature = new(EPlayerNeedType.Temperature);
    public readonly NeedState needSleep = new(EPlayerNeedType.Sleep);
    public readonly NeedState needToilet1 = new(EPlayerNeedType.Toilet1);
    public readonly NeedState needToilet2 = new(EPlayerNeedType.Toilet2);
    public readonly NeedState needHp = new(EPlayerNeedType.Health);
    public readonly NeedState needStamina = new(EPlayerNeedType.Stamina);
    public TemperatureArea? temperatureArea;
    public DeathReason deathReason;

    /// <summary>The text key of what did damage last.</summary>
    public string damageSourceId = "";

    /// <summary>Seconds.</summary>
    public float energyBuffTimeout, saunaBuffTimeout, eatingTime;

    // What is being used.
    public readonly List<ECarSocket> BlockingSlots = new(4);
    public ECommand currentContinuousCommand;
    public Entity? continuousTarget;
    public TorquinRoller? roller;
    public ConsumableFood? currentFood;
    public EatingUtensil? currentUtensil;
    public FoodVendor? vendingMachine;
    public ECarSocket seatType = ECarSocket.None;

    public Entity? HeldInRight { get => Equipment.Get(EquipmentType.Right); set => Equipment.Set(EquipmentType.Right, value); }
    public Entity? HeldInLeft { get => Equipment.Get(EquipmentType.Left); set => Equipment.Set(EquipmentType.Left, value); }
    public MainCarPart? HeldPart => Held<MainCarPart>();
    public bool WearingWarmCloth => Equipment.Get(EquipmentType.Cloth) is not null;
    public bool WearingWarmHat => Equipment.Get(EquipmentType.Hat) is not null;

    /// <summary>The held item of this type, from the right hand first.</summary>
    public T? Held<T>() where T : Entity => HeldInRight as T ?? HeldInLeft as T;

    public bool HoldsTwoThings() => HeldInRight is not null && HeldInLeft is not null;

    public bool HoldsSomething() => GetSingleHeldEntity() is not null;

    /// <summary>
    /// With both hands full this is the item in the right one; with both empty it is null.
    /// </summary>
    public Entity? GetSingleHeldEntity() => Held<Entity>();

    public EntityType GetSingleHeldEntityType() => GetSingleHeldEntity()?.entityType ?? EntityType.None;

    /// <summary>
    /// Pass a real entity: an empty hand is null, and would match a null argument.
    /// </summary>
    public bool IsHolding(Entity entity) => HeldInLeft == entity || HeldInRight == entity;

    /// <summary>
    /// The compiler picks this overload by the declared type of the argument. It looks in the right
    /// hand and the bag of car parts, whereas the same part declared as Entity is also sought in
    /// the left hand and the bag of props.
    /// </summary>
    public bool IsHoldingOrInInventory(MainCarPart part) => HeldInRight == part || CarPartsInventory.Contains(part);

    public bool IsHoldingOrInInventory(Entity entity) =>
        IsHolding(entity) || PropsInventory.Contains(entity) || CarPartsInventory.Contains(entity);

    /// <summary>Asks about both hands, empty or not, and about the bag of props.</summary>
    public bool IsHoldingOrInInventory(Predicate<Entity?> predicate)
    {
        // The predicate has to cope with null, which it gets for an empty hand. Empty slots are
        // skipped below.
        if (predicate(HeldInLeft) || predicate(HeldInRight))
            return true;

        foreach (SlotData? slot in PropsInventory.Slots)
        {
            if (slot is not null && predicate(slot.entity))
                return true;
        }

        return false;
    }

    public void SetWarmHat(Cloths? cloths) => Equipment.Set(EquipmentType.Hat, cloths);

    public void SetWarmCloth(Cloths? cloths) => Equipment.Set(EquipmentType.Cloth, cloths);

    /// <summary>
    /// The surroundings come first; the player's own temperature stands in when there is no live
    /// area.
    /// </summary>
    public float GetTemperature() => temperatureArea.IsAlive() ? temperatureArea.temperature : needTemperature.Value;

    /// <summary>
    /// Touches only the distance; needs, flags and hands keep their values.
    /// </summary>
    public void Reset() => DistanceToCastedObject = 0f;
}
