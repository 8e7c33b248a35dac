namespace Torquin.CoreTypes;

/// <summary>This frame's input. The screens write it; the player reads it, clears it and writes the offered commands.</summary>
[Shared]
public class InputState
{
    public Vector3 moveInput;
    public Vector3 rotationInput;

    public ECommand mainCommand;
    public ECommand altCommand;
    public ECommand genericCommand;
    public ECommand otherQueuedCommand;

    /// <summary>How far the throw is charged, 0 to 1.</summary>
    public float altCmdPower;

    /// <summary>1 rolls the creeper board in, -1 out.</summary>
    public int rollerMoveCommand;

    /// <summary>Pixels.</summary>
    public Vector2 screenRaycastPoint;

    public bool doRaycast;
    public bool doMainCommand;
    public bool doAltCommand;
    public bool doGenericCommand;
    public bool escapeInput;
    public bool stoppedRotation;
    public bool devRunSpeed;
}
