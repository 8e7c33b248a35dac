/*
 * Looks up things in the world for the guidance and quests, and moves a physics body to a new
 * place. The finders come in two kinds: the FindClosest ones measure distance, through Nearest or,
 * for travel stops, a loop of their own, while the others take the first match in list order,
 * however far away it is. Both kinds return null when nothing qualifies, which callers must
 * expect. They keep no state, so a result holds just for the moment of the call.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Finders and small operations for the guidance and the quests.</summary>
public static partial class HeroUtils
{
    /// <summary>
    /// Wood already placed in this fireplace is passed over, or the marker would send the player to
    /// take out what was just put in.
    /// </summary>
    public static FirewoodPiece? FindClosestWoodPiece(GameWorld world, Vector3 pos, Fireplace fireplace) =>
        Nearest(world.firewoodPieces, pos, fireplace, static (piece, fire) => IsThere(piece) && !fire.IsPlaced(piece));

    public static WoodLog? FindClosestLog(GameWorld world, Vector3 pos) =>
        Nearest(world.logs, pos, 0, static (log, _) => IsThere(log) && !log.IsCut);

    public static Basketball? FindClosestBall(GameWorld world, Vector3 position) =>
        Nearest(world.balls, position, 0, static (ball, _) => IsThere(ball));

    /// <summary>
    /// Nearest still drops hoops that are not alive, but an inactive one can be chosen here, unlike
    /// a ball, which has to pass IsThere.
    /// </summary>
    public static BasketballHoop? FindClosestHoop(GameWorld world, Vector3 position) =>
        Nearest(world.basketBallHoops, position, 0, static (_, _) => true);

    public static MQMultiTrigger? FindClosestQuestMultiTrigger(GameWorld world, Vector3 position) =>
        Nearest(world.questMultiTriggers, position, 0, static (_, _) => true);

    public static Transform? FindClosestTravelStopPosition(GameWorld world, Vector3 position) =>
        FindClosestTravelStopSpot(world, position)?.stopPoint;

    public static TravelSpotData? FindClosestTravelStopSpot(GameWorld world, Vector3 position)
    {
        if (world.travelStops is null)
            return null;

        (TravelSpotData? nearest, float least) = (null, float.MaxValue);
        foreach (TravelSpotData spot in world.travelStops.spotData)
        {
            // Squared distances sort the same way as distances and spare the root: stops 3 and 5
            // metres away compare as 9 and 25. The strict comparison below keeps the earlier of
            // two equally near stops.
            float distance = Vector3.DistanceSquared(spot.worldPosition, position);
            if (distance < least)
                (nearest, least) = (spot, distance);
        }

        return nearest;
    }

    public static Lighter? FindLighter(GameWorld world) => world.lighters.Find(IsThere);

    /// <summary>
    /// The scene is tested before its bed is read, and a scene without a live bed is passed over in
    /// favour of the next.
    /// </summary>
    public static Bed? FindBed(GameWorld world) => world.scenes.Find(static scene => scene.IsAlive() && scene.bed.IsAlive())?.bed;

    public static Toilet? FindToilet(GameWorld world) =>
        world.scenes.Find(static scene => scene.IsAlive() && scene.toilet.IsAlive())?.toilet;

    public static Microwave? FindMicrowave(GameWorld world) =>
        world.scenes.Find(static scene => scene.IsAlive() && scene.microwave.IsAlive())?.microwave;

    public static MeleeWeapon? FindAxe(GameWorld world) =>
        FirstInScenes(world, static scene => scene.weapons, EWeaponType.Axe, static (weapon, kind) => weapon.weaponType == kind);

    /// <summary>
    /// Food of the right type with nothing left to eat is skipped, so the search goes on to a later
    /// helping.
    /// </summary>
    public static ConsumableFood? FindAvailableFood(GameWorld world, EFoodType type) =>
        FirstInScenes(world, static scene => scene.foods, type, static (food, kind) => food.data.foodType == kind && food.HasAnyToEat());

    public static EatingUtensil? FindUtensils(GameWorld world, UtensilType utensil) =>
        FirstInScenes(world, static scene => scene.utensils, utensil, static (found, kind) => found.type == kind);

    public static void WarpTo(Body rb, Vector3 position, Quaternion rotation)
    {
        // The body is kinematic and not interpolated while it is moved, so that physics does not
        // push it and the jump is not drawn as a glide. It leaves its parent first, so that the
        // parent no longer carries it along. Afterwards interpolation follows from the kinematic
        // state rather than from its former setting: a body that was kinematic ends with it off,
        // another with it on.
        bool wasKinematic = rb.IsKinematic;
        rb.IsKinematic = true;
        rb.Interpolates = false;
        rb.Transform.SetParent(null);
        rb.Transform.SetPose(position, rotation);
        rb.IsKinematic = wasKinematic;
        rb.Interpolates = !wasKinematic;
    }

    /// <summary>
    /// Life is tested first, so that Object is read from a live component. FindLighter relies on
    /// this, since it does not go through Nearest.
    /// </summary>
    private static bool IsThere(Component thing) => thing.IsAlive() && thing.Object.ActiveInHierarchy;

    // The finders run in every frame, so their tests take an argument instead of capturing it.
    private static T? Nearest<T, TArgument>(List<T> things, Vector3 position, TArgument argument, Func<T, TArgument, bool> qualifies)
        where T : Component
    {
        (T? nearest, float least) = (null, float.MaxValue);
        foreach (T thing in things)
        {
            // Life is checked before the caller's test, which may therefore read the thing's
            // members freely.
            if (!thing.IsAlive() || !qualifies(thing, argument))
                continue;

            float distance = Vector3.DistanceSquared(thing.Transform.Position, position);
            if (distance < least)
                (nearest, least) = (thing, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Goes through the scenes in order, and through each one's list in order, and stops at the
    /// first live match. The kind is handed to the test as an argument, which lets the callers'
    /// lambdas be static.
    /// </summary>
    private static T? FirstInScenes<T, TKind>(GameWorld world, Func<SceneContainer, List<T>> list, TKind kind, Func<T, TKind, bool> matches)
        where T : Component
    {
        foreach (SceneContainer scene in world.scenes)
        {
            foreach (T thing in list(scene))
            {
                if (thing.IsAlive() && matches(thing, kind))
                    return thing;
            }
        }

        return null;
    }
}
