/*
 * Plays adverts through AdsManager over the LocalAdverts platform and checks the codes it returns
 * and calls back. A play call answers at once whether the advert started; the result callback
 * comes later, as the host runs time forward. Init has to come before a play call can succeed.
 */
using Managers.Core;
using Torquin.CoreTypes;

namespace Game.Tests.Data;

public sealed class AdvertTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<int> results = [];
    private readonly AdsManager ads;

    public AdvertTests()
    {
        // The bonuses have to be in the world singleton, since the last test reaches them through
        // ads.Bonuses.
        new WorldData { bonusData = new PlayerBonuses() }.SetSinglton();
        ads = new SceneObject("start-up").Add(new AdsManager { config = new GameConfig(), Enabled = false });
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, false, AdsManager.CODE_SUCCESS)]
    [InlineData(true, true, AdsManager.CODE_FAILED)]
    [InlineData(false, false, AdsManager.CODE_SUCCESS)]
    [InlineData(false, true, AdsManager.CODE_SUCCESS)]
    public void AnAdvertEndsOnceWithItsCodeAndTimeRunsAgain(bool rewarded, bool closedEarly, int code)
    {
        ads.Init(null);
        WorldState.PauseGame(true);

        Assert.Equal(AdsManager.CODE_SUCCESS, rewarded ? ads.PlayReward("bus", results.Add) : ads.PlayInter(results.Add, true));
        // The advert is still running at 2.8 s and has ended by 3.8 s, so closing here really is
        // early. That costs a rewarded advert its success code, but not an interstitial.
        host.Run(2.8f);
        Assert.True(WorldState.IsAdPlaying && results.Count == 0);
        if (closedEarly)
            ((LocalAdverts)Platform.Adverts).CloseEarly();
        host.Run(1f);

        Assert.Equal([code], results);
        Assert.Equal((false, 1f), (WorldState.IsAdPlaying, Time.Scale));
    }

    [Fact]
    public void ARefusedRequestDoesNotTakeTheRunningAdvertsResult()
    {
        ads.Init(null);
        ads.PlayReward("bus", results.Add);

        // The refusal is told by the return value alone; the callback handed in with it must not
        // run.
        Assert.Equal(AdsManager.CODE_FAILED, ads.PlayReward("tow", _ => Assert.Fail("The refused request was called back.")));
        host.Run(4f);

        Assert.Equal([AdsManager.CODE_SUCCESS], results);
    }

    [Fact]
    public void AnAdvertStartedFromACallbackRunsItsOwnFullTime()
    {
        ads.Init(null);
        ads.PlayReward("first", _ => ads.PlayReward("second", results.Add));
        host.Run(2f);
        ((LocalAdverts)Platform.Adverts).CloseEarly();

        // The second advert began at about 2 s. Were it still on the first one's clock, it would
        // end within these 2.5 s.
        host.Run(2.5f);
        Assert.Empty(results);
        host.Run(1f);
        Assert.Equal([AdsManager.CODE_SUCCESS], results);
    }

    [Fact]
    public void InterstitialsAreRefusedInAFixedOrder()
    {
        // With several reasons set at once, the code returned shows which is checked first. The
        // skip is used up by one request, so the next call gets as far as DISABLED.
        ads.SkipNextInter = ads.config.DISABLE_ADS = WorldState.BeginnerInterAdsFree = true;
        Assert.Equal(AdsManager.CODE_SKIPPED, ads.PlayInter(null, false));
        Assert.Equal(AdsManager.CODE_DISABLED, ads.PlayInter(null, false));
        ads.config.DISABLE_ADS = false;
        Assert.Equal(AdsManager.CODE_BEGINNER_TIMER, ads.PlayInter(null, false));
        WorldState.BeginnerInterAdsFree = false;
        Assert.Equal(AdsManager.CODE_TIMER, ads.PlayInter(null, false));
        // Passing true gets past the timer, and the request then fails because Init has not run.
        Assert.Equal(AdsManager.CODE_FAILED, ads.PlayInter(null, true));

        ads.Init(null);
        // The hook refuses on 0 and agrees above it, so the second request passes although the
        // first was turned down.
        ads.OnBeforeInter = started => started > 0;
        Assert.Equal(AdsManager.CODE_FAILED, ads.PlayInter(null, true));
        Assert.Equal(AdsManager.CODE_SUCCESS, ads.PlayInter(null, true));

        ads.Bonuses.allAdsDisabled = true;
        // The interstitial is still running, which alone would give FAILED; DISABLED shows that
        // the bonus is checked earlier.
        Assert.Equal(AdsManager.CODE_DISABLED, ads.PlayReward("bus", null));
    }
}
