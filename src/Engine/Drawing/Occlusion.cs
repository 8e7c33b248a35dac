namespace Engine;

/// <summary>
/// A small depth image of a view, drawn from rooms taken as solid boxes less their openings, that tells a box wholly behind them. It
/// errs only towards showing: a pixel takes a room only where the room covers all of it, at the room's farthest depth within it, and
/// an opening clears every pixel that it touches, so what it hides cannot show. Made again for each frame, it allocates nothing
/// once made.
/// </summary>
public sealed class Occlusion
{
    public const int Width = 160, Height = 90;

    /// <summary>In units of clip space's w: a point nearer the eye's plane than this is taken to be beside it.</summary>
    private const float Nearest = 0.05f;

    /// <summary>At each pixel, the least of the farthest depths, in clip space's w, of the rooms that cover it whole.</summary>
    private readonly float[] depths = new float[Width * Height];

    /// <summary>
    /// The way from the eye, in the world and as far as takes w one further, through the first corner of the pixels, and what it
    /// gains a pixel across and a pixel up.
    /// </summary>
    private (Vector3 First, Vector3 Across, Vector3 Up) ways;

    /// <summary>Of each corner of the pixels, the depth at which its way enters the room being drawn; infinite if it misses.</summary>
    private readonly float[] entries = new float[(Width + 1) * (Height + 1)];

    private Matrix4x4 toClip;
    private Vector3 eye;
    private bool any;

    /// <summary>The least depth of all pixels: what comes no further than this hides behind nothing.</summary>
    private float least;

    /// <summary>Where anything beyond the room that holds the eye may show: within the pixels of its openings.</summary>
    private Pixels beyond;

    public Occlusion() => Array.Fill(depths, float.PositiveInfinity);

    /// <summary>Starts an image of a perspective view from a point, with nothing in it.</summary>
    public void Begin(Vector3 eye, in Matrix4x4 viewProjection)
    {
        if (any)
            Array.Fill(depths, float.PositiveInfinity);
        (this.eye, toClip, any, least, beyond) = (eye, viewProjection, false, float.PositiveInfinity, new Pixels(0, 0, Width, Height));
        if (!Matrix4x4.Invert(viewProjection, out Matrix4x4 toWorld))
            return;

        // The way through a point of the screen, taken as far as w is one, is flat in the screen's co-ordinates.
        var depth = new Vector3(viewProjection.M14, viewProjection.M24, viewProjection.M34);
        Vector3 origin = WayThrough(-1f, -1f);
        ways = (origin, (WayThrough(1f, -1f) - origin) / Width, (WayThrough(-1f, 1f) - origin) / Height);

        Vector3 WayThrough(float x, float y)
        {
            Vector4 far = Vector4.Transform(new Vector4(x, y, 0.5f, 1f), toWorld);
            Vector3 way = new Vector3(far.X, far.Y, far.Z) / far.W - eye;
            return way / Vector3.Dot(way, depth);
        }
    }

    /// <summary>
    /// Draws a room that holds the eye, before any other: whatever way one looks, its walls, floor or ceiling are there, at most as
    /// far as the farthest corner of the box given, but where an opening shows through.
    /// </summary>
    /// <param name="toWorld">Places the room, a box of the given half size about its origin.</param>
    /// <param name="openings">The pixels that its openings may show through, from <see cref="PixelsOf"/>.</param>
    /// <param name="shut">Openings that a door fills, and how far each reaches: within its pixels the walls are at least as far.</param>
    public void AddAround(in Matrix4x4 toWorld, Vector3 half, ReadOnlySpan<Pixels> openings, ReadOnlySpan<(Pixels Pixels, float Farthest)> shut)
    {
        Fill(0, 0, Width, Height, openings, FarthestOf(new Bounds(Vector3.Zero, half * 2f), toWorld));
        foreach (var ((fromX, fromY, toX, toY), farthest) in shut)
        {
            for (int y = fromY; y < toY; y++)
            {
                foreach (ref float depth in depths.AsSpan(y * Width + fromX, Math.Max(0, toX - fromX)))
                    depth = float.IsFinite(depth) ? MathF.Max(depth, farthest) : depth;
            }
        }

        SeenThrough(openings);
    }

