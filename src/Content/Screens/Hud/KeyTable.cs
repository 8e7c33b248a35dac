/*
 * Builds the list that ties keys to on-screen buttons, so that a key press acts through the same
 * button as a tap. Build gathers the rows for walking and driving, hangs a key cap on each of
 * their buttons, then adds rows whose caps are placed elsewhere. Menus append to the same list
 * through Closes after Build has returned. The HUD's buttons must therefore exist before Build is
 * called.
 */
using Engine.UI;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>Which button each key presses. Menus add their own rows with <see cref="Closes"/>.</summary>
public static class KeyTable
{
    public static DesktopControls Build(Transform parent, FirstPersonUI hud)
    {
        var controls = new DesktopControls
        {
            hud = hud,
            forwardKey = Keys.Forward,
            backKey = Keys.Back,
            leftKey = Keys.Left,
            rightKey = Keys.Right,
            runKey = Keys.Run,
            emoteKey = Keys.Emotes,
            cursorKey = Keys.FreeCursor,
        };
        IEnumerable<KeyBinding> capped = OnFoot(hud).Concat(InCar(hud));
        // Select is lazy, so the caps are hung while AddRange walks the rows. Walking the sequence
        // a second time would call WithKey on each button again.
        controls.bindings.AddRange(capped.Select(ShowingItsKey));
        // One key, two tabs: this row holds only while the player's needs are showing, and the row
        // without a condition comes after it. The condition is read when it is asked for, not now.
        controls.bindings.Add(new(Keys.Stats, hud.btnStatsCar) { When = () => hud.statsPlayer.ActiveSelf });
        controls.bindings.Add(new(Keys.Stats, hud.btnStatsPlayer));
        controls.bindings.Add(new(Keys.Map, hud.openInventoryBigMapBtn!));
        return parent.Object.Add(controls);
    }

    /// <summary>Lets Esc, and any other keys given, press a menu's closing button.</summary>
    public static void Closes(this DesktopControls controls, Selectable button, params Key[] alsoBy) =>
        controls.bindings.AddRange(alsoBy.Append(Keys.SettingsOrClose).Select(key => new KeyBinding(key, button)));

    public static T WithKey<T>(this T button, Key key) where T : Selectable => key switch
    {
        // The mouse buttons are drawn as pictures and the other keys as text. The calls pass a
        // picture or a string, so they go to other overloads and don't recurse.
        Key.MouseLeft => button.WithKey(Icons.MouseLeft),
        Key.MouseRight => button.WithKey(Icons.MouseRight),
        _ => button.WithKey(NameOf(key)),
    };

    public static StackLayout KeyCap(this Component parent, Key key) => parent.KeyCap(NameOf(key));

    /// <summary>
    /// Left and right variants get one name, so LeftShift reads "Shift"; a key without a case shows
    /// its enum name, as E or Space.
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftAlt or Key.RightAlt => "Alt",
        _ => $"{key}",
    };

    /// <summary>
    /// Changes the button as a side effect and returns the row unaltered, so that it can stand in a
    /// Select.
    /// </summary>
    private static KeyBinding ShowingItsKey(KeyBinding binding)
    {
        binding.Button.WithKey(binding.Key);
        return binding;
    }

    private static KeyBinding[] OnFoot(FirstPersonUI hud) =>
    [
        new(Keys.MainCommand, hud.mainCommand) { Holds = true },
        new(Keys.AltCommand, hud.altCommand) { Holds = true },
        new(Keys.GenericCommand, hud.genericCommand),
        new(Keys.Jump, hud.jumpButton!),
        new(Keys.Crouch, hud.crouchButton),
        new(Keys.EnterOrLeaveCar, hud.btnEnterCar),
        new(Keys.Emotes, hud.btnEmotions) { Holds = true },
        new(Keys.Forward, hud.rollInBtn) { Holds = true },
        new(Keys.Back, hud.rollOutBtn) { Holds = true },
        new(Keys.Inventory, hud.openInventoryBtn!),
        new(Keys.Map, hud.openBigMapBtn!),
        new(Keys.SettingsOrClose, hud.btnSettings),
    ];

    /// <summary>
    /// The driving rows are included only if the driving screen has already been stored on the HUD.
    /// </summary>
    private static KeyBinding[] InCar(FirstPersonUI hud) =>
    [
        new(Keys.MainCommand, hud.inCarMainCommand) { Holds = true },
        new(Keys.AltCommand, hud.inCarAltCommand) { Holds = true },
        new(Keys.GenericCommand, hud.inCarGenericCommand),
        new(Keys.EnterOrLeaveCar, hud.btnExitCar),
        .. hud.carInputsUI is { } car ? Driving(car) : [],
    ];

    private static KeyBinding[] Driving(CarInputsUI car) =>
    [
        new(Keys.Forward, car.btnGas) { Holds = true },
        new(Keys.Back, car.btnStop) { Holds = true },
        new(Keys.Left, car.btnLeft) { Holds = true, Opposite = Keys.Right },
        new(Keys.Right, car.btnRight) { Holds = true, Opposite = Keys.Left },
        new(Keys.Handbrake, car.btnEBrake) { Holds = true },
        new(Keys.Ignition, car.btnEngine),
        new(Keys.Ignition, car.btnStopEngine),
        new(Keys.CarCamera, car.btnCamera),
        new(Keys.CarMenu, car.btnCarMenu),
    ];
}
