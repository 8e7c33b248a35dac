/*
 * Drives one StatBar through five changes of a need, a second of host time each, with and without
 * a trailing back bar. The loop only records fills into arrays made beforehand; the checks follow
 * once the allocation count has been read.
 */
using Engine.UI;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.UI;

namespace Game.Tests.Needs;

public sealed class StatBarTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The needs change once a second, and each change moves the bar: that takes nothing from the heap.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachSecondsChangeMovesTheBarToTheNeedWithoutTakingFromTheHeap(bool trails)
    {
        var food = new NeedState(EPlayerNeedType.Food);
        StatBar bar = new SceneObject("Food").Add(new StatBar { need = food });
        bar.fillBar = bar.Object.Add<Image>();
        bar.fillBarBack = trails ? new SceneObject("Behind", bar.Transform).Add<Image>() : null;
        bar.ForceUpdate();

        // Read during the moves, and judged after them, since the judging takes from the heap.
        float[] values = [0.9f, 0.8f, 0.7f, 0.75f, 0.6f];
        var seen = new (float From, float Midway, float Back, float Front)[values.Length];
        long before = 0;
        for (int i = 0; i < values.Length; i++)
        {
            // The first two moves warm things up, so one-time allocations are not counted;
            // measuring covers the last three, a fall, a rise and a fall.
            before = i == 2 ? GC.GetAllocatedBytesForCurrentThread() : before;
            float from = bar.fillBar.Fill;
            food.SetValue(values[i]);
            bar.CheckUpdateNeed();
            host.Run(0.2f);
            // On a fall with a trail, the back bar is the one still under way after 0.2 seconds;
            // otherwise it is the front bar.
            float midway = (trails && values[i] < from ? bar.fillBarBack! : bar.fillBar).Fill;
            host.Run(0.8f);
            // Without a back bar the target stands in for its fill, so one check serves both
            // cases.
            seen[i] = (from, midway, bar.fillBarBack?.Fill ?? values[i], bar.fillBar.Fill);
        }

        long taken = GC.GetAllocatedBytesForCurrentThread() - before;
        for (int i = 0; i < values.Length; i++)
        {
            // The margin demands real movement: from 0.7 to 0.75 the midway fill must lie between
            // 0.71 and 0.74.
            Assert.InRange(seen[i].Midway, MathF.Min(seen[i].From, values[i]) + 0.01f, MathF.Max(seen[i].From, values[i]) - 0.01f);
            Assert.Equal((values[i], values[i]), (seen[i].Back, seen[i].Front));
        }

        Assert.Equal(0, taken);
    }
}
