/*
 * Steps the body through walking, jumping and crouching. Move takes the look input and turns the
 * view, then settles the gait with ChooseGait and hands over to Walk unless movement is blocked.
 * Walk moves the controller along the ground, passes any climb to headLag for the eyes to follow,
 * lets ApplyGravity work on upForce, which CommandJump sets, and last charges stamina. Crouching
 * and standing flip their flag at once, while a coroutine slides the height over several frames.
 */
namespace Torquin.Gameplay.Player;

// Walking, running, jumping and crouching.
public sealed partial class PlayerController
{
    /// <summary>Kilograms.</summary>
    public const float WeightThresholdToLowerStamina = 1f;

    private const float MinOverHeadOffset = 0.25f;
    /// <summary>
    /// Waited both before and after the warp, so a journey lasts about four seconds.
    /// </summary>
    private const float TravelPauseSeconds = 2f;

    // How far the stick must be pushed.
    private const float WalkingPush = 0.1f;
    private const float RisingPush = 0.8f;
    /// <summary>
    /// Has to be held: one step below it sets moveTimeElapsed back to zero.
    /// </summary>
    private const float RunningPush = 0.9f;

    /// <summary>
    /// Also read by LookAround, which draws the view to a focus target only while the stick is
    /// still.
    /// </summary>
    private Vector2 inputDirection;
    private float moveTimeElapsed;

    /// <summary>Metres a second.</summary>
    private float upForce;

    /// <summary>
    /// ToggleCrouch calls StopBodyRoutine before this, since two height changes running together
    /// would both write the controller's height.
    /// </summary>
    public void SetCrouchState()
    {
        state.flags.IsCrouching = true;
        state.flags.IsRunning = false;
        routine = StartRoutine(ChangingHeight(config.CharacterHeightCrouch));
    }

    public void SetStandState()
    {
        state.flags.IsCrouching = false;
        routine = StartRoutine(ChangingHeight(config.CharacterHeight));
    }

    /// <summary>Whether there is room to stand up.</summary>
    public bool CanUpdateCrouchState()
    {
        float height = characterController.Height;
        // The ray starts 0.1 above the present height and ends 0.35 above the standing height.
        // With a standing height of 1.8 and a crouch of 1.0, it runs from 1.1 for 1.05, up to
        // 2.15.
        var upwards = new Ray(Transform.Position + Vector3.Up * (height + 0.1f), Vector3.Up);
        // Someone already standing passes without a meaningful ray result, and a hit on the
        // player's own collider does not count as a ceiling.
        return !state.flags.IsCrouching || !Physics.Raycast(upwards, out RayHit hit, config.CharacterHeight - height + MinOverHeadOffset)
            || hit.Collider == characterController;
    }

    public void StandUpFromChair()
    {
        animator.PlayIdle();
        state.flags.isSittingOnChair = state.flags.movementBlocked = false;
        Transform.SetParent(null);
        if (state.flags.IsCrouching)
            ToggleCrouch();
    }

    public void TravelTo(Vector3 position, Quaternion rotation) => StartRoutine(Travelling(position, rotation));

    /// <summary>
    /// In a chair the crouch command means getting up, so a seated player cannot start to crouch
    /// with it.
    /// </summary>
    private void CommandToggleCrouch()
    {
        if (state.flags.isSittingOnChair)
            CommandStandUp();
        else
            ToggleCrouch();
    }

    private void CommandStandUp()
    {
        if (state.flags.isSittingOnChair)
            StandUpFromChair();
        else if (state.flags.isLayingOnRoller)
            StandUpFromRoller();
        else
            return;

        RefreshGuidance();
    }

    private void CommandJump()
    {
        if (state.flags.IsCrouching || !characterController.IsGrounded)
            return;

        // A positive upForce gets past the ground check in ApplyGravity, which would otherwise
        // zero it while the feet still touch.
        upForce = config.jumpForce;
        ESoundFX.Jump.Play();
    }

    private void ToggleCrouch()
    {
        StopBodyRoutine();
        if (state.flags.IsCrouching)
            SetStandState();
        else
            SetCrouchState();
    }

    private void Move(float dt)
    {
        inputDirection = inputState.moveInput.XY;
        // Taken even when rotation is blocked, so that input made meanwhile is used up and does
        // not turn the view later.
        TakeLookInput(dt);
        if (!state.flags.rotationBlocked)
            LookAround(dt);

        float push = inputDirection.Length();
        // Tested before movementBlocked, because StandUpFromChair is what clears that flag.
        // Walking starts with the next call.
        if (push > RisingPush && state.flags.isSittingOnChair)
        {
            Clog.Log("-- -StandUpFromChair");
            StandUpFromChair();
        }
        else if (state.flags.movementBlocked || !characterController.Enabled)
        {
            ChooseGait(0f, dt);
        }
        else
        {
            ChooseGait(push, dt);
            Walk(dt);
        }
    }

