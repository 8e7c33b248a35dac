/*
 * Builds the stereo's interface under one root group and ties it together in a MusicUI. AddTo
 * makes the small equalizer button and the control panel here, and takes the three work screens
 * from StereoWorkScreens. Controls creates its MusicControlsUI before the pieces, because
 * Transport and TrackList write into that same object while they build; it joins the screen's
 * object only when its fields are filled. The knobs and the track list are separate components
 * that MusicControlsUI refers to.
 */
using Engine.UI;
using Orvik;
using Torquin.Content.Look;
using Torquin.Gameplay.Car.Music;

namespace Torquin.Content.Screens.Stereo;

/// <summary>The stereo's panel, which keeps to one side so that the car can be watched, and the bars that stay when it is closed.</summary>
public static class StereoScreen
{
    /// <summary>Degrees that a knob turns to either side of upright.</summary>
    private const float Swing = 135;

    public static MusicUI AddTo(Component parent)
    {
        RectTransform root = parent.Group("Stereo");
        // Sized comes before At, which reads the size and keeps it. The button holds both its side
        // of the screen and the left-to-right order of its columns in a language read from the
        // right.
        Button bars = root.Control<Button>("Equalizer", Theme.Plate, Theme.ControlColors).Sized(132, 48).At(Align.Right, Theme.Margin, 110).Hidden()
            .KeepingPlace().KeepingDirection();
        return root.Object.Add(new MusicUI
        {
            showControlsBtn = bars,
            equalizerMini = Equalizer(bars),
            controls = Controls(root),
            choosePartUI = StereoWorkScreens.Chooser(root),
            wiresGame = StereoWorkScreens.Wiring(root),
            movePartGameUI = StereoWorkScreens.Placement(root),
        });
    }

    private static MusicEqualizerWidget Equalizer(Button plate)
    {
        plate.Icon(Icons.Music, 22).At(Align.Left, 9);
        // The curve climbs steeply near zero: an input of 0.004 already gives 0.3, and 0.3 gives
        // the full 1.
        var widget = new MusicEqualizerWidget { response = Curve.Linear((0f, 0f), (0.004f, 0.3f), (0.04f, 0.65f), (0.3f, 1f)) };
        int column = 0;
        // Each pair is the range of indexes that one bar stands for. A bar gets two images, so the
        // four bars make eight columns.
        foreach ((int from, int to) in ((int, int)[])[(0, 1), (2, 3), (4, 6), (9, 16)])
            widget.bars.Add(new MusicEqualizerWidget.Bar { index = from, indexNext = to, fillImages = [Column(), Column()] });
        return plate.Object.Add(widget);

        // Each call moves the shared counter on, so the order of calls is the order from left to
        // right: the first column starts at 40, the second at 50.5 and the eighth at 113.5, which
        // ends at 120.5 on the 132 wide plate.
        Image Column() => plate.Picture().Sized(7, 32).At(Align.Left, 40 + 10.5f * column++).Tinted(Theme.Accent).Filled(FillMode.FromBottom, 0);
    }

    private static MusicControlsUI Controls(Component parent)
    {
        Image screen = parent.HitArea().Named("Stereo panel").Hidden();
        var ui = new MusicControlsUI();
        // Beside the car, which the view of the garage frames on the other side, in every language.
        StackLayout panel = screen.Panel(420).At(Align.Right, Theme.Margin).KeepingPlace();
        // Tall enough for the close button's key, which hangs below it.
        StackLayout header = panel.Row().Tall(58);
        header.Title("stereo_title").Translated().Flexible();
        ui.btnMinimize = Switch(header, Icons.Minimise, "Minimise", 40);
        ui.returnBtn = header.IconButton(Icons.Close, 40).Named("Close stereo").WithKey("Esc");
        ui.cantControlPromptText = panel.Paragraph();

        StackLayout deck = panel.Column();
        // The minimise button lies in the header, outside the deck, so it has to be listed by
        // itself to be switched together with the deck.
        ui.activeGo = [deck.Object, ui.btnMinimize.Object];
        Transport(deck, ui);

        // The knobs are built twice, at 60 here and at 96 in the full column, each pair under its
        // own root object. The transport belongs to neither root, so it is not affected when one
        // of them is hidden.
        StackLayout small = deck.Row(gap: 30, Align.Centre).KeepingDirection();
        (ui.minimizedRoot, ui.volumeKnobMinimal, ui.gainKnobMinimal) = (small.Object, Knob(small, "stereo_volume", 60), Gain(small, 60));

        StackLayout full = deck.Column();
        StackLayout knobs = full.Row(gap: 40, Align.Centre).KeepingDirection();
        (ui.fullRoot, ui.volumeKnob, ui.gainKnob) = (full.Object, Knob(knobs, "stereo_volume", 96), Gain(knobs, 96));
        full.Caption("stereo_knob_hint", Align.Centre).Translated();
        ui.damageToggle = full.Setting("stereo_damage").Translated().Toggle();
        ui.openSelectionBtn = full.Button("stereo_tracks", Icons.Playlist).Translated();
        ui.selectionUI = TrackList(full, ui);
        return screen.Object.Add(ui);
    }

