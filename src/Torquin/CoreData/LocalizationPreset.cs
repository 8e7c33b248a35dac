namespace Torquin.CoreData;

/// <summary>One file of texts: a group in one language.</summary>
public class LocalizationPreset : IDisposable
{
    /// <summary>The language's name for itself.</summary>
    public string langName = "";

    public readonly Dictionary<string, string> translations = [];

    public void Dispose() => translations.Clear();
}