    private void ChooseGait(float push, float dt)
    {
        // With a start time of 0.5 seconds, a push of 0.95 must last longer than that; easing to
        // 0.85 for one step starts the count again.
        moveTimeElapsed = push >= RunningPush ? moveTimeElapsed + dt : 0f;
        state.flags.IsWalking = push > WalkingPush;
        state.flags.IsRunning = moveTimeElapsed > config.timeToStartRunning;
    }

    private void Walk(float dt)
    {
        float distance = GaitSpeed() * SpeedFactor() * dt;
        // Measured around the ground move alone, so a kerb of 0.2 adds 0.2 to headLag while jumps
        // and falls add nothing.
        float level = Transform.Position.Y;
        // The direction keeps its length, so half a push covers half the distance.
        characterController.Move(distance * (Transform.Right * inputDirection.X + Transform.Forward * inputDirection.Y));
        headLag += Transform.Position.Y - level;
        ApplyGravity(dt);
        if (distance > 0.0001f)
            SpendStamina(dt);
    }

    /// <summary>Tiredness cuts a run short.</summary>
    private float GaitSpeed()
    {
        if (state.needStamina.Value >= config.lowStaminaTreshold)
            return state.flags.IsRunning ? config.runSpeed : config.moveSpeed;

        if (state.flags.IsRunning)
            ESoundFX.TiredBreath.Play();

        // Clearing the flag here, after ChooseGait set it, makes SpendStamina charge no running
        // cost in this step. Resetting the timer as well keeps the breath sound from playing again
        // until a full run-up has passed.
        state.flags.IsRunning = false;
        moveTimeElapsed = 0f;
        return config.moveSpeed * config.lowStaminaMoveSpeedMult;
    }

    private float SpeedFactor()
    {
        // Places the held weight between the two limits, and that share picks the load multiplier.
        // The other factors multiply on top, so crouching and an energy buff can apply together.
        float load = Maths.InverseLerp(GameConstants.MoveWeightMin, GameConstants.MoveWeightMax, state.HeldWeight);
        return world.Data.gpd.moveSpeedMultiplier
            * Maths.Lerp(GameConstants.MoveWeightMultMin, GameConstants.MoveWeightMultMax, load)
            * (state.energyBuffTimeout > 0f ? config.energyDrinkRunMultiplier : 1f)
            * (state.flags.IsCrouching ? config.CrouchMoveSpeedMultiplier : 1f)
            * (inputState.devRunSpeed || DevSpeedModOn ? GameConstants.DEV_MOVE_SPEED_MOD : 1f);
    }

    private void ApplyGravity(float dt)
    {
        // Rest on the ground drops the gathered fall speed, so that walking off an edge starts
        // falling from zero.
        if (characterController.IsGrounded && upForce <= 0f)
        {
            upForce = 0f;
            return;
        }

        // Speed changes before position: 5 upward with a gravity of 10 and a step of 0.1 becomes
        // 4, and the body rises 0.4.
        upForce -= config.jumpGravity * dt;
        characterController.Move(new Vector3(0f, upForce * dt, 0f));
    }

    private void SpendStamina(float dt)
    {
        float carrying = state.HeldWeight > WeightThresholdToLowerStamina ? config.staminaLooseSpeed : 0f;
        float effort = carrying + (state.flags.IsRunning ? config.staminaLossWhenRunning : 0f);
        if (effort == 0f || world.State.IgnorePlayerNeeds || state.energyBuffTimeout > 0f)
            return;

        state.needStamina.AddValue01(-effort * dt);
        state.needStamina.instantUpdate = true;
    }

    private IEnumerator Travelling(Vector3 position, Quaternion rotation)
    {
        Stop();
        SetLookAtNone();
        // Keeps PlaceHead from moving the camera until the journey is over.
        state.flags.isAnimating = true;
        yield return Wait.Seconds(TravelPauseSeconds);
        WarpTo(position, rotation);
        yield return Wait.Seconds(TravelPauseSeconds);
        state.flags.isAnimating = false;
        world.eyesUI.OpenEyes();
        Resume();
    }

    /// <summary>Stepped every frame rather than with the physics, since the view rides on it.</summary>
    private IEnumerator ChangingHeight(float height)
    {
        // Starts from the present height, so a change cut short halfway turns back without a jump.
        float from = characterController.Height;
        foreach (float t in Progress.Over(config.CrouchEnterTime))
        {
            SetHeight(Maths.Lerp(from, height, t));
            yield return null;
        }

        SetHeight(height);
    }

    private void SetHeight(float height)
    {
        characterController.Height = height;
        // Lowers the root by the height that is missing: at 1.0 out of 1.8 it sits at -0.8, and at
        // full height it is back at zero.
        rootCrouch.LocalPosition = new Vector3(0f, height - config.CharacterHeight, 0f);
    }
}
