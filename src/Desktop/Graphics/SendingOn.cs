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
    /// Whether the calling thread's context sends only what <see cref="Now"/> sends. As it draws, a software driver looks through all
    /// the work that the context has sent; where its filling threads are still at that work, the look now and then reads what they
    /// are letting go of, and the process ends. A strip's context (see <see cref="Strips"/>) sends its part of the frame whole, and
    /// the window's thread waits for it to be filled, so it never draws while its own work is being filled.
    /// </summary>
    [ThreadStatic] public static bool SendsWhole;

    public static void Drawn(int triangles)
    {
        unsent += triangles;
        if (unsent >= Triangles && !SendsWhole)
            Now();
    }

    public static void Now()
    {
        Gl.Flush();
        unsent = 0;
    }
}
