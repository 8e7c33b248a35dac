/*
 * Builds the scene objects for the quests at home, the basketball game and the fuse cabinets, and
 * holds the helpers that the carrying quests share. Root makes the object that owns a quest's
 * logic, and the parts are parented below it, so they go when it goes. The tutorial layouts ignore
 * the site, as their logic is all they add. Wood and Fuses build their parts already switched to
 * the starting state and hand them to the logic.
 */
using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.Content.Places;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Quests;

/// <summary>What each quest brings into the world, laid out in world space under a root at the origin.</summary>
public static partial class QuestLayouts
{
    /// <summary>
    /// QuestBook asks for this many repairs, while Fuses makes one cabinet for each entry of
    /// FusePatterns, so the two counts must agree.
    /// </summary>
    public const int FuseCabinets = 3;

    /// <summary>
    /// Measured from the middle to either side, so a lever swings through 110 degrees in all.
    /// </summary>
    private const float ThrowDegrees = 55;

    public static readonly Anchor Campfire = new((-12, 0, 13));
    /// <summary>
    /// One row for each cabinet and one value for each lever, true meaning up. As all levers start
    /// down, a row needs at least one true, or its cabinet would start out solved.
    /// </summary>
    private static readonly bool[][] FusePatterns = [[true, false, true], [false, true, true], [true, true, false]];

    public static MiniQuestLogic Lights(Site _) => Root(new MQTurnOnLights { necessary = true, flagId = HomeLayout.PowerFlag });

    public static MiniQuestLogic Clothes(Site _) => Root(new MQCloths { necessary = true });

    public static MiniQuestLogic Sauna(Site _) => Root(new MQStartSauna { necessary = true });

    public static MiniQuestLogic Basketball(Site site) => Root(new MQBasketballGame { travelIndexForHoop = StopIndex(site) });

    public static MiniQuestLogic Wood(Site site)
    {
        MQCutWood quest = Root(new MQCutWood { travelPointIndex = StopIndex(site) });
        WoodLog log = Gear.Log(Campfire.Offset((2, 0.01, -1)));
        // The log is made in world space and only then hung under the quest, so that it is removed
        // with it.
        log.Transform.SetParent(quest.Transform);
        log.prop.SetKinematic();
        quest.logs = [log];

        SceneObject ring = ErrandScenery.FireRing.Stand(Campfire, quest.Transform);
        ring.Add(new BoxCollider { Center = Vector3.Up * 0.25f, Size = new Vector3(0.9f, 0.5f, 0.9f), IsTrigger = true });
        // The ring starts hidden, and the quest reaches it through the fireplace set below.
        ring.SetActive(false);
        TemperatureArea warmth = HomeScene.Zone("Campfire warmth", Campfire, new Vector2(4), 20, HomeScene.IndoorPriority);
        warmth.Transform.SetParent(ring.Transform);
        // Switched off by itself as well: being a child of the ring, it would otherwise give
        // warmth as soon as the ring is shown, before there is a fire.
        warmth.Enabled = false;
        quest.particlesOutlineFireplace = Atmospherics.Glimmer(ring.Transform, radius: 0.5f);
        // There is one place for each piece the log splits into, a quarter turn apart. Four fit; a
        // fifth, at 360 degrees, would lie on the first.
        quest.fireplace = ring.Add(new Fireplace
        {
            nameId = "campfire",
            entityType = EntityType.Fireplace,
            woodPlaces = [.. log.fireWood.Select((_, i) => new WoodPlace { place = Leaning(ring.Transform, i * 90) })],
            lightUpPoint = Campfire.Offset((0, 0.3, 0)).Create("Kindling", ring.Transform).Transform,
            particlesFire = Atmospherics.Fire(ring.Transform, (0, 0.1, 0), 1),
            tempArea = warmth,
        });
        return quest;
    }

