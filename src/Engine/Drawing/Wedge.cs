namespace Engine;

/// <summary>
/// What a perspective view sees through a rectangle of the screen: the four rays from the eye through its corners, and all between them.
/// A <see cref="Frustum"/> that narrow keeps a big box that reaches past each of its sides in turn, one beyond the eye, one beside it,
/// as a tile of ground behind or aside of a window does; this parts such a box from the wedge by the box's own axes and those that they
/// make with the rays. An orthographic view has no eye to start the rays from, and its wedge touches all.
/// </summary>
public readonly struct Wedge
{
    private readonly Vector3 eye, a, b, c, d;
    private readonly bool known;

    private Wedge(Vector3 eye, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => (this.eye, this.a, this.b, this.c, this.d, known) = (eye, a, b, c, d, true);

    /// <param name="low">The rectangle's corners, in normalised units of the screen.</param>
    public static Wedge Of(in Matrix4x4 viewProjection, Vector2 low, Vector2 high)
    {
        if (!Matrix4x4.Invert(viewProjection, out Matrix4x4 toWorld))
            return default;

        // The eye is the point that the view takes to the middle of the screen at no distance: w is nought there.
        Vector4 apex = Vector4.Transform(new Vector4(0f, 0f, 1f, 0f), toWorld);
        if (MathF.Abs(apex.W) < 1e-6f)
            return default;

        Vector3 eye = new Vector3(apex.X, apex.Y, apex.Z) / apex.W;
        Vector3 Ray(float x, float y)
        {
            Vector4 far = Vector4.Transform(new Vector4(x, y, 0.5f, 1f), toWorld);
            return new Vector3(far.X, far.Y, far.Z) / far.W - eye;
        }

        return new Wedge(eye, Ray(low.X, low.Y), Ray(high.X, low.Y), Ray(high.X, high.Y), Ray(low.X, high.Y));
    }

    /// <summary>Whether the box may reach into the wedge: false only where an axis parts them.</summary>
    public bool Touches(in Bounds box)
    {
        if (!known)
            return true;

        Vector3 centre = box.Center - eye, extents = box.Extents;
        if (Parts(centre, extents, Vector3.UnitX) || Parts(centre, extents, Vector3.UnitY) || Parts(centre, extents, Vector3.UnitZ))
            return false;

        foreach (Vector3 ray in (ReadOnlySpan<Vector3>)[a, b, c, d])
        {
            if (Parts(centre, extents, Vector3.Cross(Vector3.UnitX, ray)) || Parts(centre, extents, Vector3.Cross(Vector3.UnitY, ray))
                || Parts(centre, extents, Vector3.Cross(Vector3.UnitZ, ray)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the box, seen from the eye, lies wholly on one side of the plane through the eye across the axis, with every ray on the
    /// other side or in the plane.
    /// </summary>
    private bool Parts(Vector3 centre, Vector3 extents, Vector3 axis)
    {
        float middle = Vector3.Dot(centre, axis), reach = Vector3.Dot(extents, Vector3.Abs(axis));
        float least = MathF.Min(MathF.Min(Vector3.Dot(a, axis), Vector3.Dot(b, axis)), MathF.Min(Vector3.Dot(c, axis), Vector3.Dot(d, axis)));
        float most = MathF.Max(MathF.Max(Vector3.Dot(a, axis), Vector3.Dot(b, axis)), MathF.Max(Vector3.Dot(c, axis), Vector3.Dot(d, axis)));
        return (middle - reach > 0f && most <= 0f) || (middle + reach < 0f && least >= 0f);
    }
}
