namespace Torquin.Localization;

/// <summary>Names by id, each in every language.</summary>
public sealed class LocalizedNamesDB : Asset
{
    public DictList<string, LocalizedData> localizations = [];

    public Dictionary<string, LocalizedData>? Data { get; private set; }

    /// <summary>Moves the authored list into <see cref="Data"/>, once.</summary>
    public void CacheToDict()
    {
        Data ??= localizations.ConvertToDictionary();
        localizations.Clear();
    }

    /// <summary>One name in every language.</summary>
    public sealed class LocalizedData()
    {
        public List<string> traslations = [];

        public LocalizedData(LocalizedData other) : this()
        {
            traslations = [.. other.traslations];
        }
    }
}
