using System.Diagnostics;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// Draws the opaque world in upright strips of the target, each with a context of its own on a thread of its own, all at once. A
/// driver that draws on the processor shades the vertices and sets up the triangles of a context on the thread that draws with it;
/// where the vertices work out the lamps, that work bounds the frame more than the filling of pixels, which the driver's own threads
/// share. Each strip sees the world through a view narrowed to it, so that the driver drops early what lies beyond its edges, and
/// leaves out what cannot show in it. The window's thread draws the first strip itself. A driver with a processor of its own gains
/// nothing by this, and draws as before.
/// </summary>
internal sealed unsafe class Strips : IDisposable
{
    /// <summary>Pixels. The driver fills a target in squares of this side: no two contexts may ever fill one square.</summary>
    private const int Square = 64;

    /// <summary>Six measured slower than four: each strip meets every draw, shader and vertex of what crosses it.</summary>
    public const int MostStrips = 4;

    /// <summary>A strip for each three cores of the processor, as the driver's filling threads take the rest.</summary>
    private const int CoresEach = 3;

    /// <summary>How much longer than its neighbour a strip takes before the edge between them moves by a square.</summary>
    private const float Unevenness = 1.1f;

    /// <summary>
    /// What is new to the strips that each of their contexts meets in a frame: a few milliseconds each, and ten for a shader new to
    /// it, for every context; so a view full of what is new is met over some frames, each a little slower, rather than in one that
    /// stops.
    /// </summary>
    private const int MeetingsAFrame = 1;

    /// <summary>
    /// Whether a driver that draws on the processor is given the strips' threads. A software driver that is told of a texture bound
    /// to draw with, or of a buffer or texture written without leave to skip its wait, looks for it through the work of every one
    /// of its contexts, not taking the lock of those it does not own; when one of them lets go of its finished work meanwhile, the
    /// look can fault. A context lets go of its last frame's work as it takes up the next, and of work it has sent once that is
    /// filled. So while the strips draw at once, nothing is written, and no strip draws with a texture. The window's thread draws
    /// what has one over the whole target only once every strip has taken up its work (<see cref="StripThread.WaitTakenUp"/>), and
    /// the strips send theirs only once it is done (<see cref="bound"/>).
    /// </summary>
    private const bool GivenThreads = true;

    /// <summary>A list of fewer triangles is drawn sooner by one thread than the strips' threads are woken and waited for.</summary>
    private const int FewestTriangles = 6000;

    private readonly Gpu gpu;
    private readonly SurfacePass surfaces;
    private readonly StripThread[] threads;

    /// <summary>
    /// What each context has drawn before: a shader, drawn as a decal or not. The driver compiles code of its own for each of these
    /// as it is first drawn, and two contexts doing so at once break its memory. So a frame with any of them new is drawn by the
    /// window's thread alone, and then each strip's thread in turn draws over its strip again the first draw of what is new; only a
    /// frame of which each context has met all is drawn in all strips at once. The strips draw nothing with a texture.
    /// </summary>
    private readonly HashSet<(Shader.Variant, bool Decal)> met = [];

    /// <summary>Of the list being drawn, the first draw of each that is new to <see cref="met"/>, as many as are met in a frame.</summary>
    private readonly List<int> meeting = [];

    /// <summary>Whether the list holds more that is new than is met in this frame, which is then drawn as one to meet more.</summary>
    private bool moreToMeet;

    /// <summary>
    /// In squares, where each strip begins, and where the last ends. The middle of a view holds the most, so the strips are not kept
    /// even: after each frame, an edge moves a square towards whichever of its two strips took the longer, until they take about as
    /// long. Where an edge stands changes no pixel.
    /// </summary>
    private readonly int[] edges;

    /// <summary>Of each strip, when it was drawn, from the start of the frame's strips; in the timer's ticks.</summary>
    private readonly long[] finished;

    /// <summary>What <see cref="EdgesFor"/> gives.</summary>
    private readonly float[] across;

    private Job job;

    /// <summary>Set once the window's thread has drawn what has a texture, in a frame drawn in all strips at once.</summary>
    private readonly ManualResetEventSlim bound = new(true);

