/*
 * Makes the controls that the player works, as extensions that add a piece to a parent and return
 * it for chaining. Button, IconButton, Toggle, Slider, Dropdown and Field start from Control,
 * which lays a surface of the default size and adds the selectable to it; they then resize it, add
 * children and hand those to the control's fields. IconImage and TextLabel find children by the
 * names "Icon" and "Label", so renaming one breaks the lookup. In a chain, Primary belongs after
 * the text and icon and before WithKey.
 */
using Engine.UI;

namespace Torquin.Content.Screens;

// The pieces that the player works. The generic forms take the game's own kinds of button.
public static partial class Ui
{
    private const float Inset = 14;
    private const float RowHeight = 36;

    public static Button Button(this Component parent, string text, Sprite? icon = null) => parent.Button<Button>(text, icon);

    public static T Button<T>(this Component parent, string text, Sprite? icon = null) where T : Selectable, new() =>
        parent.Control<T>(text, Theme.Control, Theme.ControlColors).Worded(text, icon, Align.Centre);

    /// <summary>A row of a list.</summary>
    public static Button ListRow(this Component parent, string text = "", Sprite? icon = null) =>
        parent.Control<Button>("Row", Theme.Solid, Theme.RowColors).Tall(RowHeight).Worded(text, icon, Align.Left);

    /// <summary>A round button with an icon, as on the HUD.</summary>
    public static Button IconButton(this Component parent, Sprite? icon, float size = 48) => parent.IconButton<Button>(icon, size);

    public static T IconButton<T>(this Component parent, Sprite? icon, float size = 48) where T : Selectable, new()
    {
        var button = parent.Control<T>("Button", Theme.RoundControl, Theme.ControlColors).Sized(size);
        // Halved, rounded and doubled, so that the icon's size is an even whole number: 48 gives
        // 13.44, then 13, then 26, and 40 gives 22.
        button.Icon(icon, MathF.Round(size * 0.28f) * 2);
        return button;
    }

    /// <summary>A bare control on any sprite, to be filled by the caller.</summary>
    public static T Control<T>(this Component parent, string name, Sprite? sprite, ColorBlock colors) where T : Selectable, new() =>
        parent.Surface(name, sprite).Sized(Theme.ControlWidth, Theme.ControlHeight).Object.Add(new T { Colors = colors });

    extension<T>(T control) where T : Selectable
    {
        /// <summary>The image of the control's icon.</summary>
        public Image IconImage => control.Transform.Find("Icon")!.Require<Image>();

        /// <summary>The label with the control's text.</summary>
        public Label TextLabel => control.Transform.Find("Label")!.Require<Label>();

        /// <summary>Makes a button the amber one: what the player most likely came for.</summary>
        public T Primary()
        {
            // Recolours the graphics that exist at this moment. A key cap added earlier would be
            // darkened too, so WithKey comes afterwards. The control's own background gets its
            // amber after the loop, so that nothing here overrides it.
            foreach (var graphic in control.GetAllInChildren<Graphic>())
                graphic.Color = Theme.OnAccent;
            control.Require<Image>().Tinted(Theme.Accent).Sprite = Theme.Solid;
            control.Colors = Theme.AccentColors;
            return control;
        }

        /// <summary>Shows the key that presses the control, on its lower edge.</summary>
        public T WithKey(string key) => control.Wearing(control.KeyCap(key));

        public T WithKey(Sprite mouseButton) => control.Wearing(control.KeyCap(mouseButton));

        private T Wearing(StackLayout cap)
        {
            // Floating keeps the cap out of any layout on the control, and -12 hangs it 12 units
            // below the lower edge. A row that holds such a control needs room for that.
            cap.Floating().At(Align.Bottom, 0, -12);
            cap.Object.Add(new StaysInWindow { Margin = Theme.Margin });
            return control;
        }

        private T Worded(string text, Sprite? icon, Align align)
        {
            if (icon is not null)
                control.Icon(icon, 22).At(Align.Left, Inset);
            // With an icon the text starts at 14 + 32 = 46; the icon spans 14 to 36, so 10 units
            // lie between them. Only centred text is bold.
            control.Label(text, align: align, bold: align == Align.Centre).Stretched(icon is null ? Inset : Inset + 32, 2, Inset, 2);
            return control;
        }
    }

    public static Toggle Toggle(this Component parent, bool on = false)
    {
        var toggle = parent.Control<Toggle>("Toggle", Theme.Pill, Theme.AccentColors).Sized(52, 28);
        toggle.Require<Image>().Color = Theme.Muted.WithAlpha(0.35f);
        // A disc of 20 in a pill 28 high leaves 4 above and below, and the same 4 is kept at the
        // side. The lit look covers the whole pill and carries a disc of its own at the right.
        toggle.OffLook = toggle.Icon(Theme.Disc, 20).Named("Off").At(Align.Left, 4).Object;
        var lit = toggle.Picture(Theme.Pill).Named("On").Stretched().Tinted(Theme.Accent);
        lit.Icon(Theme.Disc, 20).At(Align.Right, 4);
        toggle.OnLook = lit.Object;
        // Comes after both looks are assigned, so that the starting state has something to show.
        toggle.SetSilently(on);
        return toggle;
    }

