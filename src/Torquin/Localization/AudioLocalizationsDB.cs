namespace Torquin.Localization;

/// <summary>Spoken lines by id, with a list of clips for each language.</summary>
public sealed class AudioLocalizationsDB : Asset
{
    public DictList<string, List<AudioList>> localizedClips = [];

    private Dictionary<string, List<AudioList>>? data;

    /// <summary>Moves the authored list into the dictionary that lookups use, once.</summary>
    public void CacheToDict()
    {
        data ??= localizedClips.ConvertToDictionary();
        localizedClips.Clear();
    }

    public List<AudioClip>? GetTranslated(string id) => data?.GetValueOrDefault(id)?.FirstOrDefault()?.clips;

    /// <summary>The clips of one line in one language.</summary>
    public sealed class AudioList
    {
        public List<AudioClip> clips = [];
    }
}