    /// <summary>
    /// Puts the buttons and the seek bar straight into the deck and stores them in the given ui.
    /// Controls calls it before it adds the knobs, so these come first in the column.
    /// </summary>
    private static void Transport(Component deck, MusicControlsUI ui)
    {
        // A player's buttons and its seek bar run from the left in every language.
        StackLayout row = deck.Row(gap: 14, Align.Centre).KeepingDirection();
        (ui.btnPlay, ui.btnPause, ui.btnStop) = (Switch(row, Icons.Play, "Play"), Switch(row, Icons.Pause, "Pause"), Switch(row, Icons.Stop, "Stop"));
        (ui.btnLoop, ui.btnRandom) = (Switch(row, Icons.Loop, "Loop"), Switch(row, Icons.Shuffle, "Random"));
        ui.btnSliderScroll = deck.Control<ProperButton>("Seek", null, Theme.Untinted).Tall(22).KeepingDirection();
        ui.btnSliderScroll.Require<Image>().Color = Color.Clear;
        (Image track, ui.progBarFill) = ui.btnSliderScroll.Bar(Theme.Accent, fill: 0);
        // With 8 taken off above and below, the track is 6 units high inside a button of 22, which
        // leaves more to press than is seen.
        ui.sliderRect = track.Stretched(0, 8, 0, 8).RectTransform;
    }

    /// <summary>A button whose icon the rules light up.</summary>
    private static Button Switch(Component parent, Sprite icon, string name, float size = 48)
    {
        Button button = parent.IconButton(icon, size).Named(name);
        // The target graphic becomes the icon instead of the round plate. IconImage finds it by
        // the child's name "Icon"; Named above renames only the button.
        button.TargetGraphic = button.IconImage;
        return button;
    }

    private static MusicKnobUI Gain(Component parent, float size)
    {
        MusicKnobUI knob = Knob(parent, "stereo_gain", size);
        // From an edge x counts inwards, so -14 lets the warning stick out 14 units past the
        // knob's right side.
        knob.alarmImage = knob.Icon(Icons.Warning, 20).At(Align.TopRight, -14);
        (knob.alarmColorWarn, knob.alarmColorDanger) = (Theme.Accent, Theme.Danger);
        return knob;
    }

    /// <summary>
    /// Nests the pieces so that they move together: the area holds the scale, the scale holds the
    /// limit arc and the disc, and the disc holds the pointer mark, which therefore turns with it.
    /// At size 96 the area is 96 by 110, the disc about 69 across and the mark about 23 long.
    /// </summary>
    private static MusicKnobUI Knob(Component parent, string key, float size)
    {
        Image area = parent.HitArea().Named(key).At(Align.Centre).Sized(size, size + 14);
        Image scale = Arc(area.Dial(Theme.Accent, size).At(Align.Top));
        Image limit = Arc(scale.Dial(Palette.Slate, size));
        // Mirrored, so that the limit fills from the opposite end of the same arc as the scale.
        limit.Transform.LocalScale = new Vector3(-1, 1, 1);
        Image knob = scale.Icon(Theme.Disc, size * 0.72f).Tinted(Theme.Muted);
        knob.Picture().Sized(4, size * 0.24f).At(Align.Top, 0, 4).Tinted(Theme.OnAccent);
        area.Caption(key, Align.Centre).Translated().Wide(size + 24).At(Align.Bottom);
        return area.Object.Add(new MusicKnobUI { knob = knob.Transform, limitedValueFill = limit, sensitivity = 1.2f, angleMinMax = new(Swing, -Swing) });

        // Opens the ring from -135 through 270 degrees, which leaves a gap of 90. The knob's own
        // angles come from the same Swing, so the mark and the arcs keep to one range.
        static Image Arc(Image ring)
        {
            (ring.FillStartAngle, ring.FillSweep) = (-Swing, 2 * Swing);
            return ring;
        }
    }

    /// <summary>
    /// Links the two components both ways: the close button is stored in controls, and controls is
    /// handed to the MusicSelectionUI.
    /// </summary>
    private static MusicSelectionUI TrackList(Component parent, MusicControlsUI controls)
    {
        StackLayout column = parent.Column(gap: 6).Named("Tracks");
        StackLayout header = column.Row();
        Label title = header.Label(bold: true).Flexible();
        controls.closeSelectionBtn = header.IconButton(Icons.Up, 30).Named("Close tracks");
        Button own = column.Button("stereo_own_file", Icons.Folder).Translated().Tall(36);
        Label note = column.Paragraph().Tinted(Theme.Accent);
        note.Object.SetActive(false);
        ScrollView list = column.List(164);

        Button row = list.Content.ListRow().Hidden();
        // The left margin of 44 clears the icons, which end at 34, and the right one of 64 clears
        // the time, which reaches 62 in. Rich text is off, so that marks in a track's name show as
        // written.
        row.TextLabel.Stretched(44, 2, 64, 2).Rich = false;
        row.Object.Add(new MusicCellUI
        {
            clickBtn = row,
            txtName = row.TextLabel,
            txtTime = row.Caption(align: Align.Right).Wide(50).At(Align.Right, 12),
            playingIcon = row.Icon(Icons.Music, 20).At(Align.Left, 14),
            lockedIcon = row.Icon(Icons.Lock, 20).At(Align.Left, 14).Tinted(Theme.Muted),
            background = row.Require<Image>(),
        });
        // The hidden row is the pattern for the list: the pool takes it as its prefab, and the
        // list's content as the parent.
        var pool = new Pool { _prefab = row.Object, _parent = list.Content, startCount = 4 };
        return column.Object.Add(new MusicSelectionUI { pool = pool, controlsUI = controls, title = title, btnChooseOwn = own, loadNote = note });
    }
}
