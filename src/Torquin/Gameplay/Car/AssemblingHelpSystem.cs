/*
 * Works out the next step in building the car and points the part marker at it, then refreshes the
 * markers for liquids and needs. CheckPartMarker asks the assembler for the next part, and unless
 * something has changed since its last pass it leaves the marker as it is. Otherwise it picks
 * between loading the part into a pickup, fetching it, fitting it and screwing it on, and
 * MakeTarget records the part and sees to highlight, creeper and bus detour. Init must run first,
 * because the component stays disabled and has no world until then.
 */
namespace Torquin.Gameplay.Car;

/// <summary>Points the markers at what to do next. It runs after the frame's updates, so that it sees what was done in them.</summary>
public sealed partial class AssemblingHelpSystem : Component
{
    /// <summary>Metres from the car, beyond which a part is fetched with the pickup.</summary>
    private const float FarDistance = 70f;

    public readonly AssemblingHelpMarker nextCarPartMarker = new() { showOffscreen = true }, rollerMarker = new();
    public readonly AssemblingHelpMarker liquidOilMarker = new(), liquidFuelMarker = new();
    public readonly AssemblingHelpMarker liquidAntifreezeMarker = new(), liquidWashingFluidMarker = new();
    public readonly AssemblingHelpMarker foodMarker = new(), drinkMarker = new(), toiletMarker = new(), sleepMarker = new();
    public readonly AssemblingHelpMarker coldMarker = new() { showOffscreen = true }, questMarker = new(), clothsMarker = new();

    /// <summary>
    /// Setting this makes the next CheckPartMarker work the step out again even if part and hand
    /// are unchanged; that pass clears it.
    /// </summary>
    public bool forceUpdateAssemblingMarker;

    private GameWorld world = null!;
    /// <summary>
    /// What the hand held at the last full pass. CheckPartMarker compares against it, and the
    /// screwing and creeper steps read it, so it is stored before they run.
    /// </summary>
    private Entity? heldEntity;

    /// <summary>Whether the target part was last seen riding in a cargo hold far from the car, which decides its step.</summary>
    private bool targetRidesFar;

    /// <summary>
    /// AfterUpdate reads the world straight away, so it must not run before Init has supplied one.
    /// </summary>
    public AssemblingHelpSystem() => Enabled = false;

    /// <summary>
    /// MakeTarget sets this, and HidePartMarkers leaves it standing, so it can still name the last
    /// target while no marker is shown.
    /// </summary>
    public MainCarPart? CurrentTargetPart { get; private set; }

    private PlayerState State => world.player.state;
    private Vector3 PlayerPosition => world.player.Transform.Position;

    public void Init(GameWorld world)
    {
        this.world = world;
        Enabled = forceUpdateAssemblingMarker = true;
        coldMarkerTransform = new SceneObject("cold_marker").Transform;
    }

    protected override void AfterUpdate()
    {
        if (!world.player.IsAlive())
            return;

        if (world.player.car.IsAlive() && !WorldState.IsTutorial)
        {
            CheckPartMarker(world.player.car);
            // This follows CheckPartMarker, which may have just dropped or replaced the standing
            // place that is checked here.
            KeepToStandingSpot();
        }

        UpdateLiquidMarkers();
        UpdateNeedMarkers();
    }

    private void CheckPartMarker(CarView car)
    {
        MainCarPart? part = car.Assembler.FindNextPartInSequenceToAssemble();
        Entity? held = State.GetSingleHeldEntity();
        // Picking up or dropping the part is not the only thing that changes the step: a part in a
        // hold 80 metres from the car is to be driven there, but at 60 metres it is to be taken
        // out, with the same part and hand as before.
        bool ridesFar = part is not null && IsFar(part, car) && part.CurrentCargoHold.IsAlive();
        if (part == CurrentTargetPart && held == heldEntity && ridesFar == targetRidesFar && !forceUpdateAssemblingMarker)
            return;

        (heldEntity, targetRidesFar, forceUpdateAssemblingMarker) = (held, ridesFar, false);
        // The override goes before a new target is chosen, or the marker would go on leading to
        // the place for the old work.
        DropStandingSpot();
        // The order matters: a player lying on the creeper gets no part marker whatever the step
        // is, and loading a carried part comes before fitting it, since the car is too far to walk
        // to.
        if (part is null)
            HidePartMarkers();
        else if (State.flags.isLayingOnRoller)
            nextCarPartMarker.Off();
        else if (HoldToLoad(part, car) is { } hold)
            PointAtCargoHold(hold, part);
        else if (PointAtNextStep(part, car))
            MakeTarget(part);
        else
            HidePartMarkers();
    }

