using Torquin.Content;
using Torquin.CoreData;
using Torquin.Localization;

namespace Play.Tests.ContentCheck;

/// <summary>An engine with the game's content installed and English loaded, but no scene open.</summary>
public abstract class InstalledContent : IDisposable
{
    protected InstalledContent()
    {
        GameContent.Install();
        RLM.Init(ELanguage.English);
    }

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
