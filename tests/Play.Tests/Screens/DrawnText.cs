using Engine.UI;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.Localization;

namespace Play.Tests.Screens;

/// <summary>What the screens' labels look like once laid out: how large their words are and where their lines lie.</summary>
internal static class DrawnText
{
    /// <summary>
    /// Opens each screen in turn in every language, at the smallest window, the usual one and a large one, and hands each to
    /// the look, with the window and language to name what it finds by.
    /// </summary>
    public static void InEveryWindowAndLanguage(HeadlessHost host, (string Name, Action Open, Action Close)[] screens, Action<string, string> look)
    {
        foreach ((int width, int height) in new[] { (1024, 600), (1280, 720), (1920, 1080) })
        {
            Screen.Resize(width, height);
            foreach (ELanguage language in Enum.GetValues<ELanguage>())
            {
                RLM.ChangeLanguageAndNotify((int)language);
                foreach (var (name, open, close) in screens)
                {
                    open();
                    host.Step(2);
                    look($"{width}x{height} {language}", name);
                    close();
                    host.Step(2);
                }
            }
        }
    }

    /// <summary>Words drawn under the theme's smallest size, in units of the 1280 by 720 screen.</summary>
    public static IEnumerable<string> TooSmall() =>
        from canvas in Canvases()
        from item in canvas.Collect().ToArray()
        where item.Alpha > 0 && item.Graphic is Label { Text.Length: > 0 }
        let label = (Label)item.Graphic
        let pixelsPerUnit = label.RectTransform.ScreenRect.Height / label.RectTransform.Rect.Height
        from word in label.Block.Words.ToArray()
        let units = word.Style.Size * pixelsPerUnit / canvas.ScaleFactor
        where !word.IsGap && units < Theme.SmallestSize - 0.01f
        select $"\"{label.Text}\" at {units:0.#}";

    /// <summary>Lines that reach out of their label's rectangle, or into another label's lines on the same screen.</summary>
    /// <remarks>A screen drawn over another, such as a menu over the HUD, hides what it covers.</remarks>
    public static IEnumerable<string> Spilt() => Canvases().ToArray().SelectMany(Spilt);

    private static IEnumerable<string> Spilt(Canvas canvas)
    {
        Label[] labels = [.. Drawn(canvas)];
        Rect[] lines = [.. labels.Select(LinesOf)];
        for (int i = 0; i < labels.Length; i++)
        {
            if (labels[i].Block.Size.Y > labels[i].RectTransform.Rect.Height + 0.5f)
                yield return $"\"{labels[i].Text}\" is {labels[i].Block.Size.Y:0.#} high in {labels[i].RectTransform.Rect.Height:0.#}";
            for (int j = i + 1; j < labels.Length; j++)
            {
                if (Shrunk(lines[i]).Overlaps(Shrunk(lines[j])))
                    yield return $"\"{labels[i].Text}\" runs into \"{labels[j].Text}\"";
            }
        }
    }

    private static IEnumerable<Canvas> Canvases() =>
        from canvas in Scenes.FindAll<Canvas>()
        where canvas.IsRoot && !canvas.InWorld && canvas.Enabled && canvas.Object.ActiveInHierarchy
        select canvas;

    private static IEnumerable<Label> Drawn(Canvas canvas) =>
        from item in canvas.Collect().ToArray()
        where item.Alpha > 0 && item.Graphic is Label { Text.Length: > 0 }
        select (Label)item.Graphic;

    /// <summary>Where the label's lines lie on the screen.</summary>
    private static Rect LinesOf(Label label)
    {
        var (origin, size) = (label.BlockOrigin, label.Block.Size);
        var (from, to) = (label.RectTransform.TransformPoint(new Vector3(origin.X, origin.Y - size.Y, 0)),
            label.RectTransform.TransformPoint(new Vector3(origin.X + size.X, origin.Y, 0)));
        return Rect.FromCorners(Vector2.Min(from.XY, to.XY), Vector2.Max(from.XY, to.XY));
    }

    // A pixel of touching is not running into.
    private static Rect Shrunk(Rect rect) => new(rect.X + 1, rect.Y + 1, rect.Width - 2, rect.Height - 2);
}
