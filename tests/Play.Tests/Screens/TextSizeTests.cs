/*
 * Measures text and key caps on the game's screens with real font metrics, looking for words that
 * are too small, lines that spill and keys that crowd each other. The constructor swaps the static
 * TextBlock.Metrics, and each test puts the former metrics back itself. The two layout tests go
 * through window sizes and languages, collect faults as strings and assert only at the end, so one
 * run reports many places. The helpers below them fill the vending window and the quest panel with
 * real names and long texts before these are measured.
 */
using Engine.UI;
using Newtonsoft.Json.Linq;
using Play.Tests.Playing;
using SkiaSharp;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Desktop.UI;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;
using Torquin.Gameplay.UIInterface;
using Torquin.Localization;

namespace Play.Tests.Screens;

/// <summary>The screens as they are drawn, with the system's own fonts, in every language and in a small and a large window.</summary>
public sealed class TextSizeTests : PlayTest
{
    /// <summary>
    /// Read before the constructor's body replaces the static metrics, so it still holds the
    /// earlier ones.
    /// </summary>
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
            ("phone", Game.World.phoneService.Show, Game.World.phoneService.Hide),
            ("bus", () => Game.World.travelStopsUI.Show(Game.World.travelStops, Yard, ETravelStop.House, () => { }), Game.World.travelStopsUI.Off),
            ("dialogue", () => Game.World.dialogueUI.PrintDialogues(["quest_pizza_line_1"], null, null, null), Game.World.dialogueUI.DeclineClose),
            ("prompt", () => MessagesUI.Replace("msg_load_items_in_pickup_hint", PromptIconType.Info), () => { }),
            ("quest", ShowLongestQuest, () => { }),
            ("speakers", Game.World.musicUI.choosePartUI.ShowMainSpeakers, () => Game.World.musicUI.choosePartUI.Object.SetActive(false)),
            ("amplifiers", Game.World.musicUI.choosePartUI.ShowAmplifiers, () => Game.World.musicUI.choosePartUI.Object.SetActive(false)),
            ("wires", () => Game.World.musicUI.wiresGame.Show(_ => { }, () => { }), () => Game.World.musicUI.wiresGame.Object.SetActive(false)),
        ];
        // The faults are kept apart by kind, because each list has its own assertion. An earlier
        // one that fails hides the reports of those after it.
        List<string> small = [];
        List<string> mixed = [];
        List<string> spilt = [];
        try
        {
            DrawnText.InEveryWindowAndLanguage(Game.Host, screens, (where, name) =>
            {
                small.AddRange(DrawnText.TooSmall().Select(text => $"{where} {name}: {text}"));
                spilt.AddRange(DrawnText.Spilt().Select(text => $"{where} {name}: {text}"));
                // The settings are open over the HUD here, and DrawnText compares labels only
                // within one canvas, so an overlap between the two needs its own check.
                if (name == "settings")
                    spilt.AddRange(OverTheHudsCorner().Select(piece => $"{where}: {piece} covers the HUD's corner"));
                // More than one distinct size means that some names were shrunk and others not,
                // which looks uneven side by side.
                if (name == "vending" && NamesOfGoods() is { Count: > 1 } sizes)
                    mixed.Add($"{where}: the goods are named at {string.Join(", ", sizes)}");
            });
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
        // This test calls the fonts directly, so the static metrics can be restored before
        // anything is able to fail.
        TextBlock.Metrics = approximate;
        string tallest = "گھسیٹیں۔";

        ShapedWord urdu = fonts.Shape(tallest, bold: false, rightToLeft: true);
        Assert.Equal("Noto Nastaliq Urdu", Assert.Single(urdu.Runs).Face.FamilyName);
        using var face = new SKFont(urdu.Runs[0].Face, urdu.Runs[0].Scale);
        // Skia's y axis points down, so a glyph's top is negative above the baseline. Negating it
        // and taking off the glyph's own offset gives its height above the baseline, and Max picks
        // the tallest.
        float highest = urdu.Runs[0].Glyphs.Select((glyph, i) => -face.GetGlyphPath(glyph).Bounds.Top - urdu.Runs[0].Positions[i].Y).Max();
        // The lower bound proves that the word really rises above the usual line, and the upper
        // one that the extent it reports has room for it.
        Assert.InRange(highest, TextBlock.Ascent, urdu.Extent.X);
        Assert.True(urdu.Extent.Y > TextBlock.LineHeight - TextBlock.Ascent);

        // These words bring an umlaut, Devanagari, Hangul and Cyrillic, and each must report
        // exactly the usual ascent and descent.
        foreach (string other in new[] { "Schraubenschlüssel", "पेचकस", "드라이버", "Отвёртка" })
            Assert.Equal(new Vector2(TextBlock.Ascent, TextBlock.LineHeight - TextBlock.Ascent), fonts.Shape(other, false, false).Extent);
    }

    [Fact]
    public void TheKeysOnTheHudsButtonsKeepApartAndClearOfTheWindowsEdgeOnFootAndAtTheWheel()
    {
        List<string> faults = [];
        try
        {
            // KeysTooClose is a lazy iterator. AddRange runs it to the end here, while the player
            // is still on foot; kept for later, it would measure the HUD at the wheel.
            faults.AddRange(KeysTooClose("on foot"));
            CarView car = Player.Controller.car!;
            ReadyInYard(Game, car);
            // The player is put at the left seat's exit point, beside the car, before the
            // chauffeur gets in.
            Player.Controller.WarpTo(car.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position, Quaternion.Identity);
            Player.Controller.Resume();
            Game.Run(0.3f);
            new Chauffeur(Game.Host, car).GetInAndStart();
            faults.AddRange(KeysTooClose("at the wheel"));
        }
        finally
        {
            TextBlock.Metrics = approximate;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private IEnumerable<string> KeysTooClose(string where)
    {
        foreach ((int width, int height) in new[] { (1024, 600), (1280, 720) })
        {
            Screen.Resize(width, height);
            foreach (ELanguage language in Enum.GetValues<ELanguage>())
            {
                RLM.ChangeLanguageAndNotify((int)language);
                Game.Host.Step(2);
                // Theme sizes are in canvas units and ScreenRect is in pixels, so the margin and
                // the gap are scaled before they are compared.
                float scale = Hud.GetInParent<Canvas>()!.ScaleFactor;
                (float margin, float apart) = (Theme.Margin * scale, Theme.Gap / 2 * scale);
                // The caps are recognised by their name's prefix and by sitting inside a button.
                // If that naming changed, the list would be empty and the next assertion would
                // fail instead of passing with nothing checked.
                Rect[] caps =
                    [.. from cap in Hud.GetAllInChildren<StackLayout>()
                        where cap.Name.StartsWith("Key ", StringComparison.Ordinal) && cap.Object.ActiveInHierarchy && cap.GetInParent<Button>() is not null
                        select cap.RectTransform.ScreenRect];
                Assert.NotEmpty(caps);
                foreach (Rect cap in caps)
                {
                    // Only one cap of a pair is widened, so the gap itself must reach the limit.
                    // With a limit of 4, a cap ending at 20 is widened to 24 and collides with one
                    // that starts at 23, but not with one at 25.
                    if (cap.X < margin || cap.Max.X > Screen.Width - margin || caps.Any(other => other != cap && Widened(other, apart).Overlaps(cap)))
                        yield return $"{width}x{height} {language} {where}: a key at {cap}";
                }
            }
        }
    }

    /// <summary>
    /// Grows the rectangle sideways only, so caps that lie one above the other are not counted as
    /// close.
    /// </summary>
    private static Rect Widened(Rect rect, float by) => new(rect.X - by, rect.Y, rect.Width + 2 * by, rect.Height);

    /// <summary>Every vending machine's goods, one to a cell, as many as the window has cells.</summary>
    private void ShowEveryGoods()
    {
        VendorMenu menu = Game.World.vendorMenu;
        menu.prefabsRepo.Cache();
        // The names are translated on each call, so opening the window again after a language
        // change shows them in the new language.
        string[] names =
            [.. from sold in menu.prefabsRepo.prefabs
                select RLM.Translate(sold.value.Get<Entity>()!.nameId)];
        // With 20 cells at least 11 names are needed. This also rules out an empty list, which
        // would make the remainder below divide by zero.
        Assert.True(names.Length > menu.cellsPool.Count / 2, $"Only {names.Length} goods have names.");
        for (int i = 0; i < menu.cellsPool.Count; i++)
        {
            ShopCell cell = menu.cellsPool[i];
            cell.ShowCost(5);
            // The names start over when there are more cells than goods, so no cell is left
            // without text.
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
        // The menu's root object is left out, so only the pieces inside it count as covering the
        // corner. The query is lazy and has to be read while the settings are open.
        return from image in Hud.settings!.GetAllInChildren<Image>()
               where image.Object != Hud.settings.Object && corner.Any(image.RectTransform.ScreenRect.Overlaps)
               select image.Name;
    }

    /// <summary>
    /// Takes the first word's size as the size of the whole name, which needs a name in each cell;
    /// ShowEveryGoods sees to that.
    /// </summary>
    private List<float> NamesOfGoods() =>
        [.. Game.World.vendorMenu.cellsPool.Select(cell => cell.nameTxt!.Block.Words[0].Style.Size).Distinct()];

    /// <summary>
    /// The panel of a quest under way, with the longest title, place and task of the language and a count at the task's end. The quest
    /// writes its lines only as it begins, as the language changes and as its count moves.
    /// </summary>
    private void ShowLongestQuest()
    {
        // This runs once for each window and language, but the quest can be taken only the first
        // time. Later calls find it active.
        if (!Game.World.questManager.HasActiveQuest())
            Assert.Equal(MQManager.CODE_SUCCESS, Game.World.questManager.TryTakeQuest("wood"));
        // The quest writes its own lines in this step. Without it they could overwrite the long
        // ones set below.
        Game.Host.Step();

        // The English texts supply only the keys. Length is measured on the current language's
        // translation, so a different key may win in each language.
        string[] keys = [.. JObject.Parse(Resources.Load<string>("localizations/main/English")!)["translations"]!.ToObject<Dictionary<string, string>>()!.Keys];
        string Longest(Func<string, bool> kind) => keys.Where(kind).MaxBy(key => RLM.Translate(key).Length)!;

        IMiniQuestUI panel = Game.World.miniQuestUI;
        panel.SetTitle(Longest(key => key.StartsWith("quest_", StringComparison.Ordinal) && key.EndsWith("_title", StringComparison.Ordinal)));
        panel.SetArea(Longest(key => key.StartsWith("place_", StringComparison.Ordinal)));
        panel.SetTask(Longest(key => key.Contains("_task_", StringComparison.Ordinal)), 10, 10);
    }
}
