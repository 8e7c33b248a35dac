/*
 * Brings up the advert offer over the running game, and the advert countdown over the showcase
 * scene, where no game is started.
 */
using Torquin.Content.Developer.Showcase;
using Torquin.CoreData;
using Torquin.Localization;

namespace Torquin.Workbench.Shots;

/// <summary>The offer of an advert, and the countdown that stands in for one.</summary>
internal static class AdvertShots
{
    [Shot("ad-break")]
    private static void Offer(Studio studio)
    {
        var world = studio.Play();
        studio.Visit(new Vector3(0, 1.7f, 20), new Vector3(-3, 2, 0));
        // The answer is dropped, as nobody chooses anything before the picture is taken.
        world.adBreak.ui.ShowSpecial(AdBreakRewardType.NeedFood, _ => { });
    }

    [Shot("advert")]
    private static void Countdown(Studio studio)
    {
        studio.Load(ShowcaseScene.Name);
        RLM.Init(ELanguage.English);
        Platform.Adverts.Show(AdvertKind.Rewarded);
        studio.Host.Run(1.1f);
    }
}
