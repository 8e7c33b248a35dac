/*
 * Covers the small helpers the game builds on: number texts, id order, hierarchy searches, the
 * object pool, stored dates and the countdown. The tests are independent of each other and lean on
 * edge cases, such as ties, duplicates, a start count of zero and impossible dates, where a
 * plausible change would alter the result unnoticed.
 */
using System.Globalization;
using Orvik;

namespace Game.Tests.Orvik;

public sealed class FoundationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The two formats differ on purpose in the data: 2000 stays "2,000" in one and becomes "2K" in
    /// the other, and ShortConvert has no step above millions. Neither shortens a negative amount.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1,500", "-1500")]
    [InlineData(2000, "2,000", "2K")]
    [InlineData(12_340, "12.34k", "12.3K")]
    [InlineData(2_500_000, "2.5M", "2.5M")]
    [InlineData(1_000_000_000, "1000M", "1.0B")]
    public void AmountsAreShortened(int amount, string shortText, string moneyText)
    {
        // Number formatting takes its separators from the current culture unless told otherwise,
        // so it is pinned.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal((shortText, moneyText), (MiscUtils.ShortConvert(amount), MoneyConverter.ConvertToString(amount)));
    }

    [Fact]
    public void IdsOfOneNameSortByNumber()
    {
        // Case is ignored in the name, 2 comes before 10 as a number, and an id without a number
        // follows the numbered ones.
        List<string> ids = ["nut_1", "bolt_10", "bolt_x", "Bolt_2"];
        ids.Sort(MiscUtils.CompareIds);
        Assert.Equal(["Bolt_2", "bolt_10", "bolt_x", "nut_1"], ids);
    }

    [Fact]
    public void SearchesKeepTheirOrderAndTieBreaks()
    {
        var root = new SceneObject("root").Transform;
        var (a, b) = (new SceneObject("a", root).Transform, new SceneObject("b", root).Transform);
        var hidden = new SceneObject("hidden", a).Transform;
        hidden.Object.SetActive(false);

        // An entry already in the list keeps its place and is not added twice. The search goes
        // level by level, while the one below goes depth first and includes the root.
        List<Transform> byLevel = [b];
        MiscUtils.GetAllSubChildren(root, ref byLevel);
        Assert.Equal([b, a, hidden], byLevel);
        Assert.Equal([root, a, hidden, b], MiscUtils.GetFromAllChildren<Transform>(root));
        // Both points sit at the origin, so this is a tie: FindClosestPoint keeps the first and
        // FindClosestTo the last.
        Assert.Same(a, MiscUtils.FindClosestPoint([a, b], Vector3.One));
        Assert.Same(b, MiscUtils.FindClosestTo([a, b], Vector3.One));

        // Destroying "a" takes its child "hidden" along, so two entries vanish.
        a.Object.DestroyNow();
        Assert.Equal([b], byLevel.RemoveNulls());
    }

    [Fact]
    public void APoolIsAStackThatGrowsEvenFromAStartCountOfZero()
    {
        var template = Template.Build(() => new SceneObject("item").Add<Item>().Object);
        var (pool, other) = (new Pool("a", template, 0), new Pool("b", template, 3));
        var (first, second, foreign) = ((Item)pool.GetOne(), (Item)pool.GetOne(), (Item)other.GetOne());
        Assert.Equal(3, other._parent!.ChildCount);

        // The foreign item belongs to the other pool and must stay active.
        pool.ReturnMatchingId([first, foreign, second]);
        Assert.Equal((false, true), (first.Object.ActiveSelf, foreign.Object.ActiveSelf));
        // "second" went back last and comes out first; the child count of 2 shows that nothing new
        // was built.
        Assert.Equal([second, first], [pool.GetOne(), pool.GetOne()]);
        Assert.Equal(2, pool._parent!.ChildCount);
    }

    [Fact]
    public void AnImpossibleDateReadsAsTheEarliest()
    {
        Assert.Equal(DateTime.MinValue, new DateTimeData { year = 2030, month = 2, day = 31 }.GetDateTime());
        Assert.StartsWith("Exception: ", Assert.Single(host.Lines));
        // The time since the earliest date is far below TimeSpan.MaxValue, so this true cannot
        // come from comparing elapsed time.
        Assert.True(new DateTimeData { minute = 30 }.CheckIfTimePassed(TimeSpan.MaxValue));
    }

    [Fact]
    public void OnlyTheLatestCountdownEndsThoughPausedAndWithoutAView()
    {
        var timer = new SceneObject("timer").Add<DateTimeTimer>();
        var ends = 0;
        timer.OnTimerEnd += () => ends++;
        Time.Scale = 0f;
        // A delay of half a second is refused, and no end is reported for it.
        Assert.False(timer.BeginTiming(DateTimeData.GetDelayedFromNowSec(0.5f)));
        Assert.True(timer.BeginTiming(DateTimeData.GetDelayedFromNowSec(2f)));
        Assert.True(timer.BeginTiming(DateTimeData.GetDelayedFromNowSec(4f)));

        // The replaced countdown of 2 seconds would have ended by now.
        host.Run(2.8f);
        Assert.Equal(0, ends);
        host.Run(2f);
        Assert.Equal(1, ends);
    }

    private sealed class Item : Component, IPoolItem
    {
        public Pool? Pool { get; set; }

        public void OffForPool() => Object.SetActive(false);

        public void OnFromPool() => Object.SetActive(true);
    }
}
