/*
 * Gives callers their texts by key and holds the current language, leaving loading and lookup to
 * LocalizationsDB. Init is for the start and ChangeLanguageAndNotify for a later switch; both set
 * the language and the direction of the screens, and notify listeners at the end. The insert and
 * format methods build on Translate, so a missing text passes through them as its key.
 */
using System.Globalization;
using Orvik;
using Torquin.CoreData;

namespace Torquin.Localization;

/// <summary>Turns text keys into the player's language. A key without a text stands for itself.</summary>
public static class RLM
{
    private const string Main = LocalizationsDB.MainFolder;

    [FreshStart] public static event Action<ELanguage>? OnNewLanguage;

    [FreshStart] public static ELanguage Language { get; private set; }

    public static bool Initialized => LocalizationsDB.Initialized;

    public static void Init(ELanguage language)
    {
        Language = language;
        LocalizationsDB.Init(language);
        Canvases.RightToLeft = ReadsRightToLeft(language);
        OnNewLanguage?.Invoke(language);
    }

    public static void ChangeLanguageAndNotify(int languageIndex)
    {
        var language = (ELanguage)languageIndex;
        // Checked before anything changes, so a bad index leaves the language and the loaded texts
        // as they were.
        if (!Enum.IsDefined(language))
        {
            Log.Error($"Cannot set {languageIndex}! Not valid ENUM entry");
            return;
        }

        Clog.LogGreen($"[RLM] Changed language to: {language}");
        Language = language;
        LocalizationsDB.ChangeLanguage(language);
        Canvases.RightToLeft = ReadsRightToLeft(language);
        // Raised last, so that listeners translating again find the new texts and direction in
        // place.
        OnNewLanguage?.Invoke(language);
    }

    /// <summary>Whether the language is written from the right, so that its screens are laid out from the right too.</summary>
    public static bool ReadsRightToLeft(ELanguage language) => language is ELanguage.Urdu;

    /// <summary>
    /// Searches the loaded groups in order, then the English main group. The found flag is dropped
    /// because text already holds the key on a miss.
    /// </summary>
    public static string Translate(string txtId)
    {
        LocalizationsDB.Translate(txtId, out string text);
        return text;
    }

    /// <summary>
    /// Looks in the named group first, then in the English main group, and only then through the
    /// loaded groups in order.
    /// </summary>
    public static string TranslateAtGroup(string txtId, string group)
    {
        LocalizationsDB.Translate(group, txtId, out string text);
        return text;
    }

    /// <summary>
    /// The invariant culture keeps numbers alike in all languages, so 1.5 is written with a point.
    /// A text that names an index beyond args throws.
    /// </summary>
    public static string TranslateFormat(string txtId, params object?[] args) => string.Format(CultureInfo.InvariantCulture, Translate(txtId), args);

    /// <summary>Puts a text in place of each pair of angle brackets. The group does not change the lookup.</summary>
    public static string TranslateInsert(string txtId, string replace, string group = Main) => Translate(txtId).Replace("<>", replace);

    public static string TranslateInsert2(string txtId, string replace1, string replace2, string group = Main) =>
        TranslateInsert(txtId, replace1, group).Replace("<2>", replace2);

    /// <summary>
    /// Marks are filled in turn, so "&lt;&gt;, &lt;2&gt;, &lt;3&gt;" with a, b and c gives "a, b,
    /// c"; a later mark inside an earlier replacement is filled too.
    /// </summary>
    public static string TranslateInsert3(string txtId, string replace1, string replace2, string replace3, string group = Main) =>
        TranslateInsert2(txtId, replace1, replace2, group).Replace("<3>", replace3);

    /// <summary>
    /// A group already loaded is kept as it is. A newly loaded one joins the list that
    /// ChangeLanguage reloads, until UnloadGroup takes it off.
    /// </summary>
    public static void LoadGroup(string group) => LocalizationsDB.LoadGroup(group, Language, force: false);

    public static void UnloadGroup(string group) => LocalizationsDB.UnloadGroup(group);

    public static ELanguage GetLanguageFromSystem() => Platform.Device.Language switch
    {
        "fr" => ELanguage.French,
        "de" => ELanguage.German,
        "id" => ELanguage.Indonesian,
        "it" => ELanguage.Italian,
        "ko" => ELanguage.Korean,
        "pt" => ELanguage.Portuguese,
        "ru" => ELanguage.Russian,
        "es" => ELanguage.Spanish,
        "tr" => ELanguage.Turkish,
        "hi" => ELanguage.Hindi,
        _ => ELanguage.English,
    };

    public static string GetGroupsCountTxt()
    {
        IReadOnlyCollection<string> groups = LocalizationsDB.LoadedGroupNames;
        return $"[RLM] Loaded groups ({groups.Count}):   " + string.Concat(groups.Select(group => group + ",  "));
    }
}
