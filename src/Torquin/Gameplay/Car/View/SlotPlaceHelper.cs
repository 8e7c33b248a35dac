namespace Torquin.Gameplay.Car.View;

/// <summary>Shows where a carried tool would go, and has it put there once the player walks up to the place and looks at it.</summary>
public sealed class SlotPlaceHelper : Component
{
    public float autoSnapDistance = 0.5f;

    /// <summary>Degrees to either side.</summary>
    public float maxLookAngle = 45f;

    /// <summary>
    /// Degrees off the line of sight. The tool goes in only while the player looks at where it would go, so that it never slips
    /// out of the hands, unseen under a car, of one who walks up to the car with it.
    /// </summary>
    public float snapLookAngle = 25f;

    public SceneObject visualization = null!;

    private readonly List<Transform> allowedPoints = new(8);
    private Transform? playerPoint, eyes;
    private Action? ReadyAutoPlaceCallback;

    /// <summary>A tool that is taken from its place must not jump straight back: the player first has to be clear of it.</summary>
    private bool armed;

    public SlotPlaceHelper() => Enabled = false;

    public Transform? aimingSlot { get; private set; }

    public void Activate(Transform player, Transform lookingFrom, IEnumerable<Transform> points, Action readyToPlace)
    {
        playerPoint = player;
        eyes = lookingFrom;
        allowedPoints.Clear();
        allowedPoints.AddRange(points);
        ReadyAutoPlaceCallback = readyToPlace;
        armed = false;
        Enabled = true;
    }

    public void StopAndHide()
    {
        visualization.SetActive(false);
        Enabled = false;
    }

    /// <summary>The marker has left the tool's object, so it would outlast a tool put into the bag.</summary>
    protected override void OnDisable() => visualization.OrNull()?.SetActive(false);

    protected override void Update()
    {
        if (!playerPoint.IsAlive())
            return;

        aimingSlot = NearestPointAhead(playerPoint);
        bool atPoint = aimingSlot is not null && (aimingSlot.Position - playerPoint.Position).XZDistance() < autoSnapDistance;
        armed |= !atPoint;
        visualization.SetActive(aimingSlot is not null);
        if (aimingSlot is null)
            return;

        visualization.Transform.SetParent(null);
        visualization.Transform.CopyPosRot(aimingSlot);
        if (atPoint && armed && IsLookedAt(aimingSlot))
            ReadyAutoPlaceCallback?.Invoke();
    }

    private bool IsLookedAt(Transform point) => !eyes.IsAlive() || Vector3.Angle(eyes.Forward, point.Position - eyes.Position) <= snapLookAngle;

    private Transform? NearestPointAhead(Transform player)
    {
        (Transform? nearest, float least) = (null, float.MaxValue);
        foreach (Transform point in allowedPoints)
        {
            Vector3 toPoint = point.Position - player.Position;
            if (Vector3.Angle(player.Forward, toPoint) <= maxLookAngle && toPoint.LengthSquared() < least)
                (nearest, least) = (point, toPoint.LengthSquared());
        }

        return nearest;
    }
}
