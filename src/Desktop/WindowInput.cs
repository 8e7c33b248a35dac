/*
 * Reads the window's state once a frame and feeds it to the engine as events. Prepare must run
 * before the window takes in its events and Read after it, since clicks are listened for in
 * between. Read passes on size and focus, then keys and mouse, and settles last whether the cursor
 * is captured, so a change counts from the next frame's mouse reading.
 */
using Raylib_cs;

namespace Torquin.Desktop;

/// <summary>Passes the window's size, focus, keys and mouse on to the engine, and captures the cursor when the game asks.</summary>
internal sealed class WindowInput
{
    private static readonly (Key Key, MouseButton Button)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    private static readonly Dictionary<KeyboardKey, Key> Keys = MatchKeys();

    /// <summary>
    /// Keys reported as pressed and not yet as released, under the window library's names.
    /// </summary>
    private readonly HashSet<KeyboardKey> held = [];
    private readonly BriefClicks briefClicks = new();
    private bool focused = true;
    private bool captured;
    private int framesToSettle;

    /// <summary>Call this just before the window takes in its events.</summary>
    public void Prepare() => briefClicks.Listen(counts: focused && (captured || Raylib.IsCursorOnScreen()));

    public void Read()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (focused != Raylib.IsWindowFocused())
        {
            focused = !focused;
            InputFeed.SetFocus(focused);
        }

        ReadKeys();
        ReadMouse();
        Capture(Input.CursorCaptured && focused);
    }

    private static Dictionary<KeyboardKey, Key> MatchKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new() { [KeyboardKey.KpEnter] = Key.Enter };
        foreach (Key key in Enum.GetValues<Key>())
        {
            // The library calls its digits Zero, One and so on, so names cannot match them; Digit7
            // becomes Zero + 7. Other keys pair up by name, and those without a namesake are left
            // out.
            if (key is >= Key.Digit0 and <= Key.Digit9)
                keys[KeyboardKey.Zero + (key - Key.Digit0)] = key;
            else if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }

        return keys;
    }

    private void ReadKeys()
    {
        // The queue of presses holds even a key that went down and up between two frames.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Keys.TryGetValue(pressed, out Key key))
                continue;

            // A key that is already held can only be pressed again if it came up in between, so
            // that release is passed on first.
            if (!held.Add(pressed))
                InputFeed.Release(key);
            InputFeed.Press(key);
        }

        foreach (KeyboardKey down in held)
        {
            // A set allows removal while it is being walked. A key tapped within one frame was
            // added above and is released here at once.
            if (!Raylib.IsKeyDown(down) && held.Remove(down))
                InputFeed.Release(Keys[down]);
            else if (Raylib.IsKeyPressedRepeat(down))
                InputFeed.Press(Keys[down]);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            InputFeed.Type(char.ConvertFromUtf32(character));
    }

    private void ReadMouse()
    {
        // The window counts y down from the top, the engine up from the bottom.
        if (!captured)
            InputFeed.PointAt(new Vector2(Raylib.GetMousePosition().X, Screen.Height - Raylib.GetMousePosition().Y));
        if (framesToSettle > 0)
            framesToSettle--;
        else
            InputFeed.MoveMouse(Raylib.GetMouseDelta() * new Vector2(1f, -1f));
        InputFeed.Scroll(Raylib.GetMouseWheelMove());

        foreach ((Key key, MouseButton button) in Buttons)
        {
            bool pressed = Raylib.IsMouseButtonPressed(button);
            // The release goes before the press, so a button let go and pressed again within a
            // frame ends up held.
            if (Raylib.IsMouseButtonReleased(button))
                InputFeed.Release(key);
            // Clicks that the frame's own state does not show are replayed whole, ahead of a press
            // that lasts.
            for (int missed = briefClicks.TakeMissed(button, pressed); missed > 0; missed--)
            {
                InputFeed.Press(key);
                InputFeed.Release(key);
            }

            if (pressed)
                InputFeed.Press(key);
        }
    }

    private void Capture(bool capture)
    {
        // Without this, the settling frames would start over each time and the mouse would never
        // move the view.
        if (capture == captured)
            return;

        // The cursor jumps as it is caught or freed, which must not turn the view.
        (captured, framesToSettle) = (capture, 2);
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
