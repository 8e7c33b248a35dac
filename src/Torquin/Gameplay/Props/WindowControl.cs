namespace Torquin.Gameplay.Props;

/// <summary>A window's crank. When the window will not move, the crank only rattles.</summary>
public sealed class WindowControl : Entity
{
    public const float MaxStumbleAngle = 3f;

    public ControlledDoorWindow window = null!;
    public Transform rotatable = null!;
    public float rotationSpeed = 200f;

    /// <summary>The share of the window's travel in a second.</summary>
    public float lowerSpeed = 1f;

    private float stumbleAngle;
    private bool stumblesOnward = true;

    /// <summary>Lowers the window for one frame, and says whether it moved.</summary>
    public bool RotateLeft()
    {
        bool moved = Crank(-1f, window.IsDown());
        stumblesOnward |= moved;
        return moved;
    }

    public bool RotateRight() => Crank(1f, window.IsUp());

    private bool Crank(float direction, bool atEnd)
    {
        float turn = rotationSpeed * Time.Delta;
        if (window.CanMove() && !atEnd)
        {
            window.MoveUpper(direction * lowerSpeed * Time.Delta);
            rotatable.Rotate(Vector3.Right, direction * turn);
            stumbleAngle = 0f;
            return true;
        }

        rotatable.Rotate(Vector3.Right, (stumblesOnward ? direction : -direction) * turn / 4f);
        stumbleAngle += turn;
        if (stumbleAngle >= MaxStumbleAngle)
            (stumbleAngle, stumblesOnward) = (0f, !stumblesOnward);
        return false;
    }
}
