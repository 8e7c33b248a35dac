namespace Torquin.Localization;

/// <summary>The settings for exchanging lists of texts with translators. It does nothing in the game.</summary>
public sealed class LocalizationsEditorManager : Component
{
    public bool outputWithoutID = true;
    public string outputPath = "Localized List.txt";
    public string inputPath = "Localizations Kvrt.txt";
    public bool tabOrCommaSeparated = true;
    public bool logComparisons;
    public int comparisonsMinLength = 20;
}
