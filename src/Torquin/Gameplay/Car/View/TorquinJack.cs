/*
 * Carries the jack from hand to car and works its lever. StartAiming gives the helper the car's
 * slots and a callback, and the helper calls PlaceInSlot when the player is close and looking.
 * Raise and Lower then move T, and the angles of the handle, lever and pad follow from it. Picking
 * the jack up clears the slot and lowers it again.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>The trolley jack: it snaps under a jacking point, and its pad lifts the car.</summary>
public sealed class TorquinJack : GenericHeldProp
{
    public SlotPlaceHelper slotPlaceHelper = null!;
    public Transform handle = null!, lever = null!, pad = null!;

    /// <summary>The lever's degrees at both ends.</summary>
    public Vector2 angleLowHigh;

    /// <summary>Of the full lift, each second.</summary>
    public float changeSpeed = 0.1f;

    /// <summary>How far it is raised, from 0 to 1.</summary>
    public float T;

    /// <summary>Follows <see cref="T"/> in every frame.</summary>
    public bool autoSet;

    public TorquinJackSlot? currentSlot { get; private set; }

    public void StartAiming(CarView car, PlayerController player) =>
        slotPlaceHelper.Activate(player.Transform, player.rotatable, car.jackSlots.Select(slot => slot.Transform), () => PlaceInSlot(player));

    public override void PickUp(Transform point)
    {
        currentSlot = null;
        T = 0f;
        SetLowAngle();
        base.PickUp(point);
    }

    public override void OnThrownOrPut() => slotPlaceHelper.StopAndHide();

    public void Raise() => Pump(changeSpeed);

    public void Lower() => Pump(-changeSpeed);

    public void SetLowAngle() => SetAngleT(0f);

    public void SetHighAngle() => SetAngleT(1f);

    public void SetAngleT(float t) => SetAngle(Maths.Lerp(angleLowHigh.X, angleLowHigh.Y, t));

    public void SetAngle(float angle)
    {
        // The pad turns back by as much as the lever turns: at 30 degrees the handle is at 60, the
        // lever at 30 and the pad at -30.
        handle.LocalRotation = Quaternion.Euler(2f * angle, 0f, 0f);
        lever.LocalRotation = Quaternion.Euler(angle, 0f, 0f);
        pad.LocalRotation = Quaternion.Euler(-angle, 0f, 0f);
    }

    protected override void Update()
    {
        if (autoSet)
            SetAngleT(T);
    }

    private void Pump(float speed)
    {
        // Meant for a call in each frame: at 0.1 a second, the full lift takes 10 seconds.
        T = Maths.Clamp01(T + Time.Delta * speed);
        SetAngleT(T);
        // A body at rest may be asleep, and would not react to the pad's new pose.
        prop.rb.WakeUp();
    }

    private void PlaceInSlot(PlayerController player)
    {
        // With no slot found, the jack stays in the hands and the helper goes on aiming.
        currentSlot = slotPlaceHelper.aimingSlot?.Get<TorquinJackSlot>();
        if (currentSlot is null)
            return;

        slotPlaceHelper.StopAndHide();
        player.OnEntityTakenAwayFromHands(this);
        prop.PlaceNow(currentSlot.Transform);
        prop.TurnOnColliders();
        prop.SetKinematic();
        // Without a parent, the jack stays where it is when the car moves.
        Transform.SetParent(null);
    }
}
