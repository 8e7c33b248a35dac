namespace Managers.Core;

/// <summary>The glue between the <see cref="AdsManager"/> and one advert service.</summary>
public interface IAdsIntegration
{
    void Init();

    void ShowBanner();

    void HideBanner();

    bool CanPlayInter();

    bool CanPlayReward();
}
