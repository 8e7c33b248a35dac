/*
 * Shows the interface kit and the signs, partly from a ready scene and partly from pieces built on
 * the spot. The two kit shots load UiKitScene, the second through the first; the icon sheet and
 * the signs load no scene and make all that they show. Signs sets its own sky, ground, posts,
 * light and trees before it places the camera.
 */
using Engine.Modelling;
using Engine.UI;
using Torquin.Content.Developer;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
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
        // The value is set before the list opens, so that it opens with a choice already made.
        Scenes.FindFirst<Dropdown>()!.Value = 6;
        Scenes.FindFirst<Dropdown>()!.Open();
    }

    [Shot("sheet-icons")]
    private static void IconsByName(Studio studio)
    {
        // With no gap, 17 cells of 74 make a row 1258 wide; the labels below are held to the same
        // 74, so that a long name keeps to its own cell.
        var grid = Ui.Screen("Icons").Picture().Stretched().Tinted(Palette.Night).Grid(columns: 17, 74, 78, gap: 0);
        foreach (var (name, icon) in Icons.All())
        {
            var cell = grid.Group(name);
            cell.Icon(icon, 44).At(Align.Top, 0, 8);
            cell.Label(name, 11, Align.Centre).Tinted(Theme.Muted).Wide(74).At(Align.Bottom, 0, 6);
        }
    }

    /// <summary>The same sign ever further off, each on its post in a snowy clearing; the second one glows, the first is under a lamp out of sight.</summary>
    [Shot("ui-signs", 12f)]
    [Shot("ui-signs-night", 23f)]
    private static void Signs(Studio studio, float hour)
    {
        WinterSky.Create(hour);
        Model.Make(m => m.Paint(Palette.Snow, Finishes.Snow).Block((-200, -1, -200), (200, 0, 200))).Place();
        // The post stands 0.07 behind its origin, so a sign placed at the same spot and yaw hangs
        // in front of it.
        Model post = Model.Make(m =>
        {
            m.Paint(Palette.DarkTimber, Finishes.Planks).Box((0, 1.17, 0.07), (0.1, 2.34, 0.08), 0.01f);
            m.SnowCap((0, 2.34, 0.07), 0.12f, 0.1f, 0.05f).Drift((0, 0, 0.07), (0.4, 0.16, 0.34), 3);
        });
        for (int i = 0; i < 4; i++)
        {
            // Squaring the index widens the steps: the signs stand at x -1.6, -0.2, 4 and 11, and
            // at z 3, 6, 15 and 30.
            Vector3 at = new(i * i * 1.4f - 1.6f, 2, 3 + i * i * 3);
            post.Place(at: new Vector3(at.X, 0, at.Z), yaw: -25);
            var sign = Ui.Sign(new SceneObject("Post").Transform, at, 2, 0.6f, yaw: -25);
            sign.Glows = i == 1;
            sign.Picture(Theme.Solid).Stretched().Tinted(Palette.Spruce);
            sign.Lettering("Bus stop", Palette.Snow).Stretched(20);
        }

        SceneObject lamp = Lighting.YardLamp.Place(at: new Vector3(-3.4f, 0, 2.6f), yaw: -90);
        new SceneObject("Lamp").Add(new Light { Color = Palette.Lamp, Range = 8, Intensity = 2 }).Transform.Position = lamp.Transform.TransformPoint(Lighting.YardLamp.Marks[Lamps.LightMark]);
        // Turning 137.5 degrees from one tree to the next, the golden angle, spreads them round
        // without rows. The radius starts from 34, as the furthest sign is about 32 from the
        // origin.
        new SceneObject("Clearing").Add(new Scatter
        {
            Levels = Trees.SpruceLevels(0),
            Instances = [.. Enumerable.Range(0, 70).Select(i => new Scatter.Instance(
                Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (34 + 30 * Noise.Cell(i, 1)), i * 47, 0.8f + 0.6f * Noise.Cell(i, 2)))],
        });
        studio.Look(new Vector3(0, 1.7f, 0), new Vector3(0, 2, 5));
    }
}
