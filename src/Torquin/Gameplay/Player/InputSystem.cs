/*
 * Writes the player's controls into the shared WorldState.playerInput and marks the frame as one
 * with input. Most entries do both through Touch; movement marks the frame by its own test.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Where the screens hand in what the player does with the controls.</summary>
public sealed class InputSystem : Component
{
    /// <summary>An input whose squared length is below this is no input.</summary>
    public const float Stillness = 1e-10f;

    public bool IsActive { get; private set; }

    public void InputRotation(Vector2 dir) => Touch().rotationInput = dir.WithZ(0f);

    public void InputMovement(Vector2 dir)
    {
        // Movement does not use Touch, because a stick at rest must not count as input: a zero
        // vector is stored but leaves the mark as it was, while a length of 0.001, squared 1e-6,
        // sets it.
        WorldState.Self.playerInput.moveInput = dir.WithZ(0f);
        WorldState.PlayerGaveInputThisFrame |= dir.LengthSquared() >= Stillness;
    }

    public void InputMainCommand() => Touch().doMainCommand = true;

    public void InputAltCommand(float altCmdPower)
    {
        InputState input = Touch();
        input.altCmdPower = altCmdPower;
        input.doAltCommand = true;
    }

    public void InputGenericCommand() => Touch().doGenericCommand = true;

    public void InputCrouch() => Touch().otherQueuedCommand = ECommand.Crouch;

    public void InputExit() => Touch().escapeInput = true;

    public void SetActive(bool active)
    {
        WorldState.PlayerGaveInputThisFrame = true;
        IsActive = active;
        // Activating also enables the component; deactivating leaves Enabled unchanged.
        Enabled |= active;
    }

    private static InputState Touch()
    {
        WorldState.PlayerGaveInputThisFrame = true;
        return WorldState.Self.playerInput;
    }
}
