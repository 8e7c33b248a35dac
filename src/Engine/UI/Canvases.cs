namespace Engine.UI;

/// <summary>All the canvases that are switched on, and the upkeep of their layout.</summary>
public static class Canvases
{
    // Sizes flow up and down through nested layouts, a level or so with each pass.
    private const int MostLayoutPasses = 12;

    [FreshStart]
    private static readonly List<Canvas> Active = [];

    [FreshStart]
    private static readonly List<LayoutRule> Rules = [];

    /// <summary>
    /// Whether the writing runs from the right. Screens are then laid out as their mirror image, except what keeps its direction
    /// (<see cref="RectTransform.KeepsDirection"/>) and signs in the world. It takes effect at the next layout.
    /// </summary>
    [FreshStart]
    public static bool RightToLeft { get; set; }

    /// <summary>Back to front, nested ones included. Of two with the same order, the one enabled later is in front.</summary>
    public static IReadOnlyList<Canvas> InDrawOrder
    {
        get
        {
            // An insertion sort: stable, and one pass while no order has changed.
            for (int i = 1; i < Active.Count; i++)
            {
                for (int j = i; j > 0 && Active[j - 1].SortOrder > Active[j].SortOrder; j--)
                    (Active[j - 1], Active[j]) = (Active[j], Active[j - 1]);
            }

            return Active;
        }
    }

    /// <summary>Settles every canvas and layout. The frame does this before drawing; call it to measure sooner.</summary>
    public static void UpdateLayout()
    {
        foreach (var canvas in Active)
        {
            canvas.FitWindow();
            canvas.RectTransform.ReadFrom(RightToLeft && !canvas.InWorld);
        }

        for (int pass = 0, resizes = -1; pass < MostLayoutPasses && resizes != RectTransform.ResizeCount; pass++)
        {
            resizes = RectTransform.ResizeCount;
            for (int i = 0; i < Rules.Count; i++)
                Rules[i].Apply();
        }
    }

    /// <summary>
    /// Goes up whenever something may have changed what a canvas shows or lets the pointer hit: an object switched on or off, a
    /// component enabled, added or removed, a child come, gone or moved among its siblings, a group's fade, lock or hits, a control's
    /// lock or colours, a layout's child let out or in. Drawing, layout and the pointer's questions between two changes share one
    /// collection.
    /// </summary>
    internal static int Changes { get; private set; }

    internal static void NoteChange() => Changes++;

    /// <summary>Sets a value that bears on what a canvas shows or lets the pointer hit, noting a change where it is one.</summary>
    internal static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            NoteChange();
        field = value;
    }

    internal static void Add(Canvas canvas) => Active.Add(canvas);

    internal static void Remove(Canvas canvas) => Active.Remove(canvas);

    internal static void Add(LayoutRule rule) => Rules.Add(rule);

    internal static void Remove(LayoutRule rule) => Rules.Remove(rule);
}
