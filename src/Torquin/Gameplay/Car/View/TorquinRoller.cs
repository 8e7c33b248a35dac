/*
 * Takes the board from the hands to a track beside a car, then rolls it between the track's two
 * ends. The helper started by StartAiming calls PlaceInSlot, which sets currentSlot; moving and
 * standing up depend on that slot until PickUp clears it. While enabled, the board is also
 * registered as the GameWorld's roller.
 */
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

    /// <summary>The track that it lies on, if any.</summary>
    public TorquinRollerSlot? Track => currentSlot.IsAlive() ? currentSlot : null;

    public void StartAiming(CarView car, PlayerController player) =>
        slotPlaceHelper.Activate(player.Transform, player.rotatable, car.rollerSlots.Select(slot => slot.pointOut), () => PlaceInSlot(player));

    public void SetOutline(bool state)
    {
        Outlined = state;
        // Outlined is set first, so that from here on the look handlers below leave the guidance
        // outline alone.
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

    /// <summary>
    /// Off a track the player may stand up anywhere; on one, only within 0.1 of its outer end,
    /// measured level with the ground.
    /// </summary>
    public bool CanStandUp() =>
        !currentSlot.IsAlive() || (Transform.Position - currentSlot.pointOut.Position).XZDistance2() < StandUpDistance * StandUpDistance;

    public bool CanMove() => IsSlotDefined;

    /// <summary>
    /// Check CanMove first: without a slot, this and MoveOutside fail on the null.
    /// </summary>
    public void MoveInside() => RollToward(currentSlot!.pointMaxIn);

    public void MoveOutside() => RollToward(currentSlot!.pointOut);

    protected override void OnEnable() => GameWorld.Self?.roller = this;

    protected override void OnDisable()
    {
        // Another board may have registered since, and its entry must survive this one being
        // disabled.
        if (GameWorld.Self?.roller == this)
            GameWorld.Self.roller = null;
    }

    private void RollToward(Transform end)
    {
        Vector3 remaining = end.Position - Transform.Position;
        float step = moveSpeed * Time.Delta;
        // Stops less than one step short of the end instead of overshooting and jittering about
        // it. At 0.5 metres a second and a frame of 0.02 seconds, a step is 0.01 metres.
        if (remaining.Length() >= step)
            Transform.Position += remaining.Normalized * step;
    }

    private void PlaceInSlot(PlayerController player)
    {
        currentSlot = slotPlaceHelper.aimingSlot?.Get<TorquinRollerSlot>();
        // The board stays in the hands and the helper keeps running, so placing can be tried
        // again.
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
