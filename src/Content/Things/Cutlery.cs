/*
 * Makes cutlery in two forms from the same shapes and descriptions. Create gives a real item to
 * pick up, while StandIn gives a hidden, animated copy that hangs under a dish. Both use the same
 * grip and turn.
 */
using Engine.Modelling;
using Torquin.Content.Models.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Things;

/// <summary>Spoons, forks and knives, which go in the left hand.</summary>
public static class Cutlery
{
    private static readonly Xyz Grip = (0, 0, -0.05), Turn = (-20, 35, 0);

    /// <summary>
    /// Moves the child named "Shape", so the name must match the one given in StandIn. The first
    /// and last keys are equal, which lets the motion repeat without a jump.
    /// </summary>
    private static readonly AnimationGraph Scooping = new(new AnimationClip(EatingUtensil.EatState, 2f)
        .Position("Shape", (0, 0, 0, 0), (0.7f, 0.12f, 0, 0.06f), (1.3f, 0.2f, 0.04f, -0.1f), (2, 0, 0, 0)));

    public static EatingUtensil Create(UtensilType type, Xyz at, float yaw) =>
        ShapeOf(type).Carried(Describe(type), at: at, yaw: yaw).HeldBy(Grip, Turn).InLeftHand();

    /// <summary>The one that a dish brings to the hand for the meal. It is only ever seen.</summary>
    public static EatingUtensil StandIn(UtensilType type, Transform dish)
    {
        var holder = new SceneObject("Cutlery", dish);
        holder.SetActive(false);
        // Shifted by -Grip so that the point to be held lies at the holder's origin.
        ShapeOf(type).Place(holder.Transform, -Grip, solid: false).Name = "Shape";
        EatingUtensil utensil = holder.Add(Describe(type));
        utensil.prop = holder.Add(new PlaceableProp { rb = holder.Add(new Body { IsKinematic = true }) });
        utensil.animator = holder.Add(new Animator { Graph = Scooping, Enabled = false });
        utensil.inHandPosition.eulers = Turn;
        return utensil;
    }

    /// <summary>
    /// Anything but a spoon or a fork becomes a knife, even None, so callers must rule that out
    /// first.
    /// </summary>
    private static Model ShapeOf(UtensilType type) => type switch
    {
        UtensilType.Spoon => Meals.Spoon,
        UtensilType.Fork => Meals.Fork,
        _ => Meals.Knife,
    };

    /// <summary>
    /// Returns a new object each time, because each one is attached to its own scene object.
    /// </summary>
    private static EatingUtensil Describe(UtensilType type) => new()
    {
        nameId = $"utensil_{type}".ToLowerInvariant(),
        type = type,
        entityType = EntityType.EatingUtensil,
        inventoryType = EntityInventoryType.Utensils,
        weight = 0.05f,
    };
}
