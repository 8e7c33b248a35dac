using Torquin.Desktop.UI;

namespace Torquin.Desktop.Graphics;

/// <summary>Draws a frame as the engine describes it: shadows, the world, post-processing, then the screens.</summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    /// <summary>Sunlight weaker than this casts no shadow worth drawing.</summary>
    private const float FaintestSun = 0.02f;

    /// <summary>Of each frame, for copying what is offered ahead: small beside the 16 ms of a frame at 60 a second.</summary>
    private static readonly TimeSpan AheadBudget = TimeSpan.FromMilliseconds(2);

    private readonly Gpu gpu = new();
    private readonly Lamps lamps = new();
    private readonly Sight sight = new();
    private readonly RenderTarget world = new(RenderTarget.Holds.ColorAndDepth);
    private readonly RenderTarget worldSamples = new(RenderTarget.Holds.Multisampled);
    private readonly DrawList visible;
    private readonly Billboards billboards;
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly Strips strips;
    private readonly DepthTests depthTests = new();
    private readonly SkyPass sky;
    private readonly OutlinePass outlines;
    private readonly PresentPass present;
    private readonly PictureStudio pictures;
    private readonly UiRenderer canvases;

    private readonly PictureSchedule schedule = new();
    private readonly Action<Action> drawWorld;
    private readonly Action bringWorld, drawNoWorld;

    /// <param name="drawsOnProcessor">Whether the driver has no processor of its own, and draws the faster in <see cref="Strips"/>.</param>
    /// <param name="fillsInOrder">Whether such a driver fills what all its contexts send in the order it was sent.</param>
    public FrameRenderer(bool drawsOnProcessor, bool fillsInOrder)
    {
        visible = new DrawList(gpu, lamps);
        billboards = new Billboards(lamps);
        shadows = new ShadowPass(gpu, lamps);
        surfaces = new SurfacePass(gpu, lamps);
        strips = new Strips(gpu, surfaces, drawsOnProcessor, fillsInOrder);
        sky = new SkyPass(gpu);
        outlines = new OutlinePass(gpu);
        present = new PresentPass(gpu);
        pictures = new PictureStudio(gpu);
        canvases = new UiRenderer(gpu, lamps);
        (drawWorld, bringWorld, drawNoWorld) = (DrawWorld, BringWorld, DrawNoWorld);
    }

    /// <summary>Of the last frame's view, shadows apart.</summary>
    public (int Draws, int Triangles) Load => (visible.Count, visible.Triangles);

    /// <summary>Of the last frame's view, the renderers that the depth of the frames before left out.</summary>
    public int LeftOutByDepth => depthTests.LeftOut;

    /// <summary>
    /// The world that the last frame drew is brought to the window, with this frame's screens over it, and shown once this frame has
    /// drawn its sun's map and gathered its own world (<see cref="PictureSchedule"/>). The last world is filled while the engine
    /// steps, and the picture while the screens and the sun's map are drawn and the world is gathered; where the pixels take no
    /// lamps, the frame gathers first instead, while the last world is filled (<see cref="gathersFirst"/>). A software driver reads
    /// a picture only once it is filled, and keeps the thread that reads it waiting till then: read at the end of the frame that
    /// drew it, the world kept this thread idle for most of its filling. The world is shown a millisecond or two later than when
    /// each frame showed its own at its end, and the screens a frame sooner.
    /// </summary>
    /// <param name="showLast">
    /// Shows the window's picture; told whether the screens in it were drawn in this frame. It is called once all that this frame
    /// draws elsewhere than to the window has been handed to the driver.
    /// </param>
    public void Draw(Action<bool> showLast)
    {
        pictures.DrawRequested();
        FrameBreakdown.Mark(FrameBreakdown.Pass.Pictures);
        gathersFirst = Camera.Main is not null && Quality.Current.PixelLamps == 0;
        if (gathersFirst)
        {
            Look(Camera.Main!, Quality.Current);
            GatherWorld(Camera.Main!);
        }

        schedule.Frame(Camera.Main is not null, Screen.IsCovered, drawWorld, bringWorld, showLast, drawNoWorld);
        gpu.CopyAhead(AheadBudget);
        gpu.EndFrame();
        FrameBreakdown.Mark(FrameBreakdown.Pass.Ahead);
    }

    /// <summary>Brings the world last drawn to the window, with the screens over it, unless it is there already: to read the picture.</summary>
    public void Finish() => schedule.Finish(bringWorld);

    /// <summary>Draws the main camera's world, showing the window's picture once the sun's map is drawn and the world gathered.</summary>
    private void DrawWorld(Action show)
    {
        // A covered view is drawn all the same, so that the frames that show it do not stop to get ready for it; but it is kept
        // to one pixel, which leaves the driver the work that readies and spares it the shading that nobody would see.
        Gl.Switch(Gl.ScissorTest, Screen.IsCovered);
        Gl.Scissor(0, 0, 1, 1);
        DrawWorld(Camera.Main!, Quality.Current, show);
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>The world's picture, and the screens over it, to the window's picture.</summary>
    private void BringWorld()
    {
        Gl.Switch(Gl.ScissorTest, Screen.IsCovered);
        Gl.Scissor(0, 0, 1, 1);
        present.Draw(world, Quality.Current.Smoothing == EdgeSmoothing.Filtered, PostProcessVolume.Newest);

        // The finished picture is filled while the screens over it are drawn.
        SendingOn.Now();
        FrameBreakdown.Mark(FrameBreakdown.Pass.Present);
        Gl.Disable(Gl.ScissorTest);
        DrawScreens();
    }

    private void DrawNoWorld()
    {
        FrameBreakdown.Mark(FrameBreakdown.Pass.Shown);
        RenderTarget.BindWindow();
        SurfacePass.Clear(Color.Black);
        DrawScreens();
    }

    private void DrawScreens()
    {
        canvases.DrawScreens();
        FrameBreakdown.Mark(FrameBreakdown.Pass.Screens);
    }

    /// <summary>
    /// Whether this frame gathers its world before it brings the last one to the window: where the pixels take no lamps. Where they
    /// take some, the driver's filling of the last world is heavier, and gathering beside it made the yard and the road later.
    /// </summary>
    private bool gathersFirst;

    /// <summary>What a frame sees of its world before it draws it.</summary>
    private Looked looked;

    /// <param name="Sun">Set where the sun casts shadows in this frame.</param>
    private readonly record struct Looked(Viewpoint View, FrameUniforms Frame, Light? Sun, Features ShadowFeatures, int Width);

    private void Look(Camera camera, QualityLevel quality)
    {
        Viewpoint view = camera.Viewpoint;
        Light? sun = Daylight.FindSun();
        FrameUniforms frame = Daylight.OfScene(view, Sky.Newest, sun);
        bool shadowed = quality.ShadowMapSize > 0 && sun is not null && frame.SunColorAndShadowOffset.AsVector3().Length() > FaintestSun;
        sight.Look(view.Position, view.ViewProjection);
        Features shadowFeatures = !shadowed ? Features.None
            : quality.SoftShadows ? Features.Shadows | Features.SoftShadows : Features.Shadows;
        looked = new Looked(view, frame, shadowed ? sun : null, shadowFeatures, Maths.RoundToInt(Screen.Width * quality.RenderScale));
    }

    /// <summary>
    /// Lists what is drawn of the world, with its lamps. Nothing here waits for the driver, and the strips' threads are idle while
    /// it copies the list's instances to it (see <see cref="Strips"/>): it may run while the last world is still being filled.
    /// </summary>
    private void GatherWorld(Camera camera)
    {
        Gather(camera, looked.ShadowFeatures, strips.EdgesFor(Quality.Current.PixelLamps, looked.Width));
        FrameBreakdown.Mark(FrameBreakdown.Pass.Gather);
    }

    private void DrawWorld(Camera camera, QualityLevel quality, Action show)
    {
        if (!gathersFirst)
            Look(camera, quality);
        (Viewpoint view, FrameUniforms frame, Light? sun, _, int width) = looked;
        var frustum = new Frustum(view.ViewProjection);
        bool shadowed = sun is not null;
        if (shadowed)
            shadows.Draw(camera, sight, -sun!.Transform.Forward, quality);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Shadow);
        if (!gathersFirst)
            GatherWorld(camera);

        // The world's target was last read to draw the picture now shown: the strips wait for that to be finished before they draw.
        show();
        FrameBreakdown.Mark(FrameBreakdown.Pass.Shown);

        RenderTarget target = quality.Smoothing == EdgeSmoothing.Multisampled ? worldSamples : world;
        target.Bind(width, Maths.RoundToInt(Screen.Height * quality.RenderScale));
        frame.PixelSize = new Vector4(1f / target.Width, 1f / target.Height, 0f, 0f);
        gpu.BeginPass(view.ViewProjection, shadows.ToMap, frame);
        (Vector2 Low, Vector2 High)? beyond = Sky.Newest is not null && !camera.Orthographic ? sight.Beyond : null;

        // The sky fills whatever the opaque world leaves, so where it may show all over the screen nothing of the cleared colour is
        // left to see.
        bool keepsColor = beyond is var (from, to) && from == -Vector2.One && to == Vector2.One;
        bool inStrips = target == world && strips.CanDraw(visible, quality.PixelLamps, target);
        if (!inStrips)
            SurfacePass.Clear(camera.Background, keepsColor);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Clear);
        SurfacePass.Pixels? openings = sight.Walled && sight.Beyond is var (opensFrom, opensTo)
            ? SurfacePass.PixelsOf(opensFrom, opensTo, target.Width, target.Height) : null;
        if (inStrips)
        {
            var pass = new Strips.Pass(view.ViewProjection, shadows.ToMap, shadowed ? shadows.Map : 0, frame, camera.Background, keepsColor);
            strips.DrawOpaque(visible, quality.PixelLamps, openings, target, pass);
        }
        else
            surfaces.DrawOpaque(visible, quality.PixelLamps, openings);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Opaque);
        if (!Screen.IsCovered)
        {
            depthTests.Draw(gpu, view, frame);
            gpu.BeginPass(view.ViewProjection, shadows.ToMap, frame);
        }

        FrameBreakdown.Mark(FrameBreakdown.Pass.Tested);
        if (beyond is var (low, high))
            sky.Draw(withStars: frame.ZenithAndStars.W > 0f, low, high, target.Width, target.Height);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Sky);
        canvases.DrawSigns(view, frustum, target.Height);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Signs);
        surfaces.DrawBlended(visible, quality.PixelLamps, openings);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Blended);
        outlines.Draw(frustum, target.Height);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Outline);
        if (target != world)
            target.CopyTo(world);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Resolve);
    }

    public void Dispose()
    {
        strips.Dispose();
        depthTests.Dispose();
    }

    /// <param name="stripEdges">Where the strips that the world is drawn in meet, if it is (<see cref="DrawList.StripEdges"/>).</param>
    private void Gather(Camera camera, Features shadowFeatures, float[] stripEdges)
    {
        lamps.Gather(sight.Frustum, camera.Transform.Position, camera.FarClip);
        visible.Clear();
        visible.StripEdges = stripEdges;
        depthTests.Begin(camera.Viewpoint);
        visible.AddVisible(camera, sight, shadowFeatures, depthTests);
        billboards.AddTo(visible, camera, sight);
        visible.Finish();
    }
}
