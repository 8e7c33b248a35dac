namespace Engine.UI;

/// <summary>Moves a larger child, anchored to its top left, behind its own rectangle, by dragging and by the wheel.</summary>
public class ScrollView : UiComponent, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 56;
    private const float GlideDecayPerSecond = 5;
    private const float SpeedSmoothingPerSecond = 20;

    private bool dragging;
    private Vector2 grabOffset;
    private Vector2 lastOffset;
    private Vector2 velocity;

    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Shows, along its parent, which part of the content's height is in view; hidden when all of it is.</summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>The width that the content leaves free at its far side for the thumb, only while the thumb shows.</summary>
    public float BarRoom { get; set; }

    /// <summary>How far the view is from the content's top left corner, rightwards and downwards; from its top right, leftwards, where the screen reads from the right.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * Flip;
        set => Content.AnchoredPosition = Vector2.Clamp(value, Vector2.Zero, Range) * Flip;
    }

    private static Vector2 Flip => new(-1, 1);

    // The pointer's way to the offset's: where the content starts at the right, dragging rightwards shows more of its left.
    private Vector2 Along => Content.ReadsFromRight ? Vector2.One : Flip;

    private Vector2 Range =>
        Vector2.Max(Content.Size - RectTransform.Size, Vector2.Zero) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Scrolls a child of the content to the middle of the view, or as near as it goes.</summary>
    public void Reveal(RectTransform item)
    {
        var start = new Vector2(Content.ReadsFromRight ? Content.Rect.Max.X : Content.Rect.Min.X, Content.Rect.Max.Y);
        Offset = (start - Content.ScreenToLocal(item.ScreenRect.Center)) * Along - RectTransform.Size / 2;
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        grabOffset = Offset - RectTransform.ScreenToLocal(pointer.PressPosition) * Along;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (dragging)
            Offset = grabOffset + RectTransform.ScreenToLocal(pointer.Position) * Along;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => dragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        velocity = Vector2.Zero;
        Offset -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Scroll * UnitsPerNotch;
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void AfterUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (!dragging)
        {
            velocity *= velocity.LengthSquared() > 1 ? MathF.Exp(-GlideDecayPerSecond * seconds) : 0;
            Offset += velocity * seconds;
        }
        else if (seconds > 0)
        {
            velocity = Vector2.Lerp(velocity, (Offset - lastOffset) / seconds, MathF.Min(SpeedSmoothingPerSecond * seconds, 1));
        }

        lastOffset = Offset;
        PlaceThumb();
    }

    private void PlaceThumb()
    {
        bool scrolls = Range.Y > 0;
        Thumb?.Object.SetActive(scrolls);
        // So that a list that all fits lines up with what stands above and below it.
        float room = scrolls ? -BarRoom : 0;
        if (BarRoom > 0 && Content.SizeDelta.X != room)
            Content.SizeDelta = Content.SizeDelta with { X = room };
        if (Thumb is null || !scrolls)
            return;
        float top = 1 - Offset.Y / Content.Size.Y;
        Thumb.SetAnchors(Thumb.AnchorMin with { Y = top - RectTransform.Size.Y / Content.Size.Y }, Thumb.AnchorMax with { Y = top });
    }
}
