/*
 * Lays out one screen that shows the widget kit at work. Build starts the texts, paints the
 * backdrop, then makes three panels and hands each one to the method that fills it; Hud gets the
 * canvas itself, since its pieces are anchored to the screen's bottom edge. The filling methods
 * return nothing and don't use each other's widgets, so one can change without the rest. The
 * handlers bound here only write to the log.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer;

/// <summary>Every widget of the kit, working, and text in every script that the game speaks. Each change is logged.</summary>
public static class UiKitScene
{
    public const string Name = "ui-kit";

    /// <summary>
    /// The dropdown logs an index into this array, so 2 means Español; a new entry in the middle
    /// shifts the numbers after it.
    /// </summary>
    private static readonly string[] Languages =
        ["English", "Deutsch", "Español", "Français", "Русский", "Tiếng Việt", "한국어", "हिन्दी", "اردو"];

    private static readonly string[] Sentences =
    [
        "Tighten every bolt before the snow falls.",
        "Затяните все болты до снегопада.",
        "Hãy siết chặt mọi bu lông trước khi tuyết rơi.",
        "눈이 내리기 전에 볼트를 모두 조이세요.",
        "बर्फ़ गिरने से पहले प्रत्येक बोल्ट कस दीजिए।",
        "برف گرنے سے پہلے 12 بولٹ (M8) کس لیں۔",
    ];

    public static void Build()
    {
        DeveloperScenes.StartTexts();
        var screen = Ui.Screen("Kit");
        // The colour depends on the height alone, so one pixel of width is enough: the 1 by 64
        // strip is stretched over the whole screen.
        var sky = Texture.Paint(1, 64, (_, up) => Color.Lerp(Palette.Snow, Palette.SnowShade, up));
        screen.Picture(new Sprite(sky)).Stretched();
        Controls(screen.Panel(420).At(Align.TopLeft, Theme.Margin, Theme.Margin));
        // The first panel starts at the margin and is 420 wide, so 460 leaves a gap beside it only
        // while the margin stays below 40. Change these numbers together.
        Texts(screen.Panel(420).At(Align.TopLeft, 460, Theme.Margin));
        Collections(screen.Panel(360).At(Align.TopRight, Theme.Margin, Theme.Margin));
        Hud(screen);
    }

    private static void Controls(StackLayout panel)
    {
        panel.Title("Controls");
        panel.Setting("Volume").Slider(0.6f).Changed.Bind(value => Log.Info($"Volume {value:F2}"));
        panel.Setting("Language").Dropdown(Languages).Changed.Bind(index => Log.Info($"Language {index}"));
        panel.Setting("Shadows").Toggle(on: true).Changed.Bind(on => Log.Info($"Shadows {on}"));
        panel.Setting("Bloom").Toggle().Changed.Bind(on => Log.Info($"Bloom {on}"));
        panel.Setting("First name").Field("Type here").EditEnded.Bind(text => Log.Info($"First name {text}"));
        panel.Setting("Last name").Field().Text = "Lindqvist";
        panel.Divider();
        panel.Button("Watch an advert", Icons.Advert).Interactable = false;
        var buttons = panel.Row();
        buttons.Button("Back", Icons.Back).Flexible().Clicked.Bind(() => Log.Info("Back"));
        buttons.Button("Continue").Primary().Flexible().Clicked.Bind(() => Log.Info("Continue"));
    }

    private static void Texts(StackLayout panel)
    {
        panel.Title("Text");
        foreach (string sentence in Sentences)
            panel.Label(sentence);
        panel.Divider();
        panel.Paragraph("A paragraph wraps, and knows <b>bold</b>, <color=#F29E38>colour</color> "
            + "and <size=130%>size</size>. It leaves <> and <val> alone.");
        // Urdu runs from right to left, so this paragraph is aligned to the right.
        panel.Paragraph("گاڑی کا انجن چلانے سے پہلے تیل اور ایندھن بھریں، "
            + "پھر تمام پہیوں کے بولٹ اچھی طرح کس لیں۔", Align.TopRight);
        panel.Caption("A line that is too long for its place shrinks until it fits there.");
        panel.Heading("Twenty-one points of heading would not fit here");
    }

    private static void Collections(StackLayout panel)
    {
        panel.Title("Lists and grids");
        var list = panel.List(height: 176);
        // Take comes before Reverse, so these are the first sixteen icons with the sixteenth on
        // top, not the last sixteen of the set. Each handler keeps the name of its own row.
        foreach (var (name, icon) in Icons.All().Take(16).Reverse())
            list.Content.ListRow(name, icon).Clicked.Bind(() => Log.Info($"Row {name}"));

        var grid = panel.Grid(columns: 4, 70, 70);
        // Eight entries in four columns make two rows. The two nulls at the end stand for cells
        // without an icon.
        foreach (var icon in new[] { Icons.Wrench, Icons.Canister, Icons.Piston, Icons.Food, Icons.Hat, Icons.Coat, null, null })
            grid.Picture(Theme.Cell).Icon(icon, 38);

        var gauges = panel.Row();
        gauges.Dial(Theme.Accent, 44, 0.7f).Icon(Icons.Stamina, 22);
        gauges.Icon(Icons.Health, 44).Tinted(Theme.Danger).Filled(FillMode.FromBottom, 0.7f);
        // A scale of -1 on X mirrors the icon, so the runner faces the other way without a second
        // sprite.
        gauges.Icon(Icons.Run, 36).Transform.LocalScale = new Vector3(-1, 1, 1);
        gauges.Icon(Icons.Steering, 36).Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        gauges.Meter().Flexible().Value = 0.35f;
    }

    private static void Hud(Canvas screen)
    {
        var needs = screen.Column(170, gap: 6).Backed(Theme.Plate, 12, 10).At(Align.BottomLeft, Theme.Margin, Theme.Margin);
        // Each entry gives icon, colour and fill from 0 to 1. The last one, at 0.04, shows how a
        // bar looks when it is almost empty.
        var bars = new[] { (Icons.Food, Theme.Good, 0.8f), (Icons.Drink, Theme.Ice, 0.5f), (Icons.Health, Theme.Danger, 0.04f) };
        foreach (var (icon, color, fill) in bars)
        {
            var row = needs.Row();
            row.Icon(icon, 20);
            row.Bar(color, fill).Track.Flexible();
        }

        var money = screen.Plate().At(Align.BottomLeft, 210, Theme.Margin);
        money.Icon(Icons.Money).Tinted(Theme.Accent);
        money.Label("$ 120", bold: true).Fitted();
        screen.Heading("Cylinder head", Align.Centre).Shadowed().At(Align.Bottom, 0, 60);

        var commands = screen.Row(gap: 18).At(Align.BottomRight, Theme.Margin, 36);
        commands.IconButton(Icons.Backpack).WithKey("Tab");
        commands.IconButton(Icons.Door, 64).WithKey("E");
        // Keyboard hints are passed as text, mouse buttons as pictures; WithKey takes either.
        commands.IconButton(Icons.Drop, 64).WithKey(Icons.MouseRight);
        commands.IconButton(Icons.HandOpen, 84).WithKey(Icons.MouseLeft);
    }
}
