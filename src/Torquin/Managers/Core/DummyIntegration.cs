/*
 * Answers false to both readiness checks and ignores every other call; the initialization callback
 * it is given never runs.
 */
namespace Managers.Core;

/// <summary>An integration that never has an advert.</summary>
public sealed class DummyIntegration : IAdsIntegration
{
    public DummyIntegration(Action? onInitialized, AdsManager manager)
    {
    }

    public void Init()
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public bool CanPlayInter() => false;

    public bool CanPlayReward() => false;
}
