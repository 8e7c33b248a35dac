using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>How near one convex shape is to another, or where it would first touch it.</summary>
/// <param name="Distance">Negative where they overlap.</param>
/// <param name="Point">On the other shape.</param>
/// <param name="Normal">Away from the other shape.</param>
internal readonly record struct Proximity(float Distance, Vector3 Point, Vector3 Normal)
{
    private const float Touching = 2e-4f;
    private const int SweepRounds = 16;

    public static Proximity Between(in Convex shape, in Convex other)
    {
        // Far from the world's origin a float is too coarse for the search, so it works around the shape.
        Convex a = shape with { Position = default, Radius = 0f };
        Convex b = other with { Position = other.Position - shape.Position, Radius = 0f };
        if (NarrowPhase.Distance(a, b, JQuaternion.Identity, JVector.Zero, out _, out JVector onB, out JVector towards, out float gap) && gap > 1e-3f)
        {
            // The search starts from the middles, and gives no points when those are the nearest already, as between two balls.
            if (onB == JVector.Zero)
                onB = b.Middle;
            return new Proximity(gap - shape.Radius - other.Radius, shape.Position + (Vector3)(onB - towards * other.Radius), -towards);
        }

        (a.Radius, b.Radius) = (shape.Radius, other.Radius);
        return NarrowPhase.MprEpa(a, b, JQuaternion.Identity, JVector.Zero, out _, out onB, out towards, out float depth)
            ? new Proximity(-depth, shape.Position + (Vector3)onB, -towards)
            : new Proximity(gap, shape.Position, Vector3.Up);
    }

    /// <summary>Advances by what is surely free until the shapes touch. Null for a miss, and for shapes that overlap from the start.</summary>
    public static Proximity? Sweep(in Convex shape, Vector3 direction, float length, in Convex other)
    {
        float travelled = 0f;
        for (int round = 0; round < SweepRounds && travelled <= length; round++)
        {
            Proximity near = Between(shape.Moved(direction * travelled), other);
            if (near.Distance < Touching)
                return round == 0 && near.Distance < 0f ? null : near with { Distance = travelled };

            float closing = -Vector3.Dot(direction, near.Normal);
            if (closing < 1e-5f)
                return null;
            travelled += near.Distance / closing;
        }

        return null;
    }

    /// <summary>Null for a miss, for a ray that starts inside, and for the back of a triangle.</summary>
    public static Proximity? Cast(Ray ray, float length, in Convex target)
    {
        Vector3 origin = ray.Origin - target.Position, normal;
        float distance;
        if (target.IsTriangle)
        {
            distance = CastTriangle(origin, ray.Direction, target, out normal);
        }
        else if (target.Points is null && target.Radius == 0f)
        {
            distance = CastBox(target.Rotation.Inverted * origin, target.Rotation.Inverted * ray.Direction, target.Half, out normal);
            normal = target.Rotation * normal;
        }
        else
        {
            bool hit = NarrowPhase.RayCast(target with { Position = default }, origin, ray.Direction, out distance, out JVector outwards);
            (distance, normal) = (hit && distance > 0f ? distance : -1f, outwards);
        }

        return distance >= 0f && distance <= length ? new Proximity(distance, ray.At(distance), normal) : null;
    }

    /// <summary>The distance at which the line enters a box about the origin: negative when that lies behind, or there is none.</summary>
    public static float CastBox(Vector3 origin, Vector3 direction, Vector3 half, out Vector3 normal)
    {
        normal = default;
        float enter = float.MinValue, leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return -1f;
                continue;
            }

            float side = Maths.Sign(direction[axis]);
            float near = (-side * half[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (side * half[axis] - origin[axis]) / direction[axis]);
            if (near > enter)
            {
                (enter, normal) = (near, default);
                normal[axis] = -side;
            }
        }

        return enter <= leave ? enter : -1f;
    }

    private static float CastTriangle(Vector3 origin, Vector3 direction, in Convex triangle, out Vector3 normal)
    {
        const float seam = 1e-4f;
        Vector3 face = Vector3.Cross(triangle.ToB, triangle.ToC), across = Vector3.Cross(origin, direction);
        float facing = -Vector3.Dot(direction, face);
        float u = Vector3.Dot(triangle.ToC, across) / facing, v = -Vector3.Dot(triangle.ToB, across) / facing;
        normal = face / MathF.Max(face.Length(), 1e-20f);
        return facing > 1e-12f && u >= -seam && v >= -seam && u + v <= 1f + seam ? Vector3.Dot(origin, face) / facing : -1f;
    }
}
