namespace Torquin.Vinyls.UI;

/// <summary>Tells how far it is dragged, in pixels.</summary>
public sealed class DragVectorCalculator : Component, IDragHandler
{
    public event Action<Vector2>? VectorChanged;

    public void OnDrag(PointerEvent pointer) => VectorChanged?.Invoke(pointer.Delta);
}
