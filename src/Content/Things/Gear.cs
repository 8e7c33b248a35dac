/*
 * Builds the hand-held and wall-hung props in code, each from a model, a new component and an
 * anchor. Most factories go through Laid, which binds the item to its model and sets it on the
 * anchor, and then add what is special to them: a grip, a flame, a muzzle or moving parts. Laid
 * has to come first, because the later steps use the Transform, Object and prop that the item has
 * only from then on. Flames, hinges and hitting points are put at named marks of the model, so a
 * model used here must carry the marks its factory reads.
 */
using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Things;
using Torquin.Content.Player;
using Torquin.Content.Screens;
using Torquin.Content.Sounds;
using Torquin.CoreData;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Things;

/// <summary>Things with a use in the hand: weapons, fire, wood, keys and the like. Each is laid on an anchor.</summary>
public static class Gear
{
    /// <summary>
    /// The loop in Log turns each piece by 90 degrees, so four of them fill the circle. Another
    /// count needs another angle. Four pieces of weight 2 also make up the log's weight of 8.
    /// </summary>
    private const int PiecesInALog = 4;
    /// <summary>
    /// A quarter turn about z, which brings the model's x axis upright. Laid counts on that when it
    /// takes the lift from the X extent.
    /// </summary>
    private static readonly Xyz OnItsSide = (0, 0, 90);

    public static MeleeWeapon Axe(Anchor place) => Weapon(HandTools.Axe, "axe", EWeaponType.Axe, place);

    public static MeleeWeapon Bat(Anchor place) => Weapon(HandTools.Bat, "bat", EWeaponType.Bat, place);

    public static Firearm FlareGun(Anchor place)
    {
        Model model = HandTools.FlareGun;
        Firearm gun = model.Laid(new Firearm { nameId = "flare_gun", entityType = EntityType.FireArm }, place, OnItsSide).HeldBy(default);
        gun.data = new FirearmData { maxAmmo = 5, currentAmmo = 5 };
        // An empty child at the tip mark, so that the firing point moves and turns with the gun.
        gun.srcPoint = new SceneObject("Muzzle", gun.Transform).Transform;
        gun.srcPoint.LocalPosition = model.Marks[HandTools.Tip];
        gun.cock = gun.Object.Add(new PistolCock
        {
            movable = HandTools.FlareGunHammer.Place(gun.Transform, model.Marks[HandTools.Hinge]).Transform,
            rotOpen = Quaternion.Euler(-40, 0, 0),
        });
        // The projectile hangs under the gun, switched off, as the pattern for shots.
        gun.projectilePrefab = Flare(gun.Transform);
        return gun;
    }

    public static Lighter Lighter(Anchor place)
    {
        Model model = HandTools.Lighter;
        Lighter lighter = model.Laid(new Lighter { nameId = "lighter", weight = 0.1f }, place).HeldBy((0.01, -0.02, 0));
        // The clips below find the lid by this name, so it must stay the same as the one in their
        // Rotation calls.
        HandTools.LighterLid.Place(lighter.Transform, model.Marks[HandTools.Hinge]).Name = "Lid";
        lighter.particles = Flame(lighter, model, 0.1f);
        // Keys are a time and three angles: the lid swings to 125 degrees at 0.3 s and settles at
        // 115 by 0.4 s, and closing starts from that same 115, so that it does not jump. Each
        // event falls shortly before its clip ends. The state names are written out in full
        // because plain Lighter in an expression means the method here, not the class.
        lighter.animator = lighter.Object.Add(new Animator
        {
            Graph = new AnimationGraph(
                new AnimationClip("Shut", 1f),
                new AnimationClip(Torquin.Gameplay.Props.Lighter.OpenState, 0.4f)
                    .Rotation("Lid", (0, 0, 0, 0), (0.3f, 0, 0, 125), (0.4f, 0, 0, 115))
                    .Event<Lighter>(0.35f, opened => opened.AnimEventOpened()),
                new AnimationClip(Torquin.Gameplay.Props.Lighter.CloseState, 0.15f)
                    .Rotation("Lid", (0, 0, 0, 115), (0.15f, 0, 0, 0))
                    .Event<Lighter>(0.1f, closed => closed.AnimEventClosed())),
        });
        return lighter;
    }

    public static Candle Candle(Anchor place)
    {
        // No turn is given, so Laid leaves the candle upright on its anchor.
        Candle candle = HandTools.Candle.Laid(new Candle { nameId = "candle", weight = 0.3f }, place);
        candle.particlesFire = Flame(candle, HandTools.Candle, 0.12f);
        return candle;
    }

