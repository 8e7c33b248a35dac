namespace Engine.UI;

/// <summary>Arranges the active children of its object, in sibling order.</summary>
public abstract class ChildLayout : LayoutRule, IContentSize
{
    private readonly List<RectTransform> children = [];
    private int childrenAt = -1;

    public float Spacing { get; set; }

    /// <summary>The margin at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set; }

    public float PreferredWidth => Measure(Children()).X + 2 * Padding.X;

    public float PreferredHeight => Measure(Children()).Y + 2 * Padding.Y;

    protected Vector2 Room => RectTransform.Size - 2 * Padding;

    /// <summary>The alignment as fractions from the top left, the corner that layouts count from.</summary>
    protected Vector2 Gravity => Align.Fraction() with { Y = 1 - Align.Fraction().Y };

    internal override void Apply() => Arrange(Children());

    protected abstract Vector2 Measure(List<RectTransform> items);

    protected abstract void Arrange(List<RectTransform> items);

    /// <summary>Puts a child's top left corner so far right of and below that of the room.</summary>
    protected void Place(RectTransform child, Vector2 offset, Vector2 size)
    {
        child.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(Padding.X + offset.X, -Padding.Y - offset.Y - size.Y) + size * child.Pivot;
    }

    private List<RectTransform> Children()
    {
        if (childrenAt == Canvases.Changes)
            return children;

        childrenAt = Canvases.Changes;
        children.Clear();
        foreach (var node in Transform.Children)
        {
            if (node is RectTransform { Object.ActiveSelf: true } child && child.Get<LayoutItem>() is not { Ignored: true })
                children.Add(child);
        }

        return children;
    }
}
