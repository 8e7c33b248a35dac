namespace Torquin.Desktop.Graphics;

/// <summary>
/// Sends what has been drawn on to the driver every few thousand triangles. A driver that draws on the processor fills pixels only
/// for what it has been sent, on threads of its own, while this thread goes on with the triangles that follow: sent in pieces, a
/// frame's filling runs beside the rest of its drawing instead of all of it after.
/// </summary>
internal static unsafe class SendingOn
{
    /// <summary>About a millisecond and a half of a software driver's work on this thread; few enough sendings not to cost.</summary>
    public const int Triangles = 12000;

    /// <summary>Of the calling thread's context.</summary>
    [ThreadStatic] private static int unsent;

    /// <summary>
    /// Whether the calling thread's context sends only what <see cref="Now"/> sends. A strip's context (see <see cref="Strips"/>)
    /// sends its part of the frame whole: sent in pieces, its filling takes cores from the strips still drawing, and the frames were
    /// no sooner for it.
    /// </summary>
    [ThreadStatic] public static bool SendsWhole;

    /// <summary>
    /// Whether the calling thread's context sends nothing, not even by <see cref="Now"/>, until this is unset: what the window's
    /// thread draws over the strips while they are drawn is filled after them (see <see cref="Strips"/>).
    /// </summary>
    [ThreadStatic] public static bool Holding;

    public static void Drawn(int triangles)
    {
        unsent += triangles;
        if (unsent >= Triangles && !SendsWhole)
            Now();
    }

    public static void Now()
    {
        if (Holding)
            return;

        Gl.Flush();
        unsent = 0;
    }
}
