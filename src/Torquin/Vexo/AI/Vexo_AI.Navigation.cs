public sealed partial class Vexo_AI
{
    /// <summary>
    /// At this rate the wheel goes from -1 to 1 in 0.2 seconds.
    /// </summary>
    private const float SteerASecond = 10f;
    private const float LightestFollowPedal = 0.05f, LightestBrake = 0.15f;

    /// <summary>How far the path leads to the right, from -1 to 1.</summary>
    private float PathSteer => MathF.Max(-1f, Transform.InverseTransformDirection(navigator.DesiredVelocity).X);

    private void Stop() => (steerInput, throttleInput, brakeInput, handbrakeInput) = (0f, 0f, 0f, 1f);

    private void StopWithBrakes() => (steerInput, throttleInput, brakeInput, handbrakeInput) = (0f, 0f, 1f, 1f);

    /// <summary>
    /// The mode's method sets the destination and raw pedals, which may lie outside 0 to 1. Steer
    /// and SettlePedals then bring them into range, so they must run after it.
    /// </summary>
    private void Navigation()
    {
        if (_isWaitingForPlayer)
        {
            StopWithBrakes();
            return;
        }

        bool hasWay = navigationMode switch
        {
            NavigationMode.OldFollowWaypoints => Lap(),
            NavigationMode.FollowTarget => Follow(),
            NavigationMode.ChaseTarget => Chase(),
            _ => true,
        };
        holding = !hasWay;
        if (holding)
        {
            Stop();
            return;
        }

        Steer(navigationMode is NavigationMode.FollowWaypoints or NavigationMode.Off ? 0f : PathSteer);
        SettlePedals();
    }

    private bool Lap()
    {
        // Lapping needs no target, so the detector is shrunk to nothing.
        detector.Radius = 0f;
        if (waypointsContainer.OrNull()?.waypoints is not { Count: > 0 } waypoints)
        {
            Log.Error(waypointsContainer.IsAlive() ? "Waypoints Container Doesn't Have Any Waypoints!" : "Waypoints Container Couldn't Found!");
            return false;
        }

        if (stopAfterLap && lap >= stopLap)
            return false;

        Vexo_Waypoint waypoint = waypoints[currentWaypointIndex];
        navigator.Destination = waypoint.Transform.Position;
        float distance = Vector3.Distance(Transform.Position, waypoint.Transform.Position);
        if (distance != 0f && distance < nextWaypointPassDistance)
        {
            totalWaypointsPassed++;
            if (++currentWaypointIndex >= waypoints.Count)
                (currentWaypointIndex, lap) = (0, lap + 1);
        }

        // The approach zone grows with speed: at 60 km/h and a pass distance of 20 it is 40 m.
        // Inside it the pedals follow the gap to the waypoint's speed in km/h, so being 1 km/h too
        // fast already asks for full brake.
        bool near = distance < AbsoluteSpeed / 30f * nextWaypointPassDistance;
        float toGain = waypoint.targetSpeed - AbsoluteSpeed;
        Press(near ? MathF.Max(0f, toGain) : 1f, near ? MathF.Max(0f, -toGain) : 0f, car!.speed, easeAboveKmh: 10f);
        return true;
    }

    private bool Follow()
    {
        if (!AimAtTarget(startFollowDistance))
            return false;

        // Path length in units of the stopping distance. Easing starts below 1 gap at a
        // standstill, 3 at 25 km/h and 5 from 50 km/h up. An empty path has length 0 and so counts
        // as arrived.
        float gaps = GetPathLength(navigator.Path) / stopFollowDistance;
        bool near = gaps < MathF.Min(AbsoluteSpeed / 50f, 1f) * 4f + 1f;
        // With a stopping distance of 30, throttle falls from 1 at 30 m to 0 at 25 m, while the
        // brake rises from 0 at 30 m to 1 at 24 m.
        Press(near ? 6f * gaps - 5f : 1f, near ? 5f - 5f * Maths.Clamp01(gaps) : 0f, AbsoluteSpeed, easeAboveKmh: 30f);
        throttleInput = throttleInput < LightestFollowPedal ? 0f : throttleInput;
        brakeInput = brakeInput < LightestFollowPedal ? 0f : brakeInput;
        return true;
    }

    private bool Chase()
    {
        if (!AimAtTarget(startChaseDistance))
            return false;

        Press(1f, 0f, AbsoluteSpeed, easeAboveKmh: 30f);
        return true;
    }

    private bool AimAtTarget(float range)
    {
        // Set before the target test, because targets are found through this trigger; without its
        // radius none would ever enter.
        detector.Radius = range;
        if (!targetChase.IsAlive())
            return false;

        if (navigator.IsOnGrid)
            navigator.Destination = targetChase.Position;
        return true;
    }

    /// <summary>Sets the pedals, less for the speed limit and for a bend ahead.</summary>
    private void Press(float throttle, float brake, float kmh, float easeAboveKmh)
    {
        // While backing off, SettlePedals alone decides the pedals.
        if (reversingNow)
            return;

        // A throttle of 1 stays full up to 90% of the maximum, is halved at 95% and is gone at
        // 100%.
        if (limitSpeed)
            throttle *= 10f - 10f * Maths.Clamp01(kmh / maximumSpeed);
        // A path steer of 0.6 moves 0.2 from throttle to brake. SettlePedals then takes off three
        // times the brake, so a full throttle ends at 0.8 - 0.6 = 0.2.
        float ease = AbsoluteSpeed > easeAboveKmh ? MathF.Abs(PathSteer) / 3f : 0f;
        (throttleInput, brakeInput, handbrakeInput) = (throttle - ease, brake + ease, 0f);
    }

    private void Steer(float pathSteer)
    {
        // A near obstacle replaces the path's steering; a weaker one only adds to it.
        float target = ignoreWaypointNow ? rayInput : pathSteer + rayInput;
        steerInput = smoothedSteer ? Maths.MoveTowards(steerInput, target, SteerASecond * Time.Delta) : target;
        steerInput = Maths.Clamp(steerInput, -1f, 1f) * car!.direction;
    }

    private void SettlePedals()
    {
        throttleInput = Maths.Clamp01(throttleInput - 3f * brakeInput);
        brakeInput = Maths.Clamp01(brakeInput);
        handbrakeInput = MathF.Max(0f, handbrakeInput);

        // At a standstill the brake pedal backs the car up, so it is the handbrake that holds it.
        if (reversingNow)
            (throttleInput, brakeInput, handbrakeInput) = (0f, 1f, 0f);
        else if (brakeInput >= 0.5f && car!.speed < StuckKmh)
            (brakeInput, handbrakeInput) = (0f, 1f);

        // Comes after the standstill rule, so a zone's limit has the last word on throttle and
        // brake.
        if (brakeZone.IsAlive() && brakeZone.targetSpeed < car!.speed)
            (throttleInput, brakeInput) = (0f, 1f);
        else if (brakeInput < LightestBrake)
            brakeInput = 0f;
    }
}
