namespace Engine;

/// <summary>Adverts that need no network: a short countdown in real time, which may be closed early. It has no banners.</summary>
public sealed class LocalAdverts : IAdverts
{
    public const float Seconds = 3f;

    /// <summary>The template that is on screen during the countdown, where the content defines one.</summary>
    public const string PanelResource = "UI/advert_panel";

    private SceneObject? panel;
    private CancellationTokenSource? countdown;
    private float endTime;

    public event Action<int>? Initialized;
    public event Action<AdvertKind>? Shown;
    public event Action<AdvertKind, bool>? Closed;
    public event Action<AdvertKind>? FailedToShow;
    public event Action<AdvertRevenue>? Earned;

    public string Name => "local";
    public AdvertKind? Showing { get; private set; }
    public float SecondsLeft => Showing is null ? 0f : MathF.Max(0f, endTime - Time.UnscaledNow);

    public void Initialize(string? appKey, bool testMode, bool reloadsRewarded) => Initialized?.Invoke(0);

    /// <summary>A local advert is drawn when it is shown, so there is nothing to fetch beforehand.</summary>
    public void Load(AdvertKind kind)
    {
    }

    public bool IsLoaded(AdvertKind kind) => kind != AdvertKind.Banner && Showing is null;

    public void Show(AdvertKind kind, string placement = "")
    {
        if (!IsLoaded(kind))
        {
            FailedToShow?.Invoke(kind);
            return;
        }

        Showing = kind;
        endTime = Time.UnscaledNow + Seconds;
        panel = Resources.Exists(PanelResource) ? Resources.Load<SceneObject>(PanelResource)!.Clone() : null;
        panel?.KeepAcrossScenes();
        countdown = new CancellationTokenSource();
        CountDown(countdown.Token).Forget();
        Shown?.Invoke(kind);
        Earned?.Invoke(new AdvertRevenue(kind, Name, placement, "USD", 0));
    }

    public void CloseEarly() => Close(watched: false);

    public void HideBanner()
    {
    }

    private async Task CountDown(CancellationToken closed)
    {
        await Wait.UnscaledSeconds(Seconds).Unless(closed);
        Close(watched: true);
    }

    private void Close(bool watched)
    {
        if (Showing is not { } kind)
            return;

        Showing = null;
        countdown?.Cancel();
        panel.OrNull()?.Destroy();
        Closed?.Invoke(kind, watched);
    }
}
