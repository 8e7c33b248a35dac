namespace Torquin.Gameplay.Car.View;

/// <summary>A wrench or a screwdriver. Each turn it goes from the hand onto the screw's head, turns it, and comes back.</summary>
public sealed class Wrench : GenericHeldProp
{
    /// <summary>Seconds onto the head and back again; the turn between takes as long as the screw does.</summary>
    private const float ReachSeconds = 0.12f, ReturnSeconds = 0.18f;

    /// <summary>Metres out of the part's face to the middle of a screw's head.</summary>
    private const float HeadDepth = 0.004f;

    public EWrenchToolType type;
    public float sizeMM;

    /// <summary>
    /// In the tool's own space: the point that goes onto a screw's head, the ring of a wrench or the tip of a screwdriver, and the way
    /// from it into the screw. A wrench's grip runs along its +y from the ring.
    /// </summary>
    public Vector3 bitPoint, bitAxis = Vector3.Forward;

    /// <summary>Degrees that one use turns the tool about the screw.</summary>
    public float turnDegrees = 60f;

    /// <summary>Seconds into the turn under way; none while the tool rests in the hand.</summary>
    private float? turnedFor;

    private Transform hand = null!, eye = null!;
    private (Vector3 Head, Vector3 Axis) head;
    private ScrewView? sinking;
    private float way;
    private Vector3 fromPosition;
    private Quaternion fromRotation;

    /// <summary>Where a screw's head is, and the way that it is driven in; taken before it is turned, as a screw that comes out pops away.</summary>
    public static (Vector3 Head, Vector3 Axis) HeadOf(ScrewView screw)
    {
        Vector3 axis = screw.Transform.Forward;
        return (screw.movable.Position - axis * HeadDepth, axis);
    }

    /// <summary>Plays a turn on a head; while a screw that is driven in sinks, the tool follows it.</summary>
    public void TurnOn((Vector3 Head, Vector3 Axis) head, ScrewView? sinking, Transform eye, bool tighten)
    {
        if (Transform.Parent is not { } holder)
            return;

        (hand, this.eye, this.head, this.sinking, way) = (holder, eye, head, sinking, tighten ? 1f : -1f);
        (fromPosition, fromRotation, turnedFor) = (Transform.LocalPosition, Transform.LocalRotation, 0f);
    }

    protected override void OnDisable() => turnedFor = null;

    // After the arms have been posed for the frame, so that the tool is where the hand is drawn.
    protected override void AfterUpdate()
    {
        if (turnedFor is not { } seconds)
            return;

        if (!prop.isHeld || Transform.Parent != hand)
        {
            turnedFor = null;
            return;
        }

        turnedFor = seconds += Time.Delta;
        Quaternion held = Quaternion.Euler(prop.angleOffset);
        float turn = ScrewView.ScrewDownTime, back = seconds - ReachSeconds - turn;
        if (seconds < ReachSeconds)
        {
            (Vector3 position, Quaternion rotation) = OnHead(0f);
            float t = Ease.InOutSine.Evaluate(seconds / ReachSeconds);
            Transform.SetLocalPose(Maths.Lerp(fromPosition, position, t), Maths.Lerp(fromRotation, rotation, t));
        }
        else if (back < 0f)
        {
            (Vector3 position, Quaternion rotation) = OnHead(turnDegrees * Ease.InOutSine.Evaluate((seconds - ReachSeconds) / turn));
            Transform.SetLocalPose(position, rotation);
        }
        else if (back < ReturnSeconds)
        {
            (Vector3 position, Quaternion rotation) = OnHead(turnDegrees);
            float t = Ease.InOutSine.Evaluate(back / ReturnSeconds);
            Transform.SetLocalPose(Maths.Lerp(position, prop.holdOffset, t), Maths.Lerp(rotation, held, t));
        }
        else
        {
            Transform.SetLocalPose(prop.holdOffset, held);
            turnedFor = null;
        }
    }

    /// <summary>The pose in the hand's space that puts the tool on the head, turned by some degrees, with its grip towards the eye.</summary>
    private (Vector3 Position, Quaternion Rotation) OnHead(float degrees)
    {
        Vector3 at = sinking.IsAlive() && sinking.isSet ? HeadOf(sinking).Head : head.Head;
        Vector3 grip = Vector3.ProjectOnPlane(eye.Position - at, head.Axis);
        if (grip.LengthSquared() < 1e-6f)
            grip = -eye.Up;
        Quaternion frame = Quaternion.AngleAxis(degrees * way, head.Axis) * Quaternion.LookRotation(head.Axis, grip);
        Quaternion rotation = frame * Quaternion.FromTo(bitAxis, Vector3.Forward);
        return (hand.InverseTransformPoint(at - rotation * bitPoint), hand.Rotation.Inverted * rotation);
    }
}
