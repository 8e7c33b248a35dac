/*
 * Lowers the top anchor of a rectangle while the banner shows and raises it again afterwards,
 * listening only while enabled.
 */
namespace Torquin.CoreSystems;

/// <summary>Keeps a part of the screen clear of the advert banner at the top.</summary>
public sealed class UIToBannerResizer : Component
{
    public const float BannerSizeNormalized = 0.125f;

    public RectTransform rect = null!;

    protected override void OnEnable()
    {
        if (!AdsManager.Instance.IsAlive())
            return;

        // The event tells only of later changes, so the present state is applied first.
        Resize(AdsManager.Instance.BannerActive);
        AdsManager.Instance.OnBannerStateChanged += Resize;
    }

    protected override void OnDisable()
    {
        if (AdsManager.Instance.IsAlive())
            AdsManager.Instance.OnBannerStateChanged -= Resize;
    }

    /// <summary>
    /// With the banner, the top anchor is 1 - 0.125 = 0.875.
    /// </summary>
    private void Resize(bool bannerShown) => rect.AnchorMax = rect.AnchorMax with { Y = bannerShown ? 1f - BannerSizeNormalized : 1f };
}
