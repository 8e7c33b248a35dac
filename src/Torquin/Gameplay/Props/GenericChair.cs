namespace Torquin.Gameplay.Props;

/// <summary>Something to sit on, with one seat or several.</summary>
public sealed class GenericChair : Entity
{
    public List<ChairSeat> seats = [];

    /// <summary>The player's seated animation.</summary>
    public string animation = "";

    public float snapTime = 0.25f;

    public ChairSeat? FindClosest(Vector3 worldPos) => seats.MinBy(seat => Vector2.Distance(seat.point.Position.XZ, worldPos.XZ));

    public void SitAnywhere(PlayerController player)
    {
        if (FindClosest(player.Transform.Position) is { } seat)
            StartRoutine(Seating(player.Transform, seat.point));
    }

    private IEnumerator Seating(Transform sitter, Transform seat)
    {
        (Vector3 position, Quaternion rotation) = (sitter.Position, sitter.Rotation);
        foreach (float t in Progress.Over(snapTime))
        {
            sitter.SetPose(Maths.Lerp(position, seat.Position, t), Maths.Lerp(rotation, seat.Rotation, t));
            yield return null;
        }

        sitter.SetPose(seat.Position, seat.Rotation);
    }
}

/// <summary>Where the sitter's feet go, and which way he faces.</summary>
public sealed record ChairSeat(Transform point);