    /// <summary>
    /// Draws a room seen from outside it: its box where the box covers whole pixels, at its near side's farthest. A room that the eye
    /// is in draws nothing this way; after the room around the eye, only what its openings show is drawn.
    /// </summary>
    /// <param name="toWorld">As for <see cref="AddAround"/>.</param>
    /// <param name="toRoom">The inverse of <paramref name="toWorld"/>.</param>
    public void AddSeen(in Matrix4x4 toWorld, in Matrix4x4 toRoom, Vector3 half, ReadOnlySpan<Pixels> openings)
    {
        if (PixelsOf(new Bounds(Vector3.Zero, half * 2f), toWorld) is not var (fromX, fromY, toX, toY))
            return;

        (fromX, fromY, toX, toY) = (Math.Max(fromX, beyond.FromX), Math.Max(fromY, beyond.FromY), Math.Min(toX, beyond.ToX), Math.Min(toY, beyond.ToY));
        if (fromX >= toX || fromY >= toY)
            return;

        // Where each corner's way enters the box, by the slabs between its opposite faces.
        Vector3 from = Vector3.Transform(eye, toRoom);
        Vector3 first = Vector3.TransformNormal(ways.First, toRoom), across = Vector3.TransformNormal(ways.Across, toRoom);
        Vector3 up = Vector3.TransformNormal(ways.Up, toRoom);
        for (int y = fromY; y <= toY; y++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                Vector3 way = first + across * x + up * y;
                Vector3 one = (-half - from) / way, other = (half - from) / way;
                Vector3 nearer = Vector3.Min(one, other), farther = Vector3.Max(one, other);
                float enters = MathF.Max(nearer.X, MathF.Max(nearer.Y, nearer.Z)), leaves = MathF.Min(farther.X, MathF.Min(farther.Y, farther.Z));
                entries[y * (Width + 1) + x] = enters > Nearest && enters <= leaves ? enters : float.PositiveInfinity;
            }
        }

