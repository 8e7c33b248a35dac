using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What a view can show: what its frustum touches, less what the walls of rooms whose openings are known hide. From inside such a room,
/// the world beyond is seen only through its doorways and windows; what stands in another room is seen only through that room's.
/// The rest of a house, and most of the valley, then costs a frame nothing. Made again for each frame, it allocates nothing.
/// </summary>
public sealed class Sight
{
    /// <summary>In units of clip space's w: a point nearer the eye's plane than this is taken to be beside it.</summary>
    private const float Nearest = 1e-3f;

    /// <summary>Metres that a thing may reach into the walls, thinner than any wall, and still be held in the room.</summary>
    private const float IntoWalls = 0.1f;

    private readonly List<Room> rooms = [];

    /// <summary>For each room in turn, the view through each of its openings that is on the screen.</summary>
    private readonly List<Frustum> throughOpenings = [];

    private int eyeRoom = -1;

    public Frustum Frustum { get; private set; }

    /// <summary>Whether the eye is in a room whose walls hide the world around it.</summary>
    public bool Walled => eyeRoom >= 0;

    /// <summary>
    /// The rectangle of the screen, in normalised units from -1 to 1, within which the world beyond the eye's room can be seen: all of it
    /// outside, none when no opening is in view.
    /// </summary>
    public (Vector2 Low, Vector2 High)? Beyond => eyeRoom < 0 ? (-Vector2.One, Vector2.One) : rooms[eyeRoom].Rectangle;

    /// <summary>Sees all that the frustum touches, whatever the walls.</summary>
    public void Look(in Frustum frustum)
    {
        Frustum = frustum;
        rooms.Clear();
        throughOpenings.Clear();
        eyeRoom = -1;
    }

    /// <summary>The view of a camera at a point, perspective or orthographic.</summary>
    public void Look(Vector3 eye, in Matrix4x4 viewProjection)
    {
        Look(new Frustum(viewProjection));
        IndoorVolume? around = IndoorVolume.At(eye);
        foreach (IndoorVolume volume in IndoorVolume.Active)
        {
            if (volume.Openings is not { } openings)
                continue;

            Matrix4x4 toWorld = volume.Transform.Matrix;
            Matrix4x4.Invert(toWorld, out Matrix4x4 toRoom);
            if (volume == around)
                eyeRoom = rooms.Count;
            int first = throughOpenings.Count;
            var rectangle = AddViewsThrough(openings, toWorld, viewProjection, intoRoom: volume != around);
            rooms.Add(new Room(
                new Bounds(Vector3.Zero, volume.Size).Transformed(toWorld), toRoom, volume.Size / 2f + new Vector3(IntoWalls),
                rectangle, first, throughOpenings.Count - first));
        }
    }

    public bool Shows(in Bounds box)
    {
        if (!Frustum.Touches(box))
            return false;

        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        if (eyeRoom >= 0 && !all[eyeRoom].Box.Intersects(box) && !SeenThrough(all[eyeRoom], box))
            return false;

        for (int i = 0; i < all.Length; i++)
        {
            if (i != eyeRoom && all[i].Holds(box) && !SeenThrough(all[i], box))
                return false;
        }

        return true;
    }

    private bool SeenThrough(in Room room, in Bounds box)
    {
        foreach (Frustum view in CollectionsMarshal.AsSpan(throughOpenings).Slice(room.FirstView, room.Views))
        {
            if (view.Touches(box))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adds the view through each opening on the screen, and gives the rectangle that they cover together, if any. Into a room, a shut
    /// door hides all; out of the eye's room, it is itself seen through its opening.
    /// </summary>
    private (Vector2 Low, Vector2 High)? AddViewsThrough(Bounds[] openings, in Matrix4x4 toWorld, in Matrix4x4 viewProjection, bool intoRoom)
    {
        Matrix4x4 toClip = toWorld * viewProjection;
        Vector2 low = Vector2.One, high = -Vector2.One;
        foreach (Bounds opening in openings)
        {
            if (intoRoom && Shutter.AnyFills(Vector3.Transform(opening.Center, toWorld)))
                continue;

            Vector2 from = Vector2.One, to = -Vector2.One;
            Project(opening, toClip, ref from, ref to);
            if (from.X >= to.X || from.Y >= to.Y)
                continue;

            throughOpenings.Add(Narrowed(viewProjection, from, to));
            (low, high) = (Vector2.Min(low, from), Vector2.Max(high, to));
        }

        return low.X < high.X && low.Y < high.Y ? (low, high) : null;
    }

    /// <summary>The view narrowed to a rectangle of the screen: clip space squeezed so that the rectangle fills it.</summary>
    private static Frustum Narrowed(in Matrix4x4 viewProjection, Vector2 low, Vector2 high)
    {
        Vector2 scale = new Vector2(2f) / (high - low), shift = -(high + low) / (high - low);
        var narrowing = new Matrix4x4(scale.X, 0f, 0f, 0f, 0f, scale.Y, 0f, 0f, 0f, 0f, 1f, 0f, shift.X, shift.Y, 0f, 1f);
        return new Frustum(viewProjection * narrowing);
    }

    /// <summary>
    /// Widens a rectangle of the screen, in normalised units, to take in where an opening is seen: its corners ahead of the eye, and
    /// where its edges pass beside the eye, so that a doorway that one stands in takes in all that lies ahead.
    /// </summary>
    private static void Project(in Bounds opening, in Matrix4x4 toClip, ref Vector2 low, ref Vector2 high)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 corner = opening.Center + opening.Extents * new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2) * 2 - 1);
            corners[i] = Vector4.Transform(new Vector4(corner, 1f), toClip);
        }

        (Vector2 seenLow, Vector2 seenHigh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].W > Nearest)
                Widen(corners[i], ref seenLow, ref seenHigh);

            // The box's edges join the corners whose indices differ by one bit.
            for (int bit = 1; bit < corners.Length; bit <<= 1)
            {
                Vector4 other = corners[i ^ bit];
                if ((i & bit) == 0 && corners[i].W > Nearest != other.W > Nearest)
                    Widen(Vector4.Lerp(corners[i], other, (Nearest - corners[i].W) / (other.W - corners[i].W)) with { W = Nearest }, ref seenLow, ref seenHigh);
            }
        }

        // An opening off the screen shows nothing.
        (seenLow, seenHigh) = (Vector2.Max(seenLow, -Vector2.One), Vector2.Min(seenHigh, Vector2.One));
        if (seenLow.X < seenHigh.X && seenLow.Y < seenHigh.Y)
            (low, high) = (Vector2.Min(low, seenLow), Vector2.Max(high, seenHigh));
    }

    private static void Widen(Vector4 clip, ref Vector2 low, ref Vector2 high)
    {
        var point = new Vector2(clip.X, clip.Y) / clip.W;
        (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
    }

    /// <param name="Box">Along the axes, around the room's turned box.</param>
    /// <param name="Within">Half the size, in the room's own space, of what lies within the walls.</param>
    /// <param name="Rectangle">What the openings cover of the screen; null when none is on it.</param>
    /// <param name="FirstView">Where its views through its openings begin among all rooms'.</param>
    private readonly record struct Room(Bounds Box, Matrix4x4 ToRoom, Vector3 Within, (Vector2 Low, Vector2 High)? Rectangle, int FirstView, int Views)
    {
        public bool Holds(in Bounds box)
        {
            Bounds inRoom = box.Transformed(ToRoom);
            return Vector3.LessThanOrEqualAll(Vector3.Abs(inRoom.Center) + inRoom.Extents, Within);
        }
    }
}
