namespace Torquin.Gameplay.Car.View;

/// <summary>Shows where a carried tool would go, and has it put there once the player walks up to the place.</summary>
public sealed class SlotPlaceHelper : Component
{
    public float autoSnapDistance = 0.5f;

    /// <summary>Degrees to either side.</summary>
    public float maxLookAngle = 45f;

    public SceneObject visualization = null!;

    private readonly List<Transform> allowedPoints = new(8);
    private Transform? playerPoint;
    private Action? ReadyAutoPlaceCallback;

    /// <summary>A tool that is taken from its place must not jump straight back: the player first has to be clear of it.</summary>
    private bool armed;

    public SlotPlaceHelper() => Enabled = false;

    public Transform? aimingSlot { get; private set; }

    public void Activate(Transform player, IEnumerable<Transform> points, Action readyToPlace)
    {
        playerPoint = player;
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
        if (atPoint && armed)
            ReadyAutoPlaceCallback?.Invoke();
    }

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
