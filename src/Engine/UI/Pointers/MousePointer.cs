/*
 * Update runs one frame of the mouse: it moves the shared PointerEvent, refreshes Hovered, then
 * handles press or drag, release and wheel. Hover must come first, because the later steps look up
 * their targets from Hovered. Press stores its targets in pressed, clickable and dragged; Drag and
 * Release use those, so a press keeps its objects wherever the mouse goes, until Release clears
 * them.
 */
namespace Engine.UI;

/// <summary>Turns the mouse into pointer events. While the cursor is captured it touches nothing.</summary>
internal sealed class MousePointer
{
    private const float DragThresholdPixels = 4;

    private readonly PointerEvent pointer = new();
    /// <summary>
    /// Holds the hovered object and its ancestors, so that each one that was told of entering can
    /// be told of leaving.
    /// </summary>
    private readonly List<SceneObject> entered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? dragged;
    private bool isDown;

    public SceneObject? Hovered { get; private set; }

    public void Update()
    {
        bool free = !Input.CursorCaptured;
        // Position stands still while the cursor is captured, so the first free frame's Delta
        // spans the whole difference.
        pointer.Delta = free ? Input.MousePosition - pointer.Position : Vector2.Zero;
        pointer.Position += pointer.Delta;
        pointer.Scroll = Input.Scroll;
        Hover(free ? Raycaster.Topmost(pointer.Position) : null);

        if (free && Input.WasPressed(Key.MouseLeft))
            Press();
        else if (isDown && pointer.Delta != Vector2.Zero)
            Drag();
        // Not an else: a press already let go within the same frame is released at once. Capturing
        // the cursor also ends a press, and by then Hovered is null, so no click or drop target is
        // found.
        if (isDown && !(free && Input.IsHeld(Key.MouseLeft)))
            Release();
        if (pointer.Scroll != 0)
            Handlers.Send<IScrollHandler>(Handlers.Find<IScrollHandler>(Hovered), pointer, (h, p) => h.OnScroll(p));
    }

    private void Hover(SceneObject? hit)
    {
        if (hit == Hovered)
            return;

        Hovered = hit;
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var left = entered[i];
            // Ancestors shared with the new hit stay entered. Moving between two buttons in a
            // panel exits one and enters the other, and the panel hears nothing.
            if (hit is not null && left.IsAlive() && hit.Transform.IsChildOf(left.Transform))
                continue;
            entered.RemoveAt(i);
            Handlers.Send<IPointerExitHandler>(left, pointer, (h, p) => h.OnPointerExit(p));
        }

        // Stops at the first object already entered, since its ancestors were entered along with
        // it.
        for (var node = hit?.Transform; node is not null && !entered.Contains(node.Object); node = node.Parent)
        {
            entered.Add(node.Object);
            Handlers.Send<IPointerEnterHandler>(node.Object, pointer, (h, p) => h.OnPointerEnter(p));
        }
    }

    private void Press()
    {
        // Ends the earlier press before its targets are overwritten, so they still get their
        // release.
        if (isDown)
            Release();

        isDown = true;
        pointer.Delta = Vector2.Zero;
        pointer.PressPosition = pointer.Position;
        pressed = Handlers.FindPressTarget(Hovered);
        clickable = Handlers.Find<IPointerClickHandler>(Hovered);
        dragged = Handlers.Find<IDragHandler>(Hovered);
        if (UiInput.Selected?.Object != pressed)
            UiInput.Selected = null;
        Handlers.Down(pressed, pointer);
        Handlers.Send<IPotentialDragHandler>(dragged, pointer, (h, p) => h.OnPotentialDrag(p));
    }

    private void Drag()
    {
        if (!pointer.IsDragging)
        {
            // Measured from the press, not from the last frame, so slow movement adds up: 3 pixels
            // away is still a press, 4 starts the drag.
            if (dragged is null || Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThresholdPixels)
                return;
            BeginDrag();
        }

        Handlers.Send<IDragHandler>(dragged, pointer, (h, p) => h.OnDrag(p));
    }

    private void BeginDrag()
    {
        pointer.IsDragging = true;
        Handlers.Send<IBeginDragHandler>(dragged, pointer, (h, p) => h.OnBeginDrag(p));
        if (pressed == dragged)
            return;

        // A list that starts to scroll takes the press away from the button in it.
        Handlers.Up(pressed, pointer);
        pressed = clickable = null;
    }

    private void Release()
    {
        isDown = false;
        // Both targets are looked up before any handler runs, as OnPointerUp may disable or move
        // what is under the pointer.
        bool clicks = clickable == Handlers.Find<IPointerClickHandler>(Hovered);
        var dropTarget = Handlers.Find<IDropHandler>(Hovered);
        Handlers.Up(pressed, pointer);
        if (clicks)
            Handlers.Click(clickable, pointer);
        if (pointer.IsDragging)
        {
            Handlers.Send<IDropHandler>(dropTarget, pointer, (h, p) => h.OnDrop(p));
            Handlers.Send<IEndDragHandler>(dragged, pointer, (h, p) => h.OnEndDrag(p));
        }

        // Cleared last, so the up, click, drop and end-drag handlers still see IsDragging as it
        // was.
        pointer.IsDragging = false;
        pressed = clickable = dragged = null;
    }
}
