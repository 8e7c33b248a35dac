using Engine.Modelling;
using Torquin.Content.Player;
using Torquin.CoreData;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Things;

/// <summary>A kind of food or drink: the vessel that stays, and the contents that vanish with the last helping.</summary>
public sealed record FoodKind(string NameId, EGameShopItemType Goods, EFoodSubType SubType, Model Vessel, Model? Contents = null)
{
    private const float Kilograms = 0.4f, BreakingImpulse = 1.4f;
    private const int Shards = 7;

    /// <summary>Metres. Anything wider is held by its rim.</summary>
    private const float WidestGrasp = 0.12f;

    /// <summary>Metres from a dish's rim in to the middle of the hand, and from its foot down to it.</summary>
    private const float RimGrasp = 0.03f, UnderDish = 0.02f;

    /// <summary>What one helping adds to each need.</summary>
    public (float Food, float Drink) Helping { get; init; }

    /// <summary>1, 2, 4, 5 or 8: other shares do not add up to a whole in floats.</summary>
    public int Helpings { get; init; } = 1;

    public UtensilType EatenWith { get; init; } = UtensilType.None;
    public bool NeedsHeating { get; init; }
    public bool IsGlass { get; init; }
    public float EnergySeconds { get; init; }
    public float WarmsByDegrees { get; init; }

    private bool IsDrink => Helping.Drink > Helping.Food;

    private static Model Shard => Model.Once(m => m.Paint(Look.Palette.Glass, Look.Finishes.Gloss)
        .Extrude([(-0.02, -0.02), (0.025, -0.01), (0, 0.035)], Axis.Z, -0.003f, 0.003f));

    public ConsumableFood Create(Transform? parent = null, Xyz at = default, float yaw = 0)
    {
        ConsumableFood food = Vessel.Carried(Describe(), parent, at, yaw);
        Bounds vessel = Vessel.Bounds;

        // A dish rests on the forefinger, curled under it a few centimetres in from the rim, against the palm; a bottle or a cup is
        // closed round the middle, a little above half its height, which keeps its top in view.
        if (vessel.Size.X > WidestGrasp)
            food.HeldBy((vessel.Max.X - RimGrasp, vessel.Min.Y - UnderDish, vessel.Center.Z));
        else
            food.HeldBy((vessel.Center.X, vessel.Center.Y + vessel.Size.Y * 0.12f, vessel.Center.Z));
        if (Contents is not null)
            food.hiddenAfterEat.Add(Contents.Place(food.Transform, solid: false));
        if (EatenWith != UtensilType.None)
            food.replacementUtensil = Cutlery.StandIn(EatenWith, food.Transform);
        if (IsGlass)
            food.glassBroken = Shatter(food.Object);
        return food;
    }

    private static GlassShatter Shatter(SceneObject bottle)
    {
        GlassShatter glass = new SceneObject("Shards", bottle.Transform).Add(new GlassShatter { fullObject = bottle });
        for (int i = 0; i < Shards; i++)
        {
            SceneObject shard = Shard.Place(glass.Transform, (0.03 * Math.Cos(i * 2.4), 0.04 + 0.03 * i, 0.03 * Math.Sin(i * 2.4)), i * 137);
            shard.Layer = Tuning.Layers.CarIgnore;
            shard.Add(new BoxCollider { Size = new Vector3(0.04f, 0.05f, 0.01f) });
            shard.SetActive(false);
            glass.pieces.Add(shard.Add(new Body { Mass = 0.05f, IsKinematic = true, Continuous = true }));
            glass.trData.Add(Orvik.TransformData.GetFromTransformLocal(shard.Transform));
        }

        return glass;
    }

    private ConsumableFood Describe()
    {
        bool isDish = EatenWith != UtensilType.None;
        return new ConsumableFood
        {
            nameId = NameId,
            entityType = EntityType.Food,
            inventoryType = IsDrink ? EntityInventoryType.Drink : EntityInventoryType.Food,
            weight = Kilograms,
            data = new FoodData
            {
                amount01 = 1f,
                shopItemType = Goods,
                foodSubType = SubType,
                foodType = IsDrink ? EFoodType.Drink : EFoodType.Food,
                fridgePosType = IsDrink ? EFridgePositionType.Door : EFridgePositionType.Body,
            },
            givenFood = Helping.Food,
            givenDrink = Helping.Drink,
            decreasePerMeal = 1f / Helpings,
            mustHeatBeforeEat = NeedsHeating,
            energyDrinkTimerGiven = EnergySeconds,
            addedHeatPoints = WarmsByDegrees,
            breakCollisionForce = BreakingImpulse,
            handAnimCombo = EHandAnimCombo.Right,
            eanHandsCombo = isDish ? EHandAnimCombo.Default : EHandAnimCombo.Right,
            playerConsumeAnimKey = isDish ? PlayerFigure.EatDish : IsDrink ? PlayerFigure.Drink : PlayerFigure.Eat,
            consumeSound = isDish ? ESoundFX.Eat3 : IsDrink ? ESoundFX.Drink2 : ESoundFX.Eat2,
        };
    }
}
