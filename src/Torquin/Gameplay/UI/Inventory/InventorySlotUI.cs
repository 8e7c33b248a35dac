/*
 * Draws one inventory cell and passes the engine's drag and drop calls on as events that carry the
 * cell itself. It decides nothing about a drag: SubInventoryUI gives it its Index, fills or clears
 * it, and listens to its events.
 */
namespace Torquin.Gameplay.UI.Inventory;

/// <summary>One cell of the inventory screen.</summary>
public sealed class InventorySlotUI : Component, IBeginDragHandler, IDragHandler, IDropHandler, IEndDragHandler
{
    private const float ContinuationAlpha = 0.6f;
    private static readonly Color Highlight = new(1f, 0.92156863f, 0.015686275f, 1f);

    public Image bg = null!, icon = null!;
    public Label nameTmp = null!;

    public event Action<InventorySlotUI, PointerEvent>? OnBeginDragEvent, OnDragEvent, OnDropEvent, OnEndDragEvent;

    public int Index { get; set; }

    /// <summary>A duplicate is a further cell of an item that takes several.</summary>
    public void SetData(Sprite? sprite, string nameLocId, bool isDuplicate)
    {
        icon.Enabled = true;
        icon.Sprite = sprite;
        // Of an item's cells only the origin is drawn at full alpha and bears the name; the others
        // get 0.6 and no name.
        icon.Color = Color.White.WithAlpha(isDuplicate ? ContinuationAlpha : 1f);
        nameTmp.Text = RLM.Translate(nameLocId);
        nameTmp.Enabled = !isDuplicate;
    }

    public void Clear()
    {
        // Only the icon is switched off, so SetData has to switch it on again. The background
        // keeps its highlight.
        icon.Enabled = false;
        nameTmp.Text = "";
    }

    public void SetHighlighted(bool highlighted) => bg.Color = highlighted ? Highlight : Color.White;

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragEvent?.Invoke(this, pointer);

    public void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(this, pointer);

    public void OnDrop(PointerEvent pointer) => OnDropEvent?.Invoke(this, pointer);

    public void OnEndDrag(PointerEvent pointer) => OnEndDragEvent?.Invoke(this, pointer);
}
