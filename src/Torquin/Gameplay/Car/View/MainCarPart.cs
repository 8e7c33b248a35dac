/*
 * Carries a car part through its life in the scene: loose, held, stowed in a cargo hold, flying to
 * its socket, or fitted. Init must run before InitState, which brings the part into line with its
 * saved status. The physical changes are left to heldPart, while this class keeps the flags, the
 * screws, the outline and the ghosts that show where the part could go. Update freezes parts that
 * have lain still and stows those in a hold. Changes to the screws are passed to the assembler,
 * which decides whether the part is fitted or comes off.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>One part of a car in the scene: what the player looks at, carries and fits.</summary>
public partial class MainCarPart : Entity, IDamageable
{
    private const float CullDistance = 15f;
    private const float SecondsToRest = 5f;
    private const float SecondsToStow = 1f;
    private const float LiftSeconds = 0.1f, SeatSeconds = 0.25f, LiftShare = 0.45f;

    [NotCloned] public readonly CarPartState state = new();
    public HeldCarPart heldPart = new();
    public OutlineEffect outline = null!;
    public List<Collider> colliders = [];
    public List<ScrewSlot> screws = [];
    public List<CarSocketOverride> socketsOverride = [];
    public bool addToCullList;

    private readonly List<CarPartGhost> ghostsPool = [];
    private readonly List<Renderer> renderers = [];
    private List<OccludableObject>? _occludableObjects;
    private Routine? installing;
    /// <summary>
    /// Seconds of unbroken sleep; waking or becoming kinematic sets it back to 0.
    /// </summary>
    private float sleepTime;
    /// <summary>
    /// Seconds until the part is fixed in its hold; at 0 or below, no count is running.
    /// </summary>
    private float _timerForCargoHold;

    public CargoHold? CurrentCargoHold { get; private set; }
    public IReadOnlyList<CarPartGhost> Ghosts => ghostsPool;

    public void Init()
    {
        state.view = this;
        // The saved data must be in place by now, as these flags are derived from it only here.
        state.flags.isWheel = state.data.carPart == ECarPart.Wheel;
        state.flags.isDoor = state.data.carPart is ECarPart.DoorFL or ECarPart.DoorFR or ECarPart.DoorRL or ECarPart.DoorRR
            or ECarPart.Hood or ECarPart.Trunk or ECarPart.FuelCap;
        Transform.LocalScale = Vector3.One;
        heldPart.Init(this);
        outline.Enabled = false;
        Object.Layer = GameConstants.Layer_CarPart;
        colliders.ForEach(collider => collider.Object.Layer = GameConstants.Layer_CarPart);
        // One ghost from the start, so that GetInstalledPoint has a ghost to return and need not
        // fall back on the part itself.
        GrowGhosts(1);
    }

    /// <summary>
    /// Takes the look of the saved status. A tight part is marked fitted as a loose one is: left unmarked, it would be
    /// culled with the loose parts, so that a finished car seen from across the yard would lose its wheels and doors.
    /// </summary>
    public void InitState()
    {
        // Done for loose and fitted parts alike, since a seated screw stays with its slot either
        // way.
        foreach (ScrewSlot slot in screws.Where(slot => slot.installedScrew is not null))
            slot.InitState(showScrew: false);
        if (state.data.IsInstalled())
        {
            SetInstalledState();
            return;
        }

        SetUninstalledState();
        // Goes to the detached point if there is one; otherwise it becomes a falling body where it
        // stands.
        heldPart.PlaceAsDetached();
    }

    public void SetInstalledState()
    {
        // Also makes the colliders solid again, which a stowed part had turned into triggers.
        ReleaseCargoHold();
        (state.flags.IsInstalled, state.flags.IsHeld, state.flags.IsHinted) = (true, false, false);
        heldPart.SetLayer(GameConstants.Layer_CarPart);
        heldPart.SwitchPhysicsInstalled(convex: false);
        Transform.LocalScale = Vector3.One;
        StopOutline();
    }

    /// <summary>
    /// Marks the whole part as done, each slot counting as screwed down and hidden, whether or not
    /// a screw sits in it.
    /// </summary>
    public void SetAssembledState()
    {
        SetInstalledState();
        foreach (ScrewSlot slot in screws)
        {
            slot.data.isDown = true;
            slot.InitState(showScrew: false);
            slot.Object.SetActive(false);
        }
    }

    public void SetUninstalledState()
    {
        // A flight still under way would otherwise end by fitting the part again.
        StopRoutine(installing);
        state.flags.IsInstalled = false;
        screws.ForEach(slot => slot.Object.SetActive(false));
    }

    public void SetInstalledAt(Transform point, bool animated)
    {
        StopRoutine(installing);
        // A routine does not outlast the hiding of its object, so a hidden part is put straight
        // into place.
        if (animated && Object.ActiveInHierarchy)
            installing = StartRoutine(Installing(point));
        else
            heldPart.SetInstalledPosAndPhysics(point);
    }

    public void OnHeldInHands()
    {
        StopOutline();
        state.flags.IsHeld = true;
    }

    public void Throw(Vector3 force)
    {
        // Comes first, so that a stowed part flies off with solid colliders and not with triggers
        // that fall through the ground.
        ReleaseCargoHold();
        heldPart.Throw(force);
        // This also ends a pick-up animation still running, which checks the flag in each frame.
        state.flags.IsHeld = false;
        StopOutline();
    }

    /// <summary>
    /// False for a part that has no screw slots.
    /// </summary>
    public bool HasAnyUnsetScrews() => screws.Exists(static slot => !slot.IsInstalled());

    /// <summary>A loose part shows none: there would be nothing to screw it to.</summary>
    public void ShowScrews()
    {
        if (state.data.IsInstalled())
            screws.ForEach(static slot => slot.Show());
    }

    public void HideScrews() => screws.ForEach(static slot => slot.Hide());

    public void HideScrewsIfAnyScrewInstalled() => screws.ForEach(static slot => slot.HideIfHasScrew());

    public void DropAllScrews() => screws.ForEach(static slot => slot.installedScrew?.UnscrewFromSlot());

    public void UninstallDropAllScrews() => DropAllScrews();

    public void OnScrewInstalled() => state.assembler.TrySetAssembledAfterScrewInstalled(this);

    public void OnScrewRemoved() => state.assembler.TryUninstallPartAfterScrewRemoved(this);

    public void ShowGhostsFor(List<CarSocket> buffer)
    {
        // Ghosts and sockets are paired by index, so the pool must be at least as long as the
        // buffer. Ghosts beyond it are left as they are: after four sockets, a call with two does
        // not touch the last two, which HideAllGhosts clears.
        GrowGhosts(buffer.Count);
        for (int i = 0; i < buffer.Count; i++)
        {
            ghostsPool[i].Object.SetActive(true);
            ghostsPool[i].SetAtSocket(buffer[i]);
        }
    }

    public void HideAllGhosts() => ghostsPool.ForEach(static ghost => ghost.Object.SetActive(false));

    public Transform GetInstalledPoint() => ghostsPool.FirstOrDefault()?.Transform ?? Transform;

    public Transform GetLookAtTransform() => Transform;

    public void NotifyAboutCargoHold(CargoHold cargoHold)
    {
        // A part without a body of its own, such as a fitted one, starts no count.
        if (!heldPart.rb.IsAlive())
            return;

        (CurrentCargoHold, _timerForCargoHold) = (cargoHold, SecondsToStow);
        if (state.assembler?.graph.nextPartToAssemble == this)
            GameWorld.Self.helpSystem?.forceUpdateAssemblingMarker = true;
    }

    public void ReleaseCargoHold()
    {
        // Does nothing outside a hold, so callers need not check first.
        if (!CurrentCargoHold.IsAlive())
            return;

        CurrentCargoHold.Release(this);
        (CurrentCargoHold, _timerForCargoHold) = (null, -1f);
        colliders.ForEach(static collider => collider.IsTrigger = false);
    }

    public void ToggleRenderers(bool value)
    {
        foreach (Renderer renderer in renderers)
            renderer.Enabled = value;
    }

    public void RegisterToCull() => OcclusionManager.Instance.RegisterMany(_occludableObjects = OccludableObject.GetOccludableObjects(Object, CullDistance));

    protected override void OnStart()
    {
        // A seated screw may leave, and is culled by its pool.
        renderers.AddRange(GetAllInChildren<Renderer>().Where(renderer => renderer.GetInParent<ScrewSlot>() is null));
        if (addToCullList)
            RegisterToCull();
    }

    protected override void OnDestroy() => _occludableObjects?.ForEach(OcclusionManager.Instance.Unregister);

    protected override void Update()
    {
        if (heldPart.rb is not { } body || !body.IsAlive())
            return;

        sleepTime = body.IsSleeping && !body.IsKinematic ? sleepTime + Time.Delta : 0f;
        // Frozen after more than 5 s of sleep. The count falls back to 0 in the next frame, but
        // the |= keeps the body kinematic.
        body.IsKinematic |= sleepTime > SecondsToRest;
        // The time is taken off inside the condition, so this succeeds only in the frame in which
        // the count runs out. Leaving the hold sooner sets it to -1 and cancels the stowing.
        if (_timerForCargoHold > 0f && (_timerForCargoHold -= Time.Delta) <= 0f && CurrentCargoHold.IsAlive())
        {
            body.IsKinematic = true;
            // As triggers, the colliders no longer push against the bed, yet leaving it is still
            // noticed. As a child of the hold, the part then moves with it.
            colliders.ForEach(static collider => collider.Enabled = collider.IsTrigger = true);
            Transform.SetParent(CurrentCargoHold.Transform);
        }
    }

    private void GrowGhosts(int count)
    {
        // The pool only grows; ghosts are hidden and reused, never removed here.
        while (ghostsPool.Count < count)
        {
            ghostsPool.Add(CarPartGhost.BuildSimple(this));
            ghostsPool[^1].Object.SetActive(false);
        }
    }

    /// <summary>First to the anchor's height, then home.</summary>
    private IEnumerator Installing(Transform anchor)
    {
        heldPart.SetInstalledPoint(anchor);
        // Body and colliders go before the flight, so that physics does not pull at the part and
        // it knocks nothing over on its way.
        heldPart.KillRb();
        heldPart.DisableColliders();
        Transform.SetParent(null);
        Transform.LocalScale = Vector3.One;
        // From (0, 0, 0) to an anchor at (2, 1, 0) the way leads through (0.9, 1, 0): 0.45 of the
        // distance across, but already at full height.
        Vector3 via = Maths.Lerp(Transform.Position, anchor.Position, LiftShare).WithY(anchor.Position.Y);
        yield return Flying(() => via, anchor, LiftSeconds);
        // The target is asked for anew at each step, so this leg follows an anchor that moves; the
        // point of the first leg is fixed.
        yield return Flying(() => anchor.Position, anchor, SeatSeconds);
        // Sets the exact pose, whatever the flight left over, and brings the colliders back. The
        // custom position must come after it, or it would be overwritten.
        heldPart.SetInstalledPosAndPhysics(anchor);
        state.assembler.graph.ApplyCustomPosition(this);
    }

    private IEnumerator Flying(Func<Vector3> to, Transform anchor, float seconds)
    {
        (Vector3 position, Quaternion rotation) = (Transform.Position, Transform.Rotation);
        // Blends from the pose at the start of the leg, not from the current one, which keeps the
        // pace even.
        foreach (float t in Progress.Over(seconds))
        {
            Transform.SetPose(Maths.Lerp(position, to(), t), Maths.Lerp(rotation, anchor.Rotation, t));
            yield return null;
        }
    }
}

/// <summary>A wheel, with the grip of its tyre.</summary>
public sealed class WheelCarPart : MainCarPart
{
    public float tireForwardStiffness = 1f, tireSidewaysStiffness = 1f;
}

/// <summary>A part of the stereo.</summary>
public sealed class MusicCarPart : MainCarPart;
