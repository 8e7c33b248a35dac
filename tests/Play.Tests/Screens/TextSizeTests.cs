using Engine.UI;
using Play.Tests.Playing;
using SkiaSharp;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Desktop.UI;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Screens;

/// <summary>The screens as they are drawn, with the system's own fonts, in every language and in a small and a large window.</summary>
public sealed class TextSizeTests : PlayTest
{
    private readonly IFontMetrics approximate = TextBlock.Metrics;

    public TextSizeTests() => TextBlock.Metrics = new Fonts();

    private FirstPersonUI Hud => Game.World.fpsUI;

    [Fact]
    public void NoTextIsDrawnSmallerThanTheThemesSmallestSize()
    {
        (string Name, Action Open, Action Close)[] screens =
        [
            ("HUD", () => { }, () => { }),
            ("inventory", () => Game.Host.Tap(Key.Tab), () => Game.Host.Tap(Key.Escape)),
            ("settings", () => Game.Host.Tap(Key.Escape), () => Game.Host.Tap(Key.Escape)),
            ("vending", ShowEveryGoods, Game.World.vendorMenu.Hide),
            ("map", () => Game.Host.Tap(Key.M), () => Game.Host.Tap(Key.M)),
            ("note", () => Game.World.noteUI.Show(new ReadableNote { titleId = "note_home_title", contentId = "note_home" }, null),
                Game.World.noteUI.Off),
            ("death", () => Game.World.deathUI.Show(DeathReason.KilledByCold), Game.World.deathUI.Hide),
        ];
        List<string> small = [];
        List<string> mixed = [];
        List<string> spilt = [];
        try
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
                        Game.Host.Step(2);
                        small.AddRange(TooSmall().Select(text => $"{width}x{height} {language} {name}: {text}"));
                        spilt.AddRange(Spilt().Select(text => $"{width}x{height} {language} {name}: {text}"));
                        if (name == "settings")
                            spilt.AddRange(OverTheHudsCorner().Select(piece => $"{width}x{height} {language}: {piece} covers the HUD's corner"));
                        if (name == "vending" && NamesOfGoods() is { Count: > 1 } sizes)
                            mixed.Add($"{width}x{height} {language}: the goods are named at {string.Join(", ", sizes)}");
                        close();
                        Game.Host.Step();
                    }
                }
            }
        }
        finally
        {
            TextBlock.Metrics = approximate;
        }

        Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));
        Assert.True(mixed.Count == 0, string.Join("\n", mixed));
        Assert.True(spilt.Count == 0, string.Join("\n", spilt.Distinct()));
    }

    [Fact]
    public void UrduIsWrittenInNastaliqOnLinesTallEnoughForItsLettersWhileOtherScriptsKeepTheUsualLine()
    {
        var fonts = (Fonts)TextBlock.Metrics;
        TextBlock.Metrics = approximate;
        string tallest = "گھسیٹیں۔";

        ShapedWord urdu = fonts.Shape(tallest, bold: false, rightToLeft: true);
        Assert.Equal("Noto Nastaliq Urdu", Assert.Single(urdu.Runs).Face.FamilyName);
        using var face = new SKFont(urdu.Runs[0].Face, urdu.Runs[0].Scale);
        float highest = urdu.Runs[0].Glyphs.Select((glyph, i) => -face.GetGlyphPath(glyph).Bounds.Top - urdu.Runs[0].Positions[i].Y).Max();
        Assert.InRange(highest, TextBlock.Ascent, urdu.Extent.X);
        Assert.True(urdu.Extent.Y > TextBlock.LineHeight - TextBlock.Ascent);

        foreach (string other in new[] { "Schraubenschlüssel", "पेचकस", "드라이버", "Отвёртка" })
            Assert.Equal(new Vector2(TextBlock.Ascent, TextBlock.LineHeight - TextBlock.Ascent), fonts.Shape(other, false, false).Extent);
    }

    [Fact]
    public void TheKeysOnTheHudsButtonsKeepApartAndClearOfTheWindowsEdge()
    {
        List<string> faults = [];
        try
        {
            foreach (ELanguage language in Enum.GetValues<ELanguage>())
            {
                RLM.ChangeLanguageAndNotify((int)language);
                Game.Host.Step(2);
                float scale = Hud.GetInParent<Canvas>()!.ScaleFactor;
                (float margin, float apart) = (Theme.Margin * scale, Theme.Gap / 2 * scale);
                Rect[] caps =
                    [.. from cap in Hud.GetAllInChildren<StackLayout>()
                        where cap.Name.StartsWith("Key ", StringComparison.Ordinal) && cap.Object.ActiveInHierarchy && cap.GetInParent<Button>() is not null
                        select cap.RectTransform.ScreenRect];
                faults.AddRange(
                    from cap in caps
                    where cap.X < margin || cap.Max.X > Screen.Width - margin || caps.Any(other => other != cap && Widened(other, apart).Overlaps(cap))
                    select $"{language}: a key at {cap}");
            }
        }
        finally
        {
            TextBlock.Metrics = approximate;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static Rect Widened(Rect rect, float by) => new(rect.X - by, rect.Y, rect.Width + 2 * by, rect.Height);

    /// <summary>Every vending machine's goods, one to a cell, as many as the window has cells.</summary>
    private void ShowEveryGoods()
    {
        VendorMenu menu = Game.World.vendorMenu;
        menu.prefabsRepo.Cache();
        string[] names =
            [.. from sold in menu.prefabsRepo.prefabs
                select RLM.Translate(sold.value.Get<Entity>()!.nameId)];
        Assert.True(names.Length > menu.cellsPool.Count / 2, $"Only {names.Length} goods have names.");
        for (int i = 0; i < menu.cellsPool.Count; i++)
        {
            ShopCell cell = menu.cellsPool[i];
            cell.ShowCost(5);
            cell.nameTxt!.Text = names[i % names.Length];
        }

        menu.Object.SetActive(true);
    }

    private IEnumerable<string> OverTheHudsCorner()
    {
        Rect[] corner =
            [.. from button in new[] { Hud.openInventoryBtn!, Hud.openBigMapBtn!, Hud.btnSettings }
                from piece in button.GetAllInChildren<Image>()
                select piece.RectTransform.ScreenRect];
        return from image in Hud.settings!.GetAllInChildren<Image>()
               where image.Object != Hud.settings.Object && corner.Any(image.RectTransform.ScreenRect.Overlaps)
               select image.Name;
    }

    private List<float> NamesOfGoods() =>
        [.. Game.World.vendorMenu.cellsPool.Select(cell => cell.nameTxt!.Block.Words[0].Style.Size).Distinct()];

    private static IEnumerable<Label> Drawn() =>
        from canvas in Scenes.FindAll<Canvas>()
        where canvas.IsRoot && !canvas.InWorld && canvas.Enabled && canvas.Object.ActiveInHierarchy
        from item in canvas.Collect().ToArray()
        where item.Alpha > 0 && item.Graphic is Label { Text.Length: > 0 }
        select (Label)item.Graphic;

    /// <summary>Lines that reach out of their label's rectangle, or into another label's lines.</summary>
    private static IEnumerable<string> Spilt()
    {
        Label[] labels = [.. Drawn()];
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

    private static IEnumerable<string> TooSmall() =>
        from canvas in Scenes.FindAll<Canvas>()
        where canvas.IsRoot && !canvas.InWorld && canvas.Enabled && canvas.Object.ActiveInHierarchy
        from item in canvas.Collect().ToArray()
        where item.Alpha > 0 && item.Graphic is Label { Text.Length: > 0 }
        let label = (Label)item.Graphic
        let pixelsPerUnit = label.RectTransform.ScreenRect.Height / label.RectTransform.Rect.Height
        from word in label.Block.Words.ToArray()
        let units = word.Style.Size * pixelsPerUnit / canvas.ScaleFactor
        where !word.IsGap && units < Theme.SmallestSize - 0.01f
        select $"\"{label.Text}\" at {units:0.#}";
}