    public static MiniQuestLogic Fuses(Site site)
    {
        MQFuseBoxes quest = Root(new MQFuseBoxes { chanceToKill = 0.03f });
        // The cabinets stand at x = -3, 0 and 3, with the middle one moved by -2 in z, so they
        // form a shallow triangle instead of a row.
        quest.fuseBoxes = [.. FusePatterns.Select((pattern, i) =>
            FuseCabinet(quest.Transform, site.Clearing.Offset((i * 3 - 3, 0, i % 2 * -2), 180), pattern))];
        return quest;
    }

    private static T Root<T>(T logic) where T : MiniQuestLogic => new SceneObject(typeof(T).Name).Add(logic);

    /// <summary>
    /// The site's position in Sites.All is used as its travel index, so reordering that list
    /// changes it. A site not in the list gives -1.
    /// </summary>
    private static int StopIndex(Site site) => Sites.All.ToList().IndexOf(site);

    private static Transform Leaning(Transform fire, float yaw)
    {
        // The first offset only turns; the second steps 0.24 out in the turned frame, which puts
        // the feet on a circle round the fire.
        Anchor foot = Campfire.Offset(default, yaw).Offset((0, 0.02, -0.24));
        Transform place = foot.Create("Wood", fire).Transform;
        // The tilt comes after the yaw, so each piece leans about its own side axis. The other way
        // round, all would tip in one world direction.
        place.Rotation = foot.Rotation * Quaternion.Euler(32, 0, 0);
        return place;
    }

    /// <summary>A green mark above or below each lever shows which way it should stand. All start down.</summary>
    private static FuseBox FuseCabinet(Transform root, Anchor place, bool[] pattern)
    {
        SceneObject cabinet = ErrandScenery.FuseCabinet.Stand(place, root);
        // The red and the green lamp share this mark and scale, so showing one and hiding the
        // other looks like a single lamp changing colour.
        Xyz lamp = ErrandScenery.FuseCabinet.Marks[ErrandScenery.LampMark];
        SceneObject live = ErrandScenery.PilotLamp(Palette.Green.Shade(1.7f)).Place(cabinet.Transform, lamp, scale: 2);
        live.SetActive(false);
        // Levers and correctSequence come from the same pattern in the same order, so index i
        // means the same lever in both. The sequence is a copy, which keeps the static pattern out
        // of the cabinet's hands.
        return cabinet.Add(new FuseBox
        {
            levers = [.. pattern.Select((up, i) => FuseLever(cabinet.Transform, ErrandScenery.LeverPlace(i), up))],
            correctSequence = [.. pattern],
            sparksParticles = [Atmospherics.Burst(cabinet.Transform, lamp, Palette.Ice, 1.5f)],
            passiveIcons = [ErrandScenery.PilotLamp(Palette.Red).Place(cabinet.Transform, lamp, scale: 2)],
            activeIcons = [live],
            markerPoint = place.Offset(lamp + Xyz.Up * 0.3f).Create("Marker", cabinet.Transform).Transform,
        });
    }

    private static Lever FuseLever(Transform cabinet, Xyz at, bool shouldBeUp)
    {
        // The mark hangs from the cabinet, not from the lever, so it stays put when the handle
        // swings. At 0.21 it clears the collider, which reaches 0.17 up and down.
        ErrandScenery.PilotLamp(Palette.Green.Shade(1.4f)).Place(cabinet, at + Xyz.Up * (shouldBeUp ? 0.21f : -0.21f));
        var mount = new SceneObject("Lever", cabinet) { Layer = Tuning.Layers.NoPhysics };
        mount.Transform.LocalPosition = at;
        // The collider is on the mount, so the area to aim at does not move with the handle.
        mount.Add(new BoxCollider { Center = Vector3.Back * 0.06f, Size = new Vector3(0.17f, 0.34f, 0.12f) });
        return mount.Add(new Lever
        {
            nameId = "fuse_lever",
            entityType = EntityType.Lever,
            handle = Appliances.FuseBoxHandle.Place(mount.Transform).Transform,
            angleOn = Quaternion.Euler(ThrowDegrees, 0, 0),
            angleOff = Quaternion.Euler(-ThrowDegrees, 0, 0),
        });
    }
}
