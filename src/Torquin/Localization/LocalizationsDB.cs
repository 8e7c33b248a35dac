using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Torquin.CoreData;

namespace Torquin.Localization;

/// <summary>The loaded texts: each group in the current language, with the English main group behind them.</summary>
public sealed partial class LocalizationsDB : Asset
{
    public const string PathInResources = "localizations";
    public const string MainFolder = "main";
    public const ELanguage FallbackLanguage = ELanguage.English;
    public const int MinLangIndex = 0;
    public const int MaxLangIndex = 13;

    private static readonly OrderedDictionary<string, LocalizationPreset> loadedGroups = new(4);
    private static List<string> groupsList = [MainFolder];
    private static LocalizationPreset? fallback;

    public static bool Initialized { get; private set; }

    internal static IReadOnlyCollection<string> LoadedGroupNames => loadedGroups.Keys;

    public static void Init(ELanguage language)
    {
        if (Initialized)
            return;

        Initialized = true;
        LoadFallbackPreset();
        ChangeLanguage(language);
    }

    public static void ChangeLanguage(ELanguage language)
    {
        foreach (LocalizationPreset preset in loadedGroups.Values)
            preset.Dispose();
        ClearLoaded();
        foreach (string group in groupsList)
            loadedGroups[group] = LoadPreset(group, language);
    }

    /// <summary>
    /// Readies the reader of the texts on a worker: its first use builds much that it keeps, which takes a good tenth of a second, and
    /// a launch would otherwise wait for it as the menu wakes.
    /// </summary>
    public static Task PrepareReader() => Task.Run(() => JsonConvert.DeserializeObject<LocalizationPreset>("{}"));

    /// <summary>A missing or empty resource is logged and gives an empty preset; one that is not JSON throws.</summary>
    public static LocalizationPreset LoadPreset(string folder, ELanguage language)
    {
        string? text = Resources.Load<string>(GetPathToLocalization(folder, language, writeFormat: false));
        if (text is null)
            Log.Error($"Failed to load localizations preset: {folder}, {language}");
        else if (JsonConvert.DeserializeObject<LocalizationPreset>(text) is { } preset)
            return preset;
        else
            Log.Error($"Failed to Parse Localizations preset: {language}");

        return new LocalizationPreset();
    }

    /// <summary>Gives the id itself, and false, when there is no such text.</summary>
    public static bool Translate(string txtId, out string translatedText) =>
        FindInGroups(txtId, out translatedText) || Find(fallback, txtId, out translatedText);

    public static bool Translate(string group, string txtId, out string translatedText) =>
        Find(loadedGroups.GetValueOrDefault(group), txtId, out translatedText)
        || Find(fallback, txtId, out translatedText)
        || FindInGroups(txtId, out translatedText);

    public static LocalizationPreset LoadGroup(string group, ELanguage language, bool force) =>
        !force && loadedGroups.TryGetValue(group, out LocalizationPreset? loaded) ? loaded : Store(group, LoadPreset(group, language));

    public static void UnloadGroup(string group)
    {
        if (loadedGroups.Remove(group, out LocalizationPreset? preset))
            preset.Dispose();
        groupsList.Remove(group);
    }

    public static void ClearLoaded() => loadedGroups.Clear();

    private static void LoadFallbackPreset() => fallback = LoadPreset(MainFolder, FallbackLanguage);

    private static LocalizationPreset Store(string group, LocalizationPreset preset)
    {
        groupsList.Remove(group);
        groupsList.Add(group);
        return loadedGroups[group] = preset;
    }

    private static bool FindInGroups(string txtId, out string text)
    {
        foreach ((_, LocalizationPreset preset) in loadedGroups)
        {
            if (Find(preset, txtId, out text))
                return true;
        }

        text = txtId;
        return false;
    }

    private static bool Find(LocalizationPreset? preset, string txtId, out string text)
    {
        string? found = preset?.translations.GetValueOrDefault(txtId);
        text = found ?? txtId;
        return found is not null;
    }

    [FreshStart, SuppressMessage("CodeQuality", "IDE0051", Justification = "A fresh start calls it.")]
    private static void Reset()
    {
        Initialized = false;
        fallback = null;
        groupsList = [MainFolder];
        ClearLoaded();
    }
}
