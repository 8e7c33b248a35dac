/*
 * Checks how AheadWork shares out copying over frames, using a clock that only the work itself
 * moves. Run is handed a budget and Next, which gives the pieces of the next offered model, or
 * null when none is left. Each piece adds a millisecond to the clock and its model's name to the
 * done list, so counts and order can be checked exactly.
 */
using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>Copying ahead, on a clock on which each piece takes a millisecond and a frame's budget is three.</summary>
public sealed class AheadWorkTests
{
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(3);

    private readonly List<string> done = [];
    private readonly Queue<(string Name, int Pieces)> offered = [];
    private TimeSpan clock;

    [Fact]
    public void ALargeModelIsSpreadOverFramesWithinTheBudgetAndTheNextBeginsWhereItEnds()
    {
        var work = new AheadWork(() => clock);
        offered.Enqueue(("large", 8));
        offered.Enqueue(("small", 2));

        List<int> piecesEachFrame = [];
        for (int frame = 0; frame < 5; frame++)
        {
            int before = done.Count;
            work.Run(Budget, Next);
            piecesEachFrame.Add(done.Count - before);
        }

        // Ten pieces at three a frame: the third frame takes the last two of the large model and
        // the first of the small one, the fourth the one left over, and the fifth finds nothing.
        Assert.Equal([3, 3, 3, 1, 0], piecesEachFrame);
        Assert.Equal([.. Enumerable.Repeat("large", 8), "small", "small"], done);
    }

    [Fact]
    public void WithNothingOfferedAFrameSpendsNothing()
    {
        var work = new AheadWork(() => clock);
        work.Run(Budget, Next);
        Assert.Equal(TimeSpan.Zero, clock);
    }

    private IEnumerator<bool>? Next() => offered.TryDequeue(out var model) ? Pieces(model.Name, model.Pieces).GetEnumerator() : null;

    private IEnumerable<bool> Pieces(string name, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The iterator runs one piece for each step, so the clock has moved by the time
            // AheadWork gets control back and can compare it with the budget.
            clock += TimeSpan.FromMilliseconds(1);
            done.Add(name);
            yield return true;
        }
    }
}