    public static Torch Torch(Anchor place)
    {
        Torch torch = HandTools.Torch.Laid(new Torch { nameId = "torch", weight = 0.6f }, place, OnItsSide).HeldBy((0, 0.12, 0), (20, 0, 0));
        torch.particlesFire = Flame(torch, HandTools.Torch, 0.4f);
        return torch;
    }

    public static WoodLog Log(Anchor place)
    {
        // The log takes four places in the inventory.
        var log = new WoodLog { nameId = "log", entityType = EntityType.WoodLog, weight = 8, sizeInInventory = 4 };
        log.fullObj = Belongings.Log.Laid(log, place).Object;
        for (int i = 0; i < PiecesInALog; i++)
        {
            // The anchor is at the log's own origin and only its yaw changes, so the one offset
            // lands in a different quarter for each i: 0, 90, 180 and 270 degrees.
            Anchor quarter = new Anchor(default, i * 90).Offset((0.07, 0.01, 0.07));
            // Parented to the log, so the anchor counts as a local pose. The piece is hidden on
            // the next line, where index i finds it only because the list starts empty and grows
            // by one each round.
            log.fireWood.Add(Firewood(quarter, log.Transform));
            log.fireWood[i].Object.SetActive(false);
        }

        return log;
    }

    /// <summary>
    /// With a log the piece becomes its child, without one it lies loose at the anchor. It goes
    /// through Carried directly, so Laid's right-hand setting and lift do not apply.
    /// </summary>
    public static FirewoodPiece Firewood(Anchor place, Transform? log = null) => Belongings.Firewood
        .Carried(new FirewoodPiece { nameId = "firewood", weight = 2 }, log, place.At, place.Yaw).HeldBy((0, 0.12, 0.09), (30, 90, 10));

    /// <summary>
    /// The uid serves as the name key too, so each uid needs a text of its own.
    /// </summary>
    public static GenericKey Key(string uid, Color tag, Anchor place) =>
        HandTools.Key(tag).Laid(new GenericKey { uid = uid, nameId = uid, entityType = EntityType.Key, weight = 0.05f }, place, OnItsSide);

    public static Thermometer Thermometer(Anchor place)
    {
        Thermometer thermometer = Belongings.Thermometer.Laid(new Thermometer { nameId = "thermometer", weight = 0.2f }, place).Hung();
        // The sign stands 2 mm off the face, so that the two surfaces do not flicker through each
        // other. It starts disabled and with an empty text.
        thermometer.canvas = Ui.Sign(thermometer.Transform, Belongings.Thermometer.Marks["Face"] + Vector3.Back * 0.002f, 0.064f, 0.04f);
        thermometer.canvas.Enabled = false;
        thermometer.thermText = thermometer.canvas.Lettering("", Palette.Soot);
        return thermometer.HeldBy((0.03, 0.06, 0));
    }

    public static Clock WallClock(Anchor place)
    {
        Clock clock = Belongings.WallClock.Laid(new Clock { nameId = "wall_clock", sizeInInventory = 2 }, place).Hung();
        (clock.arrHours, clock.arrMinutes, clock.arrSeconds) = (Hand(0.07f), Hand(0.11f), Hand(0.13f));
        return clock;

        // The hands turn about +z, which is clockwise only as seen from that side.
        Transform Hand(float length)
        {
            var spindle = new SceneObject("Spindle", clock.Transform);
            // The longer the hand, the further out it sits: 0.07 gives 3.5 mm, 0.11 gives 5.5 mm
            // and 0.13 gives 6.5 mm, so the three pass without touching. The half turn stays on
            // the spindle, and the hand returned is its child, free to be turned from zero.
            spindle.Transform.SetLocalPose(new Vector3(0, 0, -0.05f * length), Quaternion.Euler(0, 180, 0));
            return Belongings.ClockHand(length).Place(spindle.Transform).Transform;
        }
    }

