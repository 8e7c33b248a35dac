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

    /// <summary>
    /// Metres across a doorway, corner to corner. A room is seen from afar as well through an opening twice as wide from twice as far:
    /// through an open gate, what stands in it is left out only that much further off than behind a door or a window.
    /// </summary>
    private const float DoorwaySpan = 2.3f;

    private readonly List<Room> rooms = [];

    /// <summary>For each room in turn, the view through each of its openings that is on the screen.</summary>
    private readonly List<View> throughOpenings = [];

    /// <summary>The rectangles of the screen, in normalised units, through which the world beyond the eye's room is seen.</summary>
    private readonly List<(Vector2 Low, Vector2 High)> seenBeyond = [];

    private int eyeRoom = -1;
    private Vector3 eye;

    public Frustum Frustum { get; private set; }

    /// <summary>Whether the eye is in a room whose walls hide the world around it.</summary>
    public bool Walled => eyeRoom >= 0;

    /// <summary>
    /// The rectangle of the screen, in normalised units from -1 to 1, within which the world beyond the eye's room can be seen: all of it
    /// outside, none when no opening that stands open is in view.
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
        this.eye = eye;

        // Another room is seen from inside one through an opening of each: the eye's room comes first, and where its open openings
        // are on the screen bounds the views into the others.
        seenBeyond.Clear();
        seenBeyond.Add((-Vector2.One, Vector2.One));
        IndoorVolume? around = IndoorVolume.At(eye);
        if (around is { Openings: not null })
        {
            eyeRoom = 0;
            AddRoom(around, viewProjection, intoRoom: false);
        }

        foreach (IndoorVolume volume in IndoorVolume.Active)
        {
            if (volume != around && volume.Openings is not null)
                AddRoom(volume, viewProjection, intoRoom: true);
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

    /// <summary>
    /// Whether the shadow that the box casts, as far as the way given, can fall in view. A shadow cast within a room's walls ends at
    /// them, so what stands in another room shadows only what is seen of that room through its openings.
    /// </summary>
    public bool ShowsShadow(in Bounds box, Vector3 shadow)
    {
        Bounds cast = box.Including(box with { Center = box.Center + shadow });
        foreach (ref readonly Room room in CollectionsMarshal.AsSpan(rooms))
        {
            if (room.Holds(box))
                return Shows(Bounds.FromCorners(Vector3.Max(cast.Min, room.Box.Min), Vector3.Min(cast.Max, room.Box.Max)));
        }

        return Shows(cast);
    }

    /// <summary>
    /// Whether the box stands within the walls of a room that the eye is not in, further off than a distance, and clear of the room's
    /// doorways and windows: a thing that is seen only through them, and from afar by a few pixels. The shell that the room hangs from,
    /// its walls, is no such thing. The distance is for a door or a window; through a wider opening that stands open, such as a gate,
    /// the room is seen as large from further in proportion.
    /// </summary>
    public bool StandsInAnotherRoom(in Bounds box, Transform owner, float further)
    {
        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        for (int i = 0; i < all.Length; i++)
        {
            if (i != eyeRoom && all[i].Shell != owner && Vector3.Distance(all[i].Box.Center, eye) > further * all[i].Reach && all[i].Holds(box)
                && !all[i].Opens(box))
                return true;
        }

        return false;
    }

    private bool SeenThrough(in Room room, in Bounds box)
    {
        foreach (View view in CollectionsMarshal.AsSpan(throughOpenings).Slice(room.FirstView, room.Views))
        {
            if (view.Frustum.Touches(box) && view.Wedge.Touches(box) && (view.Only is not { } only || only.Intersects(box)))
                return true;
        }

        return false;
    }

    private void AddRoom(IndoorVolume volume, in Matrix4x4 viewProjection, bool intoRoom)
    {
        Matrix4x4 toWorld = volume.Transform.Matrix;
        Matrix4x4.Invert(toWorld, out Matrix4x4 toRoom);
        int first = throughOpenings.Count;
        var rectangle = AddViewsThrough(volume.Openings!, toWorld, viewProjection, intoRoom, out float widestOpen);
        rooms.Add(new Room(
            new Bounds(Vector3.Zero, volume.Size).Transformed(toWorld), toRoom, volume.Size / 2f + new Vector3(IntoWalls),
            rectangle, first, throughOpenings.Count - first, volume.Openings!, volume.Transform.Parent, MathF.Max(1f, widestOpen / DoorwaySpan)));
    }

    /// <summary>
    /// Adds the view through each opening on the screen, where it is seen through the eye's room, and gives the rectangle that the open
    /// ones cover together, if any. Into a room, a shut door hides all; out of the eye's room, all but itself, which the view through it
    /// shows. Out of the eye's room, the open ones are where the world beyond it is seen.
    /// </summary>
    /// <param name="widestOpen">Metres corner to corner of the widest opening that stands open, wherever it is seen.</param>
    private (Vector2 Low, Vector2 High)? AddViewsThrough(
        Bounds[] openings, in Matrix4x4 toWorld, in Matrix4x4 viewProjection, bool intoRoom, out float widestOpen)
    {
        Matrix4x4 toClip = toWorld * viewProjection;
        Vector2 low = Vector2.One, high = -Vector2.One;
        int windows = seenBeyond.Count;
        widestOpen = 0f;
        foreach (Bounds opening in openings)
        {
            bool shut = Shutter.AnyFills(Vector3.Transform(opening.Center, toWorld));
            if (intoRoom && shut)
                continue;
            if (!shut)
                widestOpen = MathF.Max(widestOpen, opening.Size.Length());

            Vector2 seenLow = Vector2.One, seenHigh = -Vector2.One;
            Project(opening, toClip, ref seenLow, ref seenHigh);
            for (int i = 0; i < windows; i++)
            {
                (Vector2 from, Vector2 to) = (Vector2.Max(seenLow, seenBeyond[i].Low), Vector2.Min(seenHigh, seenBeyond[i].High));
                if (from.X >= to.X || from.Y >= to.Y)
                    continue;

                throughOpenings.Add(new View(Narrowed(viewProjection, from, to), Wedge.Of(viewProjection, from, to),
                    shut ? opening.Transformed(toWorld) : null));
                if (!shut)
                    (low, high) = (Vector2.Min(low, from), Vector2.Max(high, to));
                if (!shut && !intoRoom)
                    seenBeyond.Add((from, to));
            }
        }

        // The whole screen, with which the eye's room began, gives way to its openings.
        if (!intoRoom)
            seenBeyond.RemoveRange(0, windows);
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

    /// <param name="Only">For a shut opening, its box in the world: what the view shows must reach into it, as the door does.</param>
    private readonly record struct View(Frustum Frustum, Wedge Wedge, Bounds? Only);

    /// <param name="Box">Along the axes, around the room's turned box.</param>
    /// <param name="Within">Half the size, in the room's own space, of what lies within the walls.</param>
    /// <param name="Rectangle">What the openings cover of the screen; null when none is on it.</param>
    /// <param name="FirstView">Where its views through its openings begin among all rooms'.</param>
    /// <param name="Openings">In the room's own space.</param>
    /// <param name="Shell">What the room hangs from: its walls.</param>
    /// <param name="Reach">How many times further than through a doorway what stands in the room is seen through its widest open opening.</param>
    private readonly record struct Room(
        Bounds Box, Matrix4x4 ToRoom, Vector3 Within, (Vector2 Low, Vector2 High)? Rectangle, int FirstView, int Views, Bounds[] Openings,
        Transform? Shell, float Reach)
    {
        public bool Holds(in Bounds box)
        {
            Bounds inRoom = box.Transformed(ToRoom);
            return Vector3.LessThanOrEqualAll(Vector3.Abs(inRoom.Center) + inRoom.Extents, Within);
        }

        /// <summary>Whether the box reaches into a doorway or a window, as a door does.</summary>
        public bool Opens(in Bounds box)
        {
            Bounds inRoom = box.Transformed(ToRoom);
            foreach (Bounds opening in Openings)
            {
                if (opening.Intersects(inRoom))
                    return true;
            }

            return false;
        }
    }
}
