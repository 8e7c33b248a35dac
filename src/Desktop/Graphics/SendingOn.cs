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

    public static void Drawn(int triangles)
    {
        unsent += triangles;
        if (unsent >= Triangles)
            Now();
    }

    public static void Now()
    {
        Gl.Flush();
        unsent = 0;
    }
}
