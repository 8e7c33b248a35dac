namespace Engine;

/// <summary>Where a wheel stands on the ground. The default value is a wheel in the air.</summary>
/// <param name="Force">The load, in newtons.</param>
/// <param name="ForwardSlip">Positive in forward wheelspin; about 1 in size when locked or spinning free.</param>
/// <param name="SidewaysSlip">Radians; positive when the tyre slides to the right.</param>
public readonly record struct WheelHit(
    Collider? Collider, Vector3 Point, Vector3 Normal, Vector3 ForwardDir, Vector3 SidewaysDir,
    float Force, float ForwardSlip, float SidewaysSlip);
