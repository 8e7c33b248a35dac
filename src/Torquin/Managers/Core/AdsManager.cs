/*
 * Decides whether an interstitial or rewarded advert may start, hands it to the integration, and
 * carries its outcome back to whoever asked. A request first passes the refusal checks; then
 * BeginVideo stores the callback and marks an advert as playing before the service is told to show
 * it. The ending arrives through NoteEnded, which only writes a code and a flag. Update finds the
 * flag in a later frame and EndVideo resumes the game, calls back and raises the closing event.
 * Until Init has made the integration, both readiness checks answer false, so no video can start.
 */
namespace Managers.Core;

/// <summary>
/// Shows adverts. A request answers with a code at once; only after <see cref="CODE_SUCCESS"/> does its callback follow,
/// on the main thread, with how the advert ended.
/// </summary>
public sealed class AdsManager : Component
{
    public const int CODE_SUCCESS = 0;
    public const int CODE_FAILED = 1;
    public const int CODE_TIMER = 2;
    public const int CODE_DISABLED = 3;
    public const int CODE_SKIPPED = 5;
    public const int CODE_BEGINNER_TIMER = 6;

    public const string PlacementAdBreak = "ad_break";
    public const string PlacementTowTruck = "tow_truck";
    public const string PlacementFuelDelivery = "fuel_deliver";
    public const string PlacementItemFromVendingMachine = "vending_machine";

    [FreshStart] private static AdsManager _instance = null!;

    public GameConfig config = null!;
    public bool logInits;
    public bool logCallbacks = true;
    /// <summary>
    /// Works once: the next PlayInter clears it and answers CODE_SKIPPED. It is tested before the
    /// other refusals, so it is used up even when adverts are disabled.
    /// </summary>
    [NotCloned] public bool SkipNextInter;

    private MediationAdsIntegration? _integration;
    /// <summary>
    /// There is one slot for both kinds of video. BeginVideo fills it and EndVideo empties it, so a
    /// result is delivered once at most.
    /// </summary>
    private Action<int>? _currentCallback;
    /// <summary>
    /// In Time.Real seconds, taken when an interstitial is started and not when it closes, so the
    /// delay includes the time the advert was on screen.
    /// </summary>
    private double _lastInterPlayedTime;

    // The service may write these from a thread of its own.
    private volatile bool _interClosed;
    private volatile bool _rewardClosed;
    /// <summary>
    /// While this is true, Update raises OnBannerStateChanged(true) on every frame, so its handlers
    /// must bear being called repeatedly.
    /// </summary>
    private volatile bool _bannerShown;
    private volatile bool _bannerFailedToShow;
    private volatile int _adViewResultCode = CODE_FAILED;

    public event Action<bool>? OnBannerStateChanged;
    public event Action<bool>? OnInterAdClosed;
    public event Action<bool>? OnRewardAdClosed;

    /// <summary>The first one to wake.</summary>
    public static AdsManager Instance => _instance;

    /// <summary>May veto an interstitial; it is given the number started before it.</summary>
    public Predicate<int>? OnBeforeInter { get; set; }

    /// <summary>
    /// Raised before the veto is asked, so it counts attempts that passed the refusal checks,
    /// vetoed ones among them.
    /// </summary>
    public int StartedIntersCount { get; private set; }
    public bool BannerActive => _bannerShown;
    public PlayerBonuses Bonuses => WorldData.Self.bonusData;
    public bool IsAdPlaying { get => WorldState.IsAdPlaying; set => WorldState.IsAdPlaying = value; }

    /// <summary>Calls back at once, without waiting for the service.</summary>
    public void Init(Action? callback)
    {
        LogInit("AdsManager Init");
        _integration = new MediationAdsIntegration(() => Clog.LogGreen("[AdsManager] Initialized Sdk callback"), this);
        _integration.Init();
        callback?.Invoke();
        Enabled = true;
    }

    public int PlayInter(Action<int>? callback, bool ignoreTimer)
    {
        // A refusal returns here before anything is stored, so the callback is not kept and will
        // not run.
        if (RefuseInter(ignoreTimer) is { } refusal)
            return refusal;

        // The old value goes to the veto: the first attempt passes 0 and leaves the count at 1.
        int startedBefore = StartedIntersCount++;
        if (OnBeforeInter?.Invoke(startedBefore) == false)
            return CODE_FAILED;

        // Noted only after the veto, so a vetoed attempt does not restart the delay between
        // interstitials.
        _lastInterPlayedTime = Time.Real;
        // Must come before the service is asked to show: it resets the result code, and would wipe
        // out an ending that was reported quickly.
        BeginVideo(callback);
        _integration!.ShowInter();
        return CODE_SUCCESS;
    }

    public int PlayReward(string placement, Action<int>? callback) =>
        Bonuses.allAdsDisabled ? Refuse(CODE_DISABLED, "[ADS] All Ads Disabled") : PlayRewardIgnoreNoAds(placement, callback);

    /// <summary>Gives the reward once the advert has been watched to its end, or at once while adverts are off.</summary>
    public int PlayRewardFor(string placement, Action reward)
    {
        // The two ways to the reward exclude each other. A started advert returns CODE_SUCCESS and
        // leaves the reward to the callback; a CODE_DISABLED answer stores no callback, so the
        // reward is given below.
        int result = PlayReward(placement, code =>
        {
            if (code is CODE_SUCCESS or CODE_DISABLED)
                reward();
        });
        if (result == CODE_DISABLED)
            reward();
        return result;
    }

