namespace Torquin.Gameplay.Player;

// Aiming as a person aims: a crosshair that falls just beside a small thing is on it.
public sealed partial class PlayerController
{
    /// <summary>
    /// How far beside a small thing the aim may fall, in pixels of a screen 720 high, beyond the thing's own size on screen: a
    /// crosshair anywhere within the ring drawn round a hole or a screw is on it.
    /// </summary>
    private const float ForgivenPixels = 14f;

    private const float ScreenHalfHeight = 360f;

    /// <summary>Metres across: what is larger is aimed at exactly, save a held part's preview and what is taken whole.</summary>
    private const float SmallThing = 0.35f;

    /// <summary>
    /// Metres across: a tool or a prop up to this size, such as the creeper or the jack, is taken whole, and the aim may fall
    /// beside it as beside a small thing.
    /// </summary>
    private const float LargestTakenWhole = 1.2f;

    /// <summary>
    /// Of a tool's or a prop's own length on screen, the share by which the aim may fall further beside it, up to the pixels
    /// below: a long, thin wrench is aimed at by its middle and missed across its width.
    /// </summary>
    private const float ToolShare = 0.2f, MostMorePixels = 26f;

    /// <summary>Metres of the ray searched at a time, so that each box round it stays narrow.</summary>
    private const float SearchStretch = 0.5f;

    /// <summary>The nearest few are tried for a clear line of sight; what lies further off the aim is not worth a ray.</summary>
    private const int MostSightChecks = 4;

    private readonly List<Collider> nearAim = new(64);
    private readonly List<(float Off, Vector3 At, Entity Entity)> aimCandidates = new(16);

    /// <summary>The thing that the offer rules are asked about in place of the look-at, while the aim is being judged.</summary>
    private Entity? offeredFor;

    /// <summary>
    /// What the look-at rules choose along the ray, from its origin to the given distance. Where they find nothing that the
    /// hands can use, a small thing of use whose edge lies within a few pixels of the ray, and in plain sight, is chosen, the
    /// nearest to the ray first.
    /// </summary>
    public (RayHit Hit, Entity Entity)? FindLookAt(Ray ray, float distance)
    {
        GatherEntitiesOnRay(ray, distance);
        int chosen = ChooseEntityOnRay();
        (RayHit Hit, Entity Entity)? exact = chosen < 0 ? null : hitEntities[chosen];
        if (exact is { } found && IsOfUse(found.Entity))
            return exact;

        return NearestSmallThing(ray, distance) ?? exact;
    }

    /// <summary>
    /// Under the car, what a tap through the given ray works on: what it hits, or else a hole or a screw just beside it, so long as
    /// its screw's head is not hidden behind what is drawn. A hole's ring shows through the part, but a screw put in there would not.
    /// </summary>
    public Entity? TappedFromRoller(Ray ray)
    {
        Entity? hit = Physics.Raycast(ray, out RayHit exact, ReachFromRoller, config.raycasterMask) ? exact.Collider.GetInParent<Entity>() : null;
        if (hit is ScrewSlot or ScrewView)
            return HeadInSight(ray.Origin, hit) ? hit : hit is ScrewSlot slot ? slot.part : (hit as ScrewView)?.slot?.part;

        return NearestSmallThing(ray, ReachFromRoller) is { Entity: ScrewSlot or ScrewView } near && HeadInSight(ray.Origin, near.Entity) ? near.Entity : hit;
    }

    /// <summary>
    /// Whether the offer rules give it a main command with what is in the hands now, or it is a drawer, a door or a lid of the
    /// house that opens. That a panel of the car opens is not enough: a screw held to a hole in the bonnet is for the hole. Nor
    /// is a seated screw that the wrench in hand does not fit, so that a rough aim goes on to the one beside it that it does.
    /// </summary>
    private bool IsOfUse(Entity entity)
    {
        if (entity is ScrewView { isSet: true } screw && state.Held<Wrench>() is { } wrench && !Fits(wrench, screw))
            return false;

        offeredFor = entity;
        try
        {
            ECommand main = state.GetSingleHeldEntity() is not { } held ? OfferToEmptyHands().Main
                : GetFoodInHand() is { } food ? OfferWithFood(food)
                : state.HoldsTwoThings() ? OfferWithBothHandsFull()
                : OfferWithOneItem(held).Main;
            return main != ECommand.None || (entity is not MainCarPart && DoorLookedAt().Opens);
        }
        finally
        {
            offeredFor = null;
        }
    }

