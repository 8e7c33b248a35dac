namespace Engine;

/// <summary>The keys of one property of one object. The motion passes smoothly through them and never overshoots one.</summary>
internal sealed class AnimationTrack(string path, AnimatedProperty property)
{
    private readonly List<(float Time, Vector4 Value)> keys = [];

    public string Path => path;

    public AnimatedProperty Property => property;

    public IReadOnlyList<(float Time, Vector4 Value)> Keys => keys;

    public bool Animates(string otherPath, AnimatedProperty other) =>
        path == otherPath && property.Owner == other.Owner && property.Name == other.Name;

    /// <summary>Adds a key, or replaces the one at that time. A rotation's key holds Euler angles, so that it can make whole turns.</summary>
    public void SetKey(float time, Vector4 value)
    {
        keys.RemoveAll(key => key.Time == time);
        keys.Insert(keys.FindLastIndex(key => key.Time < time) + 1, (time, value));
    }

    public Vector4 Sample(float time, bool linear)
    {
        var value = Interpolate(time, linear);
        return property.IsRotation ? Quaternion.Euler(value.AsVector3()).AsVector4() : value;
    }

    private Vector4 Interpolate(float time, bool linear)
    {
        int next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Count)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (linear)
            return Vector4.Lerp(from.Value, to.Value, t);

        var bend = (SlopeAt(next - 1) * (1f - t) - SlopeAt(next) * t) * (span * t * (1f - t));
        return from.Value + (to.Value - from.Value) * (t * t * (3f - 2f * t)) + bend;
    }

    /// <summary>The harmonic mean of the slopes on both sides; level at the ends, at a peak and beside a hold.</summary>
    private Vector4 SlopeAt(int index)
    {
        if (index == 0 || index == keys.Count - 1)
            return Vector4.Zero;

        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        var sameWay = Vector4.GreaterThan(before * after, Vector4.Zero);
        return Vector4.ConditionalSelect(sameWay, 2f * before * after / (before + after), Vector4.Zero);
    }

    private Vector4 SlopeAfter(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
