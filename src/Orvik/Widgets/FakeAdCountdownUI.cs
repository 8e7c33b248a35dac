/*
 * Shows one shared overlay with a prompt, a countdown and a separately switched banner. Get finds
 * or clones the overlay, Show starts a routine that rewrites the countdown label each frame, and
 * the routine's end hides the object and then calls back. The banner has an object of its own, so
 * ShowBanner switches on both that and the overlay.
 */
namespace Orvik;

/// <summary>An overlay that counts down unscaled seconds under a prompt, and can show a placeholder banner.</summary>
public sealed class FakeAdCountdownUI : Component
{
    public const string Path = "prefabs/ui/fake_ads_countdown_ui";

    private const float BannerMargin = 0.05f;
    private const float BannerHeight = 0.15f;

    [FreshStart] private static FakeAdCountdownUI? _inst;

    public RectTransform bannerTransform = null!;
    internal Label _textPrompt = null!;
    internal Label _textCountdown = null!;
    internal float _delay = 3f;

    private Action? _callback;

    public float delay { get => _delay; set => _delay = value; }

    /// <summary>
    /// The held instance is used while OrNull accepts it; otherwise a new clone takes its place,
    /// and a missing template throws.
    /// </summary>
    public static FakeAdCountdownUI Get() => _inst = _inst.OrNull()
        ?? Resources.Load<FakeAdCountdownUI>(Path)?.Clone()
        ?? throw new InvalidOperationException($"There is no template at {Path}.");

    /// <summary>An earlier countdown goes on; whichever ends first runs the latest callback.</summary>
    public void Show(float duration, string prompt, Action? callback)
    {
        _textPrompt.Text = prompt;
        Object.SetActive(true);
        _callback = callback;
        delay = duration;
        StartRoutine(Working());
    }

    public void ShowBanner(bool top)
    {
        Object.SetActive(true);
        bannerTransform.Object.SetActive(true);
        // At the top the banner spans heights 0.85 to 1, at the bottom 0 to 0.15; its width runs
        // from 0.05 to 0.95 either way.
        var bottom = top ? 1f - BannerHeight : 0f;
        bannerTransform.SetAnchors(new Vector2(BannerMargin, bottom), new Vector2(1f - BannerMargin, bottom + BannerHeight));
    }

    public void HideBanner() => bannerTransform.Object.SetActive(false);

    private IEnumerator Working()
    {
        // A duration of zero or less skips the loop, so the label goes straight to 0 and the
        // callback runs without a wait.
        for (var left = delay; left > 0f; left -= Time.UnscaledDelta)
        {
            _textCountdown.Text = $"{left:N1}";
            yield return null;
        }

        _textCountdown.Text = "0";
        OnEnd();
    }

    private void OnEnd()
    {
        // Hiding comes first, so that a callback which calls Show again leaves the overlay
        // visible.
        Object.SetActive(false);
        _callback?.Invoke();
    }
}
