/// <summary>An area of a touch screen that turns the driving camera round the car when dragged.</summary>
public sealed class Vexo_UI_Drag : Component, IDragHandler, IEndDragHandler
{
    public bool isPressing;

    public void OnDrag(PointerEvent pointer)
    {
        isPressing = true;
        Vexo_SceneManager.Instance.activePlayerCamera.OrNull()?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => isPressing = false;

    protected override void OnEnable()
    {
        // Without touch controls the mouse turns the camera itself.
        if (!Vexo_Settings.Instance.mobileControllerEnabled)
            Object.SetActive(false);
    }

    protected override void OnDisable() => isPressing = false;
}
