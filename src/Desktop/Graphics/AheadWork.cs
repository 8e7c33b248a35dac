namespace Torquin.Desktop.Graphics;

/// <summary>
/// Work done ahead of need in small pieces, as many as a frame's budget allows, and taken up in the next frame where it stopped: a
/// large model would else take the whole of one frame.
/// </summary>
/// <param name="now">The clock that the budget is spent on.</param>
internal sealed class AheadWork(Func<TimeSpan> now)
{
    private IEnumerator<bool>? inHand;

    /// <param name="next">The next work, each step of which is one piece; null when there is none.</param>
    public void Run(TimeSpan budget, Func<IEnumerator<bool>?> next)
    {
        TimeSpan start = now();
        while (now() - start < budget)
        {
            if (inHand is null && (inHand = next()) is null)
                return;
            if (!inHand.MoveNext())
            {
                inHand.Dispose();
                inHand = null;
            }
        }
    }
}
