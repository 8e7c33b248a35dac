using Newtonsoft.Json;

namespace Torquin.Localization;

// For tools that edit the text files themselves.
public sealed partial class LocalizationsDB
{
    /// <summary>The folder of the text files' sources, as seen from the repository's root.</summary>
    [FreshStart] public static string SourceFolder { get; set; } = "src/Content/Texts";

    /// <summary>The resource path, or with <paramref name="writeFormat"/> the path of its source file.</summary>
    public static string GetPathToLocalization(string folder, ELanguage lang, bool writeFormat) =>
        writeFormat ? SourceFile(folder, lang.ToString()) : $"{PathInResources}/{folder}/{lang}";

    public static string GetPathToLocalizationForName(string assetName) => SourceFile(MainFolder, assetName);

    /// <summary>Writes only into a group whose folder exists.</summary>
    public static string SavePreset(string folder, ELanguage lang, LocalizationPreset preset)
    {
        string path = GetPathToLocalization(folder, lang, writeFormat: true);
        if (Directory.Exists(Path.GetDirectoryName(path)))
            SafeFile.WriteAllText(path, JsonConvert.SerializeObject(preset, Formatting.Indented));
        return path;
    }

    /// <summary>Loads a group from its source file instead of its resource.</summary>
    public static LocalizationPreset? ForceLoadGroup(string groupId, ELanguage language)
    {
        string path = GetPathToLocalization(groupId, language, writeFormat: true);
        if (!File.Exists(path))
            Clog.LogRed($"Path '{path}' Doesn't exist");
        else if (JsonConvert.DeserializeObject<LocalizationPreset>(File.ReadAllText(path)) is { } preset)
            return Store(groupId, preset);
        else
            Log.Error($"Failed to parse preset {groupId}");

        return null;
    }

    private static string SourceFile(string folder, string name) => Path.Combine(SourceFolder, PathInResources, folder, name + ".json");
}
