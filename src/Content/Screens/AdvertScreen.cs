/*
 * Registers a builder for the advert panel as a resource; the screen is made when that resource is
 * built, and its labels are handed to AdvertPanel.
 */
using Engine.UI;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>The countdown that stands in for an advert. It covers every other screen.</summary>
public static class AdvertScreen
{
    /// <summary>
    /// Above the 900 of AdBreakScreen, whose offer this has to cover.
    /// </summary>
    private const int Order = 1000;

    public static void Install() => Resources.Define(LocalAdverts.PanelResource, Build);

    private static AdvertPanel Build()
    {
        Canvas screen = Ui.Screen("Advert", Order);
        StackLayout card = screen.Blocker().Tinted(Look.Palette.Night.WithAlpha(0.85f)).Panel(420);
        Label title = card.Title(align: Align.Centre);
        Image track = card.Row(align: Align.Centre).Dial(Theme.Faint, 132);
        // Dial and seconds are both stretched over the faint track, so they share its centre and
        // size, and the number comes last to lie on top.
        Image dial = track.Dial(Theme.Accent, 132).Stretched();
        Label seconds = track.Title(align: Align.Centre).Stretched();
        Label message = card.Paragraph(align: Align.Centre).Tinted(Theme.Muted);
        Button close = card.Button("", Icons.Close);

        return screen.Object.Add(new AdvertPanel
        {
            title = title,
            message = message,
            seconds = seconds,
            dial = dial,
            closeButton = close,
            closeLabel = close.TextLabel,
        });
    }
}