    /// <summary>
    /// Of three vertices, drawn by each strip as it begins, writing nothing (<see cref="SurfacePass.DrawUnseen"/>), so that its
    /// context surely takes up the frame's work then.
    /// </summary>
    private readonly GpuMesh unseen = new();

    /// <summary>The target that the strips' threads last drew into, which they take up while the window's thread waits.</summary>
    private (uint Texture, uint Depth, int Width, int Height) lastTarget;

    /// <summary>
    /// Whether the driver fills what all its contexts send on one set of threads, one sending after another in the order they were
    /// sent. Then what the window's context sends after a strip's has been sent is filled after it, and what a strip sends after the
    /// window's, after that, with neither thread waiting for the other's filling: the fences between them are not waited on.
    /// </summary>
    private readonly bool fillsInOrder;

    /// <param name="fillsInOrder">See <see cref="fillsInOrder"/>.</param>
    public Strips(Gpu gpu, SurfacePass surfaces, bool drawsOnProcessor, bool fillsInOrder)
    {
        (this.gpu, this.surfaces, this.fillsInOrder) = (gpu, surfaces, fillsInOrder);
        List<StripThread> made = [];
        int wanted = drawsOnProcessor && GivenThreads ? Math.Clamp(Environment.ProcessorCount / CoresEach, 1, MostStrips) : 1;
        while (made.Count + 1 < wanted && SharedContext.WithCurrent() is { } context)
            made.Add(new StripThread(this, context, made.Count + 1));
        threads = [.. made];
        (edges, finished, across) = (new int[Count + 1], new long[Count], new float[Count - 1]);
        unseen.Follow(new Mesh { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Indices = [0, 1, 2] });
    }

    /// <summary>How many strips a frame is drawn in, at most: 1 where there are no strips' threads.</summary>
    public int Count => threads.Length + 1;

    /// <summary>
    /// How many strips a frame is drawn in where pixels take this many lamps. Where they take any, the filling of pixels bounds the
    /// frame, and a thread drawing beside this one only takes a core from the driver's threads that fill: there are no strips.
    /// </summary>
    public int CountFor(int pixelLamps) => pixelLamps > 0 ? 1 : Count;

    /// <summary>
    /// In normalised units, from left to right, where the strips of a frame drawn into a target this wide meet, where pixels take this
    /// many lamps; none where there is one strip (<see cref="CountFor"/>). Each is where it was last drawn.
    /// </summary>
    public float[] EdgesFor(int pixelLamps, int width)
    {
        if (CountFor(pixelLamps) == 1 || width < Count * Square)
            return [];

        if (edges[^1] != (width + Square - 1) / Square)
            Even(edges, width);
        for (int i = 0; i < across.Length; i++)
            across[i] = MathF.Min(1f, edges[i + 1] * Square * 2f / width - 1f);
        return across;
    }

    /// <summary>
    /// Whether the strips draw the list's opaque part into the target in this frame. They do not where the screen is covered, where
    /// the list is short, or where the driver counts what is drawn for measuring; nor where <see cref="CountFor"/> says so.
    /// </summary>
    public bool CanDraw(DrawList list, int pixelLamps, RenderTarget target)
    {
        if (CountFor(pixelLamps) == 1 || Screen.IsCovered || FrameBreakdown.AsksDriver || FrameBreakdown.EachDraw is not null
            || target.Width < Count * Square || list.Triangles < FewestTriangles)
            return false;

        foreach (StripThread thread in threads)
        {
            if (thread.Failed)
                return false;
        }

        if (edges[^1] != (target.Width + Square - 1) / Square)
            Even(edges, target.Width);
        meeting.Clear();
        moreToMeet = false;
        for (int i = 0; i < list.OpaqueCount; i++)
        {
            ref readonly Draw draw = ref list[i];
            if (draw.Texture is not null)
                continue;
            var drawn = (SurfacePass.VariantFor(draw, pixelLamps), draw.Decal);
            if (!met.Contains(drawn))
            {
                moreToMeet |= meeting.Count == MeetingsAFrame;
                if (meeting.Count < MeetingsAFrame && met.Add(drawn))
                    meeting.Add(i);
            }
        }

        return true;
    }

