/// <summary>Drives a vehicle with the four inputs that a player has: round a loop of waypoints, or after a tagged target.</summary>
public sealed partial class Vexo_AI : Vexo_Part
{
    public const int IgnoreRaycastLayer = 2;

    private const float StuckKmh = 5f, FreeKmh = 25f;
    private const float ReverseAfterSeconds = 2f, RetryAfterSeconds = 4f;
    private const float ControlDelaySeconds = 2f;

    public enum NavigationMode { FollowWaypoints, ChaseTarget, FollowTarget, Off, OldFollowWaypoints }

    public Vexo_AIWaypointsContainer? waypointsContainer;
    public int currentWaypointIndex;
    public string targetTag = "Player";
    public NavigationMode navigationMode;
    /// <summary>
    /// Seconds spent at or below StuckKmh. It pauses above that speed and returns to zero only
    /// through the clearing rule in CheckReset.
    /// </summary>
    public float resetTime;
    public bool reversingNow;
    public float steerInput, throttleInput, brakeInput, handbrakeInput;
    public bool limitSpeed;
    public float maximumSpeed = 100f;
    public bool smoothedSteer = true;
    public int lap, stopLap = 10;
    public bool stopAfterLap;
    public int totalWaypointsPassed, nextWaypointPassDistance = 20;
    public int startChaseDistance = 300, startFollowDistance = 300, stopFollowDistance = 30;
    public Vexo_AIBrakeZone? brakeZone;
    /// <summary>
    /// Holds root transforms: OnTriggerEnter adds them and CheckTargets removes them.
    /// </summary>
    public List<Transform> targetsInZone = [];
    public Transform? targetChase;

    /// <summary>
    /// A single record, refilled by FeedVexa on each hand-over.
    /// </summary>
    private readonly Vexo_Inputs record = new();
    private NavAgent navigator = null!;
    private SphereCollider detector = null!;

    /// <summary>Held with the handbrake, having nowhere to go: no target, no waypoints, or its laps done.</summary>
    private bool holding;

    private float AbsoluteSpeed => MathF.Abs(car!.speed);

    /// <summary>Metres from the vehicle's origin forward to its front wheels.</summary>
    private float FrontAxleOffset => car!.FrontAxle?.leftWheelCollider?.Transform.LocalPosition.Z ?? 0f;

    /// <summary>
    /// Sums the straight stretches between corners. A path with fewer than two corners has length
    /// 0.
    /// </summary>
    public static float GetPathLength(NavPath path)
    {
        float length = 0f;
        for (int i = 1; i < path.Corners.Count; i++)
            length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        // Created only once, so Init may run again without adding a second agent; the detector
        // below follows the same rule. With a speed of 1, PathSteer can read the agent's wanted
        // velocity directly as a steering amount.
        navigator ??= new SceneObject("Navigator", Transform).Add(new NavAgent { Radius = 1f, Speed = 1f });
        Object.Layer = IgnoreRaycastLayer;
        detector ??= Object.Add(new SphereCollider { IsTrigger = true, Radius = 10f });
        if (navigationMode == NavigationMode.OldFollowWaypoints)
        {
            waypointsContainer = Scenes.FindFirst<Vexo_AIWaypointsContainer>();
            StartRoutine(DelayControlActivation());
        }

        Vexo_Events.RaiseAISpawned(car);

        // Hands over its own record at once, or the vehicle would go on reading the player's.
        FeedVexa();
    }

    /// <summary>
    /// Vexo_OtherAddons calls this, while the driving itself is worked out in PhysicsUpdate.
    /// Without control nothing is handed over and the stuck timer stands still.
    /// </summary>
    public void VexoUpdate(Vexo_CarController car)
    {
        this.car = car;
        if (!car.canControl)
            return;

        // Keeps the agent at the front wheels, so that the path is measured from there.
        navigator.Transform.LocalPosition = Vector3.Forward * FrontAxleOffset;
        // Hands over what the last physics step decided. The reversing flag and target found below
        // take effect in the next one.
        FeedVexa();
        CheckReset();
        CheckTargets();
    }

    public void EnteredBrakeZone(Vexo_AIBrakeZone zone) => brakeZone = zone;

    public void ExitedBrakeZone() => brakeZone = null;

    /// <summary>
    /// Compares squared distances, which gives the same order without a root. On a tie the earlier
    /// entry stays, and an empty list gives null.
    /// </summary>
    public Transform? GetClosestEnemy(List<Transform> enemies)
    {
        Transform? closest = null;
        float least = float.PositiveInfinity;
        foreach (Transform enemy in enemies)
        {
            float squared = Vector3.DistanceSquared(enemy.Position, Transform.Position);
            if (squared < least)
                (closest, least) = (enemy, squared);
        }

        return closest;
    }

    protected override void PhysicsUpdate()
    {
        if (car is null)
            return;

        // Steers by the rays of the previous step, as FixedRaycasts runs after it.
        Navigation();
        if (useRaycasts)
            FixedRaycasts();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Transform root = other.Transform.Root;
        // Keeping the root means that a target with several colliders is listed once.
        if (Enabled && !other.IsTrigger && root != Transform.Root && root.Object.Tag == targetTag && !targetsInZone.Contains(root))
            targetsInZone.Add(root);
    }

    protected override void OnDisable()
    {
        if (car is null)
            return;

        Vexo_Events.RaiseAIDestroyed(car);
        // Ends the override, so the vehicle stops reading this driver's record.
        car.Inputs.OrNull()?.DisableOverrideInputs();
    }

    private IEnumerator DelayControlActivation()
    {
        yield return Wait.Seconds(ControlDelaySeconds);
        car!.canControl = true;
    }

    private void FeedVexa()
    {
        (record.steerInput, record.throttleInput) = (steerInput, throttleInput);
        (record.brakeInput, record.handbrakeInput) = (brakeInput, handbrakeInput);
        car!.Inputs.OrNull()?.OverrideInputs(record);
    }

    private void CheckReset()
    {
        // A car held for want of a target or a lap to drive is not stuck, and must not back off once it has one.
        bool arrived = holding || navigationMode == NavigationMode.FollowTarget && GetPathLength(navigator.Path) < stopFollowDistance;
        // Below 5 km/h the timer reaches 2 s and reversing starts; if the car still does not move,
        // it ends at 4 s and the count begins anew. If the car gets going, the timer pauses, and
        // reversing lasts until 25 km/h.
        if (AbsoluteSpeed <= StuckKmh)
            resetTime += Time.Delta;
        reversingNow |= resetTime >= ReverseAfterSeconds;
        if (arrived || resetTime >= RetryAfterSeconds || AbsoluteSpeed >= FreeKmh)
            (reversingNow, resetTime) = (false, 0f);
    }

    private void CheckTargets()
    {
        // Goes backwards, because RemoveAt shifts the later entries down.
        for (int i = targetsInZone.Count - 1; i >= 0; i--)
        {
            Transform target = targetsInZone[i];
            if (!target.IsAlive() || !target.Object.ActiveInHierarchy
                || Vector3.Distance(target.Position, Transform.Position) > startChaseDistance)
                targetsInZone.RemoveAt(i);
        }

        // Null when no target is left, which makes Follow and Chase return false and the car hold.
        targetChase = GetClosestEnemy(targetsInZone);
    }
}
