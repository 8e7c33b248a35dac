namespace Torquin.Gameplay.Player;

// What is under the aim marker, and which car is within reach.
public sealed partial class PlayerController
{
    /// <summary>Metres that a tap from the creeper reaches.</summary>
    public const float ReachFromRoller = 1f;

    /// <summary>Squared metres.</summary>
    private const float MaxDistToSitIntoCar = 9f;

    private const float DistanceDirtyFlagMinDistance = 0.2f;

    /// <summary>Metres short of the underside of a screw's head at which a drawn surface no longer hides it: about the head's height.</summary>
    private const float HeadHeight = 0.005f;

    private readonly List<RayHit> hits = new(32);
    private readonly List<(RayHit Hit, Entity Entity)> hitEntities = new(12);
    private RectTransform? aimCenterPoint;
    private float lastNotifiedDistance;
    private bool reportedNoCar;

    // What a drawn ray to a screw's head passes over, made once; and the last answer, with what it was asked of.
    private Func<Renderer, bool>? passedOver;
    private ScrewView? screwLookedAt;
    private (Vector3 Eyes, Vector3 Head, ScrewView? Screw, bool Seen)? headSeen;

    public CarView? closestCar { get; private set; }

    private Ray AimRay => cam.renderCamera.ScreenRay(aimCenterPoint.IsAlive() ? aimCenterPoint.Position.XY : Screen.Size / 2f);

    public void SetLookAtNone()
    {
        ChangeLookAt(null);
        state.lookAtItemNameLocalized = "";
        state.dirtyFlags.CommandDirtyUI = state.dirtyFlags.LookAtDirtyUI = true;
    }

    public void FindClosestCar()
    {
        if (state.flags.IsInCar)
            return;

        closestCar = null;
        float least = float.MaxValue;
        foreach (CarView candidate in world.cars)
        {
            float distance = candidate.IsAlive() ? Vector3.DistanceSquared(candidate.Transform.Position, Transform.Position) : least;
            if (distance < least)
                (closestCar, least) = (candidate, distance);
        }
    }

    /// <summary>
    /// Whether no drawn surface lies between the eyes and the head of the screw, where it sits in its hole or, for an empty hole, will
    /// sit once put in: a collider that encloses a part's flange cannot tell what its model hides. What the player holds, the
    /// player and the screw itself are passed over.
    /// </summary>
    public bool HeadInSight(Vector3 eyes, Entity work)
    {
        ScrewView? screw = work as ScrewView ?? (work as ScrewSlot)?.installedScrew;
        Vector3 head;
        if (screw is not null)
            head = screw.movable.Position;
        else if (work is ScrewSlot slot && ScrewsPool.Self?.GetAvailableScrew(slot.sizeMM) is { } next)
            head = slot.Transform.TransformPoint(Vector3.Forward * next.localYUninstalled);
        else
            return true;

        // Lying still with the pointer on one hole asks the same each frame, and the answer stands until the eyes or the head move.
        if (headSeen is var (lastEyes, lastHead, lastScrew, seen) && lastEyes == eyes && lastHead == head && lastScrew == screw)
            return seen;

        Vector3 toward = head - eyes;
        (screwLookedAt, passedOver) = (screw, passedOver ?? PassedOverOnTheWayToAHead);
        seen = !Drawn.Raycast(new Ray(eyes, toward), toward.Length() - HeadHeight, out _, passedOver);
        screwLookedAt = null;
        headSeen = (eyes, head, screw, seen);
        return seen;
    }

    private bool PassedOverOnTheWayToAHead(Renderer renderer) =>
        renderer.Transform.IsChildOf(Transform) || (screwLookedAt is not null && renderer.Transform.IsChildOf(screwLookedAt.Transform))
        || (renderer.GetInParent<Entity>() is { } owner && state.IsHolding(owner));