    /// <summary>
    /// Clears the target and draws the list's opaque part into it, once <see cref="CanDraw"/> says so: what has no texture in the
    /// strips, and what has one by the window's thread over the whole target while the strips are drawn, sent after theirs and so
    /// filled after them (<see cref="GivenThreads"/>). Drawn after all that they lie on, decals with a texture stay in front.
    /// </summary>
    public void DrawOpaque(DrawList list, int pixelLamps, SurfacePass.Pixels? beyond, RenderTarget target, in Pass pass)
    {
        // What the window's context has made, copied and drawn for this frame so far, the shadow map above all, is finished before a
        // strip's driver reads any of it; and each strip is, before the window's context sends what it draws over it: by fences,
        // unless the driver fills in the order sent, and it was sent first (see fillsInOrder).
        nint fence = Gl.FenceSync(Gl.CommandsComplete, 0);
        SendingOn.Now();
        bool meets = meeting.Count > 0 || moreToMeet || lastTarget != (target.Texture, target.DepthBuffer, target.Width, target.Height);
        job = new Job(
            list, pixelLamps, beyond, target.Texture, target.DepthBuffer, target.Width, target.Height, pass, fence, Stopwatch.GetTimestamp(),
            meets);
        lastTarget = (target.Texture, target.DepthBuffer, target.Width, target.Height);
        if (meets)
        {
            SurfacePass.Clear(pass.Background, pass.KeepsColor);
            surfaces.DrawOpaque(list, pixelLamps, beyond);
            foreach (StripThread thread in threads)
            {
                thread.Begin();
                thread.Wait();
                thread.FollowOn();
            }

            Gl.Viewport(0, 0, target.Width, target.Height);
            gpu.BeginPass(pass.ViewProjection, pass.ToShadowMap, pass.Uniforms);
        }
        else
        {
            bound.Reset();
            foreach (StripThread thread in threads)
                thread.Begin();
            try
            {
                // The first strip is the window's own, which no other clears: it is sent as it ends. What has a texture is kept back
                // until the strips have been sent, and filled after them: each one's clearing would wipe what was filled before it.
                DrawStrip(0, job);
                SendingOn.Holding = true;
                foreach (StripThread thread in threads)
                    thread.WaitTakenUp();
                Gl.Viewport(0, 0, target.Width, target.Height);
                gpu.BeginPass(pass.ViewProjection, pass.ToShadowMap, pass.Uniforms);
                surfaces.DrawOpaque(list, pixelLamps, beyond, textured: true);

                // The strips send their work once this is drawn: the first is narrowed to leave room for it.
                finished[0] = Stopwatch.GetTimestamp() - job.Started;
            }
            finally
            {
                bound.Set();
                foreach (StripThread thread in threads)
                {
                    thread.Wait();
                    thread.FollowOn();
                }

                SendingOn.Holding = false;
            }

            SendingOn.Now();
            Balance(edges, finished);
        }

        Gl.DeleteSync(fence);
    }

    public void Dispose()
    {
        foreach (StripThread thread in threads)
            thread.Dispose();
        unseen.Dispose();
        bound.Dispose();
    }

    /// <summary>Sets the edges of strips of about equal width across a target, in whole squares.</summary>
    public static void Even(int[] edges, int width)
    {
        int squares = (width + Square - 1) / Square, count = edges.Length - 1;
        for (int i = 0; i <= count; i++)
            edges[i] = (int)MathF.Round((float)squares * i / count);
    }

    /// <summary>Moves each edge a square towards the strip beside it that took the longer, keeping each strip a square wide at least.</summary>
    /// <param name="finished">For each strip, how long it took.</param>
    public static void Balance(int[] edges, ReadOnlySpan<long> finished)
    {
        for (int i = 1; i < edges.Length - 1; i++)
        {
            if (finished[i - 1] > finished[i] * Unevenness && edges[i] - edges[i - 1] > 1)
                edges[i]--;
            else if (finished[i] > finished[i - 1] * Unevenness && edges[i + 1] - edges[i] > 1)
                edges[i]++;
        }
    }

    /// <summary>In pixels, strip <paramref name="index"/> between the edges, in squares, on a target: the last ends at its edge.</summary>
    public static SurfacePass.Pixels StripOf(int index, int[] edges, int width, int height)
    {
        int left = edges[index] * Square, right = index == edges.Length - 2 ? width : edges[index + 1] * Square;
        return new SurfacePass.Pixels(left, 0, right - left, height);
    }