    private (RayHit Hit, Entity Entity)? NearestSmallThing(Ray ray, float distance)
    {
        Vector3 origin = ray.Origin, direction = ray.Direction.Normalized;
        float perPixel = MathF.Tan(cam.renderCamera.FieldOfView * Maths.DegToRad / 2f) / ScreenHalfHeight;
        float slack = perPixel * ForgivenPixels, mostSlack = perPixel * (ForgivenPixels + MostMorePixels);
        aimCandidates.Clear();
        for (float from = 0f; from < distance; from += SearchStretch)
        {
            float to = MathF.Min(from + SearchStretch, distance);
            Vector3 a = origin + direction * from, b = origin + direction * to, pad = new(to * mostSlack + 0.01f);
            Physics.OverlapBounds(Bounds.FromCorners(Vector3.Min(a, b) - pad, Vector3.Max(a, b) + pad), nearAim, config.raycasterMask);
            foreach (Collider collider in nearAim)
                Consider(collider, origin, direction, distance, slack, mostSlack);
        }

        aimCandidates.Sort(static (a, b) => a.Off.CompareTo(b.Off));
        for (int i = 0; i < aimCandidates.Count && i < MostSightChecks; i++)
        {
            (_, Vector3 at, Entity entity) = aimCandidates[i];
            Vector3 toward = at - origin;
            GatherEntitiesOnRay(new Ray(origin, toward.Normalized), toward.Length() + 0.05f);
            foreach ((RayHit hit, Entity seen) in hitEntities)
            {
                if (seen == entity)
                    return (hit, seen);

                // A shut door or lid hides what lies behind it, as it does from the exact aim, though not its own holes.
                if (IsShutPanel(seen) && !IsOn(entity, seen))
                    break;
            }
        }

        return null;
    }

    /// <summary>A tool or a prop that is picked up or used as one piece; a screw is aimed at as a hole is.</summary>
    private static bool TakenWhole(Entity entity) => entity is GenericHeldProp and not ScrewView;

    private static bool IsOn(Entity small, Entity panel) => small switch
    {
        ScrewSlot slot => slot.part == panel,
        ScrewView screw => screw.slot?.part == panel,
        _ => false,
    };

    /// <summary>
    /// Keeps a small thing, or a tool or prop taken whole, whose bounds come within the slack of the ray, at the point of them
    /// nearest to it. A tool's or a prop's slack grows with its length on screen.
    /// </summary>
    private void Consider(Collider collider, Vector3 origin, Vector3 direction, float distance, float slack, float mostSlack)
    {
        Bounds bounds = collider.Bounds;
        float size = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        if (collider.Object == Object || collider.GetInParent<Entity>() is not { ignoreRaycast: false } entity
            || entity == state.HeldInRight || entity == state.HeldInLeft || entity is CarLiquidTank { IsShown: false }
            || (entity is not CarPartGhost && size > (TakenWhole(entity) ? LargestTakenWhole : SmallThing)))
            return;

        // The point of the box nearest to the ray, found by going back and forth twice: near enough for boxes this small.
        Vector3 near = bounds.Center;
        for (int pass = 0; pass < 2; pass++)
            near = bounds.ClosestPoint(origin + direction * Maths.Clamp(Vector3.Dot(near - origin, direction), 0f, distance));

        Vector3 toward = near - origin;
        float along = Vector3.Dot(toward, direction);
        if (along <= 0.05f || along > distance)
            return;

        float off = Vector3.Cross(toward, direction).Length() / along;
        if (off > (TakenWhole(entity) ? MathF.Min(slack + ToolShare * size / along, mostSlack) : slack))
            return;

        // A line of sight to the edge would graze it: it is aimed a little within.
        Vector3 at = Vector3.Lerp(collider.ClosestPoint(near), bounds.Center, 0.3f);
        for (int i = 0; i < aimCandidates.Count; i++)
        {
            if (aimCandidates[i].Entity != entity)
                continue;
            if (off < aimCandidates[i].Off)
                aimCandidates[i] = (off, at, entity);
            return;
        }

        if (IsOfUse(entity))
            aimCandidates.Add((off, at, entity));
    }
}
