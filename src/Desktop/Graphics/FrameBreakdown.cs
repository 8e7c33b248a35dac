namespace Torquin.Desktop.Graphics;

/// <summary>
/// Where a frame's time goes, pass by pass, for measuring: with a listener set, each pass ends by telling it, and the draws and
/// triangles handed to the driver since the last are counted. In play there is none, and a mark costs a test.
/// </summary>
internal static unsafe class FrameBreakdown
{
    public enum Pass
    {
        Pictures,
        ShadowList,
        Shadow,
        Gather,
        Shown,
        Clear,
        Opaque,
        Tested,
        Sky,
        Signs,
        Blended,
        Outline,
        Resolve,
        Bloom,
        Present,
        Screens,
        Ahead,
    }

    /// <summary>
    /// What the driver itself counts of a pass, where it can: vertices shaded, triangles left after clipping (those wholly off the
    /// screen are gone; those facing away go later), pixels shaded, which a software driver may count by whole blocks, and pixels
    /// written, which passed the depth test: beyond the pixels on screen, they are pixels drawn over.
    /// </summary>
    public readonly record struct DriverCounts(ulong Vertices, ulong Triangles, ulong Pixels, ulong Written);

    private const int QueryResult = 0x8866;

    // The driver's pipeline statistics: vertex shader invocations, clipping output primitives, fragment shader invocations; and the
    // samples that passed.
    private static readonly int[] Counted = [0x82F0, 0x82F7, 0x82F4, 0x8914];

    /// <summary>Told of each pass as it ends, with the draws, shader switches and triangles it handed to the driver.</summary>
    public static Action<Pass, (int Draws, int Switches, long Triangles), DriverCounts>? Listener { get; set; }

    /// <summary>Waits for the driver's own threads at each mark, so that a pass's time holds the filling of its pixels too.</summary>
    public static bool WaitsForDriver { get; set; }

    /// <summary>Asks the driver to count what it shades in each pass; reading the counts waits for it.</summary>
    public static bool AsksDriver { get; set; }

    /// <summary>
    /// Told of each draw of the shadow map and the world as it is drawn, in the pass it belongs to, with the pixels it shaded and those
    /// it wrote; asking waits for the driver at each draw, so it is for counting, not timing.
    /// </summary>
    public static DrawCounted? EachDraw { get; set; }

    public delegate void DrawCounted(Pass pass, in Draw draw, ulong pixels, ulong written);

    private static readonly uint[] queries = new uint[Counted.Length];
    private static readonly uint[] drawQueries = new uint[2];
    private static Pass drawing;
    private static bool counting;

    // Each thread counts what it hands to its own context; the main thread's are told. A strip's thread draws a part of the same
    // list, and its counts are not wanted.
    [ThreadStatic] private static int draws, switches;
    [ThreadStatic] private static long triangles;

    public static void Count(int trianglesDrawn)
    {
        draws++;
        triangles += trianglesDrawn;
    }

    /// <summary>A switch of shader costs the driver several times what a draw does.</summary>
    public static void CountSwitch() => switches++;

    public static void Mark(Pass pass)
    {
        drawing = pass + 1;
        if (Listener is not { } listener)
            return;

        if (WaitsForDriver)
            Gl.Finish();
        listener(pass, (draws, switches, triangles), ReadCounts());
        (draws, switches, triangles) = (0, 0, 0L);
    }

    /// <summary>Starts counting the pixels of one draw, if <see cref="EachDraw"/> is set; if so, <see cref="DrawEnds"/> follows it.</summary>
    public static bool DrawBegins()
    {
        if (EachDraw is null)
            return false;

        for (int i = 0; i < drawQueries.Length; i++)
        {
            if (drawQueries[i] == 0)
                drawQueries[i] = Gl.Create(Gl.GenQueries);
            Gl.BeginQuery(Counted[2 + i], drawQueries[i]);
        }

        return true;
    }

    public static void DrawEnds(in Draw draw)
    {
        Gl.EndQuery(Counted[2]);
        Gl.EndQuery(Counted[3]);
        ulong pixels = 0, written = 0;
        Gl.GetQueryObjectui64v(drawQueries[0], QueryResult, &pixels);
        Gl.GetQueryObjectui64v(drawQueries[1], QueryResult, &written);
        EachDraw?.Invoke(drawing, draw, pixels, written);
    }

    /// <summary>
    /// Stops counting the pass's written pixels, while another count of passing pixels is taken: the driver takes one at a time.
    /// <see cref="ResumeWritten"/> counts them again from nought.
    /// </summary>
    public static void PauseWritten()
    {
        if (counting)
            Gl.EndQuery(Counted[3]);
    }

    public static void ResumeWritten()
    {
        if (counting)
            Gl.BeginQuery(Counted[3], queries[3]);
    }

    /// <summary>Ends the driver's counting, if it was asked to count.</summary>
    public static void StopCounting()
    {
        if (!counting)
            return;

        foreach (int counted in Counted)
            Gl.EndQuery(counted);
        counting = false;
    }

    private static DriverCounts ReadCounts()
    {
        if (!AsksDriver)
            return default;

        Span<ulong> results = stackalloc ulong[Counted.Length];
        for (int i = 0; i < Counted.Length; i++)
        {
            if (queries[i] == 0)
                queries[i] = Gl.Create(Gl.GenQueries);
            if (counting)
            {
                Gl.EndQuery(Counted[i]);
                ulong result = 0;
                Gl.GetQueryObjectui64v(queries[i], QueryResult, &result);
                results[i] = result;
            }
        }

        // A driver without the counters says so by an error, and the counts stay nought.
        for (int i = 0; i < Counted.Length; i++)
            Gl.BeginQuery(Counted[i], queries[i]);
        counting = Gl.GetError() == 0;
        return new DriverCounts(results[0], results[1], results[2], results[3]);
    }
}
