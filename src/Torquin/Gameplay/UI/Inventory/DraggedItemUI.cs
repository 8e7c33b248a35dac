namespace Torquin.Gameplay.UI.Inventory;

/// <summary>The icon that follows the pointer while an item is dragged.</summary>
public sealed class DraggedItemUI : Component
{
    public Image iconImg = null!;

    public void Toggle(bool value) => Object.SetActive(value);
}