        Fill(fromX, fromY, toX, toY, openings, float.NaN);
    }

    /// <summary>Bounds what is drawn after the room around the eye, and what <see cref="MayShow"/> tells, to the pixels of its openings.</summary>
    public void SeenThrough(ReadOnlySpan<Pixels> openings)
    {
        beyond = new Pixels(Width, Height, 0, 0);
        foreach (Pixels opening in openings)
        {
            beyond = new Pixels(Math.Min(beyond.FromX, opening.FromX), Math.Min(beyond.FromY, opening.FromY),
                Math.Max(beyond.ToX, opening.ToX), Math.Max(beyond.ToY, opening.ToY));
        }
    }

    /// <summary>The farthest depth, in clip space's w, of a box placed in the world.</summary>
    public float FarthestOf(in Bounds box, in Matrix4x4 toWorld)
    {
        float farthest = 0f;
        for (int i = 0; i < 8; i++)
            farthest = MathF.Max(farthest, Vector4.Transform(new Vector4(Corner(box.Center, box.Extents, i), 1f), toWorld * toClip).W);
        return farthest;
    }

    /// <summary>Whether a box placed in the world may show where a room drawn after the one around the eye would be drawn.</summary>
    public bool MayShow(in Bounds box, in Matrix4x4 toWorld) =>
        PixelsOf(box, toWorld) is var (fromX, fromY, toX, toY)
        && Math.Max(fromX, beyond.FromX) < Math.Min(toX, beyond.ToX) && Math.Max(fromY, beyond.FromY) < Math.Min(toY, beyond.ToY);

    /// <summary>Whether the box, in the world, lies wholly behind the rooms drawn.</summary>
    public bool Hides(in Bounds box)
    {
        // Most of what is tested stands nearer than any wall drawn, which its nearest depth tells at once.
        var depth = new Vector3(toClip.M14, toClip.M24, toClip.M34);
        if (!any || Vector3.Dot(box.Center, depth) + toClip.M44 - Vector3.Dot(box.Extents, Vector3.Abs(depth)) <= least)
            return false;

        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        float nearest = float.MaxValue;
        for (int i = 0; i < 8; i++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(Corner(box.Center, box.Extents, i), 1f), toClip);
            if (clip.W <= Nearest)
                return false;

            Vector2 pixel = ToPixels(clip);
            (low, high, nearest) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel), MathF.Min(nearest, clip.W));
        }

        int fromX = Math.Max(0, (int)MathF.Floor(low.X)), fromY = Math.Max(0, (int)MathF.Floor(low.Y));
        int toX = Math.Min(Width, (int)MathF.Ceiling(high.X)), toY = Math.Min(Height, (int)MathF.Ceiling(high.Y));
        if (fromX >= toX || fromY >= toY)
            return false;

        for (int y = fromY; y < toY; y++)
        {
            foreach (float drawn in depths.AsSpan(y * Width + fromX, toX - fromX))
            {
                if (drawn >= nearest)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Gives each pixel of the rectangle that no opening touches the depth given, or where that is none, the farthest at which the
    /// ways through its corners enter the room; if nearer than it had.
    /// </summary>
    private void Fill(int fromX, int fromY, int toX, int toY, ReadOnlySpan<Pixels> openings, float given)
    {
        for (int y = fromY; y < toY; y++)
        {
            Span<float> row = depths.AsSpan(y * Width, Width);
            for (int x = fromX; x < toX;)
            {
                // Past the openings that cover this pixel, or else up to the next that begins along the row.
                int past = x, next = toX;
                foreach (Pixels opening in openings)
                {
                    if (y < opening.FromY || y >= opening.ToY || opening.FromX >= opening.ToX)
                        continue;
                    if (opening.FromX <= x && opening.ToX > x)
                        past = Math.Max(past, opening.ToX);
                    else if (opening.FromX > x)
                        next = Math.Min(next, opening.FromX);
                }

                if (past > x)
                {
                    x = past;
                    continue;
                }

                for (; x < next; x++)
                {
                    int corner = y * (Width + 1) + x;
                    float depth = !float.IsNaN(given) ? given
                        : MathF.Max(MathF.Max(entries[corner], entries[corner + 1]), MathF.Max(entries[corner + Width + 1], entries[corner + Width + 2]));
                    if (depth < row[x])
                        (row[x], any, least) = (depth, true, MathF.Min(least, depth));
                }
            }
        }
    }

    private static Vector3 Corner(Vector3 centre, Vector3 extents, int i) =>
        centre + extents * new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2) * 2 - 1);

    private static Vector2 ToPixels(Vector4 clip) =>
        new((clip.X / clip.W * 0.5f + 0.5f) * Width, (clip.Y / clip.W * 0.5f + 0.5f) * Height);

    /// <summary>The pixels that the part of a box, placed in the world, within the view may cover; none if no part of it is.</summary>
    public Pixels? PixelsOf(in Bounds box, in Matrix4x4 toWorld)
    {
        Matrix4x4 toClip = toWorld * this.toClip;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(new Vector4(Corner(box.Center, box.Extents, i), 1f), toClip);

        // Each face in turn, cut by the eye's plane and the four sides of the view; what is left of all six is what shows.
        Span<Vector4> face = stackalloc Vector4[12], cut = stackalloc Vector4[12];
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int side = 0; side < 6; side++)
        {
            int axis = 1 << (side / 2), other = axis == 1 ? 2 : 1, third = 7 - axis - other, at = side % 2 == 0 ? 0 : axis;
            (face[0], face[1], face[2], face[3]) = (corners[at], corners[at | other], corners[at | other | third], corners[at | third]);
            int count = 4;
            for (int plane = 0; plane < 5 && count > 0; plane++)
            {
                count = CutBy(face[..count], plane, cut);
                cut[..count].CopyTo(face);
            }

            foreach (Vector4 point in face[..count])
                (low, high) = (Vector2.Min(low, ToPixels(point)), Vector2.Max(high, ToPixels(point)));
        }

        if (low.X > high.X)
            return null;

        return new Pixels(Math.Max((int)MathF.Floor(low.X), 0), Math.Max((int)MathF.Floor(low.Y), 0),
            Math.Min((int)MathF.Ceiling(high.X), Width), Math.Min((int)MathF.Ceiling(high.Y), Height));
    }

    /// <summary>How far within one bound of the view a point in clip space is: the eye's plane, then left, right, down and up.</summary>
    private static float Within(Vector4 point, int plane) => plane switch
    {
        0 => point.W - Nearest,
        1 => point.W + point.X,
        2 => point.W - point.X,
        3 => point.W + point.Y,
        _ => point.W - point.Y,
    };

    /// <summary>The part of a convex polygon within a bound of the view, into <paramref name="cut"/>; how many corners it has.</summary>
    private static int CutBy(ReadOnlySpan<Vector4> polygon, int plane, Span<Vector4> cut)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector4 one = polygon[i], next = polygon[(i + 1) % polygon.Length];
            float here = Within(one, plane), there = Within(next, plane);
            if (here >= 0f)
                cut[count++] = one;
            if (here >= 0f != there >= 0f)
                cut[count++] = Vector4.Lerp(one, next, here / (here - there));
        }

        return count;
    }


    /// <summary>A rectangle of the image's pixels, from the first to short of the last.</summary>
    public readonly record struct Pixels(int FromX, int FromY, int ToX, int ToY);
}
