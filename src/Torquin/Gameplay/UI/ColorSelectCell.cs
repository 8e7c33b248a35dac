namespace Torquin.Gameplay.UI;

/// <summary>A colour swatch with a frame that marks it as chosen.</summary>
public sealed class ColorSelectCell : Component, IPointerDownHandler
{
    public Image img = null!;
    public Image selectImg = null!;
    public Action<ColorSelectCell>? callback;

    public void Select() => selectImg.Enabled = true;

    public void Deselect() => selectImg.Enabled = false;

    public void OnPointerDown(PointerEvent pointer) => callback?.Invoke(this);
}
