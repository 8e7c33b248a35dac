namespace Engine.Modelling;

/// <summary>Makes and reshapes the flat outlines that are extruded, swept, lathed and lofted.</summary>
public static class Outline
{
    public static Xy[] Circle(float radius, int sides = 12, Xy at = default) => Arc(at, radius, 0, 360, sides)[..^1];

    /// <summary>The points of an arc, both ends included. Degrees run from +x towards +y.</summary>
    public static Xy[] Arc(Xy at, float radius, float fromDegrees, float toDegrees, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at.Vector + Heading(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)];

    public static Xy[] Rectangle(float width, float height, Xy at = default) =>
        Moved([(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)], at);

    public static Xy[] Gear(float radius, int teeth, float toothHeight) =>
        [.. Enumerable.Range(0, teeth * 4).Select(i => Heading(i * 90f / teeth) * (i % 4 < 2 ? radius : radius - toothHeight))];

    public static Xy[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Heading(90 + i * 180f / points) * (i % 2 == 0 ? radius : innerRadius))];

    public static Xy[] Moved(this Xy[] outline, Xy by) => [.. outline.Select(point => point.Vector + by.Vector)];

    public static Xy[] Scaled(this Xy[] outline, float x, float y) => [.. outline.Select(point => point.Vector * new Vector2(x, y))];

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static Xy[] Mirrored(this Xy[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => new Xy(-point.X, point.Y))];

    /// <summary>Replaces every corner with a curve that starts <paramref name="radius"/> before it.</summary>
    public static Xy[] Rounded(this Xy[] outline, float radius, int steps = 3) =>
        [.. Paths.Rounded(outline.On(Axis.Z, 0), radius, steps, closed: true).Select(point => new Xy(point.X, point.Y))];

    /// <summary>Moves every edge inwards, or outwards by a negative distance.</summary>
    public static Xy[] Inset(this Xy[] outline, float distance)
    {
        const float sharpestMitre = 0.3f;
        float inwards = MathF.Sign(outline.Area()) * distance;
        return [.. outline.Select((point, i) =>
        {
            var before = LeftOf(point.Vector - outline[(i + outline.Length - 1) % outline.Length].Vector);
            var after = LeftOf(outline[(i + 1) % outline.Length].Vector - point.Vector);
            return point.Vector + (before + after) * (inwards / MathF.Max(1 + Vector2.Dot(before, after), sharpestMitre));
        })];

        static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));
    }

    /// <summary>Stands an outline across an axis: on X it is a side view (z, y), on Y a plan (x, z), on Z a front view (x, y).</summary>
    public static Xyz[] On(this Xy[] outline, Axis axis, float at) => [.. outline.Select(point => point.On(axis, at))];

    /// <summary>The enclosed area: positive when the outline runs from +x towards +y.</summary>
    public static float Area(this Xy[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    public static Xyz On(this Xy point, Axis axis, float at) => axis switch
    {
        Axis.X => new Xyz(at, point.Y, point.X),
        Axis.Y => new Xyz(point.X, at, point.Y),
        _ => new Xyz(point.X, point.Y, at),
    };

    /// <summary>The outline without repeated points, running so that its area has the given sign.</summary>
    internal static Xy[] Wound(this Xy[] outline, int sign)
    {
        Xy[] distinct = [.. outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Length]) > 1e-6f)];
        if (distinct.Area() * sign < 0)
            Array.Reverse(distinct);
        return distinct;
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
