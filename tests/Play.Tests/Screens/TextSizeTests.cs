using Engine.UI;
using Play.Tests.Playing;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Desktop.UI;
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
        ];
        List<string> small = [];
        List<string> mixed = [];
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
                        where cap.Name.StartsWith("Key ") && cap.Object.ActiveInHierarchy && cap.GetInParent<Button>() is not null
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

    private List<float> NamesOfGoods() =>
        [.. Game.World.vendorMenu.cellsPool.Select(cell => cell.nameTxt!.Block.Words[0].Style.Size).Distinct()];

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
