/*
 * Makes the canisters for the car's liquids, their caps and the funnel they are poured through.
 * Canister works out capacity and colour from the liquid, then hangs the mesh and the cap on a
 * pivot at the mouth, while the stream hangs on the canister itself. Install registers the same
 * canisters as prefabs under the names CarAssembler gives, so that those asked for by path are
 * built just like those on the shelf.
 */
using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Home;
using Torquin.Content.Models.Tools;
using Torquin.Content.Things;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Toolbox;

/// <summary>The canisters and the funnel.</summary>
public static class Liquids
{
    /// <summary>Metres from a tilted canister's mouth down into the funnel.</summary>
    public const float StreamLength = 0.14f;

    /// <summary>
    /// The order counts: the toolbox scene lays the canisters out in a row by their index here. A
    /// liquid missing from the list gets neither a prefab nor a place in the row.
    /// </summary>
    public static readonly ECarLiquidType[] All = [ECarLiquidType.Fuel, ECarLiquidType.Oil, ECarLiquidType.AntiFreeze, ECarLiquidType.WashingFluid];

    /// <summary>
    /// The box runs from y = 0 down to -StreamLength, so its top end is at the origin and can be
    /// put straight on the mouth.
    /// </summary>
    private static Model Stream => Model.Once(m => m.Box((0, -StreamLength / 2, 0), (0.012, StreamLength, 0.012)));

    public static void Install()
    {
        // Only the recipe is stored here; the canister is built when the path is asked for. Each
        // round has its own liquid variable, so the lambdas do not all end up with the last one.
        foreach (ECarLiquidType liquid in All)
            Resources.Define("Prefabs/" + CarAssembler.GetCanisterName(liquid), () => Canister(liquid, default));
    }

    public static LiquidCanister Canister(ECarLiquidType liquid, Anchor place)
    {
        (float litres, Color colour) = liquid switch
        {
            ECarLiquidType.Fuel => (20f, new Color(0.9f, 0.7f, 0.3f)),
            ECarLiquidType.Oil => (4f, new Color(0.35f, 0.2f, 0.05f)),
            ECarLiquidType.AntiFreeze => (4f, new Color(0.3f, 0.85f, 0.35f)),
            _ => (5f, new Color(0.25f, 0.55f, 0.95f)),
        };
        // Washing fluid falls under the last case of the switch, as would a liquid added later
        // without a case of its own.
        Model model = Canisters.Of(liquid);
        Vector3 mouth = model.Marks[Canisters.Mouth];
        string name = CarAssembler.GetCanisterName(liquid);
        SceneObject thing = place.Create(name);

        // It tilts about its mouth, which so stays over the funnel.
        Transform tilting = CarOneScene.Child("Tilting", thing.Transform, mouth);
        // A child of the canister and not of the tilting part, so that the stream does not tip
        // over with it.
        var stream = CarOneScene.Child("Stream", thing.Transform, mouth).Object.Add(new LiquidVolume { Mesh = Stream.Mesh, Liquid = new() { Color = colour } });
        stream.Object.SetActive(false);
        // The litres serve as capacity, as full weight and, divided by ten, as pouring speed: 20
        // of fuel gives 2, 4 of oil gives 0.4, so every full canister takes equally long. The mesh
        // is set back by the mouth's position under a pivot that stands there, and so ends up
        // where it would be without the pivot.
        return thing.Add(new LiquidCanister
        {
            entityType = EntityType.LiquidCanister,
            inventoryType = EntityInventoryType.Canister,
            uid = name,
            nameId = name,
            sizeInInventory = 3,
            prop = CutOffAt(mouth.Y + CapDepth(liquid), model.MakePlaceable(thing, litres)),
            liquidType = liquid,
            amountMax = litres,
            pourSpeed = litres / 10f,
            weightMinMax = new Vector2(1f, litres),
            rotatable = tilting,
            mainMesh = model.Place(tilting, -mouth, solid: false),
            capPoint = tilting,
            cap = Cap(liquid, tilting),
            streamLiquid = stream,
        });
    }

    /// <summary>How far the cap reaches below the mouth, a negative height.</summary>
    private static float CapDepth(ECarLiquidType liquid) => Canisters.Cap(liquid).Boxes[0] is var box ? box.Centre.Y - box.Size.Y / 2f : 0f;

    public static FuelFunnel Funnel(Anchor place)
    {
        Model model = Canisters.Funnel;
        FuelFunnel funnel = model.Carried(
            new FuelFunnel { entityType = EntityType.Funnel, inventoryType = EntityInventoryType.Tools, nameId = "funnel", weight = 0.2f }, at: place.At);
        // The rim is a child of the funnel, so the pouring point goes along when it is moved.
        funnel.pourPoint = CarOneScene.Child("Rim", funnel.Transform, model.Marks[Canisters.Mouth]);
        return funnel;
    }

    /// <summary>
    /// The box stops below the cap: one that reached to the top of the handle, or only to the mouth, would enclose some of the cap,
    /// which could then not be aimed at from the side, as it is when the canister lies on its side.
    /// </summary>
    private static PlaceableProp CutOffAt(float height, PlaceableProp prop)
    {
        // The first collider must be a box, or the cast throws. With its centre at half the height
        // it reaches from 0 to exactly that height.
        var box = (BoxCollider)prop.colliders[0];
        (box.Center, box.Size) = (box.Center.WithY(height / 2f), box.Size.WithY(height));
        return prop;
    }

    private static CanisterCap Cap(ECarLiquidType liquid, Transform neck)
    {
        Model model = Canisters.Cap(liquid);
        var thing = new SceneObject("Cap", neck) { Layer = Layers.FluidCap };
        // The neck's origin is the mouth, so a zero pose seats the cap on it, and it tips with the
        // canister.
        thing.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        PlaceableProp prop = model.MakePlaceable(thing, 0.05f);
        (prop.rb.IsKinematic, prop.rb.Interpolates, prop.placeOffset) = (true, false, Vector3.Zero);
        // As a trigger it can be aimed at without pushing against the canister it sits on.
        prop.colliders[0].IsTrigger = true;
        return thing.Add(new CanisterCap
        {
            entityType = EntityType.LiquidCap,
            nameId = "canister_cap",
            weight = 0.05f,
            prop = prop,
            model = model.Place(thing.Transform, solid: false).Transform,
            collider = prop.colliders[0],
            outline = prop.outline!,
            posUp = Vector3.Up * 0.012f,
        });
    }
}
