/*
 * Holds the art and colours that screens read, and picks the icon for an entity or a car liquid.
 * Init readies the three keyed lists for lookup. An entity's icon is sought from the most
 * particular to the most general: by its name, then by its authored inventory type, then by a type
 * worked out from its kind.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The icons and colours that the screens look up.</summary>
public sealed class UIDB : Asset
{
    public DictList<ECommand, Sprite> iconsPairs = new();
    public DictList<EDoorType, Sprite> doorsIcons = new();
    public DictList<EntityInventoryType, Sprite> entityInventoryIcons = new();

    /// <summary>Pictures of particular things by their name, which say more than the icon of their class.</summary>
    public Dictionary<string, Sprite> ownInventoryIcons = [];
    public Sprite commandEat = null!, commandEatDrink = null!;
    public List<DeathUIData> deathData = [];
    public Color tempFreezing, tempCold, tempNormal, tempHeat, tempMax;
    public Sprite tankFuel = null!, tankOil = null!, tankWashing = null!, tankAntifreeze = null!;
    public List<Color> colorsForMusicWires = [];
    public Color musicColorIdle = Color.White;
    public Color musicColorActive = new(0f, 1f, 1f, 1f);

    /// <summary>
    /// The lists are cached in turn inside one try, so a repeated key in one is logged and the
    /// lists after it are left uncached.
    /// </summary>
    public void Init()
    {
        try
        {
            iconsPairs.CacheToInternalDictionary();
            doorsIcons.CacheToInternalDictionary();
            entityInventoryIcons.CacheToInternalDictionary();
        }
        catch (ArgumentException repeatedKey)
        {
            Clog.LogException(repeatedKey);
        }
    }

    public Sprite? GetInventoryIcon(Entity entity)
    {
        if (ownInventoryIcons.TryGetValue(entity.nameId, out Sprite? picture))
            return picture;
        // Unknown counts as no type here, so it goes straight to the type by kind; a listed type
        // whose sprite is null ends there as well.
        Sprite? own = entity.inventoryType == EntityInventoryType.Unknown ? null : entityInventoryIcons[entity.inventoryType];
        return own ?? entityInventoryIcons[ClassByKind(entity)];
    }

    public Sprite? GetLiquidIcon(ECarLiquidType type) => type switch
    {
        ECarLiquidType.Fuel => tankFuel,
        ECarLiquidType.Oil => tankOil,
        ECarLiquidType.AntiFreeze => tankAntifreeze,
        ECarLiquidType.WashingFluid => tankWashing,
        _ => null,
    };

    /// <summary>
    /// The drink arm must stay above the plain food one, as the first match wins: a ConsumableFood
    /// whose data has foodType Drink gives Drink, and other food gives Food.
    /// </summary>
    private static EntityInventoryType ClassByKind(Entity entity) => entity.entityType switch
    {
        EntityType.CarPart => EntityInventoryType.CarPart,
        EntityType.Wrench or EntityType.Screw => EntityInventoryType.Tools,
        EntityType.Food when entity is ConsumableFood { data.foodType: EFoodType.Drink } => EntityInventoryType.Drink,
        EntityType.Food => EntityInventoryType.Food,
        EntityType.EatingUtensil => EntityInventoryType.Utensils,
        EntityType.Cloths => EntityInventoryType.WinterCloth,
        EntityType.LiquidCanister => EntityInventoryType.Canister,
        _ => EntityInventoryType.Unknown,
    };

    /// <summary>What the death screen shows for one cause of death.</summary>
    public sealed record DeathUIData(DeathReason reason, Sprite icon, string reasonID);
}
