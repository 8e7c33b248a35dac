/*
 * Follows one pointer at a time: the one that began the drag is remembered, and others are ignored
 * until it ends.
 */
namespace Torquin.UI.MainMenu;

/// <summary>Turns the menu's car while the background is dragged.</summary>
public sealed class CarRotationHandler : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Transform target = null!;
    public float rotationSpeed;

    private bool _isDragging;
    private int _pointerId;
    private float _lastTouchX;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            (_isDragging, _pointerId, _lastTouchX) = (true, pointer.PointerId, pointer.Position.X);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging || pointer.PointerId != _pointerId)
            return;

        // Dragging right gives a negative turn when the speed is positive: 10 units at speed 20
        // and a frame of 0.02 seconds turn the car by -4 degrees.
        float degrees = rotationSpeed * -(pointer.Position.X - _lastTouchX) * Time.Delta;
        target.LocalRotation *= Quaternion.Euler(new Vector3(0f, degrees, 0f));
        _lastTouchX = pointer.Position.X;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == _pointerId)
            _isDragging = false;
    }
}
