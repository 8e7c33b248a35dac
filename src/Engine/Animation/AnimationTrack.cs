namespace Engine;

/// <summary>The keys of one property of one object. The motion passes smoothly through them and never overshoots one.</summary>
internal sealed class AnimationTrack(string path, AnimatedProperty property)
{
    private readonly List<(float Time, Vector4 Value)> keys = [];
    private (Curve X, Curve Y, Curve Z)? curves;

    public string Path => path;

    public AnimatedProperty Property => property;

    public bool Animates(string otherPath, AnimatedProperty other) =>
        path == otherPath && property.Owner == other.Owner && property.Name == other.Name;

    /// <summary>Adds a key, or replaces the one at that time. A rotation's key holds Euler angles, to allow whole turns.</summary>
    public void SetKey(float time, Vector4 value)
    {
        keys.RemoveAll(key => key.Time == time);
        keys.Insert(keys.FindLastIndex(key => key.Time < time) + 1, (time, value));
        curves = null;
    }

    public Vector4 Sample(float time, bool linear)
    {
        var (x, y, z) = curves ??= (CurveOf(0, linear), CurveOf(1, linear), CurveOf(2, linear));
        var value = new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
        return property.IsRotation ? Quaternion.Euler(value).AsVector4() : value.AsVector4();
    }

    private Curve CurveOf(int axis, bool linear)
    {
        (float, float)[] points = [.. keys.Select(key => (key.Time, key.Value[axis]))];
        return linear ? Curve.Linear(points) : Curve.Smooth(points);
    }
}
