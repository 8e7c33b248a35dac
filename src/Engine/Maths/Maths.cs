/*
 * Scalars, vectors, quaternions and angles share a few core routines here: the clamped blends
 * limit t and call LerpUnclamped, and the angle helpers rest on DeltaAngle, which wraps through
 * Repeat. The Vector2 and float forms of SmoothDamp lift their values into Vector3, so that the
 * spring is written once. State stays with the caller, who passes the same velocity back on each
 * step; only SmoothDamp reads the clock, and only when given no delta.
 */
namespace Engine;

/// <summary>Game arithmetic. Lerps clamp, angles are degrees, and no input of finite numbers gives NaN.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed bounds: the minimum is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>1 or -1; zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// Rounds down below zero as well, where a plain cast would go towards zero: -0.5 gives -1.
    /// Noise needs this to keep its offsets within a cell at 0..1.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, so near 1000 it is about 0.001. The
    /// tiny floor lets two zeros pass the strict comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a.Normalized, b.Normalized, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Slerp(a.Normalized, b.Normalized, Clamp01(t)).Normalized;

    /// <summary>
    /// At t = 1 rounding can miss b slightly when the two differ greatly in size.
    /// </summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Where the value lies between the two, as 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // The weight is level at both ends, which lets Curve add its keys' slopes on top; t = 0.25
        // gives about 0.156.
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>Wraps into 0..length.</summary>
    public static float Repeat(float value, float length) =>
        length == 0f ? 0f : Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>
    /// Rises to length, then falls back: with length 3, a value of 4 repeats to 4 within 6, lies 1
    /// from 3, and gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to the other, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20; from 10 to 350 it is 340, which
        // becomes -20.
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
        MoveTowards(current.WithZ(0f), target.WithZ(0f), maxDistance).XY;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        float distance = Vector3.Distance(current, target);
        // Zero distance is tested by itself because a negative maxDistance would otherwise reach
        // the division.
        return distance == 0f || distance <= maxDistance ? target : current + (target - current) * (maxDistance / distance);
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Quaternion.Angle(from, to);
        // Angle is exactly 0 for nearly equal rotations, which avoids the division and ends on the
        // target; Slerp's clamp prevents turning past it.
        return angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>A critically damped spring that reaches the target in about <paramref name="smoothTime"/> and never overshoots.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        float seconds = delta ?? Time.Delta;
        if (seconds <= 0f)
            return current;

        smoothTime = MathF.Max(smoothTime, 0.0001f);
        float stiffness = 2f / smoothTime;
        float decay = MathF.Exp(-stiffness * seconds);
        // Limiting the offset limits the speed: the spring then pulls towards a point nearer than
        // the target, current - offset.
        Vector3 offset = (current - target).ClampLength(maxSpeed * smoothTime);
        Vector3 drift = (velocity + stiffness * offset) * seconds;
        Vector3 next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        // Positive only when the step has passed the target: from 0 towards 10, a next of 11 gives
        // 10 * 1, so it stops at 10 with no velocity left.
        if (Vector3.Dot(target - current, next - target) <= 0f)
            return next;

        velocity = Vector3.Zero;
        return target;
    }

    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        Vector3 moving = velocity.WithZ(0f);
        Vector3 next = SmoothDamp(current.WithZ(0f), target.WithZ(0f), ref moving, smoothTime, maxSpeed, delta);
        velocity = moving.XY;
        return next.XY;
    }

    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        Vector3 moving = Vector3.UnitX * velocity;
        Vector3 next = SmoothDamp(Vector3.UnitX * current, Vector3.UnitX * target, ref moving, smoothTime, maxSpeed, delta);
        velocity = moving.X;
        return next.X;
    }

    /// <summary>
    /// Aims at the equivalent of the target nearest to current, so the result may leave 0..360.
    /// </summary>
    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, delta);
}
