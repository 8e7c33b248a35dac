using Engine.UI;
using Torquin.Content.Developer;
using Torquin.Content.Look;
using Torquin.Content.Screens;

namespace Torquin.Workbench.Shots;

/// <summary>The pieces that screens and signs are made of.</summary>
internal static class ScreenKitShots
{
    [Shot("ui-kit")]
    private static void Kit(Studio studio) => studio.Load(UiKitScene.Name);

    [Shot("ui-kit-dropdown")]
    private static void OpenDropdown(Studio studio)
    {
        Kit(studio);
        Scenes.FindFirst<Dropdown>()!.Value = 6;
        Scenes.FindFirst<Dropdown>()!.Open();
    }

    [Shot("sheet-icons")]
    private static void IconsByName(Studio studio)
    {
        var grid = Ui.Screen("Icons").Picture().Stretched().Tinted(Palette.Night).Grid(columns: 17, 74, 78, gap: 0);
        foreach (var (name, icon) in Icons.All())
        {
            var cell = grid.Group(name);
            cell.Icon(icon, 44).At(Align.Top, 0, 8);
            cell.Label(name, 11, Align.Centre).Tinted(Theme.Muted).Wide(74).At(Align.Bottom, 0, 6);
        }
    }

    [Shot("ui-signs", 12f)]
    [Shot("ui-signs-night", 23f)]
    private static void Signs(Studio studio, float hour)
    {
        WinterSky.Create(hour);
        for (int i = 0; i < 4; i++)
        {
            var sign = Ui.Sign(new SceneObject("Post").Transform, new Vector3(i * i * 1.4f - 1.6f, 2, 3 + i * i * 3), 2, 0.6f, yaw: -25);
            sign.Glows = i == 1;
            sign.Picture(Theme.Solid).Stretched().Tinted(Palette.Spruce);
            sign.Lettering("Bus stop", Palette.Snow).Stretched(20);
        }

        new SceneObject("Lamp").Add(new Light { Color = Palette.Lamp, Range = 4 }).Transform.Position = new Vector3(-1.6f, 2.6f, 2);
        studio.Look(new Vector3(0, 1.7f, 0), new Vector3(0, 2, 5));
    }
}