    /// <summary>
    /// Leaves out the allAdsDisabled test that PlayReward makes, so the advert plays if one is
    /// loaded, even for a player whose adverts are off.
    /// </summary>
    public int PlayRewardIgnoreNoAds(string placement, Action<int>? callback)
    {
        bool isReady = CanPlayReward();
        Log.Info($"PlayRewardIgnoreNoAds isReady: {isReady}");
        if (!isReady)
            return CODE_FAILED;

        BeginVideo(callback);
        _integration!.ShowReward(placement);
        return CODE_SUCCESS;
    }

    public bool CanPlayInter() => _integration?.CanPlayInter() == true;

    public bool CanPlayReward() => _integration?.CanPlayReward() == true;

    /// <summary>
    /// With a delay of 60 and the last interstitial at 100, this is false at 159 and true from 160
    /// on.
    /// </summary>
    public bool CheckInterPlayDelay() => Time.Real - _lastInterPlayedTime >= config.intersDelaySeconds;

    public bool CheckIntersAndBannersDisabled() => Bonuses.interAdsDisabled || Bonuses.allAdsDisabled || config.DISABLE_ADS;

    public void PreVideo() => IsAdPlaying = true;

    public void PostVideo()
    {
        IsAdPlaying = false;
        WorldState.ForcedUnpauseGame();
    }

    public void RewardedCallback(bool res)
    {
        Clog.Log($"RewardedCallback: {res}");
        _rewardClosed = true;
    }

    public void ShowBanner()
    {
        if (CheckIntersAndBannersDisabled())
            HideBanner();
        else
            _integration?.ShowBanner();
    }

    /// <summary>
    /// An exception from the integration is logged and goes no further, so callers such as
    /// ShowBanner and OnBannerShown carry on.
    /// </summary>
    public void HideBanner()
    {
        try
        {
            _integration?.HideBanner();
        }
        catch (Exception exception)
        {
            Clog.LogException(exception);
        }
    }

    public void OnBannerShown()
    {
        // Adverts may have been disabled between the request and the banner's appearance, so the
        // setting is tested again and a late banner is hidden.
        if (CheckIntersAndBannersDisabled())
            HideBanner();
        else
            _bannerShown = true;
    }

    public void UpdateBannerState(bool state)
    {
        if (state == _bannerShown)
            return;

        _bannerShown = state;
        OnBannerStateChanged?.Invoke(state);
    }

    internal void LogInit(string message)
    {
        if (logInits)
            Clog.LogGreen(message);
    }

    /// <summary>From any thread. The code is written before the flag that makes the next frame read it.</summary>
    internal void NoteEnded(AdvertKind kind, int code)
    {
        if (kind == AdvertKind.Banner)
        {
            _bannerFailedToShow = true;
            return;
        }

        _adViewResultCode = code;
        if (kind == AdvertKind.Interstitial)
            _interClosed = true;
        else
            _rewardClosed = true;
    }

    protected override void OnCreate()
    {
        // A later instance takes over only when the earlier one is no longer alive.
        if (!_instance.IsAlive())
            _instance = this;
    }

    protected override void Update()
    {
        if (_interClosed)
        {
            // Cleared before EndVideo runs, so an ending reported while the callbacks are at work
            // sets the flag anew and is handled later.
            _interClosed = false;
            EndVideo(OnInterAdClosed);
        }

        if (_rewardClosed)
        {
            _rewardClosed = false;
            EndVideo(OnRewardAdClosed);
        }

        if (_bannerFailedToShow)
        {
            _bannerFailedToShow = false;
            if (logCallbacks)
                Clog.Log("[AdsManager] Banner Failed to show");
        }

        if (_bannerShown)
            OnBannerStateChanged?.Invoke(true);
    }

    private static int Refuse(int code, string reason)
    {
        Clog.Log(reason);
        return code;
    }

    /// <summary>
    /// Null means the advert may play. The order picks the code when several reasons hold: skip,
    /// disabled, beginner, timer, then not loaded. ignoreTimer lifts only the delay between
    /// interstitials, not the beginner's pause.
    /// </summary>
    private int? RefuseInter(bool ignoreTimer)
    {
        if (SkipNextInter)
        {
            SkipNextInter = false;
            return Refuse(CODE_SKIPPED, "[Ads] SkipNextInter");
        }

        if (CheckIntersAndBannersDisabled())
            return Refuse(CODE_DISABLED, "[Ads] INTERS Disabled [NoAds or Config]");
        if (WorldState.BeginnerInterAdsFree)
            return Refuse(CODE_BEGINNER_TIMER, "[Ads] BeginnerInterAdsFree");
        if (!ignoreTimer && !CheckInterPlayDelay())
            return CODE_TIMER;
        return CanPlayInter() ? null : CODE_FAILED;
    }

    // Only a request that is really shown becomes the one in flight: a refused one must not take another's result.
    private void BeginVideo(Action<int>? callback)
    {
        _currentCallback = callback;
        _adViewResultCode = CODE_FAILED;
        PreVideo();
    }

    private void EndVideo(Action<bool>? closed)
    {
        // Taken first, since the callback may start the next advert.
        Action<int>? callback = _currentCallback;
        int code = _adViewResultCode;
        _currentCallback = null;

        // The game is resumed before the callback and the event, so if either starts another
        // advert, its playing mark is not undone here.
        PostVideo();
        callback?.Invoke(code);
        closed?.Invoke(code == CODE_SUCCESS);
    }
}
