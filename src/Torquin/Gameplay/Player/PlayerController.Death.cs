/*
 * Takes the player through death and revival by changing flags, input, hands and animation
 * together. Kill acts once per life, as Dead turns further calls away, and ReviveState lowers Dead
 * before restoring either the seat or the walking state.
 */
namespace Torquin.Gameplay.Player;

// Dying, and coming back.
public sealed partial class PlayerController
{
    public void ForceKill() => Kill(DeathReason.KilledByDev);

    public void Kill(DeathReason reason)
    {
        if (state.flags.Dead)
            return;

        Clog.Log($"Played died. Reason: {reason}");
        // Must come before the flags are raised: LeaveToilet unblocks movement and plays the idle
        // animation, which would undo the block set below.
        if (state.flags.isDoingToilet1)
            StopBodyRoutine();

        state.deathReason = reason;
        state.flags.movementBlocked = state.flags.rotationBlocked = state.flags.FPSUIOff = state.flags.Dead = true;
        ResetFlags();
        moveTimeElapsed = 0f;
        state.needSleep.SetValue(0f);
        inputState.mainCommand = inputState.altCommand = ECommand.None;
        StopCurrentContinuousCommand();
        ForceDropAnythingHeld();
        if (!state.flags.IsInCar)
            animator.PlayDied();

        StopCarMusic();
        SetLookAtNone();
        breathingParticles.Stop();
        ESoundFX.Die.Play();
        ANL.PlayerDied(reason);
    }

    public void StopCarMusic() => car.OrNull()?.interiorSound.OrNull()?.Stop();

    /// <summary>Back to life on the spot; a player who died in a seat stays in it.</summary>
    public void ReviveState()
    {
        Clog.LogRed($"ReviveState, IsInCar: {state.flags.IsInCar}");
        state.flags.Dead = false;
        ReleaseRoller();
        ShowVisuals();
        if (state.flags.IsInCar)
        {
            DoMove = true;
            characterController.Enabled = state.flags.FPSUIOff = state.flags.movementBlocked = false;
            // In the seat, turning is free only in the first-person view; the chase camera keeps
            // it blocked, just as CommandToggleCarCamera does.
            state.flags.rotationBlocked = !state.flags.CarFPSMode;
            return;
        }

        SetNormalRadius();
        ToggleRenderCamera(true);
        FullResume();
        animator.PlayIdle();
    }

    /// <summary>Gives the view back from the creeper board, if the player was on it.</summary>
    public void ReleaseRoller()
    {
        // Harmless without a board, so both revival and standing up can call it unasked.
        state.roller.OrNull()?.OnPlayerStandUp();
        state.roller = null;
    }
}
