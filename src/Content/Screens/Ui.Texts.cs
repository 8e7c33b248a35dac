using Engine.UI;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

// Texts that follow the player's language.
public static partial class Ui
{
    /// <summary>Takes the text that the piece was made with for a key: <c>panel.Button("close").Translated()</c>.</summary>
    public static T Translated<T>(this T piece) where T : Component
    {
        Label label = piece.GetInChildren<Label>(includeInactive: true)!;
        label.Object.Add(new LocalizedTextPrinter { textView = label, textIdOnAwake = label.Text });
        return piece;
    }

    /// <summary>Shows the text of a key, in the player's language, while the piece keeps the name it was made with.</summary>
    public static T Saying<T>(this T piece, string key) where T : Component
    {
        piece.GetInChildren<Label>(includeInactive: true)!.Text = key;
        return piece.Translated();
    }
}
