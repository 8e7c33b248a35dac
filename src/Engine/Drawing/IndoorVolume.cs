namespace Engine;

/// <summary>
/// A room: a box centred on its transform, turned by yaw alone, that reaches to the inner faces of the walls. It keeps daylight off
/// what is carried in, keeps the light of the lamps within it from passing the walls, and keeps out the snow.
/// </summary>
public sealed class IndoorVolume : Listed<IndoorVolume>
{
    /// <summary>Metres from a wall within which daylight fades, so that what is carried through a door does not blink.</summary>
    private const float Threshold = 0.3f;

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The share of the sky that things in here see.</summary>
    public float Daylight { get; set; } = 0.12f;

    /// <summary>
    /// The doorways and windows in its walls, as boxes in its own space. Once they are known, the walls, floor and ceiling are taken to
    /// hide all the rest: from inside, the world beyond is drawn only where it can be seen through them (see <see cref="Sight"/>).
    /// </summary>
    public Bounds[]? Openings { get; set; }

    /// <summary>The room around a point; of several, the one that it is deepest in.</summary>
    public static IndoorVolume? At(Vector3 point)
    {
        IndoorVolume? found = null;
        float deepest = 0f;
        foreach (IndoorVolume room in Active)
        {
            if (room.DepthOf(point) is var depth && depth >= deepest)
                (found, deepest) = (room, depth);
        }

        return found;
    }

    /// <summary>1 outdoors, falling to the room's <see cref="Daylight"/> indoors.</summary>
    public static float SkyAt(Vector3 point) =>
        At(point) is { } room ? Maths.Lerp(1f, room.Daylight, room.DepthOf(point) / Threshold) : 1f;

    /// <summary>Metres to the nearest wall; negative outside. What lies on the floor is as far indoors as what stands above it.</summary>
    public float DepthOf(Vector3 point)
    {
        Vector3 inside = Size / 2f - Vector3.Abs(Transform.InverseTransformDirection(point - Transform.Position));
        return inside.Y < 0f ? inside.Y : MathF.Min(inside.X, inside.Z);
    }

    /// <summary>A depth that <see cref="DepthOf"/> comes to at least at every point within <paramref name="distance"/> of this one.</summary>
    public float LeastDepthNear(Vector3 point, float distance)
    {
        Vector3 inside = Size / 2f - Vector3.Abs(Transform.InverseTransformDirection(point - Transform.Position));
        return MathF.Min(inside.Y, MathF.Min(inside.X, inside.Z)) - distance;
    }
}
