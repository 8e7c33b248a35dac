using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Any convex shape, with its pose: a core of flat faces, rounded by a radius. The core is a box (which may be flattened to a line or a
/// point, giving capsules and spheres), a triangle or a cloud of points. Measuring between cores is exact, where curves would not be.
/// </summary>
internal struct Convex : ISupportMappable
{
    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>Half the box's size, or the scale of the points.</summary>
    public Vector3 Half;

    public float Radius;
    public Vector3[]? Points;

    /// <summary>A triangle's other two corners, from its first at the position.</summary>
    public Vector3 ToB, ToC;

    public bool IsTriangle;

    public readonly Vector3 Middle => IsTriangle ? Position + (ToB + ToC) / 3f : Position;
    public readonly int CornerCount => Points?.Length ?? (Half == Vector3.Zero ? 1 : 8);

    public readonly Bounds Bounds
    {
        get
        {
            if (Points is null && !IsTriangle)
                return new Bounds(Position, new Bounds(default, Half * 2f).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size + new Vector3(Radius * 2f));

            var max = new Vector3(Furthest(Vector3.Right).X, Furthest(Vector3.Up).Y, Furthest(Vector3.Forward).Z);
            var min = new Vector3(Furthest(Vector3.Left).X, Furthest(Vector3.Down).Y, Furthest(Vector3.Back).Z);
            return Bounds.FromCorners(min, max);
        }
    }

    public static Convex Box(Vector3 centre, Vector3 half, Quaternion rotation, float radius = 0f) =>
        new() { Position = centre, Half = half, Rotation = rotation, Radius = radius };

    public static Convex Sphere(Vector3 centre, float radius) => Box(centre, Vector3.Zero, Quaternion.Identity, radius);

    /// <summary>The points are the centres of its two ends.</summary>
    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        Box((from + to) / 2f, Vector3.Up * Vector3.Distance(from, to) / 2f, Quaternion.FromTo(Vector3.Up, to - from), radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new() { Position = a, ToB = b - a, ToC = c - a, Rotation = Quaternion.Identity, IsTriangle = true };

    /// <summary>A corner of the core.</summary>
    public readonly Vector3 Corner(int index) =>
        Position + Rotation * (Half * (Points?[index] ?? new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1)));

    public readonly Convex Moved(Vector3 offset) => this with { Position = Position + offset };

    public readonly Vector3 Furthest(Vector3 direction)
    {
        Vector3 furthest = Position + (IsTriangle ? FurthestOfTriangle(direction) : Rotation * FurthestOfCore(Rotation.Inverted * direction));
        return Radius > 0f && direction.LengthSquared() > 1e-20f ? furthest + Vector3.Normalize(direction) * Radius : furthest;
    }

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public readonly void GetCenter(out JVector point) => point = Middle;

    private readonly Vector3 FurthestOfTriangle(Vector3 direction)
    {
        float b = Vector3.Dot(ToB, direction), c = Vector3.Dot(ToC, direction);
        return MathF.Max(b, c) <= 0f ? Vector3.Zero : b > c ? ToB : ToC;
    }

    private readonly Vector3 FurthestOfCore(Vector3 direction)
    {
        if (Points is null)
            return Vector3.CopySign(Half, direction);

        direction *= Half;
        (Vector3 best, float reach) = (default, float.MinValue);
        foreach (Vector3 point in Points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (best, reach) = (point, along);
        }

        return best * Half;
    }
}
