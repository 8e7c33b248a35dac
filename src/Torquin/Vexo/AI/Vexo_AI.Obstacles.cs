public sealed partial class Vexo_AI
{
    private const float RayHeight = 0.6f;
    private const float PatienceSeconds = 9f;

    public float raycastLength = 10f, raycastAngle = 30f;
    public LayerMask obstacleLayers = LayerMask.All;
    public SceneObject? obstacle;
    public bool useRaycasts = true;
    public float rayInput;
    public bool raycasting, ignoreWaypointNow;

    private bool _isWaitingForPlayer;
    private AudioSource? _honkSource;

    private void FixedRaycasts()
    {
        // An angle of 30 gives rays at 0, 10, 30, -30 and -10 degrees.
        float wide = MathF.Floor(raycastAngle), narrow = MathF.Floor(raycastAngle / 3f);
        Vector3 origin = Transform.Position + Transform.Up * RayHeight + Transform.Forward * (1.25f * FrontAxleOffset);
        (rayInput, obstacle) = (0f, null);
        // When several rays hit, obstacle keeps the last hit in this order, while rayInput sums
        // them all.
        foreach (float angle in (ReadOnlySpan<float>)[0f, narrow, wide, -wide, -narrow])
        {
            var ray = new Ray(origin, Quaternion.AngleAxis(angle, Transform.Up) * Transform.Forward);
            if (!Physics.Raycast(ray, out RayHit hit, raycastLength, obstacleLayers, triggers: false) || !IsInTheWay(hit.Collider.Transform))
                continue;

            obstacle = hit.Collider.Object;
            // Pushes away from the side that was hit, harder when closer: a hit at 4 m of 10 on
            // the positive side adds -0.6. The centre ray has sign 0, so it reports an obstacle
            // without steering.
            rayInput -= MathF.Sign(angle) * (1f - Maths.Clamp01(hit.Distance / raycastLength));
        }

        // The running routine already holds the car; going on could start a second one.
        if (_isWaitingForPlayer)
            return;

        if (navigationMode == NavigationMode.OldFollowWaypoints && obstacle?.Tag is "Player" or "PlayerHumanoid" or "AI_Car")
        {
            StartRoutine(WaitAndHonk());
            return;
        }

        raycasting = obstacle is not null;
        rayInput = Maths.Clamp(rayInput, -1f, 1f);
        // Past half strength, Steer drops the path and follows the rays alone.
        ignoreWaypointNow = raycasting && MathF.Abs(rayInput) > 0.5f;
    }

    /// <summary>
    /// Comparing roots leaves out the vehicle's own colliders. In a chase the target is left out
    /// too, or the rays would steer the car away from what it is after.
    /// </summary>
    private bool IsInTheWay(Transform thing) => thing.Root != Transform.Root && navigationMode switch
    {
        NavigationMode.Off => false,
        NavigationMode.ChaseTarget => targetChase.IsAlive() && thing != targetChase && !thing.IsChildOf(targetChase),
        _ => true,
    };

    private IEnumerator WaitAndHonk()
    {
        _isWaitingForPlayer = true;
        // Made on the first wait and reused, so its clip is the one the car had then.
        _honkSource ??= Object.Add(new AudioSource
        {
            SpatialBlend = 1f,
            MinDistance = 2f,
            MaxDistance = 30f,
            Output = Vexo_Settings.Instance.audioMixer,
            Clip = car!.Audio?.honkSound?.clip,
        });
        if (_honkSource.Clip is not null)
            _honkSource.Play();
        car!.Engine.Enabled = false;
        // Runs for the full nine seconds, even if the way clears sooner.
        for (float waited = 0f; waited < PatienceSeconds; waited += Time.Delta)
        {
            StopWithBrakes();
            yield return null;
        }

        car.Engine.Enabled = true;
        _isWaitingForPlayer = false;
    }
}
