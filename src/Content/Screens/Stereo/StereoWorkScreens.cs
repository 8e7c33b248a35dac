/*
 * Builds three screens, hidden at first, for choosing, wiring and placing a stereo part. Chooser,
 * Wiring and Placement each lay out their pieces under the given parent, then add one component to
 * the screen's object that holds references to them. The private methods make the repeated pieces:
 * cells, terminals, wires and drag controls. The three screens share no state here.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Music;
using Torquin.Vinyls.UI;

namespace Torquin.Content.Screens.Stereo;

/// <summary>What follows the fitting of a stereo part: choosing its model, wiring it and placing it.</summary>
public static class StereoWorkScreens
{
    /// <summary>
    /// The pool gets one cell for each UID that KitsMetaDb lists at the moment of the call, so that
    /// list must be filled before the screen is built. The large preview comes from the same Cell
    /// method with a bigger icon.
    /// </summary>
    public static MusicPartsChooseUI Chooser(Component parent)
    {
        Image screen = parent.Blocker().Named("Part chooser").Hidden();
        StackLayout panel = screen.Panel(900);
        Label title = panel.Title();
        StackLayout body = panel.Row(gap: 20, Align.TopLeft);
        StackLayout preview = body.Column(236);
        // The preview's 236, the gap of 20 and five cells of 112 come to 816 of the panel's 900,
        // which leaves 84 for padding and the grid's gaps.
        GridLayout grid = body.Grid(5, 112, 124);
        return screen.Object.Add(new MusicPartsChooseUI
        {
            titleTxt = title,
            mainViewCell = Cell(preview, 170, Theme.BodySize).Tall(236),
            confirmBtn = preview.Button("stereo_fit", Icons.Check).Translated().Primary(),
            closeBtn = preview.Button("advert_close", Icons.Close).Translated().WithKey("Esc"),
            pool = [.. KitsMetaDb.AllDoorDynamicsUIDs.Select(_ => Cell(grid, 72, Theme.SmallSize))],
        });
    }

    public static MusicMatchWireGameUI Wiring(Component parent)
    {
        Image screen = parent.Blocker().Named("Wiring").Hidden();
        // Created before the layout, because the loop below takes maxCount from it and fills its
        // lists.
        var game = new MusicMatchWireGameUI();
        StackLayout panel = screen.Panel(640);
        panel.Title("stereo_wiring", Align.Centre).Translated();
        Image board = panel.Picture(Theme.Well).Tall(420);
        StackLayout left = board.Column(64, gap: 12).At(Align.Left, 30), right = board.Column(64, gap: 12).At(Align.Right, 30);
        // Added after the two columns, so the wires are drawn over the terminals.
        game.parentOfWires = board.Group("Wires");
        (game.leftParent, game.rightParent) = (left.Transform, right.Transform);
        for (int i = 0; i < game.maxCount; i++)
        {
            // Left and right alternate in the pool: indexes 0, 2, 4 are on the left and 1, 3, 5 on
            // the right. A maxCount of 4 would give eight terminals and four wires.
            game.pool.AddRange(Terminal(left), Terminal(right));
            game.wireConnections.Add(Wire(game.parentOfWires));
        }

        StackLayout footer = panel.Row();
        // This label and the errors label take equal shares of the free width, which holds the
        // button between them in the middle. Their fixed height keeps the footer steady while they
        // are empty.
        game.correctTxt = footer.Label(align: Align.Centre, bold: true).Tall(50).Flexible().Tinted(Theme.Good);
        game.exitBtn = footer.Button("stereo_give_up", Icons.Close).Translated().WithKey("Esc");
        game.errorsTxt = footer.Label(align: Align.Centre, bold: true).Tall(50).Flexible().Tinted(Theme.Danger);
        return screen.Object.Add(game);
    }

    public static MoveCarPartGameUI Placement(Component parent)
    {
        Image screen = parent.HitArea().Named("Speaker placement").Hidden();
        Button grip = Handle(screen, "Slide", Icons.HandOpen);
        // Clear of the part being placed, which the view frames on the other side, in every language.
        StackLayout panel = screen.Panel(300).At(Align.Right, Theme.Margin).KeepingPlace();
        panel.Heading("stereo_place").Translated();
        panel.Paragraph("stereo_place_hint").Translated().Tinted(Theme.Muted);
        // The one strip that is not translated: its label is handed on as depthTxt. The search for
        // that label includes inactive objects, because the screen is already hidden and the label
        // would otherwise be passed over.
        DragDirectionCalculator depth = Strip(panel, "Depth");
        var camera = new SceneObject("Speaker camera");
        // Switched off before the camera component is added, so that the component starts on an
        // inactive object. The object is not put under the screen, so showing or hiding the screen
        // does not switch it.
        camera.SetActive(false);
        return screen.Object.Add(new MoveCarPartGameUI
        {
            widgetPosition = grip.Transform,
            moveDragController = grip.Object.Add<DragVectorCalculator>(),
            depthDragController = depth,
            depthTxt = depth.GetInChildren<Label>(includeInactive: true)!,
            scaleDragController = Strip(panel, "stereo_size").Translated(),
            rotateDragControllerY = Strip(panel, "stereo_turn").Translated(),
            rotateDragControllerX = Strip(panel, "stereo_tilt").Translated(),
            btnExit = panel.Button("stereo_done", Icons.Check).Translated().Primary().WithKey("Esc"),
            virtCam = camera.Add<VirtualCamera>(),
        });
    }

    /// <summary>
    /// The text's width follows the icon's: 72 gives 104 in a grid cell of 112, and 170 gives 202
    /// in the preview of 236.
    /// </summary>
    private static CarPartSelectCell Cell(Component parent, float iconSize, float textSize)
    {
        Button cell = parent.Control<Button>("Model", Theme.Cell, Theme.ControlColors);
        return cell.Object.Add(new CarPartSelectCell
        {
            // Lifted, not tinted: amber over the blue of a cell reads as brown.
            background = cell.Picture(Theme.Solid).Stretched().Tinted(Color.White.WithAlpha(0.12f)).Object,
            selectedFrame = cell.Picture(Theme.Frame).Stretched(),
            icon = cell.Icon(null, iconSize).At(Align.Top, 0, 14),
            txt = cell.Label(size: textSize, align: Align.Centre).Sized(iconSize + 32, 36).At(Align.Bottom, 0, 3),
            powerTxt = cell.Label(size: Theme.SmallSize, align: Align.Right, bold: true).Wide(60).At(Align.TopRight, 8, 5).Tinted(Theme.Accent),
        });
    }

    private static MusicWireGameNode Terminal(Component column)
    {
        Image area = column.HitArea().Named("Terminal").At(Align.Centre).Sized(54);
        Image ring = area.Icon(Theme.Disc, 52);
        // The dark centre is a graphic of its own, so a colour given to the outer disc, the node's
        // icon, leaves it as it is.
        ring.Icon(Theme.Disc, 24).Tinted(Palette.Night);
        return area.Object.Add(new MusicWireGameNode { icon = ring });
    }

    private static WireConnectionUI Wire(Component parent)
    {
        RectTransform rect = parent.Group("Wire").At(Align.Centre).Hidden();
        // Has to follow At, which puts the pivot on the anchor, here the middle. With the pivot at
        // the foot, the wire turns about its start and grows away from it as its height changes.
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.Picture(Theme.Small).Stretched(20, 0, 20, 0).Tinted(Palette.Copper);
        return rect.Object.Add(new WireConnectionUI
        {
            rect = rect,
            capStart = Cap(Align.Bottom),
            capEnd = Cap(Align.Top),
            rodStart = Rod(Align.Bottom),
            rodEnd = Rod(Align.Top),
        });

        // A disc of 28 moved 14 outwards is centred exactly on the wire's end, at the top as at
        // the bottom.
        Image Cap(Align end) => rect.Icon(Theme.Disc, 28).At(end, 0, -14).Tinted(Palette.Brass);

        // Of the rod's 30 units, 10 reach beyond the wire's end and 20 lie along it.
        Image Rod(Align end) => rect.Picture(Theme.Small).Sized(14, 30).At(end, 0, -10).Tinted(Palette.Chrome);
    }

    private static Button Handle(Component parent, string name, Sprite icon)
    {
        Button handle = parent.IconButton(icon, 56).Named(name);
        // Here the drag button colours the icon; in Strip it colours the whole background.
        handle.Object.Add(new VinylEditDragBtn { image = handle.IconImage, activeColor = Theme.Accent });
        return handle;
    }

    /// <summary>Dragged to the left for less, and to the right for more.</summary>
    private static DragDirectionCalculator Strip(Component panel, string text)
    {
        // The text serves as both the button's name and its label, so a caller that passes a
        // translation key has to chain Translated.
        Button strip = panel.Button(text);
        strip.Icon(Icons.Left, 18).At(Align.Left, 10);
        strip.Icon(Icons.Right, 18).At(Align.Right, 10);
        strip.Object.Add(new VinylEditDragBtn { image = strip.Require<Image>(), activeColor = Theme.Accent });
        return strip.Object.Add<DragDirectionCalculator>();
    }
}
