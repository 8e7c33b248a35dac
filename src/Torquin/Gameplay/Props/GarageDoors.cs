/*
 * Moves the door between two stored local poses in a coroutine, after checking once, as the move
 * is ordered, that the space is free. Open, Close and ToggleOpenClose go through Move, which
 * answers false and shows a warning when blocked. SetOpened and SetClosed place the door at once,
 * with no check and no signal. A finished move also ends in Set, which makes the pose, isOpen, the
 * warm area and the wind agree.
 */
namespace Torquin.Gameplay.Props;

/// <summary>The garage's motorised door. It will not move while anything is in its way, and open it lets the cold in.</summary>
public sealed class GarageDoors : Entity, IOpenCloseProp
{
    /// <summary>The space that must be free of the layers of <see cref="mask"/>.</summary>
    public BoxCollider box = null!;

    public LayerMask mask;
    public Transform movable = null!;
    public Vector3 posOpened, posClosed;
    public Quaternion rotOpened = Quaternion.Identity, rotClosed = Quaternion.Identity;

    /// <summary>Metres, and degrees, a second.</summary>
    public float movementSpeed = 1f, rotationSpeed = 45f;

    public TemperatureArea tempAreaWarm = null!;
    public ParticleEmitter windParticles = null!;
    public bool isOpen;

    /// <summary>True as it starts to open; false once it has shut.</summary>
    public readonly Signal<bool> onStateChange = new();

    private Routine? moving;

    public EDoorType GetDoorType() => EDoorType.HouseDoor;

    public bool IsOpen() => isOpen;

    public bool ToggleOpenClose() => Move(!isOpen);

    public bool Open() => Move(true);

    public bool Close() => Move(false);

    public void SetOpened() => Set(true);

    public void SetClosed() => Set(false);

    private void Set(bool open)
    {
        isOpen = open;
        movable.SetLocalPose(open ? posOpened : posClosed, open ? rotOpened : rotClosed);
        SetDraught(open);
    }

    private void SetDraught(bool blowing)
    {
        tempAreaWarm.Enabled = !blowing;
        windParticles.Switch(blowing);
    }

    private bool IsObstructed()
    {
        using var found = Scratch<Collider>.Borrow();
        // The box is given by its half extents, so a size of 4 by 2 reaches 2 and 1 from the
        // centre.
        return Physics.OverlapBox(box.Transform.TransformPoint(box.Center), box.Size / 2f, box.Transform.Rotation, found.List, mask) > 0;
    }

    private bool Move(bool open)
    {
        if (IsObstructed())
        {
            MessagesUI.Replace(Messages.GarageDoorObstructed, PromptIconType.Warning);
            return false;
        }

        // Tells where the door is heading, so a toggle halfway turns it back from where it stands.
        // Opening signals now and lets the cold in on arrival; closing stops the cold now and
        // signals on arrival.
        isOpen = open;
        if (open)
            onStateChange.Invoke(true);
        else
            SetDraught(false);
        StopRoutine(moving);
        moving = StartRoutine(Moving(open));
        return true;
    }

    private IEnumerator Moving(bool open)
    {
        (Vector3 position, Quaternion rotation) = open ? (posOpened, rotOpened) : (posClosed, rotClosed);
        // Both must arrive: 2 metres at speed 1 and 90 degrees at 45 end together after 2 seconds.
        while (movable.LocalPosition != position || Quaternion.Angle(movable.LocalRotation, rotation) > 0f)
        {
            movable.SetLocalPose(
                Maths.MoveTowards(movable.LocalPosition, position, movementSpeed * Time.Delta),
                Maths.RotateTowards(movable.LocalRotation, rotation, rotationSpeed * Time.Delta));
            yield return null;
        }

        Set(open);
        if (!open)
            onStateChange.Invoke(false);
    }
}
