/*
 * Builds a canvas with one hidden plate and gives its parts to a MessagesUI, which is returned for
 * showing prompts. The parent is optional, so the screen can also be built on its own.
 */
using Engine.UI;
using Torquin.CoreData;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>The plate at the top of the screen on which prompts appear, in play and in the menu.</summary>
public static class PromptScreen
{
    public static MessagesUI Build(Transform? parent = null)
    {
        Canvas screen = Ui.Screen("Prompts", ScreenOrder.Prompts, parent);
        StackLayout plate = screen.Row(gap: 12).Backed(Theme.Panel, 18, 12).At(Align.Top, 0, Theme.Margin).Hidden();
        MessagesUI messages = screen.Object.Add(new MessagesUI
        {
            group = plate.Object.Add<CanvasGroup>(),
            iconImage = plate.Icon(null, 26).Tinted(Theme.Accent),
            text = plate.Label().Fitted(maxWidth: 440),
            icons = new()
            {
                { PromptIconType.Warning, Icons.Warning }, { PromptIconType.Info, Icons.Bulb }, { PromptIconType.Tool, Icons.Wrench },
            },
        });
        // Takes the MessagesUI just made, so that notices about saves use this same plate.
        screen.Object.Add(new SavesNotice { messages = messages });
        return messages;
    }
}
