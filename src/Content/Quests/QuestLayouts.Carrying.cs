/*
 * Builds the scene objects for the quests in which something is carried to a place. Each public
 * method makes a root with the quest's logic, then fills that logic with goods from Goods and with
 * targets from Spot, Bin or an area of its own. Everything hangs from the root, while positions
 * come from the site's anchors. Target and Highlight give the places their trigger and their
 * visible ring.
 */
using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Things;
using Torquin.Content.Places;
using Torquin.Content.Things;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Quests;

// The errands in which things are carried to places.
public static partial class QuestLayouts
{
    /// <summary>
    /// QuestBook uses these as the task targets too, so the number asked for follows the number
    /// laid out.
    /// </summary>
    public const int Pizzas = 3, Bins = 4, ConeSpots = 4, Parcels = 4;

    public static MiniQuestLogic Pizza(Site site)
    {
        MQDeliverPizza quest = Root(new MQDeliverPizza());
        quest.slots = [.. site.Doorsteps.Select(step => Spot(quest.Transform, step, "doorstep"))];
        // Three boxes of a kilo in all: as much as is carried without tiring, so that the order is walked to the doors.
        var stack = new PizzaStack
        {
            nameId = "pizza_order",
            entityType = EntityType.PizzaStack,
            weight = PlayerController.WeightThresholdToLowerStamina,
            sizeInInventory = 3,
        };
        // Goods has to come first: the lines below use the stack's transform and prop, and
        // SetKinematicTrigger has to follow the SetKinematic in Goods to have the last word.
        quest.pizza = Goods(ErrandScenery.PizzaTray, stack, quest.Transform, default);

        // Pressed against the boxes' side, below the line of sight: taken by its middle, the hand would close inside the lowest box.
        stack.HeldBy((0.2, 0.11, -0.04));

        // It appears between the player's feet.
        stack.prop.SetKinematicTrigger();
        // The boxes lie at heights 0.02, 0.067 and 0.114, turned by -7, 0 and 7 degrees so that
        // the pile looks stacked by hand. Each has a kinematic body of its own, as each is a prop
        // to be placed by itself.
        stack.pizzas = [.. Enumerable.Range(0, Pizzas).Select(i =>
        {
            SceneObject box = Meals.PizzaBox.Place(stack.Transform, (0, 0.02 + i * 0.047, 0), yaw: i * 7 - 7);
            return box.Add(new PlaceableProp { rb = box.Add(new Body { IsKinematic = true }), placeOffset = Vector3.Up * 0.03f });
        })];
        return quest;
    }

    public static MiniQuestLogic Cones(Site site)
    {
        MQCones quest = Root(new MQCones());
        // Square serves both the pile and the spots. Corner 3 with side 5 gives (2.5, 0, 2.5),
        // while corner 4 would give z = 7.5, outside the square, so ConeSpots can't pass 4 without
        // another pattern.
        for (int i = 0; i < ConeSpots; i++)
        {
            var cone = new GenericHeldProp { nameId = "traffic_cone", weight = 2, sizeInInventory = 3 };
            quest.cones.Add(Goods(Errands.TrafficCone, cone, quest.Transform, site.Goods.Offset(Square(i, 0.7))));
            quest.slots.Add(Spot(quest.Transform, site.Clearing.Offset(Square(i, 5)), "cone_spot"));
        }

        ErrandScenery.IcePatch.Stand(site.Clearing, quest.Transform);
        return quest;
    }

    public static MiniQuestLogic Boxes(Site site)
    {
        MQUnloadBoxes quest = Root(new MQUnloadBoxes());
        SceneObject pallet = ErrandScenery.Pallet.Stand(site.Clearing, quest.Transform);
        // The area is a child of the pallet but stands on the ground anchor, so the height of the
        // pallet is added to each place below.
        SceneObject area = site.Clearing.Create("Unloading area", pallet.Transform);
        quest.mainArea = area.Add(new GenericSlot
        {
            nameId = "pallet",
            entityType = EntityType.GenericSlot,
            allowedToRemove = true,
            triggerAreaCollider = Target(area, new Vector3(1.3f, 0.6f, 1.3f)),
            activeVisuals = Highlight(area.Transform, radius: 1.05f),
        });
        // Each pass makes one parcel and one place, so there is room for all of them. The places
        // are 0.25 from the middle on both axes, well inside the 1.3 wide trigger.
        for (int i = 0; i < Parcels; i++)
        {
            var parcel = new GenericHeldProp { nameId = "parcel", weight = 6, sizeInInventory = 6 };
            quest.boxes.Add(Goods(Errands.Parcel, parcel, quest.Transform, site.Goods.Offset(Square(i, 0.8), i * 25)));
            Anchor place = site.Clearing.Offset(Square(i, 0.5) + Xyz.Up * ErrandScenery.PalletHeight);
            quest.mainArea.slots.Add(place.Create("Place", area.Transform).Transform);
        }

        return quest;
    }

