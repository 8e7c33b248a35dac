namespace Torquin.Gameplay.Car.View;

/// <summary>The creeper board: it snaps to the side of a car, and the player rolls under the car on it.</summary>
public sealed class TorquinRoller : GenericHeldProp
{
    private const float StandUpDistance = 0.1f;

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 0.5f;

    public SlotPlaceHelper slotPlaceHelper = null!;

    /// <summary>The view of one who lies on it.</summary>
    public VirtualCamera cvm = null!;

    public OutlineProfile profileHighlighted = null!;

    private TorquinRollerSlot? currentSlot;

    /// <summary>The guidance points at it, which outranks being looked at.</summary>
    public bool Outlined { get; private set; }

    public bool IsSlotDefined => currentSlot.IsAlive();

    public void StartAiming(CarView car, PlayerController player) =>
        slotPlaceHelper.Activate(player.Transform, player.rotatable, car.rollerSlots.Select(slot => slot.pointOut), () => PlaceInSlot(player));

    public void SetOutline(bool state)
    {
        Outlined = state;
        prop.OutlineWithProfile(state ? profileHighlighted : GameWorld.Self.highlightConfig.LookAt, state);
    }

    public override void OnLookedAt()
    {
        if (!Outlined)
            base.OnLookedAt();
    }

    public override void OnLookedAway()
    {
        if (!Outlined)
            base.OnLookedAway();
    }

    public override void PickUp(Transform point)
    {
        currentSlot = null;
        base.PickUp(point);
    }

    public override void OnThrownOrPut() => slotPlaceHelper.StopAndHide();

    public void OnPlayerLayDown() => cvm.Object.SetActive(true);

    public void OnPlayerStandUp() => cvm.Object.SetActive(false);

    /// <summary>Rolled out from under the car, wherever across the track.</summary>
    public bool CanStandUp() => !currentSlot.IsAlive() || OnTrack(currentSlot).Z < StandUpDistance;

    public bool CanMove() => IsSlotDefined;

    public void MoveInside() => Roll(Vector3.Forward);

    public void MoveOutside() => Roll(Vector3.Back);

    /// <summary>1 to the right of the view from the board, -1 to the left: the head comes out beside what hides a hole.</summary>
    public void MoveAside(int side) => Roll(currentSlot!.pointOut.InverseTransformDirection(cvm.Transform.Right).WithY(0f).Normalized * side);

    protected override void OnEnable() => GameWorld.Self?.roller = this;

    protected override void OnDisable()
    {
        if (GameWorld.Self?.roller == this)
            GameWorld.Self.roller = null;
    }

    /// <summary>Where it is in the track's space: z along it from the way out, x across.</summary>
    private Vector3 OnTrack(TorquinRollerSlot track) => track.pointOut.InverseTransformPoint(Transform.Position);

    /// <summary>Along a direction of the track's space, kept within its length and width.</summary>
    private void Roll(Vector3 direction)
    {
        TorquinRollerSlot track = currentSlot!;
        Vector3 at = OnTrack(track) + direction * (moveSpeed * Time.Delta);
        float length = track.pointOut.InverseTransformPoint(track.pointMaxIn.Position).Z;
        at = new Vector3(Maths.Clamp(at.X, -track.halfWidth, track.halfWidth), OnTrack(track).Y, Maths.Clamp(at.Z, 0f, length));
        Transform.Position = track.pointOut.TransformPoint(at);
    }

    private void PlaceInSlot(PlayerController player)
    {
        currentSlot = slotPlaceHelper.aimingSlot?.Get<TorquinRollerSlot>();
        if (currentSlot is null)
        {
            Clog.Log("'SlotPlaceHelper' doesn't have aiming point");
            return;
        }

        slotPlaceHelper.StopAndHide();
        player.OnEntityTakenAwayFromHands(this);
        prop.PlaceAnimated(currentSlot.pointOut);
    }
}
