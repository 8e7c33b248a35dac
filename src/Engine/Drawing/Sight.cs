using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What a view can show: what its frustum touches, less what the walls of rooms whose openings are known hide. From inside such a room,
/// the world beyond is seen only through its doorways and windows; what stands in another room is seen only through that room's, and
/// what stands wholly behind the rooms seen through them is hidden (<see cref="Hides"/>). The rest of a house, and most of the valley,
/// then costs a frame nothing. Made again for each frame, it allocates nothing.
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

    /// <summary>Metres that an opening must reach into a room to lead into it, more than a wall's neighbour may by chance.</summary>
    private const float Hair = 0.02f;

    /// <summary>How many boxes a shadow cast out of doors is followed in.</summary>
    private const int ShadowSteps = 8;

    private readonly List<Room> rooms = [];

    /// <summary>For each room in turn, the view through each of its openings that is on the screen.</summary>
    private readonly List<View> throughOpenings = [];

    /// <summary>The rectangles of the screen, in normalised units, through which the world beyond the eye's room is seen.</summary>
    private readonly List<(Vector2 Low, Vector2 High)> seenBeyond = [];

    /// <summary>Openings on the screen between rooms that the eye is in neither of.</summary>
    private readonly List<Doorway> throughDoorways = [];

    /// <summary>Metres that an opening is widened by, for what the walls hide.</summary>
    private const float Margin = 0.05f;

    private int eyeRoom = -1;
    private Vector3 eye;

    /// <summary>What the rooms' walls hide of the view; made when first needed.</summary>
    private Occlusion? walls;
    private bool occludes;

    /// <summary>
    /// Of each room's openings in turn, once asked for, the pixels that it may show through, none for one out of view, and whether a
    /// shut door fills it; and where each room's begin.
    /// </summary>
    private readonly List<(bool Known, Occlusion.Pixels? Pixels, bool Shut)> openingPixels = [];
    private readonly List<int> firstOpenings = [];

    public Frustum Frustum { get; private set; }

    /// <summary>Whether the eye is in a room whose walls hide the world around it.</summary>
    public bool Walled => eyeRoom >= 0;

    /// <summary>
    /// The rectangle of the screen, in normalised units from -1 to 1, within which the world beyond the eye's room can be seen: all of it
    /// outside, none when no opening that stands open is in view.
    /// </summary>
    public (Vector2 Low, Vector2 High)? Beyond => eyeRoom < 0 ? (-Vector2.One, Vector2.One) : rooms[eyeRoom].Rectangle;

    /// <summary>
    /// Whether the box, in its own space and placed in the world, lies wholly outside the walls of the eye's room and its openings,
    /// where it can be seen only through those that stand open: within <see cref="Beyond"/>.
    /// </summary>
    public bool OutsideTheEyesRoom(in Bounds local, in Matrix4x4 toWorld)
    {
        if (eyeRoom < 0)
            return false;

        // What stands in the walls, a shut door or a window's frame, is seen as itself.
        ref readonly Room room = ref CollectionsMarshal.AsSpan(rooms)[eyeRoom];
        Bounds inRoom = local.Transformed(toWorld * room.ToRoom);
        return Vector3.GreaterThanAny(Vector3.Abs(inRoom.Center) - inRoom.Extents, room.Within) && !room.Opens(local, toWorld);
    }

    /// <summary>Sees all that the frustum touches, whatever the walls.</summary>
    public void Look(in Frustum frustum)
    {
        Frustum = frustum;
        occludes = false;
        rooms.Clear();
        throughOpenings.Clear();
        eyeRoom = -1;
    }

    /// <summary>The view of a camera at a point, perspective or orthographic.</summary>
    public void Look(Vector3 eye, in Matrix4x4 viewProjection)
    {
        Look(new Frustum(viewProjection));
        this.eye = eye;
        throughDoorways.Clear();

        // Another room is seen from inside one through an opening of each: the eye's room comes first, and where its open openings
        // are on the screen bounds the views into the others.
        seenBeyond.Clear();
        seenBeyond.Add((-Vector2.One, Vector2.One));
        IndoorVolume? around = IndoorVolume.At(eye);
        if (around is { Openings: not null })
        {
            eyeRoom = 0;
            rooms.Add(Room.Of(around));
        }

        foreach (IndoorVolume volume in IndoorVolume.Active)
        {
            if (volume != around && volume.Openings is not null)
                rooms.Add(Room.Of(volume));
        }

        if (eyeRoom >= 0)
            AddViewsOut(viewProjection);
        for (int i = 0; i < rooms.Count; i++)
        {
            if (i != eyeRoom)
                AddViewsInto(i, viewProjection);
        }

        AddViewsThroughRooms(viewProjection);
        GroupViews();
        DrawWalls(eye, viewProjection);
    }

    /// <summary>
    /// Whether the box, in the world, lies wholly behind the walls of rooms, seen from without or from within, and is seen through
    /// none of their openings: a box, so that no part of what it holds could show.
    /// </summary>
    public bool Hides(in Bounds box) => occludes && walls!.Hides(box);

    public bool Shows(in Bounds box) => Shows(box, box, Matrix4x4.Identity);

    /// <param name="box">In the world, along its axes.</param>
    /// <param name="local">
    /// The same box in its own space, which <paramref name="toWorld"/> places: whether a room holds it is judged by this, which fits
    /// within a turned room's walls as closely as it fits the thing, where the box along the world's axes would stick out of them.
    /// </param>
    public bool Shows(in Bounds box, in Bounds local, in Matrix4x4 toWorld)
    {
        if (!Frustum.Touches(box))
            return false;

        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        if (eyeRoom >= 0 && !all[eyeRoom].Box.Intersects(box) && !SeenThrough(all[eyeRoom], box))
            return false;

        for (int i = 0; i < all.Length; i++)
        {
            if (i != eyeRoom && all[i].Around.Intersects(box) && all[i].Holds(local, toWorld) && !SeenThrough(all[i], box))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the shadow that the box casts, as far as the way given, can fall in view. A shadow cast within a room's walls ends at
    /// them, so what stands in another room shadows only what is seen of that room through its openings.
    /// </summary>
    public bool ShowsShadow(in Bounds box, Vector3 shadow) => ShowsShadow(box, box, Matrix4x4.Identity, shadow);

    /// <inheritdoc cref="ShowsShadow(in Bounds, Vector3)"/>
    /// <param name="local">As for <see cref="Shows(in Bounds, in Bounds, in Matrix4x4)"/>.</param>
    public bool ShowsShadow(in Bounds box, in Bounds local, in Matrix4x4 toWorld, Vector3 shadow)
    {
        Bounds cast = box.Including(box with { Center = box.Center + shadow });
        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        for (int i = 0; i < all.Length; i++)
        {
            if (!all[i].Holds(local, toWorld))
                continue;

            // Whether it is seen is judged in the room as it is held, which a turned room's box along the world's axes would not be.
            var within = Bounds.FromCorners(Vector3.Max(cast.Min, all[i].Box.Min), Vector3.Min(cast.Max, all[i].Box.Max));
            return Frustum.Touches(within) && (i == eyeRoom || SeenThrough(all[i], within));
        }

        // Out of doors, the shadow is followed in steps, each boxed along the axes: one box around all of it, tens of metres long and
        // slanting, would take in much of the view that the shadow passes by.
        Vector3 step = shadow / ShadowSteps;
        for (int i = 0; i < ShadowSteps; i++)
        {
            Bounds start = box with { Center = box.Center + step * i };
            if (Shows(start.Including(start with { Center = start.Center + step })))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the box stands within the walls of a room that the eye is not in, further off than a distance, and clear of the room's
    /// doorways and windows: a thing that is seen only through them, and from afar by a few pixels. The shell that the room hangs from,
    /// its walls, is no such thing. The distance is for a door or a window; through a wider opening that stands open, such as a gate,
    /// the room is seen as large from further in proportion.
    /// </summary>
    public bool StandsInAnotherRoom(in Bounds box, Transform owner, float further) =>
        StandsInAnotherRoom(box, Matrix4x4.Identity, owner, further);

    /// <inheritdoc cref="StandsInAnotherRoom(in Bounds, Transform, float)"/>
    /// <param name="local">The box in its own space, which <paramref name="toWorld"/> places.</param>
    public bool StandsInAnotherRoom(in Bounds local, in Matrix4x4 toWorld, Transform owner, float further)
    {
        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        for (int i = 0; i < all.Length; i++)
        {
            if (i != eyeRoom && all[i].Shell != owner && Vector3.Distance(all[i].Box.Center, eye) > further * all[i].Reach
                && all[i].Holds(local, toWorld) && !all[i].Opens(local, toWorld))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Draws the rooms in view, walls, floor and ceiling, into what they hide: each as a solid box less the openings of it and of its
    /// neighbours but those that a shut door fills.
    /// </summary>
    private void DrawWalls(Vector3 eye, in Matrix4x4 viewProjection)
    {
        // Out of doors the rooms hide next to nothing that is not hidden already, and an orthographic view is as deep everywhere.
        occludes = eyeRoom >= 0 && new Vector3(viewProjection.M14, viewProjection.M24, viewProjection.M34).LengthSquared() > 1e-12f;
        if (!occludes)
            return;

        walls ??= new Occlusion();
        walls.Begin(eye, viewProjection);
        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        openingPixels.Clear();
        firstOpenings.Clear();
        foreach (ref readonly Room room in all)
        {
            firstOpenings.Add(openingPixels.Count);
            for (int i = 0; i < room.Openings.Length; i++)
                openingPixels.Add((false, null, false));
        }

        // The room around the eye bounds where the others may show; drawn alone, it would hide only what its walls already do.
        Span<Occlusion.Pixels> openings = stackalloc Occlusion.Pixels[32], aroundOpenings = stackalloc Occlusion.Pixels[32];
        Span<(Occlusion.Pixels, float)> shut = stackalloc (Occlusion.Pixels, float)[32];
        ref readonly Room around = ref all[eyeRoom];
        if (OpeningsOf(all, eyeRoom, aroundOpenings, shut, out int shutCount) is not (>= 0 and var aroundCount))
        {
            occludes = false;
            return;
        }

        walls.SeenThrough(aroundOpenings[..aroundCount]);
        bool drawn = false;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly Room room = ref all[i];
            if (i == eyeRoom || !Frustum.Touches(room.Around) || !walls.MayShow(new Bounds(Vector3.Zero, room.Half * 2f), room.ToWorld)
                || OpeningsOf(all, i, openings, shut[shutCount..], out _) is not (>= 0 and var count))
                continue;

            // What reaches into the walls around the eye, or a door shut in them, is not behind them.
            if (!drawn)
                walls.AddAround(around.ToWorld, around.Within, aroundOpenings[..aroundCount], shut[..shutCount]);
            walls.AddSeen(room.ToWorld, room.ToRoom, room.Half, openings[..count]);
            drawn = true;
        }

        occludes = drawn;
    }

    /// <summary>
    /// The pixels of the openings that a room may be seen into or out of: its own and those of its neighbours that reach it, but for
    /// those that a shut door fills and, from outside, those that face away; -1 if there are more than there is room for.
    /// </summary>
    /// <param name="shut">For the eye's room, the pixels of the shut openings in view and their farthest depth: their doors show.</param>
    private int OpeningsOf(ReadOnlySpan<Room> all, int index, Span<Occlusion.Pixels> openings, Span<(Occlusion.Pixels, float)> shut,
        out int shutCount)
    {
        shutCount = 0;
        ref readonly Room room = ref all[index];
        bool around = index == eyeRoom;
        Vector3 eyeInRoom = Vector3.Transform(eye, room.ToRoom);
        int count = 0;
        for (int j = 0; j < all.Length; j++)
        {
            if (j != index && !all[j].Around.Intersects(room.Around))
                continue;

            Matrix4x4 toRoom = all[j].ToWorld * room.ToRoom;
            for (int k = 0; k < all[j].Openings.Length; k++)
            {
                Bounds opening = all[j].Openings[k];
                // From outside, what an opening that faces away shows is seen only through one that faces the eye.
                Bounds inRoom = j == index ? opening : opening.Transformed(toRoom);
                if (j != index && !new Bounds(Vector3.Zero, 2f * room.Within).Intersects(inRoom)
                    || !around && !room.FacesFromOutside(inRoom, eyeInRoom)
                    || PixelsOf(all[j], firstOpenings[j] + k, opening) is not { } pixels)
                    continue;
                if (openingPixels[firstOpenings[j] + k].Shut)
                {
                    if (around && shutCount == shut.Length)
                        return -1;
                    if (around)
                        shut[shutCount++] = (pixels, walls!.FarthestOf(Widened(opening), all[j].ToWorld));
                    continue;
                }

                if (count == openings.Length)
                    return -1;

                openings[count++] = pixels;
            }
        }

        return count;
    }

    /// <summary>Where an opening of a room, widened, may show on the screen, worked out once a frame; none if it cannot.</summary>
    private Occlusion.Pixels? PixelsOf(in Room room, int place, in Bounds opening)
    {
        ref var known = ref CollectionsMarshal.AsSpan(openingPixels)[place];
        if (!known.Known)
            known = (true, walls!.PixelsOf(Widened(opening), room.ToWorld), Shutter.AnyFills(Vector3.Transform(opening.Center, room.ToWorld)));
        return known.Pixels;
    }

    private static Bounds Widened(in Bounds opening) => opening with { Size = opening.Size + new Vector3(2f * Margin) };

    private bool SeenThrough(in Room room, in Bounds box)
    {
        foreach (View view in CollectionsMarshal.AsSpan(throughOpenings).Slice(room.FirstView, room.Views))
        {
            if (view.Frustum.Touches(box) && view.Wedge.Touches(box) && (view.Only is not { } only || only.Intersects(box)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adds the view through each of the eye's room's openings that is on the screen. A shut one shows only itself; the open ones are
    /// where the world beyond the room is seen, and what the other rooms are seen through.
    /// </summary>
    private void AddViewsOut(in Matrix4x4 viewProjection)
    {
        ref Room room = ref CollectionsMarshal.AsSpan(rooms)[eyeRoom];
        Matrix4x4 toClip = room.ToWorld * viewProjection;
        foreach (Bounds opening in room.Openings)
        {
            bool shut = Shutter.AnyFills(Vector3.Transform(opening.Center, room.ToWorld));
            if (!shut)
                room.Reach = MathF.Max(room.Reach, opening.Size.Length() / DoorwaySpan);
            if (OnScreen(opening, toClip) is not var (low, high))
                continue;

            // The whole screen, with which the eye's room began, gives way to its openings.
            AddView(eyeRoom, low, high, viewProjection, shut ? opening.Transformed(room.ToWorld) : null);
            if (!shut)
                seenBeyond.Add((low, high));
        }

        seenBeyond.RemoveAt(0);
    }

    /// <summary>
    /// Adds the view into another room through each of its openings that stands open and whose outer side faces the eye, where it is
    /// seen through the eye's room. An opening into a third room is seen only through that room; it waits for the views into it.
    /// </summary>
    private void AddViewsInto(int index, in Matrix4x4 viewProjection)
    {
        ref Room room = ref CollectionsMarshal.AsSpan(rooms)[index];
        Matrix4x4 toClip = room.ToWorld * viewProjection;
        Vector3 eyeInRoom = Vector3.Transform(eye, room.ToRoom);
        foreach (Bounds opening in room.Openings)
        {
            if (Shutter.AnyFills(Vector3.Transform(opening.Center, room.ToWorld)))
                continue;

            room.Reach = MathF.Max(room.Reach, opening.Size.Length() / DoorwaySpan);
            if (!room.FacesFromOutside(opening, eyeInRoom) || OnScreen(opening, toClip) is not var (low, high))
                continue;

            // From within a doorway, between two rooms and in neither, each is seen straight through it.
            int beyond = opening.Contains(eyeInRoom) ? -1 : RoomBeyond(index, opening.Transformed(room.ToWorld));
            if (beyond >= 0 && beyond != eyeRoom)
            {
                throughDoorways.Add(new Doorway(index, low, high, beyond));
                continue;
            }

            foreach ((Vector2 windowLow, Vector2 windowHigh) in CollectionsMarshal.AsSpan(seenBeyond))
                AddView(index, Vector2.Max(low, windowLow), Vector2.Min(high, windowHigh), viewProjection, null);
        }
    }

    /// <summary>
    /// Adds the views through doorways between rooms that the eye is in neither of: each is seen where the views into the room on
    /// its near side show it, a room deeper each round, until a round finds no more.
    /// </summary>
    private void AddViewsThroughRooms(in Matrix4x4 viewProjection)
    {
        int from = 0;
        for (int round = 0; round < rooms.Count && from < throughOpenings.Count; round++)
        {
            int to = throughOpenings.Count;
            foreach (Doorway doorway in CollectionsMarshal.AsSpan(throughDoorways))
            {
                for (int i = from; i < to; i++)
                {
                    View near = throughOpenings[i];
                    if (near.Room == doorway.Beyond)
                        AddView(doorway.Room, Vector2.Max(doorway.Low, near.Low), Vector2.Min(doorway.High, near.High), viewProjection, null);
                }
            }

            from = to;
        }
    }

    private void AddView(int room, Vector2 low, Vector2 high, in Matrix4x4 viewProjection, Bounds? only)
    {
        if (low.X < high.X && low.Y < high.Y)
            throughOpenings.Add(new View(room, low, high, Narrowed(viewProjection, low, high), Wedge.Of(viewProjection, low, high), only));
    }

    /// <summary>The room other than the given one that an opening's box in the world reaches into: the room beyond a doorway.</summary>
    private int RoomBeyond(int index, in Bounds opening)
    {
        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        for (int i = 0; i < all.Length; i++)
        {
            if (i != index && all[i].Reaches(opening))
                return i;
        }

        return -1;
    }

    /// <summary>Puts each room's views together, and works out what its open openings cover of the screen.</summary>
    private void GroupViews()
    {
        throughOpenings.Sort(static (one, other) => one.Room.CompareTo(other.Room));
        Span<Room> all = CollectionsMarshal.AsSpan(rooms);
        for (int i = 0, first = 0; i < all.Length; i++)
        {
            Vector2 low = Vector2.One, high = -Vector2.One;
            int next = first;
            for (; next < throughOpenings.Count && throughOpenings[next].Room == i; next++)
            {
                if (throughOpenings[next].Only is null)
                    (low, high) = (Vector2.Min(low, throughOpenings[next].Low), Vector2.Max(high, throughOpenings[next].High));
            }

            (all[i].FirstView, all[i].Views, first) = (first, next - first, next);
            all[i].Rectangle = low.X < high.X && low.Y < high.Y ? (low, high) : null;
        }
    }

    /// <summary>The view narrowed to a rectangle of the screen: clip space squeezed so that the rectangle fills it.</summary>
    private static Frustum Narrowed(in Matrix4x4 viewProjection, Vector2 low, Vector2 high)
    {
        Vector2 scale = new Vector2(2f) / (high - low), shift = -(high + low) / (high - low);
        var narrowing = new Matrix4x4(scale.X, 0f, 0f, 0f, 0f, scale.Y, 0f, 0f, 0f, 0f, 1f, 0f, shift.X, shift.Y, 0f, 1f);
        return new Frustum(viewProjection * narrowing);
    }

    /// <summary>
    /// Where a box, such as an opening, is seen on the screen, in normalised units: around its corners ahead of the eye, and where its
    /// edges pass beside the eye, so that a doorway that one stands in takes in all that lies ahead. Null for one off the screen.
    /// </summary>
    public static (Vector2 Low, Vector2 High)? OnScreen(in Bounds opening, in Matrix4x4 toClip)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 corner = opening.Center + opening.Extents * new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2) * 2 - 1);
            corners[i] = Vector4.Transform(new Vector4(corner, 1f), toClip);
        }

        (Vector2 low, Vector2 high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].W > Nearest)
                Widen(corners[i], ref low, ref high);

            // The box's edges join the corners whose indices differ by one bit.
            for (int bit = 1; bit < corners.Length; bit <<= 1)
            {
                Vector4 other = corners[i ^ bit];
                if ((i & bit) == 0 && corners[i].W > Nearest != other.W > Nearest)
                    Widen(Vector4.Lerp(corners[i], other, (Nearest - corners[i].W) / (other.W - corners[i].W)) with { W = Nearest }, ref low, ref high);
            }
        }

        (low, high) = (Vector2.Max(low, -Vector2.One), Vector2.Min(high, Vector2.One));
        return low.X < high.X && low.Y < high.Y ? (low, high) : null;
    }

    private static void Widen(Vector4 clip, ref Vector2 low, ref Vector2 high)
    {
        var point = new Vector2(clip.X, clip.Y) / clip.W;
        (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
    }

    /// <param name="Room">Whose room it looks into, or out of for the eye's.</param>
    /// <param name="Low">With <paramref name="High"/>, the rectangle of the screen that it is seen through.</param>
    /// <param name="Only">For a shut opening, its box in the world: what the view shows must reach into it, as the door does.</param>
    private readonly record struct View(int Room, Vector2 Low, Vector2 High, Frustum Frustum, Wedge Wedge, Bounds? Only);

    /// <summary>An opening on the screen from a room into another, <paramref name="Beyond"/>, that the eye is not in.</summary>
    private readonly record struct Doorway(int Room, Vector2 Low, Vector2 High, int Beyond);

    /// <param name="Box">Along the axes, around the room's turned box.</param>
    /// <param name="Half">Half the size of the room, in its own space, to the inner faces of its walls.</param>
    /// <param name="Within">Half the size, in the room's own space, of what lies within the walls.</param>
    /// <param name="Openings">In the room's own space.</param>
    /// <param name="Shell">What the room hangs from: its walls.</param>
    /// <param name="Reach">How many times further than through a doorway what stands in the room is seen through its widest open opening.</param>
    /// <param name="Rectangle">What the open openings that it is seen through, or out of, cover of the screen; null when none is on it.</param>
    /// <param name="FirstView">Where its views through its openings begin among all rooms'.</param>
    private record struct Room(
        Bounds Box, Matrix4x4 ToWorld, Matrix4x4 ToRoom, Vector3 Half, Vector3 Within, Bounds[] Openings, Transform? Shell, float Reach,
        (Vector2 Low, Vector2 High)? Rectangle = null, int FirstView = 0, int Views = 0)
    {
        /// <summary>
        /// In the world, along its axes, with a centimetre to spare against rounding: what the room holds, the walls' thickness and
        /// all, is within this.
        /// </summary>
        public Bounds Around { get; init; }

        public static Room Of(IndoorVolume volume)
        {
            Matrix4x4 toWorld = volume.Transform.Matrix;
            Matrix4x4.Invert(toWorld, out Matrix4x4 toRoom);
            Bounds around = new Bounds(Vector3.Zero, volume.Size + new Vector3(2f * IntoWalls)).Transformed(toWorld);
            return new Room(new Bounds(Vector3.Zero, volume.Size).Transformed(toWorld), toWorld, toRoom, volume.Size / 2f,
                volume.Size / 2f + new Vector3(IntoWalls), volume.Openings!, volume.Transform.Parent, 1f)
            {
                Around = around with { Size = around.Size + new Vector3(0.01f) },
            };
        }

        /// <summary>Whether the box, in its own space and placed in the world, lies within the walls.</summary>
        public readonly bool Holds(in Bounds box, in Matrix4x4 toWorld)
        {
            Bounds inRoom = box.Transformed(toWorld * ToRoom);
            return Vector3.LessThanOrEqualAll(Vector3.Abs(inRoom.Center) + inRoom.Extents, Within);
        }

        /// <summary>Whether the box, in its own space and placed in the world, reaches into a doorway or a window, as a door does.</summary>
        public readonly bool Opens(in Bounds box, in Matrix4x4 toWorld)
        {
            Bounds inRoom = box.Transformed(toWorld * ToRoom);
            foreach (Bounds opening in Openings)
            {
                if (opening.Intersects(inRoom))
                    return true;
            }

            return false;
        }

        /// <summary>Whether a box in the world reaches through the walls into the room, further than a hair.</summary>
        public readonly bool Reaches(in Bounds box)
        {
            Bounds inRoom = box.Transformed(ToRoom);
            Vector3 overlap = Vector3.Min(inRoom.Max, Half) - Vector3.Max(inRoom.Min, -Half);
            return Vector3.GreaterThanAll(overlap, new Vector3(Hair));
        }

        /// <summary>
        /// Whether the eye, a point in the room's space, is on the outer side of the wall that the opening is in: from the inner side
        /// the opening could be seen only through the room, and shows nothing of it.
        /// </summary>
        public readonly bool FacesFromOutside(in Bounds opening, Vector3 eyeInRoom)
        {
            Vector3 outward = Vector3.Abs(opening.Center) - Half;
            int axis = outward.X >= outward.Y && outward.X >= outward.Z ? 0 : outward.Y >= outward.Z ? 1 : 2;
            return outward[axis] <= 0f || eyeInRoom[axis] * MathF.Sign(opening.Center[axis]) > Half[axis];
        }
    }
}
