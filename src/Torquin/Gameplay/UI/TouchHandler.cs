/*
 * Turns pointer callbacks into events for presses, double taps, drags and zoom. OnDrag stores the
 * latest pointer event and marks the drag, and Update then raises OnDelta in each frame until
 * release or disabling ends it. Scrolling is read in Update too, and needs no press.
 */
namespace Torquin.Gameplay.UI;

/// <summary>An area of the screen that reports presses, and a drag's movement in every frame.</summary>
public sealed class TouchHandler : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float DoubleTapTime = 0.3f;

    private const float ZoomPerNotch = 10f;

    private bool _isDragging;
    /// <summary>
    /// Infinitely long ago, so that the first press is never a double tap.
    /// </summary>
    private float _lastDownTime = float.NegativeInfinity;

    public event Action<PointerEvent>? OnDown;
    public event Action<PointerEvent>? OnUp;

    /// <summary>In each frame of a drag; read <see cref="currentDragEventData"/>.</summary>
    public event Action? OnDelta;

    public event Action<float>? OnZoom;
    public event Action<Vector3>? OnDoubleTap;

    public PointerEvent? currentDragEventData { get; private set; }

    /// <summary>
    /// True only once a drag has been reported; a press without movement doesn't count.
    /// </summary>
    public bool IsDown() => _isDragging;

    public void OnPointerDown(PointerEvent pointer)
    {
        OnDown?.Invoke(pointer);
        // Measured from the previous press, even if that one completed a double tap: presses at
        // 1.0, 1.2 and 1.4 seconds report two.
        bool soonAfterTheLast = Time.Now - _lastDownTime <= DoubleTapTime;
        _lastDownTime = Time.Now;
        if (soonAfterTheLast)
            OnDoubleTap?.Invoke(pointer.Position.WithZ(0f));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Cleared first, so that OnUp's listeners already find IsDown false.
        _isDragging = false;
        OnUp?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        currentDragEventData = pointer;
        _isDragging = true;
    }

    protected override void Update()
    {
        if (Input.Scroll != 0f)
            OnZoom?.Invoke(Input.Scroll * ZoomPerNotch);
        if (_isDragging)
            OnDelta?.Invoke();
    }

    protected override void OnDisable()
    {
        // Ends a drag without raising OnUp.
        currentDragEventData = null;
        _isDragging = false;
    }
}