    private void CastLookRay()
    {
        state.lastRay = AimRay;
        if (FindLookAt(state.lastRay, config.raycastDistance) is not (RayHit hit, Entity entity))
        {
            state.DistanceToCastedObject = float.MaxValue;
            ChangeLookAt(null);
            return;
        }

        ChangeLookAt(entity);
        state.lastHit = hit;
        state.DistanceToCastedObject = hit.Distance;
        state.dirtyFlags.RaycastDistanceDirty = MathF.Abs(lastNotifiedDistance - hit.Distance) > DistanceDirtyFlagMinDistance;
        if (state.dirtyFlags.RaycastDistanceDirty)
            lastNotifiedDistance = hit.Distance;
    }

    /// <summary>
    /// Nearest first, as far as the first thing that hides the rest. A held car part sees through the blocking layers, and a
    /// screw or a tool through the car's shell, to the holes and heads that they are for. A filler whose reservoir is not on
    /// the car is not there to be seen.
    /// </summary>
    private void GatherEntitiesOnRay(Ray ray, float distance)
    {
        hitEntities.Clear();
        Physics.RaycastAll(ray, hits, distance, config.raycasterMask);
        bool throughShell = state.Held<ScrewView>() is not null || state.HeldInLeft is Wrench;
        foreach (RayHit hit in hits)
        {
            bool blocks = config.raycastBlockingMask.Contains(hit.Collider.Object.Layer);
            if (hit.Collider.Object == Object || IsInHands(hit.Collider) || (blocks && state.HeldPart is not null))
                continue;

            Entity? found = hit.Collider.GetInParent<Entity>();
            if ((found is Occluder && throughShell) || found is CarLiquidTank { IsShown: false })
                continue;

            if (found is not { ignoreRaycast: false } entity)
                return;

            if (entity != state.HeldInRight)
                hitEntities.Add((hit, entity));

            if (blocks)
                return;
        }
    }

    /// <summary>A held part's own preview comes before all else but a shut door or lid; the trunk, after all else.</summary>
    private int ChooseEntityOnRay()
    {
        MainCarPart? heldPart = state.HeldPart;
        bool trunkYields = heldPart is not null, shut = false;
        for (int i = 0; i < hitEntities.Count; i++)
        {
            Entity entity = hitEntities[i].Entity;
            shut |= IsShutPanel(entity);
            if (heldPart is not null && !shut && entity is CarPartGhost ghost && ghost.originalCarPart == heldPart)
                return i;

            trunkYields |= entity is not (CarFuelSlot or FuelGunSlot or CarTrunk);
        }

        for (int i = 0; i < hitEntities.Count; i++)
        {
            bool passedOver = hitEntities[i].Entity switch
            {
                CarTrunk => trunkYields,
                CarFuelSlot or FuelGunSlot => heldPart is not null,
                MainCarPart part => heldPart is not null && !IsInstalled(part),
                _ => false,
            };
            if (!passedOver)
                return i;
        }

        return -1;
    }

    private bool IsShutPanel(Entity entity) =>
        entity is MainCarPart part && IsInstalled(part) && assembler?.graph.GetSocketIfInstalledDoor(part)?.door is { IsOpen: false };

    private void ChangeLookAt(Entity? entity)
    {
        Entity? previous = state.entLookAt;
        if (entity == previous)
            return;

        state.entLookAt = entity;
        state.dirtyFlags.LookAtDirty = true;
        if (previous.IsAlive())
            Log.Guard(previous.OnLookedAway);

        if (entity.IsAlive() && !state.flags.IsInCar)
            Log.Guard(entity.OnLookedAt);
    }

    // With anything in hand a click on the board lies down on it, and only empty hands take it up; the label says so.
    private bool labelSaysHandsFull;

    private bool LabelHandsOutOfDate() => state.entLookAt is TorquinRoller && labelSaysHandsFull != state.HoldsSomething();