    /// <summary>
    /// In normalised units, from the screen's left to its right, where a ball may be seen: where the box around it is. One that
    /// reaches behind the eye is taken to be seen anywhere.
    /// </summary>
    public static Vector2 Across(Vector3 centre, float radius, in Matrix4x4 toClip)
    {
        Vector2 seen = new(float.MaxValue, float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            Vector4 clip = Vector4.Transform(new Vector4(centre + offset * radius, 1f), toClip);
            if (clip.W <= 0f)
                return new Vector2(-1f, 1f);
            seen = new Vector2(MathF.Min(seen.X, clip.X / clip.W), MathF.Max(seen.Y, clip.X / clip.W));
        }

        return seen;
    }

    /// <summary>
    /// A view that shows the strip across the whole of the clip space, as the strip's viewport then spreads it over the strip: each
    /// point lands on the pixel it would have in the whole view.
    /// </summary>
    public static Matrix4x4 Narrowed(in Matrix4x4 viewProjection, SurfacePass.Pixels strip, int width)
    {
        Matrix4x4 narrowing = Matrix4x4.Identity;
        narrowing.M11 = (float)width / strip.Width;
        narrowing.M41 = (float)(width - 2 * strip.X - strip.Width) / strip.Width;
        return viewProjection * narrowing;
    }

    /// <summary>
    /// Clears strip <paramref name="index"/> and draws what shows in it; or, where the frame meets what is new, draws again over the
    /// strip just the draws that meet it, each as it was drawn there, so that only its colours are drawn over with the same. A
    /// strip's thread is told once its context has taken up the frame's work.
    /// </summary>
    private void DrawStrip(int index, in Job drawn, ManualResetEventSlim? takenUp = null)
    {
        SurfacePass.Pixels strip = StripOf(index, edges, drawn.Width, drawn.Height);
        var across = new Vector2(strip.X, strip.X + strip.Width) * (2f / drawn.Width) - Vector2.One;
        Gl.Viewport(strip.X, strip.Y, strip.Width, strip.Height);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(strip.X, strip.Y, strip.Width, strip.Height);
        if (!drawn.Meets)
            SurfacePass.Clear(drawn.Pass.Background, drawn.Pass.KeepsColor);
        Matrix4x4 narrowed = Narrowed(drawn.Pass.ViewProjection, strip, drawn.Width);
        gpu.BeginPass(narrowed, drawn.Pass.ToShadowMap, drawn.Pass.Uniforms);
        if (takenUp is not null)
        {
            surfaces.DrawUnseen(unseen, InView(narrowed));
            takenUp.Set();
        }

        surfaces.DrawOpaque(
            drawn.List, drawn.PixelLamps, drawn.Beyond, new Strip(strip, across), drawn.Meets ? meeting : null, textured: false);
        Gl.Disable(Gl.ScissorTest);
        finished[index] = Stopwatch.GetTimestamp() - drawn.Started;
    }

    /// <summary>
    /// Where the unseen triangle, drawn from its corner along the first two axes, stands in a view: its corner in front of the eye in
    /// the middle of the view, and its sides a twentieth of the view long.
    /// </summary>
    private static Matrix4x4 InView(in Matrix4x4 viewProjection)
    {
        Matrix4x4.Invert(viewProjection, out Matrix4x4 fromClip);
        Vector3 At(float x, float y)
        {
            Vector4 place = Vector4.Transform(new Vector4(x, y, 0f, 1f), fromClip);
            return place.AsVector3() / place.W;
        }

        Vector3 corner = At(0f, 0f), first = At(0.1f, 0f) - corner, second = At(0f, 0.1f) - corner;
        Vector3 third = Vector3.Cross(first, second);
        return new Matrix4x4(
            first.X, first.Y, first.Z, 0f, second.X, second.Y, second.Z, 0f, third.X, third.Y, third.Z, 0f, corner.X, corner.Y, corner.Z, 1f);
    }

    /// <param name="Across">In normalised units, from the strip's left edge to its right.</param>
    public readonly record struct Strip(SurfacePass.Pixels Pixels, Vector2 Across);

