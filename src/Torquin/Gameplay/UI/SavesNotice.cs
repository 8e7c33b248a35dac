using Torquin.CoreData;
using Torquin.Gameplay.Systems;
using Torquin.Localization;

namespace Torquin.Gameplay.UI;

/// <summary>Tells the player, on the prompts' plate, that progress could not be saved, or that a damaged save was set aside and where.</summary>
public sealed class SavesNotice : Component
{
    /// <summary>Seconds: long enough to read the folder's path.</summary>
    public float showTime = 12f;

    public MessagesUI messages = null!;

    private bool textsReady;

    protected override void OnStart() => GlobalGameInit.Instance?.AfterServicesInitialized(() => textsReady = true);

    protected override void Update()
    {
        if (textsReady && GameWorld.Self?.ds?.TakeNotice() is { } key)
        {
            string text = RLM.TranslateFormat(key, GameWorld.Self.ds.Folder);
            messages.QueueMessage(new ShowMsgArgs(text, PromptIconType.Warning, showTime, alreadyLocalized: true));
        }
    }
}
