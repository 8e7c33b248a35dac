using Torquin.CoreData;
using Torquin.Gameplay.Systems;
using Torquin.Localization;

namespace Torquin.Gameplay.UI;

/// <summary>
/// Tells the player, on the prompts' plate, that progress could not be saved, or that a damaged save was set aside and where. A
/// notice waits while a loading panel covers the plate, and comes back if another prompt pushed it out before it was seen.
/// </summary>
public sealed class SavesNotice : Component
{
    /// <summary>Seconds: long enough to read the folder's path.</summary>
    public float showTime = 12f;

    /// <summary>Seconds on the plate after which the notice counts as seen, even if another prompt takes its place.</summary>
    public float seenTime = 3f;

    public MessagesUI messages = null!;

    private bool textsReady;
    private string? waiting;
    private float seen;

    protected override void OnStart() => GlobalGameInit.Instance?.AfterServicesInitialized(() => textsReady = true);

    protected override void Update()
    {
        if (!textsReady || LoadingPanel.Instance is { Object.ActiveInHierarchy: true })
            return;

        if (waiting is null && GameWorld.Self?.ds?.TakeNotice() is { } key)
            (waiting, seen) = (RLM.TranslateFormat(key, GameWorld.Self.ds.Folder), 0f);
        if (waiting is null)
            return;

        if (!messages.IsShown || messages.text.Text != waiting)
            messages.QueueMessage(new ShowMsgArgs(waiting, PromptIconType.Warning, showTime, alreadyLocalized: true));
        else if ((seen += Time.UnscaledDelta) >= seenTime)
            waiting = null;
    }
}
