namespace Engine;

/// <summary>Draws one model many times over, more coarsely with distance: a forest, a field of stones. Places are in world space.</summary>
public sealed class Scatter : Listed<Scatter>
{
    private const float PatchSize = 48f;

    private (Instance[] Instances, Level[] Levels) patched;
    private Patch[] patches = [];

    /// <summary>Round all the patches, with a metre to spare: what is out of sight or reach of this is so of each of them.</summary>
    private Bounds whole;

    /// <summary>From the finest to the coarsest. Beyond the last one's distance nothing is drawn, whatever the camera's far clip.</summary>
    public Level[] Levels { get; set; } = [];

    public Instance[] Instances { get; set; } = [];
    public bool CastsShadows { get; set; } = true;

    /// <summary>Adds each instance that can be seen to the list of its level.</summary>
    /// <param name="detail">Stretches the levels' distances.</param>
    /// <param name="forms">If given, stretches the distances at which one level gives way to the next in its place; the farthest
    /// distance drawn stays as <paramref name="detail"/> has it.</param>
    public void Select(Sight sight, Vector3 eye, float detail, ReadOnlySpan<List<Instance>> byLevel, float? forms = null)
    {
        if (Levels.Length == 0)
            return;

        if (patched != (Instances, Levels))
            SortIntoPatches();
        float furthest = Levels[^1].Distance * detail;
        if (Vector3.Distance(whole.ClosestPoint(eye), eye) > furthest || !sight.Frustum.Touches(whole))
            return;

        Bounds shape = Levels[0].Mesh.Bounds;
        foreach (Patch patch in patches)
        {
            if (Vector3.Distance(patch.Bounds.ClosestPoint(eye), eye) > furthest || !sight.Shows(patch.Bounds) || sight.Hides(patch.Bounds))
                continue;

            foreach (Instance instance in patch.Instances)
            {
                float distance = Vector3.Distance(instance.Position, eye);
                if (distance < furthest && sight.Shows(BoundsOf(instance, shape)))
                    byLevel[LevelAt(distance / (forms ?? detail))].Add(Receding(instance, distance / furthest));
            }
        }
    }

    /// <summary>Shrinks away over the last tenth of the distance instead of vanishing at once.</summary>
    private static Instance Receding(Instance instance, float share) =>
        instance with { Scale = instance.Scale * Maths.Clamp01((1f - share) * 10f) };

    private static Bounds BoundsOf(in Instance instance, in Bounds shape)
    {
        float across = (Vector2.Abs(shape.Center.XZ) + shape.Extents.XZ).Length() * 2f * instance.Scale;
        float upward = instance.Scale * instance.Stretch;
        return new Bounds(instance.Position + Vector3.Up * (shape.Center.Y * upward), new Vector3(across, shape.Size.Y * upward, across));
    }

    private int LevelAt(float distance)
    {
        int level = 0;
        while (level < Levels.Length - 1 && distance > Levels[level].Distance)
            level++;
        return level;
    }

    private void SortIntoPatches()
    {
        patched = (Instances, Levels);
        Bounds shape = Levels[0].Mesh.Bounds;
        patches = [.. Instances
            .GroupBy(instance => Vector2.Round(instance.Position.XZ / PatchSize))
            .Select(group => new Patch(group.Select(one => BoundsOf(one, shape)).Aggregate((a, b) => a.Including(b)), [.. group]))];
        whole = patches.Length == 0 ? default : patches.Select(patch => patch.Bounds).Aggregate((a, b) => a.Including(b));
        whole.Size += new Vector3(2f);
    }

    /// <summary>The model that is drawn up to a distance in metres.</summary>
    [Shared]
    public sealed record Level(Mesh Mesh, Material[] Materials, float Distance);

    /// <summary>Yaw is in degrees; stretch scales the height alone; shade multiplies the colour.</summary>
    public readonly record struct Instance(Vector3 Position, float Yaw = 0f, float Scale = 1f, float Stretch = 1f, float Shade = 1f);

    private readonly record struct Patch(Bounds Bounds, Instance[] Instances);
}