    /// <summary>What holds for the whole of the opaque world: the view, the shadow map (0 for none) and the clearing.</summary>
    public readonly record struct Pass(
        Matrix4x4 ViewProjection, Matrix4x4 ToShadowMap, uint ShadowMap, FrameUniforms Uniforms, Color Background, bool KeepsColor);

    private readonly record struct Job(
        DrawList List, int PixelLamps, SurfacePass.Pixels? Beyond, uint Texture, uint Depth, int Width, int Height, Pass Pass, nint Fence,
        long Started, bool Meets);

    /// <summary>A thread that draws one strip with a context of its own.</summary>
    private sealed class StripThread : IDisposable
    {
        private readonly Strips strips;
        private readonly SharedContext context;
        private readonly int index;
        private readonly Thread thread;
        private readonly SemaphoreSlim wake = new(0), done = new(0);
        private readonly ManualResetEventSlim takenUp = new(true);
        private volatile bool drawing, stopping;
        private nint drawn;
        private uint framebuffer;
        private (uint Texture, uint Depth, int Width, int Height) attached;

        public StripThread(Strips strips, SharedContext context, int index)
        {
            (this.strips, this.context, this.index) = (strips, context, index);
            thread = new Thread(Run) { IsBackground = true, Name = $"Strip {index}" };
            thread.Start();
        }

        /// <summary>Whatever went wrong is logged once, and the strips are no longer drawn.</summary>
        public bool Failed { get; private set; }

        public void Begin()
        {
            takenUp.Reset();
            drawing = true;
            wake.Release();
        }

        public void Wait() => done.Wait();

        /// <summary>
        /// Until the strip's context has taken up the frame's work, letting go of the last frame's; or has stopped. After that it
        /// only adds to its work, which it lets go of only once that has been sent and filled.
        /// </summary>
        public void WaitTakenUp() => takenUp.Wait();

        /// <summary>
        /// On the window's thread, once it has waited: what the window's context draws next is filled after this strip. A software
        /// driver waits for a fence on the thread that asks, which then stands idle while the strip is filled; one that fills in
        /// the order sent needs no fence, as the strip was sent first.
        /// </summary>
        public void FollowOn()
        {
            if (drawn == 0)
                return;

            if (!strips.fillsInOrder)
                Gl.WaitSync(drawn, 0, Gl.NoTimeout);
            Gl.DeleteSync(drawn);
            drawn = 0;
        }

        public void Dispose()
        {
            stopping = true;
            wake.Release();
            thread.Join();
            context.Dispose();
            takenUp.Dispose();
        }

        private void Run()
        {
            if (!context.MakeCurrent())
            {
                Fail(null);
                return;
            }

            DrawingContext.MakeForThisThread(index);
            SendingOn.SendsWhole = true;
            while (true)
            {
                wake.Wait();
                if (stopping)
                    break;
                try
                {
                    if (drawing)
                        Draw(strips.job);
                }
                catch (Exception failure)
                {
                    // Left to itself, a failure on this thread would end the game; the window's thread draws on alone.
                    Fail(failure);
                }
                finally
                {
                    if (drawing)
                    {
                        drawing = false;
                        takenUp.Set();
                        done.Release();
                    }
                }
            }

            context.Release();
        }

        private void Draw(in Job job)
        {
            DrawingContext.Current.DeleteWhatWasLetGo();
            if (framebuffer == 0)
                framebuffer = Gl.Create(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            if (attached != (job.Texture, job.Depth, job.Width, job.Height))
            {
                attached = (job.Texture, job.Depth, job.Width, job.Height);
                Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, job.Texture, 0);
                Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthStencilAttachment, Gl.Renderbuffer, job.Depth);
            }

            if (!strips.fillsInOrder)
                Gl.WaitSync(job.Fence, 0, Gl.NoTimeout);
            Gl.UseTexture(Shader.ShadowUnit, job.Pass.ShadowMap);
            strips.DrawStrip(index, job, takenUp);
            if (!job.Meets)
                strips.bound.Wait();
            drawn = Gl.FenceSync(Gl.CommandsComplete, 0);
            Gl.Flush();
        }

        private void Fail(Exception? failure)
        {
            Failed = true;
            Log.Error($"Strip {index} stopped drawing: {failure?.Message ?? "its context could not be made current"}");
        }
    }
}
