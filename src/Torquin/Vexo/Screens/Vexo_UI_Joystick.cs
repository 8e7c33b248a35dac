/// <summary>A stick on the screen: the handle follows the pointer within the background's rim and gives a direction of length up to 1.</summary>
public sealed class Vexo_UI_Joystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public RectTransform backgroundSprite = null!, handleSprite = null!;
    public Vector2 inputVector;

    /// <summary>In pixels, where the background stands on the screen.</summary>
    public Vector2 joystickPosition;

    /// <summary>The camera that draws the screen; none for a screen drawn over everything.</summary>
    public Camera? _refCam;

    public float inputHorizontal => inputVector.X;
    public float inputVertical => inputVector.Y;

    private float Reach => backgroundSprite.ScreenRect.Width / 2f;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Taken only so that the release comes here.
    }

    public void OnDrag(PointerEvent pointer)
    {
        joystickPosition = backgroundSprite.ScreenRect.Center;
        Vector2 offset = pointer.Position - joystickPosition;
        inputVector = offset.Length() > Reach ? offset.Normalized : Reach > 0f ? offset / Reach : Vector2.Zero;
        handleSprite.AnchoredPosition = inputVector * backgroundSprite.Size / 2f;
    }

    public void OnPointerUp(PointerEvent pointer) => Centre();

    protected override void OnStart() => joystickPosition = backgroundSprite.ScreenRect.Center;

    protected override void OnEnable() => Centre();

    protected override void OnDisable() => Centre();

    private void Centre()
    {
        inputVector = Vector2.Zero;
        handleSprite.OrNull()?.AnchoredPosition = Vector2.Zero;
    }
}
