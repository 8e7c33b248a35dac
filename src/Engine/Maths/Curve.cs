namespace Engine;

/// <summary>A value over time, through keys. It holds its end values beyond the end keys, and is 0 without keys.</summary>
[Shared]
public sealed class Curve(params IEnumerable<Curve.Key> keys)
{
    private readonly Key[] keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The slopes are in value per unit of time.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new Key(point.Time, point.Value, SlopeAfter(points, i - 1), SlopeAfter(points, i))));

    /// <summary>A smooth line through the points that is level at its ends and peaks, and never overshoots.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        float before = SlopeAfter(points, i - 1), after = SlopeAfter(points, i);
        float slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new Key(point.Time, point.Value, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1f - t) * span * ((1f - t) * from.SlopeOut - t * to.SlopeIn);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private static float SlopeAfter((float Time, float Value)[] points, int i) =>
        i < 0 || i + 1 >= points.Length || points[i + 1].Time == points[i].Time
            ? 0f
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
}
