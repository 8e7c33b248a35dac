namespace Torquin.Vinyls.UI;

/// <summary>Tells which way it is dragged: 1 for right or up, -1 for left or down.</summary>
public sealed class DragDirectionCalculator : Component, IDragHandler
{
    public event Action<int>? DirectionChanged;

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 way = pointer.Delta.Normalized;
        DirectionChanged?.Invoke((int)Maths.Sign(MathF.Abs(way.X) > MathF.Abs(way.Y) ? way.X : way.Y));
    }
}
