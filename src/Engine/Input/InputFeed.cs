namespace Engine;

/// <summary>Where the window, or a test, reports what the player does. It takes effect at the start of the next frame, in order.</summary>
public static class InputFeed
{
    [FreshStart] private static readonly Queue<Report> Reports = [];

    private enum Kind
    {
        Press,
        Release,
        Point,
        Move,
        Scroll,
        Type,
        Focus,
        Blur,
    }

    /// <summary>Pressing a key that is held is the keyboard's repeat.</summary>
    public static void Press(Key key) => Reports.Enqueue(new Report(Kind.Press, key));

    public static void Release(Key key) => Reports.Enqueue(new Report(Kind.Release, key));

    /// <summary>The cursor is at this pixel, counted from the bottom-left corner.</summary>
    public static void PointAt(Vector2 position) => Reports.Enqueue(new Report(Kind.Point, Amount: position));

    /// <summary>The mouse moved by these counts, y up.</summary>
    public static void MoveMouse(Vector2 delta) => Reports.Enqueue(new Report(Kind.Move, Amount: delta));

    public static void Scroll(float notches) => Reports.Enqueue(new Report(Kind.Scroll, Amount: new Vector2(0f, notches)));

    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Type, Text: text));

    /// <summary>Losing the focus releases every key.</summary>
    public static void SetFocus(bool focused) => Reports.Enqueue(new Report(focused ? Kind.Focus : Kind.Blur));

    internal static void Deliver()
    {
        while (Reports.TryPeek(out Report report) && !MustWait(report))
            Apply(Reports.Dequeue());
    }

    /// <summary>
    /// However short a tap, the game sees it held for a frame, and sees a click where it happened. A click after
    /// typing waits a frame, so that what was typed goes to the field that had the keyboard, not to the one clicked.
    /// </summary>
    private static bool MustWait(Report report) => report.Kind switch
    {
        Kind.Press => Input.HasChanged(report.Key) || (report.Key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle && Input.Typed.Length > 0),
        Kind.Release => Input.HasChanged(report.Key),
        Kind.Point => Input.HasChanged(Key.MouseLeft) && report.Amount != Input.MousePosition && !Input.CursorCaptured,
        _ => false,
    };

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press or Kind.Release:
                Input.Set(report.Key, report.Kind == Kind.Press);
                break;
            case Kind.Point:
                Input.MousePosition = report.Amount;
                break;
            case Kind.Move:
                Input.MouseDelta += report.Amount;
                break;
            case Kind.Scroll:
                Input.Scroll += report.Amount.Y;
                break;
            case Kind.Type:
                Input.Typed += report.Text;
                break;
            case Kind.Focus:
                Input.HasFocus = true;
                break;
            case Kind.Blur:
                Input.HasFocus = false;
                Input.ReleaseAll();
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Key Key = Key.None, Vector2 Amount = default, string? Text = null);
}
