/*
 * Turns the presses, releases and drags of two touch areas into events that carry a point or a
 * movement, most with the pointer's id. While the component is enabled, its private handlers are
 * subscribed to both areas; they convert what an area reports and pass it to the event for that
 * side. A release on either side also raises one shared event. The shared press event takes
 * another path: it comes from polling the mouse button in Update, not from the areas.
 */
using Engine.UI;

namespace Torquin.Gameplay.UI;

/// <summary>The two halves of the screen: the left for walking, the right for looking. Points are pixels; a delta's y is flipped.</summary>
public sealed class TwoSideTouchInputUI : Component
{
    public TouchHandler touchHandler = null!;
    public TouchHandler touchHandlerRight = null!;

    public event Action<Vector3>? OnDownAnyArea;
    public event Action<Vector3>? OnUpAnyArea;
    public event Action<Vector3, int>? OnDownLeft;
    public event Action<Vector3, int>? OnDownRight;
    public event Action<Vector3, int>? OnUpLeft;
    public event Action<Vector3, int>? OnUpRight;
    public event Action<Vector2, int>? OnDeltaLeft;
    public event Action<Vector2, int>? OnDeltaRight;

    public bool IsDown() => touchHandler.IsDown() || touchHandlerRight.IsDown();

    public void EnableAll() => SetAreasActive(true);

    public void DisableAll() => SetAreasActive(false);

    protected override void OnEnable()
    {
        Listen(touchHandler, true, DownLeft, UpLeft, DeltaLeft);
        Listen(touchHandlerRight, true, DownRight, UpRight, DeltaRight);
    }

    protected override void OnDisable()
    {
        Listen(touchHandler, false, DownLeft, UpLeft, DeltaLeft);
        Listen(touchHandlerRight, false, DownRight, UpRight, DeltaRight);
    }

    /// <summary>
    /// Both calls must be given the same methods: delegates compare by target and method, so -=
    /// finds what += added, and a component switched on again does not get its events twice.
    /// </summary>
    private static void Listen(TouchHandler area, bool listening, Action<PointerEvent> down, Action<PointerEvent> up, Action delta)
    {
        if (listening)
        {
            area.OnDown += down;
            area.OnUp += up;
            area.OnDelta += delta;
        }
        else
        {
            area.OnDown -= down;
            area.OnUp -= up;
            area.OnDelta -= delta;
        }
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.MouseLeft))
            OnDownAnyArea?.Invoke(Input.MousePosition.WithZ(0f));
    }

    /// <summary>
    /// An area's delta event carries no data, so the movement is read from its current drag, and
    /// nothing is raised when there is none. A drag delta of (3, 5) by pointer 1 goes out as (3,
    /// -5) and 1.
    /// </summary>
    private static void RaiseDelta(TouchHandler area, Action<Vector2, int>? listeners)
    {
        if (area.currentDragEventData is { } drag)
            listeners?.Invoke(new Vector2(drag.Delta.X, -drag.Delta.Y), drag.PointerId);
    }

    private void SetAreasActive(bool active)
    {
        touchHandler.Object.SetActive(active);
        touchHandlerRight.Object.SetActive(active);
    }

    private void DownLeft(PointerEvent pointer) => OnDownLeft?.Invoke(pointer.Position.WithZ(0f), pointer.PointerId);

    private void DownRight(PointerEvent pointer) => OnDownRight?.Invoke(pointer.Position.WithZ(0f), pointer.PointerId);

    private void UpLeft(PointerEvent pointer) => RaiseUp(pointer, OnUpLeft);

    private void UpRight(PointerEvent pointer) => RaiseUp(pointer, OnUpRight);

    private void DeltaLeft() => RaiseDelta(touchHandler, OnDeltaLeft);

    private void DeltaRight() => RaiseDelta(touchHandlerRight, OnDeltaRight);

    /// <summary>
    /// The side's listeners were read before this call, so one added by a shared-event handler is
    /// first called at the next release.
    /// </summary>
    private void RaiseUp(PointerEvent pointer, Action<Vector3, int>? listeners)
    {
        OnUpAnyArea?.Invoke(pointer.Position.WithZ(0f));
        listeners?.Invoke(pointer.Position.WithZ(0f), pointer.PointerId);
    }
}
