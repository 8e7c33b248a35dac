/*
 * Decides at the start of each drag whether it belongs to this view or to the nearest scroll view
 * above, and sends the rest of the drag to the same one.
 */
namespace Orvik;

/// <summary>A scroll view inside another, to which it hands the drags that go the outer one's way.</summary>
public sealed class NestedChildScrollRect : ScrollView
{
    private ScrollView? _parentScroll;
    private bool _draggingParent;

    /// <summary>
    /// For a parent that scrolls only sideways, a move of (30, 10) is the parent's and (10, 30) is
    /// the child's; a tie stays with the child. A parent with both axes on, or neither, takes every
    /// drag.
    /// </summary>
    public bool IsPotentialParentDrag(Vector2 inputDelta) => _parentScroll switch
    {
        null => false,
        { Horizontal: true, Vertical: false } => MathF.Abs(inputDelta.X) > MathF.Abs(inputDelta.Y),
        { Horizontal: false, Vertical: true } => MathF.Abs(inputDelta.X) < MathF.Abs(inputDelta.Y),
        _ => true,
    };

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        base.OnPotentialDrag(pointer);
        // The direction is not known yet, so both views prepare.
        _parentScroll?.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _draggingParent = IsPotentialParentDrag(pointer.Position - pointer.PressPosition);
        // The flag is true only if a parent exists, which is what permits the null-forgiving
        // calls.
        if (_draggingParent)
            _parentScroll!.OnBeginDrag(pointer);
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_draggingParent)
            _parentScroll!.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (!_draggingParent)
            return;

        _draggingParent = false;
        _parentScroll!.OnEndDrag(pointer);
    }

    /// <summary>
    /// The search starts above this object, so the view cannot find itself.
    /// </summary>
    protected override void OnCreate() => _parentScroll = Transform.Parent?.GetInParent<ScrollView>();
}
