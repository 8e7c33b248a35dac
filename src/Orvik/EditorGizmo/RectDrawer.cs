namespace Orvik;

/// <summary>Marks a rectangle for whoever lays out a scene; the game shows nothing.</summary>
public sealed class RectDrawer : Component
{
    internal RectArea? _rectArea;

    public RectArea? Area
    {
        get => _rectArea;
        set => _rectArea = value;
    }
}
