/*
 * Turns the local rotation to a stored angle, either over time (Open, Close, Toggle) or at once
 * (OpenNow, CloseNow). Swings and knocks share one coroutine handle, so a new one cuts the last
 * one short, and a swing that is cut short never sends the signal due at its end. With a
 * shakingPart, a swing only sets its target angles and leaves the motion to it.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Swings a door or a lid on its hinge.</summary>
public sealed class GenericDoor : Component
{
    private const int Knocks = 3;
    private const float KnockSeconds = 0.125f;
    private const float KnockDegrees = 1.4f;

    public EDoorType doorType;
    public Quaternion closedAngle = Quaternion.Identity, openAngle = Quaternion.Identity, openAngleReverse = Quaternion.Identity;
    public bool openAwayFromPlayer;
    public float rotTime = 0.5f;

    /// <summary>Changes as a swing starts.</summary>
    public bool IsOpen;

    /// <summary>When there is one, it does the swinging, and no change of state is announced.</summary>
    public ShakingCarPart? shakingPart;

    /// <summary>True as an opening starts and again as it ends; false as a closing ends.</summary>
    public Signal<bool> onStateChange = new();

    private Routine? _anim;

    public void Open()
    {
        PlayerController? player = GameWorld.Self?.player;
        Swing(open: true, openAwayFromPlayer && player.IsAlive() ? GetOpenAngleFromPlayer(player.Transform.Position) : openAngle);
        if (shakingPart.IsAlive())
            shakingPart.Enabled = true;
        else
            onStateChange.Invoke(true);
    }

    public void Close() => Swing(open: false, closedAngle);

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void OpenNow() => Jump(open: true, openAngle);

    public void CloseNow() => Jump(open: false, closedAngle);

    public void PlayKnockingAnim()
    {
        StopRoutine(_anim);
        _anim = StartRoutine(Knocking());
    }

    /// <summary>
    /// Measured in the parent's space, which does not turn with the door, so a half-open door gives
    /// the same answer as a shut one. A Z of 2 gives openAngle, -2 openAngleReverse.
    /// </summary>
    public Quaternion GetOpenAngleFromPlayer(Vector3 playerPos) =>
        (Transform.Parent ?? Transform).InverseTransformPoint(playerPos).Z >= 0f ? openAngle : openAngleReverse;

    private void Swing(bool open, Quaternion end)
    {
        IsOpen = open;
        StopRoutine(_anim);
        if (shakingPart.IsAlive())
            shakingPart.targetAngles = end;
        else
            _anim = StartRoutine(Swinging(end, open));
    }

    /// <summary>
    /// Sets the part's current and target angles alike, so that it has nothing left to swing, and
    /// sends the signal with or without a part.
    /// </summary>
    private void Jump(bool open, Quaternion end)
    {
        IsOpen = open;
        Transform.LocalRotation = end;
        if (shakingPart.IsAlive())
            shakingPart.currentAngles = shakingPart.targetAngles = end;

        onStateChange.Invoke(open);
    }

    private IEnumerator Swinging(Quaternion end, bool open)
    {
        yield return Turning(Transform.LocalRotation, end.Normalized, rotTime);
        onStateChange.Invoke(open);
    }

    private IEnumerator Knocking()
    {
        // Each knock starts 1.4 degrees off and settles back to the closed angle, 0.375 seconds
        // for all three. The door ends shut whatever its angle was before.
        Quaternion rest = closedAngle.Normalized;
        for (int knock = 0; knock < Knocks; knock++)
            yield return Turning(rest * Quaternion.Euler(0f, KnockDegrees, 0f), rest, KnockSeconds);
    }

    private IEnumerator Turning(Quaternion from, Quaternion to, float seconds)
    {
        foreach (float t in Progress.Over(seconds))
        {
            Transform.LocalRotation = Maths.Lerp(from, to, t);
            yield return null;
        }

        // Lands exactly on the end, even if the last step fell short of 1.
        Transform.LocalRotation = to;
    }
}
