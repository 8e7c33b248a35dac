/*
 * Prints the translated version text on enabling and again at each language change, and stops
 * listening while disabled.
 */
namespace Torquin.UI;

/// <summary>Shows the game's version.</summary>
public sealed class AppVersionTextUI : Component
{
    public Label outputTmp = null!;

    protected override void OnEnable()
    {
        RLM.OnNewLanguage += Print;
        Print(RLM.Language);
    }

    protected override void OnDisable() => RLM.OnNewLanguage -= Print;

    private void Print(ELanguage language) => outputTmp.Text = RLM.TranslateInsert("version", App.Version);
}
