using Torquin.Content.Developer.Showcase;
using Torquin.CoreData;
using Torquin.Localization;

namespace Torquin.Workbench.Shots;

/// <summary>The countdown that stands in for an advert.</summary>
internal static class AdvertShots
{
    [Shot("advert")]
    private static void Countdown(Studio studio)
    {
        studio.Load(ShowcaseScene.Name);
        RLM.Init(ELanguage.English);
        Platform.Adverts.Show(AdvertKind.Rewarded);
        studio.Host.Run(1.1f);
    }
}
