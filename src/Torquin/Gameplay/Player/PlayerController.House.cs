/*
 * Carries out what the player does to doors, food vendors, levers, televisions, phones, chairs and
 * readable things. The command handlers first test the type of LookAt and leave quietly when it
 * does not fit, so they can be called whatever is in view. Lasting modes such as shopping,
 * reading, sitting or phoning are only entered here, by setting flags in state; nothing here
 * clears them again. PlayDoorMoved gives the hand animation and sound for the doors that
 * CommandOpenClose moves.
 */
namespace Torquin.Gameplay.Player;

// Using the house and what is in it.
public sealed partial class PlayerController
{
    public void ToggleFpsCanvases(bool active)
    {
        // The flag is stored the other way round from the argument: active = false sets FPSUIOff
        // to true.
        state.flags.FPSUIOff = !active;
        state.dirtyFlags.LookAtDirtyUI = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == GameConstants.TagTriggerForPlayer)
            other.Get<IQuestTrigger>()?.Activate(this);
    }

    private void CommandOpenClose()
    {
        // The order of cases matters. Lack of power and a lock are tested before the general door
        // case, which would otherwise try to toggle the thing. An appliance that is both unpowered
        // and locked reports only the missing power.
        switch (LookAt)
        {
            case MainCarPart part when assembler?.graph.GetSocketIfInstalledDoor(part)?.door is { } door:
                door.Toggle();
                assembler.car.CheckDoorsStateFlags();
                PlayDoorMoved(door.doorType, door.IsOpen);
                break;
            case FoodVendor { canOpenClose: true } vendor:
                vendor.ToggleOpen();
                PlayDoorMoved(EDoorType.None, open: true);
                break;
            case IOpenCloseProp and IPowerDependent appliance when !appliance.IsPowered():
                MessagesUI.Replace(Messages.NoPower, PromptIconType.Warning);
                break;
            case IOpenCloseProp door when door.IsLocked():
                door.KnockAtLocked();
                MessagesUI.Replace(Messages.DoorIsLocked, PromptIconType.Warning);
                ESoundFX.TryOpenLockedDoor.Play();
                break;
            // The guard itself moves the door. If CanOpenOrClose or ToggleOpenClose gives false,
            // nothing is recorded and no sound plays; inside the case, IsOpen is read after the
            // move.
            case IOpenCloseProp door when door.CanOpenOrClose() && door.ToggleOpenClose():
                world.SetDoorState(LookAt.uid, door.IsOpen(), unlocked: true);
                PlayDoorMoved(door.GetDoorType(), door.IsOpen());
                break;
        }
    }

    private void PlayDoorMoved(EDoorType type, bool open)
    {
        if (IsEmptyHanded())
            animator.PlayOpenDoor();

        // This relies on the order of EDoorType: whatever lies from CarDoor to CarTrunk sounds
        // like a car door, so a value inserted between them joins the group.
        bool onCar = type is >= EDoorType.CarDoor and <= EDoorType.CarTrunk;
        if (type == EDoorType.ClosetDoor)
            ESoundFX.OpenSmallDoor.Play();
        else if (type == EDoorType.HouseDoor)
            ESoundFX.OpenBigDoor.Play();
        else if (onCar && open)
            world.asmSounds.PlayCarDoorOpened();
        else if (onCar)
            world.asmSounds.PlayCarDoorClosed();
    }

    private void CommandUnlockDoor()
    {
        if (state.HeldInRight is not GenericKey key || LookAt is not GenericDoorProp door)
            return;

        // Three outcomes: a wrong key gives a message, CodeUnlocked goes on below, and another
        // code ends silently. The key leaves the hand only on success.
        int result = door.TryUnlock(key);
        if (result == GameConstants.CodeWrongKey)
            MessagesUI.Replace(Messages.KeyIsWrong, PromptIconType.Warning);

        if (result != GameConstants.CodeUnlocked)
            return;

        OnEntityTakenAwayFromHands(key);
        ESoundFX.UnlockKey.Play();
        world.SetDoorState(door.uid, open: true, unlocked: true);
        ANL.DoorUnlocked(door.uid);
    }

    private void CommandPullLever()
    {
        if (LookAt is not Lever lever)
            return;

        if (state.HeldInRight is null)
            animator.PlayGrabAnim();

        // Last, since a lever can kill.
        ESoundFX.Lever.Play();
        lever.Toggle();
    }

    private void ToggleTv()
    {
        if (LookAt is not TV tv)
            return;

        // Power is asked for only when turning on; a set that is on can be turned off without it.
        if (tv.isOn)
            tv.TurnOff();
        else if (tv.IsPowered())
            tv.TurnOn();
        else
            MessagesUI.ShowNext(Messages.NoPower, PromptIconType.Warning);

        state.dirtyFlags.LookAtDirty = true;
    }

    private void CommandUseShop()
    {
        if (LookAt is not FoodVendor vendor)
            return;

        Stop();
        ToggleFpsCanvases(false);
        state.flags.VendorUI = true;
        state.vendingMachine = vendor;
    }

    private void UserServicePhone()
    {
        if (LookAt is not Phone phone)
            return;

        // The three flags go on together, so whatever ends the call has to release movement and
        // raycasts as well.
        if (phone.IsPowered())
            state.flags.isUsingServicePhone = state.flags.movementBlocked = state.flags.raycastBlocked = true;
        else
            MessagesUI.ShowNext(Messages.NoPower, PromptIconType.Warning);
    }

    private void SitOnChair()
    {
        if (LookAt is not GenericChair chair)
            return;

        // ToggleCrouch flips the stance, so calling it for a player who already crouches would
        // stand them up.
        if (!state.flags.IsCrouching)
            ToggleCrouch();

        state.flags.canEnterCar = false;
        state.flags.movementBlocked = state.flags.isSittingOnChair = true;
        chair.SitAnywhere(this);
        if (chair.animation != "")
            animator.PlaySitOnChair(chair.animation);
    }

    private void ReadNote()
    {
        if (LookAt is not ReadableNote)
            return;

        state.flags.isReading = true;
        Stop();
        ESoundFX.OpenMap.Play();
    }

    private void ReadTravelStop()
    {
        if (LookAt is not TravelStop)
            return;

        state.flags.isTravelReading = true;
        Stop();
    }
}
