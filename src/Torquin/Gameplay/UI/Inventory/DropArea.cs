namespace Torquin.Gameplay.UI.Inventory;

/// <summary>Where a dragged item is let go to drop it into the world.</summary>
public sealed class DropArea : Component, IDropHandler
{
    public event Action<DropArea, PointerEvent>? OnDropEvent;

    public void OnDrop(PointerEvent pointer) => OnDropEvent?.Invoke(this, pointer);
}
