/*
 * Registers a resource for each language under its localisation path, and reads the embedded JSON
 * only when the resource is asked for.
 */
using Torquin.CoreData;
using Torquin.Localization;

namespace Torquin.Content.Texts;

/// <summary>Offers the embedded text files, one for each language, as resources.</summary>
public static class GameTexts
{
    public static void Install()
    {
        foreach (ELanguage language in Enum.GetValues<ELanguage>())
        {
            string path = LocalizationsDB.GetPathToLocalization(LocalizationsDB.MainFolder, language, writeFormat: false);
            Resources.Define(path, () => Read(path));
        }
    }

    /// <summary>
    /// Slashes become dots and the namespace goes in front, so a/b is looked up as
    /// Torquin.Content.Texts.a.b.json. A missing text throws here, not in Install.
    /// </summary>
    private static string Read(string path)
    {
        using Stream stream = typeof(GameTexts).Assembly.GetManifestResourceStream(typeof(GameTexts), path.Replace('/', '.') + ".json")
            ?? throw new FileNotFoundException($"The texts at {path} are not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
