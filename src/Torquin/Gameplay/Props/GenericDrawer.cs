/*
 * Moves its transform between two stored local positions, over time or at once. The public methods
 * all go through Slide, which records the new state, stops the slide under way, and then starts
 * another or sets the end position directly.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Slides between two local positions.</summary>
public sealed class GenericDrawer : Component
{
    public EDoorType doorType = EDoorType.ClosetDoor;
    public Vector3 openPosition, closedPosition;
    public float moveTime = 0.5f;
    public bool IsOpen;

    private Routine? sliding;

    public void Toggle() => Slide(!IsOpen, moveTime);

    public void Open() => Slide(true, moveTime);

    public void Close() => Slide(false, moveTime);

    public void OpenNow() => Slide(true, 0f);

    public void CloseNow() => Slide(false, 0f);

    private void Slide(bool open, float seconds)
    {
        // Set before the motion starts, so a Toggle halfway through a slide turns back from
        // wherever the drawer is now.
        IsOpen = open;
        StopRoutine(sliding);
        Vector3 end = open ? openPosition : closedPosition;
        if (seconds > 0f)
            sliding = StartRoutine(Sliding(Transform.LocalPosition, end, seconds));
        else
            Transform.LocalPosition = end;
    }

    private IEnumerator Sliding(Vector3 start, Vector3 end, float seconds)
    {
        foreach (float t in Progress.Over(seconds))
        {
            Transform.LocalPosition = Maths.Lerp(start, end, t);
            yield return null;
        }

        Transform.LocalPosition = end;
    }
}