    /// <summary>Screwed on from underneath the car, from the creeper.</summary>
    private static bool IsWorkedFromBelow(MainCarPart part) => part.state.data.carPart == ECarPart.OilPan;

    private static bool IsFar(Component thing, CarView car) => Vector3.Distance(thing.Transform.Position, car.Transform.Position) > FarDistance;

    /// <summary>
    /// A hold is given when the player carries the part more than 70 metres from the car and the
    /// closest vehicle is that far from it too. Once that vehicle has come within 70 metres this
    /// gives null, and the marker turns to the socket.
    /// </summary>
    private CargoHold? HoldToLoad(MainCarPart part, CarView car) =>
        State.IsHoldingOrInInventory(part) && IsFar(part, car) && world.player.closestCar.OrNull() is { } nearest && IsFar(nearest, car)
            ? nearest.cargoHold
            : null;

    private void PointAtCargoHold(CargoHold hold, MainCarPart part)
    {
        if (nextCarPartMarker.PointsAt(hold.Transform))
            return;

        // A detour by bus that was set for the part must not outlast it.
        nextCarPartMarker.Off();
        nextCarPartMarker.PointAtNamed(hold.Transform, EStepHint.Put, "marker_put_pickup", part.nameId);
    }

    /// <summary>False when there is nothing to point at.</summary>
    private bool PointAtNextStep(MainCarPart part, CarView car)
    {
        string name = RLM.Translate(part.nameId);
        // A part already in its socket is finished with screws before anything else; the assembler
        // gives no socket for it, so the install step below could not serve it.
        if (part.state.data.IsInstalled() && part.HasAnyUnsetScrews())
            return PointAtScrewing(part);
        // A loose part is to be grabbed, unless it rides in a hold far from the car: then the
        // marker shows the socket, so that the player drives there with it.
        if (!State.IsHoldingOrInInventory(part) && !(IsFar(part, car) && part.CurrentCargoHold.IsAlive()))
            return PointPartMarker(part.GetLookAtTransform(), EStepHint.Grab, "marker_pickup", name);

        // The socket was stored in the graph by FindNextPartInSequenceToAssemble earlier in the
        // same pass, so this must not be called without it.
        CarPartGraph graph = car.Assembler.graph;
        return PointPartMarker(graph.GetSocket(graph.nextSocketToAssemble)?.Transform, EStepHint.Install, "marker_install", name);
    }

    /// <summary>With the screw or the tool in hand, the hole or the screw in sight comes first, else the nearest.</summary>
    private bool PointAtScrewing(MainCarPart part)
    {
        // If no hole or screw can be seen from any track, this falls through to the ordinary
        // choice below.
        if (heldEntity is TorquinRoller board && IsWorkedFromBelow(part) && PointAtTrackToWorkFrom(board, part))
            return true;

        List<ScrewSlot> empty = part.screws.FindAll(static slot => slot.installedScrew is null);
        List<ScrewSlot> loose = part.screws.FindAll(static slot => slot.installedScrew is not null && !slot.IsInstalled());
        // Empty holes come before loose screws. The held screw or wrench narrows the choice to
        // what it fits; with nothing fitting in hand, the first one decides which screw or tool to
        // fetch. At least one hole or screw must be left, or loose[0] throws, which is why
        // PointAtNextStep asks HasAnyUnsetScrews beforehand.
        bool found = empty.Count > 0
            ? PointAtEmptySlot(State.Held<ScrewView>() is { } screw && empty.FindAll(slot => slot.sizeMM == screw.sizeMM) is { Count: > 0 } fitting
                ? Choose(SeenFromTheBoard(part, fitting, static slot => slot), static slot => slot) : empty[0])
            : PointAtLooseScrew(State.Held<Wrench>() is { } wrench && loose.FindAll(slot => Turns(wrench, slot)) is { Count: > 0 } turned
                ? Choose(SeenFromTheBoard(part, turned, static slot => slot.installedScrew!), static slot => slot.installedScrew!) : loose[0]);
        // Fetching a screw or a wrench sets the grab step, and this puts it back to screwing for
        // the whole job.
        nextCarPartMarker.hint = EStepHint.ScrewDown;
        return found;
    }

