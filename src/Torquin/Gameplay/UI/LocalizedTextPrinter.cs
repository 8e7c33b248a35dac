/*
 * Prints textIdOnAwake when enabled and again at each change of language, and lets callers print
 * other ids into the same label.
 */
namespace Torquin.Gameplay.UI;

/// <summary>Keeps a label in the player's language.</summary>
public sealed class LocalizedTextPrinter : Component
{
    public bool setTextOnAwake = true;
    public string textIdOnAwake = "";
    public Label textView = null!;

    public string TranslatePrintNow(string id) => textView.Text = RLM.Translate(id);

    public string TranslatePrintWithReplace(string id, string replaced) => textView.Text = RLM.TranslateInsert(id, replaced);

    public void ClearTextView() => textView.Text = "";

    protected override void OnEnable()
    {
        RLM.OnNewLanguage += Print;
        // Until RLM is initialized the label waits for OnNewLanguage, which is why the
        // subscription above does not depend on this check.
        if (RLM.Initialized)
            Print(RLM.Language);
    }

    protected override void OnDisable() => RLM.OnNewLanguage -= Print;

    private void Print(ELanguage language)
    {
        if (setTextOnAwake)
            TranslatePrintNow(textIdOnAwake);
    }
}
