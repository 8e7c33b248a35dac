/*
 * Opens a translated note and, when the player presses return, closes it and tells whoever opened
 * it.
 */
namespace Torquin.Gameplay.UI;

/// <summary>Shows a note while the player reads it.</summary>
public sealed class NoteUI : Component
{
    public Label textTitle = null!;
    public Label textMainContent = null!;
    public Button btnReturn = null!;

    private Action? returnCallback;

    public void Show(ReadableNote note, Action? returnCallback)
    {
        Object.SetActive(true);
        Transform.LocalScale = Vector3.One;
        this.returnCallback = returnCallback;
        textTitle.Text = RLM.Translate(note.titleId);
        textMainContent.Text = RLM.Translate(note.contentId);
    }

    public void Off() => Object.SetActive(false);

    protected override void OnStart() => btnReturn.Clicked.Add(Return);

    private void Return()
    {
        // Closing comes first, so that the callback may show another note without having it hidden
        // again.
        Off();
        returnCallback?.Invoke();
    }
}
