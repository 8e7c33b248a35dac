using Engine.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The keys at a glance.</summary>
public static class ControlsCard
{
    private const float ColumnWidth = 290, RowHeight = 28;

    /// <summary>Each key is its name, or the picture of a mouse button.</summary>
    private static readonly (string Text, object[] Keys)[] OnFoot =
    [
        ("keys_walk", ["W", "A", "S", "D"]), ("keys_look", [Icons.Mouse]), ("keys_run", ["Shift"]), ("keys_jump", ["Space"]),
        ("keys_crouch", ["C"]), ("keys_main", [Icons.MouseLeft]), ("keys_alternative", [Icons.MouseRight]), ("keys_use", ["E"]),
        ("keys_inventory", ["Tab"]), ("keys_map", ["M"]), ("keys_stats", ["V"]), ("keys_emotes", ["G"]),
    ];

    private static readonly (string Text, object[] Keys)[] Driving =
    [
        ("keys_enter_car", ["F"]), ("keys_engine", ["I"]), ("keys_pedals", ["W", "S"]), ("keys_steer", ["A", "D"]),
        ("keys_handbrake", ["Space"]), ("keys_car_menu", ["Q"]), ("keys_camera", ["C"]),
    ];

    private static readonly (string Text, object[] Keys)[] Anywhere = [("keys_cursor", ["Alt"]), ("keys_settings", ["Esc"])];

    public static StackLayout AddTo(Component parent)
    {
        StackLayout card = parent.Row(gap: 30, Align.TopLeft).Named("Controls").Backed(Theme.Panel, Theme.Padding, Theme.Padding);
        List(card.Column(ColumnWidth, gap: 2), "keys_on_foot", OnFoot);
        StackLayout right = card.Column(ColumnWidth, gap: 2);
        List(right, "keys_driving", Driving);
        right.Group("Gap").At(Align.Centre).Tall(48);
        List(right, "keys_anywhere", Anywhere);
        return card;
    }

    private static void List(StackLayout column, string heading, (string Text, object[] Keys)[] lines)
    {
        column.Heading(heading).Translated().Tinted(Theme.Accent).Tall(38);
        foreach (var (text, keys) in lines)
        {
            // Between the words and the keys, a strut keeps the row at least so high, and higher where the letters stand taller.
            StackLayout row = column.Row(gap: 0);
            row.Label(text, 16).Translated().Flexible();
            RectTransform.Create("Strut", row.Transform).Sized(4, RowHeight);
            // The keys lie as they do on the keyboard, W A S D, in a language read from the right too.
            StackLayout caps = row.Row(gap: 4, Align.Centre).Named("Keys").Fitted().KeepingDirection();
            foreach (object key in keys)
                _ = key is Sprite button ? caps.KeyCap(button) : caps.KeyCap((string)key);
        }
    }
}
