namespace Engine;

/// <summary>Keys and mouse as they stand in this frame. The host fills it through <see cref="InputFeed"/>.</summary>
public static class Input
{
    [FreshStart] private static readonly HashSet<Key> Held = [];
    [FreshStart] private static readonly HashSet<Key> Changed = [];
    [FreshStart] private static readonly HashSet<Key> Repeated = [];

    /// <summary>Pixels from the bottom-left corner.</summary>
    [FreshStart] public static Vector2 MousePosition { get; internal set; }

    /// <summary>The mouse's counts in this frame, y up; it moves while the cursor is captured too.</summary>
    [FreshStart] public static Vector2 MouseDelta { get; internal set; }

    /// <summary>The wheel's notches in this frame; away from the player is positive.</summary>
    [FreshStart] public static float Scroll { get; internal set; }

    /// <summary>The characters typed in this frame.</summary>
    [FreshStart] public static string Typed { get; internal set; } = "";

    [FreshStart] public static bool HasFocus { get; internal set; } = true;

    /// <summary>Asks the host to hide the cursor and hold it in the window.</summary>
    [FreshStart] public static bool CursorCaptured { get; set; }

    public static bool AnyHeld => Held.Count > 0;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Changed.Contains(key) && IsHeld(key);

    public static bool WasReleased(Key key) => Changed.Contains(key) && !IsHeld(key);

    /// <summary>Pressed, or repeated by the keyboard, as typing wants it.</summary>
    public static bool WasStruck(Key key) => WasPressed(key) || Repeated.Contains(key);

    internal static void BeginFrame()
    {
        Changed.Clear();
        Repeated.Clear();
        MouseDelta = Vector2.Zero;
        Scroll = 0f;
        Typed = "";
        InputFeed.Deliver();
    }

    internal static bool HasChanged(Key key) => Changed.Contains(key);

    internal static void Set(Key key, bool held)
    {
        if (held ? Held.Add(key) : Held.Remove(key))
            Changed.Add(key);
        else if (held)
            Repeated.Add(key);
    }

    internal static void ReleaseAll()
    {
        Changed.UnionWith(Held);
        Held.Clear();
    }
}
