/*
 * Builds one canvas whose safe area holds three pages, a row of tabs and a frame-rate plate. Page
 * makes a tinted sheet and lets the given method fill its grid, while WidgetYard returns its own
 * grid of buttons. The pages are made together once; the tabs then only switch them on and off.
 */
using Engine.UI;
using Orvik;
using Torquin.Content.Boot;
using Torquin.Content.Look;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer.Widgets;

/// <summary>The foundation library's widgets at work, page by page, over a yard that shows those that live in the world.</summary>
public static class WidgetsScene
{
    public const string Name = "widgets";

    public static void Build()
    {
        StartUp.Create();
        Canvas screen = Ui.Screen("Widgets");
        RectTransform safe = screen.Group("Safe area");
        safe.Object.Add(new UISafeAreaSetter { _rect = safe });

        Component[] pages = [Page(safe, "Motion", MotionExhibits.AddTo), Page(safe, "Controls", ControlExhibits.AddTo), WidgetYard.Build(safe)];
        StackLayout tabs = safe.Row().At(Align.TopLeft, 25, 18);
        foreach (Component page in pages)
        {
            page.Object.SetActive(page == pages[0]);
            // Each pass of the loop captures its own page, so a tab shows the page it was made
            // for.
            tabs.Button(page.Name).Wide(145).Clicked.Bind(() => Array.ForEach(pages, other => other.Object.SetActive(other == page)));
        }

        Label rate = safe.Plate().At(Align.TopRight, 25, 18).Label(align: Align.Centre).Sized(90, 28);
        rate.Object.Add(new FpsCounter { _text = rate, _updatePeriod = 0.5f, _preText = "<size=12>FPS </size>" });
        AddHand(screen);
    }

    private static Image Page(Component parent, string name, Action<GridLayout> fill)
    {
        Image page = parent.Blocker().Named(name).Tinted(Palette.Navy.Shade(0.6f));
        fill(page.Grid(columns: 4, Exhibit.Size.X, Exhibit.Size.Y).At(Align.Top, 0, 76));
        return page;
    }

    private static void AddHand(Canvas screen)
    {
        Image hand = screen.Icon(Icons.HandOpen, 48);
        // With the pivot nine tenths up, the hand shrinks about a point near its top.
        hand.RectTransform.Pivot = new Vector2(0.5f, 0.9f);
        screen.Object.Add(new TouchScreenHand { _hand = hand.Transform, _scaleDown = 0.8f });
    }
}
