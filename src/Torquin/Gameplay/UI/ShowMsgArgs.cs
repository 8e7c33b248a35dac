namespace Torquin.Gameplay.UI;

/// <summary>One prompt for <see cref="MessagesUI"/>.</summary>
public struct ShowMsgArgs(string msgId, PromptIconType type, float duration, bool alreadyLocalized = false)
{
    public PromptIconType iconType = type;

    /// <summary>Seconds of game time between its fades.</summary>
    public float duration = duration;

    /// <summary>A text key, or the text itself when <see cref="alreadyLocalized"/>. Prompts with one id are the same prompt.</summary>
    public string msgId = msgId;

    public bool alreadyLocalized = alreadyLocalized;
}
