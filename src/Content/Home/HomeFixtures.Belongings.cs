/*
 * Furnishes the closets and the yard, and lists most of what it makes in the home's container.
 * FurnishClosets builds the wardrobe, the porch cupboard and the nightstand, then lays keys,
 * clothes, the flare gun and the rest in or near them; FurnishYard sets up the basketball hoop and
 * its ball. Closet joins a body to a hinged leaf for the two closets with doors, while the
 * nightstand slides a drawer instead. Positions come from HomeLayout anchors, with small offsets
 * taken from them.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.Content.Screens;
using Torquin.Content.Things;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using static Torquin.Content.Models.Furniture.Appliances;

namespace Torquin.Content.Home;

// What is kept in closets, hung on walls and left in the yard.
public static partial class HomeFixtures
{
    /// <summary>
    /// Both the red key and the cupboard's keyUid take this value, which is what ties the key to
    /// that lock.
    /// </summary>
    private const string CupboardKey = "key_cupboard";
    /// <summary>
    /// Height of the shelf above a closet's foot. The old key in the wardrobe and the flare gun in
    /// the porch cupboard both rest on it, so the two models must keep a shelf at this height.
    /// </summary>
    private const float ClosetShelf = 0.815f;

    /// <summary>
    /// Adds to the container's doors, weapons and props, which must exist by now, but sets cloths
    /// whole, so garments listed earlier would be lost.
    /// </summary>
    private static void FurnishClosets(SceneContainer home)
    {
        (SceneObject wardrobe, GenericDoor wardrobeDoor) = Closet(Closets.Wardrobe, Closets.WardrobeDoor, HomeLayout.Wardrobe, indoors: true);
        // The locker sits on the body and works the leaf that Closet hinged. Unlike the cupboard
        // and the nightstand, it is not entered in the container's doors.
        wardrobe.Add(new GenericLocker { uid = "wardrobe", nameId = "wardrobe", entityType = EntityType.Locker, door = wardrobeDoor });
        home.doors.AddRange([Cupboard(), Nightstand()]);
        home.weapons.Add(Gear.Bat(HomeLayout.Bat));
        home.cloths =
        [
            Garment(Belongings.Parka, "winter_coat", ClothType.WinterCloths, HomeLayout.Coat.Offset((0, -0.8, 0))),
            Garment(Belongings.WoollyHat, "winter_hat", ClothType.WinterHat, HomeLayout.Hat),
        ];
        home.props.AddRange(
        [
            Gear.Key(CupboardKey, Palette.Red, HomeLayout.Key),
            Gear.Key("key_old", Palette.Teal, HomeLayout.Wardrobe.Offset((0.15, ClosetShelf, -0.1))),
            Gear.FlareGun(HomeLayout.Cupboard.Offset((0, ClosetShelf, 0), 70)),
            Gear.Thermometer(HomeLayout.Thermometer), Gear.WallClock(HomeLayout.WallClock),
            Untouchable(Belongings.Note, HomeLayout.Note).Add(new ReadableNote
            {
                nameId = "note", entityType = EntityType.ReadableNote, titleId = "note_home_title", contentId = "note_home",
            }),
        ]);
    }

    private static void FurnishYard(SceneContainer home)
    {
        // Built as an outdoor fixture, which is why the hoop is missing from the Indoors list and
        // MakeModels touches its model separately.
        var stand = new Fixture(Yard.Hoop, HomeLayout.Hoop, indoors: false);
        Transform ring = stand.PointAt(Yard.RingMark);
        var board = Ui.Sign(stand.Object.Transform, new Vector3(0, 3.52f, -0.55f), 0.5f, 0.3f);
        // One trigger lies level with the ring and the other 0.25 below it, so a ball dropping
        // through meets the top one first. Keep that order if the heights change.
        home.basketBallHoop = stand.Object.Add(new BasketballHoop
        {
            maxTimeToRegisterHit = 0.4f,
            topTrigger = Trigger(0),
            bottomTrigger = Trigger(-0.25f),
            canvas = board,
            txtCount = board.Lettering("0", Palette.Red),
            particles = Atmospherics.Burst(ring, default, Palette.Accent, 2),
        });
        home.props.Add(Gear.Ball(HomeLayout.Basketball));

        // Makes one thin sensor under the ring's mark. Each is 0.03 high, so those at 0 and -0.25
        // leave 0.22 between them and cannot overlap.
        BasketballHoopTrigger Trigger(float height)
        {
            SceneObject level = Point(ring, (0, height, 0)).Object;
            level.Layer = Layers.IgnoreRaycast;
            level.Add(new BoxCollider { Size = new Vector3(0.16f, 0.03f, 0.16f), IsTrigger = true });
            return level.Add<BasketballHoopTrigger>();
        }
    }

    private static (SceneObject Body, GenericDoor Door) Closet(Model body, Model leaf, Anchor place, bool indoors)
    {
        // The leaf is set at the body's DoorMark, and the same mark then gives the transform to
        // hinge, so the body model must carry it.
        Fixture closet = new Fixture(body, place, indoors).With(leaf, DoorMark);
        return (closet.Object, Hinge(closet[DoorMark], EDoorType.ClosetDoor, (0, 160, 0)));
    }

    /// <summary>Stands on the sauna's porch beside its door.</summary>
    private static GenericDoorProp Cupboard()
    {
        (SceneObject body, GenericDoor door) = Closet(Closets.PorchCupboard, Closets.PorchCupboardDoor, HomeLayout.Cupboard, indoors: false);
        // The key point is a child of the door leaf, so it keeps its place on the door as that
        // swings.
        return body.Add(new GenericDoorProp
        {
            uid = "cupboard",
            nameId = "cupboard",
            entityType = EntityType.StaticDoor,
            door = door,
            isLocked = true,
            keyUid = CupboardKey,
            keyPoint = Point(door.Transform, (0.72, 0.88, -0.06)),
        });
    }

    private static GenericDoorProp Nightstand()
    {
        Fixture stand = new Fixture(Closets.Nightstand, HomeLayout.Nightstand).With(Closets.NightstandDrawer, DoorMark);
        // The shut position is read from the drawer as placed, so it follows the model's mark; the
        // open one is 0.28 further along Vector3.Back, in the same local space.
        Vector3 shut = stand[DoorMark].LocalPosition;
        return stand.Object.Add(new GenericDoorProp
        {
            uid = "nightstand",
            nameId = "drawer",
            entityType = EntityType.StaticDoor,
            drawer = stand[DoorMark].Object.Add(new GenericDrawer { closedPosition = shut, openPosition = shut + Vector3.Back * 0.28f }),
        });
    }

    /// <summary>
    /// The id serves as both uid and name key, so two garments must not share one. Any type but
    /// WinterHat is filed as WinterCloth, so a new kind of garment needs its own case here.
    /// </summary>
    private static Cloths Garment(Model model, string id, ClothType type, Anchor place) => Untouchable(model, place).Add(new Cloths
    {
        uid = id,
        nameId = id,
        entityType = EntityType.Cloths,
        clothsType = type,
        inventoryType = type == ClothType.WinterHat ? EntityInventoryType.WinterHat : EntityInventoryType.WinterCloth,
    });

    /// <summary>Can be looked at, but is in nobody's way.</summary>
    private static SceneObject Untouchable(Model model, Anchor place)
    {
        SceneObject shown = Fixture.Sheltered(model).Place(at: place.At, yaw: place.Yaw, solid: false);
        shown.Layer = Layers.NoPhysics;
        // The model is placed without solid parts, so this one box stands in for its shape. No
        // side is under 0.02: a sheet of 0.2 x 0.3 x 0.001 gets a box of 0.2 x 0.3 x 0.02, about
        // the same centre.
        shown.Add(new BoxCollider { Center = model.Bounds.Center, Size = Vector3.Max(model.Bounds.Size, new Vector3(0.02f)) });
        return shown;
    }
}
