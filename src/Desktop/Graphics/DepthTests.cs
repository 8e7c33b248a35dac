using System.Runtime.CompilerServices;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// Leaves out of a view what the finished depth of a frame just before showed to be hidden: a renderer of many triangles whose box,
/// drawn after the opaque world as a rectangle of the screen around it, a little wider, at the depth of its nearest corner, passed
/// the depth test nowhere. A thing left out is tested again in every frame, and is drawn from the frame in which an answer finds it
/// seen; one drawn is tested now and then. The driver answers a frame or two after the test, without waiting for it.
/// An answer holds only for an eye that has stood about still since the test: from one that has moved, what was hidden shows round
/// the edges of what hid it sooner than the answers would come, so then all is drawn. Turning shows nothing new of what the test
/// saw whole on the screen, as all of it turns alike; but of a thing that reached beyond the screen's edges, where nothing was
/// tested, the answer holds only for an eye that has not turned either. Nor does it hold for a thing that has moved.
/// </summary>
internal sealed unsafe class DepthTests : IDisposable
{
    /// <summary>A renderer with fewer triangles in view costs the driver less to draw than to test.</summary>
    public const int FewestTriangles = 400;

    /// <summary>Tests in a frame, at most: each costs the driver a little in every square of the target.</summary>
    private const int MostTests = 64;

    /// <summary>What is drawn is tested in one frame of this many: a quarter of a second.</summary>
    private const int SeenTestedEvery = 16;

    /// <summary>Frames between sweeps of what was found hidden, for what is no longer tested.</summary>
    private const int ForgetEvery = 60;

    /// <summary>Frames whose tests may wait for their answers at once; a frame beyond them tests nothing.</summary>
    private const int MostWaiting = 4;

    /// <summary>Frames after its test that an answer still holds for.</summary>
    public const int OldestAnswer = 4;

    /// <summary>Pixels, at 720 lines, that a test's rectangle is widened by on each side.</summary>
    private const float Widening = 24f;

    /// <summary>
    /// Metres that the eye may have moved from where a test was drawn, for its answer to hold: what hides a thing half a metre from
    /// the eye uncovers less of it than the rectangle's widening. An eye that walks, however slowly, uncovers more round a window's
    /// frame within the frames that an answer takes.
    /// </summary>
    public const float MostMoved = 0.01f;

    /// <summary>Degrees that the eye may have turned, for the answer for a thing that reached beyond the screen's edges to hold.</summary>
    public const float MostTurnedAtEdges = 0.25f;

    private const int AnySamplesPassed = 0x8C2F, QueryResult = 0x8866, QueryResultAvailable = 0x8867;

    /// <summary>This frame's tests, as the list is gathered.</summary>
    private readonly List<Test> tests = [];

    /// <summary>Frames' tests whose answers have not all come, oldest first; and those spare for another frame.</summary>
    private readonly Queue<Asked> waiting = new();
    private readonly Stack<Asked> spare = new();
    private readonly Stack<uint> freeQueries = new();

    /// <summary>What the answers found hidden: each renderer's box as it was tested, and the frame and the view of the test.</summary>
    private readonly Dictionary<Renderer, Found> hidden = new(ReferenceEqualityComparer.Instance);

    /// <summary>The unit square, from its corner along the first two axes.</summary>
    private readonly GpuMesh square = new();

    private Viewpoint view;
    private int frame;

    /// <summary>Whether the eye moved further since the last frame than an answer allows: then no answer would hold, and nothing is tested.</summary>
    private bool moving;

    /// <summary>How many renderers the frame being drawn leaves out.</summary>
    public int LeftOut { get; private set; }

    /// <summary>For measuring: leaves nothing out and tests nothing, keeping what the answers so far found.</summary>
    public static bool Off { get; set; }

