/*
 * Builds the loading panel on a canvas and root object of its own, apart from the main menu's.
 * Create switches the root off, fills it with the forest, the logo, the controls card, a spinning
 * wheel and an empty bar, and adds LoadingPanel last, with the bar's fill to drive. Treeline
 * writes the path for each row of spruce in Forest, which the death screen shows too.
 */
using Engine.UI;
using Orvik;
using Torquin.Content.Look;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>What the player looks at while the valley loads: the controls, over a night-time forest.</summary>
public static class LoadingScreen
{
    private const int AboveEverything = 1000;

    /// <summary>Hills and two rows of spruce against the night, for the foot of a screen.</summary>
    internal static readonly Sprite Forest = new(new Vector2(1280, 300),
        new VectorShape("M0 150Q180 20 400 120T820 110T1280 70V300H0z", Color.Hex(0x172648)),
        new VectorShape(Treeline(count: 46, ground: 240, height: 90), Color.Hex(0x111E3C)),
        new VectorShape(Treeline(count: 21, ground: 290, height: 150), Color.Hex(0x091124)));

    public static LoadingPanel Create()
    {
        // It must not wake before the menu has registered it.
        var root = new SceneObject("Loading panel");
        root.SetActive(false);

        Canvas screen = Ui.Screen("Loading", AboveEverything, root.Transform);
        screen.Blocker().Tinted(Palette.Night);
        screen.Picture(Forest).Spanning(Vector2.Zero, new Vector2(1, 0.46f));
        screen.GameLogo(300).At(Align.Centre, 0, 288);
        ControlsCard.AddTo(screen).At(Align.Centre, 0, 6);
        StackLayout caption = screen.Row().At(Align.Centre, 0, -262);
        Image wheel = caption.Icon(Icons.Wheel).Tinted(Theme.Accent);
        wheel.Object.Add(new ZSpinner { _target = wheel.Transform, _speed = -180 });
        caption.Label("loading").Translated().Fitted();
        var (track, fill) = screen.Bar(Theme.Accent, fill: 0, width: 654, height: 10);
        track.At(Align.Centre, 0, -292);
        return root.Add(new LoadingPanel { canvas = screen.Object, loadingBarFill = fill });
    }

    private static string Treeline(int count, int ground, int height) =>
        $"M0 {ground}H1280V300H0z" + string.Concat(Enumerable.Range(0, count).Select(tree =>
        {
            // Each tree has a slot of 1280 / count, and noise shifts it from the slot's start;
            // with 46 trees, tree 10 and noise 0.5 give 292. Adding count to the seed keeps the
            // shift apart from the height's noise. Whole numbers also keep decimal commas out of
            // the path.
            int x = (int)((tree + Noise.Cell(tree + count)) * 1280 / count);
            int tier = (int)(height * (0.6f + 0.5f * Noise.Cell(tree)) / 3);
            int bough = tier / 2, notch = tier / 4;
            string up = $"l{bough} {-tier}h{-notch}", down = $"h{-notch}l{bough} {tier}";
            // Three tiers rise to the tip and come down mirrored. A tier of 25 gives bough 12 and
            // notch 6: from x - 24 the tip lands on x, 75 up. The foot sits 1 below the ground's
            // edge, so no seam shows.
            return $"M{x - 2 * bough} {ground + 1}{up}{up}l{bough} {-tier}l{bough} {tier}{down}{down}z";
        }));
}
