namespace Engine.UI;

/// <summary>
/// A rectangle placed in its parent's by anchors, pivot and offsets, in canvas units with y up.
/// On a screen canvas its world position is in pixels from the window's bottom left.
/// </summary>
public sealed class RectTransform : Transform
{
    [Cloned] private Vector2 anchorMin = new(0.5f);
    [Cloned] private Vector2 anchorMax = new(0.5f);
    [Cloned] private Vector2 pivot = new(0.5f);
    [Cloned] private Vector2 sizeDelta = new(100);
    [Cloned] private Vector2 anchoredPosition;
    [Cloned] private Rect rect = new(-50, -50, 100, 100);
    [Cloned] private bool keepsDirection;
    [Cloned] private bool keepsPlace;
    private bool placing;

    // Whether what is in it is laid out from the right, and, for a canvas's root, whether its canvas says so.
    private bool fromRight;
    private bool rootFromRight;

    /// <summary>Fractions of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that its position stands for and that it turns about, in fractions of its own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Its width and height, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => rect.Size;
        set => SizeDelta = value == rect.Size ? sizeDelta : value - AnchorSpan;
    }

    /// <summary>
    /// Lays out what is within it from the left when the writing runs from the right: for what is not read in words, such as
    /// a dial, a map or a seek bar. It is itself placed as its parent says.
    /// </summary>
    public bool KeepsDirection
    {
        get => keepsDirection;
        set
        {
            keepsDirection = value;
            Place();
        }
    }

    /// <summary>
    /// Stays where it is put when the writing runs from the right, whichever way what is in it is laid out: for a corner of
    /// a screen that is the thumbs' rather than the reader's. A child of a row or a column takes its place from it.
    /// </summary>
    public bool KeepsPlace
    {
        get => keepsPlace;
        set
        {
            keepsPlace = value;
            Place();
        }
    }

    /// <summary>
    /// Whether it and what is in it are laid out from the right, because <see cref="Canvases.RightToLeft"/> is set: its anchors,
    /// pivot and horizontal position count from its parent's right edge, and a label's start is its right side.
    /// </summary>
    public bool ReadsFromRight => fromRight;

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect => rect;

    /// <summary>The upright box around it, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var middle = TransformPoint(rect.Center.WithZ(0)).XY;
            var half = (Vector2.Abs(Matrix.X.AsVector2() * rect.Width) + Vector2.Abs(Matrix.Y.AsVector2() * rect.Height)) / 2;
            return new Rect(middle - half, 2 * half);
        }
    }

    /// <summary>The outermost canvas at or above it.</summary>
    public Canvas? RootCanvas => (Parent as RectTransform)?.RootCanvas ?? GetInParent<Canvas>();

    /// <summary>Goes up whenever any rectangle changes its size, which tells layout when it has settled.</summary>
    internal static int ResizeCount { get; private set; }

    private Rect ParentRect => Parent is RectTransform parent ? parent.rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    // A canvas's root stays where the window puts it; only what is inside a rectangle turns about that rectangle's middle.
    private bool Mirrored => !keepsPlace && Parent is RectTransform { fromRight: true };

    private Vector2 PlacedAnchorMin => Mirrored ? anchorMin with { X = 1 - anchorMax.X } : anchorMin;

    private Vector2 PlacedPivot => Mirrored ? pivot with { X = 1 - pivot.X } : pivot;

    private Vector2 PlacedPosition => Mirrored ? anchoredPosition with { X = -anchoredPosition.X } : anchoredPosition;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * PlacedAnchorMin + AnchorSpan * PlacedPivot;

    /// <summary>A new object with a rectangle of 100 by 100 in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, new RectTransform(), parent).Transform;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        anchorMin = min;
        anchorMax = max;
        Place();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Place();
    }

    /// <summary>A point of the screen in the rectangle's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(screenPoint.WithZ(Position.Z)).XY;

    /// <summary>Whether it covers a point of the screen. A rectangle scaled to nothing covers none.</summary>
    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint) && rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Set by a canvas on its root: whether the screen is laid out from the right.</summary>
    internal void ReadFrom(bool right)
    {
        if (rootFromRight == right)
            return;
        rootFromRight = right;
        Place();
    }

    private protected override void OnLinked() => Place();

    private protected override void OnLocalPositionWritten()
    {
        if (placing)
            return;
        var placed = LocalPosition.XY - AnchorPoint;
        anchoredPosition = Mirrored ? placed with { X = -placed.X } : placed;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Place();
    }

    private void Place()
    {
        bool wasFromRight = fromRight;
        fromRight = !keepsDirection && ((Parent as RectTransform)?.fromRight ?? rootFromRight);

        placing = true;
        LocalPosition = (AnchorPoint + PlacedPosition).WithZ(LocalPosition.Z);
        placing = false;

        var size = AnchorSpan + sizeDelta;
        var placed = new Rect(-size * PlacedPivot, size);
        if (placed == rect && fromRight == wasFromRight)
            return;

        rect = placed;
        ResizeCount++;
        foreach (var child in Children)
            (child as RectTransform)?.Place();
    }
}