    public static Basketball Ball(Anchor place)
    {
        const float throwSpeed = 7;
        // Raised by its radius, so that it rests on the anchor instead of being sunk halfway into
        // it. Only the anchor's position is used, as yaw means nothing to a ball.
        SceneObject shown = Belongings.Basketball.Place(at: place.At + Xyz.Up * Belongings.BallRadius);
        shown.Add(new SphereCollider { Radius = Belongings.BallRadius, Material = new PhysicsMaterial { Bounce = 0.7f } });
        Basketball ball = shown.Add(new Basketball { uid = "basketball", nameId = "basketball", weight = 0.6f, sizeInInventory = 4 });
        ball.prop = Belongings.Basketball.MakePlaceable(shown, ball.weight);
        ball.Object.Tag = Basketball.BallTag;
        // Mass times speed, here 0.6 × 7 = 4.2, so a change of weight carries over to the throw.
        ball.prop.throwForce = ball.weight * throwSpeed;
        ball.prop.throwAngle = -15;
        (ball.src, ball.clipHitFloor, ball.clipHitWall) = (ball.Object.AddSpeaker(), ItemSounds.BallOnFloor, ItemSounds.BallOnBoard);
        ball.prop.rb.AngularDrag = 3;
        return ball.HeldBy((0.07, -0.08, -0.08));
    }

    /// <summary>Turned, the item is lifted by its own half thickness, and is set down that way again.</summary>
    private static T Laid<T>(this Model model, T item, Anchor place, Xyz turn = default) where T : GenericHeldProp
    {
        // Gives the item its prop and places it upright. Everything below needs that prop.
        model.Carried(item, at: place.At, yaw: place.Yaw);
        item.handAnimCombo = EHandAnimCombo.Right;
        if (turn == default)
            return item;

        item.prop.placeAngleOffset = turn;
        // Half the thickness only for a quarter turn about z, as in OnItsSide; a turn about
        // another axis would need another extent. The extra centimetre keeps the item clear of the
        // surface.
        item.prop.placeOffset = Vector3.Up * (model.Bounds.Extents.X + 0.01f);
        // The anchor's rotation comes first and the turn is applied within it, so the item lies on
        // its side whatever way the anchor faces.
        item.Transform.SetPose(place.Position + item.prop.placeOffset, place.Rotation * Quaternion.Euler(turn));
        return item;
    }

    /// <summary>
    /// Makes the body kinematic, so that it stays on the wall instead of falling. The item must
    /// have its prop already, so call it after Laid.
    /// </summary>
    private static T Hung<T>(this T item) where T : GenericHeldProp
    {
        item.prop.SetKinematic();
        return item;
    }

    private static MeleeWeapon Weapon(Model model, string nameId, EWeaponType type, Anchor place)
    {
        var weapon = new MeleeWeapon { nameId = nameId, entityType = EntityType.MeleeWeapon, weaponType = type, weight = 2, sizeInInventory = 3 };
        model.Laid(weapon, place, OnItsSide).HeldBy((0, 0.1, 0), (20, -15, 0));
        weapon.inventoryType = EntityInventoryType.Tools;
        weapon.prop.rb.FeelsKinematic = true;
        weapon.useAnimation = PlayerFigure.Swing;
        // A separate object at the tip, on the Prop layer, with a sphere of 15 cm for what the
        // weapon strikes. It is switched off at the end, so a weapon that is merely carried or
        // lying about hits nothing.
        weapon.hitterGo = new SceneObject("Hitter", weapon.Transform) { Layer = Tuning.Layers.Prop };
        weapon.hitterGo.Transform.LocalPosition = model.Marks[HandTools.Tip];
        weapon.hitterGo.Add(new SphereCollider { Radius = 0.15f });
        weapon.hitterGo.SetActive(false);
        return weapon;
    }

    /// <summary>
    /// The fire is a child of its bearer and so follows it. The model must have a Tip mark.
    /// </summary>
    private static ParticleEmitter Flame(GenericHeldProp bearer, Model model, float scale) =>
        Atmospherics.Fire(bearer.Transform, model.Marks[HandTools.Tip], scale);

    private static SceneObject Flare(Transform gun)
    {
        var flare = new SceneObject("Flare", gun);
        // Switched off before the light and the projectile are added, so that neither is at work
        // while the flare hangs on the gun.
        flare.SetActive(false);
        flare.Add(new Light { Color = Palette.Red, Intensity = 3, Range = 30, Confined = false });
        flare.Add(new FlaregunProjectile
        {
            particles = Atmospherics.FlareTrail(flare.Transform),
            // Sparks big and fast enough to be seen from where it was fired, a couple of hundred metres off.
            explosionParticles = Atmospherics.Burst(flare.Transform, default, Palette.Red, 40, size: 4f),
        });
        return flare;
    }
}
