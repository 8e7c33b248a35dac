/*
 * Hands Resources a builder for each of two overlays, under the path that the widget class itself
 * gives. Installing only passes the two methods along; neither runs here. Either builder makes its
 * own canvas, draws on it and returns the widget added to that canvas, with its references already
 * filled in.
 */
using Engine.UI;
using Orvik;
using Torquin.Content.Screens;
using Torquin.Content.Screens.Menus;

namespace Torquin.Content.Developer.Widgets;

/// <summary>The two overlays that the foundation library makes for itself on demand.</summary>
public static class WidgetTemplates
{
    public static void Install()
    {
        Resources.Define(InputBtn.Path, InputButton);
        Resources.Define(FakeAdCountdownUI.Path, Countdown);
    }

    private static InputBtn InputButton()
    {
        Canvas screen = Ui.Screen("Input button", ScreenOrder.Hud);
        var button = screen.IconButton<ProperButton>(Icons.HandOpen, 60).Named("Input").At(Align.Top, 0, 8);
        return screen.Object.Add(new InputBtn { _canvas = screen, _btnInput = button });
    }

    private static FakeAdCountdownUI Countdown()
    {
        Canvas screen = Ui.Screen("Countdown", ScreenOrder.Menus);
        StackLayout card = screen.Blocker().Panel(360);
        // The strip below is made inside this picture, and the widget receives just the picture's
        // rectangle, so icon, logo and tagline go with it.
        Image banner = screen.Picture(Theme.Menu).Named("Banner").Stretched().Hidden();
        // A banner for the game itself, as the house would run when no other is on offer.
        StackLayout strip = banner.Row(gap: 24, Align.Centre).At(Align.Centre);
        strip.Icon(Icons.Advert, 40).Tinted(Theme.Accent);
        strip.GameLogo(150);
        strip.Label("menu_tagline").Translated().Fitted();
        return screen.Object.Add(new FakeAdCountdownUI
        {
            bannerTransform = banner.RectTransform,
            _textPrompt = card.Heading(align: Align.Centre),
            _textCountdown = card.Label("", 56, Align.Centre, bold: true).Tinted(Theme.Accent),
        });
    }
}
