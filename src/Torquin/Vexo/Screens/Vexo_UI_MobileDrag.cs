/// <summary>An area that turns the showroom camera when dragged.</summary>
public sealed class Vexo_UI_MobileDrag : Component, IDragHandler
{
    public Vexo_ShowroomCamera showroomCamera = null!;

    public void OnDrag(PointerEvent pointer) => showroomCamera.OnDrag(pointer);
}
