namespace Torquin.Gameplay.Car;

/// <summary>The variants of the stereo's parts.</summary>
public sealed class KitsMetaDb : Asset
{
    public static readonly IReadOnlyList<string> AllDoorDynamicsUIDs =
        ["mus_dynamic_alpinix", "mus_dynamic_common", "mus_dynamic_glb", .. Enumerable.Range(1, 10).Select(number => $"mus_dynamic_din_{number}")];

    /// <summary>By the part's uid.</summary>
    public DictList<string, MusicPartConfig> musicMainConfigs = [], musicAmpConfigs = [];

    public void Cache()
    {
        musicMainConfigs.CacheToInternalDictionary();
        musicAmpConfigs.CacheToInternalDictionary();
    }
}

/// <summary>What a main speaker or an amplifier can do.</summary>
public sealed class MusicPartConfig
{
    /// <summary>Percent.</summary>
    public int powerPoints = 100;

    public bool forAds = true;
    public bool didWatchAds;
}
