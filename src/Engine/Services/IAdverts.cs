namespace Engine;

public enum AdvertKind
{
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>What one showing of an advert earned.</summary>
public sealed record AdvertRevenue(AdvertKind Kind, string Network, string UnitName, string Currency, double Amount);

/// <summary>Loads and shows adverts. Its events may be raised on any thread.</summary>
public interface IAdverts
{
    /// <summary>With the number of errors met on the way.</summary>
    event Action<int>? Initialized;

    event Action<AdvertKind>? Shown;

    /// <summary>The flag says whether it was watched to the end.</summary>
    event Action<AdvertKind, bool>? Closed;

    event Action<AdvertKind>? FailedToShow;
    event Action<AdvertRevenue>? Earned;

    string Name { get; }

    void Initialize(string? appKey, bool testMode, bool reloadsRewarded);

    void Load(AdvertKind kind);

    bool IsLoaded(AdvertKind kind);

    void Show(AdvertKind kind, string placement = "");

    void HideBanner();
}