    private void UpdateLookAtLabel()
    {
        state.dirtyFlags.LookAtDirtyUI = true;
        labelSaysHandsFull = state.HoldsSomething();
        state.lookAtItemNameLocalized = state.entLookAt switch
        {
            null => "",
            TorquinRoller board when labelSaysHandsFull =>
                RLM.TranslateInsert(GameConstants.KeyLookAtHandsFull, RLM.Translate(board.nameId)),
            Wrench { type: EWrenchToolType.Wrench } wrench => Sized(wrench.nameId, wrench.sizeMM),
            ScrewView screw => Sized(screw.nameId, screw.sizeMM),
            ScrewSlot slot => RLM.TranslateInsert(GameConstants.KeyLookAtSize, $"{slot.sizeMM}"),
            ConsumableFood food when !food.HasAnyToEat() =>
                RLM.TranslateInsert(GameConstants.KeyLookAtFoodEmpty, RLM.Translate(food.nameId)),
            var entity => RLM.Translate(entity.nameId),
        };
    }

    // Each language writes a size after a name in its own way: "Screw, 17 mm", "Болт на 17 мм", "17 mm 나사".
    private static string Sized(string nameId, float millimetres) =>
        RLM.TranslateInsert2(GameConstants.KeyLookAtSized, RLM.Translate(nameId), $"{millimetres}");

    private void CheckCanEnterCar()
    {
        state.flags.canEnterCar = false;
        if (!closestCar.IsAlive())
        {
            if (!reportedNoCar)
                Log.Warning("Closest car is null");

            reportedNoCar = true;
            return;
        }

        if (SquaredGroundDistanceTo(closestCar.Transform.Position) > MaxDistToSitIntoCar)
            return;

        ECarSocket seat = NearestSeatOf(closestCar);
        state.flags.canEnterCar = seat != ECarSocket.None && closestCar.Assembler.IsPossibleToSit(seat);
        if (state.flags.canEnterCar || seat == ECarSocket.None)
            state.seatType = seat;
    }

    /// <summary>A car's only seat counts from any distance.</summary>
    private ECarSocket NearestSeatOf(CarView vehicle)
    {
        Dictionary<ECarSocket, CarSeat> seats = vehicle.playerSeatPoints.CacheOnce();
        float least = seats.Count == 1 ? float.MaxValue : config.maxDistanceToEnterCar * config.maxDistanceToEnterCar;
        ECarSocket nearest = ECarSocket.None;
        foreach ((ECarSocket socket, CarSeat seat) in seats)
        {
            float distance = SquaredGroundDistanceTo(seat.playerPoint.Position);
            if (distance <= least)
                (nearest, least) = (socket, distance);
        }

        return nearest;
    }

    private float SquaredGroundDistanceTo(Vector3 point) => Vector2.DistanceSquared(point.XZ, Transform.Position.XZ);

    /// <summary>
    /// Under the car the pointer aims: what a tap there would work on is looked at, named and offered, as the crosshair's
    /// target is when standing.
    /// </summary>
    private void LookFromRoller() => ChangeLookAt(TappedFromRoller(cam.renderCamera.ScreenRay(inputState.screenRaycastPoint)));

    /// <summary>Under the car the player points at what is to be worked on.</summary>
    private void TapFromRoller(Vector2 screenPoint)
    {
        switch (TappedFromRoller(cam.renderCamera.ScreenRay(screenPoint)))
        {
            case MainCarPart part:
                part.ShowScrews();
                break;
            case ScrewSlot slot when state.Held<ScrewView>() is not null:
                PutScrewInto(slot);
                break;
            case ScrewSlot:
                MessagesUI.Replace(Messages.NoScrew, PromptIconType.Tool);
                break;
            case ScrewView when state.HeldInLeft is not Wrench:
                MessagesUI.Replace(Messages.NoTool, PromptIconType.Tool);
                break;
            case ScrewView { isSet: true } screw when state.HeldInLeft is Wrench wrench:
                ApplyToolToScrew(wrench, screw, inOrOut: !screw.isDown);
                break;
        }
    }
}
