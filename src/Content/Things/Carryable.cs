using Engine.Modelling;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Things;

/// <summary>Turns a model into something that the player can look at, take, set down and throw.</summary>
public static class Carryable
{
    /// <summary>Metres a second of an uncharged throw.</summary>
    private const float TossSpeed = 1.2f;

    /// <summary>Lighter or thinner bodies are knocked about too easily, and hard to aim at.</summary>
    private const float LeastMass = 0.2f, LeastThickness = 0.02f;

    /// <summary>What is no longer than this sits right in the hand; longer things are held further off, out of the line of sight.</summary>
    private const float Handful = 0.2f;

    /// <summary>
    /// Places the model as <paramref name="item"/>, which brings its own name, weight and kind. Unless it has a uid, it gets one
    /// from its name and its place.
    /// </summary>
    public static T Carried<T>(this Model model, T item, Transform? parent = null, Xyz at = default, float yaw = 0)
        where T : GenericHeldProp
    {
        SceneObject thing = model.Place(parent, at, yaw, solid: false);
        Vector3 home = thing.Transform.Position * 100f;
        if (item.uid == "")
            item.uid = $"{item.nameId}@{Maths.RoundToInt(home.X)},{Maths.RoundToInt(home.Y)},{Maths.RoundToInt(home.Z)}";

        item.prop = model.MakePlaceable(thing, item.weight);
        return thing.Add(item);
    }

    /// <summary>Gives an object that shows the model its colliders, body and outline, and a pose in the right hand.</summary>
    public static PlaceableProp MakePlaceable(this Model model, SceneObject thing, float kilograms)
    {
        Bounds bounds = model.Bounds;
        model.CollideOn(thing);
        if (model.Boxes.Length == 0 && !thing.TryGet<Collider>(out _))
            thing.Add(new BoxCollider { Center = bounds.Center, Size = Vector3.Max(bounds.Size, new Vector3(LeastThickness)) });

        float mass = MathF.Max(kilograms, LeastMass);
        float bulk = MathF.Max(bounds.Size.Length() - Handful, 0f);
        return thing.Add(new PlaceableProp
        {
            rb = thing.Add(new Body { Mass = mass, AngularDrag = 1f, Interpolates = true, Continuous = true }),
            colliders = thing.GetAll<Collider>(),
            outline = thing.Add(new OutlineEffect { Enabled = false }),
            holdOffset = new Vector3(0.2f, -0.25f, 0.5f) * bulk - bounds.Center,
            placeOffset = Vector3.Up * (MathF.Max(bounds.Size.Y, LeastThickness) / 2f - bounds.Center.Y),
            throwForce = mass * TossSpeed,
            canPlaceOnSurface = true,
        });
    }

    /// <summary>Holds the item by a point of its model, turned by these degrees.</summary>
    public static T HeldBy<T>(this T item, Xyz grip, Xyz turn = default) where T : GenericHeldProp
    {
        item.prop.angleOffset = turn;
        item.prop.holdOffset = -(Quaternion.Euler(turn) * (Vector3)grip);
        return item;
    }

    public static T InLeftHand<T>(this T item) where T : GenericHeldProp
    {
        item.prop.isLeftHand = true;
        item.handAnimCombo = CoreData.EHandAnimCombo.Left;
        return item;
    }
}
