/*
 * Loads and shows adverts through the platform's service and translates its events into the
 * manager's codes. Init subscribes before it starts the service, so the first notice cannot be
 * missed. Only when that notice comes are the other events connected and the first adverts loaded,
 * and then the creator's callback runs.
 */
namespace Managers.Core;

/// <summary>Connects the manager to the platform's advert service, whose notices only leave marks for the manager's next frame.</summary>
public sealed class MediationAdsIntegration(Action onInitialized, AdsManager manager) : IAdsIntegration
{
    private readonly IAdverts service = Platform.Adverts;

    public void Init()
    {
        service.Initialized += OnServiceInitialized;
        service.Initialize(manager.config.MediationID, manager.config.TESTS_ADS, reloadsRewarded: true);
    }

    public void ShowInter() => service.Show(AdvertKind.Interstitial);

    public void ShowReward(string placement) => service.Show(AdvertKind.Rewarded, placement);

    public void ShowBanner()
    {
        // A banner that is not loaded is only requested here; this call does not show it.
        if (service.IsLoaded(AdvertKind.Banner))
        {
            service.Show(AdvertKind.Banner);
            return;
        }

        service.Load(AdvertKind.Banner);
        Clog.Log("[AdsManager] Banner Not loaded");
    }

    public void HideBanner() => service.HideBanner();

    public bool CanPlayInter() => service.IsLoaded(AdvertKind.Interstitial);

    public bool CanPlayReward() => service.IsLoaded(AdvertKind.Rewarded);

    private void OnServiceInitialized(int errors)
    {
        manager.LogInit($"[AdsManager] Initialized. Errors: {errors}");
        // Detached at once, so a repeated notice cannot connect the handlers below twice and
        // report each ending double.
        service.Initialized -= OnServiceInitialized;
        service.Shown += OnShown;
        service.Closed += OnClosed;
        service.FailedToShow += kind => manager.NoteEnded(kind, AdsManager.CODE_FAILED);
        service.Earned += OnEarned;
        CacheAdverts();
        onInitialized();
    }

    private void CacheAdverts()
    {
        // With allAdsDisabled nothing is loaded; with only interAdsDisabled the banner and
        // interstitial are left out, but rewarded adverts still load.
        if (manager.Bonuses.allAdsDisabled)
            return;

        if (!manager.Bonuses.interAdsDisabled)
        {
            manager.LogInit("[AdsManager] Calling to cache inters and banner ads");
            service.Load(AdvertKind.Banner);
            service.Load(AdvertKind.Interstitial);
        }

        manager.LogInit("[AdsManager] Calling to cache rewarded ads");
        service.Load(AdvertKind.Rewarded);
    }

    private void OnShown(AdvertKind kind)
    {
        if (kind == AdvertKind.Banner)
            manager.OnBannerShown();
    }

    private void OnClosed(AdvertKind kind, bool watched)
    {
        // An interstitial succeeds however it was closed, while a rewarded advert needs watched to
        // be true: closing it early gives CODE_FAILED. Banners have no result to pass on.
        if (kind != AdvertKind.Banner)
            manager.NoteEnded(kind, watched || kind == AdvertKind.Interstitial ? AdsManager.CODE_SUCCESS : AdsManager.CODE_FAILED);
    }

    private void OnEarned(AdvertRevenue revenue)
    {
        Clog.Log($"OnAdRevenueReceived: Revenue: '{revenue.Amount}'. Currency: {revenue.Currency}");
        Platform.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", service.Name),
            ("ad_format", revenue.Kind.ToString()),
            ("ad_source", revenue.Network),
            ("ad_unit_name", revenue.UnitName),
            ("currency", revenue.Currency),
            ("value", revenue.Amount));
    }
}