    public DepthTests() =>
        square.Follow(new Mesh { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new Vector3(1f, 1f, 0f)], Indices = [0, 1, 2, 2, 1, 3] });

    /// <summary>Takes the answers that have come, and judges which hold for a view about to be gathered.</summary>
    public void Begin(in Viewpoint view)
    {
        if (Off)
            return;

        frame++;
        tests.Clear();
        LeftOut = 0;
        while (waiting.TryPeek(out Asked? asked) && Answered(asked))
        {
            Take(waiting.Dequeue());
            spare.Push(asked);
        }

        moving = Vector3.Distance(view.Position, this.view.Position) > MostMoved;
        this.view = view;
    }

    /// <summary>Whether the answers for a view tested so many frames ago hold for this one, within the screen and beyond its edges.</summary>
    public static (bool Inside, bool AtEdges) Holds(in Viewpoint now, in Viewpoint tested, int age)
    {
        bool same = age <= OldestAnswer && now.OrthographicSize <= 0f && tested.OrthographicSize <= 0f
            && now.FieldOfView == tested.FieldOfView && now.Aspect == tested.Aspect && now.NearClip == tested.NearClip
            && Vector3.Distance(now.Position, tested.Position) <= MostMoved;
        float turned = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(now.Rotation, tested.Rotation)))) / Maths.DegToRad;
        return (same, same && turned <= MostTurnedAtEdges);
    }

    /// <summary>Whether the renderer, its box as given, is left out of this frame.</summary>
    public bool Hides(Renderer renderer, in Bounds bounds)
    {
        if (Off || !hidden.TryGetValue(renderer, out Found found) || found.Bounds != bounds)
            return false;

        var (inside, atEdges) = Holds(view, found.View, frame - found.Frame);
        bool hides = found.AtEdge ? atEdges : inside;
        LeftOut += hides ? 1 : 0;
        return hides;
    }

    /// <summary>
    /// Tests the renderer once this frame's opaque world is drawn, if its box stands wholly before the eye: in every frame while it
    /// is hidden, and in every few while it is drawn, as it is seldom hidden soon after it is seen.
    /// </summary>
    public void Add(Renderer renderer, in Bounds bounds, in Matrix4x4 toClip, float aspect)
    {
        if (moving || Off)
            return;

        bool due = hidden.ContainsKey(renderer) || (uint)(RuntimeHelpers.GetHashCode(renderer) + frame) % SeenTestedEvery == 0;
        if (due && tests.Count < MostTests && RectangleOf(bounds, toClip, aspect) is { } rectangle)
            tests.Add(new Test(renderer, bounds, rectangle));
    }

    /// <summary>
    /// In normalised units, the rectangle of the screen that a box covers, widened, and the depth of its nearest corner, from -1 to 1;
    /// and whether it reaches beyond the screen's edges. None if any corner is not in front of the eye.
    /// </summary>
    /// <param name="aspect">Width over height of the target.</param>
    public static Rectangle? RectangleOf(in Bounds box, in Matrix4x4 toClip, float aspect)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        float nearest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            Vector4 clip = Vector4.Transform(new Vector4(box.Center + offset * box.Extents, 1f), toClip);
            if (clip.W <= 1e-3f || clip.Z < -clip.W)
                return null;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high, nearest) = (Vector2.Min(low, point), Vector2.Max(high, point), MathF.Min(nearest, clip.Z / clip.W));
        }

        bool atEdge = low.X < -1f || low.Y < -1f || high.X > 1f || high.Y > 1f;
        var widening = new Vector2(1f / aspect, 1f) * (2f * Widening / 720f);
        return new Rectangle(low - widening, high + widening, nearest, atEdge);
    }

    /// <summary>
    /// Draws this frame's tests against the depth of the opaque world, writing nothing, in the target and the pass that drew it; the
    /// caller begins its pass again after.
    /// </summary>
    public void Draw(Gpu gpu, in Viewpoint view, in FrameUniforms uniforms)
    {
        if (waiting.Count == MostWaiting || Off)
            return;

        Asked asked = spare.Count > 0 ? spare.Pop() : new Asked();
        asked.Clear(frame, view);
        if (tests.Count > 0)
        {
            SurfacePass.BeginOpaque();
            Gl.ColorMask(0, 0, 0, 0);
            Gl.DepthMask(0);
            Gl.Switch(Gl.Culling, false);
            FrameBreakdown.PauseWritten();
            gpu.BeginPass(Matrix4x4.Identity, Matrix4x4.Identity, uniforms);
            Shader shader = gpu.Use(new Shader.Variant("depth", "depth"));
            foreach (Test test in tests)
            {
                uint query = freeQueries.Count > 0 ? freeQueries.Pop() : Gl.Create(Gl.GenQueries);
                Gl.BeginQuery(AnySamplesPassed, query);
                shader.Set(ObjectUniforms.At(test.Rectangle.Covering));
                square.Draw(new Mesh.Section(0, 6));
                Gl.EndQuery(AnySamplesPassed);
                asked.Tested.Add((test.Renderer, test.Bounds, test.Rectangle.AtEdge, query));
            }

            FrameBreakdown.ResumeWritten();
            Gl.ColorMask(1, 1, 1, 1);
            Gl.DepthMask(1);
        }

        waiting.Enqueue(asked);
    }

    public void Dispose() => square.Dispose();

    private static bool Answered(Asked asked)
    {
        foreach (var (_, _, _, query) in asked.Tested)
        {
            ulong available = 0;
            Gl.GetQueryObjectui64v(query, QueryResultAvailable, &available);
            if (available == 0)
                return false;
        }

        return true;
    }

    private void Take(Asked asked)
    {
        foreach (var (renderer, bounds, atEdge, query) in asked.Tested)
        {
            ulong passed = 0;
            Gl.GetQueryObjectui64v(query, QueryResult, &passed);
            if (passed == 0)
                hidden[renderer] = new Found(bounds, atEdge, asked.View, asked.Frame);
            else
                hidden.Remove(renderer);
            freeQueries.Push(query);
        }

        asked.Tested.Clear();

        // What is no longer tested, gone from view or from the world, is forgotten.
        if (hidden.Count > 0 && frame % ForgetEvery == 0)
        {
            foreach (var (renderer, found) in hidden)
            {
                if (frame - found.Frame > OldestAnswer)
                    hidden.Remove(renderer);
            }
        }
    }

    /// <param name="Low">With <paramref name="High"/>, in normalised units.</param>
    /// <param name="Depth">From -1 to 1, as clip space's.</param>
    public readonly record struct Rectangle(Vector2 Low, Vector2 High, float Depth, bool AtEdge)
    {
        /// <summary>What puts the unit square over the rectangle at its depth, in clip space.</summary>
        public Matrix4x4 Covering => new(
            High.X - Low.X, 0f, 0f, 0f, 0f, High.Y - Low.Y, 0f, 0f, 0f, 0f, 1f, 0f, Low.X, Low.Y, Depth, 1f);
    }

    private readonly record struct Test(Renderer Renderer, Bounds Bounds, Rectangle Rectangle);

    private readonly record struct Found(Bounds Bounds, bool AtEdge, Viewpoint View, int Frame);

    /// <summary>One frame's tests, and the view they were drawn in.</summary>
    private sealed class Asked
    {
        public readonly List<(Renderer Renderer, Bounds Bounds, bool AtEdge, uint Query)> Tested = [];
        public int Frame { get; private set; }
        public Viewpoint View { get; private set; }

        public void Clear(int frame, in Viewpoint view)
        {
            Tested.Clear();
            (Frame, View) = (frame, view);
        }
    }
}