    public static Slider Slider(this Component parent, float value = 0, float min = 0, float max = 1)
    {
        const float Knob = 20;
        var slider = parent.Control<Slider>("Slider", null, Theme.AccentColors).Tall(30);
        slider.Require<Image>().Color = Color.Clear;
        var (track, fill) = slider.Bar(Theme.Accent);
        // Spanning resets the offsets, so the size is set after it. The track is one knob shorter
        // than the control, 220 in 240, so a handle centred on either end of the track stays
        // within the control.
        track.Spanning(new Vector2(0, 0.5f), new Vector2(1, 0.5f)).RectTransform.SizeDelta = new Vector2(-Knob, 6);
        var handle = track.Icon(Theme.Disc, Knob).Named("Handle");
        (slider.Min, slider.Max, slider.FillImage, slider.Handle, slider.TargetGraphic) = (min, max, fill, handle.RectTransform, handle);
        // The range, the fill and the handle must be in place before the value is set, since the
        // value is shown through them.
        slider.SetSilently(value);
        return slider;
    }

    /// <summary>A slider that only shows its value, for rules that drive one as a progress bar.</summary>
    public static Slider Meter(this Component parent, float width = 120, float height = 8)
    {
        // The slider is added to the track's own object and has no handle, so resizing the
        // returned piece resizes the bar itself.
        var (track, fill) = parent.Bar(Theme.Accent, fill: 0, width, height);
        return track.Object.Add(new Slider { FillImage = fill, Interactable = false, Colors = Theme.Untinted });
    }

    public static Dropdown Dropdown(this Component parent, params IEnumerable<string> options)
    {
        const float BeyondAnyWindow = 20000;
        var dropdown = parent.Control<Dropdown>("Dropdown", Theme.Control, Theme.ControlColors);
        dropdown.Options = [.. options];
        dropdown.ChosenColor = Theme.Accent;
        // The right margin is 14 + 24 = 38; the arrow reaches 32 in from the edge, which leaves 6
        // between it and the text.
        dropdown.Caption = dropdown.Label().Stretched(Inset, 2, Inset + Theme.IconSize, 2);
        dropdown.Icon(Icons.Down, 18).At(Align.Right, Inset);

        dropdown.Popup = dropdown.Group("Popup").Hidden().Object.Add<Popup>().Object;
        // Far larger than the window, so that a press anywhere outside the list lands on it. It is
        // made before the list, which therefore lies above it and gets its own presses.
        dropdown.Backdrop = dropdown.Popup.Transform.HitArea().Sized(BeyondAnyWindow).Object.Add<Button>();
        dropdown.List = dropdown.Popup.Transform.List(dropdown.MaxListHeight);
        dropdown.List.Require<Image>().Tinted(Color.White).Sprite = Theme.Menu;
        dropdown.List.Content.Require<StackLayout>().Padding = new Vector2(5);
        // The hidden row is a pattern for the options' rows, not an option itself.
        dropdown.RowTemplate = dropdown.List.Content.ListRow().Hidden();
        // Needs the options and the caption set above, for it writes the chosen one into the
        // caption.
        dropdown.RefreshShownValue();
        return dropdown;
    }

    public static TextField Field(this Component parent, string placeholder = "", int maxLength = 32)
    {
        // A field stays selected while it is typed in, so its selected state borrows the pressed
        // colour to stand out.
        var field = parent.Control<TextField>("Field", Theme.Well, Theme.ControlColors with { Selected = Theme.ControlColors.Pressed });
        // The clipper cuts off what runs past the insets. The label does not wrap, so a long entry
        // goes on sideways and is cut here instead of spilling over the rim.
        var window = field.Group("Window").Stretched(Inset, 2, Inset, 2).Object.Add<Clipper>();
        field.MaxLength = maxLength;
        field.Placeholder = window.Label(placeholder).Named("Placeholder").Stretched().Tinted(Theme.Muted.WithAlpha(0.7f));
        field.Label = window.Label().Stretched();
        (field.Label.Wraps, field.Label.Rich, field.Label.MinFontSize) = (false, false, 0);
        // A child of the label, so that it moves along when the text is shifted. It starts
        // switched off.
        field.Caret = field.Label.Picture().Named("Caret").Tinted(Theme.Accent).Sized(2, 22).At(Align.Left);
        field.Caret.Enabled = false;
        return field;
    }

    /// <summary>A line of a form: a name at the left. What is added to it goes to the right.</summary>
    public static StackLayout Setting(this Component parent, string name)
    {
        var row = parent.Row().Tall(Theme.ControlHeight);
        // The label takes the free width, which pushes whatever is added later to the right end.
        row.Label(name).Tall(Theme.ControlHeight).Flexible();
        return row;
    }
}
