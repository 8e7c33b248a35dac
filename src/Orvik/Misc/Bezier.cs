namespace Orvik;

/// <summary>Quadratic curves: from the first point, pulled towards the second, to the third.</summary>
public static class Bezier
{
    public const int DefaultSamples = 25;

    public static float GetValue(float a, float b, float c, float t) => (1f - t) * (1f - t) * a + 2f * (1f - t) * t * b + t * t * c;

    public static Vector3 GetPosition(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        new(GetValue(p0.X, p1.X, p2.X, t), GetValue(p0.Y, p1.Y, p2.Y, t), GetValue(p0.Z, p1.Z, p2.Z, t));

    /// <summary>The curve's length, measured along that many straight pieces.</summary>
    public static float GetLength(int samples, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var length = 0f;
        var previous = p0;
        for (var i = 1; i <= samples; i++)
        {
            var point = GetPosition(p0, p1, p2, (float)i / samples);
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }
}
