/*
 * Checks four services in the bare world: the internet check, sound loops, the review request and
 * crash reporting. The internet check talks to a real listener on this machine, while the review
 * store and analytics are small fakes that a test hands to Platform before it starts the service.
 * Each test then lets the game run and reads the service's public state or saved record.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Torquin.CoreData;
using Torquin.Gameplay.Systems;
using Torquin.RateUs;

namespace Play.Tests.Boot;

public sealed class ServiceTests : BareWorldTest
{
    [Fact]
    public void TheInternetCheckFollowsARealServer()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then supplies for the
        // address to check.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        NetworkStatusService network = NetworkStatusService.Instance;
        (network.internetCheckUrl, network.timeout) = ($"http://{server.LocalEndpoint}/", 2);

        // A 500 means offline and a 204 online. With null the server stays silent but keeps the
        // connection open, so only the 2 s timeout can end the request.
        foreach (int? status in new int?[] { 500, 204, null })
        {
            StepUntil(server.Pending);
            using TcpClient client = server.AcceptTcpClient();
            Assert.Equal("GET / HTTP/1.1", new StreamReader(client.GetStream()).ReadLine());
            // While a request is under way the last result stands: online at the start, offline
            // after the 500, online after the 204.
            Assert.Equal(status != 204, NetworkStatusService.IsOnline);
            if (status is not null)
                client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
            StepUntil(() => NetworkStatusService.IsOnline == (status == 204));
        }
    }

    [Fact]
    public void StartingALoopAgainLeavesNothingPlayingOnceItIsStopped()
    {
        AudioClip clip = World.asmSounds.PlaySoundLoop(ESoundFX.LighterIdle)!.source!.Clip!;
        World.asmSounds.PlaySoundLoop(ESoundFX.LighterIdle);
        // Counts sources by clip over all scenes, because a loop orphaned by the second start
        // would no longer be reachable through its handle.
        int Playing() => Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying && source.Clip == clip);
        Assert.Equal(1, Playing());

        World.asmSounds.StopSoundLoop(ESoundFX.LighterIdle);

        Assert.Equal(0, Playing());
    }

    [Theory]
    [InlineData("has no store", false)]
    [InlineData("never answers", false)]
    [InlineData("answers late", true)]
    public void TheReviewEndsOnceAndIsPostponedUnlessShown(string store, bool shown)
    {
        var slow = new SlowStore();
        int endings = 0;
        if (store != "has no store")
        {
            Platform.Review = slow;
            World.rateApp.Prepare();
        }

        World.rateApp.Accept(() => endings++);
        Game.Run(4f);
        if (store == "answers late")
            slow.Answer.SetResult((ReviewError.None, new ReviewHandle()));
        // An answer after 4 s is still accepted. Without one the request must give up by 6 s in
        // all, and the callback runs just once either way.
        Game.Run(2f);

        RateUsData record = World.ds.GetData<RateUsData>()!;
        Assert.Equal((1, shown, false), (endings, record.didAccept, record.ShallShow(0)));
        // A review that was not shown is put off, not dropped: it may be offered again 16 minutes
        // later, while an accepted one may not.
        Time.WallClock += TimeSpan.FromMinutes(16);
        Assert.Equal(!shown, record.ShallShow(0));
    }

    [Theory]
    [InlineData(AnalyticsStatus.Available)]
    [InlineData(AnalyticsStatus.Unavailable)]
    public void OnlineCrashesAreReportedOnlyWhereTheServiceFindsItCanWork(AnalyticsStatus status)
    {
        var analytics = new CheckedAnalytics(status);
        Platform.Analytics = analytics;
        Host.FailOnError = false;

        // The task is not awaited, so the second of play below gives it time to finish.
        World.gameInit.InitializeOnlineServices(CancellationToken.None).Forget();
        Game.Run(1f);

        bool reporting = status == AnalyticsStatus.Available;
        Assert.Equal((reporting, reporting), (analytics.CollectsCrashes, analytics.UncaughtExceptionsAreFatal));
        Assert.Equal(!reporting, Host.TakeErrors().Any(error => error.Contains(nameof(AnalyticsStatus.Unavailable))));
    }

    /// <summary>The request runs in real time, which frames without a window would outrun.</summary>
    private void StepUntil(Func<bool> done) => Host.RunUntil(() => SpinWait.SpinUntil(done, 2), 200f);

    /// <summary>
    /// Both flags start false, so a true one can only have been set by the initialisation.
    /// </summary>
    private sealed class CheckedAnalytics(AnalyticsStatus status) : IAnalytics
    {
        public bool CollectsCrashes { get; set; }

        public bool UncaughtExceptionsAreFatal { get; set; }

        public Task<AnalyticsStatus> CheckDependenciesAsync() => Task.FromResult(status);

        public void LogEvent(string name, params (string Name, object? Value)[] parameters)
        {
        }
    }

    private sealed class SlowStore : IStoreReview
    {
        /// <summary>
        /// The request stays pending until a test sets this result, which makes the store late or,
        /// if it is never set, silent.
        /// </summary>
        public TaskCompletionSource<(ReviewError, ReviewHandle?)> Answer { get; } = new();

        public Task<(ReviewError Error, ReviewHandle? Handle)> RequestAsync() => Answer.Task;

        public Task<ReviewError> LaunchAsync(ReviewHandle handle) => Task.FromResult(ReviewError.None);
    }
}
