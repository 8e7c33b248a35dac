/*
 * Carries out assembly work on what the player holds and looks at. Installing pairs a held part
 * with its ghost, asks the assembler and frees the hand only on success; uninstalling asks the
 * assembler first and then puts the part in the hand through ActivateGrabbedProp. A screw goes
 * from the hand into a slot, and is then driven in or out with a held tool that fits. Lying on the
 * creeper board raises a flag that sends DispatchCommand down a separate path.
 */
namespace Torquin.Gameplay.Player;

// Fitting parts and screws, and the creeper board.
public sealed partial class PlayerController
{
    private void CommandInstall()
    {
        // Held item and ghost must be of the same family; a car part aimed at a simple ghost, or
        // the reverse, does nothing.
        if (state.HeldInRight is SimpleAssemblePart decoration && LookAt is SimplePartGhost place)
            InstallSimpleAssembleProp(decoration, place);
        else if (state.HeldInRight is MainCarPart part && LookAt is CarPartGhost ghost)
            InstallCarPart(part, ghost);
    }

    private void InstallSimpleAssembleProp(SimpleAssemblePart part, SimplePartGhost ghost)
    {
        // Zero means success here; with any other result the part stays in the hand.
        if (part.assembler.TryInstall(part, ghost) != 0)
        {
            Clog.Log("Failed to install!");
            return;
        }

        FreeHandWithItem(part, idleAnimate: true);
        part.assembler.UpdateProgress();
    }

    private void InstallCarPart(MainCarPart part, CarPartGhost ghost)
    {
        // The ghost must belong to this very part, not just to one of the same kind, and must know
        // its socket.
        if (ghost.originalCarPart != part || ghost.socketAt is not { } socket || assembler is null)
        {
            Clog.LogRed("Wrong ghost");
            return;
        }

        // Installing and uninstalling share this list, so it is emptied before each try, lest
        // slots from the last one linger.
        state.BlockingSlots.Clear();
        if (assembler.TryInstall(part, socket, state.BlockingSlots, animated: true) != CarAssembler.CODE_SUCCESS)
        {
            MessagesUI.Replace(Messages.CantInstall, PromptIconType.Tool);
            return;
        }

        part.ShowScrews();
        FreeHandWithItem(part, idleAnimate: true);
        ECarPart kind = part.state.data.carPart;
        // A music part leads to a choice of models; any other part makes the car check its door
        // flags again.
        if (CarAssembler.IsPartMusicRelated(kind))
            OfferMusicModels(kind, socket.place);
        else
            assembler.car.CheckDoorsStateFlags();

        world.asmSounds.PlayCarPartInstalled();
        ANL.CarPartInstalled(assembler.car.carId, kind);
        ANL.CarProgressIncreased(assembler.graph.data.highestProgress);
    }

    private void CommandUninstall()
    {
        if (LookAt is not MainCarPart part || assembler is null)
            return;

        // Asked before the assembler is touched, so a refusal because of the engine leaves the
        // part as it was.
        if (assembler.car.State.engineRunning)
        {
            MessagesUI.Replace(Messages.CantAssembleCarRunning, PromptIconType.Tool);
            return;
        }

        state.BlockingSlots.Clear();
        switch (assembler.TryUninstall(part, state.BlockingSlots))
        {
            case CarAssembler.CODE_SUCCESS:
                ActivateGrabbedProp(part);
                assembler.car.CheckDoorsStateFlags();
                world.asmSounds.PlayCarPartInstalled();
                ANL.CarPartRemoved(assembler.car.carId, part.state.data.carPart);
                break;
            // Remaining screws get a message of their own, as the player can act on it; the other
            // failures share a general one.
            case CarAssembler.CODE_SCREWS:
                MessagesUI.Replace(Messages.PartStillHasScrews, PromptIconType.Tool);
                break;
            default:
                MessagesUI.Replace(Messages.CantUninstall, PromptIconType.Info);
                break;
        }
    }

    private void CommandPutScrew()
    {
        if (LookAt is ScrewSlot slot)
            PutScrewInto(slot);
    }

    private void PutScrewInto(ScrewSlot slot)
    {
        // The slot must be free and the screw in the right hand; otherwise nothing happens and no
        // message appears.
        if (state.HeldInRight is not ScrewView screw || slot.installedScrew is not null)
            return;

        if (!Maths.Approximately(screw.sizeMM, slot.sizeMM))
        {
            MessagesUI.Replace(Messages.ScrewSizeIsDifferent, PromptIconType.Tool);
            return;
        }

        slot.SetScrew(screw, showScrew: true);
        // Only the hand is cleared here, so the screw stays where SetScrew has put it.
        OnEntityTakenAwayFromHands(screw);
    }

    private void CommandInstallScrew() => ScrewInstallOrRemove(inOrOut: true);

    private void CommandRemoveScrew() => ScrewInstallOrRemove(inOrOut: false);

    private void ScrewInstallOrRemove(bool inOrOut)
    {
        if (LookAt is not ScrewView screw || state.Held<Wrench>() is not { } wrench)
            return;

        // Read before the tool is applied, so the wrench gets the head as it was before ScrewDown
        // or UnscrewFromSlot changed the screw.
        var head = Wrench.HeadOf(screw);
        if (!ApplyToolToScrew(wrench, screw, inOrOut))
            return;

        wrench.TurnOn(head, inOrOut ? screw : null, rotatable, tighten: inOrOut);

        if (wrench.type == EWrenchToolType.Screwdriver)
            animator.PlayUseScrewdriver();
        else
            animator.PlayUseWrench();

        ESoundFX.ScrewDownABolt.Play();
        RefreshGuidance();
    }

    /// <summary>A screwdriver fits every size.</summary>
    private static bool Fits(Wrench wrench, ScrewView screw) =>
        screw.toolType == wrench.type && (wrench.type != EWrenchToolType.Wrench || wrench.sizeMM == screw.sizeMM);

    private static bool ApplyToolToScrew(Wrench wrench, ScrewView screw, bool inOrOut)
    {
        if (!Fits(wrench, screw))
        {
            // The type decides the message before the size does: a screwdriver on a screw meant
            // for a wrench is the wrong tool, while a 10 mm wrench on a 12 mm screw of its own
            // type is the wrong size.
            bool wrongTool = screw.toolType != wrench.type;
            MessagesUI.Replace(wrongTool ? Messages.WrongWrenchTool : Messages.WrongWrenchToolSize, PromptIconType.Tool);
            return false;
        }

        if (inOrOut)
            screw.ScrewDown();
        else
            screw.UnscrewFromSlot();

        return true;
    }

    private void CommandLayOntoRoller()
    {
        if (LookAt is not TorquinRoller roller)
        {
            Clog.Log("Not looking at the roller");
            return;
        }

        state.roller = roller;
        SetLookAtNone();
        state.flags.isLayingOnRoller = state.dirtyFlags.RaycastDistanceDirty = true;
        // Both offers were made for what the player looked at before; cleared together with the
        // look, they cannot be carried out later by mistake.
        inputState.mainCommand = inputState.altCommand = ECommand.None;
        roller.OnPlayerLayDown();
        HideVisuals();
        RefreshGuidance();
    }

    private void StandUpFromRoller()
    {
        // Only a living roller can refuse. If it no longer exists, the player may get up
        // regardless.
        if (state.roller.IsAlive() && !state.roller.CanStandUp())
        {
            MessagesUI.Replace(Messages.CantStandUp, PromptIconType.Warning);
            return;
        }

        state.flags.isLayingOnRoller = false;
        ReleaseRoller();
        ShowVisuals();
    }
}
