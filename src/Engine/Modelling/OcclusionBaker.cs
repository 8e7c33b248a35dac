namespace Engine.Modelling;

/// <summary>Finds how much light reaches each vertex: X is the ambient occlusion, Y how open it stands to the sky.</summary>
internal sealed class OcclusionBaker(TriangleTree occluders, float reach, float ground)
{
    private const int Rays = 32;

    /// <summary>With this share of its rays escaping, a vertex counts as outdoors, though it be under the eaves.</summary>
    private const float OutdoorShare = 0.4f;

    /// <summary>With this share of its rays striking the backs of faces, a vertex is inside another shape.</summary>
    private const float BuriedShare = 0.3f;

    private const float Darkest = 0.25f, BuriedOcclusion = 0.45f;

    /// <summary>Shares of the reach. The lift keeps a thin inlay or label from casting a shadow.</summary>
    private const float Lift = 0.012f, Inset = 0.03f;

    private static readonly Vector3[] Hemisphere = [.. Enumerable.Range(0, Rays).Select(SpiralDirection)];

    public Vector2[] Bake(Vector3[] positions, Vector3[] normals, int[] indices)
    {
        // Faces that meet in one plane must agree along the seam, so twin vertices are baked once.
        var firstAt = new Dictionary<(Vector3, Vector3), int>();
        var twins = new int[positions.Length];
        for (int i = 0; i < twins.Length; i++)
        {
            var key = (Vector3.Round(positions[i] * 1000), Vector3.Round(normals[i] * 100));
            twins[i] = firstAt.TryAdd(key, i) ? i : firstAt[key];
        }
        indices = Array.ConvertAll(indices, i => twins[i]);

        var origins = InsetOrigins(positions, indices);
        var light = new Vector2[positions.Length];
        var trust = new float[positions.Length];
        Parallel.ForEach(firstAt.Values.ToArray(), i =>
            (light[i], trust[i]) = Sample(origins[i] + normals[i] * (Lift * reach), normals[i]));
        SpreadSky(light, trust, indices);
        return Array.ConvertAll(twins, i => light[i]);
    }

    /// <summary>Evenly spread over the disc and lifted on to the dome, which weights each ray by its cosine.</summary>
    private static Vector3 SpiralDirection(int ray)
    {
        const float goldenAngle = 2.399963f;
        float area = (ray + 0.5f) / Rays;
        var (sin, cos) = MathF.SinCos(ray * goldenAngle + 0.3f);
        return new Vector3(cos * MathF.Sqrt(area), sin * MathF.Sqrt(area), MathF.Sqrt(1 - area));
    }

    /// <summary>
    /// A vertex in the very corner of a room could see either side of the wall, so it looks from a little way along its faces.
    /// </summary>
    private Vector3[] InsetOrigins(Vector3[] positions, int[] indices)
    {
        var pull = new Vector4[positions.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            var centre = (positions[indices[i]] + positions[indices[i + 1]] + positions[indices[i + 2]]) / 3;
            foreach (int vertex in indices.AsSpan(i, 3))
                pull[vertex] += new Vector4((centre - positions[vertex]).ClampLength(Inset * reach), 1);
        }
        return [.. positions.Select((position, i) => position + pull[i].AsVector3() / MathF.Max(pull[i].W, 1))];
    }

    private (Vector2 Light, float Trust) Sample(Vector3 origin, Vector3 normal)
    {
        var (right, up) = Shell.Across(normal);
        float shade = 0;
        int escaped = 0, backs = 0;
        foreach (var ray in Hemisphere)
        {
            var direction = right * ray.X + up * ray.Y + normal * ray.Z;
            float distance = occluders.Cast(origin, direction, out bool behind);
            escaped += float.IsInfinity(distance) ? 1 : 0;
            backs += behind ? 1 : 0;
            if (direction.Y < 0)
                distance = MathF.Min(distance, MathF.Max(origin.Y - ground, 0) / -direction.Y);
            shade += MathF.Max(1 - distance / reach, 0);
        }
        if (backs > Rays * BuriedShare)
            return (new Vector2(BuriedOcclusion, 0), 0);
        return (new Vector2(float.Lerp(1, Darkest, shade / Rays), MathF.Min(escaped / (Rays * OutdoorShare), 1)), 1);
    }

    /// <summary>Few rays find a window, so the sky is blurred along faces; buried vertices take it from their neighbours.</summary>
    private static void SpreadSky(Vector2[] light, float[] trust, int[] indices)
    {
        const int passes = 2;
        for (int pass = 0; pass < passes; pass++)
        {
            var sums = new Vector2[light.Length];
            for (int i = 0; i < indices.Length; i += 3)
            {
                var triangle = Vector2.Zero;
                foreach (int vertex in indices.AsSpan(i, 3))
                    triangle += new Vector2(light[vertex].Y, 1) * trust[vertex];
                foreach (int vertex in indices.AsSpan(i, 3))
                    sums[vertex] += triangle;
            }
            for (int vertex = 0; vertex < light.Length; vertex++)
            {
                if (sums[vertex].Y > 0)
                    (light[vertex].Y, trust[vertex]) = (sums[vertex].X / sums[vertex].Y, 1);
            }
        }
    }
}
