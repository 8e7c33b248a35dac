namespace Engine.Modelling;

/// <summary>Softens the paths that tubes and sweeps follow.</summary>
public static class Paths
{
    /// <summary>A flowing curve through all the points, as a hose lies; each span becomes <paramref name="steps"/> pieces.</summary>
    public static Xyz[] Curved(this Xyz[] path, int steps = 4)
    {
        var curve = new List<Xyz>();
        for (int span = 0; span < path.Length - 1; span++)
        {
            Vector3 a = path[Math.Max(span - 1, 0)], b = path[span], c = path[span + 1], d = path[Math.Min(span + 2, path.Length - 1)];
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. curve, path[^1]];
    }

    /// <summary>Straight runs joined by bends that start <paramref name="radius"/> before each corner, as a pipe is bent.</summary>
    public static Xyz[] Rounded(this Xyz[] path, float radius, int steps = 3, bool closed = false)
    {
        const float mostOfHalf = 0.49f;
        var bent = new List<Xyz>();
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 corner = path[i];
            if (!closed && (i == 0 || i == path.Length - 1))
            {
                bent.Add(corner);
                continue;
            }
            Vector3 start = Towards(corner, path[(i + path.Length - 1) % path.Length]), end = Towards(corner, path[(i + 1) % path.Length]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                bent.Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }
        }
        return [.. bent];

        Vector3 Towards(Vector3 from, Vector3 to) => Vector3.Lerp(from, to, MathF.Min(radius / Vector3.Distance(from, to), mostOfHalf));
    }
}
