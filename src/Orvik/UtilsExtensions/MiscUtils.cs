namespace Orvik;

/// <summary>Free functions on numbers, bits, collections, texts and scene objects.</summary>
public static partial class MiscUtils
{
    public static float Square(float value) => value * value;

    public static float ClampAngle(float currentAngle, float minAngle, float maxAngle)
    {
        if (currentAngle < -360f)
            currentAngle += 360f;
        if (currentAngle > 360f)
            currentAngle -= 360f;
        return Maths.Clamp(currentAngle, minAngle, maxAngle);
    }

    /// <summary>Limits the turn about each axis to the bound's degrees either way. The result is not normalised.</summary>
    public static Quaternion ClampQuaternion(Quaternion q, Vector3 bounds)
    {
        float ClampAxis(float axis, float bound)
        {
            // A half turn has w = 0, which would make its unused axes 0 / 0.
            var degrees = axis == 0f ? 0f : float.RadiansToDegrees(2f * MathF.Atan(axis / q.W));
            return MathF.Tan(float.DegreesToRadians(Maths.Clamp(degrees, -bound, bound)) / 2f);
        }

        return new Quaternion(ClampAxis(q.X, bounds.X), ClampAxis(q.Y, bounds.Y), ClampAxis(q.Z, bounds.Z), 1f);
    }

    public static float RandomBetween(Vector2 limits) => limits.Random();

    public static float LerpVec(Vector2 limits, float t) => Maths.Lerp(limits.X, limits.Y, t);

    /// <summary>Whether the point lies in the rectangle that surrounds the line by <paramref name="maxDist"/> on all sides.</summary>
    public static bool IsPointNearLine(Vector2 lineStart, Vector2 lineEnd, Vector2 point, float maxDist)
    {
        var length = Vector2.Distance(lineStart, lineEnd);
        var direction = length > 0f ? (lineEnd - lineStart) / length : Vector2.UnitX;
        var along = Vector2.Dot(point - lineStart, direction);
        return along > -maxDist && along < length + maxDist && Vector2.Distance(point, lineStart + direction * along) <= maxDist;
    }

    public static int AddAndWrap(int index, int totalExcluded) => index + 1 >= totalExcluded ? 0 : index + 1;

    public static bool ReadBit(int value, int bit) => (value & (1 << bit)) != 0;

    public static bool ReadBitExt(this int value, int bit) => ReadBit(value, bit);

    public static bool ReadNotBit(int value, int bit) => !ReadBit(value, bit);

    public static int TrueBit(int value, int bit) => value | (1 << bit);

    public static int FalseBit(int value, int bit) => value & ~(1 << bit);

    public static int WriteBit(int value, int bit, bool flag) => flag ? TrueBit(value, bit) : FalseBit(value, bit);

    /// <summary>Waits seconds of game time. Cancelling ends the wait early, without an error.</summary>
    public static async Task WaitGameTime(float timeSec, CancellationToken token)
    {
        while (timeSec > 0f && !token.IsCancellationRequested)
        {
            timeSec -= Time.Delta;
            await Wait.NextFrame;
        }
    }

    /// <summary>The same in milliseconds; each frame counts for its whole milliseconds only.</summary>
    public static async Task WaitGameTime(int timeMs, CancellationToken token)
    {
        while (timeMs > 0 && !token.IsCancellationRequested)
        {
            timeMs -= (int)(Time.Delta * 1000f);
            await Wait.NextFrame;
        }
    }
}