    /// <summary>
    /// With no screw in hand the left side is null, which equals no size, so the marker goes to a
    /// screw from the pool.
    /// </summary>
    private bool PointAtEmptySlot(ScrewSlot slot) => State.Held<ScrewView>()?.sizeMM == slot.sizeMM
        ? PointAtWork(slot, slot.Transform, "marker_install_screw", SizeOf(slot))
        : PointPartMarker(ScrewsPool.Self?.GetAvailableScrew(slot.sizeMM)?.Transform, EStepHint.Grab, "marker_install_screw", SizeOf(slot));

    private static bool Turns(Wrench held, ScrewSlot slot) => (int)held.sizeMM == (int)slot.sizeMM && held.type == slot.toolType;

    private bool PointAtLooseScrew(ScrewSlot slot)
    {
        int size = (int)slot.sizeMM;
        if (State.Held<Wrench>() is { } held && Turns(held, slot))
            return PointAtWork(slot.installedScrew!, slot.Transform, "marker_down_screw", SizeOf(slot));

        Wrench? wrench = world.wrenches.Find(tool =>
            tool.IsAlive() && tool.type == slot.toolType && (tool.type == EWrenchToolType.Screwdriver || tool.sizeMM == size));
        if (wrench is null)
            Clog.LogError($"Failed to find wrench {size}, {slot.toolType}");

        // Without a wrench the target is null, so the result is false and CheckPartMarker hides
        // the part markers.
        return PointPartMarker(wrench?.Transform, EStepHint.Grab, "marker_pickup_wrench", SizeOf(slot));
    }

    private static string SizeOf(ScrewSlot slot) => $"{(int)slot.sizeMM}";

    private bool PointPartMarker(Transform? target, EStepHint step, string textKey, string insert)
    {
        // A null target leaves the marker as it was, and the false result tells the caller to hide
        // it.
        if (target is not null)
            nextCarPartMarker.PointAt(target, step, RLM.TranslateInsert(textKey, insert));

        return target is not null;
    }

    private void MakeTarget(MainCarPart part)
    {
        MainCarPart? previous = CurrentTargetPart;
        CurrentTargetPart = part;
        bool installed = part.state.data.IsInstalled();
        // The creeper is wanted once the oil pan sits in its socket and lacks screws, not while
        // the pan is still to be fetched.
        UpdateRollerMarker(installed && IsWorkedFromBelow(part));
        HeroUtils.TryMoveMarkerToBusStopIfNeeded(world, nextCarPartMarker, part.Transform.Position, PlayerPosition, RLM.Translate(part.nameId));
        if (!installed && !State.IsHolding(part))
            part.SetHighlightHintState(true);
        // The old target loses its hint only when the target has changed, or the highlight just
        // set on the same part would be undone.
        if (previous != part)
            previous.OrNull()?.DisableHinted();
    }

    private void HidePartMarkers()
    {
        nextCarPartMarker.Off();
        UpdateRollerMarker(wanted: false);
    }

    private void UpdateRollerMarker(bool wanted)
    {
        if (world.roller.OrNull() is not { } roller)
            return;

        // The creeper is pointed out to an empty hand; once something is held, its outline and
        // marker go.
        bool show = wanted && !roller.IsSlotDefined && heldEntity is null;
        // Outline and marker change together here, so the marker's state tells whether there is
        // anything to do.
        if (show == rollerMarker.active)
            return;

        roller.SetOutline(show);
        if (show)
            rollerMarker.PointAt(roller.Transform, EStepHint.Grab, RLM.Translate("marker_pickup_roller"));
        else
            rollerMarker.Off();
    }
}