    public static MiniQuestLogic Toy(Site site)
    {
        MQToy quest = Root(new MQToy());
        var bear = new GenericHeldProp { nameId = "teddy_bear", weight = 0.3f };
        quest.toyProp = Goods(Errands.TeddyBear, bear, quest.Transform, site.Clearing.Offset((2.5, 0, -2), 160));
        // The sledge itself is not part of this layout: QuestGivers.Create stands it there, and
        // this spot lies on top of it.
        quest.slot = Spot(quest.Transform, QuestGivers.Sledge.Offset(Xyz.Up * ErrandScenery.SledgeHeight), "sledge");
        return quest;
    }

    public static MiniQuestLogic Garbage(Site site)
    {
        MQClearGarbage quest = Root(new MQClearGarbage());
        // Take gives fewer bins, without an error, if the site has fewer doorsteps than Bins, and
        // the task would still ask for Bins. The site needs at least four.
        quest.bins = [.. site.Doorsteps.Take(Bins).Select(step => Bin(quest.Transform, step.Offset((1.4, 0, 0.8), 180)))];
        return quest;
    }

    /// <summary>The corners of a square, in turn.</summary>
    private static Xyz Square(int corner, double side) => ((corner % 2 - 0.5) * side, 0, (corner / 2 - 0.5) * side);

    /// <summary>Goods lie still until they are first taken.</summary>
    private static T Goods<T>(Model model, T item, Transform parent, Anchor place) where T : GenericHeldProp
    {
        // Carried is given the position alone; Put then applies the whole anchor, with its yaw.
        place.Put(model.Carried(item, parent, place.At).Transform);
        item.handAnimCombo = EHandAnimCombo.Right;
        item.prop.SetKinematic();
        return item;
    }

    /// <summary>
    /// A target for a single item: the trigger tells where it may go, and the ring shows it.
    /// </summary>
    private static DeliverySlot Spot(Transform root, Anchor place, string nameId)
    {
        SceneObject spot = place.Create("Spot", root);
        return spot.Add(new DeliverySlot
        {
            nameId = nameId,
            entityType = EntityType.GenericSlot,
            allowOnlyOne = true,
            coll = Target(spot, new Vector3(0.8f, 0.5f, 0.8f)),
            visibleEffects = Highlight(spot.Transform, radius: 0.38f),
        });
    }

    private static GarbageBin Bin(Transform root, Anchor place)
    {
        SceneObject bin = Errands.WheelieBin.Stand(place, root);
        // The visible sack and the real one both use this anchor, so the change from one to the
        // other does not show as a jump.
        Anchor inside = place.Offset((0, 0.7, 0));
        SceneObject mouth = inside.Create("Mouth", bin.Transform);

        // The real sack is hidden until it is taken; this one goes out with the glimmer.
        ParticleEmitter glimmer = Atmospherics.Glimmer(mouth.Transform, radius: 0.3f);
        inside.Put(Errands.RubbishBag.Place(glimmer.Transform).Transform);
        return mouth.Add(new GarbageBin
        {
            nameId = "garbage",
            entityType = EntityType.GenericSlot,
            triggerAreaCollider = Target(mouth, new Vector3(0.7f, 0.6f, 0.7f)),
            particles = glimmer,
            garbage = Goods(Errands.RubbishBag, new GenericHeldProp { nameId = "garbage", weight = 3 }, mouth.Transform, inside),
        });
    }

    /// <summary>
    /// The box stands on the slot's origin instead of being centred on it: a height of 0.5 covers 0
    /// to 0.5. The size must suit the slot's own scale, and the slot's layer is changed as well.
    /// </summary>
    private static BoxCollider Target(SceneObject slot, Vector3 size)
    {
        slot.Layer = Layers.NoPhysics;
        return slot.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size, IsTrigger = true });
    }

    /// <summary>
    /// The glimmer is a child of the ring, so switching the returned object on or off takes both
    /// along.
    /// </summary>
    private static SceneObject Highlight(Transform slot, float radius)
    {
        SceneObject ring = ErrandScenery.TargetRing(radius).Place(slot);
        Atmospherics.Glimmer(ring.Transform, radius);
        return ring;
    }
}
